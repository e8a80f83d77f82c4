/*
 * Checks InGameManager's day counting, wheel countdown, preference defaults, effects, tap sound,
 * coins and item grants against a store started by the game harness. The constructor starts the
 * services, takes the manager they created and fixes its clock at Launch, so the date tests do not
 * depend on the real day. Dates and coins go in through the manager and are read back through the
 * store or its file. The wheel and the effects follow the host's time instead, so those tests
 * advance frames.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game.Support;

namespace TolviDressUp.Tests.Game.Flow;

/// <summary>
/// The manager and the audio manager are reached through static instances, so tests that replace
/// them must not overlap; xUnit runs one collection in sequence.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class InGameManagerTests : IDisposable
{
    private static readonly DateTime Launch = new(2026, 3, 4, 9, 30, 0);

    private readonly GameHarness game = new();
    private readonly XMLManager store;
    private readonly InGameManager manager;

    public InGameManagerTests()
    {
        store = game.StartServices();
        // Must follow StartServices, which puts the instance in place.
        manager = InGameManager.Instance!;
        manager.clock = () => Launch;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstLaunchStoresTheLaunchTimeThriceAndCountsNoDay()
    {
        // Set to true beforehand so that the last check proves the first launch clears it.
        manager.getDailyReward = true;
        manager.LoadAllSetting();

        var text = UserDateTimeText.Format(Launch);
        Assert.Equal(text, store.LoadUserDateTime("FirstDateTime"));
        Assert.Equal(text, store.LoadUserDateTime("PrevDateTime"));
        Assert.Equal(text, store.LoadUserDateTime("StartDateTime"));
        Assert.Equal(0, store.LoadUserDayCount());
        Assert.True(manager.firstDay);
        Assert.True(manager.newToday);
        Assert.False(manager.getDailyReward);
    }

    /// <summary>
    /// The previous start is Launch. With the reward taken, 23 hours is still the same day and 25
    /// hours is a new one that adds 1 to the count. With the reward not taken, the day is new even
    /// after 1 hour, but nothing is counted.
    /// </summary>
    [Theory]
    [InlineData(true, 23, false, 0)]
    [InlineData(true, 25, true, 1)]
    [InlineData(false, 1, true, 0)]
    public void ALaterLaunchIsANewDayByTheHoursSinceThePreviousStart(bool getDailyReward, int hoursLater, bool newToday, int dayCount)
    {
        manager.LoadAllSetting();
        // LoadAllSetting has just marked this as the first day; clearing the mark makes SetDate
        // treat the call as a later launch.
        manager.firstDay = false;
        manager.getDailyReward = getDailyReward;
        manager.clock = () => Launch.AddHours(hoursLater);

        manager.SetDate();

        Assert.Equal(newToday, manager.newToday);
        Assert.Equal(dayCount, store.LoadUserDayCount());
        // The previous start moves on even when the day is not new, so the hours run from the last
        // launch and not from the last counted day. The first date stays put.
        Assert.Equal(UserDateTimeText.Format(Launch.AddHours(hoursLater)), store.LoadUserDateTime("PrevDateTime"));
        Assert.Equal(UserDateTimeText.Format(Launch), store.LoadUserDateTime("FirstDateTime"));
    }

    [Fact]
    public void APreviousStartThatNoLongerReadsCountsAsANewDayAndTheStartGoesOn()
    {
        manager.LoadAllSetting();
        // Text that cannot be parsed leaves no hours to compare. The launch is then handled like
        // one past the limit: a new day, counted because the reward was taken.
        store.SaveUserDateTime("PrevDateTime", "not a date");
        manager.getDailyReward = true;

        manager.SetDate();

        Assert.True(manager.newToday);
        Assert.Equal(1, store.LoadUserDayCount());
    }

    [Fact]
    public void TheWheelIsReadyAfterStartUpAndCountsDownFiveSecondsAfterASpin()
    {
        manager.InGameManagerStart();
        game.Host.Step();
        // Five seconds or more since the last spin means the wheel is ready, so a fresh start must
        // not begin with a countdown.
        Assert.True(manager.wheelUpdateTime >= 5f);

        manager.wheelStartTime = manager.realTime;
        game.Host.RunSeconds(1.0);
        Assert.Equal((4, 0, 4), (manager.wheelFullSecond, manager.wheelMin, manager.wheelSecond));

        // 4.5 s have now passed. The half second left still shows as 1, and the slider stays
        // locked until the full five seconds are over.
        game.Host.RunSeconds(3.5);
        Assert.Equal(1, manager.wheelFullSecond);
        Assert.False(manager.canSlider);

        game.Host.RunSeconds(1.5);
        Assert.Equal(0, manager.wheelFullSecond);
        Assert.True(manager.canSlider);
        Assert.True(manager.wheelUpdateTime >= 5f);
    }

    [Fact]
    public void PreferenceDefaultsFillOnlyTheMissingKeysAndLeaveTheLanguageToTheIntro()
    {
        var prefs = game.World.Preferences;
        prefs.SetFloat("BGMVol", 0.2f);

        manager.SetAllPlayerPrefs();

        Assert.Equal(0.2f, prefs.GetFloat("BGMVol"));
        Assert.Equal(0.5f, prefs.GetFloat("SFXVol"));
        // FontColor and CollectionStage are read with a fallback of -1, because their stored
        // default 0 could not be told from a missing key otherwise.
        Assert.Equal((1, 1, 0, 0, 1, 1), (prefs.GetInt("BGMMute"), prefs.GetInt("SFXMute"), prefs.GetInt("FontColor", -1), prefs.GetInt("CollectionStage", -1), prefs.GetInt("IsPush"), prefs.GetInt("IsNew")));
        // The intro picks a language from the system when this key is missing, so a default
        // written here would stop that choice.
        Assert.False(prefs.HasKey("SettingLanguage"));
    }

    [Fact]
    public void StartingAnEffectTwiceKeepsOnlyTheSecondFromTheNextFrame()
    {
        manager.effectTemplates = Templates(6);
        manager.StartEffect(4, new Vector3(0f, 1f, 0f));
        var first = manager.nowEffects[4][0];
        manager.StartEffect(4, new Vector3(0f, 1f, 0f));
        // The list may still hold the first effect at this point, so the newest is taken from its
        // end. The replaced one goes only with the next step.
        var second = manager.nowEffects[4][^1];
        Assert.True(first.GameObject.IsAlive);

        game.Host.Step();

        Assert.False(first.GameObject.IsAlive);
        Assert.True(second.GameObject.IsAlive);
        Assert.Equal([second], manager.nowEffects[4]);
    }

    [Fact]
    public void ATimedEffectGoesAfterItsLifetimeAndTheCoinEffectSitsAtTheOriginWithItsStartPoint()
    {
        manager.effectTemplates = Templates(6);
        manager.StartEffect(0, new Vector3(2f, 3f, 0f), 3f);
        // Started without a lifetime, so unlike the 3 s effect it stays until EndEffect and a
        // further frame.
        manager.StartEffect(InGameManager.CoinFlyEffect, new Vector3(2f, 3f, 0f));
        var timed = manager.nowEffects[0][0];
        var coins = manager.nowEffects[3][0];
        // The coin effect's object stays at the origin, and the requested position reaches it
        // through IEffectStartPoint instead.
        Assert.Equal(Vector3.Zero, coins.Position);
        Assert.Equal(new Vector3(2f, 3f, 0f), coins.GameObject.GetComponent<StartPointProbe>()!.StartPoint);

        game.Host.RunSeconds(2.9);
        Assert.True(timed.GameObject.IsAlive);
        game.Host.RunSeconds(0.2);
        Assert.False(timed.GameObject.IsAlive);
        Assert.Empty(manager.nowEffects[0]);

        manager.EndEffect();
        game.Host.Step();
        Assert.False(coins.GameObject.IsAlive);
    }

    [Fact]
    public void WithoutTemplatesEffectsAreSkipped()
    {
        manager.effectTemplates = null;
        // Must neither throw nor leave an empty list behind under key 2.
        manager.StartEffect(2, Vector3.Zero, 4f);
        Assert.Empty(manager.nowEffects);
    }

    [Fact]
    public void EveryTapPlaysTheButtonSound()
    {
        var audio = AudioManager.Inst!;
        game.Host.Tap(100f, 100f);
        game.Host.Tap(900f, 1700f);

        Assert.Equal(2, audio.SoundFxPool.Count(e => e.Name == "button"));
    }

    [Fact]
    public void CoinChangesAreSavedAndShownOnTheRegisteredCounter()
    {
        // Changes are measured from the balance found here, so the test does not depend on the
        // starting coins: 200 added and 50 taken leave 150 more.
        var before = store.LoadUserCoins("0");
        var counter = UiBuilder.Label(UiBuilder.Stretched(game.World, "Coins", UiBuilder.Canvas(game.World, "Canvas", 0).Transform), string.Empty, 40);
        manager.GetCoinText(counter);

        manager.AddCoins(200);
        manager.ReduceCoins(50);

        Assert.Equal(before + 150, manager.coins);
        Assert.Equal((before + 150).ToString(System.Globalization.CultureInfo.InvariantCulture), counter.Value);
        // Reads the file itself straight after the change, so a balance held only in memory would
        // fail.
        Assert.Contains($"have=\"{before + 150}\"", File.ReadAllText(store.userDataPath), StringComparison.Ordinal);
    }

    [Fact]
    public void AGrantIsRecordedAsOwned()
    {
        Assert.False(store.IsUserHaveItem("bg_seq", "7"));
        manager.AddItem("bg_seq", "7", ItemGetRoot.AD);
        Assert.True(store.IsUserHaveItem("bg_seq", "7"));
    }

    /// <summary>
    /// Six templates cover the indices the tests use: 0, 3 and 4.
    /// </summary>
    private static List<Template> Templates(int count) =>
        Enumerable.Range(0, count).Select(i => new Template($"Effect{i}", go => go.AddComponent<StartPointProbe>())).ToList();

    private sealed class StartPointProbe : Component, IEffectStartPoint
    {
        /// <summary>
        /// Null until set, so an effect that was never given a point differs from one given the
        /// zero vector.
        /// </summary>
        public Vector3? StartPoint { get; private set; }

        public void SetStartPoint(Vector3 position) => StartPoint = position;
    }
}
