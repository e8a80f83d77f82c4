namespace TolviDressUp.Engine;

/// <summary>How a content size fitter treats one axis.</summary>
public enum FitMode
{
    /// <summary>The size on this axis is left alone.</summary>
    Unconstrained,

    /// <summary>The size on this axis follows the preferred size of the content.</summary>
    PreferredSize,
}
