using Vector2 = System.Numerics.Vector2;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using TolviDressUp.Engine;

namespace TolviDressUp.Desktop;

/// <summary>Feeds the mouse (as the touch pointer), the keyboard and typed text of the window to the game.</summary>
internal sealed class DesktopInput
{
    private readonly Engine.Input input;
    private int lastWheel;
    private bool sdlMouse = true;

    public DesktopInput(GameWindow window, Engine.Input input)
    {
        this.input = input;
        lastWheel = Mouse.GetState().ScrollWheelValue;
        window.TextInput += (_, e) =>
        {
            // Editing keys arrive as keys; only printable text is typed text.
            if (!char.IsControl(e.Character))
            {
                input.AddText(e.Character.ToString());
            }
        };
    }

    /// <summary>When set, a script drives the pointer and keys; the mouse is ignored and keys are only added.</summary>
    public bool Scripted { get; set; }

    public void Poll(Letterbox view)
    {
        if (!Scripted)
        {
            var mouse = Mouse.GetState();
            var (x, y, held) = ReadPointer(mouse);
            input.SetPointerPosition(view.WindowToScreen(new Vector2(x, y)));
            input.SetPointerHeld(held);
            input.AddScroll((mouse.ScrollWheelValue - lastWheel) / 120f);
            lastWheel = mouse.ScrollWheelValue;
        }

        var keyboard = Keyboard.GetState();
        foreach (var (from, to) in KeyMap.Pairs)
        {
            if (keyboard.IsKeyDown(from))
            {
                input.SetKeyHeld(to, true);
            }
            else if (!Scripted)
            {
                input.SetKeyHeld(to, false);
            }
        }
    }

    private (int X, int Y, bool Held) ReadPointer(MouseState fallback)
    {
        if (sdlMouse)
        {
            try
            {
                return Sdl.GetMouse();
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                sdlMouse = false;
            }
        }

        return (fallback.X, fallback.Y, fallback.LeftButton == ButtonState.Pressed);
    }
}
