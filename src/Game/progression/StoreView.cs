using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The store: a button for every bundle of the store catalogue, rebuilt each time it opens and after each
/// purchase. Bundles the player owns come last, dimmed and out of reach.
/// </summary>
public sealed class StoreView : Component
{
    public GameObject goStorePanel = null!;

    /// <summary>The bundle buttons are made under it.</summary>
    public Transform contents = null!;

    public Template bundleButtonTemplate = null!;
    public Text? storeTxt;
    public ScrollRect? scrollRect;
    public AlertView alertView = null!;
    public SAlertViewUI sAlertView = null!;

    /// <summary>The free-coins advertisement the too-few-coins alert offers.</summary>
    public ADButtonUI? freeCoins;

    public bool IsOpen => goStorePanel.ActiveSelf;

    private static XMLManager Store =>
        XMLManager.Instance ?? throw new InvalidOperationException("No data store: the store needs XMLManager.");

    /// <summary>The buttons as the list shows them, in list order.</summary>
    public IEnumerable<StoreBundleButtonUI> Buttons =>
        contents.Children.Where(c => !c.GameObject.IsDestroying).Select(c => c.GameObject.GetComponent<StoreBundleButtonUI>()).OfType<StoreBundleButtonUI>();

    public void Show() => goStorePanel.SetActive(true);

    /// <summary>Rebuilds the list: every bundle in catalogue order, then the owned ones moved to the end, dimmed.</summary>
    public void InitItem()
    {
        foreach (var child in contents.Children.ToArray())
        {
            // Hidden at once as well, so the list's layout skips a button waiting to be destroyed.
            child.GameObject.SetActive(false);
            Destroy(child.GameObject);
        }

        var store = Store;
        var owned = store.LoadStoreBundleList();
        var ownedButtons = new List<StoreBundleButtonUI>();
        for (var i = 0; store.SelectOneStoreBundle(i) is not null; i++)
        {
            var button = CreateBundle(i, store.LoadBundleCoin(i), store.LoadBundleCash(i), store.LoadBundleProductId(i), store.LoadAllBundleItem(i), store.LoadBundleRmWaterMark(i), store.LoadBundleRmAd(i));
            button.deemObj.SetActive(false);
            if (owned.Contains(i))
            {
                ownedButtons.Add(button);
            }
        }

        foreach (var button in ownedButtons)
        {
            button.Transform.SetAsLastSibling();
            button.deemObj.SetActive(true);
            button.button.Interactable = false;
        }
    }

    public StoreBundleButtonUI CreateBundle(int i, int coin, int cash, string productId, List<UserHave> userHavelist, bool isRMWaterMark, bool isRM_AD)
    {
        var bundle = new Bundle
        {
            bundleSeq = i,
            coin = coin,
            cash = cash,
            productId = productId,
            rmWaterMark = isRMWaterMark,
            rmAD = isRM_AD,
            listBundleItem = userHavelist,
        };
        var button = bundleButtonTemplate.Instantiate(World, contents).GetComponent<StoreBundleButtonUI>()!;
        button.storeView = this;
        button.alertView = alertView;
        button.sAlertView = sAlertView;
        button.SetListBundleItem(bundle);
        return button;
    }

    public void DisMiss()
    {
        if (!TweenUtil.isTweening)
        {
            goStorePanel.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        TweenUtil.DoPopupOpen(0.2f, 1f, 0.4f, GameObject);
        if (storeTxt is not null)
        {
            storeTxt.Value = World.Localization.Localize(StringInfo.StoreTitle);
        }

        InitItem();

        // The list hangs from its top edge: at zero it shows its first bundles.
        scrollRect?.StopMovement();
        if (contents is RectTransform list)
        {
            list.AnchoredPosition = list.AnchoredPosition with { Y = 0f };
        }
    }
}
