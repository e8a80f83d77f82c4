namespace TolviDressUp.Engine;

/// <summary>What a line longer than the rectangle's width does.</summary>
public enum HorizontalWrapMode
{
    /// <summary>Breaks onto the next line.</summary>
    Wrap,

    /// <summary>Runs past the rectangle's sides.</summary>
    Overflow,
}
