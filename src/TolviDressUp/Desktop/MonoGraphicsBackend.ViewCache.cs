using Microsoft.Xna.Framework.Graphics;
using TolviDressUp.Engine;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace TolviDressUp.Desktop;

/// <summary>
/// The view cache. Its picture of the game view as it stood part of the way through a frame, up to where the
/// frames since have drawn exactly the same, is copied into the view pixel for pixel; then comes what changed,
/// drawn as usual; then the screen passes after it that stayed the same, from a second picture of them alone
/// (over a clear background) laid over the view. A still stage costs one copy, and a drag redraws the dragged object
/// between the stage behind it and the interface in front. A picture is taken again when the same part has stayed
/// the same for two frames running.
/// </summary>
public sealed partial class MonoGraphicsBackend
{
    private readonly List<DrawPass> viewPasses = [];
    private readonly FrameRecord lastFrame = new();
    private RenderTarget2D? viewCache;
    private RenderTarget2D? frontCache;
    private SpriteBatch? copier;
    private FramePosition? cachedUntil;
    private FramePosition? lastSameUntil;
    private int? frontCachedFrom;
    private int? lastSameFrom;

    /// <summary>How the last frame's view was drawn, for the benchmarks: how many items were drawn rather than copied.</summary>
    public int LastViewItemsDrawn { get; private set; }

    private void DrawView(RenderTarget2D target)
    {
        var passes = viewPasses;
        var end = new FramePosition(passes.Count, 0);
        var same = lastFrame.SameUntil(passes);
        var sameFrom = lastFrame.SameFrom(passes);
        lastFrame.Take(passes);
        if (cachedUntil is { } cached && same < cached)
        {
            cachedUntil = null;
        }

        if (frontCachedFrom is { } front && sameFrom > front)
        {
            frontCachedFrom = null;
        }

        // A picture of what stayed the same is taken at once when there is none: it costs one copy more than drawing
        // it. Taken where the change was this frame or the last, whichever came first, it outlasts a change that moves
        // about; it grows once a later point has stayed the same two frames running.
        var pictureUntil = cachedUntil is null
            ? (lastSameUntil is { } earlier && earlier < same ? earlier : same)
            : (same > cachedUntil && same == lastSameUntil ? same : (FramePosition?)null);
        if (pictureUntil is { IsStart: false } until)
        {
            viewCache = Fit(viewCache, target);
            DrawRange(passes, viewCache, FramePosition.Start, until);
            cachedUntil = until;
        }

        // The screen passes in front of the change, likewise.
        var frontFrom = Math.Max(sameFrom, same.Pass + 1);
        if (frontFrom < passes.Count && frontFrom != frontCachedFrom && (frontCachedFrom is null || frontFrom == lastSameFrom))
        {
            frontCache = Fit(frontCache, target);
            device.SetRenderTarget(frontCache);
            device.Clear(XnaColor.Transparent);
            DrawRange(passes, frontCache, new FramePosition(frontFrom, 0), new FramePosition(passes.Count, 0));
            frontCachedFrom = frontFrom;
        }

        lastSameUntil = same;
        lastSameFrom = frontFrom;
        var from = FramePosition.Start;
        if (cachedUntil is { } start)
        {
            Copy(viewCache!, target, BlendState.Opaque);
            from = start;
        }

        var to = frontCachedFrom is { } layer && new FramePosition(layer, 0) > from ? new FramePosition(layer, 0) : end;
        LastViewItemsDrawn = DrawRange(passes, target, from, to);
        if (to != end)
        {
            // Premultiplied pixels laid over the view, as the passes themselves would have blended.
            Copy(frontCache!, target, BlendState.AlphaBlend);
        }
    }

    private void ForgetViewCache()
    {
        cachedUntil = null;
        lastSameUntil = null;
        frontCachedFrom = null;
        lastSameFrom = null;
        lastFrame.Clear();
    }

    // Draws the frame from one position to another; the start of the frame is its black clear.
    private int DrawRange(IReadOnlyList<DrawPass> passes, RenderTarget2D target, FramePosition from, FramePosition to)
    {
        if (from.IsStart)
        {
            device.SetRenderTarget(target);
            device.Clear(XnaColor.Black);
        }

        var drawn = 0;
        for (var p = from.Pass; p < passes.Count && p <= to.Pass; p++)
        {
            var first = p == from.Pass ? from.Item : 0;
            var last = p == to.Pass ? to.Item : passes[p].List.Items.Count;
            if (p == to.Pass && last == 0)
            {
                break;
            }

            Draw(passes[p], target, first, last, clear: first == 0);
            drawn += last - first;
        }

        return drawn;
    }

    private RenderTarget2D Fit(RenderTarget2D? cache, RenderTarget2D like)
    {
        if (cache is not null && cache.Width == like.Width && cache.Height == like.Height)
        {
            return cache;
        }

        cache?.Dispose();
        return new RenderTarget2D(device, like.Width, like.Height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
    }

    private void Copy(RenderTarget2D source, RenderTarget2D target, BlendState blend)
    {
        copier ??= new SpriteBatch(device);
        device.SetRenderTarget(target);
        copier.Begin(SpriteSortMode.Immediate, blend, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        copier.Draw(source, new XnaRectangle(0, 0, target.Width, target.Height), XnaColor.White);
        copier.End();
    }
}
