using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>Small shapes the body accessories and tails share: hearts, stars, flowers, curves and tapered tubes.</summary>
public static class BodyAccessoryShapes
{
    public static SKPath Heart(float cx, float cy, float half) => Sketch.Of(s => s
        .MoveTo(cx, cy + (half * 0.95f))
        .CubicTo(cx - (half * 1.15f), cy + (half * 0.15f), cx - (half * 0.95f), cy - (half * 1.0f), cx, cy - (half * 0.42f))
        .CubicTo(cx + (half * 0.95f), cy - (half * 1.0f), cx + (half * 1.15f), cy + (half * 0.15f), cx, cy + (half * 0.95f))
        .Close());

    /// <summary>A star with <paramref name="points"/> points, the first pointing up.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5) => Sketch.Of(s =>
    {
        for (var i = 0; i < points * 2; i++)
        {
            var angle = (-MathF.PI / 2) + (i * MathF.PI / points);
            var reach = i % 2 == 0 ? outer : inner;
            var (x, y) = (cx + (MathF.Cos(angle) * reach), cy + (MathF.Sin(angle) * reach));
            if (i == 0)
            {
                s.MoveTo(x, y);
            }
            else
            {
                s.LineTo(x, y);
            }
        }

        s.Close();
    });

    /// <summary>Round petals about a centre, the first at <paramref name="turn"/> radians from straight up.</summary>
    public static SKPath Flower(float cx, float cy, float petal, int petals = 5, float turn = 0)
    {
        using var discs = Sketch.Of(s =>
        {
            for (var i = 0; i < petals; i++)
            {
                var angle = (-MathF.PI / 2) + turn + (i * 2 * MathF.PI / petals);
                s.Oval(cx + (MathF.Cos(angle) * petal), cy + (MathF.Sin(angle) * petal), petal, petal);
            }
        });
        return Sketch.Union(discs);
    }

    /// <summary>
    /// Open lines drawn on both sides of the centre line. Unlike a closed shape they are not merged, which would drop
    /// straight strokes and close curved ones.
    /// </summary>
    public static SKPath Strokes(Action<Sketch> draw)
    {
        using var left = Sketch.Of(draw);
        using var right = Sketch.Of(draw, mirrored: true);
        using var builder = new SKPathBuilder();
        builder.AddPath(left, SKPathAddMode.Append);
        builder.AddPath(right, SKPathAddMode.Append);
        return builder.Detach();
    }

    /// <summary>A closed polygon through the points.</summary>
    public static SKPath Polygon(params (float X, float Y)[] points) => Sketch.Of(s =>
    {
        s.MoveTo(points[0].X, points[0].Y);
        foreach (var (x, y) in points.Skip(1))
        {
            s.LineTo(x, y);
        }

        s.Close();
    });

    /// <summary>The path moved by <paramref name="matrix"/>.</summary>
    public static SKPath Transformed(SKPath path, SKMatrix matrix)
    {
        using var builder = new SKPathBuilder();
        builder.AddPath(path, in matrix, SKPathAddMode.Append);
        return builder.Detach();
    }

    public static (float X, float Y) Cubic((float X, float Y) a, (float X, float Y) b, (float X, float Y) c, (float X, float Y) d, float t)
    {
        var u = 1 - t;
        var (wa, wb, wc, wd) = (u * u * u, 3 * u * u * t, 3 * u * t * t, t * t * t);
        return ((wa * a.X) + (wb * b.X) + (wc * c.X) + (wd * d.X), (wa * a.Y) + (wb * b.Y) + (wc * c.Y) + (wd * d.Y));
    }

    public static (float X, float Y) Quad((float X, float Y) a, (float X, float Y) b, (float X, float Y) c, float t)
    {
        var u = 1 - t;
        return ((u * u * a.X) + (2 * u * t * b.X) + (t * t * c.X), (u * u * a.Y) + (2 * u * t * b.Y) + (t * t * c.Y));
    }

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
        using var body = Polygon([.. left, .. right.Reverse()]);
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
        return Polygon([.. l, .. r]);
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

    /// <summary>An open line through the points.</summary>
    public static SKPath Polyline(IEnumerable<(float X, float Y)> points) => Sketch.Of(s =>
    {
        var first = true;
        foreach (var (x, y) in points)
        {
            if (first)
            {
                s.MoveTo(x, y);
                first = false;
            }
            else
            {
                s.LineTo(x, y);
            }
        }
    });
}
