namespace TolviDressUp.Content.Audio;

/// <summary>"wheel-miss", when the wheel stops on a miss: a soft marimba sigh down a minor third, over a muted pad.</summary>
public sealed class WheelMiss : IClipRecipe
{
    public string Name => "wheel-miss";

    public Signal Render() =>
        new NoteSequencer(200)
            .Add(Instruments.Marimba, Phrase.Parse("E5 C5 - A4 - - -", 0.25), 0.8)
            .Add(Instruments.SoftPad with { Envelope = new Envelope(0.04, 0.3, 0.5, 0.3) }, Phrase.Parse(". . . A3+E4 - - -", 0.25), 0.3)
            .Render(SampleRates.Effects);
}
