namespace TolviDressUp.Engine;

/// <summary>
/// A glyph as the glyph cache holds it: the page and texture area it was drawn into (no page for a blank
/// glyph) and the bitmap's size and offset from the pen, in pixels with y growing downwards.
/// </summary>
public sealed class CachedGlyph(Texture? page, Rect uv, int width, int height, int offsetX, int offsetY)
{
    public Texture? Page { get; } = page;

    /// <summary>Texture coordinates of the bitmap (0..1, origin top left).</summary>
    public Rect Uv { get; } = uv;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public int OffsetX { get; } = offsetX;

    public int OffsetY { get; } = offsetY;
}
