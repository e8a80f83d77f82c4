namespace TolviDressUp.Content.Audio;

/// <summary>
/// Turns a rendered sound into the package's 16-bit samples: DC removed, both ends faded to exactly zero,
/// and the peak set to <see cref="PeakDecibels"/> below full scale.
/// </summary>
public static class Mastering
{
    public const double PeakDecibels = -1;
    public const double FadeInSeconds = 0.002;
    public const double FadeOutSeconds = 0.01;
    private const double dcCutoffHertz = 10;

    public static short[] ToPcm(Signal signal)
    {
        var samples = RemoveDc(signal);
        FadeEdges(samples, signal.SampleRate);
        var peak = samples.Max(Math.Abs);
        if (peak < 1e-9)
        {
            throw new InvalidOperationException("The sound is silent and cannot be normalised.");
        }

        var scale = Math.Pow(10, PeakDecibels / 20) * short.MaxValue / peak;
        return samples.Select(s => (short)Math.Round(s * scale)).ToArray();
    }

    // A one-pole high-pass far below hearing: a silent start stays silent and a tail settles back to zero.
    private static double[] RemoveDc(Signal signal)
    {
        var pole = 1 - (2 * Math.PI * dcCutoffHertz / signal.SampleRate);
        var output = new double[signal.Length];
        double previousIn = 0, previousOut = 0;
        for (var i = 0; i < output.Length; i++)
        {
            previousOut = signal.Samples[i] - previousIn + (pole * previousOut);
            previousIn = signal.Samples[i];
            output[i] = previousOut;
        }

        return output;
    }

    private static void FadeEdges(double[] samples, int sampleRate)
    {
        var fadeIn = Math.Max(1, (int)(FadeInSeconds * sampleRate));
        var fadeOut = Math.Max(1, (int)(FadeOutSeconds * sampleRate));
        for (var i = 0; i < samples.Length; i++)
        {
            var fromEnd = samples.Length - 1 - i;
            samples[i] *= Math.Min(Ramp(i / (double)fadeIn), Ramp(fromEnd / (double)fadeOut));
        }
    }

    private static double Ramp(double x) => x >= 1 ? 1 : 0.5 - (0.5 * Math.Cos(Math.PI * x));
}
