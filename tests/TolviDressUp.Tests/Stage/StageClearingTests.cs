/*
 * Fills a stage with characters and objects, clears all or part of it, and checks that the live
 * objects and the stored placements agree. A step follows each clear so that removed objects are
 * gone before they are counted. Saved characters are separate from their placements, which is why
 * clearing the stage can leave them in the store.
 */
using System.Numerics;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.StageScene.Support;

namespace TolviDressUp.Tests.StageScene;

/// <summary>Clearing the whole stage, and removing the copies of one deleted character.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class StageClearingTests : IDisposable
{
    private readonly StageHarness stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ClearAllLeavesNoPlacementNoBackgroundAndNoBubbleTextButKeepsTheCharacters()
    {
        var wear = stage.SaveCharacter();
        stage.OpenStage();
        stage.Manager.CreateChar(0, wear);
        foreach (var group in new[] { FriendType.Object1, FriendType.Object2, FriendType.Animal, FriendType.Bubble, FriendType.Text })
        {
            stage.Create(group);
        }

        stage.Manager.CreateBG(4);
        // Selects an object, so that the null check on nowFriend below has something to prove.
        stage.Tap(stage.Newest());

        stage.Manager.ClearAll();
        stage.Host.Step();

        Assert.Empty(stage.Friends());
        Assert.All(new[] { 0, 1, 2, 3, 4, 5, 6 }, g => Assert.Empty(stage.Placements(g)));
        Assert.All(stage.Manager.allScreenChar.Values, Assert.Empty);
        // Loads the bubble's stored texts into dicTmpBubble, which must then be empty.
        stage.Store.LoadOneMAIN_BUBBLE(stage.Item(FriendType.Bubble).UsedSeq.ToString());
        Assert.Empty(stage.Store.dicTmpBubble);
        Assert.Equal("Default", stage.Manager.BG.Sprite?.Name);
        Assert.Null(stage.Manager.nowFriend);
        Assert.True(stage.Store.IsOneMAINWEARByWearSeq(wear.ToString()));

        // Orders and sequences keep growing after a clear.
        stage.Create(FriendType.Object1);
        // One character and five objects took numbers 1 to 6, so the next is 7; the background
        // uses none of them.
        Assert.Equal("7", Assert.Single(stage.Placements(2)).TrSeq);
    }

    [Fact]
    public void ClearOneRemovesEveryCopyOfThatCharacterAndOnlyThose()
    {
        var kept = stage.SaveCharacter();
        var deleted = stage.SaveCharacter();
        // This copy comes from the store when the stage opens, while the later two are made live,
        // so both kinds must go.
        stage.Store.CreateOneMAINGROUPTr(0, "9", deleted.ToString(), new CharTr("9", "", Vector3.One, 1f, 1, false));
        stage.OpenStage();
        stage.Manager.CreateChar(0, deleted);
        stage.Manager.CreateChar(0, kept);
        stage.Manager.CreateChar(0, deleted);
        stage.Create(FriendType.Animal);

        stage.Manager.ClearOne(deleted);
        stage.Host.Step();

        var left = Assert.Single(stage.Friends(), f => f.groupSeq == 0);
        Assert.Equal(kept, left.friendSeq);
        Assert.Equal(kept.ToString(), Assert.Single(stage.Placements(0)).UsedSeq);
        Assert.Single(stage.Manager.allScreenChar[0]);
        // The animal belongs to another group and must survive.
        Assert.Single(stage.Placements(4));
    }
}
