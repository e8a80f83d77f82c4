namespace TolviDressUp.Engine;

/// <summary>
/// A world's fonts, read from the package the first time a set is asked for: Korean text uses Nanum Gothic
/// before IPAex Gothic, Japanese and English text IPAex Gothic before Nanum Gothic. All sets share one glyph
/// cache. A font file that is missing or unreadable is logged once and left out of the sets.
/// </summary>
public sealed class FontLibrary(ResourceStore resources, Log log)
{
    public const string NanumGothicPath = "Fonts/NanumGothic.ttf";
    public const string IpaexGothicPath = "Fonts/IPAexGothic.ttf";

    private readonly Dictionary<string, Font?> fonts = new(StringComparer.Ordinal);
    private FontSet? korean;
    private FontSet? japanese;

    public GlyphCache Cache { get; } = new();

    public FontSet Korean => korean ??= Set("Korean", NanumGothicPath, IpaexGothicPath);

    public FontSet Japanese => japanese ??= Set("Japanese", IpaexGothicPath, NanumGothicPath);

    /// <summary>IPAex Gothic's Latin letters serve English, so English shares the Japanese set.</summary>
    public FontSet English => Japanese;

    public FontSet For(Language language) => language switch
    {
        Language.Korean => Korean,
        Language.Japanese => Japanese,
        _ => English,
    };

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

    private FontSet Set(string name, params string[] paths)
    {
        var faces = new List<Font>();
        foreach (var path in paths)
        {
            if (Load(path) is { } font)
            {
                faces.Add(font);
            }
        }

        return new FontSet(name, faces, Cache);
    }
}
