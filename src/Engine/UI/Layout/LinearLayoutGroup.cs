namespace TolviDressUp.Engine;

/// <summary>
/// Lines its children up along one axis with a gap between them. Sizes it controls come from the children's
/// minimum, preferred and flexible sizes: below the preferred total the children shrink towards their minimums,
/// above it the flexible ones (every one, with force expand) share what is left.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    private readonly int mainAxis;

    private protected LinearLayoutGroup(int mainAxis)
    {
        this.mainAxis = mainAxis;
    }

    /// <summary>Canvas units between neighbouring children.</summary>
    public float Spacing { get; set; }

    /// <summary>Set the children's widths; otherwise each keeps its own.</summary>
    public bool ChildControlWidth { get; set; }

    /// <summary>Set the children's heights; otherwise each keeps its own.</summary>
    public bool ChildControlHeight { get; set; }

    /// <summary>Hand spare width out to every child as if each were flexible.</summary>
    public bool ChildForceExpandWidth { get; set; }

    /// <summary>Hand spare height out to every child as if each were flexible.</summary>
    public bool ChildForceExpandHeight { get; set; }

    /// <summary>Place the last child first.</summary>
    public bool ReverseArrangement { get; set; }

    public override float PreferredWidth => Preferred(0);

    public override float PreferredHeight => Preferred(1);

    public override void ArrangeChildren()
    {
        var children = LayoutChildren();
        if (ReverseArrangement)
        {
            children.Reverse();
        }

        // Widths first: a child's wanted height can depend on the width it was just given.
        var size = RectTransform.Size;
        Arrange(children, 0, size.X);
        Arrange(children, 1, size.Y);
    }

    private float Preferred(int axis)
    {
        var children = LayoutChildren();
        var total = 0f;
        foreach (var child in children)
        {
            var preferred = Sizes(child, axis).Preferred;
            total = axis == mainAxis ? total + preferred : MathF.Max(total, preferred);
        }

        if (axis == mainAxis && children.Count > 1)
        {
            total += Spacing * (children.Count - 1);
        }

        return total + PaddingTotal(axis);
    }

    private void Arrange(List<RectTransform> children, int axis, float groupSize)
    {
        var inner = groupSize - PaddingTotal(axis);
        var start = PaddingStart(axis);
        var align = AlignmentFraction(axis);
        var controls = Controls(axis);
        if (axis != mainAxis)
        {
            foreach (var child in children)
            {
                var (min, preferred, flexible) = Sizes(child, axis);
                var size = !controls ? CurrentSize(child, axis) : flexible > 0f ? MathF.Max(min, inner) : MathF.Max(min, MathF.Min(inner, preferred));
                SetChildAlongAxis(child, axis, start + ((inner - size) * align), size);
            }

            return;
        }

        var sizes = new (float Min, float Preferred, float Flexible)[children.Count];
        var gaps = Spacing * Math.Max(0, children.Count - 1);
        float totalMin = gaps, totalPreferred = gaps, totalFlexible = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            sizes[i] = Sizes(children[i], axis);
            totalMin += sizes[i].Min;
            totalPreferred += sizes[i].Preferred;
            totalFlexible += sizes[i].Flexible;
        }

        var towardsPreferred = 1f;
        var perFlexible = 0f;
        if (inner < totalPreferred)
        {
            towardsPreferred = totalPreferred > totalMin ? Math.Clamp((inner - totalMin) / (totalPreferred - totalMin), 0f, 1f) : 0f;
        }
        else if (totalFlexible > 0f)
        {
            perFlexible = (inner - totalPreferred) / totalFlexible;
        }

        var slots = new float[children.Count];
        var used = gaps;
        for (var i = 0; i < children.Count; i++)
        {
            slots[i] = Mathf.Lerp(sizes[i].Min, sizes[i].Preferred, towardsPreferred) + (sizes[i].Flexible * perFlexible);
            used += slots[i];
        }

        var position = start + ((inner - used) * align);
        for (var i = 0; i < children.Count; i++)
        {
            var size = controls ? slots[i] : CurrentSize(children[i], axis);
            SetChildAlongAxis(children[i], axis, position + ((slots[i] - size) * align), size);
            position += slots[i] + Spacing;
        }
    }

    /// <summary>What a child asks for on one axis; a child whose size the group does not set asks for exactly its size.</summary>
    private (float Min, float Preferred, float Flexible) Sizes(RectTransform child, int axis)
    {
        var flexible = LayoutSizes.Flexible(child, axis);
        if (axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight)
        {
            flexible = MathF.Max(flexible, 1f);
        }

        if (!Controls(axis))
        {
            var size = CurrentSize(child, axis);
            return (size, size, flexible);
        }

        return (LayoutSizes.Min(child, axis), LayoutSizes.Preferred(child, axis), flexible);
    }

    private bool Controls(int axis) => axis == 0 ? ChildControlWidth : ChildControlHeight;
}
