namespace TolviDressUp.Content.Audio;

/// <summary>"coin", as each flying coin reaches the coin counter: a tiny bright blip-ding.</summary>
public sealed class CoinDing : IClipRecipe
{
    public string Name => "coin";

    public Signal Render() =>
        new NoteSequencer(375)
            .Add(Instruments.CoinBlip with { Envelope = new Envelope(0.002, 0.1, 0, 0.06) }, Phrase.Parse("B6 E7 - - - -", 0.25))
            .Render(SampleRates.Effects);
}
