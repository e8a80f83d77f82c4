/*
 * Sends pointer events through a headless host to check when a button counts a click, what blocks
 * it and which sprite it shows. CenteredButton builds a canvas with one button in its middle,
 * which the tests press at (540, 960). A frame is stepped after the setup and before the first
 * pointer event.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.UI;

public sealed class ButtonClickTests
{
    /// <summary>
    /// The point (100, 100) lies outside the button. Pressing there and releasing on the button, or
    /// the reverse, must not click.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, 540f, 960f, 1)]
    [InlineData(540f, 960f, 100f, 100f, 0)]
    [InlineData(100f, 100f, 540f, 960f, 0)]
    public void AClickNeedsPressAndReleaseOverTheButton(float downX, float downY, float upX, float upY, int clicks)
    {
        using var host = new HeadlessHost();
        var (button, _) = CenteredButton(host.World);
        var count = 0;
        button.OnClick.AddListener(() => count++);
        host.Step();

        host.PointerDown(downX, downY);
        host.PointerUp(upX, upY);

        Assert.Equal(clicks, count);
    }

    [Fact]
    public void AnOverlayOnTopTakesTheTouch()
    {
        using var host = new HeadlessHost();
        var (button, canvas) = CenteredButton(host.World);
        var count = 0;
        button.OnClick.AddListener(() => count++);
        // Added to the canvas after the button, the blocker lies on top of it and is stretched
        // over the canvas.
        var blocker = RectTransform.NewObject(host.World, "Blocker", canvas.Transform);
        ((RectTransform)blocker.Transform).Stretch();
        // Fully transparent, yet it must still take the touch: hit testing does not depend on
        // alpha here.
        blocker.AddComponent<Image>(i => i.Color = Color.Clear);
        host.Step();

        host.Tap(540f, 960f);

        Assert.Equal(0, count);
        Assert.Equal("Blocker", host.World.EventSystem.TopmostAt(host.DesignToScreen(new Vector2(540f, 960f)))?.Name);
    }

    [Fact]
    public void AButtonWithSpritesShowsItsPressedSpriteOnlyWhilePressed()
    {
        using var host = new HeadlessHost();
        var (button, _) = CenteredButton(host.World);
        var image = (Image)button.TargetGraphic!;
        // Both sprites use the same white pixel, so their names are what tells them apart.
        var normal = Sprite.FromTexture(Texture.WhitePixel, "normal");
        var pressed = Sprite.FromTexture(Texture.WhitePixel, "pressed");
        button.NormalSprite = normal;
        button.PressedSprite = pressed;
        host.Step();
        // The first entry is read before any press, to show that the normal sprite is already in
        // place.
        var shown = new List<string?> { image.Sprite?.Name };

        host.PointerDown(540f, 960f);
        shown.Add(image.Sprite?.Name);
        host.PointerUp(540f, 960f);
        shown.Add(image.Sprite?.Name);

        Assert.Equal(["normal", "pressed", "normal"], shown);
    }

    private static (Button Button, Canvas Canvas) CenteredButton(World world)
    {
        var canvasObject = RectTransform.NewObject(world, "Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        var go = RectTransform.NewObject(world, "Button", canvasObject.Transform);
        ((RectTransform)go.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(300f, 120f));
        // The image goes on before the button. The sprite test reads it back as the button's
        // TargetGraphic without ever setting it.
        go.AddComponent<Image>();
        return (go.AddComponent<Button>(), canvas);
    }
}
