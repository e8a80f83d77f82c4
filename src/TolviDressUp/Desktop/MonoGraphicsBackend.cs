/*
 * Turns the engine's draw passes into GPU calls. Between BeginFrame and EndFrame, Execute queues
 * the passes aimed at the game view, and EndFrame hands them to DrawView, which draws what the
 * view cache cannot supply. Passes aimed at a render texture are drawn at once, as are those of
 * Redraw, which puts another target in the view's place. Draw fills the shared vertex and index
 * arrays, uploads textures on need and merges items into fewer draw calls. Colours are
 * premultiplied on their way to the GPU, and ReadBack turns them back into straight alpha.
 */
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using TolviDressUp.Engine;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaMatrix = Microsoft.Xna.Framework.Matrix;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace TolviDressUp.Desktop;

/// <summary>
/// Draws the engine's passes with the GPU: the game view into its own target, cameras' targets, read-back. The game
/// view's passes of a frame are drawn at its end, from a picture of the part that the frames before drew the same
/// (see the view cache).
/// </summary>
public sealed partial class MonoGraphicsBackend : IGraphicsBackend, IDisposable
{
    private static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private static readonly RasterizerState Unclipped = new() { CullMode = CullMode.None };

    private readonly GraphicsDevice device;
    private readonly BasicEffect effect;
    /// <summary>
    /// Keyed weakly by engine texture, so this table alone does not keep a texture alive.
    /// </summary>
    private readonly ConditionalWeakTable<Engine.Texture, UploadedTexture> uploaded = [];
    private readonly Dictionary<RenderTexture, RenderTarget2D> targets = [];
    /// <summary>
    /// Scratch space that Draw refills for each list and that only grows. Entries past the current
    /// list's counts are left over from earlier ones, so draw calls must go by the list's own
    /// counts.
    /// </summary>
    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4096];
    private int[] indices = new int[6144];
    private RenderTarget2D? view;
    /// <summary>
    /// Set only while Redraw runs; passes without a target then go here.
    /// </summary>
    private RenderTarget2D? viewOverride;
    private bool inFrame;

    public MonoGraphicsBackend(GraphicsDevice device)
    {
        this.device = device;
        effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
    }

    /// <summary>The game view of the last frame.</summary>
    public RenderTarget2D? View => view;

    public void BeginFrame(int width, int height)
    {
        // At an unchanged size the view keeps its pixels, which DrawView relies on when nothing
        // changed. A new view holds none of them, so the cache is forgotten along with the old
        // one.
        if (view is null || view.Width != width || view.Height != height)
        {
            view?.Dispose();
            view = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
            ForgetViewCache();
        }

        inFrame = viewOverride is null;
        viewPasses.Clear();
        if (!inFrame)
        {
            device.SetRenderTarget(viewOverride);
            device.Clear(XnaColor.Black);
        }
    }

    public void Execute(DrawPass pass)
    {
        // A queued pass is read again at EndFrame, so its list must stay as it is until then. A
        // pass with its own target is drawn now, ahead of view passes queued before it.
        if (pass.Target is null && inFrame)
        {
            viewPasses.Add(pass);
            return;
        }

        if (pass.Target is null && viewOverride is null)
        {
            // Drawn over the view outside a frame: the view no longer holds the last frame.
            viewIsLastFrame = false;
        }

        // Before the first BeginFrame there is no view either, and the null target means the back
        // buffer.
        Draw(pass, pass.Target is null ? viewOverride ?? view : TargetFor(pass.Target), 0, pass.List.Items.Count, clear: true);
    }

    public void EndFrame()
    {
        if (inFrame && view is not null)
        {
            DrawView(view);
        }

        inFrame = false;
        device.SetRenderTarget(null);
    }

    // Items [from, to) of a pass into a target, after the pass's clear when asked.
    private void Draw(DrawPass pass, RenderTarget2D? target, int from, int to, bool clear)
    {
        device.SetRenderTarget(target);
        // Clears before the test for an empty list, so a pass without items still clears its
        // target.
        if (clear && pass.ClearColor is { } clearColor)
        {
            device.Clear(Premultiplied(clearColor));
        }

        var list = pass.List;
        if (list.IndexCount == 0 || from >= to)
        {
            return;
        }

        // Loads the whole list even for a part of its items, because their index ranges count from
        // the list's start.
        FillBuffers(list);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        var m = pass.ViewProjection;
        effect.World = XnaMatrix.Identity;
        effect.View = XnaMatrix.Identity;
        // The engine's matrix already holds view and projection together, so it goes in whole here
        // while World and View stay identity.
        effect.Projection = new XnaMatrix(m.M11, m.M12, m.M13, m.M14, m.M21, m.M22, m.M23, m.M24, m.M31, m.M32, m.M33, m.M34, m.M41, m.M42, m.M43, m.M44);

        var items = list.Items;
        var start = from;
        while (start < to)
        {
            // Merge neighbours that share a texture and a clip into one draw call.
            var first = items[start];
            var end = start + 1;
            while (end < to && items[end].Texture == first.Texture && items[end].Clip == first.Clip
                   && items[end].FirstIndex == items[end - 1].FirstIndex + items[end - 1].IndexCount)
            {
                end++;
            }

            var last = items[end - 1];
            // The merged items' indices lie end to end, so one range covers them: items at 0 with
            // 6 indices and at 6 with 3 give 6 + 3 - 0 = 9, three triangles.
            var count = last.FirstIndex + last.IndexCount - first.FirstIndex;
            SetClip(first.Clip, pass, target);
            effect.Texture = Upload(first.Texture);
            foreach (var effectPass in effect.CurrentTechnique.Passes)
            {
                // Apply sends the effect's settings to the device, so the texture and matrices
                // must be set before it.
                effectPass.Apply();
                device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, list.VertexCount, indices, first.FirstIndex, count / 3);
            }

            start = end;
        }
    }

    public Engine.Texture ReadPixels(RenderTexture source) => ReadBack(TargetFor(source), source.Name);

    /// <summary>Draws <paramref name="passes"/> again with the game view replaced by <paramref name="into"/>.</summary>
    public void Redraw(IReadOnlyList<DrawPass> passes, RenderTarget2D into)
    {
        // Meant for use between frames: Execute draws at once only while inFrame is false, and
        // would queue the passes otherwise. The finally block drops the override even when a pass
        // throws, so later frames reach the view again.
        viewOverride = into;
        try
        {
            device.SetRenderTarget(into);
            device.Clear(XnaColor.Black);
            foreach (var pass in passes)
            {
                Execute(pass);
            }
        }
        finally
        {
            viewOverride = null;
            device.SetRenderTarget(null);
        }
    }

    /// <summary>A target's pixels as straight-alpha RGBA, top row first.</summary>
    public static Engine.Texture ReadBack(RenderTarget2D target, string name)
    {
        var data = new byte[target.Width * target.Height * 4];
        target.GetData(data);
        for (var i = 0; i < data.Length; i += 4)
        {
            var a = data[i + 3];
            // Undoes the premultiplying: 64 at alpha 128 becomes 64 * 255 / 128 = 127. Alpha 0
            // would divide by zero and 255 changes nothing, so both are passed over. The cap at
            // 255 stops a channel larger than its alpha from wrapping round in the byte.
            if (a is > 0 and < 255)
            {
                data[i] = (byte)Math.Min(255, data[i] * 255 / a);
                data[i + 1] = (byte)Math.Min(255, data[i + 1] * 255 / a);
                data[i + 2] = (byte)Math.Min(255, data[i + 2] * 255 / a);
            }
        }

        return new Engine.Texture(target.Width, target.Height, data, name);
    }

    public void Dispose()
    {
        effect.Dispose();
        view?.Dispose();
        DisposeViewCache();
        foreach (var target in targets.Values)
        {
            target.Dispose();
        }

        // With the table empty, a Released event that comes later finds nothing to dispose a
        // second time.
        targets.Clear();
    }

    /// <summary>
    /// Scales by alpha before rounding to bytes, as BlendState.AlphaBlend expects colours already
    /// multiplied.
    /// </summary>
    private static XnaColor Premultiplied(Engine.Color c) =>
        new(Engine.Color.ToByte(c.R * c.A), Engine.Color.ToByte(c.G * c.A), Engine.Color.ToByte(c.B * c.A), Engine.Color.ToByte(c.A));

    private void FillBuffers(DrawList list)
    {
        var source = list.Vertices;
        if (vertices.Length < source.Length)
        {
            // At least doubles, so slowly growing lists do not reallocate each time: 5000 vertices
            // in an array of 4096 give 8192.
            vertices = new VertexPositionColorTexture[Math.Max(source.Length, vertices.Length * 2)];
        }

        if (indices.Length < list.IndexCount)
        {
            indices = new int[Math.Max(list.IndexCount, indices.Length * 2)];
        }

        list.Indices.CopyTo(indices);

        for (var i = 0; i < source.Length; i++)
        {
            var v = source[i];
            vertices[i] = new VertexPositionColorTexture(
                new XnaVector3(v.Position.X, v.Position.Y, 0f),
                Premultiplied(v.Color),
                new XnaVector2(v.Uv.X, v.Uv.Y));
        }
    }

    private void SetClip(Engine.Rect? clip, DrawPass pass, RenderTarget2D? target)
    {
        if (clip is not { } r)
        {
            device.RasterizerState = Unclipped;
            return;
        }

        var width = target?.Width ?? device.PresentationParameters.BackBufferWidth;
        var height = target?.Height ?? device.PresentationParameters.BackBufferHeight;
        // Takes two opposite corners to clip space, -1 to 1, then to pixels with Y turned over,
        // since pixel rows count downwards. X from -0.5 to 0.5 on a target 800 wide gives 200 to
        // 600. Min and Max allow for a projection that flips an axis, and Floor and Ceiling round
        // outwards so partly covered pixels stay in. W is not divided out, so the projection must
        // leave it at 1.
        var a = System.Numerics.Vector4.Transform(new System.Numerics.Vector4(r.X, r.Y, 0f, 1f), pass.ViewProjection);
        var b = System.Numerics.Vector4.Transform(new System.Numerics.Vector4(r.XMax, r.YMax, 0f, 1f), pass.ViewProjection);
        var left = (int)MathF.Floor((MathF.Min(a.X, b.X) + 1f) / 2f * width);
        var right = (int)MathF.Ceiling((MathF.Max(a.X, b.X) + 1f) / 2f * width);
        var top = (int)MathF.Floor((1f - MathF.Max(a.Y, b.Y)) / 2f * height);
        var bottom = (int)MathF.Ceiling((1f - MathF.Min(a.Y, b.Y)) / 2f * height);
        device.ScissorRectangle = new XnaRectangle(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
        device.RasterizerState = Clipped;
    }

    private Texture2D Upload(Engine.Texture texture)
    {
        if (!uploaded.TryGetValue(texture, out var slot))
        {
            // Version -1 marks a slot with nothing uploaded yet, so the test below fills it.
            slot = new UploadedTexture(new Texture2D(device, texture.Width, texture.Height, false, SurfaceFormat.Color), -1);
            uploaded.Add(texture, slot);
        }

        if (slot.Version != texture.Version)
        {
            // The GPU copy is the one drawn from; a picture that can be decoded again need not stay decoded too.
            var pixels = texture.HandOverPixels();
            for (var i = 0; i < pixels.Length; i += 4)
            {
                var a = pixels[i + 3];
                // Premultiplies in the array itself: 200 at alpha 128 becomes 200 * 128 / 255 =
                // 100.
                pixels[i] = (byte)(pixels[i] * a / 255);
                pixels[i + 1] = (byte)(pixels[i + 1] * a / 255);
                pixels[i + 2] = (byte)(pixels[i + 2] * a / 255);
            }

            slot.Gpu.SetData(pixels);
            slot.Version = texture.Version;
        }

        return slot.Gpu;
    }

    private RenderTarget2D TargetFor(RenderTexture texture)
    {
        if (targets.TryGetValue(texture, out var existing))
        {
            return existing;
        }

        // Made on first use, whether by a pass or by ReadPixels, and kept until the texture is
        // released or the backend disposed. Its contents are preserved, so a pass without a clear
        // colour adds to what earlier ones drew.
        var target = new RenderTarget2D(device, texture.Width, texture.Height, false, SurfaceFormat.Color, DepthFormat.Depth24, 0, RenderTargetUsage.PreserveContents);
        targets[texture] = target;
        texture.Released += released =>
        {
            if (targets.Remove(released, out var gone))
            {
                gone.Dispose();
            }
        };
        return target;
    }
}
