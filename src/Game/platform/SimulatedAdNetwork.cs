using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The ad network of the desktop: every load answers after a delay (or with no fill when set), full-screen
/// advertisements are in-game cards with a countdown and a close button, and the banner is a strip at the top
/// of the screen. Its events arrive after the frame's updates, as an SDK's would arrive outside them.
/// </summary>
public sealed class SimulatedAdNetwork : Component
{
    public const string TestAppOpenId = "sim-test/app-open";
    public const string TestBannerId = "sim-test/banner";
    public const string TestInterstitialId = "sim-test/interstitial";
    public const string TestRewardedId = "sim-test/rewarded";

    private static SimulatedAdNetwork? instance;

    private readonly List<PendingAdLoad> pending = [];

    /// <summary>Seconds of real time a load takes.</summary>
    public float loadDelaySeconds = 1f;

    /// <summary>When set, every load fails with no fill.</summary>
    public bool noFill;

    public float rewardedCountdownSeconds = 5f;

    public float fullScreenCountdownSeconds = 3f;

    /// <summary>The banner strip's height in design-canvas pixels.</summary>
    public float bannerDesignHeight;

    public AdCard card = null!;

    public GameObject bannerStrip = null!;

    public static SimulatedAdNetwork? Instance => instance;

    public bool IsInitialized { get; private set; }

    /// <summary>The banner's height in pixels of the game view.</summary>
    public float BannerHeightPixels => bannerDesignHeight * World.Screen.Height / Letterbox.DesignHeight;

    public bool IsShowingFullScreen => card.IsOpen;

    /// <summary>Initialises the network; <paramref name="onComplete"/> runs at once, on the main thread.</summary>
    public void Initialize(Action onComplete)
    {
        IsInitialized = true;
        Log.Debug("Ad network initialised (simulated).");
        onComplete();
    }

    internal void Load(string unitId, Action onLoaded, Action<string> onFailed) =>
        pending.Add(new PendingAdLoad(Time.RealtimeSinceStartup + loadDelaySeconds, unitId, onLoaded, onFailed));

    /// <summary>Opens the card; false when another full-screen advertisement is showing.</summary>
    internal bool ShowFullScreen(AdFormat format, Action onOpened, Action? onRewarded, Action onClosed)
    {
        if (card.IsOpen)
        {
            return false;
        }

        var seconds = format == AdFormat.Rewarded ? rewardedCountdownSeconds : fullScreenCountdownSeconds;
        card.Open(format, seconds, onRewarded, onClosed);
        onOpened();
        return true;
    }

    internal void SetBannerShown(bool shown) => bannerStrip.SetActive(shown);

    protected override void Awake() => SingleInstance.Claim(ref instance, this);

    protected override void OnDestroy() => SingleInstance.Release(ref instance, this);

    protected override void LateUpdate()
    {
        var now = Time.RealtimeSinceStartup;
        for (var i = 0; i < pending.Count; i++)
        {
            var load = pending[i];
            if (load.DueAt > now)
            {
                continue;
            }

            pending.RemoveAt(i--);
            if (string.IsNullOrWhiteSpace(load.UnitId))
            {
                load.OnFailed("No advertisement unit identifier.");
            }
            else if (noFill)
            {
                load.OnFailed("No fill.");
            }
            else
            {
                load.OnLoaded();
            }
        }
    }
}
