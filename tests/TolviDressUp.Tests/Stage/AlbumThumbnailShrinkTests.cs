using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.SaveSlots;

/// <summary>Shrinking a picture to its album thumbnail.</summary>
public sealed class AlbumThumbnailShrinkTests
{
    [Fact]
    public void APixelHalfOverATransparentAreaKeepsTheColourOfWhatIsDrawnAndHalfItsCover()
    {
        // Four pixels to one: two opaque red, two transparent green (a transparent picture's empty pixels).
        var picture = new Texture(2, 2, [255, 0, 0, 255, 0, 255, 0, 0, 255, 0, 0, 255, 0, 255, 0, 0]);

        var small = AlbumThumbnails.Shrink(picture, 1);

        Assert.Equal((1, 1), (small.Width, small.Height));
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), small.GetPixel(0, 0));
    }

    [Theory]
    [InlineData(1080, 1920, 270, 270, 480)]
    [InlineData(2160, 3840, 270, 270, 480)]
    [InlineData(100, 300, 270, 100, 300)]
    public void AThumbnailKeepsThePicturesShapeAndNeverGrows(int width, int height, int asked, int expectedWidth, int expectedHeight)
    {
        var small = AlbumThumbnails.Shrink(new Texture(width, height), asked);

        Assert.Equal((expectedWidth, expectedHeight), (small.Width, small.Height));
    }
}
