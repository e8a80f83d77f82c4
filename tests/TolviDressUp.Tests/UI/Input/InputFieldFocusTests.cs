/*
 * Checks how an input field gains and loses focus, which events mark the end of an edit, and what
 * the field draws in each state. Focus is reached by a tap, through the event system's selection
 * or through the stage's Focus method, and it ends by a tap elsewhere, deselection, Enter or loss
 * of interactability. The tests record OnEndEdit and OnSubmit in lists or counters to catch
 * missing or repeated events. The last tests read the caret object's vertices from a fresh build
 * of the canvas.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI.Inputs;

public sealed class InputFieldFocusTests
{
    /// <summary>
    /// Offsets are measured from the field's centre. The field reaches 400 to either side and its
    /// text area 380, so a tap at 390 hits the field beyond the text and the caret goes to the
    /// nearer end, 0 or 11.
    /// </summary>
    [Theory]
    [InlineData(-390f, 0)]
    [InlineData(390f, 11)]
    [InlineData(null, 5)]
    public void AClickFocusesWithTheCaretWhereItLanded(float? offset, int caret)
    {
        using var stage = new FieldStage("hello world");
        // Without a given offset, the tap lands 2 to the right of caret position 5, close enough
        // for that position to be the nearest one.
        var x = offset ?? stage.Shown.Layout.CaretPosition(5).X + 2f;

        stage.Host.Tap(540f + x, 960f);

        Assert.True(stage.Field.IsFocused);
        Assert.Equal(caret, stage.Field.CaretPosition);
    }

    [Fact]
    public void AClickElsewhereEndsTheEdit()
    {
        using var stage = new FieldStage("name");
        var ended = new List<string>();
        stage.Field.OnEndEdit.AddListener(ended.Add);
        stage.Host.Tap(540f, 960f);
        stage.Host.Type("d");

        // The field spans 900 to 1020 vertically, so a tap at 200 misses it. The text typed next
        // must neither reach the field nor end the edit a second time.
        stage.Host.Tap(540f, 200f);
        stage.Host.Type("ignored");

        Assert.False(stage.Field.IsFocused);
        Assert.Equal(["named"], ended);
        Assert.Equal("named", stage.Field.Text);
    }

    [Fact]
    public void SelectionThroughTheEventSystemFocusesAndDeselectingEndsTheEdit()
    {
        using var stage = new FieldStage("abc");
        var ended = 0;
        stage.Field.OnEndEdit.AddListener(_ => ended++);
        var events = stage.Host.World.EventSystem;

        events.SetSelected(stage.Field.GameObject);
        // The host runs a frame after each selection change before focus is checked.
        stage.Host.Step();
        Assert.True(stage.Field.IsFocused);

        events.SetSelected(null);
        stage.Host.Step();
        Assert.False(stage.Field.IsFocused);
        Assert.Equal(1, ended);
    }

    /// <summary>
    /// Only shift+Enter in a multi-line field inserts a break and keeps the focus; a one-line field
    /// treats it as plain Enter.
    /// </summary>
    [Theory]
    [InlineData(LineType.SingleLine, false, "ab", false)]
    [InlineData(LineType.SingleLine, true, "ab", false)]
    [InlineData(LineType.MultiLine, false, "ab", false)]
    [InlineData(LineType.MultiLine, true, "ab\n", true)]
    public void EnterEndsTheEditAndShiftEnterBreaksAMultiLineField(LineType lineType, bool shift, string text, bool stillFocused)
    {
        using var stage = new FieldStage("ab", f => f.LineType = lineType);
        var submitted = new List<string>();
        var ended = new List<string>();
        stage.Field.OnSubmit.AddListener(submitted.Add);
        stage.Field.OnEndEdit.AddListener(ended.Add);
        stage.Focus();

        stage.Play(shift ? "shift+Enter" : "Enter");

        Assert.Equal(text, stage.Field.Text);
        Assert.Equal(stillFocused, stage.Field.IsFocused);
        Assert.Equal(stillFocused ? [] : new[] { "ab" }, submitted);
        // Submit and end of edit are raised together with the same text, or not at all when the
        // field stays focused.
        Assert.Equal(submitted, ended);
        Assert.Equal(stillFocused ? stage.Field.GameObject : null, stage.Host.World.EventSystem.CurrentSelected);
    }

    [Fact]
    public void TypingReachesOnlyAFocusedField()
    {
        using var stage = new FieldStage("x");

        stage.Host.Type("typed");
        stage.Play("Backspace");

        Assert.Equal("x", stage.Field.Text);
    }

    [Fact]
    public void AFieldThatIsNotInteractableTakesNoFocus()
    {
        using var stage = new FieldStage("x");
        // The field is focused first, so that turning off Interactable has an edit to end. The
        // count of one also shows that the later tap starts no new edit.
        stage.Focus();
        var ended = 0;
        stage.Field.OnEndEdit.AddListener(_ => ended++);

        stage.Field.Interactable = false;
        stage.Host.Step();
        stage.Host.Tap(540f, 960f);
        stage.Host.Type("y");

        Assert.False(stage.Field.IsFocused);
        Assert.Equal(1, ended);
        Assert.Equal("x", stage.Field.Text);
    }

    [Fact]
    public void ThePlaceholderShowsOnlyWhileTheFieldIsEmpty()
    {
        using var stage = new FieldStage();
        Assert.True(stage.Placeholder.Enabled);
        stage.Focus();

        stage.Host.Type("a");
        Assert.False(stage.Placeholder.Enabled);

        // Deleting the last character brings the placeholder back while the field still has focus,
        // so it depends on the text and not on focus.
        stage.Play("Backspace");
        Assert.True(stage.Placeholder.Enabled);
    }

    [Fact]
    public void TheCaretIsAThinBlinkingBarAtTheCaret()
    {
        using var stage = new FieldStage("hello", f => f.CaretColor = Color.Red);
        Assert.Empty(stage.CaretVertices());
        stage.Focus();
        // Two steps left from the end of "hello" put the caret at 3, the position the bar is
        // measured against.
        stage.Play("Left*2");

        var bar = stage.CaretVertices();
        // Six vertices are two triangles, which is one rectangle.
        Assert.Equal(6, bar.Count);
        Assert.All(bar, v => Assert.Equal(Color.Red, v.Color));
        var x = stage.Shown.Layout.CaretPosition(3).X;
        Assert.Equal(x, bar.Min(v => v.Position.X), 2);
        Assert.Equal(x + stage.Field.CaretWidth, bar.Max(v => v.Position.X), 2);
        var line = stage.Shown.Layout.Lines[0];
        Assert.Equal((line.Bottom, line.Top), (bar.Min(v => v.Position.Y), bar.Max(v => v.Position.Y)));

        // With no keys pressed, the bar is hidden after 0.65 seconds and visible again 0.6 seconds
        // later.
        stage.Host.RunSeconds(0.65);
        Assert.Empty(stage.CaretVertices());
        stage.Host.RunSeconds(0.6);
        Assert.Equal(6, stage.CaretVertices().Count);
    }

    [Fact]
    public void ASelectionIsHighlightedInsteadOfTheCaret()
    {
        using var stage = new FieldStage("hello world");
        stage.Focus();

        stage.Play("shift+Left*5");

        var highlight = stage.CaretVertices();
        var layout = stage.Shown.Layout;
        // Five characters back from 11 selects 6 to 11. A single rectangle in the selection colour
        // means that no caret bar is drawn beside the highlight.
        Assert.Equal(6, highlight.Count);
        Assert.All(highlight, v => Assert.Equal(stage.Field.SelectionColor, v.Color));
        Assert.Equal(layout.CaretPosition(6).X, highlight.Min(v => v.Position.X), 2);
        Assert.Equal(layout.CaretPosition(11).X, highlight.Max(v => v.Position.X), 2);
    }
}
