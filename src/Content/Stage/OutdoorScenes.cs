/*
 * Paints four outdoor pictures straight onto the canvas it is given, from back to front: sky,
 * distant land, then nearer things. Later shapes cover earlier ones, so the order of statements is
 * the depth of the picture. Each scene takes its pen from SceneKit.Pen and mixes SceneKit's shared
 * pieces with shapes it builds and disposes itself. Coordinates are absolute within Width ×
 * Height, and random scatter uses fixed seeds, so a scene comes out the same each time.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using static TolviDressUp.Content.Stage.SceneKit;

namespace TolviDressUp.Content.Stage;

/// <summary>Outdoors by day: a park, a beach, a flower field and a snowy hill.</summary>
public static class OutdoorScenes
{
    /// <summary>
    /// Only Park uses this pair; the other scenes pass their own sky colours to Gradient.
    /// </summary>
    private static readonly SKColor skyTop = new(150, 200, 246);
    private static readonly SKColor skyLow = new(226, 242, 255);

    public static void Park(SKCanvas c)
    {
        var pen = Pen(c);
        Gradient(c, new SKRect(0, 0, Width, 1200), skyTop, skyLow);
        Sun(pen, 860, 250, 90);
        Clouds(pen, (220, 330, 300), (640, 560, 240));
        Hill(pen, 1000, 50, 0.5f, new SKColor(180, 224, 170));
        // The tree bases at y 1100 and 1080 fall between the crests of the far and the near hill
        // at those x positions, so the trees stand on the far hill. Moving either hill means
        // checking them again.
        Tree(pen, 150, 1100, 420, new SKColor(140, 204, 150));
        Tree(pen, 930, 1080, 360, new SKColor(160, 214, 150));
        Hill(pen, 1150, 30, 2.5f, new SKColor(196, 234, 176));
        // Narrows from 520 wide at the bottom to 140 at y 1160 to suggest distance. The bottom
        // edge lies at 1940, past Height, so its outline stays out of the picture.
        using var path = StageShapes.Of(s => s.MoveTo(420, 1160).QuadTo(560, 1400, 300, 1940).LineTo(820, 1940).QuadTo(700, 1400, 560, 1160).Close());
        pen.Piece(path, new SKColor(246, 226, 190));
        using var bench = StageShapes.Box(760, 1280, 1060, 1320, 10);
        pen.Piece(bench, new SKColor(214, 160, 120));
        using var back = StageShapes.Box(770, 1200, 1050, 1240, 10);
        pen.Piece(back, new SKColor(214, 160, 120));
        // One path holds four separate strokes: two legs below the seat and two posts that bridge
        // the gap from the back's lower edge at 1240 to the seat's top at 1280.
        using var legs = StageShapes.Of(s => s.MoveTo(800, 1320).LineTo(800, 1390).MoveTo(1020, 1320).LineTo(1020, 1390).MoveTo(800, 1240).LineTo(800, 1280).MoveTo(1020, 1240).LineTo(1020, 1280));
        pen.Line(legs, 10, new SKColor(150, 110, 96));
        Flowers(pen, 14, new SKRect(20, 1500, 1060, 1880), 5);
    }

    public static void Beach(SKCanvas c)
    {
        var pen = Pen(c);
        Gradient(c, new SKRect(0, 0, Width, 1000), new SKColor(136, 200, 246), new SKColor(220, 244, 255));
        Sun(pen, 240, 260, 100);
        Clouds(pen, (780, 320, 260));
        // The sea starts at 940 although the sky runs on to 1000; the overlap leaves no bare strip
        // between them.
        Gradient(c, new SKRect(0, 940, Width, 1300), new SKColor(110, 200, 220), new SKColor(170, 232, 230));
        using var horizon = StageShapes.Of(s => s.MoveTo(0, 940).LineTo(Width, 940));
        pen.Line(horizon);
        for (var row = 0; row < 4; row++)
        {
            using var wave = StageShapes.Of(s =>
            {
                var y = 1010 + (row * 70);
                // Each arc is 60 wide and repeats every 120, so starting odd rows 60 further left
                // puts their arcs under the gaps of the row above.
                var offset = row % 2 * 60;
                for (var x = -offset; x < Width; x += 120)
                {
                    s.MoveTo(x, y).QuadTo(x + 30, y - 18, x + 60, y);
                }
            });
            pen.Line(wave, 5, new SKColor(255, 255, 255, 200));
        }

        // The shoreline stays above y 1290, so the sand hides the sea's straight lower edge at
        // 1300.
        using var sand = StageShapes.Of(s => s.MoveTo(0, 1260).QuadTo(300, 1210, 560, 1250).QuadTo(840, 1290, Width, 1230).LineTo(Width, Height).LineTo(0, Height).Close());
        pen.Piece(sand, new SKColor(255, 232, 190));
        // Follows the sand's edge with each y 2 lower, so the white band lies over its outline.
        // Change both curves together.
        using var foam = StageShapes.Of(s => s.MoveTo(0, 1262).QuadTo(300, 1212, 560, 1252).QuadTo(840, 1292, Width, 1232));
        pen.Line(foam, 12, SKColors.White);
        using var pole = StageShapes.Of(s => s.MoveTo(880, 1000).LineTo(840, 1600));
        pen.Line(pole, 12, new SKColor(240, 240, 240));
        using var umbrella = StageShapes.Of(s => s.MoveTo(640, 1010).QuadTo(860, 760, 1120, 1010).Close());
        pen.Fill(umbrella, SKColors.White);
        // The clip confines the stripes to the canopy. Restore has to follow the loop, or whatever
        // is drawn next would be cut to the umbrella as well, and the outline comes after it so
        // the stripes do not cover it.
        c.Save();
        c.ClipPath(umbrella, SKClipOperation.Intersect, antialias: true);
        for (var i = 0; i < 6; i++)
        {
            // A fan of triangles from one point above the canopy, each 48 wide at the foot and 96
            // from the next, which leaves white between them. The feet at y 1020 pass the canopy's
            // edge at 1010, so the clip trims them.
            using var slice = StageShapes.Polygon((880, 860), (640 + (i * 96), 1020), (688 + (i * 96), 1020));
            pen.Fill(slice, new SKColor(250, 150, 160));
        }

        c.Restore();
        pen.Line(umbrella);
        using var shell = StageShapes.Of(s => s.MoveTo(130, 1700).QuadTo(170, 1610, 210, 1700).QuadTo(170, 1720, 130, 1700).Close());
        pen.Soft(shell, new SKColor(255, 200, 200));
        using var starfish = StageShapes.SoftStar(950, 1760, 55);
        pen.Soft(starfish, new SKColor(255, 170, 130));
        using var bucket = StageShapes.Polygon((160, 1400), (270, 1400), (250, 1520), (180, 1520));
        pen.Soft(bucket, new SKColor(150, 210, 250));
    }

    public static void FlowerField(SKCanvas c)
    {
        var pen = Pen(c);
        Gradient(c, new SKRect(0, 0, Width, 1100), new SKColor(255, 214, 226), new SKColor(255, 244, 230));
        Rainbow(pen, 540, 1000, 620);
        Clouds(pen, (200, 720, 220), (880, 640, 260));
        Hill(pen, 1020, 60, 1.2f, new SKColor(196, 232, 170));
        Hill(pen, 1180, 40, 3.5f, new SKColor(170, 220, 160));
        Flowers(pen, 40, new SKRect(10, 1150, 1070, 1900), 9);
    }

    public static void Snowy(SKCanvas c)
    {
        var pen = Pen(c);
        Gradient(c, new SKRect(0, 0, Width, 1200), new SKColor(170, 196, 236), new SKColor(232, 240, 255));
        Hill(pen, 950, 70, 0.3f, new SKColor(236, 244, 255));
        // The pines and the house end at y 1080 or higher up, while the near hill drawn later
        // rises no further than 1160 − 36 = 1124, so their bases stay visible.
        foreach (var (x, y, size) in new[] { (120f, 1080f, 360f), (960f, 1040f, 420f), (300f, 1020f, 240f) })
        {
            Pine(pen, x, y, size);
        }

        using var house = StageShapes.Box(620, 880, 820, 1040, 8);
        pen.Soft(house, new SKColor(246, 190, 170), highlight: false);
        using var roof = StageShapes.Of(s => s.MoveTo(590, 900).LineTo(720, 780).LineTo(850, 900).QuadTo(720, 880, 590, 900).Close());
        pen.Piece(roof, SKColors.White);
        using var lit = StageShapes.Box(650, 930, 710, 990, 6);
        pen.Piece(lit, new SKColor(255, 230, 150));
        Hill(pen, 1160, 36, 2.2f, SKColors.White);
        using var drifts = new SKPaint { Color = new SKColor(214, 228, 250), IsAntialias = true };
        foreach (var (x, y, rx) in new[] { (200f, 1420f, 240f), (860f, 1560f, 260f), (420f, 1780f, 300f) })
        {
            c.DrawOval(x, y, rx, 34, drifts);
        }

        foreach (var (x, y) in new[] { (90f, 1500f), (1000f, 1380f), (700f, 1850f) })
        {
            using var bush = StageShapes.Cloud(x, y, 70, 40, 6, 0.5f);
            pen.Soft(bush, SKColors.White, highlight: false);
        }

        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Snowflakes come last so they fall in front of the scene. Each takes three numbers from
        // the sequence (x, y, radius from 5 to 14), so an extra draw inside the loop would move
        // the flakes after it.
        var random = new Random(23);
        for (var i = 0; i < 90; i++)
        {
            c.DrawCircle(random.NextSingle() * Width, random.NextSingle() * 1900, 5 + (random.NextSingle() * 9), paint);
        }
    }

    /// <summary>Sky clouds at (x, base y, width).</summary>
    public static void Clouds(StagePen pen, params (float X, float Y, float W)[] clouds)
    {
        foreach (var (x, y, w) in clouds)
        {
            using var cloud = StageShapes.SkyCloud(x, y, w);
            pen.Soft(cloud, SKColors.White, highlight: false);
        }
    }

    public static void Rainbow(StagePen pen, float cx, float cy, float r)
    {
        SKColor[] bands = [new(255, 170, 170), new(255, 210, 160), new(255, 240, 170), new(180, 230, 180), new(170, 210, 250), new(210, 190, 246)];
        for (var i = 0; i < bands.Length; i++)
        {
            // A quadratic curve peaks halfway to its control point, hence the factor 2, which
            // makes each band as high as its radius. With cy 1000 and r 620 the outer band has its
            // control at −240 and peaks at 380. Bands step inwards by 34 but are 36 thick, so no
            // gap shows. The radius must exceed 170, the inset of the sixth band.
            using var arc = StageShapes.Of(s => s.MoveTo(cx - r + (i * 34), cy).QuadTo(cx, cy - (2 * (r - (i * 34))), cx + r - (i * 34), cy));
            pen.Line(arc, 36, bands[i]);
        }
    }

    /// <summary>Flowers scattered over an area, each a head on a stem, from a seeded sequence.</summary>
    public static void Flowers(StagePen pen, int count, SKRect area, int seed)
    {
        SKColor[] colours = [Pastels.Pink, Pastels.Butter, Pastels.Lavender, SKColors.White, Pastels.Coral, Pastels.Sky];
        var random = new Random(seed);
        // Each flower draws x, y and colour in that order, so count and seed fix the layout.
        // Sorting by y paints the lower, nearer flowers over the ones behind them.
        var spots = Enumerable.Range(0, count)
            .Select(_ => (X: area.Left + (random.NextSingle() * area.Width), Y: area.Top + (random.NextSingle() * area.Height), Colour: colours[random.Next(colours.Length)]))
            .OrderBy(f => f.Y).ToList();
        foreach (var (x, y, colour) in spots)
        {
            // The radius grows from 22 at the top of the area to 42 at the bottom as a hint of
            // depth: in Park, y 1690 in the area from 1500 to 1880 is halfway and gives 32. The
            // area's height must not be zero, since it is the divisor.
            var r = 22 + ((y - area.Top) / area.Height * 20);
            using var stem = StageShapes.Of(s => s.MoveTo(x, y).LineTo(x, y + (r * 1.6f)));
            pen.Line(stem, 6, new SKColor(110, 170, 110));
            using var head = StageShapes.Flower(x, y, r);
            pen.Piece(head, colour);
            using var middle = StageShapes.Circle(x, y, r * 0.3f);
            pen.Fill(middle, new SKColor(255, 200, 90));
        }
    }

    private static void Pine(StagePen pen, float x, float baseY, float size)
    {
        using var trunk = StageShapes.Box(x - (size * 0.05f), baseY - (size * 0.2f), x + (size * 0.05f), baseY, 4);
        pen.Piece(trunk, new SKColor(176, 126, 100));
        for (var tier = 0; tier < 3; tier++)
        {
            // Each tier starts 0.22 of size above the last but is 0.38 tall, so it overlaps the
            // one below. Half widths shrink from 0.36 to 0.28 to 0.20, and the top ends at 0.97 of
            // size. The lowest tier starts at 0.15, which hides the trunk's end at 0.2.
            var bottom = baseY - (size * 0.15f) - (tier * size * 0.22f);
            var half = size * (0.36f - (tier * 0.08f));
            using var layer = StageShapes.Polygon((x - half, bottom), (x, bottom - (size * 0.38f)), (x + half, bottom));
            pen.Soft(layer, new SKColor(120, 176, 150), highlight: false);
            // The cap's corners lie on the tier's slopes: at 0.21 of the 0.38 height the triangle
            // has narrowed to about 0.45 of its half width. Changing one of these fractions means
            // working out the other.
            using var snow = StageShapes.Of(s => s.MoveTo(x - (half * 0.45f), bottom - (size * 0.21f)).LineTo(x, bottom - (size * 0.38f)).LineTo(x + (half * 0.45f), bottom - (size * 0.21f))
                .QuadTo(x, bottom - (size * 0.16f), x - (half * 0.45f), bottom - (size * 0.21f)).Close());
            pen.Piece(snow, SKColors.White);
        }
    }
}
