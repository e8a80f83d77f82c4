namespace TolviDressUp.Engine;

/// <summary>What a scroll view does when its content is pulled past an edge.</summary>
public enum ScrollMovement
{
    /// <summary>No limits: the content goes wherever it is dragged.</summary>
    Unrestricted,

    /// <summary>The content can be pulled past an edge with growing resistance and springs back on release.</summary>
    Elastic,

    /// <summary>The content stops at the edges.</summary>
    Clamped,
}
