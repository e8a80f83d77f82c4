namespace TolviDressUp.Content.Audio;

/// <summary>"Item_get", when a won item is collected: a rising bell arpeggio with twinkles over its last note.</summary>
public sealed class ItemGetSparkle : IClipRecipe
{
    public string Name => "Item_get";

    public Signal Render() =>
        new NoteSequencer(240)
            .Add(Instruments.Bell, Phrase.Parse("G5 C6 E6 G6 C7 - - -", 0.25))
            .Add(Instruments.Twinkle, Phrase.Parse(". . . . . E7 G7 C8 G7 C8", 0.25), 0.35)
            .Render(SampleRates.Effects);
}
