namespace TolviDressUp.Tests.Content;

/// <summary>Measurements on rendered samples: the level of one frequency, and peak and RMS.</summary>
internal static class AudioSpectrum
{
    /// <summary>Amplitude of the sine at <paramref name="frequency"/> (Goertzel over a Hann window), 1 for a full-scale sine.</summary>
    public static double Amplitude(IReadOnlyList<float> samples, double frequency, int sampleRate)
    {
        var coefficient = 2 * Math.Cos(2 * Math.PI * frequency / sampleRate);
        double previous = 0, beforePrevious = 0;
        for (var i = 0; i < samples.Count; i++)
        {
            var window = 0.5 - (0.5 * Math.Cos(2 * Math.PI * i / (samples.Count - 1)));
            var current = (samples[i] * window) + (coefficient * previous) - beforePrevious;
            (beforePrevious, previous) = (previous, current);
        }

        var power = (previous * previous) + (beforePrevious * beforePrevious) - (coefficient * previous * beforePrevious);
        return Math.Sqrt(Math.Max(0, power)) * 4 / samples.Count;
    }

    public static double Rms(IReadOnlyList<float> samples) => Math.Sqrt(samples.Sum(s => (double)s * s) / samples.Count);

    public static float[] Sine(double frequency, int sampleRate, int length, double gain = 1) =>
        [.. Enumerable.Range(0, length).Select(i => (float)(gain * Math.Sin(2 * Math.PI * frequency * i / sampleRate)))];
}
