using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The stage scene's controller: rebuilds the arrangement from the stage document, creates placed objects within
/// their group limits, keeps the registry of everything on the stage, sets and clears the background, removes
/// one character's copies or everything, clears the selection on a touch of empty stage and serves the back key.
/// Entered without the intro, it loads the data itself.
/// </summary>
public sealed partial class InMainManager : Component, IGameSceneScreen
{
    public const float DISTANCE = 10f;
    public const int CHAR_COUNT_MAX = 20;

    private static InMainManager? instance;

    public Camera mainCamera = null!;
    public MainCanvas? mainCanvas;
    public SLCanvas? slCanvas;
    public CaptureCanvas? captureCanvas;
    public GameObject charTrRoot = null!;
    public Template charTemplate = null!;
    public Template objectTemplate = null!;

    /// <summary>A bubble's text box; without it bubbles are placed and stored but show no text.</summary>
    public Template? textBoxTemplate;

    public readonly Dictionary<int, Dictionary<int, CharTr>> allScreenChar = [];
    public Friend? nowFriend;
    public int sortingTop;
    public int maxTrSeq;
    public bool positionChanged;
    public Vector3 mousePositionWorld;
    public CanvasState canvasState;
    public SpriteRenderer BG = null!;
    public SpriteRenderer ChangeBG = null!;
    public Sprite? spInitBG;
    public NewTweenSystem? changeBGTween;
    public AlertView alertView = null!;
    public SAlertViewUI SAlertView = null!;
    public AtlasLoader? atlasLoader;

    /// <summary>The part of the stage between the bars; the stage screen sets it.</summary>
    public StageViewArea? stageView;

    /// <summary>The store, its offer and the item-granted popup, closed by the back key after the dialogs.</summary>
    public SharedPanels? panels;

    /// <summary>The settings and the more-games panels, closed by the back key after the dialogs and before the shared panels.</summary>
    public SettingPanels? settingPanels;

    /// <summary>Builds the stage's screens once the data they list is loaded.</summary>
    public Action? buildScreens;
    public GameObject? hitObject;

    private BackKeyQuit? backKey;

    public static InMainManager? Instance => instance;

    public int ClickCount => backKey?.ClickCount ?? 0;

    /// <summary>The stage was rebuilt from the document.</summary>
    public bool IsReady { get; private set; }

    public Text? CoinText => null;

    public void SceneRefresh() => MainSceneRefresh();

    /// <summary>The selected object, unless it was destroyed.</summary>
    public Friend? Selected => nowFriend is { IsAlive: true } friend ? friend : null;

    /// <summary>Rebuilds the open item list after an item was unlocked.</summary>
    public void MainSceneRefresh()
    {
        if (mainCanvas is not { } canvas || canvas.menuContent is not { } menus)
        {
            return;
        }

        var children = menus.Transform.Children.ToList();
        foreach (var child in children)
        {
            child.GameObject.SetActive(false);
        }

        foreach (var child in children)
        {
            child.GameObject.SetActive(true);
        }

        canvas.OnClickMenu(canvas.nowObjMenu);
    }

    /// <summary>Closes the walkthrough, else the book, else the first open dialog of the stage's screens, else the first open shared panel; false when none was open.</summary>
    public bool DisMissAll()
    {
        if (Tutorial is { } walkthrough)
        {
            walkthrough.EndPopup();
            return true;
        }

        if (tutorialView is { IsOpen: true } book)
        {
            book.Dismiss();
            return true;
        }

        if (OpenDialog() is { } alert)
        {
            alert.OnDismissButtonClick();
            return true;
        }

        return (captureCanvas?.albumCanvas?.DismissTop() ?? false) || (settingPanels?.DismissFirst() ?? false) || (panels?.DismissFirst() ?? false) || LeaveScreen();
    }

    // The slot and capture screens stand in for the stage, so the back key takes the player back to it.
    private bool LeaveScreen()
    {
        if (slCanvas is { GameObject.ActiveSelf: true } slots)
        {
            slots.OnMainButtonClick();
            return true;
        }

        if (captureCanvas is { GameObject.ActiveSelf: true } capture)
        {
            capture.OnMainButtonClick();
            return true;
        }

        return false;
    }

    /// <summary>The first open dialog of the stage's screens, or none.</summary>
    public AlertView? OpenDialog() =>
        new[] { mainCanvas?.alertView, slCanvas?.alertView, captureCanvas?.alertView, captureCanvas?.albumCanvas?.alertView, alertView }.FirstOrDefault(a => a is { IsOpen: true });

    /// <summary>
    /// The touch-down test: remembers what was hit; a touch on empty stage hides the selection's tool frame,
    /// except on the font settings and their button, which colour the selected bubble.
    /// </summary>
    public void ClickDown()
    {
        mousePositionWorld = mainCamera.ScreenToWorldPoint(new Vector3(Input.MousePosition, DISTANCE));
        var hit = World.Physics.OverlapPoint(new Vector2(mousePositionWorld.X, mousePositionWorld.Y));
        if (hit is not null)
        {
            hitObject = hit.GameObject;
            return;
        }

        hitObject = null;
        if (FontSettingView.IsOwnControl(World.EventSystem.TopmostAt(Input.MousePosition)))
        {
            return;
        }

        if (Selected is { } selected)
        {
            selected.ShowTools(false);
        }

        nowFriend = null;
    }

    protected override void Awake()
    {
        if (!SingleInstance.Claim(ref instance, this, persistent: false))
        {
            return;
        }

        Log.Debug("Main Start Log");
        StopAllCoroutines();
        backKey = new BackKeyQuit(this, DisMissAll, () => mainCanvas?.alertView ?? alertView);
    }

    protected override void Start()
    {
        if (instance != this)
        {
            return;
        }

        positionChanged = true;
        if (XMLManager.Instance is not { } store)
        {
            Log.Error("No data store for the stage.");
            return;
        }

        if (store.allPartItemDic.Count > 0)
        {
            StartStage();
            return;
        }

        store.InitXml(() =>
        {
            if (atlasLoader is null)
            {
                StartStage();
                return;
            }

            atlasLoader.LoadAtlas(() =>
            {
                InGameManager.Instance?.LoadAllSetting();
                InGameManager.Instance?.InGameManagerStart();
                StartStage();
            });
        });
    }

    private void StartStage()
    {
        buildScreens?.Invoke();
        Init();
        StartHistory(XMLManager.Instance!);
        ShowTutorialOnFirstVisit();
    }

    protected override void Update()
    {
        if (Input.PointerDown && IsReady)
        {
            ClickDown();
        }

        backKey?.Update();
        UpdateHistory();
    }

    protected override void OnDestroy() => SingleInstance.Release(ref instance, this);
}
