/*
 * Types text into speech bubbles and checks what is stored, what comes back after a restart and
 * what is drawn. BubbleFixture supplies the running game: a test makes a bubble, enters text
 * through TypeAndConfirm or a key script, then reads StoredText or the bubble's textLabel. The
 * restart test runs two fixtures one after the other on the same folder, so the first must be
 * disposed before the second loads. The drawing tests look at the label's vertices, glyph layout
 * and font set instead of at pixels.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Bubbles.Support;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.UI.Inputs;

namespace TolviDressUp.Tests.Bubbles;

/// <summary>Whatever the player types comes back exactly after a restart and is drawn inside the bubble.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class BubbleTextInputTests
{
    /// <summary>
    /// The first entry is 8 characters repeated 500 times, so 4000 characters with spaces to wrap
    /// at, while the 5000 W's offer no break at all. The others try markup characters, blank lines,
    /// surrogate pairs and three scripts.
    /// </summary>
    public static TheoryData<string> AwkwardTexts => new()
    {
        string.Concat(Enumerable.Repeat("가나다 abc ", 500)),
        new string('W', 5000),
        "<b>Tom & \"Jerry\"</b> 'n' &amp; ]]> <!--",
        "first line\nsecond line\n\nfourth",
        "😀 cat 🐱 done",
        "안녕하세요 こんにちは 漢字",
    };

    [Theory]
    [MemberData(nameof(AwkwardTexts))]
    public void TheTypedTextIsStoredOnDiskAndShownAgainExactlyAfterARestart(string text)
    {
        var folder = Directory.CreateTempSubdirectory("tolvi-bubble-").FullName;
        try
        {
            // The block form disposes the first game before the second one opens the folder, so
            // the text can reach the second only through the disk.
            using (var first = new BubbleFixture(folder))
            {
                var box = first.NewBubble(4, 7);
                first.TypeAndConfirm(box, text);
                Assert.Equal(text, first.StoredText(4, 7));
            }

            using var second = new BubbleFixture(folder);
            var reloaded = second.LoadedBubble(4, 7);
            Assert.Equal((text, StartState.notStart), (reloaded.textLabel.Value, reloaded.startState));
            Assert.Equal(text, reloaded.bubbleText!.text);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A space separates the steps of a script, so a typed space is written as a middle dot. In the
    /// last case ctrl+Left goes back to the start of "right", shift+End selects it and Delete
    /// removes it, leaving "left " for "up" to follow.
    /// </summary>
    [Theory]
    [InlineData("type:Hello·there·cat ctrl+Backspace type:dog", "Hello there dog")]
    [InlineData("type:one shift+Enter type:two Home type:> End type:!", "one\n>two!")]
    [InlineData("type:abc ctrl+A type:new", "new")]
    [InlineData("type:left·right ctrl+Left shift+End Delete type:up", "left up")]
    public void TheBubbleKeyboardTakesTheEditingKeys(string keys, string stored)
    {
        using var stage = new BubbleFixture();
        var box = stage.NewBubble();
        stage.OpenByTap(box);

        // The added plain Enter confirms the text, whereas shift+Enter inside a script makes a new
        // line.
        KeyScript.Play(stage.Host, keys + " Enter");

        Assert.Equal(stored, stage.StoredText());
    }

    [Theory]
    [MemberData(nameof(AwkwardTexts))]
    public void TheTextIsDrawnInsideItsTextArea(string text)
    {
        using var stage = new BubbleFixture();
        var box = stage.NewBubble(1, 1, new Vector3(1f, 2f, 0f));

        stage.TypeAndConfirm(box, text);

        var corners = box.textArea.GetWorldCorners();
        // Corners 0 and 2 are diagonal opposites, which is enough to bound an upright rectangle.
        var (min, max) = (corners[0], corners[2]);
        var list = new DrawList();
        box.textLabel.Draw(list);
        // Without this check an empty draw list would pass, because the loop below would have
        // nothing to test.
        Assert.True(list.VertexCount > 0, "nothing was drawn");

        // Half a design pixel of give for glyph edges that round outwards.
        const float give = 0.005f;
        foreach (var vertex in list.Vertices)
        {
            Assert.InRange(vertex.Position.X, min.X - give, max.X + give);
            Assert.InRange(vertex.Position.Y, min.Y - give, max.Y + give);
        }
    }

    [Theory]
    [InlineData(Language.Korean)]
    [InlineData(Language.English)]
    [InlineData(Language.Japanese)]
    public void KoreanAndJapaneseLettersAreDrawnWhateverTheLanguage(Language language)
    {
        using var stage = new BubbleFixture(language: language);
        var box = stage.NewBubble();
        const string text = "안녕 かな カナ 漢字 Hi";

        stage.TypeAndConfirm(box, text);

        var drawn = box.textLabel.Layout.Glyphs.Select(g => g.Codepoint).ToHashSet();
        // Casting each char to a code point works because no letter in this text needs a surrogate
        // pair. The spaces count too, so the layout must hold a glyph for them.
        var letters = text.Select(c => (int)c).ToHashSet();
        Assert.Equal(letters, drawn);
    }

    [Theory]
    [InlineData(Language.Korean, "NanumGothic")]
    [InlineData(Language.English, "IPAexGothic")]
    [InlineData(Language.Japanese, "IPAexGothic")]
    public void TheTextUsesTheFontOfTheInterfaceLanguage(Language language, string firstFace)
    {
        using var stage = new BubbleFixture(language: language);

        var box = stage.NewBubble();

        Assert.Equal(firstFace, box.textLabel.FontSet!.Primary!.Name);
    }

    [Fact]
    public void ALetterNoFontHasTakesNoPlaceAndTheRestIsDrawn()
    {
        using var stage = new BubbleFixture();
        var box = stage.NewBubble();

        stage.TypeAndConfirm(box, "🫠A");

        // The emoji takes up two chars in the string yet leaves no glyph behind, not even a
        // placeholder box, while the stored text keeps it.
        var glyph = Assert.Single(box.textLabel.Layout.Glyphs);
        Assert.Equal('A', glyph.Codepoint);
        Assert.Equal("🫠A", stage.StoredText());
    }
}
