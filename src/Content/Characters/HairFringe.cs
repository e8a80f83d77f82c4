using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Bangs: the crown over the forehead, whose lower edge is a row of locks from the screen-left temple to the
/// right; each lock gives the notch before it and its tip, and may sweep to a side and be wider or narrower.
/// </summary>
public sealed record HairFringe(params HairLock[] Locks)
{
    private const float left = 392, right = 688;

    /// <summary>Where the hair hangs down at each temple.</summary>
    public float TempleLeft { get; init; } = 790;

    public float TempleRight { get; init; } = 790;

    /// <summary>The x of a parting at the crown, running towards the nearest notch (0: no parting).</summary>
    public float Part { get; init; }

    /// <summary>Whether a small lock sticks up out of the crown.</summary>
    public bool Cowlick { get; init; }

    /// <summary>Whether a braid runs over the crown from temple to temple, in front of the bangs.</summary>
    public bool CrownBraid { get; init; }

    public void Draw(PartPen pen, SKColor colour)
    {
        using var bangs = Shape();
        pen.Fill(bangs, colour);
        pen.ShadeOutside(bangs, 540, 650, 170, 84);
        Gloss(pen, bangs);
        pen.Canvas.Save();
        pen.Canvas.ClipPath(bangs, SKClipOperation.Intersect, antialias: true);
        using (var strands = Strands())
        {
            pen.InnerLine(strands);
        }

        pen.Canvas.Restore();
        pen.Outline(bangs);
        if (CrownBraid)
        {
            DrawCrownBraid(pen, colour);
        }
    }

    private SKPath Shape()
    {
        using var edge = Edge();
        if (!Cowlick)
        {
            return Sketch.Union(edge);
        }

        using var cowlick = CowlickShape();
        return Sketch.Union(edge, cowlick);
    }

    /// <summary>The band of gloss every fringe shares, an arc across the crown.</summary>
    public static void Gloss(PartPen pen, SKPath hair)
    {
        using var outer = Shapes.Oval(540, 664, 128, 50);
        using var inner = Shapes.Oval(540, 676, 118, 44);
        using var gloss = Sketch.Minus(outer, inner);
        using var top = Shapes.Rect(380, 600, 700, 668);
        using var band = Sketch.Intersect(gloss, top);
        pen.Highlight(band, hair);
    }

    private static void DrawCrownBraid(PartPen pen, SKColor colour)
    {
        HairPiece[] braid = [new HairBraid(HairSpine.Of(400, 712, 404, 596, 676, 596, 680, 712), 17, 13) { Tuft = false, Narrowing = 0 }];
        using var shape = HairLayer.Shape(braid);
        pen.Fill(shape, colour);
        pen.ShadeOutside(shape, 540, 600, 110, 30);
        HairLayer.Finish(pen, shape, braid);
    }

    private IEnumerable<(float A, float B, HairLock Lock)> Cells()
    {
        var total = Locks.Sum(l => l.Width);
        var a = left;
        foreach (var hairLock in Locks)
        {
            var b = a + ((right - left) * hairLock.Width / total);
            yield return (a, b, hairLock);
            a = b;
        }
    }

    private static float NotchX(float a, float b, HairLock hairLock) => Curves.Lerp(a, b, 0.5f - (0.2f * hairLock.Sweep));

    private SKPath Edge()
    {
        using var s = new Sketch();
        s.MoveTo(right + 2, TempleRight).CubicTo(708, 660, 636, 574, 540, 574).CubicTo(444, 574, 372, 660, left - 2, TempleLeft);
        var previous = new SKPoint(left - 2, TempleLeft);
        var previousSweep = Locks[0].Sweep;
        foreach (var (a, b, hairLock) in Cells())
        {
            var notch = new SKPoint(NotchX(a, b, hairLock), hairLock.Notch);
            var rise = Blend(
                previousSweep,
                steep: new SKPoint(Curves.Lerp(previous.X, notch.X, 0.2f), notch.Y),
                neutral: new SKPoint(Curves.Lerp(previous.X, notch.X, 0.3f), Curves.Lerp(notch.Y, previous.Y, 0.15f)),
                gentle: new SKPoint(Curves.Lerp(previous.X, notch.X, 0.6f), Curves.Lerp(notch.Y, previous.Y, 0.9f)));
            s.QuadTo(rise.X, rise.Y, notch.X, notch.Y);
            var tip = new SKPoint(b, hairLock.Tip);
            var fall = Blend(
                -hairLock.Sweep,
                steep: new SKPoint(Curves.Lerp(notch.X, tip.X, 0.8f), notch.Y),
                neutral: new SKPoint(Curves.Lerp(notch.X, tip.X, 0.7f), Curves.Lerp(notch.Y, tip.Y, 0.15f)),
                gentle: new SKPoint(Curves.Lerp(notch.X, tip.X, 0.4f), Curves.Lerp(notch.Y, tip.Y, 0.9f)));
            s.QuadTo(fall.X, fall.Y, tip.X, tip.Y);
            (previous, previousSweep) = (tip, hairLock.Sweep);
        }

        s.Close();
        using var raw = s.Path();
        return Sketch.Union(raw);
    }

    /// <summary>Positive sweep (the lock's tip leaning away) blends towards the gentle control, negative towards the steep.</summary>
    private static SKPoint Blend(float sweep, SKPoint steep, SKPoint neutral, SKPoint gentle)
    {
        var (to, amount) = sweep >= 0 ? (steep, sweep) : (gentle, -sweep);
        amount = Math.Clamp(amount, 0, 1);
        return new SKPoint(Curves.Lerp(neutral.X, to.X, amount), Curves.Lerp(neutral.Y, to.Y, amount));
    }

    private SKPath Strands()
    {
        using var s = new Sketch();
        foreach (var (a, b, hairLock) in Cells())
        {
            var x = NotchX(a, b, hairLock);
            if (x < 424 || x > 656 || b - a < 30)
            {
                continue;
            }

            var lean = (x - 540) * 0.18f;
            s.MoveTo(x, hairLock.Notch - 2).QuadTo(x - (hairLock.Sweep * 10), hairLock.Notch - 30, x - lean - (hairLock.Sweep * 16), hairLock.Notch - 58);
        }

        if (Part != 0)
        {
            var (a, b, hairLock) = Cells().MinBy(c => MathF.Abs(NotchX(c.A, c.B, c.Lock) - Part));
            var x = NotchX(a, b, hairLock);
            // The parting shows at the crown and is lost in the locks below the gloss.
            s.MoveTo(Part, 580).QuadTo(Curves.Lerp(Part, x, 0.1f), 614, Curves.Lerp(Part, x, 0.3f), 646);
        }

        return s.Path();
    }

    private SKPath CowlickShape()
    {
        var x = Part != 0 ? Part + 14 : 566;
        return Sketch.Of(s => s.MoveTo(x - 16, 580).CubicTo(x - 18, 556, x + 4, 540, x + 34, 548).CubicTo(x + 14, 552, x + 4, 566, x + 10, 582).Close());
    }
}
