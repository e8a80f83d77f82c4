namespace TolviDressUp.Content.Audio;

/// <summary>"button", heard on every tap: a soft bubble pop whose pitch rises as it fades.</summary>
public sealed class ButtonPop : IClipRecipe
{
    public string Name => "button";

    public Signal Render()
    {
        var pop = Signal.OfSeconds(SampleRates.Effects, 0.12);
        var phase = 0.0;
        for (var i = 0; i < pop.Length; i++)
        {
            var t = i / (double)SampleRates.Effects;
            phase += 2 * Math.PI * (420 + (520 * (1 - Math.Exp(-t / 0.02)))) / SampleRates.Effects;
            var level = Math.Min(1, t / 0.0015) * Math.Exp(-t / 0.022);
            pop.Samples[i] = (float)(level * (Math.Sin(phase) + (0.15 * Math.Sin(2 * phase))));
        }

        return pop;
    }
}
