using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>Small shapes the body accessories and tails share: hearts, curves and tapered tubes.</summary>
public static class BodyAccessoryShapes
{
    private static readonly SymmetricOutline heart = new(0.95f, new HalfCurve(-1.15f, 0.15f, -0.95f, -1.0f, 0, -0.42f));

    public static SKPath Heart(float cx, float cy, float half) => heart.Path(cx, cy, half, half);

    public static (float X, float Y) Cubic((float X, float Y) a, (float X, float Y) b, (float X, float Y) c, (float X, float Y) d, float t)
    {
        var u = 1 - t;
        var (wa, wb, wc, wd) = (u * u * u, 3 * u * u * t, 3 * u * t * t, t * t * t);
        return ((wa * a.X) + (wb * b.X) + (wc * c.X) + (wd * d.X), (wa * a.Y) + (wb * b.Y) + (wc * c.Y) + (wd * d.Y));
    }

    public static (float X, float Y) Quad((float X, float Y) a, (float X, float Y) b, (float X, float Y) c, float t) =>
        (Curves.Quad(a.X, b.X, c.X, t), Curves.Quad(a.Y, b.Y, c.Y, t));

    /// <summary>Points along a chain of cubic curves given as start, then three points per curve.</summary>
    public static (float X, float Y)[] Spine(int samplesPerCurve, params (float X, float Y)[] points)
    {
        var spine = new List<(float X, float Y)> { points[0] };
        for (var c = 1; c + 2 < points.Length; c += 3)
        {
            for (var i = 1; i <= samplesPerCurve; i++)
            {
                spine.Add(Cubic(points[c - 1], points[c], points[c + 1], points[c + 2], i / (float)samplesPerCurve));
            }
        }

        return [.. spine];
    }

    /// <summary>
    /// A round-ended tube along the spine whose half width at each point is given by <paramref name="half"/> of the
    /// distance along it (0 at the start, 1 at the end): tails, straps and ribbons.
    /// </summary>
    public static SKPath Tube((float X, float Y)[] spine, Func<float, float> half)
    {
        var (left, right) = Sides(spine, half);
        using var body = Shapes.Polygon([.. left, .. right.Reverse()]);
        var n = spine.Length;
        var (w0, w1) = (half(0), half(1));
        using var caps = Sketch.Of(s => s.Oval(spine[0].X, spine[0].Y, w0, w0).Oval(spine[n - 1].X, spine[n - 1].Y, w1, w1));
        return Sketch.Union(body, caps);
    }

    /// <summary>The stretch of a <see cref="Tube"/> between two distances along it, a little wider so it covers the tube's edge.</summary>
    public static SKPath TubeBand((float X, float Y)[] spine, Func<float, float> half, float from, float to)
    {
        var n = spine.Length;
        var (a, b) = ((int)MathF.Round(from * (n - 1)), (int)MathF.Round(to * (n - 1)));
        var (left, right) = Sides(spine, t => half(t) + 4);
        var count = Math.Max(b - a + 1, 2);
        var l = left.Skip(a).Take(count);
        var r = right.Skip(a).Take(count).Reverse();
        return Shapes.Polygon([.. l, .. r]);
    }

    /// <summary>A tube with a soft bumpy edge of <paramref name="tufts"/> rounded tufts on each side, for fur.</summary>
    public static SKPath Fluffy((float X, float Y)[] spine, Func<float, float> half, int tufts)
    {
        using var core = Tube(spine, t => half(t) * 0.8f);
        var (left, right) = Sides(spine, t => half(t) * 0.42f);
        using var bumps = Sketch.Of(s =>
        {
            for (var k = 0; k <= tufts * 2; k++)
            {
                var t = k / (tufts * 2f);
                var i = (int)MathF.Round(t * (spine.Length - 1));
                var (x, y) = k % 2 == 0 ? left[i] : right[i];
                var r = half(t) * 0.6f;
                s.Oval(x, y, r, r);
            }
        });
        return Sketch.Union(core, bumps);
    }

    private static ((float X, float Y)[] Left, (float X, float Y)[] Right) Sides((float X, float Y)[] spine, Func<float, float> half)
    {
        var n = spine.Length;
        var left = new (float X, float Y)[n];
        var right = new (float X, float Y)[n];
        for (var i = 0; i < n; i++)
        {
            var (ax, ay) = spine[Math.Max(i - 1, 0)];
            var (bx, by) = spine[Math.Min(i + 1, n - 1)];
            var length = MathF.Max(MathF.Sqrt(((bx - ax) * (bx - ax)) + ((by - ay) * (by - ay))), 0.001f);
            var w = half(i / (float)(n - 1));
            var (nx, ny) = (-(by - ay) / length * w, (bx - ax) / length * w);
            left[i] = (spine[i].X + nx, spine[i].Y + ny);
            right[i] = (spine[i].X - nx, spine[i].Y - ny);
        }

        return (left, right);
    }
}
