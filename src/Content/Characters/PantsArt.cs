/*
 * Draws the pants sprites as vector art, pairing each sprite number with a method that paints one
 * pair on a PartPen. A drawing builds its silhouette with PantsCuts.Legs and passes it to Dress,
 * which fills it, adds an optional hem band and calls Finish for shading and outline. The two
 * checked designs fill the legs, call Check and then Finish themselves, so the pattern lies under
 * the shading. Details added after that sit on top of the outline. Coordinates are absolute and
 * the figure mirrors about x = 540, so a detail at x has its twin at 1080 - x.
 */
using SkiaSharp;
using TolviDressUp.Game;
using static TolviDressUp.Content.Characters.Pastels;

namespace TolviDressUp.Content.Characters;

/// <summary>The pants family (the default shorts, 13, are drawn by <see cref="ClothesArt"/>): one cut each with its own details.</summary>
public static class PantsArt
{
    private static readonly SKColor khaki = new(200, 184, 140);
    /// <summary>
    /// Slightly see-through (alpha 220), so a little of the cloth tints the thread; Stitches reads
    /// it for every seam.
    /// </summary>
    private static readonly SKColor stitch = new(240, 200, 96, 220);

    /// <summary>
    /// Nothing is painted while this list is read; a drawing runs only when its Draw action is
    /// given a pen. The number goes into the sprite name and also decides how a part is obtained,
    /// so renumbering changes both. PartCatalogue keys parts by sprite name in a dictionary that
    /// throws on duplicates, so a number must not be used twice.
    /// </summary>
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Pants, 1, Jeans);
        yield return new PartDrawing(OrderType.Pants, 2, pen => WidePants(pen, Lavender));
        yield return new PartDrawing(OrderType.Pants, 3, Overalls);
        yield return new PartDrawing(OrderType.Pants, 4, Cargo);
        yield return new PartDrawing(OrderType.Pants, 5, Bloomers);
        yield return new PartDrawing(OrderType.Pants, 6, Sweatpants);
        yield return new PartDrawing(OrderType.Pants, 7, Culottes);
        yield return new PartDrawing(OrderType.Pants, 8, DenimShorts);
        yield return new PartDrawing(OrderType.Pants, 9, CheckTrousers);
        yield return new PartDrawing(OrderType.Pants, 10, Leggings);
        yield return new PartDrawing(OrderType.Pants, 11, Capris);
        yield return new PartDrawing(OrderType.Pants, 12, Bermudas);
        yield return new PartDrawing(OrderType.Pants, 14, Joggers);
        yield return new PartDrawing(OrderType.Pants, 15, Flares);
        yield return new PartDrawing(OrderType.Pants, 16, Pyjamas);
        yield return new PartDrawing(OrderType.Pants, 17, CheckShorts);
        yield return new PartDrawing(OrderType.Pants, 18, SailorShorts);
        yield return new PartDrawing(OrderType.Pants, 19, Harem);
        yield return new PartDrawing(OrderType.Pants, 20, Chinos);
        yield return new PartDrawing(OrderType.Pants, 21, PatchedJeans);
    }

    private static void Jeans(PartPen pen)
    {
        using var legs = PantsCuts.Legs(PantsCuts.AnkleHem, 36);
        Dress(pen, legs, Denim, turnUp: 18, turnUpColour: Sky);
        // The seam stops at 1318, just above the cuff, whose top edge is at 1338 - 18 = 1320.
        // Changing turnUp means moving this end too, or the thread runs over the cuff.
        Stitches(pen, legs, s => s.MoveTo(470, 1110).CubicTo(466, 1180, 468, 1260, 470, PantsCuts.AnkleHem - 20));
        Lines(pen, s => s.MoveTo(486, 1280).QuadTo(500, 1286, 514, 1280));
    }

    private static void WidePants(PartPen pen, SKColor colour)
    {
        using var legs = PantsCuts.Legs(PantsCuts.AnkleHem, 52, hip: 2);
        Dress(pen, legs, colour);
        Lines(pen, s => s.MoveTo(500, 1210).LineTo(494, PantsCuts.AnkleHem - 4).MoveTo(580, 1210).LineTo(586, PantsCuts.AnkleHem - 4));
    }

    /// <summary>
    /// Only the part from the waist down is drawn: turned-up denim legs with a patch on one leg and
    /// a buttoned loop on the other. Patch and loop are deliberately one-sided, so they use
    /// Sketch.Of rather than BothSides.
    /// </summary>
    private static void Overalls(PartPen pen)
    {
        using var legs = PantsCuts.Legs(PantsCuts.AnkleHem, 40, hip: 2);
        Dress(pen, legs, Denim, turnUp: 26, turnUpColour: Sky);
        using var patch = Sketch.Of(s => s.RoundRect(552, 1236, 590, 1270, 6));
        pen.Piece(patch, Sky);
        Stitches(pen, legs, s => s.MoveTo(474, 1140).CubicTo(470, 1200, 470, 1250, 472, PantsCuts.AnkleHem - 30));
        using var loop = Sketch.Of(s => s.RoundRect(462, 1206, 474, 1250, 3));
        pen.Piece(loop, Denim);
        Buttons(pen, Gold, (468, 1214));
    }

    private static void Cargo(PartPen pen)
    {
        using var legs = PantsCuts.Legs(PantsCuts.AnkleHem, 40, hip: 3);
        // The turn-up has the same colour as the legs, so only the inner line that Dress draws
        // round the band makes it visible.
        Dress(pen, legs, khaki, turnUp: 14, turnUpColour: khaki);
        using var pockets = Sketch.BothSides(s => s.RoundRect(458, 1226, 492, 1272, 4));
        pen.Piece(pockets, khaki);
        // Drawn after the pockets to cover their top edge, and 2 wider on each side (456 to 494
        // over 458 to 492). The buttons sit at the flap's middle, (456 + 494) / 2 = 475, and at
        // its mirror, 1080 - 475 = 605.
        using var flaps = Sketch.BothSides(s => s.MoveTo(456, 1222).LineTo(494, 1222).LineTo(494, 1236).QuadTo(475, 1242, 456, 1236).Close());
        pen.Piece(flaps, new SKColor(184, 168, 124));
        Buttons(pen, Cocoa, (475, 1232), (605, 1232));
    }

    private static void Bloomers(PartPen pen)
    {
        // Hip and gather together make the puff. The outer side's control point moves out by 10 *
        // 0.6 + 8 = 14 while the hem end moves in by 8, so the cloth swells above a narrowed hem.
        using var legs = PantsCuts.Legs(1236, 44, hip: 10, gather: 8);
        Dress(pen, legs, White);
        using var frill = Sketch.BothSides(s => s.MoveTo(463, 1228).QuadTo(470, 1250, 480, 1246).QuadTo(492, 1256, 504, 1248).QuadTo(516, 1256, 528, 1246)
            .QuadTo(536, 1250, 536, 1232).QuadTo(500, 1240, 463, 1228).Close());
        pen.Piece(frill, White);
        // Comes after the frill so that the ribbon covers the frill's upper edge.
        using var ribbon = Sketch.BothSides(s => s.MoveTo(462, 1222).QuadTo(500, 1232, 536, 1224));
        pen.Cord(ribbon, Pink, 6);
        Lines(pen, s => s.MoveTo(480, 1210).LineTo(482, 1222).MoveTo(500, 1212).LineTo(500, 1226).MoveTo(520, 1212).LineTo(518, 1224));
    }

    private static void Sweatpants(PartPen pen)
    {
        using var legs = PantsCuts.Legs(PantsCuts.AnkleHem, 34, hip: 4, gather: 4);
        Dress(pen, legs, Grey, turnUp: 24, turnUpColour: Grey, ribbed: true);
        using var stripe = Sketch.BothSides(s => s.MoveTo(468, 1120).CubicTo(462, 1200, 464, 1260, 470, PantsCuts.AnkleHem - 26));
        // Clipped to the legs because the stripe follows the outer side closely and is 7 wide. It
        // ends at 1312, above the ribbed cuff that starts at 1338 - 24 = 1314.
        pen.Inside(legs, () => pen.Cord(stripe, White, 7));
        Lines(pen, s => s.MoveTo(488, 1246).QuadTo(504, 1256, 520, 1250).MoveTo(560, 1250).QuadTo(576, 1256, 592, 1246));
    }

    private static void Culottes(PartPen pen)
    {
        using var legs = PantsCuts.Legs(1290, 52, hip: 4);
        Dress(pen, legs, Mint);
        Lines(pen, s => s.MoveTo(496, 1200).LineTo(486, 1288).MoveTo(518, 1204).LineTo(518, 1290).MoveTo(584, 1200).LineTo(594, 1288).MoveTo(562, 1204).LineTo(562, 1290));
        using var belt = Sketch.Of(s => s.RoundRect(472, 1092, 608, 1112, 4));
        pen.Piece(belt, Forest);
    }

    private static void DenimShorts(PartPen pen)
    {
        using var legs = PantsCuts.Legs(1242, 40, hip: 2);
        Dress(pen, legs, Denim, turnUp: 16, turnUpColour: Sky);
        Stitches(pen, legs, s => s.MoveTo(470, 1120).LineTo(466, 1222).MoveTo(610, 1120).LineTo(614, 1222));
    }

    /// <summary>
    /// Does not go through Dress, because the check and the thin lines must lie between the base
    /// fill and the shading that Finish adds.
    /// </summary>
    private static void CheckTrousers(PartPen pen)
    {
        using var legs = PantsCuts.Legs(PantsCuts.AnkleHem, 36);
        pen.Fill(legs, Wine);
        Check(pen, legs, Navy.WithAlpha(120), 30, 8);

        using (var lines = Sketch.Of(s =>
        {
            // The lines share the check's pitch of 30 but start at 458, near the middle of the gap
            // between the first two upright bands (440 to 448 and 470 to 478). Changing the pitch
            // in one place only makes them drift across the bands.
            for (var x = 458f; x < 640; x += 30)
            {
                s.MoveTo(x, 1090).LineTo(x, 1340);
            }
        }))
        {
            pen.Inside(legs, () => pen.Cord(lines, Butter.WithAlpha(200), 2));
        }

        Finish(pen, legs);
    }

    private static void Leggings(PartPen pen)
    {
        using var legs = PantsCuts.Legs(PantsCuts.AnkleHem, 33);
        Dress(pen, legs, Navy);
        using var lace = Sketch.BothSides(s =>
        {
            // Gives five scallops per leg, at 476, 488, 500, 512 and 524, centred 2 below the hem
            // so that they hang past it.
            for (var x = 476f; x < 534; x += 12)
            {
                s.Oval(x, PantsCuts.AnkleHem + 2, 6, 5);
            }
        });
        using var trim = Sketch.Union(lace);
        pen.Piece(trim, White);
    }

    private static void Capris(PartPen pen)
    {
        using var legs = PantsCuts.Legs(1290, 36);
        Dress(pen, legs, Butter, turnUp: 14, turnUpColour: Cream);
        Buttons(pen, Coral, (471, 1266), (609, 1266));
        Lines(pen, s => s.MoveTo(470, 1250).LineTo(476, 1274).MoveTo(610, 1250).LineTo(604, 1274));
    }

    private static void Bermudas(PartPen pen)
    {
        using var legs = PantsCuts.Legs(1274, 40, hip: 2);
        Dress(pen, legs, Teal, turnUp: 18, turnUpColour: Teal);
        Lines(pen, s => s.MoveTo(474, 1210).QuadTo(490, 1214, 496, 1228).MoveTo(606, 1210).QuadTo(590, 1214, 584, 1228));
        using var belt = Sketch.Of(s => s.RoundRect(472, 1092, 608, 1110, 3));
        pen.Piece(belt, Cocoa);
    }

    private static void Joggers(PartPen pen)
    {
        using var legs = PantsCuts.Legs(PantsCuts.AnkleHem, 33, hip: 4, gather: 6);
        Dress(pen, legs, Pink, turnUp: 24, turnUpColour: Pink, ribbed: true);
        using var stripes = Sketch.BothSides(s => s.MoveTo(466, 1116).CubicTo(460, 1200, 462, 1260, 468, PantsCuts.AnkleHem - 28)
            .MoveTo(476, 1116).CubicTo(470, 1200, 472, 1260, 478, PantsCuts.AnkleHem - 28));
        pen.Inside(legs, () => pen.Cord(stripes, White, 4));
        using var drawstring = Sketch.Of(s => s.MoveTo(534, 1110).QuadTo(530, 1140, 522, 1156).MoveTo(546, 1110).QuadTo(552, 1136, 560, 1150));
        // The same path is drawn twice, wide in ink and then narrow in white, which leaves an ink
        // rim of (7 - 3.5) / 2 = 1.75 on each side. In the other order the ink would hide the
        // white.
        pen.Cord(drawstring, PartPen.Ink, 7);
        pen.Cord(drawstring, White, 3.5f);
    }

    /// <summary>Denim flares, wide at the hem, with little flowers stitched above it.</summary>
    private static void Flares(PartPen pen)
    {
        // The hem's inner edge is capped 3 short of the centre line in PantsCuts.Legs, so width
        // beyond that cap shows on the outer side only.
        using var legs = PantsCuts.Legs(PantsCuts.AnkleHem, 62);
        Dress(pen, legs, Denim);
        Stitches(pen, legs, s => s.MoveTo(466, 1120).CubicTo(464, 1200, 456, 1270, 446, PantsCuts.AnkleHem - 8));
        foreach (var x in new[] { 470f, 504f, 576f, 610f })
        {
            ShirtPrints.Flowers(Butter, Coral, (x, 1306))(pen);
        }
    }

    /// <summary>Soft pyjama bottoms with stars and moons.</summary>
    private static void Pyjamas(PartPen pen)
    {
        using var legs = PantsCuts.Legs(PantsCuts.AnkleHem, 42, hip: 4);
        Dress(pen, legs, Lavender, turnUp: 18, turnUpColour: White);
        pen.Inside(legs, () =>
        {
            // Positions are listed singly for both legs, without mirroring, so the scatter looks
            // uneven. The clip trims a motif that reaches past a leg's edge.
            foreach (var (x, y, moon) in new[] { (482f, 1150f, false), (590f, 1140f, true), (508f, 1220f, true), (460f, 1280f, false), (600f, 1232f, false), (574f, 1296f, true) })
            {
                // A moon is one oval minus a slightly smaller one shifted 6 right and 4 up, which
                // leaves a crescent open to the upper right.
                using var shape = moon ? Sketch.Minus(Shapes.Oval(x, y, 11, 11), Shapes.Oval(x + 6, y - 4, 9, 9)) : Motifs.Star(x, y, 10, 4.6f);
                pen.Fill(shape, Butter);
                pen.Line(shape, 2);
            }
        });
    }

    private static void CheckShorts(PartPen pen)
    {
        using var legs = PantsCuts.Legs(1240, 42, hip: 2);
        pen.Fill(legs, White);
        // A band of 12 in a pitch of 24 makes bands and gaps equally wide.
        Check(pen, legs, Butter.WithAlpha(170), 24, 12);

        Finish(pen, legs);
        Lines(pen, s => s.MoveTo(470, 1200).QuadTo(478, 1214, 494, 1218).MoveTo(610, 1200).QuadTo(602, 1214, 586, 1218));
    }

    /// <summary>Navy sailor shorts with white piping round the hems and a buttoned front flap.</summary>
    private static void SailorShorts(PartPen pen)
    {
        using var legs = PantsCuts.Legs(1244, 42, hip: 4);
        Dress(pen, legs, Navy);
        using var piping = Sketch.BothSides(s => s.MoveTo(464, 1224).QuadTo(Figure.LegX, 1234, 534, 1226));
        pen.Inside(legs, () => pen.Cord(piping, White, 5));
        using var flap = Sketch.Of(s => s.MoveTo(500, 1120).LineTo(580, 1120).LineTo(576, 1176).QuadTo(540, 1186, 504, 1176).Close());
        pen.Inside(legs, () => pen.InnerLine(flap));
        Buttons(pen, Gold, (512, 1132), (568, 1132), (512, 1164), (568, 1164));
    }

    /// <summary>Puffy harem pants gathered at the ankles.</summary>
    private static void Harem(PartPen pen)
    {
        using var legs = PantsCuts.Legs(PantsCuts.AnkleHem - 4, 46, hip: 10, gather: 12);
        Dress(pen, legs, Peach, turnUp: 16, turnUpColour: Coral);
        Lines(pen, s => s.MoveTo(470, 1150).QuadTo(460, 1240, 478, 1310).MoveTo(610, 1150).QuadTo(620, 1240, 602, 1310)
            .MoveTo(500, 1250).QuadTo(494, 1290, 502, 1318).MoveTo(580, 1250).QuadTo(586, 1290, 578, 1318));
    }

    /// <summary>Cream trousers with a pressed crease and a brown belt.</summary>
    private static void Chinos(PartPen pen)
    {
        using var legs = PantsCuts.Legs(PantsCuts.AnkleHem, 38, hip: 2);
        Dress(pen, legs, Ivory, turnUp: 14, turnUpColour: Ivory);
        // The second crease mirrors the first by hand, since Lines does not: 1080 - (LegX - 2) =
        // 1082 - LegX at the lower end.
        Lines(pen, s => s.MoveTo(Figure.LegX, 1150).LineTo(Figure.LegX - 2, PantsCuts.AnkleHem - 16).MoveTo(1080 - Figure.LegX, 1150).LineTo(1082 - Figure.LegX, PantsCuts.AnkleHem - 16));
        using var belt = Sketch.Of(s => s.RoundRect(472, 1092, 608, 1112, 3));
        pen.Piece(belt, Cocoa);
        using var buckle = Sketch.Of(s => s.RoundRect(530, 1090, 550, 1114, 3));
        pen.Piece(buckle, Gold);
    }

    /// <summary>Jeans with a heart patch on one knee and rolled cuffs.</summary>
    private static void PatchedJeans(PartPen pen)
    {
        using var legs = PantsCuts.Legs(PantsCuts.AnkleHem - 10, 36);
        Dress(pen, legs, Sky, turnUp: 22, turnUpColour: Denim);
        Stitches(pen, legs, s => s.MoveTo(470, 1110).CubicTo(466, 1180, 468, 1250, 470, PantsCuts.AnkleHem - 36));
        using var patch = BodyAccessoryShapes.Heart(582, 1246, 17);
        pen.Piece(patch, Pink);
        // This local hides the stitch colour field within the method; Stitches still reads the
        // field.
        using var stitch = BodyAccessoryShapes.Heart(582, 1246, 11);
        pen.Cord(stitch, White, 2);
    }

    /// <summary>Bands of <paramref name="width"/> every <paramref name="pitch"/> both across and down, kept on the legs: a check.</summary>
    private static void Check(PartPen pen, SKPath legs, SKColor colour, float pitch, float width)
    {
        using var check = Sketch.Of(s =>
        {
            // The ranges are fixed and cover the waist down to about 1340 and x from 430 to 650,
            // so legs drawn beyond them would be left plain there. Bands may overshoot the legs,
            // as the intersection below trims them.
            for (var y = PantsCuts.Waist + 6; y < 1340; y += pitch)
            {
                s.RoundRect(430, y, 650, y + width, 0);
            }

            for (var x = 440f; x < 650; x += pitch)
            {
                s.RoundRect(x, PantsCuts.Waist - 2, x + width, 1340, 0);
            }
        });
        using var onLegs = Sketch.Intersect(check, legs);
        // Both directions are painted in one fill, so a translucent colour is not laid down twice
        // where bands cross.
        pen.Fill(onLegs, colour);
    }

    /// <summary>Fills the legs, adds a hem band if asked, then shades and outlines them.</summary>
    private static void Dress(PartPen pen, SKPath legs, SKColor colour, float turnUp = 0, SKColor turnUpColour = default, bool ribbed = false)
    {
        pen.Fill(legs, colour);
        if (turnUp > 0)
        {
            // The band reaches past the legs at the sides and below the hem, so it is cut to the
            // silhouette before filling.
            using var band = PantsCuts.HemBand(HemOf(legs), turnUp);
            using var onLegs = Sketch.Intersect(band, legs);
            pen.Fill(onLegs, turnUpColour);
            if (ribbed)
            {
                using var ribs = Sketch.BothSides(s =>
                {
                    // The ribs span fixed heights, 1290 to 1350, so ribbed suits ankle-length legs
                    // only; on a hem at 1240 the clip to the band would leave none of them.
                    for (var x = 476f; x < 536; x += 9)
                    {
                        s.MoveTo(x, 1290).LineTo(x, 1350);
                    }
                });
                pen.Inside(onLegs, () => pen.Cord(ribs, PartPen.Ink.WithAlpha(70), 2));
            }

            pen.Inside(legs, () => pen.InnerLine(onLegs));
        }

        Finish(pen, legs);
    }

    /// <summary>
    /// Must follow every fill that belongs to the cloth, since it shades the inner legs and sides,
    /// adds the shine and draws the outline last, over their edges.
    /// </summary>
    private static void Finish(PartPen pen, SKPath legs)
    {
        using (var inner = Sketch.Of(s => s.MoveTo(Figure.CentreX, 1180).LineTo(Figure.CentreX + 26, 1360).LineTo(Figure.CentreX - 26, 1360).Close()))
        {
            pen.Shade(inner, legs);
        }

        using (var side = Sketch.BothSides(s => s.Oval(640, 1220, 34, 150)))
        {
            pen.Shade(side, legs);
        }

        using (var shine = Sketch.BothSides(s => s.Oval(488, 1236, 6, 16)))
        {
            pen.Highlight(shine, legs);
        }

        pen.Outline(legs);
    }

    /// <summary>
    /// Recovers the hem given to PantsCuts.Legs, whose lowest control point is hem + 8: for 1338,
    /// 1346 - 8 = 1338. It relies on Bounds covering control points; the curve itself dips only to
    /// about hem + 3, so TightBounds would put the band some 5 too high. Changing the 8 in Legs
    /// means changing it here.
    /// </summary>
    private static float HemOf(SKPath legs) => legs.Bounds.Bottom - 8;

    /// <summary>
    /// Mirrors the given path, then draws it as dashes of 6 with gaps of 5, kept inside the given
    /// shape.
    /// </summary>
    private static void Stitches(PartPen pen, SKPath within, Action<Sketch> draw)
    {
        using var path = Sketch.BothSides(draw);
        using var dash = SKPathEffect.CreateDash([6, 5], 0);
        pen.Canvas.Save();
        pen.Canvas.ClipPath(within, SKClipOperation.Intersect, antialias: true);
        using var dashed = new SKPaint { PathEffect = dash, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f };
        using var builder = new SKPathBuilder();
        // Turns the dashed stroke into a closed shape, so pen.Fill can paint the thread like any
        // other area. The paint's own colour is therefore never used.
        dashed.GetFillPath(path, builder);
        using var stitches = builder.Detach();
        pen.Fill(stitches, stitch);
        // Pairs with Save above; without it the clip would stay on the canvas and cut off whatever
        // is drawn next.
        pen.Canvas.Restore();
    }

    /// <summary>
    /// Positions are used as given, with no mirroring, so a matching pair needs both x and 1080 -
    /// x.
    /// </summary>
    private static void Buttons(PartPen pen, SKColor colour, params (float X, float Y)[] at)
    {
        using var buttons = Sketch.Of(s =>
        {
            foreach (var (x, y) in at)
            {
                s.Oval(x, y, 6, 6);
            }
        });
        pen.Piece(buttons, colour);
    }

    /// <summary>
    /// Draws folds and creases exactly as given. Unlike Stitches it does not mirror, which allows a
    /// fold on one leg only, as in Jeans.
    /// </summary>
    private static void Lines(PartPen pen, Action<Sketch> draw)
    {
        using var lines = Sketch.Of(draw);
        pen.InnerLine(lines);
    }
}
