using System.Collections;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The editor canvas: every reaction of the editor's screen to its controls.</summary>
public sealed partial class MakingCanvas : Component, IPartColourTools
{
    /// <summary>The composition rules of the character being edited.</summary>
    public CharPartSetting charPartSetting = null!;

    /// <summary>The object that holds the character; the scene manager owns it and wires it here.</summary>
    public GameObject charTrRoot = null!;

    /// <summary>Full-screen input blocker, hidden at the end of the first frame.</summary>
    public GameObject? dontTouchPanel;

    public AlertView? alertView;

    public SAlertViewUI? sAlertView;

    public Text? coinText;

    /// <summary>The part row of the open menu; absent in a scene with the colour tools only.</summary>
    public PartButtonRow? partButtonRow;

    /// <summary>Rectangles whose top edge moves down by the banner's height.</summary>
    public readonly List<RectTransform> bannerChangeTransforms = [];

    public OrderType nowPartOrder = OrderType.Body;

    public KindType nowPartKind = KindType.Body;

    public bool IsColorViewOpen => colorView.ActiveSelf;

    private static XMLManager Store =>
        XMLManager.Instance ?? throw new InvalidOperationException("No data store: the editor needs XMLManager.");

    private PartButtonRow Row =>
        partButtonRow ?? throw new InvalidOperationException("The editor canvas has no part row.");

    /// <summary>Sets up the colour state for the kind of the menu the row just opened; a shown picker follows its colour.</summary>
    public void FindThisPart(KindType kind)
    {
        nowPartKind = kind;
        if (partButtonRow is not null)
        {
            nowPartOrder = partButtonRow.nowPartOrder;
        }

        FindThisPart();
        ShowKindColorOnPicker();
        outfitLockView?.Show(nowPartOrder);
    }

    public void SetTextNull() => rgbPointerView.SetTextNull();

    public void CreateEachPartButton(string nowButtonMenu, bool isRefresh) => Row.CreateEachPartButton(nowButtonMenu, isRefresh);

    public void OnPartMenuClick(string nowButtonMenu) => Row.OnPartMenuClick(nowButtonMenu, Row.MenuSeq(nowButtonMenu));

    public void InitOrderTypeButton() => Row.InitOrderTypeButton();

    /// <summary>The banner sits at the top: each listed rectangle's top edge goes down by its height.</summary>
    public void OnLoadedBanner(float bannerHeight) => BannerSpace.Fit(bannerChangeTransforms, bannerHeight);

    protected override void OnEnable()
    {
        if (dontTouchPanel is not null)
        {
            dontTouchPanel.SetActive(true);
            StartCoroutine(CoReleaseTouch());
        }
    }

    /// <summary>Shows the balance at once and asks for a banner; both read the data store, so they wait until it is loaded.</summary>
    public void ShowBalanceAndBanner()
    {
        InGameManager.Instance?.GetCoinXmlAndShow();
        AdsManager.Instance?.RequestBanner();
    }

    protected override void Start()
    {
        if (coinText is not null)
        {
            InGameManager.Instance?.GetCoinText(coinText);
        }

        AdsManager.OnLoadedBanner += HandleLoadedBanner;
        SubscribeClosetEvents();
        if (XMLManager.Instance is { allPartItemDic.Count: > 0 })
        {
            ShowBalanceAndBanner();
        }
    }

    protected override void OnDestroy()
    {
        AdsManager.OnLoadedBanner -= HandleLoadedBanner;
        UnsubscribeClosetEvents();
    }

    private void HandleLoadedBanner(float height) => OnLoadedBanner(BannerSpace.ToDesign(World, height));

    private IEnumerator CoReleaseTouch()
    {
        yield return YieldInstructionCache.WaitForEndOfFrame;
        dontTouchPanel?.SetActive(false);
    }
}
