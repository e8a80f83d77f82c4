/*
 * Covers two screen helpers: the component that fits a panel to the safe area, and the manager
 * that writes debug lines to an on-screen text. The tests build small hosts by hand instead of
 * using the game harness, so those that create the debug manager must also destroy it, or its
 * static instance would reach later tests.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Game.Flow;

[Collection(GameSingletonCollection.Name)]
public sealed class ScreenHelpersTests
{
    [Fact]
    public void ANewSafeAreaReachesThePanelOnTheNextFrame()
    {
        using var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas(host.World, "Canvas", 0).Transform;
        var panel = UiBuilder.Stretched(host.World, "Safe", canvas);
        panel.GameObject.AddComponent<SafeArea>();
        host.Step();
        Assert.Equal((Vector2.Zero, Vector2.One), (panel.AnchorMin, panel.AnchorMax));

        host.World.Screen.SetSafeArea(new Rect(0f, 96f, 1080f, 1728f));
        host.Step();

        // The anchors are fractions of the 1920-high screen: 96 / 1920 = 0.05 at one edge and (96
        // + 1728) / 1920 = 0.95 at the other.
        Assert.Equal(new Vector2(0f, 0.05f), panel.AnchorMin);
        Assert.Equal(new Vector2(1f, 0.95f), panel.AnchorMax);
    }

    [Fact]
    public void DebugLinesAppendToTheDebugTextAndClearPastTheLimit()
    {
        using var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas(host.World, "Canvas", 0).Transform;
        var text = UiBuilder.Label(UiBuilder.Stretched(host.World, DebugManager.DebugObjectName, canvas), string.Empty, 30);
        var manager = new GameObject(host.World, nameof(DebugManager)).AddComponent<DebugManager>();
        try
        {
            DebugManager.ScreenDebug("one");
            DebugManager.ScreenDebug("two");
            Assert.Equal("\none\ntwo", text.Value);

            // A line that takes the text past the limit empties it completely, and the long line
            // itself is not kept.
            DebugManager.ScreenDebug(new string('x', 1500));
            Assert.Equal(string.Empty, text.Value);
        }
        finally
        {
            Component.Destroy(manager.GameObject);
            // Destruction completes when a frame runs, so this step has to come before the host is
            // disposed.
            host.Step();
        }
    }

    [Fact]
    public void WithoutTheDebugTextTheLinesAreDroppedAfterOneError()
    {
        using var host = new HeadlessHost();
        var manager = new GameObject(host.World, nameof(DebugManager)).AddComponent<DebugManager>();
        try
        {
            DebugManager.ScreenDebug("lost");
            Assert.Single(host.Lines, l => l.Level == LogLevel.Error);
        }
        finally
        {
            Component.Destroy(manager.GameObject);
            host.Step();
        }
    }
}
