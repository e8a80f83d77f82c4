/*
 * Follows a player from the intro's start button to the editor in the real window and checks the
 * pictures on both sides. The press is fed into the world's input, then frames run until the scene
 * changes and the editor is ready. The app-open card has to be closed before the daily strip, and
 * only then is the editor captured. Pictures pass through PNG files in a temporary folder that
 * Dispose removes.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Window;

/// <summary>The intro in the real window, and its start button through loading and the app-open card into the editor.</summary>
[Collection(WindowCollection.Name)]
public sealed class IntroWindowTests(WindowGame window) : IDisposable
{
    // Plain wall between the wallpaper's stripes, left of the stage.
    private static readonly (int X, int Y) Wall = (60, 1150);
    private static readonly Vector2 StartButton = new(540f, 1360f);

    // The character's face and shirt in the editor, and a spot of background beside it.
    private static readonly (int X, int Y) Face = (540, 560);
    private static readonly (int X, int Y) Shirt = (540, 820);
    private static readonly (int X, int Y) EditorSide = (40, 1100);

    /// <summary>
    /// The test framework creates a new instance for each test, so each gets its own folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tolvi-intro-window-").FullName;

    [SkippableFact]
    public void TheIntroDrawsAndItsStartButtonLeadsToTheEditor()
    {
        var game = window.Open();
        var world = game.World!;
        world.Scenes.LoadScene(GameSceneNames.IntroScene);
        window.RunFrames(3);
        try
        {
            var intro = Capture(game, "intro");
            AssertNear(IntroScene.Background, intro, Wall);
            Assert.True(WindowPictures.Distance(IntroScene.Background, intro.GetPixel((int)StartButton.X, (int)StartButton.Y)) > 0.05f, "no start button drawn");

            Press(world, StartButton);
            window.RunFrames(2);
            // The button is held for two frames and then let go, so the game sees a press and a
            // release in separate frames.
            world.Input.SetPointerHeld(false);
            // The result is not used here; after a timeout the next assertion fails and names the
            // scene that is still active.
            window.RunUntil(() => world.Scenes.ActiveSceneName == GameSceneNames.MakingScene);
            Assert.Equal(GameSceneNames.MakingScene, world.Scenes.ActiveSceneName);
            var card = SimulatedAdNetwork.Instance!.card;
            Assert.True(card.IsOpen, "the app-open card is shown over the editor");
            window.RunUntil(() => world.FindComponent<InMakingManager>()?.IsReady == true);
            // These frames give the daily strip a chance to open, so that finding it closed shows
            // it is held back by the card.
            window.RunFrames(3);
            var making = world.FindComponent<InMakingManager>()!.makingCanvas;
            Assert.False(making.dailyRewardView!.IsOpen, "the daily strip waits for the app-open card");
            card.Close();
            window.CloseDailyStrip(making);

            window.RunFrames(2);
            var editor = Capture(game, "editor");
            AssertNear(MakingScene.Background, editor, EditorSide);
            foreach (var point in new[] { Face, Shirt })
            {
                Assert.True(WindowPictures.Distance(MakingScene.Background, editor.GetPixel(point.X, point.Y)) > 0.1f, $"no character drawn at {point}");
            }
        }
        finally
        {
            window.LeaveGame();
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Converts the design point to the current screen size and moves the pointer there before
    /// holding it, so the press starts on the target. The caller must release it.
    /// </summary>
    private static void Press(World world, Vector2 design)
    {
        var at = new Letterbox(0, 0, world.Screen.Width, world.Screen.Height).DesignToScreen(design);
        world.Input.SetPointerPosition(at);
        world.Input.SetPointerHeld(true);
    }


    private static void AssertNear(Color expected, Texture picture, (int X, int Y) at)
    {
        var actual = picture.GetPixel(at.X, at.Y);
        Assert.True(WindowPictures.Distance(expected, actual) < 0.03f, $"Pixel {at} is {actual}, expected {expected}.");
    }

    /// <summary>
    /// The name becomes the file name, so a second capture under the same name in one test would
    /// use the same path.
    /// </summary>
    private Texture Capture(TolviDressUp.Desktop.DesktopGame game, string name)
    {
        var path = Path.Combine(folder, name + ".png");
        game.SaveScreenshot(path);
        return Texture.Decode(File.ReadAllBytes(path), name)!;
    }
}
