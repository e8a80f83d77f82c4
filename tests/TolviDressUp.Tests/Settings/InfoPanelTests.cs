/*
 * Checks the smaller panels of the settings by tapping them in the editor or on the stage. Each
 * test opens a SettingsFixture on the temporary folder, goes to its panel, and then reads the
 * texts, the sprites, the stored preferences or what the test platform recorded, such as opened
 * links and a request to quit. Questions are answered through the fixture, so both the yes and the
 * no are covered where the answer decides the outcome.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Engine.Support;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Settings.Support;

namespace TolviDressUp.Tests.Settings;

/// <summary>The terms, the notification switch, the more-games panel with its quest, and quitting, through real taps.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class InfoPanelTests : IDisposable
{
    /// <summary>
    /// Outlives the fixtures of a test, so a second one opened on it stands for the next start of
    /// the game.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(Language.Korean, "이용약관")]
    [InlineData(Language.English, "Terms of Service")]
    [InlineData(Language.Japanese, "利用規約")]
    public void TheTermsAreThePackagedTextInThePlayersLanguageFromItsBeginning(Language language, string heading)
    {
        using var game = new SettingsFixture(SettingsFixture.Stage, folder.Path);
        game.World.Localization.CurrentLanguage = language;
        game.OpenFromSettings("TermsButton");
        var terms = game.Settings.termsPanel;

        Assert.True(terms.IsOpen);
        // The line break after the heading means that the heading is the whole first line, not
        // just the start of a longer one.
        Assert.StartsWith(heading + "\n", terms.termsText.Value, StringComparison.Ordinal);
        // Read straight from the packaged file beside the test assembly, so the comparison does
        // not go through the game's own loading.
        var packaged = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Package", "Terms", $"Terms.{language}.txt"));
        Assert.Equal(packaged.TrimEnd(), terms.termsText.Value);
        var content = terms.scrollRect!.Content!;
        // The wheel can move the text only if it is taller than its viewport, so this is checked
        // before the scrolling.
        Assert.True(content.Rect.Height > ((RectTransform)terms.scrollRect.Viewport!).Rect.Height, "the text does not need scrolling");

        var centre = Tests.UI.UiStage.DesignCentre(game.Host, (RectTransform)terms.scrollRect.Viewport!);
        // A negative turn scrolls towards the end, which moves the content up and makes its
        // anchored Y positive.
        game.Host.Wheel(centre.X, centre.Y, -3f);
        game.Host.RunSeconds(0.3);
        Assert.True(content.AnchoredPosition.Y > 0f, "the wheel did not scroll the terms");

        game.TapIn(terms.GameObject, "Close");
        Assert.False(terms.IsOpen);
        Assert.True(game.Settings.IsOpen);
    }

    [Fact]
    public void TheNotificationSwitchIsStoredTheMomentItIsFlipped()
    {
        using (var game = new SettingsFixture(SettingsFixture.Editor, folder.Path))
        {
            game.OpenFromSettings("NotificationButton");
            var push = game.Settings.pushPanel;
            // With nothing stored yet, the switch starts as on.
            Assert.Same(push.spToggleOn, push.pushOnButtonImg.Sprite);

            game.TapIn(push.GameObject, "Switch");

            Assert.Same(push.spToggleOff, push.pushOnButtonImg.Sprite);
            // Read from the file by a new object with 1 as the default, so a 0 can only be a value
            // that was already written; the test makes no call to save.
            Assert.Equal(0, new Preferences(game.PreferencesFile, new Log()).GetInt("IsPush", 1));
        }

        // The other scene on the same folder: the stored choice has to hold for both.
        using var next = new SettingsFixture(SettingsFixture.Stage, folder.Path);
        next.OpenFromSettings("NotificationButton");
        Assert.Same(next.Settings.pushPanel.spToggleOff, next.Settings.pushPanel.pushOnButtonImg.Sprite);
        next.TapIn(next.Settings.pushPanel.GameObject, "Switch");
        Assert.Equal(1, next.World.Preferences.GetInt("IsPush"));
    }

    [Theory]
    [InlineData(SettingsFixture.Editor)]
    [InlineData(SettingsFixture.Stage)]
    public void TheMoreGamesTilesShowTheLastGameFirstAndOpenAGameOnlyWhenAsked(string scene)
    {
        using var game = new SettingsFixture(scene, folder.Path);
        game.OpenMoreGames();
        var tiles = game.Panels.MoreGames.Tiles.ToList();
        // The tiles run in the reverse order of the layout, so with three games tiles[0] is the
        // last game and tiles[2] is Games[0], whose link is expected below.
        Assert.Equal(MoreGameLayout.Games.Reverse().Select(g => game.Text(g.NameKey)), tiles.Select(t => t.title.GetComponent<Text>()!.Value));
        Assert.All(tiles, t => Assert.NotNull(t.image.Sprite));

        // Counted from the current value, so the test does not depend on the progress a new save
        // starts with.
        var visits = game.Store.quests[QuestManager.MoreGamesVisited].progressNow;
        game.Tap(tiles[0].Transform);
        Assert.Equal(game.Text(StringInfo.MoreGameMessage), game.Alert.thisText!.Value);
        game.Answer(yes: false);
        Assert.Empty(game.Host.Platform.OpenedUrls);
        Assert.Equal(visits, game.Store.quests[QuestManager.MoreGamesVisited].progressNow);

        game.Tap(tiles[2].Transform);
        game.Answer(yes: true);
        Assert.Equal([MoreGameLayout.Games[0].Link], game.Host.Platform.OpenedUrls);
        Assert.Equal(visits + 1, game.Store.quests[QuestManager.MoreGamesVisited].progressNow);

        // Opened again, the panel keeps its tiles rather than adding more.
        game.TapIn(game.Panels.MoreGames.GameObject, "Close");
        game.OpenMoreGames();
        Assert.Equal(3, game.Panels.MoreGames.Tiles.Count());
    }

    [Fact]
    public void AMachineThatCannotOpenTheStoreSaysSo()
    {
        using var game = new SettingsFixture(SettingsFixture.Stage, folder.Path);
        // Set before the tile is tapped, so the answer yes leads to a link that fails to open.
        game.Host.Platform.CanOpenUrls = false;
        var visits = game.Store.quests[QuestManager.MoreGamesVisited].progressNow;
        game.OpenMoreGames();
        game.Tap(game.Panels.MoreGames.Tiles.First().Transform);
        game.Answer(yes: true);

        // The quest counts a visit that took place, not the answer yes.
        Assert.Equal(visits, game.Store.quests[QuestManager.MoreGamesVisited].progressNow);

        // Searches the whole scene, and Single also fails if the message appears twice.
        var toast = game.World.Roots.SelectMany(r => r.GameObject.GetComponentsInChildren<SAlertViewUI>()).Single();
        Assert.Equal(game.Text(StringInfo.NoLink), toast.thisText!.Value);
    }

    [Fact]
    public void QuitAsksFirstAndQuitsOnYesOnly()
    {
        using var game = new SettingsFixture(SettingsFixture.Editor, folder.Path);
        game.OpenSettings();
        game.TapIn(game.Settings.GameObject, "QuitButton");
        Assert.Equal(game.Text(StringInfo.QuitGame), game.Alert.thisText!.Value);
        game.Answer(yes: false);
        Assert.False(game.Host.QuitRequested);

        // Asked a second time, which shows that the earlier no left the button working.
        game.TapIn(game.Settings.GameObject, "QuitButton");
        game.Answer(yes: true);
        Assert.True(game.Host.QuitRequested);
    }

    [Fact]
    public void TheButtonsIgnoreTapsWhileThePanelPopsInButTheTutorialAndQuitDoNot()
    {
        using var game = new SettingsFixture(SettingsFixture.Editor, folder.Path);
        var tutorials = 0;
        // A counter takes the place of the tutorial, so the tap is recorded without anything
        // opening over the settings.
        game.Settings.showTutorial = () => tutorials++;
        // Tapped directly, so that the next taps come while the panel is still moving.
        game.TapIn(game.World.Find(nameof(MakingCanvas))!, "SettingButton");

        game.TapIn(game.Settings.GameObject, "SoundButton");
        game.TapIn(game.Settings.GameObject, "TutorialButton");
        game.TapIn(game.Settings.GameObject, "QuitButton");

        // Proves that the taps fell within the animation; had it ended, the closed sound panel
        // would say nothing about ignored taps.
        Assert.True(TweenUtil.isTweening);
        Assert.False(game.Settings.audioPanel.IsOpen);
        Assert.Equal(1, tutorials);
        Assert.True(game.Alert.IsOpen);
    }
}
