using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The editor scene's manager: starts the edited character in new or modify mode, opens the "Body" menu,
/// serves the back key and rebuilds the buttons after a grant. Entered without the intro, it loads the data itself.
/// </summary>
public sealed class InMakingManager : Component, IGameSceneScreen
{
    private static InMakingManager? instance;

    public Camera? mainCamera;
    public MakingCanvas makingCanvas = null!;
    public CharPartSetting makingFriend = null!;
    public GameObject charTrRoot = null!;
    public AtlasLoader atlasLoader = null!;

    /// <summary>Builds the part-menu row once the catalogue is loaded.</summary>
    public Action<XMLManager> buildMenus = _ => { };

    private BackKeyQuit? backKey;

    public static InMakingManager? Instance => instance;

    public int ClickCount => backKey?.ClickCount ?? 0;

    /// <summary>The character is dressed and the "Body" menu is open.</summary>
    public bool IsReady { get; private set; }

    public Text? CoinText => makingCanvas.coinText;

    private static XMLManager Store =>
        XMLManager.Instance ?? throw new InvalidOperationException("No data store: the editor needs XMLManager.");

    public void SceneRefresh() => MakingSceneRefresh();

    /// <summary>Dresses the edited character anew from the data store's initial part list.</summary>
    public void InitMakingCharacter()
    {
        makingFriend.partColors.Clear();
        makingFriend.UnsetAllParts();
        makingFriend.CheckCreatePart(Store.listMakingPARTInit);
    }

    /// <summary>Re-evaluates the menus' locks and rebuilds the open menu's buttons, after a grant.</summary>
    public void MakingSceneRefresh()
    {
        makingCanvas.InitOrderTypeButton();
        makingCanvas.CreateEachPartButton(OrderUtil.EnumToString(makingCanvas.nowPartOrder), true);
    }

    /// <summary>Closes the first open popup; false when none was open.</summary>
    public bool DisMissAll()
    {
        if (makingCanvas.alertView is not { IsOpen: true } alert)
        {
            return false;
        }

        alert.OnDismissButtonClick();
        return true;
    }

    protected override void Awake()
    {
        if (!SingleInstance.Claim(ref instance, this, persistent: false))
        {
            return;
        }

        Log.Info("Editor started.");
        StopAllCoroutines();
        backKey = new BackKeyQuit(this, DisMissAll, () => makingCanvas.alertView);
    }

    protected override void Start()
    {
        if (instance != this)
        {
            return;
        }

        if (XMLManager.Instance is not { } store)
        {
            Log.Error("No data store for the editor.");
            return;
        }

        if (store.allPartItemDic.Count > 0)
        {
            StartEditor(store);
            return;
        }

        store.InitXml(() => atlasLoader.LoadAtlas(() =>
        {
            InGameManager.Instance?.LoadAllSetting();
            InGameManager.Instance?.InGameManagerStart();
            makingCanvas.ShowBalanceAndBanner();
            StartEditor(store);
        }));
    }

    protected override void Update() => backKey?.Update();

    protected override void OnDestroy() => SingleInstance.Release(ref instance, this);

    private void StartEditor(XMLManager store)
    {
        if (InGameManager.Instance is { inModify: true })
        {
            store.SetModifyWEAR(XMLManager.WorkingWearSeq);
        }
        else
        {
            store.SetMakedWEAR();
        }

        InitMakingCharacter();
        buildMenus(store);
        makingCanvas.CreateEachPartButton(OrderUtil.EnumToString(OrderType.Body), false);
        IsReady = true;
    }
}
