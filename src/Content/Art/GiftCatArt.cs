/*
 * Paints one sprite from vector paths: Draw opens a 300 by 240 canvas, and IconPen.Into scales the
 * 100-unit box by 3 before running Cat on it. The area passed is a square of side Width, so both
 * axes scale alike and anything below y 80 falls outside the bitmap.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>The gift cat: a winged cat flying to the left with a present in its paws.</summary>
public static class GiftCatArt
{
    public const string Name = "gift_cat";
    public const int Width = 300;
    public const int Height = 240;

    // Drawn in a 100-unit wide box, 80 units high.
    public static ArtSprite Draw() =>
        new(Name, ArtCanvas.Draw(Width, Height, c => IconPen.Into(c, SKRect.Create(0, 0, Width, Width), Cat)));

    /// <summary>
    /// Later shapes cover earlier ones, so the order sets the depth: far wing, tail, body, near
    /// wing, head, then the present. At this size the pen's weight is sqrt(96 / 300), about 0.57,
    /// so a 4-unit line is drawn about 2.3 units wide.
    /// </summary>
    private static void Cat(IconPen p)
    {
        p.Shape("M66 22 Q62 4 76 2 Q90 2 88 16 Q84 28 72 30 Z", Pastels.Lilac, 4);
        p.Shape("M80 48 Q96 46 96 32 Q96 24 90 26 Q92 38 80 40 Z", Pastels.Butter, 4);
        p.Shape("M34 38 Q40 28 60 28 Q82 28 84 44 Q84 58 62 60 Q42 60 36 52 Z", Pastels.Butter);
        p.Flat("M46 54 Q60 58 76 52 Q74 58 62 59 Q48 59 46 54 Z", Pastels.Cream);
        p.Shape("M54 56 Q52 68 58 68 Q62 66 62 58 Z M70 56 Q70 68 76 66 Q80 64 76 55 Z", Pastels.Butter, 4);
        p.Shape("M50 24 Q44 6 58 4 Q70 4 68 18 Q64 28 54 30 Z", Pastels.Lilac, 4);
        p.Flat("M55 10 Q60 8 62 14 Q60 20 56 22 Z", Pastels.White);
        p.Shape("M8 30 L10 10 L24 20 Q30 18 36 20 L46 10 L48 30 Q54 42 46 52 Q38 60 28 60 Q16 60 10 52 Q2 42 8 30 Z", Pastels.Butter);
        p.Flat("M13 18 L22 24 L14 27 Z M43 18 L35 24 L42 27 Z", Pastels.EarPink);
        p.Circle(20, 38, 4.5f, Pastels.EyeDark, 0);
        p.Circle(36, 38, 4.5f, Pastels.EyeDark, 0);
        p.Circle(18.6f, 36.4f, 1.6f, Pastels.White, 0);
        p.Circle(34.6f, 36.4f, 1.6f, Pastels.White, 0);
        p.Circle(14, 46, 3.5f, Pastels.Blush, 0);
        p.Circle(42, 46, 3.5f, Pastels.Blush, 0);
        p.Stroke("M24 46 Q26 49 28 46 Q30 49 32 46", 2.5f);
        p.Box(14, 54, 42, 76, 3, Pastels.Sky, 4);
        p.Box(11, 50, 45, 58, 3, Pastels.Sky, 4);
        p.Flat("M25.5 50 L30.5 50 L30.5 76 L25.5 76 Z", Pastels.Rose);
        p.Shape("M28 50 Q20 40 16 45 Q15 50 28 50 Q41 50 40 45 Q36 40 28 50 Z", Pastels.Rose, 3);
        // The paws come last so that they lie over the present and seem to hold it.
        p.Shape("M10 58 Q6 64 12 66 Q18 66 18 60 Z M38 60 Q38 66 44 66 Q50 64 46 58 Z", Pastels.Butter, 3);
    }
}
