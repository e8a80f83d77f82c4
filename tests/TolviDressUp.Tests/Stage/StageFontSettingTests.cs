/*
 * Opens the font-colour panel from the bubble list and checks what a colour tap changes on the
 * bubble, in the store and in the preferences. The constructor opens the stage and taps the bubble
 * menu, so the item list shown is the bubbles' one. Tests that need a bubble call
 * PlaceBubbleWithText, which leaves it selected with its text stored, and then tap the panel's
 * colours.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.StageScreen.Support;

namespace TolviDressUp.Tests.StageScreen;

/// <summary>The bubble list's font-colour button on the real stage: it opens the panel, which colours the selected bubble's text.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class StageFontSettingTests : IDisposable
{
    private readonly StageScreenFixture stage = new();

    public StageFontSettingTests()
    {
        stage.Open();
        stage.Tap(stage.Menu(FriendType.Bubble).Transform);
    }

    public void Dispose() => stage.Dispose();

    private GameObject Panel => stage.Canvas.fontSettingPanel!;

    /// <summary>
    /// The font-colour button takes the first entry of the bubble list, which puts the first bubble
    /// at index 1.
    /// </summary>
    private ItemTypeButtonUI FontButton => stage.Items()[0];

    [Fact]
    public void TheButtonOpensThePanelAndASecondTapClosesIt()
    {
        stage.Tap(FontButton.Transform);
        Assert.True(Panel.ActiveSelf, "the font-colour button opened no panel");

        stage.Tap(FontButton.Transform);
        Assert.False(Panel.ActiveSelf);
    }

    [Fact]
    public void WithABubbleSelectedThePanelMarksItsColourAndAColourTapRecoloursItsTextAndStoresIt()
    {
        var bubble = PlaceBubbleWithText("Hi");
        // Colour 3 differs from the 7 tapped later, so the mark on the panel and the change made
        // by the tap can be told apart.
        bubble.SetFontColor(3);
        stage.Host.Step();

        stage.Tap(FontButton.Transform);
        var view = Panel.GetComponent<FontSettingView>()!;
        Assert.Equal(3, view.prevColBtn);
        stage.Tap(Panel.Transform.Find("Color7")!);

        Assert.True(Panel.ActiveSelf);
        // A tap on the panel must not reach the stage behind it and drop the selection.
        Assert.Same(bubble.GetComponentInParent<Friend>(), InMainManager.Instance!.Selected);
        Assert.Equal(ObjectInfo.arrayTextColor[7], bubble.textLabel.Color);
        // The text is loaded again from the store, so the colour checked next is the stored one
        // and not just the one on the label.
        stage.Store.LoadOneMAIN_BUBBLE(bubble.bubbleText!.bubbleSeq);
        Assert.Equal(7, stage.Store.dicTmpBubble[bubble.bubbleText.trSeq].fontColor);
        Assert.Equal(7, stage.Game.World.Preferences.GetInt("FontColor", -1));
    }

    [Fact]
    public void WithNothingSelectedAColourTapLeavesThePlacedBubblesAsTheyAre()
    {
        var bubble = PlaceBubbleWithText("Hi");
        // A point clear of the bubble; tapping it drops the selection, as the assertion below
        // confirms.
        var empty = new Vector2(900f, 420f);
        stage.Host.Tap(empty.X, empty.Y);
        stage.Host.Step();
        Assert.Null(InMainManager.Instance!.Selected);

        stage.Tap(FontButton.Transform);
        stage.Tap(Panel.Transform.Find("Color7")!);

        Assert.Equal(ObjectInfo.arrayTextColor[0], bubble.textLabel.Color);
        // The colour is still remembered as a preference although no bubble took it.
        Assert.Equal(7, stage.Game.World.Preferences.GetInt("FontColor", -1));
    }

    // Places the list's first bubble, types a text into it through its keyboard and leaves it selected.
    private TextBoxObject PlaceBubbleWithText(string text)
    {
        stage.Tap(stage.Items()[1].Transform);
        stage.Host.RunFrames(2);
        var box = stage.Game.World.FindComponents<TextBoxObject>().Single();
        // The collider's centre includes its offset, so it is converted from the collider's own
        // space to the world and then to the screen. Screen points count Y upwards and taps count
        // it downwards, hence the subtraction: at a height of 720, a Y of 200 is tapped at 520.
        var centre = box.col.Transform.TransformPoint(new Vector3(box.col.Offset, 0f));
        var screen = InMainManager.Instance!.mainCamera.WorldToScreenPoint(centre);
        stage.Host.Tap(screen.X, stage.Game.World.Screen.Height - screen.Y);
        stage.Host.Step();
        Assert.True(box.isOpen, "the bubble's keyboard did not open");
        stage.Host.Type(text);
        stage.Host.PressKey(Key.Enter);
        stage.Host.Step();
        // Enter is what hands the typed text over to the bubble's record.
        Assert.Equal(text, box.bubbleText!.text);
        return box;
    }
}
