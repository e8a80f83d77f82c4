/*
 * Draws the default shirt, pants and shoes, yields them together with the drawings of the shirt,
 * pants, skirt and shoe tables, and offers two sleeve shapes in a colour the caller chooses. All
 * hands out draw callbacks, so nothing is painted until a drawing's callback is given a PartPen.
 * Garments refer to each other by sprite name: a shirt names its sleeves as Link and its hands as
 * Hand. The drawing methods lay down the fill first, then shading, then the outline, with
 * trimmings last, because later paint covers earlier paint.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Shirts with their sleeves, pants, skirts and shoes, cut to the body every garment shares: the defaults and the
/// sleeve shapes other families borrow are drawn here, the rest come from the clothes tables.
/// </summary>
public static class ClothesArt
{
    /// <summary>
    /// Numbers 18, 13 and 1 are the shirt, pants and shoes that ContactSheet.DefaultOutfit names,
    /// so renumbering them here means changing that list too. The tables must not yield the same
    /// layer and number again: ContactSheet keys drawings by sprite name, and ToDictionary throws
    /// on a repeat.
    /// </summary>
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Shirts, 18, CollarShirt)
        {
            Link = SpriteNames.Of(OrderType.ShirtsArms, 18),
            Hand = SpriteNames.Of(OrderType.HandS, 2),
        };
        yield return new PartDrawing(OrderType.ShirtsArms, 18, pen => PuffSleeves(pen, Pastels.Pink));
        foreach (var (number, style) in ShirtCatalogue.Styles)
        {
            // Body and sleeves share one number, which is how the Link finds its sleeves. The
            // hands depend on the style: OHandS 1 when the paws go over the sleeves, otherwise the
            // same HandS 2 as the default shirt.
            yield return new PartDrawing(OrderType.Shirts, number, style.DrawBody)
            {
                Link = SpriteNames.Of(OrderType.ShirtsArms, number),
                Hand = style.PawsOverSleeves ? SpriteNames.Of(OrderType.OHandS, 1) : SpriteNames.Of(OrderType.HandS, 2),
            };
            yield return new PartDrawing(OrderType.ShirtsArms, number, style.Sleeves);
        }

        yield return new PartDrawing(OrderType.Pants, 13, Shorts);
        foreach (var part in PantsArt.All().Concat(SkirtArt.All()).Concat(ShoeArt.All()))
        {
            yield return part;
        }

        yield return new PartDrawing(OrderType.Shoes, 1, RoundShoes);
    }

    /// <summary>Sleeves down the arm to past where the hands start, with a striped cuff.</summary>
    public static void LongSleeves(PartPen pen, SKColor colour, SKColor cuff)
    {
        // The sleeve is a capsule along the arm's own axis, 8 units wider than the arm on each
        // side. It ends 0.2 past HandStart, so it overlaps the hand instead of leaving a gap at
        // the wrist.
        var (x1, y1) = Shapes.ArmAt(0.05f);
        var (x2, y2) = Shapes.ArmAt(Figure.HandStart + 0.2f);
        using var left = Shapes.Capsule(x1, y1, x2, y2, Figure.ArmHalf + 8);
        using var sleeves = PathTransforms.WithMirrorImage(left);
        pen.Fill(sleeves, colour);
        var (cx, cy) = Shapes.ArmAt(Figure.HandStart + 0.12f);
        // The band is an upright rectangle 80 wide and 14 high, while the sleeve follows the arm,
        // so it is cut to the sleeve before filling. It goes on before the shade and outline,
        // which then run across the cuff as well.
        using (var band = Sketch.BothSides(s => s.RoundRect(cx - 40, cy, cx + 40, cy + 14, 0)))
        using (var onSleeve = Sketch.Intersect(band, sleeves))
        {
            pen.Fill(onSleeve, cuff);
        }

        using (var outer = Sketch.BothSides(s => s.Oval(x2 - 26, y2 - 40, 14, 90)))
        {
            pen.Shade(outer, sleeves);
        }

        pen.Outline(sleeves);
    }

    private static void CollarShirt(PartPen pen)
    {
        using var shirt = Sketch.Of(s => s
            .MoveTo(512, 903).QuadTo(540, 922, 568, 903).CubicTo(598, 906, 612, 920, 614, 946).LineTo(620, 1100)
            .CubicTo(626, 1150, 630, 1180, 628, 1196).QuadTo(540, 1212, 452, 1196).CubicTo(450, 1180, 454, 1150, 460, 1100)
            .LineTo(466, 946).CubicTo(468, 920, 482, 906, 512, 903).Close());
        pen.Fill(shirt, Pastels.Pink);
        using (var side = Sketch.BothSides(s => s.Oval(650, 1100, 50, 160)))
        {
            pen.Shade(side, shirt);
        }

        using (var hem = Shapes.Oval(Figure.CentreX, 1226, 130, 44))
        {
            pen.Shade(hem, shirt);
        }

        // The outline closes the shirt's body before the collar, bow, knot and buttons go on;
        // drawn later, its neckline would cut across the collar.
        pen.Outline(shirt);
        using var collar = Sketch.BothSides(s => s.MoveTo(540, 916).CubicTo(528, 940, 500, 950, 482, 936).CubicTo(486, 918, 500, 908, 514, 904).QuadTo(526, 914, 540, 916).Close());
        pen.Piece(collar, Pastels.Cream);
        using var bow = Sketch.Of(s => s.MoveTo(540, 930).LineTo(518, 918).QuadTo(512, 934, 518, 946).Close().MoveTo(540, 930).LineTo(562, 918).QuadTo(568, 934, 562, 946).Close());
        pen.Piece(bow, Pastels.Wine);
        using var knot = Shapes.Oval(540, 931, 7, 7);
        pen.Piece(knot, Pastels.Wine);
        using var buttons = Sketch.Of(s => s.Oval(540, 1000, 5, 5).Oval(540, 1050, 5, 5).Oval(540, 1100, 5, 5));
        pen.Fill(buttons, Pastels.Cream);
        pen.InnerLine(buttons);
    }

    /// <summary>Short puffed sleeves whose cuffs fall over the top of the hands.</summary>
    public static void PuffSleeves(PartPen pen, SKColor colour)
    {
        using var sleeves = Sketch.BothSides(s => s.MoveTo(494, 918).CubicTo(452, 914, 426, 960, 428, 1012)
            .QuadTo(436, 1050, 470, 1048).CubicTo(494, 1046, 504, 1000, 502, 960).Close());
        pen.Fill(sleeves, colour);
        using (var under = Sketch.BothSides(s => s.Oval(440, 1040, 40, 22)))
        {
            pen.Shade(under, sleeves);
        }

        using (var shine = Sketch.BothSides(s => s.Oval(458, 950, 10, 16)))
        {
            pen.Highlight(shine, sleeves);
        }

        pen.Outline(sleeves);
        using var cuff = Sketch.BothSides(s => s.MoveTo(431, 1024).QuadTo(462, 1040, 496, 1026));
        pen.InnerLine(cuff);
    }

    private static void Shorts(PartPen pen)
    {
        // The waist at 1092 lies well above the default shirt's hem, whose sides end at 1196, so
        // the two garments overlap by about 100 units. The legs part at (540, 1196), and the
        // shading wedge starts 6 units above that point.
        using var shorts = Sketch.Of(s => s
            .MoveTo(472, 1092).LineTo(608, 1092).CubicTo(614, 1150, 620, 1200, 622, 1252).QuadTo(584, 1266, 546, 1252)
            .LineTo(540, 1196).LineTo(534, 1252).QuadTo(496, 1266, 458, 1252).CubicTo(460, 1200, 466, 1150, 472, 1092).Close());
        pen.Fill(shorts, Pastels.Sky);
        using (var inner = Sketch.Of(s => s.MoveTo(540, 1190).LineTo(560, 1270).LineTo(520, 1270).Close()))
        {
            pen.Shade(inner, shorts);
        }

        using (var side = Sketch.BothSides(s => s.Oval(634, 1180, 30, 100)))
        {
            pen.Shade(side, shorts);
        }

        pen.Outline(shorts);
        using var folds = Sketch.Of(s => s.MoveTo(466, 1236).QuadTo(496, 1246, 530, 1238).MoveTo(550, 1238).QuadTo(584, 1246, 614, 1236));
        pen.InnerLine(folds);
    }

    private static void RoundShoes(PartPen pen)
    {
        // Every point is relative to LegX and SoleY, so the shoe follows the figure if those
        // change. The sole dips 4 units below SoleY.
        using var shoes = Sketch.BothSides(s => s.MoveTo(Figure.LegX - 44, Figure.SoleY - 16).CubicTo(Figure.LegX - 46, Figure.SoleY - 44, Figure.LegX - 20, Figure.SoleY - 52, Figure.LegX, Figure.SoleY - 48)
            .CubicTo(Figure.LegX + 26, Figure.SoleY - 46, Figure.LegX + 38, Figure.SoleY - 36, Figure.LegX + 38, Figure.SoleY - 14)
            .QuadTo(Figure.LegX + 36, Figure.SoleY + 4, Figure.LegX - 2, Figure.SoleY + 4).QuadTo(Figure.LegX - 42, Figure.SoleY + 4, Figure.LegX - 44, Figure.SoleY - 16).Close());
        pen.Fill(shoes, Pastels.Wine);
        using (var sole = Sketch.BothSides(s => s.Oval(Figure.LegX - 3, Figure.SoleY + 2, 44, 9)))
        {
            pen.Shade(sole, shoes);
        }

        using (var shine = Sketch.BothSides(s => s.Oval(Figure.LegX - 22, Figure.SoleY - 30, 9, 6)))
        {
            pen.Highlight(shine, shoes);
        }

        pen.Outline(shoes);
        using var strap = Sketch.BothSides(s => s.MoveTo(Figure.LegX - 30, Figure.SoleY - 40).QuadTo(Figure.LegX, Figure.SoleY - 30, Figure.LegX + 30, Figure.SoleY - 40));
        pen.Line(strap, 4);
    }
}
