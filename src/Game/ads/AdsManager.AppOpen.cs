namespace TolviDressUp.Game;

/// <summary>The app-open placement: shown once after start-up and whenever the game comes back from the background.</summary>
public sealed partial class AdsManager
{
    private static readonly TimeSpan AppOpenLifetime = TimeSpan.FromHours(4);

    public SimAppOpenAd? appOpenAd;

    /// <summary>When the current app-open advertisement finished loading (UTC).</summary>
    public DateTime loadTime;

    /// <summary>The UTC clock the app-open advertisement ages by.</summary>
    public Func<DateTime> utcClock = () => DateTime.UtcNow;

    public bool IsAppOpenAdAvailable => !isLockAppOpen && appOpenAd is not null && utcClock() - loadTime < AppOpenLifetime;

    public void RequestAppOpen()
    {
        if (IsAppOpenAdAvailable)
        {
            return;
        }

        SimAppOpenAd.Load(network, UnitId(androidAppOpenId, SimulatedAdNetwork.TestAppOpenId), (ad, error) =>
        {
            if (ad is null)
            {
                Log.Warning($"App-open advertisement did not load: {error}");
                return;
            }

            appOpenAd = ad;
            loadTime = utcClock();
        });
    }

    public void ShowAppOpen()
    {
        if (!IsAppOpenAdAvailable || isShowingAppOpen)
        {
            return;
        }

        // Coming back from one of the game's own full-screen advertisements is no return to the game.
        if (isShownAd)
        {
            isShownAd = false;
            return;
        }

        var ad = appOpenAd!;
        ad.OnAdDidPresentFullScreenContent += () => isShowingAppOpen = true;
        ad.OnAdDidDismissFullScreenContent += () =>
        {
            isShowingAppOpen = false;
            appOpenAd = null;
            RequestAppOpen();
        };
        ad.OnAdFailedToPresentFullScreenContent += error =>
        {
            Log.Warning($"App-open advertisement not shown: {error}");
            appOpenAd = null;
            RequestAppOpen();
        };
        ad.Show();
    }
}
