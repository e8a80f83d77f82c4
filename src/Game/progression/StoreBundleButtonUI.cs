using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// One bundle of the store: its picture, name and price in coins. A tap asks whether to buy it; a purchase
/// takes the price only after the bundle is granted, so no moment of the purchase leaves the coins gone and
/// the bundle missing. With too few coins it says how many are missing and offers the free-coins advertisement.
/// </summary>
public sealed class StoreBundleButtonUI : Component
{
    public const string GrantSound = "clearMission";

    public StoreView storeView = null!;
    public AlertView alertView = null!;
    public SAlertViewUI sAlertView = null!;
    public Image picture = null!;
    public Text sideContextText = null!;
    public Text bottomContextText = null!;
    public Text priceText = null!;
    public Text goldText = null!;
    public GameObject deemObj = null!;
    public Button button = null!;
    public Bundle bundle = new();

    private static XMLManager Store =>
        XMLManager.Instance ?? throw new InvalidOperationException("No data store: the store needs XMLManager.");

    private string BundleName => World.Localization.Localize(StringInfo.Bundle_Name[bundle.bundleSeq]);

    public void SetListBundleItem(Bundle value) => bundle = value;

    /// <summary>The face: the bundle's picture, its name beside it (the two removals) or under it, and its price.</summary>
    public void InitBundleButton()
    {
        var seq = bundle.bundleSeq;
        if (seq < 0 || seq >= StringInfo.Bundle_Name.Count)
        {
            Log.Error($"Store bundle {seq} has no name or picture.");
            return;
        }

        picture.Sprite = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, StringInfo.Bundle_Button_Name[seq]);
        var beside = IsRemoval(seq);
        sideContextText.GameObject.SetActive(beside);
        bottomContextText.GameObject.SetActive(!beside);
        (beside ? sideContextText : bottomContextText).Value = BundleName;
        priceText.Value = bundle.coin.ToString(CultureInfo.InvariantCulture);
        goldText.Value = World.Localization.Localize(StringInfo.Cash);
    }

    public void OnBundleButtonClick()
    {
        if (!TweenUtil.isTweening)
        {
            Purchase();
        }
    }

    /// <summary>Asks whether to buy the bundle for its price; nothing for a bundle already owned.</summary>
    public void Purchase()
    {
        if (IsOwned())
        {
            return;
        }

        var question = string.Format(CultureInfo.InvariantCulture, World.Localization.Localize(StringInfo.StoreBuyQ), BundleName, bundle.coin, "\n");
        alertView.Alert(question, new AlertViewOptions
        {
            okButtonDelegate = Buy,
            cancelButtonDelegate = () => { },
        });
    }

    /// <summary>
    /// True (not enough) when the player has fewer than <paramref name="coins"/>; otherwise grants the bundle,
    /// then takes the coins, and returns false.
    /// </summary>
    public bool ChargeCoin(int coins)
    {
        if (Store.LoadUserCoins(InGameManager.CoinSeq) < coins)
        {
            return true;
        }

        Purchased();
        InGameManager.Instance?.ReduceCoins(coins);
        return false;
    }

    /// <summary>Grants the bundle: its removals, the items not yet had, the sound, the screens, then the bundle itself.</summary>
    public void Purchased()
    {
        var store = Store;
        if (bundle.rmWaterMark)
        {
            store.SaveUserHave_RmWaterMark(true);
        }

        if (bundle.rmAD)
        {
            store.SaveUserHave_RmAD(true);
            AdsManager.Instance?.RefreshBanner();
        }

        var missing = bundle.listBundleItem.Where(i => !store.CheckIsHave(i.seqName, i.itemSeq)).ToList();
        if (missing.Count > 0)
        {
            InGameManager.Instance?.AddItems(missing, ItemGetRoot.Store);
        }

        AudioManager.Inst?.PlaySFX(GrantSound);
        InGameManager.Instance?.RefreshGetItem();
        store.SaveStoreBundleOne(bundle.bundleSeq);
        Log.Info($"Store bundle {bundle.bundleSeq} bought for {bundle.coin} coins.");
        storeView.InitItem();
    }

    protected override void Start()
    {
        InitBundleButton();
        var size = World.Localization.CurrentLanguage is Language.Japanese or Language.English ? 40 : 48;
        foreach (var text in new[] { sideContextText, bottomContextText })
        {
            text.FontSize = size;
            text.BestFitMaxSize = size;
        }
    }

    private static bool IsRemoval(int seq) => seq is 0 or 1;

    private bool IsOwned() => Store.LoadStoreBundleList().Contains(bundle.bundleSeq);

    private void Buy()
    {
        var missing = bundle.coin - Store.LoadUserCoins(InGameManager.CoinSeq);
        if (!ChargeCoin(bundle.coin))
        {
            sAlertView.SAlert(string.Format(CultureInfo.InvariantCulture, World.Localization.Localize(StringInfo.StoreBought), BundleName));
            return;
        }

        var text = string.Format(CultureInfo.InvariantCulture, World.Localization.Localize(StringInfo.StoreNotEnough), missing, "\n", ObjectInfo.AD_REWARD);
        alertView.Alert(text, new AlertViewOptions
        {
            okButtonDelegate = () => storeView.freeCoins?.OnADButtonClick(),
            cancelButtonDelegate = () => { },
        });
    }
}
