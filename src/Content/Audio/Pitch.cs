/*
 * Converts note names to MIDI numbers, and those to equal-tempered frequencies.
 */
using System.Globalization;

namespace TolviDressUp.Content.Audio;

/// <summary>Note names such as "C5", "F#4" or "Bb3" and their MIDI numbers and frequencies (A4 = 69 = 440 Hz).</summary>
public static class Pitch
{
    /// <summary>
    /// Indexed from 'A' but counted from C, where the octave number changes.
    /// </summary>
    private static readonly int[] semitoneOfLetter = [9, 11, 0, 2, 4, 5, 7];

    public static double Frequency(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    public static int Parse(string name)
    {
        if (name.Length < 2 || name[0] is < 'A' or > 'G')
        {
            throw new FormatException($"'{name}' is not a note name.");
        }

        var semitone = semitoneOfLetter[name[0] - 'A'];
        var rest = name.AsSpan(1);
        if (rest[0] is '#' or 'b')
        {
            semitone += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }

        // NumberStyles.None admits digits only, so "C-1" and "C#" both fail.
        if (!int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out var octave))
        {
            throw new FormatException($"'{name}' has no octave number.");
        }

        // "Bb3" gives 4 * 12 + 10 = 58; "Cb4" gives 59, the same as "B3".
        return ((octave + 1) * 12) + semitone;
    }
}
