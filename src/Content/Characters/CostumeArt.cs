/*
 * Draws the costumes and their back layers, and yields them as PartDrawings tied together by
 * sprite name. All walks one table, takes each costume's number from its position, and decides
 * whether the costume or its back names the hands. The front methods paint from the bottom layer
 * up, usually sleeves, then the body, then collars, belts and badges, so the order of statements
 * is the stacking order. Onesie and Suit hold the shape and the painting steps that several
 * costumes share, while Star, PawPrint and Shell paint small motifs on top of what is already
 * there.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Costumes: one piece from the collar to the hem (or the ankles) with its own sleeves in place of the shirt,
/// pants, outer, dress and stockings, a back layer behind the legs and the costume-level hands.
/// </summary>
public static class CostumeArt
{
    /// <summary>
    /// Shared by the cat maid's sleeve frills, petticoat and apron and by the bow behind them, so
    /// front and back match.
    /// </summary>
    private static readonly SKColor lace = new(255, 252, 246);

    // Costumes with a back come first so the back pieces share their costume's number without gaps; the
    // first ones' backs bring the costume hands of their number, the others name their hand.
    private static readonly (Action<PartPen> Front, Action<PartPen>? Back, OrderType Hand, int HandNumber, int Body)[] costumes =
    [
        (WizardRobe, WizardCape, OrderType.HandC, 1, 0),
        (DinosaurOnesie, DinosaurTail, OrderType.HandC, 2, 2),
        (CatMaid, CatMaidBow, OrderType.HandC, 1, 3),
        (MermaidGown, MermaidFin, OrderType.HandC, 1, 0),
        (KnightArmour, KnightCape, OrderType.HandC, 1, 0),
        (SpaceSuit, null, OrderType.OHandC, 1, 0),
    ];

    /// <summary>
    /// The links form a chain that a reader follows from the costume. Costume 1 links to back 1,
    /// which links to HandC 1, so its own Hand stays empty. Costume 3 has a back but uses HandC 1,
    /// so it links to back 3 and names the hand itself. Costume 6 has no back: its Link is empty
    /// and its Hand is OHandC 1.
    /// </summary>
    public static IEnumerable<PartDrawing> All()
    {
        for (var i = 0; i < costumes.Length; i++)
        {
            var (front, back, hand, handNumber, body) = costumes[i];
            // The number is the row's position plus one, so moving or inserting a row renumbers
            // the costumes after it. ClosetOutfits unlocks Costume_005 by name, which is the fifth
            // row, KnightArmour.
            var number = i + 1;
            var handName = SpriteNames.Of(hand, handNumber);
            // Only the back whose number equals the hand's number carries the hand. Dropping this
            // test would make the backs of costumes 3 to 5 repeat a link that already belongs to
            // back 1, or leave costumes 1 and 2 naming their hands twice.
            var bringsHand = back is not null && handNumber == number;
            // A body number of 0 means that the costume asks for no particular body and leaves
            // Body empty; the dinosaur asks for body 2 and the cat maid for body 3.
            yield return new PartDrawing(OrderType.Costume, number, front)
            {
                Link = back is null ? string.Empty : SpriteNames.Of(OrderType.CostumeBack, number),
                Hand = bringsHand ? string.Empty : handName,
                Body = body > 0 ? SpriteNames.Of(OrderType.Body, body) : string.Empty,
            };
            if (back is not null)
            {
                yield return new PartDrawing(OrderType.CostumeBack, number, back) { Link = bringsHand ? handName : string.Empty };
            }
        }
    }

    /// <summary>A long starry robe with wide bell sleeves, a golden collar and a sash.</summary>
    private static void WizardRobe(PartPen pen)
    {
        new DressSleeve(0.8f, 32, 44, 8) { Cuff = Pastels.Butter, CuffDepth = 14 }.Draw(pen, Pastels.Navy);
        // Kept in a variable because the hem band must come from the same cut as the robe; a
        // second cut with other numbers would put the band off the hem.
        var cut = new DressCut(1090, 70, 1300, 114, 0.5f) { HemDrop = 8 };
        cut.Draw(pen, Pastels.Navy, (p, robe) =>
        {
            using var hem = cut.HemBand(22);
            DressDetails.Panel(p, robe, hem, Pastels.Butter);
            foreach (var (x, y, size) in new[] { (500f, 1010f, 9f), (590f, 1150f, 11f), (470f, 1200f, 8f), (560f, 1240f, 7f), (610f, 1020f, 6f) })
            {
                Star(p, x, y, size, Pastels.Butter);
            }

            // The cutting circle sits 8 right and 6 up of the moon, a distance of 10. As 10 + 14
            // exceeds the moon's radius of 16, it breaks through the upper right rim and leaves a
            // crescent up to 12 thick at the lower left.
            using var moon = Sketch.Minus(Shapes.Oval(500, 1130, 16, 16), Shapes.Oval(508, 1124, 14, 14));
            p.Fill(moon, Pastels.Butter);
        }, waistSeam: false);
        // Replaces the waist seam switched off above. It is as wide as the cut's waist, 540 ± 70,
        // and its lower edge sags to 1107 in the middle, halfway between the ends at 1100 and the
        // control point at 1114.
        using var sash = Sketch.Of(s => s.MoveTo(470, 1080).QuadTo(540, 1094, 610, 1080).LineTo(610, 1100).QuadTo(540, 1114, 470, 1100).Close());
        pen.Piece(sash, Pastels.Wine);
        using var ends = Sketch.Of(s => s.MoveTo(574, 1100).LineTo(566, 1160).LineTo(580, 1154).LineTo(590, 1166).LineTo(592, 1100).Close());
        pen.Piece(ends, Pastels.Wine);
        // The two halves meet only at (540, 980), leaving a V of robe open between them. The
        // buttons at 1010 and 1050 fit between that tip and the sash.
        using var collar = Sketch.BothSides(s => s.MoveTo(540, 980).LineTo(512, 903).CubicTo(490, 906, 476, 916, 470, 934).QuadTo(500, 964, 540, 980).Close());
        pen.Piece(collar, Pastels.Butter);
        DressDetails.Buttons(pen, Figure.CentreX, [1010, 1050], 6, Pastels.Butter);
    }

    /// <summary>The robe's cape, hanging behind the legs.</summary>
    private static void WizardCape(PartPen pen)
    {
        // Starts just below the waist, where the robe in front hides the straight top edge. The
        // cape then spreads to 150 units on each side of the centre and reaches below the robe's
        // hem at 1300, so it shows around the legs.
        const float top = Figure.WaistLine + 10;
        using var cape = Sketch.Of(s => s.MoveTo(450, top).LineTo(630, top).CubicTo(660, 1200, 680, 1280, 690, 1340)
            .QuadTo(540, 1362, 390, 1340).CubicTo(400, 1280, 420, 1200, 450, top).Close());
        pen.Fill(cape, Pastels.Wine);
        // The same path serves as shade and as bounds, so the whole cape is darkened, not just one
        // edge.
        pen.Shade(cape, cape);
        pen.Outline(cape);
    }

    /// <summary>A one-piece suit with a soft belly patch and cuffs at the ankles.</summary>
    private static void DinosaurOnesie(PartPen pen)
    {
        new DressSleeve(0.74f, 31, 30, 5) { Cuff = Pastels.Lemon, CuffDepth = 16 }.Draw(pen, Pastels.Mint);
        using var suit = Onesie(1330);
        // The callback runs inside Suit, while the suit path is still alive, and uses that path to
        // trim the ankle bands. The bands reach 1340 although the legs stop at 1330, so the colour
        // runs right to the hem.
        Suit(pen, suit, Pastels.Mint, p =>
        {
            using var ankles = Sketch.BothSides(s => s.RoundRect(Figure.LegX - 44, 1306, Figure.LegX + 44, 1340, 0));
            DressDetails.Panel(p, suit, ankles, Pastels.Lemon);
            using var spots = Sketch.Of(s => s.Oval(480, 980, 10, 8).Oval(604, 1020, 8, 7).Oval(470, 1240, 9, 8).Oval(612, 1210, 10, 8).Oval(590, 1280, 7, 6));
            p.Fill(spots, Pastels.Forest);
        });
        using var belly = Sketch.Of(s => s.MoveTo(540, 950).CubicTo(580, 950, 594, 1010, 588, 1080).CubicTo(582, 1140, 560, 1166, 540, 1166)
            .CubicTo(520, 1166, 498, 1140, 492, 1080).CubicTo(486, 1010, 500, 950, 540, 950).Close());
        pen.Piece(belly, Pastels.Lemon);
        using var ribs = Sketch.Of(s => s.MoveTo(500, 1000).QuadTo(540, 1010, 580, 1000).MoveTo(494, 1050).QuadTo(540, 1062, 586, 1050).MoveTo(496, 1100).QuadTo(540, 1112, 584, 1100));
        // Clipping to the patch keeps the rounded or thick ends of the ribs from crossing its
        // outline.
        pen.Inside(belly, () => pen.InnerLine(ribs));
        using var collar = Sketch.Of(s => s.MoveTo(506, 903).LineTo(574, 903).QuadTo(588, 916, 576, 930).QuadTo(540, 940, 504, 930).QuadTo(492, 916, 506, 903).Close());
        pen.Piece(collar, Pastels.Lemon);
    }

    /// <summary>A spiky tail curling out from behind the hip.</summary>
    private static void DinosaurTail(PartPen pen)
    {
        // The root, from 1116 to 1226 at x 560, lies behind the suit's hip, so its flat edge stays
        // hidden. The tail is drawn on one side only and has no mirror image.
        using var tail = Sketch.Of(s => s.MoveTo(560, 1116).CubicTo(650, 1112, 720, 1170, 740, 1250).QuadTo(750, 1300, 790, 1320)
            .QuadTo(740, 1346, 700, 1300).CubicTo(670, 1250, 620, 1230, 560, 1226).Close());
        using var spikes = Sketch.Of(s => s.MoveTo(618, 1120).LineTo(646, 1106).LineTo(662, 1130).Close()
            .MoveTo(686, 1144).LineTo(720, 1138).LineTo(716, 1174).Close()
            .MoveTo(726, 1204).LineTo(762, 1210).LineTo(740, 1242).Close());
        // The spikes go down before the tail, which then covers their bases and leaves only the
        // tips standing out.
        pen.Piece(spikes, Pastels.Lemon);
        pen.Fill(tail, Pastels.Mint);
        using (var under = Shapes.Oval(670, 1270, 110, 36))
        {
            pen.Shade(under, tail);
        }

        pen.Outline(tail);
    }

    /// <summary>A pink dress with a heart apron, a bell on a ribbon and frilled sleeves.</summary>
    private static void CatMaid(PartPen pen)
    {
        new DressSleeve(0.71f, 30, 29, 14) { Frill = lace }.Draw(pen, Pastels.Pink);
        // Shares the dress's waist but is 18 units longer and 6 wider on each side at the hem.
        // Drawn first, it shows only as a scalloped rim below the dress.
        using (var petticoat = new DressCut(1066, 64, 1262, 134, 0.9f) { Scallops = 7, ScallopDepth = 6 }.Path())
        {
            pen.Piece(petticoat, lace);
        }

        new DressCut(1066, 64, 1244, 128, 0.9f).Draw(pen, Pastels.Pink);
        using var apron = Sketch.Of(s => s.MoveTo(540, 1000).CubicTo(520, 970, 488, 980, 494, 1020).LineTo(500, 1070).CubicTo(480, 1120, 470, 1180, 470, 1224)
            .QuadTo(540, 1246, 610, 1224).CubicTo(610, 1180, 600, 1120, 580, 1070).LineTo(586, 1020).CubicTo(592, 980, 560, 970, 540, 1000).Close());
        pen.Piece(apron, lace);
        PawPrint(pen, 540, 1160, Pastels.Pink);
        using var ribbon = Sketch.Of(s => s.MoveTo(508, 910).QuadTo(540, 930, 572, 910).LineTo(574, 922).QuadTo(540, 942, 506, 922).Close());
        pen.Piece(ribbon, Pastels.Rose);
        // The bell's top, 944 - 11 = 933, just touches the ribbon's lower edge, which sags to 932
        // in the middle, so moving one means moving the other.
        using var bell = Shapes.Oval(540, 944, 11, 11);
        pen.Piece(bell, Pastels.Gold);
        using var slot = Sketch.Of(s => s.MoveTo(534, 948).LineTo(546, 948));
        pen.InnerLine(slot);
    }

    /// <summary>The apron's big bow, its tails hanging behind the skirt.</summary>
    private static void CatMaidBow(PartPen pen)
    {
        // The tips reach 1300, past the petticoat's hem at 1262, so the tails still show below the
        // skirt in front of them.
        using var tails = Sketch.BothSides(s => s.MoveTo(520, 1110).LineTo(470, 1290).LineTo(494, 1280).LineTo(506, 1300).LineTo(540, 1110).Close());
        pen.Piece(tails, lace);
        pen.Shade(tails, tails);
    }

    /// <summary>A gown fitted to the knee that opens into a fin, printed with scales.</summary>
    private static void MermaidGown(PartPen pen)
    {
        new DressSleeve(0.7f, 28, 32, 6) { Frill = Pastels.Aqua }.Draw(pen, Pastels.Teal);
        // The halves run to x 541, one unit past the centre line at 540, so they overlap and unite
        // into one shape without a seam down the middle.
        using var gown = Sketch.BothSides(s => s.MoveTo(541, 911).QuadTo(522, 911, 510, 903).CubicTo(486, 905, 468, 920, 466, 946)
            .QuadTo(462, 1020, 472, 1080).CubicTo(460, 1150, 460, 1230, 464, 1288).CubicTo(452, 1318, 426, 1336, 404, 1352)
            .QuadTo(438, 1344, 464, 1360).QuadTo(494, 1346, 516, 1362).QuadTo(530, 1348, 541, 1358).Close());
        pen.Fill(gown, Pastels.Teal);
        // Odd rows start 11 further right, half the 22 step, so row 0 begins at 440 and row 1 at
        // 451 and the scales interlock. The grid is wider than the gown and relies on the clip
        // below. The last row, at 1286, sags to 1294, just above the fin colour at 1296.
        using (var scales = Sketch.Of(s =>
        {
            for (var row = 0; row < 9; row++)
            {
                var y = 1110 + (row * 22);
                for (var x = 440f + (row % 2 * 11); x < 650; x += 22)
                {
                    s.MoveTo(x - 11, y).QuadTo(x, y + 16, x + 11, y);
                }
            }
        }))
        {
            pen.Inside(gown, () => pen.Cord(scales, Pastels.Aqua, 3));
        }

        // A rectangle far wider than the gown is enough, since the panel is trimmed to the gown
        // and recolours only the flare below 1296. It must come before the shading and outline,
        // which run over both colours.
        using (var fin = Shapes.Rect(300, 1296, 780, 1400))
        {
            DressDetails.Panel(pen, gown, fin, Pastels.Aqua);
        }

        pen.ShadeOutside(gown, 510, 1000, 60, 160);
        using (var shine = Shapes.Oval(500, 970, 11, 18))
        {
            pen.Highlight(shine, gown);
        }

        pen.Outline(gown);
        // The cut's path includes the bodice above the waist, so intersecting it with a rectangle
        // that starts at 1066, the waist, leaves only the short skirt as a frill.
        using (var frill = new DressCut(1066, 70, 1132, 88, 1) { Scallops = 4, ScallopDepth = 6, HemDrop = 4 }.Path())
        using (var hips = Shapes.Rect(300, 1066, 780, 1400))
        using (var peplum = Sketch.Intersect(frill, hips))
        {
            pen.Piece(peplum, Pastels.Aqua);
            pen.Shade(peplum, peplum);
        }

        using var top = Sketch.Of(s => s.MoveTo(470, 1060).QuadTo(540, 1074, 610, 1060).LineTo(610, 1080).QuadTo(540, 1094, 470, 1080).Close());
        pen.Piece(top, Pastels.Lilac);
        // Ten pearls, 12 apart from 486 to 594. The six from 510 to 570 lie within 40 of the
        // centre and drop 4 units to follow the sagging belt; 498 and 582 are 42 away and stay at
        // 1070.
        using var pearls = Sketch.Of(s =>
        {
            for (var x = 486f; x <= 594; x += 12)
            {
                s.Oval(x, 1070 + (MathF.Abs(x - 540) < 40 ? 4 : 0), 5, 5);
            }
        });
        pen.Piece(pearls, Pastels.White);
        Shell(pen, Figure.CentreX, 964, Pastels.Lilac);
    }

    /// <summary>The fin's wide lobes behind the feet.</summary>
    private static void MermaidFin(PartPen pen)
    {
        // Uses the same colour as the flare of the gown in front, and spreads to x 380 where the
        // gown's hem stops at 404, so the two read as one fin.
        using var fin = Sketch.BothSides(s => s.MoveTo(540, 1270).CubicTo(500, 1300, 430, 1310, 380, 1330).QuadTo(420, 1350, 400, 1376)
            .QuadTo(480, 1368, 541, 1360).Close());
        pen.Fill(fin, Pastels.Aqua);
        using (var veins = Sketch.BothSides(s => s.MoveTo(520, 1300).LineTo(420, 1346).MoveTo(530, 1320).LineTo(440, 1366)))
        {
            pen.InnerLine(veins);
        }

        pen.Shade(fin, fin);
        pen.Outline(fin);
    }

    /// <summary>A breastplate with shoulder guards over mail, a tabard with a paw-print shield and greaves.</summary>
    private static void KnightArmour(PartPen pen)
    {
        new DressSleeve(0.76f, 30, 28, 3) { Cuff = Pastels.Silver, CuffDepth = 14 }.Draw(pen, Pastels.Grey);
        // The legs start at 1150, above the mail's hem at 1220, so the mail drawn next covers
        // their rounded tops.
        using var legs = Sketch.BothSides(s => s.RoundRect(Figure.LegX - 36, 1150, Figure.LegX + 36, 1352, 22));
        Suit(pen, legs, Pastels.Grey, p =>
        {
            using var greaves = Sketch.BothSides(s => s.RoundRect(Figure.LegX - 40, 1250, Figure.LegX + 40, 1356, 18));
            DressDetails.Panel(p, legs, greaves, Pastels.Silver);
        });
        using var mail = new DressCut(1090, 70, 1220, 96, 0.4f) { HemDrop = 4 }.Path();
        Suit(pen, mail, Pastels.Grey, p =>
        {
            // Eight rows from 1110 to 1222. Rows above that are not needed, because the
            // breastplate covers the mail down to about there.
            using var rings = Sketch.Of(s =>
            {
                for (var y = 1110f; y < 1230; y += 16)
                {
                    for (var x = 440f; x < 650; x += 16)
                    {
                        s.MoveTo(x - 7, y).QuadTo(x, y + 9, x + 7, y);
                    }
                }
            });
            p.Inside(mail, () => p.InnerLine(rings));
        });
        using var plate = Sketch.Of(s => s.MoveTo(510, 903).QuadTo(540, 916, 570, 903).CubicTo(598, 906, 612, 920, 612, 946).QuadTo(616, 1030, 600, 1100)
            .QuadTo(540, 1120, 480, 1100).QuadTo(464, 1030, 468, 946).CubicTo(468, 920, 482, 906, 510, 903).Close());
        // Has no print, so null is passed. It is painted after the mail and hides the mail's upper
        // part.
        Suit(pen, plate, Pastels.Silver, null);
        using var tabard = Sketch.Of(s => s.MoveTo(506, 960).LineTo(574, 960).LineTo(580, 1250).LineTo(540, 1236).LineTo(500, 1250).Close());
        pen.Piece(tabard, Pastels.Navy);
        using var shield = Sketch.Of(s => s.MoveTo(518, 990).LineTo(562, 990).LineTo(562, 1024).QuadTo(556, 1050, 540, 1060).QuadTo(524, 1050, 518, 1024).Close());
        pen.Piece(shield, Pastels.Gold);
        PawPrint(pen, 540, 1024, Pastels.Wine);
        // Must follow the plate and tabard: in the middle the belt spans 1098 to 1116 and hides
        // the plate's lower edge at 1110, and it straps the tabard down.
        using var belt = Sketch.Of(s => s.MoveTo(478, 1092).QuadTo(540, 1104, 602, 1092).LineTo(602, 1110).QuadTo(540, 1122, 478, 1110).Close());
        pen.Piece(belt, Pastels.Cocoa);
        // Drawn last so the guards cover both the tops of the sleeves and the shoulders of the
        // plate.
        using var pauldrons = Sketch.BothSides(s => s.MoveTo(500, 920).CubicTo(460, 906, 430, 934, 432, 980).QuadTo(470, 972, 506, 986).Close());
        pen.Piece(pauldrons, Pastels.Silver);
        using var ridges = Sketch.BothSides(s => s.MoveTo(442, 960).QuadTo(470, 950, 500, 962));
        pen.InnerLine(ridges);
    }

    /// <summary>The knight's cape behind the legs.</summary>
    private static void KnightCape(PartPen pen)
    {
        const float top = Figure.WaistLine + 8;
        using var cape = Sketch.Of(s => s.MoveTo(456, top).LineTo(624, top).CubicTo(650, 1190, 670, 1270, 676, 1330)
            .QuadTo(650, 1318, 626, 1336).QuadTo(600, 1320, 576, 1338).QuadTo(540, 1322, 504, 1338).QuadTo(480, 1320, 454, 1336)
            .QuadTo(430, 1318, 404, 1330).CubicTo(410, 1270, 430, 1190, 456, top).Close());
        pen.Fill(cape, Pastels.Wine);
        pen.Shade(cape, cape);
        pen.Outline(cape);
    }

    /// <summary>A padded white suit with a control panel, knee pads and thick sleeves the paws peek out of.</summary>
    private static void SpaceSuit(PartPen pen)
    {
        // At 0.93 these are the longest sleeves here, the others staying at 0.8 or less. The table
        // pairs them with OHandC instead of HandC.
        new DressSleeve(0.93f, 36, 36, 8) { Cuff = Pastels.Coral, CuffDepth = 16, Seams = [0.45f] }.Draw(pen, Pastels.White);
        using var suit = Onesie(1340);
        Suit(pen, suit, Pastels.White, p =>
        {
            using var pads = Sketch.BothSides(s => s.RoundRect(Figure.LegX - 30, 1230, Figure.LegX + 30, 1270, 12));
            DressDetails.Panel(p, suit, pads, Pastels.Silver);
            using var boots = Sketch.BothSides(s => s.RoundRect(Figure.LegX - 44, 1310, Figure.LegX + 44, 1350, 0));
            DressDetails.Panel(p, suit, boots, Pastels.Coral);
        });
        using var ring = Sketch.Of(s => s.MoveTo(500, 903).LineTo(580, 903).QuadTo(600, 920, 586, 944).QuadTo(540, 956, 494, 944).QuadTo(480, 920, 500, 903).Close());
        pen.Piece(ring, Pastels.Silver);
        using var panel = Sketch.Of(s => s.RoundRect(504, 990, 576, 1050, 10));
        pen.Piece(panel, Pastels.Sky);
        // Each light is its own path because Piece paints one path in one colour.
        using var lights = Sketch.Of(s => s.Oval(520, 1008, 6, 6));
        pen.Piece(lights, Pastels.Coral);
        using var greens = Sketch.Of(s => s.Oval(540, 1008, 6, 6));
        pen.Piece(greens, Pastels.Mint);
        using var yellows = Sketch.Of(s => s.Oval(560, 1008, 6, 6));
        pen.Piece(yellows, Pastels.Butter);
        using var dial = Sketch.Of(s => s.RoundRect(514, 1026, 566, 1038, 4));
        pen.Piece(dial, Pastels.Navy);
        using var belt = Sketch.Of(s => s.MoveTo(472, 1096).QuadTo(540, 1108, 608, 1096).LineTo(608, 1116).QuadTo(540, 1128, 472, 1116).Close());
        pen.Piece(belt, Pastels.Coral);
        using var patch = Shapes.Oval(480, 976, 12, 12);
        pen.Piece(patch, Pastels.Navy);
        // Must come after the patch, and at size 7 it stays inside the patch's radius of 12.
        Star(pen, 480, 976, 7, Pastels.Butter);
    }

    /// <summary>A suit from the neck to <paramref name="ankleY"/>: the torso and both legs in one piece.</summary>
    private static SKPath Onesie(float ankleY)
    {
        // The torso runs to 1200 and the legs start at 1140, so 60 units of overlap let the union
        // join them without a gap. The caller owns the returned path and disposes it.
        using var torso = new DressCut(1100, 72, 1200, 74, 0) { HemDrop = 0 }.Path();
        using var legs = Sketch.BothSides(s => s.RoundRect(Figure.LegX - 42, 1140, Figure.LegX + 33, ankleY, 24));
        return Sketch.Union(torso, legs);
    }

    /// <summary>Fill, print, shading, highlight and outline of one costume piece.</summary>
    private static void Suit(PartPen pen, SKPath piece, SKColor colour, Action<PartPen>? print)
    {
        // The print goes between fill and shading so that shade, shine and outline lie over it.
        // The shade and shine positions are fixed for a whole body and bounded by the piece: the
        // knight's legs, which start at 1150, get no shine from the oval at 966.
        pen.Fill(piece, colour);
        print?.Invoke(pen);
        using (var side = Sketch.BothSides(s => s.Oval(Figure.CentreX + 90, 1150, 40, 260)))
        {
            pen.Shade(side, piece);
        }

        using (var shine = Shapes.Oval(500, 966, 11, 18))
        {
            pen.Highlight(shine, piece);
        }

        pen.Outline(piece);
    }

    private static void Star(PartPen pen, float x, float y, float size, SKColor colour)
    {
        // The inner radius is 0.45 of the outer, so size 9 gives 4.05. The star is filled without
        // an outline.
        using var star = Motifs.Star(x, y, size, size * 0.45f);
        pen.Fill(star, colour);
    }

    private static void PawPrint(PartPen pen, float x, float y, SKColor colour)
    {
        // The print spans 19 units to each side, from y - 20 to y + 16. On the knight's shield, 44
        // wide, that leaves 3 units on each side.
        using var print = Sketch.Of(s => s.Oval(x, y + 6, 12, 10).Oval(x - 14, y - 8, 5, 6).Oval(x - 5, y - 14, 5, 6).Oval(x + 5, y - 14, 5, 6).Oval(x + 14, y - 8, 5, 6));
        pen.Fill(print, colour);
    }

    private static void Shell(PartPen pen, float x, float y, SKColor colour)
    {
        // The tip is at y + 16 and the ribs fan out from 2 units above it, so they must be drawn
        // after the filled shell.
        using var shell = Sketch.Of(s => s.MoveTo(x, y + 16).LineTo(x - 20, y - 2).QuadTo(x, y - 22, x + 20, y - 2).Close());
        pen.Piece(shell, colour);
        using var ribs = Sketch.Of(s => s.MoveTo(x, y + 14).LineTo(x - 10, y - 10).MoveTo(x, y + 14).LineTo(x, y - 14).MoveTo(x, y + 14).LineTo(x + 10, y - 10));
        pen.InnerLine(ribs);
    }
}
