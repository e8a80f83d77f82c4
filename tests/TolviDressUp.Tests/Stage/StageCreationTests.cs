/*
 * Creates objects on a real stage and checks the limits, positions, sequences and orders they
 * receive. Most tests open the stage, create through the harness or the manager, and read the
 * result back from the stored placements; a test that needs earlier content writes it to the store
 * before opening. Automatic positions depend on what was created and moved before, so the order of
 * creations and drags within a test matters.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.StageScene.Support;
using TolviDressUp.Tests.UI;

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
            // The item index cycles through 0, 1 and 2, so the limit is met by the group as a
            // whole: 20 creations are 7, 7 and 6 of the three items.
            stage.Create(group, n % 3);
        }

        // The alert must still be hidden here, which shows that the creation that exactly reaches
        // the limit is accepted.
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
        // The loop follows the constant while the checks below name 20, so changing the constant
        // makes this test fail.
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

        // The table's places, each moved just enough to lie in the free area: an axis on which the box fits keeps
        // the table's number; on the other the box touches the edge it would have crossed.
        Vector2[] table = [new(0, 0), new(1, 1), new(2, 2), new(3, 3), new(4, 4), new(-3, -2), new(-2, -1), new(-1, 0)];
        var view = stage.Manager.stageView!.Visible;
        var placements = stage.Placements(2);
        // Zip stops at the shorter list, so the counts are compared first; otherwise a missing
        // object would go unnoticed.
        Assert.Equal(table.Length, placements.Count);
        foreach (var (wanted, placed) in table.Zip(placements))
        {
            // Half the object's box at scale 1, the scale asserted for all placements below.
            var half = stage.Friend(2, int.Parse(placed.TrSeq, System.Globalization.CultureInfo.InvariantCulture)).HalfBox(1f);
            var at = new Vector2(placed.Position.X, placed.Position.Y);
            AssertMovedJustEnough(wanted.X, at.X, half.X, view.X, view.XMax);
            AssertMovedJustEnough(wanted.Y, at.Y, half.Y, view.Y, view.YMax);
        }

        Assert.All(placements, p => Assert.Equal(1f, p.Scale));
    }

    [Fact]
    public void ACharacterPlacedFromItsCardStandsWhollyBetweenTheBars()
    {
        var wear = stage.SaveCharacter();
        stage.OpenStage();
        var card = stage.Manager.mainCanvas!.charButtonViewUI.charContents.Children.Select(c => c.GameObject.GetComponent<CharButtonUI>()).OfType<CharButtonUI>().Single(c => c.wearSeq == wear);
        var centre = UiStage.DesignCentre(stage.Host, (RectTransform)card.Transform);
        stage.Host.Tap(centre.X, centre.Y);
        stage.Host.Step();

        var character = stage.Newest();
        Assert.Equal(FriendType.Char, character.friendType);
        var view = stage.Manager.stageView!.Visible;
        var half = character.HalfBox(1f);
        Assert.Equal(0f, character.positionX);
        // The lower edge of the box rests on the lower edge of the visible area: with an edge at
        // -4 and a half height of 3, the centre is at -1.
        Assert.Equal(view.Y + half.Y, character.positionY, 3);
        Assert.True(character.positionY + half.Y <= view.YMax, "the character's head is under the top bar");
    }

    /// <summary>
    /// Works on one axis at a time. In an area from -4 to 4 with a half size of 1, a wanted 2 stays
    /// 2, a wanted 4 would reach 5 and is expected at 3, and a wanted -4 is expected at -3. The
    /// lower edge is tested first, so a box too large for the area that crosses both edges is
    /// expected to touch the lower one.
    /// </summary>
    private static void AssertMovedJustEnough(float wanted, float placed, float half, float min, float max)
    {
        if (wanted - half >= min && wanted + half <= max)
        {
            Assert.Equal(wanted, placed, 3);
        }
        else if (wanted - half < min)
        {
            Assert.Equal(min + half, placed, 3);
        }
        else
        {
            Assert.Equal(max - half, placed, 3);
        }
    }

    [Fact]
    public void AfterADragMovedAnObjectTheNextNewObjectLandsAtTheOriginAgain()
    {
        stage.OpenStage();
        stage.Create(FriendType.Object1);
        stage.Create(FriendType.Object1);
        var moved = stage.Newest();
        var centre = StageHarness.Centre(moved);
        // Two objects have taken (0, 0) and (1, 1), so without this drag the next would go to (2,
        // 2). Landing at the origin shows that the layout restarted.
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

        // Index 2 is the third object, which gets the third place of the diagonal although the
        // second was touched in between.
        Assert.Equal(new Vector3(2f, 2f, 0f), stage.Placements(2)[2].Position);
    }

    [Fact]
    public void ANewObjectsSequenceAndOrderAreAboveEveryLoadedOne()
    {
        // The highest sequence (7) and the highest order (30) belong to different objects and
        // groups. The new object must therefore take each maximum separately over the whole stage:
        // sequence 8 and order 31.
        stage.Store.CreateOneMAINGROUPTr(2, "7", stage.Item(FriendType.Object1).UsedSeq.ToString(), new CharTr("7", "1", new Vector3(1f, 0f, 0f), 1f, 12, false));
        stage.Store.CreateOneMAINGROUPTr(4, "3", stage.Item(FriendType.Animal).UsedSeq.ToString(), new CharTr("3", "1", Vector3.Zero, 1f, 30, false));
        stage.OpenStage();

        stage.Create(FriendType.Text);

        var created = Assert.Single(stage.Placements(6));
        Assert.Equal("8", created.TrSeq);
        Assert.Equal(31, created.Order);
        // A higher order goes with a smaller Z, so the new object lies in front of the one with
        // order 30.
        Assert.True(stage.Newest().goFriendRoot.Transform.Position.Z < stage.Friend(4, 3).goFriendRoot.Transform.Position.Z);
    }

    [Fact]
    public void ANewBubbleStoresItsPlaceholderTextUnderItsItem()
    {
        stage.OpenStage();
        stage.Create(FriendType.Bubble, 1);

        var bubble = stage.Newest();
        // Fills dicTmpBubble with the texts stored under this item, so it has to run before the
        // dictionary is read.
        stage.Store.LoadOneMAIN_BUBBLE(bubble.friendSeq.ToString());
        var text = Assert.Single(stage.Store.dicTmpBubble.Values);
        Assert.Equal(bubble.trSeq.ToString(), text.trSeq);
        Assert.Equal("Tap to type", text.text);
    }
}
