/*
 * Places the first catalogue bubble on a live stage, hangs an empty text area under it, and checks
 * the local position and size that SetTextRender gives the area. The number under test is passed
 * in directly, so it need not match the bubble placed.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.StageScene.Support;

namespace TolviDressUp.Tests.StageScene;

/// <summary>A bubble's text area laid over the bubble from the bubble geometry of its catalogue number.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class StageTextAreaTests : IDisposable
{
    private readonly StageHarness stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(2, 0f, 0.2f, 0.64f, 0.55f)]
    [InlineData(15, -0.53f, 0.11f, 0.4f, 0.3f)]
    [InlineData(40, 0f, 0f, 1f, 1f)]
    public void TheTextAreaIsMovedAndSizedByTheBubblesRowAndABubbleBeyondTheTableKeepsTheWholeBubble(int usedSeq, float x, float y, float width, float height)
    {
        stage.OpenStage();
        stage.Create(FriendType.Bubble);
        var bubble = stage.Newest();
        var area = RectTransform.NewObject(stage.Game.World, "TextArea", bubble.Transform);

        bubble.SetTextRender(area, usedSeq);

        // The expected size is a share of a tenth of the render size: number 2 takes 0.64 of that
        // width, number 40 all of it.
        var box = new Vector2(bubble.objectRenderSizeX, bubble.objectRenderSizeY) * 0.1f;
        Assert.Equal(new Vector3(x, y, 0.001f), area.Transform.LocalPosition);
        var size = ((RectTransform)area.Transform).SizeDelta;
        Assert.Equal(box.X * width, size.X, 3);
        Assert.Equal(box.Y * height, size.Y, 3);
    }
}
