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
        var pickUps = new List<(int Drawn, int Items)>();
        for (var frame = 0; frame < 80; frame++)
        {
            // The box is dragged a step a frame, let go, and dragged on from there; the demo's sparkles move on,
            // except for a stretch with the clock stopped, when nothing moves at all.
            var step = frame switch
            {
                >= 10 and < 30 => frame - 10,
                >= 45 and < 60 => 19 + frame - 45,
                _ => -1,
            };
            input.SetPointerHeld(step >= 0);
            if (step >= 0)
            {
                input.SetPointerPosition(box + new Vector2(step * 6f, 0f));
            }

            world.Time.TimeScale = frame is >= 65 and < 75 ? 0f : 1f;
            window.RunFrames(1);
            var shown = MonoGraphicsBackend.ReadBack(backend.View!, "shown");
            var items = world.Renderer.LastFrame.Where(p => p.Target is null).Sum(p => p.List.Items.Count);
            fromCache += backend.LastViewItemsDrawn < items ? 1 : 0;
            if (frame is 11 or 46)
            {
                pickUps.Add((backend.LastViewItemsDrawn, items));
            }

            using var target = new RenderTarget2D(game.GraphicsDevice, shown.Width, shown.Height, false, SurfaceFormat.Color, DepthFormat.None);
            backend.Redraw(world.Renderer.LastFrame, target);
            worst = Math.Max(worst, LargestDifference(shown, MonoGraphicsBackend.ReadBack(target, "redrawn")));
        }

        world.Time.TimeScale = 1f;
        Assert.True(fromCache >= 40, $"most frames came from the cache ({fromCache} of 80)");
        Assert.All(pickUps, p => Assert.True(p.Drawn < p.Items, $"a frame of a drag drew {p.Drawn} of its {p.Items} items"));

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
