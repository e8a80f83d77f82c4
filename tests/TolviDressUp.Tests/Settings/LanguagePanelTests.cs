/*
 * Covers the life of a language choice: shown at once when picked, dropped when the panel closes
 * without saving, and stored when Save is tapped. Pick opens the list and taps an entry; the tests
 * then compare the current language, the texts on the screen and the preferences file. The file is
 * read by a new Preferences object, or by a second game on the same folder, so that a value held
 * merely in memory does not count as stored.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Engine.Support;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Game.Support;
using TolviDressUp.Tests.Settings.Support;

namespace TolviDressUp.Tests.Settings;

/// <summary>
/// The language panel through real taps: a pick shows every screen in that language at once; only Save keeps it
/// and stores it for the next start, and every other way of closing the panel goes back.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class LanguagePanelTests : IDisposable
{
    /// <summary>
    /// Shared by the two games of the save test, where the second has to find what the first
    /// stored.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The change of scene is paired with the editor alone, because the test makes it by opening
    /// the stage.
    /// </summary>
    public static TheoryData<string, string> ScenesAndCloses() => new()
    {
        { SettingsFixture.Editor, "Cancel" },
        { SettingsFixture.Editor, "BackKey" },
        { SettingsFixture.Editor, "SceneChange" },
        { SettingsFixture.Stage, "Cancel" },
        { SettingsFixture.Stage, "BackKey" },
    };

    [Theory]
    [MemberData(nameof(ScenesAndCloses))]
    public void APreviewClosedAnyWayButSaveGoesBackToTheLanguageItOpenedWith(string scene, string close)
    {
        using var game = new SettingsFixture(scene, folder.Path);
        game.OpenFromSettings("LanguageButton");
        var language = game.Settings.localizePanel;

        Pick(game, "日本語");
        // The language changes with the pick itself, before anything is confirmed, and the
        // settings behind the panel are relabelled too.
        Assert.Equal(Language.Japanese, game.World.Localization.CurrentLanguage);
        Assert.Equal("設定", game.TextIn(game.Settings.GameObject, "Title"));
        Assert.Equal("言語", game.Settings.allButtonTexts[0].Value);

        switch (close)
        {
            case "Cancel":
                game.TapIn(language.GameObject, "Cancel");
                break;
            case "BackKey":
                game.PressBack();
                break;
            // The change of scene: no button closes the panel here, it goes away together with its
            // scene.
            default:
                game.Open(SettingsFixture.Stage);
                break;
        }

        // After a change of scene the panel may no longer exist, so IsAlive is asked first and
        // IsOpen is read just for a living panel.
        Assert.False(language.IsAlive && language.IsOpen);
        Assert.Equal(Language.English, game.World.Localization.CurrentLanguage);
        if (close != "SceneChange")
        {
            Assert.True(game.Settings.IsOpen, "the settings closed with the language panel");
            Assert.Equal("Language", game.Settings.allButtonTexts[0].Value);
        }

        // Writes out whatever the preferences hold, so a preview that had slipped into them would
        // reach the file and be caught by the missing key.
        game.World.Preferences.Save();
        Assert.False(new Preferences(game.PreferencesFile, new Log()).HasKey(LanguageSetting.Key));
    }

    [Fact]
    public void SaveKeepsTheLanguageStoresItOnDiskAndTouchesNothingElse()
    {
        using (var game = new SettingsFixture(SettingsFixture.Editor, folder.Path))
        {
            // Taken before the panel opens, so that any write to the player's save during the pick
            // or the saving shows up.
            var user = File.ReadAllBytes(Path.Combine(game.DataFolder, "XML", "User.xml"));
            var newToday = InGameManager.Instance!.newToday;
            game.OpenFromSettings("LanguageButton");
            Pick(game, "日本語");
            game.TapIn(game.Settings.localizePanel.GameObject, "Save");

            Assert.False(game.Settings.localizePanel.IsOpen);
            Assert.True(game.Settings.IsOpen);
            Assert.Equal(Language.Japanese, game.World.Localization.CurrentLanguage);
            // The language is stored as the name of its enum value, not as a number or as the name
            // shown in the list.
            Assert.Equal("Japanese", new Preferences(game.PreferencesFile, new Log()).GetString(LanguageSetting.Key));
            Assert.Equal(user, File.ReadAllBytes(Path.Combine(game.DataFolder, "XML", "User.xml")));
            Assert.Equal(newToday, InGameManager.Instance.newToday);

            // Closed after the save, the settings leave the language as it is.
            game.PressBack();
            Assert.False(game.Settings.IsOpen);
            Assert.Equal(Language.Japanese, game.World.Localization.CurrentLanguage);
        }

        // Starts after the first game is disposed and enters through the intro, so the language
        // has to come from the stored preference.
        using var next = new GameHarness(new HeadlessOptions { DataFolder = folder.Path });
        next.Host.LoadScene(GameSceneNames.IntroScene);
        next.Host.Step();
        Assert.Equal(Language.Japanese, next.World.Localization.CurrentLanguage);
    }

    [Fact]
    public void TheListMarksTheSelectedLanguageAndTheBoxShowsThePick()
    {
        using var game = new SettingsFixture(SettingsFixture.Editor, folder.Path);
        game.OpenFromSettings("LanguageButton");
        var language = game.Settings.localizePanel;
        Assert.Equal("English", language.localButtonText.Value);

        game.TapIn(language.GameObject, "Selected");
        var entries = language.goCaseContentView.Buttons.ToList();
        Assert.Equal(["한국어", "English", "日本語"], entries.Select(e => e.text.Value));
        // The marks follow the order of the entries: only the second, English, is the current
        // language.
        Assert.Equal([false, true, false], entries.Select(e => e.imageBg.ActiveSelf));
        Assert.Equal(LanguagePanelLayout.Selected, entries[1].text.Color);

        // One tap picks the entry, closes the list and updates the box.
        game.Tap(entries[0].Transform);
        Assert.False(language.goCaseView.ActiveSelf);
        Assert.Equal("한국어", language.localButtonText.Value);
        Assert.Equal(Language.Korean, game.World.Localization.CurrentLanguage);

        // The list is opened again to see that the mark has moved from the second entry to the
        // first.
        game.TapIn(language.GameObject, "Selected");
        Assert.Equal([true, false, false], language.goCaseContentView.Buttons.Select(e => e.imageBg.ActiveSelf));
    }

    /// <summary>
    /// Leaves the panel open with the choice unsaved, so the caller decides how it is closed.
    /// </summary>
    private static void Pick(SettingsFixture game, string shown)
    {
        var language = game.Settings.localizePanel;
        game.TapIn(language.GameObject, "Selected");
        // The name must match exactly one entry; an unknown or doubled name throws here and
        // nothing is tapped.
        var entry = language.goCaseContentView.Buttons.Single(b => b.language == shown);
        game.Tap(entry.Transform);
    }
}
