namespace TolviDressUp.Engine;

/// <summary>What one renderer added to a draw list: its triangles (a range of the list's indices) and texture.</summary>
public readonly record struct DrawItem(Component Source, Texture Texture, int FirstIndex, int IndexCount, Rect? Clip);
