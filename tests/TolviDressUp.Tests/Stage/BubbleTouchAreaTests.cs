/*
 * Checks the size and position of the touch area over a speech bubble's text. A test makes a
 * bubble with the fixture, types and confirms a text, then steps the host once, because the area
 * is resized a frame after the text changes. The expected sizes are worked out from the label's
 * layout and clamped between a minimum of ten units and the bubble's text area. xUnit builds a new
 * fixture for each case and disposes it afterwards.
 */
using System.Numerics;
using TolviDressUp.Game;
using TolviDressUp.Tests.Bubbles.Support;
using TolviDressUp.Tests.Game;

namespace TolviDressUp.Tests.Bubbles;

/// <summary>The text box's touch area follows its text one frame after each change, within the text area.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class BubbleTouchAreaTests : IDisposable
{
    private readonly BubbleFixture stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("a\nb\nc", 3)]
    [InlineData("a\nb", 2)]
    [InlineData("a", 1)]
    public void TheTouchAreaIsAsTallAsItsLinesAtTheDrawnSize(string text, int lines)
    {
        // Bubble 3's text area is 26.88 x 28.16 units: three lines of size 60 fit without shrinking.
        var box = stage.NewBubble(3);

        stage.TypeAndConfirm(box, text);
        stage.Host.Step();

        Assert.Equal(60, box.textLabel.Layout.FontSize);
        Assert.Equal(lines, box.textLabel.Layout.Lines.Count);
        // One unit of margin plus eight per line: three lines give 25, two give 17, and one gives
        // 9, which the minimum lifts.
        Assert.Equal(Math.Max(1f + (lines * ((60f / 8f) + 0.5f)), TextTouchArea.Minimum), box.col.Size.Y, 3);
    }

    [Fact]
    public void TheTouchAreaNeverGrowsBeyondTheTextArea()
    {
        var box = stage.NewBubble(3);

        stage.TypeAndConfirm(box, "a\nb\nc\nd\ne\nf\ng");
        stage.Host.Step();

        Assert.Equal(box.textArea.Size.Y, box.col.Size.Y, 3);
        // Eighty letters without a break test the width, which may end a little short of the limit
        // because wrapped lines rarely fill it.
        stage.TypeAndConfirm(box, new string('m', 80));
        stage.Host.Step();
        Assert.Equal(box.textArea.Size.Y, box.col.Size.Y, 3);
        Assert.InRange(box.col.Size.X, box.textArea.Size.X * 0.8f, box.textArea.Size.X);
    }

    [Theory]
    [InlineData("i")]
    [InlineData(" ")]
    public void AVeryShortTextStillHasATouchAreaOfTenByTen(string text)
    {
        var box = stage.NewBubble(1);

        stage.TypeAndConfirm(box, text);
        stage.Host.Step();

        Assert.Equal(new Vector2(10f, 10f), box.col.Size);
    }

    [Fact]
    public void TheTouchAreaIsTwiceTheWidestLinesReachFromTheMiddle()
    {
        var box = stage.NewBubble(3);

        stage.TypeAndConfirm(box, "mmm\nm");
        stage.Host.Step();

        var widest = box.textLabel.Layout.Lines[0];
        var reach = widest.EndX - box.textLabel.Layout.Rect.Center.X;
        Assert.Equal(2f * reach * BubbleTextBoxTemplate.AreaScale, box.col.Size.X, 3);
        // Staying strictly between the two limits proves that the width came from the formula and
        // not from clamping.
        Assert.InRange(box.col.Size.X, 10.01f, box.textArea.Size.X - 0.01f);
    }

    [Fact]
    public void WhileTypingTheTouchAreaFollowsTheTextWithinAFrame()
    {
        var box = stage.NewBubble(3);
        stage.OpenByTap(box);
        var before = box.col.Size;

        stage.World.Input.AddText("mmmm");
        Assert.True(stage.Host.RunUntil(() => box.textLabel.Value == "mmmm", 5), "the typed text was not shown");
        // The label already shows the text here; the area needs this further frame.
        stage.Host.Step();

        Assert.NotEqual(before.X, box.col.Size.X);
        var line = box.textLabel.Layout.Lines[0];
        Assert.Equal(2f * (line.EndX - box.textLabel.Layout.Rect.Center.X) * BubbleTextBoxTemplate.AreaScale, box.col.Size.X, 3);
    }

    [Fact]
    public void TheTouchAreaIsWhereTheTextIsSoATapOnItOpensTheKeyboard()
    {
        var box = stage.NewBubble(3);
        stage.TypeAndConfirm(box, "a");
        stage.Host.Step();
        var centre = stage.TextPoint(box);

        // Just outside the 10-unit (100-pixel) area the bubble's body takes the touch, not the text.
        stage.Host.Tap(centre.X + 60f, centre.Y);
        // Half of the area is 50 pixels, so 60 misses and 40 hits. The miss comes first, while the
        // box is still closed.
        Assert.False(box.isOpen);
        stage.Host.Tap(centre.X + 40f, centre.Y);
        Assert.True(box.isOpen);
    }
}
