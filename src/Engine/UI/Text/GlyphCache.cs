namespace TolviDressUp.Engine;

/// <summary>
/// Rasterises glyphs the first time they are asked for and packs them in rows into texture pages (white,
/// coverage in alpha). Writing a glyph changes its page's <see cref="Texture.Version"/>, so a backend uploads
/// the page again before it draws it. Glyphs stay cached for the cache's life.
/// </summary>
public sealed class GlyphCache
{
    public const int DefaultPageSize = 1024;

    // A blank texel around each glyph, so linear filtering never samples a neighbour.
    private const int Padding = 1;

    private readonly Dictionary<GlyphKey, CachedGlyph> glyphs = [];
    private readonly List<Texture> pages = [];
    private int rowX;
    private int rowY;
    private int rowHeight;

    public GlyphCache(int pageSize = DefaultPageSize)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pageSize, 16);
        PageSize = pageSize;
    }

    public int PageSize { get; }

    public IReadOnlyList<Texture> Pages => pages;

    /// <summary>Glyphs rasterised so far (blank ones included).</summary>
    public int Count => glyphs.Count;

    public CachedGlyph Get(Font font, int codepoint, int pixelSize)
    {
        var key = new GlyphKey(font, codepoint, pixelSize);
        if (glyphs.TryGetValue(key, out var cached))
        {
            return cached;
        }

        var bitmap = font.Rasterize(codepoint, pixelSize);
        cached = bitmap.IsEmpty || bitmap.Width + (2 * Padding) > PageSize || bitmap.Height + (2 * Padding) > PageSize
            ? new CachedGlyph(null, default, 0, 0, bitmap.OffsetX, bitmap.OffsetY)
            : Place(bitmap);
        glyphs[key] = cached;
        return cached;
    }

    private CachedGlyph Place(GlyphBitmap bitmap)
    {
        var width = bitmap.Width + Padding;
        var height = bitmap.Height + Padding;
        if (pages.Count == 0 || rowX + width + Padding > PageSize)
        {
            rowX = 0;
            rowY += rowHeight;
            rowHeight = 0;
        }

        if (pages.Count == 0 || rowY + height + Padding > PageSize)
        {
            pages.Add(new Texture(PageSize, PageSize, $"glyphs {pages.Count}"));
            rowX = 0;
            rowY = 0;
            rowHeight = 0;
        }

        var page = pages[^1];
        var left = rowX + Padding;
        var top = rowY + Padding;
        var coverage = bitmap.Coverage;
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                // Pages start transparent, so only covered texels need writing.
                var alpha = coverage[(y * bitmap.Width) + x];
                if (alpha != 0)
                {
                    page.SetPixel(left + x, top + y, new Color(1f, 1f, 1f, alpha / 255f));
                }
            }
        }

        rowX += width;
        rowHeight = Math.Max(rowHeight, height);
        var size = (float)PageSize;
        var uv = new Rect(left / size, top / size, bitmap.Width / size, bitmap.Height / size);
        return new CachedGlyph(page, uv, bitmap.Width, bitmap.Height, bitmap.OffsetX, bitmap.OffsetY);
    }
}
