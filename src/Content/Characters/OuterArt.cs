/*
 * Defines the outers as a table of looks and turns it into linked, numbered parts. A row gives the
 * cut, sleeves and colour, with optional callbacks for details: Print receives the outer's path
 * and cut, while Over receives just the pen and works in fixed canvas coordinates. All walks the
 * table and yields a front and sleeves for each row, plus a back where the look has one. The front
 * links to its sleeves and the sleeves link to the back, so these parts must share the row's
 * number. The shared sleeve, opening and stitch colour are static fields that the table reads
 * while it is being built.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Outers: jackets and coats worn over the shirt, open (the shirt showing between the panels) or closed. Each
/// brings its own sleeves in place of the shirt's and, when it reaches past the hips, the back of its hem.
/// </summary>
public static class OuterArt
{
    /// <summary>
    /// This and the next two fields must stay above the table: static initialisers run from top to
    /// bottom, and the table's own initialiser uses the sleeve and the opening.
    /// </summary>
    private static readonly SKColor stitch = new(255, 236, 170);
    /// <summary>
    /// The base for many rows, which copy it using a with expression and change the cuff. Altering
    /// a value here changes those rows together, apart from the properties they override.
    /// </summary>
    private static readonly DressSleeve coatSleeve = new(0.78f, 31, 30, 5);
    /// <summary>
    /// Held in a field because the bolero uses it twice, as its opening and as the path for its
    /// lace piping, and the two must agree.
    /// </summary>
    private static readonly OuterOpening boleroFront = new(28, 960, 32, 110);

    // Outers with a back come first, so the back pieces share their outer's number and still run without gaps.
    private static readonly (OuterLook Look, OrderType Hand, int HandNumber)[] outers =
    [
        // Open cardigan with ribbed hem and cuffs, buttoned bands and pockets.
        (new OuterLook(new DressCut(1100, 80, 1224, 86, 0) { Ease = 4, HemDrop = 2 }, coatSleeve with { Cuff = Pastels.Cream, CuffDepth = 18 }, Pastels.Butter)
        {
            // The 20 at y = 960 matches the button band below, whose inner edge stands at 520,
            // which is 540 - 20. Move one and the other has to follow.
            Opening = new OuterOpening(30, 960, 20, 22),
            Back = (1236, 92),
            Print = (pen, outer, cut) =>
            {
                // The rib is painted before the button bands, so the bands run over it down to the
                // hem.
                using var rib = cut.HemBand(22);
                DressDetails.Panel(pen, outer, rib, Pastels.Cream);
                // The bands end at 1240, beyond the 1224 given to the cut, so they rely on the
                // outer's path passed to Panel to bound them.
                using var bands = Sketch.BothSides(s => s.MoveTo(504, 900).LineTo(520, 960).LineTo(520, 1240).LineTo(506, 1240).LineTo(506, 966).LineTo(490, 900).Close());
                DressDetails.Panel(pen, outer, bands, Pastels.Cream);
            },
            Over = pen =>
            {
                // 513 is the middle of the button band, which runs from 506 to 520.
                DressDetails.Buttons(pen, 513, [1000, 1060, 1120, 1180], 5, Pastels.Wine);
                using var pockets = Sketch.BothSides(s => s.MoveTo(466, 1130).LineTo(500, 1130).LineTo(500, 1160).QuadTo(483, 1172, 466, 1160).Close());
                pen.Fill(pockets, Pastels.Butter);
                pen.InnerLine(pockets);
                // The welts share the pockets' top edge at 1130 and are painted afterwards to
                // cover it.
                using var welts = Sketch.BothSides(s => s.RoundRect(466, 1130, 500, 1138, 0));
                pen.Fill(welts, Pastels.Cream);
                pen.InnerLine(welts);
            },
        }, OrderType.HandO, 1),


        // Double-breasted trench coat with lapels, a belt and a back hem to the knee.
        (new OuterLook(new DressCut(1100, 74, 1280, 104, 0.2f) { Ease = 6, HemDrop = 4 }, coatSleeve with { Cuff = Pastels.Caramel, CuffDepth = 10 }, Pastels.Caramel)
        {
            // A value here makes All yield a back part for this row and link the sleeves to it.
            Back = (1288, 98),
            SleeveColour = Pastels.Caramel,
            Over = pen =>
            {
                // The halves meet on x = 540 between 1000 and 1040, and the storm flap's line
                // below starts from that lowest point.
                using var lapels = Sketch.BothSides(s => s.MoveTo(512, 903).CubicTo(490, 906, 474, 916, 470, 934).LineTo(494, 964).LineTo(484, 980).LineTo(540, 1040).LineTo(540, 1000).Close());
                pen.Piece(lapels, Pastels.Caramel);
                using var storm = Sketch.Of(s => s.MoveTo(540, 1040).LineTo(600, 980).LineTo(604, 1050));
                pen.InnerLine(storm);
                // Comes after the lapels and before the buckle, which is only a line and lets the
                // belt show through its frame.
                using var belt = Sketch.Of(s => s.MoveTo(460, 1090).QuadTo(540, 1102, 620, 1090).LineTo(620, 1112).QuadTo(540, 1124, 460, 1112).Close());
                pen.Piece(belt, Pastels.Caramel);
                using var buckle = Sketch.Of(s => s.RoundRect(560, 1088, 586, 1118, 4));
                pen.Line(buckle, 5);
                // The heights leave a gap between 1060 and 1150 for the belt, which lies between
                // 1090 and about 1118.
                DressDetails.ButtonPairs(pen, 30, [1060, 1150, 1200], 6, Pastels.Cocoa);
                // Starts at 1124, just below the belt, so that the fold does not cross it.
                using var fold = Sketch.Of(s => s.MoveTo(540, 1124).LineTo(540, 1286));
                pen.InnerLine(fold);
            },
        }, OrderType.HandO, 1),


        // Cape coat: a short cape over the shoulders, toggles down the front.
        (new OuterLook(new DressCut(1100, 76, 1244, 96, 0.3f) { Ease = 4, HemDrop = 4 }, coatSleeve with { Cuff = Pastels.Wine, CuffDepth = 12 }, Pastels.Wine)
        {
            Back = (1252, 90),
            Over = pen =>
            {
                // One closed outline across both shoulders, written out in mirrored coordinates:
                // 428 on the left answers 652 on the right, each 112 from the centre.
                using var cape = Sketch.Of(s => s.MoveTo(512, 903).CubicTo(470, 906, 446, 930, 428, 1010).CubicTo(420, 1040, 430, 1056, 450, 1054)
                    .QuadTo(540, 1078, 630, 1054).CubicTo(650, 1056, 660, 1040, 652, 1010).CubicTo(634, 930, 610, 906, 568, 903).QuadTo(540, 914, 512, 903).Close());
                pen.Fill(cape, Pastels.Wine);
                using (var under = Shapes.Oval(540, 1070, 140, 30))
                {
                    pen.Shade(under, cape);
                }

                using (var shine = Shapes.Oval(482, 948, 8, 14))
                {
                    pen.Highlight(shine, cape);
                }

                // Laid on before the cape's outline, so the ink edge stays above the ivory trim.
                using (var trim = Sketch.Of(s => s.MoveTo(436, 1036).QuadTo(446, 1046, 458, 1044).QuadTo(540, 1066, 622, 1044).QuadTo(634, 1046, 644, 1036)))
                {
                    pen.Cord(trim, Pastels.Ivory, 5);
                }

                pen.Outline(cape);
                // Painted over the finished cape to hide its neckline at 903.
                using var collar = Sketch.Of(s => s.MoveTo(510, 903).LineTo(570, 903).LineTo(574, 926).QuadTo(540, 936, 506, 926).Close());
                pen.Piece(collar, Pastels.Wine);
                using var toggles = Sketch.Of(s => s.RoundRect(530, 1090, 550, 1100, 4).RoundRect(530, 1140, 550, 1150, 4).RoundRect(530, 1190, 550, 1200, 4));
                pen.Piece(toggles, Pastels.Ivory);
                // The loops run at the middle of each toggle, 1095 for one spanning 1090 to 1100,
                // and stick out 10 on both sides of it.
                using var loops = Sketch.Of(s => s.MoveTo(520, 1095).LineTo(560, 1095).MoveTo(520, 1145).LineTo(560, 1145).MoveTo(520, 1195).LineTo(560, 1195));
                pen.Cord(loops, Pastels.Ivory, 3);
                // The cape's lower edge sags to 1066 on the centre line, so the front seam starts
                // beneath it at 1074 and leaves the cape unbroken.
                using var front = Sketch.Of(s => s.MoveTo(540, 1074).LineTo(540, 1244));
                pen.InnerLine(front);
            },
        }, OrderType.HandO, 1),


        // A-line raincoat with a hood rim, toggles and big patch pockets.
        (new OuterLook(new DressCut(1100, 80, 1262, 116, 0.3f) { Ease = 6, HemDrop = 6 }, coatSleeve with { Cuff = Pastels.Butter, CuffHalf = 33, Puff = 6 }, Pastels.Butter)
        {
            Back = (1270, 108),
            Over = pen =>
            {
                using var hood = Sketch.Of(s => s.MoveTo(506, 903).QuadTo(540, 916, 574, 903).QuadTo(600, 914, 590, 942).QuadTo(540, 960, 490, 942).QuadTo(480, 914, 506, 903).Close());
                pen.Piece(hood, Pastels.Butter);
                // The closing lies right of the centre and drifts from 556 to 562 with the flare.
                // The toggles, centred on 558, are painted later so that they sit on top of it.
                using var front = Sketch.Of(s => s.MoveTo(556, 952).LineTo(562, 1264));
                pen.InnerLine(front);
                using var pockets = Sketch.BothSides(s => s.RoundRect(460, 1150, 504, 1196, 10));
                pen.Piece(pockets, Pastels.Butter);
                using var toggles = Sketch.Of(s => s.RoundRect(548, 990, 568, 1000, 4).RoundRect(548, 1060, 568, 1070, 4).RoundRect(548, 1130, 568, 1140, 4));
                pen.Piece(toggles, Pastels.Navy);
            },
        }, OrderType.HandO, 1),


        // Long coat to below the knee with a fur collar and fur cuffs over the paws.
        (new OuterLook(new DressCut(1110, 78, 1326, 110, 0.2f) { Ease = 6, HemDrop = 4 },
            new DressSleeve(0.92f, 31, 31, 4) { Cuff = Pastels.Ivory, CuffDepth = 24 }, Pastels.Cocoa)
        {
            // The opening's 1000 is also where the fur collar's lower points end, so the collar
            // borders the open neck down to that height.
            Opening = new OuterOpening(30, 1000, 18, 34),
            Back = (1332, 112),
            Over = pen =>
            {
                // Must come before the tufts, which are only short ink strokes and would vanish
                // under the collar's fill.
                using var fur = Sketch.BothSides(s => s.MoveTo(514, 903).CubicTo(488, 904, 466, 918, 462, 946).QuadTo(486, 990, 522, 1000).QuadTo(516, 950, 514, 903).Close());
                pen.Piece(fur, Pastels.Ivory);
                using var tufts = Sketch.BothSides(s => s.MoveTo(478, 950).QuadTo(486, 962, 494, 960).MoveTo(496, 972).QuadTo(504, 982, 512, 980));
                pen.InnerLine(tufts);
                DressDetails.Buttons(pen, 508, [1060, 1140, 1220], 7, Pastels.Charcoal);
                using var pockets = Sketch.BothSides(s => s.MoveTo(458, 1180).LineTo(496, 1176));
                pen.Cord(pockets, PartPen.Ink, 4);
            },
        }, OrderType.OHandO, 1),

        // Zip-up hooded jacket: the hood lies round the shoulders, drawstrings, a pouch pocket.
        (new OuterLook(new DressCut(1110, 82, 1200, 84, 0) { Ease = 6, HemDrop = 2 }, coatSleeve with { Cuff = Pastels.Silver, CuffDepth = 16, CuffHalf = 28 }, Pastels.Grey)
        {
            // The zip further down follows these numbers: its x of 528 is 540 - 12 and its 530 is
            // 540 - 10, so changing the opening means moving the zip.
            Opening = new OuterOpening(12, 930, 10, 10),
            Print = (pen, outer, cut) =>
            {
                using var rib = cut.HemBand(20);
                DressDetails.Panel(pen, outer, rib, Pastels.Silver);
                // The pouch ends at 1180, which is the 1200 of the cut less the 20 of the rib, so
                // it rests on the rib's upper edge.
                using var pouch = Sketch.Of(s => s.MoveTo(488, 1180).LineTo(500, 1110).LineTo(580, 1110).LineTo(592, 1180).Close());
                DressDetails.Panel(pen, outer, pouch, Pastels.Silver);
            },
            Over = pen =>
            {
                using var hood = Sketch.BothSides(s => s.MoveTo(512, 903).CubicTo(486, 904, 462, 916, 466, 946).QuadTo(488, 962, 528, 936).QuadTo(520, 920, 512, 903).Close());
                pen.Piece(hood, Pastels.Grey);
                // A smaller shape inside the hood, filled after it so that the hood's own colour
                // is left as a rim.
                using var lining = Sketch.BothSides(s => s.MoveTo(512, 906).QuadTo(492, 914, 484, 934).QuadTo(506, 938, 524, 930).Close());
                pen.Fill(lining, Pastels.Silver);
                pen.InnerLine(lining);
                using var cords = Sketch.BothSides(s => s.MoveTo(524, 936).QuadTo(522, 980, 526, 1010));
                pen.Cord(cords, Pastels.White, 5);
                // The tips begin at 1008, 2 above the cord ends, and cover them.
                using var tips = Sketch.BothSides(s => s.RoundRect(521, 1008, 531, 1026, 3));
                pen.Fill(tips, Pastels.Silver);
                pen.InnerLine(tips);
                // Drawn on both sides because the jacket hangs open, with one half of the zip on
                // each front edge.
                using var zip = Sketch.BothSides(s => s.MoveTo(528, 940).LineTo(530, 1196));
                pen.Cord(zip, Pastels.Charcoal, 4);
            },
        }, OrderType.HandO, 1),


        // Cropped denim jacket with a pointed collar, chest pockets and gold stitching.
        (new OuterLook(new DressCut(1100, 78, 1140, 80, 0) { Ease = 6, HemDrop = 0 }, coatSleeve with { Cuff = Pastels.Denim, End = 0.76f }, Pastels.Denim)
        {
            Opening = new OuterOpening(22, 960, 16, 16),
            Print = (pen, outer, cut) =>
            {
                // The band is 22 high on a cut ending at 1140, so it begins near 1118 and the
                // upright seams stop clear of it at 1110.
                using var band = cut.HemBand(22);
                DressDetails.Panel(pen, outer, band, Pastels.Denim);
                using var seams = Sketch.BothSides(s => s.MoveTo(460, 1000).LineTo(520, 1000).MoveTo(490, 1000).LineTo(490, 1110));
                // Inside confines the stitching to the outer, since the seams are laid out without
                // regard to the opening or the sides.
                pen.Inside(outer, () => pen.Cord(seams, stitch, 3));
            },
            Over = pen =>
            {
                using var collar = Sketch.BothSides(s => s.MoveTo(512, 903).CubicTo(492, 906, 476, 916, 472, 934).LineTo(512, 968).LineTo(522, 930).Close());
                pen.Piece(collar, Pastels.Denim);
                // The flaps hang from 1004, just below the stitched seam at 1000, so the seam
                // stays visible above them.
                using var flaps = Sketch.BothSides(s => s.MoveTo(470, 1004).LineTo(512, 1004).LineTo(510, 1022).LineTo(491, 1030).LineTo(472, 1022).Close());
                pen.Piece(flaps, Pastels.Denim);
                // An offset of 49 puts the buttons at 540 - 49 = 491, the x of each flap's point.
                DressDetails.ButtonPairs(pen, 49, [1018], 4, Pastels.Gold);
                DressDetails.Buttons(pen, 518, [1060, 1120], 5, Pastels.Gold);
            },
        }, OrderType.HandO, 1),


        // School blazer: notched lapels, a crest, flap pockets and two gold buttons.
        (new OuterLook(new DressCut(1100, 78, 1206, 86, 0) { Ease = 6, HemDrop = 2, Neck = DressNeck.Vee }, coatSleeve with { Cuff = Pastels.Navy, CuffDepth = 12 }, Pastels.Navy)
        {
            // The lapels end at (532, 1060), which is 540 - 8 at the opening's height of 1060, so
            // these values and the lapel shape belong together.
            Opening = new OuterOpening(26, 1060, 8, 40),
            Over = pen =>
            {
                using var lapels = Sketch.BothSides(s => s.MoveTo(512, 903).LineTo(504, 908).LineTo(488, 940).LineTo(500, 954).LineTo(494, 966).LineTo(532, 1060).LineTo(514, 962).Close());
                pen.Piece(lapels, Pastels.Navy);
                // Uses Of and not BothSides, because the crest belongs on one side of the chest
                // only.
                using var crest = Sketch.Of(s => s.MoveTo(582, 990).LineTo(606, 990).LineTo(606, 1008).QuadTo(594, 1022, 582, 1008).Close());
                pen.Piece(crest, Pastels.Gold);
                using var flaps = Sketch.BothSides(s => s.MoveTo(466, 1130).LineTo(506, 1130));
                pen.Cord(flaps, PartPen.Ink, 4);
                DressDetails.Buttons(pen, 550, [1080, 1130], 6, Pastels.Gold);
            },
        }, OrderType.HandO, 1),


        // Quilted puffer jacket: stand collar, puffy channels and thick sleeves for mitten paws.
        (new OuterLook(new DressCut(1110, 88, 1194, 88, 0) { Ease = 10, HemDrop = 4, Scallops = 2, ScallopDepth = 4 },
            new DressSleeve(0.8f, 36, 36, 8) { Cuff = Pastels.Charcoal, CuffDepth = 12, Seams = [0.3f, 0.55f] }, Pastels.Coral)
        {
            // The bulges fall about halfway between the quilting lines: 1020 between 990 and 1050,
            // 1080 between 1050 and 1110, and 1136 between 1110 and 1160. Shift both lists
            // together.
            SideBulges = [1020, 1080, 1136],
            Print = (pen, outer, _) =>
            {
                using var channels = Sketch.Of(s =>
                {
                    // The first value's f suffix makes the whole array float. A control point 12
                    // below the ends lets each line sag by 6 at the centre.
                    foreach (var y in new[] { 990f, 1050, 1110, 1160 })
                    {
                        s.MoveTo(440, y).QuadTo(540, y + 12, 640, y);
                    }
                });
                // The lines run from 440 to 640, wider than the body, so they are cut off at the
                // outer's edge.
                pen.Inside(outer, () => pen.InnerLine(channels));
            },
            Over = pen =>
            {
                using var collar = Sketch.Of(s => s.MoveTo(504, 903).LineTo(576, 903).LineTo(584, 942).QuadTo(540, 952, 496, 942).Close());
                pen.Piece(collar, Pastels.Coral);
                // Runs up to 904 and is painted after the collar, so that the collar zips shut
                // too; the pull then goes on top.
                using var zip = Sketch.Of(s => s.MoveTo(540, 904).LineTo(540, 1196));
                pen.Cord(zip, Pastels.Charcoal, 4);
                using var pull = Sketch.Of(s => s.RoundRect(534, 948, 546, 972, 4));
                pen.Piece(pull, Pastels.Silver);
            },
        }, OrderType.HandO, 2),


        // Short lace bolero, open wide over the shirt.
        (new OuterLook(new DressCut(1030, 82, 1048, 84, 0) { Ease = 4, HemDrop = 0, Scallops = 2, ScallopDepth = 5 },
            new DressSleeve(0.74f, 30, 31, 10) { Frill = Pastels.White }, Pastels.Lilac)
        {
            Opening = boleroFront,
            Print = (pen, outer, cut) =>
            {
                // Dots come first, so the lace along the front and the hem covers those that reach
                // the edges.
                DressDetails.Dots(pen, outer, Pastels.White, 22, 3);

                // Lace piping along the open front and the hem.
                using var edge = boleroFront.Path();
                // A stroke straddles its path, so 8 of its 16 lie on the cloth side, the same as
                // the height of the hem band.
                pen.Inside(outer, () => pen.Cord(edge, Pastels.White, 16));
                using var hem = cut.HemBand(8);
                DressDetails.Panel(pen, outer, hem, Pastels.White);
            },
        }, OrderType.HandO, 1),

        // Baseball jacket: sky body with white ribbed cuffs, hem and collar, striped trims and a star patch.
        (new OuterLook(new DressCut(1100, 80, 1200, 84, 0) { Ease = 6, HemDrop = 2 }, coatSleeve with { Cuff = Pastels.White, CuffDepth = 20 }, Pastels.Sky)
        {
            Opening = new OuterOpening(22, 960, 18, 18),
            Print = (pen, outer, cut) =>
            {
                using var rib = cut.HemBand(22);
                DressDetails.Panel(pen, outer, rib, Pastels.White);
                using var stripe = cut.HemBand(12);
                // Raising the 12 high stripe by 5 puts it between 5 and 17 above the hem. The rib
                // is 22 high, so 5 of white remain above and below the navy.
                using var lifted = PathTransforms.Moved(stripe, 0, -5);
                DressDetails.Panel(pen, outer, lifted, Pastels.Navy);
            },
            Over = pen =>
            {
                using var collar = Sketch.BothSides(s => s.MoveTo(512, 903).CubicTo(494, 906, 480, 914, 476, 930).QuadTo(500, 934, 520, 926).Close());
                pen.Piece(collar, Pastels.White);
                // A single star on one side, not mirrored.
                using var patch = Motifs.Star(476, 1010, 20, 9);
                pen.Piece(patch, Pastels.Butter);
                // The lowest button, at 1150, stays above the rib, which starts near 1178.
                DressDetails.Buttons(pen, 520, [980, 1040, 1100, 1150], 5, Pastels.White);
            },
        }, OrderType.HandO, 1),

        // A short knitted shrug in pink, tied in a bow under the collar.
        (new OuterLook(new DressCut(1000, 82, 1014, 84, 0) { Ease = 4, HemDrop = 0 }, coatSleeve with { Cuff = Pastels.White, CuffDepth = 14 }, Pastels.Pink)
        {
            // The wide opening leaves a gap at the chest, and the bow, centred on 966, is painted
            // across it.
            Opening = new OuterOpening(40, 960, 60, 70),
            Print = (pen, outer, _) =>
            {
                using var knit = Sketch.Of(s =>
                {
                    // Gives fifteen upright lines from x = 440 to 636, as 650 itself is excluded.
                    // They reach 1020, past the 1014 of the cut, so Inside has to trim them.
                    for (var x = 440f; x < 650; x += 14)
                    {
                        s.MoveTo(x, 920).LineTo(x, 1020);
                    }
                });
                pen.Inside(outer, () => pen.Cord(knit, PartPen.Ink.WithAlpha(50), 2));
            },
            Over = pen => DressDetails.Bow(pen, Figure.CentreX, 966, 0.9f, Pastels.Rose),
        }, OrderType.HandO, 1),

        // A light haori: an open robe with wide sleeves, printed with blossoms and edged in wine.
        (new OuterLook(new DressCut(1110, 84, 1232, 92, 0) { Ease = 8, HemDrop = 2 }, new DressSleeve(0.8f, 32, 44, 4) { Cuff = Pastels.Wine, CuffDepth = 10 }, Pastels.Sage)
        {
            Opening = new OuterOpening(20, 1000, 36, 44),
            Print = (pen, outer, cut) =>
            {
                // The blossoms are not confined to the outer, so the listed centres must lie on
                // the cloth, clear of the opening and the sides.
                foreach (var (x, y) in new[] { (470f, 990f), (610f, 1040f), (466f, 1120f), (600f, 1170f), (480f, 1210f) })
                {
                    using var blossom = Motifs.Flower(x, y, 8, 7, 5);
                    pen.Fill(blossom, Pastels.Pink);
                    pen.InnerLine(blossom);
                }

                // Painted after the blossoms, so the wine edge stays whole if one of them is moved
                // lower.
                using var hem = cut.HemBand(12);
                DressDetails.Panel(pen, outer, hem, Pastels.Wine);
            },
            Over = pen =>
            {
                using var bands = Sketch.BothSides(s => s.MoveTo(512, 903).LineTo(520, 960).QuadTo(510, 1010, 500, 1232).LineTo(486, 1232).QuadTo(496, 1000, 506, 960).LineTo(496, 906).Close());
                pen.Piece(bands, Pastels.Wine);
                using var cord = Sketch.Of(s => s.MoveTo(514, 1040).QuadTo(540, 1052, 566, 1040));
                // Ink goes first at width 8 and gold follows at width 4, leaving a rim of 2 along
                // each side of the cord. Swapped, the ink would hide the gold.
                pen.Cord(cord, PartPen.Ink, 8);
                pen.Cord(cord, Pastels.Gold, 4);
            },
        }, OrderType.HandO, 1),

        // A painter's smock in lavender with big front pockets holding brushes.
        (new OuterLook(new DressCut(1110, 84, 1226, 96, 0.2f) { Ease = 8, HemDrop = 4 }, coatSleeve with { Cuff = Pastels.Lilac, CuffDepth = 12 }, Pastels.Lavender)
        {
            Opening = new OuterOpening(18, 950, 4, 4),
            Over = pen =>
            {
                using var collar = Sketch.BothSides(s => s.MoveTo(540, 918).CubicTo(528, 940, 500, 950, 482, 936).CubicTo(486, 918, 500, 908, 514, 904).QuadTo(526, 914, 540, 918).Close());
                pen.Piece(collar, Pastels.White);
                // The handles reach down to about 1150 and must be painted before the pockets,
                // whose tops at 1130 then cover their lower ends.
                using var brushes = Sketch.Of(s => s.RoundRect(478, 1108, 484, 1152, 2).RoundRect(490, 1100, 496, 1150, 2));
                pen.Piece(brushes, Pastels.Caramel);
                // The bristles are centred 4 above the handles' upper ends and overlap them, so
                // they follow the handles.
                using var tips = Sketch.Of(s => s.Oval(481, 1104, 5, 8).Oval(493, 1096, 5, 8));
                pen.Piece(tips, Pastels.Coral);
                using var pockets = Sketch.BothSides(s => s.MoveTo(462, 1130).LineTo(510, 1130).LineTo(508, 1176).QuadTo(486, 1186, 464, 1176).Close());
                pen.Piece(pockets, Pastels.Lavender);
                using var splash = Sketch.Of(s => s.Oval(600, 1060, 7, 6).Oval(584, 1000, 5, 5).Oval(612, 1172, 6, 5));
                pen.Fill(splash, Pastels.Mint);
                pen.Line(splash, 2);
            },
        }, OrderType.HandO, 1),

    ];

    public static IEnumerable<PartDrawing> All()
    {
        // Row 0 yields Outer 1, OuterArms 1 and OuterBack 1, while row 5 has no back and yields
        // just the first two. Since the index gives the number, inserting a row renumbers all rows
        // below it.
        for (var i = 0; i < outers.Length; i++)
        {
            var (look, hand, handNumber) = outers[i];
            var number = i + 1;
            // The draw methods are passed as delegates, so shapes are built only when a part is
            // drawn. Link names the sleeves with the same number, and Hand comes from the row
            // because long or thick sleeves need a different one.
            yield return new PartDrawing(OrderType.Outer, number, look.DrawFront)
            {
                Link = SpriteNames.Of(OrderType.OuterArms, number),
                Hand = SpriteNames.Of(hand, handNumber),
            };
            yield return new PartDrawing(OrderType.OuterArms, number, look.DrawSleeves)
            {
                Link = look.Back is null ? string.Empty : SpriteNames.Of(OrderType.OuterBack, number),
            };
            // Backs take the row's number instead of a counter of their own. With the five rows
            // that have one at the top, they run from 1 to 5; a sixth must go directly after them.
            if (look.Back is not null)
            {
                yield return new PartDrawing(OrderType.OuterBack, number, look.DrawBack);
            }
        }
    }
}
