using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI.Texts;

/// <summary>The packaged faces, fresh for each test (faces cache lookups and are not shared across threads).</summary>
internal static class TestFonts
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, byte[]> Bytes = new(StringComparer.Ordinal);

    public static string PackagePath(string fileName) => Path.Combine(AppContext.BaseDirectory, "Package", "Fonts", fileName);

    public static Font Nanum() => Face(FontLibrary.NanumGothicPath)!;

    public static Font Ipaex() => Face(FontLibrary.IpaexGothicPath)!;

    /// <summary>The game's Korean set: Nanum Gothic, IPAex Gothic and the fallbacks of other scripts.</summary>
    public static FontSet Korean(GlyphCache? cache = null) => FontLibrary.Compose("Korean", Face, cache ?? new GlyphCache(), FontLibrary.NanumGothicPath, FontLibrary.IpaexGothicPath);

    public static FontSet Japanese(GlyphCache? cache = null) => FontLibrary.Compose("Japanese", Face, cache ?? new GlyphCache(), FontLibrary.IpaexGothicPath, FontLibrary.NanumGothicPath);

    /// <summary>A packaged face by its package path, read fresh (its bytes are shared).</summary>
    public static Font? Face(string packagePath) =>
        Font.Load(Bytes.GetOrAdd(packagePath, p => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Package", p))), Path.GetFileNameWithoutExtension(packagePath));

    /// <summary>
    /// Vertical overflow is the default, so a rectangle of height 0 still yields all the lines.
    /// </summary>
    public static TextLayout Lay(
        string text,
        FontSet font,
        Rect rect,
        int size = 40,
        TextAnchor alignment = TextAnchor.UpperLeft,
        HorizontalWrapMode horizontal = HorizontalWrapMode.Wrap,
        VerticalWrapMode vertical = VerticalWrapMode.Overflow) =>
        TextLayout.Build(new TextSettings(text, font, size, alignment, horizontal, vertical), rect);

    /// <summary>The width of a text on one line.</summary>
    public static float Measure(string text, FontSet font, int size = 40) =>
        Lay(text, font, default, size, horizontal: HorizontalWrapMode.Overflow).Width;

    /// <summary>
    /// Spaces at a wrap belong to the line that they end, but a newline belongs to no line.
    /// </summary>
    public static string LineText(TextLayout layout, int line) => layout.Text.Substring(layout.Lines[line].StartIndex, layout.Lines[line].Length);

    /// <summary>A screen-filling canvas with one text of the given size at its centre.</summary>
    public static Text ScreenText(HeadlessHost host, string value, Vector2 size, Action<Text>? configure = null)
    {
        var canvasObject = RectTransform.NewObject(host.World, "Canvas");
        canvasObject.AddComponent<Canvas>();
        var go = RectTransform.NewObject(host.World, "Label", canvasObject.Transform);
        ((RectTransform)go.Transform).Place(new Vector2(0.5f, 0.5f), size);
        return go.AddComponent<Text>(t =>
        {
            t.Value = value;
            // Runs after Value is set, so the callback can replace the text as well as style it.
            configure?.Invoke(t);
        });
    }

    /// <summary>The canvas-space vertices the last frame drew for a component.</summary>
    public static List<DrawVertex> VerticesOf(HeadlessHost host, Component source)
    {
        // Builds the found canvas anew into a separate pass, so state changed since the last frame
        // may show. A component on another canvas yields an empty list.
        var canvas = host.World.FindComponent<Canvas>()!;
        var pass = new DrawPass();
        canvas.Build(pass, host.World.Screen);
        var list = pass.List;
        var result = new List<DrawVertex>();
        foreach (var item in list.Items.Where(i => i.Source == source))
        {
            // Follows the indices, so shared vertices repeat: a glyph quad gives six entries, not
            // four.
            for (var k = 0; k < item.IndexCount; k++)
            {
                result.Add(list.Vertices[list.Indices[item.FirstIndex + k]]);
            }
        }

        return result;
    }
}
