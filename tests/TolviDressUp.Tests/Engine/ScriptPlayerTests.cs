/*
 * Runs input scripts against a headless host and checks on which frame each command takes effect.
 * RunScript refuses bad text before any frame runs, then steps the host until the script is
 * finished; the last test drives a ScriptPlayer by hand instead. InputProbe adds one InputFrame
 * per Update, so neighbouring list entries are consecutive frames. PointerProbe shows what reaches
 * a collider, and the tests that use it also add a camera.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Tests.Engine.Support;

namespace TolviDressUp.Tests.Engine;

public sealed class ScriptPlayerTests
{
    [Fact]
    public void ATapPressesOnOneFrameAndReleasesOnTheNext()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject(host.World, "Watcher").AddComponent<InputProbe>();

        host.RunScript("tap 540 960");

        var frames = probe.Frames;
        // Exactly two frames: the run stops as soon as the release has been played.
        Assert.Equal(2, frames.Count);
        Assert.True(frames[0].PointerDown);
        Assert.True(frames[0].PointerHeld);
        Assert.False(frames[0].PointerUp);
        Assert.False(frames[1].PointerDown);
        Assert.False(frames[1].PointerHeld);
        Assert.True(frames[1].PointerUp);
    }

    [Fact]
    public void ScriptPointsAreDesignPixelsWhateverTheViewSize()
    {
        using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = 540, ScreenHeight = 960 });
        Stage.AddCamera(host.World);
        var probe = new GameObject(host.World, "Watcher").AddComponent<InputProbe>();
        var button = new GameObject(host.World, "Button");
        button.Transform.Position = new Vector3(-4f, 8f, 0f);
        button.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(0.5f, 0.5f));
        var clicks = button.AddComponent<PointerProbe>();

        host.RunScript("tap 140 160");

        // Half the design size gives x = 140 / 2 = 70. For y, 160 becomes 80 from the top, which
        // is 960 - 80 = 880 from the bottom.
        Assert.Equal(new Vector2(70f, 880f), probe.Frames[0].Position);
        Assert.Equal(["Down", "Up", "UpAsButton"], clicks.Callbacks);
    }

    [Fact]
    public void DownMoveUpDragAcrossFrames()
    {
        using var host = new HeadlessHost();
        Stage.AddCamera(host.World);
        var box = new GameObject(host.World, "Box");
        box.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(2f, 2f));
        var probe = box.AddComponent<PointerProbe>();

        host.RunScript("""
            down 540 960
            move 600 960
            move 900 960
            up 900 960
            """);

        // Each command takes one frame, and neither the press nor the release frame adds a Drag.
        // The pointer ends 3.6 units right of the centre of a box that reaches 1 unit, so dragging
        // goes on outside it but the release brings no UpAsButton.
        Assert.Equal(["Down", "Drag", "Drag", "Up"], probe.Callbacks);
    }

    [Fact]
    public void AKeyIsDownOnOneFrameAndUpOnTheNext()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject(host.World, "Watcher").AddComponent<InputProbe>(p => p.Watched = Key.Escape);

        // The script's name "back" stands for the Escape key.
        host.RunScript("key back");

        Assert.Equal([true, false], probe.Frames.Select(f => f.KeyDown));
        Assert.Equal([false, true], probe.Frames.Select(f => f.KeyUp));
    }

    [Fact]
    public void AChordHoldsItsModifierOnTheFrameItsKeyGoesDown()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject(host.World, "Watcher").AddComponent<InputProbe>(p => p.Watched = Key.Z);

        host.RunScript("key ctrl+z");

        // Key and modifier go down together and are both released on the second frame.
        Assert.Equal([(true, true), (false, false)], probe.Frames.Select(f => (f.KeyDown, f.ControlHeld)));
    }

    [Fact]
    public void TypedTextArrivesOnItsFrame()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject(host.World, "Watcher").AddComponent<InputProbe>();

        host.RunScript("type 고양이\nframes 1\ntype b");

        // The empty middle entry comes from "frames 1" and shows that typed text does not linger
        // into the next frame.
        Assert.Equal(["고양이", "", "b"], probe.Frames.Select(f => f.Typed));
    }

    [Fact]
    public void WaitCountsUnscaledTime()
    {
        using var host = new HeadlessHost();
        // With time stopped, a wait measured in scaled time would never end.
        host.World.Time.TimeScale = 0f;

        host.RunScript("wait 1\nquit");

        Assert.True(host.QuitRequested);
        // The wait may overshoot by a few frames of 1/60 second, but must not fall short.
        Assert.InRange(host.World.Time.UnscaledElapsed, 1.0, 1.0 + (3.0 / 60.0));
        Assert.Equal(0.0, host.World.Time.Elapsed);
    }

    [Fact]
    public void AWaitAtTheEndStillRunsItsTime()
    {
        using var host = new HeadlessHost();

        host.RunScript("tap 10 10\nwait 0.5");

        // The lower bound fails if the run ends with the last command and does not sit out the
        // wait. The slack covers the two frames of the tap and some rounding up to whole frames.
        Assert.InRange(host.World.Time.UnscaledElapsed, 0.5, 0.5 + (4.0 / 60.0));
    }

    [Fact]
    public void FramesLetThatManyFramesPassBeforeTheNextCommand()
    {
        using var host = new HeadlessHost();

        host.RunScript("frames 3\nquit");

        // Three frames pass, the quit goes in on the fourth.
        Assert.Equal(4, host.World.Time.FrameCount);
    }

    [Fact]
    public void QuitSetsQuitRequestedAndEndsTheScript()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject(host.World, "Watcher").AddComponent<InputProbe>();

        host.RunScript("quit\ntap 540 960\ntype never");

        Assert.True(host.World.Application.QuitRequested);
        // Commands after the quit are dropped, so neither the tap nor the text may show up on any
        // recorded frame.
        Assert.DoesNotContain(probe.Frames, f => f.PointerDown || f.Typed.Length > 0);
    }

    [Fact]
    public void AScreenshotIsRefusedHeadlessAndTheScriptGoesOn()
    {
        using var host = new HeadlessHost();

        host.RunScript("screenshot a.png\nquit");

        // The refusal is logged as one error and does not throw, so the quit on the next line is
        // still reached.
        Assert.Equal(1, Stage.Errors(host));
        Assert.True(host.QuitRequested);
    }

    [Fact]
    public void ABadScriptStopsBeforeAnyFrameRuns()
    {
        using var host = new HeadlessHost();

        var error = Assert.Throws<ScriptParseException>(() => host.RunScript("tap 1 2\nfly away"));

        Assert.Equal(2, error.Line);
        Assert.Equal(0, host.World.Time.FrameCount);
    }

    [Fact]
    public void APlayerDrivenByHandFinishesAfterItsLastRelease()
    {
        using var host = new HeadlessHost();
        var player = new ScriptPlayer(InputScript.Parse("tap 1 1"), host);
        Assert.False(player.IsFinished);

        // BeforeFrame has to come before Step, because it sets the input that the step then reads.
        player.BeforeFrame(host.World);
        host.Step();
        // The press has been played but its release is still owed, so the player is not finished.
        Assert.False(player.IsFinished);

        player.BeforeFrame(host.World);
        host.Step();
        Assert.True(player.IsFinished);
    }
}
