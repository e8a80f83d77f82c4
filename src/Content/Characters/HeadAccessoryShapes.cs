using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>Small shapes the face, ear and head pieces share: hearts, stars, drops and ribbon bows.</summary>
public static class HeadAccessoryShapes
{
    public const float EyeLeftX = Figure.CentreX - Figure.EyeSpread;

    private static readonly SymmetricOutline heart = new(1, new HalfCurve(-1.6f, -0.2f, -0.9f, -1.5f, 0, -0.5f));

    private static readonly SymmetricOutline drop = new(-2.1f, new HalfCurve(0.5f, -1.2f, 1, -0.6f, 1, 0), new HalfCurve(1, 0.6f, 0.55f, 1, 0, 1));

    public static void Heart(Sketch s, float cx, float cy, float r) => heart.Draw(s, cx, cy, r, r);

    public static void Star(Sketch s, float cx, float cy, float r) => Star(s, cx, cy, r, 0.46f);

    /// <summary>A five-point star with tips 1.2 × <paramref name="r"/> out; <paramref name="waist"/> is the inner corners' reach as a share of the tips'.</summary>
    public static void Star(Sketch s, float cx, float cy, float r, float waist) => Motifs.Star(s, cx, cy, r * 1.2f, r * 1.2f * waist);

    /// <summary>A four-point twinkle with curved sides.</summary>
    public static void Sparkle(Sketch s, float cx, float cy, float r) => Motifs.Sparkle(s, cx, cy, r, r, r * 0.18f);

    /// <summary>A drop with its point up, round at the bottom.</summary>
    public static void Drop(Sketch s, float cx, float cy, float r) => drop.Draw(s, cx, cy, r, r);

    /// <summary>A round flower of <paramref name="petals"/> petals.</summary>
    public static SKPath Flower(float cx, float cy, float r, int petals) => Motifs.Flower(cx, cy, r * 0.55f, r * 0.5f, petals);

    /// <summary>A ribbon bow's two loops and two short tails around (cx, cy), <paramref name="r"/> its half width.</summary>
    public static SKPath Bow(float cx, float cy, float r)
    {
        using var loops = Paired(cx, s => s.MoveTo(cx, cy).CubicTo(cx - (r * 0.5f), cy - (r * 0.9f), cx - r, cy - (r * 0.8f), cx - r, cy - (r * 0.2f))
            .CubicTo(cx - r, cy + (r * 0.5f), cx - (r * 0.5f), cy + (r * 0.6f), cx, cy).Close());
        using var tails = Paired(cx, s => s.MoveTo(cx - (r * 0.1f), cy).LineTo(cx - (r * 0.55f), cy + (r * 0.95f)).LineTo(cx - (r * 0.3f), cy + (r * 0.85f))
            .LineTo(cx - (r * 0.15f), cy + r).LineTo(cx + (r * 0.1f), cy).Close());
        return Sketch.Union(loops, tails);
    }

    /// <summary>A shape and its mirror image about the upright line through <paramref name="cx"/>.</summary>
    private static SKPath Paired(float cx, Action<Sketch> draw)
    {
        using var one = Sketch.Of(draw);
        return PathTransforms.WithMirrorImage(one, cx);
    }

    /// <summary>An ink line with a coloured line inside it, for frames, wires and cords.</summary>
    public static void Wire(PartPen pen, SKPath path, SKColor colour, float width)
    {
        pen.Line(path, width + 5);
        pen.Cord(path, colour, width);
    }
}
