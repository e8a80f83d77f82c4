/*
 * Drives the tool frame around a selected object with touches and checks the result on the object
 * and in the stored attributes. Most tests begin with Place, which opens the stage, creates one
 * object of a group and taps it so that its handles show. Positions are in world units, with
 * resize targets measured from the object's centre. Tests that reopen the stage look the object up
 * again by group number and trSeq.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.StageScene.Support;

namespace TolviDressUp.Tests.StageScene;

/// <summary>The tool frame's handles, pressed and dragged through real touches, and what they store.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class StageToolTests : IDisposable
{
    private readonly StageHarness stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The expected scales lie on a straight line that does not pass through zero, rising about
    /// 0.0016 per unit of width. So 112 gives 0.39 and not the 0.257 of plain proportion, and 400
    /// goes above 0.7.
    /// </summary>
    [Theory]
    [InlineData(305f, 0.7f)]
    [InlineData(112f, 0.3899f)]
    [InlineData(400f, 0.8526f)]
    public void HandlesShrinkWithNarrowerBoxes(float width, float scale) =>
        Assert.Equal(scale, Tools.HandleScale(width), 3);

    /// <summary>
    /// Sizes here are in world units, a hundredth of those HandleScale takes: a width of 3.05 gives
    /// the same 0.7 as 305.
    /// </summary>
    [Theory]
    [InlineData(FriendType.Char, 3.05f, 8.7f, 0.7f)]
    [InlineData(FriendType.Text, 1.12f, 1.12f, 0.3899f)]
    [InlineData(FriendType.Object1, 2.58f, 4.74f, 0.6245f)]
    public void TheColliderAndTheHandlesFollowTheObjectsBox(FriendType group, float width, float height, float handleScale)
    {
        var friend = Place(group);

        var collider = friend.GetComponent<BoxCollider2D>()!;
        Assert.Equal(width, collider.Size.X, 3);
        Assert.Equal(height, collider.Size.Y, 3);
        Assert.Equal(handleScale, friend.tools!.scaleButton.Transform.LocalScale.X, 3);
        // Entries 1 and 2 are the box's upper right and lower right corners, relative to its
        // centre.
        Assert.Equal(new Vector3(width / 2f, height / 2f, 0f), friend.tools.resizePos[1]);
        Assert.Equal(new Vector3(width / 2f, -height / 2f, 0f), friend.tools.resizePos[2]);
    }

    /// <summary>
    /// The objects start at scale 1, so the distance ratio is also the scale asked for. Ratio 1.3
    /// passes unchanged, while 3 stops at 1.6 and 0.2 at 0.6 for a prop; text has wider limits
    /// above, up to 3, and stops at 0.8 below.
    /// </summary>
    [Theory]
    [InlineData(FriendType.Object1, 3f, 1.6f)]
    [InlineData(FriendType.Object1, 0.2f, 0.6f)]
    [InlineData(FriendType.Object1, 1.3f, 1.3f)]
    [InlineData(FriendType.Text, 5f, 3f)]
    [InlineData(FriendType.Text, 0.3f, 0.8f)]
    [InlineData(FriendType.Char, 3f, 1.6f)]
    public void DraggingTheResizeHandleScalesWithinTheTypesLimitsAndStoresTheScale(FriendType group, float distanceRatio, float expected)
    {
        var friend = Place(group);
        var handle = friend.tools!.scaleButton;
        var from = StageHarness.HandleAt(handle);
        var centre = new Vector2(friend.goFriendRoot.Transform.Position.X, friend.goFriendRoot.Transform.Position.Y);

        // The finger ends on the line from the centre through the handle, so only the distance
        // changes and not the direction.
        stage.Drag(from, centre + ((from - centre) * distanceRatio));

        Assert.Equal(expected, friend.goFriendRoot.Transform.LocalScale.X, 2);
        Assert.Equal(expected, friend.scale, 2);
        Assert.Equal(expected, stage.Number(friend, "scale"), 2);
    }

    [Fact]
    public void MovingBackAfterOvershootingShrinksFromTheLimitWithoutPassingIt()
    {
        var friend = Place(FriendType.Object1);
        var handle = friend.tools!.scaleButton;
        var from = StageHarness.HandleAt(handle);
        var centre = new Vector2(friend.goFriendRoot.Transform.Position.X, friend.goFriendRoot.Transform.Position.Y);
        var scales = new List<float>();

        stage.Down(from);
        // Goes out past the limit of 1.6 and comes back. Ratio 1.5 is followed exactly, 3 is held
        // at 1.6, and the return to 1.2 must give 1.2, so the overshoot leaves no offset behind.
        foreach (var ratio in new[] { 1.5f, 2.5f, 3f, 2f, 1.5f, 1.2f })
        {
            stage.Move(centre + ((from - centre) * ratio));
            scales.Add(friend.goFriendRoot.Transform.LocalScale.X);
        }

        // The release is at the last position moved to, so it adds no change of its own before the
        // scale is stored.
        stage.Up(centre + ((from - centre) * 1.2f));

        Assert.All(scales, s => Assert.InRange(s, 0.6f, 1.6f));
        Assert.Equal(1.5f, scales[0], 2);
        Assert.Equal(1.6f, scales[2], 2);
        Assert.Equal(1.2f, scales[^1], 2);
        Assert.Equal(1.2f, stage.Number(friend, "scale"), 2);
    }

    [Fact]
    public void DraggingTheResizeHandleLeftOfAndBelowTheCentreChangesNothing()
    {
        var friend = Place(FriendType.Object1);
        var from = StageHarness.HandleAt(friend.tools!.scaleButton);
        var centre = new Vector2(friend.goFriendRoot.Transform.Position.X, friend.goFriendRoot.Transform.Position.Y);

        stage.Down(from);
        // Both points are left of and below the centre, at very different distances from it, so a
        // scale taken from distance alone would change between them.
        stage.Move(centre + new Vector2(-2f, -3f));
        stage.Move(centre + new Vector2(-0.2f, -0.1f));
        stage.Up(centre + new Vector2(-0.2f, -0.1f));

        Assert.Equal(1f, friend.goFriendRoot.Transform.LocalScale.X);
        Assert.Equal("1", stage.Attribute(friend, "scale"));
    }

    [Fact]
    public void AStoredScaleIsShownAgainAfterAReload()
    {
        var friend = Place(FriendType.Animal);
        var from = StageHarness.HandleAt(friend.tools!.scaleButton);
        var centre = new Vector2(friend.goFriendRoot.Transform.Position.X, friend.goFriendRoot.Transform.Position.Y);
        stage.Drag(from, centre + ((from - centre) * 1.4f));
        // Read before the stage is reopened, since the object loaded afterwards is a different one
        // with the same number.
        var trSeq = friend.trSeq;

        stage.OpenStage();

        Assert.Equal(1.4f, stage.Friend(4, trSeq).goFriendRoot.Transform.LocalScale.X, 2);
    }

    [Fact]
    public void TheMirrorTurnsOnThePressStoresOnTheReleaseAndAReloadMirrorsOnce()
    {
        var friend = Place(FriendType.Object1);
        var render = friend.goRender.Transform;
        var handle = friend.tools!.reverseButton;

        stage.Down(StageHarness.HandleAt(handle));
        Assert.True(render.Right.X < 0f);
        // The picture is already mirrored while the stored value is still "False"; only the
        // release writes it.
        Assert.Equal("False", stage.Attribute(friend, "is_reversed"));
        stage.Up(StageHarness.HandleAt(handle));
        Assert.Equal("True", stage.Attribute(friend, "is_reversed"));
        var trSeq = friend.trSeq;

        stage.OpenStage();

        var loaded = stage.Friend(2, trSeq);
        Assert.True(loaded.isReversed);
        // A picture mirrored twice on loading would face right again, so a negative X shows that
        // the stored flag was applied once.
        Assert.True(loaded.goRender.Transform.Right.X < 0f);
    }

    /// <summary>
    /// Fills the group to its limit, removes one object and adds another. The counts 19 and then 20
    /// show that the place was freed, and the closed alert that the new object was not refused.
    /// </summary>
    [Fact]
    public void TheRemoveHandleTakesTheObjectOffAndFreesAPlaceUnderTheLimit()
    {
        stage.OpenStage();
        for (var n = 0; n < InMainManager.CHAR_COUNT_MAX; n++)
        {
            stage.Manager.positionChanged = true;
            stage.Create(FriendType.Object1);
        }

        var last = stage.Newest();
        // The tap selects the object, which brings up the frame whose remove handle is pressed
        // next.
        stage.Tap(last);
        stage.Tap(StageHarness.HandleAt(last.tools!.clearButton));
        stage.Host.Step();

        Assert.False(last.IsAlive);
        Assert.Null(stage.Tr(2, last.trSeq));
        Assert.Equal(19, stage.Manager.allScreenChar[2].Count);
        stage.Create(FriendType.Object1);
        Assert.Equal(20, stage.Placements(2).Count);
        Assert.False(stage.Manager.SAlertView.GameObject.ActiveSelf);
    }

    public static TheoryData<FriendType, float, float> Escapes => new()
    {
        // Group, and where the finger ends, in world units: past the top bar, past an edge of the screen, under the bottom panel.
        { FriendType.Object1, -1f, 12f },
        { FriendType.Object1, 9f, 0f },
        { FriendType.Animal, -9f, -12f },
        { FriendType.Char, 2f, 10f },
        { FriendType.Char, 0f, -10f },
    };

    [Theory]
    [MemberData(nameof(Escapes))]
    public void AnObjectDraggedTowardsABarOrOffScreenKeepsItsMiddleAndEveryHandleInTheFreeArea(FriendType group, float toX, float toY)
    {
        var friend = Place(group);
        var view = stage.Manager.stageView!.Visible;

        // The drag is cut into 30 moves, so the object is held back along the way and not only at
        // its end point.
        stage.Drag(StageHarness.Centre(friend), new Vector2(toX, toY), steps: 30);
        stage.Host.Step();

        Assert.True(view.Contains(StageHarness.Centre(friend)), $"the object's middle {StageHarness.Centre(friend)} left {view}");
        // The stored position must be the limited one the object ended at, not the point where the
        // finger was released.
        Assert.Equal(friend.positionX, stage.Number(friend, "position_x"), 3);
        Assert.Equal(friend.positionY, stage.Number(friend, "position_y"), 3);
        foreach (var handle in new ToolHandle[] { friend.tools!.scaleButton, friend.tools.reverseButton, friend.tools.clearButton })
        {
            // Half the handle's width in world units. Adding it on all four sides checks the whole
            // handle and not just its centre.
            var radius = handle.spriteRenderer.Sprite!.Size.X * handle.Transform.LossyScale.X / 2f;
            var at = StageHarness.HandleAt(handle);
            Assert.True(
                at.X - radius >= view.X - 1e-3f && at.X + radius <= view.XMax + 1e-3f && at.Y - radius >= view.Y - 1e-3f && at.Y + radius <= view.YMax + 1e-3f,
                $"{handle.Name} at {at} is not wholly in {view}");
        }

        // Pressing the remove handle for real proves that it can still be reached where the object
        // came to rest.
        stage.Tap(StageHarness.HandleAt(friend.tools.clearButton));
        stage.Host.Step();
        Assert.False(friend.IsAlive, "the remove handle could not be reached");
    }

    // Places one object of the group at the origin and selects it.
    private Friend Place(FriendType group)
    {
        // A character has to be saved before the stage opens, and its number is then passed to
        // CreateChar; other groups need no such preparation.
        var wear = group == FriendType.Char ? stage.SaveCharacter() : 0;
        stage.OpenStage();
        if (group == FriendType.Char)
        {
            stage.Manager.CreateChar(0, wear);
            stage.Host.Step();
        }
        else
        {
            stage.Create(group);
        }

        var friend = stage.Newest();
        stage.Tap(friend);
        // Fails here if the tap missed, so that later handle checks do not run on an object that
        // was never selected.
        Assert.True(friend.goTools!.ActiveSelf);
        return friend;
    }
}
