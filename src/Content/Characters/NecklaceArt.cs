/*
 * Draws each necklace from back to front with fixed canvas coordinates, using the pen for ink,
 * colour, shade and glints. The pieces hung or threaded along a curve take their points from
 * Strand, so pearls, chains and flowers share the same two ends at the neck and differ in how low
 * they dip. Chain and Bead are the building blocks the necklaces reuse, while the two collars are
 * closed bands with a charm hung from a ring. The order of pen calls matters throughout, since
 * later strokes cover earlier ones. Paths are disposed by the method that makes them.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Necklaces and collars resting round the neck, over any shirt.</summary>
public static class NecklaceArt
{
    // Where a strand leaves the neck on each side and how low it would hang without a pendant.
    private static readonly (float X, float Y) strandLeft = (500, 905);
    /// <summary>
    /// Must stay level with strandLeft, because Strand works out its control point from the left
    /// height alone. For a low of 952 that point is at 2 * 952 - 905 = 999, and the middle of the
    /// curve is 905/4 + 999/2 + 905/4 = 952, just as asked.
    /// </summary>
    private static readonly (float X, float Y) strandRight = (580, 905);

    /// <summary>
    /// The numbers are written out, so moving a line does not change which necklace has which
    /// number.
    /// </summary>
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.Necklace, 1, Pearls);
        yield return new PartDrawing(OrderType.Necklace, 2, HeartPendant);
        yield return new PartDrawing(OrderType.Necklace, 3, BellCollar);
        yield return new PartDrawing(OrderType.Necklace, 4, PawChoker);
        yield return new PartDrawing(OrderType.Necklace, 5, StarLocket);
        yield return new PartDrawing(OrderType.Necklace, 6, FlowerLei);
    }

    /// <summary>The point at <paramref name="t"/> along a strand that dips to <paramref name="low"/> at the middle.</summary>
    private static (float X, float Y) Strand(float low, float t, float spread = 0) => BodyAccessoryShapes.Quad(
        (strandLeft.X - spread, strandLeft.Y), (Figure.CentreX, (2 * low) - strandLeft.Y), (strandRight.X + spread, strandRight.Y), t);

    /// <summary>A fine gold chain along a strand, inked at its edges.</summary>
    private static void Chain(PartPen pen, float low, float from = 0, float to = 1)
    {
        // Twenty-five points make 24 short segments. Dividing by 24 brings the last point exactly
        // to the end of the range, and the float divisor keeps the steps fractional.
        using var chain = Shapes.Polyline(Enumerable.Range(0, 25).Select(i => Strand(low, from + ((to - from) * i / 24f))));
        // The wider ink goes down first and the gold over it, leaving (5.5 - 2.5) / 2 = 1.5 of ink
        // on each side. In the other order the ink would hide the gold.
        pen.Line(chain, 5.5f);
        pen.Cord(chain, Pastels.Gold, 2.5f);
    }

    /// <summary>A little round ball or bead, shaded underneath and with a glint.</summary>
    private static void Bead(PartPen pen, float x, float y, float r, SKColor colour)
    {
        using var bead = Shapes.Oval(x, y, r, r);
        pen.Fill(bead, colour);
        // Offset down and to the right, this oval reaches 1.4 radii from the centre, past the
        // bead's edge, so the bead is handed over as the shape to shade.
        using (var under = Shapes.Oval(x + (r * 0.4f), y + (r * 0.6f), r, r * 0.8f))
        {
            pen.Shade(under, bead);
        }

        using (var glint = Shapes.Oval(x - (r * 0.35f), y - (r * 0.4f), r * 0.35f, r * 0.28f))
        {
            pen.Highlight(glint, bead);
        }

        // The edge is inked last so that fill, shade and glint all end under it.
        pen.Line(bead, 3.5f);
    }

    /// <summary>Graded pearls, largest at the middle, laid from the ends inwards so the middle ones sit on top.</summary>
    private static void Pearls(PartPen pen)
    {
        // Kept odd so that one pearl falls exactly on the middle.
        const int count = 13;
        // Sorting by negative distance from index 6 gives 0, 12, 1, 11 and so on, with 6 last and
        // therefore on top of its neighbours.
        foreach (var i in Enumerable.Range(0, count).OrderBy(i => -Math.Abs(i - (count / 2))))
        {
            // Runs from 0.03 to 0.97, which keeps the end pearls a little inside the strand's
            // ends. The float factor comes first, so the division is not a whole-number one.
            var t = 0.03f + (0.94f * i / (count - 1));
            var (x, y) = Strand(954, t);
            // Grows with closeness to the middle: at t = 0.03 it is 5.5 + 3.5 * 0.06 = 5.71, at t
            // = 0.5 it is 9.
            var r = 5.5f + (3.5f * (1 - MathF.Abs((2 * t) - 1)));
            Bead(pen, x, y, r, Pastels.Ivory);
        }
    }

    private static void HeartPendant(PartPen pen)
    {
        Chain(pen, 952);
        // The bail spans y 950 to 962, so it loops over the chain's lowest point at 952. It has to
        // move along with the low passed to Chain.
        using var bail = Shapes.Oval(Figure.CentreX, 956, 5, 6);
        pen.Line(bail, 6);
        pen.Cord(bail, Pastels.Gold, 2.5f);
        using var rim = BodyAccessoryShapes.Heart(Figure.CentreX, 978, 19);
        pen.Piece(rim, Pastels.Gold);
        // Same centre as the rim but smaller, so the gold shows as a border round the rose.
        using var heart = BodyAccessoryShapes.Heart(Figure.CentreX, 978, 12);
        pen.Fill(heart, Pastels.Rose);
        using (var under = Shapes.Oval(Figure.CentreX + 8, 990, 14, 10))
        {
            pen.Shade(under, heart);
        }

        using (var glint = Shapes.Oval(Figure.CentreX - 6, 973, 4, 3))
        {
            pen.Highlight(glint, heart);
        }

        pen.InnerLine(heart);
    }

    /// <summary>A cat's collar with a golden bell on a ring.</summary>
    private static void BellCollar(PartPen pen)
    {
        // The top edge sags to y 918.5 at the middle and the bottom edge to 937. The stitches and
        // the ring below are placed against those two heights.
        using var collar = Sketch.Of(s => s.MoveTo(498, 903).QuadTo(540, 934, 582, 903).LineTo(584, 920).QuadTo(540, 954, 496, 920).Close());
        pen.Fill(collar, Pastels.Wine);
        using (var under = Sketch.Of(s => s.MoveTo(490, 914).QuadTo(540, 946, 590, 914).LineTo(590, 940).LineTo(490, 940).Close()))
        {
            pen.Shade(under, collar);
        }

        using (var shine = Sketch.Of(s => s.MoveTo(506, 910).QuadTo(524, 922, 534, 924).QuadTo(522, 926, 506, 914).Close()))
        {
            pen.Highlight(shine, collar);
        }

        pen.Outline(collar);
        using var stitches = Sketch.Of(s =>
        {
            for (var i = 0; i < 8; i++)
            {
                // Each stitch covers 0.2 to 0.65 of its eighth of the curve, leaving a gap before
                // the next: the first runs from t = 0.025 to about 0.081. The curve's middle is at
                // y 928, between the collar's two edges.
                var (x1, y1) = BodyAccessoryShapes.Quad((504, 912), (540, 944), (576, 912), (i + 0.2f) / 8);
                var (x2, y2) = BodyAccessoryShapes.Quad((504, 912), (540, 944), (576, 912), (i + 0.65f) / 8);
                s.MoveTo(x1, y1).LineTo(x2, y2);
            }
        });
        pen.Cord(stitches, Pastels.Pink, 2.5f);

        // The ring spans y 935 to 945, bridging the collar's lower edge at 937 and the bell's top
        // at 945. The bell is painted afterwards and covers the foot of the ring.
        using var ring = Shapes.Oval(Figure.CentreX, 940, 6, 5);
        pen.Line(ring, 6);
        pen.Cord(ring, Pastels.Gold, 2.5f);
        using var bell = Shapes.Oval(Figure.CentreX, 960, 16, 15);
        pen.Fill(bell, Pastels.Gold);
        using (var under = Shapes.Oval(Figure.CentreX + 8, 970, 14, 11))
        {
            pen.Shade(under, bell);
        }

        using (var glint = Shapes.Oval(Figure.CentreX - 6, 953, 5, 3.5f))
        {
            pen.Highlight(glint, bell);
        }

        pen.Outline(bell);
        using var rim = Sketch.Of(s => s.MoveTo(Figure.CentreX - 15, 956).QuadTo(Figure.CentreX, 962, Figure.CentreX + 15, 956));
        pen.InnerLine(rim);
        using var slit = Sketch.Of(s => s.MoveTo(Figure.CentreX, 964).LineTo(Figure.CentreX, 973));
        pen.InnerLine(slit);
        // Comes after the slit so the round hole covers its upper end, leaving the line visible
        // from about y 968.5 down to 973.
        using var hole = Shapes.Oval(Figure.CentreX, 965, 3.5f, 3.5f);
        pen.Piece(hole, PartPen.Ink);
    }

    /// <summary>A velvet band close under the chin with a silver paw-print charm.</summary>
    private static void PawChoker(PartPen pen)
    {
        using var band = Sketch.Of(s => s.MoveTo(506, 903).QuadTo(540, 922, 574, 903).LineTo(576, 918).QuadTo(540, 944, 504, 918).Close());
        pen.Fill(band, Pastels.Charcoal);
        using (var shine = Sketch.Of(s => s.MoveTo(512, 909).QuadTo(528, 919, 538, 920).QuadTo(526, 924, 512, 914).Close()))
        {
            pen.Highlight(shine, band);
        }

        pen.Outline(band);
        // At the middle the band ends at y 931 and the charm starts at 943. The ring is centred
        // between them at 938, and the charm then goes over its lower part.
        using var ring = Shapes.Oval(Figure.CentreX, 938, 5, 5);
        pen.Line(ring, 6);
        pen.Cord(ring, Pastels.Silver, 2.5f);
        using var charm = Shapes.Oval(Figure.CentreX, 958, 15, 15);
        pen.Fill(charm, Pastels.Silver);
        using (var under = Shapes.Oval(Figure.CentreX + 6, 967, 14, 10))
        {
            pen.Shade(under, charm);
        }

        pen.Outline(charm);
        // One large pad and three toes in a single path, so one fill colours them together.
        using var pads = Sketch.Of(s => s.Oval(Figure.CentreX, 962, 6, 5).Oval(Figure.CentreX - 7.5f, 953, 2.8f, 3.4f)
            .Oval(Figure.CentreX, 950, 2.8f, 3.4f).Oval(Figure.CentreX + 7.5f, 953, 2.8f, 3.4f));
        pen.Fill(pads, Pastels.NosePink);
    }

    /// <summary>A long chain with a golden star locket holding a blue stone.</summary>
    private static void StarLocket(PartPen pen)
    {
        Chain(pen, 978);
        using var bail = Shapes.Oval(Figure.CentreX, 980, 5, 6);
        pen.Line(bail, 6);
        pen.Cord(bail, Pastels.Gold, 2.5f);
        // The upper tip lies 24 above the centre, at y 982, inside the bail's span of 974 to 986.
        // That overlap is what makes the locket look hung from the chain.
        using var star = Motifs.Star(Figure.CentreX, 1006, 24, 12);
        pen.Fill(star, Pastels.Gold);
        using (var under = Shapes.Oval(Figure.CentreX + 10, 1020, 20, 12))
        {
            pen.Shade(under, star);
        }

        pen.Outline(star);
        using var seam = Sketch.Of(s => s.MoveTo(Figure.CentreX - 14, 1004).LineTo(Figure.CentreX + 14, 1004));
        pen.Inside(star, () => pen.Cord(seam, Pastels.Caramel, 2));
        // The stone goes on after the seam and covers its middle, since it spans y 1002.5 to
        // 1013.5 and the seam runs at 1004.
        Bead(pen, Figure.CentreX, 1008, 5.5f, Pastels.Sky);
    }

    /// <summary>A ring of little flowers with leaves peeking between them, laid from the ends inwards.</summary>
    private static void FlowerLei(PartPen pen)
    {
        SKColor[] petals = [Pastels.Pink, Pastels.Butter, Pastels.Lavender, Pastels.Peach, Pastels.Sky];
        const int count = 11;
        const float low = 964;
        for (var i = 0; i < count - 1; i++)
        {
            // Half steps put each of the ten leaves between two flowers: leaf 0 is at t = 0.05,
            // between the flowers at 0 and 0.1. The spread of 8 moves both ends outwards and must
            // match the one used for the flowers.
            var (x, y) = Strand(low, (i + 0.5f) / (count - 1), 8);
            using var leaf = Shapes.Oval(x, y + 4, 9, 6);
            pen.Fill(leaf, Pastels.Sage);
            pen.InnerLine(leaf);
        }

        foreach (var i in Enumerable.Range(0, count).OrderBy(i => -Math.Abs(i - (count / 2))))
        {
            // The cast matters: with whole-number division the first ten flowers would all land at
            // t = 0.
            var (x, y) = Strand(low, i / (float)(count - 1), 8);
            // Turning by half a radian per place keeps neighbours from looking stamped. Flower
            // returns the union of its petals, so the ink further down follows the outer edge and
            // not each disc.
            using var flower = Motifs.Flower(x, y, 6.5f, 6.5f, 5, i * 0.5f);
            // Colour follows the place along the lei, not the painting order, and wraps after
            // five: places 0, 5 and 10 are pink.
            pen.Fill(flower, petals[i % petals.Length]);
            using (var under = Shapes.Oval(x + 5, y + 8, 12, 8))
            {
                pen.Shade(under, flower);
            }

            pen.Line(flower, 3.5f);
            using var centre = Shapes.Oval(x, y, 3.5f, 3.5f);
            pen.Fill(centre, Pastels.Gold);
            pen.Line(centre, 2);
        }
    }
}
