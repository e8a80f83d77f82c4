/*
 * Pairs the window library's key codes with the engine's keys in one list, built when the type is
 * initialised. Named keys are written out, while letters, digits and function keys are computed by
 * offset from the first of their run.
 */
using TolviDressUp.Engine;
using XnaKeys = Microsoft.Xna.Framework.Input.Keys;

namespace TolviDressUp.Desktop;

/// <summary>The window's keys that the game reads.</summary>
internal static class KeyMap
{
    public static readonly IReadOnlyList<(XnaKeys From, Key To)> Pairs = Build();

    private static List<(XnaKeys, Key)> Build()
    {
        var pairs = new List<(XnaKeys, Key)>
        {
            (XnaKeys.Escape, Key.Escape), (XnaKeys.Enter, Key.Enter), (XnaKeys.Back, Key.Backspace),
            (XnaKeys.Delete, Key.Delete), (XnaKeys.Tab, Key.Tab), (XnaKeys.Space, Key.Space),
            (XnaKeys.Left, Key.Left), (XnaKeys.Right, Key.Right), (XnaKeys.Up, Key.Up), (XnaKeys.Down, Key.Down),
            (XnaKeys.Home, Key.Home), (XnaKeys.End, Key.End), (XnaKeys.PageUp, Key.PageUp), (XnaKeys.PageDown, Key.PageDown),
            (XnaKeys.LeftShift, Key.LeftShift), (XnaKeys.RightShift, Key.RightShift),
            (XnaKeys.LeftControl, Key.LeftControl), (XnaKeys.RightControl, Key.RightControl),
            (XnaKeys.LeftAlt, Key.LeftAlt), (XnaKeys.RightAlt, Key.RightAlt),
        };
        // Needs both enums to number A to Z without gaps: i = 2 pairs C with C.
        for (var i = 0; i < 26; i++)
        {
            pairs.Add((XnaKeys.A + i, Key.A + i));
        }

        // These are the digits of the main row; the numeric keypad has codes of its own, which are
        // not paired.
        for (var i = 0; i < 10; i++)
        {
            pairs.Add((XnaKeys.D0 + i, Key.D0 + i));
        }

        // The last step, i = 11, reaches F12.
        for (var i = 0; i < 12; i++)
        {
            pairs.Add((XnaKeys.F1 + i, Key.F1 + i));
        }

        return pairs;
    }
}
