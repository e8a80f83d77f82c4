using Microsoft.Xna.Framework.Graphics;
using TolviDressUp.Engine;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace TolviDressUp.Desktop;

/// <summary>
/// The view cache. Its pictures of the game view as it stood part of the way through a frame, up to where the
/// frames since have drawn exactly the same, are copied into the view pixel for pixel (the latest one still good);
/// then comes what changed, drawn as usual; then the screen passes after it that stayed the same, from a second
/// picture of them alone (over a clear background) laid over the view. A still stage draws nothing: the view
/// already holds it. A drag redraws the dragged object between the stage behind it and the interface in front. A
/// picture reaching further is taken when the same part has stayed the same for two frames running, from the one
/// before it plus what lies between; the earlier ones stay, so picking the same object up again starts from one.
/// </summary>
public sealed partial class MonoGraphicsBackend
{
    // Each picture costs a view-sized target; a few cover an object picked up again and the interface over it.
    private const int MostPictures = 3;

    private readonly List<DrawPass> viewPasses = [];
    private readonly FrameRecord lastFrame = new();
    private readonly List<(RenderTarget2D Target, FramePosition Until)> pictures = [];
    private readonly List<RenderTarget2D> sparePictures = [];
    private RenderTarget2D? frontCache;
    private SpriteBatch? copier;
    private FramePosition? lastSameUntil;
    private int? frontCachedFrom;
    private int? lastSameFrom;
    private bool viewIsLastFrame;

    /// <summary>How the last frame's view was drawn, for the benchmarks: how many items were drawn rather than copied.</summary>
    public int LastViewItemsDrawn { get; private set; }

    private void DrawView(RenderTarget2D target)
    {
        var passes = viewPasses;
        var end = new FramePosition(passes.Count, 0);
        var same = lastFrame.SameUntil(passes);
        var sameFrom = lastFrame.SameFrom(passes);
        lastFrame.Take(passes);
        while (pictures.Count > 0 && same < pictures[^1].Until)
        {
            sparePictures.Add(pictures[^1].Target);
            pictures.RemoveAt(pictures.Count - 1);
        }

        if (frontCachedFrom is { } front && sameFrom > front)
        {
            frontCachedFrom = null;
        }

        // A first picture of what stayed the same is taken at once: it costs one copy more than drawing it. Taken
        // where the change was this frame or the last, whichever came first, it outlasts a change that moves about;
        // a picture reaching further is added once a later point has stayed the same two frames running.
        FramePosition? cachedUntil = pictures.Count > 0 ? pictures[^1].Until : null;
        var pictureUntil = cachedUntil is null
            ? (lastSameUntil is { } earlier && earlier < same ? earlier : same)
            : (same > cachedUntil && same == lastSameUntil ? same : (FramePosition?)null);
        if (pictureUntil is { IsStart: false } until)
        {
            TakePicture(passes, target, until);
            cachedUntil = until;
        }

        // The screen passes in front of the change, likewise.
        var frontFrom = Math.Max(sameFrom, same.Pass + 1);
        if (frontFrom < passes.Count && frontFrom != frontCachedFrom && (frontCachedFrom is null || frontFrom == lastSameFrom))
        {
            frontCache = Fit(frontCache, target);
            device.SetRenderTarget(frontCache);
            device.Clear(XnaColor.Transparent);
            DrawRange(passes, frontCache, new FramePosition(frontFrom, 0), end);
            frontCachedFrom = frontFrom;
        }

        lastSameUntil = same;
        lastSameFrom = frontFrom;
        if (same == end && viewIsLastFrame)
        {
            LastViewItemsDrawn = 0;
            return;
        }

        var from = FramePosition.Start;
        if (cachedUntil is { } start)
        {
            Copy(pictures[^1].Target, target, BlendState.Opaque);
            from = start;
        }

        var to = frontCachedFrom is { } layer && new FramePosition(layer, 0) > from ? new FramePosition(layer, 0) : end;
        LastViewItemsDrawn = DrawRange(passes, target, from, to);
        if (to != end)
        {
            // Premultiplied pixels laid over the view, as the passes themselves would have blended.
            Copy(frontCache!, target, BlendState.AlphaBlend);
        }

        viewIsLastFrame = true;
    }

    // A picture of the frame up to a point, from the latest picture before it plus what lies between.
    private void TakePicture(IReadOnlyList<DrawPass> passes, RenderTarget2D like, FramePosition until)
    {
        RenderTarget2D picture;
        if (sparePictures.Count > 0)
        {
            picture = Fit(sparePictures[^1], like);
            sparePictures.RemoveAt(sparePictures.Count - 1);
        }
        else
        {
            picture = Fit(null, like);
        }

        var from = FramePosition.Start;
        if (pictures.Count > 0)
        {
            Copy(pictures[^1].Target, picture, BlendState.Opaque);
            from = pictures[^1].Until;
        }

        DrawRange(passes, picture, from, until);
        pictures.Add((picture, until));
        if (pictures.Count > MostPictures)
        {
            sparePictures.Add(pictures[0].Target);
            pictures.RemoveAt(0);
        }
    }

    private void ForgetViewCache()
    {
        foreach (var (picture, _) in pictures)
        {
            sparePictures.Add(picture);
        }

        pictures.Clear();
        lastSameUntil = null;
        frontCachedFrom = null;
        lastSameFrom = null;
        viewIsLastFrame = false;
        lastFrame.Clear();
    }

    private void DisposeViewCache()
    {
        ForgetViewCache();
        foreach (var picture in sparePictures)
        {
            picture.Dispose();
        }

        sparePictures.Clear();
        frontCache?.Dispose();
        copier?.Dispose();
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
