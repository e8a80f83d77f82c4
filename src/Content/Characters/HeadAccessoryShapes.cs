using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>Small shapes the face, ear and head pieces share: hearts, stars, drops and ribbon bows.</summary>
public static class HeadAccessoryShapes
{
    public const float EyeLeftX = Figure.CentreX - Figure.EyeSpread;

    public static void Heart(Sketch s, float cx, float cy, float r) => s.MoveTo(cx, cy + r)
        .CubicTo(cx - (r * 1.6f), cy - (r * 0.2f), cx - (r * 0.9f), cy - (r * 1.5f), cx, cy - (r * 0.5f))
        .CubicTo(cx + (r * 0.9f), cy - (r * 1.5f), cx + (r * 1.6f), cy - (r * 0.2f), cx, cy + r).Close();

    public static void Star(Sketch s, float cx, float cy, float r) => Star(s, cx, cy, r, 0.46f);

    /// <summary>A five-point star; <paramref name="waist"/> is the inner corners' reach as a share of the tips'.</summary>
    public static void Star(Sketch s, float cx, float cy, float r, float waist)
    {
        for (var i = 0; i < 10; i++)
        {
            var angle = (-MathF.PI / 2) + (i * MathF.PI / 5);
            var reach = i % 2 == 0 ? r * 1.2f : r * 1.2f * waist;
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
    }

    /// <summary>A four-point twinkle with curved sides.</summary>
    public static void Sparkle(Sketch s, float cx, float cy, float r)
    {
        var pinch = r * 0.18f;
        s.MoveTo(cx, cy - r).QuadTo(cx + pinch, cy - pinch, cx + r, cy).QuadTo(cx + pinch, cy + pinch, cx, cy + r)
            .QuadTo(cx - pinch, cy + pinch, cx - r, cy).QuadTo(cx - pinch, cy - pinch, cx, cy - r).Close();
    }

    /// <summary>A drop with its point up, round at the bottom.</summary>
    public static void Drop(Sketch s, float cx, float cy, float r) => s.MoveTo(cx, cy - (r * 2.1f))
        .CubicTo(cx + (r * 0.5f), cy - (r * 1.2f), cx + r, cy - (r * 0.6f), cx + r, cy)
        .CubicTo(cx + r, cy + (r * 0.6f), cx + (r * 0.55f), cy + r, cx, cy + r)
        .CubicTo(cx - (r * 0.55f), cy + r, cx - r, cy + (r * 0.6f), cx - r, cy)
        .CubicTo(cx - r, cy - (r * 0.6f), cx - (r * 0.5f), cy - (r * 1.2f), cx, cy - (r * 2.1f)).Close();

    /// <summary>A round flower of <paramref name="petals"/> petals.</summary>
    public static SKPath Flower(float cx, float cy, float r, int petals)
    {
        using var ring = Sketch.Of(s =>
        {
            for (var i = 0; i < petals; i++)
            {
                var angle = (-MathF.PI / 2) + (i * 2 * MathF.PI / petals);
                s.Oval(cx + (MathF.Cos(angle) * r * 0.55f), cy + (MathF.Sin(angle) * r * 0.55f), r * 0.5f, r * 0.5f);
            }
        });
        return Sketch.Union(ring);
    }

    /// <summary>A ribbon bow's two loops and two short tails around (cx, cy), <paramref name="r"/> its half width.</summary>
    public static SKPath Bow(float cx, float cy, float r)
    {
        using var loops = Paired(cx, s => s.MoveTo(cx, cy).CubicTo(cx - (r * 0.5f), cy - (r * 0.9f), cx - r, cy - (r * 0.8f), cx - r, cy - (r * 0.2f))
            .CubicTo(cx - r, cy + (r * 0.5f), cx - (r * 0.5f), cy + (r * 0.6f), cx, cy).Close());
        using var tails = Paired(cx, s => s.MoveTo(cx - (r * 0.1f), cy).LineTo(cx - (r * 0.55f), cy + (r * 0.95f)).LineTo(cx - (r * 0.3f), cy + (r * 0.85f))
            .LineTo(cx - (r * 0.15f), cy + r).LineTo(cx + (r * 0.1f), cy).Close());
        return Sketch.Union(loops, tails);
    }

    /// <summary>An open line and its mirror image across the centre line, kept as lines, which a union would drop.</summary>
    public static SKPath BothSidesLine(Action<Sketch> draw)
    {
        using var left = Sketch.Of(draw);
        using var right = Sketch.Of(draw, mirrored: true);
        using var builder = new SKPathBuilder();
        builder.AddPath(left);
        builder.AddPath(right);
        return builder.Detach();
    }

    /// <summary>A shape and its mirror image about the upright line through <paramref name="cx"/>.</summary>
    public static SKPath Paired(float cx, Action<Sketch> draw)
    {
        using var one = Sketch.Of(draw);
        using var other = Transformed(one, SKMatrix.CreateScale(-1, 1, cx, 0));
        return Sketch.Union(one, other);
    }

    public static SKPath Turned(SKPath path, float degrees, float cx, float cy) => Transformed(path, SKMatrix.CreateRotationDegrees(degrees, cx, cy));

    public static SKPath Transformed(SKPath path, SKMatrix matrix)
    {
        using var builder = new SKPathBuilder();
        builder.AddPath(path, in matrix, SKPathAddMode.Append);
        return builder.Detach();
    }

    /// <summary>An ink line with a coloured line inside it, for frames, wires and cords.</summary>
    public static void Wire(PartPen pen, SKPath path, SKColor colour, float width)
    {
        pen.Line(path, width + 5);
        pen.Cord(path, colour, width);
    }
}
