using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The store offer: one bundle with its picture, name and price, and a button that opens the store. Opened for
/// the bundle that holds a store-locked item, or at random; an item that no bundle holds is not sold, and a toast
/// says so.
/// </summary>
public sealed class GoADView : Component
{
    public const int GoldFontSize = 36;

    public GameObject goADPanel = null!;
    public GameObject StorePanel = null!;
    public Image goStorePopupImg = null!;
    public Text bottomContextText = null!;
    public Text sideContextText = null!;
    public Text priceText = null!;
    public Text goldText = null!;
    public SAlertViewUI sAlertView = null!;

    /// <summary>The bundle on show, or −1.</summary>
    public int bundleNum = -1;

    public bool IsOpen => goADPanel.ActiveSelf;

    private static XMLManager Store =>
        XMLManager.Instance ?? throw new InvalidOperationException("No data store: the store offer needs XMLManager.");

    /// <summary>Shows the offer of bundle <paramref name="n"/>, or of a bundle at random; a bundle number below zero is not sold.</summary>
    public void PopupGoADPanel(bool isRand, int n)
    {
        if (!isRand && n < 0)
        {
            sAlertView.SAlert(World.Localization.Localize(StringInfo.StoreNotSold));
            return;
        }

        goADPanel.SetActive(true);
        SetStoreUI(isRand, n);
    }

    public void SetStoreUI(bool isRand, int n)
    {
        if (isRand || n < 0)
        {
            n = RandomBundle();
        }

        var name = World.Localization.Localize(StringInfo.Bundle_Name[n]);
        var pictureName = StringInfo.Bundle_Button_Name[n];
        if (pictureName.Length == 0)
        {
            Log.Error($"Store bundle {n} has no picture.");
        }

        InitBundleButton(name, pictureName, n);
    }

    public void InitBundleButton(string name, string pictureName, int n)
    {
        bundleNum = n;
        goStorePopupImg.Sprite = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, pictureName);
        var beside = n is 0 or 1;
        sideContextText.GameObject.SetActive(beside);
        bottomContextText.GameObject.SetActive(!beside);
        (beside ? sideContextText : bottomContextText).Value = name;
        priceText.Value = Store.LoadBundleCoin(n).ToString(CultureInfo.InvariantCulture);
        goldText.Value = World.Localization.Localize(StringInfo.COIN);
        goldText.FontSize = GoldFontSize;
    }

    public void OnGoStoreButtonClick()
    {
        if (TweenUtil.isTweening)
        {
            return;
        }

        StorePanel.SetActive(true);
        goADPanel.SetActive(false);
    }

    public void DisMiss()
    {
        if (!TweenUtil.isTweening)
        {
            goADPanel.SetActive(false);
        }
    }

    protected override void OnEnable() => TweenUtil.DoPopupOpen(0.2f, 1f, 0.4f, GameObject);

    // An owned bundle is no offer: the draw is among those still for sale, while any are.
    private int RandomBundle()
    {
        var owned = Store.LoadStoreBundleList();
        var forSale = Enumerable.Range(0, StringInfo.Bundle_Button_Name.Count).Where(i => !owned.Contains(i)).ToList();
        return forSale.Count == 0
            ? World.Random.Range(0, StringInfo.Bundle_Button_Name.Count)
            : forSale[World.Random.Range(0, forSale.Count)];
    }
}
