/*
 * Synthesizes a 40 ms click from a filtered noise burst with a short sine tone laid over it.
 */
namespace TolviDressUp.Content.Audio;

/// <summary>"wheel-tick", each time the spinning wheel's pointer passes a peg: a short woody tick.</summary>
public sealed class WheelTick : IClipRecipe
{
    private const uint seed = 23;

    public string Name => "wheel-tick";

    public Signal Render()
    {
        var rate = SampleRates.Effects;
        var noise = new NoiseSource(seed);
        // 0.04 s at 44100 Hz gives 1764 samples.
        var tick = Signal.OfSeconds(rate, 0.04);
        for (var i = 0; i < tick.Length; i++)
        {
            var t = i / (double)rate;
            // The linear rise reaches full level after 0.4 ms, about 18 samples, so the clip
            // starts from zero; by 40 ms the decay has fallen to e^-10.
            tick.Samples[i] = (float)(Math.Min(1, t / 0.0004) * Math.Exp(-t / 0.004) * noise.Next());
        }

        Biquad.BandPass(2600, 1.6, rate).Apply(tick);
        // Mixed in after the filter, so the band-pass shapes only the noise. The tone lasts 0.01 +
        // 0.02 = 0.03 s and fits inside the clip; Mix throws unless both rates match.
        tick.Mix(new Timbre([new Partial(1, 0.5, 160)], new Envelope(0.0004, 1, 1, 0.02)).Render(1800, 0.01, 1, rate), 0);
        return tick;
    }
}
