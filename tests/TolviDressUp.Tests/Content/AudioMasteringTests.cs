/*
 * Feeds one-second 440 Hz tones and a silent signal to Mastering.ToPcm and checks the 16-bit
 * samples that come back. Tone holds 440 whole cycles, so without an offset it averages zero. The
 * level checks measure against peak, which turns Mastering.PeakDecibels into a sample value.
 */
using TolviDressUp.Content.Audio;

namespace TolviDressUp.Tests.Content;

/// <summary>From rendered floats to the package's samples: level, offset and edges.</summary>
public sealed class AudioMasteringTests
{
    private const int rate = 44100;
    private static readonly short peak = (short)Math.Round(Math.Pow(10, Mastering.PeakDecibels / 20) * short.MaxValue);

    [Theory]
    [InlineData(0.01)]
    [InlineData(0.5)]
    [InlineData(3)]
    public void ThePeakLandsOneDecibelBelowFullScaleWhateverTheLevel(double gain)
    {
        var pcm = Mastering.ToPcm(Tone(gain, offset: 0));

        // The cast to int comes first because Math.Abs throws on short.MinValue.
        Assert.InRange(pcm.Max(s => Math.Abs((int)s)), peak - 1, peak + 1);
    }

    [Fact]
    public void AnOffsetIsRemovedAndBothEndsAreExactlyZero()
    {
        var pcm = Mastering.ToPcm(Tone(0.3, offset: 0.4));

        Assert.Equal(0, pcm[0]);
        Assert.Equal(0, pcm[^1]);
        // The 33075 samples left hold 330 whole cycles, so the sine cancels and the average shows
        // the offset.
        Assert.InRange(pcm.Skip(rate / 4).Average(s => (double)s), -30, 30);
    }

    [Fact]
    public void ASoundCutOffLoudIsFadedRatherThanClicking()
    {
        var pcm = Mastering.ToPcm(Tone(1, offset: 0));
        var lastSteps = pcm[^20..].Zip(pcm[^19..], (a, b) => Math.Abs(b - a));

        // Near this zero crossing an unfaded sine moves about peak / 16 per sample, which would
        // break the limit.
        Assert.All(lastSteps, step => Assert.True(step < peak / 20, $"step {step} at the end"));
    }

    [Fact]
    public void SilenceCannotBeNormalised() =>
        Assert.Throws<InvalidOperationException>(() => Mastering.ToPcm(new Signal(rate, 100)));

    private static Signal Tone(double gain, double offset)
    {
        var tone = new Signal(rate, rate);
        for (var i = 0; i < tone.Length; i++)
        {
            tone.Samples[i] = (float)(offset + (gain * Math.Sin(2 * Math.PI * 440 * i / rate)));
        }

        return tone;
    }
}
