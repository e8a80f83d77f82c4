using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// A screen of interface elements drawn over the cameras, scaled from the 1080 x 1920 reference so one canvas
/// unit is one design pixel. A canvas inside another draws with it, unless it overrides the sorting.
/// </summary>
public sealed class Canvas : Component, IScreenLayer
{
    private readonly List<Graphic> drawOrder = [];
    private bool registered;
    private bool overrideSorting;

    public static readonly Vector2 ReferenceResolution = new(Letterbox.DesignWidth, Letterbox.DesignHeight);

    /// <summary>Canvases with a higher order draw over (and take touches before) lower ones.</summary>
    public int SortingOrder { get; set; }

    /// <summary>For a canvas inside another: draw as a layer of its own at <see cref="SortingOrder"/>.</summary>
    public bool OverrideSorting
    {
        get => overrideSorting;
        set
        {
            if (overrideSorting == value)
            {
                return;
            }

            overrideSorting = value;
            if (IsActiveAndEnabled)
            {
                Unregister();
                Register();
            }
        }
    }

    public int LayerOrder => SortingOrder;

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => ScaleFor(World.Screen);

    /// <summary>The outermost canvas around this one: its space is the space every canvas inside it draws in.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                if (t.GameObject.GetComponent<Canvas>() is { } outer)
                {
                    root = outer;
                }
            }

            return root;
        }
    }

    /// <summary>Screen pixels per canvas unit on a screen of this size.</summary>
    public static float ScaleFor(Screen screen) =>
        MathF.Min(screen.Width / ReferenceResolution.X, screen.Height / ReferenceResolution.Y);

    /// <summary>True for a canvas drawn as a layer of its own.</summary>
    public bool IsLayer => OverrideSorting || Transform.Parent?.GameObject.GetComponentInParent<Canvas>() is null;

    /// <summary>The graphics of the last build, in draw order.</summary>
    public IReadOnlyList<Graphic> DrawOrder => drawOrder;

    /// <summary>A screen point (pixels, origin bottom left) in this canvas's space (origin at the centre).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        var s = World.Screen;
        return (screen - new Vector2(s.Width / 2f, s.Height / 2f)) / ScaleFactor;
    }

    public Vector2 CanvasToScreen(Vector2 canvas)
    {
        var s = World.Screen;
        return (canvas * ScaleFactor) + new Vector2(s.Width / 2f, s.Height / 2f);
    }

    /// <summary>Fits the root rectangle to the screen and lays out every element.</summary>
    public void UpdateLayout()
    {
        if (IsLayer && Transform.Parent is null)
        {
            var s = World.Screen;
            var rect = RectTransform;
            var size = new Vector2(s.Width, s.Height) / ScaleFactor;
            if (rect.SizeDelta != size || rect.AnchoredPosition != Vector2.Zero)
            {
                rect.Place(new Vector2(0.5f, 0.5f), size);
            }
        }

        LayoutPass.Run(RectTransform);
    }

    public void Build(DrawPass pass, Screen screen)
    {
        UpdateLayout();
        var half = new Vector2(screen.Width, screen.Height) / ScaleFactor / 2f;
        pass.ViewProjection = Matrix4x4.CreateOrthographicOffCenter(-half.X, half.X, -half.Y, half.Y, -1f, 1f);
        drawOrder.Clear();
        var builder = new GraphicBuilder(pass.List, RootCanvas.Transform.WorldToLocalMatrix);
        Collect(Transform, builder, 1f, null, true);
    }

    protected internal override void OnEnable() => Register();

    protected internal override void OnDisable() => Unregister();

    protected internal override void Start() => Register();

    private void Register()
    {
        if (registered || !IsLayer)
        {
            return;
        }

        World.Renderer.AddLayer(this);
        World.EventSystem.AddCanvas(this);
        registered = true;
    }

    private void Unregister()
    {
        if (registered)
        {
            World.Renderer.RemoveLayer(this);
            World.EventSystem.RemoveCanvas(this);
            registered = false;
        }
    }

    private void Collect(Transform node, GraphicBuilder builder, float alpha, Rect? clip, bool isRoot)
    {
        var go = node.GameObject;
        if (!go.ActiveInHierarchy || go.IsDestroying)
        {
            return;
        }

        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: true, OverrideSorting: true } when !isRoot:
                    return;
                case CanvasGroup { Enabled: true } group:
                    alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                    break;
                case RectMask2D { Enabled: true } mask:
                    var area = mask.CanvasRect(builder.ToCanvas);
                    clip = clip is { } outer ? outer.Intersect(area) : area;
                    break;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, IsDestroying: false } graphic)
            {
                // Invisible graphics still take touches (full-screen blockers are see-through).
                graphic.Clip = clip;
                drawOrder.Add(graphic);
                if (alpha > 0f)
                {
                    builder.Begin(graphic, alpha, clip);
                    graphic.Populate(builder);
                }
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], builder, alpha, clip, false);
        }
    }
}
