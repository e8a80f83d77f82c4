/*
 * Checks the text notation against hand-worked results: Pitch turns names into MIDI numbers and
 * those into hertz, while Phrase and ChordPattern turn step patterns into Note lists. An expected
 * Note reads as start beat, length in beats, MIDI number and velocity. Malformed text must end in
 * a FormatException.
 */
using TolviDressUp.Content.Audio;

namespace TolviDressUp.Tests.Content;

/// <summary>Note names, step patterns and chord patterns, the notation the music is written in.</summary>
public sealed class AudioNotationTests
{
    /// <summary>
    /// The number is 12 * (octave + 1) plus the semitones above C: Bb3 is 48 + 10 = 58. F#10 gives
    /// 138, past MIDI's top of 127, and is still accepted.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("C#5", 73)]
    [InlineData("Bb3", 58)]
    [InlineData("B0", 23)]
    [InlineData("F#10", 138)]
    public void NoteNamesGiveTheirMidiNumbers(string name, int midi) => Assert.Equal(midi, Pitch.Parse(name));

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("c4")]
    [InlineData("Cx4")]
    public void MalformedNoteNamesAreRejected(string name) => Assert.Throws<FormatException>(() => Pitch.Parse(name));

    [Theory]
    [InlineData(69, 440)]
    [InlineData(81, 880)]
    [InlineData(60, 261.6256)]
    public void MidiNumbersGiveEqualTemperedFrequencies(int midi, double hertz) => Assert.Equal(hertz, Pitch.Frequency(midi), 3);

    [Fact]
    public void HoldsLengthenRestsSkipAndChordsSoundTogether()
    {
        // Each step is half a beat and the bar line takes no time: C5 with its hold fills beats 4
        // to 5, E5 ends at 5.5, and the rest runs to 6, where the chord starts.
        var notes = Phrase.Parse("C5 - E5 . | G5+B5 -", 0.5, startBeat: 4);

        Assert.Equal(
            [new Note(4, 1, 72, 1), new Note(5, 0.5, 76, 1), new Note(6, 1, 79, 1), new Note(6, 1, 83, 1)],
            notes);
    }

    [Fact]
    public void NotesOffTheBeatAreSofterAndHitsHaveNoPitch()
    {
        var notes = Phrase.Parse("x x . x", 0.5);

        Assert.Equal([0, 0.5, 1.5], notes.Select(n => n.Beat));
        Assert.Equal([1, StepPattern.OffBeatVelocity, StepPattern.OffBeatVelocity], notes.Select(n => n.Velocity));
        Assert.All(notes, n => Assert.Equal(0, n.Midi));
    }

    [Theory]
    [InlineData("- C5")]
    [InlineData("C5 . -")]
    public void AHoldWithNothingSoundingIsRejected(string pattern) =>
        Assert.Throws<FormatException>(() => Phrase.Parse(pattern, 0.5));

    [Fact]
    public void RepeatedBarsKeepTheirSteps() =>
        Assert.Equal([0.0, 1, 2], Phrase.Parse(Phrase.Repeat("x .", 3), 0.5).Select(n => n.Beat));

    /// <summary>
    /// Lower case raises the tone an octave: Bb4 is 70, a fifth above is 77, so 'f' gives 89.
    /// </summary>
    [Theory]
    [InlineData("C", 'R', 60)]
    [InlineData("C", 'T', 64)]
    [InlineData("Am", 'T', 72)]
    [InlineData("F#m", 'F', 73)]
    [InlineData("Bb", 'f', 89)]
    public void ChordTonesSitAboveTheRootInItsOctave(string chord, char letter, int midi) =>
        Assert.Equal(midi, ChordSymbol.Parse(chord).Tone(letter, 4));

    [Fact]
    public void AnUnknownChordToneIsRejected() =>
        Assert.Throws<FormatException>(() => ChordPattern.Expand(["C"], "RX", 4, 1));

    [Fact]
    public void ABarPatternFollowsEachChordAndTheLastBarTakesItsOwn()
    {
        // Two steps of two beats make a four-beat bar, so the chords start at 0, 4 and 8. The last
        // bar plays r, which is G3 an octave up: 55 + 12 = 67.
        var notes = ChordPattern.Expand(["C", "Am", "G"], "R TF", 3, 2, lastBarPattern: "r");

        Assert.Equal(
            [new Note(0, 2, 48, 1), new Note(2, 2, 52, 1), new Note(2, 2, 55, 1),
             new Note(4, 2, 57, 1), new Note(6, 2, 60, 1), new Note(6, 2, 64, 1),
             new Note(8, 2, 67, 1)],
            notes);
    }
}
