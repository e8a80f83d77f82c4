namespace TolviDressUp.Engine;

/// <summary>A character placed by a layout: its index in the text, the face drawing it and its pen position on the baseline.</summary>
public readonly record struct PlacedGlyph(int Index, int Codepoint, Font Font, float X, float Baseline);
