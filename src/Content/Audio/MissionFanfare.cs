namespace TolviDressUp.Content.Audio;

/// <summary>"clearMission", when a store bundle is granted: a short horn fanfare ending on a bright C chord.</summary>
public sealed class MissionFanfare : IClipRecipe
{
    public string Name => "clearMission";

    public Signal Render() =>
        new NoteSequencer(160)
            .Add(Instruments.Horn, Phrase.Parse("G4 C5 E5 G5 - - E5 - C5+E5+G5 - - - - -", 0.25))
            .Add(Instruments.Bell, Phrase.Parse(". . . G6 . . E6 . C7", 0.25), 0.3)
            .Add(Drums.Clap(), Phrase.Parse(". . . . . . . . x", 0.25), 0.3)
            .Render(SampleRates.Effects);
}
