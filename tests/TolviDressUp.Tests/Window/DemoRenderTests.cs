/*
 * Renders the demo scene through the main camera into off-screen targets and reads single pixels
 * back. The first test checks sprite colours and the transparency around them after a PNG round
 * trip; the second checks which sprite wins where two overlap. World points are turned into pixels
 * by the camera while the target is still attached, because the projection follows the target's
 * size. Each test then detaches and releases its target.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Window;

/// <summary>
/// Shares one window with the other tests of the collection, so camera settings changed here must
/// be put back.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class DemoRenderTests(WindowGame window)
{
    [SkippableFact]
    public void DemoSceneRendersIntoATargetWithColoursWhereSpritesAreAndTransparencyElsewhere()
    {
        var game = window.Open();
        var world = game.World!;
        var camera = world.MainCamera!;
        var target = new RenderTexture(1080, 1920, "capture");
        var oldClear = camera.BackgroundColor;
        // With a clear background, a pixel no sprite covers keeps alpha 0, which the last two
        // assertions rely on.
        camera.BackgroundColor = Color.Clear;
        camera.TargetTexture = target;
        try
        {
            camera.Render();
            var png = game.Backend!.ReadPixels(target).EncodeToPng();
            // The picture is checked after encoding and decoding, so a loss of alpha or size in
            // the PNG step fails too.
            var picture = Texture.Decode(png, "capture")!;

            Assert.Equal((1080, 1920), (picture.Width, picture.Height));
            AssertNear(EngineDemoScene.BackCardColor, picture, DesignPixel(camera, new Vector3(-1.6f, 4.6f, 0f)));
            AssertNear(EngineDemoScene.DiscColor, picture, DesignPixel(camera, new Vector3(0.8f, 3.0f, 0f)));
            AssertNear(EngineDemoScene.BoxColor, picture, DesignPixel(camera, new Vector3(0f, -2.6f, 0f)));
            Assert.Equal(0f, picture.GetPixel(40, 40).A);
            Assert.Equal(0f, picture.GetPixel(1040, 960).A);
        }
        finally
        {
            camera.TargetTexture = null;
            camera.BackgroundColor = oldClear;
            target.Release();
        }
    }

    [SkippableFact]
    public void TheFrontGroupDrawsOverTheHigherOrderInTheLowerGroup()
    {
        var game = window.Open();
        var world = game.World!;
        var camera = world.MainCamera!;
        // This target is half the design size; the overlap point is projected for it, so no pixel
        // position needs scaling by hand.
        var target = new RenderTexture(540, 960, "overlap");
        camera.TargetTexture = target;
        try
        {
            camera.Render();
            var picture = game.Backend!.ReadPixels(target);

            // Where the back card and the disc overlap, the disc (front group) shows.
            var overlap = camera.WorldToScreenPoint(new Vector3(0.3f, 3.4f, 0f));
            AssertNear(EngineDemoScene.DiscColor, picture, ((int)overlap.X, picture.Height - 1 - (int)overlap.Y));
        }
        finally
        {
            camera.TargetTexture = null;
            target.Release();
        }
    }

    private static (int X, int Y) DesignPixel(Camera camera, Vector3 world)
    {
        // Call this only while the capture target is attached. Screen y counts from the bottom and
        // rows from the top, so in a 1920-high target y 0 becomes row 1919.
        var screen = camera.WorldToScreenPoint(world);
        return ((int)screen.X, camera.PixelHeight - 1 - (int)screen.Y);
    }

    private static void AssertNear(Color expected, Texture picture, (int X, int Y) at)
    {
        var actual = picture.GetPixel(at.X, at.Y);
        // The distance is the largest difference of the three colour channels, so one channel off
        // by 0.03 is enough to fail.
        var distance = MathF.Max(MathF.Abs(expected.R - actual.R), MathF.Max(MathF.Abs(expected.G - actual.G), MathF.Abs(expected.B - actual.B)));
        Assert.True(distance < 0.03f && actual.A > 0.98f, $"Pixel {at} is {actual}, expected {expected}.");
    }
}
