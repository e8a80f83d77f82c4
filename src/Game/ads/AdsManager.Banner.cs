/*
 * Shows a loaded banner again or replaces it with a new one, passing heights on through
 * RaiseLoadedBanner. The new banner's load event sets bannerHeight and isLoadedBanner, which the
 * next request reads to decide on reuse. Once the banner removal is owned, a request that finds no
 * loaded banner creates none.
 */
namespace TolviDressUp.Game;

/// <summary>The one banner at the top of the screen, kept across screens; the banner removal takes it away for good.</summary>
public sealed partial class AdsManager
{
    public SimBannerView? bannerView;

    public void RequestBanner()
    {
        if (!isOn)
        {
            return;
        }

        if (bannerView is not null && isLoadedBanner)
        {
            bannerView.Show();
            RaiseLoadedBanner(bannerHeight);
            return;
        }

        // The height of 0 tells listeners that no banner takes up space until the new one has
        // loaded.
        bannerView?.Destroy();
        bannerView = null;
        bannerHeight = 0f;
        RaiseLoadedBanner(0f);
        if (XMLManager.Instance?.LoadUserHave_RmAD() == true)
        {
            isLoadingBanner = false;
            return;
        }

        var banner = new SimBannerView(network, UnitId(androidBannerId, SimulatedAdNetwork.TestBannerId));
        banner.OnBannerAdLoaded += () =>
        {
            bannerHeight = banner.GetHeightInPixels();
            isLoadingBanner = false;
            isLoadedBanner = true;
            RaiseLoadedBanner(bannerHeight);
        };
        banner.OnBannerAdLoadFailed += error =>
        {
            Log.Warning($"Banner did not load: {error}");
            isLoadingBanner = false;
        };
        bannerView = banner;
        isLoadingBanner = true;
        banner.LoadAd();
    }

    /// <summary>
    /// Clearing isLoadedBanner first makes RequestBanner pass over the reuse branch and build a new
    /// banner.
    /// </summary>
    public void RefreshBanner()
    {
        isLoadedBanner = false;
        RequestBanner();
    }
}
