/*
 * Tells a WindowEvent's reader what happened: pointer, wheel, key or window-state input.
 */
namespace TolviDressUp.Desktop;

internal enum WindowEventKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Minimized,
    Restored,
}
