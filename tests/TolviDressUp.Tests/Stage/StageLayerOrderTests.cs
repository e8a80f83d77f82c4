/*
 * Checks how a selected object moves one step through the drawing order, by key or by handle, and
 * how that order is stored. Arrange places a chair, a distant prop and an animal, then reopens the
 * stage so that nothing is selected; Select picks one without a touch. Sequence turns the
 * manager's back-to-front drawing order into names such as "chair far animal", which the tests
 * compare. Reopening the stage replaces the Friend objects, so Reload must fetch them again before
 * they are used.
 */
using System.Globalization;
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.StageScene.Support;

namespace TolviDressUp.Tests.StageScene;

/// <summary>
/// One step forward or back through the layer handles and Page Up / Page Down: past the nearest object the selected
/// one overlaps, stored in "tr_order" and drawn the same after a restart.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class StageLayerOrderTests : IDisposable
{
    private readonly StageHarness stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The file on disk is compared as text to show that a step with no effect writes nothing.
    /// </summary>
    private string ChibiDataPath => Path.Combine(stage.Host.Folders.DataFolder, "XML", "ChibiData.xml");

    /// <summary>
    /// From "chair far animal", the animal going back skips the distant prop and lands behind the
    /// chair, the nearest object it overlaps. The distant prop overlaps neither of the others, yet
    /// still moves behind the chair. The animal at the front and the chair at the back stay where
    /// they are.
    /// </summary>
    public static TheoryData<string, Key, string> Steps => new()
    {
        // Placed back to front: a chair, a prop far off to the right, an animal over the chair; which goes, how, and the order after.
        { "animal", Key.PageDown, "animal chair far" },
        { "animal", Key.PageUp, "chair far animal" },
        { "far", Key.PageDown, "far chair animal" },
        { "chair", Key.PageUp, "far animal chair" },
        { "chair", Key.PageDown, "chair far animal" },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void AStepGoesPastTheNearestOverlappingObjectAndIsStored(string name, Key key, string expected)
    {
        var objects = Arrange();
        Select(objects[name]);

        stage.Host.PressKey(key);

        Assert.Equal(expected, Sequence(objects));
        // Sorts by the stored order, with trSeq deciding between equal values, so the names come
        // from saved data and not from what is drawn.
        var stored = objects.Values.OrderBy(f => stage.Number(f, "tr_order")).ThenBy(f => f.trSeq).Select(f => NameOf(objects, f));
        Assert.Equal(expected, string.Join(' ', stored));
        // The order in memory and the stored text must agree for each object, including those the
        // step did not select.
        Assert.All(objects.Values, f => Assert.Equal(f.sortingOrder.ToString(CultureInfo.InvariantCulture), stage.Attribute(f, "tr_order")));
    }

    [Fact]
    public void TheHandlesStepTheSelectedObjectBackAndForward()
    {
        var objects = Arrange();
        var animal = objects["animal"];
        Select(animal);

        stage.Tap(StageHarness.HandleAt(animal.tools!.backButton));
        Assert.Equal("animal chair far", Sequence(objects));

        stage.Tap(StageHarness.HandleAt(animal.tools.forwardButton));
        // Forward does not undo back here: from "animal chair far" the animal passes only the
        // chair, which it overlaps, and stops before the distant prop.
        Assert.Equal("chair animal far", Sequence(objects));
        Assert.Same(animal, stage.Manager.Selected);
    }

    [Fact]
    public void TheLayerHandlesStandApartOnTheBoxsLeftEdge()
    {
        var objects = Arrange();
        Select(objects["chair"]);
        stage.Host.Step();
        var tools = objects["chair"].tools!;

        var back = StageHarness.HandleAt(tools.backButton);
        var forward = StageHarness.HandleAt(tools.forwardButton);
        // Height of the handle in world units: the sprite's height times the handle's total scale.
        var size = tools.backButton.spriteRenderer.Sprite!.Size.Y * tools.backButton.Transform.LossyScale.Y;

        Assert.Equal(back.X, forward.X, 3);
        // Positions are centres, so a gap of at least one handle height keeps the two from
        // covering each other; 1e-3 allows for rounding.
        Assert.True(forward.Y - back.Y >= size - 1e-3f, $"the forward handle at {forward} covers the back handle at {back}");
    }

    [Fact]
    public void AnObjectAtTheBackStaysAndNothingIsWritten()
    {
        var objects = Arrange();
        Select(objects["animal"]);
        stage.Host.PressKey(Key.PageDown);
        // The first press puts the animal at the back. This one is made before the file and the
        // save count are recorded, so the third press is measured from a settled state.
        stage.Host.PressKey(Key.PageDown);
        var saved = File.ReadAllText(ChibiDataPath);
        var saves = stage.Store.dataSaveCount;

        stage.Host.PressKey(Key.PageDown);

        Assert.Equal("animal chair far", Sequence(objects));
        Assert.Equal(saves, stage.Store.dataSaveCount);
        Assert.Equal(saved, File.ReadAllText(ChibiDataPath));
    }

    [Fact]
    public void ObjectsStoredWithTheSameOrderGetDistinctOrdersOnAStep()
    {
        var objects = Arrange();
        // Gives all three the same stored order, a tie that the next step has to break.
        foreach (var friend in objects.Values)
        {
            friend.SaveSortingOrder(7);
        }

        stage.OpenStage();
        objects = Reload(objects);
        Select(objects["animal"]);

        stage.Host.PressKey(Key.PageDown);

        Assert.Equal("animal chair far", Sequence(objects));
        // Three different values for three objects means that the step renumbered the tie and did
        // not only move the selected one.
        Assert.Equal(3, objects.Values.Select(f => stage.Attribute(f, "tr_order")).Distinct().Count());
    }

    [Fact]
    public void TheOrderSurvivesARestart()
    {
        var objects = Arrange();
        Select(objects["animal"]);
        stage.Host.PressKey(Key.PageDown);
        Assert.Equal("animal chair far", Sequence(objects));

        // Opening the stage again stands for the restart, so the order can only come from what was
        // stored.
        stage.OpenStage();

        Assert.Equal("animal chair far", Sequence(Reload(objects)));
    }

    // A chair at the middle, a second prop far to its right, an animal over the chair's upper right corner; the stage is
    // then opened again, so none of them is selected.
    private Dictionary<string, Friend> Arrange()
    {
        stage.Host.World.Preferences.SetInt("isWriteReview", 1);
        stage.OpenStage();
        stage.Create(FriendType.Object1);
        // Newest must be read right after each creation, before the next object takes its place.
        var chair = stage.Newest();
        stage.Create(FriendType.Object2);
        var far = stage.Newest();
        stage.Create(FriendType.Animal);
        var animal = stage.Newest();
        Put(chair, new Vector2(-1f, 0f));
        Put(far, new Vector2(3.5f, -4f));
        Put(animal, new Vector2(0.4f, 1.8f));
        // Reopening clears the selection that creating an object leaves, and loads the positions
        // that Put saved.
        stage.OpenStage();
        return Reload(new Dictionary<string, Friend> { ["chair"] = chair, ["far"] = far, ["animal"] = animal });
    }

    /// <summary>
    /// Finds each object again by group and trSeq, the pair that stays the same across a reopening,
    /// and keeps its name.
    /// </summary>
    private Dictionary<string, Friend> Reload(Dictionary<string, Friend> objects) =>
        objects.ToDictionary(o => o.Key, o => stage.Friend(o.Value.groupSeq, o.Value.trSeq));

    /// <summary>
    /// Sets the transform and the position fields together before saving, so that the drawn and the
    /// stored place agree. Z is kept, as only the place on the stage should change.
    /// </summary>
    private static void Put(Friend friend, Vector2 at)
    {
        var root = friend.goFriendRoot.Transform;
        root.LocalPosition = new Vector3(at, root.LocalPosition.Z);
        friend.positionX = at.X;
        friend.positionY = at.Y;
        friend.SavePosition();
    }

    // Selected as a restarted stage leaves a selection: without the touch that would bring it to the front.
    private void Select(Friend friend)
    {
        stage.Manager.nowFriend = friend;
        friend.ShowTools(true);
        stage.Host.Step();
    }

    private string Sequence(Dictionary<string, Friend> objects) =>
        string.Join(' ', stage.Manager.DrawingSequence().Select(f => NameOf(objects, f)));

    /// <summary>
    /// Single throws when the friend is not in the dictionary, so objects from before a reopening
    /// cannot be mixed with those after it.
    /// </summary>
    private static string NameOf(Dictionary<string, Friend> objects, Friend friend) => objects.Single(o => o.Value == friend).Key;
}
