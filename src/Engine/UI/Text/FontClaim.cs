namespace TolviDressUp.Engine;

/// <summary>A face that draws a range of characters ahead of a set's chain, such as a script the set's first faces draw poorly.</summary>
public readonly record struct FontClaim(Font Font, int First, int Last);
