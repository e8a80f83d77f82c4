/*
 * Draws the numbered designs of the stocking layer as vector paths, on both legs at once. All
 * pairs each number with a delegate, so drawing starts only when a caller runs that delegate with
 * a PartPen. Most designs go through Socks, which builds the silhouette with SockShape and runs
 * the pattern steps between the base fill and the shading; StockingPattern trims what they fill to
 * the sock. Tights, LegWarmers and Bandages build shapes of their own and repeat the fill, shade
 * and line steps themselves. The constants tie cuffs, ribs and bows to the same leg edges.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Socks, stockings, tights and warmers on both legs, from the thigh or the shin down over the feet; shoes are drawn
/// over them. Each is drawn for the screen-left leg and mirrored. Tops dip a little at the front, round the leg.
/// </summary>
public static class StockingArt
{
    // A sock is a little wider than the leg so it covers the leg's line.
    private const float left = Figure.LegX - Figure.LegHalf - 2;
    /// <summary>
    /// Lies as far from Figure.LegX as left does. Ribbed and FrilledAnkleSocks rely on that: they
    /// divide an offset from LegX by a width measured on the right side, which matches at both
    /// edges only while the two are symmetric.
    /// </summary>
    private const float right = Figure.LegX + Figure.LegHalf + 2;
    /// <summary>
    /// How far an edge sinks at the middle of the leg. Curves put their control point 2 * dip below
    /// their ends, because a quadratic curve gets only half way to it: 12 below gives a middle 6
    /// lower.
    /// </summary>
    private const float dip = 6;

    // Knee socks end under the knee, thigh-highs above it.
    private const float knee = 1282;
    /// <summary>
    /// Heights grow downwards, so the smaller number is the higher top. BowAtTop is placed from
    /// this value as well, so the bows move with the socks.
    /// </summary>
    private const float thigh = 1214;

    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Stocking, 1, pen => Socks(pen, knee, Pastels.White, p => Ribbed(p, knee, 22)));
        yield return new PartDrawing(OrderType.Stocking, 2, pen => Socks(pen, knee, Pastels.Pink, p => Stripes(p, Pastels.White, knee + 10, 8, 16, 2)));
        yield return new PartDrawing(OrderType.Stocking, 3, pen => Socks(pen, thigh, Pastels.Mint, p => Cuff(p, thigh, 16, Pastels.White), BowAtTop));
        // Seven bands 14 high, 28 apart, start at 1214, 1242 and so on to 1382, leaving white gaps
        // as high as the stripes.
        yield return new PartDrawing(OrderType.Stocking, 4, pen => Socks(pen, thigh, Pastels.White, p => Stripes(p, Pastels.Lavender, thigh, 14, 28, 7)));
        yield return new PartDrawing(OrderType.Stocking, 5, FrilledAnkleSocks);
        yield return new PartDrawing(OrderType.Stocking, 6, Tights);
        // This top is neither knee nor thigh, so 1270 is written out for both Socks and Cuff. The
        // two must agree, or the cuff parts from the sock's upper edge.
        yield return new PartDrawing(OrderType.Stocking, 7, pen => Socks(pen, 1270, Pastels.Cream, p =>
        {
            Cuff(p, 1270, 18, Pastels.Pink);
            Scatter(p, (x, y) => BodyAccessoryShapes.Heart(x, y, 6), Pastels.Rose, 1300);
        }));
        yield return new PartDrawing(OrderType.Stocking, 8, pen => Socks(pen, thigh, Pastels.Navy, p =>
        {
            Scatter(p, (x, y) => Motifs.Star(x, y, 7.5f, 3.5f), Pastels.Butter, thigh + 30);
            Cuff(p, thigh, 14, Pastels.Butter);
        }));
        yield return new PartDrawing(OrderType.Stocking, 9, pen => LegWarmers(pen, Pastels.Peach));
        yield return new PartDrawing(OrderType.Stocking, 10, Bandages);
        yield return new PartDrawing(OrderType.Stocking, 11, pen => Socks(pen, knee, Pastels.Butter, p =>
        {
            Cuff(p, knee, 16, Pastels.White);
            Scatter(p, (x, y) => Motifs.Flower(x, y, 4.5f, 4, 5), Pastels.White, knee + 30);
        }));
        yield return new PartDrawing(OrderType.Stocking, 12, pen => Socks(pen, thigh, Pastels.Charcoal, p => Cuff(p, thigh, 14, Pastels.Pink), BowAtTop));
        yield return new PartDrawing(OrderType.Stocking, 13, pen => Socks(pen, knee, Pastels.Sky, p =>
        {
            Stripes(p, Pastels.White, knee + 24, 18, 36, 3);
            Ribbed(p, knee, 18);
        }));
        yield return new PartDrawing(OrderType.Stocking, 14, pen => Socks(pen, 1300, Pastels.Lilac, p =>
        {
            Cuff(p, 1300, 14, Pastels.Lavender);
            Scatter(p, (x, y) => Motifs.Star(x, y, 7.5f, 3.5f), Pastels.White, 1322);
        }));
    }

    /// <summary>The band round the leg between two heights, dipping at the front.</summary>
    private static SKPath Around(float top, float height, float grow = 0) => Sketch.BothSides(s => s
        .MoveTo(left - grow, top).QuadTo(Figure.LegX, top + (2 * dip), right + grow, top).LineTo(right + grow, top + height)
        .QuadTo(Figure.LegX, top + height + (2 * dip), left - grow, top + height).Close());

    /// <summary>The leg and foot from <paramref name="top"/> down.</summary>
    private static SKPath SockShape(float top)
    {
        // The leg ends in a straight cut 40 above the sole. Joining it with the foot into one path
        // keeps the outline from running across the ankle.
        using var legs = Sketch.BothSides(s => s.MoveTo(left, top).QuadTo(Figure.LegX, top + (2 * dip), right, top)
            .LineTo(right, Figure.SoleY - 40).LineTo(left, Figure.SoleY - 40).Close());
        // The foot is centred 4 to the left of the leg's middle, which is the outer side, and the
        // mirrored one leans the other way.
        using var feet = Sketch.BothSides(s => s.Oval(Figure.LegX - 4, Figure.SoleY - 26, 42, 28));
        return Sketch.Union(legs, feet);
    }

    /// <summary>
    /// Socks from <paramref name="top"/>: filled, with a pattern kept on them, the leg's shade and sheen and the line;
    /// <paramref name="after"/> adds anything that sits on top.
    /// </summary>
    private static void Socks(PartPen pen, float top, SKColor colour, Action<StockingPattern> pattern, Action<PartPen>? after = null)
    {
        // The same path is filled, used to trim the pattern and outlined. It is disposed when this
        // method returns, so a pattern must not keep it for later.
        using var socks = SockShape(top);
        pen.Fill(socks, colour);
        // Patterns come after the base colour, which would hide them, and before the light and the
        // line, so that shade falls across the pattern and the line covers its trimmed edges.
        pattern(new StockingPattern(pen, socks));
        LegLight(pen, socks);
        pen.Outline(socks);
        after?.Invoke(pen);
    }

    /// <summary>
    /// The heights here are fixed rather than measured from the garment's top, so light falls on
    /// the same part of the leg for a long sock, an ankle sock or a warmer.
    /// </summary>
    private static void LegLight(PartPen pen, SKPath on)
    {
        using (var side = Sketch.BothSides(s => s.Oval(left - 4, 1290, 16, 170).Oval(Figure.LegX, Figure.SoleY + 4, 46, 14)))
        {
            pen.Shade(side, on);
        }

        using var sheen = Sketch.BothSides(s => s.Oval(Figure.LegX - 10, 1300, 4, 40));
        pen.Highlight(sheen, on);
    }

    private static void Cuff(StockingPattern p, float top, float height, SKColor colour)
    {
        // Starting 2 higher and adding 2 to the height leaves the lower edge at top + height while
        // the upper one overshoots the sock and is trimmed. For top 1214 and height 16 the band
        // runs from 1212 to 1230.
        using var band = Around(top - 2, height + 2);
        p.Fill(band, colour);
        // Follows the band's lower edge. It goes straight to the pen, untrimmed, so it has to end
        // exactly at left and right.
        using var edge = Sketch.BothSides(s => s.MoveTo(left, top + height).QuadTo(Figure.LegX, top + height + (2 * dip), right, top + height));
        p.Pen.InnerLine(edge);
    }

    private static void Ribbed(StockingPattern p, float top, float height)
    {
        Cuff(p, top, height, Pastels.White);
        using var ribs = Sketch.BothSides(s =>
        {
            // Ribs stand 9 apart and keep clear of both edges of the leg.
            for (var x = left + 8; x < right - 4; x += 9)
            {
                // Follows the curve of the cuff's top, plus 4. The bracket is 1 at the middle and
                // 0 at the edges, so ribs start at top + 10 in the middle and near top + 4 at the
                // sides. They are height - 8 long, so height must be above 8.
                var y = top + (dip * 2 * (1 - MathF.Pow((x - Figure.LegX) / (right - Figure.LegX), 2)) / 2) + 4;
                s.MoveTo(x, y).LineTo(x, y + height - 8);
            }
        });
        // Cord bypasses StockingPattern.Fill, so the sock is set as a clip by hand. Restore must
        // follow, or the clip would stay on for the shading and outline that Socks draws next.
        p.Pen.Canvas.Save();
        p.Pen.Canvas.ClipPath(p.On, SKClipOperation.Intersect, antialias: true);
        p.Pen.Cord(ribs, new SKColor(75, 25, 30, 90), 2);
        p.Pen.Canvas.Restore();
    }

    /// <summary><paramref name="count"/> bands <paramref name="height"/> high every <paramref name="every"/> from <paramref name="top"/>.</summary>
    private static void Stripes(StockingPattern p, SKColor colour, float top, float height, float every, int count)
    {
        // A grow of 4 pushes the band's ends past the leg so that trimming leaves them flush. From
        // 1292, height 8 and every 16 give bands at 1292 to 1300 and 1308 to 1316. A count of zero
        // draws nothing.
        for (var i = 0; i < count; i++)
        {
            using var band = Around(top + (i * every), height, 4);
            p.Fill(band, colour);
        }
    }

    /// <summary>Little motifs in staggered rows down the leg from <paramref name="from"/> to the ankle.</summary>
    private static void Scatter(StockingPattern p, Func<float, float, SKPath> motif, SKColor colour, float from)
    {
        // Rows are 26 apart and stop 50 above the sole; a start at or below that height draws
        // nothing.
        for (var row = 0; from + (row * 26) < Figure.SoleY - 50; row++)
        {
            var y = from + (row * 26);
            // Even rows hold two motifs and odd rows one, at left + 29, midway between them.
            foreach (var x in row % 2 == 0 ? new[] { left + 14, left + 44 } : [left + 29])
            {
                foreach (var mirrored in new[] { false, true })
                {
                    // The mirrored copy moves only the position; the motif itself is not flipped.
                    // Each call must return a new path, because it is disposed straight after use.
                    using var shape = motif(mirrored ? (2 * Figure.CentreX) - x : x, y);
                    p.Fill(shape, colour);
                }
            }
        }
    }

    /// <summary>
    /// Fits only socks whose top is thigh. It is passed as the after step, since the bows reach
    /// past the sock's side and must lie over its finished line.
    /// </summary>
    private static void BowAtTop(PartPen pen)
    {
        using var bows = Sketch.BothSides(s => s.MoveTo(left + 12, thigh + 9).LineTo(left - 2, thigh - 1).LineTo(left, thigh + 19).Close()
            .MoveTo(left + 12, thigh + 9).LineTo(left + 26, thigh + 1).LineTo(left + 24, thigh + 20).Close());
        pen.Piece(bows, Pastels.Pink);
        using var knots = Sketch.BothSides(s => s.Oval(left + 12, thigh + 9, 5, 5));
        pen.Fill(knots, Pastels.Pink);
        pen.InnerLine(knots);
    }

    private static void FrilledAnkleSocks(PartPen pen)
    {
        const float top = 1326;
        Socks(pen, top, Pastels.White, _ => { });
        // Runs from 1320 to 1332 at the sides, so it straddles the sock's top at 1326 and hides
        // the outline already drawn there.
        using var band = Around(top - 6, 12, 6);
        using var scallops = Sketch.BothSides(s =>
        {
            for (var i = 0; i < 5; i++)
            {
                var x = left - 2 + (i * (right - left + 4) / 4);
                // Lowers the scallops towards the front. The middle one, at i = 2, falls on LegX
                // and gets 1326 + 8 + 12 = 1346, while the outer ones stay near 1334.
                var y = top + 8 + (2 * dip * (1 - MathF.Pow((x - Figure.LegX) / (right - Figure.LegX + 4), 2)));
                s.Oval(x, y, 9, 8);
            }
        });
        using var frill = Sketch.Union(band, scallops);
        pen.Fill(frill, Pastels.Pink);
        using (var under = Sketch.BothSides(s => s.Oval(Figure.LegX, top + 26, 50, 10)))
        {
            pen.Shade(under, frill);
        }

        pen.Outline(frill);
        using var gathers = Sketch.BothSides(s =>
        {
            for (var i = 0; i < 5; i++)
            {
                // Uses the scallops' own spacing, and a height 8 above their centres, so each
                // gather runs down through the middle of its scallop. Change both loops together.
                var x = left - 2 + (i * (right - left + 4) / 4);
                var y = top + (2 * dip * (1 - MathF.Pow((x - Figure.LegX) / (right - Figure.LegX + 4), 2)));
                s.MoveTo(x, y + 2).LineTo(x, y + 10);
            }
        });
        pen.Inside(frill, () => pen.InnerLine(gathers));
    }

    /// <summary>Dark tights from the hips down, with a soft sheen down each leg.</summary>
    private static void Tights(PartPen pen)
    {
        // The legs start at 1150, inside the hips, which reach from 1120 to 1190. The overlap lets
        // the union give one outline with no line at the top of the legs.
        using var legs = SockShape(1150);
        using var hips = Sketch.Of(s => s.MoveTo(478, 1120).LineTo(602, 1120).CubicTo(608, 1150, 608, 1170, 598, 1190).LineTo(482, 1190)
            .CubicTo(472, 1170, 472, 1150, 478, 1120).Close());
        using var tights = Sketch.Union(legs, hips);
        pen.Fill(tights, Pastels.Charcoal);
        LegLight(pen, tights);
        using (var sheen = Sketch.BothSides(s => s.Oval(Figure.LegX - 12, 1270, 5, 70)))
        {
            pen.Highlight(sheen, tights);
        }

        pen.Outline(tights);
        // Runs down x = 540, midway between the hips' corners at 478 and 602, and ends 2 below
        // their lower edge.
        using var seam = Sketch.Of(s => s.MoveTo(540, 1150).LineTo(540, 1192));
        pen.InnerLine(seam);
    }

    /// <summary>Slouchy knitted warmers bunched round the shins under a turned-down cuff, over bare feet.</summary>
    private static void LegWarmers(PartPen pen, SKColor colour)
    {
        const float top = 1270, bottom = 1356;
        // They bunch out on the outer side only, so the two never meet between the legs.
        using var warmers = Sketch.BothSides(s => s.MoveTo(left - 6, top).QuadTo(Figure.LegX, top + 14, right + 1, top)
            .QuadTo(right + 3, 1300, right + 1, 1318).QuadTo(right + 3, 1340, right + 1, bottom)
            .QuadTo(Figure.LegX, bottom + 14, left - 6, bottom).QuadTo(left - 16, 1340, left - 8, 1318).QuadTo(left - 16, 1300, left - 6, top).Close());
        pen.Fill(warmers, colour);
        LegLight(pen, warmers);
        using (var ribs = Sketch.BothSides(s =>
        {
            for (var x = left + 4; x <= right - 2; x += 10)
            {
                // Ribs fan out slightly downwards: one that starts 20 from the leg's middle ends
                // 22 from it. Inside keeps them on the warmers.
                s.MoveTo(x, top + 20).LineTo(x + ((x - Figure.LegX) * 0.1f), bottom + 4);
            }
        }))
        {
            pen.Inside(warmers, () => pen.Cord(ribs, new SKColor(75, 25, 30, 110), 2.5f));
        }

        pen.Outline(warmers);
        // Drawn after the warmers are outlined, so its fill covers their upper line and the rib
        // tops near the front.
        using var cuff = Sketch.BothSides(s => s.MoveTo(left - 8, top - 2).QuadTo(Figure.LegX, top + 10, right + 2, top - 2).LineTo(right + 2, top + 16)
            .QuadTo(Figure.LegX, top + 28, left - 8, top + 16).Close());
        pen.Fill(cuff, colour);
        using (var under = Sketch.BothSides(s => s.Oval(Figure.LegX, top + 24, 50, 10)))
        {
            pen.Shade(under, cuff);
        }

        pen.Outline(cuff);
        // The upper crease starts at height 1318, where the outer edge pinches in between its two
        // bulges.
        using var slouch = Sketch.BothSides(s => s.MoveTo(left - 8, 1318).QuadTo(left + 2, 1316, left + 10, 1322)
            .MoveTo(left - 6, 1344).QuadTo(left + 2, 1342, left + 8, 1347));
        pen.InnerLine(slouch);
    }

    /// <summary>Soft gauze wrapped in slanted turns round the shins, fur showing between, its end tucked in on the outside.</summary>
    private static void Bandages(PartPen pen)
    {
        // Turns are 22 apart, at 1324, 1302, 1280 and 1258. Each is 16 high at the outer edge and
        // 14 at the inner, which leaves gaps of 6 and 8 for the fur.
        for (var turn = 3; turn >= 0; turn--)
        {
            var y = 1258 + (turn * 22);
            using var wrap = Sketch.BothSides(s => s.MoveTo(left - 2, y + 10).QuadTo(Figure.LegX, y + 12, right + 2, y - 6)
                .LineTo(right + 2, y + 8).QuadTo(Figure.LegX, y + 28, left - 2, y + 26).Close());
            pen.Fill(wrap, Pastels.White);
            using (var under = Sketch.BothSides(s => s.Oval(left, y + 24, 18, 12)))
            {
                pen.Shade(under, wrap);
            }

            pen.Line(wrap, 4);
            using var weave = Sketch.BothSides(s => s.MoveTo(left + 16, y + 18).LineTo(left + 20, y + 13).MoveTo(left + 40, y + 12).LineTo(left + 44, y + 6));
            pen.Cord(weave, new SKColor(75, 25, 30, 70), 2);
        }

        // Comes after the loop because it overlaps the lowest turn, which starts at 1334 on the
        // outer side. The tape then goes over the loose end.
        using var end = Sketch.BothSides(s => s.MoveTo(left, 1318).QuadTo(left - 14, 1330, left - 8, 1346).LineTo(left + 2, 1336).Close());
        pen.Fill(end, Pastels.White);
        pen.Line(end, 4);
        using var tape = Sketch.BothSides(s => s.MoveTo(left - 6, 1322).LineTo(left + 8, 1318).LineTo(left + 10, 1330).LineTo(left - 4, 1334).Close());
        pen.Fill(tape, Pastels.Pink);
        pen.Line(tape, 3);
    }
}
