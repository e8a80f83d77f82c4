/*
 * Synthesises three percussion sounds from formulas. Each factory wraps a private method in a new
 * DrumHit, which calls it on the first note at a given sample rate and reuses the result. The kick
 * is a falling sine, while clap and hat filter a shared noise burst whose fixed seed keeps them
 * identical between runs.
 */
namespace TolviDressUp.Content.Audio;

/// <summary>A soft, light kit: a round kick, a gentle clap and a shaker-like hat, each from a fixed noise seed.</summary>
public static class Drums
{
    public static DrumHit Kick() => new(KickSound);

    public static DrumHit Clap() => new(ClapSound);

    public static DrumHit Hat() => new(HatSound);

    private static Signal KickSound(int sampleRate)
    {
        var kick = Signal.OfSeconds(sampleRate, 0.28);
        var phase = 0.0;
        for (var i = 0; i < kick.Length; i++)
        {
            var t = i / (double)sampleRate;
            // Phase is accumulated because the frequency moves: it starts at 158 Hz, is near 88 Hz
            // after 25 ms and settles towards 48 Hz.
            phase += 2 * Math.PI * (48 + (110 * Math.Exp(-t / 0.025))) / sampleRate;
            kick.Samples[i] = (float)(Math.Sin(phase) * Math.Exp(-t / 0.09) * Fade(t, kick.Seconds));
        }

        return kick;
    }

    private static Signal ClapSound(int sampleRate)
    {
        var noise = Noise(sampleRate, 0.22, seed: 7, decay: 0.045);
        var body = Biquad.BandPass(1400, 0.9, sampleRate).Apply(noise);
        var tone = new Timbre([new Partial(1, 0.35, 30)], new Envelope(0.001, 0.04, 0, 0.05)).Render(210, 0.1, 1, sampleRate);
        // Apply returned the noise buffer itself, so the tone is added into it, unfiltered.
        body.Mix(tone, 0);
        return body;
    }

    private static Signal HatSound(int sampleRate)
    {
        var noise = Noise(sampleRate, 0.07, seed: 11, decay: 0.018);
        // The cap keeps the cutoff below half the sample rate, which Biquad demands: at 16000 Hz
        // it becomes 4800 Hz.
        return Biquad.HighPass(Math.Min(7000, sampleRate * 0.3), 0.7, sampleRate).Apply(noise);
    }

    private static Signal Noise(int sampleRate, double seconds, uint seed, double decay)
    {
        var source = new NoiseSource(seed);
        var noise = Signal.OfSeconds(sampleRate, seconds);
        for (var i = 0; i < noise.Length; i++)
        {
            var t = i / (double)sampleRate;
            noise.Samples[i] = (float)(source.Next() * Math.Min(1, t / 0.001) * Math.Exp(-t / decay) * Fade(t, seconds));
        }

        return noise;
    }

    // The last few milliseconds fall to zero, so a hit never ends on a step.
    private static double Fade(double t, double length) => Math.Clamp((length - t) / 0.01, 0, 1);
}
