using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>One drawn glyph: its corners in the text's space and the part of a glyph page it shows.</summary>
internal readonly record struct GlyphQuad(Texture Texture, Vector2 Min, Vector2 Max, Rect Uv);
