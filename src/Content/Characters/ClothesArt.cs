using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Shirts with their sleeves, pants and shoes, cut to the body every garment shares.</summary>
public static class ClothesArt
{
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Shirts, 18, CollarShirt)
        {
            Link = SpriteNames.Of(OrderType.ShirtsArms, 18),
            Hand = SpriteNames.Of(OrderType.HandS, 2),
        };
        yield return new PartDrawing(OrderType.ShirtsArms, 18, pen => PuffSleeves(pen, Pastels.Pink));
        yield return new PartDrawing(OrderType.Shirts, 1, pen => Tee(pen, Pastels.Cream, Pastels.Sky))
        {
            Link = SpriteNames.Of(OrderType.ShirtsArms, 1),
            Hand = SpriteNames.Of(OrderType.HandS, 2),
        };
        yield return new PartDrawing(OrderType.ShirtsArms, 1, pen => LongSleeves(pen, Pastels.Cream, Pastels.Sky));
        yield return new PartDrawing(OrderType.Shirts, 2, pen => Tee(pen, Pastels.Mint, Pastels.White))
        {
            Link = SpriteNames.Of(OrderType.ShirtsArms, 2),
            Hand = SpriteNames.Of(OrderType.HandS, 2),
        };
        yield return new PartDrawing(OrderType.ShirtsArms, 2, pen => LongSleeves(pen, Pastels.Mint, Pastels.White));
        yield return new PartDrawing(OrderType.Shirts, 3, pen => Tee(pen, Pastels.Lavender, Pastels.Butter))
        {
            Link = SpriteNames.Of(OrderType.ShirtsArms, 3),
            Hand = SpriteNames.Of(OrderType.HandS, 2),
        };
        yield return new PartDrawing(OrderType.ShirtsArms, 3, pen => LongSleeves(pen, Pastels.Lavender, Pastels.Butter));
        yield return new PartDrawing(OrderType.Shirts, 4, pen => Tee(pen, Pastels.Butter, Pastels.Pink))
        {
            Link = SpriteNames.Of(OrderType.ShirtsArms, 4),
            Hand = SpriteNames.Of(OrderType.HandS, 2),
        };
        yield return new PartDrawing(OrderType.ShirtsArms, 4, pen => PuffSleeves(pen, Pastels.Butter));
        yield return new PartDrawing(OrderType.Shirts, 5, pen => SailorTop(pen, Pastels.White, Pastels.Navy, Pastels.Wine))
        {
            Link = SpriteNames.Of(OrderType.ShirtsArms, 5),
            Hand = SpriteNames.Of(OrderType.HandS, 2),
        };
        yield return new PartDrawing(OrderType.ShirtsArms, 5, pen => PuffSleeves(pen, Pastels.White));
        yield return new PartDrawing(OrderType.Pants, 13, Shorts);
        yield return new PartDrawing(OrderType.Skirt, 1, pen => Skirt(pen, Pastels.Lavender));
        yield return new PartDrawing(OrderType.Skirt, 2, pen => Skirt(pen, Pastels.Navy));
        yield return new PartDrawing(OrderType.Shoes, 1, RoundShoes);
    }

    /// <summary>A round-necked tee with two stripes across the chest.</summary>
    private static void Tee(PartPen pen, SKColor colour, SKColor stripe)
    {
        using var shirt = TeeShape();
        pen.Fill(shirt, colour);
        using (var stripes = Sketch.Of(s => s.RoundRect(440, 1010, 640, 1030, 0).RoundRect(440, 1050, 640, 1070, 0)))
        using (var onShirt = Sketch.Intersect(stripes, shirt))
        {
            pen.Fill(onShirt, stripe);
        }

        using (var side = Sketch.BothSides(s => s.Oval(650, 1100, 50, 160)))
        {
            pen.Shade(side, shirt);
        }

        using (var shine = Shapes.Oval(500, 960, 12, 20))
        {
            pen.Highlight(shine, shirt);
        }

        pen.Outline(shirt);
        using var neckline = Sketch.Of(s => s.MoveTo(514, 908).QuadTo(540, 926, 566, 908));
        pen.InnerLine(neckline);
    }

    /// <summary>The tee's outline from the neck to just past the hips.</summary>
    private static SKPath TeeShape() => Sketch.Of(s => s
        .MoveTo(510, 903).QuadTo(540, 918, 570, 903).CubicTo(598, 906, 612, 920, 614, 946).LineTo(618, 1100)
        .CubicTo(622, 1150, 624, 1180, 622, 1192).QuadTo(540, 1204, 458, 1192).CubicTo(456, 1180, 458, 1150, 462, 1100)
        .LineTo(466, 946).CubicTo(468, 920, 482, 906, 510, 903).Close());

    /// <summary>A sailor top: the tee's cut with a square striped collar and a scarf knotted at the front.</summary>
    private static void SailorTop(PartPen pen, SKColor colour, SKColor collar, SKColor scarf)
    {
        using var shirt = TeeShape();
        pen.Fill(shirt, colour);
        using (var side = Sketch.BothSides(s => s.Oval(650, 1100, 50, 160)))
        {
            pen.Shade(side, shirt);
        }

        pen.Outline(shirt);
        using var flaps = Sketch.BothSides(s => s.MoveTo(540, 990).LineTo(508, 905).CubicTo(486, 910, 472, 920, 468, 940).LineTo(470, 978).QuadTo(500, 984, 540, 990).Close());
        pen.Piece(flaps, collar);
        using var trim = Sketch.BothSides(s => s.MoveTo(476, 966).QuadTo(502, 972, 528, 976));
        pen.Line(trim, 4);
        using var knot = Sketch.Of(s => s.MoveTo(526, 980).LineTo(554, 980).LineTo(548, 998).LineTo(532, 998).Close());
        using var ends = Sketch.Of(s => s.MoveTo(532, 996).LineTo(512, 1044).LineTo(530, 1040).LineTo(540, 1000).LineTo(550, 1040).LineTo(568, 1044).LineTo(548, 996).Close());
        pen.Piece(ends, scarf);
        pen.Piece(knot, scarf);
        using var shine = Shapes.Oval(500, 1030, 10, 18);
        pen.Highlight(shine, shirt);
    }

    /// <summary>Sleeves down the arm to past where the hands start, with a striped cuff.</summary>
    public static void LongSleeves(PartPen pen, SKColor colour, SKColor cuff)
    {
        var (x1, y1) = Shapes.ArmAt(0.05f);
        var (x2, y2) = Shapes.ArmAt(Figure.HandStart + 0.2f);
        using var left = Shapes.Capsule(x1, y1, x2, y2, Figure.ArmHalf + 8);
        using var right = Shapes.Mirror(left);
        using var sleeves = Sketch.Union(left, right);
        pen.Fill(sleeves, colour);
        var (cx, cy) = Shapes.ArmAt(Figure.HandStart + 0.12f);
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

    /// <summary>A pleated skirt flaring from the waist to above the knee.</summary>
    private static void Skirt(PartPen pen, SKColor colour)
    {
        using var skirt = Sketch.Of(s => s.MoveTo(474, 1092).LineTo(606, 1092).CubicTo(624, 1150, 642, 1200, 650, 1244)
            .QuadTo(596, 1262, 540, 1258).QuadTo(484, 1262, 430, 1244).CubicTo(438, 1200, 456, 1150, 474, 1092).Close());
        pen.Fill(skirt, colour);
        using (var side = Sketch.BothSides(s => s.Oval(660, 1200, 40, 90)))
        {
            pen.Shade(side, skirt);
        }

        using (var shine = Shapes.Oval(500, 1130, 10, 14))
        {
            pen.Highlight(shine, skirt);
        }

        pen.Outline(skirt);
        using var pleats = Sketch.Of(s => s.MoveTo(512, 1110).LineTo(494, 1254).MoveTo(540, 1112).LineTo(540, 1256).MoveTo(568, 1110).LineTo(586, 1254));
        pen.InnerLine(pleats);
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
