/*
 * Creates bubbles through the running stage and taps them with the host's pointer, so that the
 * text box, the drag component and the stage's camera all take part. The constructor brings up the
 * services, settings, atlases and main scene in that order before each test. CreateBubble returns
 * the newest text box, Design turns its text's position into pointer coordinates, and Tap presses
 * there.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Game.Support;

namespace TolviDressUp.Tests.Bubbles;

/// <summary>A bubble made by the stage itself: its text box meets the real drag component and the stage's screens.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class BubbleOnStageTests : IDisposable
{
    private readonly GameHarness game = new();

    public BubbleOnStageTests()
    {
        game.StartServices();
        InGameManager.Instance!.LoadAllSetting();
        game.LoadAtlases();
        game.Host.LoadScene(GameSceneNames.MainScene);
        // The stage fills its list over several frames. Tests may start only when all 7 characters
        // are present, and after 600 frames without them the setup fails.
        Assert.True(game.Host.RunUntil(() => InMainManager.Instance is { allScreenChar.Count: 7 }, 600), "the stage did not start");
    }

    private InMainManager Stage => InMainManager.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewBubbleStoresThePlaceholderAndATapOpensItsKeyboard()
    {
        var box = CreateBubble();

        Assert.Equal(game.World.Localization.Localize(StringInfo.defaultText), box.bubbleText!.text);
        Assert.Equal(60, box.bubbleText.fontSize);
        Tap(box);
        Assert.True(box.isOpen);
    }

    [Fact]
    public void ABubbleThatWasJustDraggedDoesNotOpenAndTheNextTapDoes()
    {
        // Debug messages are switched on before the drag, because the test looks for one of them
        // in the log.
        game.Host.Log.DebugEnabled = true;
        var box = CreateBubble();
        var at = Design(box);

        // Pointer coordinates grow downwards, so this drags the bubble 200 units down the screen.
        game.Host.Drag(at, at + new Vector2(0f, 200f));
        Assert.False(box.isOpen);
        Assert.Contains(game.Host.Lines, l => l.Message == "cant open");

        Tap(box);
        Assert.True(box.isOpen);
    }

    [Theory]
    [InlineData(CanvasState.slCanvas)]
    [InlineData(CanvasState.captureCanvas)]
    public void ATapWhileAnotherScreenIsShownDoesNotOpenTheKeyboard(CanvasState shown)
    {
        var box = CreateBubble();
        // Only the state value is changed and no other screen is really opened, so nothing covers
        // the bubble and the refusal comes from the state alone.
        Stage.canvasState = shown;

        Tap(box);

        Assert.False(box.isOpen);
    }

    [Fact]
    public void ATapOnABubbleInFrontDoesNotOpenTheBubbleBehindWhoseTextLiesUnderIt()
    {
        var behind = CreateBubble();
        var front = CreateBubble();
        // The centre of the back bubble's text in world space; the collider's offset is included
        // because the text need not sit at its object's origin.
        var point = behind.col.Transform.TransformPoint(new Vector3(behind.col.Offset, 0f));
        var frontBody = front.GetComponentInParent<Drag>()!.GetComponent<BoxCollider2D>()!;
        var frontRoot = front.GetComponentInParent<Drag>()!.friend!.goFriendRoot.Transform;

        // The front bubble's body covers the back one's text; its own text lies above it.
        var shift = (front.col.Size.Y * front.col.Transform.LossyScale.Y) + 0.05f;
        frontRoot.Position = new Vector3(point.X, point.Y + shift, frontRoot.Position.Z);
        game.Host.RunFrames(2);
        var at = new Vector2(point.X, point.Y);
        // These three checks prove the layout before the tap. Without them the test could pass
        // merely because the bubbles do not overlap.
        Assert.True(frontBody.OverlapPoint(at), "the front bubble covers the point");
        Assert.False(front.col.OverlapPoint(at), "the front bubble's own text is elsewhere");
        Assert.True(behind.col.OverlapPoint(at), "the back bubble's text is under the point");

        var screen = Stage.mainCamera.WorldToScreenPoint(point);
        game.Host.Tap(screen.X, game.World.Screen.Height - screen.Y);

        // The tap must select the front bubble, not just be lost, while the text behind it stays
        // closed.
        Assert.Same(front.GetComponentInParent<Drag>()!.friend, Stage.nowFriend);
        Assert.False(behind.isOpen);
        Assert.False(TouchKeyboard.IsVisible(game.World));
    }

    private TextBoxObject CreateBubble()
    {
        var before = game.World.FindComponents<TextBoxObject>().Count;
        Stage.CreateBubble((int)FriendType.Bubble, 1, "bubble_round");
        game.Host.RunFrames(2);
        var boxes = game.World.FindComponents<TextBoxObject>();
        Assert.Equal(before + 1, boxes.Count);
        // The count has grown by exactly one, and the last entry is taken as the new bubble, so
        // this relies on the world listing components in order of creation.
        return boxes[^1];
    }

    private Vector2 Design(TextBoxObject box)
    {
        var screen = Stage.mainCamera.WorldToScreenPoint(box.col.Transform.TransformPoint(new Vector3(box.col.Offset, 0f)));
        // Screen points from the camera count from the bottom and the pointer counts from the top,
        // so y is flipped: 300 on a screen 1920 high becomes 1620.
        return new Vector2(screen.X, game.World.Screen.Height - screen.Y);
    }

    private void Tap(TextBoxObject box)
    {
        var at = Design(box);
        game.Host.Tap(at.X, at.Y);
    }
}
