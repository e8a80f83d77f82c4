/*
 * Makes changes on a real stage, then undoes and redoes them with keys or buttons, comparing the
 * stage file's text and a description of what is drawn. Arrange stores a known scene and opens the
 * stage again, so the history starts empty. Prepare makes the selection a step needs, which may
 * itself enter the history, and Do performs the step; snapshots are therefore taken between the
 * two. Control sends the key with Ctrl held and lets the host finish the step before anything is
 * read.
 */
using System.Globalization;
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.StageScene.Support;

namespace TolviDressUp.Tests.StageScene;

/// <summary>
/// Ctrl+Z and Ctrl+Y on the stage, after steps made through real touches and keys: the stage document on disk and
/// the objects drawn come back exactly as they were before and after each step.
/// </summary>
[Collection(GameSingletonCollection.Name)]
public sealed class StageHistoryTests : IDisposable
{
    private readonly StageHarness stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The file is compared as plain text, so a changed order of entries or a reformatted number
    /// also counts as a difference.
    /// </summary>
    private string ChibiDataPath => Path.Combine(stage.Host.Folders.DataFolder, "XML", "ChibiData.xml");

    /// <summary>
    /// These names drive both Prepare and Do. A new one needs a case in Do, which throws on unknown
    /// names, and a case in Prepare if it acts on a selected object.
    /// </summary>
    public static TheoryData<string> Steps => new()
    {
        "place", "move", "scale", "mirror", "remove", "background", "bubble text", "clear all", "send back", "bring forward",
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void UndoAndRedoOfAStepRestoreTheDocumentAndTheStageExactly(string step)
    {
        Arrange();
        Prepare(step);
        // Counted after Prepare, because selecting an object is a step too; the step under test
        // must then add exactly one.
        var steps = stage.Manager.History!.UndoCount;
        var before = File.ReadAllText(ChibiDataPath);
        var drawnBefore = Drawn();

        Do(step);
        stage.Host.Step();
        var after = File.ReadAllText(ChibiDataPath);
        var drawnAfter = Drawn();
        // Guards the comparisons below: if the step changed nothing, undo would appear to work
        // without doing anything.
        Assert.NotEqual(before, after);
        Assert.Equal(steps + 1, stage.Manager.History.UndoCount);

        Control(Key.Z);

        Assert.Equal(before, File.ReadAllText(ChibiDataPath));
        Assert.Equal(drawnBefore, Drawn());
        AssertDrawnAsStored();

        Control(Key.Y);

        Assert.Equal(after, File.ReadAllText(ChibiDataPath));
        Assert.Equal(drawnAfter, Drawn());
        AssertDrawnAsStored();
    }

    [Fact]
    public void MoreThanAHundredStepsGoBackOneByOneToTheStart()
    {
        Arrange();
        var start = File.ReadAllText(ChibiDataPath);
        // Selecting the prop brings it to the front, which is the first step. The text saved after
        // it is texts[0].
        stage.Tap(Prop());
        stage.Host.Step();
        var texts = new List<string> { File.ReadAllText(ChibiDataPath) };
        for (var n = 0; n < 120; n++)
        {
            // Each arrow press is expected to be a step of its own and not to merge with the one
            // before; alternating directions moves the prop along both axes.
            stage.Host.PressKey(n % 2 == 0 ? Key.Right : Key.Up);
            texts.Add(File.ReadAllText(ChibiDataPath));
        }

        stage.Host.Step();
        // There are 121 texts and texts[120] is the current state, so the first undo must give
        // texts[119] and the last one in this loop texts[0].
        for (var n = texts.Count - 2; n >= 0; n--)
        {
            Control(Key.Z);
            Assert.Equal(texts[n], File.ReadAllText(ChibiDataPath));
        }

        // One undo remains, the selection made before the arrow presses, and it leads back to the
        // start.
        Control(Key.Z);
        Assert.Equal(start, File.ReadAllText(ChibiDataPath));
        Assert.False(stage.Manager.History!.CanUndo);
    }

    [Fact]
    public void ANewStepAfterAnUndoDropsWhatCouldBeRedone()
    {
        Arrange();
        Do("move");
        stage.Host.Step();
        Control(Key.Z);
        Assert.True(stage.Manager.History!.CanRedo);

        Prepare("mirror");
        Do("mirror");
        stage.Host.Step();

        Assert.False(stage.Manager.History.CanRedo);
        var mirrored = File.ReadAllText(ChibiDataPath);
        // With nothing left to redo, the key must leave the document as it is.
        Control(Key.Y);
        Assert.Equal(mirrored, File.ReadAllText(ChibiDataPath));
    }

    [Fact]
    public void TheButtonsUndoAndRedoAndAreDimmedWithNothingToDo()
    {
        Arrange();
        var undo = Button("UndoButton");
        var redo = Button("RedoButton");
        Assert.False(undo.Interactable);
        Assert.False(redo.Interactable);
        Prepare("remove");
        // Undoing the selection step empties the undo history, while the prop stays selected for
        // the Delete key. The removal is then the one step to undo, so the button must be dimmed
        // again after a single tap.
        Control(Key.Z);
        var before = File.ReadAllText(ChibiDataPath);
        Do("remove");
        stage.Host.RunFrames(2);
        Assert.True(undo.Interactable);

        stage.Host.Tap(UiCentre(undo).X, UiCentre(undo).Y);
        stage.Host.Step();

        Assert.Equal(before, File.ReadAllText(ChibiDataPath));
        Assert.False(undo.Interactable);
        Assert.True(redo.Interactable);
        stage.Host.Tap(UiCentre(redo).X, UiCentre(redo).Y);
        stage.Host.Step();
        Assert.Null(stage.Tr(2, PropSeq));
    }

    [Fact]
    public void ARestartBeginsAFreshHistory()
    {
        Arrange();
        Do("move");
        stage.Host.Step();
        var moved = File.ReadAllText(ChibiDataPath);

        // The move is already in the file, so the stage opens with it, but the history does not
        // carry over and Ctrl+Z must change nothing.
        stage.OpenStage();
        Control(Key.Z);

        Assert.False(stage.Manager.History!.CanUndo);
        Assert.Equal(moved, File.ReadAllText(ChibiDataPath));
    }

    [Fact]
    public void TheCaptureScreensBackgroundSwitchIsNoStep()
    {
        Arrange();
        var main = stage.Manager.mainCanvas!;
        main.OnCaptureButtonClick();
        stage.Host.Step();
        var capture = stage.Manager.captureCanvas!;
        // Hides the background for the shot; neither this nor its return on leaving may be offered
        // as something to undo.
        capture.transSliderUI.toggle.IsOn = false;
        stage.Host.Step();
        capture.OnMainButtonClick();
        stage.Host.RunFrames(2);

        Assert.False(stage.Manager.History!.CanUndo);
    }

    // A character, a prop, an animal over the prop's upper right corner, a bubble clear of both and a background, stored; the stage is then opened
    // again, so its history starts here.
    private int PropSeq { get; set; }

    private void Arrange()
    {
        // With the review already asked for, so the prompt of a later stage start does not cover the stage.
        stage.Host.World.Preferences.SetInt("isWriteReview", 1);
        // The character is saved before the stage opens, and the sequence returned here is what
        // CreateChar places.
        var wear = stage.SaveCharacter();
        stage.OpenStage();
        stage.Manager.CreateChar(0, wear);
        stage.Create(FriendType.Object1);
        PropSeq = stage.Newest().trSeq;
        stage.Create(FriendType.Animal);
        stage.Create(FriendType.Bubble);
        stage.Manager.SetBG(3);
        var animal = stage.Friends().Single(f => f.groupSeq == 4);
        // Offset from the prop by 1.6 on both axes so that the two overlap, which gives the send
        // back and bring forward steps a neighbour to pass.
        animal.goFriendRoot.Transform.LocalPosition = stage.Friend(2, PropSeq).goFriendRoot.Transform.LocalPosition + new Vector3(1.6f, 1.6f, 0f);
        // The transform and the friend's own coordinates are separate values, so both are set
        // before SavePosition is called.
        animal.positionX = animal.goFriendRoot.Transform.LocalPosition.X;
        animal.positionY = animal.goFriendRoot.Transform.LocalPosition.Y;
        animal.SavePosition();
        var bubble = stage.Friends().Single(f => f.groupSeq == 5);
        bubble.goFriendRoot.Transform.LocalPosition = new Vector3(-2f, 5f, bubble.goFriendRoot.Transform.LocalPosition.Z);
        bubble.positionX = -2f;
        bubble.positionY = 5f;
        bubble.SavePosition();
        stage.OpenStage();
        Assert.False(stage.Manager.History!.CanUndo);
    }

    /// <summary>
    /// Found by sequence at each call, so it returns the current object even after the stage has
    /// been opened again and its objects rebuilt.
    /// </summary>
    private Friend Prop() => stage.Friend(2, PropSeq);

    // What comes before the step itself: the selection it acts on (a selection is a step of its own, as it brings the object to the front).
    private void Prepare(string step)
    {
        // Steps without a case here, such as placing or clearing, need no selection.
        switch (step)
        {
            case "scale" or "mirror" or "remove":
                stage.Tap(Prop());
                Assert.Same(Prop(), stage.Manager.Selected);
                break;
            case "send back":
                stage.Tap(Animal());
                Assert.Same(Animal(), stage.Manager.Selected);
                break;
            case "bring forward":
                stage.Tap(Animal());
                stage.Host.Step();
                // The tap brought the animal to the front, where bringing it forward would change
                // nothing. Sending it behind the prop first gives the step something to do.
                stage.Host.PressKey(Key.PageDown);
                Assert.True(Animal().sortingOrder < Prop().sortingOrder, "the animal did not go behind the prop");
                break;
        }

        stage.Host.Step();
    }

    private void Do(string step)
    {
        switch (step)
        {
            case "place":
                stage.Create(FriendType.Object2);
                break;
            case "move":
                stage.Drag(StageHarness.Centre(Prop()), StageHarness.Centre(Prop()) + new Vector2(1.5f, -1f));
                break;
            case "scale":
                // The wheel takes design coordinates, so the prop's world centre is converted
                // first.
                var at = stage.Design(StageHarness.Centre(Prop()));
                stage.Host.Wheel(at.X, at.Y, 2f);
                break;
            case "mirror":
                stage.Tap(StageHarness.HandleAt(Prop().tools!.reverseButton));
                break;
            case "remove":
                stage.Host.PressKey(Key.Delete);
                break;
            case "background":
                // Arrange stored background 3, so 5 is a real change to the document.
                stage.Manager.CreateBG(5);
                break;
            case "bubble text":
                var box = stage.Friends().Single(f => f.groupSeq == 5).GetComponentInChildren<TextBoxObject>()!;
                var centre = box.col.Transform.TransformPoint(new Vector3(box.col.Offset, 0f));
                stage.Tap(new Vector2(centre.X, centre.Y));
                // The keyboard has to be open before text is typed, so the tap is processed and
                // checked first.
                stage.Host.Step();
                Assert.True(box.isOpen, "the bubble's keyboard did not open");
                stage.Host.Type("Hello");
                stage.Host.PressKey(Key.Enter);
                break;
            case "clear all":
                stage.Manager.mainCanvas!.OnClearButtonClick();
                // The question gets time to open before OK is pressed on it.
                stage.Host.RunSeconds(0.4);
                stage.Manager.mainCanvas.alertView.OnPressOKButton();
                break;
            case "send back":
                stage.Host.PressKey(Key.PageDown);
                break;
            case "bring forward":
                stage.Host.PressKey(Key.PageUp);
                break;
            default:
                // A misspelt step name fails here by name instead of as a puzzling comparison
                // later.
                throw new ArgumentOutOfRangeException(nameof(step), step, "not a stage step");
        }
    }

    private Friend Animal() => stage.Friends().Single(f => f.groupSeq == 4);

    /// <summary>
    /// Ctrl is released right after the press; left held, it would turn later key presses in the
    /// same test into shortcuts too.
    /// </summary>
    private void Control(Key key)
    {
        stage.Host.World.Input.SetKeyHeld(Key.LeftControl, true);
        stage.Host.PressKey(key);
        stage.Host.World.Input.SetKeyHeld(Key.LeftControl, false);
        stage.Host.Step();
    }

    // What the stage draws: each object's group, sequence, item, place, size, order and mirror, the bubble texts and the background.
    private List<string> Drawn()
    {
        // The lines are sorted by their text, so the order in which undo recreates objects does
        // not matter, only what they are.
        var drawn = stage.Friends()
            .Select(f =>
            {
                var root = f.goFriendRoot.Transform;
                var text = f.GetComponentInChildren<TextBoxObject>()?.textLabel.Value ?? string.Empty;
                // Three decimals absorb rounding in the float values, and the invariant culture
                // keeps the decimal point the same on every machine.
                return string.Create(
                    CultureInfo.InvariantCulture,
                    $"{f.groupSeq}/{f.trSeq} {f.charTr?.UsedSeq} {root.LocalPosition.X:F3},{root.LocalPosition.Y:F3},{root.LocalPosition.Z:F3} {root.LocalScale.X:F3} {f.sortingGroup.SortingOrder} {f.goRender.Transform.Right.X < 0f} {text}");
            })
            .Order(StringComparer.Ordinal)
            .ToList();
        drawn.Add($"background {stage.Manager.BG.Sprite?.Name}");
        return drawn;
    }

    private void AssertDrawnAsStored()
    {
        // Group 1 is missing from the list below because the background is a single record without
        // a stage object; it is checked at the end.
        var friends = stage.Friends();
        foreach (var group in new[] { 0, 2, 3, 4, 5, 6 })
        {
            var records = stage.Placements(group);
            var placed = friends.Where(f => f.groupSeq == group).ToList();
            // Equal counts rule out objects without a record; the loop below then finds exactly
            // one object for every record.
            Assert.Equal(records.Count, placed.Count);
            foreach (var record in records)
            {
                var friend = placed.Single(f => f.trSeq.ToString(CultureInfo.InvariantCulture) == record.TrSeq);
                Assert.Equal(record.Position.X, friend.goFriendRoot.Transform.LocalPosition.X, 3);
                Assert.Equal(record.Position.Y, friend.goFriendRoot.Transform.LocalPosition.Y, 3);
                Assert.Equal(record.Scale, friend.goFriendRoot.Transform.LocalScale.X, 3);
                Assert.Equal(record.Order, friend.sortingGroup.SortingOrder);
                // A mirrored object is turned so that its right axis points to negative X.
                Assert.Equal(record.IsReversed, friend.goRender.Transform.Right.X < 0f);
            }
        }

        // The record's used_seq is also the sprite's name. With no record the stage must show the
        // sprite named Default.
        var background = stage.Tr(1, 0)?.GetAttribute("used_seq");
        Assert.Equal(background ?? "Default", stage.Manager.BG.Sprite?.Name);
    }

    /// <summary>
    /// Inactive buttons are searched too, and Single fails if the name is missing or used twice.
    /// </summary>
    private Button Button(string name) =>
        stage.Manager.mainCanvas!.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Name == name);

    private Vector2 UiCentre(Button button) => Tests.UI.UiStage.DesignCentre(stage.Host.World, (RectTransform)button.Transform);
}
