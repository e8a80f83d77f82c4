namespace TolviDressUp.Content.Audio;

/// <summary>
/// Loudness over a note: a smooth rise over <see cref="Attack"/> seconds, an exponential fall with time constant
/// <see cref="Decay"/> towards <see cref="Sustain"/>, and after the key is released a fall to exactly zero over
/// <see cref="Release"/> seconds. Both ends are zero, so notes never click.
/// </summary>
public sealed record Envelope(double Attack, double Decay, double Sustain, double Release)
{
    public double Value(double seconds, double gate)
    {
        if (seconds <= 0 || seconds >= gate + Release)
        {
            return 0;
        }

        var held = Held(Math.Min(seconds, gate));
        if (seconds <= gate)
        {
            return held;
        }

        var left = 1 - ((seconds - gate) / Release);
        return held * left * left;
    }

    private double Held(double seconds)
    {
        if (seconds < Attack)
        {
            return 0.5 - (0.5 * Math.Cos(Math.PI * seconds / Attack));
        }

        return Sustain + ((1 - Sustain) * Math.Exp(-(seconds - Attack) / Decay));
    }
}
