/*
 * Supplies the twelve glasses drawings as numbered parts, each holding a callback that draws only
 * when it is handed a pen. Eight of them share one frame builder and differ in lens outline,
 * colours and rim width; a ninth adds gems to it, and the other three compose their own shapes.
 * Shapes are laid out around the screen-left eye and mirrored to the other side, while bridges
 * span the two. Within a drawing, paint order is the layering: lens tint goes down before the
 * glint, and frame lines come after both.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Glasses: frames around the eyes with see-through tinted lenses, and goggles pushed up on the forehead.</summary>
public static class GlassesArt
{
    /// <summary>
    /// Vertical anchor for everything but the forehead goggles, which use a fixed height of their
    /// own, so changing it moves the other styles together.
    /// </summary>
    private const float lensY = Figure.EyeY + 2;
    /// <summary>
    /// Horizontal anchor at the screen-left eye. A point at x has its mirror at 2 * Figure.CentreX
    /// - x, which is how the bridges find their far end.
    /// </summary>
    private const float lx = HeadAccessoryShapes.EyeLeftX;

    /// <summary>
    /// The fourth number of a tint is its alpha and decides how much of the eye shows: 60 of 255
    /// covers about 24 percent.
    /// </summary>
    private static readonly SKColor clear = new(255, 255, 255, 60);
    private static readonly SKColor heartTint = new(240, 90, 130, 150);
    private static readonly SKColor lilacTint = new(190, 150, 240, 80);
    private static readonly SKColor lemonTint = new(255, 220, 110, 90);
    private static readonly SKColor skyTint = new(130, 190, 240, 70);
    /// <summary>
    /// At alpha 215 the lens is about 84 percent opaque, which is what hides the eyes in the swirl
    /// pair.
    /// </summary>
    private static readonly SKColor swirlLens = new(255, 255, 255, 215);
    private static readonly SKColor swirlInk = new(90, 130, 200);
    private static readonly SKColor aquaTint = new(120, 210, 220, 150);
    private static readonly SKColor shade = new(60, 50, 70, 200);

    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Glasses, 1, pen => Spectacles(pen, RoundLens, Pastels.Wine, clear, 5));
        yield return new PartDrawing(OrderType.Glasses, 2, pen => Spectacles(pen, SquareLens, Pastels.Navy, skyTint, 7));
        yield return new PartDrawing(OrderType.Glasses, 3, pen => Spectacles(pen, HeartLens, Pastels.Rose, heartTint, 5));
        yield return new PartDrawing(OrderType.Glasses, 4, CatEyeGlasses);
        yield return new PartDrawing(OrderType.Glasses, 5, pen => Spectacles(pen, StarLens, Pastels.Gold, lemonTint, 6));
        yield return new PartDrawing(OrderType.Glasses, 6, HalfRim);
        yield return new PartDrawing(OrderType.Glasses, 7, ForeheadGoggles);
        yield return new PartDrawing(OrderType.Glasses, 8, SwirlGlasses);
        yield return new PartDrawing(OrderType.Glasses, 9, pen => Spectacles(pen, RoundLens, Pastels.Gold, lilacTint, 4));
        yield return new PartDrawing(OrderType.Glasses, 10, pen => Spectacles(pen, SquareLens, Pastels.Charcoal, shade, 8));
        yield return new PartDrawing(OrderType.Glasses, 11, pen => Spectacles(pen, HeartLens, Pastels.Lavender, lilacTint, 6));
        yield return new PartDrawing(OrderType.Glasses, 12, pen => Spectacles(pen, StarLens, Pastels.Sky, aquaTint, 6));
    }

    private static void RoundLens(Sketch s) => s.Oval(lx, lensY, 46, 44);

    /// <summary>
    /// Slightly off centre: 98 wide and 78 high, reaching 2 further on the outer side and 2 further
    /// down.
    /// </summary>
    private static void SquareLens(Sketch s) => s.RoundRect(lx - 50, lensY - 38, lx + 48, lensY + 40, 16);

    private static void HeartLens(Sketch s) => HeadAccessoryShapes.Heart(s, lx, lensY + 6, 42);

    private static void StarLens(Sketch s) => HeadAccessoryShapes.Star(s, lx, lensY + 6, 46, 0.62f);

    /// <summary>Upswept outer corners, drawn for the screen-left eye and mirrored.</summary>
    private static void CatEyeLens(Sketch s) => s.MoveTo(lx - 64, lensY - 40)
        .CubicTo(lx - 30, lensY - 36, lx + 10, lensY - 38, lx + 44, lensY - 28)
        .CubicTo(lx + 52, lensY - 10, lx + 48, lensY + 22, lx + 26, lensY + 36)
        .CubicTo(lx + 2, lensY + 48, lx - 34, lensY + 40, lx - 46, lensY + 14)
        .CubicTo(lx - 52, lensY - 2, lx - 56, lensY - 24, lx - 64, lensY - 40).Close();

    /// <summary>Two lenses on a bridge with short arms into the hair: the frame an ink-edged coloured wire.</summary>
    private static void Spectacles(PartPen pen, Action<Sketch> lens, SKColor frame, SKColor tint, float rim)
    {
        using var lenses = Sketch.BothSides(lens);
        Lenses(pen, lenses, tint);
        // The ends start just inside the lens edge, so no gap opens at the joint. The control
        // point is 16 above the ends, which lifts the middle of the curve by half that, to lensY -
        // 18.
        using var bridge = Sketch.Of(s => s.MoveTo(lx + 42, lensY - 10).QuadTo(Figure.CentreX, lensY - 26, (2 * Figure.CentreX) - lx - 42, lensY - 10));
        using var arms = Sketch.BothSides(s => s.MoveTo(lx - 44, lensY - 10).LineTo(394, lensY - 16));
        foreach (var line in new[] { lenses, bridge, arms })
        {
            // Every wider ink line is laid before any colour. Inking and colouring path by path
            // would let the bridge's and arms' ink cut across the finished lens rims. With a rim
            // of 5 the ink is 10 wide, leaving 2.5 showing on each side.
            pen.Line(line, rim + 5);
        }

        foreach (var line in new[] { lenses, bridge, arms })
        {
            pen.Cord(line, frame, rim);
        }
    }

    private static void Lenses(PartPen pen, SKPath lenses, SKColor tint)
    {
        pen.Detail(lenses, tint);
        // A slanted band 8 wide plus a small dot low on the inner side; both are mirrored, so the
        // bands lean towards each other.
        using var glint = Sketch.BothSides(s => s.MoveTo(lx - 30, lensY - 6).LineTo(lx - 10, lensY - 30).LineTo(lx - 2, lensY - 30).LineTo(lx - 22, lensY - 6).Close()
            .Oval(lx + 22, lensY + 22, 5, 5));
        pen.Highlight(glint, lenses);
    }

    private static void CatEyeGlasses(PartPen pen)
    {
        // The gems must follow the frame, because they sit on its upswept corners and would
        // otherwise be covered by the rim.
        Spectacles(pen, CatEyeLens, Pastels.Berry, lilacTint, 6);
        using var gems = Sketch.BothSides(s => s.Oval(lx - 56, lensY - 34, 5, 5).Oval(lx - 42, lensY - 36, 4, 4));
        pen.Detail(gems, Pastels.White);
        pen.InnerLine(gems);
    }

    /// <summary>A thick brow bar over each lens with a fine wire underneath.</summary>
    private static void HalfRim(PartPen pen)
    {
        const float y = lensY - 4;
        using var lenses = Sketch.BothSides(s => s.RoundRect(lx - 50, y - 32, lx + 48, y + 36, 22));
        Lenses(pen, lenses, clear);
        // The control points at y + 44 pull the curve only three quarters of the way down from y -
        // 12, so its lowest point is y + 30.
        using var wire = Sketch.BothSides(s => s.MoveTo(lx - 48, y - 12).CubicTo(lx - 48, y + 44, lx + 46, y + 44, lx + 46, y - 12));
        HeadAccessoryShapes.Wire(pen, wire, Pastels.Silver, 3);
        // Painted after the lenses so that the bar covers their top edge; the bridge and arms come
        // later still and start on top of the bar.
        using var brow = Sketch.BothSides(s => s.MoveTo(lx - 56, y - 32).QuadTo(lx - 52, y - 46, lx - 30, y - 44).LineTo(lx + 34, y - 44)
            .QuadTo(lx + 52, y - 44, lx + 50, y - 28).LineTo(lx + 44, y - 22).QuadTo(lx, y - 34, lx - 50, y - 20).Close());
        pen.Piece(brow, Pastels.Cocoa);
        using var shine = Sketch.BothSides(s => s.Oval(lx - 20, y - 38, 14, 3));
        pen.Highlight(shine, brow);
        using var bridge = Sketch.Of(s => s.MoveTo(lx + 46, y - 30).QuadTo(Figure.CentreX, y - 40, (2 * Figure.CentreX) - lx - 46, y - 30));
        HeadAccessoryShapes.Wire(pen, bridge, Pastels.Silver, 4);
        using var arms = Sketch.BothSides(s => s.MoveTo(lx - 54, y - 30).LineTo(394, y - 30));
        HeadAccessoryShapes.Wire(pen, arms, Pastels.Cocoa, 5);
    }

    /// <summary>Big swimming goggles pushed up over the fringe, the strap round the head.</summary>
    private static void ForeheadGoggles(PartPen pen)
    {
        // Fixed rather than derived from the eye height, so the goggles stay put if lensY changes,
        // though their cups still follow lx sideways.
        const float y = 660;
        using var strap = Sketch.Of(s => s.MoveTo(382, y + 40).QuadTo(388, y - 8, 440, y - 14).LineTo(640, y - 14).QuadTo(692, y - 8, 698, y + 40)
            .LineTo(684, y + 44).QuadTo(680, y + 10, 640, y + 8).LineTo(440, y + 8).QuadTo(400, y + 10, 396, y + 44).Close());
        pen.Piece(strap, Pastels.Navy);
        using var cups = Sketch.BothSides(s => s.RoundRect(lx - 52, y - 36, lx + 44, y + 34, 30));
        pen.Piece(cups, Pastels.Lemon);
        using var glass = Sketch.BothSides(s => s.RoundRect(lx - 40, y - 25, lx + 32, y + 23, 22));
        pen.Detail(glass, aquaTint);
        using (var glint = Sketch.BothSides(s => s.MoveTo(lx - 28, y + 4).LineTo(lx - 12, y - 18).LineTo(lx - 2, y - 18).LineTo(lx - 18, y + 4).Close()))
        {
            pen.Highlight(glint, glass);
        }

        // The oval's top is at y + 22 and the cups end at y + 34, so only a strip along their
        // bottom is shaded.
        using (var under = Sketch.BothSides(s => s.Oval(lx, y + 40, 60, 18)))
        {
            pen.Shade(under, cups);
        }

        // Drawn after the shading so that the glass outline stays on top of it.
        pen.InnerLine(glass);
        // Overlaps each cup by 4, and being last it covers their inner edges.
        using var bridge = Sketch.Of(s => s.RoundRect(lx + 40, y - 8, (2 * Figure.CentreX) - lx - 40, y + 8, 8));
        pen.Piece(bridge, Pastels.Navy);
    }

    /// <summary>Thick round lenses that hide the eyes behind a swirl, the studious joke pair.</summary>
    private static void SwirlGlasses(PartPen pen)
    {
        using var lenses = Sketch.BothSides(s => s.Oval(lx, lensY, 50, 48));
        pen.Detail(lenses, swirlLens);
        foreach (var side in new[] { false, true })
        {
            // One swirl per pass, the flag selecting the mirrored side, so the two spirals wind in
            // opposite directions.
            using var swirl = Sketch.Of(s => Spiral(s, lx, lensY), side);
            pen.Cord(swirl, swirlInk, 4);
        }

        using var glint = Sketch.BothSides(s => s.Oval(lx - 26, lensY - 26, 9, 6));
        pen.Highlight(glint, lenses);
        using var bridge = Sketch.Of(s => s.MoveTo(lx + 48, lensY - 8).QuadTo(Figure.CentreX, lensY - 22, (2 * Figure.CentreX) - lx - 48, lensY - 8));
        using var arms = Sketch.BothSides(s => s.MoveTo(lx - 50, lensY - 8).LineTo(394, lensY - 16));
        // The frame goes over the tint, swirl and glint, reusing the lens path as its rim.
        HeadAccessoryShapes.Wire(pen, lenses, Pastels.Charcoal, 8);
        HeadAccessoryShapes.Wire(pen, bridge, Pastels.Charcoal, 6);
        HeadAccessoryShapes.Wire(pen, arms, Pastels.Charcoal, 6);
    }

    /// <summary>
    /// Approximates the curve with 60 straight segments of 19.2 degrees each, making 3.2 turns
    /// while the radius grows from 4 to 40. Halfway, at i = 30, it has made 1.6 turns at radius 22.
    /// The final radius stays inside the 50 by 48 lens; a larger one would run under the rim.
    /// </summary>
    private static void Spiral(Sketch s, float cx, float cy)
    {
        const int steps = 60;
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            var angle = t * 3.2f * 2 * MathF.PI;
            var r = 4 + (t * 36);
            var (x, y) = (cx + (MathF.Cos(angle) * r), cy + (MathF.Sin(angle) * r));
            if (i == 0)
            {
                s.MoveTo(x, y);
            }
            else
            {
                s.LineTo(x, y);
            }
        }
    }
}
