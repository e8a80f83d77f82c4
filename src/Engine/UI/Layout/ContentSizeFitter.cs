namespace TolviDressUp.Engine;

/// <summary>
/// Sizes its own rectangle to the preferred size of what is on its object (a layout group, an image, a text;
/// the largest wins, a <see cref="LayoutElement"/> there overrides). It grows and shrinks around the pivot, so a
/// scroll view's content with its pivot at the top grows downwards.
/// </summary>
public sealed class ContentSizeFitter : Component, ILayoutSizer
{
    public FitMode HorizontalFit { get; set; }

    public FitMode VerticalFit { get; set; }

    public void ComputeSize()
    {
        if (Transform is not RectTransform rect)
        {
            return;
        }

        // Width first: a wrapped content's height depends on it.
        Fit(rect, 0, HorizontalFit);
        Fit(rect, 1, VerticalFit);
    }

    private static void Fit(RectTransform rect, int axis, FitMode mode)
    {
        if (mode != FitMode.PreferredSize)
        {
            return;
        }

        var sizeDelta = rect.SizeDelta;
        var anchorSpan = rect.Size[axis] - sizeDelta[axis];
        sizeDelta[axis] = LayoutSizes.Preferred(rect, axis) - anchorSpan;
        rect.SizeDelta = sizeDelta;
    }
}
