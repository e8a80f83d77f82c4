using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Splits a garment into the white fill the game tints and the see-through overlay drawn over it. The cloth is the
/// fill colour that covers most of the plain sprite; prints, trims and every other colour stay in the overlay. A
/// drawing is affine in its cloth colour, so drawn once with white cloth and once with black cloth it gives, pixel by
/// pixel, how much cloth shows and what lies over it: tinting the fill with the cloth colour gives the plain sprite
/// back, and with any other colour the garment dyed that colour.
/// </summary>
public static class GarmentTint
{
    /// <summary>The fill colour most of the plain sprite shows unshaded; nothing when the drawing fills nothing.</summary>
    public static SKColor? ClothOf(SKBitmap plain, IReadOnlyList<SKColor> fills)
    {
        var counts = new Dictionary<(byte, byte, byte), int>();
        foreach (var fill in fills)
        {
            counts.TryAdd((fill.Red, fill.Green, fill.Blue), 0);
        }

        var pixels = Art.ArtCanvas.Pixels(plain);
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var key = (pixels[i], pixels[i + 1], pixels[i + 2]);
            if (pixels[i + 3] == 255 && counts.TryGetValue(key, out var count))
            {
                counts[key] = count + 1;
            }
        }

        // The first fill drawn wins a tie, so the choice does not depend on the dictionary's order.
        SKColor? cloth = null;
        var most = -1;
        foreach (var fill in fills)
        {
            var count = counts[(fill.Red, fill.Green, fill.Blue)];
            if (count > most)
            {
                (cloth, most) = (fill, count);
            }
        }

        return cloth;
    }

    /// <summary>The colour a fill is drawn in when the cloth is drawn <paramref name="dye"/>: the cloth's, keeping its alpha, or its own.</summary>
    public static SKColor Dyed(SKColor fill, SKColor? cloth, SKColor dye) =>
        cloth is { } c && fill.Red == c.Red && fill.Green == c.Green && fill.Blue == c.Blue
            ? dye.WithAlpha(fill.Alpha)
            : fill;

    /// <summary>The white fill and the overlay, from the same drawing with white cloth and with black cloth.</summary>
    public static (SKBitmap Back, SKBitmap Trans) Split(SKBitmap whiteCloth, SKBitmap blackCloth)
    {
        var info = new SKImageInfo(whiteCloth.Width, whiteCloth.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var back = new SKBitmap(info);
        var trans = new SKBitmap(info);
        var white = Art.ArtCanvas.Pixels(whiteCloth);
        var black = Art.ArtCanvas.Pixels(blackCloth);
        var backPixels = back.GetPixelSpan();
        var transPixels = trans.GetPixelSpan();
        for (var i = 0; i < white.Length; i += 4)
        {
            var alpha = black[i + 3] / 255.0;

            // Premultiplied, the white drawing is the black one plus the showing cloth in white.
            var cloth = 0.0;
            for (var c = 0; c < 3; c++)
            {
                cloth += ((white[i + c] * white[i + 3]) - (black[i + c] * black[i + 3])) / (3 * 255.0 * 255.0);
            }

            cloth = Math.Clamp(cloth, 0.0, alpha);
            var over = alpha - cloth;
            for (var c = 0; c < 3; c++)
            {
                transPixels[i + c] = over > 0 ? Byte(black[i + c] * alpha / 255.0 / over) : (byte)0;
                backPixels[i + c] = 255;
            }

            transPixels[i + 3] = Byte(over);

            // The overlay covers part of the pixel; the fill is drawn under it, so it shows through the rest.
            backPixels[i + 3] = over < 1 ? Byte(cloth / (1 - over)) : (byte)0;
        }

        return (back, trans);
    }

    private static byte Byte(double value) => (byte)Math.Round(Math.Clamp(value, 0.0, 1.0) * 255.0, MidpointRounding.AwayFromZero);
}
