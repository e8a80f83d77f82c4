using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>Eyes, eyebrows, noses and mouths, placed on the face every head shares.</summary>
public static class FaceArt
{
    public static IEnumerable<PartDrawing> All()
    {
        yield return new PartDrawing(OrderType.EyeLeft, 1, pen => RoundEye(pen, Figure.CentreX - Figure.EyeSpread, Pastels.Violet));
        yield return new PartDrawing(OrderType.EyeRight, 1, pen => RoundEye(pen, Figure.CentreX + Figure.EyeSpread, Pastels.Violet));
        yield return new PartDrawing(OrderType.EyeLeft, 2, pen => HappyEye(pen, Figure.CentreX - Figure.EyeSpread));
        yield return new PartDrawing(OrderType.EyeRight, 2, pen => HappyEye(pen, Figure.CentreX + Figure.EyeSpread));
        yield return new PartDrawing(OrderType.EyeLeft, 3, pen => RoundEye(pen, Figure.CentreX - Figure.EyeSpread, Pastels.Sky));
        yield return new PartDrawing(OrderType.EyeRight, 3, pen => RoundEye(pen, Figure.CentreX + Figure.EyeSpread, Pastels.Sky));
        yield return new PartDrawing(OrderType.EyeLeft, 4, pen => RoundEye(pen, Figure.CentreX - Figure.EyeSpread, Pastels.Mint));
        yield return new PartDrawing(OrderType.EyeRight, 4, pen => RoundEye(pen, Figure.CentreX + Figure.EyeSpread, Pastels.Mint));
        yield return new PartDrawing(OrderType.EyeLeft, 5, pen => SleepyEye(pen, Figure.CentreX - Figure.EyeSpread, Pastels.Wine));
        yield return new PartDrawing(OrderType.EyeRight, 5, pen => SleepyEye(pen, Figure.CentreX + Figure.EyeSpread, Pastels.Wine));
        yield return new PartDrawing(OrderType.EyeLeft, 6, pen => RoundEye(pen, Figure.CentreX - Figure.EyeSpread, Pastels.Pink));
        yield return new PartDrawing(OrderType.EyeRight, 6, pen => RoundEye(pen, Figure.CentreX + Figure.EyeSpread, Pastels.Pink));
        yield return new PartDrawing(OrderType.EyeLeft, 7, pen => RoundEye(pen, Figure.CentreX - Figure.EyeSpread, Pastels.Butter));
        yield return new PartDrawing(OrderType.EyeRight, 7, pen => RoundEye(pen, Figure.CentreX + Figure.EyeSpread, Pastels.Butter));

        // A wink: the screen-left eye closed, the other open.
        yield return new PartDrawing(OrderType.EyeLeft, 8, pen => HappyEye(pen, Figure.CentreX - Figure.EyeSpread));
        yield return new PartDrawing(OrderType.EyeRight, 8, pen => RoundEye(pen, Figure.CentreX + Figure.EyeSpread, Pastels.Violet));
        yield return new PartDrawing(OrderType.EyeLeft, 9, pen => SparklingEye(pen, Figure.CentreX - Figure.EyeSpread, Pastels.Sky));
        yield return new PartDrawing(OrderType.EyeRight, 9, pen => SparklingEye(pen, Figure.CentreX + Figure.EyeSpread, Pastels.Sky));
        yield return new PartDrawing(OrderType.Eyebrow, 1, SoftBrows);
        yield return new PartDrawing(OrderType.Eyebrow, 2, ShortBrows);
        yield return new PartDrawing(OrderType.Nose, 1, TriangleNose);
        yield return new PartDrawing(OrderType.Nose, 2, OvalNose);
        yield return new PartDrawing(OrderType.Mouth, 1, CatMouth);
        yield return new PartDrawing(OrderType.Mouth, 2, OpenSmile);
        yield return new PartDrawing(OrderType.Mouth, 3, FangMouth);
        yield return new PartDrawing(OrderType.Mouth, 4, Pout);
        yield return new PartDrawing(OrderType.Mouth, 5, LittleO);
        yield return new PartDrawing(OrderType.Mouth, 6, TongueOut);
        yield return new PartDrawing(OrderType.Mouth, 7, WavyMouth);
    }

