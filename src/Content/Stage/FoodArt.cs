/*
 * Draws food props, one per public method, each in its own small coordinate space that starts near
 * (0, 0). Nothing here positions or scales a prop, so the transform already set on the canvas
 * decides where it lands and how big it is. A method makes its own pen and then layers shapes from
 * back to front, which means statement order decides what hides what. Berry is the shared topping
 * for several sweets, and the static colours are read-only, so calls don't affect one another.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using static TolviDressUp.Content.Stage.StageShapes;

namespace TolviDressUp.Content.Stage;

/// <summary>Sweets and snacks, big enough to read next to a character.</summary>
public static class FoodArt
{
    private static readonly SKColor cream = new(255, 250, 240);
    private static readonly SKColor sponge = new(255, 226, 170);
    private static readonly SKColor strawberry = new(246, 110, 130);

    public static void Cake(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var plate = Oval(160, 300, 150, 28);
        pen.Piece(plate, SKColors.White);
        using var tier = Box(40, 150, 280, 300, 30);
        pen.Soft(tier, sponge);
        using var icing = Of(s =>
        {
            s.MoveTo(40, 180).LineTo(40, 170).QuadTo(40, 130, 80, 130).LineTo(240, 130).QuadTo(280, 130, 280, 170).LineTo(280, 200);
            // Draws the dripping lower edge from right to left. The icing is 240 wide and a drip
            // is 48, so five drips land exactly on x = 40, and Close then joins the left side. A
            // step that doesn't divide 240 would push the last drip past the cake's edge. With the
            // control point at 240, a drip hangs down to y 220.
            for (var x = 280f; x > 40; x -= 48)
            {
                s.QuadTo(x - 24, 240, x - 48, 200);
            }

            s.Close();
        });
        pen.Soft(icing, Pastels.Pink);
        using var candle = Box(150, 60, 170, 132, 6);
        pen.Piece(candle, Pastels.Sky);
        using var flame = Of(s => s.MoveTo(160, 22).QuadTo(180, 48, 160, 58).QuadTo(140, 48, 160, 22).Close());
        pen.Piece(flame, new SKColor(255, 210, 100));
        foreach (var x in new[] { 80f, 240f })
        {
            Berry(pen, x, 128, 22);
        }
    }

    public static void Cupcake(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var wrapper = Polygon((50, 150), (210, 150), (185, 280), (75, 280));
        pen.Soft(wrapper, Pastels.Sky);
        using var ribs = Of(s =>
        {
            // Splits both edges of the wrapper into fifths: 160 / 5 = 32 along the top and 110 / 5
            // = 22 along the bottom. The four ribs therefore lean with the sides; the first runs
            // from x 82 down to x 97.
            for (var i = 1; i < 5; i++)
            {
                s.MoveTo(50 + (i * 32), 152).LineTo(75 + (i * 22), 278);
            }
        });
        pen.Inner(ribs);
        using var frosting = Union(Oval(130, 140, 95, 40), Oval(130, 100, 70, 38), Oval(130, 66, 40, 30));
        pen.Soft(frosting, Pastels.Lavender);
        Berry(pen, 130, 40, 20);
        using var sprinkles = new SKPaint { Color = Pastels.Butter, IsAntialias = true, StrokeWidth = 7, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke };
        foreach (var (x, y) in new[] { (80f, 130f), (170f, 120f), (120f, 95f), (150f, 150f), (100f, 155f) })
        {
            c.DrawLine(x, y, x + 10, y - 6, sprinkles);
        }
    }

    public static void Donut(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var ring = Minus(Circle(130, 130, 115), Circle(130, 130, 36));
        pen.Soft(ring, new SKColor(230, 176, 120));
        // The glaze has a hole of 44 against the ring's 36, both centred on (130, 130), so a rim
        // of dough 8 wide stays visible around the middle.
        using var glaze = Minus(Cloud(130, 125, 92, 92, 10, 0.2f), Circle(130, 130, 44));
        pen.Piece(glaze, Pastels.Pink);
        using var sprinkles = new SKPaint { IsAntialias = true, StrokeWidth = 8, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke };
        SKColor[] colours = [SKColors.White, Pastels.Butter, Pastels.Sky, Pastels.Mint];
        for (var i = 0; i < 12; i++)
        {
            // Twelve sprinkles sit 30 degrees apart around the glaze's centre, not the ring's,
            // with radii alternating between 70 and 80. The four colours repeat in step with that:
            // white and sky fall on 70, butter and mint on 80. The paint is shared, so its colour
            // must be set before each stroke.
            var angle = i * MathF.PI / 6;
            var r = 70 + (i % 2 * 10);
            sprinkles.Color = colours[i % colours.Length];
            var (x, y) = (130 + (r * MathF.Cos(angle)), 125 + (r * MathF.Sin(angle)));
            c.DrawLine(x - 6, y - 4, x + 6, y + 4, sprinkles);
        }
    }

    public static void IceCream(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var cone = Polygon((50, 190), (190, 190), (120, 400));
        pen.Soft(cone, new SKColor(240, 196, 130));
        using var grid = Of(s => s.MoveTo(70, 200).LineTo(150, 330).MoveTo(120, 195).LineTo(175, 260).MoveTo(170, 200).LineTo(95, 330).MoveTo(120, 195).LineTo(65, 260));
        // Some waffle lines overrun the cone; one ends at x 150 where the cone's edge is near 143.
        // The clip trims them to the cone, and Restore has to come before the scoops, which are
        // wider than the cone and would otherwise be cut off too.
        c.Save();
        c.ClipPath(cone, SKClipOperation.Intersect, antialias: true);
        pen.Inner(grid);
        c.Restore();
        using var low = Cloud(120, 180, 82, 40, 8, 0.5f);
        pen.Soft(low, Pastels.Mint);
        using var top = Circle(120, 100, 68);
        pen.Soft(top, Pastels.Pink);
        Berry(pen, 120, 30, 20);
    }

    public static void Teacup(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var saucer = Oval(150, 220, 140, 30);
        pen.Soft(saucer, SKColors.White, highlight: false);
        // The handle is only stroked, so it stays an open loop, with a wide pass under a narrow
        // one leaving an edge of 5. It comes before the cup so that the cup hides the part of the
        // loop that reaches inside.
        using var handle = Oval(245, 130, 36, 40);
        pen.Line(handle, 20);
        pen.Line(handle, 10, Pastels.Pink);
        using var cup = Of(s => s.MoveTo(40, 80).LineTo(260, 80).QuadTo(255, 220, 150, 220).QuadTo(45, 220, 40, 80).Close());
        pen.Soft(cup, Pastels.Pink);
        // Centred on the rim line with a half-width of 110, the tea meets the cup's corners at x
        // 40 and 260.
        using var tea = Oval(150, 80, 110, 20);
        pen.Piece(tea, new SKColor(210, 140, 100));
        using var heart = Heart(150, 130, 50);
        pen.Fill(heart, SKColors.White);
        using var steam = Of(s => s.MoveTo(120, 50).QuadTo(100, 30, 120, 10).MoveTo(180, 50).QuadTo(160, 30, 180, 8));
        pen.Line(steam, 6, new SKColor(200, 180, 190));
    }

    public static void Juice(SKCanvas c)
    {
        var pen = new StagePen(c);
        // Drawn first because the glass fill is opaque and has to hide the straw below the rim at
        // y 90.
        using var straw = Of(s => s.MoveTo(120, 200).LineTo(150, 30).LineTo(200, 20));
        pen.Line(straw, 20);
        pen.Line(straw, 11, Pastels.Sky);
        using var glass = Polygon((40, 90), (200, 90), (180, 320), (60, 320));
        pen.Fill(glass, new SKColor(240, 248, 255));
        using var juice = Polygon((46, 140), (194, 140), (180, 316), (60, 316));
        pen.Fill(juice, new SKColor(255, 190, 110));
        // The outline waits until the juice is in, so the juice can't paint over it.
        pen.Line(glass);
        // The box removes everything below y 95, the circle's centre line, and is wider than the
        // circle, so exactly the upper half remains.
        using var slice = Minus(Circle(200, 95, 45), Box(140, 95, 260, 150));
        pen.Piece(slice, new SKColor(255, 220, 110));
        using var shine = Box(70, 160, 84, 290, 7);
        pen.Fill(shine, new SKColor(255, 255, 255, 150));
    }

    public static void Pizza(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var slice = Of(s => s.MoveTo(30, 60).QuadTo(150, 20, 270, 60).LineTo(150, 320).Close());
        pen.Soft(slice, new SKColor(255, 214, 120));
        using var crust = Of(s => s.MoveTo(20, 60).QuadTo(150, 10, 280, 60).QuadTo(285, 90, 260, 90).QuadTo(150, 50, 40, 90).QuadTo(15, 90, 20, 60).Close());
        pen.Soft(crust, new SKColor(230, 170, 110));
        foreach (var (x, y) in new[] { (110f, 130f), (190f, 125f), (150f, 210f) })
        {
            using var pepperoni = Circle(x, y, 24);
            pen.Piece(pepperoni, new SKColor(236, 110, 100));
        }
    }

    public static void Onigiri(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var rice = Of(s => s.MoveTo(140, 20).QuadTo(175, 20, 200, 70).LineTo(260, 190).QuadTo(280, 250, 220, 250).LineTo(60, 250).QuadTo(0, 250, 20, 190).LineTo(80, 70).QuadTo(105, 20, 140, 20).Close());
        pen.Soft(rice, SKColors.White);
        // Reaches y 252, just past the rice's bottom at 250, so the rice's lower edge doesn't show
        // beneath it.
        using var nori = Box(90, 170, 190, 252, 8);
        pen.Piece(nori, new SKColor(70, 90, 90));
        pen.Face(140, 130, 60);
    }

    public static void Macarons(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var plate = Oval(170, 250, 160, 34);
        pen.Piece(plate, SKColors.White);
        (float X, float Y, SKColor Colour)[] stack = [(90, 200, Pastels.Mint), (170, 205, Pastels.Pink), (250, 200, Pastels.Lavender), (130, 140, Pastels.Butter), (210, 140, Pastels.Peach), (170, 80, Pastels.Sky)];
        // The stack lists the bottom row first. Neighbours are 80 apart but 96 wide, so later
        // macarons overlap earlier ones, and reordering the list changes which is in front.
        foreach (var (x, y, colour) in stack)
        {
            // Two halves leave a gap from y - 6 to y + 6. The filling spans y - 8 to y + 8,
            // closing the gap with an overlap of 2 on either side, and it is narrower than the
            // shell so that it looks tucked in.
            using var shell = Union(Box(x - 48, y - 30, x + 48, y - 6, 14), Box(x - 48, y + 6, x + 48, y + 30, 14));
            pen.Soft(shell, colour, highlight: false);
            using var filling = Box(x - 42, y - 8, x + 42, y + 8, 6);
            pen.Piece(filling, cream);
        }
    }

    public static void Pudding(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var plate = Oval(140, 250, 130, 26);
        pen.Piece(plate, Pastels.Sky);
        using var body = Of(s => s.MoveTo(80, 80).LineTo(200, 80).QuadTo(230, 240, 240, 240).LineTo(40, 240).QuadTo(50, 240, 80, 80).Close());
        pen.Soft(body, new SKColor(255, 222, 140));
        using var caramel = Of(s => s.MoveTo(80, 80).LineTo(200, 80).QuadTo(204, 120, 190, 130).QuadTo(180, 110, 170, 134).QuadTo(150, 110, 130, 136).QuadTo(110, 110, 95, 130).QuadTo(76, 120, 80, 80).Close());
        pen.Piece(caramel, new SKColor(190, 120, 80));
        Berry(pen, 140, 64, 20);
        pen.Face(140, 180, 50);
    }

    public static void Watermelon(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var rind = Of(s => s.MoveTo(20, 40).LineTo(300, 40).QuadTo(300, 240, 160, 240).QuadTo(20, 240, 20, 40).Close());
        pen.Soft(rind, new SKColor(120, 190, 130), highlight: false);
        // Shares the rind's flat top at y 40 but is set in by 20 at the top corners and by 24 at
        // the bottom, which leaves the rind showing as a band around the curve.
        using var flesh = Of(s => s.MoveTo(40, 40).LineTo(280, 40).QuadTo(276, 216, 160, 216).QuadTo(44, 216, 40, 40).Close());
        pen.Piece(flesh, new SKColor(255, 130, 140));
        foreach (var (x, y) in new[] { (100f, 90f), (160f, 120f), (220f, 90f), (130f, 160f), (190f, 160f) })
        {
            using var seed = Oval(x, y, 7, 11);
            pen.Fill(seed, new SKColor(90, 50, 60));
        }
    }

    /// <summary>
    /// All offsets scale with r, but (x, y) isn't the middle of the outline: the berry runs from y
    /// - 0.65r to y + 1.2r. With y = 40 and r = 20 that is 27 to 64. Callers placing a berry on a
    /// surface must allow for the longer lower part. The leaves come last so they lie over the top
    /// edge.
    /// </summary>
    private static void Berry(StagePen pen, float x, float y, float r)
    {
        using var berry = Of(s => s.MoveTo(x - r, y - (r * 0.3f)).QuadTo(x, y - r, x + r, y - (r * 0.3f)).QuadTo(x + (r * 0.9f), y + (r * 0.8f), x, y + (r * 1.2f)).QuadTo(x - (r * 0.9f), y + (r * 0.8f), x - r, y - (r * 0.3f)).Close());
        pen.Piece(berry, strawberry);
        using var leaves = Star(x, y - (r * 0.55f), r * 0.6f, 4, 0.4f);
        pen.Piece(leaves, new SKColor(120, 190, 120));
    }
}
