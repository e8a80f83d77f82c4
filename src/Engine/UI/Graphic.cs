using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>A visible screen element: a colour, whether it takes touches, and what it draws in its rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether touches can land on it (blocking what is under it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>A second colour multiplied in by a button's state, so a tint never overwrites <see cref="Color"/>.</summary>
    public Color TintMultiplier { get; set; } = Color.White;

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The canvas-space clip of the last build, from the masks around it.</summary>
    public Rect? Clip { get; internal set; }

    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();

    /// <summary>True when the canvas point lies on this graphic (inside its rectangle and clip).</summary>
    public virtual bool Raycast(Vector2 canvasPoint, Matrix4x4 canvasToWorld)
    {
        if (Clip is { } clip && !clip.Contains(canvasPoint))
        {
            return false;
        }

        var world = Vector3.Transform(new Vector3(canvasPoint, 0f), canvasToWorld);
        return RectTransform.ContainsWorldPoint(world);
    }

    /// <summary>Adds this graphic's geometry.</summary>
    public abstract void Populate(GraphicBuilder builder);
}
