/*
 * Draws the numbered face accessories: stickers, freckles, a plaster, tears, stripes and other
 * small marks. All pairs a number with a drawing method, which runs only when its PartDrawing is
 * given a pen. A method builds its paths in canvas coordinates, paints the colour first, then any
 * shading or shine, and puts the outline, where it has one, last. Paths are made anew for a
 * drawing and disposed when the method ends, so calls share nothing but the colours. Marks worn on
 * both cheeks are written once for the left cheek and doubled by Sketch.BothSides.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Small things on the face between the eyes and the chin, made to be worn several at once.</summary>
public static class FaceAccessoryArt
{
    /// <summary>
    /// The fourth value is alpha: 235 of 255 lets a little of the skin show through the freckles.
    /// </summary>
    private static readonly SKColor freckle = new(168, 92, 72, 235);
    private static readonly SKColor mole = new(92, 48, 50);
    /// <summary>
    /// Shared by the tears and the sweat drop, so a change of tint or alpha affects both.
    /// </summary>
    private static readonly SKColor tear = new(140, 200, 250, 220);
    private static readonly SKColor plaster = new(250, 214, 176);
    private static readonly SKColor pad = new(255, 238, 220);
    private static readonly SKColor paint = new(236, 110, 140, 200);

    /// <summary>
    /// Numbers are written out here, so moving a row does not change which drawing a number stands
    /// for. The stickers need a lambda to supply their shape and colour; the other methods already
    /// fit the pen delegate.
    /// </summary>
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.FaceAc, 1, pen => CheekStickers(pen, HeadAccessoryShapes.Heart, Pastels.Pink));
        yield return new PartDrawing(OrderType.FaceAc, 2, pen => CheekStickers(pen, HeadAccessoryShapes.Star, Pastels.Butter));
        yield return new PartDrawing(OrderType.FaceAc, 3, Freckles);
        yield return new PartDrawing(OrderType.FaceAc, 4, Plaster);
        yield return new PartDrawing(OrderType.FaceAc, 5, BeautyMark);
        yield return new PartDrawing(OrderType.FaceAc, 6, Tears);
        yield return new PartDrawing(OrderType.FaceAc, 7, PaintedStripes);
        yield return new PartDrawing(OrderType.FaceAc, 8, Twinkles);
        yield return new PartDrawing(OrderType.FaceAc, 9, AngerMark);
        yield return new PartDrawing(OrderType.FaceAc, 10, SweatDrop);
        yield return new PartDrawing(OrderType.FaceAc, 11, ShyLines);
    }

    /// <summary>A sticker on each cheek, over the outer edge of the blush.</summary>
    private static void CheekStickers(PartPen pen, Action<Sketch, float, float, float> shape, SKColor colour)
    {
        // The shape delegate receives the sketch, x, y and size, so hearts and stars share the
        // placing, shading and outline below.
        using var stickers = Sketch.BothSides(s => shape(s, 444, 858, 25));
        pen.Detail(stickers, colour);
        // This oval is not cut to a heart or star itself, which is why the sticker path goes along
        // with it to Shade.
        using (var under = Sketch.BothSides(s => s.Oval(452, 874, 22, 12)))
        {
            pen.Shade(under, stickers);
        }

        using (var shine = Sketch.BothSides(s => s.Oval(436, 846, 7, 5)))
        {
            pen.Highlight(shine, stickers);
        }

        pen.Line(stickers, 4.5f);
    }

    private static void Freckles(PartPen pen)
    {
        using var dots = Sketch.BothSides(s => s.Oval(446, 842, 7, 6.5f).Oval(468, 854, 7.5f, 7).Oval(486, 838, 6.5f, 6).Oval(452, 868, 6, 6).Oval(480, 870, 5.5f, 5.5f));
        pen.Detail(dots, freckle);
    }

    /// <summary>A sticking plaster across the screen-right cheek.</summary>
    private static void Plaster(PartPen pen)
    {
        // Drawn level first, 92 by 32 around (618, 856), then turned about that point. The pad and
        // holes below are laid out level too and use the same angle and pivot; change one turn
        // without the others and the pieces drift apart.
        using var flat = Sketch.Of(s => s.RoundRect(572, 840, 664, 872, 16));
        using var strip = PathTransforms.Turned(flat, -24, 618, 856);
        pen.Detail(strip, plaster);
        using var flatPad = Shapes.Rect(602, 843, 634, 869);
        using var middle = PathTransforms.Turned(flatPad, -24, 618, 856);
        pen.Detail(middle, pad);
        pen.InnerLine(middle);
        // Two holes lie on either side of the pad: before turning, the pad spans x 602 to 634 and
        // the strip 572 to 664, leaving the ends free for them.
        using var holes = Sketch.Of(s => s.Oval(586, 862, 2.6f, 2.6f).Oval(590, 851, 2.6f, 2.6f).Oval(648, 861, 2.6f, 2.6f).Oval(644, 850, 2.6f, 2.6f));
        using var dots = PathTransforms.Turned(holes, -24, 618, 856);
        pen.Detail(dots, Pastels.Caramel);
        // The outline follows the pad and holes so that it stays on top at the strip's edge.
        pen.Line(strip, 4.5f);
    }

    /// <summary>One small beauty mark beside the mouth.</summary>
    private static void BeautyMark(PartPen pen)
    {
        using var mark = Shapes.Oval(608, 872, 8, 8);
        pen.Detail(mark, mole);
    }

    /// <summary>A big tear under one eye and a small one under the other.</summary>
    private static void Tears(PartPen pen)
    {
        // Both drops go into one path, so a single call each colours, highlights and outlines
        // them. They sit a little outside the eye centres: 462 against 478, and 620 against 602.
        using var drops = Sketch.Of(s =>
        {
            HeadAccessoryShapes.Drop(s, 462, 862, 19);
            HeadAccessoryShapes.Drop(s, 620, 850, 13);
        });
        pen.Detail(drops, tear);
        using (var shine = Sketch.Of(s => s.Oval(455, 864, 5.5f, 7).Oval(615, 852, 4, 5.5f)))
        {
            pen.Highlight(shine, drops);
        }

        pen.Line(drops, 4);
    }

    /// <summary>Three painted whisker stripes on each cheek.</summary>
    private static void PaintedStripes(PartPen pen)
    {
        using var stripes = Sketch.BothSides(s =>
        {
            foreach (var y in new[] { 836f, 854, 872 })
            {
                // A stripe is 10 tall at its outer end and narrows to a point towards the nose.
                // For y 836 it runs from (426, 831) to the tip (476, 836) and back to (426, 841).
                s.MoveTo(426, y - 5).QuadTo(452, y - 9, 476, y).QuadTo(452, y + 3, 426, y + 5).Close();
            }
        });
        pen.Detail(stripes, paint);
    }

    /// <summary>The cross of throbbing veins that says "angry", high on the screen-right cheek.</summary>
    private static void AngerMark(PartPen pen)
    {
        using var mark = Sketch.Of(s =>
        {
            const float x = 624, y = 850;
            foreach (var (dx, dy) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                // One bent stroke per corner, curving in towards the middle without reaching it.
                // For (-1, -1) it goes from (618, 828) by way of the control point (618, 844) to
                // (602, 844).
                s.MoveTo(x + (dx * 6), y + (dy * 22)).QuadTo(x + (dx * 6), y + (dy * 6), x + (dx * 22), y + (dy * 6));
            }
        });
        // The wide ink stroke must come first: the rose one, 8 wide over 14, then leaves a 3 wide
        // ink rim on each side. Swapped, the ink would cover the rose.
        pen.Cord(mark, PartPen.Ink, 14);
        pen.Cord(mark, Pastels.Rose, 8);
    }

    /// <summary>A big drop of nervous sweat running down beside the screen-right eye.</summary>
    private static void SweatDrop(PartPen pen)
    {
        using var drop = Sketch.Of(s => HeadAccessoryShapes.Drop(s, 650, 810, 25));
        pen.Detail(drop, tear);
        using (var shine = Shapes.Oval(642, 816, 6, 9))
        {
            pen.Highlight(shine, drop);
        }

        pen.Line(drop, 4.5f);
    }

    /// <summary>Shy blushing lines slanting across both cheeks.</summary>
    private static void ShyLines(PartPen pen)
    {
        using var blush = Sketch.BothSides(s => s.Oval(462, 852, 36, 18));
        pen.Detail(blush, Pastels.Blush);
        // The tops lean towards the nose: the first line climbs from (438, 866) to (450, 838).
        using var lines = Sketch.BothSides(s => s.MoveTo(438, 866).LineTo(450, 838).MoveTo(456, 868).LineTo(468, 840).MoveTo(474, 868).LineTo(486, 840));
        pen.Line(lines, 5);
    }

    /// <summary>A big and two small twinkles on the cheeks.</summary>
    private static void Twinkles(PartPen pen)
    {
        // Placed by hand with Sketch.Of because the set is lopsided: two twinkles right of the
        // centre line, one left.
        using var twinkles = Sketch.Of(s =>
        {
            HeadAccessoryShapes.Sparkle(s, 632, 858, 26);
            HeadAccessoryShapes.Sparkle(s, 602, 886, 12);
            HeadAccessoryShapes.Sparkle(s, 446, 858, 15);
        });
        pen.Detail(twinkles, Pastels.Lemon);
        // Only the big twinkle gets a shine, up and to the left of its position at (632, 858).
        using (var shine = Shapes.Oval(627, 850, 4, 4))
        {
            pen.Highlight(shine, twinkles);
        }

        pen.Line(twinkles, 4);
    }
}
