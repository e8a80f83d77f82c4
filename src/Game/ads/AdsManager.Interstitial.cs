/*
 * Loads each interstitial ahead, shows it on demand and requests the next one when it closes. Both
 * placements share NewInterstitial, which wires the events and starts the load, and
 * WatchInterstitial, which shows or requests. Each has its own loading flag, raised by its request
 * and lowered when the load succeeds or fails, so a load in one never holds back the other.
 */
namespace TolviDressUp.Game;

/// <summary>The two interstitial placements: after a stage slot is saved or loaded, and on arriving at the stage after saving in the editor.</summary>
public sealed partial class AdsManager
{
    public SimInterstitialAd? funcUseAd;
    public SimInterstitialAd? exitMakingAd;
    public bool isLoadingFuncUseAd;
    public bool isLoadingExitMakingAd;

    public void RequestFuncUse()
    {
        if (funcUseAd?.IsLoaded() == true || isLoadingFuncUseAd)
        {
            return;
        }

        // Raised before the load starts: loadDone lowers it, and if that ran during LoadAd,
        // raising it afterwards would block later requests.
        isLoadingFuncUseAd = true;
        funcUseAd = NewInterstitial(UnitId(androidFuncUseId, SimulatedAdNetwork.TestInterstitialId), () => isLoadingFuncUseAd = false, RequestFuncUse);
    }

    public void RequestExitMaking()
    {
        if (exitMakingAd?.IsLoaded() == true || isLoadingExitMakingAd)
        {
            return;
        }

        isLoadingExitMakingAd = true;
        exitMakingAd = NewInterstitial(UnitId(androidExitMakingId, SimulatedAdNetwork.TestInterstitialId), () => isLoadingExitMakingAd = false, RequestExitMaking);
    }

    /// <summary>Shows the interstitial when one is ready (every call, no pacing); otherwise loads one.</summary>
    public void WatchAdWithFuncUse() => WatchInterstitial(funcUseAd, RequestFuncUse);

    public void WatchAdWithExitMaking() => WatchInterstitial(exitMakingAd, RequestExitMaking);

    private void WatchInterstitial(SimInterstitialAd? ad, Action request)
    {
        if (!isOn)
        {
            return;
        }

        if (ad?.IsLoaded() == true)
        {
            ad.Show();
        }
        else
        {
            request();
        }
    }

    private SimInterstitialAd NewInterstitial(string unitId, Action loadDone, Action requestNext)
    {
        var ad = new SimInterstitialAd(network, unitId);
        ad.OnAdLoaded += loadDone;
        ad.OnAdFailedToLoad += error =>
        {
            Log.Warning($"Interstitial advertisement {unitId} did not load: {error}");
            // A failed load lowers the flag too, so a later request can try again; nothing retries
            // from here.
            loadDone();
        };
        // The lock makes IsAppOpenAdAvailable false while this advertisement is open.
        ad.OnAdOpening += () => isLockAppOpen = true;
        ad.OnAdClosed += () =>
        {
            isShownAd = true;
            isLockAppOpen = false;
            requestNext();
        };
        ad.LoadAd();
        return ad;
    }
}
