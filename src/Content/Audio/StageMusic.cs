/*
 * Builds the stage loop by stacking pitched and drum tracks on one sequencer, then rendering them
 * as a loop at the music rate. Tune, chords and drum rows share a grid of eight half-beat steps to
 * the bar, so a change of length must be made in all of them.
 */
namespace TolviDressUp.Content.Audio;

/// <summary>
/// "main-bgm", for the stage: a playful marimba tune in G with a bouncing bass, soft pads and a light beat;
/// sixteen bars at 112 beats a minute, looping.
/// </summary>
public sealed class StageMusic : IClipRecipe
{
    /// <summary>
    /// Sets the drum repeats and the loop length only; the chord list and the tune are written out
    /// for sixteen bars and must be changed with it.
    /// </summary>
    private const int bars = 16;

    /// <summary>
    /// One chord per bar, sixteen in all, matching the eight-step patterns they are expanded with.
    /// </summary>
    private static readonly string[] chords = ["G", "Em", "C", "D", "G", "Em", "C", "D", "C", "D", "Bm", "Em", "C", "D", "G", "G"];

    private const string tune =
        "B5 . B5 D6 . B5 G5 . | E5 . G5 B5 . G5 E5 . | C6 . C6 E6 . C6 G5 . | A5 B5 A5 F#5 D5 . . . | " +
        "G5 . B5 . D6 . B5 . | E6 . D6 . B5 . G5 . | E5 G5 C6 . A5 G5 E5 . | F#5 . A5 . D6 - - . | " +
        "E6 . D6 . C6 . B5 . | A5 . B5 . C6 . D6 . | D6 . B5 . F#5 . B5 . | G5 . B5 . E6 - - . | " +
        "E6 D6 C6 . E6 D6 C6 . | D6 C6 B5 . A5 B5 C6 . | B5 . D6 . G6 - D6 . | G5 - - - . . . .";

    public string Name => "main-bgm";

    /// <summary>
    /// The loop is 16 × 4 = 64 beats, which at 112 a minute lasts about 34.3 seconds.
    /// </summary>
    public Signal Render() =>
        new NoteSequencer(112)
            .Add(Instruments.Marimba, Phrase.Parse(tune, 0.5))
            .Add(Instruments.Bell, Phrase.Parse(tune, 0.5), 0.12)
            .Add(Instruments.SoftPad, ChordPattern.Expand(chords, "RTF - - - - - - -", 4, 0.5, "RTF - - - . . . ."), 0.28)
            .Add(Instruments.PluckBass, ChordPattern.Expand(chords, "R . R F . F R .", 2, 0.5, "R . R F . . . ."), 0.5)
            .Add(Drums.Kick(), Phrase.Parse(Phrase.Repeat("x . . x x . . .", bars), 0.5), 0.55)
            .Add(Drums.Clap(), Phrase.Parse(Phrase.Repeat(". . x . . . x .", bars), 0.5), 0.2)
            .Add(Drums.Hat(), Phrase.Parse(Phrase.Repeat(". x . x . x . x", bars), 0.5), 0.1)
            .RenderLoop(SampleRates.Music, bars * 4);
}
