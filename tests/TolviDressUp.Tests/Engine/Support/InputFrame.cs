using System.Numerics;

namespace TolviDressUp.Tests.Engine.Support;

/// <summary>What the input said on one frame.</summary>
internal readonly record struct InputFrame(
    int Number,
    bool PointerDown,
    bool PointerHeld,
    bool PointerUp,
    Vector2 Position,
    bool KeyDown,
    bool KeyHeld,
    bool KeyUp,
    bool ControlHeld,
    string Typed);
