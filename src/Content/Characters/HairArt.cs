using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Hair in three layers: the back hair behind the head, the side locks and the bangs in front.</summary>
public static class HairArt
{
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.BackHair, 1, Bob);
        yield return new PartDrawing(OrderType.SideHair, 1, Locks);
        yield return new PartDrawing(OrderType.BackHair, 2, Long);
        yield return new PartDrawing(OrderType.BackHair, 3, TwinTails);
        yield return new PartDrawing(OrderType.SideHair, 2, ShortTufts);
        yield return new PartDrawing(OrderType.BackHair, 4, TopBun);
        yield return new PartDrawing(OrderType.FrontHair, 1, pen => Fringe(pen, [(740, 748), (742, 750), (744, 752), (742, 750), (740, 748)]));
        yield return new PartDrawing(OrderType.FrontHair, 2, pen => Fringe(pen, [(690, 716), (700, 732), (712, 748), (722, 762), (730, 770)]));
        yield return new PartDrawing(OrderType.FrontHair, 3, pen => Fringe(pen, [(700, 760), (690, 730), (640, 676), (690, 730), (700, 760)]));
        yield return new PartDrawing(OrderType.FrontHair, 4, pen => Fringe(pen, [(720, 736), (728, 744), (732, 748), (728, 744), (720, 736)]));
        yield return new PartDrawing(OrderType.FrontHair, 5, pen => Fringe(pen, [(750, 772), (734, 754), (712, 730), (716, 736), (736, 768)]));
        yield return new PartDrawing(OrderType.FrontHair, 6, Bangs);
        yield return new PartDrawing(OrderType.FeelerHair, 1, Ahoge);
    }

    /// <summary>
    /// Bangs whose lower edge is five locks across the forehead, each given by the height of the notch before it
    /// and of its tip, from the screen-left temple to the right.
    /// </summary>
    private static void Fringe(PartPen pen, (float Notch, float Tip)[] locks)
    {
        const float left = 392, right = 688;
        var step = (right - left) / locks.Length;
        using var bangs = Sketch.Of(s =>
        {
            s.MoveTo(right + 2, 790).CubicTo(708, 660, 636, 574, 540, 574).CubicTo(444, 574, 372, 660, left - 2, 790);
            for (var i = 0; i < locks.Length; i++)
            {
                var x0 = left + (i * step);
                var (notch, tip) = locks[i];
                s.QuadTo(x0 + (step * 0.2f), notch, x0 + (step * 0.5f), notch - 6).QuadTo(x0 + (step * 0.75f), tip - 10, x0 + step, tip);
            }

            s.Close();
        });
        pen.Fill(bangs, Pastels.MilkTea);
        pen.ShadeOutside(bangs, 540, 650, 170, 84);

        Gloss(pen, bangs);
        pen.Outline(bangs);
    }

    private static void Gloss(PartPen pen, SKPath hair)
    {
        using var outer = Shapes.Oval(540, 664, 128, 50);
        using var inner = Shapes.Oval(540, 676, 118, 44);
        using var gloss = Sketch.Minus(outer, inner);
        using var top = Shapes.Rect(380, 600, 700, 668);
        using var band = Sketch.Intersect(gloss, top);
        pen.Highlight(band, hair);
    }

    private static void Long(PartPen pen)
    {
        using var hair = Sketch.Of(s => s
            .MoveTo(540, 580).CubicTo(650, 580, 716, 668, 714, 790).CubicTo(712, 900, 716, 1000, 708, 1080)
            .QuadTo(680, 1096, 650, 1078).QuadTo(600, 1094, 540, 1080).QuadTo(480, 1094, 430, 1078).QuadTo(400, 1096, 372, 1080)
            .CubicTo(364, 1000, 368, 900, 366, 790).CubicTo(364, 668, 430, 580, 540, 580).Close());
        pen.Fill(hair, Pastels.MilkTea);
        pen.ShadeOutside(hair, 540, 800, 150, 260);

        pen.Outline(hair);
        using var strands = Sketch.Of(s => s.MoveTo(392, 960).QuadTo(398, 1020, 420, 1070).MoveTo(688, 960).QuadTo(682, 1020, 660, 1070));
        pen.InnerLine(strands);
    }

    private static void TwinTails(PartPen pen)
    {
        using var cap = Shapes.Oval(540, 740, 172, 164);
        using var tails = Sketch.BothSides(s => s.MoveTo(396, 650).CubicTo(320, 680, 300, 800, 318, 900).CubicTo(330, 980, 350, 1030, 366, 1060)
            .QuadTo(380, 1030, 376, 1000).QuadTo(398, 1010, 400, 980).CubicTo(380, 900, 390, 800, 430, 700).Close());
        using var hair = Sketch.Union(cap, tails);
        pen.Fill(hair, Pastels.MilkTea);
        using (var lit = Sketch.BothSides(s => s.Oval(372, 820, 40, 150)))
        using (var shade = Sketch.Minus(tails, lit))
        {
            pen.Shade(shade, hair);
        }

        using (var shine = Sketch.BothSides(s => s.Oval(346, 800, 8, 40)))
        {
            pen.Highlight(shine, tails);
        }

        pen.Outline(hair);
        using var ties = Sketch.BothSides(s => s.MoveTo(398, 672).QuadTo(412, 690, 430, 690));
        pen.Line(ties, 5);
    }

    /// <summary>Short hair round the head with a round bun on top between the ears.</summary>
    private static void TopBun(PartPen pen)
    {
        using var cap = Sketch.Of(s => s.MoveTo(540, 580).CubicTo(646, 580, 706, 668, 704, 790).CubicTo(702, 840, 690, 870, 672, 884)
            .QuadTo(540, 896, 408, 884).CubicTo(390, 870, 378, 840, 376, 790).CubicTo(374, 668, 434, 580, 540, 580).Close());
        using var bun = Shapes.Oval(540, 548, 50, 44);
        using var hair = Sketch.Union(cap, bun);
        pen.Fill(hair, Pastels.MilkTea);
        using (var under = Shapes.Oval(540, 590, 60, 20))
        {
            pen.Shade(under, bun);
        }

        using (var shine = Shapes.Oval(520, 530, 14, 7))
        {
            pen.Highlight(shine, bun);
        }

        pen.Outline(hair);
        using var twist = Sketch.Of(s => s.MoveTo(506, 540).QuadTo(540, 520, 574, 548));
        pen.InnerLine(twist);
    }

    private static void ShortTufts(PartPen pen)
    {
        using var tufts = Sketch.BothSides(s => s.MoveTo(400, 700).CubicTo(382, 740, 376, 790, 384, 836).QuadTo(396, 826, 402, 840)
            .QuadTo(410, 820, 418, 826).CubicTo(418, 780, 426, 740, 444, 704).Close());
        pen.Fill(tufts, Pastels.MilkTea);
        pen.Shade(tufts, tufts);
        pen.Outline(tufts);
    }

    /// <summary>A single lock that springs up from the crown.</summary>
    private static void Ahoge(PartPen pen)
    {
        using var lockPath = Sketch.Of(s => s.MoveTo(528, 590).CubicTo(510, 540, 540, 500, 590, 512).CubicTo(560, 520, 544, 548, 552, 590).Close());
        pen.Fill(lockPath, Pastels.MilkTea);
        using (var shade = Shapes.Oval(548, 580, 20, 24))
        {
            pen.Shade(shade, lockPath);
        }

        pen.Outline(lockPath);
    }

    private static void Bob(PartPen pen)
    {
        using var hair = Sketch.Of(s => s
            .MoveTo(540, 580).CubicTo(650, 580, 716, 668, 714, 790).CubicTo(712, 880, 708, 920, 700, 958)
            .QuadTo(676, 980, 650, 962).QuadTo(600, 978, 540, 968).QuadTo(480, 978, 430, 962).QuadTo(404, 980, 380, 958)
            .CubicTo(372, 920, 368, 880, 366, 790).CubicTo(364, 668, 430, 580, 540, 580).Close());
        pen.Fill(hair, Pastels.MilkTea);
        pen.ShadeOutside(hair, 540, 760, 150, 190);

        pen.Outline(hair);
        using var strands = Sketch.Of(s => s.MoveTo(394, 890).QuadTo(402, 930, 420, 954).MoveTo(686, 890).QuadTo(678, 930, 660, 954));
        pen.InnerLine(strands);
    }

    private static void Locks(PartPen pen)
    {
        using var locks = Sketch.BothSides(s => s.MoveTo(404, 690).CubicTo(378, 740, 370, 820, 382, 884).QuadTo(392, 898, 404, 882)
            .QuadTo(410, 896, 420, 884).CubicTo(418, 820, 424, 760, 446, 700).Close());
        pen.Fill(locks, Pastels.MilkTea);
        using (var lit = Sketch.BothSides(s => s.Oval(396, 760, 16, 70)))
        {
            pen.Shade(locks, locks);
            pen.Highlight(lit, locks);
        }

        pen.Outline(locks);
    }

    private static void Bangs(PartPen pen)
    {
        using var bangs = Sketch.Of(s => s
            .MoveTo(386, 790).CubicTo(372, 660, 444, 574, 540, 574).CubicTo(636, 574, 708, 660, 694, 790)
            .QuadTo(682, 740, 662, 702).QuadTo(656, 730, 630, 748)
            .QuadTo(628, 722, 604, 704).QuadTo(596, 732, 572, 752)
            .QuadTo(562, 724, 540, 708).QuadTo(518, 724, 508, 752)
            .QuadTo(484, 732, 476, 704).QuadTo(452, 722, 450, 748)
            .QuadTo(424, 730, 418, 702).QuadTo(398, 740, 386, 790).Close());
        pen.Fill(bangs, Pastels.MilkTea);
        pen.ShadeOutside(bangs, 540, 650, 170, 84);

        Gloss(pen, bangs);
        pen.Outline(bangs);
        using var strands = Sketch.Of(s => s.MoveTo(540, 708).QuadTo(538, 672, 546, 640).MoveTo(604, 704).QuadTo(600, 672, 590, 650)
            .MoveTo(476, 704).QuadTo(480, 672, 490, 650));
        pen.InnerLine(strands);
    }
}
