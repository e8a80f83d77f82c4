/*
 * Opens the preview scene in the real window, recolours its character through text commands and
 * compares pictures taken before and after. OpenPreview loads the scene, waits for the character
 * and returns the commands bound to it. Each command is followed by one frame before the next
 * capture, so that the picture shows its effect. Fixed design points tell which part is looked at,
 * and the plain picture serves as the reference for what must change and what must stay.
 */
using TolviDressUp.Desktop;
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
        var (game, _, commands) = OpenPreview();
        try
        {
            var plain = WindowPictures.Capture(game, "preview");
            AssertNear(CharacterPreviewScene.Background, plain, Corner);
            foreach (var point in new[] { Hair, Face, Shirt, Hand, Leg })
            {
                // Shows that the five points really lie on the character before any colour is
                // judged there.
                Assert.True(WindowPictures.Distance(CharacterPreviewScene.Background, plain.GetPixel(point.X, point.Y)) > 0.1f, $"nothing drawn at {point}");
            }

            Assert.True(commands.Run("colour FrontHair #FF0000"));
            Assert.True(commands.Run("colour Body #3366FF"));
            window.RunFrames(1);
            var coloured = WindowPictures.Capture(game, "preview");

            var blue = ColorCodeUtil.htmlStringToColorWithSharf("#3366FF");
            AssertNear(Color.Red, coloured, Hair);
            AssertNear(blue, coloured, Face);
            AssertNear(blue, coloured, Leg);
            var hand = coloured.GetPixel(Hand.X, Hand.Y);
            // Looser than the checks on face and leg: #3366FF itself has blue 1.0 and red 0.2, a
            // gap of 0.8, while the hand needs a gap of only 0.2.
            Assert.True(hand.B > hand.R + 0.2f, $"the hand at {Hand} is {hand}, not tinted blue");
            // Colouring the hair and body must leave the clothes as they were.
            AssertNear(plain.GetPixel(Shirt.X, Shirt.Y), coloured, Shirt);
        }
        finally
        {
            window.LeaveGame();
        }
    }

    [SkippableFact]
    public void AColouredShirtAndItsSleevesTakeTheColourAndOnceClearedTheCharacterLooksExactlyAsBefore()
    {
        var (game, preview, commands) = OpenPreview();
        try
        {
            var plain = WindowPictures.Capture(game, "preview");
            // The sleeve's position is taken from the character itself, and the single Shirts
            // command below must tint this separate part too.
            var sleeve = WindowPictures.PartCentre(game, preview.character, KindType.ShirtsArms);

            Assert.True(commands.Run("colour Shirts #3366FF"));
            window.RunFrames(1);
            var coloured = WindowPictures.Capture(game, "preview");
            Assert.True(commands.Run("uncolour Shirts"));
            window.RunFrames(1);
            var cleared = WindowPictures.Capture(game, "preview");

            foreach (var at in new[] { Shirt, sleeve })
            {
                var pixel = coloured.GetPixel(at.X, at.Y);
                // Needs both a blue cast and a clear change from the plain picture, so a shirt
                // that was blue from the start would not pass.
                Assert.True(pixel.B > pixel.R + 0.3f && WindowPictures.Distance(plain.GetPixel(at.X, at.Y), pixel) > 0.2f, $"{at} is {pixel}, not tinted blue");
            }

            AssertNear(plain.GetPixel(Face.X, Face.Y), coloured, Face);
            // Compares the whole picture without tolerance: one pixel still carrying a trace of
            // the tint fails the test.
            var differing = 0;
            for (var y = 0; y < plain.Height; y++)
            {
                for (var x = 0; x < plain.Width; x++)
                {
                    differing += plain.GetPixel(x, y) == cleared.GetPixel(x, y) ? 0 : 1;
                }
            }

            Assert.Equal(0, differing);
        }
        finally
        {
            window.LeaveGame();
        }
    }

    /// <summary>The preview scene in the window with its character dressed, and the commands that dress it.</summary>
    private (DesktopGame Game, CharacterPreview Preview, PreviewCommands Commands) OpenPreview()
    {
        var game = window.Open();
        var world = game.World!;
        world.Scenes.LoadScene(CharacterPreviewScene.Name);
        window.RunFrames(2);
        var preview = world.FindComponent<CharacterPreview>();
        // The null check comes first, so a missing preview fails with this message and its IsReady
        // is not read.
        Assert.True(preview is not null && window.RunUntil(() => preview.IsReady), "the preview did not start in the window");
        return (game, preview, new PreviewCommands(preview.character, XMLManager.Instance!, world.Log));
    }

    /// <summary>
    /// Alpha is checked as well, because the right colour drawn half transparent must not count.
    /// </summary>
    private static void AssertNear(Color expected, Texture picture, (int X, int Y) at)
    {
        var actual = picture.GetPixel(at.X, at.Y);
        Assert.True(WindowPictures.Distance(expected, actual) < 0.03f && actual.A > 0.98f, $"Pixel {at} is {actual}, expected {expected}.");
    }
}
