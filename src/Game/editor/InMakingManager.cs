using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The editor scene's manager: starts the edited character in new or modify mode, opens the "Body" menu,
/// serves the back key and rebuilds the buttons after a grant. Entered without the intro, it loads the data itself.
/// </summary>
public sealed partial class InMakingManager : Component, IGameSceneScreen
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

    private EditHistory<EditorSnapshot>? history;

    // Every editor step saves the working copy, so a step can only have happened when the save count moved.
    private int watchedSaves = -1;

    public static InMakingManager? Instance => instance;

    public int ClickCount => backKey?.ClickCount ?? 0;

    /// <summary>The character is dressed and the "Body" menu is open.</summary>
    public bool IsReady { get; private set; }

    public Text? CoinText => makingCanvas.coinText;

    /// <summary>The session's undo and redo of editor steps, once the editor started.</summary>
    public EditHistory<EditorSnapshot>? History => history;

    private static XMLManager Store =>
        XMLManager.Instance ?? throw new InvalidOperationException("No data store: the editor needs XMLManager.");

    public void SceneRefresh() => MakingSceneRefresh();

    /// <summary>Dresses the edited character anew from the data store's initial part list.</summary>
    public void InitMakingCharacter()
    {
        makingFriend.partColors.Clear();
        makingFriend.UnsetAllParts();
        Store.EmptyWorkingWear();
        makingFriend.CheckCreatePart(Store.listMakingPARTInit);
    }

    /// <summary>Re-evaluates the menus' locks and rebuilds the open menu's buttons, after a grant.</summary>
    public void MakingSceneRefresh()
    {
        makingCanvas.InitOrderTypeButton();
        makingCanvas.CreateEachPartButton(OrderUtil.EnumToString(makingCanvas.nowPartOrder), true);
    }

    /// <summary>The shared panels, closed by the back key after the alert; the scene wires them.</summary>
    public SharedPanels? panels;

    /// <summary>The settings and the more-games panels; the scene wires them.</summary>
    public SettingPanels? settingPanels;

    /// <summary>Closes the first open popup, topmost first (the walkthrough, the alert, the settings' panels, the closet, gift and daily panels, the shared panels); false when none was open.</summary>
    public bool DisMissAll()
    {
        if (Tutorial is { } tutorial)
        {
            tutorial.EndPopup();
            return true;
        }

        if (makingCanvas.alertView is { IsOpen: true } alert)
        {
            alert.OnDismissButtonClick();
            return true;
        }

        return (settingPanels?.DismissFirst() ?? false) || makingCanvas.DismissProgressionPanels() || (panels?.DismissFirst() ?? false);
    }

    protected override void Awake()
    {
        if (!SingleInstance.Claim(ref instance, this, persistent: false))
        {
            return;
        }

        Log.Debug("Editor started.");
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

    protected override void Update()
    {
        backKey?.Update();

        // Nor in the frame of a release, whose handlers may still be changing the working copy (the picker's last
        // colour), nor while the walkthrough dresses the character, which it puts back when it ends.
        if (history is null || Input.PointerHeld || Input.PointerUp || makingCanvas.alertView is { IsOpen: true } || IsTutorialShowing)
        {
            return;
        }

        if (XMLManager.Instance is { } store && store.dataSaveCount != watchedSaves)
        {
            watchedSaves = store.dataSaveCount;
            history.Watch();
        }

        if (!Input.ControlHeld)
        {
            return;
        }

        if (Input.GetKeyDown(Key.Z) && !Input.ShiftHeld)
        {
            history.Undo();
        }
        else if (Input.GetKeyDown(Key.Y) || (Input.GetKeyDown(Key.Z) && Input.ShiftHeld))
        {
            history.Redo();
        }
    }

    /// <summary>Forgets the undo history, as a reset does.</summary>
    public void ClearHistory() => history?.Clear();

    protected override void OnDestroy() => SingleInstance.Release(ref instance, this);

    // As a modify start dresses the character from stored parts, but with the remembered colours set first, so the
    // rules put the coloured variants and back layers on as they did.
    private EditorSnapshot RedressFrom(XMLManager store, EditorSnapshot snapshot)
    {
        store.RestoreWorkingWear(snapshot.Wear);
        snapshot.CopyColoursTo(makingFriend.partColors);
        makingFriend.UnsetAllParts();
        store.EmptyWorkingWear();
        makingFriend.CheckCreatePart(store.listMakingPARTInit);

        // Dressing stores the same parts again but in its own order; the working copy goes back to the step's as it was.
        store.RestoreWorkingWear(snapshot.Wear);
        MakingSceneRefresh();
        return Snapshot(store);
    }

    private EditorSnapshot Snapshot(XMLManager store) => EditorSnapshot.Of(store.WorkingWearSnapshot(), makingFriend.partColors);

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
        history = new EditHistory<EditorSnapshot>(() => Snapshot(store), snapshot => RedressFrom(store, snapshot));
        history.Clear();
        IsReady = true;
        ShowTutorialOnFirstVisit();

        // The daily rewards wait for the first visit's walkthrough.
        WhenTutorialEnds(makingCanvas.OpenDailyIfDue);
    }
}
