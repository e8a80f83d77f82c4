using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// An orthographic camera looking along +z. <see cref="OrthographicSize"/> is half the view height in world
/// units: 9.6 with 100 pixels a unit shows the 1080 x 1920 design canvas. Screen points are pixels of its
/// target (the game view unless <see cref="TargetTexture"/> is set), origin bottom left.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    private CameraScreenLayer? screenLayer;

    public float OrthographicSize { get; set; } = 9.6f;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>Cameras draw in increasing depth order.</summary>
    public int Depth { get; set; }

    /// <summary>Bit n set: objects on layer n are drawn.</summary>
    public int CullingMask { get; set; } = -1;

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>
    /// Whether a target denser than the design canvas gets sprites' large twins and glyphs rasterised at its density
    /// (a large export), rather than the usual pictures stretched over it.
    /// </summary>
    public bool DrawsDetail { get; set; }

    /// <summary>How many times the design's density (100 pixels a world unit) this camera draws at, when it draws detail; 1 otherwise.</summary>
    public float DetailScale => DrawsDetail ? MathF.Max(1f, PixelHeight / (2f * OrthographicSize * Sprite.DefaultPixelsPerUnit)) : 1f;

    /// <summary>
    /// Set before the camera is enabled: it draws among the screen layers at this order (over every canvas of a
    /// lower order), onto the game view without clearing, instead of before them. It is then not one of the
    /// world's cameras, so it is never taken for the main one.
    /// </summary>
    public int? ScreenLayerOrder { get; set; }

    public int PixelWidth => TargetTexture?.Width ?? World.Screen.Width;

    public int PixelHeight => TargetTexture?.Height ?? World.Screen.Height;

    public float Aspect => PixelWidth / (float)PixelHeight;

    public float HalfHeight => OrthographicSize;

    public float HalfWidth => OrthographicSize * Aspect;

    /// <summary>World space to clip space (-1..1).</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var c = Transform.Position;
            return Matrix4x4.CreateOrthographicOffCenter(c.X - HalfWidth, c.X + HalfWidth, c.Y - HalfHeight, c.Y + HalfHeight, -1f, 1f);
        }
    }

    public bool Draws(GameObject target) => (CullingMask & (1 << target.Layer)) != 0;

    /// <summary>A screen point (pixels; z = distance in front of the camera) as a world point.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        ViewportToWorldPoint(new Vector3(screen.X / PixelWidth, screen.Y / PixelHeight, screen.Z));

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * PixelWidth, v.Y * PixelHeight, v.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var c = Transform.Position;
        return new Vector3(c.X + (((viewport.X * 2f) - 1f) * HalfWidth), c.Y + (((viewport.Y * 2f) - 1f) * HalfHeight), c.Z + viewport.Z);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var c = Transform.Position;
        return new Vector3((((world.X - c.X) / HalfWidth) + 1f) / 2f, (((world.Y - c.Y) / HalfHeight) + 1f) / 2f, world.Z - c.Z);
    }

    /// <summary>Draws the scene once now into <see cref="TargetTexture"/> (or the game view).</summary>
    public void Render() => World.Renderer.RenderNow(this);

    protected internal override void OnEnable()
    {
        if (ScreenLayerOrder is null)
        {
            World.Renderer.AddCamera(this);
            return;
        }

        screenLayer ??= new CameraScreenLayer(this);
        World.Renderer.AddLayer(screenLayer);
    }

    protected internal override void OnDisable()
    {
        World.Renderer.RemoveCamera(this);
        if (screenLayer is not null)
        {
            World.Renderer.RemoveLayer(screenLayer);
        }
    }
}
