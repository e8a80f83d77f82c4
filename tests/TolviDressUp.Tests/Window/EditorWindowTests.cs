/*
 * Opens the character editor in the window, taps a menu tile and then a part button, and checks
 * the change in three places: the character's part, the XMLManager's selection and the drawn pixel
 * at the eye. EyeCentre finds that pixel from the part's initial position, and Tap turns design
 * positions into pointer input over several frames. The clean-up removes persistent objects by
 * hand, because they outlive a scene change.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Window;

/// <summary>The editor scene in the real window: a tap on a menu tile and then on a part changes the character.</summary>
[Collection(WindowCollection.Name)]
public sealed class EditorWindowTests(WindowGame window)
{
    // Design pixels of the bottom panel's cells: the third menu tile ("EyeLeft") and the part button in the second column's top line.
    private static readonly Vector2 EyeMenu = new(437f, 1360f);
    private static readonly Vector2 SecondColumnTop = new(333f, 1578f);

    [SkippableFact]
    public void TappingTheEyeMenuAndAnEyeButtonInTheEditorChangesTheDrawnCharacter()
    {
        var game = window.Open();
        var world = game.World!;
        world.Scenes.LoadScene(GameSceneNames.MakingScene);
        window.RunFrames(2);
        try
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            // The manager may not exist yet, and null counts as not ready. After 15 seconds the
            // loop gives up, and the assertion below reports the scene and whether a manager was
            // found.
            while (InMakingManager.Instance?.IsReady != true && clock.Elapsed < TimeSpan.FromSeconds(15))
            {
                window.RunFrames(1);
            }

            var manager = InMakingManager.Instance;
            Assert.True(manager?.IsReady == true, $"the editor did not start in the window (scene {world.Scenes.ActiveSceneName}, manager {manager is not null})");
            window.RunFrames(3);
            var character = manager!.makingFriend;
            // The point is worked out once, before the change, so both pictures are read at the
            // same pixel.
            var eye = EyeCentre(game, character);
            var before = WindowPictures.Capture(game, "editor").GetPixel(eye.X, eye.Y);

            Tap(world, EyeMenu);
            // Checking the menu first tells a missed menu tap from a missed part tap.
            Assert.Equal(OrderType.EyeLeft, manager.makingCanvas.nowPartOrder);
            Tap(world, SecondColumnTop);
            window.RunFrames(1);

            // The worn part and the stored selection are separate records, and the tap must update
            // both.
            Assert.Equal("EyeLeft_002", character.charPartsObjDic[KindType.EyeLeft].charPart.charPartItem.spriteName);
            Assert.Equal("013002", XMLManager.Instance!.SelectPartByPartKind(KindType.EyeLeft)!.charPartItem.seq);
            var after = WindowPictures.Capture(game, "editor").GetPixel(eye.X, eye.Y);
            Assert.True(WindowPictures.Distance(before, after) > 0.1f, $"the eye at {eye} still shows {after}");
        }
        finally
        {
            world.Scenes.LoadScene(EngineDemoScene.Name);
            window.RunFrames(1);
            // Persistent roots would carry the editor's state into the next test. The
            // "(templates)" root is kept, and ToArray takes a snapshot so that destroying objects
            // cannot disturb the enumeration.
            foreach (var root in world.Roots.Where(r => r.GameObject.IsPersistent && r.Name != "(templates)").ToArray())
            {
                Component.Destroy(root.GameObject);
            }

            window.RunFrames(2);
        }
    }

    private void Tap(World world, Vector2 design)
    {
        var input = world.Input;
        input.SetPointerPosition(new Letterbox(0, 0, world.Screen.Width, world.Screen.Height).DesignToScreen(design));
        input.SetPointerHeld(true);
        // The press needs a frame of its own; set and released within one frame, it might never be
        // seen as held.
        window.RunFrames(1);
        input.SetPointerHeld(false);
        window.RunFrames(2);
    }

    // The centre of the worn left eye, in pixels of a 1080 x 1920 capture.
    private static (int X, int Y) EyeCentre(TolviDressUp.Desktop.DesktopGame game, CharPartSetting character)
    {
        var part = character.charPartsObjDic[KindType.EyeLeft].charPart;
        var camera = game.World!.MainCamera!;
        // The attached target makes both the projection and PixelHeight use 1080 x 1920, the size
        // of the captures this pixel is looked up in.
        var target = new RenderTexture(1080, 1920, "eye");
        camera.TargetTexture = target;
        try
        {
            var screen = camera.WorldToScreenPoint(character.Transform.TransformPoint(new Vector3(part.initPositionX, part.initPositionY, 0f)));
            return ((int)screen.X, camera.PixelHeight - 1 - (int)screen.Y);
        }
        finally
        {
            camera.TargetTexture = null;
            target.Release();
        }
    }
}
