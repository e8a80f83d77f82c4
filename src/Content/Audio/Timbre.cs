namespace TolviDressUp.Content.Audio;

/// <summary>
/// An additive instrument: a sum of decaying sines under one envelope. Partials at or above
/// <see cref="NyquistShare"/> of half the sample rate are left out, so no timbre aliases.
/// A note rings for at least <paramref name="MinimumGate"/> seconds, as struck bars and tines do.
/// </summary>
public sealed record Timbre(IReadOnlyList<Partial> Partials, Envelope Envelope, double MinimumGate = 0) : IInstrument
{
    public const double NyquistShare = 0.9;

    public Signal Play(int midi, double gateSeconds, double velocity, int sampleRate) =>
        Render(Pitch.Frequency(midi), gateSeconds, velocity, sampleRate);

    public Signal Render(double frequency, double gateSeconds, double velocity, int sampleRate)
    {
        var gate = Math.Max(gateSeconds, MinimumGate);
        var signal = Signal.OfSeconds(sampleRate, gate + Envelope.Release);
        var sum = new double[signal.Length];
        foreach (var partial in Partials.Where(p => frequency * p.Ratio < NyquistShare * sampleRate / 2))
        {
            AddSine(sum, frequency * partial.Ratio / sampleRate, partial.Gain, Math.Exp(-partial.DecayPerSecond / sampleRate));
        }

        for (var i = 0; i < sum.Length; i++)
        {
            signal.Samples[i] = (float)(sum[i] * velocity * Envelope.Value(i / (double)sampleRate, gate));
        }

        return signal;
    }

    // A rotating phasor instead of a sine call per sample; double precision keeps it exact over a note.
    private static void AddSine(double[] sum, double cyclesPerSample, double gain, double decayPerSample)
    {
        var step = 2 * Math.PI * cyclesPerSample;
        var (stepCos, stepSin) = (Math.Cos(step), Math.Sin(step));
        var (cos, sin) = (1.0, 0.0);
        var level = gain;
        for (var i = 0; i < sum.Length; i++)
        {
            sum[i] += sin * level;
            (cos, sin) = ((cos * stepCos) - (sin * stepSin), (sin * stepCos) + (cos * stepSin));
            level *= decayPerSample;
        }
    }
}
