/*
 * Loads the sandbox scene, waits until the stage and the banner are up, then measures each
 * object's collider in design coordinates. Each area must lie within the screen's width, between
 * the top bar and the bottom panel, and no two areas may overlap.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.StageScene.Support;
using TolviDressUp.Tests.UI;

namespace TolviDressUp.Tests.StageScene;

/// <summary>The sandbox fills an empty stage so that each object can be seen and touched: between the bars, on the stage, apart from the others.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class StageSandboxTests : IDisposable
{
    private readonly StageHarness stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void EveryObjectsTouchAreaLiesBetweenTheTopBarUnderTheBannerAndTheToolBarApartFromTheOthers()
    {
        stage.Host.LoadScene(StageSandboxScene.Name);
        Assert.True(stage.Host.RunUntil(() => InMainManager.Instance?.IsReady == true, 60), "the stage did not start");
        // The banner must be up before anything is measured, because the free area starts below
        // the bar that sits under it.
        Assert.True(stage.Host.RunUntil(() => SimulatedAdNetwork.Instance!.bannerStrip.ActiveSelf, 300), "the banner did not load");
        stage.Host.RunFrames(2);
        // Design Y grows downwards, so the free area runs from the bar's bottom edge to the
        // panel's top edge.
        var top = UiStage.DesignCorners(stage.Game.World, (RectTransform)stage.Manager.mainCanvas!.objLeftToolBar!.Transform).BottomRight.Y;
        var bottom = UiStage.DesignCorners(stage.Game.World, (RectTransform)stage.Host.Find("BottomPanel")!.Transform).TopLeft.Y;

        var areas = stage.Friends().Select(f => (Name: $"{f.friendType} {f.trSeq}", Area: TouchArea(f))).ToList();

        Assert.Equal(8, areas.Count);
        Assert.All(areas, a => Assert.True(
            a.Area.Left >= 0f && a.Area.Right <= Letterbox.DesignWidth && a.Area.Top >= top && a.Area.Bottom <= bottom,
            $"{a.Name} takes touches at {a.Area}, outside the free stage from {top} to {bottom}"));
        foreach (var (first, i) in areas.Select((a, i) => (a, i)))
        {
            // Starting after the current index compares each pair once: 28 pairs for 8 objects.
            foreach (var second in areas.Skip(i + 1))
            {
                Assert.False(Overlap(first.Area, second.Area), $"{first.Name} at {first.Area} overlaps {second.Name} at {second.Area}");
            }
        }
    }

    /// <summary>
    /// Takes the smallest and largest corner values, so the result is an upright box even if the
    /// collider is turned or mirrored.
    /// </summary>
    private (float Left, float Top, float Right, float Bottom) TouchArea(Friend friend)
    {
        var corners = friend.GetComponent<BoxCollider2D>()!.WorldCorners().Select(stage.Design).ToList();
        return (corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }

    /// <summary>
    /// The comparisons are strict, so areas that only share an edge, one ending at 100 and the next
    /// starting at 100, do not overlap.
    /// </summary>
    private static bool Overlap((float Left, float Top, float Right, float Bottom) a, (float Left, float Top, float Right, float Bottom) b) =>
        a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;
}
