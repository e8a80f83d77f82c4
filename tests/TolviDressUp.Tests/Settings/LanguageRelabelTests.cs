using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Game.Support;
using TolviDressUp.Tests.Settings.Support;

namespace TolviDressUp.Tests.Settings;

/// <summary>
/// A language picked on the panel relabels every screen at once: what is drawn at that moment, and every panel the
/// scene holds when it is opened afterwards, reads in the new language.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class LanguageRelabelTests
{
    [Theory]
    [InlineData(SettingsFixture.Editor, Language.Japanese)]
    [InlineData(SettingsFixture.Editor, Language.Korean)]
    [InlineData(SettingsFixture.Stage, Language.Japanese)]
    [InlineData(SettingsFixture.Stage, Language.Korean)]
    public void EveryTextOfTheSceneReadsInThePickedLanguage(string scene, Language language)
    {
        using var game = new SettingsFixture(scene);
        if (scene == SettingsFixture.Stage)
        {
            // Something of every kind that carries a text of the game: a speech bubble shows its placeholder.
            InMainManager.Instance!.mainCanvas!.OnClickMenu((int)FriendType.Bubble);
            game.Host.Step();
            var bubble = InMainManager.Instance.mainCanvas.verticalViewUI.contents.Children.Skip(1).First();
            game.Tap(bubble);
        }

        game.OpenFromSettings("LanguageButton");
        var panel = game.Settings.localizePanel;
        game.TapIn(panel.GameObject, "Selected");
        game.Tap(panel.goCaseContentView.Buttons.ElementAt((int)language).Transform);
        game.Host.Step();

        var table = ScreenTextTests.TableTexts(language);
        var drawn = ScreenTextTests.DrawnTexts(game.Host).Where(t => !ScreenTextTests.IsFromTable(t, table)).ToList();
        Assert.Empty(drawn);

        game.TapIn(panel.GameObject, "Save");
        EveryPanel.Show(game.World);
        game.Host.Step();
        var terms = game.Settings.termsPanel.termsText;
        Assert.Equal(game.World.Resources.LoadText(TermsView.PackagePath(game.Settings.termsPanel.termsPath, language))!.TrimEnd(), terms.Value);
        var stale = game.World.Roots
            .SelectMany(r => r.GameObject.GetComponentsInChildren<Text>())
            .Where(t => t != terms && t.Value.Trim().Length > 0 && !ScreenTextTests.IsFromTable(t.Value, table))
            .Select(t => $"{t.GameObject.Name}: \"{t.Value}\"")
            .ToList();
        Assert.Empty(stale);
    }
}
