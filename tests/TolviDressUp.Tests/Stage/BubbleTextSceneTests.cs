/*
 * Opens the bubble sandbox scene twice on one data folder and checks that the second run brings
 * back the first run's bubbles instead of adding more. Open loads the scene, waits for its starter
 * and returns the text boxes in the starter's order, so an index means the same bubble in both
 * runs.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Game.Support;

namespace TolviDressUp.Tests.Bubbles;

/// <summary>The bubble sandbox scene: its bubbles are stored on the first run and come back with their texts.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class BubbleTextSceneTests
{
    [Fact]
    public void TheSampleBubblesAreStoredOnceAndShowTheirTextsAgainOnTheNextRun()
    {
        var folder = Directory.CreateTempSubdirectory("tolvi-bubble-scene-").FullName;
        try
        {
            using (var first = new GameHarness(new HeadlessOptions { DataFolder = folder }))
            {
                var boxes = Open(first);
                Assert.All(boxes, b => Assert.Equal(StartState.isStart, b.startState));
                // The text is set directly, without a keyboard. Box 0 is left alone and must still
                // show its placeholder state in the second run.
                boxes[1].newText = "kept";
                boxes[1].SetText();
            }

            using var second = new GameHarness(new HeadlessOptions { DataFolder = folder });
            var again = Open(second);
            Assert.Equal("kept", again[1].textLabel.Value);
            Assert.Equal(StartState.isStart, again[0].startState);
            // This call fills the list counted next. Had the second run stored the samples again,
            // the count would exceed Samples.Count.
            XMLManager.Instance!.LoadAllMAINGROUPTr((int)FriendType.Bubble);
            Assert.Equal(BubbleTextScene.Samples.Count, XMLManager.Instance!.listMAIN_ObjTr.Count);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static List<TextBoxObject> Open(GameHarness game)
    {
        game.Host.LoadScene(BubbleTextScene.Name);
        // Until the starter exists the expression is null, which does not equal true, so the wait
        // simply goes on.
        Assert.True(game.Host.RunUntil(() => game.Host.FindComponent<BubbleTextStarter>()?.IsReady == true, 120), "the bubbles were not placed");
        return game.Host.FindComponent<BubbleTextStarter>()!.TextBoxes;
    }
}
