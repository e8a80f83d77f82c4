/*
 * Paints two backdrops, one under water and one in space, onto the canvas it is given. Both
 * methods work from back to front: a gradient fills the stage first, and each later shape covers
 * what lies beneath it, so moving a statement changes what stands in front. Positions are absolute
 * stage coordinates with y growing downwards. Each shape is built as a path, handed to the pen and
 * disposed at the end of its scope, and the class keeps no state between calls.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using static TolviDressUp.Content.Stage.SceneKit;

namespace TolviDressUp.Content.Stage;

/// <summary>Far-away places: under the sea and out among the stars.</summary>
public static class FarScenes
{
    public static void Underwater(SKCanvas c)
    {
        var pen = Pen(c);
        Gradient(c, new SKRect(0, 0, Width, Height), new SKColor(150, 220, 240), new SKColor(90, 160, 210));
        foreach (var x in new[] { 180f, 520f, 860f })
        {
            using var ray = StageShapes.Polygon((x - 60, 0), (x + 60, 0), (x + 200, 1300), (x - 20, 1300));
            pen.Fill(ray, new SKColor(255, 255, 255, 40));
        }

        using var sand = StageShapes.Of(s => s.MoveTo(0, 1300).QuadTo(300, 1240, 600, 1290).QuadTo(860, 1330, Width, 1270).LineTo(Width, Height).LineTo(0, Height).Close());
        pen.Piece(sand, new SKColor(250, 226, 190));
        foreach (var (x, h, colour) in new[] { (90f, 520f, new SKColor(120, 200, 150)), (170f, 380f, new SKColor(150, 214, 160)), (960f, 460f, new SKColor(120, 200, 150)) })
        {
            using var weed = StageShapes.Of(s =>
            {
                s.MoveTo(x, 1300);
                // Climbs in steps of 80, and y / 80 % 2 flips between 0.25 and 1.25, so the bends
                // alternate right and left. The test looks at where a segment starts, so the tip
                // can pass h: with h = 520 there are seven segments and the weed ends at y 740,
                // 560 above its root.
                for (var y = 1300f; y > 1300 - h; y -= 80)
                {
                    s.QuadTo(x + ((y / 80 % 2) < 1 ? 40 : -40), y - 40, x, y - 80);
                }
            });
            // The same path is stroked twice, 30 wide and then 21 wide in colour, which leaves a
            // 4.5 edge on both sides. Swapping the two lines would bury the colour.
            pen.Line(weed, 30);
            pen.Line(weed, 21, colour);
        }

        foreach (var (x, y, colour) in new[] { (820f, 1250f, Pastels.Coral), (300f, 1260f, Pastels.Pink) })
        {
            using var coral = StageShapes.Union(Shapes.Capsule(x, y + 40, x, y - 120, 20), Shapes.Capsule(x, y - 40, x - 70, y - 120, 16), Shapes.Capsule(x, y - 70, x + 60, y - 160, 16));
            pen.Soft(coral, colour, highlight: false);
        }

        Fish(pen, 300, 520, 1, Pastels.Butter);
        Fish(pen, 780, 760, -1, Pastels.Coral);
        Fish(pen, 640, 380, -1, Pastels.Lavender);
        using var bubbles = new SKPaint { Color = new SKColor(255, 255, 255, 200), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
        // The fixed seed gives the same bubbles on every repaint. Each bubble draws x, y and
        // radius from the sequence in that order, so an extra call in between would move the
        // bubbles after it. Radii run from 8 to just under 24.
        var random = new Random(41);
        for (var i = 0; i < 26; i++)
        {
            c.DrawCircle(random.NextSingle() * Width, random.NextSingle() * 1250, 8 + (random.NextSingle() * 16), bubbles);
        }

        using var shell = StageShapes.Of(s => s.MoveTo(560, 1700).QuadTo(620, 1580, 680, 1700).QuadTo(620, 1730, 560, 1700).Close());
        pen.Soft(shell, new SKColor(255, 210, 220));
        using var star = StageShapes.SoftStar(180, 1620, 60);
        pen.Soft(star, new SKColor(255, 170, 130));
    }

    public static void Space(SKCanvas c)
    {
        var pen = Pen(c);
        Gradient(c, new SKRect(0, 0, Width, Height), new SKColor(50, 44, 100), new SKColor(150, 110, 180));
        Sparkles(c, new SKRect(0, 0, Width, Height), 70, new SKColor(255, 246, 210), 29, 12);
        // The ring is drawn whole, the planet covers its middle, and the front arc is then stroked
        // again over the planet. The arc shares the oval's ends, 590 and 1010, and its lowest
        // point, y 470, so the two join up.
        using var ringBack = StageShapes.Oval(800, 420, 210, 50);
        pen.Line(ringBack, 20, new SKColor(255, 214, 160));
        using var planet = StageShapes.Circle(800, 420, 130);
        pen.Soft(planet, new SKColor(246, 170, 190));
        using var front = StageShapes.Of(s => s.MoveTo(590, 420).QuadTo(800, 520, 1010, 420));
        pen.Line(front, 20, new SKColor(255, 214, 160));
        using var moon = StageShapes.Circle(220, 300, 70);
        pen.Soft(moon, new SKColor(210, 214, 240));
        using var craters = StageShapes.Union(StageShapes.Circle(200, 280, 14), StageShapes.Circle(245, 320, 10));
        pen.Fill(craters, new SKColor(180, 184, 220));
        using var comet = StageShapes.Of(s => s.MoveTo(420, 760).LineTo(640, 660));
        pen.Line(comet, 10, new SKColor(255, 255, 255, 120));
        using var cometHead = StageShapes.SoftStar(420, 760, 30);
        pen.Piece(cometHead, Pastels.Lemon);
        using var ground = StageShapes.Of(s => s.MoveTo(-20, 1320).QuadTo(540, 1160, 1100, 1320).LineTo(1100, Height).LineTo(-20, Height).Close());
        pen.Piece(ground, new SKColor(200, 190, 236));
        foreach (var (x, y, r) in new[] { (200f, 1500f, 60f), (760f, 1420f, 40f), (560f, 1760f, 80f), (950f, 1700f, 50f) })
        {
            using var crater = StageShapes.Oval(x, y, r, r * 0.35f);
            pen.Piece(crater, new SKColor(176, 166, 220));
        }

        using var flagPole = StageShapes.Of(s => s.MoveTo(880, 1330).LineTo(880, 1130));
        pen.Line(flagPole, 8);
        using var flag = StageShapes.Polygon((880, 1130), (980, 1160), (880, 1190));
        pen.Piece(flag, Pastels.Pink);
    }

    /// <summary>
    /// The facing value must be 1 (looking right) or -1 (looking left), because it multiplies the
    /// horizontal offsets of tail and eye. For x = 300 and facing 1 the tail runs from 240 back to
    /// 180 and the eye sits at 334. The tail's tip lies inside the body, so the union gives one
    /// silhouette.
    /// </summary>
    private static void Fish(StagePen pen, float x, float y, float facing, SKColor colour)
    {
        using var body = StageShapes.Oval(x, y, 70, 46);
        using var tail = StageShapes.Polygon((x - (facing * 60), y), (x - (facing * 120), y - 44), (x - (facing * 120), y + 44));
        using var fish = StageShapes.Union(body, tail);
        pen.Soft(fish, colour);
        using var eye = StageShapes.Circle(x + (facing * 34), y - 8, 8);
        pen.Fill(eye, pen.Ink);
    }
}
