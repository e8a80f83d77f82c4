using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// One menu button of the editor's part menus or the stage's object menus: opens its menu when the menu is free
/// or owned, else offers the bundle that holds it; a paid menu carries the store badge, dimmed until owned.
/// </summary>
public sealed class OrderTypeButtonUI : Component
{
    /// <summary>The screen the menu row belongs to; set before the button wakes.</summary>
    public IOrderMenuHost? menuHost;

    public ChildSpriteToggleUI? spToggleUI;
    public Button orderTypeButton = null!;
    public Image orderTypeButtonImage = null!;
    public Image deemImage = null!;
    public GameObject StoreImgObj = null!;
    public Image StoreImg = null!;

    /// <summary>The menu's name: the button object's name.</summary>
    public string nowButtonMenu = string.Empty;

    public string seqName = string.Empty;
    public string menuSeq = string.Empty;

    /// <summary>The last tap did not select the menu.</summary>
    public bool dontSetImage;

    /// <summary>Selected when the screen starts.</summary>
    public bool startButton;

    /// <summary>Answers for the menu's screen: whether the menu costs.</summary>
    public bool CheckCost() => menuHost is not null && Store is { } store && store.IsCostOrderButton(seqName, menuSeq);

    /// <summary>Answers for the menu's screen: whether the menu is owned.</summary>
    public bool CheckHave() => menuHost is null || Store is not { } store || store.IsUserHaveItem(seqName, menuSeq);

    public void OnClickToggle()
    {
        if (Store is { } store && store.CheckIsHave(seqName, menuSeq))
        {
            dontSetImage = false;
            OnPartMenuClick();
        }
        else
        {
            dontSetImage = true;
            GoStore(seqName, menuSeq);
        }
    }

    public void OnPartMenuClick() => menuHost?.OnPartMenuClick(nowButtonMenu, menuSeq);

    public void GoStore(string seqName, string itemSeq) => menuHost?.AlertAD(seqName, itemSeq);

    public void SetDeem(bool deem) => deemImage.GameObject.SetActive(deem);

    public void ChangeDeemColor(Color color) => deemImage.Color = color;

    public void SetStoreImg(bool isStore) => StoreImgObj.SetActive(isStore);

    /// <summary>Red while the paid menu is locked, neutral once owned.</summary>
    public void SetStoreColor(bool isLock) => StoreImg.Color = isLock ? ObjectInfo.seemsRed : ObjectInfo.seemsWhite;

    /// <summary>The menu's code within its category.</summary>
    public string ParseButtonNameToSeq(string name) => menuHost?.MenuSeq(name) ?? string.Empty;

    protected override void Awake()
    {
        nowButtonMenu = Name;
        seqName = menuHost?.MenuSeqName ?? string.Empty;
        menuSeq = ParseButtonNameToSeq(nowButtonMenu);
    }

    protected override void OnEnable()
    {
        if (Store is { } store)
        {
            SetStoreImg(store.IsCostOrderButton(seqName, menuSeq));
            var owned = store.CheckIsHave(seqName, menuSeq);
            SetDeem(!owned);
            SetStoreColor(!owned);
        }

        orderTypeButton.OnClick.RemoveAllListeners();
        orderTypeButton.OnClick.AddListener(Tap);
    }

    protected override void Start()
    {
        if (startButton)
        {
            Tap();
        }
    }

    private static XMLManager? Store => XMLManager.Instance;

    private void Tap()
    {
        OnClickToggle();
        if (!dontSetImage)
        {
            spToggleUI?.SetImageToggle(Transform.GetSiblingIndex());
        }
    }
}
