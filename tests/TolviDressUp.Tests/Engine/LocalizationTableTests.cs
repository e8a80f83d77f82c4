/*
 * Checks how LocalizationTable turns tab-separated text into texts by key and language. Tests that
 * need a table build their own, fill it through Load and read it back through Localize, so no
 * state passes between them. Load answers 0 for a clean parse and otherwise the number of the bad
 * line. The last two tests go through LoadPackaged instead, which finds the table in a package
 * opened by a HeadlessHost and reports trouble to the host's log.
 */
using TolviDressUp.Engine;
using TolviDressUp.Tests.Engine.Support;

namespace TolviDressUp.Tests.Engine;

public sealed class LocalizationTableTests
{
    /// <summary>
    /// C# halves the backslashes here, so the loader sees two-character escapes such as \n, not
    /// real line breaks. The "path" row needs a left-to-right scan: its Korean cell arrives as \\n
    /// and must become a backslash and an n, whereas replacing \n first would produce a line break.
    /// An unknown escape such as \x just loses its backslash. The "soon" row leaves English and
    /// Japanese empty.
    /// </summary>
    private const string Table = "key\tKorean\tEnglish\tJapanese\n"
        + "save\t저장\tSave\t保存\n"
        + "hello\t안녕\\n하세요\tHello\\tthere\tこんにちは\n"
        + "path\t\\\\n\tC:\\\\cats\\\\new\t\\x\n"
        + "soon\t곧\t\t\n";

    [Theory]
    [InlineData("save", Language.Korean, "저장")]
    [InlineData("save", Language.English, "Save")]
    [InlineData("save", Language.Japanese, "保存")]
    [InlineData("hello", Language.Korean, "안녕\n하세요")]
    [InlineData("hello", Language.English, "Hello\tthere")]
    [InlineData("path", Language.Korean, "\\n")]
    [InlineData("path", Language.English, "C:\\cats\\new")]
    [InlineData("path", Language.Japanese, "x")]
    public void TextsComeUnescapedInEachLanguage(string key, Language language, string expected)
    {
        var table = new LocalizationTable();
        Assert.Equal(0, table.Load(Table));

        Assert.Equal(expected, table.Localize(key, language));
    }

    [Theory]
    [InlineData("missing.key", Language.English)]
    [InlineData("soon", Language.English)]
    [InlineData("soon", Language.Japanese)]
    public void AMissingKeyOrEmptyTextShowsTheKey(string key, Language language)
    {
        // The "soon" row parses as valid despite its empty cells; the fallback to the key happens
        // in Localize, per language.
        var table = new LocalizationTable();
        table.Load(Table);

        Assert.Equal(key, table.Localize(key, language));
    }

    [Fact]
    public void ColumnsMayComeInAnyOrder()
    {
        var table = new LocalizationTable();

        // Korean stands last on purpose: a carriage return left over from the \r\n ending would
        // stick to that header name or to its text.
        Assert.Equal(0, table.Load("Japanese\tEnglish\tkey\tKorean\r\nねこ\tCat\tcat\t고양이\r\n"));
        Assert.Equal("Cat", table.Localize("cat", Language.English));
        Assert.Equal("고양이", table.Localize("cat", Language.Korean));
        Assert.Equal("ねこ", table.Localize("cat", Language.Japanese));
    }

    [Fact]
    public void TheCurrentLanguageDecidesAndEverySwitchIsAnnouncedOnce()
    {
        var table = new LocalizationTable();
        table.Load(Table);
        var heard = new List<Language>();
        // Subscribed before any switch. The first Localize below shows that English is the
        // starting language, and setting Japanese a second time changes nothing, so two events are
        // expected from three assignments.
        table.LanguageChanged += heard.Add;

        Assert.Equal("Save", table.Localize("save"));
        table.CurrentLanguage = Language.Japanese;
        table.CurrentLanguage = Language.Japanese;
        Assert.Equal("保存", table.Localize("save"));
        table.CurrentLanguage = Language.Korean;

        Assert.Equal([Language.Japanese, Language.Korean], heard);
    }

    [Theory]
    [InlineData("key\tKorean\tEnglish\nsave\ta\tb\n", 1)]
    [InlineData("id\tKorean\tEnglish\tJapanese\nsave\ta\tb\tc\n", 1)]
    [InlineData("key\tKorean\tEnglish\tJapanese\nsave\ta\tb\tc\nbroken\tonly two\n", 3)]
    [InlineData("key\tKorean\tEnglish\tJapanese\n\nsave\ta\tb\tc\n\tno\tkey\there\n", 4)]
    [InlineData("key\tKorean\tEnglish\tJapanese\nsave\ta\tb\tc\td\n", 2)]
    public void ALoadReportsTheFirstLineThatDoesNotParse(string text, int badLine)
    {
        var table = new LocalizationTable();

        Assert.Equal(badLine, table.Load(text));
    }

    [Fact]
    public void ALaterTableOverridesEarlierTexts()
    {
        var table = new LocalizationTable();
        table.Load(Table);
        // Loading merges by key: "save" is replaced, while "hello", absent from this second table,
        // stays.
        table.Load("key\tKorean\tEnglish\tJapanese\nsave\t저장!\tStore\t保存!\n");

        Assert.Equal("Store", table.Localize("save", Language.English));
        Assert.True(table.Contains("hello"));
    }

    [Theory]
    [InlineData("Korean", true)]
    [InlineData("Japanese", true)]
    [InlineData("english", false)]
    [InlineData("German", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void LanguageNamesParseExactly(string? name, bool parses) =>
        Assert.Equal(parses, LocalizationTable.TryParseLanguage(name, out _));

    [Fact]
    public void ThePackagedTableLoads()
    {
        // The byte order mark in front of the table must not become part of the first header name,
        // or the "key" column would not be found.
        using var package = new TestPackage();
        package.WriteText("Localization/Localization.tsv", "\uFEFF" + Table);
        using var host = new HeadlessHost(package.Options);
        var table = new LocalizationTable();

        Assert.True(table.LoadPackaged(host.World.Resources, host.Log));
        Assert.Equal("保存", table.Localize("save", Language.Japanese));
        Assert.Equal(0, Stage.Errors(host));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("key\tKorean\tEnglish\tJapanese\nsave\ta\tb\tc\nbroken\n")]
    [InlineData("no header at all\n")]
    public void AMissingOrBrokenPackagedTableSaysSoOnce(string? content)
    {
        using var package = new TestPackage();
        if (content is not null)
        {
            package.WriteText("Localization/Localization.tsv", content);
        }

        using var host = new HeadlessHost(package.Options);
        var table = new LocalizationTable();

        Assert.False(table.LoadPackaged(host.World.Resources, host.Log));
        Assert.Equal(1, Stage.Errors(host));
    }
}
