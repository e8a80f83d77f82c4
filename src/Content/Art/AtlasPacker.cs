/*
 * Lays sprites out on square pages from left to right in rows, then writes the pages as PNG files
 * and a JSON description of where each sprite went. The main Write keeps a cursor (x, y) and the
 * height of the current shelf, and moves to a new shelf or page when the next sprite does not fit.
 * The pages and usedHeights lists grow together through NewPage, so an index means the same page
 * in both.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Content.Art;

/// <summary>
/// Packs sprites into atlas pages (tallest first, in shelves, a transparent gap between neighbours) and writes
/// "SpriteAtlas/&lt;name&gt;_&lt;page&gt;.png" with "SpriteAtlas/&lt;name&gt;.json".
/// </summary>
public static class AtlasPacker
{
    public const string Folder = "SpriteAtlas";

    private const int gap = 2;

    public static void Write(PackageOutput output, string atlasName, IReadOnlyList<ArtSprite> sprites, int pageSize = 1024) =>
        Write(output, atlasName, [sprites], pageSize);

    /// <summary>Packs the groups one after another, each tallest first, so the first group shares the first page.</summary>
    public static void Write(PackageOutput output, string atlasName, IReadOnlyList<IReadOnlyList<ArtSprite>> groups, int pageSize)
    {
        var description = new SpriteAtlasFile();
        var pages = new List<byte[]>();
        var usedHeights = new List<int>();
        // Equal heights are ordered by ordinal name, so the layout does not depend on the order
        // the sprites came in or on the culture.
        var order = groups.SelectMany(g => g.OrderByDescending(s => s.Bitmap.Height).ThenBy(s => s.Name, StringComparer.Ordinal)).ToList();
        int x = gap, y = gap, shelf = 0;
        var page = NewPage(pages, usedHeights, pageSize);
        foreach (var sprite in order)
        {
            var (w, h) = (sprite.Bitmap.Width, sprite.Bitmap.Height);
            // A gap is needed on both sides: on a page of 1024 the largest sprite is 1020 by 1020.
            if (w + (2 * gap) > pageSize || h + (2 * gap) > pageSize)
            {
                throw new InvalidOperationException($"Sprite {sprite.Name} ({w} x {h}) is larger than an atlas page.");
            }

            // With a page of 1024 and x at 900, a sprite 130 wide needs 1032, so it starts a new
            // shelf. From y 2 and a shelf 200 high, the next y is 204.
            if (x + w + gap > pageSize)
            {
                x = gap;
                y += shelf + gap;
                shelf = 0;
            }

            // Tested after the shelf change, which may just have moved y down. Earlier pages are
            // not returned to, even if they have room left.
            if (y + h + gap > pageSize)
            {
                page = NewPage(pages, usedHeights, pageSize);
                (x, y, shelf) = (gap, gap, 0);
            }

            Blit(ArtCanvas.Pixels(sprite.Bitmap), w, h, page, pageSize, x, y);
            description.Sprites.Add(new SpriteAtlasEntry
            {
                Name = sprite.Name,
                Page = pages.Count - 1,
                X = x,
                Y = y,
                W = w,
                H = h,
                PivotX = sprite.PivotX,
                PivotY = sprite.PivotY,
                Border = sprite.Border,
            });
            x += w + gap;
            // Heights fall within a group, but the next group may start on the same shelf with a
            // taller sprite, so the maximum is kept.
            shelf = Math.Max(shelf, h);
            usedHeights[^1] = Math.Max(usedHeights[^1], y + h + gap);
        }

        for (var i = 0; i < pages.Count; i++)
        {
            var file = $"{atlasName}_{i}.png";
            description.Pages.Add(file);
            // Pages are cut to the rows in use: a small atlas stays a small picture.
            var height = usedHeights[i];
            // Rows are stored top first, so the rows in use are simply the front part of the
            // page's bytes.
            output.Write(Path.Combine(Folder, file), PngEncoder.Encode(pageSize, height, pages[i].AsSpan(0, height * pageSize * 4)));
        }

        output.Write(Path.Combine(Folder, atlasName + ".json"), System.Text.Encoding.UTF8.GetBytes(description.ToJson()));
    }

    private static byte[] NewPage(List<byte[]> pages, List<int> usedHeights, int size)
    {
        // A new array is all zeros, which is fully transparent, so gaps need no painting.
        var page = new byte[size * size * 4];
        pages.Add(page);
        usedHeights.Add(gap);
        return page;
    }

    private static void Blit(byte[] source, int w, int h, byte[] page, int pageSize, int x, int y)
    {
        for (var row = 0; row < h; row++)
        {
            // Four bytes a pixel: on a page of 1024, the first row of a sprite at (2, 2) starts at
            // byte (2 * 1024 + 2) * 4 = 8200.
            Buffer.BlockCopy(source, row * w * 4, page, (((y + row) * pageSize) + x) * 4, w * 4);
        }
    }
}
