/*
 * Checks the save-slot screen by taps and keys, from turning pages to saving, loading, renaming
 * and deleting. A test prepares the stored stage or slots, opens the screen, taps tiles and
 * controls, and reads the outcome from the alert's text, the tiles and the store. Tiles are
 * numbered 0 to 2 on the page, the store counts slots from 0 across the pages, and labels count
 * from 1: tile 1 of page two is slot 4 in the store and "Slot 5" on screen. Actions that change
 * stored slots first ask a question, which Answer settles.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.SaveSlots.Support;

namespace TolviDressUp.Tests.SaveSlots;

/// <summary>The save-slot screen driven through taps: pages, the page field, selecting, saving, loading, renaming and deleting slots.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class SlotScreenTests : IDisposable
{
    private readonly SlotFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void TheScreenHidesTheStageBehindIt()
    {
        fixture.OpenSlots();

        var backdrop = fixture.Slots.GetComponent<Image>()!;
        // Full opacity and the canvas's whole rectangle are both needed; with either missing, the
        // stage would show through or around the backdrop.
        Assert.Equal(1f, backdrop.Color.A);
        Assert.Equal(backdrop.Canvas!.RectTransform.Rect, backdrop.RectTransform.Rect);
    }

    [Theory]
    [InlineData(0, 0, "1", "Slot 1")]
    [InlineData(1, 0, "2", "Slot 4")]
    [InlineData(32, 0, "33", "Slot 97")]
    [InlineData(40, 0, "33", "Slot 97")]
    [InlineData(3, 1, "3", "Slot 7")]
    [InlineData(0, 3, "1", "Slot 1")]
    public void TheArrowsTurnPagesOfThreeSlotsBetweenTheFirstAndTheLast(int rights, int lefts, string page, string firstLabel)
    {
        fixture.OpenSlots();
        // There are 33 pages of three slots. Forty taps to the right stop at page 33, whose first
        // label is Slot 97, and taps to the left stop at page 1.
        for (var i = 0; i < rights; i++)
        {
            fixture.TapControl("RightArrow");
        }

        for (var i = 0; i < lefts; i++)
        {
            fixture.TapControl("LeftArrow");
        }

        Assert.Equal(page, fixture.Slots.slotNumInputField.Text);
        Assert.Equal(firstLabel, fixture.Tile(0).nameText.Value);
        // slotSeq counts from 0 over the pages, so the last tile of page 3 is 3 * 3 - 1 = 8,
        // labelled Slot 9.
        Assert.Equal(int.Parse(page, System.Globalization.CultureInfo.InvariantCulture) * 3 - 1, fixture.Tile(2).slotSeq);
    }

    [Theory]
    [InlineData("50", "33")]
    [InlineData("0", "1")]
    [InlineData("7", "7")]
    [InlineData("", "2")]
    [InlineData("-", "2")]
    [InlineData("-3", "1")]
    public void ThePageFieldGoesToTheTypedPageHeldToItsBoundsAndKeepsThePageForNoNumber(string typed, string shown)
    {
        fixture.OpenSlots();
        // Starts on page two with a tile selected. A result of "2" then means that the page was
        // kept, and the cleared selection below can be told from one that was never made.
        fixture.TapControl("RightArrow");
        fixture.TapTile(1);
        Assert.True(fixture.Slots.isSel);

        var field = fixture.Slots.slotNumInputField;
        fixture.Tap(field.Transform);
        // End drops any selection, then the Backspaces empty the field. It holds a single "2", so
        // the second one finds nothing to delete.
        fixture.Host.PressKey(Key.End);
        fixture.Host.PressKey(Key.Backspace);
        fixture.Host.PressKey(Key.Backspace);
        // The empty row types nothing and confirms the emptied field as it is.
        if (typed.Length > 0)
        {
            fixture.Host.Type(typed);
        }

        fixture.Host.PressKey(Key.Enter);
        fixture.Host.Step();

        Assert.Equal(shown, field.Text);
        var page = int.Parse(shown, System.Globalization.CultureInfo.InvariantCulture) - 1;
        // slotBoxCount is the page counted from 0. Typing "50" shows 33, which gives page index 32
        // and a first slot of 96.
        Assert.Equal(page, fixture.Slots.slotBoxCount);
        Assert.Equal(3 * page, fixture.Tile(0).slotSeq);
        // Confirming the field clears the selection, even when the page stays the same.
        Assert.False(fixture.Slots.isSel);
        Assert.All(fixture.Slots.allToggles, t => Assert.False(t.IsOn));
    }

    [Theory]
    [InlineData("Save")]
    [InlineData("Load")]
    public void SavingOrLoadingWithNoSlotSelectedAsksForASlotAndChangesNothing(string control)
    {
        // An object on the stage makes a wrong action visible: a save would put it into a slot,
        // and a load could remove it.
        fixture.Place(2, 1, fixture.Item(2).Seq, Vector2.Zero);
        fixture.OpenSlots();

        fixture.TapControl(control);

        Assert.True(fixture.SlotAlert.IsOpen);
        Assert.Equal("Please choose a slot.", fixture.AlertText);
        // Without these buttons the alert is a plain message, with nothing to confirm.
        Assert.False(fixture.SlotAlert.oknoObj!.ActiveSelf);
        Assert.Empty(fixture.Store.nodeALL_SLOT.ChildNodes);
        Assert.True(fixture.Store.IsOneMAINGROUPTrByTrSeq(2, "1"));
    }

    [Theory]
    [InlineData(Language.Japanese, 48)]
    [InlineData(Language.English, 52)]
    [InlineData(Language.Korean, 52)]
    public void TheChooseASlotMessageIsSmallerInJapanese(Language language, int fontSize)
    {
        fixture.World.Localization.CurrentLanguage = language;
        fixture.OpenSlots();

        fixture.TapControl("Save");

        Assert.Equal(fixture.World.Localization.Localize("Scene.Main.ChooseSlot"), fixture.AlertText);
        // The size depends on the language while the text key stays the same, so both are checked
        // for each row.
        Assert.Equal(fontSize, fixture.SlotAlert.thisText!.FontSize);
    }

    [Theory]
    [InlineData(false, "Save to slot 5?")]
    [InlineData(true, "Overwrite slot 5?")]
    public void SavingIntoTheSecondSlotOfPageTwoAsksAboutSlotFiveAndNamesIt(bool held, string question)
    {
        if (held)
        {
            // Fills slot 4 with a group 2 object and a name of its own, which turns the question
            // into one about overwriting.
            fixture.SaveStageWithOneProp(4, new Vector2(-2f, 0f));
            fixture.Store.SaveSlotName(4, "Old picnic");
        }

        // The stage to be saved holds object 3 of group 4, which differs from the older slot
        // content in both group and number.
        fixture.Place(4, 3, fixture.Item(4).Seq, new Vector2(3f, 1.5f));
        fixture.OpenSlots();
        fixture.TapControl("RightArrow");
        fixture.TapTile(1);
        fixture.TapControl("Save");

        Assert.Equal(question, fixture.AlertText);
        fixture.Answer(fixture.SlotAlert, yes: true);

        Assert.Equal("Saved.", fixture.AlertText);
        // Saving gives the slot its default name, so "Old picnic" must not survive the overwrite.
        Assert.Equal("Slot 5", fixture.Store.LoadSlotName(4));
        Assert.Equal("Slot 5", fixture.Tile(1).nameText.Value);
        // Each call loads one group of the slot into the shared listMAIN_ObjTr, so it is checked
        // before the next call. Finding group 4 filled and group 2 empty shows that the old
        // content was replaced and not merged.
        fixture.Store.LoadAllSLOTGROUPTr(4, 4);
        Assert.Equal("3", Assert.Single(fixture.Store.listMAIN_ObjTr).TrSeq);
        fixture.Store.LoadAllSLOTGROUPTr(4, 2);
        Assert.Empty(fixture.Store.listMAIN_ObjTr);
        // The tile is redrawn right after the save, without reopening the screen.
        Assert.Single(fixture.Miniature(1));
    }

    [Fact]
    public void SavingCanBeCancelledWithoutTouchingTheSlots()
    {
        fixture.Place(2, 1, fixture.Item(2).Seq, Vector2.Zero);
        fixture.OpenSlots();
        fixture.TapTile(0);
        fixture.TapControl("Save");

        fixture.Answer(fixture.SlotAlert, yes: false);

        Assert.False(fixture.SlotAlert.IsOpen);
        // The store is asked whether the slot exists, because the label of an empty slot reads
        // "Slot 1" as well.
        Assert.False(fixture.Store.isSelectSlot(0));
        Assert.Equal("Slot 1", fixture.Tile(0).nameText.Value);
    }

    [Fact]
    public void LoadingAnEmptySlotSaysSoAndLeavesTheStage()
    {
        fixture.Place(2, 1, fixture.Item(2).Seq, Vector2.Zero);
        fixture.OpenSlots();
        // Nothing has been saved to a slot, so any tile would be empty; the selection is needed to
        // get past the message about choosing one.
        fixture.TapTile(2);

        fixture.TapControl("Load");

        Assert.Equal("This slot is empty.", fixture.AlertText);
        Assert.False(fixture.SlotAlert.oknoObj!.ActiveSelf);
        Assert.True(fixture.Store.IsOneMAINGROUPTrByTrSeq(2, "1"));
    }

    [Fact]
    public void LoadingASlotAsksWithItsNumberThenReplacesTheStoredStageAndSaysSo()
    {
        fixture.SaveStageWithOneProp(1, new Vector2(1f, 2f));
        // Slot 1 holds object 1 of group 2, while the stage now gets object 7 of group 4. After
        // loading, the first must be there and the second gone.
        fixture.Place(4, 7, fixture.Item(4).Seq, Vector2.Zero);
        fixture.OpenSlots();
        fixture.TapTile(1);
        fixture.TapControl("Load");
        Assert.Equal("Load slot 2?", fixture.AlertText);

        fixture.Answer(fixture.SlotAlert, yes: true);

        Assert.Equal("Stage loaded.", fixture.AlertText);
        Assert.True(fixture.Store.IsOneMAINGROUPTrByTrSeq(2, "1"));
        Assert.False(fixture.Store.IsOneMAINGROUPTrByTrSeq(4, "7"));
    }

    [Fact]
    public void RenamingAFilledSlotOffersItsNameAndStoresTheNewOneWhileABlankAnswerKeepsIt()
    {
        fixture.SaveStageWithOneProp(0, Vector2.Zero);
        fixture.OpenSlots();

        fixture.TapTileButton(0, "Rename");
        var field = fixture.SlotAlert.inputField!;
        Assert.Equal("Enter a name for the slot.", fixture.AlertText);
        Assert.True(field.GameObject.ActiveSelf);
        // The field opens with the stored name, which here is still the default one.
        Assert.Equal("Slot 1", field.Text);
        field.Text = "Beach day";
        fixture.Answer(fixture.SlotAlert, yes: true);

        Assert.Equal("Beach day", fixture.Tile(0).nameText.Value);
        Assert.Equal("Beach day", fixture.Store.LoadSlotName(0));

        fixture.TapTileButton(0, "Rename");
        // Spaces alone count as blank: the answer is accepted, but both the store and the tile
        // keep the earlier name.
        fixture.SlotAlert.inputField!.Text = "   ";
        fixture.Answer(fixture.SlotAlert, yes: true);
        Assert.Equal("Beach day", fixture.Store.LoadSlotName(0));
        Assert.Equal("Beach day", fixture.Tile(0).nameText.Value);
    }

    [Theory]
    [InlineData("Rename")]
    [InlineData("Remove")]
    public void RenamingOrDeletingAnEmptySlotSaysItIsEmpty(string button)
    {
        fixture.OpenSlots();

        fixture.TapTileButton(2, button);

        Assert.Equal("This slot is empty.", fixture.AlertText);
        Assert.False(fixture.SlotAlert.inputField!.GameObject.ActiveSelf);
        // Asking about an empty slot must not create an entry for it.
        Assert.Empty(fixture.Store.nodeALL_SLOT.ChildNodes);
    }

    [Fact]
    public void DeletingASlotEmptiesItsMiniatureAndGivesItsLabelTheDefaultNameBack()
    {
        // Slot 4 is tile 1 of the second page, hence the tap on the right arrow before the tile is
        // used.
        fixture.SaveStageWithOneProp(4, Vector2.Zero);
        fixture.OpenSlots();
        fixture.TapControl("RightArrow");
        Assert.Equal("Slot 5", fixture.Tile(1).nameText.Value);
        Assert.Single(fixture.Miniature(1));

        fixture.TapTileButton(1, "Remove");
        Assert.Equal("Delete this slot?", fixture.AlertText);
        fixture.Answer(fixture.SlotAlert, yes: true);

        Assert.Equal("Slot 5", fixture.Tile(1).nameText.Value);
        // The label reads "Slot 5" before and after, so the deletion shows in the emptied
        // miniature, the hidden background and the store.
        Assert.Empty(fixture.Miniature(1));
        Assert.False(fixture.Tile(1).BGObj.ActiveSelf);
        Assert.False(fixture.Store.isSelectSlot(4));
    }

    [Fact]
    public void ShowingTheScreenAgainKeepsItsPageButClearsTheSelection()
    {
        fixture.OpenSlots();
        fixture.TapControl("RightArrow");
        fixture.TapTile(2);
        // Tile 2 on the second page is slot 3 * 1 + 2 = 5; selectedSlot counts across pages, not
        // within one.
        Assert.Equal((true, 5), (fixture.Slots.isSel, fixture.Slots.selectedSlot));
        Assert.True(fixture.Tile(2).selToggleImg!.GameObject.ActiveSelf);

        fixture.TapControl("TopArea/Back");
        Assert.True(fixture.Main.ActiveSelf);
        // Back brings the main screen forward and switches this one off. The same screen is shown
        // again below, with its page kept and its selection cleared.
        Assert.False(fixture.Slots.GameObject.ActiveSelf);
        fixture.OpenSlots();

        Assert.False(fixture.Slots.isSel);
        Assert.False(fixture.Tile(2).selToggleImg!.GameObject.ActiveSelf);
        Assert.Equal("2", fixture.Slots.slotNumInputField.Text);
    }

    [Fact]
    public void SelectingAnotherSlotMovesTheMarkAndTheSelection()
    {
        fixture.OpenSlots();
        fixture.TapTile(0);
        // No tap on the first tile is needed to release it: selecting another one moves the mark.
        fixture.TapTile(2);

        Assert.Equal((true, 2), (fixture.Slots.isSel, fixture.Slots.selectedSlot));
        Assert.Equal([false, false, true], fixture.Slots.slotButtons.Select(b => b.selToggleImg!.GameObject.ActiveSelf));

        // A second tap on the selected tile takes the selection away and leaves none.
        fixture.TapTile(2);
        Assert.False(fixture.Slots.isSel);
    }

    [Theory]
    [InlineData(Language.Korean, "슬롯 1", "슬롯 2")]
    [InlineData(Language.Japanese, "スロット1", "スロット2")]
    public void ASlotIsNamedInTheLanguageOfTheMomentItIsSavedAndKeepsThatName(Language language, string saved, string empty)
    {
        fixture.World.Localization.CurrentLanguage = language;
        fixture.Place(2, 1, fixture.Item(2).Seq, Vector2.Zero);
        fixture.OpenSlots();
        Assert.Equal(saved, fixture.Tile(0).nameText.Value);
        fixture.TapTile(0);
        fixture.TapControl("Save");
        fixture.Answer(fixture.SlotAlert, yes: true);

        // The name is stored as finished text in the language of the moment, not as a number to be
        // worded later.
        Assert.Equal(saved, fixture.Store.LoadSlotName(0));
        Assert.Equal(empty, fixture.Tile(1).nameText.Value);

        fixture.World.Localization.CurrentLanguage = Language.English;
        // Refreshes the labels after the language change. The filled slot keeps its stored text,
        // while the empty one has its default name worded anew.
        fixture.Slots.InitToggles();
        Assert.Equal(saved, fixture.Tile(0).nameText.Value);
        Assert.Equal("Slot 2", fixture.Tile(1).nameText.Value);
    }
}