    /// <summary>A round eye under a heavy lid: the upper third hidden behind a curved lash line.</summary>
    private static void SleepyEye(PartPen pen, float cx, SKColor iris)
    {
        var cy = Figure.EyeY;
        using var round = Shapes.Oval(cx, cy, 29, 37);
        using var lid = Shapes.Rect(cx - 40, cy - 60, cx + 40, cy - 8);
        using var eye = Sketch.Minus(round, lid);
        pen.Fill(eye, Pastels.EyeDark);
        using (var lower = Shapes.Oval(cx, cy + 16, 24, 22))
        using (var colour = Sketch.Intersect(lower, eye))
        {
            pen.Fill(colour, iris);
        }

        pen.Line(eye, 4);
        using (var lash = Sketch.Of(s => s.MoveTo(cx - 32, cy - 8).QuadTo(cx, cy - 14, cx + 32, cy - 8)))
        {
            pen.Line(lash, 7);
        }

        using var shine = Shapes.Oval(cx - 10, cy + 2, 7, 7);
        using var small = Shapes.Oval(cx + 11, cy + 16, 4, 4);
        pen.Fill(shine, Pastels.White);
        pen.Fill(small, Pastels.White);
    }

    private static void Pout(PartPen pen)
    {
        using var mouth = Sketch.Of(s => s.MoveTo(540, 832).LineTo(540, 840).MoveTo(530, 848).QuadTo(540, 840, 550, 848));
        pen.InnerLine(mouth);
    }

    private static void LittleO(PartPen pen)
    {
        using var mouth = Shapes.Oval(Figure.CentreX, 848, 8, 9);
        pen.Fill(mouth, Pastels.Wine);
        pen.InnerLine(mouth);
    }

    /// <summary>A closed, smiling eye: one thick arc with a lash flick.</summary>
    private static void HappyEye(PartPen pen, float cx)
    {
        var outward = cx < Figure.CentreX ? -1 : 1;
        using var arc = Sketch.Of(s => s.MoveTo(cx - 26, Figure.EyeY + 6).QuadTo(cx, Figure.EyeY - 30, cx + 26, Figure.EyeY + 6)
            .MoveTo(cx + (outward * 24), Figure.EyeY).LineTo(cx + (outward * 36), Figure.EyeY - 8));
        pen.Line(arc, 7);
    }

    private static void ShortBrows(PartPen pen)
    {
        using var brows = Sketch.BothSides(s => s.RoundRect(464, 734, 496, 744, 5));
        pen.Fill(brows, Pastels.Brow);
        pen.InnerLine(brows);
    }

    private static void OvalNose(PartPen pen)
    {
        using var nose = Shapes.Oval(Figure.CentreX, 824, 8, 5);
        pen.Fill(nose, Pastels.NosePink);
        pen.InnerLine(nose);
    }

    /// <summary>An open smile with a pink tongue.</summary>
    private static void OpenSmile(PartPen pen)
    {
        using var mouth = Sketch.Of(s => s.MoveTo(526, 836).QuadTo(540, 842, 554, 836).QuadTo(552, 862, 540, 862).QuadTo(528, 862, 526, 836).Close());
        pen.Fill(mouth, Pastels.Wine);
        using (var tongue = Shapes.Oval(Figure.CentreX, 860, 10, 7))
        using (var inside = Sketch.Intersect(tongue, mouth))
        {
            pen.Fill(inside, Pastels.EarPink);
        }

        pen.InnerLine(mouth);
    }

    /// <summary>The cat "ω" with one little fang.</summary>
    private static void FangMouth(PartPen pen)
    {
        CatMouth(pen);
        using var fang = Sketch.Of(s => s.MoveTo(544, 843).LineTo(551, 843).LineTo(548, 852).Close());
        pen.Fill(fang, Pastels.White);
        pen.Line(fang, 2);
    }

