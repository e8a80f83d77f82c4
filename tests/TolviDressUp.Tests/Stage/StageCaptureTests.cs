/*
 * Takes one shot of a stage with two bubbles, one typed into and selected, the other left empty,
 * and checks what was drawn into it. The capture screen and its shot button are reached by taps,
 * as a player would. The shot is then read from the host's list of immediate drawings, whose items
 * name the component they came from, so components are compared and not pixels.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.StageScreen.Support;

namespace TolviDressUp.Tests.StageScreen;

/// <summary>A shot of the real stage holds the stage's pictures and texts and none of what is only there for the player.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class StageCaptureTests : IDisposable
{
    private readonly StageScreenFixture stage = new();

    public void Dispose() => stage.Dispose();

    private InMainManager Manager => InMainManager.Instance!;

    [Fact]
    public void APictureLeavesOutAnEmptyBubblesPlaceholderAndTheSelectionFrameButKeepsTypedText()
    {
        var canvas = stage.Open();
        // Sorting by key makes the choice of the two bubble items the same on every run.
        foreach (var (seq, item) in stage.Store.listAllObjDic[(int)FriendType.Bubble].OrderBy(e => e.Key).Take(2))
        {
            Manager.CreateBubble((int)FriendType.Bubble, seq, item.typeSeq);
        }

        stage.Host.RunFrames(2);
        var boxes = stage.Game.World.FindComponents<TextBoxObject>();
        var (empty, typed) = (boxes[0], boxes[1]);
        typed.newText = "Hello";
        typed.SetText();
        var selected = typed.GetComponentInParent<Friend>()!;
        // The selection and its visible tools are set up here so that the last assertion has
        // something to find if the shot fails to leave them out.
        Manager.nowFriend = selected;
        selected.ShowTools(true);
        stage.Host.Step();
        // Without this precondition, the placeholder's absence from the shot would prove nothing.
        Assert.True(DrawnByStageCamera(empty.textLabel), "the placeholder is not shown on the stage itself");

        stage.Tap(canvas.objLeftToolBar.Transform.Find("CaptureButton")!);
        // Cleared right before the shot, so that the single entry expected below is the shot
        // itself.
        stage.Host.Graphics.Immediate.Clear();
        stage.Tap(Manager.captureCanvas!.Transform.Find("Shot")!);
        stage.Host.RunFrames(6);

        var shot = Assert.Single(stage.Host.Graphics.Immediate);
        var drawn = shot.Items.Select(i => i.Source).ToList();
        Assert.DoesNotContain(empty.textLabel, drawn);
        Assert.Contains(typed.textLabel, drawn);
        Assert.Equal(2, drawn.OfType<SpriteRenderer>().Count(r => r.GameObject.Name == StageTemplates.RenderName));
        Assert.DoesNotContain(drawn, d => d.GetComponentInParent<Tools>() is not null);
    }

    private bool DrawnByStageCamera(Component renderer) => Manager.mainCamera.Draws(renderer.GameObject) && renderer.GameObject.ActiveInHierarchy;
}
