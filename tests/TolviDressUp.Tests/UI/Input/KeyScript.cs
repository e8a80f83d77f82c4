using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI.Inputs;

/// <summary>
/// Plays keys at whatever has the keyboard: steps separated by spaces, "type:TEXT" ("·" for a space, \n for a
/// line break), "KEY", "shift+KEY" or "ctrl+KEY", with "*N" after a key to press it N times.
/// </summary>
internal static class KeyScript
{
    public static void Play(HeadlessHost host, string script)
    {
        foreach (var step in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step.StartsWith("type:", StringComparison.Ordinal))
            {
                host.Type(step[5..].Replace('·', ' ').Replace("\\n", "\n", StringComparison.Ordinal));
                continue;
            }

            var star = step.IndexOf('*', StringComparison.Ordinal);
            var (name, times) = star < 0 ? (step, 1) : (step[..star], int.Parse(step[(star + 1)..], CultureInfo.InvariantCulture));
            var modifier = name.StartsWith("shift+", StringComparison.Ordinal) ? Key.LeftShift
                : name.StartsWith("ctrl+", StringComparison.Ordinal) ? Key.LeftControl
                : Key.None;
            var key = Enum.Parse<Key>(name[(name.IndexOf('+', StringComparison.Ordinal) + 1)..]);
            for (var i = 0; i < times; i++)
            {
                Press(host, key, modifier);
            }
        }
    }

    /// <summary>Presses a key with a modifier held around it (press frame and release frame).</summary>
    public static void Press(HeadlessHost host, Key key, Key modifier = Key.None)
    {
        if (modifier != Key.None)
        {
            host.World.Input.SetKeyHeld(modifier, true);
        }

        host.PressKey(key);
        if (modifier != Key.None)
        {
            host.World.Input.SetKeyHeld(modifier, false);
        }
    }
}
