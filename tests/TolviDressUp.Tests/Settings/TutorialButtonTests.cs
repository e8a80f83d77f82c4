/*
 * Follows the tutorial button from the settings in each scene, since the two scenes answer it
 * differently. In the editor, WalkthroughDriver waits for the first popup and taps through to the
 * end, and the save documents from before and after are compared. On the stage, the book replaces
 * the settings, and both ways of closing it must bring the settings back.
 */
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Game.Support;
using TolviDressUp.Tests.Settings.Support;

namespace TolviDressUp.Tests.Settings;

/// <summary>
/// The settings' tutorial button through real taps: in the editor it closes the settings and runs the editor's
/// walkthrough over the editor; on the stage it opens the how-to-play book in place of the settings.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class TutorialButtonTests
{
    [Fact]
    public void InTheEditorItRunsTheWalkthroughAgainAndTheWalkthroughLeavesTheDocumentsAsTheyWere()
    {
        using var game = new SettingsFixture(SettingsFixture.Editor);
        // Taken before the settings open, so the comparison covers the button tap as well as the
        // whole walkthrough.
        var documents = WalkthroughDriver.SaveDocuments(game.Host);
        game.OpenFromSettings("TutorialButton");

        Assert.False(game.Settings.IsOpen);
        var tutorial = InMakingManager.Instance!.Tutorial!;
        // The walkthrough does not have to show its first popup at once, so tapping starts only
        // when it is there.
        WalkthroughDriver.WaitForFirstPopup(game.Host, tutorial);
        WalkthroughDriver.TapToTheEnd(game.Host, tutorial);

        Assert.Equal(documents, WalkthroughDriver.SaveDocuments(game.Host));
        Assert.False(InMakingManager.Instance.IsTutorialShowing);
    }

    [Fact]
    public void OnTheStageItOpensTheBookInPlaceOfTheSettingsAndItsCloseButtonAndTheBackKeyBringThemBack()
    {
        using var game = new SettingsFixture(SettingsFixture.Stage);
        var book = InMainManager.Instance!.tutorialView!;
        game.OpenFromSettings("TutorialButton");

        Assert.True(book.IsOpen);
        Assert.Equal(0, book.index);
        Assert.False(game.Settings.IsOpen);
        // The settings object is switched off as well as closed, so it cannot lie under the book;
        // closing the book must reverse both.
        Assert.False(game.Settings.GameObject.ActiveSelf);
        game.TapIn(book.tutorialPanel, "Close");
        Assert.False(book.IsOpen);
        Assert.True(game.Settings.IsOpen);
        Assert.True(game.Settings.GameObject.ActiveSelf);

        // The returned settings get time to open before they are tapped again.
        game.Host.RunSeconds(0.45);
        game.TapIn(game.Settings.GameObject, "TutorialButton");
        Assert.True(book.IsOpen);
        game.PressBack();
        Assert.False(book.IsOpen);
        Assert.True(game.Settings.IsOpen);
        game.Host.RunSeconds(0.45);
        // A second back press closes the settings themselves and must stop there, without raising
        // an alert.
        game.PressBack();
        Assert.False(game.Settings.IsOpen);
        Assert.False(game.Alert.IsOpen);
    }
}
