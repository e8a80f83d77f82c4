/*
 * Draws skirts 1 to 8, one method per style, with All pairing each number with a delegate that
 * paints when given a pen. Outlines come from Flare for smooth skirts, from Scalloped for layered
 * ones, or from points written out in place. Single-piece skirts are filled, given any hem band or
 * pattern, and passed to Finish, then get folds, buttons and bows on top. Tutu and Tiered skip
 * Finish and instead shade and outline each layer, painting from the longest to the shortest. Many
 * positions are fixed canvas coordinates, so changing a skirt's outline means checking its details
 * too.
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
    private const float waist = PantsCuts.Waist;

    public static IEnumerable<PartDrawing> All()
    {
        // Pleated and ALine take colours as arguments, so lambdas bind them here; the other styles
        // fix their own and are passed directly.
        yield return new PartDrawing(OrderType.Skirt, 1, pen => Pleated(pen, Lavender));
        yield return new PartDrawing(OrderType.Skirt, 2, pen => ALine(pen, Navy, Butter));
        yield return new PartDrawing(OrderType.Skirt, 3, Tutu);
        yield return new PartDrawing(OrderType.Skirt, 4, Maxi);
        yield return new PartDrawing(OrderType.Skirt, 5, Tiered);
        yield return new PartDrawing(OrderType.Skirt, 6, DenimSkirt);
        yield return new PartDrawing(OrderType.Skirt, 7, Suspenders);
        yield return new PartDrawing(OrderType.Skirt, 8, Balloon);
    }

    /// <summary>A skirt from the waist to <paramref name="hem"/>, <paramref name="hemHalf"/> wide there, with a soft curve at the hem.</summary>
    public static SKPath Flare(float hem, float hemHalf, float waistHalf = 68, float curve = 16) => Sketch.BothSides(s => s
        .MoveTo(Figure.CentreX, waist).LineTo(Figure.CentreX - waistHalf, waist)
        .CubicTo(Figure.CentreX - waistHalf - 6, 1150, Figure.CentreX - hemHalf + 8, hem - 50, Figure.CentreX - hemHalf, hem - curve)
        .QuadTo(Figure.CentreX - (hemHalf * 0.5f), hem + 4, Figure.CentreX, hem).Close());

    /// <summary>The pleated skirt flaring from the waist to above the knee.</summary>
    private static void Pleated(PartPen pen, SKColor colour)
    {
        // Both halves are written out, symmetric about x = 540: 474 pairs with 606 and 430 with
        // 650. A change on one side needs the matching change on the other.
        using var skirt = Sketch.Of(s => s.MoveTo(474, 1092).LineTo(606, 1092).CubicTo(624, 1150, 642, 1200, 650, 1244)
            .QuadTo(596, 1262, 540, 1258).QuadTo(484, 1262, 430, 1244).CubicTo(438, 1200, 456, 1150, 474, 1092).Close());
        pen.Fill(skirt, colour);
        Finish(pen, skirt);
        Lines(pen, s => s.MoveTo(512, 1110).LineTo(494, 1254).MoveTo(540, 1112).LineTo(540, 1256).MoveTo(568, 1110).LineTo(586, 1254)
            .MoveTo(486, 1180).LineTo(458, 1248).MoveTo(594, 1180).LineTo(622, 1248));
    }

    private static void ALine(PartPen pen, SKColor colour, SKColor button)
    {
        // Flare puts the side corners at hem - curve, here 1284 - 16 = 1268 and 104 from the
        // centre, and the hem then curves down to 1284 in the middle. It draws one half up to the
        // centre line and mirrors it, and the merge removes the seam.
        using var skirt = Flare(1284, 104);
        pen.Fill(skirt, colour);
        Finish(pen, skirt);
        Lines(pen, s => s.MoveTo(550, 1100).LineTo(552, 1288));
        using var buttons = Sketch.Of(s => s.Oval(540, 1230, 6, 6).Oval(540, 1262, 6, 6));
        pen.Piece(buttons, button);
        using var pockets = Sketch.BothSides(s => s.MoveTo(466, 1222).QuadTo(478, 1244, 500, 1242));
        pen.InnerLine(pockets);
    }

    private static void Tutu(PartPen pen)
    {
        // Each layer is 16 shorter and 14 narrower than the one before, so painting the longest
        // first leaves a rim of every lower layer showing. The alpha of 235 also lets a little of
        // the layer below show through.
        foreach (var (hem, half, colour) in new[] { (1262f, 132f, Lilac), (1246f, 118f, Pink), (1230f, 104f, White) })
        {
            using var layer = Scalloped(hem, half, 14);
            pen.Fill(layer, colour.WithAlpha(235));
            using (var under = Sketch.Of(s => s.RoundRect(380, hem - 24, 700, hem + 20, 0)))
            {
                pen.Shade(under, layer);
            }

            pen.Outline(layer);
        }

        // All three layers start at the waist with a half-width of 68, and this band, 472 to 608,
        // has the same width about 540, so it covers their tops.
        using var band = Sketch.Of(s => s.RoundRect(472, 1092, 608, 1120, 6));
        pen.Piece(band, Pink);
        Lines(pen, s => s.MoveTo(500, 1220).LineTo(488, 1242).MoveTo(540, 1222).LineTo(540, 1246).MoveTo(580, 1220).LineTo(592, 1242));
    }

    private static void Maxi(PartPen pen)
    {
        using var skirt = Flare(1330, 96, curve: 10);
        pen.Fill(skirt, Sage);
        // The strip is far wider than the skirt and runs past its hem, so only its curved top edge
        // shapes the result; the intersection supplies the sides and bottom.
        using (var band = Sketch.Of(s => s.MoveTo(400, 1292).QuadTo(540, 1306, 680, 1292).LineTo(680, 1360).LineTo(400, 1360).Close()))
        using (var onSkirt = Sketch.Intersect(band, skirt))
        {
            pen.Fill(onSkirt, Ivory);
            pen.Inside(skirt, () => pen.InnerLine(onSkirt));
        }

        Finish(pen, skirt);
        Lines(pen, s => s.MoveTo(512, 1210).QuadTo(500, 1260, 490, 1290).MoveTo(568, 1210).QuadTo(580, 1260, 590, 1290).MoveTo(540, 1230).LineTo(540, 1292));
        // Flowers returns a drawing delegate, which is called at once with this pen. The flowers
        // sit at 1310 to 1316, inside the ivory band, and come after Finish so its shade does not
        // cover them.
        ShirtPrints.Flowers(Pink, Butter, (486, 1310), (540, 1316), (594, 1310))(pen);
    }

    private static void Tiered(PartPen pen)
    {
        // Hems rise by 42 while each tier is 62 tall, so a tier hides the top 20 of the one below
        // it. That is why the lowest tier must be painted first.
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
        // Cutting the strip to the skirt makes the lighter hem follow the curve. It starts at 1252
        // and the skirt ends at 1268 in the middle, so it is 16 deep there.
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
        using (var check = Sketch.Of(s =>
        {
            // Nine vertical bars, at 430 to 638, and seven horizontal ones below, at 1100 to 1256,
            // all go into one path. Filling that path once keeps the translucent colour from
            // doubling where bars cross.
            for (var x = 430f; x < 660; x += 26)
            {
                s.RoundRect(x, 1090, x + 6, 1270, 0);
            }

            for (var y = 1100f; y < 1270; y += 26)
            {
                s.RoundRect(420, y, 660, y + 6, 0);
            }
        }))
        using (var onSkirt = Sketch.Intersect(check, skirt))
        {
            pen.Fill(onSkirt, Navy.WithAlpha(110));
        }

        Finish(pen, skirt);
        // The straps run up under the shirt; their buttoned ends show below its hem.
        using var straps = Sketch.BothSides(s => s.MoveTo(500, 1150).LineTo(516, 1150).LineTo(514, 1236).LineTo(500, 1236).Close());
        pen.Piece(straps, Navy);
        using var buttons = Sketch.BothSides(s => s.Oval(507, 1228, 6, 6));
        pen.Piece(buttons, Gold);
    }

    private static void Balloon(PartPen pen)
    {
        // Flare only widens towards the hem, so this outline is drawn by hand: the side bulges
        // towards 414, comes back to 428 at 1254, and the hem is gathered in to 478.
        using var skirt = Sketch.BothSides(s => s.MoveTo(Figure.CentreX, waist).LineTo(472, waist).CubicTo(456, 1150, 414, 1210, 428, 1254)
            .QuadTo(438, 1284, 478, 1284).QuadTo(510, 1292, Figure.CentreX, 1288).Close());
        pen.Fill(skirt, Lilac);
        Finish(pen, skirt);
        Lines(pen, s => s.MoveTo(476, 1266).QuadTo(478, 1276, 484, 1282).MoveTo(510, 1272).LineTo(512, 1286).MoveTo(540, 1272).LineTo(540, 1286)
            .MoveTo(570, 1272).LineTo(568, 1286).MoveTo(604, 1266).QuadTo(602, 1276, 596, 1282));
        using var bow = Sketch.Of(s => s.MoveTo(540, 1236).LineTo(516, 1224).LineTo(518, 1250).Close().MoveTo(540, 1236).LineTo(564, 1224).LineTo(562, 1250).Close());
        pen.Piece(bow, Rose);
        // Covers the point at (540, 1236) where the bow's two triangles meet.
        using var knot = Shapes.Oval(540, 1236, 6, 6);
        pen.Piece(knot, Rose);
    }

    /// <summary>A flared layer from the waist (or <paramref name="top"/>) to a scalloped hem of <paramref name="scallops"/> waves.</summary>
    private static SKPath Scalloped(float hem, float half, int scallops, float top = waist)
    {
        // A layer starting at the waist is 68 wide per side. One starting lower has already
        // flared, so it gets 45% of the extra width: for half 108 that is 68 + 40 * 0.45 = 86.
        var topHalf = top <= waist ? 68f : 68 + ((half - 68) * 0.45f);
        return Sketch.Of(s =>
        {
            s.MoveTo(Figure.CentreX - topHalf, top).LineTo(Figure.CentreX + topHalf, top).QuadTo(Figure.CentreX + half - 6, hem - 40, Figure.CentreX + half, hem - 12);
            // Walks the hem from right to left in equal steps; with half 108 and 9 scallops each
            // is 24 wide. The last x1 lands exactly on the left edge, where the closing side curve
            // starts.
            for (var i = 0; i < scallops; i++)
            {
                var x0 = Figure.CentreX + half - (2 * half * i / scallops);
                var x1 = Figure.CentreX + half - (2 * half * (i + 1) / scallops);
                // Raises the hem towards the sides: y equals hem at the centre and hem - 12 at
                // either edge. The control point 16 below and the end point 4 above y make each
                // wave bulge downwards.
                var y = hem - (12 * MathF.Pow((x1 - Figure.CentreX) / half, 2));
                s.QuadTo((x0 + x1) / 2, y + 16, x1, y - 4);
            }

            s.QuadTo(Figure.CentreX - half + 6, hem - 40, Figure.CentreX - topHalf, top).Close();
        });
    }

    private static void Finish(PartPen pen, SKPath skirt)
    {
        // The shade ovals have fixed places, and the right one begins at x = 620. A skirt reaching
        // 626, such as DenimSkirt, gets only a thin shaded edge, and a narrower one would get
        // none.
        using (var side = Sketch.BothSides(s => s.Oval(664, 1220, 44, 110)))
        {
            pen.Shade(side, skirt);
        }

        // The shine is not mirrored, so it appears on the left side only.
        using (var shine = Shapes.Oval(494, 1220, 8, 14))
        {
            pen.Highlight(shine, skirt);
        }

        pen.Outline(skirt);
    }

    /// <summary>
    /// Draws the strokes once, without mirroring, so callers list the folds of both sides
    /// themselves.
    /// </summary>
    private static void Lines(PartPen pen, Action<Sketch> draw)
    {
        using var lines = Sketch.Of(draw);
        pen.InnerLine(lines);
    }
}
