/*
 * Writes records straight into the store, opens the stage and compares what was rebuilt with what
 * was stored. The order matters: records must exist before OpenStage, which draws them and works
 * out the highest sequence and order in use. Several tests then create one more object, because
 * the numbers it receives reveal which records were counted. Background tests use group 1, which
 * holds at most one record, under sequence 0.
 */
using System.Numerics;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.StageScene.Support;

namespace TolviDressUp.Tests.StageScene;

/// <summary>The stage rebuilt from the document at scene start, including stored records that cannot be drawn as they are.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class StageLoadingTests : IDisposable
{
    /// <summary>
    /// Compares positions within 0.0001 because Z is a computed float. The hash is constant, so two
    /// vectors that count as equal can never have different hashes.
    /// </summary>
    private static readonly IEqualityComparer<Vector3> Close =
        EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) < 1e-4f, _ => 0);

    private readonly StageHarness stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void EveryStoredObjectIsDrawnWhereAndAsItWasStored()
    {
        var wear = stage.SaveCharacter();
        var chair = stage.Item(FriendType.Object1).UsedSeq.ToString();
        stage.Store.CreateOneMAINGROUPTr(0, "4", wear.ToString(), new CharTr("4", "", new Vector3(-2f, 1.5f, 0f), 0.8f, 9, true));
        stage.Store.CreateOneMAINGROUPTr(2, "2", chair, new CharTr("2", "", new Vector3(3f, -4f, 0f), 1.25f, 5, false));

        stage.OpenStage();

        var character = stage.Friend(0, 4);
        // The stored Z of 0 is replaced by one derived from the order: order 9 gives -0.09 here,
        // and order 5 gives -0.05 for the chair.
        Assert.Equal(new Vector3(-2f, 1.5f, -0.09f), character.goFriendRoot.Transform.LocalPosition, Close);
        Assert.Equal(0.8f, character.goFriendRoot.Transform.LocalScale.X);
        Assert.NotEmpty(character.charPartSetting!.charPartsObjDic.Keys);
        Assert.Equal(InMainManager.CharObjectTag, character.goFriendRoot.Tag);
        var prop = stage.Friend(2, 2);
        Assert.Equal(new Vector3(3f, -4f, -0.05f), prop.goFriendRoot.Transform.LocalPosition, Close);
        Assert.Equal(InMainManager.ObjectTag, prop.goFriendRoot.Tag);
        // Both maxima run over all groups: orders 9 and 5 give 9, sequences 4 and 2 give 4.
        Assert.Equal(9, stage.Manager.sortingTop);
        Assert.Equal(4, stage.Manager.maxTrSeq);
        Assert.Equal(2, stage.Manager.allScreenChar.Values.Sum(g => g.Count));
    }

    [Theory]
    [InlineData(null, "Default")]
    [InlineData("-1", "Default")]
    [InlineData("3", "3")]
    public void TheBackgroundComesFromItsRecordOrStaysTheDefault(string? usedSeq, string shown)
    {
        // With null no record is written at all, whereas "-1" stores a record that still leaves
        // the default picture in place.
        if (usedSeq is not null)
        {
            stage.Store.CreateOneMAINGROUPTr(1, "0", usedSeq, new CharTr());
        }

        stage.OpenStage();

        Assert.Equal(shown, stage.Manager.BG.Sprite?.Name);
    }

    [Fact]
    public void AChosenBackgroundFadesTheOldOneOutAndIsStored()
    {
        stage.OpenStage();
        stage.Manager.CreateBG(5);

        // The previous picture moves to ChangeBG, which lies on its own image and fades to alpha 0
        // within the 0.7 seconds run below, while BG already shows the new one.
        Assert.Equal("Default", stage.Manager.ChangeBG.Sprite?.Name);
        Assert.Equal("5", stage.Manager.BG.Sprite?.Name);
        Assert.Equal("5", stage.Tr(1, 0)!.GetAttribute("used_seq"));
        stage.Host.RunSeconds(0.7);
        Assert.Equal(0f, stage.Manager.ChangeBG.Color.A, 3);

        stage.Manager.CreateBG(7);
        Assert.Equal("7", stage.Tr(1, 0)!.GetAttribute("used_seq"));
        // Choosing a second background must leave one record holding the new value, not add
        // another beside it.
        Assert.Single(stage.Placements(1));

        stage.Manager.UnSetBG();
        Assert.Null(stage.Tr(1, 0));
        Assert.Equal("Default", stage.Manager.BG.Sprite?.Name);
    }

    [Fact]
    public void ARecordWhoseItemIsNotInTheCatalogueStaysStoredUndrawnAndKeepsItsSequenceTaken()
    {
        var chair = stage.Item(FriendType.Object1).UsedSeq.ToString();
        stage.Store.CreateOneMAINGROUPTr(2, "1", chair, new CharTr("1", "", Vector3.Zero, 1f, 1, false));
        // The undrawable records deliberately carry the highest order (8) and the highest sequence
        // (7). The animal created below gets sequence 8 and order 9 only if records that were not
        // drawn still count.
        stage.Store.CreateOneMAINGROUPTr(2, "6", "9999", new CharTr("6", "", Vector3.One, 1f, 8, false));
        stage.Store.CreateOneMAINGROUPTr(0, "7", "4242", new CharTr("7", "", Vector3.One, 1f, 2, false));

        stage.OpenStage();

        Assert.Single(stage.Friends());
        Assert.Equal(2, stage.Placements(2).Count);
        Assert.Single(stage.Placements(0));
        Assert.Contains(stage.Game.Warnings, w => w.Contains("9999", StringComparison.Ordinal));
        stage.Create(FriendType.Animal);
        var created = Assert.Single(stage.Placements(4));
        Assert.Equal("8", created.TrSeq);
        Assert.Equal(9, created.Order);
    }

    [Fact]
    public void ABubbleWhoseTextWentMissingGetsThePlaceholderStored()
    {
        var (bubble, _) = stage.Item(FriendType.Bubble, 2);
        // Stores the placement without a text row, so opening the stage has to supply the
        // placeholder and write it under sequence 3.
        stage.Store.CreateOneMAINGROUPTr(5, "3", bubble.ToString(), new CharTr("3", "", Vector3.Zero, 1f, 1, false));

        stage.OpenStage();

        Assert.Single(stage.Friends());
        stage.Store.LoadOneMAIN_BUBBLE(bubble.ToString());
        Assert.Equal("Tap to type", stage.Store.dicTmpBubble["3"].text);
    }

    [Fact]
    public void TwoRecordsWithOneSequenceBothSurviveUnderTheirOwnNumbers()
    {
        var chair = stage.Item(FriendType.Object1).UsedSeq.ToString();
        stage.Store.CreateOneMAINGROUPTr(2, "3", chair, new CharTr("3", "", new Vector3(-2f, 0f, 0f), 1f, 1, false));
        stage.Store.CreateOneMAINGROUPTr(2, "3", chair, new CharTr("3", "", new Vector3(2f, 0f, 0f), 1f, 2, false));
        // Sequence 5 in another group is the highest in use, so the duplicate that gets renumbered
        // must become 6 and not 4, which would be free only within its own group's view.
        stage.Store.CreateOneMAINGROUPTr(4, "5", stage.Item(FriendType.Animal).UsedSeq.ToString(), new CharTr("5", "", new Vector3(0f, 5f, 0f), 1f, 3, false));

        stage.OpenStage();

        var left = stage.Friends().Single(f => f.positionX < 0f);
        var right = stage.Friends().Single(f => f.groupSeq == 2 && f.positionX > 0f);
        Assert.Equal(6, left.trSeq);
        Assert.Equal(3, right.trSeq);
        // Each object must lead back to its own record after renumbering; if both still resolved
        // to sequence 3, one of these positions would be wrong.
        Assert.Equal("-2", stage.Attribute(left, "position_x"));
        Assert.Equal("2", stage.Attribute(right, "position_x"));
        Assert.Equal(2, stage.Manager.allScreenChar[2].Count);

        // Each now moves its own record (the first tenth of the way only starts the move).
        stage.Drag(StageHarness.Centre(left), StageHarness.Centre(left) + new Vector2(0f, -1f));
        Assert.Equal(-0.9f, stage.Number(left, "position_y"), 2);
        Assert.Equal("0", stage.Attribute(right, "position_y"));

        stage.Create(FriendType.Text);
        // The 6 handed out while loading counts as taken, so the next new object gets 7.
        Assert.Equal("7", Assert.Single(stage.Placements(6)).TrSeq);
    }
}
