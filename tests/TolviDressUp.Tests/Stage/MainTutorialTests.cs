/*
 * Plays the stage's walkthrough in a headless host, from a first visit to its end or to an early
 * exit, and compares what it shows with the live stage. A test calls OpenStage, which loads the
 * stage through the shared harness and returns the walkthrough component or null.
 * WalkthroughDriver then waits for the first popup and taps onward. The results are read from the
 * walkthrough's own copies of cards and tiles, from the stage's controls behind them, and from the
 * save documents before and after.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Game.Support;
using TolviDressUp.Tests.StageScene.Support;
using TolviDressUp.Tests.UI;

namespace TolviDressUp.Tests.StageScene;

/// <summary>
/// The stage's walkthrough on the real stage, played with real taps where its pointer is: it points at the stage's
/// own controls and opens and closes the slot screen with them, but shows its own copies of the character card and
/// the slots, never presses save or load, and leaves every document as it was.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class MainTutorialTests : IDisposable
{
    private readonly StageHarness stage = new(firstVisits: true);

    private GameHarness Game => stage.Game;

    private HeadlessHost Host => stage.Host;

    private XMLManager Store => stage.Store;

    /// <summary>
    /// Looked up at each use instead of being kept, so it follows the instance of the scene that is
    /// loaded now.
    /// </summary>
    private InMainManager Manager => InMainManager.Instance!;

    private SLCanvas Slots => Manager.slCanvas!;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TheFirstVisitShowsTheStagesControlsOnItsOwnCopiesAndNeitherSavesNorLoadsASlot()
    {
        // One saved character and one named slot exist before the stage opens, so the walkthrough
        // has a real card to match and a filled tile to show beside two empty ones.
        var number = stage.SaveCharacter();
        Store.SaveMainToSlotXML(0);
        Store.SaveSlotName(0, "Picnic");
        var tutorial = OpenStage()!;
        WalkthroughDriver.WaitForFirstPopup(Host, tutorial);
        // Taken once the first popup is up, so that writes made while the stage opens don't count
        // against the walkthrough.
        var documents = WalkthroughDriver.SaveDocuments(Host);

        var shown = WalkthroughDriver.TapToTheEnd(Host, tutorial, popup =>
        {
            // Checked at every popup: the real slot toggles stay off and no question opens, even
            // at popup 4, where the walkthrough's own toggle is on.
            Assert.DoesNotContain(Slots.allToggles, t => t?.IsOn == true);
            Assert.False(Slots.isSel);
            Assert.False(Slots.alertView.IsOpen);
            switch (popup)
            {
                case 1:
                    var copy = tutorial.charContents1.GameObject.GetComponentInChildren<CharButtonUI>()!;
                    // Child 0 is the new-character card, so the first saved character is child 1.
                    // The copy has to lie exactly over it.
                    var real = Manager.mainCanvas!.charButtonViewUI.charContents.Children[1];
                    Assert.Equal(number, copy.wearSeq);
                    Assert.Equal(UiStage.DesignCentre(Host, (RectTransform)real), UiStage.DesignCentre(Host, (RectTransform)copy.Transform));
                    break;
                case 3:
                    Assert.True(Slots.GameObject.ActiveInHierarchy);
                    var tiles = tutorial.slContents4.GameObject.GetComponentsInChildren<CharButtonUI>();
                    // Slot 0 has a stored name; slots 1 and 2 have none and show the default name
                    // made from their index.
                    Assert.Equal(["Picnic", SlotName.Default(Game.World.Localization, 1), SlotName.Default(Game.World.Localization, 2)], tiles.Select(t => t.nameText.Value));
                    break;
                case 4:
                    Assert.True(tutorial.toggleObj!.IsOn);
                    break;
            }
        });

        // Range takes a start and a count, so with 6 text keys the popups expected are 1 to 5, in
        // order and without repeats.
        Assert.Equal(Enumerable.Range(1, MainTutorialLayout.TextKeys.Length - 1), shown);
        Assert.Equal(documents, WalkthroughDriver.SaveDocuments(Host));
        Assert.False(Slots.GameObject.ActiveInHierarchy);
        Assert.True(Manager.mainCanvas!.GameObject.ActiveInHierarchy);
        Assert.Equal(1, Game.World.Preferences.GetInt(MainTutorialCanvas.ShownPreference));

        // Gone from the screen at once: the next tap reaches the stage's list and places the character.
        Host.Step();
        var card = UiStage.DesignCentre(Host, (RectTransform)Manager.mainCanvas.charButtonViewUI.charContents.Children[1]);
        Host.Tap(card.X, card.Y);
        Assert.Single(Manager.allScreenChar[0]);
        // Ending and removal are separate steps: the walkthrough stops taking taps at once, but
        // its object may be looked for in vain only after this delay has run.
        Host.RunSeconds(MainTutorialCanvas.RemoveAfterSeconds);
        Assert.Null(Host.FindComponent<MainTutorialCanvas>());
    }

    [Fact]
    public void WithNoCharacterSavedTheCardItShowsIsTheDefaultCharacterBesideTheNewCharacterCard()
    {
        var tutorial = OpenStage()!;
        WalkthroughDriver.WaitForFirstPopup(Host, tutorial);

        var copy = tutorial.charContents1.GameObject.GetComponentInChildren<CharButtonUI>()!;
        var plus = (RectTransform)Manager.mainCanvas!.charButtonViewUI.charContents.Children[0];
        // With no saved character the list holds just the new-character card. The copy then has no
        // real card to be compared with, so its place is checked relative to that card.
        Assert.Single(Manager.mainCanvas.charButtonViewUI.charContents.Children);
        Assert.Equal(copy.DefaultCharacterName, copy.nameText.Value);
        Assert.Equal(Store.DefaultParts().Count, copy.contents.GameObject.GetComponentsInChildren<CharPartUse>().Count);
        var (plusLeft, _) = UiStage.DesignCorners(Game.World, plus);
        var (copyLeft, _) = UiStage.DesignCorners(Game.World, (RectTransform)copy.Transform);
        // Left edge against left edge plus width: the copy must start beyond the card's right
        // side, which rules out an overlap.
        Assert.True(copyLeft.X > plusLeft.X + plus.Rect.Width, "the stand-in card sits where the first character's would");

        WalkthroughDriver.TapToTheEnd(Host, tutorial);
        Assert.DoesNotContain(Host.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void TheBackKeyEndsItOnTheSlotScreenAndTheScreenTakesTapsAgain()
    {
        var tutorial = OpenStage()!;
        WalkthroughDriver.WaitForFirstPopup(Host, tutorial);
        // Taps on to index 4, where the slot screen is open; the Back tap further down needs that
        // screen to be showing.
        while (tutorial.popUpIndex < 4)
        {
            WalkthroughDriver.TapShown(Host, tutorial);
        }

        Host.PressKey(Key.Escape);

        Assert.True(tutorial.IsEnded);
        Assert.False(tutorial.slContents4.GameObject.ActiveInHierarchy);
        Assert.Equal(0, Manager.ClickCount);
        var back = UiStage.DesignCentre(Host, (RectTransform)Slots.Transform.Find("TopArea/Back")!);
        Host.Tap(back.X, back.Y);
        Assert.False(Slots.GameObject.ActiveInHierarchy);

        // The stage screen, hidden behind the slot screen when the walkthrough ended, takes taps once it is back.
        Host.Step();
        Assert.False(Manager.mainCanvas!.dontTouchPanel!.ActiveSelf);
        Assert.DoesNotContain(Host.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void ASecondVisitShowsNoWalkthrough()
    {
        var tutorial = OpenStage()!;
        WalkthroughDriver.WaitForFirstPopup(Host, tutorial);
        WalkthroughDriver.TapToTheEnd(Host, tutorial);

        // Leaving for another scene and coming back makes a second visit in the same world, with
        // the preference stored by the finished first run still there.
        Host.LoadScene(GameSceneNames.MakingScene);
        Assert.Null(OpenStage());
    }

    /// <summary>
    /// Null means that no walkthrough was started. The first-visit tests rely on getting one and
    /// dereference the result directly.
    /// </summary>
    private MainTutorialCanvas? OpenStage()
    {
        stage.OpenStage();
        return Host.FindComponent<MainTutorialCanvas>();
    }
}
