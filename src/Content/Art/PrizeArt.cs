/*
 * Draws the daily gift's sprites lazily, each one rendered when the caller's enumeration reaches
 * it. Picture turns a draw action into a named sprite, and Scaled fits a ready-made glyph inside a
 * larger drawing. Names is written out separately, so a sprite added to Draw needs its name added
 * there in the same position.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>The daily gift's boxes and stamp, and the gift cat.</summary>
public static class PrizeArt
{
    public static IReadOnlyList<string> Names { get; } =
        ["gift_box", "gift_box_open", "daily_check", GiftCatArt.Name];

    public static IEnumerable<ArtSprite> Draw()
    {
        yield return Picture("gift_box", 220, 220, IconGlyphs.All["gift"]);
        yield return Picture("gift_box_open", 220, 220, p =>
        {
            p.Box(16, 48, 84, 92, 6, Pastels.Sky);
            p.Flat("M43 48 L57 48 L57 92 L43 92 Z", Pastels.Rose);
            p.Canvas.Save();
            // The negative angle turns the lid anticlockwise about a point near its lower left
            // corner, which lifts the right end by about 20 units (72 times the sine of 16
            // degrees).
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
            // The glyph's 100-unit box lands on 16 to 84 (16 + 100 * 0.68), so it sits centred on
            // the circle.
            IconGlyphs.All["check"](Scaled(p, 16, 16, 0.68f));
            p.Canvas.Restore();
        });
        yield return GiftCatArt.Draw();
    }

    /// <summary>Saves the canvas and scales the pen's box into a corner; the caller restores.</summary>
    private static IconPen Scaled(IconPen p, float x, float y, float scale)
    {
        p.Canvas.Save();
        p.Canvas.Translate(x, y);
        p.Canvas.Scale(scale);
        return p;
    }

    /// <summary>
    /// Leaves a 4-pixel margin all round: a 220 sprite gives its drawing a 212 square.
    /// </summary>
    private static ArtSprite Picture(string name, int width, int height, Action<IconPen> draw) =>
        new(name, ArtCanvas.Draw(width, height, c => IconPen.Into(c, SKRect.Create(4, 4, width - 8, height - 8), draw)));
}
