/*
 * Checks the coordinate systems a pointer passes through: window pixels, screen pixels of the
 * letterboxed view, world units and the 1080 by 1920 design canvas. Letterbox.Fit picks the view
 * for a window, and the host is then given that view's size so that the camera works in the same
 * pixels. Window and design points count y down from the top, screen points up from the bottom, so
 * going between them flips y. The expected world values rest on a camera that shows 19.2 units of
 * height, which makes 100 design pixels one unit.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Tests.Engine.Support;

namespace TolviDressUp.Tests.Engine;

public sealed class ScreenSpaceTests
{
    /// <summary>
    /// Covers windows of exactly 9:16, windows too wide (800x600 leaves bars at the sides), too
    /// tall (400x1000 leaves them above and below), and 1x1, where 9/16 of the height is less than
    /// a pixel.
    /// </summary>
    public static TheoryData<int, int> WindowSizes => new()
    {
        { 540, 960 },
        { 1080, 1920 },
        { 800, 600 },
        { 400, 1000 },
        { 1920, 1080 },
        { 333, 777 },
        { 1, 1 },
    };

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void AWindowPointComesBackThroughScreenAndWorld(int windowWidth, int windowHeight)
    {
        var view = Letterbox.Fit(windowWidth, windowHeight);
        using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = view.Width, ScreenHeight = view.Height });
        var camera = Stage.AddCamera(host.World);
        // Off the origin, so that the camera's position takes part in both conversions.
        camera.Transform.Position = new Vector3(1.25f, -3.5f, -10f);

        // Fractions of the view: two opposite corners, the centre and two lopsided points.
        foreach (var (fx, fy) in new[] { (0f, 0f), (1f, 1f), (0.5f, 0.5f), (0.1f, 0.9f), (0.73f, 0.21f) })
        {
            var window = new Vector2(view.X + (fx * view.Width), view.Y + (fy * view.Height));
            var screen = view.WindowToScreen(window);
            var world = camera.ScreenToWorldPoint(new Vector3(screen, 0f));
            var back = camera.WorldToScreenPoint(world);
            var again = view.ScreenToWindow(new Vector2(back.X, back.Y));

            Assert.Equal(window.X, again.X, 0.01f);
            Assert.Equal(window.Y, again.Y, 0.01f);
        }
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void TheGameViewIsTheLargestCentredPortraitArea(int windowWidth, int windowHeight)
    {
        var view = Letterbox.Fit(windowWidth, windowHeight);

        // Touching one pair of sides is what makes the view the largest that fits.
        Assert.True(view.Width == windowWidth || view.Height == windowHeight, $"{view} touches neither side of {windowWidth}x{windowHeight}");
        Assert.InRange(view.Width, 1, windowWidth);
        Assert.InRange(view.Height, 1, windowHeight);
        // Whole pixels cannot hit 9:16 exactly: at a height of 600 the ideal width is 337.5, so up
        // to one pixel of difference is allowed.
        Assert.InRange(view.Width - (view.Height * 9.0 / 16.0), -1.0, 1.0);
        // An odd gap cannot be split evenly. A view 592 high in a window of 777 leaves 185 pixels,
        // 92 above and 93 below, and the remainder here is 1.
        Assert.InRange(windowWidth - view.Width - (2 * view.X), 0, 1);
        Assert.InRange(windowHeight - view.Height - (2 * view.Y), 0, 1);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-5, 300)]
    public void AnEmptyWindowStillGetsAOnePixelView(int windowWidth, int windowHeight)
    {
        var view = Letterbox.Fit(windowWidth, windowHeight);

        // Only the lower bound can be checked, since no view fits inside a window without area.
        Assert.True(view.Width >= 1 && view.Height >= 1);
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void TheViewsCornersAreTheScreensCorners(int windowWidth, int windowHeight)
    {
        var view = Letterbox.Fit(windowWidth, windowHeight);

        // Window origin is top left, screen origin bottom left.
        Assert.Equal(new Vector2(0f, view.Height), view.WindowToScreen(new Vector2(view.X, view.Y)));
        Assert.Equal(new Vector2(view.Width, 0f), view.WindowToScreen(new Vector2(view.X + view.Width, view.Y + view.Height)));
    }

    /// <summary>
    /// The last two sizes are not exactly 9:16, yet corners must match exactly, so x and y need
    /// their own scales: 338/1080 is not quite 600/1920.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    [InlineData(338, 600)]
    [InlineData(400, 711)]
    public void DesignCornersLandOnScreenCorners(int screenWidth, int screenHeight)
    {
        using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = screenWidth, ScreenHeight = screenHeight });

        Assert.Equal(new Vector2(0f, screenHeight), host.DesignToScreen(new Vector2(0f, 0f)));
        Assert.Equal(new Vector2(screenWidth, 0f), host.DesignToScreen(new Vector2(1080f, 1920f)));
        Assert.Equal(new Vector2(0f, 0f), host.DesignToScreen(new Vector2(0f, 1920f)));
        Assert.Equal(new Vector2(screenWidth, screenHeight), host.DesignToScreen(new Vector2(1080f, 0f)));
        Assert.Equal(new Vector2(screenWidth / 2f, screenHeight / 2f), host.DesignToScreen(new Vector2(540f, 960f)));
    }

    /// <summary>
    /// The looser tolerance is for sizes that are not exactly 9:16. At 338x600 a pixel is 19.2/600
    /// = 0.032 units, so the left edge lies at -169 * 0.032 = -5.408 instead of -5.4.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0.001f)]
    [InlineData(540, 960, 0.001f)]
    [InlineData(360, 640, 0.001f)]
    [InlineData(338, 600, 0.02f)]
    [InlineData(400, 711, 0.02f)]
    public void ADesignPointIsTheSameWorldPointAtEveryViewSize(int screenWidth, int screenHeight, float tolerance)
    {
        using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = screenWidth, ScreenHeight = screenHeight });
        var camera = Stage.AddCamera(host.World);

        // 100 design pixels a world unit, canvas centre at the camera.
        foreach (var design in new[] { new Vector2(540f, 960f), new Vector2(0f, 0f), new Vector2(1080f, 1920f), new Vector2(640f, 660f) })
        {
            var world = camera.ScreenToWorldPoint(new Vector3(host.DesignToScreen(design), 0f));
            // For example, design point (640, 660) must come out at world (1, 3).
            Assert.Equal((design.X - 540f) / 100f, world.X, tolerance);
            Assert.Equal((960f - design.Y) / 100f, world.Y, tolerance);
        }
    }

    [Fact]
    public void ATapLandsOnTheSameObjectAtAnotherWindowSize()
    {
        var view = Letterbox.Fit(800, 600);
        using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = view.Width, ScreenHeight = view.Height });
        Stage.AddCamera(host.World);
        var button = new GameObject(host.World, "Button");
        button.Transform.Position = new Vector3(-4f, 8f, 0f);
        button.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(0.5f, 0.5f));
        var probe = button.AddComponent<PointerProbe>();

        // The tap is given in design pixels: (140 - 540) / 100 = -4 and (960 - 160) / 100 = 8, the
        // centre of the button.
        host.Tap(140f, 160f);

        Assert.Equal(["Down", "Up", "UpAsButton"], probe.Callbacks);
    }

    [Fact]
    public void ACameraRenderingToATextureUsesTheTexturesPixels()
    {
        using var host = new HeadlessHost();
        var camera = Stage.AddCamera(host.World);
        camera.TargetTexture = new RenderTexture(200, 100);

        var world = camera.ScreenToWorldPoint(new Vector3(200f, 100f, 0f));

        // The texture is twice as wide as high, so its top right corner lies 9.6 units up and
        // twice that to the right, whatever the host's screen size.
        Assert.Equal(9.6f * 2f, world.X, 0.001f);
        Assert.Equal(9.6f, world.Y, 0.001f);
    }
}
