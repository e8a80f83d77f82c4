/*
 * Tests the banner's life through the height reports that screens use: loading, sharing between
 * screens, and removal once the player owns it. Each test subscribes a recorder to the manager's
 * static event, requests a banner, runs past the load delay, and compares the reported heights
 * with the banner object and the visible strip.
 */
using TolviDressUp.Game;
using TolviDressUp.Tests.Game.Support;

namespace TolviDressUp.Tests.Game.Ads;

/// <summary>The banner asks the data store about the banner removal, so these run with the data loaded.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class BannerTests : IDisposable
{
    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSecondScreenAskingForTheBannerGetsItsHeightWithoutANewLoad()
    {
        game.StartServices();
        var ads = AdsManager.Instance!;
        var network = SimulatedAdNetwork.Instance!;
        var heights = new List<float>();
        void Record(float h) => heights.Add(h);
        // The event is static and would keep this handler after the test, so the finally block
        // takes it off even when an assertion fails.
        AdsManager.OnLoadedBanner += Record;
        try
        {
            ads.RequestBanner();
            game.Host.RunSeconds(network.loadDelaySeconds + 0.1);
            var banner = ads.bannerView;
            ads.RequestBanner();

            Assert.Same(banner, ads.bannerView);
            // The first request yields 0 and then the real height once loaded. No frame runs after
            // the second request, so its report comes at once from the banner already there.
            Assert.Equal([0f, network.BannerHeightPixels, network.BannerHeightPixels], heights);
            Assert.True(network.bannerStrip.ActiveSelf);
            Assert.True(ads.bannerHeight > 0f);
        }
        finally
        {
            AdsManager.OnLoadedBanner -= Record;
        }
    }

    [Fact]
    public void OnceTheBannerRemovalIsOwnedTheBannerGoesReportsZeroAndNoneLoads()
    {
        var store = game.StartServices();
        var ads = AdsManager.Instance!;
        var network = SimulatedAdNetwork.Instance!;
        var heights = new List<float>();
        void Record(float h) => heights.Add(h);
        AdsManager.OnLoadedBanner += Record;
        try
        {
            ads.RequestBanner();
            game.Host.RunSeconds(network.loadDelaySeconds + 0.1);
            Assert.True(network.bannerStrip.ActiveSelf);

            store.SaveUserHave_RmAD(true);
            ads.RefreshBanner();
            // A further load delay passes so that a load started by the refresh would have had
            // time to show up.
            game.Host.RunSeconds(network.loadDelaySeconds + 0.1);

            Assert.Equal(0f, heights[^1]);
            Assert.Null(ads.bannerView);
            Assert.False(ads.isLoadingBanner);
            Assert.False(network.bannerStrip.ActiveSelf);
        }
        finally
        {
            AdsManager.OnLoadedBanner -= Record;
        }
    }
}
