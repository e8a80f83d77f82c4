namespace TolviDressUp.Content.Audio;

/// <summary>"wheel-win", when the wheel stops on an item: a bouncing marimba run that lands on a bell chord.</summary>
public sealed class WheelWin : IClipRecipe
{
    public string Name => "wheel-win";

    public Signal Render() =>
        new NoteSequencer(240)
            .Add(Instruments.Marimba, Phrase.Parse("G5 C6 E6 G6 C6 E6 G6", 0.25))
            .Add(Instruments.Bell, Phrase.Parse(". . . . . . . C7+E7 - - -", 0.25), 0.8)
            .Add(Instruments.SoftPad with { Envelope = new Envelope(0.05, 0.3, 0.6, 0.35) }, Phrase.Parse(". . . . . . . C5+E5+G5 - - -", 0.25), 0.35)
            .Render(SampleRates.Effects);
}
