using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Dresses and outers: each brings its sleeves and names the hand worn with it; outers also bring a coat tail behind.</summary>
public static class DressArt
{
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Dress, 1, pen => Dress(pen, Pastels.Lavender))
        {
            Link = SpriteNames.Of(OrderType.DressArms, 1),
            Hand = SpriteNames.Of(OrderType.HandD, 1),
        };
        yield return new PartDrawing(OrderType.DressArms, 1, pen => ClothesArt.PuffSleeves(pen, Pastels.Lavender));
        yield return new PartDrawing(OrderType.Outer, 1, pen => Cardigan(pen, Pastels.Butter))
        {
            Link = SpriteNames.Of(OrderType.OuterArms, 1),
            Hand = SpriteNames.Of(OrderType.HandO, 1),
        };
        yield return new PartDrawing(OrderType.OuterArms, 1, pen => ClothesArt.LongSleeves(pen, Pastels.Butter, Pastels.Cream))
        {
            Link = SpriteNames.Of(OrderType.OuterBack, 1),
        };
        yield return new PartDrawing(OrderType.OuterBack, 1, pen => CoatTail(pen, Pastels.Butter));
    }

    /// <summary>A fitted bodice with a white collar and a full skirt to the knee.</summary>
    private static void Dress(PartPen pen, SKColor colour)
    {
        using var dress = Sketch.Of(s => s
            .MoveTo(510, 903).QuadTo(540, 920, 570, 903).CubicTo(598, 906, 612, 920, 614, 946).LineTo(610, 1090)
            .CubicTo(636, 1150, 660, 1220, 664, 1268).QuadTo(600, 1290, 540, 1284).QuadTo(480, 1290, 416, 1268)
            .CubicTo(420, 1220, 444, 1150, 470, 1090).LineTo(466, 946).CubicTo(468, 920, 482, 906, 510, 903).Close());
        pen.Fill(dress, colour);
        using (var side = Sketch.BothSides(s => s.Oval(676, 1200, 56, 120)))
        {
            pen.Shade(side, dress);
        }

        using (var shine = Shapes.Oval(500, 960, 12, 20))
        {
            pen.Highlight(shine, dress);
        }

        pen.Outline(dress);
        using var waist = Sketch.Of(s => s.MoveTo(470, 1090).QuadTo(540, 1102, 610, 1090));
        pen.InnerLine(waist);
        using var pleats = Sketch.Of(s => s.MoveTo(506, 1110).LineTo(480, 1276).MoveTo(574, 1110).LineTo(600, 1276));
        pen.InnerLine(pleats);
        using var collar = Sketch.BothSides(s => s.MoveTo(540, 916).CubicTo(528, 940, 500, 950, 482, 936).CubicTo(486, 918, 500, 908, 514, 904).QuadTo(526, 914, 540, 916).Close());
        pen.Piece(collar, Pastels.White);
    }

    /// <summary>An open cardigan: two front panels from the shoulders to below the hips, the shirt showing between them.</summary>
    private static void Cardigan(PartPen pen, SKColor colour)
    {
        using var panels = Sketch.BothSides(s => s.MoveTo(506, 904).CubicTo(484, 906, 466, 918, 462, 946).LineTo(456, 1100)
            .CubicTo(450, 1160, 448, 1200, 452, 1222).QuadTo(490, 1232, 514, 1222).LineTo(520, 960).Close());
        pen.Fill(panels, colour);
        using (var side = Sketch.BothSides(s => s.Oval(452, 1080, 18, 160)))
        {
            pen.Shade(side, panels);
        }

        pen.Outline(panels);
        using var buttons = Sketch.Of(s => s.Oval(506, 1040, 5, 5).Oval(506, 1100, 5, 5));
        pen.Fill(buttons, Pastels.Wine);
        pen.InnerLine(buttons);
    }

    /// <summary>The back of the coat below the waist, showing past the legs.</summary>
    private static void CoatTail(PartPen pen, SKColor colour)
    {
        const float top = Figure.WaistLine + 20;
        using var tail = Sketch.Of(s => s.MoveTo(460, top).LineTo(620, top).CubicTo(628, 1170, 636, 1210, 640, 1240)
            .QuadTo(540, 1256, 440, 1240).CubicTo(444, 1210, 452, 1170, 460, top).Close());
        pen.Fill(tail, colour);
        pen.Shade(tail, tail);
        pen.Outline(tail);
    }
}
