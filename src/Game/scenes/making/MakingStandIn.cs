using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The editor scene until the editor exists: the default character, the coin counter under the banner, a
/// free-coins button and the back-key rule. Entered without the intro, it loads the data itself.
/// </summary>
public sealed class MakingStandIn : Component, IGameSceneScreen
{
    public CharPartSetting character = null!;
    public AtlasLoader atlasLoader = null!;
    public AlertView alertView = null!;
    public RectTransform topBar = null!;
    public Text coinText = null!;
    public SAlertViewUI toast = null!;

    private BackKeyQuit? backKey;
    private float topBarY;

    public Text? CoinText => coinText;

    /// <summary>The default character is dressed.</summary>
    public bool IsReady { get; private set; }

    public void SceneRefresh() => Log.Debug("Making scene refreshed after a grant.");

    /// <summary>The free-coins button: a rewarded video, and the coins once it was watched to the end.</summary>
    public void OnFreeCoinsClick() => AdsManager.Instance?.WatchVideoWithGetItem(state =>
    {
        if (state == AdsCallbackState.Loading)
        {
            toast.SAlert(World.Localization.Localize(StringInfo.ADLoadAd));
        }
        else if (state == AdsCallbackState.Success)
        {
            InGameManager.Instance?.AddCoins(ObjectInfo.AD_REWARD);
        }
    });

    protected override void Awake()
    {
        backKey = new BackKeyQuit(this, DismissAll, () => alertView);
        topBarY = topBar.AnchoredPosition.Y;
        AdsManager.OnLoadedBanner += HandlerLoadedBanner;

        // Dressed before the first frame, so the scene never shows without its character.
        if (XMLManager.Instance is not { } store)
        {
            Log.Error("No data store for the making scene.");
            return;
        }

        if (store.allPartItemDic.Count > 0)
        {
            Dress(store);
            return;
        }

        store.InitXml(() => atlasLoader.LoadAtlas(() =>
        {
            InGameManager.Instance?.LoadAllSetting();
            InGameManager.Instance?.InGameManagerStart();
            Dress(store);
        }));
    }

    protected override void Update() => backKey?.Update();

    protected override void OnDestroy() => AdsManager.OnLoadedBanner -= HandlerLoadedBanner;

    private void Dress(XMLManager store)
    {
        new PreviewCommands(character, store, Log).Run("reset");
        if (InGameManager.Instance is { } game)
        {
            game.GetCoinText(coinText);
            game.GetCoinXmlAndShow();
        }

        AdsManager.Instance?.RequestBanner();
        IsReady = true;
    }

    private bool DismissAll()
    {
        if (!alertView.IsOpen)
        {
            return false;
        }

        alertView.OnDismissButtonClick();
        return true;
    }

    // The banner's height comes in pixels of the game view; the layout is in design pixels.
    private void HandlerLoadedBanner(float height)
    {
        var design = height * Letterbox.DesignHeight / World.Screen.Height;
        topBar.AnchoredPosition = new System.Numerics.Vector2(topBar.AnchoredPosition.X, topBarY - design);
    }
}
