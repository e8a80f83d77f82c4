/*
 * Builds the neckwear parts as a numbered series whose entries hold drawing delegates, so nothing
 * is painted until a delegate is called with a pen. A style paints its lower pieces first and then
 * the knot, brooch or slide that hides where they meet, so the order of the blocks matters. Within
 * a filled piece the colour goes down first and the ink line follows the shading, which would
 * otherwise cover it. Shapes sit at fixed canvas coordinates around the centre line x = 540, and
 * the paths are disposed as their using scopes end.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Ties, bows and scarves knotted at the collar on the centre line.</summary>
public static class NecktieArt
{
    /// <summary>
    /// The numbers are written by hand, so a new entry needs one that is not yet taken. Styles that
    /// take colours are wrapped in lambdas, while Jabot and Bolo already fit the delegate and are
    /// passed as they are.
    /// </summary>
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Necktie, 1, pen => StripedTie(pen, Pastels.Navy, Pastels.Sky));
        yield return new PartDrawing(OrderType.Necktie, 2, pen => RibbonBow(pen, Pastels.Lavender));
        yield return new PartDrawing(OrderType.Necktie, 3, pen => BowTie(pen, Pastels.Charcoal, Pastels.Silver));
        yield return new PartDrawing(OrderType.Necktie, 4, pen => SailorScarf(pen, Pastels.Sky, Pastels.White));
        yield return new PartDrawing(OrderType.Necktie, 5, Jabot);
        yield return new PartDrawing(OrderType.Necktie, 6, Bolo);
        yield return new PartDrawing(OrderType.Necktie, 7, pen => StripedTie(pen, Pastels.Wine, Pastels.Butter));
        yield return new PartDrawing(OrderType.Necktie, 8, pen => RibbonBow(pen, Pastels.Mint));
        yield return new PartDrawing(OrderType.Necktie, 9, pen => BowTie(pen, Pastels.Rose, Pastels.White));
    }

    /// <summary>A school tie: a small knot and a long blade with slanted stripes.</summary>
    private static void StripedTie(PartPen pen, SKColor colour, SKColor stripe)
    {
        using var blade = Sketch.Of(s => s.MoveTo(531, 928).LineTo(549, 928).LineTo(565, 1044).LineTo(540, 1070).LineTo(515, 1044).Close());
        pen.Fill(blade, colour);
        using (var bands = Sketch.Of(s =>
        {
            // Six bands start at y = 960 to 1080 on the left, 24 apart and 9 deep, which leaves 15
            // of the tie's colour between them. The last one spans 1067 to 1076 on the centre
            // line, so it just catches the blade's tip at 1070.
            for (var k = 0; k < 6; k++)
            {
                var y = 960 + (k * 24);
                s.MoveTo(500, y).LineTo(580, y - 26).LineTo(580, y - 17).LineTo(500, y + 9).Close();
            }
        }))
        using (var onBlade = Sketch.Intersect(bands, blade))
        {
            // The bands run from x = 500 to 580 while the blade is at most 515 to 565 wide, so
            // only the overlap of the two is painted.
            pen.Fill(onBlade, stripe);
        }

        // The rectangle starts on the centre line, which puts the right half of the blade in
        // shadow.
        using (var side = Sketch.Of(s => s.MoveTo(540, 928).LineTo(580, 928).LineTo(580, 1080).LineTo(540, 1080).Close()))
        {
            pen.Shade(side, blade);
        }

        pen.Outline(blade);
        // The knot's foot is 18 wide like the top of the blade and ends at 932, 4 below where the
        // blade begins, so it covers the blade's upper edge and outline.
        using var knot = Sketch.Of(s => s.MoveTo(526, 905).LineTo(554, 905).LineTo(549, 932).LineTo(531, 932).Close());
        pen.Fill(knot, colour);
        using (var glint = Shapes.Oval(533, 912, 4, 6))
        {
            pen.Highlight(glint, knot);
        }

        pen.Outline(knot);
    }

    /// <summary>A big soft ribbon bow with two notched tails.</summary>
    private static void RibbonBow(PartPen pen, SKColor colour)
    {
        // The middle point at y = 990 lies above its neighbours at 996 and 1002, which cuts the
        // notch into the tail. The tops are left rough because the loops and knot are painted over
        // them.
        using var tails = Sketch.BothSides(s => s.MoveTo(536, 934).LineTo(508, 996).LineTo(518, 990).LineTo(526, 1002).LineTo(548, 940).Close());
        pen.Fill(tails, colour);
        pen.Shade(tails, tails);
        pen.Outline(tails);
        // Each loop starts and ends on x = 540, so the two sides touch there and the knot can
        // cover the join.
        using var loops = Sketch.BothSides(s => s.MoveTo(540, 930).CubicTo(518, 900, 478, 900, 478, 930).CubicTo(478, 960, 518, 960, 540, 934).Close());
        pen.Fill(loops, colour);
        using (var inner = Shapes.Oval(Figure.CentreX, 932, 30, 22))
        {
            pen.Shade(inner, loops);
        }

        using (var glint = Sketch.BothSides(s => s.Oval(494, 920, 7, 4)))
        {
            pen.Highlight(glint, loops);
        }

        pen.Outline(loops);
        using var folds = Sketch.BothSides(s => s.MoveTo(530, 926).QuadTo(510, 914, 494, 918).MoveTo(530, 936).QuadTo(510, 946, 496, 942));
        pen.InnerLine(folds);
        using var knot = Shapes.Oval(Figure.CentreX, 932, 10, 12);
        pen.Piece(knot, colour);
        using var crease = Sketch.Of(s => s.MoveTo(536, 926).QuadTo(540, 932, 536, 940));
        pen.InnerLine(crease);
    }

    /// <summary>A neat bow tie with polka dots.</summary>
    private static void BowTie(PartPen pen, SKColor colour, SKColor dots)
    {
        using var wings = Sketch.BothSides(s => s.MoveTo(540, 922).CubicTo(528, 912, 514, 904, 506, 908).QuadTo(498, 924, 506, 940)
            .CubicTo(514, 944, 528, 934, 540, 926).Close());
        pen.Fill(wings, colour);
        // Intersecting the spots with the wings keeps a dot near the edge from spilling over if
        // either shape is moved.
        using (var spots = Sketch.BothSides(s => s.Oval(512, 916, 3.5f, 3.5f).Oval(522, 930, 3.5f, 3.5f).Oval(508, 934, 3, 3)))
        using (var onWings = Sketch.Intersect(spots, wings))
        {
            pen.Fill(onWings, dots);
        }

        using (var under = Shapes.Oval(Figure.CentreX, 946, 44, 12))
        {
            pen.Shade(under, wings);
        }

        pen.Outline(wings);
        // Spanning 914 to 934, the knot hides the narrow waist where the wings meet between 922
        // and 926.
        using var knot = Sketch.Of(s => s.RoundRect(532, 914, 548, 934, 5));
        pen.Piece(knot, colour);
    }

    /// <summary>A sailor's scarf: the two ends come round the neck, knot at the chest and fan out in striped tails.</summary>
    private static void SailorScarf(PartPen pen, SKColor colour, SKColor trim)
    {
        using var tails = Sketch.BothSides(s => s.MoveTo(536, 958).LineTo(510, 1022).LineTo(530, 1012).LineTo(540, 1024).LineTo(546, 960).Close());
        pen.Fill(tails, colour);
        using (var middle = Shapes.Rect(530, 950, 550, 1030))
        {
            pen.Shade(middle, tails);
        }

        pen.Outline(tails);
        using var lines = Sketch.BothSides(s => s.MoveTo(531, 970).LineTo(516, 1008));
        pen.Cord(lines, trim, 3);
        // The lower ends pass the centre line, reaching x = 548 on one side and 532 on the other,
        // so the two bands cross. They are painted after the tails to lie on top of them.
        using var bands = Sketch.BothSides(s => s.MoveTo(498, 904).LineTo(516, 903).LineTo(548, 948).LineTo(532, 958).Close());
        pen.Fill(bands, colour);
        using (var under = Sketch.BothSides(s => s.Oval(540, 956, 16, 14)))
        {
            pen.Shade(under, bands);
        }

        pen.Outline(bands);
        using var edges = Sketch.BothSides(s => s.MoveTo(506, 910).LineTo(532, 946));
        pen.Cord(edges, trim, 3);
        // Covers the crossing of the bands as well as the tops of the tails at 958 to 960, so it
        // has to follow both.
        using var knot = Sketch.Of(s => s.MoveTo(527, 946).LineTo(553, 946).LineTo(548, 968).LineTo(532, 968).Close());
        pen.Fill(knot, colour);
        using (var glint = Shapes.Oval(534, 952, 3.5f, 5))
        {
            pen.Highlight(glint, knot);
        }

        pen.Outline(knot);
    }

    /// <summary>A lace cravat falling in three ruffled tiers, pinned with a brooch.</summary>
    private static void Jabot(PartPen pen)
    {
        using var collar = Sketch.Of(s => s.MoveTo(504, 903).QuadTo(540, 918, 576, 903).LineTo(574, 918).QuadTo(540, 934, 506, 918).Close());
        pen.Piece(collar, Pastels.Ivory);
        // Counts down so that the lowest tier is painted first and each higher one falls over it.
        // Tier 0 ends at 964 and tier 1 starts at 948, an overlap of 16.
        for (var tier = 2; tier >= 0; tier--)
        {
            var top = 922 + (tier * 26);
            var bottom = top + 42;
            // Half widths grow with the tier: 12 and 24 for tier 0, 18 and 31 for tier 1, 24 and
            // 38 for tier 2.
            var (halfTop, halfBottom) = (12 + (tier * 6), 24 + (tier * 7));
            const int scallops = 4;
            using var ruffle = Sketch.Of(s =>
            {
                s.MoveTo(540 - halfTop, top).LineTo(540 + halfTop, top).LineTo(540 + halfBottom, bottom);
                // The float 2f matters: tier 1 needs 62 / 4 = 15.5, and whole-number division
                // would give 15 and stop the scallops 2 short of the left corner.
                var step = 2f * halfBottom / scallops;
                for (var i = 0; i < scallops; i++)
                {
                    // Walks the hem from right to left. Tier 0 starts its scallops at 564, 552,
                    // 540 and 528 and ends at 516, the left corner, from where Close returns to
                    // the top.
                    var x = 540 + halfBottom - (i * step);
                    s.QuadTo(x - (step / 2), bottom + 12, x - step, bottom);
                }

                s.Close();
            });
            pen.Fill(ruffle, Pastels.Ivory);
            using (var under = Shapes.Oval(Figure.CentreX, bottom + 8, halfBottom + 10, 16))
            {
                pen.Shade(under, ruffle);
            }

            pen.Outline(ruffle);
            using var folds = Sketch.Of(s => s.MoveTo(540 - (halfTop / 2f), top + 8).LineTo(540 - (halfBottom / 2f), bottom + 2)
                .MoveTo(540 + (halfTop / 2f), top + 8).LineTo(540 + (halfBottom / 2f), bottom + 2));
            pen.InnerLine(folds);
        }

        // Sits over the place where the collar meets the top tier at 922, so it comes after the
        // loop.
        using var frame = Shapes.Oval(Figure.CentreX, 926, 12, 11);
        pen.Piece(frame, Pastels.Gold);
        using var gem = Shapes.Oval(Figure.CentreX, 926, 7, 6.5f);
        pen.Fill(gem, Pastels.Wine);
        using (var glint = Shapes.Oval(537, 923, 2.5f, 2))
        {
            pen.Highlight(glint, gem);
        }

        pen.InnerLine(gem);
    }

    /// <summary>A braided cord round the collar through a turquoise slide, with metal tips.</summary>
    private static void Bolo(PartPen pen)
    {
        // One path holds the neck loop, which ends at y = 950, and two hanging ends that begin at
        // 956. The slide painted later covers the gap.
        using var cord = Sketch.Of(s => s.MoveTo(504, 904).QuadTo(520, 936, 540, 950).QuadTo(560, 936, 576, 904)
            .MoveTo(536, 956).QuadTo(532, 1000, 528, 1034).MoveTo(544, 956).QuadTo(548, 1000, 552, 1034));
        // The same path is stroked twice: the 4 wide cocoa cord lies on this 8.5 wide line and
        // leaves 2.25 of it as a rim on either side.
        pen.Line(cord, 8.5f);
        pen.Cord(cord, Pastels.Cocoa, 4);
        // Starting at 1030, the tips overlap the cord ends at 1034 and hide them.
        using var tips = Sketch.Of(s => s.RoundRect(522, 1030, 534, 1052, 5).RoundRect(546, 1030, 558, 1052, 5));
        pen.Fill(tips, Pastels.Silver);
        using (var under = Shapes.Rect(528, 1030, 560, 1052))
        {
            pen.Shade(under, tips);
        }

        pen.Line(tips, 3.5f);
        using var frame = Shapes.Oval(Figure.CentreX, 952, 16, 19);
        pen.Piece(frame, Pastels.Silver);
        using var stone = Shapes.Oval(Figure.CentreX, 952, 10, 13);
        pen.Fill(stone, Pastels.Teal);
        using (var under = Shapes.Oval(Figure.CentreX + 6, 960, 10, 10))
        {
            pen.Shade(under, stone);
        }

        using (var glint = Shapes.Oval(536, 946, 3, 4))
        {
            pen.Highlight(glint, stone);
        }

        pen.InnerLine(stone);
    }
}
