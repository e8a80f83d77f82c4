namespace TolviDressUp.Engine;

/// <summary>
/// Places the active children of its element inside its padding, each anchored to the element's top-left corner
/// (children keep their own pivots), and reports the size the children need so a fitter can size the element.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutGroup, ILayoutElement
{
    public LayoutPadding Padding { get; set; }

    /// <summary>Where the children sit when they take less room than the group has.</summary>
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public RectTransform RectTransform => (RectTransform)Transform;

    public abstract float PreferredWidth { get; }

    public abstract float PreferredHeight { get; }

    public abstract void ArrangeChildren();

    /// <summary>The children taking part, in sibling order: active, with a rectangle, not ignoring layout.</summary>
    protected List<RectTransform> LayoutChildren()
    {
        var result = new List<RectTransform>();
        foreach (var child in Transform.Children)
        {
            if (child is RectTransform rect && child.GameObject is { ActiveInHierarchy: true, IsDestroying: false } && !LayoutSizes.IgnoresLayout(rect))
            {
                result.Add(rect);
            }
        }

        return result;
    }

    /// <summary>0 at the start of the axis (left, top), 0.5 in the middle, 1 at the end (right, bottom).</summary>
    protected float AlignmentFraction(int axis) => axis == 0
        ? ChildAlignment switch
        {
            TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => 0.5f,
            TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => 1f,
            _ => 0f,
        }
        : ChildAlignment switch
        {
            TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => 0.5f,
            TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => 1f,
            _ => 0f,
        };

    protected float PaddingStart(int axis) => axis == 0 ? Padding.Left : Padding.Top;

    protected float PaddingTotal(int axis) => axis == 0 ? Padding.Horizontal : Padding.Vertical;

    /// <summary>
    /// Puts a child on one axis: <paramref name="start"/> is the distance of its left (or top) edge from the group's
    /// left (or top) edge.
    /// </summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float start, float size)
    {
        var anchorMin = child.AnchorMin;
        var anchorMax = child.AnchorMax;
        var sizeDelta = child.SizeDelta;
        var position = child.AnchoredPosition;
        var pivot = child.Pivot;
        anchorMin[axis] = axis == 0 ? 0f : 1f;
        anchorMax[axis] = anchorMin[axis];
        sizeDelta[axis] = size;
        position[axis] = axis == 0 ? start + (pivot.X * size) : -(start + ((1f - pivot.Y) * size));

        // Each setter re-places the child's subtree, and only when its value changed.
        child.AnchorMin = anchorMin;
        child.AnchorMax = anchorMax;
        child.SizeDelta = sizeDelta;
        child.AnchoredPosition = position;
    }

    /// <summary>The child's current size on one axis.</summary>
    protected static float CurrentSize(RectTransform child, int axis) => child.Size[axis];
}
