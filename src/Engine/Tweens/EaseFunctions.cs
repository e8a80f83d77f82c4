/*
 * Maps a tween's linear progress to eased progress with pure functions that share no state.
 * Evaluate settles the end points itself and picks a formula for anything in between, with helpers
 * for the power and bounce families. Back and elastic curves leave the 0..1 range on the way, so a
 * caller that needs a bounded value must clamp, as Sequence does.
 */
namespace TolviDressUp.Engine;

/// <summary>The ease curves: progress 0..1 in, eased progress out (exactly 0 and 1 at the ends).</summary>
public static class EaseFunctions
{
    /// <summary>
    /// Sets how far the back curves overshoot: OutBack at t = 0.5 already gives about 1.088.
    /// </summary>
    private const float BackOvershoot = 1.70158f;
    private const float BackInOutOvershoot = BackOvershoot * 1.525f;
    /// <summary>
    /// Radians per unit of 10t, so one swing takes 3 units, or 0.3 of the progress.
    /// </summary>
    private const float ElasticPeriod = 2f * MathF.PI / 3f;
    /// <summary>
    /// Applied to 20t, so one swing takes 4.5 units, or 0.225 of the progress.
    /// </summary>
    private const float ElasticInOutPeriod = 2f * MathF.PI / 4.5f;
    private const float HalfPi = MathF.PI / 2f;

    public static float Evaluate(Ease ease, float t)
    {
        // Written so NaN counts as the start; the ends are exact whatever the curve.
        if (!(t > 0f) || t >= 1f)
        {
            // Some formulas miss the ends, such as InExpo, which gives 2^-10 at 0. The range test
            // makes an unknown ease throw here too, and relies on Linear and InOutBounce being the
            // lowest and highest curve values in the enum.
            return ease is >= Ease.Linear and <= Ease.InOutBounce ? (t >= 1f ? 1f : 0f) : throw UnknownEase(ease);
        }

        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * HalfPi),
            Ease.OutSine => MathF.Sin(t * HalfPi),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - ((1f - t) * (1f - t)),
            Ease.InOutQuad => InOutPower(t, 2),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
            Ease.InOutCubic => InOutPower(t, 3),
            Ease.InQuart => MathF.Pow(t, 4f),
            Ease.OutQuart => 1f - MathF.Pow(1f - t, 4f),
            Ease.InOutQuart => InOutPower(t, 4),
            Ease.InQuint => MathF.Pow(t, 5f),
            Ease.OutQuint => 1f - MathF.Pow(1f - t, 5f),
            Ease.InOutQuint => InOutPower(t, 5),
            Ease.InExpo => MathF.Pow(2f, (10f * t) - 10f),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => t < 0.5f
                ? MathF.Pow(2f, (20f * t) - 10f) / 2f
                : (2f - MathF.Pow(2f, (-20f * t) + 10f)) / 2f,
            Ease.InCirc => 1f - MathF.Sqrt(1f - (t * t)),
            Ease.OutCirc => MathF.Sqrt(1f - ((t - 1f) * (t - 1f))),
            Ease.InOutCirc => t < 0.5f
                ? (1f - MathF.Sqrt(1f - (4f * t * t))) / 2f
                : (MathF.Sqrt(1f - MathF.Pow((-2f * t) + 2f, 2f)) + 1f) / 2f,
            Ease.InElastic => -MathF.Pow(2f, (10f * t) - 10f) * MathF.Sin(((10f * t) - 10.75f) * ElasticPeriod),
            Ease.OutElastic => (MathF.Pow(2f, -10f * t) * MathF.Sin(((10f * t) - 0.75f) * ElasticPeriod)) + 1f,
            Ease.InOutElastic => t < 0.5f
                ? -(MathF.Pow(2f, (20f * t) - 10f) * MathF.Sin(((20f * t) - 11.125f) * ElasticInOutPeriod)) / 2f
                : (MathF.Pow(2f, (-20f * t) + 10f) * MathF.Sin(((20f * t) - 11.125f) * ElasticInOutPeriod) / 2f) + 1f,
            Ease.InBack => ((BackOvershoot + 1f) * t * t * t) - (BackOvershoot * t * t),
            Ease.OutBack => 1f + ((BackOvershoot + 1f) * MathF.Pow(t - 1f, 3f)) + (BackOvershoot * MathF.Pow(t - 1f, 2f)),
            Ease.InOutBack => t < 0.5f
                ? MathF.Pow(2f * t, 2f) * (((BackInOutOvershoot + 1f) * 2f * t) - BackInOutOvershoot) / 2f
                : ((MathF.Pow((2f * t) - 2f, 2f) * (((BackInOutOvershoot + 1f) * ((t * 2f) - 2f)) + BackInOutOvershoot)) + 2f) / 2f,
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f
                ? (1f - OutBounce(1f - (2f * t))) / 2f
                : (1f + OutBounce((2f * t) - 1f)) / 2f,
            _ => throw UnknownEase(ease),
        };
    }

    /// <summary>
    /// The factor 2^(power - 1) makes both halves meet at 0.5. With power 2, t = 0.25 gives 2 *
    /// 0.0625 = 0.125 and t = 0.75 gives 1 - 0.25 / 2 = 0.875.
    /// </summary>
    private static float InOutPower(float t, int power) => t < 0.5f
        ? MathF.Pow(2f, power - 1) * MathF.Pow(t, power)
        : 1f - (MathF.Pow((-2f * t) + 2f, power) / 2f);

    /// <summary>
    /// Four parabolas joined where each reaches 1. Since n equals d squared, the first gives
    /// exactly n / (d * d) = 1 at t = 1 / d, up to rounding.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return n * t * t;
        }

        if (t < 2f / d)
        {
            // Centres the arc on its lowest point, 0.75 at t = 1.5 / d; half a unit of 1 / d to
            // either side adds 0.25, back to 1.
            t -= 1.5f / d;
            return (n * t * t) + 0.75f;
        }

        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return (n * t * t) + 0.9375f;
        }

        // The last arc dips to 0.984375 and ends at 1, as 0.125 squared is the missing 0.015625.
        t -= 2.625f / d;
        return (n * t * t) + 0.984375f;
    }

    private static ArgumentOutOfRangeException UnknownEase(Ease ease) =>
        new(nameof(ease), ease, "Not an ease curve.");
}
