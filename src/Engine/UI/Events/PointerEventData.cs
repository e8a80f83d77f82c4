using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>The primary pointer as the screen elements see it: positions in screen pixels (origin bottom left).</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous frame, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Wheel notches this frame (positive scrolls up).</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The topmost element under the pointer when it went down.</summary>
    public GameObject? PressRaycast { get; internal set; }

    /// <summary>The element that took the press (it gets up and click).</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The element that takes drags from this press.</summary>
    public GameObject? PointerDrag { get; internal set; }

    public GameObject? PointerEnter { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Cleared once a drag started elsewhere: the release no longer clicks.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>Set by a handler to stop the event going further up.</summary>
    public bool Used { get; set; }
}
