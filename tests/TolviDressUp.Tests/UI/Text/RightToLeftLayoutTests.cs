/*
 * Compares two orders of the same text: the order it is stored and read in, and the order its
 * glyphs stand in from left to right. TestFonts.Lay builds a TextLayout whose Glyphs come in drawn
 * order, while Glyph.Index and a line's StartIndex and EndIndex point back into the stored string.
 * The tests read code points, positions and carets from that layout, and Drawn flattens the glyphs
 * into a string for comparison. Sizes are left at Lay's default of 40, which the Scale(40) calls
 * must match.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI.Texts;

/// <summary>Hebrew and Arabic laid out right to left, numbers and Latin inside them left to right, Arabic letters joined.</summary>
public sealed class RightToLeftLayoutTests
{
    /// <summary>
    /// Wide enough that the short samples do not wrap, so a new line comes from '\n' alone.
    /// </summary>
    private static readonly Rect Wide = new(0f, 0f, 3000f, 500f);

    /// <summary>
    /// Expected strings have no spaces because Drawn drops them. The first letter sets the
    /// direction of the whole: in "שלום!" the mark ends up at the far left, but in "Hi שלום,
    /// friend" the comma stays to the right of the Hebrew. Digits keep their own order, so "abc
    /// שלום 123" puts 123, unreversed, left of the Hebrew word.
    /// </summary>
    [Theory]
    [InlineData("שלום", "םולש")]
    [InlineData("abc שלום 123", "abc123םולש")]
    [InlineData("מחיר 100 ש\"ח", "ח\"ש100ריחמ")]
    [InlineData("שלום abc עולם", "םלועabcםולש")]
    [InlineData("(שלום)", "(םולש)")]
    [InlineData("שלום!", "!םולש")]
    [InlineData("גרסה 1.5", "1.5הסרג")]
    [InlineData("Hi שלום, friend", "Hiםולש,friend")]
    [InlineData("שורה\nline", "הרושline")]
    public void ARightToLeftRunIsDrawnInReadingOrderFromTheRight(string text, string drawnFromTheLeft)
    {
        var layout = TestFonts.Lay(text, TestFonts.Japanese(), Wide);

        Assert.Equal(drawnFromTheLeft, Drawn(layout));
        foreach (var line in layout.Lines)
        {
            // Positions are compared line by line because X starts over on each line.
            var xs = layout.Glyphs.Where(g => g.Index >= line.StartIndex && g.Index < line.EndIndex).Select(g => g.X).ToList();
            Assert.Equal(xs.Order(), xs);
        }
    }

    /// <summary>
    /// Codes run from the left, so the last letter of the word comes first. In "سلام" lam and alef
    /// merge into one glyph, giving three codes for four letters. In "ده" the first letter does not
    /// join to the next, so both keep their isolated forms.
    /// </summary>
    [Theory]
    [InlineData("كتب", new[] { 0xFE90, 0xFE98, 0xFEDB })]
    [InlineData("سلام", new[] { 0xFEE1, 0xFEFC, 0xFEB3 })]
    [InlineData("لا", new[] { 0xFEFB })]
    [InlineData("سلا", new[] { 0xFEFC, 0xFEB3 })]
    [InlineData("بيت", new[] { 0xFE96, 0xFEF4, 0xFE91 })]
    [InlineData("بَيت", new[] { 0xFE96, 0xFEF4, 0xFE91 })]
    [InlineData("ده", new[] { 0xFEE9, 0xFEA9 })]
    [InlineData("پ", new[] { 0xFB56 })]
    public void ArabicLettersTakeTheFormsThatJoinThem(string text, int[] drawnFromTheLeft)
    {
        var layout = TestFonts.Lay(text, TestFonts.Korean(), Wide);

        // Vowel marks are filtered out, so "بَيت" must give the same forms as "بيت": a mark
        // between two letters does not break their joining.
        Assert.Equal(drawnFromTheLeft, layout.Glyphs.Where(g => !char.IsBetween((char)g.Codepoint, '\u064B', '\u065F')).Select(g => g.Codepoint));
        Assert.All(layout.Glyphs, g => Assert.Equal("NotoSansArabic-Regular", g.Font.Name));
    }

    [Fact]
    public void AMarkSitsOverItsLetterInARightToLeftRun()
    {
        var font = TestFonts.Japanese();
        var layout = TestFonts.Lay("שָׁ", font, Wide);

        var letter = layout.Glyphs.Single(g => g.Codepoint == 'ש');
        // Advance is in font units; Scale(40) turns it into layout units at Lay's default size.
        var width = font.Find('ש').Advance * letter.Font.Scale(40);
        foreach (var mark in layout.Glyphs.Where(g => g.Codepoint != 'ש'))
        {
            // The centre comes from the mark's drawn extent, not its advance, since the outline
            // may lie to one side of the glyph's origin.
            var (xMin, xMax) = mark.Font.HorizontalExtent(mark.Font.GlyphIndex(mark.Codepoint));
            var centre = mark.X + ((xMin + xMax) * mark.Font.Scale(40) / 2f);
            Assert.Equal(letter.X + (width / 2f), centre, 1);
        }

        // Marks add nothing to the width, so the line is as wide as the bare letter.
        Assert.Equal(TestFonts.Measure("ש", font), layout.Width, 2);
    }

    [Fact]
    public void CaretsStandAtTheLeadingEdgeOfEachCharacter()
    {
        var layout = TestFonts.Lay("אבג", TestFonts.Japanese(), Wide);
        var glyphs = layout.Glyphs.ToDictionary(g => g.Index);

        // Index 0 is before the first letter, which is drawn rightmost.
        Assert.True(layout.CaretPosition(0).X > layout.CaretPosition(1).X);
        Assert.True(layout.CaretPosition(1).X > layout.CaretPosition(2).X);
        Assert.True(layout.CaretPosition(2).X > layout.CaretPosition(3).X);
        // Caret 3 follows the last letter, which is drawn leftmost, so it stands at that glyph's
        // left edge and at the start of the line.
        Assert.Equal(glyphs[2].X, layout.CaretPosition(3).X, 2);
        Assert.Equal(layout.Lines[0].X, layout.CaretPosition(3).X, 2);
        for (var i = 0; i <= 3; i++)
        {
            // The nudge to the right enters the letter before caret i, or leaves the line when i
            // is 0. IndexAt therefore has to choose the nearest edge, not simply the letter under
            // the point.
            Assert.Equal(i, layout.IndexAt(layout.CaretPosition(i) + new Vector2(0.1f, 1f)));
        }
    }

    [Fact]
    public void AWrappedRightToLeftParagraphKeepsItsLinesInReadingOrderAndInsideTheWidth()
    {
        const string text = "זהו משפט ארוך בעברית שצריך להישבר לכמה שורות בתוך הבועה";
        var font = TestFonts.Japanese();
        var width = 400f;
        var layout = TestFonts.Lay(text, font, new Rect(0f, 0f, width, 2000f), alignment: TextAnchor.UpperRight);

        Assert.True(layout.Lines.Count > 2);
        var read = Enumerable.Range(0, layout.Lines.Count).SelectMany(i => TestFonts.LineText(layout, i).Split(' ', StringSplitOptions.RemoveEmptyEntries));
        // LineText cuts from the stored string, so equality shows that the lines follow reading
        // order and that no word was split.
        Assert.Equal(text.Split(' '), read);
        foreach (var line in layout.Lines)
        {
            var glyphs = layout.Glyphs.Where(g => g.Index >= line.StartIndex && g.Index < line.EndIndex).ToList();
            Assert.InRange(glyphs.Min(g => g.X), -0.01f, width);
            var last = glyphs.MaxBy(g => g.X);
            // The rightmost glyph's X is its left edge, so its advance is added to find where the
            // line ends.
            Assert.True(last.X + (font.Find(last.Codepoint).Advance * last.Font.Scale(40)) <= width + 0.01f);

            // The line's first word is its rightmost.
            var first = text.Substring(line.StartIndex, line.Length).TrimStart()[0];
            Assert.Equal(first, (char)glyphs.MaxBy(g => g.X).Codepoint);
        }
    }

    [Fact]
    public void DevanagariShortIIsDrawnBeforeItsConsonants()
    {
        // The vowel sign is stored after its consonant but drawn before it. In "क्षि" it has to
        // pass the whole cluster of three code points, not just the nearest letter.
        var layout = TestFonts.Lay("किताब क्षि", TestFonts.Korean(), Wide);

        Assert.Equal("िकताबिक्ष", Drawn(layout));
    }

    private static string Drawn(TextLayout layout) =>
        string.Concat(layout.Glyphs.Where(g => g.Codepoint != ' ').Select(g => char.ConvertFromUtf32(g.Codepoint)));
}
