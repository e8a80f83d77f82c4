/*
 * Checks how a bubble on the stage and the text box beneath it stay in step. Bubbles come either
 * from Create on an open stage or from placements stored before OpenStage. The drag tests send raw
 * pointer events at the bubble's centre, because movement and holding time decide whether the
 * keyboard may open.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.StageScene.Support;

namespace TolviDressUp.Tests.StageScene;

/// <summary>Where the stage meets a bubble's text box: creation, loading, and the drag's keyboard rules.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class StageBubbleTests : IDisposable
{
    private readonly StageHarness stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ANewBubbleCarriesATextBoxThatKnowsItsPlacement()
    {
        stage.OpenStage();
        stage.Create(FriendType.Bubble, 1);
        var bubble = stage.Newest();

        var box = bubble.GetComponentInChildren<TextBoxObject>(includeInactive: true);
        Assert.NotNull(box);
        Assert.Equal(bubble.friendSeq.ToString(), box.newBubbleSeq);
        Assert.Equal(bubble.trSeq.ToString(), box.newTrSeq);
        // The drag must hold this very box, since the keyboard bar is set on it.
        Assert.Same(box, bubble.GetComponent<Drag>()!.textBox);
    }

    [Fact]
    public void ALoadedBubbleShowsItsStoredText()
    {
        var (seq, _) = stage.Item(FriendType.Bubble, 2);
        stage.Store.CreateOneMAINGROUPTr(5, "4", seq.ToString(), new CharTr("4", "", Vector3.Zero, 1f, 1, false));
        // Bubble text is stored apart from the placement and found by bubble sequence and
        // placement number, so both must match the entry above.
        stage.Store.CreateOneBubbleMAIN(seq.ToString(), "4", "hello");

        stage.OpenStage();

        var box = stage.Friend(5, 4).GetComponentInChildren<TextBoxObject>(includeInactive: true)!;
        Assert.Equal("hello", box.bubbleText!.text);
    }

    [Fact]
    public void DraggingABubbleBarsTheKeyboardAndATapWithoutMovingLiftsTheBar()
    {
        stage.OpenStage();
        stage.Create(FriendType.Bubble, 1);
        var bubble = stage.Newest();
        var box = bubble.GetComponentInChildren<TextBoxObject>(includeInactive: true)!;
        var centre = StageHarness.Centre(bubble);

        stage.Down(centre);
        // A single unit of movement is enough to set the bar.
        stage.Move(centre + new Vector2(1f, 0f));
        Assert.True(box.cantOpen);
        stage.Up(centre + new Vector2(1f, 0f));

        stage.Down(StageHarness.Centre(bubble));
        // The bar is lifted on the press itself, before the pointer is released.
        Assert.False(box.cantOpen);
        stage.Up(StageHarness.Centre(bubble));
    }

    [Fact]
    public void HoldingABubbleStillForThreeTenthsOpensItsKeyboard()
    {
        stage.OpenStage();
        stage.Create(FriendType.Bubble, 1);
        var bubble = stage.Newest();

        stage.Down(StageHarness.Centre(bubble));
        // Runs just past the 0.3 seconds of holding, with the pointer still down.
        stage.Host.RunSeconds(0.35);

        Assert.True(TouchKeyboard.IsVisible(stage.Game.World));
        Assert.True(bubble.GetComponentInChildren<TextBoxObject>(includeInactive: true)!.isOpen);
    }
}
