/*
 * Collects host events between frames and presents them to game code as per-frame state. The
 * setters fill the "SinceLastFrame" fields, BeginFrame publishes pointer buttons, text and scroll
 * from them, and EndFrame remembers what was held and clears them. Key queries read the sets
 * directly, and the pointer position changes as soon as it is set. Feed events before BeginFrame:
 * a pointer press, text or scroll added between it and EndFrame is cleared unpublished.
 */
using System.Numerics;
using System.Text;

namespace TolviDressUp.Engine;

/// <summary>
/// What the player did this frame. Positions are screen pixels of the game view, origin bottom left.
/// Hosts feed it between frames; game code only reads.
/// </summary>
public sealed class Input
{
    private readonly HashSet<Key> held = [];
    /// <summary>
    /// Includes keys tapped and released within the last frame, which lets GetKeyUp report them.
    /// </summary>
    private readonly HashSet<Key> heldLastFrame = [];
    private readonly HashSet<Key> pressedSinceLastFrame = [];
    private readonly StringBuilder typedSinceLastFrame = new();
    private bool pointerHeld;
    private bool pointerPressedSinceLastFrame;
    private bool pointerHeldLastFrame;
    private float scrollSinceLastFrame;

    public Vector2 MousePosition { get; private set; }

    public bool PointerDown { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerUp { get; private set; }

    /// <summary>Text typed this frame, input-method text included.</summary>
    public string InputString { get; private set; } = string.Empty;

    /// <summary>Wheel notches this frame; positive scrolls up.</summary>
    public float ScrollDelta { get; private set; }

    public bool BackKeyDown => GetKeyDown(Key.Escape);

    public bool ShiftHeld => GetKey(Key.LeftShift) || GetKey(Key.RightShift);

    public bool ControlHeld => GetKey(Key.LeftControl) || GetKey(Key.RightControl);

    public bool GetMouseButtonDown(int button) => button == 0 && PointerDown;

    public bool GetMouseButton(int button) => button == 0 && PointerHeld;

    public bool GetMouseButtonUp(int button) => button == 0 && PointerUp;

    /// <summary>
    /// A key already released again still counts as held for the frame in which its press is
    /// reported.
    /// </summary>
    public bool GetKey(Key key) => held.Contains(key) || pressedSinceLastFrame.Contains(key);

    public bool GetKeyDown(Key key) => pressedSinceLastFrame.Contains(key) || (held.Contains(key) && !heldLastFrame.Contains(key));

    /// <summary>
    /// A key released and pressed again between two frames reports a new press and no release.
    /// </summary>
    public bool GetKeyUp(Key key) => heldLastFrame.Contains(key) && !held.Contains(key) && !pressedSinceLastFrame.Contains(key);

    // Host side.
    public void SetPointerPosition(Vector2 screenPosition) => MousePosition = screenPosition;

    public void SetPointerHeld(bool isHeld)
    {
        // Repeated calls with true add no new press; the pointer must go up first.
        if (isHeld && !pointerHeld)
        {
            pointerPressedSinceLastFrame = true;
        }

        pointerHeld = isHeld;
    }

    public void SetKeyHeld(Key key, bool isHeld)
    {
        if (isHeld)
        {
            // Add returns false for a key already held, so a host's key repeats do not count as
            // presses.
            if (held.Add(key))
            {
                pressedSinceLastFrame.Add(key);
            }
        }
        else
        {
            held.Remove(key);
        }
    }

    public void AddText(string text) => typedSinceLastFrame.Append(text);

    public void AddScroll(float notches) => scrollSinceLastFrame += notches;

    internal void BeginFrame()
    {
        // A press and release between two frames still counts as a press this frame and a release the next.
        PointerDown = pointerPressedSinceLastFrame;
        PointerHeld = pointerHeld || pointerPressedSinceLastFrame;
        PointerUp = pointerHeldLastFrame && !pointerHeld && !pointerPressedSinceLastFrame;
        InputString = typedSinceLastFrame.ToString();
        ScrollDelta = scrollSinceLastFrame;
    }

    internal void EndFrame()
    {
        // Stores the published value, not the raw one, so a tap that began and ended between
        // frames yields PointerUp on the next frame.
        pointerHeldLastFrame = PointerHeld;
        pointerPressedSinceLastFrame = false;
        heldLastFrame.Clear();
        heldLastFrame.UnionWith(held);
        // Such keys are no longer in held, so the copy above misses them; without this their
        // release would go unreported.
        foreach (var key in pressedSinceLastFrame)
        {
            if (!held.Contains(key))
            {
                heldLastFrame.Add(key);
            }
        }

        pressedSinceLastFrame.Clear();
        typedSinceLastFrame.Clear();
        scrollSinceLastFrame = 0f;
    }
}
