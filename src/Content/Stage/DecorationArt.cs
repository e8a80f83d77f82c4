/*
 * Draws stage decorations on a caller's canvas at fixed pixel coordinates, so a different sprite
 * size would not rescale them. Each method makes its own StagePen and paints its pieces from back
 * to front; later pieces deliberately cover the ends and joints of earlier ones, which makes the
 * order of statements part of the picture. Paths are released when their scope ends, while the
 * canvas stays with the caller. No state is shared between the methods.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using static TolviDressUp.Content.Stage.StageShapes;

namespace TolviDressUp.Content.Stage;

/// <summary>Decorations: garlands, lights, lantern, candles, trophy, clock, rainbow, bow, moon, frame and snowman.</summary>
public static class DecorationArt
{
    public static void Bunting(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var rope = Of(s => s.MoveTo(15, 30).QuadTo(260, 120, 505, 30));
        pen.Line(rope, 5);
        SKColor[] colours = [Pastels.Pink, Pastels.Butter, Pastels.Mint, Pastels.Sky, Pastels.Lavender];
        for (var i = 0; i < 5; i++)
        {
            // Flags hang at t = 0.1, 0.3, 0.5, 0.7 and 0.9 along the rope. The formula below is
            // the rope's own curve: its control point is midway in x, so x grows evenly with t.
            // The middle flag gets x = 260 and y = 30 + 45 + 4 = 79. Change the rope and this must
            // change with it.
            var t = (i + 0.5f) / 5;
            var (x, y) = (15 + (490 * t), 30 + (90 * 2 * t * (1 - t)) + 4);
            using var flag = Polygon((x - 42, y), (x + 42, y), (x, y + 110));
            pen.Soft(flag, colours[i], highlight: false);
        }
    }

    public static void FairyLights(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var wire = Of(s => s.MoveTo(15, 40).QuadTo(140, 160, 260, 60).QuadTo(380, 160, 505, 40));
        pen.Line(wire, 4);
        SKColor[] colours = [Pastels.Butter, Pastels.Pink, Pastels.Aqua, Pastels.Lemon, Pastels.Lilac];
        // Measuring the wire spaces the bulbs evenly along its length, whatever its curve. Steps 1
        // to 9 of 10 leave both ends free. The wire must remain one unbroken contour, because the
        // measure covers one contour at a time.
        using var measure = new SKPathMeasure(wire);
        for (var i = 1; i < 10; i++)
        {
            measure.GetPosition(measure.Length * i / 10, out var point);
            using var glow = Circle(point.X, point.Y + 26, 26);
            pen.Fill(glow, colours[i % colours.Length].WithAlpha(90));
            using var bulb = Oval(point.X, point.Y + 24, 12, 17);
            pen.Piece(bulb, colours[i % colours.Length]);
        }
    }

    public static void Lantern(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var cord = Of(s => s.MoveTo(120, 10).LineTo(120, 60));
        pen.Line(cord, 5);
        using var body = Oval(120, 170, 100, 110);
        pen.Soft(body, Pastels.Coral);
        // A quadratic curve goes only halfway to its control point, so the side ribs bulge to x =
        // 90 and 150, not 60 and 180.
        using var ribs = Of(s => s.MoveTo(120, 62).QuadTo(60, 170, 120, 278).MoveTo(120, 62).QuadTo(180, 170, 120, 278).MoveTo(30, 170).LineTo(210, 170));
        pen.Inner(ribs);
        // Painted after the ribs, the caps hide the points at y 62 and 278 where the ribs meet.
        using var caps = Union(Box(80, 50, 160, 78, 8), Box(80, 262, 160, 290, 8));
        pen.Piece(caps, Pastels.Gold);
        using var tassel = Of(s => s.MoveTo(120, 290).LineTo(120, 340).MoveTo(110, 300).LineTo(106, 340).MoveTo(130, 300).LineTo(134, 340));
        pen.Line(tassel, 5, Pastels.Gold);
    }

    public static void Candles(SKCanvas c)
    {
        var pen = new StagePen(c);
        (float X, float H, SKColor Colour)[] candles = [(70, 150, Pastels.Lavender), (140, 210, Pastels.Pink), (210, 120, Pastels.Mint)];
        foreach (var (x, h, colour) in candles)
        {
            // Flame and wax are both placed from the height h above y 270. With h = 150 the wax
            // starts at y 120 and the flame runs from 50 to 110, leaving a gap of 10.
            using var flame = Of(s => s.MoveTo(x, 270 - h - 70).QuadTo(x + 26, 270 - h - 30, x, 270 - h - 10).QuadTo(x - 26, 270 - h - 30, x, 270 - h - 70).Close());
            pen.Piece(flame, new SKColor(255, 210, 100));
            using var wax = Box(x - 30, 270 - h, x + 30, 290, 12);
            pen.Soft(wax, colour);
        }

        // The tray comes last so that it covers the feet of the candles, which end at y 290.
        using var tray = Oval(140, 295, 130, 24);
        pen.Piece(tray, Pastels.Gold);
    }

    public static void Trophy(SKCanvas c)
    {
        var pen = new StagePen(c);
        var gold = new SKColor(250, 210, 110);
        foreach (var side in new[] { -1f, 1f })
        {
            using var handle = Oval(140 + (side * 95), 90, 40, 46);
            // Stroking the same oval at 22 and then at 12 leaves a 5 pixel border on both sides of
            // the gold. The cup, painted later, hides the inner part of the handles.
            pen.Line(handle, 22);
            pen.Line(handle, 12, gold);
        }

        using var cup = Of(s => s.MoveTo(50, 30).LineTo(230, 30).QuadTo(230, 200, 140, 210).QuadTo(50, 200, 50, 30).Close());
        pen.Soft(cup, gold);
        using var star = Star(140, 105, 40);
        pen.Piece(star, SKColors.White);
        using var stem = Box(120, 205, 160, 260, 6);
        pen.Piece(stem, gold);
        using var plinth = Box(70, 255, 210, 310, 12);
        pen.Soft(plinth, new SKColor(200, 150, 116), highlight: false);
    }

    public static void WallClock(SKCanvas c)
    {
        var pen = new StagePen(c);
        foreach (var side in new[] { -1f, 1f })
        {
            using var ear = Polygon((150 + (side * 50), 60), (150 + (side * 115), 15), (150 + (side * 110), 100));
            pen.Piece(ear, Pastels.Peach);
        }

        using var rim = Circle(150, 160, 120);
        pen.Soft(rim, Pastels.Peach);
        using var face = Circle(150, 160, 96);
        pen.Piece(face, SKColors.White);
        using var ticks = Of(s =>
        {
            for (var i = 0; i < 12; i++)
            {
                // Twelve ticks stand 30 degrees apart, starting at three o'clock, and run from
                // radius 80 to 88, inside the face's radius of 96.
                var a = i * MathF.PI / 6;
                s.MoveTo(150 + (80 * MathF.Cos(a)), 160 + (80 * MathF.Sin(a))).LineTo(150 + (88 * MathF.Cos(a)), 160 + (88 * MathF.Sin(a)));
            }
        });
        pen.Inner(ticks);
        using var hands = Of(s => s.MoveTo(150, 160).LineTo(150, 100).MoveTo(150, 160).LineTo(195, 175));
        pen.Line(hands, 8);
        using var pin = Circle(150, 160, 9);
        pen.Piece(pin, Pastels.Rose);
    }

    public static void Rainbow(SKCanvas c)
    {
        var pen = new StagePen(c);
        SKColor[] bands = [new(255, 170, 170), new(255, 210, 160), new(255, 240, 170), new(180, 230, 180), new(170, 210, 250), new(210, 190, 246)];
        for (var i = 0; i < bands.Length; i++)
        {
            // Radii fall from 200 to 80 in steps of 24. Each band is 28 wide with 20 of colour on
            // top, so neighbouring colours are parted by a single 4 pixel line: the first ends at
            // 190 and the second starts at 186. Changing one of the three numbers opens gaps or
            // thickens the lines.
            var r = 200 - (i * 24);
            // A cubic curve rises to three quarters of its control height, and 0.75 × 1.33 is
            // nearly 1, so the arch is about as high as its radius.
            using var arc = Of(s => s.MoveTo(260 - r, 250).CubicTo(260 - r, 250 - (r * 1.33f), 260 + r, 250 - (r * 1.33f), 260 + r, 250));
            pen.Line(arc, 28);
            pen.Line(arc, 20, bands[i]);
        }

        foreach (var x in new[] { 86f, 434f })
        {
            using var cloud = Cloud(x, 250, 60, 32, 7, 0.5f);
            pen.Soft(cloud, SKColors.White, highlight: false);
        }
    }

    public static void Bow(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var tails = Union(Polygon((150, 130), (90, 260), (120, 250), (135, 275)), Polygon((150, 130), (210, 260), (180, 250), (165, 275)));
        pen.Soft(tails, Pastels.Rose, highlight: false);
        using var loops = Union(Of(s => s.MoveTo(150, 120).QuadTo(40, 20, 25, 110).QuadTo(40, 200, 150, 120).Close()), Of(s => s.MoveTo(150, 120).QuadTo(260, 20, 275, 110).QuadTo(260, 200, 150, 120).Close()));
        pen.Soft(loops, Pastels.Pink);
        // The knot is painted last to cover the point (150, 120) where the two loops taper
        // together.
        using var knot = Box(125, 95, 175, 150, 18);
        pen.Soft(knot, Pastels.Rose);
    }

    public static void Moon(SKCanvas c)
    {
        var pen = new StagePen(c);
        // The cut-out circle sits 65 to the right and 40 up, which leaves a crescent about 91
        // pixels thick at its lower left. The eye and blush must stay on that part.
        using var moon = Minus(Circle(150, 170, 120), Circle(215, 130, 105));
        pen.Soft(moon, new SKColor(255, 236, 150));
        using var eye = Of(s => s.MoveTo(70, 170).QuadTo(85, 185, 100, 170));
        pen.Line(eye, 5);
        using var blush = Oval(95, 200, 14, 8);
        pen.Fill(blush, Pastels.Blush);
        foreach (var (x, y, r) in new[] { (230f, 250f, 26f), (255f, 180f, 16f) })
        {
            using var star = SoftStar(x, y, r);
            pen.Piece(star, Pastels.Lemon);
        }
    }

    public static void PhotoFrame(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var frame = Box(20, 20, 260, 300, 24);
        pen.Soft(frame, Pastels.Mint);
        using var photo = Box(50, 50, 230, 270, 10);
        pen.Piece(photo, new SKColor(200, 230, 250));
        using var hill = Of(s => s.MoveTo(50, 240).QuadTo(140, 180, 230, 230).LineTo(230, 270).LineTo(50, 270).Close());
        // The hill has square lower corners but the photo's are rounded, so the clip keeps the
        // hill from spilling onto the frame. Restoring afterwards leaves the sun and heart
        // unclipped.
        c.Save();
        c.ClipPath(photo, SKClipOperation.Intersect, antialias: true);
        pen.Fill(hill, new SKColor(180, 224, 160));
        c.Restore();
        using var sun = Circle(180, 100, 24);
        pen.Piece(sun, Pastels.Butter);
        using var heart = Heart(90, 110, 56);
        pen.Piece(heart, Pastels.Pink);
    }

    public static void Snowman(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var bottom = Circle(140, 300, 100);
        pen.Soft(bottom, SKColors.White);
        using var top = Circle(140, 150, 72);
        pen.Soft(top, SKColors.White);
        // The scarf spans y 200 to 232 and so covers the overlap of the two snowballs, which lies
        // between 200 and 222.
        using var scarf = Box(70, 200, 210, 232, 14);
        pen.Piece(scarf, Pastels.Coral);
        using var scarfEnd = Box(165, 210, 195, 290, 10);
        pen.Piece(scarfEnd, Pastels.Coral);
        using var hat = Union(Box(90, 80, 190, 100, 6), Box(105, 20, 175, 90, 10));
        pen.Piece(hat, Pastels.Navy);
        // The face goes on before the nose so that the nose lies over it.
        pen.Face(140, 150, 60);
        using var nose = Polygon((140, 165), (180, 175), (140, 180));
        pen.Piece(nose, new SKColor(255, 160, 90));
        foreach (var y in new[] { 280f, 330f })
        {
            using var button = Circle(140, y, 10);
            pen.Fill(button, pen.Ink);
        }
    }
}
