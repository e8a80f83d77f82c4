/*
 * Builds the part-button row through a PartRowHarness and checks it from the outside. A test opens
 * a menu by name, picks buttons by position or part name, taps them, and then compares the worn
 * parts, the stored sprites, the recorded unlock offers or the recorded colour tool calls. Open
 * has to come before any button is read, because the row's content belongs to the menu opened
 * last. Each test makes and disposes its own harness, so nothing worn, owned or recorded carries
 * over.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data;
using TolviDressUp.Tests.Editor.Support;

namespace TolviDressUp.Tests.Editor;

/// <summary>The part-button row built for a menu, and what its buttons do to the character and the working copy.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class PartButtonRowTests
{
    [Fact]
    public void TheBodyMenuReadsPickerNormalBodyThenTheNineteenColoursBackwardsWithoutAClearButton()
    {
        using var harness = new PartRowHarness();

        harness.Open("Body");

        // 21 is the picker, the normal body and the 19 colours. The fixed order lets the other
        // body test address the first two buttons by index.
        var buttons = harness.Buttons();
        Assert.Equal(21, buttons.Count);
        Assert.Equal(ItemButtonTemplates.ColorButton.Name, buttons[0].Name);
        Assert.Equal("Head_001", buttons[1].buttonImage.Sprite?.Name);
        // Skip(2) passes over the picker and the normal body button. The rest are named by their
        // colour's HTML string, which is also how a colour button can be looked up, and run from
        // the last colour of the list to the first.
        Assert.Equal(ObjectInfo.listBodyColor.Reverse().Select(ColorCodeUtil.ColorToHtmlString), buttons.Skip(2).Select(b => b.Name));
        Assert.All(buttons.Skip(2), b => Assert.Equal("Head_002", b.buttonImage.Sprite?.Name));
        Assert.All(buttons, b => Assert.Equal(ItemTypeButtonUI.OtherButtonTag, b.GameObject.Tag));
        Assert.DoesNotContain(buttons, b => b.buttonImage.Sprite?.Name == "btn_remove_n");
    }

    [Fact]
    public void BodyColourButtonsColourTheBodyAndTheNormalBodyButtonTakesTheColourOff()
    {
        using var harness = new PartRowHarness();
        harness.Open("Body");
        // Opening the Body menu leaves the colour tools closed, so they are opened by hand here.
        // Otherwise the later check that a colour tap closes them would pass without the tap doing
        // anything.
        harness.ColourTools.SetPaintCharPosition();
        var grey = harness.Buttons().Single(b => b.Name == ColorCodeUtil.ColorToHtmlString(ObjectInfo.listBodyColor[1]));

        harness.Tap(grey);
        Assert.Equal(ObjectInfo.listBodyColor[1], harness.Character.Character.GetPartColor(KindType.Body));
        Assert.False(harness.ColourTools.IsColorViewOpen);

        // Index 1 is the normal body button. It resets the part colour to Color.Clear, which
        // stands for no colour, rather than to some skin colour.
        harness.Tap(harness.Buttons()[1]);
        Assert.Equal(Color.Clear, harness.Character.Character.GetPartColor(KindType.Body));

        // Index 0 is the picker button, which opens the tools again after the colour tap closed
        // them.
        harness.Tap(harness.Buttons()[0]);
        Assert.True(harness.ColourTools.IsColorViewOpen);
    }

    [Fact]
    public void APartMenuStartsWithTheClearButtonWhichTakesThatKindOff()
    {
        using var harness = new PartRowHarness();
        harness.Open("FrontHair");
        var clear = harness.Buttons()[0];
        Assert.Equal("btn_remove_n", clear.buttonImage.Sprite?.Name);
        Assert.Equal(new Vector2(112f, 112f), clear.buttonImage.RectTransform.Size);

        harness.Tap(clear);

        // Taking a kind off must reach both sides: the kind leaves the worn parts, and no sprite
        // with its prefix stays in the working copy.
        Assert.DoesNotContain(KindType.FrontHair, harness.Character.Worn().Keys);
        Assert.DoesNotContain(harness.Character.StoredSprites(), s => s.StartsWith("FrontHair_", StringComparison.Ordinal));
    }

    [Fact]
    public void ATapOnAnOwnedPartPutsItOnTheCharacterAndIntoTheWorkingCopy()
    {
        using var harness = new PartRowHarness();
        harness.Open("HeadDress");
        // The label drops the leading zeros of the part's number, so HeadDress_005 reads "5".
        var button = harness.Button("HeadDress_005");
        Assert.Equal("HeadDress_005", button.buttonImage.Sprite?.Name);
        Assert.Equal("5", button.text.Value);

        harness.Tap(button);

        Assert.Equal("HeadDress_005", harness.Character.Worn()[KindType.HeadDress]);
        Assert.Contains("HeadDress_005", harness.Character.StoredSprites());
    }

    /// <summary>
    /// Each row names a locked part and the one offer its tap must record; the HeadDress rows show
    /// that parts of one menu can unlock in different ways.
    /// </summary>
    [Theory]
    [InlineData("HeadDress", "HeadDress_001", "AlertADAndGetItem HeadDress_001")]
    [InlineData("HeadDress", "HeadDress_003", "GoCollectionView")]
    [InlineData("HeadDress", "HeadDress_007", "GoFortuneWheelView")]
    [InlineData("Skirt", "Skirt_005", "GoStoreView")]
    public void ATapOnALockedPartStartsItsUnlockPathAndLeavesTheCharacterAsItWas(string menu, string part, string offer)
    {
        using var harness = new PartRowHarness();
        harness.Open(menu);
        var worn = harness.Character.Worn();
        var stored = harness.Character.Stored();

        harness.Tap(harness.Button(part));

        // The whole call list is compared, so a second offer from the same tap fails as well as a
        // wrong one.
        Assert.Equal([offer], harness.Offers.Calls);
        Assert.Equal(worn, harness.Character.Worn());
        Assert.Equal(stored, harness.Character.Stored());
    }

    [Fact]
    public void AnOwnedPartReachingItsLockActionOnlyLogsTheError()
    {
        using var harness = new PartRowHarness();
        harness.Open("HeadDress");
        var button = harness.Button("HeadDress_002");
        var worn = harness.Character.Worn();

        // HeadDress_002 is owned, so its button is locked by hand to force the tap down the lock
        // path. That path has nothing to offer for an owned part: it must log an error naming
        // IfNotHaveCallBack and neither dress the character nor start an offer.
        button.SetIsLock(true);
        harness.Tap(button);

        Assert.Contains(harness.Host.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("IfNotHaveCallBack", StringComparison.Ordinal));
        Assert.Equal(worn, harness.Character.Worn());
        Assert.Empty(harness.Offers.Calls);
    }

    [Fact]
    public void PooledPartButtonsAreReusedInOrderWhenTheMenuChangesAndTheRowNeverGrows()
    {
        using var harness = new PartRowHarness();
        harness.Open("FrontHair");
        var first = PartButtons(harness);

        harness.Open("HeadDress");
        var second = PartButtons(harness);
        harness.Open("FrontHair");
        var third = PartButtons(harness);

        // HeadDress lists no more parts than FrontHair, so its buttons must be the leading ones of
        // the first list, in the same order. Going back to FrontHair must give the full first list
        // again.
        Assert.Equal(first.Take(second.Count), second);
        Assert.Equal(first, third);
        // Counts the children of the row's root instead of the buttons on show, so a pooled button
        // that was made needlessly and then left over would raise the number.
        var made = harness.Row.bottomElementContentsRoot.Children.Count(c => c.GameObject.Tag != ItemTypeButtonUI.OtherButtonTag);
        Assert.Equal(first.Count, made);
        // After three menu openings there is still one clear button, so the old one is not left
        // behind when the next menu is built.
        Assert.Single(harness.Row.bottomElementContentsRoot.Children, c => c.GameObject.Tag == ItemTypeButtonUI.OtherButtonTag);
    }

    [Fact]
    public void AReusedButtonRunsOnlyItsNewPartsActions()
    {
        using var harness = new PartRowHarness();
        harness.Open("HeadDress");
        var reused = harness.Button("HeadDress_001");
        Assert.True(reused.isLock);

        // The code is the three-digit menu order 078 followed by the part number 001, which makes
        // HeadDress_001 owned. The refresh then rebuilds the row with the button unlocked.
        harness.Store.AddUserHaveItem("item_seq", "078001");
        harness.Open("HeadDress", isRefresh: true);
        harness.Tap(harness.Button("HeadDress_001"));

        // An offer here would mean the action from the button's locked time was still attached and
        // ran next to the new one.
        Assert.Empty(harness.Offers.Calls);
        Assert.Equal("HeadDress_001", harness.Character.Worn()[KindType.HeadDress]);
    }

    /// <summary>
    /// The two flags are what the pants toggle and the hint must show. The FrontHair row covers a
    /// menu that has neither, so both must be switched off again and not just on.
    /// </summary>
    [Theory]
    [InlineData("Pants", true, false)]
    [InlineData("Shirts", true, false)]
    [InlineData("Skirt", true, false)]
    [InlineData("FaceAc", false, true)]
    [InlineData("FrontHair", false, false)]
    public void ThePantsToggleShowsForPantsAndShirtsAndTheHintForFaceAccessories(string menu, bool pants, bool hint)
    {
        using var harness = new PartRowHarness();

        harness.Open(menu);

        Assert.Equal(pants, harness.Row.PantChangeButton.ActiveSelf);
        Assert.Equal(hint, harness.Row.multiInfo.ActiveSelf);
    }

    [Fact]
    public void TheColourToolsOpenForHairMenusCloseForOthersAndStayAsTheyAreOnARefresh()
    {
        using var harness = new PartRowHarness();
        var tools = harness.ColourTools;

        harness.Open("FrontHair");
        Assert.True(tools.IsColorViewOpen);
        harness.Open("Nose");
        Assert.False(tools.IsColorViewOpen);
        harness.Open("FrontHair");
        Assert.True(tools.IsColorViewOpen);
        harness.Open("FrontHair", isRefresh: true);
        Assert.True(tools.IsColorViewOpen);
        // A plain opening of Nose closed the tools above; with isRefresh the same menu leaves them
        // open, so a redraw of the row does not shut a panel in use.
        harness.Open("Nose", isRefresh: true);
        Assert.True(tools.IsColorViewOpen);

        // The first four calls belong to the first two openings. The tools are pointed at the
        // menu's part before they are opened or closed.
        Assert.Equal(["FindThisPart FrontHair", "SetPaintCharPosition", "FindThisPart Nose", "UnSetPaintCharPosition"], tools.Calls.Take(4));
    }

    [Fact]
    public void PuttingOnAHairPartOrAGarmentOpensTheColourToolsOnlyWhenClosedAndPointsThemAtItAndAnyOtherPartClosesThem()
    {
        using var harness = new PartRowHarness();
        var tools = harness.ColourTools;
        harness.Open("FrontHair");
        // Opening the menu has already opened the tools and recorded calls. Both are undone so
        // that the list below holds only what the taps cause.
        tools.UnSetPaintCharPosition();
        tools.Calls.Clear();

        harness.Tap(harness.Button("FrontHair_002"));
        harness.Tap(harness.Button("FrontHair_003"));
        // The first tap finds the tools closed and opens them before pointing them at the part.
        // The second finds them open and only points them, hence three calls for two taps.
        Assert.Equal(["SetPaintCharPosition", "FindThisPart FrontHair", "FindThisPart FrontHair"], tools.Calls);

        harness.Open("Nose");
        harness.Tap(harness.Button("Nose_002"));
        Assert.False(tools.IsColorViewOpen);

        harness.Open("HeadDress");
        // Closed by hand, so the open tools checked below can only come from the tap.
        tools.UnSetPaintCharPosition();
        harness.Tap(harness.Button("HeadDress_002"));
        Assert.True(tools.IsColorViewOpen);
    }

    [Theory]
    [InlineData("Dress", "Dress_001", "WearStream")]
    [InlineData("Glasses", "Glasses_001", "WearStar")]
    public void APutOnShowsTheStreamUnderWholeBodyGarmentsAndTheStarWhereASmallPartSits(string menu, string part, string effect)
    {
        using var harness = new PartRowHarness();
        // Grants ownership by the menu's three-digit order, so the tap puts the part on instead of
        // starting an unlock.
        harness.Store.AddUserHaveItem("order_seq", OrderUtil.StringToIntOrder(menu).ToString("D3", System.Globalization.CultureInfo.InvariantCulture));
        // The character is moved off the origin so that the two effects can be told apart by
        // position: the star follows the character, the stream does not.
        harness.Character.Character.Transform.LocalPosition = new Vector3(0.5f, 1f, 0f);
        harness.Open(menu);

        harness.Tap(harness.Button(part));

        var worn = harness.Character.Part(part);
        // The stream has a fixed place at (0, -4, 0). The star sits at the character's position
        // plus the part's own offset, so an offset of (0, 2) would give (0.5, 3, 0).
        var expected = effect == "WearStream" ? new Vector3(0f, -4f, 0f) : new Vector3(0.5f + worn.initPositionX, 1f + worn.initPositionY, 0f);
        Assert.Equal(effect, harness.Row.effectName);
        Assert.Equal(expected, harness.Row.effectPos);
        Assert.Equal(part, harness.Character.Worn()[OrderUtil.OrderToKind(OrderUtil.StringToEnum(menu))]);
    }

    /// <summary>
    /// Leaves out the buttons tagged as other, such as the clear button, so the pooling test
    /// compares only buttons that stand for parts.
    /// </summary>
    private static List<ItemTypeButtonUI> PartButtons(PartRowHarness harness) =>
        harness.Buttons().Where(b => b.GameObject.Tag != ItemTypeButtonUI.OtherButtonTag).ToList();
}
