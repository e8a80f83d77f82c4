/*
 * Looks at the button pictures in two places: the packed ones through the sprite lists of the
 * atlas JSON files, where name, count and size matter, and four freshly drawn ones pixel by pixel,
 * where position and extent matter. The second test needs no package folder, but it has bitmaps of
 * its own to dispose.
 */
using TolviDressUp.Content.Art;
using TolviDressUp.Content.Characters;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Content;

/// <summary>Every part has its button picture in one half of the packed interface atlas, named like its sprite.</summary>
public sealed class PartThumbnailTests
{
    private static readonly string atlasFolder = Path.Combine(AppContext.BaseDirectory, "Package", "SpriteAtlas");

    [Fact]
    public void EveryPartSpriteHasOneSquareThumbnailInEitherHalf()
    {
        var halves = UiAtlas.Halves.Select(h => SpriteAtlasFile.Parse(File.ReadAllText(Path.Combine(atlasFolder, h + ".json")))!).ToList();
        // Both halves go into one lookup, so a name packed in each half counts as 2 and a missing
        // name as 0, and both are reported with the count.
        var entries = halves.SelectMany(h => h.Sprites).ToLookup(s => s.Name, StringComparer.Ordinal);
        var plainParts = PartCatalogue.All().Select(d => d.SpriteName);

        Assert.All(plainParts, name =>
        {
            var found = entries[name].ToList();
            Assert.True(found.Count == 1, $"{name} has {found.Count} thumbnails");
            Assert.Equal((PartThumbnails.Size, PartThumbnails.Size), (found[0].W, found[0].H));
        });
        Assert.NotEmpty(halves[1].Sprites);
    }

    [Fact]
    public void ThumbnailsAreCentredReadableAndClearOfTheEdge()
    {
        var parts = PartGenerator.RenderAll(PartCatalogue.All().Where(d => d.SpriteName is "Nose_001" or "Shirts_018" or "ShirtsArms_018" or "Bracelet_001").ToList());
        var thumbnails = PartThumbnails.Draw(parts);
        try
        {
            Assert.All(thumbnails, t =>
            {
                var pixels = ArtCanvas.Pixels(t.Bitmap);
                // Pixels are numbered row by row: at a width of 100, index 250 is x 50, y 2, and
                // its alpha is byte 1003.
                var opaque = Enumerable.Range(0, t.Bitmap.Width * t.Bitmap.Height).Where(i => pixels[(i * 4) + 3] > 0)
                    .Select(i => (X: i % t.Bitmap.Width, Y: i / t.Bitmap.Width)).ToList();
                var (left, right) = (opaque.Min(p => p.X), opaque.Max(p => p.X));
                var (top, bottom) = (opaque.Min(p => p.Y), opaque.Max(p => p.Y));
                // Only the longer side has to be large, so a long, thin part passes. A difference
                // of 40 means 41 pixels, as both ends are included.
                Assert.True(Math.Max(right - left, bottom - top) >= 40, $"{t.Name} is a speck");
                Assert.InRange((left + right) / 2f, (PartThumbnails.Size / 2f) - 3, (PartThumbnails.Size / 2f) + 3);
                Assert.InRange((top + bottom) / 2f, (PartThumbnails.Size / 2f) - 3, (PartThumbnails.Size / 2f) + 3);
                // The last pixel index is Size - 1, so these limits keep at least two empty pixels
                // along each side.
                Assert.True(Math.Min(left, top) >= 2 && Math.Max(right, bottom) <= PartThumbnails.Size - 3, $"{t.Name} touches the edge");
            });
        }
        finally
        {
            foreach (var part in parts)
            {
                part.Bitmap.Dispose();
            }

            foreach (var thumbnail in thumbnails)
            {
                thumbnail.Bitmap.Dispose();
            }
        }
    }
}
