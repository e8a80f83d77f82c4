using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>Trims and prints the dresses, outers and costumes share: collars, bows, buttons, dots and stripes.</summary>
public static class DressDetails
{
    /// <summary>A rounded collar lying on the shoulders either side of the neck.</summary>
    public static void RoundCollar(PartPen pen, SKColor colour, float size = 1)
    {
        using var collar = Sketch.BothSides(s => s.MoveTo(540, 916).CubicTo(540 - (12 * size), 916 + (24 * size), 540 - (40 * size), 918 + (32 * size), 540 - (58 * size), 918 + (18 * size))
            .CubicTo(486, 918, 500, 908, 514, 904).QuadTo(526, 914, 540, 916).Close());
        pen.Piece(collar, colour);
    }

    /// <summary>A bow of two loops, a knot and two short tails.</summary>
    public static void Bow(PartPen pen, float x, float y, float size, SKColor colour)
    {
        // The tails mirror about the bow itself, which is not always on the centre line.
        using var tail = Sketch.Of(s => s.MoveTo(x - (4 * size), y).LineTo(x - (16 * size), y + (30 * size)).LineTo(x - (6 * size), y + (26 * size)).LineTo(x, y + (4 * size)).Close());
        using var tails = PathTransforms.WithMirrorImage(tail, x);
        pen.Piece(tails, colour);
        using var loops = Sketch.Of(s => s.MoveTo(x, y).CubicTo(x - (10 * size), y - (18 * size), x - (30 * size), y - (16 * size), x - (28 * size), y)
            .CubicTo(x - (30 * size), y + (16 * size), x - (10 * size), y + (18 * size), x, y).Close()
            .MoveTo(x, y).CubicTo(x + (10 * size), y - (18 * size), x + (30 * size), y - (16 * size), x + (28 * size), y)
            .CubicTo(x + (30 * size), y + (16 * size), x + (10 * size), y + (18 * size), x, y).Close());
        pen.Piece(loops, colour);
        using (var folds = Sketch.Of(s => s.MoveTo(x - (8 * size), y - (3 * size)).LineTo(x - (20 * size), y - (6 * size))
            .MoveTo(x + (8 * size), y - (3 * size)).LineTo(x + (20 * size), y - (6 * size))))
        {
            pen.InnerLine(folds);
        }

        using var knot = Shapes.Oval(x, y, 7 * size, 8 * size);
        pen.Piece(knot, colour);
    }

    public static void Buttons(PartPen pen, float x, IEnumerable<float> ys, float radius, SKColor colour)
    {
        using var buttons = Sketch.Of(s =>
        {
            foreach (var y in ys)
            {
                s.Oval(x, y, radius, radius);
            }
        });
        pen.Fill(buttons, colour);
        pen.InnerLine(buttons);
    }

    /// <summary>Buttons on both sides of the centre line, as on a double-breasted coat.</summary>
    public static void ButtonPairs(PartPen pen, float dx, IEnumerable<float> ys, float radius, SKColor colour)
    {
        using var buttons = Sketch.BothSides(s =>
        {
            foreach (var y in ys)
            {
                s.Oval(Figure.CentreX - dx, y, radius, radius);
            }
        });
        pen.Fill(buttons, colour);
        pen.InnerLine(buttons);
    }

    /// <summary>Polka dots in offset rows, kept inside <paramref name="within"/>.</summary>
    public static void Dots(PartPen pen, SKPath within, SKColor colour, float step, float radius)
    {
        using var dots = Sketch.Of(s =>
        {
            for (var row = 0; row * step < 520; row++)
            {
                for (var x = 380 + (row % 2 * step / 2); x < 700; x += step)
                {
                    s.Oval(x, 900 + (row * step), radius, radius);
                }
            }
        });
        using var onCloth = Sketch.Intersect(dots, within);
        pen.Fill(onCloth, colour);
    }

    /// <summary>Bands across the cloth, <paramref name="width"/> thick every <paramref name="step"/>.</summary>
    public static void Stripes(PartPen pen, SKPath within, SKColor colour, float top, float step, float width)
    {
        using var stripes = Sketch.Of(s =>
        {
            for (var y = top; y < 1420; y += step)
            {
                s.RoundRect(360, y, 720, y + width, 0);
            }
        });
        using var onCloth = Sketch.Intersect(stripes, within);
        pen.Fill(onCloth, colour);
    }

    /// <summary>Lines down the cloth from <paramref name="top"/>, fanning out towards the hem like pleats.</summary>
    public static void Pleats(PartPen pen, SKPath within, float top, float bottom, float topSpread, float bottomSpread, int count)
    {
        using var pleats = Sketch.Of(s =>
        {
            for (var i = 0; i < count; i++)
            {
                var t = count == 1 ? 0 : ((float)i / (count - 1) * 2) - 1;
                s.MoveTo(Figure.CentreX + (t * topSpread), top).LineTo(Figure.CentreX + (t * bottomSpread), bottom);
            }
        });
        pen.Inside(within, () => pen.InnerLine(pleats));
    }

    /// <summary>A piece of another colour kept inside the garment, such as a band or a panel.</summary>
    public static void Panel(PartPen pen, SKPath within, SKPath shape, SKColor colour)
    {
        using var panel = Sketch.Intersect(shape, within);
        pen.Fill(panel, colour);
        pen.InnerLine(panel);
    }
}
