/*
 * Checks how an input field edits its text, from key scripts, the clipboard and direct assignment.
 * Most tests build a FieldStage, focus it, play a script and compare the outcome; focusing leaves
 * the caret at the end of the text, which the scripts rely on. Settings go in through the
 * configure callback so that they already hold for the starting text. Positions count UTF-16
 * units, so an emoji takes two, while the character limit counts it as one.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI.Inputs;

public sealed class InputFieldEditingTests
{
    /// <summary>
    /// With a selection, a plain arrow only collapses it to that side: after shift+Left*2 in
    /// "hello", Left stays at 3. Ctrl+Left goes to a word's start and ctrl+Right to its end, so in
    /// "hello big world" the caret goes 15, 10, 6, then 9. Punctuation is a run of its own:
    /// ctrl+Backspace turns "ab, cd" into "ab, " and then "ab". An emoji is crossed or deleted
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("", "type:hello", "hello", 5, 5)]
    [InlineData("hello", "Backspace", "hell", 4, 4)]
    [InlineData("hello", "Left*2 Backspace", "helo", 2, 2)]
    [InlineData("hello", "Home Delete", "ello", 0, 0)]
    [InlineData("hello", "Home Right type:X", "hXello", 2, 2)]
    [InlineData("hello", "Home Backspace End Delete", "hello", 5, 5)]
    [InlineData("hello", "shift+Left*2 Backspace", "hel", 3, 3)]
    [InlineData("hello", "shift+Left*2 Left", "hello", 3, 3)]
    [InlineData("hello", "Home shift+Right*2 Right", "hello", 2, 2)]
    [InlineData("hello", "shift+Home", "hello", 0, 5)]
    [InlineData("hello", "Home shift+End type:Z", "Z", 1, 1)]
    [InlineData("hello", "ctrl+A type:bye", "bye", 3, 3)]
    [InlineData("hello", "Left*2 shift+Left Delete", "helo", 2, 2)]
    [InlineData("ab", "type:😀 Backspace", "ab", 2, 2)]
    [InlineData("a😀b", "Left*2 Backspace", "😀b", 0, 0)]
    [InlineData("a😀b", "Left shift+Left Delete", "ab", 1, 1)]
    [InlineData("가나다", "Left type:ㄱ", "가나ㄱ다", 3, 3)]
    [InlineData("one\ntwo", "Home type:X", "one\nXtwo", 5, 5)]
    [InlineData("one\ntwo", "Up Left*4 End type:!", "one!\ntwo", 4, 4)]
    [InlineData("hello world", "ctrl+Backspace", "hello ", 6, 6)]
    [InlineData("hello world", "Home ctrl+Delete", " world", 0, 0)]
    [InlineData("ab, cd", "ctrl+Backspace*2", "ab", 2, 2)]
    [InlineData("one\ntwo", "ctrl+Backspace*2", "one", 3, 3)]
    [InlineData("a 😀😀", "ctrl+Backspace", "a ", 2, 2)]
    [InlineData("고양이 친구", "ctrl+Backspace type:옷", "고양이 옷", 5, 5)]
    [InlineData("hello big world", "ctrl+Left*2 ctrl+Right", "hello big world", 9, 9)]
    [InlineData("hello big world", "ctrl+Left shift+Left type:_", "hello big_world", 10, 10)]
    [InlineData("hello world", "shift+Home ctrl+Backspace", "", 0, 0)]
    public void EditingKeysChangeTextCaretAndSelection(string initial, string script, string text, int caret, int anchor)
    {
        // Some rows start with a line break, which a one-line field would strip before the keys
        // are played.
        using var stage = new FieldStage(initial, f => f.LineType = LineType.MultiLine);
        stage.Focus();

        stage.Play(script);

        Assert.Equal(text, stage.Field.Text);
        Assert.Equal((caret, anchor), (stage.Field.CaretPosition, stage.Field.SelectionAnchor));
        // The text component must follow the field's value, not just the field's own state.
        Assert.Equal(text, stage.Shown.Value);
    }

    /// <summary>
    /// Copying without a selection leaves the clipboard alone, which the seeded "before" shows.
    /// Pasting over a selection replaces it.
    /// </summary>
    [Theory]
    [InlineData("hello world", "Home shift+Right*5 ctrl+C End ctrl+V", "hello worldhello", "hello")]
    [InlineData("hello", "ctrl+A ctrl+X", "", "hello")]
    [InlineData("hello", "ctrl+C", "hello", "before")]
    [InlineData("abc", "ctrl+V", "abcbefore", "before")]
    [InlineData("abc", "ctrl+A ctrl+V", "before", "before")]
    public void CopyCutAndPasteUseThePlatformClipboard(string initial, string script, string text, string clipboard)
    {
        using var stage = new FieldStage(initial);
        stage.Host.Platform.SetClipboardText("before");
        stage.Focus();

        stage.Play(script);

        Assert.Equal(text, stage.Field.Text);
        Assert.Equal(clipboard, stage.Host.Platform.GetClipboardText());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("\n\r\u0007")]
    public void PastingNothingOrOnlyDroppedCharactersChangesNothing(string? clipboard)
    {
        using var stage = new FieldStage("keep me");
        // For null the clipboard is left as a new host has it, which covers the case where nothing
        // was ever copied.
        if (clipboard is not null)
        {
            stage.Host.Platform.SetClipboardText(clipboard);
        }

        var changes = 0;
        stage.Field.OnValueChanged.AddListener(_ => changes++);
        stage.Focus();
        stage.Play("shift+Left*2 ctrl+V");

        Assert.Equal("keep me", stage.Field.Text);
        // The selection must survive too: a paste that comes to nothing after filtering may not
        // delete "me" first.
        Assert.Equal("me", stage.Field.SelectedText);
        Assert.Equal(0, changes);
    }

    /// <summary>
    /// The script player turns the written \n of the first row into a real line break. The tab is a
    /// real character already and survives because scripts are split at spaces only.
    /// </summary>
    [Theory]
    [InlineData("type:a\\nb", "ab")]
    [InlineData("type:tab\there", "tabhere")]
    [InlineData("type:bell\u0007\u001b!", "bell!")]
    public void AOneLineFieldDropsTypedLineBreaksAndControls(string script, string expected)
    {
        using var stage = new FieldStage();
        stage.Focus();

        stage.Play(script);

        Assert.Equal(expected, stage.Field.Text);
    }

    [Theory]
    [InlineData(LineType.SingleLine, "line1line2line3line4")]
    [InlineData(LineType.MultiLine, "line1\nline2\nline3\nline4")]
    public void PastedLineBreaksFollowTheLineType(LineType lineType, string expected)
    {
        using var stage = new FieldStage(string.Empty, f => f.LineType = lineType);
        // Holds three kinds of line break and a null character. A multi-line field turns each
        // break, including the two-character \r\n, into a single \n; the null is dropped in both
        // line types.
        stage.Host.Platform.SetClipboardText("line1\r\nline2\rline3\u2028line4\u0000");
        stage.Focus();

        stage.Play("ctrl+V");

        Assert.Equal(expected, stage.Field.Text);
    }

    [Fact]
    public void AOneLineFieldKeepsOneLineWhateverItIsGiven()
    {
        using var stage = new FieldStage();

        stage.Field.Text = "first\nsecond\r\nthird";

        Assert.Equal("firstsecondthird", stage.Field.Text);
        stage.Field.LineType = LineType.MultiLine;
        stage.Field.Text = "a\r\nb";
        Assert.Equal("a\nb", stage.Field.Text);
        // Changing the type cleans the text already there, without a new assignment.
        stage.Field.LineType = LineType.SingleLine;
        Assert.Equal("ab", stage.Field.Text);
    }

    /// <summary>
    /// A minus is taken only at the very start and only once, and nothing may go in front of it, so
    /// "-5" refuses a 3 typed at Home. A selection counts as already removed: with "12" selected, a
    /// minus lands at position 0 and is accepted. Full-width digits and minus are stored as their
    /// ASCII forms.
    /// </summary>
    [Theory]
    [InlineData("", "type:12ab3", "123")]
    [InlineData("", "type:-5", "-5")]
    [InlineData("", "type:1-2", "12")]
    [InlineData("5", "type:-", "5")]
    [InlineData("-5", "Home type:3", "-5")]
    [InlineData("-5", "Home type:-", "-5")]
    [InlineData("-5", "Home Right type:3", "-35")]
    [InlineData("12", "ctrl+A type:-", "-")]
    [InlineData("", "type:－１２", "-12")]
    [InlineData("", "type:1.5e3", "153")]
    public void AnIntegerFieldTakesDigitsAndALeadingMinusOnly(string initial, string script, string expected)
    {
        using var stage = new FieldStage(initial, f => f.ContentType = ContentType.IntegerNumber);
        stage.Focus();

        stage.Play(script);

        Assert.Equal(expected, stage.Field.Text);
    }

    [Fact]
    public void AnIntegerFieldCleansTextItIsGiven()
    {
        using var stage = new FieldStage("", f => f.ContentType = ContentType.IntegerNumber);

        stage.Field.Text = "a-1b2-3";

        // The "a" is dropped first, which makes the minus the leading character; "b" and the
        // second minus then go as well.
        Assert.Equal("-123", stage.Field.Text);
    }

    /// <summary>
    /// Input is cut to the room left, not refused outright. Replacing two selected characters of
    /// "abcde" at limit 5 leaves room for "XY" of "XYZ", and pasting "paste" after "ab" at limit 4
    /// adds "pa". Zero means no limit.
    /// </summary>
    [Theory]
    [InlineData(5, "", "type:abcdefg", "abcde")]
    [InlineData(5, "abcde", "shift+Left*2 type:XYZ", "abcXY")]
    [InlineData(5, "abcde", "type:f", "abcde")]
    [InlineData(3, "", "type:😀😀😀😀", "😀😀😀")]
    [InlineData(4, "ab", "ctrl+V", "abpa")]
    [InlineData(0, "", "type:no-limit-here", "no-limit-here")]
    public void TheCharacterLimitCapsWhatGoesIn(int limit, string initial, string script, string expected)
    {
        using var stage = new FieldStage(initial, f => f.CharacterLimit = limit);
        stage.Host.Platform.SetClipboardText("paste");
        stage.Focus();

        stage.Play(script);

        Assert.Equal(expected, stage.Field.Text);
    }

    [Fact]
    public void LoweringTheLimitCutsTheText()
    {
        using var stage = new FieldStage("a😀bcdef");

        stage.Field.CharacterLimit = 3;

        // Three characters but four UTF-16 units, so the cut does not split the emoji.
        Assert.Equal("a😀b", stage.Field.Text);
    }

    [Fact]
    public void AReadOnlyFieldSelectsAndCopiesButNeverChanges()
    {
        using var stage = new FieldStage("fixed", f => f.ReadOnly = true);
        stage.Host.Platform.SetClipboardText("other");
        var changes = 0;
        stage.Field.OnValueChanged.AddListener(_ => changes++);
        stage.Focus();

        // Each key that could change the text is tried, the cut with everything selected. The
        // second script then copies, so the final clipboard shows that copying still works.
        stage.Play("type:x Backspace Home Delete ctrl+V shift+End ctrl+X");
        stage.Play("ctrl+A ctrl+C");

        Assert.Equal("fixed", stage.Field.Text);
        Assert.Equal("fixed", stage.Host.Platform.GetClipboardText());
        Assert.Equal(0, changes);
    }

    [Fact]
    public void ValueChangedReportsEachChangeAndNothingElse()
    {
        using var stage = new FieldStage("ab");
        var seen = new List<string>();
        stage.Field.OnValueChanged.AddListener(seen.Add);
        stage.Focus();

        // Typing gives "abc", and Backspace after Left removes the "b" to give "ac". Backspace at
        // the start and selecting change no text, so they report nothing.
        stage.Play("type:c Left Backspace Home Backspace shift+End");
        stage.Field.SetTextWithoutNotify("quiet");
        stage.Field.Text = "loud";
        // Assigning the value it already has raises no second event.
        stage.Field.Text = "loud";

        Assert.Equal(["abc", "ac", "loud"], seen);
    }

    [Fact]
    public void HeldKeysRepeatAfterADelay()
    {
        using var stage = new FieldStage(new string('x', 40));
        stage.Focus();
        var input = stage.Host.World.Input;

        // The press deletes at once, the first repeat comes 30 frames later and the rest every 3
        // frames, so the last 27 frames delete nine more: 37 to 28.
        input.SetKeyHeld(Key.Backspace, true);
        stage.Host.Step();
        Assert.Equal(39, stage.Field.Text.Length);
        stage.Host.RunFrames(29);
        Assert.Equal(39, stage.Field.Text.Length);
        stage.Host.RunFrames(1);
        Assert.Equal(38, stage.Field.Text.Length);
        stage.Host.RunFrames(3);
        Assert.Equal(37, stage.Field.Text.Length);
        stage.Host.RunFrames(27);
        Assert.Equal(28, stage.Field.Text.Length);

        input.SetKeyHeld(Key.Backspace, false);
        stage.Host.RunFrames(60);
        Assert.Equal(28, stage.Field.Text.Length);
    }

    [Fact]
    public void HeldArrowsRepeatToo()
    {
        using var stage = new FieldStage(new string('x', 40));
        stage.Focus();

        stage.Host.World.Input.SetKeyHeld(Key.Left, true);
        // One frame for the press and sixty for the second after it, so the repeat due on the very
        // last frame counts: 1 + 11 = 12.
        stage.Host.RunFrames(61);

        // The press, then repeats at 0.5 s and every 0.05 s up to 1 s.
        Assert.Equal(40 - 12, stage.Field.CaretPosition);
    }
}
