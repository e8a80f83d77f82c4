/*
 * Paints whole backdrops at the Width and Height of SceneKit. Each scene starts with a gradient
 * for the far background and works towards the viewer, so moving a statement changes what covers
 * what. Shapes come from StageShapes, while clouds and the rainbow are borrowed from
 * OutdoorScenes. Where a scene scatters things with its own Random, the seed is fixed, so a given
 * runtime repeats the same layout; adding or removing a draw from that sequence shifts everything
 * placed after it.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using static TolviDressUp.Content.Stage.SceneKit;

namespace TolviDressUp.Content.Stage;

/// <summary>Dreamier places: the sky, a town at night, candy land and a theatre stage with curtains.</summary>
public static class FancyScenes
{
    public static void Sky(SKCanvas c)
    {
        var pen = Pen(c);
        Gradient(c, new SKRect(0, 0, Width, Height), new SKColor(140, 196, 250), new SKColor(255, 226, 236));
        Sun(pen, 820, 300, 110);
        OutdoorScenes.Rainbow(pen, 500, 980, 380);
        OutdoorScenes.Clouds(pen, (260, 520, 340), (840, 760, 300), (180, 1100, 420), (760, 1300, 460), (420, 1620, 620), (960, 1800, 400), (80, 1840, 360));
        foreach (var (x, y) in new[] { (560f, 380f), (640f, 440f) })
        {
            // Each wing's control point is 20 above its ends, so the wing rises 10, and both wings
            // meet at (x, y).
            using var bird = StageShapes.Of(s => s.MoveTo(x - 30, y).QuadTo(x - 15, y - 20, x, y).QuadTo(x + 15, y - 20, x + 30, y));
            pen.Line(bird, 6);
        }

        Sparkles(c, new SKRect(0, 0, Width, 900), 10, new SKColor(255, 255, 255, 220), 5, 16);
    }

    public static void NightTown(SKCanvas c)
    {
        var pen = Pen(c);
        Gradient(c, new SKRect(0, 0, Width, 1300), new SKColor(60, 64, 120), new SKColor(160, 130, 190));
        Sparkles(c, new SKRect(0, 0, Width, 800), 40, new SKColor(255, 246, 200), 3, 12);
        using var moon = StageShapes.Minus(StageShapes.Circle(820, 260, 110), StageShapes.Circle(870, 220, 100));
        pen.Soft(moon, new SKColor(255, 240, 170));
        // One sequence supplies widths, roof heights and window lights in turn, so a change to the
        // window grid also reshapes the buildings that follow.
        var random = new Random(17);
        SKColor[] walls = [new(150, 130, 190), new(120, 120, 176), new(176, 140, 190), new(130, 150, 190)];
        var x = -20f;
        var index = 0;
        // Buildings are 150 to 240 wide and each starts 10 before the previous one ends, so no sky
        // shows between them. The row begins left of the canvas and runs until it passes the right
        // edge.
        while (x < Width)
        {
            var w = 150 + (random.NextSingle() * 90);
            var top = 620 + (random.NextSingle() * 300);
            using var building = StageShapes.Box(x, top, x + w, 1320, 12);
            pen.Piece(building, walls[index++ % walls.Length]);
            for (var wy = top + 40; wy < 1180; wy += 90)
            {
                // The limit keeps a window, 32 wide, at least 18 from the right wall, clear of the
                // 10 pixels the next building covers. A building 200 wide gets two columns, at x +
                // 30 and x + 90.
                for (var wx = x + 30; wx < x + w - 50; wx += 60)
                {
                    using var window = StageShapes.Box(wx, wy, wx + 32, wy + 44, 6);
                    // About one window in three is dark.
                    pen.Fill(window, random.Next(3) == 0 ? new SKColor(90, 90, 140) : new SKColor(255, 226, 150));
                }
            }

            x += w - 10;
        }

        // The street is painted over the buildings' feet at y 1320, and the curb then hides the
        // seam at 1300.
        Gradient(c, new SKRect(0, 1300, Width, Height), new SKColor(110, 100, 150), new SKColor(80, 76, 120));
        using var curb = StageShapes.Box(-10, 1290, Width + 10, 1330, 8);
        pen.Piece(curb, new SKColor(200, 190, 220));
        foreach (var lampX in new[] { 120f, 960f })
        {
            // The glow is translucent and goes first, so the post and lamp are not tinted by it.
            using var glow = StageShapes.Circle(lampX, 930, 110);
            pen.Fill(glow, new SKColor(255, 236, 170, 70));
            using var post = StageShapes.Box(lampX - 10, 950, lampX + 10, 1310, 6);
            pen.Piece(post, new SKColor(70, 70, 100));
            using var lamp = StageShapes.Box(lampX - 36, 880, lampX + 36, 960, 16);
            pen.Piece(lamp, new SKColor(255, 236, 170));
        }

        using var dashes = StageShapes.Of(s =>
        {
            for (var dx = 30f; dx < Width; dx += 180)
            {
                s.MoveTo(dx, 1620).LineTo(dx + 90, 1620);
            }
        });
        pen.Line(dashes, 14, new SKColor(255, 236, 170, 180));
    }

    public static void CandyLand(SKCanvas c)
    {
        var pen = Pen(c);
        Gradient(c, new SKRect(0, 0, Width, 1200), new SKColor(255, 196, 220), new SKColor(255, 238, 222));
        OutdoorScenes.Clouds(pen, (240, 300, 300), (820, 460, 260));
        Hill(pen, 980, 60, 0.8f, new SKColor(200, 236, 220));
        Lollipop(pen, 150, 1150, 520, new SKColor(255, 170, 200));
        Lollipop(pen, 920, 1120, 460, new SKColor(190, 210, 255));
        using var cane = StageShapes.Of(s => s.MoveTo(700, 1120).LineTo(700, 820).QuadTo(700, 720, 780, 720).QuadTo(860, 720, 860, 800));
        // Three strokes share one path: 44 wide for the border, 34 in white, then 34 in dashes of
        // 26 for the stripes. The border shows 5 on each side, and the stripe width must match the
        // white.
        pen.Line(cane, 44);
        pen.Line(cane, 34, SKColors.White);
        using var stripes = new SKPaint { PathEffect = SKPathEffect.CreateDash([26, 26], 0), Color = new SKColor(246, 110, 130), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 34 };
        c.DrawPath(cane, stripes);
        Hill(pen, 1160, 40, 2.6f, new SKColor(255, 214, 230));
        using var drip = StageShapes.Of(s =>
        {
            s.MoveTo(-20, 1160);
            // Each step of 120 draws two curves: one ends at y 1200, the next returns to 1160,
            // where the following step begins. The loop runs past the right edge so that the side
            // of the shape stays out of sight.
            for (var x = -20f; x < Width + 40; x += 120)
            {
                s.QuadTo(x + 30, 1280, x + 60, 1200).QuadTo(x + 90, 1250, x + 120, 1160);
            }

            s.LineTo(Width + 40, 1100).LineTo(-20, 1100).Close();
        });
        pen.Piece(drip, SKColors.White);
        var random = new Random(31);
        SKColor[] drops = [Pastels.Mint, Pastels.Butter, Pastels.Lavender, Pastels.Coral, Pastels.Sky];
        for (var i = 0; i < 9; i++)
        {
            // Gumdrops land at x 60 to 1020 and y 1420 to 1840. They are painted in the order
            // drawn, not by depth, so a later one can cover one nearer the front.
            var (x, y) = (60 + (random.NextSingle() * 960), 1420 + (random.NextSingle() * 420));
            using var gum = StageShapes.Of(s => s.MoveTo(x - 50, y).QuadTo(x - 48, y - 80, x, y - 80).QuadTo(x + 48, y - 80, x + 50, y).Close());
            pen.Soft(gum, drops[i % drops.Length]);
        }

        Sparkles(c, new SKRect(0, 0, Width, 1000), 14, SKColors.White, 8, 14);
    }

    public static void Theatre(SKCanvas c)
    {
        var pen = Pen(c);
        Gradient(c, new SKRect(0, 0, Width, 1250), new SKColor(110, 60, 90), new SKColor(170, 90, 120));
        foreach (var x in new[] { 300f, 780f })
        {
            using var beam = StageShapes.Polygon((x - 40, 0), (x + 40, 0), (x + 260, 1300), (x - 260, 1300));
            pen.Fill(beam, new SKColor(255, 240, 200, 50));
        }

        Sparkles(c, new SKRect(150, 150, 930, 1000), 18, new SKColor(255, 230, 160), 4, 14);
        Gradient(c, new SKRect(0, 1250, Width, Height), new SKColor(214, 160, 120), new SKColor(180, 126, 96));
        using var edge = StageShapes.Box(-10, 1240, Width + 10, 1290, 8);
        pen.Piece(edge, new SKColor(240, 200, 110));
        using var spot = StageShapes.Oval(540, 1450, 380, 90);
        pen.Fill(spot, new SKColor(255, 240, 200, 90));
        var wine = new SKColor(196, 70, 100);
        // Side is -1 for the left curtain and 1 for the right. Subtracting side times a distance
        // therefore moves towards the middle on both: the left inner edge goes from x 250 at the
        // top to 370 at y 1120.
        foreach (var side in new[] { -1f, 1f })
        {
            var outer = side < 0 ? -20f : Width + 20;
            var inner = side < 0 ? 250f : Width - 250;
            using var drape = StageShapes.Of(s => s.MoveTo(outer, 0).LineTo(inner, 0).QuadTo(inner - (side * 40), 700, inner - (side * 120), 1120)
                .QuadTo(inner - (side * 140), 1300, outer, 1340).Close());
            pen.Soft(drape, wine, highlight: false);
            for (var fold = 1; fold < 4; fold++)
            {
                // Folds split the top edge into quarters; on the left, from -20 to 250, they fall
                // at 47.5, 115 and 182.5.
                var fx = outer + ((inner - outer) * fold / 4);
                using var line = StageShapes.Of(s => s.MoveTo(fx, 0).QuadTo(fx - (side * 20), 700, fx - (side * 30), 1200));
                pen.Line(line, 4);
            }

            using var tie = StageShapes.Box(inner - (side * 150) - 40, 1040, inner - (side * 150) + 40, 1080, 16);
            pen.Piece(tie, new SKColor(240, 200, 110));
        }

        using var valance = StageShapes.Of(s =>
        {
            s.MoveTo(-20, 0).LineTo(Width + 20, 0).LineTo(Width + 20, 150);
            // The path has just reached the right end, so the scallops run leftwards, each 140
            // wide and dipping from y 150 to 195. Painted after the curtains, the valance hides
            // their tops.
            for (var x = Width + 20f; x > -20; x -= 140)
            {
                s.QuadTo(x - 70, 240, x - 140, 150);
            }

            s.Close();
        });
        pen.Soft(valance, new SKColor(214, 90, 120), highlight: false);
        using var fringe = StageShapes.Of(s => s.MoveTo(-20, 150).LineTo(Width + 20, 150));
        pen.Line(fringe, 10, new SKColor(240, 200, 110));
    }

    private static void Lollipop(StagePen pen, float x, float baseY, float size, SKColor swirl)
    {
        using var stick = StageShapes.Box(x - 12, baseY - (size * 0.6f), x + 12, baseY, 8);
        pen.Piece(stick, SKColors.White);
        // Everything scales with size. For size 520 on base 1150 the candy has its centre near y
        // 776 and radius 135, so it reaches down to about 911 and covers the stick's top at 838.
        var (cy, r) = (baseY - (size * 0.72f), size * 0.26f);
        using var candy = StageShapes.Circle(x, cy, r);
        pen.Fill(candy, SKColors.White);
        using var spiral = StageShapes.Of(s =>
        {
            s.MoveTo(x, cy);
            // Three full turns, with the radius growing evenly from 0 to r; steps of 0.2 radians
            // keep the straight segments short enough to look curved.
            for (var t = 0f; t < MathF.PI * 6; t += 0.2f)
            {
                var rr = r * t / (MathF.PI * 6);
                s.LineTo(x + (rr * MathF.Cos(t)), cy + (rr * MathF.Sin(t)));
            }
        });
        pen.Canvas.Save();
        // The swirl's thick stroke would stick out past the rim on its last turn, so it is clipped
        // to the candy. The outline follows the restore, otherwise its outer half would be cut
        // away.
        pen.Canvas.ClipPath(candy, SKClipOperation.Intersect, antialias: true);
        pen.Line(spiral, r * 0.22f, swirl);
        pen.Canvas.Restore();
        pen.Line(candy);
    }
}
