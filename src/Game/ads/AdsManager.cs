using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Runs every advertisement of the game through the ad network: the app-open one, the top banner, three rewarded
/// and two interstitial placements. Each placement is loaded ahead and reloaded after showing; a reward reaches its
/// caller from the next frame's update, never from inside a network event. One lives for the whole run.
/// </summary>
public sealed partial class AdsManager : Component
{
    private static AdsManager? instance;

    public bool isOn = true;
    public float bannerHeight;
    public bool isShowingAppOpen;
    public bool isLoadingBanner;
    public bool isLoadedBanner;

    public string androidAppOpenId = string.Empty;
    public string iOSAppOpenId = string.Empty;
    public string androidBannerId = string.Empty;
    public string iOSBannerId = string.Empty;
    public string androidGetItemId = string.Empty;
    public string iOSGetItemId = string.Empty;
    public string androidFuncUseId = string.Empty;
    public string iOSFuncUseId = string.Empty;
    public string androidExitMakingId = string.Empty;
    public string iOSExitMakingId = string.Empty;
    public string androidGetClosetId = string.Empty;
    public string iOSGetClosetId = string.Empty;
    public string androidRefreshClosetId = string.Empty;
    public string iOSRefreshClosetId = string.Empty;

    /// <summary>The one pending rewarded callback, shared by the three rewarded placements.</summary>
    public Action<AdsCallbackState>? callback;

    /// <summary>A full-screen advertisement of the game has just closed: the next app-open showing is skipped.</summary>
    public bool isShownAd;

    /// <summary>App-open advertisements are blocked (a full-screen one is open, or the capture screen is shown).</summary>
    public bool isLockAppOpen;

    /// <summary>The game's settings; their live flag picks production or test unit identifiers.</summary>
    public DressUpSettings dressUpSettings = new();

    public SimulatedAdNetwork network = null!;

    public static AdsManager? Instance => instance;

    /// <summary>A full-screen advertisement (the app-open card, a video) covers the screen.</summary>
    public static bool IsFullScreenShowing => instance is { network: { } network } && network.IsShowingFullScreen;

    /// <summary>Raised with the banner's height in pixels; starts with a handler that does nothing.</summary>
    public static event Action<float> OnLoadedBanner = _ => { };

    public void InitAds()
    {
        if (!isOn)
        {
            return;
        }

        RequestAppOpen();
        RequestGetItemVideo();
        RequestGetClosetVideo();
        RequestRefreshClosetVideo();
        RequestFuncUse();
        RequestExitMaking();
    }

    public void LockAppOpen() => isLockAppOpen = true;

    public void UnlockAppOpen() => isLockAppOpen = false;

    protected override void Awake() => SingleInstance.Claim(ref instance, this);

    protected override void OnEnable() => World.Application.PauseChanged += HandlerPauseChanged;

    protected override void OnDisable() => World.Application.PauseChanged -= HandlerPauseChanged;

    protected override void OnDestroy() => SingleInstance.Release(ref instance, this);

    protected override void Update()
    {
        if (isCompleteGetItemAd)
        {
            isCompleteGetItemAd = false;
            Complete();
        }

        if (isCompleteGetClosetAd)
        {
            isCompleteGetClosetAd = false;
            Complete();
        }

        if (isCompleteRefreshClosetAd)
        {
            isCompleteRefreshClosetAd = false;
            Complete();
        }
    }

    private string UnitId(string production, string test) => dressUpSettings.IsAdLive ? production : test;

    private void Complete()
    {
        var pending = callback;
        callback = null;
        pending?.Invoke(AdsCallbackState.Success);
    }

    private void HandlerPauseChanged(bool paused)
    {
        if (!paused)
        {
            ShowAppOpen();
        }
    }

    private static void RaiseLoadedBanner(float height) => OnLoadedBanner(height);
}
