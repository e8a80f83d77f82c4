namespace TolviDressUp.Engine;

/// <summary>A glyph cache entry's identity: the face, the character and the pixel size it was drawn at.</summary>
internal readonly record struct GlyphKey(Font Font, int Codepoint, int PixelSize);
