namespace TolviDressUp.Engine;

/// <summary>
/// Lays out a canvas: sizes are computed from the leaves up (content size fitters), then groups place their
/// children from the root down. A size can depend on one a group above has just set (a wrapped text's or a
/// grid's height on its width), so sizes are computed once more and, if any changed, everything is placed again.
/// </summary>
internal static class LayoutPass
{
    public static void Run(RectTransform root)
    {
        Size(root);
        Arrange(root);
        if (Size(root))
        {
            Arrange(root);
        }
    }

    /// <summary>True when a sizer changed its element's size.</summary>
    private static bool Size(Transform node)
    {
        if (!node.GameObject.ActiveInHierarchy)
        {
            return false;
        }

        var changed = false;
        foreach (var child in node.Children)
        {
            changed |= Size(child);
        }

        foreach (var c in node.GameObject.Components)
        {
            if (c is ILayoutSizer { } sizer && c.Enabled)
            {
                var before = (node as RectTransform)?.SizeDelta;
                sizer.ComputeSize();
                changed |= (node as RectTransform)?.SizeDelta != before;
            }
        }

        return changed;
    }

    private static void Arrange(Transform node)
    {
        if (!node.GameObject.ActiveInHierarchy)
        {
            return;
        }

        foreach (var c in node.GameObject.Components)
        {
            if (c is ILayoutGroup { } group && c.Enabled)
            {
                group.ArrangeChildren();
            }
        }

        foreach (var child in node.Children)
        {
            Arrange(child);
        }
    }
}
