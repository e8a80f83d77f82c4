using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using TolviDressUp.Desktop;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Window;

/// <summary>The game view drawn from its cached pictures shows what drawing every pass anew shows.</summary>
[Collection(WindowCollection.Name)]
public sealed class ViewCacheWindowTests(WindowGame window)
{
    [SkippableFact]
    public void StillMovingAndDraggedFramesFromTheCacheMatchAFullRedraw()
    {
        var game = window.Open();
        var world = game.World!;
        var backend = game.Backend!;
        var input = world.Input;
        var box = new Letterbox(0, 0, world.Screen.Width, world.Screen.Height).DesignToScreen(new Vector2(540f, 1220f));
        var fromCache = 0;
        var worst = 0;
        for (var frame = 0; frame < 40; frame++)
        {
            // Still at first, then the box is pressed and dragged a step a frame while the demo's sparkles move on.
            if (frame == 10)
            {
                input.SetPointerPosition(box);
                input.SetPointerHeld(true);
            }
            else if (frame is > 10 and < 30)
            {
                input.SetPointerPosition(box + new Vector2((frame - 10) * 6f, 0f));
            }
            else if (frame == 30)
            {
                input.SetPointerHeld(false);
            }

            window.RunFrames(1);
            var shown = MonoGraphicsBackend.ReadBack(backend.View!, "shown");
            var items = world.Renderer.LastFrame.Where(p => p.Target is null).Sum(p => p.List.Items.Count);
            fromCache += backend.LastViewItemsDrawn < items ? 1 : 0;
            using var target = new RenderTarget2D(game.GraphicsDevice, shown.Width, shown.Height, false, SurfaceFormat.Color, DepthFormat.None);
            backend.Redraw(world.Renderer.LastFrame, target);
            worst = Math.Max(worst, LargestDifference(shown, MonoGraphicsBackend.ReadBack(target, "redrawn")));
        }

        Assert.True(fromCache >= 20, $"most frames came from the cache ({fromCache} of 40)");

        // The screen passes laid over from their own picture round once more: one step of 255 at most.
        Assert.True(worst <= 1, $"the largest difference from a full redraw is {worst} of 255");
    }

    private static int LargestDifference(TolviDressUp.Engine.Texture a, TolviDressUp.Engine.Texture b)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        var x = a.Pixels;
        var y = b.Pixels;
        var worst = 0;
        for (var i = 0; i < x.Length; i++)
        {
            worst = Math.Max(worst, Math.Abs(x[i] - y[i]));
        }

        return worst;
    }
}
