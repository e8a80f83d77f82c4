using TolviDressUp.Engine;

namespace TolviDressUp.Desktop;

/// <summary>One input event of the window: a pointer position (window pixels), wheel notches or a key.</summary>
internal readonly record struct WindowEvent(WindowEventKind Kind, int X = 0, int Y = 0, float Notches = 0f, Key Key = Key.None);
