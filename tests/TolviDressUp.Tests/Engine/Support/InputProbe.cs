using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Engine.Support;

/// <summary>Notes what the input said on each frame, as game code reads it in Update.</summary>
internal sealed class InputProbe : Component
{
    public List<InputFrame> Frames { get; } = [];

    public Key Watched { get; set; } = Key.Escape;

    protected internal override void Update() => Frames.Add(new InputFrame(
        Time.FrameCount,
        Input.PointerDown,
        Input.PointerHeld,
        Input.PointerUp,
        Input.MousePosition,
        Input.GetKeyDown(Watched),
        Input.GetKey(Watched),
        Input.GetKeyUp(Watched),
        Input.ControlHeld,
        Input.InputString));
}
