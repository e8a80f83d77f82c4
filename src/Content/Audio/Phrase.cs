namespace TolviDressUp.Content.Audio;

/// <summary>
/// Melodies and rhythms written as steps: "E5 G5 - . | C6+E6 - x", where a token is a note name, notes joined
/// by "+" sounding together, or "x" for an unpitched hit (see <see cref="StepPattern"/> for "-", "." and "|").
/// </summary>
public static class Phrase
{
    public static List<Note> Parse(string pattern, double stepBeats, double startBeat = 0) =>
        StepPattern.Read(pattern, stepBeats, startBeat, Pitches);

    /// <summary>The same bar of steps, <paramref name="times"/> times over.</summary>
    public static string Repeat(string bar, int times) => string.Join(" | ", Enumerable.Repeat(bar, times));

    private static IReadOnlyList<int> Pitches(string token) =>
        token == "x" ? [0] : token.Split('+').Select(Pitch.Parse).ToList();
}
