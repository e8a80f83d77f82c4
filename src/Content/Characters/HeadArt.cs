/*
 * Builds six heads, each a pairing of an ear shape with a cheek style, as drawings that run when
 * given a pen. Draw first combines face, cheek fluff, ears, tips and neck into paths, then paints
 * fur, ear details, shading, face marks and ink lines in that order, so later steps cover earlier
 * ones. The ears are cut back to what shows beyond the face, and DrawEarDetails relies on that
 * cut. A folded ear tip is kept clear by a clip and painted last.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Heads: a soft round face, wider at the cheeks, with two cat ears and a neck that tucks under the body.</summary>
public static class HeadArt
{
    /// <summary>
    /// Alpha 210 lets a little of the pink inner ear show through the strands.
    /// </summary>
    private static readonly SKColor strands = new(255, 255, 255, 210);
    private static readonly SKColor darkTip = new(75, 25, 30, 150);

    public static IEnumerable<PartDrawing> All()
    {
        (HeadEar Ear, HeadCheeks Cheeks)[] heads =
        [
            (HeadEar.Pointed, HeadCheeks.Smooth),
            (HeadEar.Round, HeadCheeks.Smooth),
            (HeadEar.Folded, HeadCheeks.Tufts),
            (HeadEar.Tufted, HeadCheeks.Tufts),
            (HeadEar.LongHaired, HeadCheeks.Ruff),
            (HeadEar.Lop, HeadCheeks.Smooth),
        ];
        // The number comes from the position in the array: the pointed ear is 1 and the lop ear is
        // 6. Inserting or moving an entry renumbers those after it.
        return heads.Select((head, i) => new PartDrawing(OrderType.Head, i + 1, pen => Draw(pen, head.Ear, head.Cheeks)));
    }

    /// <summary>The face every head shares below the ears, so faces, hair and collars fit any head.</summary>
    public static SKPath Face() => Sketch.Of(s => s
        .MoveTo(Figure.CentreX, Figure.HeadTop)
        .CubicTo(632, Figure.HeadTop, 690, 680, 690, Figure.CheekY - 10)
        .CubicTo(690, 856, 628, Figure.ChinY, Figure.CentreX, Figure.ChinY)
        .CubicTo(452, Figure.ChinY, 390, 856, 390, Figure.CheekY - 10)
        .CubicTo(390, 680, 448, Figure.HeadTop, Figure.CentreX, Figure.HeadTop)
        .Close());

    private static void Draw(PartPen pen, HeadEar ear, HeadCheeks cheeks)
    {
        using var round = Face();
        using var fluff = Cheeks(cheeks);
        // Smooth cheeks give no fluff path, so the face is then the round outline alone.
        using var face = fluff is null ? Sketch.Union(round) : Sketch.Union(round, fluff);
        // Pair gives null just for a missing piece, and Outer is required, hence the
        // null-forgiving mark.
        using var earShapes = ear.Pair(ear.Outer)!;
        using var tips = ear.Pair(ear.Tip);
        using var ears = tips is null ? Sketch.Union(earShapes) : Sketch.Union(earShapes, tips);
        // The ears' feet reach into the face, so the face is subtracted to leave the part that
        // stands out.
        using var earsShown = Sketch.Minus(ears, face);
        using var neck = Shapes.Rect(Figure.CentreX - Figure.NeckHalf, 860, Figure.CentreX + Figure.NeckHalf, Figure.ChinLine + Figure.NeckOverlap - PartPen.Silhouette);
        using var fold = ear.Pair(ear.Fold);
        using var silhouette = fold is null ? Sketch.Union(face, ears, neck) : Sketch.Union(face, ears, neck, fold);

        // A folded ear lies over the head: nothing under it is drawn, so the Trans overlay shows nothing through it.
        pen.Canvas.Save();
        if (fold is not null)
        {
            pen.Canvas.ClipPath(fold, SKClipOperation.Difference, antialias: true);
        }

        pen.Fill(silhouette, Pastels.Fur);
        DrawEarDetails(pen, ear, face, earsShown, tips);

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
        pen.Inside(ears, () => pen.InnerLine(face));
        // The neck's line is kept outside the face so that it doesn't cross the chin.
        pen.OutlineOutside(neck, face);
        // Face and ears are merged first so that one outline runs round both.
        using var head = Sketch.Union(face, ears);
        pen.Outline(head);
        // The strokes end at x 366 and 368, past the face's widest point at 390, so they stick out
        // beyond the cheek.
        using var whiskers = Sketch.BothSides(s => s.MoveTo(404, 826).LineTo(366, 818).MoveTo(406, 840).LineTo(368, 846));
        pen.InnerLine(whiskers);
        // The clip must be lifted here, or the fold painted next would itself be cut away.
        pen.Canvas.Restore();
        if (fold is not null)
        {
            pen.Fill(fold, Pastels.Fur);
            // With the centre at 540, this oval reaches down to about y 599 above the middle of a
            // fold, whose top is near 583, so just the upper edge darkens.
            using var crease = Shapes.Oval(Figure.CentreX, 570, 170, 34);
            pen.Shade(crease, fold);
            pen.Outline(fold);
        }
    }

    /// <summary>The pink inside, the strands and the tuft of both ears, where the face leaves them shown.</summary>
    private static void DrawEarDetails(PartPen pen, HeadEar ear, SKPath face, SKPath earsShown, SKPath? tips)
    {
        using (var inner = ear.Pair(ear.Inner))
        {
            if (inner is not null)
            {
                using var shown = Sketch.Minus(inner, face);
                pen.Detail(shown, Pastels.EarPink);
            }
        }

        using (var underside = ear.Pair(ear.Underside))
        {
            if (underside is not null)
            {
                pen.Shade(underside, earsShown);
            }
        }

        pen.Canvas.Save();
        // Strands are open strokes with no area to subtract the face from, so a clip trims them
        // instead; it trims the tips too.
        pen.Canvas.ClipPath(earsShown, SKClipOperation.Intersect, antialias: true);
        using (var hair = ear.Pair(ear.Strands, areas: false))
        {
            if (hair is not null)
            {
                pen.Cord(hair, strands, 3);
            }
        }

        if (tips is not null)
        {
            pen.Detail(tips, darkTip);
        }

        pen.Canvas.Restore();
    }

    /// <summary>
    /// Null means no fluff. The shapes' inner points lie to the right of x 390, overlapping the
    /// face so that the union leaves no gap.
    /// </summary>
    private static SKPath? Cheeks(HeadCheeks cheeks) => cheeks switch
    {
        HeadCheeks.Tufts => Sketch.BothSides(s => s.MoveTo(392, 800).LineTo(370, 818).LineTo(394, 826).LineTo(374, 846).LineTo(404, 850).LineTo(396, 870).LineTo(430, 868).Close()),
        HeadCheeks.Ruff => Sketch.BothSides(s => s.MoveTo(391, 768).LineTo(360, 784).LineTo(388, 796).LineTo(352, 818).LineTo(386, 830).LineTo(356, 856)
            .LineTo(396, 860).LineTo(382, 884).LineTo(424, 876).LineTo(440, 890).Close()),
        _ => null,
    };
}
