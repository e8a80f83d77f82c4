/*
 * Reads the packaged table once into static fields and checks its layout, its keys against
 * LocalizationKeys, its placeholders and the length of its button labels. One test passes the same
 * text through the game's own loader, while the others work on the split lines, so the file's
 * format is checked apart from the loader.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using TolviDressUp.Content.Catalogues;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Content;

/// <summary>The packaged localization table: complete, consistent across its three languages, and holding every key the screens ask for.</summary>
public sealed partial class LocalizationFileTests
{
    private const int longestEnglishLabel = 16;
    private const int longestKoreanOrJapaneseLabel = 10;

    /// <summary>
    /// The path, the lines and the rows build on each other, and static initialisers run from top
    /// to bottom, so these three fields must keep their order.
    /// </summary>
    private static readonly string tablePath = Path.Combine(AppContext.BaseDirectory, "Package", "Localization", "Localization.tsv");
    private static readonly string[] lines = File.ReadAllLines(tablePath);
    /// <summary>
    /// The key is cut off, which leaves Korean, English and Japanese at indexes 0, 1 and 2.
    /// </summary>
    private static readonly Dictionary<string, string[]> rows = lines.Skip(1).Select(l => l.Split('\t')).ToDictionary(cells => cells[0], cells => cells[1..], StringComparer.Ordinal);

    [Fact]
    public void EveryLineHasAKeyAndThreeFilledTextsAndEveryKeyIsThereOnce()
    {
        var keys = lines.Skip(1).Select(l => l.Split('\t')[0]).ToList();

        // The header fixes the column order that the index-based reads in this class rely on.
        Assert.Equal("key\tKorean\tEnglish\tJapanese", lines[0]);
        Assert.All(lines.Skip(1), line =>
        {
            var cells = line.Split('\t');
            Assert.Equal(4, cells.Length);
            Assert.All(cells, cell => Assert.True(cell.Length > 0 && cell == cell.Trim(), $"line \"{line}\" has an empty or padded cell"));
        });
        Assert.Equal(keys.Count, keys.Distinct(StringComparer.Ordinal).Count());
    }

    [Fact]
    public void TheGameLoadsEveryLine()
    {
        var table = new LocalizationTable();

        Assert.Equal(0, table.Load(File.ReadAllText(tablePath)));
        // The header is the one line that does not count, so a line the loader dropped makes the
        // totals differ.
        Assert.Equal(lines.Length - 1, table.Count);
    }

    [Fact]
    public void EveryKeyTheScreensLookUpIsThere()
    {
        var missing = LocalizationKeys.All().Where(key => !rows.ContainsKey(key));

        Assert.Empty(missing);
    }

    [Fact]
    public void TheThreeLanguagesOfALineUseTheSamePlaceholders()
    {
        // Korean serves as the reference for its row; order and repetition inside a text are
        // ignored, as word order differs between languages.
        Assert.All(rows, row => Assert.All(row.Value, text => Assert.Equal(Placeholders(row.Value[0]), Placeholders(text))));
    }

    [Fact]
    public void EveryScreenKeyTakesExactlyTheValuesItIsFormattedWith()
    {
        Assert.All(LocalizationKeys.All(), key =>
        {
            // A key without an entry in Formatted yields 0, so its texts must hold no placeholder
            // at all. A key listed with 2 must use exactly {0} and {1}.
            var values = LocalizationKeys.Formatted.GetValueOrDefault(key);
            var expected = Enumerable.Range(0, values).Select(i => i.ToString(CultureInfo.InvariantCulture));
            Assert.All(rows[key], text =>
            {
                Assert.Equal(expected, Placeholders(text));
                // The result is thrown away: the call is there because Format throws on a stray
                // brace or an index beyond the supplied values.
                _ = string.Format(CultureInfo.InvariantCulture, text, Enumerable.Repeat<object>("x", values).ToArray());
            });
        });
    }

    [Fact]
    public void ButtonLabelsAreShortEnoughForTheirButtons()
    {
        Assert.All(LocalizationKeys.ButtonLabels, key =>
        {
            var (korean, english, japanese) = (rows[key][0], rows[key][1], rows[key][2]);
            // Length counts characters, not drawn width, which is why English and the two wider
            // scripts have separate limits.
            Assert.True(english.Length <= longestEnglishLabel, $"{key}: \"{english}\" is too long for a button");
            Assert.True(korean.Length <= longestKoreanOrJapaneseLabel, $"{key}: \"{korean}\" is too long for a button");
            Assert.True(japanese.Length <= longestKoreanOrJapaneseLabel, $"{key}: \"{japanese}\" is too long for a button");
        });
    }

    /// <summary>
    /// Returns the distinct numbers in sorted order: "{1} of {0}, {0:N0}" gives "0" and "1".
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(m => m.Groups[1].Value).Distinct().Order(StringComparer.Ordinal);

    /// <summary>
    /// The number is captured without its optional format, so "{0:N0}" and "{0}" count as the same
    /// placeholder.
    /// </summary>
    [GeneratedRegex(@"\{([0-9]+)(?::[^}]*)?\}")]
    private static partial Regex Placeholder();
}
