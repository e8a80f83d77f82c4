using Microsoft.Xna.Framework;
using TolviDressUp.Engine;
using Vector2 = System.Numerics.Vector2;

namespace TolviDressUp.Desktop;

/// <summary>Feeds the mouse (as the touch pointer), the keyboard and typed text of the window to the game.</summary>
internal sealed class DesktopInput
{
    private readonly Engine.Input input;
    private readonly Engine.Application application;

    public DesktopInput(GameWindow window, Engine.Input input, Engine.Application application)
    {
        this.input = input;
        this.application = application;
        window.TextInput += (_, e) =>
        {
            // Editing keys arrive as keys; only printable text is typed text.
            if (!char.IsControl(e.Character))
            {
                input.AddText(e.Character.ToString());
            }
        };
        SdlEvents.Start();
    }

    /// <summary>When set, a script drives the pointer and the mouse is ignored.</summary>
    public bool Scripted { get; set; }

    /// <summary>Applies every event since the last frame, in order.</summary>
    public void Poll(Letterbox view)
    {
        while (SdlEvents.TryTake(out var e))
        {
            switch (e.Kind)
            {
                case WindowEventKind.Minimized or WindowEventKind.Restored:
                    application.SetPaused(e.Kind == WindowEventKind.Minimized);
                    break;
                case WindowEventKind.KeyDown:
                    input.SetKeyHeld(e.Key, true);
                    break;
                case WindowEventKind.KeyUp:
                    input.SetKeyHeld(e.Key, false);
                    break;
                case WindowEventKind.Wheel when !Scripted:
                    input.AddScroll(e.Notches);
                    break;
                case WindowEventKind.PointerMove or WindowEventKind.PointerDown or WindowEventKind.PointerUp when !Scripted:
                    input.SetPointerPosition(view.WindowToScreen(new Vector2(e.X, e.Y)));
                    if (e.Kind != WindowEventKind.PointerMove)
                    {
                        input.SetPointerHeld(e.Kind == WindowEventKind.PointerDown);
                    }

                    break;
            }
        }
    }
}
