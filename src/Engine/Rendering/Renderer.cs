namespace TolviDressUp.Engine;

/// <summary>Something a camera draws. Order: enclosing sorting groups, then <see cref="SortingOrder"/>, depth and hierarchy.</summary>
public abstract class Renderer : Component
{
    public int SortingOrder { get; set; }

    /// <summary>False when there is nothing to draw (no sprite, no points), so the renderer takes no place in the order.</summary>
    public virtual bool HasContent => true;

    /// <summary>Appends this renderer's geometry in world space.</summary>
    public abstract void Draw(DrawList list);
}
