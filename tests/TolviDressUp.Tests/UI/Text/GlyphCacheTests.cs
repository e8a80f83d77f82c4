/*
 * Checks how GlyphCache stores rasterised glyphs on texture pages. A glyph is requested by font,
 * code point and size, and the result carries its page and its place there as fractions of the
 * page. The tests compare those results with the cache's Count and Pages, with page versions, and
 * with the bitmap that the font rasterises directly.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI.Texts;

public sealed class GlyphCacheTests
{
    [Fact]
    public void AGlyphIsRasterisedOnce()
    {
        var cache = new GlyphCache();
        var font = TestFonts.Nanum();

        var first = cache.Get(font, '가', 48);
        // The number is copied before the second Get, because both results point to the same page
        // object and would show the same later value.
        var version = first.Page!.Version;
        var again = cache.Get(font, '가', 48);

        Assert.Same(first, again);
        Assert.Equal(1, cache.Count);
        Assert.Equal(version, again.Page!.Version);
    }

    [Fact]
    public void APageChangesVersionWhenItGainsAGlyph()
    {
        var cache = new GlyphCache();
        var font = TestFonts.Ipaex();
        var page = cache.Get(font, 'A', 40).Page!;
        var before = page.Version;

        var added = cache.Get(font, 'B', 40);

        Assert.Same(page, added.Page);
        Assert.NotEqual(before, page.Version);
    }

    [Theory]
    [InlineData('A', 40)]
    [InlineData('あ', 64)]
    [InlineData('한', 23)]
    [InlineData('g', 100)]
    public void ThePageHoldsTheGlyphsCoverage(char character, int size)
    {
        var cache = new GlyphCache(256);
        var font = TestFonts.Korean().FaceFor(character)!;
        // Puts another glyph on the page first, so the one under test is not the page's first
        // entry.
        cache.Get(font, '.', size);

        var glyph = cache.Get(font, character, size);
        var bitmap = font.Rasterize(character, size);

        var page = glyph.Page!;
        Assert.Equal((bitmap.Width, bitmap.Height, bitmap.OffsetX, bitmap.OffsetY), (glyph.Width, glyph.Height, glyph.OffsetX, glyph.OffsetY));
        // Uv is a fraction of the page, so 0.125 on a page 256 wide gives pixel 32. Rounding
        // removes float error.
        var left = (int)Math.Round(glyph.Uv.X * page.Width);
        var top = (int)Math.Round(glyph.Uv.Y * page.Height);
        // The loops run one pixel beyond the bitmap on all sides, and that border must be empty: a
        // bitmap 10 wide is read from x = -1 to 10.
        for (var y = -1; y <= bitmap.Height; y++)
        {
            for (var x = -1; x <= bitmap.Width; x++)
            {
                var inside = x >= 0 && y >= 0 && x < bitmap.Width && y < bitmap.Height;
                var expected = inside ? bitmap.Coverage[(y * bitmap.Width) + x] : 0;
                Assert.Equal(expected, (int)Math.Round(page.GetPixel(left + x, top + y).A * 255f));
            }
        }

        // Without a strongly covered pixel, an empty bitmap would match an empty page and prove
        // nothing.
        Assert.Contains(bitmap.Coverage.ToArray(), c => c > 200);
    }

    [Fact]
    public void AFullPageStartsAnotherAndGlyphsNeverOverlap()
    {
        var cache = new GlyphCache(128);
        var font = TestFonts.Nanum();

        var glyphs = Enumerable.Range(0xAC00, 40).Select(cp => cache.Get(font, cp, 36)).ToList();

        Assert.True(cache.Pages.Count > 1);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var a = glyphs[i].Uv;
            Assert.True(a.X >= 0f && a.Y >= 0f && a.XMax <= 1f && a.YMax <= 1f);
            for (var j = i + 1; j < glyphs.Count; j++)
            {
                var b = glyphs[j].Uv;
                // The comparisons are strict, so two rectangles that only share an edge do not
                // overlap.
                var overlap = glyphs[i].Page == glyphs[j].Page && a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
                Assert.False(overlap, $"glyphs {i} and {j} overlap");
            }
        }
    }

    [Fact]
    public void BlankAndMissingGlyphsTakeNoPage()
    {
        var cache = new GlyphCache();
        var font = TestFonts.Ipaex();

        // Get still returns a glyph object here; only its Page is null.
        Assert.Null(cache.Get(font, ' ', 40).Page);
        Assert.Null(cache.Get(font, 0xE000, 40).Page);
        Assert.Empty(cache.Pages);
    }

    [Fact]
    public void EachSizeIsItsOwnGlyph()
    {
        var cache = new GlyphCache();
        var font = TestFonts.Ipaex();

        var small = cache.Get(font, 'W', 20);
        var large = cache.Get(font, 'W', 80);

        Assert.Equal(2, cache.Count);
        // The size ratio is 4; asking for more than 3 leaves room for widths rounded to whole
        // pixels.
        Assert.True(large.Width > 3 * small.Width);
    }
}
