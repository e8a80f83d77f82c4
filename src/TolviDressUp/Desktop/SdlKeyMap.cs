/*
 * Translates SDL key codes into the engine's keys for SdlEvents. ToKey looks in the table first,
 * then computes letters, digits and function keys by offset, and answers Key.None for the rest,
 * which makes the caller drop the event.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Desktop;

/// <summary>SDL key codes of the keys the game reads.</summary>
internal static class SdlKeyMap
{
    /// <summary>
    /// SDL sets this bit on a scancode when the key has no character code, so F1 is 0x40000000 +
    /// 58.
    /// </summary>
    private const int Scancoded = 0x40000000;
    private const int F1 = Scancoded | 58;
    private const int F12 = Scancoded | 69;

    /// <summary>
    /// Several codes may lead to one key: 13 is the main Enter and scancode 88 the keypad's.
    /// </summary>
    private static readonly Dictionary<int, Key> Special = new()
    {
        [27] = Key.Escape,
        [13] = Key.Enter,
        [Scancoded | 88] = Key.Enter,
        [8] = Key.Backspace,
        [127] = Key.Delete,
        [9] = Key.Tab,
        [32] = Key.Space,
        [Scancoded | 80] = Key.Left,
        [Scancoded | 79] = Key.Right,
        [Scancoded | 82] = Key.Up,
        [Scancoded | 81] = Key.Down,
        [Scancoded | 74] = Key.Home,
        [Scancoded | 77] = Key.End,
        [Scancoded | 75] = Key.PageUp,
        [Scancoded | 78] = Key.PageDown,
        [Scancoded | 225] = Key.LeftShift,
        [Scancoded | 229] = Key.RightShift,
        [Scancoded | 224] = Key.LeftControl,
        [Scancoded | 228] = Key.RightControl,
        [Scancoded | 226] = Key.LeftAlt,
        [Scancoded | 230] = Key.RightAlt,
    };

    public static Key ToKey(int sdlKeyCode)
    {
        if (Special.TryGetValue(sdlKeyCode, out var key))
        {
            return key;
        }

        // SDL gives letters in lower case even with Shift held, so no upper-case range is needed.
        // 'c' gives Key.A + 2, and F12 gives Key.F1 + 11.
        return sdlKeyCode switch
        {
            >= 'a' and <= 'z' => Key.A + (sdlKeyCode - 'a'),
            >= '0' and <= '9' => Key.D0 + (sdlKeyCode - '0'),
            >= F1 and <= F12 => Key.F1 + (sdlKeyCode - F1),
            _ => Key.None,
        };
    }
}
