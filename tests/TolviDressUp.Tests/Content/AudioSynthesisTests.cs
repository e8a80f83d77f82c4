/*
 * Tests the synthesis parts from the bottom up: envelope values, single timbre notes, noise,
 * filters, mixing, and last the NoteSequencer that puts notes on a timeline. Expected values
 * follow from the settings chosen in each test, and AudioSpectrum measures the level of a
 * frequency or the RMS where samples cannot be compared one by one. Most times are in seconds, but
 * the sequencer takes beats, which its tempo converts. The low sample rate puts the highest usable
 * frequency at 11025 Hz, which the aliasing and filter cases rely on.
 */
using TolviDressUp.Content.Audio;

namespace TolviDressUp.Tests.Content;

/// <summary>The synthesis kit: envelopes, additive timbres, noise, filters, mixing and the sequencer.</summary>
public sealed class AudioSynthesisTests
{
    private const int rate = 22050;
    private static readonly Envelope adsr = new(Attack: 0.1, Decay: 0.05, Sustain: 0.5, Release: 0.2);

    /// <summary>
    /// With the gate at 3, the release runs from 3 to 3.2. Halfway, at 3.1, the level is 0.125, a
    /// quarter of the sustain level and not half, so the release is a curve and not a straight
    /// line. Times before the note or after its release give zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.05, 0.5)]
    [InlineData(0.1, 1)]
    [InlineData(2, 0.5)]
    [InlineData(3.1, 0.125)]
    [InlineData(3.2, 0)]
    [InlineData(9, 0)]
    [InlineData(-1, 0)]
    public void EnvelopeRisesFallsToSustainAndReleasesToZero(double seconds, double level) =>
        Assert.Equal(level, adsr.Value(seconds, gate: 3), 3);

    [Fact]
    public void EnvelopeReleasedDuringTheAttackFallsFromWhereItWas()
    {
        // Halfway up the attack the level is 0.5, and the release must start from there; starting
        // from the peak or the sustain level could make a jump. It ends at 0.05 + 0.2 = 0.25.
        var atRelease = adsr.Value(0.05, gate: 0.05);

        Assert.True(adsr.Value(0.06, gate: 0.05) < atRelease);
        Assert.Equal(0, adsr.Value(0.25, gate: 0.05));
    }

    [Fact]
    public void TimbreLeavesOutPartialsThatWouldAlias()
    {
        var bright = new Timbre([.. Enumerable.Range(1, 8).Select(n => new Partial(n, 1.0 / n))], new Envelope(0.01, 1, 1, 0.01));

        var tone = bright.Render(3000, 0.5, 1, rate).Samples;

        // The third harmonic, 9 kHz, lies below half the rate and must survive at about its own
        // amplitude of 1/3, which shows that the limit does not cut too much.
        Assert.InRange(AudioSpectrum.Amplitude(tone, 9000, rate), 0.25, 0.4);
        // Above half the rate, the fourth and fifth harmonics (12 and 15 kHz) would fold back to 10.05 and 7.05 kHz.
        Assert.True(AudioSpectrum.Amplitude(tone, rate - 12000, rate) < 1e-3);
        Assert.True(AudioSpectrum.Amplitude(tone, rate - 15000, rate) < 1e-3);
    }

    [Fact]
    public void TimbreNotesStartAndEndSilentAndRingForTheirMinimumGate()
    {
        // A gate of 0.1 is stretched to the minimum of 0.5, and the release of 0.1 makes 0.6
        // seconds. The longer gate of 0.8 is kept and gives 0.9.
        var bell = new Timbre([new Partial(1, 1, 2)], new Envelope(0.002, 1, 1, 0.1), MinimumGate: 0.5);

        var shortNote = bell.Play(69, 0.1, 1, rate);
        var longNote = bell.Play(69, 0.8, 1, rate);

        Assert.Equal(0.6, shortNote.Seconds, 3);
        Assert.Equal(0.9, longNote.Seconds, 3);
        Assert.Equal(0, shortNote.Samples[0]);
        Assert.True(Math.Abs(shortNote.Samples[^1]) < 1e-4);
        Assert.InRange(AudioSpectrum.Amplitude(longNote.Samples, 440, rate), 0.1, 1);
    }

    [Fact]
    public void NoiseRepeatsForASeedAndDiffersBetweenSeeds()
    {
        static float[] Take(uint seed)
        {
            // A new source for each call, since Next advances its state; a shared one would carry
            // on where the last call stopped.
            var noise = new NoiseSource(seed);
            return [.. Enumerable.Range(0, 4096).Select(_ => noise.Next())];
        }

        var first = Take(5);

        Assert.Equal(first, Take(5));
        Assert.NotEqual(first, Take(6));
        Assert.All(first, v => Assert.InRange(v, -1f, 1f));
        Assert.InRange(first.Average(), -0.05, 0.05);
        // Zero is checked apart because some generators cannot run from a zero state; whatever the
        // source does with it, the result must differ from seed 1.
        Assert.NotEqual(Take(0), Take(1));
    }

