using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>Eyes that show a feeling: closed arcs, winks, squeezes, spirals, shock, tears, glares, dots, hearts and stars.</summary>
public static class EyeExpressions
{
    private const float cy = Figure.EyeY;

    private static readonly SKColor tears = new(180, 222, 248);

    /// <summary>A closed, smiling eye: one thick arc with a lash flick.</summary>
    public static void Happy(PartPen pen, float cx)
    {
        var o = Outward(cx);
        using var arc = Sketch.Of(s => s.MoveTo(cx - 26, cy + 6).QuadTo(cx, cy - 30, cx + 26, cy + 6)
            .MoveTo(cx + (o * 24), cy).LineTo(cx + (o * 36), cy - 8));
        pen.Line(arc, 7);
    }

    /// <summary>A calm closed eye curving down, with two lashes at the outer end.</summary>
    public static void Resting(PartPen pen, float cx)
    {
        var o = Outward(cx);
        using var arc = Sketch.Of(s => s.MoveTo(cx - 27, cy - 2).QuadTo(cx, cy + 22, cx + 27, cy - 2));
        pen.Line(arc, 7);
        using var lashes = Sketch.Of(s => s.MoveTo(cx + (o * 20), cy + 5).LineTo(cx + (o * 29), cy + 13)
            .MoveTo(cx + (o * 8), cy + 9).LineTo(cx + (o * 12), cy + 19));
        pen.Line(lashes, 4);
    }

    /// <summary>An eye squeezed shut: a "&gt;" pointing at the nose.</summary>
    public static void Squeezed(PartPen pen, float cx)
    {
        var o = Outward(cx);
        using var mark = Sketch.Of(s => s.MoveTo(cx + (o * 20), cy - 20).QuadTo(cx, cy - 8, cx - (o * 20), cy).QuadTo(cx, cy + 8, cx + (o * 20), cy + 20));
        pen.Line(mark, 7);
    }

    /// <summary>A dizzy spiral, turning the other way on the other side.</summary>
    public static void Spiral(PartPen pen, float cx)
    {
        var o = Outward(cx);
        using var white = Shapes.Oval(cx, cy, 29, 33);
        pen.Fill(white, Pastels.White);
        pen.Line(white, 4);
        using var spiral = Sketch.Of(s =>
        {
            const int steps = 60;
            for (var i = 0; i <= steps; i++)
            {
                var t = (float)i / steps;
                var angle = t * MathF.PI * 5;
                var (x, y) = (cx + (o * 24 * t * MathF.Cos(angle)), cy + (28 * t * MathF.Sin(angle)));
                if (i == 0)
                {
                    s.MoveTo(x, y);
                }
                else
                {
                    s.LineTo(x, y);
                }
            }
        });
        pen.Line(spiral, 4);
    }

    /// <summary>Eyes shut tight with tears streaming down the cheeks.</summary>
    public static void Crying(PartPen pen, float cx)
    {
        var o = Outward(cx);
        var x = cx + (o * 6);
        using var stream = Sketch.Of(s => s.MoveTo(x - 11, cy + 2).CubicTo(x - 14, cy + 22, x - 22, cy + 38, x - 17, cy + 54)
            .QuadTo(x - 8, cy + 66, x, cy + 58).QuadTo(x + 8, cy + 66, x + 17, cy + 54).CubicTo(x + 22, cy + 38, x + 14, cy + 22, x + 11, cy + 2).Close());
        pen.Fill(stream, tears);
        using (var wet = Sketch.Of(s => s.MoveTo(x + 4, cy + 4).CubicTo(x + 8, cy + 24, x + 16, cy + 40, x + 12, cy + 60).LineTo(x + 40, cy + 60).LineTo(x + 40, cy + 4).Close()))
        {
            pen.Shade(wet, stream);
        }

        pen.Line(stream, 3);
        using var shine = Sketch.Of(s => s.MoveTo(x - 5, cy + 14).QuadTo(x - 9, cy + 30, x - 8, cy + 44));
        pen.Cord(shine, Pastels.White, 3.5f);
        using var arc = Sketch.Of(s => s.MoveTo(cx - 27, cy + 2).QuadTo(cx - 14, cy - 14, cx, cy - 4).QuadTo(cx + 14, cy - 14, cx + 27, cy + 2));
        pen.Line(arc, 7);
    }

    /// <summary>Small dark dot eyes with one glint.</summary>
    public static void Dot(PartPen pen, float cx)
    {
        using var dot = Shapes.Oval(cx, cy + 4, 12, 15);
        pen.Fill(dot, Pastels.EyeDark);
        using var glint = Shapes.Oval(cx - 4, cy - 2, 4, 4.5f);
        pen.Fill(glint, Pastels.White);
    }

    /// <summary>An eye turned into a heart.</summary>
    public static void Heart(PartPen pen, float cx) => Symbol(pen, cx, FaceShapes.Heart(cx, cy + 2, 62), Pastels.Rose);

