/*
 * Builds the intro loop by stacking melody, chord accompaniment and drums in one NoteSequencer,
 * each layer with its own gain. Steps last half a beat, so eight tokens fill a bar, and RenderLoop
 * carries tails past the end back to the start.
 */
namespace TolviDressUp.Content.Audio;

/// <summary>
/// "cute-and-catchy-happy-baby", the intro's music: a bouncy music-box tune in C over soft pads, marimba
/// off-beats, a plucked bass and a light beat; sixteen bars at 120 beats a minute, looping.
/// </summary>
public sealed class HappyIntroMusic : IClipRecipe
{
    /// <summary>
    /// Must agree with the number of chords and of bars in the tune: a note at beat 64 or later
    /// makes RenderLoop throw.
    /// </summary>
    private const int bars = 16;

    private static readonly string[] chords = ["C", "G", "Am", "F", "C", "G", "F", "G", "C", "G", "Am", "F", "F", "G", "C", "C"];

    private const string tune =
        "E5 E5 G5 . E5 . C5 . | D5 D5 G5 . B4 . D5 . | C5 C5 E5 . A5 . G5 E5 | F5 . A5 . C6 - A5 . | " +
        "G5 E5 G5 C6 B5 . G5 . | D6 . B5 . G5 . D5 . | A5 G5 F5 A5 G5 F5 E5 D5 | D5 - E5 - G5 - - . | " +
        "C6 . G5 . E5 G5 C6 . | B5 . G5 . D5 G5 B5 . | A5 . E5 . C5 E5 A5 . | A5 G5 F5 . C6 . A5 . | " +
        "F5 A5 C6 A5 F6 - C6 . | D6 . B5 . G5 A5 B5 D6 | C6 - G5 - E5 - G5 - | C6 - - - . . . .";

    public string Name => "cute-and-catchy-happy-baby";

    /// <summary>
    /// ChordPattern places one chord per bar: the third, "Am", starts at beat 8, where the
    /// marimba's "TFr" in octave 4 becomes MIDI 72, 76 and 81.
    /// </summary>
    public Signal Render() =>
        new NoteSequencer(120)
            .Add(Instruments.MusicBox, Phrase.Parse(tune, 0.5))
            .Add(Instruments.SoftPad, ChordPattern.Expand(chords, "RTF - - - - - - -", 4, 0.5, "RTF - - - . . . ."), 0.25)
            .Add(Instruments.Marimba, ChordPattern.Expand(chords, ". TFr . TFr . TFr . TFr", 4, 0.5, ". TFr . TFr . . . ."), 0.22)
            .Add(Instruments.PluckBass, ChordPattern.Expand(chords, "R . . F R . F .", 2, 0.5), 0.55)
            .Add(Drums.Kick(), Phrase.Parse(Phrase.Repeat("x . . . x . . .", bars), 0.5), 0.6)
            .Add(Drums.Clap(), Phrase.Parse(Phrase.Repeat(". . x . . . x .", bars), 0.5), 0.22)
            .Add(Drums.Hat(), Phrase.Parse(Phrase.Repeat(". x . x . x . x", bars), 0.5), 0.12)
            .RenderLoop(SampleRates.Music, bars * 4);
}
