/*
 * Draws six plants, one method each, in coordinates that match the sizes listed in
 * Object1Catalogue. Stems, leaves and trunks come first, and a pot, vase or tuft of grass comes
 * last to hide where they end. Pot is the shared flowerpot, placed by its rim, and four of the
 * plants use it. Each method makes its own StagePen and disposes the paths it builds.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using static TolviDressUp.Content.Stage.StageShapes;

namespace TolviDressUp.Content.Stage;

/// <summary>Plants in pots and a little tree.</summary>
public static class PlantArt
{
    private static readonly SKColor leaf = new(140, 204, 150);
    private static readonly SKColor stem = new(110, 170, 110);

    public static void PottedPlant(SKCanvas c)
    {
        var pen = new StagePen(c);
        // Angles are radians from straight up, negative to the left; y is negated because it grows
        // downwards. The first blade (−0.9, 150) gets dx ≈ −117 and dy ≈ −93, so its tip is near
        // (43, 157). The short upright blade is last and so stands in front.
        foreach (var (angle, length) in new[] { (-0.9f, 150f), (-0.35f, 190f), (0.25f, 180f), (0.85f, 150f), (0f, 120f) })
        {
            var (dx, dy) = (MathF.Sin(angle) * length, -MathF.Cos(angle) * length);
            // Two curves run from the root to the tip and back, with control points pushed 40 to
            // either side to give the blade its width. The root at y 250 lies behind the pot's
            // rim, which spans 234 to 266.
            using var blade = Of(s => s.MoveTo(160, 250).QuadTo(160 + (dx * 0.2f) - 40, 250 + (dy * 0.6f), 160 + dx, 250 + dy).QuadTo(160 + (dx * 0.8f) + 40, 250 + (dy * 0.4f), 160, 250).Close());
            pen.Soft(blade, leaf, highlight: false);
        }

        Pot(pen, 160, 240, 110, Pastels.Coral);
    }

    public static void Cactus(SKCanvas c)
    {
        var pen = new StagePen(c);
        // Each arm is an upright capsule plus a level one that reaches into the trunk. The union
        // gives the cactus a single outline with no lines where the parts meet.
        using var body = Union(Box(100, 40, 180, 300, 40), Shapes.Capsule(60, 120, 60, 200, 26), Shapes.Capsule(60, 200, 110, 200, 26), Shapes.Capsule(220, 100, 220, 170, 24), Shapes.Capsule(220, 170, 170, 170, 24));
        pen.Soft(body, new SKColor(150, 210, 160));
        using var bloom = Flower(140, 40, 34);
        pen.Piece(bloom, Pastels.Pink);
        pen.Face(140, 170, 50);
        Pot(pen, 140, 290, 100, Pastels.Butter);
    }

    public static void Sunflower(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var stalk = Of(s => s.MoveTo(150, 150).QuadTo(140, 300, 150, 420));
        // The same curve is stroked twice: 20 wide in the pen's default colour, then 10 wide in
        // green, which leaves a 5 wide outline on either side.
        pen.Line(stalk, 20);
        pen.Line(stalk, 10, stem);
        using var leafLeft = Of(s => s.MoveTo(148, 320).QuadTo(80, 260, 50, 300).QuadTo(90, 350, 148, 320).Close());
        pen.Soft(leafLeft, leaf, highlight: false);
        using var petals = Flower(150, 130, 120, 12);
        pen.Soft(petals, new SKColor(255, 214, 90));
        using var middle = Circle(150, 130, 55);
        pen.Piece(middle, new SKColor(180, 120, 90));
        pen.Face(150, 125, 50);
        Pot(pen, 150, 410, 90, Pastels.Sky);
    }

    public static void TulipPot(SKCanvas c)
    {
        var pen = new StagePen(c);
        SKColor[] colours = [Pastels.Pink, Pastels.Lavender, Pastels.Coral];
        for (var i = 0; i < 3; i++)
        {
            // The tulips stand at x 90, 160 and 230, with tops at 80, 130 and 80, so the middle
            // one is lower. Their stems meet at (160, 260), behind the rim of the pot drawn
            // afterwards.
            var x = 90 + (i * 70f);
            var top = 80 + (i % 2 * 50f);
            using var s = Of(p => p.MoveTo(x, top + 40).QuadTo(x + 6, top + 120, 160, 260));
            pen.Line(s, 14);
            pen.Line(s, 6, stem);
            using var cup = Of(p => p.MoveTo(x - 34, top).LineTo(x - 17, top + 18).LineTo(x, top - 8).LineTo(x + 17, top + 18).LineTo(x + 34, top)
                .QuadTo(x + 36, top + 60, x, top + 60).QuadTo(x - 36, top + 60, x - 34, top).Close());
            pen.Soft(cup, colours[i]);
        }

        Pot(pen, 160, 250, 120, Pastels.Mint);
    }

    public static void LittleTree(SKCanvas c)
    {
        var pen = new StagePen(c);
        using var trunk = Box(150, 260, 200, 460, 16);
        pen.Soft(trunk, new SKColor(196, 146, 110), highlight: false);
        using var crown = Cloud(175, 170, 130, 120, 8, 0.42f);
        pen.Soft(crown, leaf);
        foreach (var (x, y) in new[] { (120f, 140f), (220f, 190f), (170f, 90f), (110f, 230f) })
        {
            using var apple = Circle(x, y, 16);
            pen.Piece(apple, Pastels.Coral);
        }

        // Drawn last and centred on y 460, where the trunk ends, so it hides the trunk's flat
        // foot.
        using var grass = Oval(175, 460, 120, 22);
        pen.Piece(grass, new SKColor(190, 230, 170));
    }

    public static void FlowerVase(SKCanvas c)
    {
        var pen = new StagePen(c);
        // Colours are matched to heads by index, so this list needs at least as many entries as
        // heads.
        SKColor[] colours = [Pastels.Pink, Pastels.Butter, Pastels.Lavender, SKColors.White, Pastels.Coral];
        (float X, float Y)[] heads = [(70, 110), (130, 60), (200, 90), (100, 170), (180, 160)];
        for (var i = 0; i < heads.Length; i++)
        {
            var (x, y) = heads[i];
            using var s = Of(p => p.MoveTo(x, y).LineTo(140, 260));
            pen.Line(s, 6, stem);
        }

        // A second loop keeps the stems behind the flowers; with one loop, a later stem could
        // cross an earlier head. The stems meet at (140, 260), inside the vase, which is painted
        // last to cover that point.
        for (var i = 0; i < heads.Length; i++)
        {
            var (x, y) = heads[i];
            using var head = Flower(x, y, 40);
            pen.Piece(head, colours[i]);
            using var middle = Circle(x, y, 11);
            pen.Fill(middle, new SKColor(255, 200, 90));
        }

        using var vase = Of(s => s.MoveTo(110, 220).LineTo(170, 220).QuadTo(160, 250, 200, 300).QuadTo(230, 370, 140, 380).QuadTo(50, 370, 80, 300).QuadTo(120, 250, 110, 220).Close());
        pen.Soft(vase, Pastels.Sky);
    }

    /// <summary>A flowerpot whose rim is centred at (x, rimY).</summary>
    public static void Pot(StagePen pen, float x, float rimY, float width, SKColor colour)
    {
        // The height is measured from rimY, and the sides taper from 0.84 to 0.64 of the width.
        // For Cactus (rimY 290, width 100) the rim spans y 284 to 316 and the pot ends at 375. The
        // sides start at rimY + 20, tucked 6 under the rim, so no gap shows.
        var h = width * 0.85f;
        using var pot = Polygon((x - (width * 0.42f), rimY + 20), (x + (width * 0.42f), rimY + 20), (x + (width * 0.32f), rimY + h), (x - (width * 0.32f), rimY + h));
        pen.Soft(pot, colour);
        using var rim = Box(x - (width / 2), rimY - 6, x + (width / 2), rimY + 26, 10);
        pen.Soft(rim, colour, highlight: false);
    }

}
