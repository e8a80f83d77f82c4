namespace TolviDressUp.Engine;

/// <summary>
/// A rasterised glyph: coverage bytes (0..255, top row first) and where its top-left corner sits relative to the
/// pen on the baseline, in pixels with y growing downwards.
/// </summary>
public sealed class GlyphBitmap(int width, int height, int offsetX, int offsetY, byte[] coverage)
{
    public static GlyphBitmap Empty { get; } = new(0, 0, 0, 0, []);

    public int Width { get; } = width;

    public int Height { get; } = height;

    public int OffsetX { get; } = offsetX;

    public int OffsetY { get; } = offsetY;

    public ReadOnlySpan<byte> Coverage => coverage;

    public bool IsEmpty => Width == 0 || Height == 0;
}
