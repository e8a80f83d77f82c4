/*
 * Loads the preview scene, captures the default character, recolours its front hair and body
 * through text commands and captures it again. Fixed pixel positions on the character are then
 * compared between the two pictures and with the expected colours. All positions count from the
 * top left of the captured picture, and depend on the art of the default parts.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Window;

/// <summary>The preview scene in the real window: the default character and a coloured one, read back as PNG pictures.</summary>
[Collection(WindowCollection.Name)]
public sealed class CharacterPreviewRenderTests(WindowGame window)
{
    // Design-canvas pixels of the preview's character (art of the default parts).
    private static readonly (int X, int Y) Corner = (60, 60);
    private static readonly (int X, int Y) Hair = (540, 480);
    private static readonly (int X, int Y) Face = (380, 640);
    private static readonly (int X, int Y) Shirt = (470, 1000);
    private static readonly (int X, int Y) Hand = (385, 1100);
    private static readonly (int X, int Y) Leg = (470, 1330);

    [SkippableFact]
    public void TheDefaultCharacterAndAColouredOneDrawTheirColoursWhereTheyBelong()
    {
        var game = window.Open();
        var world = game.World!;
        world.Scenes.LoadScene(CharacterPreviewScene.Name);
        window.RunFrames(2);
        try
        {
            var preview = world.FindComponent<CharacterPreview>()!;
            window.RunUntil(() => preview.IsReady);

            Assert.True(preview.IsReady);
            var plain = WindowPictures.Capture(game, "preview");
            AssertNear(CharacterPreviewScene.Background, plain, Corner);
            // Each point must first differ from the background, so that a missing part is reported
            // here and not as a wrong colour later.
            foreach (var point in new[] { Hair, Face, Shirt, Hand, Leg })
            {
                Assert.True(WindowPictures.Distance(CharacterPreviewScene.Background, plain.GetPixel(point.X, point.Y)) > 0.1f, $"nothing drawn at {point}");
            }

            var commands = new PreviewCommands(preview.character, XMLManager.Instance!, world.Log);
            Assert.True(commands.Run("colour FrontHair #FF0000"));
            Assert.True(commands.Run("colour Body #3366FF"));
            // The new colours reach the screen only when a frame is drawn, so one runs before the
            // second capture.
            window.RunFrames(1);
            var coloured = WindowPictures.Capture(game, "preview");

            var blue = ColorCodeUtil.htmlStringToColorWithSharf("#3366FF");
            AssertNear(Color.Red, coloured, Hair);
            // Face and leg both take the Body colour, so the one command must change both.
            AssertNear(blue, coloured, Face);
            AssertNear(blue, coloured, Leg);
            var hand = coloured.GetPixel(Hand.X, Hand.Y);
            // The hand is only required to lean to blue, by more than 0.2 over red, not to match
            // the colour exactly.
            Assert.True(hand.B > hand.R + 0.2f, $"the hand at {Hand} is {hand}, not tinted blue");
            // Neither command names the shirt, so it must keep the colour it had in the first
            // picture.
            AssertNear(plain.GetPixel(Shirt.X, Shirt.Y), coloured, Shirt);
        }
        finally
        {
            window.LeaveGame();
        }
    }


    private static void AssertNear(Color expected, Texture picture, (int X, int Y) at)
    {
        var actual = picture.GetPixel(at.X, at.Y);
        // The pixel must also be almost opaque: a matching colour with a low alpha fails.
        Assert.True(WindowPictures.Distance(expected, actual) < 0.03f && actual.A > 0.98f, $"Pixel {at} is {actual}, expected {expected}.");
    }
}
