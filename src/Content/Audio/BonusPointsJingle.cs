namespace TolviDressUp.Content.Audio;

/// <summary>"gaining-bonus-points-cut2", on the wheel's coin sectors: a quick two-step coin jingle.</summary>
public sealed class BonusPointsJingle : IClipRecipe
{
    public string Name => "gaining-bonus-points-cut2";

    public Signal Render() =>
        new NoteSequencer(300)
            .Add(Instruments.CoinBlip, Phrase.Parse("B5 E6 - - B6 E7 - - - -", 0.25))
            .Add(Instruments.Twinkle, Phrase.Parse(". . . . . . G#7 B7", 0.25), 0.25)
            .Render(SampleRates.Effects);
}
