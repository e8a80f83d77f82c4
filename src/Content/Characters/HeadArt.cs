using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Heads: a soft round face, wider at the cheeks, with two cat ears and a neck that tucks under the body.</summary>
public static class HeadArt
{
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Head, 1, pen => Draw(pen, PointedEar, PointedInner, fluff: false));
        yield return new PartDrawing(OrderType.Head, 2, pen => Draw(pen, RoundEar, RoundInner, fluff: false));
        yield return new PartDrawing(OrderType.Head, 3, pen => Draw(pen, PointedEar, PointedInner, fluff: true));
        yield return new PartDrawing(OrderType.Head, 4, pen => Draw(pen, RoundEar, RoundInner, fluff: true));
    }

    /// <summary>The face every head shares below the ears, so faces, hair and collars fit any head.</summary>
    public static SKPath Face() => Sketch.Of(s => s
        .MoveTo(Figure.CentreX, Figure.HeadTop)
        .CubicTo(632, Figure.HeadTop, 690, 680, 690, Figure.CheekY - 10)
        .CubicTo(690, 856, 628, Figure.ChinY, Figure.CentreX, Figure.ChinY)
        .CubicTo(452, Figure.ChinY, 390, 856, 390, Figure.CheekY - 10)
        .CubicTo(390, 680, 448, Figure.HeadTop, Figure.CentreX, Figure.HeadTop)
        .Close());

    private static void PointedEar(Sketch s) => s.MoveTo(414, 700).CubicTo(402, 640, 404, 585, 418, 556).QuadTo(426, 540, 442, 550).CubicTo(470, 566, 494, 590, 510, 616).Close();

    private static void PointedInner(Sketch s) => s.MoveTo(428, 668).CubicTo(422, 630, 424, 596, 432, 574).CubicTo(452, 586, 470, 602, 486, 622).Close();

    private static void RoundEar(Sketch s) => s.MoveTo(408, 690).CubicTo(392, 630, 410, 572, 448, 570).CubicTo(482, 568, 504, 596, 512, 620).Close();

    private static void RoundInner(Sketch s) => s.MoveTo(424, 664).CubicTo(416, 626, 428, 594, 450, 592).CubicTo(470, 592, 484, 606, 490, 624).Close();

    private static void Draw(PartPen pen, Action<Sketch> ear, Action<Sketch> innerEar, bool fluff)
    {
        using var round = Face();
        using var tufts = Sketch.BothSides(s => s.MoveTo(392, 800).LineTo(370, 818).LineTo(394, 826).LineTo(374, 846).LineTo(404, 850).LineTo(396, 870).LineTo(430, 868).Close());
        using var face = fluff ? Sketch.Union(round, tufts) : Sketch.Union(round);
        using var earL = Sketch.Of(ear);
        using var earR = Shapes.Mirror(earL);
        using var innerL = Sketch.Of(innerEar);
        using var innerR = Shapes.Mirror(innerL);
        using var ears = Sketch.Union(earL, earR);
        using var inner = Sketch.Union(innerL, innerR);
        using var neck = Shapes.Rect(Figure.CentreX - Figure.NeckHalf, 860, Figure.CentreX + Figure.NeckHalf, Figure.ChinLine + Figure.NeckOverlap - PartPen.Silhouette);
        using var silhouette = Sketch.Union(face, ears, neck);

        pen.Fill(silhouette, Pastels.Fur);
        using (var innerVisible = Sketch.Minus(inner, face))
        {
            pen.Detail(innerVisible, Pastels.EarPink);
        }

        using (var neckShown = Sketch.Minus(neck, face))
        {
            pen.Shade(neckShown, neck);
        }

        pen.ShadeOutside(face, 526, 744, 152, 140);

        using (var muzzle = Shapes.Oval(Figure.CentreX, 842, 46, 24))
        {
            pen.Detail(muzzle, Pastels.Muzzle);
        }

        foreach (var x in new[] { Figure.CentreX - 86, Figure.CentreX + 86 })
        {
            using var blush = Shapes.Oval(x, 836, 24, 12);
            pen.Detail(blush, Pastels.Blush);
        }

        using (var shine = Shapes.Oval(436, 700, 12, 7))
        {
            pen.Highlight(shine, face);
        }

        // Where the ears meet the head, the head's edge stays as a fine line.
        pen.Canvas.Save();
        pen.Canvas.ClipPath(ears, SKClipOperation.Intersect, antialias: true);
        pen.InnerLine(face);
        pen.Canvas.Restore();
        pen.OutlineOutside(neck, face);
        using var head = Sketch.Union(face, ears);
        pen.Outline(head);
        using var whiskers = Sketch.BothSides(s => s.MoveTo(404, 826).LineTo(366, 818).MoveTo(406, 840).LineTo(368, 846));
        pen.InnerLine(whiskers);
    }
}
