/*
 * Builds the catalogue entries for dresses from one table, where a row pairs a look (cut, sleeve,
 * colours and drawing callbacks) with the hand and body sprites worn with it. All() walks the
 * table and yields a dress and its sleeves under the same number, then passes on what OuterArt
 * yields. Nothing is drawn at that point: the entries carry the look's draw methods, and the
 * callbacks get a pen when those run. Callbacks paint in call order, later shapes over earlier
 * ones, in fixed picture coordinates centred on x = 540. The static fields are shared by the rows
 * and are not changed after initialisation.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Dresses: one piece from the collar to the hem in place of the shirt and pants, each with its sleeves and the
/// hand worn with it. The outers are drawn next door and come out of the same list.
/// </summary>
public static class DressArt
{
    /// <summary>
    /// An alpha of 110 out of 255 lets about 57% of the colour beneath through. Where two such
    /// layers overlap, only about 32% remains, so stacked tiers look whiter than single ones.
    /// </summary>
    private static readonly SKColor tulle = new(255, 255, 255, 110);
    /// <summary>
    /// Must stay above the table: static fields are initialised from top to bottom, and one row
    /// reads this value straight away for its sleeve frill. Declared below, it would still be the
    /// default colour at that moment.
    /// </summary>
    private static readonly SKColor lace = new(255, 252, 246);

    /// <summary>
    /// Starting points for the rows, which copy them using "with" and override single values. A
    /// change here reaches each dress that copies the sleeve without overriding that value. Like
    /// the lace colour, both sleeves have to be declared before the table that reads them.
    /// </summary>
    private static readonly DressSleeve puff = new(0.72f, 30, 28, 12);
    private static readonly DressSleeve capSleeve = new(0.69f, 28, 28, 3);

    /// <summary>
    /// The position in the table is the dress's number: the first row becomes number 1. Closets and
    /// the contact sheet name dresses by number, so add new rows at the end; one inserted earlier
    /// would hand those names to other dresses. Hand and HandNumber together name the hand sprite.
    /// Body is the number of the body sprite to wear, or 0 when the dress asks for none.
    /// </summary>
    private static readonly (DressLook Look, OrderType Hand, int HandNumber, int Body)[] dresses =
    [
        // A-line with a white collar and a bow at the waist.
        (new DressLook(new DressCut(1062, 66, 1262, 120, 0.45f), puff with { Cuff = Pastels.White }, Pastels.Lavender)
        {
            Print = (pen, cloth, _) => DressDetails.Pleats(pen, cloth, 1080, 1290, 34, 70, 4),
            Over = pen =>
            {
                // The collar and bow belong in Over because the pleats are printed on the cloth;
                // details that must lie on top of a print go here.
                DressDetails.RoundCollar(pen, Pastels.White);
                DressDetails.Bow(pen, Figure.CentreX, 1066, 1.1f, Pastels.Wine);
            },
        }, OrderType.HandD, 1, 0),

        // Sundress: square neck, fluttering sleeves, white dots and a sash.
        (new DressLook(new DressCut(1076, 66, 1246, 112, 0.6f) { Neck = DressNeck.Square, NeckDepth = 30, HemDrop = 6 },
            new DressSleeve(0.7f, 26, 36, 4) { Cuff = Pastels.White, CuffDepth = 9 }, Pastels.Lemon)
        {
            Print = (pen, cloth, cut) =>
            {
                // The dots cover the cloth first, so the coral hem painted next hides those in its
                // band. Taking the band from the cut keeps it on the hem when the cut's figures
                // change, unlike shapes with typed coordinates.
                DressDetails.Dots(pen, cloth, Pastels.White, 34, 5);
                using var hem = cut.HemBand(20);
                DressDetails.Panel(pen, cloth, hem, Pastels.Coral);
            },
            Over = pen =>
            {
                // The top and bottom curves are the same bow 20 apart, which keeps the sash
                // equally deep all along. It spans 472 to 608, 68 to each side of 540, a little
                // more than the 66 in the cut, so it reaches over the dress's edges. If that 66
                // changes, these ends must follow.
                using var sash = Sketch.Of(s => s.MoveTo(472, 1064).QuadTo(540, 1078, 608, 1064).LineTo(608, 1084).QuadTo(540, 1098, 472, 1084).Close());
                pen.Piece(sash, Pastels.Coral);
                Flower(pen, 582, 1078, Pastels.White);
            },
        }, OrderType.HandD, 2, 0),

        // Frilled dress over a scalloped petticoat, with a big collar and bows on the tiers.
        (new DressLook(new DressCut(1066, 64, 1244, 132, 1) { Scallops = 5 },
            puff with { Puff = 16, Frill = lace, End = 0.7f }, Pastels.Pink)
        {
            Under = pen =>
            {
                // Repeats the first two figures of the dress's cut so that both hang alike, but
                // its hem is 26 lower (1270 against 1244) and 8 wider on each side. That
                // difference is the strip that shows below the dress.
                using var petticoat = new DressCut(1066, 64, 1270, 140, 1) { Scallops = 8, ScallopDepth = 6 }.Path();
                pen.Piece(petticoat, lace);
                using var lines = Sketch.Of(s =>
                {
                    // Short gathers from x = 410 to 666, 16 apart. They run from y = 1252 to 1268,
                    // between the dress's hem at 1244 and the petticoat's at 1270. They are
                    // clipped to the petticoat because its scalloped edge rises and falls.
                    for (var x = 410f; x < 680; x += 16)
                    {
                        s.MoveTo(x, 1252).LineTo(x, 1268);
                    }
                });
                pen.Inside(petticoat, () => pen.InnerLine(lines));
            },
            Print = (pen, cloth, _) =>
            {
                // Drawn wider than the skirt on purpose: it runs from 380 to 700 while the hem
                // reaches only 408 to 672. Panel is given the cloth to trim it, so the strip meets
                // both edges whatever the flare.
                using var tier = Sketch.Of(s => s.MoveTo(380, 1160).QuadTo(540, 1186, 700, 1160).LineTo(700, 1176).QuadTo(540, 1202, 380, 1176).Close());
                DressDetails.Panel(pen, cloth, tier, lace);
            },
            Over = pen =>
            {
                DressDetails.RoundCollar(pen, lace, 1.25f);
                DressDetails.Bow(pen, Figure.CentreX, 928, 0.8f, Pastels.Wine);
                // The two small bows sit on the lace strip, 70 to either side of the centre. At x
                // = 470 the strip lies between about y = 1170 and 1186, so 1180 falls within it;
                // move them together with the strip.
                DressDetails.Bow(pen, 470, 1180, 0.5f, Pastels.Wine);
                DressDetails.Bow(pen, 610, 1180, 0.5f, Pastels.Wine);
                DressDetails.Buttons(pen, Figure.CentreX, [980, 1014, 1048], 5, Pastels.Wine);
            },
        }, OrderType.HandD, 1, 0),

        // Pinafore with ruffled straps over a white blouse.
        (new DressLook(new DressCut(1084, 66, 1256, 116, 0.55f), puff with { Cuff = Pastels.White, Puff = 8 }, Pastels.White)
        {
            SleeveColour = Pastels.White,
            WaistSeam = false,
            Print = (pen, cloth, _) =>
            {
                // A narrow bib that widens at y = 1080 into a skirt running on to 1400, far past
                // the hem, for Panel to trim. At the hem, y = 1256, it is 135 wide on each side
                // against the cloth's 116, so no white shows beside it. The cloth left uncovered
                // above is the blouse.
                using var pinafore = Sketch.Of(s => s.MoveTo(500, 990).LineTo(580, 990).LineTo(584, 1080).LineTo(620, 1080).LineTo(720, 1400)
                    .LineTo(360, 1400).LineTo(460, 1080).LineTo(496, 1080).Close());
                DressDetails.Panel(pen, cloth, pinafore, Pastels.Forest);
                using var straps = Sketch.BothSides(s => s.MoveTo(500, 992).LineTo(486, 940).LineTo(470, 948).LineTo(486, 1000).Close());
                DressDetails.Panel(pen, cloth, straps, Pastels.Forest);
                DressDetails.Pleats(pen, cloth, 1100, 1290, 36, 76, 5);
            },
            Over = pen =>
            {
                DressDetails.RoundCollar(pen, Pastels.White);
                DressDetails.Bow(pen, Figure.CentreX, 926, 0.6f, Pastels.Wine);
                DressDetails.ButtonPairs(pen, 32, [1002], 5, Pastels.Butter);
                // The blossom drawn next is centred on this pocket, whose middle is (540, 1036),
                // and has to come after it to stay visible.
                using var pocket = Sketch.Of(s => s.RoundRect(516, 1016, 564, 1056, 8));
                pen.Piece(pocket, Pastels.Forest);
                Flower(pen, 540, 1036, Pastels.Butter);
            },
        }, OrderType.HandD, 1, 0),

        // Party dress: a satin bodice and layers of tulle, with a sash tied at the side.
        (new DressLook(new DressCut(1060, 62, 1232, 146, 1) { Scallops = 6, ScallopDepth = 7 }, puff with { Puff = 18, CuffHalf = 30 }, Pastels.Rose)
        {
            // The dress's own colour is kept for the bodice only, since the print below repaints
            // the skirt. The sleeves are set to match the skirt instead.
            SleeveColour = Pastels.Pink,
            Print = (pen, cloth, _) =>
            {
                // An oversized rectangle that recolours everything from y = 1064 down once trimmed
                // to the cloth; the bodice is simply what it leaves.
                using var skirt = Shapes.Rect(300, 1064, 780, 1400);
                DressDetails.Panel(pen, cloth, skirt, Pastels.Pink);
            },
            Over = pen =>
            {
                // From the lower, wider tier to the upper, narrower one, each shorter than the
                // dress's own hem at 1232. A cut's path is a whole dress, so it is intersected
                // with the area below the waist; without that the tulle would veil the bodice too.
                foreach (var (hemY, half) in new[] { (1214f, 138f), (1190f, 124f) })
                {
                    using var layer = new DressCut(1060, 62, hemY, half, 1) { Scallops = 5, ScallopDepth = 8 }.Path();
                    using var skirt = Shapes.Rect(300, 1068, 780, 1400);
                    using var tier = Sketch.Intersect(layer, skirt);
                    pen.Fill(tier, tulle);
                    pen.InnerLine(tier);
                }

                // Painted after the tulle, or the translucent layers would dull the gold.
                using var sparkles = Sketch.Of(s => s.Oval(470, 1150, 4, 4).Oval(600, 1130, 4, 4).Oval(530, 1196, 4, 4).Oval(640, 1200, 3, 3).Oval(436, 1206, 3, 3).Oval(560, 1110, 3, 3));
                pen.Fill(sparkles, Pastels.Gold);
                // Hides the joins beneath: its middle runs from y = 1052 to 1074, across both the
                // colour change at 1064 and the upper edge of the tulle at 1068. Moving the waist
                // means moving all three.
                using var sash = Sketch.Of(s => s.MoveTo(476, 1046).QuadTo(540, 1058, 604, 1046).LineTo(604, 1068).QuadTo(540, 1080, 476, 1068).Close());
                pen.Piece(sash, Pastels.Gold);
                DressDetails.Bow(pen, 588, 1058, 0.7f, Pastels.Rose);
            },
        }, OrderType.HandD, 2, 0),

        // High-collared fitted dress to the calf, piped in gold, with a side slit and blossoms.
        (new DressLook(new DressCut(1092, 62, 1300, 78, 0) { HemDrop = 3 }, capSleeve with { Cuff = Pastels.Gold, CuffDepth = 8 }, Pastels.Teal)
        {
            Print = (pen, cloth, _) =>
            {
                // Flower is not given the cloth and does no trimming of its own, so pick centres
                // that keep the whole blossom on the dress.
                foreach (var (x, y) in new[] { (500f, 1000f), (580f, 1120f), (496f, 1190f), (570f, 1250f), (592f, 960f) })
                {
                    Flower(pen, x, y, Pastels.Pink);
                }
            },
            WaistSeam = false,
            Over = pen =>
            {
                using var slit = Sketch.Of(s => s.MoveTo(470, 1302).QuadTo(476, 1260, 474, 1226));
                pen.InnerLine(slit);
                using var collar = Sketch.Of(s => s.MoveTo(512, 903).LineTo(568, 903).LineTo(572, 928).QuadTo(540, 938, 508, 928).Close());
                pen.Piece(collar, Pastels.Teal);
                // An open curve from the collar's front to the side; halfway it passes (574, 950).
                // The two buttons below are placed by hand along it and do not follow when it
                // changes.
                using var piping = Sketch.Of(s => s.MoveTo(540, 934).CubicTo(560, 950, 590, 950, 604, 966));
                pen.Cord(piping, Pastels.Gold, 5);
                DressDetails.Buttons(pen, 566, [946], 5, Pastels.Gold);
                DressDetails.Buttons(pen, 598, [962], 5, Pastels.Gold);
            },
        }, OrderType.HandD, 2, 0),

        // Denim overall dress over a striped tee, with a bib pocket and brass buttons.
        (new DressLook(new DressCut(1088, 68, 1224, 102, 0.3f) { HemDrop = 4 }, capSleeve with { Cuff = Pastels.Sky, End = 0.7f, Puff = 6 }, Pastels.Cream)
        {
            SleeveColour = Pastels.Cream,
            WaistSeam = false,
            Print = (pen, cloth, _) =>
            {
                // The stripes cover all the cloth and the denim is then laid over them, so the tee
                // is what stays visible around the bib and straps.
                DressDetails.Stripes(pen, cloth, Pastels.Sky, 930, 30, 12);
                using var overall = Sketch.Of(s => s.MoveTo(494, 976).LineTo(586, 976).LineTo(590, 1084).LineTo(720, 1084).LineTo(720, 1400)
                    .LineTo(360, 1400).LineTo(360, 1084).LineTo(490, 1084).Close());
                DressDetails.Panel(pen, cloth, overall, Pastels.Denim);
                using var straps = Sketch.BothSides(s => s.MoveTo(496, 980).LineTo(476, 930).LineTo(462, 940).LineTo(482, 984).Close());
                DressDetails.Panel(pen, cloth, straps, Pastels.Denim);
            },
            Over = pen =>
            {
                DressDetails.ButtonPairs(pen, 38, [986], 6, Pastels.Gold);
                using var pocket = Sketch.Of(s => s.MoveTo(512, 1010).LineTo(568, 1010).LineTo(566, 1046).QuadTo(540, 1058, 514, 1046).Close());
                pen.Piece(pocket, Pastels.Denim);
                using var stitches = Sketch.Of(s => s.MoveTo(516, 1020).LineTo(564, 1020).MoveTo(470, 1120).LineTo(610, 1120));
                pen.Cord(stitches, Pastels.Butter, 3);
                using var pockets = Sketch.BothSides(s => s.MoveTo(470, 1100).QuadTo(490, 1110, 500, 1140));
                pen.InnerLine(pockets);
            },
        }, OrderType.HandD, 1, 0),

        // Maid dress: a dark dress under a frilled white apron, with a lace collar.
        (new DressLook(new DressCut(1068, 64, 1258, 126, 0.8f), puff with { Cuff = lace }, Pastels.Charcoal)
        {
            Under = pen =>
            {
                using var petticoat = new DressCut(1068, 64, 1276, 132, 0.8f) { Scallops = 7, ScallopDepth = 6 }.Path();
                pen.Piece(petticoat, lace);
            },
            Over = pen =>
            {
                // The lower edge is four scallops, each 39 wide, from x = 618 back to 462. Both
                // halves are written out, so a change on one side needs its mirror on the other,
                // where the two x values add up to 1080.
                using var apron = Sketch.Of(s => s.MoveTo(506, 976).QuadTo(540, 966, 574, 976).LineTo(580, 1070).CubicTo(604, 1120, 616, 1180, 618, 1226)
                    .QuadTo(600, 1242, 579, 1228).QuadTo(560, 1246, 540, 1232).QuadTo(520, 1246, 501, 1228).QuadTo(480, 1242, 462, 1226)
                    .CubicTo(464, 1180, 476, 1120, 500, 1070).Close());
                pen.Piece(apron, lace);
                // Covers the corners at y = 1070 where the bib turns into the apron's skirt, so it
                // has to be drawn after the apron.
                using var waist = Sketch.Of(s => s.MoveTo(474, 1062).QuadTo(540, 1076, 606, 1062).LineTo(606, 1078).QuadTo(540, 1092, 474, 1078).Close());
                pen.Piece(waist, lace);
                using var frill = Sketch.BothSides(s => s.MoveTo(506, 976).LineTo(490, 930));
                pen.Cord(frill, lace, 12);
                pen.InnerLine(frill);
                DressDetails.RoundCollar(pen, lace);
                DressDetails.Bow(pen, Figure.CentreX, 926, 0.6f, Pastels.Wine);
            },
        }, OrderType.HandD, 1, 3),

        // Knitted sweater dress: rolled neck, ribbed hem, cables and long sleeves to the wrist.
        (new DressLook(new DressCut(1100, 70, 1232, 84, 0.1f) { HemDrop = 4, NeckDepth = 4 },
            new DressSleeve(0.95f, 30, 30, 4) { Cuff = Pastels.Peach, CuffDepth = 22 }, Pastels.Caramel)
        {
            SleeveColour = Pastels.Peach,
            WaistSeam = false,
            Print = (pen, cloth, cut) =>
            {
                using var rib = cut.HemBand(26);
                DressDetails.Panel(pen, cloth, rib, Pastels.Peach);
                // Each cable is two strands bowing towards each other in steps of 28. For x = 500
                // one goes from 492 to 501 and back while the other goes from 508 to 499, so they
                // cross twice in each step and look twisted.
                using var cables = Sketch.Of(s =>
                {
                    foreach (var x in new[] { 500f, 540, 580 })
                    {
                        for (var y = 950f; y < 1200; y += 28)
                        {
                            s.MoveTo(x - 8, y).QuadTo(x + 10, y + 14, x - 8, y + 28).MoveTo(x + 8, y).QuadTo(x - 10, y + 14, x + 8, y + 28);
                        }
                    }
                });
                // Cuts the ribbed hem out of the clipping area, so the cables stop at the rib
                // wherever the hem lies.
                using var knit = Sketch.Minus(cloth, rib);
                pen.Inside(knit, () => pen.InnerLine(cables));
            },
            Over = pen =>
            {
                using var roll = Sketch.Of(s => s.MoveTo(506, 903).LineTo(574, 903).QuadTo(590, 916, 578, 934).QuadTo(540, 946, 502, 934).QuadTo(490, 916, 506, 903).Close());
                pen.Piece(roll, Pastels.Peach);
                using var ribs = Sketch.Of(s =>
                {
                    // Five ribs, at 514, 527, 540, 553 and 566; the last is included by the "<=".
                    for (var x = 514f; x <= 566; x += 13)
                    {
                        s.MoveTo(x, 910).LineTo(x, 934);
                    }
                });
                pen.Inside(roll, () => pen.InnerLine(ribs));
            },
        }, OrderType.OHandD, 1, 2),

        // Princess gown to the ankles: a pointed bodice, draped overskirt and gold trim.
        (new DressLook(new DressCut(1064, 60, 1338, 168, 1) { HemDrop = 10, Neck = DressNeck.Square, NeckDepth = 18 },
            puff with { Puff = 20, ShoulderHalf = 34, Cuff = Pastels.Gold, CuffDepth = 8 }, Pastels.Sky)
        {
            WaistSeam = false,
            Print = (pen, cloth, cut) =>
            {
                using var front = Sketch.Of(s => s.MoveTo(540, 1090).CubicTo(500, 1160, 470, 1260, 456, 1360).LineTo(624, 1360).CubicTo(610, 1260, 580, 1160, 540, 1090).Close());
                DressDetails.Panel(pen, cloth, front, Pastels.Lilac);
                // One open line of three swags that meet at x = 470 and 610, y = 1160. Cord is not
                // given the cloth, so Inside does the trimming at the skirt's sides. The gold
                // blossoms in Over hang below the two joins and the middle swag.
                using var swags = Sketch.Of(s => s.MoveTo(380, 1170).QuadTo(430, 1220, 470, 1160).QuadTo(540, 1240, 610, 1160).QuadTo(650, 1220, 700, 1170));
                pen.Inside(cloth, () => pen.Cord(swags, Pastels.Gold, 6));
                using var hem = cut.HemBand(16);
                DressDetails.Panel(pen, cloth, hem, Pastels.Gold);
            },
            Over = pen =>
            {
                // The point reaches y = 1110, 20 below the tip of the lilac front panel at 1090,
                // and so hides that tip. The gold trim repeats this shape's upper curve, so change
                // both together.
                using var bodice = Sketch.Of(s => s.MoveTo(476, 1040).QuadTo(540, 1052, 604, 1040).LineTo(540, 1110).Close());
                pen.Piece(bodice, Pastels.Sky);
                using var trim = Sketch.Of(s => s.MoveTo(476, 1040).QuadTo(540, 1052, 604, 1040));
                pen.Cord(trim, Pastels.Gold, 6);
                using var gem = Sketch.Of(s => s.MoveTo(540, 1046).LineTo(552, 1058).LineTo(540, 1072).LineTo(528, 1058).Close());
                pen.Piece(gem, Pastels.Rose);
                foreach (var (x, y) in new[] { (470f, 1186f), (610f, 1186f), (540f, 1232f) })
                {
                    Flower(pen, x, y, Pastels.Gold);
                }
            },
        }, OrderType.HandD, 1, 0),

        // Picnic dress: sky gingham, a white collar and a wine bow at the waist.
        (new DressLook(new DressCut(1070, 66, 1256, 118, 0.5f), puff with { Cuff = Pastels.White }, Pastels.White)
        {
            // Gingham returns a drawing action that takes only a pen and the cloth; the lambda
            // fits it to Print, which also passes the cut.
            Print = (pen, cloth, _) => ShirtPatterns.Gingham(Pastels.Sky)(pen, cloth),
            Over = pen =>
            {
                DressDetails.RoundCollar(pen, Pastels.White);
                DressDetails.Bow(pen, Figure.CentreX, 1074, 1f, Pastels.Wine);
            },
        }, OrderType.HandD, 1, 0),

        // Sailor dress: a navy square collar with a knotted scarf and navy bands at the hem.
        (new DressLook(new DressCut(1080, 66, 1250, 108, 0.45f) { HemDrop = 6 }, capSleeve with { Cuff = Pastels.Navy, CuffDepth = 10 }, Pastels.White)
        {
            WaistSeam = false,
            Print = (pen, cloth, cut) =>
            {
                using var hem = cut.HemBand(30);
                DressDetails.Panel(pen, cloth, hem, Pastels.Navy);
                // Subtracting the 30 deep navy band from a 40 deep one leaves a stripe 10 deep
                // that sits right on top of the navy and follows the same hem.
                using var line = cut.HemBand(40);
                using var stripe = Sketch.Minus(line, hem);
                DressDetails.Panel(pen, cloth, stripe, Pastels.Sky);
                DressDetails.Pleats(pen, cloth, 1120, 1250, 30, 80, 5);
            },
            Over = ShirtTrims.SailorCollar(Pastels.Navy, Pastels.Wine),
        }, OrderType.HandD, 2, 0),

        // Starry night dress: navy with golden dots and stars, over a scalloped lilac petticoat.
        (new DressLook(new DressCut(1064, 62, 1240, 128, 1) { Scallops = 5 }, puff with { Puff = 14, Cuff = Pastels.Lilac }, Pastels.Navy)
        {
            Under = pen =>
            {
                // The same silhouette as the dress with its hem 22 lower and 8 wider on each side,
                // so a lilac edge shows below the navy.
                using var petticoat = new DressCut(1064, 62, 1262, 136, 1) { Scallops = 8, ScallopDepth = 6 }.Path();
                pen.Piece(petticoat, Pastels.Lilac);
            },
            Print = (pen, cloth, _) =>
            {
                DressDetails.Dots(pen, cloth, Pastels.Gold, 30, 3);
                foreach (var (x, y) in new[] { (500f, 1000f), (586f, 1130f), (470f, 1180f), (560f, 1210f), (600f, 990f) })
                {
                    using var star = Motifs.Star(x, y, 13, 6);
                    pen.Fill(star, Pastels.Lemon);
                    pen.InnerLine(star);
                }
            },
            Over = pen =>
            {
                DressDetails.RoundCollar(pen, Pastels.Lilac);
                // A crescent: the circle taken away is 3 smaller in radius and shifted 8 right and
                // 6 up, so the moon opens to the upper right and is thickest, about 13, at the
                // lower left.
                using var moon = Sketch.Minus(Shapes.Oval(540, 1070, 14, 14), Shapes.Oval(548, 1064, 11, 11));
                pen.Piece(moon, Pastels.Gold);
            },
        }, OrderType.HandD, 1, 0),

        // Spring dress: mint with two tiers, fluttering sleeves and a row of blossoms along the yoke.
        (new DressLook(new DressCut(1060, 64, 1262, 124, 0.7f) { HemDrop = 8 }, new DressSleeve(0.7f, 26, 36, 4) { Cuff = Pastels.White, CuffDepth = 9 }, Pastels.Mint)
        {
            Print = (pen, cloth, _) =>
            {
                // Each strip is 8 deep and sags 12 in the middle, half of its control point's 24.
                // The ends at 380 and 700 lie outside the skirt and are left for Panel to trim.
                foreach (var y in new[] { 1140f, 1200f })
                {
                    using var tier = Sketch.Of(s => s.MoveTo(380, y).QuadTo(540, y + 24, 700, y).LineTo(700, y + 8).QuadTo(540, y + 32, 380, y + 8).Close());
                    DressDetails.Panel(pen, cloth, tier, Pastels.White);
                }
            },
            Over = pen =>
            {
                foreach (var x in new[] { 500f, 526, 554, 580 })
                {
                    Flower(pen, x, 962, Pastels.Pink);
                }
            },
        }, OrderType.HandD, 2, 0),

        // Sunflower sundress: butter yellow with daisies, a lace hem and cap sleeves.
        (new DressLook(new DressCut(1074, 66, 1246, 112, 0.6f) { Neck = DressNeck.Square, NeckDepth = 26, HemDrop = 6 }, capSleeve with { Cuff = Pastels.White }, Pastels.Butter)
        {
            Print = (pen, cloth, cut) =>
            {
                using var hem = cut.HemBand(16);
                DressDetails.Panel(pen, cloth, hem, Pastels.White);
                foreach (var (x, y) in new[] { (488f, 1130f), (586f, 1150f), (530f, 1190f), (456f, 1206f), (620f, 1210f), (566f, 1000f) })
                {
                    // Petals first, then the middle, which covers the point where they meet. The
                    // white hem is already down, so a daisy placed too low would lie over it.
                    using var petals = Motifs.Flower(x, y, 10, 7, 8);
                    pen.Fill(petals, Pastels.White);
                    pen.InnerLine(petals);
                    using var middle = Shapes.Oval(x, y, 6, 6);
                    pen.Fill(middle, Pastels.Caramel);
                    pen.InnerLine(middle);
                }
            },
            Over = pen => DressDetails.Bow(pen, Figure.CentreX, 1078, 0.8f, Pastels.Coral),
        }, OrderType.HandD, 2, 0),

        // Holiday dress: wine velvet with white fluffy trims, long sleeves and a gold bell at the collar.
        (new DressLook(new DressCut(1084, 68, 1246, 104, 0.4f) { HemDrop = 6 },
            new DressSleeve(0.95f, 30, 30, 4) { Cuff = Pastels.White, CuffDepth = 22 }, Pastels.Wine)
        {
            Print = (pen, cloth, cut) =>
            {
                using var hem = cut.HemBand(28);
                DressDetails.Panel(pen, cloth, hem, Pastels.White);
                DressDetails.Pleats(pen, cloth, 1110, 1214, 24, 60, 3);
            },
            Over = pen =>
            {
                using var collar = Sketch.Of(s => s.MoveTo(506, 903).LineTo(574, 903).QuadTo(592, 916, 580, 936).QuadTo(540, 948, 500, 936).QuadTo(488, 916, 506, 903).Close());
                pen.Piece(collar, Pastels.White);
                // The collar's lower edge is at y = 942 in the middle and the bell's top at 941,
                // so the bell just touches the collar and hangs from it.
                using var bell = Shapes.Oval(Figure.CentreX, 952, 11, 11);
                pen.Piece(bell, Pastels.Gold);
                DressDetails.Bow(pen, Figure.CentreX, 1088, 0.7f, Pastels.Forest);
            },
        }, OrderType.OHandD, 1, 2),
    ];

    /// <summary>
    /// Runs afresh on each enumeration, creating new entries around the same shared looks.
    /// </summary>
    public static IEnumerable<PartDrawing> All()
    {
        for (var i = 0; i < dresses.Length; i++)
        {
            var (look, hand, handNumber, body) = dresses[i];
            var number = i + 1;
            // The link and hand are names, not objects, and the contact sheet looks them up among
            // all drawings and fails on a missing one. The sleeves yielded below satisfy the link
            // by sharing the number; the hand has to be drawn elsewhere under the name given in
            // the row.
            yield return new PartDrawing(OrderType.Dress, number, look.DrawDress)
            {
                Link = SpriteNames.Of(OrderType.DressArms, number),
                Hand = SpriteNames.Of(hand, handNumber),
                Body = body > 0 ? SpriteNames.Of(OrderType.Body, body) : string.Empty,
            };
            yield return new PartDrawing(OrderType.DressArms, number, look.DrawSleeves);
        }

        // Outers follow the dresses with the layers and numbers OuterArt gives them; the dress
        // count does not shift them.
        foreach (var outer in OuterArt.All())
        {
            yield return outer;
        }
    }

    /// <summary>A five-petalled blossom.</summary>
    private static void Flower(PartPen pen, float x, float y, SKColor colour)
    {
        // A fixed size, so callers choose only place and colour. The petals are outlined but the
        // heart is only filled, and it comes last so that the petals' lines do not cross it.
        using var flower = Motifs.Flower(x, y, 7, 6);
        pen.Fill(flower, colour);
        pen.InnerLine(flower);
        using var heart = Shapes.Oval(x, y, 3.5f, 3.5f);
        pen.Fill(heart, Pastels.Butter);
    }
}
