using System.Collections;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The intro screen: it chooses the language, plays the intro music and, from the start button, runs the
/// start-up chain (tracking, ad network, data, atlases, settings, app-open advertisement) into the editor,
/// each step from the previous step's callback. A start-up that cannot complete says why in an alert; what the data
/// store tells on the way (a save recovered, records it does not read) is shown one alert at a time, and the editor
/// waits until the player has read it.
/// </summary>
public sealed class IntroCanvas : Component
{
    public const string IntroMusic = "cute-and-catchy-happy-baby";
    public const string MoreGamesAddress = "market://search?q=pub:Tolvi";

    /// <summary>The same search on the store's web site, for machines that cannot open the store's own address.</summary>
    public const string MoreGamesWebAddress = "https://play.google.com/store/search?q=pub:Tolvi&c=apps";
    public const string EmptyLanguage = "empty";

    public Image StartButtonBackImg = null!;
    public Button StartButton = null!;
    public AlertView alertView = null!;
    public SAlertViewUI toast = null!;
    public AtlasLoader atlasLoader = null!;
    public GameObject loadingPanel = null!;

    /// <summary>Where the "more games" button sends the player (the store's search where one exists).</summary>
    public string moreGamesUrl = MoreGamesAddress;

    private readonly Queue<string> notices = new();
    private BackKeyQuit? backKey;
    private bool started;

    public int ClickCount => backKey?.ClickCount ?? 0;

    /// <summary>The start-up chain has reached its last step: the editor loads next.</summary>
    public bool IsStartUpDone { get; private set; }

    /// <summary>Real time at which the start button was pressed.</summary>
    public double StartPressedAt { get; private set; }

    public static string LanguageFor(SystemLanguage systemLanguage) => systemLanguage switch
    {
        SystemLanguage.Japanese => nameof(Language.Japanese),
        SystemLanguage.Korean => nameof(Language.Korean),
        _ => nameof(Language.English),
    };

    /// <summary>The start button: shows the loading panel and asks for tracking authorization.</summary>
    public void SetStart()
    {
        // A second tap must not start the chain twice.
        if (started)
        {
            return;
        }

        started = true;
        StartButton.Interactable = false;
        StartPressedAt = Time.RealtimeSinceStartup;
        Log.Debug("Start pressed.");
        loadingPanel.SetActive(true);
        RequestTrackingAuthorizationPlugin.RequestTrackingAuthorization();
    }

    /// <summary>Opens the maker's other games; a machine that cannot open a link says so.</summary>
    public void OnMoreGamesClick()
    {
        if (!World.Application.OpenUrl(moreGamesUrl))
        {
            toast.SAlert(World.Localization.Localize(StringInfo.NoLink));
        }
    }

    public void InitAds() => RequestTrackingAuthorizationPlugin.RequestTrackingAuthorization();

    protected override void Awake()
    {
        var language = LanguageSetting.Stored(World.Preferences) ?? Enum.Parse<Language>(LanguageFor(World.Application.SystemLanguage));
        World.Preferences.SetString(LanguageSetting.Key, language.ToString());
        World.Localization.LoadPackaged(World.Resources, Log);
        World.Localization.CurrentLanguage = language;
        if (World.Preferences.KeptAsideAs is not null)
        {
            notices.Enqueue(World.Localization.Localize(StringInfo.SettingsReset));
        }

        AudioManager.Inst?.PlayBGM(IntroMusic);
        RequestTrackingAuthorizationPlugin.OnRequestTA += HandlerRequestTA;
        if (XMLManager.Instance is { } store)
        {
            store.NoticeRaised += HandlerNotice;
        }

        backKey = new BackKeyQuit(this, DismissAll, () => alertView);
    }

    // Decoding the atlases while the player looks at the intro keeps the start button's wait short.
    protected override void Start() => StartCoroutine(atlasLoader.CoWarmCache());

    protected override void Update()
    {
        backKey?.Update();
        if (notices.Count > 0 && !alertView.IsOpen)
        {
            alertView.CheckAlert(notices.Dequeue(), new AlertViewOptions());
        }
    }

    protected override void OnDestroy()
    {
        StopAllCoroutines();
        RequestTrackingAuthorizationPlugin.OnRequestTA -= HandlerRequestTA;
        if (XMLManager.Instance is { } store)
        {
            store.NoticeRaised -= HandlerNotice;
        }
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

    private void HandlerRequestTA()
    {
        if (SimulatedAdNetwork.Instance is not { } network || AdsManager.Instance is not { } ads || XMLManager.Instance is not { } store)
        {
            Fail("The game's services are missing.");
            return;
        }

        network.Initialize(() =>
        {
            Log.Debug("Ad network ready; mediation consent set.");
            ads.InitAds();
            store.InitXml(() => atlasLoader.LoadAtlas(HandlerAtlasLoaded));
        });
    }

    private void HandlerAtlasLoaded()
    {
        if (InGameManager.Instance is not { } game)
        {
            Fail("The game manager is missing.");
            return;
        }

        game.LoadAllSetting();
        game.InGameManagerStart();
        StartCoroutine(CoGoMaking());
    }

    private IEnumerator CoGoMaking()
    {
        while (notices.Count > 0 || alertView.IsOpen)
        {
            yield return null;
        }

        yield return YieldInstructionCache.WaitForSeconds(2f);
        AdsManager.Instance?.ShowAppOpen();
        yield return YieldInstructionCache.WaitForSeconds(1f);
        IsStartUpDone = true;
        World.Scenes.LoadScene(GameSceneNames.MakingScene);
    }

    private void HandlerNotice(DataStoreNotice notice)
    {
        if (notice.Kind == DataStoreNoticeKind.LoadFailed)
        {
            Fail(notice.Detail, DataStoreNoticeText.For(notice, World.Localization));
        }
        else
        {
            notices.Enqueue(DataStoreNoticeText.For(notice, World.Localization));
        }
    }

    // The chain cannot go on: say why instead of leaving the loading panel up for ever.
    private void Fail(string detail) => Fail(detail, World.Localization.Localize(StringInfo.DataLoadFailed));

    private void Fail(string detail, string message)
    {
        Log.Error($"Start-up stopped: {detail}");
        loadingPanel.SetActive(false);
        alertView.Alert(message, 40);
    }
}
