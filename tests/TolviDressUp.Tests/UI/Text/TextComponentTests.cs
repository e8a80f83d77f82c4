/*
 * Checks the Text component inside a running HeadlessHost. Each test places a label with
 * TestFonts.ScreenText, runs at least one frame, then looks at the component's Layout or at the
 * vertices that its canvas draws. Together they cover glyph drawing, clipping to the rectangle,
 * reuse of the layout between frames, rasterising size and preferred size. TestFonts.Measure and
 * Lay give the independent values for the last of these.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI.Texts;

public sealed class TextComponentTests
{
    /// <summary>
    /// Gives 18 rows: three texts, three anchors and two wrap modes. The boxes are small on
    /// purpose, since the test that uses them requires lines to be cut.
    /// </summary>
    public static TheoryData<string, float, float, TextAnchor, HorizontalWrapMode> Boxes()
    {
        var data = new TheoryData<string, float, float, TextAnchor, HorizontalWrapMode>();
        string[] texts =
        [
            string.Join(' ', Enumerable.Repeat("jumping gypsy quay", 20)),
            string.Concat(Enumerable.Repeat("고양이옷입히기 ", 30)),
            "ÉÀÇ gjpqy 「吾輩は猫である」\n\n\nÅngström",
        ];
        foreach (var text in texts)
        {
            foreach (var anchor in new[] { TextAnchor.UpperLeft, TextAnchor.MiddleCenter, TextAnchor.LowerRight })
            {
                data.Add(text, 300f, 170f, anchor, HorizontalWrapMode.Wrap);
                // Without wrapping, only newlines make lines, and two of the texts have none. The
                // added lines make sure there are more than a box 45 high can hold.
                data.Add(text + "\nsecond line\nthird line", 120f, 45f, anchor, HorizontalWrapMode.Overflow);
            }
        }

        return data;
    }

    [Fact]
    public void DrawsEachGlyphFromTheCacheInItsColour()
    {
        using var host = new HeadlessHost();
        var text = TestFonts.ScreenText(host, "Hi 한글 です", new Vector2(800f, 200f), t => t.Color = Color.Red);
        host.Step();

        var vertices = TestFonts.VerticesOf(host, text);

        // Spaces have an entry in the layout but draw no quad. Six visible characters therefore
        // give 36 vertices.
        var drawn = text.Layout.Glyphs.Count(g => g.Codepoint != ' ');
        Assert.Equal(drawn * 6, vertices.Count);
        Assert.All(vertices, v => Assert.Equal(Color.Red, v.Color));
        var pages = host.World.Fonts.Cache.Pages;
        Assert.NotEmpty(pages);
        // Covers all items of the canvas pass, so anything drawn there with a texture from outside
        // the font cache would fail.
        Assert.All(host.LastFrame.Single(p => p.Name == nameof(Canvas)).Items, i => Assert.Contains(i.Texture, pages));
    }

    [Theory]
    [MemberData(nameof(Boxes))]
    public void TruncatedTextNeverDrawsOutsideItsRectangle(string value, float width, float height, TextAnchor anchor, HorizontalWrapMode horizontal)
    {
        using var host = new HeadlessHost();
        var text = TestFonts.ScreenText(host, value, new Vector2(width, height), t =>
        {
            t.Alignment = anchor;
            t.HorizontalOverflow = horizontal;
            t.FontSize = 36;
        });
        host.Step();

        var vertices = TestFonts.VerticesOf(host, text);

        Assert.NotEmpty(vertices);
        // The test never sets the vertical overflow, so this also shows that the component cuts
        // lines by default.
        Assert.True(text.Layout.IsTruncated);
        foreach (var v in vertices)
        {
            // The label is centred on the canvas, so a height of 170 allows y from -85 to 85, plus
            // a little float slack.
            Assert.InRange(v.Position.Y, (-height / 2f) - 1e-3f, (height / 2f) + 1e-3f);
            // With Overflow a line may run past the sides, so x is bounded only when wrapping.
            if (horizontal == HorizontalWrapMode.Wrap)
            {
                Assert.InRange(v.Position.X, (-width / 2f) - 1e-3f, (width / 2f) + 1e-3f);
            }
        }
    }

    [Fact]
    public void OnlyOverflowLetsALineRunPastTheSides()
    {
        using var host = new HeadlessHost();
        var text = TestFonts.ScreenText(host, "averyveryverylongwordindeed", new Vector2(200f, 300f), t => t.HorizontalOverflow = HorizontalWrapMode.Overflow);
        host.Step();

        // The box is 200 wide and centred, which puts its right edge at x = 100.
        Assert.Contains(TestFonts.VerticesOf(host, text), v => v.Position.X > 100f);
        Assert.Single(text.Layout.Lines);
    }

    /// <summary>
    /// Each row changes one input of the layout. The language row leaves the component alone and
    /// changes the world's setting, which the text must notice by itself.
    /// </summary>
    public static TheoryData<string, Action<Text>> Changes() => new()
    {
        { "value", t => t.Value = "other words" },
        { "size", t => t.FontSize = 30 },
        { "rectangle", t => t.RectTransform.SizeDelta = new Vector2(300f, 200f) },
        { "alignment", t => t.Alignment = TextAnchor.LowerRight },
        { "spacing", t => t.LineSpacing = 1.5f },
        { "font", t => t.FontSet = t.World.Fonts.Korean },
        { "language", t => t.World.Localization.CurrentLanguage = Language.Korean },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheLayoutIsKeptUntilSomethingItDependsOnChanges(string what, Action<Text> change)
    {
        using var host = new HeadlessHost();
        var text = TestFonts.ScreenText(host, "some words to lay out", new Vector2(400f, 200f));
        host.Step();
        var first = text.Layout;
        host.RunFrames(3);
        // The same instance after three idle frames shows that no frame rebuilt the layout.
        Assert.Same(first, text.Layout);

        change(text);
        host.Step();

        Assert.NotSame(first, text.Layout);
        // The label only names the row in test output; this keeps the parameter in use.
        Assert.True(what.Length > 0);
    }

    [Fact]
    public void GlyphsAreRasterisedAtTheDesignSizeWhateverTheScreen()
    {
        using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = 540, ScreenHeight = 960 });
        var text = TestFonts.ScreenText(host, "H", new Vector2(400f, 200f), t => t.FontSize = 80);
        host.Step();

        var vertices = TestFonts.VerticesOf(host, text);
        // Must come from the host's own library: a Font from TestFonts is another object and would
        // not match the cached glyph below.
        var face = host.World.Fonts.English.FaceFor('H')!;
        var bitmap = face.Rasterize('H', 80);

        // The only glyph is one H, so the vertical extent of its quad is the bitmap's height in
        // canvas units.
        var height = vertices.Max(v => v.Position.Y) - vertices.Min(v => v.Position.Y);
        Assert.Equal(bitmap.Height, height, 3);
        var count = host.World.Fonts.Cache.Count;
        host.World.Fonts.Cache.Get(face, 'H', 80);
        // An unchanged count means that the component had already cached the glyph for this face
        // at size 80, although the screen is only 540 by 960.
        Assert.Equal(count, host.World.Fonts.Cache.Count);
    }

    [Fact]
    public void PreferredSizeIsTheUnwrappedWidthAndTheWrappedHeight()
    {
        using var host = new HeadlessHost();
        var text = TestFonts.ScreenText(host, "one two three four five six\nseven", new Vector2(200f, 50f));
        host.Step();
        var font = text.ResolvedFontSet;

        // The longer of the two paragraphs sets the width. Measure and Lay use size 40, so the
        // component's default size has to be 40 as well.
        Assert.Equal(TestFonts.Measure("one two three four five six", font), text.PreferredWidth, 2);
        // Width 200 matches the label and height 0 cuts nothing, so the full wrapped height is
        // measured.
        var wrapped = TestFonts.Lay(text.Value, font, new Rect(0f, 0f, 200f, 0f));
        Assert.True(wrapped.Lines.Count > 2);
        Assert.Equal(wrapped.Height, text.PreferredHeight, 2);
    }
}
