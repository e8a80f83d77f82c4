using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>What is worn on the face and head: glasses, cheek stickers, earrings on the cat ears and head dresses, some with a piece behind the hair.</summary>
public static class HeadAccessoryArt
{
    private const float eyeLeftX = Figure.CentreX - Figure.EyeSpread;

    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Glasses, 1, pen => RoundGlasses(pen, Pastels.Wine, new SKColor(255, 255, 255, 60)));
        yield return new PartDrawing(OrderType.Glasses, 2, pen => RoundGlasses(pen, Pastels.Pink, new SKColor(255, 140, 170, 90)));
        yield return new PartDrawing(OrderType.Glasses, 3, HeartGlasses);
        yield return new PartDrawing(OrderType.FaceAc, 1, pen => CheekStickers(pen, Heart, Pastels.Pink));
        yield return new PartDrawing(OrderType.FaceAc, 2, pen => CheekStickers(pen, Star, Pastels.Butter));
        yield return new PartDrawing(OrderType.Earring, 1, pen => EarCharms(pen, Pastels.Cream, star: false));
        yield return new PartDrawing(OrderType.Earring, 2, pen => EarCharms(pen, Pastels.Butter, star: true));
        yield return new PartDrawing(OrderType.HeadDress, 1, pen => SideBow(pen, Pastels.Pink));
        yield return new PartDrawing(OrderType.HeadDress, 2, pen => BeretFront(pen, Pastels.Wine)) { Link = SpriteNames.Of(OrderType.HeadDressBack, 2) };
        yield return new PartDrawing(OrderType.HeadDressBack, 2, pen => BeretBack(pen, Pastels.Wine));
        yield return new PartDrawing(OrderType.HeadDress, 3, pen => FlowerCrown(pen, Pastels.Mint)) { Link = SpriteNames.Of(OrderType.HeadDressBack, 3) };
        yield return new PartDrawing(OrderType.HeadDressBack, 3, pen => Ribbons(pen, Pastels.Lavender));
        yield return new PartDrawing(OrderType.HeadDress, 4, Tiara);
    }

    /// <summary>Two round lenses over the eyes with a bridge and short arms to the face's edge.</summary>
    private static void RoundGlasses(PartPen pen, SKColor frame, SKColor tint)
    {
        using var lenses = Sketch.BothSides(s => s.Oval(eyeLeftX, Figure.EyeY + 2, 46, 44));
        pen.Detail(lenses, tint);
        using (var glint = Sketch.BothSides(s => s.Oval(eyeLeftX - 20, Figure.EyeY - 20, 9, 6)))
        {
            pen.Highlight(glint, lenses);
        }

        using var bridge = Sketch.Of(s => s.MoveTo(eyeLeftX + 44, Figure.EyeY - 8).QuadTo(Figure.CentreX, Figure.EyeY - 22, (2 * Figure.CentreX) - eyeLeftX - 44, Figure.EyeY - 8));
        using var arms = Sketch.BothSides(s => s.MoveTo(eyeLeftX - 46, Figure.EyeY - 6).LineTo(396, Figure.EyeY - 14));
        foreach (var line in new[] { lenses, bridge, arms })
        {
            pen.Line(line, 10);
        }

        foreach (var line in new[] { lenses, bridge, arms })
        {
            pen.Cord(line, frame, 5);
        }
    }

    /// <summary>Heart-shaped tinted lenses on a thin frame.</summary>
    private static void HeartGlasses(PartPen pen)
    {
        using var lenses = Sketch.BothSides(s => Heart(s, eyeLeftX, Figure.EyeY + 4, 36));
        pen.Detail(lenses, new SKColor(240, 90, 130, 150));
        using (var glint = Sketch.BothSides(s => s.Oval(eyeLeftX - 22, Figure.EyeY - 14, 8, 5)))
        {
            pen.Highlight(glint, lenses);
        }

        pen.Outline(lenses);
        using var bridge = Sketch.Of(s => s.MoveTo(eyeLeftX + 40, Figure.EyeY - 18).QuadTo(Figure.CentreX, Figure.EyeY - 30, (2 * Figure.CentreX) - eyeLeftX - 40, Figure.EyeY - 18));
        pen.Outline(bridge);
    }

    /// <summary>A small golden tiara with a pink gem, on the crown of the hair.</summary>
    private static void Tiara(PartPen pen)
    {
        using var crown = Sketch.Of(s => s.MoveTo(478, 626).LineTo(476, 592).LineTo(500, 608).LineTo(520, 580).LineTo(540, 566).LineTo(560, 580)
            .LineTo(580, 608).LineTo(604, 592).LineTo(602, 626).QuadTo(540, 610, 478, 626).Close());
        pen.Fill(crown, Pastels.Butter);
        using (var under = Shapes.Oval(Figure.CentreX, 630, 70, 14))
        {
            pen.Shade(under, crown);
        }

        pen.Outline(crown);
        using var gem = Shapes.Oval(Figure.CentreX, 600, 9, 11);
        pen.Piece(gem, Pastels.Pink);
        using var shine = Shapes.Oval(Figure.CentreX - 3, 596, 3, 3);
        pen.Highlight(shine, gem);
    }

    private static void Heart(Sketch s, float cx, float cy, float r) => s.MoveTo(cx, cy + r)
        .CubicTo(cx - (r * 1.6f), cy - (r * 0.2f), cx - (r * 0.9f), cy - (r * 1.5f), cx, cy - (r * 0.5f))
        .CubicTo(cx + (r * 0.9f), cy - (r * 1.5f), cx + (r * 1.6f), cy - (r * 0.2f), cx, cy + r).Close();

    private static void Star(Sketch s, float cx, float cy, float r)
    {
        for (var i = 0; i < 10; i++)
        {
            var angle = (-MathF.PI / 2) + (i * MathF.PI / 5);
            var reach = i % 2 == 0 ? r * 1.2f : r * 0.55f;
            var (x, y) = (cx + (MathF.Cos(angle) * reach), cy + (MathF.Sin(angle) * reach));
            if (i == 0)
            {
                s.MoveTo(x, y);
            }
            else
            {
                s.LineTo(x, y);
            }
        }

        s.Close();
    }

    /// <summary>A small sticker on each cheek, just outside the blush.</summary>
    private static void CheekStickers(PartPen pen, Action<Sketch, float, float, float> shape, SKColor colour)
    {
        using var stickers = Sketch.BothSides(s => shape(s, 430, 852, 14));
        pen.Detail(stickers, colour);
        using (var shine = Sketch.BothSides(s => s.Oval(426, 846, 4, 3)))
        {
            pen.Highlight(shine, stickers);
        }

        pen.InnerLine(stickers);
    }

    /// <summary>A ring through the outer edge of each ear with a charm hanging from it.</summary>
    private static void EarCharms(PartPen pen, SKColor colour, bool star)
    {
        using var rings = Sketch.BothSides(s => s.Oval(406, 664, 9, 9));
        pen.Line(rings, 4);
        using var charms = star ? Sketch.BothSides(s => Star(s, 404, 688, 11)) : Sketch.BothSides(s => s.Oval(404, 686, 10, 12));
        pen.Detail(charms, colour);
        using (var shine = Sketch.BothSides(s => s.Oval(401, 682, 3, 3)))
        {
            pen.Highlight(shine, charms);
        }

        pen.InnerLine(charms);
    }

    /// <summary>A big ribbon bow beside the screen-right ear.</summary>
    private static void SideBow(PartPen pen, SKColor colour)
    {
        using var loops = Sketch.Of(s => s.MoveTo(622, 640).CubicTo(600, 600, 600, 570, 620, 566).CubicTo(640, 564, 640, 610, 622, 640).Close()
            .MoveTo(622, 640).CubicTo(660, 620, 690, 620, 692, 640).CubicTo(694, 664, 656, 660, 622, 640).Close());
        using var tails = Sketch.Of(s => s.MoveTo(618, 646).LineTo(604, 692).LineTo(616, 686).LineTo(624, 698).LineTo(628, 648).Close()
            .MoveTo(628, 646).LineTo(662, 680).LineTo(664, 668).LineTo(678, 670).LineTo(634, 640).Close());
        using var bow = Sketch.Union(loops, tails);
        pen.Fill(bow, colour);
        using (var depth = Shapes.Oval(622, 640, 40, 40))
        {
            pen.Shade(depth, loops);
        }

        pen.Outline(bow);
        using var knot = Shapes.Oval(624, 642, 11, 10);
        pen.Piece(knot, colour);
        using var shine = Shapes.Oval(614, 590, 4, 8);
        pen.Highlight(shine, bow);
    }

    /// <summary>The beret's band and stalk over the crown of the hair.</summary>
    private static void BeretFront(PartPen pen, SKColor colour)
    {
        using var band = Sketch.Of(s => s.MoveTo(432, 628).QuadTo(540, 574, 648, 628).QuadTo(652, 644, 640, 646).QuadTo(540, 596, 440, 646).QuadTo(428, 644, 432, 628).Close());
        pen.Piece(band, colour);
        using var stalk = Sketch.Of(s => s.RoundRect(586, 494, 600, 518, 6));
        pen.Piece(stalk, colour);
    }

    /// <summary>The beret's round top behind the hair, tipped to one side.</summary>
    private static void BeretBack(PartPen pen, SKColor colour)
    {
        using var top = Sketch.Of(s => s.MoveTo(420, 640).CubicTo(396, 560, 470, 508, 566, 512).CubicTo(672, 518, 704, 580, 676, 646).QuadTo(540, 600, 420, 640).Close());
        pen.Fill(top, colour);
        using (var shine = Shapes.Oval(496, 548, 34, 11))
        {
            pen.Highlight(shine, top);
        }

        using (var under = Shapes.Oval(548, 648, 140, 40))
        {
            pen.Shade(under, top);
        }

        pen.Outline(top);
    }

    /// <summary>A ring of flowers and leaves across the top of the hair.</summary>
    private static void FlowerCrown(PartPen pen, SKColor leaf)
    {
        var flowers = new (float X, float Y, SKColor Colour)[]
        {
            (438, 640, Pastels.Pink), (482, 606, Pastels.Butter), (540, 594, Pastels.Lavender), (598, 606, Pastels.Pink), (642, 640, Pastels.Butter),
        };
        using var leaves = Sketch.Of(s =>
        {
            foreach (var (x, y, _) in flowers)
            {
                s.Oval(x + 18, y + 8, 12, 7);
            }
        });
        pen.Piece(leaves, leaf);
        foreach (var (x, y, colour) in flowers)
        {
            using var petals = Sketch.Of(s =>
            {
                for (var i = 0; i < 5; i++)
                {
                    var angle = i * 2 * MathF.PI / 5;
                    s.Oval(x + (MathF.Cos(angle) * 11), y + (MathF.Sin(angle) * 11), 10, 10);
                }
            });
            using var flower = Sketch.Union(petals);
            pen.Piece(flower, colour);
            using var middle = Shapes.Oval(x, y, 6, 6);
            pen.Detail(middle, Pastels.White);
            pen.InnerLine(middle);
        }
    }

    /// <summary>Two ribbons that hang from the crown down beside the hair.</summary>
    private static void Ribbons(PartPen pen, SKColor colour)
    {
        using var ribbons = Sketch.BothSides(s => s.MoveTo(424, 640).CubicTo(366, 700, 344, 790, 330, 880).LineTo(348, 870).LineTo(358, 892)
            .CubicTo(370, 800, 392, 706, 446, 650).Close());
        pen.Fill(ribbons, colour);
        pen.Shade(ribbons, ribbons);
        pen.Outline(ribbons);
    }
}
