/*
 * Sends wheel turns and key presses through the host and checks both the live object and its
 * stored record. The constructor opens the stage before each test, and most tests then call
 * Select, which creates an object and taps it, since the shortcuts act only on the selected
 * object. The remaining cases check when input must be ignored: with nothing selected, or while a
 * dialog is open.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.StageScene.Support;

namespace TolviDressUp.Tests.StageScene;

/// <summary>The desktop's wheel and keys on the selected object, stored as the handles store their changes.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class StageShortcutTests : IDisposable
{
    private readonly StageHarness stage = new();

    public StageShortcutTests() => stage.OpenStage();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Each upward notch multiplies the scale by 1.1, so two from scale 1 give 1.21. Thirty notches
    /// run into the limits, which differ by group: 0.6 to 1.6 for Object1 and 0.8 to 3 for Text.
    /// </summary>
    [Theory]
    [InlineData(FriendType.Object1, 2f, 1.21f)]
    [InlineData(FriendType.Object1, 30f, 1.6f)]
    [InlineData(FriendType.Object1, -30f, 0.6f)]
    [InlineData(FriendType.Text, 30f, 3f)]
    [InlineData(FriendType.Text, -30f, 0.8f)]
    public void TheWheelScalesTheSelectedObjectWithinItsLimitsAndStoresIt(FriendType group, float notches, float expected)
    {
        var friend = Select(group);
        var centre = stage.Design(StageHarness.Centre(friend));

        // Sends one event per notch with a size of 1 or -1, so the steps compound as they would on
        // a real wheel.
        for (var n = 0; n < Math.Abs(notches); n++)
        {
            stage.Host.Wheel(centre.X, centre.Y, Math.Sign(notches));
        }

        Assert.Equal(expected, friend.goFriendRoot.Transform.LocalScale.X, 3);
        Assert.Equal(expected, stage.Number(friend, "scale"), 3);
    }

    [Fact]
    public void TheWheelWithNothingSelectedChangesNothing()
    {
        // The object is created but not tapped, and creation alone does not select it.
        stage.Create(FriendType.Object1);
        var friend = stage.Newest();

        stage.Host.Wheel(540f, 960f, 3f);

        Assert.Equal(1f, friend.goFriendRoot.Transform.LocalScale.X);
    }

    [Fact]
    public void DeleteRemovesTheSelectedObjectLikeTheRemoveHandle()
    {
        var bubble = Select(FriendType.Bubble);
        // The tap that selected the bubble opened its keyboard; the keys go to the stage once it is closed.
        stage.Host.PressKey(Key.Escape);

        stage.Host.PressKey(Key.Delete);

        Assert.False(bubble.IsAlive);
        Assert.Empty(stage.Placements(5));
        Assert.Empty(stage.Manager.allScreenChar[5]);
        // Loading the item's bubble texts again shows that the row stored at creation went away
        // together with the placement.
        stage.Store.LoadOneMAIN_BUBBLE(bubble.friendSeq.ToString());
        Assert.Empty(stage.Store.dicTmpBubble);
        Assert.Null(stage.Manager.nowFriend);
    }

    [Fact]
    public void KeysAreLeftToAnOpenDialog()
    {
        var friend = Select(FriendType.Object1);
        stage.Manager.alertView.Alert("open");
        // Gives the dialog time to open before the keys are pressed; they must then neither delete
        // the object nor move it.
        stage.Host.RunSeconds(0.5);

        stage.Host.PressKey(Key.Delete);
        stage.Host.PressKey(Key.Left);

        Assert.True(friend.IsAlive);
        Assert.Equal(0f, friend.positionX);
    }

    /// <summary>
    /// One press moves the object by 0.05, or by 0.5 with Shift held, and Up raises Y.
    /// </summary>
    [Theory]
    [InlineData(Key.Left, false, -0.05f, 0f)]
    [InlineData(Key.Up, false, 0f, 0.05f)]
    [InlineData(Key.Right, true, 0.5f, 0f)]
    [InlineData(Key.Down, true, 0f, -0.5f)]
    public void ArrowKeysNudgeTheSelectedObjectAndStoreThePosition(Key key, bool shift, float x, float y)
    {
        var friend = Select(FriendType.Animal);
        if (shift)
        {
            stage.Game.World.Input.SetKeyHeld(Key.LeftShift, true);
        }

        stage.Host.PressKey(key);

        Assert.Equal(x, friend.positionX, 4);
        Assert.Equal(y, friend.positionY, 4);
        Assert.Equal(x, stage.Number(friend, "position_x"), 4);
        Assert.Equal(y, stage.Number(friend, "position_y"), 4);
    }

    private Friend Select(FriendType group)
    {
        stage.Create(group);
        var friend = stage.Newest();
        // The tap makes the object the selected one; for a bubble it also opens the keyboard,
        // which a caller must close before sending keys to the stage.
        stage.Tap(friend);
        return friend;
    }
}
