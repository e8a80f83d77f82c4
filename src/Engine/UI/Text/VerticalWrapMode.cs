namespace TolviDressUp.Engine;

/// <summary>What lines below the rectangle's bottom do.</summary>
public enum VerticalWrapMode
{
    /// <summary>Are dropped, and nothing is drawn outside the rectangle.</summary>
    Truncate,

    /// <summary>Run past the rectangle's top or bottom.</summary>
    Overflow,
}