    public static TheoryData<string, double, double, double> Filters => new()
    {
        { "low", 1000, 100, 1 },
        { "low", 1000, 8000, 0 },
        { "high", 1000, 100, 0 },
        { "high", 1000, 8000, 1 },
        { "band", 2000, 2000, 1 },
        { "band", 2000, 100, 0 },
    };

    [Theory]
    [MemberData(nameof(Filters))]
    public void FiltersPassTheirBandAndCutTheRest(string kind, double cutoff, double tone, double expected)
    {
        var filter = kind switch
        {
            "low" => Biquad.LowPass(cutoff, 0.707, rate),
            "high" => Biquad.HighPass(cutoff, 0.707, rate),
            _ => Biquad.BandPass(cutoff, 2, rate),
        };
        var input = AudioSpectrum.Sine(tone, rate, rate / 2);

        // The filter keeps state between samples, so it has to see them all in order. Skip comes
        // after Process to drop the first tenth of a second, while the filter settles, and ToArray
        // makes the run happen once.
        var output = input.Select(filter.Process).Skip(rate / 10).ToArray();

        Assert.Equal(expected, AudioSpectrum.Rms(output) / AudioSpectrum.Rms(input), 1);
    }

    /// <summary>
    /// Both ends are excluded: zero, and exactly half the rate, 11025 Hz.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(rate / 2)]
    [InlineData(20000)]
    public void AFilterFrequencyOutsideTheBandIsRejected(double cutoff) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Biquad.LowPass(cutoff, 0.7, rate));

    [Fact]
    public void MixingPastTheEndDropsOrWrapsToTheStart()
    {
        var burst = new Signal(100, 4);
        Array.Fill(burst.Samples, 1f);
        var dropped = new Signal(100, 6);
        var wrapped = new Signal(100, 6);

        // At 100 samples a second, 0.04 seconds is index 4, so two of the four burst samples fit.
        // The other two are lost, or land on indexes 0 and 1 when wrapping.
        dropped.Mix(burst, 0.04, 0.5);
        wrapped.Mix(burst, 0.04, 0.5, wrap: true);

        Assert.Equal([0, 0, 0, 0, 0.5f, 0.5f], dropped.Samples);
        Assert.Equal([0.5f, 0.5f, 0, 0, 0.5f, 0.5f], wrapped.Samples);
    }

    [Fact]
    public void SoundsOfDifferentRatesDoNotMix() =>
        Assert.Throws<ArgumentException>(() => new Signal(22050, 10).Mix(new Signal(44100, 10), 0));

    [Fact]
    public void ALoopIsExactlyItsBeatsLongAndTailsRingOnAtItsStart()
    {
        var ring = new Timbre([new Partial(1, 1)], new Envelope(0.01, 1, 1, 0.5));
        // At 120 beats a minute a beat is half a second. The note sounds from 1.5 to 2.0, the end
        // of the loop, and its release of 0.5 wraps round to fill 0 to 0.5. From 0.5 to 1.0 there
        // should be silence.
        var sequencer = new NoteSequencer(120).Add(ring, [new Note(3, 1, 69, 1)]);

        var loop = sequencer.RenderLoop(rate, 4);

        Assert.Equal(2 * rate, loop.Length);
        Assert.True(AudioSpectrum.Rms(loop.Samples[..(rate / 10)]) > 0.1, "the tail should continue at the start");
        Assert.True(AudioSpectrum.Rms(loop.Samples[(rate / 2)..rate]) < 1e-6, "nothing plays in the middle");
    }

    /// <summary>
    /// Beat 4 is the end of a four-beat loop, so the valid start beats run from 0 up to but not
    /// including 4.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(-0.5)]
    public void ANoteOutsideTheLoopIsRejected(double beat) =>
        Assert.Throws<InvalidOperationException>(() =>
            new NoteSequencer(120).Add(Instruments.Marimba, [new Note(beat, 1, 60, 1)]).RenderLoop(rate, 4));

    [Fact]
    public void AOneShotLastsUntilItsLastTailHasRungOut()
    {
        // At 60 beats a minute beats equal seconds. The bell starts at 1 and its short gate gives
        // way to its minimum gate, so its release is the last sound and sets the length.
        var shot = new NoteSequencer(60)
            .Add(Instruments.PluckBass, [new Note(0, 0.5, 48, 1)])
            .Add(Instruments.Bell, [new Note(1, 0.1, 84, 1)], 0.5)
            .Render(rate);

        Assert.Equal(1 + Instruments.Bell.MinimumGate + Instruments.Bell.Envelope.Release, shot.Seconds, 2);
    }
}
