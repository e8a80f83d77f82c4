namespace TolviDressUp.Engine;

/// <summary>
/// A world's fonts, read from the package the first time a set is asked for: Korean text uses Nanum Gothic
/// before IPAex Gothic, Japanese and English text IPAex Gothic before Nanum Gothic, and every set falls back on
/// the faces of other scripts (Latin, Greek and Cyrillic, Arabic, Hebrew, Thai, Devanagari, then symbols and
/// emoji). Greek and Cyrillic come from Noto Sans even where a first face has them, since those faces draw them
/// full-width. All sets share one glyph cache. A font file that is missing or unreadable is logged once and
/// left out of the sets.
/// </summary>
public sealed class FontLibrary(ResourceStore resources, Log log)
{
    public const string NanumGothicPath = "Fonts/NanumGothic.ttf";
    public const string IpaexGothicPath = "Fonts/IPAexGothic.ttf";
    public const string NotoSansPath = "Fonts/NotoSans-Regular.ttf";

    /// <summary>The faces every set falls back on, in the order they are tried.</summary>
    public static readonly IReadOnlyList<string> FallbackPaths =
    [
        NotoSansPath,
        "Fonts/NotoSansArabic-Regular.ttf",
        "Fonts/NotoSansHebrew-Regular.ttf",
        "Fonts/NotoSansThai-Regular.ttf",
        "Fonts/NotoSansDevanagari-Regular.ttf",
        "Fonts/Symbola.ttf",
    ];

    // Greek, Cyrillic and their extensions.
    private static readonly (int First, int Last)[] NotoSansClaims =
        [(0x370, 0x3FF), (0x400, 0x52F), (0x1C80, 0x1C8F), (0x1F00, 0x1FFF), (0x2DE0, 0x2DFF), (0xA640, 0xA69F)];

    private readonly Dictionary<string, Font?> fonts = new(StringComparer.Ordinal);
    private FontSet? korean;
    private FontSet? japanese;

    public GlyphCache Cache { get; } = new();

    public FontSet Korean => korean ??= Compose("Korean", Load, Cache, NanumGothicPath, IpaexGothicPath);

    public FontSet Japanese => japanese ??= Compose("Japanese", Load, Cache, IpaexGothicPath, NanumGothicPath);

    /// <summary>IPAex Gothic's Latin letters serve English, so English shares the Japanese set.</summary>
    public FontSet English => Japanese;

    public FontSet For(Language language) => language switch
    {
        Language.Korean => Korean,
        Language.Japanese => Japanese,
        _ => English,
    };

    /// <summary>A set of the faces at <paramref name="firstPaths"/>, then the fallbacks, each read through <paramref name="load"/> (null leaves it out).</summary>
    public static FontSet Compose(string name, Func<string, Font?> load, GlyphCache cache, params string[] firstPaths)
    {
        ArgumentNullException.ThrowIfNull(load);
        var paths = firstPaths.Concat(FallbackPaths).Distinct(StringComparer.Ordinal).ToList();
        var loaded = paths.Select(load).ToList();
        var claims = loaded[paths.IndexOf(NotoSansPath)] is { } notoSans ? NotoSansClaims.Select(r => new FontClaim(notoSans, r.First, r.Last)) : [];
        return new FontSet(name, loaded.OfType<Font>(), cache, claims);
    }

    /// <summary>A package font by path, read once; null (logged) when it is missing or not a font.</summary>
    public Font? Load(string packagePath)
    {
        if (fonts.TryGetValue(packagePath, out var cached))
        {
            return cached;
        }

        Font? font = null;
        if (resources.LoadBytes(packagePath) is { } bytes)
        {
            font = Font.Load(bytes, Path.GetFileNameWithoutExtension(packagePath), out var error);
            if (font is null)
            {
                log.Error($"Font {packagePath} does not load: {error}.");
            }
        }

        fonts[packagePath] = font;
        return font;
    }
}
