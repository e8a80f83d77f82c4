namespace TolviDressUp.Content.Audio;

/// <summary>
/// "making-bgm", for the editor where the player spends the longest: a calm celesta tune in F over rolling
/// music-box arpeggios, a pad and a shaker; sixteen bars at 96 beats a minute, looping.
/// </summary>
public sealed class MakingMusic : IClipRecipe
{
    private const int bars = 16;

    private static readonly string[] chords = ["F", "C", "Dm", "Bb", "F", "C", "Bb", "C", "Dm", "Bb", "F", "C", "Bb", "C", "F", "F"];

    private const string tune =
        "C5 - F5 - A5 - G5 F5 | E5 - G5 - - - . . | F5 - A5 - D6 - C6 A5 | Bb5 - - - A5 G5 F5 . | " +
        "A5 - C6 - A5 - F5 - | G5 - E5 - C5 - . . | D5 - F5 - Bb5 - A5 G5 | G5 - - - . . . . | " +
        "A5 - - D6 C6 - A5 - | Bb5 - A5 - G5 - F5 - | A5 - C6 - F6 - C6 - | E6 - D6 - C6 - - . | " +
        "D6 - C6 - Bb5 - A5 - | G5 - A5 - Bb5 - C6 - | A5 - - - F5 - - - | F5 - - - . . . .";

    public string Name => "making-bgm";

    public Signal Render() =>
        new NoteSequencer(96)
            .Add(Instruments.Celesta, Phrase.Parse(tune, 0.5))
            .Add(Instruments.MusicBox, ChordPattern.Expand(chords, "R F r t f r F T", 4, 0.5, "R F r t . . . ."), 0.18)
            .Add(Instruments.SoftPad, ChordPattern.Expand(chords, "RTF - - - - - - -", 4, 0.5, "RTF - - - . . . ."), 0.25)
            .Add(Instruments.PluckBass, ChordPattern.Expand(chords, "R - - - F - - -", 2, 0.5, "R - - - . . . ."), 0.5)
            .Add(Drums.Kick(), Phrase.Parse(Phrase.Repeat("x . . . . . . .", bars), 0.5), 0.35)
            .Add(Drums.Hat(), Phrase.Parse(Phrase.Repeat(". x . x . x . x", bars), 0.5), 0.08)
            .RenderLoop(SampleRates.Music, bars * 4);
}
