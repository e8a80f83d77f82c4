using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>Small shapes several face families share: hearts, sparkles, drops and tapered strokes.</summary>
public static class FaceShapes
{
    private static readonly SymmetricOutline heart = new(
        0.95f, new HalfCurve(-0.55f, 0.55f, -1.05f, 0.1f, -1, -0.35f), new HalfCurve(-0.95f, -0.95f, -0.2f, -1.05f, 0, -0.5f));

    /// <summary>A heart <paramref name="size"/> wide, centred on (<paramref name="cx"/>, <paramref name="cy"/>).</summary>
    public static SKPath Heart(float cx, float cy, float size) => heart.Path(cx, cy, size / 2, size / 2);

    /// <summary>A four-pointed sparkle with curved sides.</summary>
    public static SKPath Sparkle(float x, float y, float radius) => Sketch.Of(s => Motifs.Sparkle(s, x, y, radius, radius * 0.75f, 0));

    /// <summary>A drop hanging from its point at (<paramref name="x"/>, <paramref name="top"/>).</summary>
    public static SKPath Drop(float x, float top, float radius) => Sketch.Of(s => s.MoveTo(x, top)
        .CubicTo(x + (radius * 0.4f), top + radius, x + radius, top + (radius * 1.5f), x + radius, top + (radius * 2.1f))
        .CubicTo(x + radius, top + (radius * 2.8f), x - radius, top + (radius * 2.8f), x - radius, top + (radius * 2.1f))
        .CubicTo(x - radius, top + (radius * 1.5f), x - (radius * 0.4f), top + radius, x, top)
        .Close());

    /// <summary>
    /// A stroke along the curve from <paramref name="from"/> bowed towards <paramref name="control"/> to
    /// <paramref name="to"/>, <paramref name="startWidth"/> wide at its start and <paramref name="endWidth"/> at
    /// its end, with round ends; drawn through <paramref name="mirrored"/> sketches for the other side.
    /// </summary>
    public static SKPath Tapered(SKPoint from, SKPoint control, SKPoint to, float startWidth, float endWidth, bool mirrored = false)
    {
        const int steps = 16;
        var left = new SKPoint[steps + 1];
        var right = new SKPoint[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            var point = Bezier(from, control, to, t);
            var tangent = new SKPoint(
                (2 * (1 - t) * (control.X - from.X)) + (2 * t * (to.X - control.X)),
                (2 * (1 - t) * (control.Y - from.Y)) + (2 * t * (to.Y - control.Y)));
            var length = MathF.Max(tangent.Length, 0.001f);
            var half = (startWidth + ((endWidth - startWidth) * t)) / 2;
            var normal = new SKPoint(-tangent.Y / length * half, tangent.X / length * half);
            left[i] = point + normal;
            right[i] = point - normal;
        }

        using var body = Sketch.Of(
            s =>
            {
                s.MoveTo(left[0].X, left[0].Y);
                foreach (var p in left.Skip(1))
                {
                    s.LineTo(p.X, p.Y);
                }

                foreach (var p in right.Reverse())
                {
                    s.LineTo(p.X, p.Y);
                }

                s.Close();
            },
            mirrored);
        using var start = Sketch.Of(s => s.Oval(from.X, from.Y, startWidth / 2, startWidth / 2), mirrored);
        using var end = Sketch.Of(s => s.Oval(to.X, to.Y, endWidth / 2, endWidth / 2), mirrored);
        return Sketch.Union(body, start, end);
    }

    /// <summary>The point at <paramref name="t"/> along a quadratic curve.</summary>
    public static SKPoint Bezier(SKPoint from, SKPoint control, SKPoint to, float t) =>
        new(Curves.Quad(from.X, control.X, to.X, t), Curves.Quad(from.Y, control.Y, to.Y, t));

    /// <summary>A colour part of the way from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static SKColor Blend(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)),
        (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
        (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));
}
