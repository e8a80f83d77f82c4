/*
 * Turns script text into a list of ScriptCommand values, which HeadlessHost.RunScript hands to a
 * ScriptPlayer. Parse splits the text and skips lines without a command; ParseLine matches the
 * first word to a ScriptVerb and checks the arguments that verb takes. The first bad line throws a
 * ScriptParseException carrying its number and text, so a caller never gets a partial list.
 * Numbers are read in the invariant culture, so a script means the same under any regional
 * settings.
 */
using System.Globalization;
using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// Parses input scripts: "tap X Y", "down X Y", "move X Y", "up X Y", "wheel X Y NOTCHES", "key NAME" (or a chord
/// such as "key ctrl+z"), "type TEXT",
/// "wait SECONDS", "frames N", "screenshot FILE", "quit"; blank lines and lines starting with # are skipped.
/// </summary>
public static class InputScript
{
    public static IReadOnlyList<ScriptCommand> Parse(string script)
    {
        var commands = new List<ScriptCommand>();
        var lines = script.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var text = lines[i].Trim();
            if (text.Length == 0 || text.StartsWith('#'))
            {
                continue;
            }

            // Line numbers start at 1 and count the skipped lines, so they match what an editor
            // shows.
            commands.Add(ParseLine(i + 1, text));
        }

        return commands;
    }

    /// <summary>
    /// Tries the short aliases first, then the names of Key in any letter case. The key is
    /// meaningful only when the result is true: "none" parses as a name but is refused.
    /// </summary>
    public static bool TryParseKey(string name, out Key key)
    {
        switch (name.ToLowerInvariant())
        {
            case "back":
                key = Key.Escape;
                return true;
            case "return":
                key = Key.Enter;
                return true;
            case "ctrl":
                key = Key.LeftControl;
                return true;
            case "shift":
                key = Key.LeftShift;
                return true;
        }

        return Enum.TryParse(name, ignoreCase: true, out key) && Enum.IsDefined(key) && key != Key.None && !IsNumberOrList(name);
    }

    private static ScriptCommand ParseLine(int line, string text)
    {
        // "wheel 540 900 -2" splits into "wheel" and "540 900 -2"; a word on its own leaves rest
        // empty. Only a space ends the verb, so a tab after it makes the command unknown.
        var space = text.IndexOf(' ', StringComparison.Ordinal);
        var verbText = space < 0 ? text : text[..space];
        var rest = space < 0 ? string.Empty : text[(space + 1)..].Trim();
        if (IsNumberOrList(verbText) || !Enum.TryParse<ScriptVerb>(verbText, ignoreCase: true, out var verb) || !Enum.IsDefined(verb))
        {
            throw new ScriptParseException(line, text, $"unknown command '{verbText}'");
        }

        switch (verb)
        {
            case ScriptVerb.Tap or ScriptVerb.Down or ScriptVerb.Move or ScriptVerb.Up:
                // Dropping empty entries allows several spaces between the numbers.
                var parts = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length != 2 || !TryNumber(parts[0], out var x) || !TryNumber(parts[1], out var y))
                {
                    throw new ScriptParseException(line, text, "expected two numbers X Y");
                }

                return new ScriptCommand(line, verb, new Vector2(x, y));
            case ScriptVerb.Wheel:
                var wheel = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (wheel.Length != 3 || !TryNumber(wheel[0], out var wx) || !TryNumber(wheel[1], out var wy) || !TryNumber(wheel[2], out var notches))
                {
                    throw new ScriptParseException(line, text, "expected X Y and a number of notches");
                }

                return new ScriptCommand(line, verb, new Vector2(wx, wy), Number: notches);
            case ScriptVerb.Key:
                var keys = new List<Key>();
                foreach (var name in rest.Split('+'))
                {
                    // Keys stay in the order written, so "ctrl+z" starts with LeftControl. A bare
                    // "key" or a trailing plus yields an empty name, which is refused here as
                    // unknown.
                    keys.Add(TryParseKey(name, out var key) ? key : throw new ScriptParseException(line, text, $"unknown key '{name}'"));
                }

                return new ScriptCommand(line, verb, Keys: keys);
            case ScriptVerb.Type:
                // The line was trimmed, so typed text keeps its inner spaces but cannot start or
                // end with one.
                return rest.Length > 0 ? new ScriptCommand(line, verb, Text: rest) : throw new ScriptParseException(line, text, "nothing to type");
            case ScriptVerb.Wait:
                // Zero is accepted as a wait, while a negative number is an error.
                return TryNumber(rest, out var seconds) && seconds >= 0
                    ? new ScriptCommand(line, verb, Number: seconds)
                    : throw new ScriptParseException(line, text, "expected a number of seconds");
            case ScriptVerb.Frames:
                // NumberStyles.None admits digits only, so "+5", "-3" and "1.5" fail at the parse,
                // and zero fails the check after it.
                return int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0
                    ? new ScriptCommand(line, verb, Number: frames)
                    : throw new ScriptParseException(line, text, "expected a positive whole number of frames");
            case ScriptVerb.Screenshot:
                return rest.Length > 0 ? new ScriptCommand(line, verb, Text: rest) : throw new ScriptParseException(line, text, "expected a file name");
            default:
                // Verbs without a case of their own, such as quit, must stand alone, so "quit now"
                // is an error.
                return rest.Length == 0 ? new ScriptCommand(line, verb) : throw new ScriptParseException(line, text, "takes no arguments");
        }
    }

    // Enum.TryParse also reads numbers and "a,b" lists of names; neither is a word of a script.
    private static bool IsNumberOrList(string word) => word.Contains(',', StringComparison.Ordinal) || int.TryParse(word, out _);

    /// <summary>
    /// The Float style takes a sign, a decimal point and an exponent but no thousands separator, so
    /// "1,5" is refused rather than read as 15. The finite check keeps "NaN" and "Infinity" out of
    /// positions and waits.
    /// </summary>
    private static bool TryNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
