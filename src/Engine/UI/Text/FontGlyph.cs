namespace TolviDressUp.Engine;

/// <summary>Where a font set finds a character: the face (null when no face has it), its glyph and advance in that face's units.</summary>
internal readonly record struct FontGlyph(Font? Font, int Glyph, int Advance);
