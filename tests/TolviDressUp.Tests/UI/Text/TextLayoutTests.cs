/*
 * Exercises TextLayout on left-to-right text: where lines break, how they are aligned, how best
 * fit picks a size, what truncation keeps, and how carets map to indices. Most tests go through
 * TestFonts.Lay, which wraps at size 40 and lets lines overflow the height; those needing best fit
 * or unbalanced lines build TextSettings themselves. Expected widths come from TestFonts.Measure,
 * which lays the same string out on one line, so the checks hold the layout to its own
 * measurements instead of fixed numbers. Several tests sweep many widths to reach breaks that a
 * single width would miss.
 */
using System.Diagnostics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI.Texts;

public sealed class TextLayoutTests
{
    /// <summary>
    /// Slack for rounding when summed advances are compared with a box edge.
    /// </summary>
    private const float Tolerance = 0.01f;

    [Theory]
    [InlineData(260f)]
    [InlineData(520f)]
    [InlineData(1000f)]
    public void EnglishBreaksAtSpacesAndFillsEveryLine(float width)
    {
        const string text = "The quick brown fox jumps over the lazy dog and keeps on running far away";
        var font = TestFonts.Japanese();
        var layout = TestFonts.Lay(text, font, new Rect(0f, 0f, width, 5000f));

        // A single line is accepted at the widest setting alone; the narrower two must wrap.
        Assert.True(layout.Lines.Count > 1 || width >= 1000f);
        // Nothing is lost at a wrap: the space stays in the text range of the line it ends.
        Assert.Equal(text, string.Concat(Enumerable.Range(0, layout.Lines.Count).Select(i => TestFonts.LineText(layout, i))));
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            Assert.True(layout.Lines[i].Width <= width + Tolerance);
            // A line's Width leaves out the space at its end although its text keeps it, hence the
            // TrimEnd before measuring.
            Assert.Equal(TestFonts.Measure(TestFonts.LineText(layout, i).TrimEnd(), font), layout.Lines[i].Width, 2);
            if (i + 1 < layout.Lines.Count)
            {
                // Greedy: the next line's first word would not have fitted.
                Assert.EndsWith(" ", TestFonts.LineText(layout, i), StringComparison.Ordinal);
                var nextWord = TestFonts.LineText(layout, i + 1).Split(' ')[0];
                // The line's text still ends in its space, so the joined string is measured with
                // the gap the next word would need.
                Assert.True(TestFonts.Measure(TestFonts.LineText(layout, i) + nextWord, font) > width);
            }
        }
    }

    [Theory]
    [InlineData("가나다라마바사아자차카타파하", 300f)]
    [InlineData("안녕하세요여러분오늘도즐거운하루되세요", 250f)]
    [InlineData("これは日本語の文章でありますからすきまがない", 330f)]
    public void TextWithoutSpacesBreaksBetweenCharacters(string sample, float width)
    {
        // Four copies make the text long enough to give more than four lines at these widths.
        var text = string.Concat(Enumerable.Repeat(sample, 4));
        var font = TestFonts.Korean();
        var layout = TestFonts.Lay(text, font, new Rect(0f, 0f, width, 5000f));

        Assert.True(layout.Lines.Count > 4);
        Assert.Equal(text, string.Concat(Enumerable.Range(0, layout.Lines.Count).Select(i => TestFonts.LineText(layout, i))));
        for (var i = 0; i + 1 < layout.Lines.Count; i++)
        {
            var line = TestFonts.LineText(layout, i);
            Assert.True(layout.Lines[i].Width <= width + Tolerance);
            // Without spaces the unit is one character, so adding just the next line's first
            // character has to overflow. If it fitted, the line was broken too early.
            Assert.True(TestFonts.Measure(line + TestFonts.LineText(layout, i + 1)[0], font) > width, $"line {i} '{line}' had room for one more");
        }
    }

    [Theory]
    [InlineData(280f)]
    [InlineData(420f)]
    [InlineData(610f)]
    public void KoreanWordsStayWholeWhenTheyFit(float width)
    {
        const string text = "고양이 친구들이 옷을 갈아입고 무대 위에서 함께 사진을 찍어요";
        var font = TestFonts.Korean();
        var layout = TestFonts.Lay(text, font, new Rect(0f, 0f, width, 5000f));
        var words = text.Split(' ');

        Assert.True(layout.Lines.Count > 1);
        var lineWords = Enumerable.Range(0, layout.Lines.Count)
            .SelectMany(i => TestFonts.LineText(layout, i).Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToArray();
        // A word broken across two lines would appear here as two entries, and the arrays would
        // differ.
        Assert.Equal(words, lineWords);
    }

    [Theory]
    [InlineData("吾輩は猫である。名前はまだ無い。「どこで生れたか」とんと見当がつかぬ、何でも薄暗い所で泣いていた。")]
    [InlineData("ゲームは楽しめていますか？レビューで応援してください！")]
    [InlineData("ステージをすべて片付けますか？（あとで戻せません）")]
    [InlineData("ちょっと待って……コーヒーとチョコレート、どっちがいい？「ミルクティー」！")]
    [InlineData("しゃっくりが止まらないっ！ぎゅっとしてね〜")]
    public void JapaneseLinesFollowTheLineBreakingRules(string text)
    {
        // Closing brackets, sentence marks, small kana and the long vowel mark belong with the
        // character before them, so they may not open a line. The opening brackets in neverLast
        // belong with what follows and may not close one.
        const string neverFirst = "、。，．・：；？！ー～〜）」』】〕〉》ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ…";
        const string neverLast = "（「『【〔〈《";
        var font = TestFonts.Japanese();
        // Steps through 63 widths, so the breaks fall at many different places in each sentence.
        for (var width = 90f; width < 900f; width += 13f)
        {
            var layout = TestFonts.Lay(text, font, new Rect(0f, 0f, width, 5000f));
            Assert.Equal(text, string.Concat(Enumerable.Range(0, layout.Lines.Count).Select(i => TestFonts.LineText(layout, i))));
            for (var i = 0; i < layout.Lines.Count; i++)
            {
                var line = TestFonts.LineText(layout, i);
                // Checked before the skip below, so a line that follows a split word still has to
                // stay within the width.
                Assert.True(layout.Lines[i].Width <= width + Tolerance, $"width {width}: line {i} '{line}' is too wide");

                // Only a word too wide for a line of its own may break against the rules.
                if (i > 0 && layout.Lines[i - 1].SplitsWord)
                {
                    continue;
                }

                Assert.True(i == 0 || neverFirst.IndexOf(line[0], StringComparison.Ordinal) < 0, $"width {width}: line {i} starts with '{line[0]}'");
                Assert.True(neverLast.IndexOf(line[^1], StringComparison.Ordinal) < 0, $"width {width}: line {i} ends with '{line[^1]}'");
                // A break inside a katakana word shows as katakana on both sides of it: the
                // previous line's last character and this line's first.
                Assert.False(i > 0 && IsKatakana(line[0]) && IsKatakana(TestFonts.LineText(layout, i - 1)[^1]), $"width {width}: a katakana word is split before line {i} '{line}'");
            }
        }

        // The long vowel mark lies outside the range 'ァ' to 'ヺ', so it is tested separately;
        // without it a split after "ゲー" would go unnoticed.
        static bool IsKatakana(char c) => c is >= 'ァ' and <= 'ヺ' or 'ー';
    }

    /// <summary>
    /// Compares layouts with balancing off and on. For "この服が大好き" some greedy widths leave "き" alone
    /// after a line ending in "大好"; the balanced layout must bring more down to join it. A null
    /// greedyLast turns off that check of the sample's own break.
    /// </summary>
    [Theory]
    [InlineData("この服が大好き", "大好", "き")]
    [InlineData("ステージをすべて片付けますか？", "片付けます", "か？")]
    [InlineData("ゲームは楽しめていますか？レビューで応援してください！", "ください", "！")]
    [InlineData("The little cat put a big hat on", "hat", null)]
    public void ALastLineOfOneOrTwoCharactersIsBalancedAway(string text, string greedyEnd, string? greedyLast)
    {
        var font = TestFonts.Japanese();
        var stranded = 0;
        // The sweep stops short of the full width, where the text would fit on one line and leave
        // nothing to balance.
        for (var width = 200f; width < TestFonts.Measure(text, font); width += 7f)
        {
            var rect = new Rect(0f, 0f, width, 5000f);
            // Lay leaves BalanceLines at its default, so this is built by hand. The size and
            // vertical overflow match Lay's, leaving balancing as the difference.
            var greedy = TextLayout.Build(new TextSettings(text, font, 40, VerticalOverflow: VerticalWrapMode.Overflow, BalanceLines: false), rect);
            var balanced = TestFonts.Lay(text, font, rect);
            var last = TestFonts.LineText(greedy, greedy.Lines.Count - 1);
            // Spaces do not count, so a last line "on" has two characters and counts as stranded.
            // With three or more, balancing must leave the greedy breaks as they were.
            if (greedy.Lines.Count < 2 || last.Replace(" ", string.Empty, StringComparison.Ordinal).Length > 2)
            {
                Assert.Equal(Lines(greedy), Lines(balanced));
                continue;
            }

            stranded++;
            // Balancing may move breaks but not add a line, so the height of the block stays the
            // same.
            Assert.Equal(greedy.Lines.Count, balanced.Lines.Count);
            Assert.True(TestFonts.LineText(balanced, balanced.Lines.Count - 1).Trim().Length > 2, $"width {width}: '{string.Join('/', Lines(balanced))}'");
            Assert.All(balanced.Lines, l => Assert.True(l.Width <= width + Tolerance));
            if (greedyLast is not null && last == greedyLast)
            {
                Assert.EndsWith(greedyEnd, TestFonts.LineText(greedy, greedy.Lines.Count - 2), StringComparison.Ordinal);
            }
        }

        // If no width produced a short last line, the loop would have tested no balancing at all
        // and still passed.
        Assert.True(stranded > 0, "no width strands a character");
    }

    /// <summary>
    /// The boxes are one line high, so a label too wide at its full size must become smaller
    /// instead of taking a second line.
    /// </summary>
    [Theory]
    [InlineData("붙여넣기", 108f, 68f, 36)]
    [InlineData("貼り付け", 108f, 68f, 36)]
    [InlineData("Paste", 108f, 68f, 36)]
    [InlineData("스크린샷 찍기", 160f, 68f, 40)]
    public void ALabelInABoxOfOneLineShrinksOnOneLineBeforeItWraps(string text, float width, float height, int size)
    {
        var settings = new TextSettings(text, TestFonts.Korean(), size, TextAnchor.MiddleCenter, BestFit: true, BestFitMinSize: 22, BestFitMaxSize: size);

        var layout = TextLayout.Build(settings, new Rect(0f, 0f, width, height));

        Assert.Single(layout.Lines);
        Assert.False(layout.IsTruncated);
        Assert.InRange(layout.FontSize, 22, size);
        Assert.True(layout.Width <= width + Tolerance);
        // One size larger must be too wide, or the label already has its full size. Math.Min keeps
        // the trial size from passing that maximum.
        Assert.True(TestFonts.Measure(text, settings.Font, Math.Min(size, layout.FontSize + 1)) > width || layout.FontSize == size);
    }

    /// <summary>
    /// Here even size 26 is too wide for one line, so shrinking alone cannot help. The label must
    /// take two lines, with no text cut and no word split.
    /// </summary>
    [Theory]
    [InlineData("キャラクターを保存する", 200f, 90f)]
    [InlineData("Put characters on the stage", 220f, 90f)]
    public void ALabelTooWideEvenAtItsSmallestSizeWrapsInsteadOfBeingCut(string text, float width, float height)
    {
        var settings = new TextSettings(text, TestFonts.Japanese(), 44, TextAnchor.MiddleCenter, BestFit: true, BestFitMinSize: 26, BestFitMaxSize: 44);

        var layout = TextLayout.Build(settings, new Rect(0f, 0f, width, height));

        Assert.Equal(2, layout.Lines.Count);
        Assert.False(layout.IsTruncated);
        Assert.False(layout.SplitsWord);
        Assert.True(layout.FontSize >= 26);
        Assert.All(layout.Lines, l => Assert.True(l.Width <= width + Tolerance));
    }

    private static List<string> Lines(TextLayout layout) => Enumerable.Range(0, layout.Lines.Count).Select(i => TestFonts.LineText(layout, i)).ToList();

    /// <summary>
    /// The '\n' belongs to neither line's text. A break at the end opens an empty last line, so
    /// "a\n" gives two lines, and empty text still gives one.
    /// </summary>
    [Theory]
    [InlineData("a\nb", new[] { "a", "b" })]
    [InlineData("a\n\nb", new[] { "a", "", "b" })]
    [InlineData("a\n", new[] { "a", "" })]
    [InlineData("\n", new[] { "", "" })]
    [InlineData("", new[] { "" })]
    [InlineData("첫 줄\n二行目\nthird", new[] { "첫 줄", "二行目", "third" })]
    public void LineBreaksStartNewLines(string text, string[] expected)
    {
        var layout = TestFonts.Lay(text, TestFonts.Korean(), new Rect(0f, 0f, 2000f, 2000f));

        Assert.Equal(expected, Enumerable.Range(0, layout.Lines.Count).Select(i => TestFonts.LineText(layout, i)));
        for (var i = 1; i < layout.Lines.Count; i++)
        {
            // Lines keep the same distance whatever script they hold, as in the sample with
            // Korean, Japanese and Latin lines. The loop starts at 1, so Lines[1] is not read when
            // there is a single line.
            Assert.Equal(layout.Lines[i - 1].Baseline - layout.Lines[i].Baseline, layout.Lines[0].Top - layout.Lines[1].Top, 3);
            // Y grows upwards, so a later line has a smaller Top.
            Assert.True(layout.Lines[i].Top < layout.Lines[i - 1].Top);
        }
    }

    /// <summary>
    /// A width of 1 is too narrow for any of these characters and forces breaks wherever they are
    /// allowed, which must still not be between the two halves of a pair.
    /// </summary>
    [Theory]
    [InlineData("𠀋𠀋𠀋𠀋𠀋", 60f)]
    [InlineData("a𠀋b𠀋c", 1f)]
    [InlineData("😀😀😀 😀", 1f)]
    public void SurrogatePairsAreNeverSplit(string text, float width)
    {
        var layout = TestFonts.Lay(text, TestFonts.Japanese(), new Rect(0f, 0f, width, 5000f));

        foreach (var line in layout.Lines)
        {
            Assert.False(line.StartIndex < text.Length && char.IsLowSurrogate(text[line.StartIndex]));
            // EndIndex is exclusive, so the character before it is the line's last. A high
            // surrogate there would have lost its other half to the next line.
            Assert.False(line.EndIndex > 0 && line.EndIndex < text.Length && char.IsHighSurrogate(text[line.EndIndex - 1]));
        }

        // A glyph made from a pair reports the index of the pair's first half.
        Assert.All(layout.Glyphs, g => Assert.False(char.IsLowSurrogate(text[g.Index])));
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft)]
    [InlineData(TextAnchor.UpperCenter)]
    [InlineData(TextAnchor.UpperRight)]
    [InlineData(TextAnchor.MiddleLeft)]
    [InlineData(TextAnchor.MiddleCenter)]
    [InlineData(TextAnchor.MiddleRight)]
    [InlineData(TextAnchor.LowerLeft)]
    [InlineData(TextAnchor.LowerCenter)]
    [InlineData(TextAnchor.LowerRight)]
    public void AlignmentPlacesEachLineAndTheBlock(TextAnchor anchor)
    {
        var rect = new Rect(-300f, -200f, 600f, 400f);
        var layout = TestFonts.Lay("Hello\nwide world of text\n가나", TestFonts.Korean(), rect, alignment: anchor);
        // Reads the anchor's number as row times three plus column, so it depends on the order of
        // the enum's members: MiddleRight must be 5 to give row 1 and column 2.
        var column = (int)anchor % 3;
        var row = (int)anchor / 3;

        foreach (var line in layout.Lines)
        {
            var expected = column switch { 0 => rect.X, 1 => rect.Center.X, _ => rect.XMax };
            // Picks the point of the line that alignment fixes: its left edge, its middle or its
            // end.
            var actual = column switch { 0 => line.X, 1 => line.X + (line.Width / 2f), _ => line.EndX };
            Assert.Equal(expected, actual, 2);
        }

        var top = layout.Lines[0].Top;
        var bottom = layout.Lines[^1].Bottom;
        // With Y growing upwards, an upper anchor puts the block's top at YMax and a lower one
        // puts its bottom at rect.Y.
        var (want, got) = row switch
        {
            0 => (rect.YMax, top),
            1 => (rect.Center.Y, (top + bottom) / 2f),
            _ => (rect.Y, bottom),
        };
        Assert.Equal(want, got, 2);
    }

    [Fact]
    public void LineEndPositionsLeaveOutTheSpaceAtAWrap()
    {
        var font = TestFonts.Japanese();
        // Room for "hello world ag" but not for "again", so the wrap falls at the second space.
        // The rect starts at -100 so that positions must include its offset.
        var width = TestFonts.Measure("hello world ag", font);
        var rect = new Rect(-100f, 0f, width, 1000f);
        var layout = TestFonts.Lay("hello world again", font, rect);

        Assert.Equal(["hello world ", "again"], Enumerable.Range(0, 2).Select(i => TestFonts.LineText(layout, i)));
        var first = layout.Lines[0];
        Assert.Equal(rect.X + TestFonts.Measure("hello world", font), first.EndX, 2);
        // Index 11 lies after the 'd' and before the space, so the line ends where the visible
        // text does.
        Assert.Equal(layout.CaretPosition("hello world".Length).X, first.EndX, 2);
        Assert.Equal(rect.X + TestFonts.Measure("again", font), layout.Lines[1].EndX, 2);

        var right = TestFonts.Lay("hello world again", font, rect, alignment: TextAnchor.UpperRight);
        // If the space at the wrap counted, the first line would stop one space short of the right
        // edge.
        Assert.All(right.Lines, l => Assert.Equal(rect.XMax, l.EndX, 2));
    }

    [Theory]
    [InlineData("Best fit picks the largest size at which every line fits the box", 500f, 200f, HorizontalWrapMode.Wrap)]
    [InlineData("한국어 문장도 상자에 맞는 가장 큰 크기로 줄어듭니다", 400f, 150f, HorizontalWrapMode.Wrap)]
    [InlineData("一行だけの見出し", 300f, 500f, HorizontalWrapMode.Overflow)]
    [InlineData("two\nlines", 900f, 130f, HorizontalWrapMode.Wrap)]
    public void BestFitPicksTheLargestSizeThatFits(string text, float width, float height, HorizontalWrapMode horizontal)
    {
        var font = TestFonts.Korean();
        var rect = new Rect(0f, 0f, width, height);
        var settings = new TextSettings(text, font, 40, HorizontalOverflow: horizontal, BestFit: true, BestFitMinSize: 8, BestFitMaxSize: 300);

        var size = TextLayout.Build(settings, rect).FontSize;

        // Tries a fixed size with best fit off. Vertical overflow keeps lines beyond the box in
        // the layout, so Height shows the full need and not a truncated one.
        bool Fits(int s)
        {
            var layout = TextLayout.Build(settings with { BestFit = false, FontSize = s, VerticalOverflow = VerticalWrapMode.Overflow }, rect);
            return layout.Height <= height + Tolerance && layout.Width <= width + Tolerance;
        }

        // Keeps clear of both limits, 8 and 300. The answer then comes from the box and not from
        // the range, and size + 1 is a size that best fit was free to choose.
        Assert.InRange(size, 9, 299);
        Assert.True(Fits(size), $"size {size} does not fit");
        Assert.False(Fits(size + 1), $"size {size + 1} fits too");
    }

    /// <summary>
    /// The short text would fit above 120 but stops there. The long one does not fit even at 8 and
    /// still gets 8, the smallest size allowed.
    /// </summary>
    [Theory]
    [InlineData("short", 1000f, 1000f, 120)]
    [InlineData("far too long a text for so small a box to ever hold", 50f, 20f, 8)]
    public void BestFitStaysInItsRange(string text, float width, float height, int expected)
    {
        var settings = new TextSettings(text, TestFonts.Japanese(), 40, BestFit: true, BestFitMinSize: 8, BestFitMaxSize: 120);

        Assert.Equal(expected, TextLayout.Build(settings, new Rect(0f, 0f, width, height)).FontSize);
    }

    [Fact]
    public void TruncationKeepsOnlyTheLinesThatFit()
    {
        var font = TestFonts.Japanese();
        var rect = new Rect(0f, 0f, 400f, 130f);
        var text = string.Join(' ', Enumerable.Repeat("words", 60));

        var layout = TestFonts.Lay(text, font, rect, vertical: VerticalWrapMode.Truncate);
        var full = TestFonts.Lay(text, font, rect);

        Assert.True(layout.IsTruncated);
        Assert.False(full.IsTruncated);
        Assert.True(layout.Lines.Count < full.Lines.Count);
        Assert.All(layout.Lines, l => Assert.True(l.Bottom >= rect.Y - Tolerance && l.Top <= rect.YMax + Tolerance));
        // The first line that truncation dropped, looked up in the full layout. The count check
        // above keeps this index in range.
        var oneMore = full.Lines[layout.Lines.Count];
        // From the first line's top to this line's bottom is more than the box holds, so
        // truncation did not cut a line that had room.
        Assert.True(full.Lines[0].Top - oneMore.Bottom > rect.Height);
    }

    [Fact]
    public void ATenThousandCharacterTextLaysOut()
    {
        // The sample is 25 characters long, so 400 copies make exactly 10,000. A shorter sample
        // would make the slice throw.
        var text = string.Concat(Enumerable.Repeat("Tolvi 고양이 옷 입히기 ねこの着せ替え。\n", 400))[..10_000];
        var font = TestFonts.Korean();
        // Started after the font set is made; the two seconds cover the three layouts together.
        var watch = Stopwatch.StartNew();

        var all = TestFonts.Lay(text, font, new Rect(0f, 0f, 700f, 100f));
        var truncated = TestFonts.Lay(text, font, new Rect(0f, 0f, 700f, 400f), vertical: VerticalWrapMode.Truncate);
        var fitted = TextLayout.Build(new TextSettings(text, font, 40, BestFit: true, BestFitMinSize: 4, BestFitMaxSize: 80), new Rect(0f, 0f, 1000f, 1900f));

        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(2), $"took {watch.Elapsed}");
        // Line lengths leave out the breaks, so adding the '\n' count must account for each
        // character once, with none lost and none in two lines.
        var covered = all.Lines.Sum(l => l.Length) + text.Count(c => c == '\n');
        Assert.Equal(text.Length, covered);
        Assert.True(truncated.Lines.Count < 10);
        // At least 400 lines share 1900 units, less than five each, so the size has to end near
        // the bottom of its range.
        Assert.InRange(fitted.FontSize, 4, 20);
    }

    /// <summary>
    /// Covers code points that no face in the set holds, one of them a surrogate pair, and control
    /// characters. Even the tab adds no width, so each sample must measure the same as plain "ab".
    /// </summary>
    [Theory]
    [InlineData("a\uE000b")]
    [InlineData("a\u0007\tb")]
    [InlineData("a🫠b")]
    [InlineData("\u0378a\u0001b")]
    public void CharactersNoFaceHoldsAndControlsTakeNoSpace(string text)
    {
        var font = TestFonts.Korean();

        var layout = TestFonts.Lay(text, font, new Rect(0f, 0f, 1000f, 100f));

        Assert.Equal(TestFonts.Measure("ab", font), layout.Lines[0].Width, 3);
        Assert.Equal("ab", string.Concat(layout.Glyphs.Select(g => char.ConvertFromUtf32(g.Codepoint))));
    }

    [Fact]
    public void ASetWithoutFacesDrawsNothing()
    {
        // With no face to supply a glyph the layout still builds, but it has no glyphs and zero
        // width.
        var layout = TestFonts.Lay("글자 text 文字", new FontSet("none", []), new Rect(0f, 0f, 300f, 300f));

        Assert.Empty(layout.Glyphs);
        Assert.Equal(0f, layout.Width);
    }

    [Fact]
    public void CaretPositionsAndIndicesRoundTrip()
    {
        const string text = "ab 가나\nx𠀋y";
        var layout = TestFonts.Lay(text, TestFonts.Korean(), new Rect(0f, 0f, 1000f, 1000f));

        for (var i = 0; i <= text.Length; i++)
        {
            // The index between the halves of a pair is not a place where a caret can stand, so it
            // has no round trip to check.
            if (i < text.Length && char.IsLowSurrogate(text[i]))
            {
                continue;
            }

            var caret = layout.CaretPosition(i);
            // The nudge puts the point just inside the character that follows the caret, close
            // enough to its left edge to lead back to index i.
            Assert.Equal(i, layout.IndexAt(caret + new System.Numerics.Vector2(0.1f, 1f)));
        }

        // The break counts as part of the line it ends; the character after it is the first on the
        // next line.
        Assert.Equal(0, layout.LineOf(text.IndexOf('\n', StringComparison.Ordinal)));
        Assert.Equal(1, layout.LineOf(text.IndexOf('x', StringComparison.Ordinal)));
    }
}
