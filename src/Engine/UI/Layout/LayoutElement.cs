namespace TolviDressUp.Engine;

/// <summary>
/// Overrides the sizes a layout group reads from an element (any value below zero is unset and the element's own
/// content decides), or takes the element out of the layout altogether.
/// </summary>
public sealed class LayoutElement : Component
{
    /// <summary>Layout groups skip this element and leave its rectangle as it is.</summary>
    public bool IgnoreLayout { get; set; }

    public float MinWidth { get; set; } = -1f;

    public float MinHeight { get; set; } = -1f;

    public float PreferredWidth { get; set; } = -1f;

    public float PreferredHeight { get; set; } = -1f;

    /// <summary>Share of the space left over once every element has its preferred width.</summary>
    public float FlexibleWidth { get; set; } = -1f;

    /// <summary>Share of the space left over once every element has its preferred height.</summary>
    public float FlexibleHeight { get; set; } = -1f;
}
