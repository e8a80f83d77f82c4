/*
 * Drives the on-screen text entry bar through a headless host and checks how it ends and what text
 * it leaves. A test opens a keyboard with some starting text, steps the host, feeds it typing,
 * keys or taps, then reads Status and Text from the object that Open returned. Status starts as
 * Visible and moves to Done, Canceled or LostFocus. Each test makes and disposes its own host, so
 * no open keyboard carries over to the next.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI.Inputs;

public sealed class TouchKeyboardTests
{
    /// <summary>
    /// A height that falls on the bar, in the design coordinates DesignToScreen takes; the tap at y
    /// 600 further down falls outside it.
    /// </summary>
    private const float BarY = 1850f;

    [Fact]
    public void TypingThenEnterIsDoneWithTheText()
    {
        using var host = new HeadlessHost();
        var keyboard = TouchKeyboard.Open(host.World, "Hi ", multiline: false, placeholder: "Name");
        host.Step();

        // Typing goes after the opening text, and two separate inputs in different scripts must
        // both arrive whole.
        host.Type("고양이");
        host.Type("ねこ");
        Assert.Equal(TouchKeyboardStatus.Visible, keyboard.Status);
        Assert.Equal("Hi 고양이ねこ", keyboard.Text);
        host.PressKey(Key.Enter);

        Assert.Equal(TouchKeyboardStatus.Done, keyboard.Status);
        Assert.False(keyboard.Active);
        // The text is read again after closing because callers collect it from this object, which
        // outlives the bar's own game object.
        Assert.Equal("Hi 고양이ねこ", keyboard.Text);
        Assert.False(TouchKeyboard.IsVisible(host.World));
        Assert.Null(host.Find("TouchKeyboard"));
    }

    [Fact]
    public void EscapeCancels()
    {
        using var host = new HeadlessHost();
        var keyboard = TouchKeyboard.Open(host.World, "draft", multiline: true, placeholder: string.Empty);
        host.Step();

        host.PressKey(Key.Escape);

        Assert.Equal(TouchKeyboardStatus.Canceled, keyboard.Status);
        Assert.Null(host.Find("TouchKeyboard"));
    }

    [Fact]
    public void AClickOutsideTheBarLosesFocusAndOneOnItDoesNot()
    {
        using var host = new HeadlessHost();
        var keyboard = TouchKeyboard.Open(host.World, "text", multiline: false, placeholder: string.Empty);
        host.Step();

        host.Tap(300f, BarY);
        // Typing after the tap proves the field still has focus; Status alone would not show that.
        host.Type("!");
        Assert.Equal(TouchKeyboardStatus.Visible, keyboard.Status);
        Assert.Equal("text!", keyboard.Text);

        host.Tap(540f, 600f);
        Assert.Equal(TouchKeyboardStatus.LostFocus, keyboard.Status);
        Assert.Equal("text!", keyboard.Text);
    }

    [Theory]
    [InlineData(false, TouchKeyboardStatus.Done, "ab")]
    [InlineData(true, TouchKeyboardStatus.Visible, "ab\n")]
    public void ShiftEnterIsANewLineOnlyWhenMultiLine(bool multiline, TouchKeyboardStatus status, string text)
    {
        using var host = new HeadlessHost();
        var keyboard = TouchKeyboard.Open(host.World, "ab", multiline, string.Empty);
        host.Step();

        host.World.Input.SetKeyHeld(Key.LeftShift, true);
        host.PressKey(Key.Enter);
        // Shift has to be released here, or the plain Enter at the end would count as another new
        // line in the multi-line case.
        host.World.Input.SetKeyHeld(Key.LeftShift, false);

        Assert.Equal(status, keyboard.Status);
        Assert.Equal(text, keyboard.Text);
        // With multiline the bar is still open, so this makes "ab\nc" and Enter finishes it.
        // Without it the first Enter already ended the keyboard, so neither the letter nor the
        // second Enter may change "ab".
        host.Type("c");
        host.PressKey(Key.Enter);
        Assert.Equal(TouchKeyboardStatus.Done, keyboard.Status);
        Assert.Equal(multiline ? "ab\nc" : "ab", keyboard.Text);
    }

    [Fact]
    public void OpeningAnotherKeyboardClosesTheFirst()
    {
        using var host = new HeadlessHost();
        var first = TouchKeyboard.Open(host.World, "one", multiline: false, placeholder: string.Empty);
        host.Step();

        var second = TouchKeyboard.Open(host.World, "two", multiline: false, placeholder: string.Empty);
        host.Step();
        // The exclamation mark must reach the second field alone: the first keeps "one", and a
        // single InputField is left in the world.
        host.Type("!");

        Assert.Equal(TouchKeyboardStatus.LostFocus, first.Status);
        Assert.Equal("one", first.Text);
        Assert.Equal("two!", second.Text);
        Assert.True(TouchKeyboard.IsVisible(host.World));
        Assert.Single(host.World.FindComponents<InputField>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BackHandlersIgnoreTheEscapeThatCancelsTheKeyboard(bool handlerFirst)
    {
        using var host = new HeadlessHost();
        // The handler is made before or after the keyboard, so the result cannot hang on which of
        // the two was created first.
        BackProbe? probe = handlerFirst ? new GameObject(host.World, "Back").AddComponent<BackProbe>() : null;
        var keyboard = TouchKeyboard.Open(host.World, string.Empty, multiline: false, placeholder: string.Empty);
        probe ??= new GameObject(host.World, "Back").AddComponent<BackProbe>();
        host.Step();

        host.PressKey(Key.Escape);
        Assert.Equal(TouchKeyboardStatus.Canceled, keyboard.Status);
        Assert.Equal(0, probe.Backs);

        // The keyboard is gone by now, so this press reaches the handler. A count of exactly 1
        // also shows that the first press was not delivered late.
        host.PressKey(Key.Escape);
        Assert.Equal(1, probe.Backs);
    }

    [Fact]
    public void TheBarDrawsAndTakesTouchesAboveEveryOtherScreen()
    {
        using var host = new HeadlessHost();
        var canvasObject = RectTransform.NewObject(host.World, "Game");
        // A high sorting order makes this a hard rival: the bar must still be drawn and touched
        // above it.
        canvasObject.AddComponent<Canvas>(c => c.SortingOrder = 5000);
        var cover = RectTransform.NewObject(host.World, "Cover", canvasObject.Transform);
        ((RectTransform)cover.Transform).Stretch();
        cover.AddComponent<Image>();
        var clicks = 0;
        cover.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        var keyboard = TouchKeyboard.Open(host.World, string.Empty, multiline: false, placeholder: "Say something");
        host.Step();

        host.Tap(540f, BarY);

        Assert.Equal(0, clicks);
        Assert.Equal(TouchKeyboardStatus.Visible, keyboard.Status);
        // Passes are listed in drawing order, so the last one is on top: the bar is expected
        // there, with the full-screen cover just beneath.
        var passes = host.LastFrame.Select(p => p.ObjectNames.ToList()).ToList();
        Assert.Contains("Bar", passes[^1]);
        Assert.Contains("Cover", passes[^2]);
        Assert.Equal("Bar", host.World.EventSystem.TopmostAt(host.DesignToScreen(new Vector2(540f, BarY)))?.Name);
        Assert.True(keyboard.Field.Placeholder!.Enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLineBeingTypedStaysInTheBar(bool multiline)
    {
        using var host = new HeadlessHost();
        var keyboard = TouchKeyboard.Open(host.World, string.Empty, multiline, string.Empty);
        host.Step();

        host.Type(string.Concat(Enumerable.Repeat("길게 이어지는 문장 long words ", 30)));
        host.Step();

        var shown = keyboard.Field.TextComponent!;
        var box = shown.RectTransform.Rect;
        var layout = shown.Layout;
        // Makes sure the text really overflows the box, in both modes; with a short text the
        // checks below would prove nothing about scrolling.
        Assert.True(layout.Height > box.Height);
        // Y grows upwards here, so box.Y is the bottom edge, and the last line must rest on it.
        Assert.Equal(box.Y, layout.Lines[^1].Bottom, 2);
        var caret = layout.CaretPosition(keyboard.Text.Length);
        Assert.InRange(caret.Y, box.Y, box.YMax);
    }

    [Fact]
    public void TheCharacterLimitHoldsWhileTyping()
    {
        using var host = new HeadlessHost();
        var keyboard = TouchKeyboard.Open(host.World, string.Empty, multiline: false, placeholder: string.Empty);
        keyboard.CharacterLimit = 4;
        host.Step();

        // Seven characters go in at once and the first four stay, so the limit cuts an input short
        // instead of refusing it whole.
        host.Type("고양이옷입히기");

        Assert.Equal("고양이옷", keyboard.Text);
    }
}
