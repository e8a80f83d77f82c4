namespace TolviDressUp.Engine;

/// <summary>Random numbers: a uniform integer in [min, max) and a uniform float in [min, max].</summary>
public sealed class RandomSource(int? seed = null)
{
    private readonly Random random = seed is int s ? new Random(s) : new Random();

    /// <summary>A float in [0, 1], both ends included.</summary>
    public float Value => (float)(random.Next() / (double)(int.MaxValue - 1));

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive) => minInclusive + ((maxInclusive - minInclusive) * Value);
}
