using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Costumes: one piece from the collar to the hem with its own sleeves, a back layer behind the legs and the costume-level hands.</summary>
public static class CostumeArt
{
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Costume, 1, pen => Robe(pen, Pastels.Navy, Pastels.Butter)) { Link = SpriteNames.Of(OrderType.CostumeBack, 1) };
        yield return new PartDrawing(OrderType.CostumeBack, 1, pen => Cape(pen, Pastels.Wine)) { Link = SpriteNames.Of(OrderType.HandC, 1) };
    }

    /// <summary>A long robe with sleeves to past the wrists' start and a row of golden buttons.</summary>
    private static void Robe(PartPen pen, SKColor colour, SKColor trim)
    {
        using var body = Sketch.Of(s => s
            .MoveTo(510, 903).QuadTo(540, 920, 570, 903).CubicTo(600, 906, 614, 920, 616, 946).LineTo(614, 1090)
            .CubicTo(634, 1160, 650, 1240, 654, 1300).QuadTo(540, 1316, 426, 1300).CubicTo(430, 1240, 446, 1160, 466, 1090)
            .LineTo(464, 946).CubicTo(466, 920, 480, 906, 510, 903).Close());
        var (x1, y1) = Shapes.ArmAt(0.05f);
        var (x2, y2) = Shapes.ArmAt(Figure.HandStart + 0.22f);
        using var left = Shapes.Capsule(x1, y1, x2, y2, Figure.ArmHalf + 10);
        using var right = Shapes.Mirror(left);
        using var sleeves = Sketch.Union(left, right);
        using var robe = Sketch.Union(body, sleeves);
        pen.Fill(robe, colour);
        using (var side = Sketch.BothSides(s => s.Oval(670, 1200, 56, 160)))
        {
            pen.Shade(side, robe);
        }

        using (var shine = Shapes.Oval(500, 960, 12, 20))
        {
            pen.Highlight(shine, robe);
        }

        pen.Outline(robe);
        pen.Canvas.Save();
        pen.Canvas.ClipPath(body, SKClipOperation.Intersect, antialias: true);
        pen.InnerLine(sleeves);
        pen.Canvas.Restore();
        using var buttons = Sketch.Of(s => s.Oval(540, 990, 7, 7).Oval(540, 1060, 7, 7).Oval(540, 1130, 7, 7));
        pen.Fill(buttons, trim);
        pen.InnerLine(buttons);
        using var hem = Sketch.Of(s => s.MoveTo(432, 1280).QuadTo(540, 1296, 648, 1280));
        using var hemPaint = Sketch.Of(s => s.MoveTo(432, 1280).QuadTo(540, 1296, 648, 1280).LineTo(654, 1300).QuadTo(540, 1316, 426, 1300).Close());
        pen.Fill(hemPaint, trim);
        pen.InnerLine(hem);
        pen.Outline(hemPaint);
    }

    /// <summary>The cape's lower half, hanging behind the legs.</summary>
    private static void Cape(PartPen pen, SKColor colour)
    {
        const float top = Figure.WaistLine + 10;
        using var cape = Sketch.Of(s => s.MoveTo(450, top).LineTo(630, top).CubicTo(660, 1200, 680, 1280, 690, 1340)
            .QuadTo(540, 1362, 390, 1340).CubicTo(400, 1280, 420, 1200, 450, top).Close());
        pen.Fill(cape, colour);
        pen.Shade(cape, cape);
        pen.Outline(cape);
    }
}
