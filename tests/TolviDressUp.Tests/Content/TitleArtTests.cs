/*
 * Checks the title pictures against each other, first as bare bitmaps and then as laid out in the
 * running intro scene. The scene test runs one frame, takes a single scale from the stage's
 * height, and uses it to turn picture rows into scene heights. Heights grow upwards while picture
 * rows count downwards, so rows are subtracted from a top edge.
 */
using TolviDressUp.Content.Art;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Game;
using TolviDressUp.Tests.Game.Support;

namespace TolviDressUp.Tests.Content;

/// <summary>The title screen's pictures fit each other: the blink lines up with the cat, the cat stands on the stage, nothing covers it.</summary>
[Collection(GameSingletonCollection.Name)]
public sealed class TitleArtTests
{
    [Fact]
    public void TheBlinkPictureDiffersFromTheCatOnlyAcrossTheEyes()
    {
        var open = InterfaceDrawing.Interface[TitleArt.Cat].Bitmap;
        var shut = InterfaceDrawing.Interface[TitleArt.CatBlink].Bitmap;
        Assert.Equal((open.Width, open.Height), (shut.Width, shut.Height));

        var (a, b) = (ArtCanvas.Pixels(open), ArtCanvas.Pixels(shut));
        // Collects, from the top down, the rows with at least one differing pixel, so the first
        // and last entries bound the changed band.
        var rows = Enumerable.Range(0, open.Height)
            .Where(y => Enumerable.Range(0, open.Width).Any(x => !InterfaceDrawing.Pixel(a, open.Width, x, y).Equals(InterfaceDrawing.Pixel(b, open.Width, x, y))))
            .ToList();
        Assert.NotEmpty(rows);
        // For a picture 1000 rows high, the band must span fewer than 120 rows and, by the next
        // check, end above row 450.
        Assert.True(rows[^1] - rows[0] < open.Height * 0.12f, $"the pictures differ from row {rows[0]} to {rows[^1]}");
        Assert.True(rows[^1] < open.Height * 0.45f, "the difference is not on the face");
    }

    [Fact]
    public void TheCatStandsOnTheStageFloorUnderTheLogoAndAboveTheStartButton()
    {
        using var game = new GameHarness();
        game.Host.LoadScene(GameSceneNames.IntroScene);
        game.Host.Step();
        var stage = Corners("TitleStage", game);
        var scale = (stage.Top - stage.Bottom) / TitleStage.Height;
        // The cat's position counts as its bottom edge; catTop below adds the whole picture height
        // to it.
        var feet = game.Host.Find("TitleCat")!.Transform.Position.Y;
        var floor = stage.Top - (TitleStage.FloorY * scale);

        // The picture keeps a few pixels of margin below the soles, so its bottom edge is that far under the floor.
        Assert.InRange((floor - feet) / scale, 0f, 12f);

        var logo = InterfaceDrawing.Interface[TitleArt.Logo].Bitmap;
        var pixels = ArtCanvas.Pixels(logo);
        // The lowest row with a visible pixel is used, so empty margin under the logo does not
        // count as overlap.
        var lowest = Enumerable.Range(0, logo.Height).Last(y => Enumerable.Range(0, logo.Width).Any(x => InterfaceDrawing.Pixel(pixels, logo.Width, x, y).A > 0));
        var logoBottom = Corners("TitleLogo", game).Top - (lowest * scale);
        var catTop = feet + (TitleArt.CatHeight * scale);
        Assert.True(logoBottom > catTop, $"the logo reaches down to {logoBottom}, over the cat's ears at {catTop}");

        var start = Corners("StartButton", game);
        // The button may rise up to 4 picture pixels above the floor line before it counts as
        // covering the feet.
        Assert.True(start.Top < floor + (4 * scale), "the start button covers the cat's feet");
    }

    private static (float Top, float Bottom) Corners(string name, GameHarness game)
    {
        // Taking the maximum and minimum makes the result independent of the order in which the
        // corners are returned.
        var corners = ((RectTransform)game.Host.Find(name)!.Transform).GetWorldCorners();
        return (corners.Max(c => c.Y), corners.Min(c => c.Y));
    }
}
