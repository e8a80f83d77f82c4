/*
 * Feeds WindowFit.For usable areas and frame heights and checks the exact size, the 9:16 shape and
 * the position of the window together with its frame.
 */
using Microsoft.Xna.Framework;
using TolviDressUp.Desktop;

namespace TolviDressUp.Tests.Host;

/// <summary>The window without --size: the game's size where it fits, else smaller at 9:16, always inside the display's usable area.</summary>
public sealed class WindowFitTests
{
    /// <summary>
    /// With 768 pixels of height and a top frame of 40, 728 remain, and 728 × 9 / 16 = 409.5
    /// becomes 410.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1920, 1080, 30, 0, 540, 960)]
    [InlineData(0, 0, 1366, 768, 0, 0, 432, 768)]
    [InlineData(0, 0, 1366, 768, 40, 0, 410, 728)]
    [InlineData(0, 27, 1366, 741, 37, 4, 394, 700)]
    [InlineData(1920, 0, 1280, 720, 30, 0, 388, 690)]
    [InlineData(0, 0, 300, 1000, 30, 0, 300, 533)]
    public void TheWindowKeepsItsShapeAndLiesInsideTheUsableAreaWithItsFrame(int x, int y, int width, int height, int frameTop, int frameBottom, int expectedWidth, int expectedHeight)
    {
        var usable = new Rectangle(x, y, width, height);

        var window = WindowFit.For(usable, frameTop, frameBottom);

        Assert.Equal((expectedWidth, expectedHeight), (window.Width, window.Height));
        // Whole pixels cannot always hit 9:16 exactly: 410 by 728 gives about 9.01, hence the
        // narrow range.
        Assert.InRange(window.Width * 16f / window.Height, 8.97f, 9.03f);
        Assert.True(window.Left >= usable.Left && window.Right <= usable.Right, $"{window} is not inside {usable} across");
        Assert.True(window.Top - frameTop >= usable.Top && window.Bottom + frameBottom <= usable.Bottom, $"{window} with its frame is not inside {usable} down");
    }
}
