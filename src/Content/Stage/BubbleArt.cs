/*
 * Builds each speech bubble as a white body around the text rectangle t and paints it through the
 * pen it is handed. Tails and ears are merged into the body as one path before painting, so no
 * outline runs across the joint; loose dots, pins and stars are painted afterwards as shapes of
 * their own. BubbleKit supplies the shared bodies and tails as well as Finish, which adds shadow,
 * fill and outline. Some tail tips, dots and ear tips use fixed sprite pixels instead of offsets
 * from t, so they depend on the sprite sizes listed in BubbleCatalogue. The methods share no
 * state.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using static TolviDressUp.Content.Stage.BubbleKit;
using static TolviDressUp.Content.Stage.StageShapes;

namespace TolviDressUp.Content.Stage;

/// <summary>The speech bubbles, each drawn around <c>t</c>, the text area the stage gives its number.</summary>
public static class BubbleArt
{
    public static void Round(StagePen pen, SKRect t)
    {
        // Half of t's width must stay below 196, or the square root inside OvalAround has no
        // usable result. The tip's y of 378 is a sprite pixel and does not follow t.
        using var shape = With(OvalAround(t, 196), Tail(t.MidX - 60, t.Bottom + 20, 70, t.MidX - 110, 378, -20));
        Finish(pen, shape);
    }

    public static void Cloud(StagePen pen, SKRect t)
    {
        using var shape = PuffsAround(t, 10, 40);
        Finish(pen, shape);
        foreach (var (dx, dy, r) in new[] { (-70f, 58f, 18f), (-100f, 82f, 11f) })
        {
            using var dot = Circle(t.MidX + dx, t.Bottom + dy, r);
            Finish(pen, dot);
        }
    }

    public static void RoundedBox(StagePen pen, SKRect t)
    {
        using var shape = With(BoxAround(t, 26, 54), Tail(t.MidX + 30, t.Bottom + 20, 80, t.MidX + 80, 428, 10));
        Finish(pen, shape);
    }

    public static void Rectangle(StagePen pen, SKRect t)
    {
        // The tail starts on t.Bottom, 22 pixels inside the box's lower edge, so the two shapes
        // overlap and merge.
        using var shape = With(BoxAround(t, 22, 16), Of(s => s.MoveTo(t.Left + 40, t.Bottom).LineTo(t.Left + 20, 388).LineTo(t.Left + 120, t.Bottom).Close()));
        Finish(pen, shape);
        using var pin = Circle(t.MidX, t.Top - 22, 12);
        pen.Piece(pin, Pastels.Coral);
    }

    public static void Shout(StagePen pen, SKRect t)
    {
        // The ellipse through the corners of t has half width 160, so t must be narrower than 320.
        // Even points are valleys and odd points are tips, alternating between 1.26 and 1.18 times
        // the valley size. Valleys lie 22.5 degrees apart, and a straight line between two of them
        // sinks to cos(11.25°) of their radius; dividing by that cosine gives about 1.06 and keeps
        // the outline 4% outside the ellipse.
        const int spikes = 16;
        var (p, q) = (t.Width / 2, t.Height / 2);
        var a = 160f;
        var b = q / MathF.Sqrt(1 - ((p * p) / (a * a)));
        var grow = 1.04f / MathF.Cos(MathF.PI / spikes);
        using var burst = Polygon([.. Enumerable.Range(0, spikes * 2).Select(i =>
        {
            var angle = MathF.PI * i / spikes;
            var k = i % 2 == 0 ? grow : grow * (i % 4 == 1 ? 1.26f : 1.18f);
            return (t.MidX + (a * k * MathF.Cos(angle)), t.MidY + (b * k * MathF.Sin(angle)));
        })]);
        Finish(pen, burst);
    }

    public static void Scroll(StagePen pen, SKRect t)
    {
        using var shape = With(Box(t.Left - 14, t.Top - 22, t.Right + 14, t.Bottom + 22, 8), Tail(t.MidX, t.Bottom + 12, 60, t.MidX + 40, 360, 0));
        Finish(pen, shape);
        // The rolls are painted after the sheet to hide its side edges: the left roll spans t.Left
        // - 58 to t.Left - 10, covering the sheet's edge at t.Left - 14 but staying off the text.
        foreach (var x in new[] { t.Left - 34, t.Right + 34 })
        {
            using var roll = Box(x - 24, t.Top - 40, x + 24, t.Bottom + 40, 24);
            Finish(pen, roll);
            using var curl = Oval(x, t.Top - 20, 10, 14);
            pen.Inner(curl);
            using var band = Box(x - 24, t.MidY - 10, x + 24, t.MidY + 10, 4);
            pen.Piece(band, Pastels.Rose);
        }
    }

    public static void Flower(StagePen pen, SKRect t)
    {
        // Half the diagonal of a square is about 0.707 of its side, so this radius reaches the
        // corners of t as long as t is no taller than it is wide.
        var r = (t.Width * 0.71f) + 3;
        // The class name is needed because a bare Cloud would bind to this class's own method.
        using var shape = StageShapes.Cloud(t.MidX, t.MidY, r, r, 12, 0.16f);
        Finish(pen, shape);
    }

    public static void Talk(StagePen pen, SKRect t)
    {
        using var shape = With(OvalAround(t, 187), Tail(t.MidX + 90, t.Bottom + 10, 80, 432, 400, 10));
        Finish(pen, shape);
    }

    public static void Think(StagePen pen, SKRect t)
    {
        using var shape = PuffsAround(t, 8, 36);
        Finish(pen, shape);
        foreach (var (x, y, r) in new[] { (t.MidX - 66, 382f, 18f), (t.MidX - 100, 412f, 11f) })
        {
            using var dot = Circle(x, y, r);
            Finish(pen, dot);
        }
    }

    public static void Wide(StagePen pen, SKRect t)
    {
        using var shape = With(OvalAround(t, 224), Tail(t.MidX - 10, t.Bottom + 20, 70, t.MidX + 30, 384, 20));
        Finish(pen, shape);
        using var heart = Heart(t.Right + 30, t.Bottom + 60, 44);
        pen.Piece(heart, Pastels.Pink);
    }

    public static void Whisper(StagePen pen, SKRect t)
    {
        // Here the half height is fixed at 206 and the half width is solved from it, the reverse
        // of OvalAround, so half of t's height must stay below 206.
        var (p, q) = (t.Width / 2, t.Height / 2);
        var b = 206f;
        var a = (p / MathF.Sqrt(1 - ((q * q) / (b * b)))) + 8;
        using var body = Oval(t.MidX, t.MidY, a, b + 8);
        pen.Canvas.Save();
        pen.Canvas.Translate(6, 8);
        pen.Fill(body, new SKColor(226, 214, 246));
        pen.Canvas.Restore();
        pen.Fill(body, SKColors.White);
        // Finish would draw a solid outline, so its shadow and fill steps are repeated above and
        // the line is dashed here. Round caps lengthen each dash by the line width: at width 6, 18
        // on and 16 off shows as 24 and 10.
        using var dashes = new SKPaint { Color = pen.Ink, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = pen.LineWidth, StrokeCap = SKStrokeCap.Round, PathEffect = SKPathEffect.CreateDash([18, 16], 0) };
        pen.Canvas.DrawPath(body, dashes);
    }

    public static void Cat(StagePen pen, SKRect t)
    {
        // This is the box's top edge. The ears' lower points lie below it, so they merge with the
        // body, while their tips stay at sprite y 10.
        var top = t.Top - 24;
        (float X, float Y)[] left = [(t.Left - 18, top + 44), (t.Left - 2, 10), (t.Left + 96, top + 2)];
        (float X, float Y)[] right = [.. left.Select(p => (t.MidX + (t.MidX - p.X), p.Y))];
        using var ears = Union(Polygon(left), Polygon(right));
        using var body = Union(BoxAround(t, 24, 60), ears);
        using var shape = With(Union(body), Tail(t.MidX + 20, t.Bottom + 20, 70, t.MidX + 60, 444, 10));
        Finish(pen, shape);
        foreach (var ear in new[] { left, right })
        {
            var (cx, cy) = (ear.Average(p => p.X), ear.Average(p => p.Y));
            using var inner = Polygon([.. ear.Select(p => (cx + ((p.X - cx) * 0.5f), cy + ((p.Y - cy) * 0.5f) - 4))]);
            pen.Fill(inner, Pastels.EarPink);
        }
    }

    public static void Side(StagePen pen, SKRect t)
    {
        using var shape = With(BoxAround(t, 24, 44), Of(s => s.MoveTo(t.Right, t.MidY).QuadTo(t.Right + 60, t.MidY + 40, 470, t.Bottom + 10).QuadTo(t.Right + 40, t.Bottom + 10, t.Right, t.MidY + 70).Close()));
        Finish(pen, shape);
    }

    public static void HeartShape(StagePen pen, SKRect t)
    {
        const float r = 150;
        // The lobes and point have fixed sizes and hang from t.Top, so a larger t does not enlarge
        // the heart. At cy + 50 a lobe reaches about 221 from the centre, just covering the
        // triangle's corners at 220.
        var (cx, cy) = (t.MidX, t.Top + 96);
        using var lobes = Union(Circle(cx - 80, cy, r), Circle(cx + 80, cy, r));
        using var point = Polygon((cx - 220, cy + 50), (cx + 220, cy + 50), (cx, 462));
        using var shape = Union(lobes, point);
        Finish(pen, shape);
        using var shine = Oval(cx - 176, cy - 36, 12, 24);
        pen.Fill(shine, Pastels.Pink);
    }

    public static void Dream(StagePen pen, SKRect t)
    {
        using var shape = PuffsAround(t, 12, 40);
        Finish(pen, shape);
        foreach (var (x, y, r) in new[] { (t.Right + 82, t.Bottom + 50, 22f), (t.Right + 126, t.Bottom + 86, 15f), (t.Right + 160, t.Bottom + 112, 10f) })
        {
            using var dot = Circle(x, y, r);
            Finish(pen, dot);
        }
    }

    public static void Sparkle(StagePen pen, SKRect t)
    {
        // Half the diagonal plus 10: a 300 by 400 area gives 250 + 10 = 260.
        var r = (MathF.Sqrt((t.Width * t.Width) + (t.Height * t.Height)) / 2) + 10;
        using var body = Circle(t.MidX, t.MidY, r);
        Finish(pen, body);
        foreach (var (dx, dy, size) in new[] { (-1f, -1f, 30f), (1f, 1f, 26f), (1f, -1f, 16f) })
        {
            using var star = Star(t.MidX + (dx * r * 0.92f), t.MidY + (dy * r * 0.92f), size, 4, 0.36f);
            pen.Piece(star, Pastels.Butter);
        }
    }
}
