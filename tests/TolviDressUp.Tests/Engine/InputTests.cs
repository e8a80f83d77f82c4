/*
 * Checks the frame edges of Input: down and up are true for one frame, and held is true from the
 * down frame until the up frame. Changes are made between frames, on World.Input or through the
 * host's pointer helpers, and an InputProbe records what each frame saw. Setting a state on
 * World.Input runs no frame, while the host's PointerDown, PointerMove and PointerUp run one each.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Tests.Engine.Support;

namespace TolviDressUp.Tests.Engine;

public sealed class InputTests
{
    /// <summary>
    /// The release must wait a frame, or it would cancel the press before any frame saw it. Down
    /// and held are both true in the first frame, and up follows in the second.
    /// </summary>
    [Fact]
    public void APressAndReleaseBetweenFramesGivesADownThenAnUp()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject(host.World, "Watcher").AddComponent<InputProbe>();
        host.Step();

        host.World.Input.SetPointerHeld(true);
        host.World.Input.SetPointerHeld(false);
        host.RunFrames(3);

        // Drops the frame that ran before the press.
        var frames = probe.Frames.Skip(1).ToList();
        Assert.Equal([true, false, false], frames.Select(f => f.PointerDown));
        Assert.Equal([true, false, false], frames.Select(f => f.PointerHeld));
        Assert.Equal([false, true, false], frames.Select(f => f.PointerUp));
    }

    [Fact]
    public void AKeyTappedBetweenFramesGivesADownThenAnUp()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject(host.World, "Watcher").AddComponent<InputProbe>(p => p.Watched = Key.Enter);
        host.Step();

        host.World.Input.SetKeyHeld(Key.Enter, true);
        host.World.Input.SetKeyHeld(Key.Enter, false);
        host.RunFrames(3);

        var frames = probe.Frames.Skip(1).ToList();
        Assert.Equal([true, false, false], frames.Select(f => f.KeyDown));
        Assert.Equal([true, false, false], frames.Select(f => f.KeyHeld));
        Assert.Equal([false, true, false], frames.Select(f => f.KeyUp));
    }

    /// <summary>
    /// Six frames are recorded: PointerDown runs one, RunFrames three, PointerUp one and Step one.
    /// Held is already false on the up frame.
    /// </summary>
    [Fact]
    public void AHeldPointerIsDownOnlyOnItsFirstFrame()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject(host.World, "Watcher").AddComponent<InputProbe>();

        host.PointerDown(100f, 100f);
        host.RunFrames(3);
        host.PointerUp(100f, 100f);
        host.Step();

        Assert.Equal([true, false, false, false, false, false], probe.Frames.Select(f => f.PointerDown));
        Assert.Equal([true, true, true, true, false, false], probe.Frames.Select(f => f.PointerHeld));
        Assert.Equal([false, false, false, false, true, false], probe.Frames.Select(f => f.PointerUp));
    }

    [Fact]
    public void AHeldKeyIsDownOnceAndHeldUntilReleased()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject(host.World, "Watcher").AddComponent<InputProbe>(p => p.Watched = Key.A);

        host.World.Input.SetKeyHeld(Key.A, true);
        host.RunFrames(3);
        host.World.Input.SetKeyHeld(Key.A, false);
        host.RunFrames(2);

        Assert.Equal([true, false, false, false, false], probe.Frames.Select(f => f.KeyDown));
        Assert.Equal([true, true, true, false, false], probe.Frames.Select(f => f.KeyHeld));
        Assert.Equal([false, false, false, true, false], probe.Frames.Select(f => f.KeyUp));
    }

    /// <summary>
    /// Both gather between frames, so ab and c join to abc, and 1 and 2 add up to 3. A frame with
    /// no new input reads as empty again.
    /// </summary>
    [Fact]
    public void TextAndScrollLastOneFrame()
    {
        using var host = new HeadlessHost();
        var input = host.World.Input;
        input.AddText("ab");
        input.AddText("c");
        input.AddScroll(1f);
        input.AddScroll(2f);
        host.Step();
        Assert.Equal("abc", input.InputString);
        Assert.Equal(3f, input.ScrollDelta);

        host.Step();
        Assert.Equal(string.Empty, input.InputString);
        Assert.Equal(0f, input.ScrollDelta);
    }

    [Fact]
    public void OnlyTheFirstMouseButtonIsThePointer()
    {
        using var host = new HeadlessHost();
        host.PointerDown(1f, 1f);

        // PointerDown has already run its frame, and the down edge stays readable until the next
        // one.
        Assert.True(host.World.Input.GetMouseButtonDown(0));
        Assert.False(host.World.Input.GetMouseButtonDown(1));
        Assert.True(host.World.Input.GetMouseButton(0));
    }

    [Fact]
    public void PointerPositionsAreScreenPixelsFromTheBottomLeft()
    {
        using var host = new HeadlessHost();

        host.PointerMove(0f, 0f);

        // Design (0, 0) is the top left, so with y counted from the bottom it lies at the full
        // height of 1920.
        Assert.Equal(new Vector2(0f, 1920f), host.World.Input.MousePosition);
    }
}
