namespace TolviDressUp.Content.Audio;

/// <summary>A mono sound being built: float samples at one rate, into which other sounds are mixed.</summary>
public sealed class Signal(int sampleRate, int length)
{
    public int SampleRate { get; } = sampleRate > 0 ? sampleRate : throw new ArgumentOutOfRangeException(nameof(sampleRate));

    public float[] Samples { get; } = new float[length];

    public int Length => Samples.Length;

    public double Seconds => Length / (double)SampleRate;

    public static Signal OfSeconds(int sampleRate, double seconds) => new(sampleRate, (int)Math.Round(seconds * sampleRate));

    /// <summary>
    /// Adds the source from the given time on. What falls past the end is dropped, or with
    /// <paramref name="wrap"/> folded back to the start, so that a loop's ringing tails carry over its seam.
    /// </summary>
    public void Mix(Signal source, double atSeconds, double gain = 1, bool wrap = false)
    {
        if (source.SampleRate != SampleRate)
        {
            throw new ArgumentException($"A {source.SampleRate} Hz sound cannot be mixed into a {SampleRate} Hz one.", nameof(source));
        }

        var start = (int)Math.Round(atSeconds * SampleRate);
        for (var i = 0; i < source.Length; i++)
        {
            var at = start + i;
            if (wrap)
            {
                at %= Length;
            }
            else if (at >= Length)
            {
                break;
            }

            if (at >= 0)
            {
                Samples[at] += (float)(source.Samples[i] * gain);
            }
        }
    }
}
