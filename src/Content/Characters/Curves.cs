namespace TolviDressUp.Content.Characters;

/// <summary>Points part of the way along a straight line or a quadratic curve, one coordinate at a time.</summary>
public static class Curves
{
    public static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    /// <summary>The coordinate at <paramref name="t"/> along a quadratic curve from <paramref name="a"/> bowed towards <paramref name="b"/> to <paramref name="c"/>.</summary>
    public static float Quad(float a, float b, float c, float t)
    {
        var u = 1 - t;
        return (u * u * a) + (2 * u * t * b) + (t * t * c);
    }
}
