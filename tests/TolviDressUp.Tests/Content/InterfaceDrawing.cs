/*
 * Draws the whole catalogue once per test run and shares the results between test classes. Parts
 * are rendered first, thumbnails and interface sprites are made from them, and the collection
 * needs both parts and thumbnails; each Lazy pulls in what it depends on at first use. The bitmaps
 * are shared, so a test must not change or dispose them.
 */
using TolviDressUp.Content.Art;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Tests.Content;

/// <summary>The interface and collection sprites drawn once in memory from the whole catalogue, with helpers to read their pixels.</summary>
public static class InterfaceDrawing
{
    private static readonly Lazy<IReadOnlyList<RenderedPart>> parts = new(() => PartGenerator.RenderAll(PartCatalogue.All()));

    private static readonly Lazy<IReadOnlyList<ArtSprite>> thumbnails = new(() => PartThumbnails.Draw(parts.Value));

    /// <summary>
    /// ToDictionary throws when two sprites share a name, so a clash surfaces at the first use of
    /// this dictionary.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<string, ArtSprite>> interfaceSprites = new(() =>
        InterfaceFamilies.Draw(parts.Value).ToDictionary(s => s.Name, StringComparer.Ordinal));

    private static readonly Lazy<IReadOnlyDictionary<string, ArtSprite>> collectionSprites = new(() =>
        CollectionArt.Draw(parts.Value, thumbnails.Value).ToDictionary(s => s.Name, StringComparer.Ordinal));

    public static IReadOnlyList<RenderedPart> Parts => parts.Value;

    public static IReadOnlyList<ArtSprite> Thumbnails => thumbnails.Value;

    public static IReadOnlyDictionary<string, ArtSprite> Interface => interfaceSprites.Value;

    public static IReadOnlyDictionary<string, ArtSprite> Collection => collectionSprites.Value;

    /// <summary>RGBA of one pixel.</summary>
    public static (byte R, byte G, byte B, byte A) Pixel(byte[] pixels, int width, int x, int y)
    {
        // Pixels lie row by row with four bytes each: at width 10, the pixel (3, 2) is number 23
        // and starts at byte 92.
        var i = ((y * width) + x) * 4;
        return (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    /// <summary>Mean brightness of the visible pixels, weighted by their opacity.</summary>
    public static double Brightness(ArtSprite sprite)
    {
        var pixels = ArtCanvas.Pixels(sprite.Bitmap);
        double sum = 0, weight = 0;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var a = pixels[i + 3] / 255.0;
            // The three factors add up to 1, so the result stays between 0 and 255. An opaque
            // black pixel beside a white one of alpha 51 gives 51 / 1.2 = 42.5.
            sum += a * ((0.3 * pixels[i]) + (0.59 * pixels[i + 1]) + (0.11 * pixels[i + 2]));
            weight += a;
        }

        // A fully transparent sprite divides zero by zero and yields NaN, for which each "darker
        // than" comparison is false.
        return sum / weight;
    }
}
