using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>What is worn on the body over the clothes: necklaces, neckties, bracelets, bags, wings behind, stockings and petticoats.</summary>
public static class BodyAccessoryArt
{
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Necklace, 1, pen => Necklace(pen, Pastels.Cream, heart: false));
        yield return new PartDrawing(OrderType.Necklace, 2, pen => Necklace(pen, Pastels.Butter, heart: true));
        yield return new PartDrawing(OrderType.Necklace, 3, BellCollar);
        yield return new PartDrawing(OrderType.Necktie, 1, pen => Necktie(pen, Pastels.Navy, Pastels.Sky));
        yield return new PartDrawing(OrderType.Necktie, 2, pen => Necktie(pen, Pastels.Wine, Pastels.Pink));
        yield return new PartDrawing(OrderType.Bracelet, 1, pen => Bracelet(pen, Pastels.Mint, beads: true));
        yield return new PartDrawing(OrderType.Bracelet, 2, pen => Bracelet(pen, Pastels.Butter, beads: false));
        yield return new PartDrawing(OrderType.Bag, 1, pen => Satchel(pen, Pastels.Butter));
        yield return new PartDrawing(OrderType.Bag, 2, pen => BackpackStraps(pen, Pastels.Lavender)) { Link = SpriteNames.Of(OrderType.BagBack, 2) };
        yield return new PartDrawing(OrderType.BagBack, 2, pen => Backpack(pen, Pastels.Lavender));
        yield return new PartDrawing(OrderType.Wing, 1, pen => Wings(pen, Pastels.White, feathered: true));
        yield return new PartDrawing(OrderType.Wing, 2, pen => Wings(pen, new SKColor(220, 236, 255), feathered: false));
        yield return new PartDrawing(OrderType.Stocking, 1, pen => KneeSocks(pen, Pastels.White, null));
        yield return new PartDrawing(OrderType.Stocking, 2, pen => KneeSocks(pen, Pastels.Pink, Pastels.White));
        yield return new PartDrawing(OrderType.Gatherbelt, 1, pen => Petticoat(pen, Pastels.White));
        yield return new PartDrawing(OrderType.Gatherbelt, 2, pen => Petticoat(pen, Pastels.Pink));
    }

    /// <summary>A string of beads round the collar, or a fine chain with a heart.</summary>
    private static void Necklace(PartPen pen, SKColor colour, bool heart)
    {
        if (!heart)
        {
            using var beads = Sketch.Of(s =>
            {
                for (var i = 0; i <= 12; i++)
                {
                    var angle = MathF.PI * (0.12f + (0.76f * i / 12f));
                    s.Oval(Figure.CentreX + (MathF.Cos(angle) * 66), 912 + (MathF.Sin(angle) * 46), 7, 7);
                }
            });
            using var pearls = Sketch.Union(beads);
            pen.Detail(pearls, colour);
            using var shine = Shapes.Oval(Figure.CentreX - 20, 952, 3, 3);
            pen.Highlight(shine, pearls);
            pen.InnerLine(pearls);
            return;
        }

        using var chain = Sketch.Of(s => s.MoveTo(488, 914).QuadTo(500, 960, Figure.CentreX, 966).QuadTo(580, 960, 592, 914));
        pen.Line(chain, 3);
        using var pendant = Sketch.Of(s => s.MoveTo(Figure.CentreX, 998).CubicTo(516, 984, 520, 962, Figure.CentreX, 972).CubicTo(560, 962, 564, 984, Figure.CentreX, 998).Close());
        pen.Detail(pendant, colour);
        using (var shine = Shapes.Oval(530, 974, 3, 3))
        {
            pen.Highlight(shine, pendant);
        }

        pen.InnerLine(pendant);
    }

    /// <summary>A cat's collar with a golden bell.</summary>
    private static void BellCollar(PartPen pen)
    {
        using var collar = Sketch.Of(s => s.MoveTo(494, 906).QuadTo(540, 936, 586, 906).LineTo(588, 920).QuadTo(540, 952, 492, 920).Close());
        pen.Piece(collar, Pastels.Wine);
        using var bell = Shapes.Oval(Figure.CentreX, 952, 14, 14);
        pen.Fill(bell, Pastels.Butter);
        using (var under = Shapes.Oval(Figure.CentreX + 8, 962, 12, 10))
        {
            pen.Shade(under, bell);
        }

        using (var shine = Shapes.Oval(Figure.CentreX - 5, 946, 4, 3))
        {
            pen.Highlight(shine, bell);
        }

        pen.Outline(bell);
        using var slit = Sketch.Of(s => s.MoveTo(Figure.CentreX - 8, 956).LineTo(Figure.CentreX + 8, 956).MoveTo(Figure.CentreX, 956).LineTo(Figure.CentreX, 964));
        pen.InnerLine(slit);
    }

    /// <summary>A short tie under the collar with a stripe across it.</summary>
    private static void Necktie(PartPen pen, SKColor colour, SKColor stripe)
    {
        using var knot = Sketch.Of(s => s.MoveTo(526, 910).LineTo(554, 910).LineTo(550, 934).LineTo(530, 934).Close());
        using var blade = Sketch.Of(s => s.MoveTo(530, 934).LineTo(550, 934).LineTo(566, 1040).LineTo(540, 1066).LineTo(514, 1040).Close());
        pen.Fill(blade, colour);
        using (var bands = Sketch.Of(s => s.RoundRect(500, 970, 580, 980, 0).RoundRect(500, 1004, 580, 1014, 0)))
        using (var onBlade = Sketch.Intersect(bands, blade))
        {
            pen.Detail(onBlade, stripe);
        }

        using (var side = Shapes.Oval(566, 1000, 16, 80))
        {
            pen.Shade(side, blade);
        }

        pen.Outline(blade);
        pen.Piece(knot, colour);
    }

    /// <summary>A band round each wrist, just above the paw.</summary>
    private static void Bracelet(PartPen pen, SKColor colour, bool beads)
    {
        var (x, y) = Shapes.ArmAt(0.86f);
        using var band = beads
            ? Sketch.BothSides(s =>
            {
                for (var i = -2; i <= 2; i++)
                {
                    s.Oval(x + (i * 10), y + (MathF.Abs(i) * -2), 6, 6);
                }
            })
            : Sketch.BothSides(s => s.RoundRect(x - Figure.ArmHalf - 4, y - 6, x + Figure.ArmHalf + 4, y + 6, 6));
        pen.Detail(band, colour);
        using (var shine = Sketch.BothSides(s => s.Oval(x - 8, y - 2, 4, 2)))
        {
            pen.Highlight(shine, band);
        }

        pen.InnerLine(band);
    }

    /// <summary>A little bag on the screen-right hip with its strap across the chest.</summary>
    private static void Satchel(PartPen pen, SKColor colour)
    {
        using var strap = Sketch.Of(s => s.MoveTo(474, 922).LineTo(600, 1164));
        pen.Line(strap, 14);
        pen.Cord(strap, Pastels.Wine, 8);
        using var bag = Sketch.Of(s => s.RoundRect(564, 1160, 644, 1226, 18));
        pen.Fill(bag, colour);
        using (var under = Shapes.Oval(604, 1236, 50, 20))
        {
            pen.Shade(under, bag);
        }

        pen.Outline(bag);
        using var flap = Sketch.Of(s => s.MoveTo(566, 1176).QuadTo(566, 1160, 584, 1160).LineTo(624, 1160).QuadTo(642, 1160, 642, 1176).QuadTo(604, 1206, 566, 1176).Close());
        pen.Piece(flap, Pastels.Wine);
        using var clasp = Shapes.Oval(604, 1192, 6, 6);
        pen.Piece(clasp, Pastels.Butter);
    }

    /// <summary>The backpack's straps over the shoulders.</summary>
    private static void BackpackStraps(PartPen pen, SKColor colour)
    {
        using var straps = Sketch.BothSides(s => s.MoveTo(494, 908).QuadTo(480, 990, 486, 1080).LineTo(502, 1080).QuadTo(498, 990, 510, 906).Close());
        pen.Piece(straps, colour);
        using var buckles = Sketch.BothSides(s => s.RoundRect(484, 1030, 504, 1046, 4));
        pen.Piece(buckles, Pastels.Butter);
    }

    /// <summary>The backpack behind the body, wider than the arms so it shows on both sides, with two cat ears on top.</summary>
    private static void Backpack(PartPen pen, SKColor colour)
    {
        using var pack = Sketch.Of(s => s.RoundRect(408, 930, 672, 1090, 48));
        using var ears = Sketch.BothSides(s => s.MoveTo(430, 950).LineTo(424, 908).LineTo(470, 934).Close());
        using var shape = Sketch.Union(pack, ears);
        pen.Fill(shape, colour);
        using (var under = Shapes.Oval(Figure.CentreX, 1100, 150, 40))
        {
            pen.Shade(under, shape);
        }

        pen.Outline(shape);
    }

    /// <summary>A pair of wings from between the shoulders, behind everything.</summary>
    private static void Wings(PartPen pen, SKColor colour, bool feathered)
    {
        using var wings = feathered
            ? Sketch.BothSides(s => s.MoveTo(524, 990).CubicTo(490, 900, 400, 836, 312, 856).QuadTo(290, 896, 326, 918)
                .QuadTo(304, 962, 356, 972).QuadTo(350, 1016, 406, 1014).QuadTo(420, 1056, 474, 1044).QuadTo(508, 1036, 524, 1010).Close())
            : Sketch.BothSides(s => s.MoveTo(524, 990).CubicTo(480, 880, 380, 850, 352, 880).CubicTo(330, 920, 400, 990, 524, 1000)
                .CubicTo(420, 1010, 360, 1060, 380, 1100).CubicTo(410, 1120, 480, 1070, 524, 1010).Close());
        pen.Fill(wings, colour);
        using (var inner = Sketch.BothSides(s => s.Oval(500, 1000, 60, 60)))
        {
            pen.Shade(inner, wings);
        }

        using (var shine = Sketch.BothSides(s => s.Oval(380, 912, 16, 7)))
        {
            pen.Highlight(shine, wings);
        }

        pen.Outline(wings);
        using var veins = feathered
            ? Sketch.BothSides(s => s.MoveTo(330, 914).QuadTo(420, 920, 488, 970).MoveTo(358, 968).QuadTo(430, 980, 494, 996).MoveTo(408, 1010).QuadTo(450, 1016, 496, 1010))
            : Sketch.BothSides(s => s.MoveTo(380, 890).QuadTo(440, 930, 500, 992).MoveTo(396, 1080).QuadTo(450, 1050, 500, 1010));
        pen.InnerLine(veins);
    }

    /// <summary>Socks to just under the knee, plain or with two stripes at the top.</summary>
    private static void KneeSocks(PartPen pen, SKColor colour, SKColor? stripe)
    {
        using var socks = Sketch.BothSides(s => s.RoundRect(Figure.LegX - Figure.LegHalf - 2, 1276, Figure.LegX + Figure.LegHalf + 2, Figure.SoleY - 20, 14));
        pen.Fill(socks, colour);
        if (stripe is { } band)
        {
            using var bands = Sketch.BothSides(s => s.RoundRect(Figure.LegX - 40, 1288, Figure.LegX + 40, 1298, 0).RoundRect(Figure.LegX - 40, 1306, Figure.LegX + 40, 1316, 0));
            using var onSocks = Sketch.Intersect(bands, socks);
            pen.Detail(onSocks, band);
        }

        using (var side = Sketch.BothSides(s => s.Oval(Figure.LegX + Figure.LegHalf + 6, 1330, 14, 70)))
        {
            pen.Shade(side, socks);
        }

        pen.Outline(socks);
        using var cuff = Sketch.BothSides(s => s.MoveTo(Figure.LegX - Figure.LegHalf, 1284).LineTo(Figure.LegX + Figure.LegHalf, 1284));
        pen.InnerLine(cuff);
    }

    /// <summary>A gathered petticoat whose scalloped lace hem peeks out under a skirt.</summary>
    private static void Petticoat(PartPen pen, SKColor colour)
    {
        using var body = Sketch.Of(s => s.MoveTo(476, 1096).LineTo(604, 1096).CubicTo(626, 1160, 646, 1220, 654, 1262).LineTo(426, 1262)
            .CubicTo(434, 1220, 454, 1160, 476, 1096).Close());
        using var scallops = Sketch.Of(s =>
        {
            for (var i = 0; i < 10; i++)
            {
                s.Oval(437 + (i * 23.3f), 1264, 13, 11);
            }
        });
        using var petticoat = Sketch.Union(body, scallops);
        pen.Fill(petticoat, colour);
        using (var under = Shapes.Oval(Figure.CentreX, 1280, 130, 14))
        {
            pen.Shade(under, petticoat);
        }

        pen.Outline(petticoat);
        using var holes = Sketch.Of(s =>
        {
            for (var i = 0; i < 10; i++)
            {
                s.Oval(437 + (i * 23.3f), 1264, 3, 3);
            }
        });
        pen.InnerLine(holes);
    }
}