    /// <summary>An eye turned into a star.</summary>
    public static void Star(PartPen pen, float cx) => Symbol(pen, cx, Motifs.Star(cx, cy + 3, 36, 17), Pastels.Gold);

    private static void Symbol(PartPen pen, float cx, SKPath shape, SKColor colour)
    {
        using (shape)
        {
            pen.Fill(shape, colour);
            using (var shade = Shapes.Oval(cx + 8, cy + 22, 30, 18))
            {
                pen.Shade(shade, shape);
            }

            pen.Line(shape, 4.5f);
            using var shine = Shapes.Oval(cx - 12, cy - 8, 6, 7);
            pen.Fill(shine, Pastels.White);
        }
    }

    /// <summary>A peacefully shut eye: the lid curving down, three long lashes hanging from it and a soft shadow above.</summary>
    public static void Dreaming(PartPen pen, float cx)
    {
        var o = Outward(cx);
        using var lid = Sketch.Of(s => s.MoveTo(cx - 29, cy - 4).QuadTo(cx, cy + 20, cx + 29, cy - 4));
        using (var shadow = Sketch.Of(s => s.MoveTo(cx - 29, cy - 6).QuadTo(cx, cy + 18, cx + 29, cy - 6).QuadTo(cx, cy - 4, cx - 29, cy - 6).Close()))
        {
            pen.Detail(shadow, Pastels.Blush);
        }

        pen.Line(lid, 7);
        using var lashes = Sketch.Of(s =>
        {
            foreach (var (t, lean) in new[] { (0.5f, 0f), (0.7f, 0.45f), (0.88f, 0.9f) })
            {
                var x = cx + (o * (t - 0.5f) * 58);
                var y = cy + 8 - ((t - 0.5f) * (t - 0.5f) * 40);
                s.MoveTo(x, y).LineTo(x + (o * MathF.Sin(lean) * 12), y + (MathF.Cos(lean) * 12));
            }
        });
        pen.Line(lashes, 4);
    }

    /// <summary>A wink: the eye shut in a smiling arc, with a little twinkle beside it.</summary>
    public static void Wink(PartPen pen, float cx)
    {
        Happy(pen, cx);
        var o = Outward(cx);
        using var twinkle = Sketch.Of(s => Motifs.Sparkle(s, cx + (o * 46), cy - 30, 13, 11, 2.5f));
        pen.Detail(twinkle, Pastels.Lemon);
        pen.Line(twinkle, 3);
    }

    /// <summary>A shocked eye: a big white eye with a tiny pupil, and a line of shock above it.</summary>
    public static void Shocked(PartPen pen, float cx)
    {
        var o = Outward(cx);
        using var white = Shapes.Oval(cx, cy, 29, 35);
        pen.Detail(white, Pastels.White);
        pen.Line(white, 5);
        using var pupil = Shapes.Oval(cx, cy + 2, 9, 10);
        pen.Detail(pupil, Pastels.EyeDark);
        using var glint = Shapes.Oval(cx - 3, cy - 2, 3, 3);
        pen.Detail(glint, Pastels.White);
        using var lines = Sketch.Of(s => s.MoveTo(cx + (o * 30), cy - 40).LineTo(cx + (o * 40), cy - 52).MoveTo(cx + (o * 38), cy - 28).LineTo(cx + (o * 52), cy - 34));
        pen.Line(lines, 4);
    }

    /// <summary>An open, brimming eye with a tear running down from its outer corner.</summary>
    public static void Weeping(PartPen pen, float cx)
    {
        new EyeLook(EyeShape.Droopy, Pastels.Sky, EyeIris.Gradient, EyeShine.Teary).Draw(pen, cx);
        var o = Outward(cx);
        var x = cx + (o * 22);
        using var stream = Sketch.Of(s => s.MoveTo(x - 7, cy + 30).CubicTo(x - 9, cy + 46, x - 13, cy + 60, x - 10, cy + 72)
            .QuadTo(x, cy + 84, x + 10, cy + 72).CubicTo(x + 13, cy + 60, x + 9, cy + 46, x + 7, cy + 30).Close());
        pen.Detail(stream, tears);
        pen.Line(stream, 3);
        using var shine = Sketch.Of(s => s.MoveTo(x - 3, cy + 44).QuadTo(x - 5, cy + 56, x - 4, cy + 66));
        pen.Cord(shine, Pastels.White, 3);
    }

    /// <summary>An angry glare: a hard slanted lid over a narrowed red-brown eye.</summary>
    public static void Glaring(PartPen pen, float cx) => new EyeLook(EyeShape.Angry, Pastels.Wine, EyeIris.Gradient).Draw(pen, cx);

    /// <summary>Huge pleading eyes, brimming with tears and sparkles.</summary>
    public static void Pleading(PartPen pen, float cx) => new EyeLook(EyeShape.Big, Pastels.Lavender, EyeIris.Gradient, EyeShine.Teary, EyeLash.Lower).Draw(pen, cx);

    private static int Outward(float cx) => cx < Figure.CentreX ? -1 : 1;
}
