/*
 * Buys bundles by tapping rows and answering the alert, then checks the result in the panels, in
 * the store's documents and in the XML files on disk. PanelFixture drives the scene, and its data
 * lives in a temporary folder owned by the test class, so a second fixture on that folder acts as
 * a restarted game. A purchase runs through OpenStoreFromEditor, TapBundle and Answer, in that
 * order. Coins are usually added before the store opens, and the balance is read afterwards so
 * that later checks compare differences.
 */
using System.Globalization;
using StringInfo = TolviDressUp.Game.StringInfo;
using System.Xml;
using System.Xml.Linq;
using TolviDressUp.Game;
using TolviDressUp.Tests.Engine.Support;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Progression.Support;

namespace TolviDressUp.Tests.Progression;

/// <summary>The store in the real editor, bought from with real taps: prices, grants, the banner removal and too few coins.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class StoreTests : IDisposable
{
    private const int HairStyles = 8;
    private const int RemoveAds = 0;

    private readonly TempFolder folder = new();
    /// <summary>
    /// Not readonly, because the restart test disposes this fixture and puts a new one on the same
    /// folder in its place.
    /// </summary>
    private PanelFixture shop;

    public StoreTests()
    {
        shop = new PanelFixture(folder.Path);
        shop.OpenEditor();
    }

    public void Dispose()
    {
        // The fixture goes before the folder, since its data files are inside it.
        shop.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void TheStoreListsEveryBundleWithItsNamePictureAndPriceAndOwnedOnesLastAndDimmed()
    {
        shop.Store.SaveStoreBundleOne(3);
        shop.Store.SaveStoreBundleOne(1);
        shop.OpenStoreFromEditor();

        var rows = shop.Panels.Store.Buttons.ToList();
        // The bundles were saved as 3 then 1, yet 1 is expected before 3: owned rows go last but
        // stay in bundle order, not in order of purchase.
        Assert.Equal([0, 2, 4, 5, 6, 7, 8, 9, 10, 11, 1, 3], rows.Select(r => r.bundle.bundleSeq));
        foreach (var row in rows)
        {
            var seq = row.bundle.bundleSeq;
            // A row shows its name in one of two texts. Bundles 0 and 1 use the side text and the
            // others the bottom one, so the active one is picked before the name is compared.
            var name = row.sideContextText.GameObject.ActiveSelf ? row.sideContextText : row.bottomContextText;
            Assert.Equal(seq is 0 or 1, row.sideContextText.GameObject.ActiveSelf);
            Assert.Equal(shop.Text(StringInfo.Bundle_Name[seq]), name.Value);
            Assert.Equal(StringInfo.Bundle_Button_Name[seq], row.picture.Sprite?.Name);
            Assert.Equal(shop.Store.LoadBundleCoin(seq).ToString(CultureInfo.InvariantCulture), row.priceText.Value);
            Assert.Equal(seq is 1 or 3, row.deemObj.ActiveSelf);
            Assert.Equal(seq is not (1 or 3), row.button.Interactable);
        }
    }

    [Fact]
    public void BuyingABundleTakesItsPriceOnceGrantsItAndDimsItsRowAndARestartSellsItNoMore()
    {
        shop.Store.SaveUserCoinsAdd(InGameManager.CoinSeq, 2600);
        var before = shop.Coins;
        var price = shop.Store.LoadBundleCoin(HairStyles);
        var styles = shop.Store.LoadAllBundleItem(HairStyles);
        // The file check at the end of this test filters on hair_seq, so it covers the whole
        // bundle only if every item is of that kind.
        Assert.All(styles, s => Assert.Equal("hair_seq", s.seqName));
        shop.OpenStoreFromEditor();

        shop.TapBundle(HairStyles);
        Assert.True(shop.Alert.IsOpen);
        Assert.Contains(shop.Text(StringInfo.Bundle_Name[HairStyles]), shop.Alert.thisText!.Value, StringComparison.Ordinal);
        Assert.Contains(price.ToString(CultureInfo.InvariantCulture), shop.Alert.thisText.Value, StringComparison.Ordinal);
        // Opening the question must not charge anything; the price is due only after Yes.
        Assert.Equal(before, shop.Coins);
        shop.Answer(true);

        Assert.Equal(before - price, shop.Coins);
        Assert.Equal((before - price).ToString(CultureInfo.InvariantCulture), shop.CoinCounter.Value);
        Assert.Equal([HairStyles], shop.Store.LoadStoreBundleList());
        Assert.All(styles, s => Assert.NotNull(shop.Store.SelectUserHave(s.seqName, s.itemSeq)));
        Assert.Contains(StoreBundleButtonUI.GrantSound, shop.Sounds());
        var toast = InMakingManager.Instance!.makingCanvas.sAlertView!;
        Assert.True(toast.GameObject.ActiveSelf);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, shop.Text(StringInfo.StoreBought), shop.Text(StringInfo.Bundle_Name[HairStyles])), toast.thisText!.Value);
        var last = shop.Panels.Store.Buttons.Last();
        Assert.Equal(HairStyles, last.bundle.bundleSeq);
        Assert.True(last.deemObj.ActiveSelf);
        Assert.False(last.button.Interactable);

        // The first game is shut down before the second starts, because both use the same data
        // folder and the same static managers.
        shop.Dispose();
        shop = new PanelFixture(folder.Path);
        shop.OpenEditor();
        shop.OpenStoreFromEditor();
        shop.TapBundle(HairStyles);

        // A tap on the owned row must not even raise the question, so there is no alert to answer
        // here.
        Assert.False(shop.Alert.IsOpen);
        Assert.Equal(before - price, shop.Coins);
        Assert.Equal([HairStyles], shop.Store.LoadStoreBundleList());
        var owned = XDocument.Load(Path.Combine(folder.Path, "XML", "UserHave.xml")).Root!.Elements("HAVE_ITEM").Where(e => (string?)e.Attribute("seq_name") == "hair_seq").ToList();
        // Each HAVE_ITEM keeps its code in an attribute named after its seq_name, here hair_seq.
        // Comparing sorted lists makes an item stored twice fail as well as one that is missing.
        Assert.Equal(styles.Select(s => s.itemSeq).Order(), owned.Select(e => (string)e.Attribute("hair_seq")!).Order());
    }

    [Fact]
    public void TheStoreClosesAtOnceWhileThePurchaseToastStillShows()
    {
        shop.Store.SaveUserCoinsAdd(InGameManager.CoinSeq, 2600);
        shop.OpenStoreFromEditor();
        shop.TapBundle(HairStyles);
        shop.Answer(true);
        var toast = InMakingManager.Instance!.makingCanvas.sAlertView!;
        Assert.True(toast.GameObject.ActiveSelf);

        // The question's closing has played; the toast goes on fading for more than a second.
        shop.Host.RunSeconds(PanelFixture.OpeningSeconds);
        Assert.True(toast.GameObject.ActiveSelf);
        shop.Tap(shop.Panels.Store.Transform.Find("Close")!);

        // Tap runs a single frame, so the store has to be closed by then, without waiting for the
        // toast.
        Assert.False(shop.Panels.Store.IsOpen);
    }

    [Fact]
    public void APurchaseRecordsTheGrantBeforeItTakesTheCoins()
    {
        // Every change is written to its file at once, so the order of the changes is the order of the writes.
        var journal = new List<string>();
        shop.Store.userHave.NodeInserted += (_, e) => journal.Add(e.Node is XmlElement { Name: "HAVE_ITEM" } ? "item" : "other");
        shop.Store.user.NodeInserted += (_, e) => journal.Add(e.Node is XmlElement { Name: "BUNDLE" } ? "bundle" : "other");
        // The changed node can be an attribute or a text inside one. For a text the parent's name
        // is recorded, so a changed count is journalled as "have" either way.
        shop.Store.user.NodeChanged += (_, e) => journal.Add((e.Node as XmlAttribute)?.Name ?? e.Node?.ParentNode?.Name ?? "other");
        shop.Store.SaveUserCoinsAdd(InGameManager.CoinSeq, 3000);
        // The handlers were already attached when the coins were added, so that deposit is dropped
        // here and only the purchase is left in the journal.
        journal.Clear();
        shop.OpenStoreFromEditor();

        shop.TapBundle(HairStyles);
        shop.Answer(true);

        Assert.Equal("have", journal.Last(j => j != "other"));
        Assert.Single(journal, "have");
        // A journal of item, item, bundle, have gives 2 > 1 and passes. IndexOf returns -1 for a
        // missing bundle entry, which can never be greater, so that fails too.
        Assert.True(journal.IndexOf("bundle") > journal.LastIndexOf("item"));
    }

    [Fact]
    public void NoInThePurchaseQuestionTakesNothing()
    {
        shop.Store.SaveUserCoinsAdd(InGameManager.CoinSeq, 5000);
        var before = shop.Coins;
        shop.OpenStoreFromEditor();

        shop.TapBundle(HairStyles);
        shop.Answer(false);

        Assert.Equal(before, shop.Coins);
        Assert.Empty(shop.Store.LoadStoreBundleList());
        Assert.DoesNotContain(StoreBundleButtonUI.GrantSound, shop.Sounds());
    }

    [Fact]
    public void TheBannerBundleTakesTheBannerAwayAtOnce()
    {
        var network = SimulatedAdNetwork.Instance!;
        Assert.True(shop.Host.RunUntil(() => network.bannerStrip.ActiveSelf, 300), "no banner to remove");
        var top = InMakingManager.Instance!.makingCanvas.bannerChangeTransforms[0];
        // While the banner shows, the top area is pushed down, giving a negative offset. It must
        // return to 0 once the banner is gone.
        Assert.True(top.OffsetMax.Y < 0f);
        shop.Store.SaveUserCoinsAdd(InGameManager.CoinSeq, 3000);
        shop.OpenStoreFromEditor();

        shop.TapBundle(RemoveAds);
        shop.Answer(true);

        Assert.False(network.bannerStrip.ActiveSelf);
        Assert.Equal(0f, top.OffsetMax.Y);
        Assert.True(shop.Store.LoadUserHave_RmAD());
        // Waits half a second longer than the network takes to load, so that a banner arriving
        // late would be noticed.
        shop.Host.RunSeconds(network.loadDelaySeconds + 0.5);
        Assert.False(network.bannerStrip.ActiveSelf);
    }

    [Fact]
    public void ABundleWhoseItemsAreAllOwnedStillBecomesOwnedAndStoresNothingTwice()
    {
        const int dresses = 2;
        // Grants the items one by one without recording the bundle, so its row is still for sale.
        foreach (var item in shop.Store.LoadAllBundleItem(dresses))
        {
            shop.Store.AddUserHaveItem(item.seqName, item.itemSeq);
        }

        shop.Store.SaveUserCoinsAdd(InGameManager.CoinSeq, 1500);
        var before = shop.Coins;
        // Counted after the grants and before the purchase, so any entry the purchase adds would
        // change the number.
        var items = XDocument.Load(Path.Combine(folder.Path, "XML", "UserHave.xml")).Root!.Elements("HAVE_ITEM").Count();
        shop.OpenStoreFromEditor();

        shop.TapBundle(dresses);
        shop.Answer(true);

        Assert.Equal([dresses], shop.Store.LoadStoreBundleList());
        Assert.Equal(before - shop.Store.LoadBundleCoin(dresses), shop.Coins);
        Assert.Equal(items, XDocument.Load(Path.Combine(folder.Path, "XML", "UserHave.xml")).Root!.Elements("HAVE_ITEM").Count());
    }

    [Fact]
    public void WithTooFewCoinsNothingIsTakenOrGrantedAndTheAlertSaysHowManyAreMissingAndOffersTheFreeCoins()
    {
        // The videos must be loaded beforehand, because the second Yes below is expected to open a
        // rewarded card.
        shop.LoadVideos();
        var before = shop.Coins;
        var price = shop.Store.LoadBundleCoin(HairStyles);
        Assert.True(before < price);
        shop.OpenStoreFromEditor();

        shop.TapBundle(HairStyles);
        // This Yes accepts the purchase. The alert is then expected to be open again, now with the
        // shortage message.
        shop.Answer(true);

        // The message takes the missing amount, a line break and the video's reward. With a price
        // of 500 and 120 coins, for example, it would report 380 missing.
        var missing = string.Format(CultureInfo.InvariantCulture, shop.Text(StringInfo.StoreNotEnough), price - before, "\n", ObjectInfo.AD_REWARD);
        Assert.True(shop.Alert.IsOpen);
        Assert.Equal(missing, shop.Alert.thisText!.Value);
        Assert.Equal(before, shop.Coins);
        Assert.Empty(shop.Store.LoadStoreBundleList());
        Assert.All(shop.Store.LoadAllBundleItem(HairStyles), s => Assert.Null(shop.Store.SelectUserHave(s.seqName, s.itemSeq)));

        // The second Yes accepts the free coins instead of a purchase, so the balance should rise
        // by exactly AD_REWARD.
        shop.Answer(true);
        Assert.True(SimulatedAdNetwork.Instance!.card.IsOpen);
        shop.WatchToTheEnd();
        Assert.Equal(before + ObjectInfo.AD_REWARD, shop.Coins);
        Assert.True(shop.Panels.ItemGetPopup.IsOpen);
    }
}
