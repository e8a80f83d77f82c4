namespace TolviDressUp.Engine;

/// <summary>Builds each frame's draw passes: every enabled camera by depth, then the screen layers.</summary>
public sealed class WorldRenderer
{
    private readonly World world;
    private readonly List<Camera> cameras = [];
    private readonly List<IScreenLayer> layers = [];
    private readonly List<DrawPass> passes = [];
    private readonly List<Renderer> sorted = [];
    private readonly RenderSorter sorter = new();
    private readonly DrawPass immediatePass = new();
    private int passCount;
    private bool sortedThisFrame;

    internal WorldRenderer(World world)
    {
        this.world = world;
    }

    /// <summary>The passes of the last frame, as the backend received them.</summary>
    public IReadOnlyList<DrawPass> LastFrame => passes.GetRange(0, passCount);

    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>
    /// Whether the last frame shows the scene as it is loaded now: false before the first frame and from a
    /// scene load until the next frame is drawn.
    /// </summary>
    public bool SceneDrawn { get; private set; }

    /// <summary>Every visible renderer in draw order (before camera culling masks).</summary>
    public IReadOnlyList<Renderer> SortRenderers()
    {
        sorter.Sort(world.RootTransforms, sorted);
        return sorted;
    }

    /// <summary>
    /// The textures with large twins that <paramref name="camera"/> would draw sprites from now, each once, so their
    /// twins can be read before a large picture is drawn.
    /// </summary>
    public List<Texture> DetailTexturesFor(Camera camera)
    {
        var textures = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
        foreach (var renderer in SortRenderers())
        {
            if (renderer is SpriteRenderer { Sprite.Texture: { DetailSource: not null } texture } && camera.Draws(renderer.GameObject))
            {
                textures.Add(texture);
            }
        }

        return [.. textures];
    }

    public void AddLayer(IScreenLayer layer)
    {
        if (!layers.Contains(layer))
        {
            layers.Add(layer);
        }
    }

    public void RemoveLayer(IScreenLayer layer) => layers.Remove(layer);

    internal void AddCamera(Camera camera)
    {
        if (!cameras.Contains(camera))
        {
            cameras.Add(camera);
        }
    }

    internal void RemoveCamera(Camera camera) => cameras.Remove(camera);

    internal void RenderFrame(IGraphicsBackend graphics)
    {
        var screen = world.Screen;
        graphics.BeginFrame(screen.Width, screen.Height);
        passCount = 0;
        sortedThisFrame = false;
        if (cameras.Count > 0)
        {
            SortRenderers();
            sortedThisFrame = true;
        }

        InsertionSort(cameras, static c => c.Depth);
        for (var i = 0; i < cameras.Count; i++)
        {
            var pass = NextPass();
            Fill(pass, cameras[i]);
            graphics.Execute(pass);
        }

        InsertionSort(layers, static l => l.LayerOrder);
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            var pass = NextPass();
            pass.Name = layer.GetType().Name;
            pass.Target = null;
            pass.ClearColor = null;
            pass.List.Clear();
            layer.Build(pass, screen);
            graphics.Execute(pass);
        }

        graphics.EndFrame();
        SceneDrawn = true;
    }

    internal void SceneChanged() => SceneDrawn = false;

    internal void RenderNow(Camera camera)
    {
        // Renderers may have changed since the last sort, so the shared list is rebuilt first.
        SortRenderers();
        Fill(immediatePass, camera);
        world.Graphics.Execute(immediatePass);
    }

    /// <summary>A camera drawn as a screen layer: its view onto the game view, over what is there.</summary>
    internal void FillLayer(DrawPass pass, Camera camera)
    {
        if (!sortedThisFrame)
        {
            SortRenderers();
            sortedThisFrame = true;
        }

        Collect(pass, camera);
        pass.Name = camera.Name;
    }

    private void Fill(DrawPass pass, Camera camera)
    {
        pass.Name = camera.Name;
        pass.Target = camera.TargetTexture;
        pass.ClearColor = camera.ClearFlags == CameraClearFlags.SolidColor ? camera.BackgroundColor : null;
        Collect(pass, camera);
    }

    private void Collect(DrawPass pass, Camera camera)
    {
        pass.ViewProjection = camera.ViewProjection;
        pass.List.Clear();
        pass.List.DetailScale = camera.DetailScale;
        foreach (var renderer in sorted)
        {
            if (camera.Draws(renderer.GameObject))
            {
                renderer.Draw(pass.List);
            }
        }
    }

    /// <summary>Sorts in place, keeping equal keys in the order they were added, without allocating.</summary>
    private static void InsertionSort<T>(List<T> items, Func<T, int> key)
    {
        for (var i = 1; i < items.Count; i++)
        {
            var item = items[i];
            var k = key(item);
            var j = i - 1;
            // The strict comparison stops at an equal key, which keeps the sort stable: keys 2,
            // 1a, 1b end as 1a, 1b, 2.
            while (j >= 0 && key(items[j]) > k)
            {
                items[j + 1] = items[j];
                j--;
            }

            items[j + 1] = item;
        }
    }

    private DrawPass NextPass()
    {
        // The pool grows by one pass only when all existing ones are taken in this frame.
        if (passCount == passes.Count)
        {
            passes.Add(new DrawPass());
        }

        return passes[passCount++];
    }
}
