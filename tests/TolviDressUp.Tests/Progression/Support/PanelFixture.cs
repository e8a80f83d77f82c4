using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game.Support;
using TolviDressUp.Tests.UI;

namespace TolviDressUp.Tests.Progression.Support;

/// <summary>
/// The editor or the stage over the real package with the data loaded as the intro leaves it, driven by real
/// taps and wheel turns on the screen, with the store, the offer, the item-granted popup and the free coins
/// the scene carries. Given a data folder, a second fixture on it is the game started again; its random numbers
/// follow <c>randomSeed</c>, so a run can be repeated.
/// </summary>
internal sealed class PanelFixture : IDisposable
{
    /// <summary>Longer than every popup's opening animation, which holds its buttons.</summary>
    public const double OpeningSeconds = 0.45;

    public PanelFixture(string? dataFolder = null, int randomSeed = 1)
    {
        Game = new GameHarness(new HeadlessOptions { DataFolder = dataFolder, RandomSeed = randomSeed });
        Store = Game.StartServices();
        InGameManager.Instance!.LoadAllSetting();
        Game.LoadAtlases();
    }

    public GameHarness Game { get; }

    public HeadlessHost Host => Game.Host;

    public XMLManager Store { get; }

    public SharedPanels Panels { get; private set; } = null!;

    /// <summary>The scene's alert.</summary>
    public AlertView Alert { get; private set; } = null!;

    /// <summary>The scene's top bar, where the store, offer and free-coins buttons are.</summary>
    public Transform TopBar { get; private set; } = null!;

    public Text CoinCounter { get; private set; } = null!;

    public int Coins => Store.LoadUserCoins(InGameManager.CoinSeq);

    public void OpenEditor()
    {
        // A game started again opens the daily strip over the editor; these tests are about the panels under it.
        InGameManager.Instance!.dismissDaily = true;
        Host.LoadScene(GameSceneNames.MakingScene);
        Assert.True(Host.RunUntil(() => InMakingManager.Instance?.IsReady == true, 60), "the editor did not start");
        Host.RunFrames(2);
        var manager = InMakingManager.Instance!;
        Panels = manager.panels!;
        Alert = manager.makingCanvas.alertView!;
        CoinCounter = manager.makingCanvas.coinText!;
        TopBar = CoinCounter.Transform.Parent!.Parent!;
    }

    public void OpenStage()
    {
        Host.LoadScene(GameSceneNames.MainScene);
        Assert.True(Host.RunUntil(() => InMainManager.Instance is { IsReady: true }, 120), "the stage did not start");
        Host.RunFrames(2);
        var manager = InMainManager.Instance!;
        Panels = manager.panels!;
        Alert = manager.mainCanvas!.alertView;
        CoinCounter = manager.mainCanvas.coinText!;
        TopBar = CoinCounter.Transform.Parent!.Parent!;
    }

    /// <summary>A real tap in the middle of a screen element, then a frame.</summary>
    public void Tap(Transform element)
    {
        var centre = UiStage.DesignCentre(Host, (RectTransform)element);
        Host.Tap(centre.X, centre.Y);
        Host.Step();
    }

    /// <summary>Taps a button of the top bar by name (its object is found at any depth).</summary>
    public void TapTopBar(string name) => Tap(FindUnder(TopBar, name) ?? throw new InvalidOperationException($"No {name} on the top bar."));

    /// <summary>Lets an opening animation play, then taps.</summary>
    public void TapWhenOpen(Transform element)
    {
        Host.RunSeconds(OpeningSeconds);
        Tap(element);
    }

    /// <summary>Answers the open alert by tapping its Yes or No button.</summary>
    public void Answer(bool yes)
    {
        Assert.True(Alert.IsOpen, "no alert to answer");
        TapWhenOpen((yes ? Alert.okButton! : Alert.noButton!).Transform);
    }

    /// <summary>Opens the store with the editor's store button and waits for it to open.</summary>
    public void OpenStoreFromEditor()
    {
        TapTopBar("StoreButton");
        Assert.True(Panels.Store.IsOpen, "the store did not open");
        Host.RunSeconds(OpeningSeconds);
    }

    /// <summary>The row of a bundle, scrolled into view with the mouse wheel over the list.</summary>
    public StoreBundleButtonUI ShowRow(int bundleSeq)
    {
        var row = Panels.Store.Buttons.Single(b => b.bundle.bundleSeq == bundleSeq);
        ScrollIntoView(row.Transform, Panels.Store.scrollRect!);
        return row;
    }

    /// <summary>Turns the mouse wheel over a scrolling list until <paramref name="element"/> lies inside its view.</summary>
    public void ScrollIntoView(Transform element, ScrollRect scroll)
    {
        var viewport = (RectTransform)scroll.Viewport!;
        var (viewMin, viewMax) = UiStage.ScreenCorners(viewport);
        var centre = UiStage.DesignCentre(Host, viewport);
        for (var turns = 0; turns < 100; turns++)
        {
            var (min, max) = UiStage.ScreenCorners((RectTransform)element);
            if (min.X >= viewMin.X - 1f && max.X <= viewMax.X + 1f && min.Y >= viewMin.Y - 1f && max.Y <= viewMax.Y + 1f)
            {
                return;
            }

            // A notch up shows what is above, or to the left in a list that scrolls sideways.
            var up = scroll.Vertical ? max.Y > viewMax.Y : min.X < viewMin.X;
            Host.Wheel(centre.X, centre.Y, up ? 1f : -1f);
            Host.RunSeconds(0.1);
        }

        throw new InvalidOperationException($"{element.Name} could not be scrolled into view.");
    }

    /// <summary>Taps a bundle's row in the open store.</summary>
    public void TapBundle(int bundleSeq) => Tap(ShowRow(bundleSeq).Transform);

    /// <summary>Starts the ad network's placements and lets the rewarded videos load.</summary>
    public void LoadVideos()
    {
        AdsManager.Instance!.InitAds();
        Host.RunSeconds(SimulatedAdNetwork.Instance!.loadDelaySeconds + 0.1);
        Assert.True(AdsManager.Instance.getItemAd!.IsLoaded(), "no video loaded");
    }

    /// <summary>Runs the open rewarded card's countdown to the end (the reward arrives) and closes it.</summary>
    public void WatchToTheEnd()
    {
        var network = SimulatedAdNetwork.Instance!;
        Assert.True(network.card.IsOpen, "no advertisement card");
        Host.RunSeconds(network.rewardedCountdownSeconds + 0.2);
        network.card.Close();
        Host.RunFrames(2);
    }

    /// <summary>Names of the sound effects playing or just played.</summary>
    public List<string> Sounds() => AudioManager.Inst!.SoundFxPool.Select(e => e.Name).ToList();

    public string Text(string key) => Game.World.Localization.Localize(key);

    public void Dispose() => Game.Dispose();

    private static Transform? FindUnder(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == name)
            {
                return child;
            }

            if (FindUnder(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
