/*
 * Filters a sound sample by sample with a second-order recursive filter. The factory methods turn
 * a frequency and Q into coefficients through Coefficients, and the constructor scales them;
 * Process then combines the input with the last two inputs and outputs, and Apply runs it over a
 * whole signal. That history lives in the instance, so samples must arrive in order and separate
 * sounds need separate filters.
 */
namespace TolviDressUp.Content.Audio;

/// <summary>A two-pole filter after the audio-EQ cookbook: low-pass, high-pass or band-pass.</summary>
public sealed class Biquad
{
    private readonly double b0, b1, b2, a1, a2;
    private double x1, x2, y1, y2;

    /// <summary>
    /// Dividing by a0 here lets Process leave that term out.
    /// </summary>
    private Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        (this.b0, this.b1, this.b2, this.a1, this.a2) = (b0 / a0, b1 / a0, b2 / a0, a1 / a0, a2 / a0);
    }

    public static Biquad LowPass(double cutoff, double q, int sampleRate)
    {
        var (cos, alpha) = Coefficients(cutoff, q, sampleRate);
        return new((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad HighPass(double cutoff, double q, int sampleRate)
    {
        var (cos, alpha) = Coefficients(cutoff, q, sampleRate);
        return new((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Unity gain at the centre frequency.</summary>
    public static Biquad BandPass(double centre, double q, int sampleRate)
    {
        var (cos, alpha) = Coefficients(centre, q, sampleRate);
        return new(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public float Process(float input)
    {
        var output = (b0 * input) + (b1 * x1) + (b2 * x2) - (a1 * y1) - (a2 * y2);
        (x2, x1, y2, y1) = (x1, input, y1, output);
        return (float)output;
    }

    /// <summary>
    /// Overwrites the signal's own samples and returns the same object; the history is not cleared
    /// first.
    /// </summary>
    public Signal Apply(Signal signal)
    {
        for (var i = 0; i < signal.Length; i++)
        {
            signal.Samples[i] = Process(signal.Samples[i]);
        }

        return signal;
    }

    private static (double Cos, double Alpha) Coefficients(double frequency, double q, int sampleRate)
    {
        // At zero or half the sample rate sin(w) is zero, so alpha would vanish and take the
        // damping with it.
        if (frequency <= 0 || frequency >= sampleRate / 2.0 || q <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(frequency), $"{frequency} Hz (Q {q}) is no filter frequency at {sampleRate} Hz.");
        }

        var w = 2 * Math.PI * frequency / sampleRate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }
}
