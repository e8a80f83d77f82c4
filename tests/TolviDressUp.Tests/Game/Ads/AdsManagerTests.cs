/*
 * Runs AdsManager against the simulated ad network on a headless game, where time moves on only as
 * the test steps frames. The constructor starts the services with no ad loaded; a test then asks
 * for an ad cold or calls LoadAll first, and ends a showing by closing the network's card or
 * tapping it. Callback results gather in answers, and comparing the whole list also catches a
 * duplicate or late answer.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game.Support;
using TolviDressUp.Tests.UI;

namespace TolviDressUp.Tests.Game.Ads;

/// <summary>
/// The manager and the network are reached through static instances, and xUnit runs the tests of
/// one collection one after another, so two games never compete for them.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class AdsManagerTests : IDisposable
{
    private readonly GameHarness game = new();
    private readonly List<AdsCallbackState> answers = [];
    private readonly AdsManager ads;
    private readonly SimulatedAdNetwork network;

    public AdsManagerTests()
    {
        // The instances are read after this call because starting the services is what fills them.
        game.StartServices(load: false);
        ads = AdsManager.Instance!;
        network = SimulatedAdNetwork.Instance!;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARewardedVideoNotLoadedAnswersLoadingOnceAndStartsALoad()
    {
        ads.WatchVideoWithGetItem(answers.Add);
        Assert.Equal([AdsCallbackState.Loading], answers);
        Assert.True(ads.isLoadingGetItemAd);

        // The extra 0.1 s carries the run past the load delay, so the load has finished when the
        // flags are read.
        game.Host.RunSeconds(network.loadDelaySeconds + 0.1);

        Assert.Equal([AdsCallbackState.Loading], answers);
        Assert.False(ads.isLoadingGetItemAd);
        Assert.True(ads.getItemAd!.IsLoaded());
    }

    [Fact]
    public void WatchingToTheEndGivesOneSuccessInTheFrameAfterTheRewardAndLoadsTheNextOnClose()
    {
        LoadAll();
        ads.WatchVideoWithGetItem(answers.Add);
        Assert.True(network.card.IsOpen);
        Assert.True(ads.isLockAppOpen);

        // The run stops in the frame that sets the reward flag, where the callback has not been
        // called yet; the single step after it delivers Success.
        Assert.True(game.Host.RunUntil(() => ads.isCompleteGetItemAd, 600));
        Assert.Empty(answers);
        game.Host.Step();
        Assert.Equal([AdsCallbackState.Success], answers);

        // Closing adds no second answer, starts loading the next video and lifts the app-open
        // lock.
        network.card.Close();
        game.Host.RunFrames(3);
        Assert.Equal([AdsCallbackState.Success], answers);
        Assert.True(ads.isLoadingGetItemAd);
        Assert.False(ads.isLockAppOpen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCountdownPillDoesNothingWhileItCountsAndClosesTheCardOnceItReadsOk(bool rewarded)
    {
        LoadAll();
        if (rewarded)
        {
            ads.WatchVideoWithGetItem(answers.Add);
        }
        else
        {
            ads.WatchAdWithFuncUse();
        }

        // The pill is found by its path under the panel, so renaming Sheet or Countdown breaks
        // this lookup.
        var pill = UiStage.DesignCentre(game.Host, (RectTransform)network.card.panel.Transform.Find("Sheet/Countdown")!);
        game.Host.Tap(pill.X, pill.Y);
        game.Host.Step();
        Assert.True(network.card.IsOpen, "the pill closed the card before the count was over");

        Assert.True(game.Host.RunUntil(() => network.card.Remaining <= 0f, 600));
        game.Host.Tap(pill.X, pill.Y);
        game.Host.Step();

        Assert.False(network.card.IsOpen);
        Assert.False(ads.isLockAppOpen);
        // An interstitial takes no callback, so its list stays empty.
        Assert.Equal(rewarded ? [AdsCallbackState.Success] : [], answers);
    }

    [Fact]
    public void ClosingARewardedVideoEarlyEarnsNothing()
    {
        LoadAll();
        ads.WatchVideoWithGetCloset(answers.Add);
        // Closes halfway through the countdown, then runs a whole countdown more, so a count that
        // went on after the close would show up as a reward.
        game.Host.RunSeconds(network.rewardedCountdownSeconds / 2);

        network.card.Close();
        game.Host.RunSeconds(network.rewardedCountdownSeconds);

        Assert.Empty(answers);
        Assert.False(ads.isCompleteGetClosetAd);
    }

    [Fact]
    public void NoFillLeavesThePlacementUnloadedAndEveryAskAnswersLoading()
    {
        // Set before InitAds so that the requests made there already go unfilled.
        network.noFill = true;
        ads.InitAds();
        game.Host.RunSeconds(network.loadDelaySeconds + 0.1);

        Assert.False(ads.isLoadingRefreshClosetAd);
        ads.WatchVideoWithRefreshCloset(answers.Add);
        ads.WatchVideoWithRefreshCloset(answers.Add);

        Assert.Equal([AdsCallbackState.Loading, AdsCallbackState.Loading], answers);
        Assert.False(ads.IsAppOpenAdAvailable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoAppOpenAfterAClosedFullScreenAdButTheNextResumeShowsOne(bool rewarded)
    {
        LoadAll();
        if (rewarded)
        {
            ads.WatchVideoWithGetItem(null);
        }
        else
        {
            ads.WatchAdWithFuncUse();
        }

        Assert.True(network.card.IsOpen);
        // Asked for while another ad's card is open. The first pause and resume after that card
        // closes shows nothing; the second one shows the app-open ad.
        ads.ShowAppOpen();
        network.card.Close();
        game.World.Application.SetPaused(true);
        game.World.Application.SetPaused(false);
        Assert.False(network.card.IsOpen);
        Assert.False(ads.isShowingAppOpen);

        game.World.Application.SetPaused(true);
        game.World.Application.SetPaused(false);
        Assert.True(ads.isShowingAppOpen);
        Assert.True(network.card.IsOpen);
    }

    [Fact]
    public void AnAppOpenAdFourHoursOldIsNotShownAndNotReplacedBeforeTheNextStart()
    {
        LoadAll();
        var loadedAt = ads.loadTime;
        // Puts the clock exactly on the limit: an ad loaded at 10:00 and asked for at 14:00
        // already counts as too old. The unchanged loadTime afterwards shows that no replacement
        // was loaded.
        ads.utcClock = () => loadedAt.AddHours(4);

        ads.ShowAppOpen();
        game.Host.RunSeconds(network.loadDelaySeconds + 0.1);

        Assert.False(network.card.IsOpen);
        Assert.Equal(loadedAt, ads.loadTime);
    }

    [Fact]
    public void WhileAppOpenIsLockedAResumeShowsNothing()
    {
        LoadAll();
        ads.LockAppOpen();
        game.World.Application.SetPaused(true);
        game.World.Application.SetPaused(false);
        Assert.False(network.card.IsOpen);

        ads.UnlockAppOpen();
        ads.ShowAppOpen();
        Assert.True(network.card.IsOpen);
        // An app-open ad is used up by one showing, so closing it leaves appOpenAd null.
        network.card.Close();
        Assert.False(ads.isShowingAppOpen);
        Assert.Null(ads.appOpenAd);
    }

    [Fact]
    public void InterstitialsNeverShowWithAdvertisingOff()
    {
        // Switched off before InitAds, so the interstitial is not even requested and exitMakingAd
        // stays null.
        ads.isOn = false;
        ads.InitAds();
        game.Host.RunSeconds(network.loadDelaySeconds + 0.1);
        ads.WatchAdWithExitMaking();

        Assert.Null(ads.exitMakingAd);
        Assert.False(network.card.IsOpen);
    }

    [Theory]
    [InlineData(false, SimulatedAdNetwork.TestRewardedId)]
    [InlineData(true, "tolvi/get-item")]
    public void TheLiveSettingPicksProductionOrTestIdentifiers(bool live, string expected)
    {
        // The identifier is chosen when the request is made, so both settings come first. With
        // live off, the production identifier set here is passed over for the test one.
        ads.dressUpSettings.isAdLive = live;
        ads.androidGetItemId = "tolvi/get-item";
        ads.RequestGetItemVideo();
        Assert.Equal(expected, ads.getItemAd!.UnitId);
    }

    /// <summary>
    /// Brings the placements to the loaded state that the showing tests start from. The assertion
    /// looks at the app-open ad alone, and stops a test early if loading did not work.
    /// </summary>
    private void LoadAll()
    {
        ads.InitAds();
        game.Host.RunSeconds(network.loadDelaySeconds + 0.1);
        Assert.True(ads.IsAppOpenAdAvailable);
    }
}
