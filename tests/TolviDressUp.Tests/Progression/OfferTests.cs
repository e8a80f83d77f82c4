/*
 * Taps locked menus and the offer button and checks which bundle the offer panel shows and where
 * its buttons lead. The expected bundle is looked up in the store by the same item key the menu
 * stands for, then compared with the panel in AssertOffers. An item that no bundle holds takes
 * another path and ends in a short alert. Each test opens the stage or editor itself, since the
 * fixture starts with neither.
 */
using System.Globalization;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Progression.Support;
using StringInfo = TolviDressUp.Game.StringInfo;

namespace TolviDressUp.Tests.Progression;

/// <summary>The store offer of a store-locked menu, the random offer and an item that is not sold, with real taps.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class OfferTests : IDisposable
{
    private readonly PanelFixture shop = new();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void AStoreLockedStageMenuOffersTheBundleThatHoldsItAndItsButtonOpensTheStore()
    {
        shop.OpenStage();
        var menu = InMainManager.Instance!.mainCanvas!.menuContent.Transform.Find(nameof(FriendType.Object2))!;
        var bundle = shop.Store.SelectBundleByItemSeq("obj_type_seq", ((int)FriendType.Object2).ToString(CultureInfo.InvariantCulture));
        // A negative result means no bundle holds the item. Checking it first makes a change in
        // the store data fail here and not later as a wrong offer.
        Assert.True(bundle >= 0);

        shop.Tap(menu);

        var offer = shop.Panels.Offer;
        AssertOffers(offer, bundle);
        shop.TapWhenOpen(offer.Transform.Find("GoStore")!);
        Assert.False(offer.IsOpen);
        Assert.True(shop.Panels.Store.IsOpen);
        // The locked menu must not become the selected one, so the stage stays on menu 0.
        Assert.Equal(0, InMainManager.Instance.mainCanvas.nowObjMenu);
    }

    [Fact]
    public void AStoreLockedEditorMenuOffersItsBundleAndTheBackKeyClosesTheOfferBeforeCountingTowardsQuitting()
    {
        shop.OpenEditor();
        var row = InMakingManager.Instance!.makingCanvas.partButtonRow!;
        var dress = row.menuContent.Find(nameof(OrderType.Dress))!;
        var bundle = shop.Store.SelectBundleByItemSeq("order_seq", row.MenuSeq(nameof(OrderType.Dress)));
        Assert.True(bundle >= 0);
        // Taps go to screen positions, so the menu has to be scrolled into view before it can be
        // hit.
        shop.ScrollIntoView(dress, dress.GameObject.GetComponentInParent<ScrollRect>()!);

        shop.Tap(dress);

        AssertOffers(shop.Panels.Offer, bundle);
        Assert.Equal(OrderType.Body, row.nowPartOrder);
        // The opening time is waited out before the key is pressed. The first Escape is used up by
        // the offer and leaves ClickCount at 0; only the second reaches the editor and makes it 1.
        shop.Host.RunSeconds(PanelFixture.OpeningSeconds);
        shop.Host.PressKey(Key.Escape);
        Assert.False(shop.Panels.Offer.IsOpen);
        Assert.Equal(0, InMakingManager.Instance.ClickCount);
        shop.Host.PressKey(Key.Escape);
        Assert.Equal(1, InMakingManager.Instance.ClickCount);
    }

    [Fact]
    public void AnItemThatNoBundleHoldsIsNotSold()
    {
        shop.OpenEditor();
        var canvas = InMakingManager.Instance!.makingCanvas;

        // No bundle holds item 999999, so the offer stays closed and the alert shows the not-sold
        // text.
        canvas.AlertAD("item_seq", "999999");

        Assert.False(shop.Panels.Offer.IsOpen);
        Assert.True(canvas.sAlertView!.GameObject.ActiveSelf);
        Assert.Equal(shop.Text(StringInfo.StoreNotSold), canvas.sAlertView.thisText!.Value);
    }

    [Fact]
    public void TheRandomOfferNeverOffersABundleAlreadyOwned()
    {
        for (var seq = 0; seq < StringInfo.Bundle_Name.Count; seq++)
        {
            // Owning all bundles but number 5 leaves the random choice a single candidate. Five
            // rounds must then all offer 5, so a pick that ignored ownership would very likely
            // show.
            if (seq != 5)
            {
                shop.Store.SaveStoreBundleOne(seq);
            }
        }

        shop.OpenStage();
        for (var i = 0; i < 5; i++)
        {
            shop.TapTopBar("OfferButton");
            AssertOffers(shop.Panels.Offer, 5);
            shop.TapWhenOpen(shop.Panels.Offer.Transform.Find("Close")!);
            Assert.False(shop.Panels.Offer.IsOpen);
        }
    }

    /// <summary>
    /// Compares the open offer with the bundle's image, name, price and currency text. The caller
    /// must have opened it already, as nothing here waits.
    /// </summary>
    private void AssertOffers(GoADView offer, int bundle)
    {
        Assert.True(offer.IsOpen);
        Assert.Equal(bundle, offer.bundleNum);
        Assert.Equal(StringInfo.Bundle_Button_Name[bundle], offer.goStorePopupImg.Sprite?.Name);
        // Bundles 0 and 1 show their name beside the picture and the others below it; bundle 5,
        // for example, is read from bottomContextText.
        var name = bundle is 0 or 1 ? offer.sideContextText : offer.bottomContextText;
        Assert.True(name.GameObject.ActiveSelf);
        Assert.Equal(shop.Text(StringInfo.Bundle_Name[bundle]), name.Value);
        Assert.Equal(shop.Store.LoadBundleCoin(bundle).ToString(CultureInfo.InvariantCulture), offer.priceText.Value);
        Assert.Equal(shop.Text("Texts.Gold"), offer.goldText.Value);
    }
}
