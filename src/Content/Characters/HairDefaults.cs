/*
 * Draws three fixed hair parts straight onto a pen, with coordinates symmetrical about x = 540.
 * Each method fills its shape first, then lays shade or gloss over the fill, and outlines after
 * that, so the line stays on top.
 */
namespace TolviDressUp.Content.Characters;

/// <summary>The hand-drawn defaults every new character wears: the bob, its long locks and the bangs.</summary>
public static class HairDefaults
{
    public static void Bob(PartPen pen)
    {
        using var hair = Sketch.Of(s => s
            .MoveTo(540, 580).CubicTo(650, 580, 716, 668, 714, 790).CubicTo(712, 880, 708, 920, 700, 958)
            .QuadTo(676, 980, 650, 962).QuadTo(600, 978, 540, 968).QuadTo(480, 978, 430, 962).QuadTo(404, 980, 380, 958)
            .CubicTo(372, 920, 368, 880, 366, 790).CubicTo(364, 668, 430, 580, 540, 580).Close());
        pen.Fill(hair, Pastels.MilkTea);
        pen.ShadeOutside(hair, 540, 760, 150, 190);

        pen.Outline(hair);
        // The two strands mirror each other about x = 540 (394 and 686 add up to 1080), so move
        // them as a pair.
        using var strands = Sketch.Of(s => s.MoveTo(394, 890).QuadTo(402, 930, 420, 954).MoveTo(686, 890).QuadTo(678, 930, 660, 954));
        pen.InnerLine(strands);
    }

    public static void Locks(PartPen pen)
    {
        using var locks = Sketch.BothSides(s => s.MoveTo(404, 690).CubicTo(378, 740, 370, 820, 382, 884).QuadTo(392, 898, 404, 882)
            .QuadTo(410, 896, 420, 884).CubicTo(418, 820, 424, 760, 446, 700).Close());
        pen.Fill(locks, Pastels.MilkTea);
        using (var lit = Sketch.BothSides(s => s.Oval(396, 760, 16, 70)))
        {
            // The lock serves as both the shaded area and its limit, so the shade covers all of
            // it; the highlight has to follow to show on top.
            pen.Shade(locks, locks);
            pen.Highlight(lit, locks);
        }

        pen.Outline(locks);
    }

    public static void Bangs(PartPen pen)
    {
        using var bangs = Sketch.Of(s => s
            .MoveTo(386, 790).CubicTo(372, 660, 444, 574, 540, 574).CubicTo(636, 574, 708, 660, 694, 790)
            .QuadTo(682, 740, 662, 702).QuadTo(656, 730, 630, 748)
            .QuadTo(628, 722, 604, 704).QuadTo(596, 732, 572, 752)
            .QuadTo(562, 724, 540, 708).QuadTo(518, 724, 508, 752)
            .QuadTo(484, 732, 476, 704).QuadTo(452, 722, 450, 748)
            .QuadTo(424, 730, 418, 702).QuadTo(398, 740, 386, 790).Close());
        pen.Fill(bangs, Pastels.MilkTea);
        // These are the same shading figures HairFringe.Draw uses, and the gloss is shared too, so
        // these bangs match the built fringes.
        pen.ShadeOutside(bangs, 540, 650, 170, 84);

        HairFringe.Gloss(pen, bangs);
        pen.Outline(bangs);
        // The strands start exactly on the three middle notches of the outline above, at x = 540,
        // 604 and 476; if a notch moves, its strand must move with it.
        using var strands = Sketch.Of(s => s.MoveTo(540, 708).QuadTo(538, 672, 546, 640).MoveTo(604, 704).QuadTo(600, 672, 590, 650)
            .MoveTo(476, 704).QuadTo(480, 672, 490, 650));
        pen.InnerLine(strands);
    }
}
