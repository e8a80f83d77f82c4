using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>Small path helpers the hair pieces share: normals of a centre line and smooth outlines through points.</summary>
public static class HairGeometry
{
    /// <summary>The unit normal of a curve at <paramref name="t"/>, from a small step either side.</summary>
    public static SKPoint NormalOf(Func<float, SKPoint> curve, float t)
    {
        const float step = 0.004f;
        var a = curve(Math.Max(0, t - step));
        var b = curve(Math.Min(1, t + step));
        var (dx, dy) = (b.X - a.X, b.Y - a.Y);
        var length = MathF.Max(MathF.Sqrt((dx * dx) + (dy * dy)), 1e-4f);
        return new SKPoint(dy / length, -dx / length);
    }

    /// <summary>
    /// A closed outline around a centre line with a half width at each point: up one side, round the end and
    /// back down the other side. With one tip the width runs out at the end into a sharp point; with more, the
    /// end is cut into that many curved points.
    /// </summary>
    public static SKPath Ribbon(Func<float, SKPoint> centre, Func<float, float> halfWidth, float from = 0, float to = 1, int samples = 44, int tips = 1)
    {
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        for (var i = 0; i <= samples; i++)
        {
            var t = from + ((to - from) * i / samples);
            var p = centre(t);
            var n = NormalOf(centre, t);
            var w = halfWidth(t);
            left.Add(new SKPoint(p.X + (n.X * w), p.Y + (n.Y * w)));
            right.Add(new SKPoint(p.X - (n.X * w), p.Y - (n.Y * w)));
        }

        right.Reverse();
        using var builder = new SKPathBuilder();
        builder.MoveTo(right[^1]);
        if (tips <= 1)
        {
            var tip = centre(to);
            Smooth(builder, [right[^1], .. left.Take(left.Count - 1), tip]);
            Smooth(builder, [tip, .. right.Skip(1)]);
        }
        else
        {
            Smooth(builder, [right[^1], .. left]);
            Points(builder, left[^1], right[0], NormalOf(centre, to), tips, halfWidth(to));
            Smooth(builder, right);
        }

        builder.Close();
        using var raw = builder.Detach();
        return Sketch.Union(raw);
    }

    /// <summary>The cut end of a lock from one edge to the other: curved points with notches between them.</summary>
    private static void Points(SKPathBuilder builder, SKPoint from, SKPoint to, SKPoint normal, int tips, float half)
    {
        var ahead = new SKPoint(-normal.Y, normal.X);
        SKPoint At(float across, float forward) => new(
            Curves.Lerp(from.X, to.X, across) + (ahead.X * forward),
            Curves.Lerp(from.Y, to.Y, across) + (ahead.Y * forward));
        var length = TipReach(half);
        for (var j = 0; j < tips; j++)
        {
            var middle = MathF.Abs(j - ((tips - 1) / 2f)) / MathF.Max(1, (tips - 1) / 2f);
            var reach = length * (1 - (0.25f * middle));

            // The outer points lean a little outwards, as cut hair fans.
            var tipAcross = 0.5f + ((((j + 0.5f) / tips) - 0.5f) * 1.3f);
            var tip = At(tipAcross, reach);
            var control = At(tipAcross - (0.3f / tips), reach * 0.5f);
            builder.QuadTo(control, tip);
            var notch = At((j + 1f) / tips, j == tips - 1 ? 0 : reach * 0.22f);
            builder.QuadTo(At(tipAcross + (0.45f / tips), reach * 0.45f), notch);
        }
    }

    /// <summary>How far the cut points reach past the end of a lock whose end is <paramref name="half"/> wide each side.</summary>
    public static float TipReach(float half) => (half * 2.4f) + 12;

    /// <summary>Quadratic curves through the midpoints of <paramref name="points"/>, keeping both ends.</summary>
    public static void Smooth(SKPathBuilder builder, IReadOnlyList<SKPoint> points)
    {
        for (var i = 1; i < points.Count - 1; i++)
        {
            var next = i == points.Count - 2 ? points[i + 1] : Mid(points[i], points[i + 1]);
            builder.QuadTo(points[i], next);
        }

        if (points.Count == 2)
        {
            builder.LineTo(points[1]);
        }
    }

    /// <summary>An open smooth line through the points of a curve, for strands and parting lines.</summary>
    public static SKPath Line(Func<float, SKPoint> curve, float from, float to, int samples = 16)
    {
        using var builder = new SKPathBuilder();
        var points = Enumerable.Range(0, samples + 1).Select(i => curve(from + ((to - from) * i / samples))).ToList();
        builder.MoveTo(points[0]);
        Smooth(builder, points);
        return builder.Detach();
    }

    public static SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);

}
