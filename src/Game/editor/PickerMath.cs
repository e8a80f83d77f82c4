using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The picker's geometry in its local plane: ring angles, barycentric weights and the colour of a triangle point.</summary>
public static class PickerMath
{
    /// <summary>Above this weight of the black corner the colour is black (no hue left to divide by).</summary>
    public const float BlackWeight = 0.9999f;

    /// <summary>Degrees from the left direction, growing clockwise through the top: left 0, top 90, right 180, bottom 270.</summary>
    public static float RingAngle(Vector3 local)
    {
        var point = new Vector2(local.X, local.Y);
        if (point == Vector2.Zero)
        {
            return 0f;
        }

        var cos = Math.Clamp(Vector2.Dot(-Vector2.UnitX, Vector2.Normalize(point)), -1f, 1f);
        var angle = MathF.Acos(cos) * 180f / MathF.PI;
        return local.Y < 0f ? 360f - angle : angle;
    }

    /// <summary>The weights (u, v, w) of <paramref name="p"/> against the corners a, b and c; all 0 or more inside.</summary>
    public static Vector3 Barycentric(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var e0 = b - a;
        var e1 = c - a;
        var e2 = p - a;
        var d00 = Vector3.Dot(e0, e0);
        var d01 = Vector3.Dot(e0, e1);
        var d11 = Vector3.Dot(e1, e1);
        var d20 = Vector3.Dot(e2, e0);
        var d21 = Vector3.Dot(e2, e1);
        var denominator = (d00 * d11) - (d01 * d01);
        var v = ((d11 * d20) - (d01 * d21)) / denominator;
        var w = ((d00 * d21) - (d01 * d20)) / denominator;
        return new Vector3(1f - v - w, v, w);
    }

    /// <summary>Rounding leaves a point on an edge a hair below zero; it still counts as on the triangle.</summary>
    public const float EdgeTolerance = 1e-5f;

    public static bool IsInside(Vector3 bary) => bary.X >= -EdgeTolerance && bary.Y >= -EdgeTolerance && bary.Z >= -EdgeTolerance;

    /// <summary>Weights of a point on the triangle with rounding below zero removed, summing to one.</summary>
    public static Vector3 OnTriangle(Vector3 bary)
    {
        var clamped = Vector3.Max(bary, Vector3.Zero);
        return clamped / (clamped.X + clamped.Y + clamped.Z);
    }

    /// <summary>The opaque colour of a triangle point: hue <paramref name="h"/>, weights of the hue, black and white corners.</summary>
    public static Color BaryColor(float h, Vector3 bary) =>
        bary.Y > BlackWeight ? Color.Black : ColorHsv.HSVToRGB(h, bary.X / (1f - bary.Y), 1f - bary.Y);

    /// <summary>The weights of the point that shows saturation <paramref name="s"/> and value <paramref name="v"/>.</summary>
    public static Vector3 BaryOf(float s, float v) => new(v * s, 1f - v, v * (1f - s));
}
