/*
 * Places objects, bubbles and outfits on the live stage, copies the stage to and from save slots,
 * and checks both the store and the XML it writes. The constructor starts a store on a new harness
 * for each test; tests that restart put the new store in the field. Groups are addressed by
 * number: 0 holds characters and 5 bubbles, whose texts are kept apart from the placements and
 * joined to them by tr_seq. The load methods return their results through the store's shared lists
 * and dictionaries, so these must be read or copied before the next load.
 */
using System.Globalization;
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Data;

/// <summary>The live stage in "MAIN", the bubble texts and the save slots.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class StageDocumentTests : IDisposable
{
    private readonly StoreHarness harness = new();
    private XMLManager store;

    public StageDocumentTests() => store = harness.Start();

    public void Dispose() => harness.Dispose();

    [Fact]
    public void SavingASlotTwiceLeavesOneSlotWithTheSecondStage()
    {
        Place(2, "1", "3", new Vector3(1f, 2f, 0f));
        store.SaveMainToSlotXML(2);
        store.SetOneMAINGROUPTrByTrSeq(2, "1", "position_x", 4.5f);
        // The second save must replace the slot as a whole, so this name is lost again and the
        // slot gets its numbered name: slot_seq 2 becomes "Slot 3".
        store.SaveSlotName(2, "Renamed");

        store.SaveMainToSlotXML(2);

        var slot = Assert.Single(harness.Working("ChibiData").Descendants("SLOT"));
        Assert.Equal(("2", "Slot 3"), ((string)slot.Attribute("slot_seq")!, (string)slot.Attribute("slot_name")!));
        Assert.Equal("4.5", (string?)slot.Descendants("TR").Single().Attribute("position_x"));
        // The slot carries all seven groups of the stage, including those with nothing placed in
        // them.
        Assert.Equal(7, slot.Elements("ITEM_GROUP").Count());
    }

    [Fact]
    public void RemovingTheOnlyBubbleOfAKindRemovesItsBubbleItemAndOneOfTwoKeepsIt()
    {
        PlaceBubble("1", "10");
        PlaceBubble("1", "11");

        store.RemoveOneMAINGROUPTrByTrSeq(5, "10");
        var texts = BubbleTexts();
        // Bubble "1" still has placement 11, so its element and that text must remain.
        Assert.Equal([("1", "11")], texts);

        store.RemoveOneMAINGROUPTrByTrSeq(5, "11");
        Assert.Empty(BubbleTexts());
        // The last placement is gone, so the enclosing BUBBLE_ITEM must go as well, not just its
        // text.
        Assert.Empty(harness.Working("ChibiData").Descendants("BUBBLE_ITEM"));
        Assert.Empty(harness.Working("ChibiData").Descendants("TR"));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(2, true)]
    [InlineData(0, true)]
    public void ClearingTheBubbleGroupRemovesTheBubbleTextsAndOtherGroupsLeaveThem(int group, bool textsRemain)
    {
        PlaceBubble("1", "10");
        PlaceBubble("2", "11");
        // Gives the cleared group a placement of its own, so the check for an empty group means
        // something when it is not the bubble group.
        Place(group, "12", "1", Vector3.Zero);

        store.RemoveAllMAINGROUPTr(group);

        // Both texts go with group 5 and both stay for groups 2 and 0.
        Assert.Equal(textsRemain ? 2 : 0, BubbleTexts().Count);
        Assert.Empty(harness.Working("ChibiData").Descendants("ITEM_GROUP")
            .Single(g => (string?)g.Attribute("group_seq") == group.ToString(CultureInfo.InvariantCulture)).Descendants("TR"));
    }

    [Fact]
    public void ACharacterPlacedThreeTimesIsListedThreeTimes()
    {
        Place(0, "1", "0", Vector3.Zero);
        Place(0, "2", "1", Vector3.Zero);
        Place(0, "3", "0", Vector3.Zero);
        Place(0, "4", "0", Vector3.Zero);

        store.SelectSomeMAINGROUPTrByUsedSeq(0, "0");

        // Placements 1, 3 and 4 use character 0 and are listed in the order placed; placement 2
        // uses character 1 and is left out.
        Assert.Equal(["1", "3", "4"], store.listTmpTrSeq);
    }

    [Fact]
    public void ARenamedSlotSurvivesARestart()
    {
        store.SaveMainToSlotXML(0);
        store.SaveSlotName(0, "Beach day");

        store = harness.Start();

        Assert.Equal("Beach day", store.LoadSlotName(0));
        Assert.True(store.isSelectSlot(0));
        // Slot 1 was not saved, so it must not count as filled.
        Assert.False(store.isSelectSlot(1));
    }

    [Theory]
    [InlineData("de-DE", "fr-FR")]
    [InlineData("en-US", "de-DE")]
    [InlineData("ar-SA", "fa-IR")]
    public void DecimalsReadBackToTheSameValueWhateverTheCulture(string writingCulture, string readingCulture)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(writingCulture);
            // One third has no short decimal form, so it comes back equal only if enough digits
            // are written.
            Place(3, "1", "1", new Vector3(1.5f, -0.25f, 0f), 1f / 3f);
            // Overwrites the -0.25 through the single-attribute path, so both ways of writing a
            // decimal are covered.
            store.SetOneMAINGROUPTrByTrSeq(3, "1", "position_y", -1234.5678f);
            // The file must hold a decimal point even under de-DE, which writes a comma.
            Assert.Equal("1.5", (string?)harness.Working("ChibiData").Descendants("TR").Single().Attribute("position_x"));

            CultureInfo.CurrentCulture = new CultureInfo(readingCulture);
            store = harness.Start();
            store.LoadAllMAINGROUPTr(3);
        }
        finally
        {
            // Restored even when an assertion fails, so later tests do not run under a foreign
            // culture.
            CultureInfo.CurrentCulture = culture;
        }

        var placed = Assert.Single(store.listMAIN_ObjTr);
        Assert.Equal(new Vector3(1.5f, -1234.5678f, 0f), placed.Position);
        Assert.Equal(1f / 3f, placed.Scale);
        Assert.Equal((7, true, "1", "1"), (placed.Order, placed.IsReversed, placed.TrSeq, placed.UsedSeq));
    }

    [Fact]
    public void LoadingAMissingSlotChangesNothing()
    {
        Place(2, "1", "3", Vector3.Zero);
        var before = File.ReadAllText(harness.WorkingPath("ChibiData"));

        Assert.False(store.LoadSlotToMain(4));

        // Slot 4 was not saved, so the load must refuse before clearing the stage: neither the
        // file nor placement 1 may change.
        Assert.Equal(before, File.ReadAllText(harness.WorkingPath("ChibiData")));
        Assert.True(store.IsOneMAINGROUPTrByTrSeq(2, "1"));
    }

    [Fact]
    public void LoadingASlotReplacesTheWholeStageCharactersAndWorkingCopyIncluded()
    {
        store.CreateOnePartMain_Negative("008001");
        store.SaveMakedWEAR();
        Place(0, "1", "0", Vector3.One);
        store.SaveMainToSlotXML(1);
        // From here the stage is made to differ from the slot: the character and its outfit are
        // removed and another garment joins the working copy, so what is found later must come
        // from the slot.
        store.RemoveAllMAINGROUPTr(0);
        store.RemoveOneMAIN_GROUP_WEAR(0, "0");
        store.CreateOnePartMain_Negative("010001");

        Assert.True(store.LoadSlotToMain(1));

        Assert.True(store.IsOneMAINGROUPTrByTrSeq(0, "1"));
        Assert.True(store.IsOneMAINWEARByWearSeq("0"));
        // "-1" is the outfit being made. It must hold 008001 alone; a load that merged instead of
        // replacing would leave 010001 in it too.
        store.LoadOneMAIN_WEAR("-1");
        Assert.Equal(["008001"], store.listTmpCharPart.Select(p => p.charPartItem.seq));
        store.LoadOneSLOTCharWearXML(1, "0");
        Assert.Equal(["008001"], store.listTmpCharPart.Select(p => p.charPartItem.seq));
        store.LoadAllSLOTGROUPTr(1, 0);
        // The character was placed at (1, 1, 1), but its depth comes back as 0, so the expected
        // position has Z = 0.
        Assert.Equal(Vector3.One with { Z = 0f }, Assert.Single(store.listMAIN_ObjTr).Position);
        Assert.True(store.IsOneSLOTGROUPTrByTrSeq(1, 0, "1"));
    }

    [Fact]
    public void ATintedGarmentKeepsItsColourAndItsMarkInASlotAndBackOnTheStageAfterARestart()
    {
        var teal = ColorCodeUtil.htmlStringToColor("33AA99FF");
        store.CreateOnePartMain_Negative("008001");
        // The garment differs from the first in colour, tint mark and pant type, so a value
        // dropped on any path shows up.
        store.CreateOnePartMain_Negative("046013", 1, teal, tinted: true);
        store.SaveMakedWEAR();
        Place(0, "1", "0", Vector3.One);
        store.SaveMainToSlotXML(1);
        store.RemoveAllMAINGROUPTr(0);
        store.RemoveOneMAIN_GROUP_WEAR(0, "0");

        store.LoadOneSLOTCharWearXML(1, "0");
        // Looks copies the values at once, because the next load fills the same shared list.
        var inSlot = Looks(store.listTmpCharPart);
        Assert.True(store.LoadSlotToMain(1));
        store = harness.Start();
        store.LoadOneMAIN_WEAR("0");
        var onStage = Looks(store.listTmpCharPart);
        // Opening outfit "0" for changes fills a different list, the third path that must keep the
        // colour and the mark.
        store.SetModifyWEAR("0");
        var modifying = Looks(store.listMakingPARTInit);

        (string, Color, bool, int)[] expected = [("008001", Color.White, false, 0), ("046013", teal, true, 1)];
        // The expected list is in the order the garments were put on, so a changed order fails as
        // well.
        Assert.All([inSlot, onStage, modifying], looks => Assert.Equal(expected, looks));
    }

    [Fact]
    public void BubbleTextsAreReadAndWrittenByPlacement()
    {
        PlaceBubble("3", "20", text: string.Empty);
        PlaceBubble("3", "21", text: "Hello");

        store.LoadOneMAIN_BUBBLE("3");
        var typed = store.dicTmpBubble["21"];
        // A bubble with empty text counts as just started, one with text does not.
        Assert.True(store.dicTmpBubble["20"].isStart);
        Assert.False(typed.isStart);
        typed.text = "Bye";
        typed.fontColor = 4;
        typed.fontSize = 60;
        // Only placement 21 is saved, so placement 20 of the same bubble must still be empty after
        // the restart.
        store.SaveOneMAIN_BUBBLE(typed);

        store = harness.Start();
        store.LoadOneMAIN_BUBBLE("3");
        Assert.Equal(("Bye", 4, 60), (store.dicTmpBubble["21"].text, store.dicTmpBubble["21"].fontColor, store.dicTmpBubble["21"].fontSize));
        Assert.Equal(string.Empty, store.dicTmpBubble["20"].text);
    }

    [Fact]
    public void ChangingOrRemovingAPlacementThatIsNotThereChangesNothing()
    {
        Place(2, "1", "3", Vector3.Zero);
        var before = File.ReadAllText(harness.WorkingPath("ChibiData"));

        // Neither placement 9 nor slot 7 exists, so the three calls must pass without an exception
        // and without adding anything.
        store.SetOneMAINGROUPTrByTrSeq(2, "9", "position_x", "1");
        store.RemoveOneMAINGROUPTrByTrSeq(2, "9");
        store.RemoveOneSlotXML(7);

        Assert.Equal(before, File.ReadAllText(harness.WorkingPath("ChibiData")));
    }

    /// <summary>
    /// Reduces parts to tuples, which compare by value, so the lists can be checked against literal
    /// ones.
    /// </summary>
    private static List<(string, Color, bool, int)> Looks(List<CharPart> parts) =>
        parts.Select(p => (p.charPartItem.seq, p.color, p.tinted, p.pantType)).ToList();

    /// <summary>
    /// Order 7 and the reversed flag are fixed here, and the decimals test expects exactly these
    /// two when it reads the placement back.
    /// </summary>
    private void Place(int group, string trSeq, string usedSeq, Vector3 position, float scale = 1f) =>
        store.CreateOneMAINGROUPTr(group, trSeq, usedSeq, new CharTr(trSeq, usedSeq, position, scale, 7, true));

    /// <summary>
    /// A bubble needs both a placement in group 5 and a text entry; the shared trSeq ties them
    /// together.
    /// </summary>
    private void PlaceBubble(string bubbleSeq, string trSeq, string text = "Texts.TOUCH")
    {
        Place(5, trSeq, bubbleSeq, Vector3.Zero);
        store.CreateOneBubbleMAIN(bubbleSeq, trSeq, text);
    }

    /// <summary>
    /// Reads the file on disk rather than the store, so a change that was made in memory but not
    /// saved would be noticed.
    /// </summary>
    private List<(string Bubble, string TrSeq)> BubbleTexts() =>
        harness.Working("ChibiData").Descendants("TEXT")
            .Select(t => ((string)t.Parent!.Attribute("bubble_seq")!, (string)t.Attribute("tr_seq")!))
            .ToList();
}
