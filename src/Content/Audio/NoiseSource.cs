namespace TolviDressUp.Content.Audio;

/// <summary>White noise from a fixed seed (xorshift32), so every render of a noisy sound is the same.</summary>
public sealed class NoiseSource(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>The next value, evenly spread over [-1, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state / 2147483648f) - 1f;
    }
}
