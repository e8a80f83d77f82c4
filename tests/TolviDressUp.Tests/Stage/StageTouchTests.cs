/*
 * Drives a running stage with simulated presses, moves and releases, then checks which object is
 * selected, where it lies and what the stage document stores for it. The harness turns world
 * points into design pixels and hands them to the host's pointer, so a gesture passes through the
 * stage camera and the engine's input before an object reacts. Results are read from the stage
 * manager, the object's transform and the stored attributes. The manager is reached through a
 * static instance, so the class belongs to a collection whose tests xUnit runs one after another.
 */
using System.Globalization;
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.StageScene.Support;
using TolviDressUp.Tests.UI;

namespace TolviDressUp.Tests.StageScene;

/// <summary>Selecting and moving placed objects with real touches at their world positions.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class StageTouchTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so placements and selection do
    /// not carry over between cases.
    /// </summary>
    private readonly StageHarness stage = new();

    public StageTouchTests() => stage.OpenStage();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ATouchSelectsTheObjectShowsItsFrameAndATouchOnEmptyStageHidesIt()
    {
        stage.Create(FriendType.Object1);
        var chair = stage.Newest();
        Assert.False(chair.goTools!.ActiveSelf);

        stage.Tap(chair);
        Assert.Same(chair, stage.Manager.nowFriend);
        Assert.True(chair.goTools.ActiveSelf);

        // A point away from the chair, so the press lands on no object and clears the selection.
        stage.Tap(new Vector2(-4.5f, 8.5f));
        Assert.Null(stage.Manager.nowFriend);
        Assert.False(chair.goTools.ActiveSelf);
    }

    [Fact]
    public void AMoveBelowTheThresholdSelectsWithoutMovingAndKeepsThePlacementRule()
    {
        stage.Create(FriendType.Object1);
        var chair = stage.Newest();
        var centre = StageHarness.Centre(chair);

        stage.Down(centre);
        // The diagonal offset is about 0.085 world units long, short enough to count as a still
        // tap.
        stage.Move(centre + new Vector2(0.06f, -0.06f));
        stage.Up(centre + new Vector2(0.06f, -0.06f));

        // Z is masked out because it carries the sorting order and may be non-zero on an object
        // that was never dragged.
        Assert.Equal(Vector3.Zero, chair.goFriendRoot.Transform.LocalPosition with { Z = 0f });
        Assert.False(stage.Manager.positionChanged);
        Assert.Same(chair, stage.Manager.nowFriend);
    }

    /// <summary>
    /// The move that crosses the threshold only sets a new starting point. With 0.3 dropped, the
    /// pointer's 1.3 on X leaves the chair at 1.0, while Y, which had not moved by then, arrives in
    /// full at -0.5.
    /// </summary>
    [Fact]
    public void TheTravelUpToTheThresholdIsDroppedAndEveryLaterStepIsFollowedExactly()
    {
        stage.Create(FriendType.Object1);
        var chair = stage.Newest();
        var centre = StageHarness.Centre(chair);

        stage.Down(centre);
        stage.Move(centre + new Vector2(0.3f, 0f));
        Assert.Equal(0f, chair.goFriendRoot.Transform.LocalPosition.X, 3);
        stage.Move(centre + new Vector2(0.8f, 0.5f));
        stage.Move(centre + new Vector2(1.3f, -0.5f));
        stage.Up(centre + new Vector2(1.3f, -0.5f));

        Assert.Equal(1.0f, chair.goFriendRoot.Transform.LocalPosition.X, 2);
        Assert.Equal(-0.5f, chair.goFriendRoot.Transform.LocalPosition.Y, 2);
        Assert.Equal(1.0f, stage.Number(chair, "position_x"), 2);
        Assert.Equal(-0.5f, stage.Number(chair, "position_y"), 2);
        Assert.True(stage.Manager.positionChanged);
    }

    [Fact]
    public void ASecondObjectTakesTheSelectionAndTheTopOrderWhileTouchingTheSelectedOneKeepsIt()
    {
        stage.Manager.positionChanged = true;
        stage.Create(FriendType.Object1);
        var first = stage.Newest();
        stage.Create(FriendType.Animal);
        var second = stage.Newest();
        // Moves the second object off the first, so that a tap at either centre can hit only the
        // intended one.
        stage.Drag(StageHarness.Centre(second), new Vector2(-3f, 3f));
        stage.Tap(first);
        // Read after the tap on the first object, so the later comparison is with the order it
        // holds while selected.
        var firstOrder = first.sortingOrder;

        stage.Tap(second);

        Assert.Same(second, stage.Manager.nowFriend);
        Assert.False(first.goTools!.ActiveSelf);
        Assert.True(second.goTools!.ActiveSelf);
        Assert.True(second.sortingOrder > firstOrder);
        Assert.Equal(second.sortingOrder, stage.Manager.sortingTop);
        Assert.Equal(second.sortingOrder.ToString(), stage.Attribute(second, "tr_order"));
        // Depth follows the order: an order of 3 gives a Z of -0.03.
        Assert.Equal(second.sortingOrder * -0.01f, second.goFriendRoot.Transform.LocalPosition.Z, 4);

        // Touching the object that is already selected must not raise its order again.
        var kept = second.sortingOrder;
        stage.Tap(second);
        Assert.Equal(kept, second.sortingOrder);
    }

    [Fact]
    public void ATouchOnOverlappingObjectsTakesTheOneInFront()
    {
        stage.Create(FriendType.Object1);
        stage.Create(FriendType.Object1);
        var back = stage.Friends().MinBy(f => f.trSeq)!;
        var front = stage.Newest();

        // (0, 0) and (1, 1): the chair boxes overlap around (0.5, 0.5).
        stage.Tap(new Vector2(0.5f, 0.5f));
        Assert.Same(front, stage.Manager.nowFriend);

        // This point lies on the back chair's box but outside the front one's, so the back chair
        // can still be picked.
        stage.Tap(new Vector2(-1f, -2f));
        Assert.Same(back, stage.Manager.nowFriend);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void ADragUnderADecimalCommaCultureStoresAPointAndReloadsWhereItWasLeft(string cultureName)
    {
        // The culture is restored in the finally block because a failed assertion would otherwise
        // leave it set for later code on this thread.
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(cultureName);
            stage.Create(FriendType.Object1);
            var chair = stage.Newest();
            var centre = StageHarness.Centre(chair);

            stage.Down(centre);
            stage.Move(centre + new Vector2(0.3f, 0f));
            stage.Move(centre + new Vector2(1.8f, -1.25f));
            stage.Up(centre + new Vector2(1.8f, -1.25f));

            var (x, y) = (stage.Attribute(chair, "position_x"), stage.Attribute(chair, "position_y"));
            // Both values are joined so that one check covers them. A comma would not make the
            // parse below fail: the invariant culture takes it as a group separator and reads
            // "1,5" as 15.
            Assert.DoesNotContain(',', x + y);
            Assert.Equal(1.5f, float.Parse(x, CultureInfo.InvariantCulture), 2);
            Assert.Equal(-1.25f, float.Parse(y, CultureInfo.InvariantCulture), 2);
            // The number is kept because reopening the stage builds new objects, and the chair
            // held here belongs to the earlier scene.
            var trSeq = chair.trSeq;
            stage.Store.LoadXml();
            stage.OpenStage();
            var reloaded = stage.Friend((int)FriendType.Object1, trSeq).goFriendRoot.Transform.LocalPosition;
            Assert.Equal(1.5f, reloaded.X, 2);
            Assert.Equal(-1.25f, reloaded.Y, 2);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData(CanvasState.slCanvas)]
    [InlineData(CanvasState.captureCanvas)]
    public void WhileTheSlotOrCaptureScreenIsShownObjectsNeitherMoveNorGetSelected(CanvasState shown)
    {
        stage.Create(FriendType.Object1);
        var chair = stage.Newest();
        stage.Manager.canvasState = shown;

        var centre = StageHarness.Centre(chair);
        // The distance is far beyond the drag threshold, so only the shown screen can keep the
        // chair in place.
        stage.Drag(centre, centre + new Vector2(2f, 2f));

        Assert.Null(stage.Manager.nowFriend);
        Assert.Equal(0f, chair.goFriendRoot.Transform.LocalPosition.X);
        Assert.Equal("0", stage.Attribute(chair, "position_x"));
    }

    public enum TouchOverObject
    {
        DialogButtonTapped,
        DragFromTheDialog,
        StillTapOnTheSelectedObject,
    }

    [Theory]
    [InlineData(TouchOverObject.DialogButtonTapped)]
    [InlineData(TouchOverObject.DragFromTheDialog)]
    [InlineData(TouchOverObject.StillTapOnTheSelectedObject)]
    public void OnlyTheObjectsOwnDragIsStored(TouchOverObject touch)
    {
        stage.Create(FriendType.Object1);
        var chair = stage.Newest();
        var canvas = stage.Manager.mainCanvas!;

        // The chair is dragged under the No button of the clear question, which changes nothing when tapped.
        canvas.OnClearButtonClick();
        // Lets the dialog's opening animation play before the button's position is read.
        stage.Host.RunSeconds(0.5);
        var no = stage.WorldAt(UiStage.DesignCentre(stage.Host, (RectTransform)canvas.alertView.noButton!.Transform));
        canvas.alertView.OnPressCancelButton();
        stage.Host.RunSeconds(0.5);
        var start = StageHarness.Centre(chair);
        var pastThreshold = new Vector2(0.3f, 0f);
        stage.Down(start);
        stage.Move(start + pastThreshold);
        // The target carries the same 0.3 that the threshold swallows, so the chair's centre ends
        // exactly on the button's world point.
        stage.Move(no + pastThreshold);
        stage.Up(no + pastThreshold);
        Assert.Equal(no.X, StageHarness.Centre(chair).X, 2);
        var placed = chair.goFriendRoot.Transform.LocalPosition;
        var stored = stage.Attribute(chair, "position_x");
        // The still tap needs the dialog closed so that it reaches the chair; the other two cases
        // reopen it over the chair.
        if (touch != TouchOverObject.StillTapOnTheSelectedObject)
        {
            canvas.OnClearButtonClick();
            stage.Host.RunSeconds(0.5);
        }

        // Counted after the set-up, so the save made by the chair's own drag is not included.
        var saves = stage.Store.dataSaveCount;
        switch (touch)
        {
            case TouchOverObject.DialogButtonTapped:
                stage.Tap(no);
                // Proves that the tap reached the button, so an unmoved chair is not the result of
                // a missed touch.
                Assert.False(canvas.alertView.IsOpen);
                break;
            case TouchOverObject.DragFromTheDialog:
                stage.Drag(no, no + new Vector2(2f, 0f));
                break;
            default:
                stage.Tap(no);
                break;
        }

        stage.Host.Step();
        Assert.Equal(saves, stage.Store.dataSaveCount);
        Assert.Equal(placed, chair.goFriendRoot.Transform.LocalPosition);
        Assert.Equal(stored, stage.Attribute(chair, "position_x"));
    }

    public enum HoldEnd
    {
        HeldStill,
        Dragged,
        Released,
    }

    [Theory]
    [InlineData(HoldEnd.HeldStill, 1)]
    [InlineData(HoldEnd.Dragged, 0)]
    [InlineData(HoldEnd.Released, 0)]
    public void TheHoldTimerSucceedsOnlyAfterAStillPressOfThreeTenths(HoldEnd end, int successes)
    {
        // The hold is observed only through its log message, so debug logging has to be on before
        // the press.
        stage.Host.Log.DebugEnabled = true;
        stage.Create(FriendType.Object1);
        var chair = stage.Newest();
        var centre = StageHarness.Centre(chair);
        stage.Down(centre);
        // The hold timer is started by a direct call, while the pointer is really down.
        chair.GetComponent<Drag>()!.OnMouseHoldStart();

        stage.Host.RunSeconds(0.2);
        Assert.DoesNotContain(stage.Host.Lines, l => l.Message.StartsWith("Hold succeeded", StringComparison.Ordinal));
        // HeldStill has no case: the pointer simply stays down.
        switch (end)
        {
            case HoldEnd.Dragged:
                stage.Move(centre + new Vector2(1f, 0f));
                break;
            case HoldEnd.Released:
                stage.Up(centre);
                break;
        }

        // Brings the total to 0.5 seconds, past the 0.3 limit. The exact count also shows that a
        // still press succeeds once and does not repeat.
        stage.Host.RunSeconds(0.3);
        Assert.Equal(successes, stage.Host.Lines.Count(l => l.Message.StartsWith("Hold succeeded", StringComparison.Ordinal)));
    }
}
