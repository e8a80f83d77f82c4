namespace TolviDressUp.Content.Characters;

/// <summary>
/// The outline of an open eye: an oval of half sizes <see cref="Rx"/> and <see cref="Ry"/>, cut from above by
/// the upper lid (a curve from the inner corner at <see cref="LidInner"/> to the outer at <see cref="LidOuter"/>,
/// bowed up by <see cref="LidLift"/>; all heights relative to the eye line) and from below at <see cref="Bottom"/>.
/// </summary>
public sealed record EyeShape(float Rx, float Ry, float LidInner, float LidOuter, float LidLift, float Bottom = 99)
{
    public static readonly EyeShape Round = new(29, 37, -14, -20, 33);

    public static readonly EyeShape Big = new(32, 40, -16, -22, 36);

    /// <summary>Wider than tall, lifting towards the outer corner.</summary>
    public static readonly EyeShape Almond = new(33, 30, -6, -20, 20);

    /// <summary>The outer corner sinks: a gentle, sleepy-kind look.</summary>
    public static readonly EyeShape Droopy = new(30, 36, -24, -6, 12);

    /// <summary>Narrow and lifted at the outer corner, flat below: a cool look.</summary>
    public static readonly EyeShape Sharp = new(31, 33, -2, -24, 6, 26);

    /// <summary>The heavy lid of a sleepy eye hides the upper part.</summary>
    public static readonly EyeShape Sleepy = new(29, 37, -8, -8, 6);

    public static readonly EyeShape HalfLidded = new(30, 36, -16, -14, 4);

    /// <summary>The lid slants down towards the nose: a set, determined look.</summary>
    public static readonly EyeShape Determined = new(30, 37, -12, -30, 2);

    public static readonly EyeShape Wide = new(27, 34, -26, -26, 16);

    /// <summary>A straight lid slanting hard down to the nose over a narrowed eye: an angry glare.</summary>
    public static readonly EyeShape Angry = new(30, 32, 2, -26, -8, 24);
}