    /// <summary>A large dark eye with a coloured lower half, a lash line and two shines.</summary>
    private static void RoundEye(PartPen pen, float cx, SKColor iris)
    {
        var cy = Figure.EyeY;
        using var eye = Shapes.Oval(cx, cy, 29, 37);
        pen.Fill(eye, Pastels.EyeDark);
        using (var lower = Shapes.Oval(cx, cy + 16, 24, 22))
        using (var colour = Sketch.Intersect(lower, eye))
        {
            pen.Fill(colour, iris);
        }

        using (var glow = Shapes.Oval(cx, cy + 26, 14, 7))
        {
            pen.Highlight(glow, eye);
        }

        pen.Line(eye, 4);
        var outward = cx < Figure.CentreX ? -1 : 1;
        using (var lash = Sketch.Of(s => s.MoveTo(cx - (outward * 30), cy - 14).QuadTo(cx, cy - 50, cx + (outward * 34), cy - 20).LineTo(cx + (outward * 42), cy - 26)))
        {
            pen.Line(lash, 7);
        }

        using var big = Shapes.Oval(cx - 9, cy - 13, 11, 13);
        using var small = Shapes.Oval(cx + 11, cy + 12, 5, 5);
        pen.Fill(big, Pastels.White);
        pen.Fill(small, Pastels.White);
    }

    /// <summary>The round eye with a four-pointed sparkle in its lower half.</summary>
    private static void SparklingEye(PartPen pen, float cx, SKColor iris)
    {
        RoundEye(pen, cx, iris);
        var (x, y) = (cx - 6, Figure.EyeY + 14);
        using var sparkle = Sketch.Of(s => s.MoveTo(x, y - 11).QuadTo(x, y, x + 8, y).QuadTo(x, y, x, y + 11).QuadTo(x, y, x - 8, y).QuadTo(x, y, x, y - 11).Close());
        pen.Fill(sparkle, Pastels.White);
    }

    private static void SoftBrows(PartPen pen)
    {
        using var brows = Sketch.BothSides(s => s.MoveTo(456, 744).QuadTo(476, 726, 502, 736).QuadTo(504, 742, 498, 743).QuadTo(478, 738, 462, 750).QuadTo(454, 750, 456, 744).Close());
        pen.Fill(brows, Pastels.Brow);
        pen.InnerLine(brows);
    }

    private static void TriangleNose(PartPen pen)
    {
        using var nose = Sketch.Of(s => s.MoveTo(531, 820).QuadTo(540, 816, 549, 820).QuadTo(546, 828, 540, 831).QuadTo(534, 828, 531, 820).Close());
        pen.Fill(nose, Pastels.NosePink);
        pen.InnerLine(nose);
    }

    /// <summary>The little cat "ω".</summary>
    private static void CatMouth(PartPen pen)
    {
        using var mouth = Sketch.Of(s => s.MoveTo(540, 832).LineTo(540, 840).MoveTo(524, 836).QuadTo(530, 850, 540, 840).QuadTo(550, 850, 556, 836));
        pen.InnerLine(mouth);
    }

    /// <summary>The cat "ω" with the tip of a tongue poking out.</summary>
    private static void TongueOut(PartPen pen)
    {
        using var tongue = Sketch.Of(s => s.MoveTo(544, 843).LineTo(558, 843).QuadTo(560, 858, 551, 858).QuadTo(542, 858, 544, 843).Close());
        pen.Fill(tongue, Pastels.NosePink);
        pen.Line(tongue, 2);
        CatMouth(pen);
    }

    /// <summary>A flustered wavy line.</summary>
    private static void WavyMouth(PartPen pen)
    {
        using var mouth = Sketch.Of(s => s.MoveTo(522, 846).QuadTo(527, 838, 531, 846).QuadTo(536, 854, 540, 846).QuadTo(545, 838, 549, 846).QuadTo(554, 854, 558, 846));
        pen.InnerLine(mouth);
    }
}
