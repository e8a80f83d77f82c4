using System.Numerics;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.StageScene.Support;

namespace TolviDressUp.Tests.StageScene;

/// <summary>New objects on the stage: the group limits, the automatic placement, sequences and orders above the loaded ones.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class StageCreationTests : IDisposable
{
    private readonly StageHarness stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(FriendType.Object1, 20)]
    [InlineData(FriendType.Object2, 20)]
    [InlineData(FriendType.Animal, 20)]
    [InlineData(FriendType.Bubble, 20)]
    [InlineData(FriendType.Text, 60)]
    public void TheCreationPastAGroupsLimitIsRefusedWithTheLimitInTheMessage(FriendType group, int limit)
    {
        stage.OpenStage();
        for (var n = 0; n < limit; n++)
        {
            stage.Manager.positionChanged = true;
            stage.Create(group, n % 3);
        }

        Assert.False(stage.Manager.SAlertView.GameObject.ActiveSelf);
        stage.Create(group);

        Assert.Equal(limit, stage.Placements((int)group).Count);
        Assert.Equal(limit, stage.Manager.allScreenChar[(int)group].Count);
        Assert.True(stage.Manager.SAlertView.GameObject.ActiveSelf);
        Assert.Equal($"You can place up to {limit}.", stage.Manager.SAlertView.thisText!.Value);

        // Other groups count on their own.
        var other = group == FriendType.Object2 ? FriendType.Object1 : FriendType.Object2;
        stage.Create(other);
        Assert.Single(stage.Placements((int)other));
    }

    [Fact]
    public void TheTwentyFirstCharacterIsRefusedAndReturnsNothing()
    {
        var wear = stage.SaveCharacter();
        stage.OpenStage();
        for (var n = 0; n < InMainManager.CHAR_COUNT_MAX; n++)
        {
            Assert.NotNull(stage.Manager.CreateChar(0, wear));
        }

        Assert.Null(stage.Manager.CreateChar(0, wear));
        Assert.Equal(20, stage.Placements(0).Count);
        Assert.Equal("You can place up to 20.", stage.Manager.SAlertView.thisText!.Value);
    }

    [Fact]
    public void NewObjectsAreLaidOutDiagonallyFromTheOriginAndRestartFromTheTable()
    {
        stage.OpenStage();
        for (var n = 0; n < 8; n++)
        {
            stage.Create(FriendType.Object1);
        }

        var positions = stage.Placements(2).Select(p => new Vector2(p.Position.X, p.Position.Y)).ToList();
        Vector2[] expected = [new(0, 0), new(1, 1), new(2, 2), new(3, 3), new(4, 4), new(-3, -2), new(-2, -1), new(-1, 0)];
        Assert.Equal(expected, positions);
        Assert.All(stage.Placements(2), p => Assert.Equal(1f, p.Scale));
    }

    [Fact]
    public void AfterADragMovedAnObjectTheNextNewObjectLandsAtTheOriginAgain()
    {
        stage.OpenStage();
        stage.Create(FriendType.Object1);
        stage.Create(FriendType.Object1);
        var moved = stage.Newest();
        var centre = StageHarness.Centre(moved);
        stage.Drag(centre, centre + new Vector2(-2f, -3f));

        stage.Create(FriendType.Animal);

        var placed = Assert.Single(stage.Placements(4));
        Assert.Equal(Vector3.Zero, placed.Position);
    }

    [Fact]
    public void ATouchThatDoesNotMoveKeepsTheDiagonalGoing()
    {
        stage.OpenStage();
        stage.Create(FriendType.Object1);
        stage.Create(FriendType.Object1);
        stage.Tap(stage.Newest());

        stage.Create(FriendType.Object1);

        Assert.Equal(new Vector3(2f, 2f, 0f), stage.Placements(2)[2].Position);
    }

    [Fact]
    public void ANewObjectsSequenceAndOrderAreAboveEveryLoadedOne()
    {
        stage.Store.CreateOneMAINGROUPTr(2, "7", stage.Item(FriendType.Object1).UsedSeq.ToString(), new CharTr("7", "1", new Vector3(1f, 0f, 0f), 1f, 12, false));
        stage.Store.CreateOneMAINGROUPTr(4, "3", stage.Item(FriendType.Animal).UsedSeq.ToString(), new CharTr("3", "1", Vector3.Zero, 1f, 30, false));
        stage.OpenStage();

        stage.Create(FriendType.Text);

        var created = Assert.Single(stage.Placements(6));
        Assert.Equal("8", created.TrSeq);
        Assert.Equal(31, created.Order);
        Assert.True(stage.Newest().goFriendRoot.Transform.Position.Z < stage.Friend(4, 3).goFriendRoot.Transform.Position.Z);
    }

    [Fact]
    public void ANewBubbleStoresItsPlaceholderTextUnderItsItem()
    {
        stage.OpenStage();
        stage.Create(FriendType.Bubble, 1);

        var bubble = stage.Newest();
        stage.Store.LoadOneMAIN_BUBBLE(bubble.friendSeq.ToString());
        var text = Assert.Single(stage.Store.dicTmpBubble.Values);
        Assert.Equal(bubble.trSeq.ToString(), text.trSeq);
        Assert.Equal("Tap to type", text.text);
    }
}
