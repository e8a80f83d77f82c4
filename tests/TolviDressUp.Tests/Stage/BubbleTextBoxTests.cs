/*
 * Follows the text of a bubble through its three places: the label on the stage, the open keyboard
 * and the stored element. BubbleFixture makes a new bubble or loads a stored one, opens the
 * keyboard with a tap, and sends typing and keys; the tests then compare the three places.
 * startState separates the placeholder (isStart, grey) from text the player entered (notStart, in
 * the chosen colour). Further tests cover which releases may open the keyboard and when the stage
 * document is written.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Bubbles.Support;

namespace TolviDressUp.Tests.Bubbles;

/// <summary>A bubble's text box: placeholder, typing through the keyboard, done, cancel and what is stored.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class BubbleTextBoxTests : IDisposable
{
    private readonly BubbleFixture stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Colours 0 to 11 are stored as chosen. The values just outside, 12 and -1, are stored as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 7)]
    [InlineData(11, 11)]
    [InlineData(12, 0)]
    [InlineData(-1, 0)]
    public void ANewBubbleShowsTheGreyPlaceholderAndStoresItWithTheChosenColourAndSize60(int chosen, int stored)
    {
        // The preference has to be set before the bubble is made, because a new bubble takes its
        // colour from it.
        stage.World.Preferences.SetInt("FontColor", chosen);

        var box = stage.NewBubble();

        Assert.Equal((stage.Placeholder, Color.Gray), (box.textLabel.Value, box.textLabel.Color));
        Assert.Equal(StartState.isStart, box.startState);
        var element = stage.StoredElement();
        // The attributes are compared as text, the form in which they are stored, so the number is
        // formatted without regard to the machine's culture.
        Assert.Equal(
            (stage.Placeholder, stored.ToString(System.Globalization.CultureInfo.InvariantCulture), "60"),
            ((string)element.Attribute("text")!, (string)element.Attribute("font_color")!, (string)element.Attribute("font_size")!));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTextBoxRegistersWithItsBubblesDragComponentSoAHoldCanOpenIt(bool isNew)
    {
        // A loaded bubble needs a stored element first, while a new one writes its own.
        if (!isNew)
        {
            stage.StoreBubble(1, 1, "stored", 0);
        }

        var box = isNew ? stage.NewBubble() : stage.LoadedBubble();

        // The drag component sits on the text box's parent and must point back to this very box.
        Assert.Same(box, box.Transform.Parent!.GameObject.GetComponent<Drag>()!.textBox);
    }

    [Fact]
    public void TheKeyboardOpensEmptyOnThePlaceholderAndWithThePlayersTextOnIt()
    {
        var box = stage.NewBubble();
        // The label shows the placeholder, but the keyboard must not offer it as text to edit.
        Assert.Equal(string.Empty, stage.OpenByTap(box).Text);
        stage.Type("abc");
        stage.Press(Key.Enter);

        Assert.Equal("abc", stage.OpenByTap(box).Text);
    }

    [Fact]
    public void TypingIsShownAndStoredWhileTheKeyboardIsOpenAndEnterKeepsIt()
    {
        stage.World.Preferences.SetInt("FontColor", 3);
        var box = stage.NewBubble();
        stage.OpenByTap(box);

        stage.Type("ab");
        // The first typed letters replace both the placeholder and its grey with colour 3, before
        // anything is confirmed.
        Assert.Equal(("ab", ObjectInfo.arrayTextColor[3]), (box.textLabel.Value, box.textLabel.Color));
        // The store is read after each piece of typing and before Enter, so saving cannot be left
        // to the confirmation alone.
        Assert.Equal("ab", stage.StoredText());
        stage.Type("c");
        Assert.Equal("abc", stage.StoredText());

        stage.Press(Key.Enter);
        Assert.Equal((false, ButtonState.OK, StartState.notStart), (box.isOpen, box.buttonState, box.startState));
        Assert.Equal("abc", box.textLabel.Value);
        Assert.Equal("abc", stage.StoredText());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void CancellingOrLeavingTheKeyboardPutsBackWhatWasThere(bool hadText, bool leaveByTapElsewhere)
    {
        var box = stage.NewBubble();
        if (hadText)
        {
            stage.TypeAndConfirm(box, "before");
        }

        stage.OpenByTap(box);
        // An earlier text is offered by the keyboard again, so it is cleared first; otherwise the
        // new typing would be added after "before".
        stage.ClearTyped();
        stage.Type("typed but dropped");
        if (leaveByTapElsewhere)
        {
            // A tap away from the bubble must count as a cancel, just like Escape.
            stage.Host.Tap(900f, 200f);
        }
        else
        {
            stage.Press(Key.Escape);
        }

        Assert.Equal((false, ButtonState.Cancel), (box.isOpen, box.buttonState));
        // With earlier text, that text returns in colour 0 as the player's own. Without it, the
        // grey placeholder returns and the box counts as untouched.
        var (shown, colour, state) = hadText
            ? ("before", ObjectInfo.arrayTextColor[0], StartState.notStart)
            : (stage.Placeholder, Color.Gray, StartState.isStart);
        Assert.Equal((shown, colour, state), (box.textLabel.Value, box.textLabel.Color, box.startState));
        // Typing was already stored while the keyboard was open, so a cancel has to write the old
        // text back as well as show it.
        Assert.Equal(hadText ? "before" : stage.Placeholder, stage.StoredText());
    }

    [Fact]
    public void ClearingTheTextAndConfirmingBringsThePlaceholderBackAlsoAfterAReload()
    {
        var box = stage.NewBubble();
        stage.TypeAndConfirm(box, "abc");

        stage.OpenByTap(box);
        stage.ClearTyped();
        stage.Press(Key.Enter);

        Assert.Equal((stage.Placeholder, Color.Gray, StartState.isStart), (box.textLabel.Value, box.textLabel.Color, box.startState));
        // Another box is built from the stored element, so this checks what was saved and not what
        // the first box remembers.
        var reloaded = stage.LoadedBubble(trSeq: 1, position: new Vector3(0f, -5f, 0f));
        Assert.Equal((stage.Placeholder, Color.Gray), (reloaded.textLabel.Value, reloaded.textLabel.Color));
    }

    [Fact]
    public void CancellingAfterClearingKeepsThePlayersTextForTheNextOpening()
    {
        var box = stage.NewBubble();
        stage.TypeAndConfirm(box, "abc");
        stage.OpenByTap(box);
        stage.ClearTyped();
        // An emptied text shows the placeholder while the keyboard is still open, which must not
        // make the box forget "abc".
        Assert.Equal(stage.Placeholder, box.textLabel.Value);

        stage.Press(Key.Escape);
        Assert.Equal(("abc", StartState.notStart), (box.textLabel.Value, box.startState));

        // The text shown, the text stored and the text the keyboard offers agree.
        Assert.Equal("abc", stage.OpenByTap(box).Text);
        // A second round of typing and cancelling shows that the first cancel restored the text to
        // fall back on, not only the label.
        stage.Type("d");
        stage.Press(Key.Escape);
        Assert.Equal(("abc", "abc"), (box.textLabel.Value, stage.StoredText()));
    }

    [Theory]
    [InlineData(" ")]
    [InlineData("     ")]
    public void ATextOfOnlySpacesIsShownAndStoredAsOneSpaceInColour(string typed)
    {
        var box = stage.NewBubble();

        stage.TypeAndConfirm(box, typed);

        // Spaces count as the player's text, unlike an empty entry: five of them shrink to one,
        // shown in colour 0 and not as the grey placeholder.
        Assert.Equal((" ", ObjectInfo.arrayTextColor[0], StartState.notStart), (box.textLabel.Value, box.textLabel.Color, box.startState));
        Assert.Equal(" ", stage.StoredText());
        var reloaded = stage.LoadedBubble();
        Assert.Equal((" ", StartState.notStart), (reloaded.textLabel.Value, reloaded.startState));
    }

    [Theory]
    [InlineData(Language.Korean, Language.English)]
    [InlineData(Language.Japanese, Language.Korean)]
    [InlineData(Language.English, Language.Japanese)]
    public void APlaceholderStoredInAnotherLanguageIsShownAndStoredAsThePlaceholderOfTheCurrentOne(Language storedIn, Language current)
    {
        // The placeholder is fetched in the language it was stored in, and the current language is
        // changed before the bubble loads, as if the player had switched in between.
        var foreign = stage.World.Localization.Localize(StringInfo.defaultText, storedIn);
        stage.World.Localization.CurrentLanguage = current;
        stage.StoreBubble(1, 1, foreign, 9);

        var box = stage.LoadedBubble();

        // The stored colour 9 is not used: a text recognised as a placeholder is shown in grey
        // whatever colour came with it.
        Assert.Equal((stage.Placeholder, Color.Gray, StartState.isStart), (box.textLabel.Value, box.textLabel.Color, box.startState));
        // The element is rewritten in the current language too, so label and store agree after
        // loading.
        Assert.Equal(stage.Placeholder, (string)stage.StoredElement(1, 1).Attribute("text")!);
    }

    [Fact]
    public void APlaceholderStoredInTheCurrentLanguageIsShownAsThePlaceholder()
    {
        // Stored with colour 9, so a grey label proves that the text was recognised and not just
        // copied.
        stage.StoreBubble(1, 1, stage.Placeholder, 9);

        var box = stage.LoadedBubble();

        Assert.Equal((stage.Placeholder, Color.Gray, StartState.isStart), (box.textLabel.Value, box.textLabel.Color, box.startState));
    }

    [Fact]
    public void AReleaseAfterTheBubbleWasDraggedDoesNotOpenTheKeyboardAndTheNextTapDoes()
    {
        stage.Host.Log.DebugEnabled = true;
        var box = stage.NewBubble();
        // The flag is set by hand in place of a real drag, which keeps this test to the text box's
        // own check.
        box.cantOpen = true;

        stage.TapText(box);
        Assert.False(box.isOpen);
        Assert.Contains("cant open", stage.LogMessages);

        // The flag is also cleared by hand, after which the same tap at the same place opens the
        // keyboard.
        box.cantOpen = false;
        stage.TapText(box);
        Assert.True(box.isOpen);
    }

    [Fact]
    public void AReleaseOverAnInterfaceElementDoesNotOpenTheKeyboard()
    {
        stage.Host.Log.DebugEnabled = true;
        var box = stage.NewBubble();
        var canvas = UiBuilder.Canvas(stage.World, "Overlay", 5).Transform;
        var at = stage.TextPoint(box);
        // The element is anchored at the top left, where y grows upwards, while the text point
        // counts down from the top. A point at (540, 960) therefore needs the position (540,
        // -960).
        UiBuilder.Image(UiBuilder.Element(stage.World, "Cover", canvas, new Vector2(0f, 1f), new Vector2(200f, 200f), new Vector2(at.X, -at.Y)), "panel");
        stage.Host.Step();

        stage.TapText(box);

        Assert.False(box.isOpen);
        // The message shows that the interface check refused the release, and not that the tap
        // missed the text.
        Assert.Contains("behind ui", stage.LogMessages);
    }

    /// <summary>
    /// The same cover is used in both cases and only its layer differs: on the ignored layer the
    /// tap reaches the text, on layer 0 the cover stops it.
    /// </summary>
    [Theory]
    [InlineData(TextBoxObject.IgnoredLayer, true)]
    [InlineData(0, false)]
    public void TheReleaseTestLooksThroughTheIgnoredLayerOnly(int coverLayer, bool opens)
    {
        var box = stage.NewBubble();
        var cover = new GameObject(stage.World, "Cover") { Layer = coverLayer };
        cover.Transform.Position = new Vector3(0f, 0f, -1f);
        // At 20 by 20 units, and moved along z to lie in front, the cover is over the text
        // wherever the tap falls on it.
        cover.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(20f, 20f));
        stage.Host.Step();

        stage.TapText(box);

        Assert.Equal(opens, box.isOpen);
    }

    [Fact]
    public void AReleaseOverAnotherBubblesTextOpensOnlyThatOne()
    {
        // The two bubbles stand 5 units apart, so the tap on the right one does not also fall on
        // the left one's text.
        var left = stage.NewBubble(1, 1, new Vector3(-2.5f, 0f, 0f));
        var right = stage.NewBubble(1, 2, new Vector3(2.5f, 0f, 0f));

        stage.TapText(right);

        Assert.Equal((false, true), (left.isOpen, right.isOpen));
    }

    [Fact]
    public void RemovingABubbleWhileTypingClosesItsKeyboard()
    {
        var box = stage.NewBubble();
        // The keyboard is held in a variable because its status is read after the bubble that
        // opened it is gone.
        var keyboard = stage.OpenByTap(box);

        // The text box's grandparent is the root of the bubble, so the whole bubble is removed and
        // not only its text.
        Component.Destroy(box.Transform.Parent!.Parent!.GameObject);
        stage.Host.Step();

        stage.Host.Step();

        Assert.Equal(TouchKeyboardStatus.Canceled, keyboard.Status);
        Assert.False(TouchKeyboard.IsVisible(stage.World));
    }

    [Fact]
    public void TheReleaseAfterAHoldOpenedTheKeyboardKeepsThatKeyboard()
    {
        var box = stage.NewBubble();
        var at = stage.TextPoint(box);
        stage.Host.PointerDown(at.X, at.Y);
        // Called directly while the pointer is down, this stands for the hold, with no need to
        // wait for its timing.
        box.OpenKeyBoard();
        var held = box.touchScreenKeyboard!;
        stage.Type("held");

        // This release lies over the text and would count as a tap. It must not open a second
        // keyboard and lose what was typed.
        stage.Host.PointerUp(at.X, at.Y);
        stage.Host.Step();

        Assert.Same(held, box.touchScreenKeyboard);
        Assert.True(held.Active);
        Assert.Equal("held", box.textLabel.Value);
    }

    [Fact]
    public void LoadingABubbleDoesNotRewriteTheStageDocument()
    {
        stage.StoreBubble(1, 1, "kept", 4);
        var file = Path.Combine(stage.Host.Folders.DataFolder, "XML", "ChibiData.xml");
        // Read after the bubble has been stored, so the setup's own write is not counted and only
        // a write during loading would change it.
        var written = File.GetLastWriteTimeUtc(file);

        var box = stage.LoadedBubble();

        Assert.Equal(("kept", ObjectInfo.arrayTextColor[4]), (box.textLabel.Value, box.textLabel.Color));
        Assert.Equal(written, File.GetLastWriteTimeUtc(file));
    }

    [Fact]
    public void AnOpenKeyboardWithNothingTypedDoesNotRewriteTheStageDocumentEveryFrame()
    {
        var box = stage.NewBubble();
        stage.OpenByTap(box);
        stage.Type("abc");
        var file = Path.Combine(stage.Host.Folders.DataFolder, "XML", "ChibiData.xml");
        // Typing "abc" has already written the file, so the time is taken after it and any later
        // change comes from the idle frames.
        var written = File.GetLastWriteTimeUtc(file);

        // Thirty frames pass with the keyboard open and the text unchanged; a write in any of them
        // would move the file's time.
        stage.Host.RunFrames(30);

        Assert.Equal(written, File.GetLastWriteTimeUtc(file));
        stage.Type("d");
        // Typing after the pause must still reach the store, so saving on change has not stopped
        // altogether.
        Assert.Equal("abcd", stage.StoredText());
    }
}
