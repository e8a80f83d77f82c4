/*
 * Draws sixteen skirts in code and lists them for the rest of the game as numbered drawing
 * routines that run only when a pen is supplied. A routine builds its silhouette with Flare,
 * Scalloped or hand-placed points, fills it, adds prints or bands cut to the silhouette, and then
 * shades and outlines it. Finish does that last step for the single-silhouette skirts, while the
 * layered ones shade and outline layer by layer. Later paint covers earlier paint, so the order of
 * pen calls decides what shows. Coordinates are absolute, with y growing downwards and literal
 * shapes mirrored about x 540, and paths are disposed by the method that uses them.
 */
using SkiaSharp;
using TolviDressUp.Game;
using static TolviDressUp.Content.Characters.Pastels;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// The skirt family: each flares below the shirt's hem, so the paws hanging beside the hips look right whether
/// they are drawn in front of the skirt or behind it.
/// </summary>
public static class SkirtArt
{
    /// <summary>
    /// This has to be a compile-time constant because Scalloped uses it as a default argument.
    /// Flare, Balloon, Check and Scalloped follow it, but the outlines and waistbands typed with
    /// 1092 do not, so a new waist height means editing those too.
    /// </summary>
    private const float waist = PantsCuts.Waist;

    /// <summary>
    /// Being an iterator, this builds the entries as the caller walks the list, and draws nothing
    /// itself. Routines that take colours are wrapped in a lambda that fixes them, so one shape can
    /// serve another colourway under a new number. The numbers run from 1 to 16 without a repeat.
    /// </summary>
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Skirt, 1, pen => Pleated(pen, Lavender));
        yield return new PartDrawing(OrderType.Skirt, 2, pen => ALine(pen, Navy, Butter));
        yield return new PartDrawing(OrderType.Skirt, 3, Tutu);
        yield return new PartDrawing(OrderType.Skirt, 4, Maxi);
        yield return new PartDrawing(OrderType.Skirt, 5, Tiered);
        yield return new PartDrawing(OrderType.Skirt, 6, DenimSkirt);
        yield return new PartDrawing(OrderType.Skirt, 7, Suspenders);
        yield return new PartDrawing(OrderType.Skirt, 8, Balloon);
        yield return new PartDrawing(OrderType.Skirt, 9, Tartan);
        yield return new PartDrawing(OrderType.Skirt, 10, pen => Circle(pen, Pink, White));
        yield return new PartDrawing(OrderType.Skirt, 11, LaceMini);
        yield return new PartDrawing(OrderType.Skirt, 12, WrapSkirt);
        yield return new PartDrawing(OrderType.Skirt, 13, pen => Cheer(pen, Sky, White));
        // Only the left half is described, and BothSides supplies the right. The hem's corner sits
        // curve pixels above its centre: Flare(1284, 104) puts the corner 104 left of centre at y
        // 1268 and the middle at 1284. A smaller curve therefore gives a flatter hem. The caller
        // owns the returned path and must dispose it.
        yield return new PartDrawing(OrderType.Skirt, 14, LongTulle);
        yield return new PartDrawing(OrderType.Skirt, 15, StrawberrySkirt);
        yield return new PartDrawing(OrderType.Skirt, 16, Corduroy);
    }

    /// <summary>A skirt from the waist to <paramref name="hem"/>, <paramref name="hemHalf"/> wide there, with a soft curve at the hem.</summary>
    public static SKPath Flare(float hem, float hemHalf, float waistHalf = 68, float curve = 16) => Sketch.BothSides(s => s
        .MoveTo(Figure.CentreX, waist).LineTo(Figure.CentreX - waistHalf, waist)
        .CubicTo(Figure.CentreX - waistHalf - 6, 1150, Figure.CentreX - hemHalf + 8, hem - 50, Figure.CentreX - hemHalf, hem - curve)
        .QuadTo(Figure.CentreX - (hemHalf * 0.5f), hem + 4, Figure.CentreX, hem).Close());

    /// <summary>The pleated skirt flaring from the waist to above the knee.</summary>
    private static void Pleated(PartPen pen, SKColor colour)
    {
        // Both sides are typed out here instead of mirrored, so a change to one side needs its
        // twin: x on the left and right adds up to 1080, as in 474 and 606 or 430 and 650.
        using var skirt = Sketch.Of(s => s.MoveTo(474, 1092).LineTo(606, 1092).CubicTo(624, 1150, 642, 1200, 650, 1244)
            .QuadTo(596, 1262, 540, 1258).QuadTo(484, 1262, 430, 1244).CubicTo(438, 1200, 456, 1150, 474, 1092).Close());
        pen.Fill(skirt, colour);
        Finish(pen, skirt);
        Lines(pen, s => s.MoveTo(512, 1110).LineTo(494, 1254).MoveTo(540, 1112).LineTo(540, 1256).MoveTo(568, 1110).LineTo(586, 1254)
            .MoveTo(486, 1180).LineTo(458, 1248).MoveTo(594, 1180).LineTo(622, 1248));
    }

    private static void ALine(PartPen pen, SKColor colour, SKColor button)
    {
        using var skirt = Flare(1284, 104);
        pen.Fill(skirt, colour);
        Finish(pen, skirt);
        // The front opening lies at x 550, a little right of centre, so that the buttons at x 540
        // sit on the overlapping side and not on the line itself.
        Lines(pen, s => s.MoveTo(550, 1100).LineTo(552, 1288));
        using var buttons = Sketch.Of(s => s.Oval(540, 1230, 6, 6).Oval(540, 1262, 6, 6));
        pen.Piece(buttons, button);
        using var pockets = Sketch.BothSides(s => s.MoveTo(466, 1222).QuadTo(478, 1244, 500, 1242));
        pen.InnerLine(pockets);
    }

    private static void Tutu(PartPen pen)
    {
        // The longest, widest layer comes first, and each later one ends 16 pixels higher, leaving
        // a strip of the layer beneath in view. Reversing the list would bury the short layers. At
        // alpha 235 of 255 a little of the lower layer's colour comes through.
        foreach (var (hem, half, colour) in new[] { (1262f, 132f, Lilac), (1246f, 118f, Pink), (1230f, 104f, White) })
        {
            using var layer = Scalloped(hem, half, 14);
            pen.Fill(layer, colour.WithAlpha(235));
            // The shading strip starts 24 pixels above the hem and ends 20 below it. The scallops'
            // control points reach at most 16 below the hem, so the strip covers the waves
            // completely.
            using (var under = Sketch.Of(s => s.RoundRect(380, hem - 24, 700, hem + 20, 0)))
            {
                pen.Shade(under, layer);
            }

            pen.Outline(layer);
        }

        using var band = Sketch.Of(s => s.RoundRect(472, 1092, 608, 1120, 6));
        pen.Piece(band, Pink);
        Lines(pen, s => s.MoveTo(500, 1220).LineTo(488, 1242).MoveTo(540, 1222).LineTo(540, 1246).MoveTo(580, 1220).LineTo(592, 1242));
    }

    private static void Maxi(PartPen pen)
    {
        using var skirt = Flare(1330, 96, curve: 10);
        pen.Fill(skirt, Sage);
        // The band is drawn wider and deeper than the skirt, then intersected with it, so its ends
        // and lower edge take the skirt's own outline and need no matching by hand.
        using (var band = Sketch.Of(s => s.MoveTo(400, 1292).QuadTo(540, 1306, 680, 1292).LineTo(680, 1360).LineTo(400, 1360).Close()))
        using (var onSkirt = Sketch.Intersect(band, skirt))
        {
            pen.Fill(onSkirt, Ivory);
            pen.Inside(skirt, () => pen.InnerLine(onSkirt));
        }

        Finish(pen, skirt);
        Lines(pen, s => s.MoveTo(512, 1210).QuadTo(500, 1260, 490, 1290).MoveTo(568, 1210).QuadTo(580, 1260, 590, 1290).MoveTo(540, 1230).LineTo(540, 1292));
        // Flowers returns a drawing routine, which is called at once with this pen. It comes after
        // Finish, so the flowers lie on top of the shading.
        ShirtPrints.Flowers(Pink, Butter, (486, 1310), (540, 1316), (594, 1310))(pen);
    }

    private static void Tiered(PartPen pen)
    {
        // Tiers are painted from the bottom up so each one overlaps the top of the tier below.
        // Hems are 42 apart and tiers 62 tall, which gives a 20 pixel overlap in the middle. At
        // the sides the scalloped hem ends up to 16 higher, leaving about 4, so a shorter tier or
        // a bigger step would open a gap.
        foreach (var (hem, half) in new[] { (1300f, 108f), (1258f, 94f), (1216f, 80f) })
        {
            using var tier = Scalloped(hem, half, 9, top: hem - 62);
            pen.Fill(tier, Butter);
            using (var under = Sketch.Of(s => s.RoundRect(380, hem - 20, 700, hem + 20, 0)))
            {
                pen.Shade(under, tier);
            }

            pen.Outline(tier);
        }

        using var top = Sketch.Of(s => s.MoveTo(472, 1092).LineTo(608, 1092).LineTo(616, 1150).LineTo(464, 1150).Close());
        pen.Piece(top, Butter);
    }

    private static void DenimSkirt(PartPen pen)
    {
        using var skirt = Flare(1268, 86, curve: 6);
        pen.Fill(skirt, Denim);
        // The rectangle starts at 1252 and runs past the hem. After the intersection a turned-up
        // strip remains, 16 pixels deep at the centre and about 10 at the corners.
        using (var hem = Sketch.Of(s => s.RoundRect(400, 1252, 680, 1290, 0)))
        using (var onSkirt = Sketch.Intersect(hem, skirt))
        {
            pen.Fill(onSkirt, Sky);
        }

        Finish(pen, skirt);
        Lines(pen, s => s.MoveTo(540, 1100).LineTo(540, 1268).MoveTo(470, 1216).QuadTo(486, 1230, 508, 1228).MoveTo(610, 1216).QuadTo(594, 1230, 572, 1228));
        using var stitches = Sketch.Of(s => s.MoveTo(460, 1250).QuadTo(540, 1262, 620, 1250).MoveTo(546, 1214).LineTo(546, 1262));
        pen.Cord(stitches, Gold, 2.5f);
    }

    private static void Suspenders(PartPen pen)
    {
        using var skirt = Flare(1278, 100);
        pen.Fill(skirt, Wine);
        // The check goes on before Finish so that the side shading falls across it and the outline
        // covers its cut ends.
        Check(pen, skirt, Navy.WithAlpha(110), 26, 6);

        Finish(pen, skirt);
        // The straps run up under the shirt; their buttoned ends show below its hem.
        using var straps = Sketch.BothSides(s => s.MoveTo(500, 1150).LineTo(516, 1150).LineTo(514, 1236).LineTo(500, 1236).Close());
        pen.Piece(straps, Navy);
        using var buttons = Sketch.BothSides(s => s.Oval(507, 1228, 6, 6));
        pen.Piece(buttons, Gold);
    }

    private static void Balloon(PartPen pen)
    {
        // The side swells outwards and then turns back in to a narrower hem, which gives the
        // gathered look, so Flare cannot make this shape. The waist corner at 472 is 68 from x
        // 540, matching Flare's default waist.
        using var skirt = Sketch.BothSides(s => s.MoveTo(Figure.CentreX, waist).LineTo(472, waist).CubicTo(456, 1150, 414, 1210, 428, 1254)
            .QuadTo(438, 1284, 478, 1284).QuadTo(510, 1292, Figure.CentreX, 1288).Close());
        pen.Fill(skirt, Lilac);
        Finish(pen, skirt);
        Lines(pen, s => s.MoveTo(476, 1266).QuadTo(478, 1276, 484, 1282).MoveTo(510, 1272).LineTo(512, 1286).MoveTo(540, 1272).LineTo(540, 1286)
            .MoveTo(570, 1272).LineTo(568, 1286).MoveTo(604, 1266).QuadTo(602, 1276, 596, 1282));
        using var bow = Sketch.Of(s => s.MoveTo(540, 1236).LineTo(516, 1224).LineTo(518, 1250).Close().MoveTo(540, 1236).LineTo(564, 1224).LineTo(562, 1250).Close());
        pen.Piece(bow, Rose);
        // The knot is drawn after the bow to cover the point where its two triangles meet.
        using var knot = Shapes.Oval(540, 1236, 6, 6);
        pen.Piece(knot, Rose);
    }

    /// <summary>A pleated tartan skirt in soft pink and cream with butter lines.</summary>
    private static void Tartan(PartPen pen)
    {
        using var skirt = Flare(1262, 112, curve: 12);
        pen.Fill(skirt, Pink);
        Check(pen, skirt, Cream.WithAlpha(150), 36, 14);

        using (var lines = Sketch.Of(s =>
        {
            // The step equals the pitch given to Check above, which keeps the pattern regular.
            // Check's upright bands start at 418, 454 and so on, and these lines fall at 448, 484
            // and so on, each 6 pixels left of a band. Change both numbers together.
            for (var x = 448f; x < 660; x += 36)
            {
                s.MoveTo(x, 1090).LineTo(x, 1290);
            }
        }))
        {
            pen.Inside(skirt, () => pen.Cord(lines, Butter, 2.5f));
        }

        Finish(pen, skirt);
        Lines(pen, s => s.MoveTo(506, 1160).LineTo(488, 1262).MoveTo(540, 1160).LineTo(540, 1264).MoveTo(574, 1160).LineTo(592, 1262));
    }

    /// <summary>A full circle skirt with polka dots.</summary>
    private static void Circle(PartPen pen, SKColor colour, SKColor dots)
    {
        using var skirt = Flare(1270, 132, curve: 20);
        pen.Fill(skirt, colour);
        using (var spots = Sketch.Of(s =>
        {
            for (var row = 0; row < 6; row++)
            {
                // Odd rows start 18 pixels further right, half the spacing, so the dots are
                // staggered. Even rows run from 420 to 636 and odd rows from 438 to 654, seven
                // dots each. Dots crossing the edge are trimmed by the intersection below.
                for (var x = 420f + (row % 2 * 18); x < 670; x += 36)
                {
                    s.Oval(x, 1118 + (row * 30), 6, 6);
                }
            }
        }))
        using (var onSkirt = Sketch.Intersect(spots, skirt))
        {
            pen.Fill(onSkirt, dots);
        }

        Finish(pen, skirt);
        Lines(pen, s => s.MoveTo(500, 1150).QuadTo(476, 1220, 462, 1262).MoveTo(540, 1150).LineTo(540, 1270).MoveTo(580, 1150).QuadTo(604, 1220, 618, 1262));
        using var band = Sketch.Of(s => s.RoundRect(472, 1092, 608, 1114, 6));
        pen.Piece(band, colour);
    }

    /// <summary>A short flared skirt with a lace frill peeping below its hem.</summary>
    private static void LaceMini(PartPen pen)
    {
        // The frill is painted first and the skirt over it, so only the part below the skirt's hem
        // shows, about 26 pixels at the centre.
        using var frill = Scalloped(1252, 104, 12);
        pen.Fill(frill, White);
        pen.Outline(frill);
        using var holes = Sketch.Of(s =>
        {
            for (var i = 0; i < 12; i++)
            {
                // Twelve holes match the frill's twelve scallops: a scallop is 208 / 12, about
                // 17.3 pixels wide, and the holes are 17.5 apart, starting near the middle of the
                // first.
                var x = Figure.CentreX - 96 + (i * 17.5f);
                // The holes rise towards the sides along a parabola like the scalloped hem's. The
                // first hole, 96 from centre, is lifted by 10 * (96 / 104)², about 8.5 pixels. The
                // 104 is the frill's half-width, so the two must change together.
                s.Oval(x, 1240 - (10 * MathF.Pow((x - Figure.CentreX) / 104, 2)), 2.4f, 2.4f);
            }
        });
        pen.Fill(holes, PartPen.Ink);
        using var skirt = Flare(1226, 96, curve: 10);
        pen.Fill(skirt, Lavender);
        Finish(pen, skirt);
        Lines(pen, s => s.MoveTo(510, 1130).LineTo(496, 1222).MoveTo(570, 1130).LineTo(584, 1222));
        using var bow = Sketch.Of(s => s.MoveTo(540, 1104).LineTo(520, 1094).LineTo(522, 1116).Close().MoveTo(540, 1104).LineTo(560, 1094).LineTo(558, 1116).Close());
        pen.Piece(bow, Rose);
        using var knot = Shapes.Oval(540, 1104, 5.5f, 5.5f);
        pen.Piece(knot, Rose);
    }

    /// <summary>A wrapped skirt crossing over at the front, tied with a bow low on the hip.</summary>
    private static void WrapSkirt(PartPen pen)
    {
        using var skirt = Flare(1290, 104, curve: 8);
        pen.Fill(skirt, Sage);
        using (var flap = Sketch.Of(s => s.MoveTo(600, 1092).QuadTo(584, 1190, 560, 1296).LineTo(700, 1296).LineTo(700, 1092).Close()))
        using (var onSkirt = Sketch.Intersect(flap, skirt))
        {
            pen.Shade(onSkirt, skirt);
            // This repeats the flap's slanting side alone, because inking the whole flap would
            // also draw lines along the skirt's side and hem. It shares the control point (584,
            // 1190) with the flap, so move both.
            using var edge = Sketch.Of(s => s.MoveTo(600, 1094).QuadTo(584, 1190, 562, 1292));
            pen.Inside(skirt, () => pen.InnerLine(edge));
        }

        Finish(pen, skirt);
        // The bow is tied low on the hip, where it shows below a shirt.
        const float bx = 598, by = 1218;
        // All points are offsets from bx and by, so changing those two constants moves the loops,
        // tails and knot as one.
        using var tie = Sketch.Of(s => s.MoveTo(bx, by).LineTo(bx - 18, by - 12).QuadTo(bx - 24, by + 2, bx - 16, by + 14).Close()
            .MoveTo(bx, by).LineTo(bx + 20, by - 10).QuadTo(bx + 26, by + 4, bx + 16, by + 14).Close()
            .MoveTo(bx - 2, by + 4).LineTo(bx - 10, by + 44).LineTo(bx, by + 40).Close().MoveTo(bx + 2, by + 4).LineTo(bx + 16, by + 40).LineTo(bx + 6, by + 44).Close());
        pen.Piece(tie, Ivory);
        using var knot = Shapes.Oval(bx, by, 6, 6);
        pen.Piece(knot, Ivory);
    }

    /// <summary>A cheer skirt: sharp pleats and two stripes along the hem.</summary>
    private static void Cheer(PartPen pen, SKColor colour, SKColor stripe)
    {
        using var skirt = Sketch.Of(s => s.MoveTo(474, 1092).LineTo(606, 1092).CubicTo(626, 1150, 646, 1200, 656, 1240)
            .QuadTo(598, 1258, 540, 1254).QuadTo(482, 1258, 424, 1240).CubicTo(434, 1200, 454, 1150, 474, 1092).Close());
        pen.Fill(skirt, colour);
        // Both stripes bow downwards to follow the hem. They are 10 and 8 pixels deep with 8
        // between them, and at the centre the lower one ends at 1248, leaving some 6 pixels of
        // skirt colour above the hem at 1254.
        using (var stripes = Sketch.Of(s => s.MoveTo(400, 1212).QuadTo(540, 1232, 680, 1212).LineTo(680, 1222).QuadTo(540, 1242, 400, 1222).Close()
            .MoveTo(400, 1230).QuadTo(540, 1250, 680, 1230).LineTo(680, 1238).QuadTo(540, 1258, 400, 1238).Close()))
        using (var onSkirt = Sketch.Intersect(stripes, skirt))
        {
            pen.Fill(onSkirt, stripe);
        }

        Finish(pen, skirt);
        Lines(pen, s => s.MoveTo(504, 1104).LineTo(484, 1252).MoveTo(522, 1106).LineTo(512, 1254).MoveTo(540, 1106).LineTo(540, 1254)
            .MoveTo(558, 1106).LineTo(568, 1254).MoveTo(576, 1104).LineTo(596, 1252).MoveTo(488, 1170).LineTo(450, 1244).MoveTo(592, 1170).LineTo(630, 1244));
    }

    /// <summary>A long layered tulle skirt, the lighter layer over a pink lining.</summary>
    private static void LongTulle(PartPen pen)
    {
        using var lining = Flare(1318, 108, curve: 14);
        pen.Fill(lining, Pink);
        Finish(pen, lining);
        // The tulle is wider than the lining and 22 pixels longer, and at alpha 150 it lets the
        // finished lining show through, outline included. The lining must therefore be complete
        // before this layer goes on.
        using var tulle = Scalloped(1340, 126, 16);
        pen.Fill(tulle, White.WithAlpha(150));
        using (var under = Sketch.Of(s => s.RoundRect(380, 1310, 700, 1360, 0)))
        {
            pen.Shade(under, tulle);
        }

        pen.Outline(tulle);
        Lines(pen, s => s.MoveTo(500, 1160).QuadTo(486, 1260, 470, 1330).MoveTo(540, 1160).LineTo(540, 1338).MoveTo(580, 1160).QuadTo(594, 1260, 610, 1330));
        using var band = Sketch.Of(s => s.RoundRect(472, 1092, 608, 1116, 6));
        pen.Piece(band, Rose);
        using var sparkles = Sketch.Of(s =>
        {
            Motifs.Sparkle(s, 488, 1228, 9, 8, 2);
            Motifs.Sparkle(s, 590, 1268, 8, 7, 2);
            Motifs.Sparkle(s, 536, 1300, 7, 6, 2);
        });
        pen.Fill(sparkles, Lemon);
        pen.Line(sparkles, 2);
    }

    /// <summary>A cream skirt printed with little strawberries.</summary>
    private static void StrawberrySkirt(PartPen pen)
    {
        using var skirt = Flare(1266, 106, curve: 14);
        pen.Fill(skirt, Ivory);
        Finish(pen, skirt);
        // Each berry is drawn from offsets around its own (x, y), reaching 14 below it and, with
        // the cap, 15 above. These shapes are not cut to the skirt, unlike the dots in Circle, so
        // a new position has to leave that much room inside the outline.
        foreach (var (x, y) in new[] { (480f, 1150f), (556f, 1140f), (610f, 1196f), (512f, 1214f), (452f, 1238f), (580f, 1244f) })
        {
            using var berry = Sketch.Of(s => s.MoveTo(x, y + 14).CubicTo(x - 12, y + 8, x - 14, y - 6, x - 8, y - 8).QuadTo(x, y - 11, x + 8, y - 8)
                .CubicTo(x + 14, y - 6, x + 12, y + 8, x, y + 14).Close());
            pen.Fill(berry, Coral);
            pen.Line(berry, 2.5f);
            using var cap = Sketch.Of(s => s.MoveTo(x - 8, y - 8).LineTo(x, y - 15).LineTo(x + 8, y - 8).QuadTo(x, y - 5, x - 8, y - 8).Close());
            pen.Fill(cap, Sage);
            pen.Line(cap, 2);
        }

        using var hem = Sketch.Of(s => s.MoveTo(440, 1250).QuadTo(540, 1272, 640, 1250));
        pen.Inside(skirt, () => pen.Cord(hem, Coral, 4));
    }

    /// <summary>A button-front corduroy skirt with ribbed lines and patch pockets.</summary>
    private static void Corduroy(PartPen pen)
    {
        using var skirt = Flare(1256, 92, curve: 6);
        pen.Fill(skirt, Caramel);
        using (var ribs = Sketch.Of(s =>
        {
            for (var x = 446f; x < 640; x += 10)
            {
                // Ribs fan out with the flare: the distance from the centre grows by a fifth on
                // the way down, so a rib starting 94 to the left ends 112.8 to the left. The
                // outermost ribs begin beyond the waist on purpose, since they enter the skirt
                // lower down, where it is wider.
                s.MoveTo(x, 1092).LineTo(Figure.CentreX + ((x - Figure.CentreX) * 1.2f), 1270);
            }
        }))
        {
            pen.Inside(skirt, () => pen.Cord(ribs, PartPen.Ink.WithAlpha(40), 2));
        }

        Finish(pen, skirt);
        Lines(pen, s => s.MoveTo(540, 1100).LineTo(540, 1256));
        using var pockets = Sketch.BothSides(s => s.RoundRect(468, 1178, 506, 1214, 5));
        pen.Piece(pockets, Caramel);
        using var buttons = Sketch.Of(s => s.Oval(548, 1130, 5.5f, 5.5f).Oval(548, 1172, 5.5f, 5.5f).Oval(548, 1214, 5.5f, 5.5f));
        pen.Piece(buttons, Cream);
    }

    /// <summary>Bands of <paramref name="width"/> every <paramref name="pitch"/> both down and across, kept on the skirt: a check.</summary>
    private static void Check(PartPen pen, SKPath skirt, SKColor colour, float pitch, float width)
    {
        // Upright and level bands go into one path that is filled once, so a translucent colour is
        // not laid down twice where they cross. The grid covers x 400 to 680 and starts no band at
        // or below y 1300, so a larger skirt would be left partly plain. The pitch must be above
        // zero, because both loops advance by it.
        using var check = Sketch.Of(s =>
        {
            for (var x = 400 + (pitch / 2); x < 680; x += pitch)
            {
                s.RoundRect(x, waist - 2, x + width, 1300, 0);
            }

            for (var y = waist + 8; y < 1300; y += pitch)
            {
                s.RoundRect(400, y, 680, y + width, 0);
            }
        });
        using var onSkirt = Sketch.Intersect(check, skirt);
        pen.Fill(onSkirt, colour);
    }

    /// <summary>A flared layer from the waist (or <paramref name="top"/>) to a scalloped hem of <paramref name="scallops"/> waves.</summary>
    private static SKPath Scalloped(float hem, float half, int scallops, float top = waist)
    {
        // A layer starting at the waist is 68 wide on each side. One starting lower has already
        // flared, so it gets 45% of the way from 68 to its hem width: the tier with half 108
        // starts at 68 + 40 * 0.45 = 86.
        var topHalf = top <= waist ? 68f : 68 + ((half - 68) * 0.45f);
        return Sketch.Of(s =>
        {
            s.MoveTo(Figure.CentreX - topHalf, top).LineTo(Figure.CentreX + topHalf, top).QuadTo(Figure.CentreX + half - 6, hem - 40, Figure.CentreX + half, hem - 12);
            // The waves run from right to left, because the outline has just come down the right
            // side. Half is a float, so the division keeps its fraction and the last wave ends
            // exactly at the left edge. The count must be at least one for the hem to be drawn.
            for (var i = 0; i < scallops; i++)
            {
                var x0 = Figure.CentreX + half - (2 * half * i / scallops);
                var x1 = Figure.CentreX + half - (2 * half * (i + 1) / scallops);
                // The hem rises towards the sides: y equals hem at the centre and hem - 12 at
                // either edge. Each wave ends 4 above y and is pulled towards a point 16 below it,
                // so a middle wave dips about 6 pixels under the hem.
                var y = hem - (12 * MathF.Pow((x1 - Figure.CentreX) / half, 2));
                s.QuadTo((x0 + x1) / 2, y + 16, x1, y - 4);
            }

            s.QuadTo(Figure.CentreX - half + 6, hem - 40, Figure.CentreX - topHalf, top).Close();
        });
    }

    /// <summary>
    /// Call this after the fill and after any print the shading should cover, and before details
    /// that belong on top. The outline is last here so that it stays crisp over shade and
    /// highlight. The positions are fixed, which gives skirts of different lengths the same
    /// lighting.
    /// </summary>
    private static void Finish(PartPen pen, SKPath skirt)
    {
        // The ovals reach from 620 to 708 and their mirror images from 372 to 460, beyond the
        // skirt's sides, so the skirt is passed along as the shape they belong to.
        using (var side = Sketch.BothSides(s => s.Oval(664, 1220, 44, 110)))
        {
            pen.Shade(side, skirt);
        }

        using (var shine = Shapes.Oval(494, 1220, 8, 14))
        {
            pen.Highlight(shine, skirt);
        }

        pen.Outline(skirt);
    }

    /// <summary>
    /// Strokes all the folds and seams of one call as a single path, then disposes it. Each MoveTo
    /// in the callback starts a separate line, so unconnected folds can share a call.
    /// </summary>
    private static void Lines(PartPen pen, Action<Sketch> draw)
    {
        using var lines = Sketch.Of(draw);
        pen.InnerLine(lines);
    }
}
