using System.Numerics;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Window;

/// <summary>The part-menus scene in the real window: a tap on a menu tile and then on a part changes the character.</summary>
[Collection(WindowCollection.Name)]
public sealed class PartMenusWindowTests(WindowGame window)
{
    // Design pixels of the panel's cells: the third menu tile ("EyeLeft") and the part button in the second column's top line.
    private static readonly Vector2 EyeMenu = new(437f, 1360f);
    private static readonly Vector2 SecondColumnTop = new(333f, 1578f);

    [SkippableFact]
    public void TappingTheEyeMenuAndAnEyeButtonPutsThoseEyesOnTheCharacterAndIntoTheWorkingCopy()
    {
        var game = window.Open();
        var world = game.World!;
        world.Scenes.LoadScene(PartMenusScene.Name);
        window.RunFrames(2);
        try
        {
            var starter = world.FindComponent<PartMenusStarter>()!;
            window.RunUntil(() => starter.IsReady && starter.Row!.bottomElementContentsRoot.ChildCount > 0);

            Assert.True(starter.IsReady);
            window.RunFrames(2);
            var character = starter.character;
            var eye = WindowPictures.PartCentre(game, character, KindType.EyeLeft);
            var before = WindowPictures.Capture(game, "partmenus").GetPixel(eye.X, eye.Y);

            window.Tap(EyeMenu);
            Assert.Equal(OrderType.EyeLeft, starter.Row!.nowPartOrder);
            window.Tap(SecondColumnTop);
            window.RunFrames(1);

            Assert.Equal("EyeLeft_002", character.charPartsObjDic[KindType.EyeLeft].charPart.charPartItem.spriteName);
            Assert.Equal("013002", XMLManager.Instance!.SelectPartByPartKind(KindType.EyeLeft)!.charPartItem.seq);
            var after = WindowPictures.Capture(game, "partmenus").GetPixel(eye.X, eye.Y);
            Assert.True(WindowPictures.Distance(before, after) > 0.1f, $"the eye at {eye} still shows {after}");
        }
        finally
        {
            window.LeaveGame();
        }
    }
}
