/*
 * Scans the game's C# source text with regular expressions for names written as literals and looks
 * each one up in the built package. GameSources finds the source files, one pattern per kind
 * extracts the names, and a matching set of known names comes from the atlases, the localization
 * table or the audio folder. Because a pattern that matches nothing would report nothing missing,
 * a second test checks that the sprite and text patterns find names known to be in use.
 */
using System.Text.RegularExpressions;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Content;

/// <summary>
/// Every picture, sound and text the game's code asks for by a written-out name is in the package, so a typo
/// is a failing test instead of a blank button or a silent effect.
/// </summary>
public sealed partial class PackageNameTests
{
    private static readonly string package = Path.Combine(AppContext.BaseDirectory, "Package");

    public static TheoryData<string> Kinds => ["interface sprite", "text", "sound"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryNameTheGameCodeWritesOutIsInThePackage(string kind)
    {
        // Pairs the pattern with the names it may find; a kind other than the first two falls
        // through to sounds, so a new kind needs its own arm here.
        var (pattern, known) = kind switch
        {
            "interface sprite" => (InterfaceSpriteCall(), InterfaceSprites()),
            "text" => (LocalizeCall(), Texts()),
            _ => (SoundCall(), Sounds()),
        };

        // Gathers the misses with their file names before asserting, so one run reports them all.
        var missing = GameSources()
            .SelectMany(file => pattern.Matches(File.ReadAllText(file)).Select(m => (File: Path.GetFileName(file), Name: m.Groups["name"].Value)))
            .Where(use => !known.Contains(use.Name))
            .Select(use => $"{use.File}: \"{use.Name}\"")
            .ToList();

        Assert.True(missing.Count == 0, $"{kind}s missing from the package: {string.Join(", ", missing)}");
    }

    [Fact]
    public void TheScanFindsTheNamesTheGameIsKnownToUse()
    {
        // Joins the sources into one text, as it only matters that a name is found, not where.
        var text = string.Join("\n", GameSources().Select(File.ReadAllText));

        Assert.Contains(InterfaceSpriteCall().Matches(text), m => m.Groups["name"].Value == "panel");
        Assert.Contains(LocalizeCall().Matches(text), m => m.Groups["name"].Value == "Texts.YES");
        Assert.Contains(LocalizeCall().Matches(text), m => m.Groups["name"].Value == "Making.FaceAcInfo");
    }

    private static IEnumerable<string> GameSources()
    {
        // Tests run from a build output folder, so this climbs parent by parent until it meets the
        // solution file. Reaching the drive root leaves null, and the assertion below stops the
        // test.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "TolviDressUp.slnx")))
        {
            folder = folder.Parent;
        }

        Assert.NotNull(folder);
        // Files under an obj folder are build products, not written source, and are skipped.
        return Directory.EnumerateFiles(Path.Combine(folder.FullName, "src", "Game"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal));
    }

    /// <summary>
    /// Either half will do, since the screens search both under one logical name.
    /// </summary>
    private static HashSet<string> InterfaceSprites() =>
        new[] { "AllUIAtlas0", "AllUIAtlas1" }.SelectMany(a => SpriteAtlasFile.Parse(File.ReadAllText(Path.Combine(package, "SpriteAtlas", a + ".json")))!.Sprites)
            .Select(s => s.Name).ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// Skips the header and keeps the first cell of each line, which is the key.
    /// </summary>
    private static HashSet<string> Texts() =>
        File.ReadLines(Path.Combine(package, "Localization", "Localization.tsv")).Skip(1).Select(l => l.Split('\t')[0]).ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// Sounds are known by file name without extension; OfType only narrows the nullable result to
    /// plain strings.
    /// </summary>
    private static HashSet<string> Sounds() =>
        Directory.EnumerateFiles(Path.Combine(package, "Audio"), "*.wav").Select(Path.GetFileNameWithoutExtension).OfType<string>().ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// Accepts a first argument without commas or brackets, then a literal closed directly by the
    /// call's bracket. Quotes and braces are barred from the name, so text with interpolated values
    /// is not taken for a fixed name.
    /// </summary>
    [GeneratedRegex("""(?:InterfaceSprites\.Get\([^,()]+|UiBuilder\.Image\([^,()]+|GetAtlasNotNumbering\(AtlasInfo\.AllUIAtlas),\s*"(?<name>[^"{}]+)"\)""")]
    private static partial Regex InterfaceSpriteCall();

    // A localization call, a label made localized, or the key given to a localized label.
    [GeneratedRegex(@"(?:Localize\(|Localized\([^,()]+,\s*|\bkey = )""(?<name>[^""{}]+)""")]
    private static partial Regex LocalizeCall();

    /// <summary>
    /// No closing bracket is required after the name, so calls that pass further arguments are
    /// found too.
    /// </summary>
    [GeneratedRegex(@"Play(?:SFX|BGM)\(""(?<name>[^""{}]+)""")]
    private static partial Regex SoundCall();
}
