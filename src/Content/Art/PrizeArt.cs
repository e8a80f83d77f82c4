using SkiaSharp;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>The fortune wheel's board, pointer and hub, the daily gift's boxes and stamp, and the gift cat.</summary>
public static class PrizeArt
{
    /// <summary>Sector colours, item sectors (even) and miss sectors (odd) alternating.</summary>
    private static readonly SKColor[] sectors =
        [Pastels.Pink, Pastels.Cream, Pastels.Mint, Pastels.Cream, Pastels.Sky, Pastels.Cream, Pastels.Lavender, Pastels.Cream];

    public static IReadOnlyList<string> Names { get; } =
        ["wheel_board", "wheel_pointer", "wheel_center", "gift_box", "gift_box_open", "daily_check", GiftCatArt.Name];

    public static IEnumerable<ArtSprite> Draw()
    {
        yield return new ArtSprite("wheel_board", ArtCanvas.Draw(640, 640, Board));
        yield return Picture("wheel_pointer", 120, 150, p =>
        {
            p.Shape("M50 96 L14 34 Q10 6 50 6 Q90 6 86 34 Z", Pastels.Rose);
            p.Circle(50, 32, 12, Pastels.White, 5);
        });
        yield return Picture("wheel_center", 180, 180, p =>
        {
            p.Circle(50, 50, 44, Pastels.Butter);
            p.Circle(50, 50, 34, Pastels.Gold, 4);
            IconGlyphs.All["star"](Scaled(p, 28, 28, 0.44f));
            p.Canvas.Restore();
        });
        yield return Picture("gift_box", 220, 220, IconGlyphs.All["gift"]);
        yield return Picture("gift_box_open", 220, 220, p =>
        {
            p.Box(16, 48, 84, 92, 6, Pastels.Sky);
            p.Flat("M43 48 L57 48 L57 92 L43 92 Z", Pastels.Rose);
            p.Canvas.Save();
            p.Canvas.RotateDegrees(-16, 14, 44);
            p.Box(6, 26, 86, 44, 6, Pastels.Sky);
            p.Canvas.Restore();
            foreach (var (x, y) in new[] { (50f, 22f), (30f, 34f), (72f, 30f) })
            {
                p.Flat($"M{x} {y - 10} L{x + 3} {y - 3} L{x + 10} {y} L{x + 3} {y + 3} L{x} {y + 10} L{x - 3} {y + 3} L{x - 10} {y} L{x - 3} {y - 3} Z", Pastels.Gold);
            }
        });
        yield return Picture("daily_check", 120, 120, p =>
        {
            p.Circle(50, 50, 44, new SKColor(255, 226, 234));
            IconGlyphs.All["check"](Scaled(p, 16, 16, 0.68f));
            p.Canvas.Restore();
        });
        yield return GiftCatArt.Draw();
    }

    private static void Board(SKCanvas c)
    {
        var rect = new SKRect(20, 20, 620, 620);
        for (var i = 0; i < sectors.Length; i++)
        {
            using var slice = ArtCanvas.Fill(sectors[i]);
            c.DrawArc(rect, (i * 45) - 112.5f, 45, true, slice);
        }

        using var line = ArtCanvas.Stroke(ArtCanvas.Outline, 6);
        for (var i = 0; i < sectors.Length; i++)
        {
            var angle = ((i * 45) - 112.5f) * MathF.PI / 180;
            c.DrawLine(320, 320, 320 + (300 * MathF.Cos(angle)), 320 + (300 * MathF.Sin(angle)), line);
        }

        using var rim = ArtCanvas.Stroke(Pastels.Rose, 22);
        c.DrawCircle(320, 320, 300, rim);
        using var edge = ArtCanvas.Stroke(ArtCanvas.Outline, 6);
        c.DrawCircle(320, 320, 312, edge);
        c.DrawCircle(320, 320, 288, edge);
        using var bulb = ArtCanvas.Fill(Pastels.Lemon);
        for (var i = 0; i < 16; i++)
        {
            var angle = i * MathF.PI / 8;
            c.DrawCircle(320 + (300 * MathF.Cos(angle)), 320 + (300 * MathF.Sin(angle)), 7, bulb);
        }
    }

    /// <summary>Saves the canvas and scales the pen's box into a corner; the caller restores.</summary>
    private static IconPen Scaled(IconPen p, float x, float y, float scale)
    {
        p.Canvas.Save();
        p.Canvas.Translate(x, y);
        p.Canvas.Scale(scale);
        return p;
    }

    private static ArtSprite Picture(string name, int width, int height, Action<IconPen> draw) =>
        new(name, ArtCanvas.Draw(width, height, c => IconPen.Into(c, SKRect.Create(4, 4, width - 8, height - 8), draw)));
}
