/*
 * Loads a video ahead for each rewarded placement and carries the earned reward back to whoever
 * asked for it. Watch stores the caller's callback and shows the video, the reward event raises
 * that placement's isComplete flag, and Update lowers the flag and hands Success to the callback.
 * Closing the video requests the next one. The placements have separate advertisements and flags
 * but share the single callback field.
 */
namespace TolviDressUp.Game;

/// <summary>The three rewarded placements: an item, a closet view and a gift refresh.</summary>
public sealed partial class AdsManager
{
    public SimRewardedAd? getItemAd;
    public SimRewardedAd? getClosetAd;
    public SimRewardedAd? refreshClosetAd;
    public bool isLoadingGetItemAd;
    /// <summary>
    /// Raised by the reward event and lowered by Update just before it calls Complete.
    /// </summary>
    public bool isCompleteGetItemAd;
    public bool isLoadingGetClosetAd;
    public bool isCompleteGetClosetAd;
    public bool isLoadingRefreshClosetAd;
    public bool isCompleteRefreshClosetAd;

    public void RequestGetItemVideo()
    {
        if (getItemAd?.IsLoaded() == true || isLoadingGetItemAd)
        {
            return;
        }

        // Must be raised before NewRewarded, which starts the load: loadDone lowers it, and a load
        // ending inside LoadAd would otherwise leave it raised for good.
        isLoadingGetItemAd = true;
        getItemAd = NewRewarded(UnitId(androidGetItemId, SimulatedAdNetwork.TestRewardedId), () => isLoadingGetItemAd = false, () => isCompleteGetItemAd = true, RequestGetItemVideo);
    }

    public void RequestGetClosetVideo()
    {
        if (getClosetAd?.IsLoaded() == true || isLoadingGetClosetAd)
        {
            return;
        }

        isLoadingGetClosetAd = true;
        getClosetAd = NewRewarded(UnitId(androidGetClosetId, SimulatedAdNetwork.TestRewardedId), () => isLoadingGetClosetAd = false, () => isCompleteGetClosetAd = true, RequestGetClosetVideo);
    }

    public void RequestRefreshClosetVideo()
    {
        if (refreshClosetAd?.IsLoaded() == true || isLoadingRefreshClosetAd)
        {
            return;
        }

        isLoadingRefreshClosetAd = true;
        refreshClosetAd = NewRewarded(UnitId(androidRefreshClosetId, SimulatedAdNetwork.TestRewardedId), () => isLoadingRefreshClosetAd = false, () => isCompleteRefreshClosetAd = true, RequestRefreshClosetVideo);
    }

    /// <summary>Shows the item video; <paramref name="cb"/> gets Loading at once when none is ready, Success once the reward is earned.</summary>
    public void WatchVideoWithGetItem(Action<AdsCallbackState>? cb) => Watch(getItemAd, cb, RequestGetItemVideo);

    public void WatchVideoWithGetCloset(Action<AdsCallbackState>? cb) => Watch(getClosetAd, cb, RequestGetClosetVideo);

    public void WatchVideoWithRefreshCloset(Action<AdsCallbackState>? cb) => Watch(refreshClosetAd, cb, RequestRefreshClosetVideo);

    private void Watch(SimRewardedAd? ad, Action<AdsCallbackState>? cb, Action request)
    {
        if (ad?.IsLoaded() == true)
        {
            // Stored before Show so that it is in place whenever the reward arrives. It overwrites
            // a callback still pending from any of the placements.
            callback = cb;
            ad.Show();
            return;
        }

        // The caller hears Loading inside this very call, and its callback is not kept: when the
        // video arrives, the caller has to ask again. The request does nothing if a load is
        // already running.
        cb?.Invoke(AdsCallbackState.Loading);
        request();
    }

    // The reward event only sets a flag: the caller's code runs from the next update.
    private SimRewardedAd NewRewarded(string unitId, Action loadDone, Action rewardEarned, Action requestNext)
    {
        var ad = new SimRewardedAd(network, unitId);
        ad.OnAdLoaded += loadDone;
        ad.OnAdFailedToLoad += error =>
        {
            Log.Warning($"Rewarded advertisement {unitId} did not load: {error}");
            // Without this, a failed load would leave the flag raised and the placement's request
            // would return early from then on.
            loadDone();
        };
        ad.OnAdOpening += () => isLockAppOpen = true;
        ad.OnAdFailedToShow += error => Log.Warning($"Rewarded advertisement {unitId} not shown: {error}");
        ad.OnUserEarnedReward += rewardEarned;
        ad.OnAdClosed += () =>
        {
            // Makes ShowAppOpen skip one showing, so returning from this video does not bring up
            // an app-open advertisement.
            isShownAd = true;
            isLockAppOpen = false;
            requestNext();
        };
        ad.LoadAd();
        return ad;
    }
}
