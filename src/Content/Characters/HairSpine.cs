using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// The centre line of a lock: one or more cubic curves joined end to end (3n + 1 points), walked from the root
/// (0) to the tip (1), so one description gives a tail, a braid or a ringlet of any shape.
/// </summary>
public sealed class HairSpine
{
    private readonly SKPoint[] points;

    public HairSpine(params SKPoint[] points)
    {
        if (points.Length < 4 || (points.Length - 1) % 3 != 0)
        {
            throw new ArgumentException("A spine needs 3n + 1 points.", nameof(points));
        }

        this.points = points;
    }

    /// <summary>A spine from x, y pairs.</summary>
    public static HairSpine Of(params float[] xy) => new([.. Enumerable.Range(0, xy.Length / 2).Select(i => new SKPoint(xy[2 * i], xy[(2 * i) + 1]))]);

    public SKPoint At(float t)
    {
        var count = (points.Length - 1) / 3;
        var s = Math.Clamp(t, 0, 1) * count;
        var i = Math.Min((int)s, count - 1);
        var u = s - i;
        var v = 1 - u;
        var (a, b, c, d) = (points[3 * i], points[(3 * i) + 1], points[(3 * i) + 2], points[(3 * i) + 3]);
        return new SKPoint(
            (v * v * v * a.X) + (3 * v * v * u * b.X) + (3 * v * u * u * c.X) + (u * u * u * d.X),
            (v * v * v * a.Y) + (3 * v * v * u * b.Y) + (3 * v * u * u * c.Y) + (u * u * u * d.Y));
    }

    /// <summary>The unit normal at <paramref name="t"/>, to the left of the direction of travel.</summary>
    public SKPoint Normal(float t) => HairGeometry.NormalOf(At, t);

    /// <summary>The same spine on the other side of the centre line.</summary>
    public HairSpine Mirror() => new([.. points.Select(p => new SKPoint((2 * Figure.CentreX) - p.X, p.Y))]);
}
