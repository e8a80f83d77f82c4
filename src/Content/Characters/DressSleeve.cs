using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// A pair of sleeves cut along the arm line: from the shoulder to <see cref="End"/> (a fraction of the way to
/// the wrist, past where the hands start so they cover the paws' tops), <see cref="ShoulderHalf"/> wide at the
/// top and <see cref="CuffHalf"/> at the hem, bulging outwards by <see cref="Puff"/>. An optional cuff band
/// and a lace frill finish the hem.
/// </summary>
public sealed record DressSleeve(float End, float ShoulderHalf, float CuffHalf, float Puff)
{
    public SKColor? Cuff { get; init; }

    public float CuffDepth { get; init; } = 14;

    public SKColor? Frill { get; init; }

    /// <summary>Seams across the sleeve, such as the channels of a quilted sleeve, as fractions of its length.</summary>
    public IReadOnlyList<float> Seams { get; init; } = [];

    public void Draw(PartPen pen, SKColor colour)
    {
        var (a, b, along, outward) = Axis();
        if (Frill is { } frill)
        {
            using var lace = Sketch.BothSides(s =>
            {
                for (var i = -3; i <= 3; i++)
                {
                    var k = i / 3f * (CuffHalf + 2);
                    s.Oval(b.X + (outward.X * k) + (along.X * 10), b.Y + (outward.Y * k) + (along.Y * 10), 10, 10);
                }
            });
            pen.Piece(lace, frill);
        }

        using var sleeves = Path();
        pen.Fill(sleeves, colour);
        if (Cuff is { } cuff)
        {
            using var band = Sketch.BothSides(s => Quad(s, b, along, outward, -CuffDepth, 40, CuffHalf + 30));
            using var onSleeve = Sketch.Intersect(band, sleeves);
            pen.Fill(onSleeve, cuff);
            pen.InnerLine(onSleeve);
        }

        using (var outer = Sketch.BothSides(s => Quad(s, a, along, outward, 0, (b.Y - a.Y) * 1.2f, ShoulderHalf + Puff + 20, ShoulderHalf * 0.4f)))
        {
            pen.Shade(outer, sleeves);
        }

        using (var shine = Sketch.BothSides(s => s.Oval(a.X - (ShoulderHalf * 0.35f), a.Y + 12, 9, 15)))
        {
            pen.Highlight(shine, sleeves);
        }

        if (Seams.Count > 0)
        {
            using var seams = Sketch.BothSides(s =>
            {
                foreach (var t in Seams)
                {
                    var (x, y) = (a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));
                    var half = ShoulderHalf + ((CuffHalf - ShoulderHalf) * t) + Puff;
                    s.MoveTo(x + (outward.X * half), y + (outward.Y * half))
                        .QuadTo(x + (along.X * 8), y + (along.Y * 8), x - (outward.X * half), y - (outward.Y * half));
                }
            });
            pen.Inside(sleeves, () => pen.InnerLine(seams));
        }

        pen.Outline(sleeves);
    }

    /// <summary>Both sleeves' outline.</summary>
    public SKPath Path()
    {
        var (a, b, along, outward) = Axis();
        using var left = Sketch.Of(s =>
        {
            var (p1, p2) = (Offset(a, outward, ShoulderHalf), Offset(b, outward, CuffHalf));
            var (p3, p4) = (Offset(b, outward, -CuffHalf), Offset(a, outward, -ShoulderHalf));
            var cap = ShoulderHalf * 1.3f;
            s.MoveTo(p4.X, p4.Y)
                .CubicTo(p4.X - (along.X * cap), p4.Y - (along.Y * cap), p1.X - (along.X * cap), p1.Y - (along.Y * cap), p1.X, p1.Y)
                .CubicTo(Curves.Lerp(p1.X, p2.X, 0.3f) + (outward.X * Puff), Curves.Lerp(p1.Y, p2.Y, 0.3f) + (outward.Y * Puff),
                    Curves.Lerp(p1.X, p2.X, 0.75f) + (outward.X * Puff), Curves.Lerp(p1.Y, p2.Y, 0.75f) + (outward.Y * Puff), p2.X, p2.Y)
                .QuadTo(b.X + (along.X * 14), b.Y + (along.Y * 14), p3.X, p3.Y)
                .CubicTo(Curves.Lerp(p3.X, p4.X, 0.3f) - (outward.X * Puff * 0.4f), Curves.Lerp(p3.Y, p4.Y, 0.3f) - (outward.Y * Puff * 0.4f),
                    Curves.Lerp(p3.X, p4.X, 0.7f) - (outward.X * Puff * 0.4f), Curves.Lerp(p3.Y, p4.Y, 0.7f) - (outward.Y * Puff * 0.4f), p4.X, p4.Y)
                .Close();
        });
        return PathTransforms.WithMirrorImage(left);
    }

    private ((float X, float Y) A, (float X, float Y) B, (float X, float Y) Along, (float X, float Y) Outward) Axis()
    {
        var a = Shapes.ArmAt(0.03f);
        var b = Shapes.ArmAt(End);
        var (dx, dy) = (b.X - a.X, b.Y - a.Y);
        var length = MathF.Sqrt((dx * dx) + (dy * dy));
        var along = (dx / length, dy / length);
        return (a, b, along, (-along.Item2, along.Item1));
    }

    /// <summary>A band across the arm from <paramref name="from"/> to <paramref name="to"/> along it, from
    /// <paramref name="outside"/> on the outer side to <paramref name="inside"/> (negative: inwards).</summary>
    private static void Quad(Sketch s, (float X, float Y) at, (float X, float Y) along, (float X, float Y) outward, float from, float to, float outside, float? inside = null)
    {
        var inner = inside ?? -outside;
        s.MoveTo(at.X + (along.X * from) + (outward.X * outside), at.Y + (along.Y * from) + (outward.Y * outside))
            .LineTo(at.X + (along.X * to) + (outward.X * outside), at.Y + (along.Y * to) + (outward.Y * outside))
            .LineTo(at.X + (along.X * to) + (outward.X * inner), at.Y + (along.Y * to) + (outward.Y * inner))
            .LineTo(at.X + (along.X * from) + (outward.X * inner), at.Y + (along.Y * from) + (outward.Y * inner))
            .Close();
    }

    private static (float X, float Y) Offset((float X, float Y) at, (float X, float Y) outward, float by) =>
        (at.X + (outward.X * by), at.Y + (outward.Y * by));

}
