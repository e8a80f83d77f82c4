/*
 * Builds the row of menu tiles and checks which tiles it holds, how paid ones look and what a tap
 * does. BuildMenus must run first, as it makes the tiles from the menu orders that have parts and
 * steps a frame to start them; starting also opens Body. Tap tests then find a tile by
 * nowButtonMenu, invoke its click and step another frame before reading sprites, the open menu,
 * the part buttons or the recorded offers. Tile sprites end in _p for the highlighted menu and _n
 * otherwise.
 */
using TolviDressUp.Game;
using TolviDressUp.Tests.Data;
using TolviDressUp.Tests.Editor.Support;

namespace TolviDressUp.Tests.Editor;

/// <summary>The row of part-menu tiles: which menus it offers, their lock display, their taps and the highlight.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class PartMenuRowTests
{
    [Fact]
    public void TheRowHasOneTileForEveryMenuOrderWithPartsInMenuOrder()
    {
        using var harness = new PartRowHarness();

        harness.BuildMenus();

        var names = harness.Menus.Select(m => m.nowButtonMenu).ToList();
        // Except keeps the order of All, so this checks sequence as well as content. The two names
        // taken out have no parts in the generated package, so no tile is made for them.
        Assert.Equal(PartMenuOrders.All.Select(OrderUtil.EnumToString).Except(["Brassiere", "Panties"]), names);
        Assert.Equal("008", harness.Menus[1].menuSeq);
        Assert.All(harness.Menus, m => Assert.Equal("order_seq", m.seqName));
    }

    [Fact]
    public void EveryMenuOrderHasItsTileInBothStates()
    {
        using var harness = new PartRowHarness();

        foreach (var menu in PartMenuOrders.All.Select(OrderUtil.EnumToString))
        {
            Assert.NotNull(AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, "menu_" + menu + "_n"));
            Assert.NotNull(AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, "menu_" + menu + "_p"));
        }
    }

    [Theory]
    [InlineData("Dress", false, true, true)]
    [InlineData("Dress", true, true, false)]
    [InlineData("Shirts", false, false, false)]
    public void APaidMenuCarriesTheStoreBadgeRedAndDimmedUntilOwned(string menu, bool owned, bool badge, bool dimmed)
    {
        using var harness = new PartRowHarness();
        harness.BuildMenus();
        if (owned)
        {
            // The tiles were built before the grant, so the row is initialised again to show it.
            harness.Store.AddUserHaveItem("order_seq", "056");
            harness.Row.InitOrderTypeButton();
        }

        var tile = harness.Menus.Single(m => m.nowButtonMenu == menu);

        Assert.Equal(badge, tile.StoreImgObj.ActiveSelf);
        Assert.Equal(dimmed, tile.deemImage.GameObject.ActiveSelf);
        Assert.Equal(dimmed ? ObjectInfo.seemsRed : ObjectInfo.seemsWhite, tile.StoreImg.Color);
        Assert.Equal(badge, tile.CheckCost());
        // For the free Shirts row badge is false, so the right side is false whatever CheckHave
        // returns; only the Dress rows test ownership.
        Assert.Equal(owned, tile.CheckHave() && badge);
    }

    [Fact]
    public void TheBodyTileIsSelectedAndOpenWhenTheRowStarts()
    {
        using var harness = new PartRowHarness();

        harness.BuildMenus();

        Assert.Equal("menu_Body_p", harness.Menus[0].orderTypeButtonImage.Sprite?.Name);
        Assert.All(harness.Menus.Skip(1), m => Assert.EndsWith("_n", m.orderTypeButtonImage.Sprite?.Name, StringComparison.Ordinal));
        Assert.Equal(OrderType.Body, harness.Row.nowPartOrder);
        Assert.Equal(21, harness.Buttons().Count);
    }

    [Fact]
    public void ATapOnAFreeMenuOpensItAndMovesTheHighlight()
    {
        using var harness = new PartRowHarness();
        harness.BuildMenus();
        var eyes = harness.Menus.Single(m => m.nowButtonMenu == "EyeLeft");

        eyes.orderTypeButton.OnClick.Invoke();
        harness.Host.Step();

        Assert.Equal(OrderType.EyeLeft, harness.Row.nowPartOrder);
        Assert.Equal("menu_EyeLeft_p", eyes.orderTypeButtonImage.Sprite?.Name);
        Assert.Equal("menu_Body_n", harness.Menus[0].orderTypeButtonImage.Sprite?.Name);
        // Last throws when nothing matches, so this passes if SetTextNull was recorded at any
        // time, not only as the final call.
        Assert.Equal("SetTextNull", harness.ColourTools.Calls.Last(c => c == "SetTextNull"));
        Assert.Equal("btn_remove_n", harness.Buttons()[0].buttonImage.Sprite?.Name);
    }

    [Fact]
    public void ATapOnALockedPaidMenuOffersItsBundleWithoutOpeningOrHighlightingIt()
    {
        using var harness = new PartRowHarness();
        harness.BuildMenus();
        var dress = harness.Menus.Single(m => m.nowButtonMenu == "Dress");
        var row = harness.Buttons();

        dress.orderTypeButton.OnClick.Invoke();
        harness.Host.Step();

        Assert.Equal(["AlertAD order_seq 056"], harness.Offers.Calls);
        Assert.True(dress.dontSetImage);
        Assert.Equal("menu_Dress_n", dress.orderTypeButtonImage.Sprite?.Name);
        Assert.Equal("menu_Body_p", harness.Menus[0].orderTypeButtonImage.Sprite?.Name);
        Assert.Equal(OrderType.Body, harness.Row.nowPartOrder);
        // The body row must still hold the same buttons, as a locked tap only raises the offer.
        Assert.Equal(row, harness.Buttons());
    }
}
