using System.Collections;
using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The stage screen: the bottom tool bar with the object menus and the list of the open menu (the character list
/// or an item list), the coin counter, and the buttons that clear the stage or open the slot and capture screens.
/// </summary>
public sealed partial class MainCanvas : Component, IOrderMenuHost, IGameSceneScreen
{
    public CharButtonViewUI charButtonViewUI = null!;
    public VerticalViewUI verticalViewUI = null!;

    /// <summary>The containers of the character list and of the item list; one is shown at a time.</summary>
    public GameObject charButtonViewObj = null!;
    public GameObject verticalViewObj = null!;

    public Text? coinText;

    /// <summary>Full-screen input blocker, hidden at the end of the frame the screen is shown in.</summary>
    public GameObject? dontTouchPanel;

    public AlertView alertView = null!;
    public ItemGetPopupUI? itemGetPopupUI;
    public GoADView? goADView;
    public StoreView? storeView;
    public GameObject menuContent = null!;
    public GameObject objLeftToolBar = null!;
    public GameObject? fontSettingPanel;

    /// <summary>The current menu: a <see cref="FriendType"/> number.</summary>
    public int nowObjMenu;

    /// <summary>The font settings panel was open when the tool bar collapsed.</summary>
    public bool tmpIsFontSetting;

    /// <summary>Rectangles whose top edge moves down by the banner's height.</summary>
    public readonly List<RectTransform> bannerChangeTransforms = [];

    public string MenuSeqName => "obj_type_seq";

    public Text? CoinText => coinText;

    /// <summary>A menu button named after a <see cref="FriendType"/> value has that value as its code.</summary>
    public string MenuSeq(string menuName) =>
        Enum.TryParse<FriendType>(menuName, out var type) ? ((int)type).ToString(CultureInfo.InvariantCulture) : string.Empty;

    public void OnPartMenuClick(string nowButtonMenu, string menuSeq) => OnClickMenu(int.Parse(menuSeq, CultureInfo.InvariantCulture));

    public void AlertAD(string seqName, string itemSeq) => verticalViewUI.AlertAD(seqName, itemSeq);

    public void SceneRefresh() => InMainManager.Instance?.MainSceneRefresh();

    public void OnClickMenu(int menu)
    {
        nowObjMenu = menu;
        SetBottomToolBar(menu);
    }

    /// <summary>Rebuilds the list of <paramref name="menu"/>: the character list for 0, else that group's items.</summary>
    public void SetBottomToolBar(int menu)
    {
        charButtonViewUI.ClearViewContents();
        verticalViewUI.ClearViewContents();
        if (menu == (int)FriendType.Char)
        {
            SetContents(true);
            charButtonViewUI.groupSeq = 0;
            charButtonViewUI.CreateCharButton();
        }
        else
        {
            SetContents(false);
            verticalViewUI.CreateAllObjButton(menu);
        }
    }

    /// <summary>Shows the character list (<paramref name="isChar"/>) or the item list.</summary>
    public void SetContents(bool isChar)
    {
        charButtonViewObj.SetActive(isChar);
        verticalViewObj.SetActive(!isChar);
    }

    public void OnLoadedBanner(float bannerHeight) => BannerSpace.Fit(bannerChangeTransforms, bannerHeight);

    protected override void OnEnable()
    {
        if (InMainManager.Instance is { } stage)
        {
            stage.canvasState = CanvasState.mainCanvas;
            HideSelectedTools(stage);
        }

        GuardInput();
    }

    /// <summary>
    /// Takes no touch until the end of the frame, so the tap that showed the screen does not reach it. A hidden screen
    /// needs no guard now: it takes one when it shows again.
    /// </summary>
    public void GuardInput()
    {
        if (dontTouchPanel is not null && IsActiveAndEnabled)
        {
            dontTouchPanel.SetActive(true);
            StartCoroutine(CoReleaseTouch());
        }
    }

    protected override void Start()
    {
        AdsManager.OnLoadedBanner += HandleLoadedBanner;
        AdsManager.Instance?.RequestBanner();
        if (InGameManager.Instance is { isMakingSave: true } arrived)
        {
            AdsManager.Instance?.WatchAdWithExitMaking();
            arrived.isMakingSave = false;
        }

        nowObjMenu = 0;
        SetBottomToolBar(0);
        if (InGameManager.Instance is { } game && coinText is not null)
        {
            game.GetCoinText(coinText);
            game.GetCoinXmlAndShow();
        }

        CheckReview();
        QuestManager.Instance?.SetMainCanvas(this);
    }

    protected override void OnDestroy() => AdsManager.OnLoadedBanner -= HandleLoadedBanner;

    private static void HideSelectedTools(InMainManager stage) => stage.nowFriend?.goTools?.SetActive(false);

    private void HandleLoadedBanner(float height) => OnLoadedBanner(BannerSpace.ToDesign(World, height));

    private IEnumerator CoReleaseTouch()
    {
        yield return YieldInstructionCache.WaitForEndOfFrame;
        dontTouchPanel?.SetActive(false);
    }
}
