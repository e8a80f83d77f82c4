namespace TolviDressUp.Content.Audio;

/// <summary>
/// Accompaniment: one bar of steps written in chord tones ("R . F . RTF -", see <see cref="ChordSymbol.Tone"/>),
/// repeated over a chord progression of one chord a bar. The last bar may take its own pattern, so that a loop
/// can breathe before it starts again.
/// </summary>
public static class ChordPattern
{
    public static List<Note> Expand(IReadOnlyList<string> chords, string barPattern, int octave, double stepBeats, string? lastBarPattern = null, double beatsPerBar = 4)
    {
        var notes = new List<Note>();
        for (var bar = 0; bar < chords.Count; bar++)
        {
            var chord = ChordSymbol.Parse(chords[bar]);
            var pattern = bar == chords.Count - 1 && lastBarPattern is not null ? lastBarPattern : barPattern;
            notes.AddRange(StepPattern.Read(pattern, stepBeats, bar * beatsPerBar, token => token.Select(letter => chord.Tone(letter, octave)).ToList()));
        }

        return notes;
    }
}
