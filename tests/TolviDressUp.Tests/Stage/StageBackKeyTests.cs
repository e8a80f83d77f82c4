/*
 * Presses Escape on an open stage and checks the effect, which depends on what is open and on the
 * time since the previous press. The constructor opens the stage, so a test starts on the main
 * canvas with no dialog. The tests set the gap between two presses by how long they run the host.
 */
using TolviDressUp.Engine;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.StageScene.Support;

namespace TolviDressUp.Tests.StageScene;

/// <summary>
/// The back key on the stage: a dialog closes first, the slot and capture screens go back to the stage; two presses
/// within half a second ask to quit.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class StageBackKeyTests : IDisposable
{
    private readonly StageHarness stage = new();

    public StageBackKeyTests() => stage.OpenStage();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void OnePressNeverAsksToQuit()
    {
        stage.Host.PressKey(Key.Escape);
        // One second is longer than the half-second window, so the next press counts as a first
        // press again.
        stage.Host.RunSeconds(1);
        stage.Host.PressKey(Key.Escape);
        stage.Host.RunSeconds(1);

        Assert.False(stage.Manager.alertView.IsOpen);
    }

    [Fact]
    public void TwoPressesWithinHalfASecondAskOnceAndAThirdPressClosesTheQuestion()
    {
        stage.Host.PressKey(Key.Escape);
        stage.Host.PressKey(Key.Escape);
        stage.Host.RunFrames(3);

        Assert.True(stage.Manager.alertView.IsOpen);
        Assert.Equal("Quit the game?", stage.Manager.alertView.thisText!.Value);
        Assert.False(stage.Host.QuitRequested);

        // After 0.6 seconds the third press cannot pair with the second one, so what it does comes
        // from the open dialog alone.
        stage.Host.RunSeconds(0.6);
        stage.Host.PressKey(Key.Escape);
        stage.Host.RunFrames(2);
        Assert.False(stage.Manager.alertView.IsOpen);
        Assert.False(stage.Host.QuitRequested);
    }

    [Theory]
    [InlineData("slots")]
    [InlineData("capture")]
    public void TheBackKeyLeavesTheSlotAndCaptureScreensForTheStageWithoutAskingToQuit(string screen)
    {
        var canvas = stage.Manager.mainCanvas!;
        GameObject opened;
        if (screen == "slots")
        {
            canvas.OnSaveLoadButtonClick();
            opened = stage.Manager.slCanvas!.GameObject;
        }
        else
        {
            canvas.OnCaptureButtonClick();
            opened = stage.Manager.captureCanvas!.GameObject;
        }

        stage.Host.RunFrames(2);
        Assert.True(opened.ActiveSelf);

        stage.Host.PressKey(Key.Escape);
        stage.Host.RunFrames(2);

        Assert.False(opened.ActiveSelf);
        Assert.True(canvas.GameObject.ActiveSelf);
        Assert.False(stage.Manager.alertView.IsOpen);

        // The press that left the screen must not count as the first of a pair: this one follows
        // two frames later, well inside half a second, and still no question may open.
        stage.Host.PressKey(Key.Escape);
        stage.Host.RunFrames(2);
        Assert.False(stage.Manager.alertView.IsOpen);
    }
}
