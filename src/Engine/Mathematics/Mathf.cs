namespace TolviDressUp.Engine;

/// <summary>Small float helpers the game's formulas use.</summary>
public static class Mathf
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    public static float Lerp(float from, float to, float t) => from + ((to - from) * Math.Clamp(t, 0f, 1f));

    public static float LerpUnclamped(float from, float to, float t) => from + ((to - from) * t);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Math.Clamp((value - from) / (to - from), 0f, 1f);

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> along the smooth-step curve of <paramref name="t"/> (clamped to 0..1): slow at both ends.</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return from + ((to - from) * t * t * (3f - (2f * t)));
    }

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-6f);
}
