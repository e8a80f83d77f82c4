/*
 * Types Korean and Japanese into two bubbles through simulated taps, text input and the Enter key,
 * then counts text-coloured pixels in captures of the window. The text areas and tap points are
 * found by projecting world points through the main camera onto a 1080 x 1920 target. Those
 * projected points count y from the bottom, while taps and picture rows count it from the top, so
 * each use flips y. The window is shared through the test collection, so the game is left even
 * when an assertion fails.
 */
using TolviDressUp.Desktop;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Window;

/// <summary>The bubble sandbox in the real window: Korean and Japanese typed into bubbles are drawn in the text colour inside them.</summary>
[Collection(WindowCollection.Name)]
public sealed class BubbleTextWindowTests(WindowGame window)
{
    [SkippableFact]
    public void KoreanAndJapaneseTypedIntoBubblesAreDrawnInsideTheirTextAreas()
    {
        var game = window.Open();
        var world = game.World!;
        world.Localization.CurrentLanguage = Language.English;
        world.Scenes.LoadScene(BubbleTextScene.Name);
        window.RunFrames(2);
        try
        {
            var starter = world.FindComponent<BubbleTextStarter>()!;
            window.RunUntil(() => starter.IsReady);

            Assert.True(starter.IsReady);
            var (korean, japanese) = (starter.TextBoxes[0], starter.TextBoxes[1]);
            var ink = ObjectInfo.arrayTextColor[0];
            // The empty bubble must hold no pixel of the ink colour, so what is counted after
            // typing can only come from the text.
            Assert.Equal(0, InkPixels(game, korean, ink));

            TypeInto(world, korean, "안녕하세요");
            TypeInto(world, japanese, "こんにちは");
            window.RunFrames(2);

            Assert.True(InkPixels(game, korean, ink) > 200, "the Korean text is not drawn in its bubble");
            Assert.True(InkPixels(game, japanese, ink) > 200, "the Japanese text is not drawn in its bubble");
        }
        finally
        {
            window.LeaveGame();
        }
    }

    private void TypeInto(World world, TextBoxObject box, string text)
    {
        var centre = OnCapture(window.Open(), box.col.Transform.Position);
        // The projected y runs upwards and the tap's runs downwards: a centre at y 1500 is tapped
        // at 420.
        window.Tap(new System.Numerics.Vector2(centre.X, 1920f - centre.Y));
        Assert.True(box.isOpen, "the tap did not open the keyboard");
        world.Input.AddText(text);
        window.RunFrames(2);
        // Enter is held for one frame and then released, so the key does not stay down for the
        // next bubble.
        world.Input.SetKeyHeld(Key.Enter, true);
        window.RunFrames(1);
        world.Input.SetKeyHeld(Key.Enter, false);
        window.RunFrames(2);
        Assert.Equal(text, box.textLabel.Value);
    }

    /// <summary>Pixels of the text colour inside the text area of a 1080 x 1920 capture.</summary>
    private static int InkPixels(DesktopGame game, TextBoxObject box, Color ink)
    {
        var picture = WindowPictures.Capture(game, "bubbletext");
        // Corners 0 and 2 are diagonally opposite and serve as the lowest and highest x and y of
        // the area.
        var corners = box.textArea.GetWorldCorners();
        var (low, high) = (OnCapture(game, corners[0]), OnCapture(game, corners[2]));
        var count = 0;
        for (var x = (int)low.X; x < (int)high.X; x++)
        {
            for (var y = (int)low.Y; y < (int)high.Y; y++)
            {
                // Row 0 is the top of the picture, so y 0 from the bottom is read at row 1919.
                if (WindowPictures.Distance(picture.GetPixel(x, 1919 - y), ink) < 0.12f)
                {
                    count++;
                }
            }
        }

        return count;
    }

    /// <summary>A world point in pixels of a 1080 x 1920 capture, origin bottom left.</summary>
    private static System.Numerics.Vector3 OnCapture(DesktopGame game, System.Numerics.Vector3 point)
    {
        var camera = game.World!.MainCamera!;
        var target = new RenderTexture(1080, 1920, "point");
        // The camera projects for its current target, so the temporary one gives 1080 x 1920
        // coordinates whatever the window's size. It is taken off before its release, even if
        // projecting throws.
        camera.TargetTexture = target;
        try
        {
            return camera.WorldToScreenPoint(point);
        }
        finally
        {
            camera.TargetTexture = null;
            target.Release();
        }
    }
}
