/*
 * Builds drawing steps that ShirtStyle.DrawBody runs on a freshly filled body, before its shading
 * and outline. The outer call only captures settings; the geometry is made and disposed on each
 * draw, while the body path belongs to the caller and must not be disposed here. Areas are cut to
 * the body with Sketch.Intersect, mostly through the private helper, and then filled; strokes are
 * held in by a canvas clip or pen.Inside. Patterns run in list order, so a later one covers an
 * earlier one.
 */
using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>Patterns and bands printed on a shirt's body before its shading and outline, kept inside the body.</summary>
public static class ShirtPatterns
{
    /// <summary>Bands across the body from <paramref name="top"/> down, one every <paramref name="pitch"/> pixels.</summary>
    public static Action<PartPen, SKPath> Stripes(SKColor colour, float top, float pitch, float width, float bottom = 1230) => (pen, body) =>
    {
        using var stripes = Sketch.Of(s =>
        {
            // The pitch must be above zero or the loop never ends. The bottom limits where a band
            // starts, so the last may overrun it by up to its width.
            for (var y = top; y < bottom; y += pitch)
            {
                s.RoundRect(400, y, 680, y + width, 0);
            }
        });
        Inside(pen, stripes, body, colour);
    };

    /// <summary>A woven check: see-through bands both ways, darker where they cross.</summary>
    public static Action<PartPen, SKPath> Gingham(SKColor colour, float pitch = 28) => (pen, body) =>
    {
        // Replaces the colour's own alpha. Rows and columns are filled separately so that they
        // blend twice at the crossings: one layer covers 110/255, about 43%, and two about 68%.
        var see = colour.WithAlpha(110);
        using var rows = Sketch.Of(s =>
        {
            for (var y = 900f; y < 1230; y += pitch)
            {
                s.RoundRect(400, y, 680, y + (pitch / 2), 0);
            }
        });
        using var columns = Sketch.Of(s =>
        {
            // At pitch 28 the columns start at 407 and are 14 wide, which leaves a gap from 533 to
            // 547 centred on x 540.
            for (var x = 400f + (pitch / 4); x < 680; x += pitch)
            {
                s.RoundRect(x, 890, x + (pitch / 2), 1230, 0);
            }
        });
        Inside(pen, rows, body, see);
        Inside(pen, columns, body, see);
    };

    /// <summary>Small dots in staggered rows.</summary>
    public static Action<PartPen, SKPath> Dots(SKColor colour, float pitch = 34, float radius = 6) => (pen, body) =>
    {
        using var dots = Sketch.Of(s =>
        {
            var row = 0;
            for (var y = 930f; y < 1230; y += pitch * 0.8f, row++)
            {
                // Odd rows shift by half a pitch: at 34 they start at 437 instead of 420. The
                // float pitch keeps the halving exact.
                for (var x = 420f + (row % 2 * pitch / 2); x < 670; x += pitch)
                {
                    s.Oval(x, y, radius, radius);
                }
            }
        });
        Inside(pen, dots, body, colour);
    };

    /// <summary>Knitted cables down the front between purl ribs.</summary>
    public static Action<PartPen, SKPath> Cables(float top = 960) => (pen, body) =>
    {
        pen.Canvas.Save();
        pen.Canvas.ClipPath(body, SKClipOperation.Intersect, antialias: true);
        foreach (var x in new[] { 496f, Figure.CentreX, 584f })
        {
            using var twist = Sketch.Of(s =>
            {
                // Each 36-high repeat ends at the x positions where the next begins, so the
                // strands swap sides and run on. The second strand breaks between y + 16 and y +
                // 20, where the first passes in front.
                for (var y = top; y < 1180; y += 36)
                {
                    s.MoveTo(x - 10, y).CubicTo(x - 10, y + 14, x + 10, y + 22, x + 10, y + 36)
                        .MoveTo(x + 10, y).CubicTo(x + 10, y + 10, x + 4, y + 16, x + 2, y + 16)
                        .MoveTo(x - 2, y + 20).CubicTo(x - 4, y + 22, x - 10, y + 26, x - 10, y + 36);
                }
            });
            pen.InnerLine(twist);
        }

        using var ribs = Sketch.Of(s =>
        {
            foreach (var x in new[] { 474f, 518f, 562f, 606f })
            {
                s.MoveTo(x, top).LineTo(x, 1176);
            }
        });
        pen.Cord(ribs, PartPen.Ink.WithAlpha(90), 2.5f);
        pen.Canvas.Restore();
    };

    /// <summary>A ribbed band along the hem, <paramref name="depth"/> deep.</summary>
    public static Action<PartPen, SKPath> RibbedHem(SKColor colour, float hem, float depth = 24) => (pen, body) =>
    {
        using var area = Sketch.Of(s => s.MoveTo(400, hem - depth).QuadTo(Figure.CentreX, hem - depth + 14, 680, hem - depth).LineTo(680, 1240).LineTo(400, 1240).Close());
        // The hem must match the one given to the body's cut, as the band is whatever part of the
        // body lies below this edge. Hem 1196 and depth 24 put the edge at 1172, sagging to 1179
        // at the centre.
        using var band = Sketch.Intersect(body, area);
        pen.Fill(band, colour);
        pen.Canvas.Save();
        pen.Canvas.ClipPath(band, SKClipOperation.Intersect, antialias: true);
        using var ribs = Sketch.Of(s =>
        {
            for (var x = 452f; x < 632; x += 12)
            {
                s.MoveTo(x, hem - depth - 4).LineTo(x, hem + 14);
            }
        });
        pen.Cord(ribs, PartPen.Ink.WithAlpha(70), 2);
        pen.Canvas.Restore();
        // Drawn after the band's clip is lifted, which would otherwise cut away the upper half of
        // this line.
        using var edge = Sketch.Of(s => s.MoveTo(400, hem - depth).QuadTo(Figure.CentreX, hem - depth + 14, 680, hem - depth));
        pen.Inside(body, () => pen.InnerLine(edge));
    };

    /// <summary>Contrast shoulders cut on the slant from the neck to the underarm, as on a baseball tee.</summary>
    public static Action<PartPen, SKPath> Raglan(SKColor colour) => (pen, body) =>
    {
        using var panels = Sketch.BothSides(s => s.MoveTo(514, 880).LineTo(520, 906).QuadTo(492, 950, 468, 996).LineTo(420, 996).LineTo(420, 880).Close());
        Inside(pen, panels, body, colour);
        // Repeats only the slanted edge, so the panel's other sides get no line.
        using var seam = Sketch.BothSides(s => s.MoveTo(520, 906).QuadTo(492, 950, 468, 996));
        pen.Inside(body, () => pen.InnerLine(seam));
    };

    /// <summary>Any shape laid on the body in a colour, kept inside it.</summary>
    public static Action<PartPen, SKPath> Panel(SKColor colour, Func<SKPath> shape) => (pen, body) =>
    {
        // The shape is called on each draw and its result disposed, so it must return a new path
        // each time.
        using var panel = shape();
        using var onBody = Sketch.Intersect(panel, body);
        pen.Fill(onBody, colour);
        pen.Inside(body, () => pen.InnerLine(panel));
    };

    private static void Inside(PartPen pen, SKPath shape, SKPath body, SKColor colour)
    {
        using var onBody = Sketch.Intersect(shape, body);
        pen.Fill(onBody, colour);
    }
}
