namespace TolviDressUp.Content.Audio;

/// <summary>
/// "1", "3" and "5", the three steps of a collection claim: chimes on the first, third and fifth degree of C,
/// so the steps climb a major chord; the last rings longest.
/// </summary>
public sealed class ScaleStepChime(string name, string note, double ringSeconds) : IClipRecipe
{
    public string Name => name;

    public Signal Render()
    {
        var midi = Pitch.Parse(note);
        return new NoteSequencer(120)
            .Add(Instruments.Bell with { MinimumGate = ringSeconds }, [new Note(0, 0.25, midi, 1)])
            .Add(Instruments.Marimba with { MinimumGate = ringSeconds }, [new Note(0, 0.25, midi - 12, 1)], 0.45)
            .Add(Instruments.Twinkle, [new Note(0.08, 0.1, midi + 12, 1)], 0.25)
            .Render(SampleRates.Effects);
    }
}
