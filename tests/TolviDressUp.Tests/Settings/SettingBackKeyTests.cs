/*
 * Drives the settings with real taps and the Escape key, and checks which panel each press closes.
 * ScenesAndButtons pairs both scenes with five settings buttons, so the first test runs ten times.
 * Every case builds its own SettingsFixture, opens what it needs, then calls PressBack, which runs
 * two frames so the result can be read at once. OpenPanels turns the state of the five panels over
 * the settings into a list of names that the asserts can read.
 */
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Settings.Support;

namespace TolviDressUp.Tests.Settings;

/// <summary>The back key in both scenes closes the top open panel first: a settings panel, then the settings, then nothing more.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class SettingBackKeyTests
{
    public static TheoryData<string, string> ScenesAndButtons()
    {
        var data = new TheoryData<string, string>();
        foreach (var scene in new[] { SettingsFixture.Editor, SettingsFixture.Stage })
        {
            foreach (var button in new[] { "LanguageButton", "SoundButton", "TermsButton", "RestoreButton", "NotificationButton" })
            {
                data.Add(scene, button);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ScenesAndButtons))]
    public void ThePanelOverTheSettingsClosesFirstThenTheSettings(string scene, string button)
    {
        using var game = new SettingsFixture(scene);
        game.OpenFromSettings(button);
        var open = OpenPanels(game.Settings);
        // Exactly one name is expected, so a button that opens nothing, or two panels together,
        // fails before any back press.
        Assert.Single(open);

        game.PressBack();
        Assert.Empty(OpenPanels(game.Settings));
        Assert.True(game.Settings.IsOpen);

        game.PressBack();
        Assert.False(game.Settings.IsOpen);
        Assert.False(game.Alert.IsOpen);

        // Nothing is left to close: two quick presses now ask to quit.
        game.PressBack();
        game.PressBack();
        game.Host.Step();
        Assert.Equal(game.Text(StringInfo.QuitGame), game.Alert.thisText!.Value);
        Assert.True(game.Alert.IsOpen);
    }

    [Theory]
    [InlineData(SettingsFixture.Editor)]
    [InlineData(SettingsFixture.Stage)]
    public void TheMoreGamesPanelAndAnAlertOverTheSettingsCloseOneAtATime(string scene)
    {
        using var game = new SettingsFixture(scene);
        game.OpenMoreGames();
        game.PressBack();
        Assert.False(game.Panels.MoreGames.IsOpen);

        game.OpenSettings();
        game.TapIn(game.Settings.GameObject, "QuitButton");
        // The wait lets whatever the quit button opened settle before the back key is pressed.
        game.Host.RunSeconds(0.45);
        game.PressBack();
        Assert.False(game.Alert.IsOpen);
        Assert.True(game.Settings.IsOpen);
        // The back key must dismiss the question without counting as a yes.
        Assert.False(game.Host.QuitRequested);
    }

    private static List<string> OpenPanels(SettingView settings) =>
        new (string Name, bool Open)[]
        {
            ("language", settings.localizePanel.IsOpen),
            ("sound", settings.audioPanel.IsOpen),
            ("terms", settings.termsPanel.IsOpen),
            ("notifications", settings.pushPanel.IsOpen),
            ("restore", settings.cloudPanel.IsOpen),
        }.Where(p => p.Open).Select(p => p.Name).ToList();
}
