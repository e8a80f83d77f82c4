namespace TolviDressUp.Content.Audio;

/// <summary>A major or minor triad named like "C", "Am", "Bb" or "F#m".</summary>
public sealed record ChordSymbol(int RootPitchClass, bool Minor)
{
    public static ChordSymbol Parse(string name)
    {
        var minor = name.EndsWith('m');
        var root = minor ? name[..^1] : name;
        return new ChordSymbol(Pitch.Parse(root + "0") % 12, minor);
    }

    /// <summary>
    /// The chord's tone for a letter: R root, T third, F fifth; lower-case letters sound an octave higher.
    /// The root sits in the given octave.
    /// </summary>
    public int Tone(char letter, int octave)
    {
        var root = ((octave + 1) * 12) + RootPitchClass;
        var above = char.ToUpperInvariant(letter) switch
        {
            'R' => 0,
            'T' => Minor ? 3 : 4,
            'F' => 7,
            _ => throw new FormatException($"'{letter}' is no chord tone; use R, T or F."),
        };
        return root + above + (char.IsLower(letter) ? 12 : 0);
    }
}
