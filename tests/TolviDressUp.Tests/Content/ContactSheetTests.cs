/*
 * Checks how the contact sheet is split into pages, how the page files are named and what is
 * written to disk. The first test works on page arithmetic alone, while the last writes the real
 * catalogue to a temporary folder and decodes each page to measure it.
 */
using TolviDressUp.Content.Characters;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Content;

/// <summary>The contact sheet comes in pages a picture viewer can open, together showing every part once.</summary>
public sealed class ContactSheetTests
{
    /// <summary>
    /// Only the first page carries the header, so later pages have this much more room for rows.
    /// </summary>
    private const int header = 1140;
    private const int cell = 599;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(144)]
    [InlineData(145)]
    [InlineData(900)]
    public void PagesHoldEveryPartOnceAndNoneIsTallerThanAPage(int parts)
    {
        var pages = ContactSheet.Pages(parts, header, cell);

        // Index of the first part not yet placed; each page must start exactly there, which rules
        // out gaps and overlaps.
        var next = 0;
        for (var i = 0; i < pages.Count; i++)
        {
            var (first, count) = pages[i];
            Assert.Equal(next, first);
            Assert.True(count > 0 || parts == 0, $"page {i + 1} is empty");
            // Six parts to a row, rounded up: 144 parts give 149 / 6 = 24 rows, and 145 give 150 /
            // 6 = 25.
            var rows = (count + 5) / 6;
            Assert.True((i == 0 ? header : 0) + (rows * cell) <= ContactSheet.MaxPageSide, $"page {i + 1} is too tall");
            next += count;
        }

        Assert.Equal(parts, next);
    }

    [Theory]
    [InlineData(0, "sheet.png")]
    [InlineData(1, "sheet-2.png")]
    [InlineData(11, "sheet-12.png")]
    public void LaterPagesAreNumberedBesideTheFirst(int page, string name) =>
        Assert.Equal(Path.Combine("out", name), ContactSheet.PagePath(Path.Combine("out", "sheet.png"), page));

    [Fact]
    public void TheWholeCatalogueIsWrittenInPagesThatFitAViewer()
    {
        var folder = Directory.CreateTempSubdirectory("tolvi-sheet-").FullName;
        try
        {
            var font = Path.Combine(AppContext.BaseDirectory, "Package", "Fonts", "NanumGothic.ttf");
            var pages = ContactSheet.Write(Path.Combine(folder, "sheet.png"), font, []);

            Assert.True(pages.Count > 1);
            // Both sides are sorted because the order of GetFiles is not guaranteed, and ordinal
            // order puts sheet-10 before sheet-2.
            Assert.Equal(pages.Order(StringComparer.Ordinal), Directory.GetFiles(folder).Order(StringComparer.Ordinal));
            Assert.All(pages, page =>
            {
                var picture = Texture.Decode(File.ReadAllBytes(page), page)!;
                Assert.InRange(picture.Width, 1, ContactSheet.MaxPageSide);
                Assert.InRange(picture.Height, 1, ContactSheet.MaxPageSide);
            });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
