/*
 * Draws the neck jewellery and registers each design as a numbered Necklace part. All pairs a
 * number with a private drawing method, which takes a PartPen and paints back to front, so the
 * order of calls decides what covers what. Chains, pearls, beads and flowers get their positions
 * from Strand, a curve between two fixed points on the neck. The collar and the two chokers write
 * out their own band outline instead and hang a charm below it through Hanging. The only shared
 * state is the two read-only strand ends; each method creates the paths it needs and disposes of
 * them itself.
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
    /// Must keep the same Y as the left end. Strand sets its control point from the left Y alone:
    /// for a low of 966 that is 2 * 966 - 905 = 1027, and the curve's middle is then 905 / 4 + 1027
    /// / 2 + 905 / 4 = 966. A right end set d lower would move the middle down by d / 4.
    /// </summary>
    private static readonly (float X, float Y) strandRight = (580, 905);

    public static IEnumerable<PartDrawing> All()
    {
        // The numbers are written out rather than taken from position, as MouthArt does, so moving
        // a row does not renumber a necklace. The methods are passed uncalled, so listing the
        // parts draws nothing.
        yield return new PartDrawing(OrderType.Necklace, 1, Pearls);
        yield return new PartDrawing(OrderType.Necklace, 2, HeartPendant);
        yield return new PartDrawing(OrderType.Necklace, 3, BellCollar);
        yield return new PartDrawing(OrderType.Necklace, 4, PawChoker);
        yield return new PartDrawing(OrderType.Necklace, 5, StarLocket);
        yield return new PartDrawing(OrderType.Necklace, 6, FlowerLei);
        yield return new PartDrawing(OrderType.Necklace, 7, RibbonLocket);
        yield return new PartDrawing(OrderType.Necklace, 8, CandyBeads);
    }

    /// <summary>The point at <paramref name="t"/> along a strand that dips to <paramref name="low"/> at the middle.</summary>
    private static (float X, float Y) Strand(float low, float t, float spread = 0) => BodyAccessoryShapes.Quad(
        (strandLeft.X - spread, strandLeft.Y), (Figure.CentreX, (2 * low) - strandLeft.Y), (strandRight.X + spread, strandRight.Y), t);

    /// <summary>A gold chain along a strand, inked at its edges, thick enough to read at the editor's size.</summary>
    private static void Chain(PartPen pen, float low, float from = 0, float to = 1)
    {
        // 25 points make 24 straight pieces. Dividing by 24f keeps the fraction from being cut to
        // a whole number and makes the last point land exactly on the to end.
        using var chain = Shapes.Polyline(Enumerable.Range(0, 25).Select(i => Strand(low, from + ((to - from) * i / 24f))));
        // The wide ink goes down first and the narrower gold over it, leaving about (8.5 - 4) / 2
        // = 2.25 of ink showing on each side. Swapping the two calls would bury the gold.
        pen.Line(chain, 8.5f);
        pen.Cord(chain, Pastels.Gold, 4f);
    }

    /// <summary>A little round ball or bead, shaded underneath and with a glint.</summary>
    private static void Bead(PartPen pen, float x, float y, float r, SKColor colour)
    {
        using var bead = Shapes.Oval(x, y, r, r);
        pen.Fill(bead, colour);
        // The shading oval sits down and to the right and reaches past the bead: with r = 10 it
        // extends to x + 14. The bead is therefore passed along as the shape the shade belongs to.
        using (var under = Shapes.Oval(x + (r * 0.4f), y + (r * 0.6f), r, r * 0.8f))
        {
            pen.Shade(under, bead);
        }

        using (var glint = Shapes.Oval(x - (r * 0.35f), y - (r * 0.4f), r * 0.35f, r * 0.28f))
        {
            pen.Highlight(glint, bead);
        }

        pen.Line(bead, 4.5f);
    }

    /// <summary>A round charm of <paramref name="colour"/> hanging on a ring under the middle of a collar: shaded, glinting, outlined.</summary>
    private static void Hanging(PartPen pen, float ringY, float cy, float rx, float ry, SKColor ringColour, SKColor colour)
    {
        // The ring is painted before the charm so that the charm's top overlaps it and looks
        // attached. Callers must keep cy - ry just above ringY + 7: the bell's top is 974 - 22 =
        // 952 against a ring bottom of 953. The ring's top, ringY - 7, should likewise meet the
        // lower edge of the band.
        using var ring = Shapes.Oval(Figure.CentreX, ringY, 7.5f, 7);
        pen.Line(ring, 8.5f);
        pen.Cord(ring, ringColour, 4);
        using var charm = Shapes.Oval(Figure.CentreX, cy, rx, ry);
        pen.Fill(charm, colour);
        using (var under = Shapes.Oval(Figure.CentreX + (rx * 0.45f), cy + (ry * 0.65f), rx * 0.9f, ry * 0.65f))
        {
            pen.Shade(under, charm);
        }

        using (var glint = Shapes.Oval(Figure.CentreX - (rx * 0.38f), cy - (ry * 0.45f), rx * 0.3f, ry * 0.2f))
        {
            pen.Highlight(glint, charm);
        }

        pen.Outline(charm);
    }

    /// <summary>Graded pearls, largest at the middle, laid from the ends inwards so the middle ones sit on top.</summary>
    private static void Pearls(PartPen pen)
    {
        const int count = 11;
        // The sort key is minus the distance from index 5, giving the order 0, 10, 1, 9 and so on,
        // with 5 last.
        foreach (var i in Enumerable.Range(0, count).OrderBy(i => -Math.Abs(i - (count / 2))))
        {
            // Runs from 0.02 to 0.98, just short of the strand's ends. The radius below peaks
            // where t is 0.5: about 8.7 for the end pearls and 13 for the middle one.
            var t = 0.02f + (0.96f * i / (count - 1));
            var (x, y) = Strand(966, t, 6);
            var r = 8.5f + (4.5f * (1 - MathF.Abs((2 * t) - 1)));
            Bead(pen, x, y, r, Pastels.Ivory);
        }
    }

    private static void HeartPendant(PartPen pen)
    {
        Chain(pen, 960);
        using var bail = Shapes.Oval(Figure.CentreX, 966, 7, 8);
        pen.Line(bail, 8.5f);
        pen.Cord(bail, Pastels.Gold, 4);
        using var rim = BodyAccessoryShapes.Heart(Figure.CentreX, 998, 28);
        pen.Piece(rim, Pastels.Gold);
        // Same centre as the gold rim but size 18 against 28, so the rim stays visible as a border
        // all round.
        using var heart = BodyAccessoryShapes.Heart(Figure.CentreX, 998, 18);
        pen.Fill(heart, Pastels.Rose);
        using (var under = Shapes.Oval(Figure.CentreX + 12, 1016, 20, 14))
        {
            pen.Shade(under, heart);
        }

        using (var glint = Shapes.Oval(Figure.CentreX - 8, 990, 5.5f, 4))
        {
            pen.Highlight(glint, heart);
        }

        pen.Line(heart, 4);
    }

    /// <summary>A cat's collar with a golden bell on a ring.</summary>
    private static void BellCollar(PartPen pen)
    {
        using var collar = Sketch.Of(s => s.MoveTo(494, 900).QuadTo(540, 934, 586, 900).LineTo(590, 924).QuadTo(540, 962, 490, 924).Close());
        pen.Fill(collar, Pastels.Wine);
        // Only the curved top edge of this shape shows as the shadow's boundary; its sides and
        // bottom lie outside the collar. At the middle it starts at y 934, while the collar ends
        // at 943.
        using (var under = Sketch.Of(s => s.MoveTo(486, 916).QuadTo(540, 952, 594, 916).LineTo(594, 950).LineTo(486, 950).Close()))
        {
            pen.Shade(under, collar);
        }

        using (var shine = Sketch.Of(s => s.MoveTo(502, 910).QuadTo(522, 924, 534, 926).QuadTo(520, 930, 502, 916).Close()))
        {
            pen.Highlight(shine, collar);
        }

        pen.Outline(collar);
        using var stitches = Sketch.Of(s =>
        {
            for (var i = 0; i < 7; i++)
            {
                // Each stitch covers 0.2 to 0.65 of its seventh of the curve, leaving gaps between
                // dashes. The first runs from t 0.03 to 0.09 and the last ends at 0.95, so none
                // touches the collar's ends.
                var (x1, y1) = BodyAccessoryShapes.Quad((500, 913), (540, 950), (580, 913), (i + 0.2f) / 7);
                var (x2, y2) = BodyAccessoryShapes.Quad((500, 913), (540, 950), (580, 913), (i + 0.65f) / 7);
                s.MoveTo(x1, y1).LineTo(x2, y2);
            }
        });
        pen.Cord(stitches, Pastels.Pink, 3.5f);

        Hanging(pen, 946, 974, 23, 22, Pastels.Gold, Pastels.Gold);
        using var rim = Sketch.Of(s => s.MoveTo(Figure.CentreX - 21, 968).QuadTo(Figure.CentreX, 977, Figure.CentreX + 21, 968));
        pen.InnerLine(rim);
        using var slit = Sketch.Of(s => s.MoveTo(Figure.CentreX, 980).LineTo(Figure.CentreX, 993));
        pen.Line(slit, 4);
        // Drawn after the slit so that it covers the slit's upper end and the two read as one
        // keyhole shape.
        using var hole = Shapes.Oval(Figure.CentreX, 981, 5, 5);
        pen.Piece(hole, PartPen.Ink);
    }

    /// <summary>A velvet band close under the chin with a silver paw-print charm.</summary>
    private static void PawChoker(PartPen pen)
    {
        using var band = Sketch.Of(s => s.MoveTo(502, 900).QuadTo(540, 922, 578, 900).LineTo(582, 922).QuadTo(540, 952, 498, 922).Close());
        pen.Fill(band, Pastels.Charcoal);
        using (var shine = Sketch.Of(s => s.MoveTo(510, 908).QuadTo(528, 920, 538, 921).QuadTo(526, 926, 510, 914).Close()))
        {
            pen.Highlight(shine, band);
        }

        pen.Outline(band);
        Hanging(pen, 944, 970, 22, 22, Pastels.Silver, Pastels.Silver);
        // All four pads share one path, so a single fill and a single line treat them alike.
        using var pads = Sketch.Of(s => s.Oval(Figure.CentreX, 976, 9, 7.5f).Oval(Figure.CentreX - 11, 962, 4.2f, 5)
            .Oval(Figure.CentreX, 958, 4.2f, 5).Oval(Figure.CentreX + 11, 962, 4.2f, 5));
        pen.Fill(pads, Pastels.NosePink);
        pen.Line(pads, 2.5f);
    }

    /// <summary>A long chain with a golden star locket holding a blue stone.</summary>
    private static void StarLocket(PartPen pen)
    {
        Chain(pen, 984);
        using var bail = Shapes.Oval(Figure.CentreX, 988, 7, 8);
        pen.Line(bail, 8.5f);
        pen.Cord(bail, Pastels.Gold, 4);
        // The top tip is at 1024 - 34 = 990, inside the bail's span of 980 to 996, so the star
        // covers the bail's lower part and appears to hang from it.
        using var star = Motifs.Star(Figure.CentreX, 1024, 34, 17);
        pen.Fill(star, Pastels.Gold);
        using (var under = Shapes.Oval(Figure.CentreX + 14, 1044, 28, 16))
        {
            pen.Shade(under, star);
        }

        pen.Outline(star);
        using var seam = Sketch.Of(s => s.MoveTo(Figure.CentreX - 20, 1021).LineTo(Figure.CentreX + 20, 1021));
        pen.Inside(star, () => pen.Cord(seam, Pastels.Caramel, 3));
        // Comes last because the stone spans y 1019 to 1035 and has to hide the middle of the seam
        // at 1021.
        Bead(pen, Figure.CentreX, 1027, 8, Pastels.Sky);
    }

    /// <summary>A pink ribbon choker tied in a bow, a round golden locket hanging from it.</summary>
    private static void RibbonLocket(PartPen pen)
    {
        using var band = Sketch.Of(s => s.MoveTo(500, 900).QuadTo(540, 926, 580, 900).LineTo(584, 918).QuadTo(540, 948, 496, 918).Close());
        pen.Piece(band, Pastels.Pink);
        // The bow sits right of centre, leaving the middle of the band free for the ring and
        // locket, which are painted after it.
        DressDetails.Bow(pen, 566, 914, 0.7f, Pastels.Rose);
        Hanging(pen, 940, 968, 22, 24, Pastels.Gold, Pastels.Gold);
        using var heart = BodyAccessoryShapes.Heart(Figure.CentreX, 970, 10);
        pen.Fill(heart, Pastels.Rose);
        pen.Line(heart, 3);
    }

    /// <summary>Chunky candy-coloured beads, a striped sweet at the middle.</summary>
    private static void CandyBeads(PartPen pen)
    {
        SKColor[] colours = [Pastels.Pink, Pastels.Mint, Pastels.Butter, Pastels.Sky, Pastels.Lavender];
        const int count = 9;
        foreach (var i in Enumerable.Range(0, count).OrderBy(i => -Math.Abs(i - (count / 2))))
        {
            var (x, y) = Strand(968, 0.02f + (0.96f * i / (count - 1)), 6);
            // Index 4 sorts last, so the sweet and its wrappers lie over the neighbouring beads.
            // Its t is 0.02 + 0.48 = 0.5, the lowest point of the strand.
            if (i == count / 2)
            {
                using var sweet = Shapes.Oval(x, y + 6, 20, 15);
                pen.Fill(sweet, Pastels.White);
                // The stripes start and end partly beyond the sweet's oval, so they are drawn
                // through Inside to be cut off at its edge.
                using (var stripes = Sketch.Of(s => s.MoveTo(x - 14, y - 6).LineTo(x - 4, y + 20).MoveTo(x, y - 9).LineTo(x + 10, y + 20).MoveTo(x + 12, y - 6).LineTo(x + 20, y + 14)))
                {
                    pen.Inside(sweet, () => pen.Cord(stripes, Pastels.Rose, 5));
                }

                pen.Line(sweet, 4.5f);
                using var wrappers = Sketch.Of(s => s.MoveTo(x - 19, y + 6).LineTo(x - 32, y - 4).LineTo(x - 32, y + 16).Close()
                    .MoveTo(x + 19, y + 6).LineTo(x + 32, y - 4).LineTo(x + 32, y + 16).Close());
                pen.Piece(wrappers, Pastels.Rose);
                continue;
            }

            // Colours follow the index from left to right, not the drawing order, and wrap after
            // five: beads 0 and 5 are both pink.
            Bead(pen, x, y, 10, colours[i % colours.Length]);
        }
    }

    /// <summary>A ring of flowers with leaves peeking between them, laid from the ends inwards.</summary>
    private static void FlowerLei(PartPen pen)
    {
        SKColor[] petals = [Pastels.Pink, Pastels.Butter, Pastels.Lavender, Pastels.Peach, Pastels.Sky];
        const int count = 9;
        const float low = 974;
        for (var i = 0; i < count - 1; i++)
        {
            // The half step puts each of the eight leaves midway between two flowers, at t 0.0625,
            // 0.1875 and so on. Every leaf is painted before the first flower, so only the parts
            // in the gaps stay visible.
            var (x, y) = Strand(low, (i + 0.5f) / (count - 1), 12);
            using var leaf = Shapes.Oval(x, y + 6, 13, 8);
            pen.Fill(leaf, Pastels.Sage);
            pen.Line(leaf, 3.5f);
        }

        foreach (var i in Enumerable.Range(0, count).OrderBy(i => -Math.Abs(i - (count / 2))))
        {
            var (x, y) = Strand(low, i / (float)(count - 1), 12);
            // Reach equals petal radius, so the petals meet at the middle, where the gold centre
            // covers the join, and extend 19 outwards. The turn grows by half a radian per flower
            // so that neighbours don't look identical.
            using var flower = Motifs.Flower(x, y, 9.5f, 9.5f, 5, i * 0.5f);
            pen.Fill(flower, petals[i % petals.Length]);
            using (var under = Shapes.Oval(x + 7, y + 12, 17, 11))
            {
                pen.Shade(under, flower);
            }

            pen.Line(flower, 4.5f);
            using var centre = Shapes.Oval(x, y, 5, 5);
            pen.Fill(centre, Pastels.Gold);
            pen.Line(centre, 2.5f);
        }
    }
}
