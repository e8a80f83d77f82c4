using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>Vector helpers for rectangles.</summary>
public static class RectExtensions
{
    public static Vector2 Size(this Rect rect) => new(rect.Width, rect.Height);

    public static Vector2 Min(this Rect rect) => new(rect.X, rect.Y);

    public static Vector2 Max(this Rect rect) => new(rect.XMax, rect.YMax);

    /// <summary>The overlap of two rectangles (empty when they do not meet).</summary>
    public static Rect Intersect(this Rect a, Rect b)
    {
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        var xMax = MathF.Min(a.XMax, b.XMax);
        var yMax = MathF.Min(a.YMax, b.YMax);
        return new Rect(x, y, MathF.Max(0f, xMax - x), MathF.Max(0f, yMax - y));
    }
}
