/*
 * Supplies the numbered drawings of the feeler hair slot. Most are made by Feeler from one or more
 * strands, while Ahoge and Zigzag draw their own paths. They are rooted near y = 592 around x =
 * 540, where a small oval of shade darkens the foot.
 */
using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Feeler hairs: the antenna locks that spring up from the crown.</summary>
public static class HairFeelers
{
    /// <summary>
    /// Being an iterator, this makes new PartDrawing objects on each enumeration, and nothing is
    /// painted until a drawing's pen callback runs.
    /// </summary>
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.FeelerHair, 1, Ahoge);
        // The strands lean opposite ways, so their curls have opposite signs, 12 and -12; equal
        // signs would spoil the pairing.
        yield return Feeler(2, HairColours.Mocha, new HairStrand(HairSpine.Of(532, 592, 520, 560, 488, 530, 470, 520), 9) { Curl = 12 }, new HairStrand(HairSpine.Of(548, 592, 560, 556, 592, 526, 612, 516), 9) { Curl = -12 });
        // Two mirrored loops that meet in the middle: each ends one unit past the centre line, at
        // 541 and 539, so that they overlap there.
        yield return Feeler(3, Pastels.Pink, new HairStrand(HairSpine.Of(540, 594, 500, 560, 486, 506, 520, 500, 536, 498, 540, 520, 541, 540), 12), new HairStrand(HairSpine.Of(540, 594, 580, 560, 594, 506, 560, 500, 544, 498, 540, 520, 539, 540), 12));
        yield return Feeler(4, Pastels.Caramel, new HairStrand(HairSpine.Of(536, 594, 528, 560, 540, 520, 572, 506), 15) { Curl = 20 });
        yield return new PartDrawing(OrderType.FeelerHair, 5, pen => Zigzag(pen, Pastels.Butter));
        yield return Feeler(6, Pastels.Lavender, new HairStrand(HairSpine.Of(540, 594, 540, 560, 530, 520, 550, 466), 14) { Waves = 1.5f, Wave = 9, Belly = 0.2f });
        yield return Feeler(7, Pastels.Cocoa, new HairStrand(HairSpine.Of(524, 594, 516, 574, 504, 560, 488, 550), 12), new HairStrand(HairSpine.Of(540, 594, 540, 570, 542, 548, 550, 524), 13), new HairStrand(HairSpine.Of(556, 594, 564, 574, 576, 562, 594, 552), 12));
        yield return Feeler(8, Pastels.Silver, new HairStrand(HairSpine.Of(530, 594, 520, 540, 560, 500, 600, 520, 620, 530, 626, 556, 618, 578), 13) { Belly = 0.3f });
    }

    /// <summary>
    /// The callback keeps the locks and rebuilds their joint shape at each drawing, disposing of it
    /// afterwards, so no path outlives a call.
    /// </summary>
    private static PartDrawing Feeler(int number, SKColor colour, params HairPiece[] locks) => new(OrderType.FeelerHair, number, pen =>
    {
        using var hair = HairLayer.Shape(locks);
        pen.Fill(hair, colour);
        // The oval spans x 500 to 580 and y 570 to 614, which takes in the roots; a feeler rooted
        // elsewhere would miss its shade.
        using (var foot = Shapes.Oval(540, 592, 40, 22))
        {
            pen.Shade(foot, hair);
        }

        HairLayer.Finish(pen, hair, locks);
    });

    /// <summary>A single lock that springs up from the crown.</summary>
    private static void Ahoge(PartPen pen)
    {
        using var lockPath = Sketch.Of(s => s.MoveTo(528, 590).CubicTo(510, 540, 540, 500, 590, 512).CubicTo(560, 520, 544, 548, 552, 590).Close());
        pen.Fill(lockPath, Pastels.MilkTea);
        using (var shade = Shapes.Oval(548, 580, 20, 24))
        {
            pen.Shade(shade, lockPath);
        }

        pen.Outline(lockPath);
    }

    /// <summary>A lock that springs up in a zigzag like a spark.</summary>
    private static void Zigzag(PartPen pen, SKColor colour)
    {
        using var spark = Sketch.Of(s => s.MoveTo(530, 594).LineTo(522, 566).LineTo(552, 552).LineTo(530, 522).LineTo(562, 508).LineTo(548, 478)
            .LineTo(584, 512).LineTo(556, 524).LineTo(578, 552).LineTo(548, 568).LineTo(554, 594).Close());
        // The fill, shade, highlight and outline below all take this union rather than the raw
        // spark, so they agree on one edge.
        using var rounded = Sketch.Union(spark);
        pen.Fill(rounded, colour);
        using (var foot = Shapes.Oval(540, 592, 40, 26))
        {
            pen.Shade(foot, rounded);
        }

        using (var shine = Sketch.Of(s => s.MoveTo(532, 530).LineTo(552, 520).LineTo(546, 526).Close()))
        {
            pen.Highlight(shine, rounded);
        }

        pen.Outline(rounded);
    }
}
