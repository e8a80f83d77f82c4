/*
 * Checks how the intro screen answers the back key: two presses close together ask to quit, while
 * a press over an open alert only closes it. Each test gets its own harness with the intro scene
 * loaded, sends Escape through the headless host, and reads the alert and the quit request. Game
 * time moves only through host calls, so the waits between presses decide how close together they
 * count.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game.Support;

namespace TolviDressUp.Tests.Game.Flow;

[Collection(GameSingletonCollection.Name)]
public sealed class BackKeyQuitTests : IDisposable
{
    private readonly GameHarness game = new();
    private readonly IntroCanvas intro;

    public BackKeyQuitTests()
    {
        game.Host.LoadScene(GameSceneNames.IntroScene);
        intro = game.Host.FindComponent<IntroCanvas>()!;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.3, true)]
    [InlineData(0.7, false)]
    public void TwoBackPressesAskToQuitOnlyWhenCloseTogether(double apart, bool asks)
    {
        game.Host.PressKey(Key.Escape);
        // Two frames of 1/60 s come off the gap to allow for the presses themselves, so 0.3
        // becomes a wait of about 0.267 s.
        game.Host.RunSeconds(apart - (2.0 / 60.0));
        game.Host.PressKey(Key.Escape);
        game.Host.Step();

        Assert.Equal(asks, intro.alertView.IsOpen);
        if (asks)
        {
            Assert.Equal(game.World.Localization.Localize("Texts.Exit"), intro.alertView.thisText!.Value);
            game.Host.RunSeconds(0.4);
            intro.alertView.OnPressOKButton();
            Assert.True(game.Host.QuitRequested);
        }
    }

    [Fact]
    public void ABackPressWithAnAlertOpenOnlyClosesTheAlert()
    {
        intro.alertView.Alert("x");
        game.Host.RunSeconds(0.4);

        game.Host.PressKey(Key.Escape);
        Assert.False(intro.alertView.IsOpen);
        game.Host.PressKey(Key.Escape);
        game.Host.Step();

        Assert.False(intro.alertView.IsOpen);
        // A count of 1 after two presses shows that the one that closed the alert did not count
        // towards quitting.
        Assert.Equal(1, intro.ClickCount);
    }

    [Fact]
    public void FurtherPressesBeforeTheResetDoNotAskAgain()
    {
        game.Host.PressKey(Key.Escape);
        game.Host.PressKey(Key.Escape);
        game.Host.Step();
        Assert.True(intro.alertView.IsOpen);
        game.Host.RunSeconds(0.35);
        intro.alertView.OnPressCancelButton();

        // The alert is already cancelled, so only the presses still remembered from before can
        // keep this one from asking again.
        game.Host.PressKey(Key.Escape);
        Assert.False(intro.alertView.IsOpen);
        game.Host.Step();
        Assert.False(intro.alertView.IsOpen);
        Assert.False(game.Host.QuitRequested);
    }
}
