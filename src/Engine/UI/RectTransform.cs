using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// The rectangle of a screen element inside its parent's: anchors (0..1 of the parent), a pivot (0..1 of its
/// own rectangle), the pivot's offset from the anchors and the size beyond the anchors' span. Units are
/// canvas units (design pixels); y grows upwards.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f, 100f);

    internal RectTransform(GameObject gameObject)
        : base(gameObject)
    {
    }

    /// <summary>A new screen element: an object with a rectangle transform.</summary>
    public static GameObject NewObject(World world, string name, Transform? parent = null) =>
        new(world, name, parent, static go => new RectTransform(go));

    internal static RectTransform Create(GameObject gameObject) => new(gameObject);

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - (sizeDelta * pivot);
        set
        {
            var change = value - OffsetMin;
            sizeDelta -= change;
            anchoredPosition += change * (Vector2.One - pivot);
            ApplyTree();
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + (sizeDelta * (Vector2.One - pivot));
        set
        {
            var change = value - OffsetMax;
            sizeDelta += change;
            anchoredPosition += change * pivot;
            ApplyTree();
        }
    }

    /// <summary>Width and height in canvas units.</summary>
    public Vector2 Size => (ParentRect().Size() * (anchorMax - anchorMin)) + sizeDelta;

    /// <summary>The rectangle in its own space: the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Stretches to fill the parent exactly.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        anchoredPosition = Vector2.Zero;
        sizeDelta = Vector2.Zero;
        ApplyTree();
    }

    /// <summary>Sets anchors and pivot to one point of the parent (0..1) and places the element there.</summary>
    public void Place(Vector2 anchor, Vector2 size, Vector2 position = default, Vector2? pivotPoint = null)
    {
        anchorMin = anchor;
        anchorMax = anchor;
        pivot = pivotPoint ?? anchor;
        sizeDelta = size;
        anchoredPosition = position;
        ApplyTree();
    }

    public void SetSize(Vector2 size)
    {
        var span = ParentRect().Size() * (anchorMax - anchorMin);
        SizeDelta = size - span;
    }

    /// <summary>The four corners in world space: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] GetWorldCorners()
    {
        var r = Rect;
        return
        [
            TransformPoint(new Vector3(r.X, r.Y, 0f)),
            TransformPoint(new Vector3(r.X, r.YMax, 0f)),
            TransformPoint(new Vector3(r.XMax, r.YMax, 0f)),
            TransformPoint(new Vector3(r.XMax, r.Y, 0f)),
        ];
    }

    /// <summary>True when a world point, projected on this element's plane, lies inside its rectangle.</summary>
    public bool ContainsWorldPoint(Vector3 world)
    {
        var local = InverseTransformPoint(world);
        return Rect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>Recomputes the local position from the anchors, for this element and everything under it.</summary>
    public void ApplyTree()
    {
        ApplyLayout();
        foreach (var child in Children)
        {
            if (child is RectTransform rect)
            {
                rect.ApplyTree();
            }
        }
    }

    protected override void OnLocalPositionChanged()
    {
        var reference = AnchorReference();
        anchoredPosition = new Vector2(LocalPosition.X, LocalPosition.Y) - reference;
        foreach (var child in Children)
        {
            if (child is RectTransform rect)
            {
                rect.ApplyTree();
            }
        }
    }

    protected override void OnParentChanged() => ApplyTree();

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
        {
            return;
        }

        field = value;
        ApplyTree();
    }

    private void ApplyLayout()
    {
        var position = AnchorReference() + anchoredPosition;
        SetLocalPositionQuietly(new Vector3(position, LocalPosition.Z));
    }

    /// <summary>Where the pivot sits, in the parent's space, when the anchored position is zero.</summary>
    private Vector2 AnchorReference()
    {
        var parent = ParentRect();
        var min = new Vector2(parent.X, parent.Y) + (parent.Size() * anchorMin);
        var max = new Vector2(parent.X, parent.Y) + (parent.Size() * anchorMax);
        return min + ((max - min) * pivot);
    }

    private Rect ParentRect() => Parent is RectTransform rect ? rect.Rect : default;
}
