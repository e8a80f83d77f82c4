/*
 * Supplies numbered drawings for the FaceAc type, from cheek stickers and freckles to tears and
 * twinkles. All pairs a number with a method that draws with the pen it is given. The methods
 * share colours but keep no state, and they place their paths in canvas coordinates around the
 * centre line at x 540, either mirrored to both cheeks or set once. Later pen calls lie over
 * earlier ones, so fills come first and lines last.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Small things on the face between the eyes and the chin, made to be worn several at once.</summary>
public static class FaceAccessoryArt
{
    /// <summary>
    /// The fourth value is alpha: at 210 of 255 a little skin shows through, while the three-value
    /// colours below are opaque.
    /// </summary>
    private static readonly SKColor freckle = new(176, 98, 78, 210);
    private static readonly SKColor mole = new(92, 48, 50);
    private static readonly SKColor tear = new(140, 200, 250, 220);
    private static readonly SKColor plaster = new(250, 214, 176);
    private static readonly SKColor pad = new(255, 238, 220);
    private static readonly SKColor paint = new(236, 110, 140, 200);

    /// <summary>
    /// The numbers are written out rather than counted, so moving a line does not renumber a part.
    /// The sticker entries need lambdas to bind a shape and a colour.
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
    }

    /// <summary>A sticker on each cheek, over the outer edge of the blush.</summary>
    private static void CheekStickers(PartPen pen, Action<Sketch, float, float, float> shape, SKColor colour)
    {
        // The shape is drawn once at x 446, and its mirror image falls at 1080 - 446 = 634.
        using var stickers = Sketch.BothSides(s => shape(s, 446, 856, 17));
        pen.Detail(stickers, colour);
        using (var shine = Sketch.BothSides(s => s.Oval(440, 848, 5, 4)))
        {
            pen.Highlight(shine, stickers);
        }

        pen.InnerLine(stickers);
    }

    private static void Freckles(PartPen pen)
    {
        using var dots = Sketch.BothSides(s => s.Oval(448, 842, 5, 4.5f).Oval(466, 852, 5.5f, 5).Oval(482, 840, 4.5f, 4).Oval(454, 864, 4, 4).Oval(478, 864, 3.5f, 3.5f));
        pen.Detail(dots, freckle);
    }

    /// <summary>A sticking plaster across the screen-right cheek.</summary>
    private static void Plaster(PartPen pen)
    {
        // The corner radius of 11 is half the 22 height, which makes the ends fully round.
        using var flat = Sketch.Of(s => s.RoundRect(584, 844, 652, 866, 11));
        // Strip, pad and holes are laid out flat, then turned by the same angle about (618, 855),
        // the centre of both strip and pad. Change the angle or pivot in all three calls, or the
        // pieces drift apart.
        using var strip = PathTransforms.Turned(flat, -24, 618, 855);
        pen.Detail(strip, plaster);
        using var flatPad = Shapes.Rect(606, 846, 630, 864);
        using var middle = PathTransforms.Turned(flatPad, -24, 618, 855);
        pen.Detail(middle, pad);
        pen.InnerLine(middle);
        // Two holes lie to each side of the pad, which spans x 606 to 630 before turning.
        using var holes = Sketch.Of(s => s.Oval(594, 858, 1.8f, 1.8f).Oval(598, 851, 1.8f, 1.8f).Oval(640, 852, 1.8f, 1.8f).Oval(637, 845, 1.8f, 1.8f));
        using var dots = PathTransforms.Turned(holes, -24, 618, 855);
        pen.Detail(dots, Pastels.Caramel);
        pen.InnerLine(strip);
    }

    /// <summary>One small beauty mark beside the mouth.</summary>
    private static void BeautyMark(PartPen pen)
    {
        using var mark = Shapes.Oval(606, 870, 6, 6);
        pen.Detail(mark, mole);
    }

    /// <summary>A big tear under one eye and a small one under the other.</summary>
    private static void Tears(PartPen pen)
    {
        // The drops differ in size and height, so they are placed one by one instead of mirrored.
        // Their shines both sit to the left, as if lit from one side.
        using var drops = Sketch.Of(s =>
        {
            HeadAccessoryShapes.Drop(s, 462, 858, 13);
            HeadAccessoryShapes.Drop(s, 620, 846, 9);
        });
        pen.Detail(drops, tear);
        using (var shine = Sketch.Of(s => s.Oval(457, 860, 4, 5).Oval(617, 848, 3, 4)))
        {
            pen.Highlight(shine, drops);
        }

        pen.InnerLine(drops);
    }

    /// <summary>Three painted whisker stripes on each cheek.</summary>
    private static void PaintedStripes(PartPen pen)
    {
        using var stripes = Sketch.BothSides(s =>
        {
            // The 838f makes this a float array, and the whole numbers after it convert to match.
            foreach (var y in new[] { 838f, 852, 866 })
            {
                // A stripe is 6 high at its outer end, from y - 3 to y + 3, and narrows to a point
                // at x 470.
                s.MoveTo(432, y - 3).QuadTo(452, y - 6, 470, y).QuadTo(452, y + 2, 432, y + 3).Close();
            }
        });
        pen.Detail(stripes, paint);
    }

    /// <summary>A big and two small twinkles on the cheeks.</summary>
    private static void Twinkles(PartPen pen)
    {
        using var twinkles = Sketch.Of(s =>
        {
            HeadAccessoryShapes.Sparkle(s, 630, 858, 18);
            HeadAccessoryShapes.Sparkle(s, 606, 880, 8);
            HeadAccessoryShapes.Sparkle(s, 446, 858, 10);
        });
        pen.Detail(twinkles, Pastels.Lemon);
        // Just the big twinkle gets a shine, 4 left of and 6 above its centre.
        using (var shine = Shapes.Oval(626, 852, 3, 3))
        {
            pen.Highlight(shine, twinkles);
        }

        pen.InnerLine(twinkles);
    }
}
