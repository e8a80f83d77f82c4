namespace TolviDressUp.Engine;

/// <summary>
/// Lays out a canvas: sizes are computed from the leaves up (content size fitters), then groups place their
/// children from the root down.
/// </summary>
internal static class LayoutPass
{
    public static void Run(RectTransform root)
    {
        Size(root);
        Arrange(root);
    }

    private static void Size(Transform node)
    {
        if (!node.GameObject.ActiveInHierarchy)
        {
            return;
        }

        foreach (var child in node.Children)
        {
            Size(child);
        }

        foreach (var c in node.GameObject.Components)
        {
            if (c is ILayoutSizer { } sizer && c.Enabled)
            {
                sizer.ComputeSize();
            }
        }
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
