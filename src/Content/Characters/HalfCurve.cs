namespace TolviDressUp.Content.Characters;

/// <summary>
/// One cubic curve of a <see cref="SymmetricOutline"/>'s first half: its two control points and its end, as
/// multiples of the outline's size across and down from its centre.
/// </summary>
public readonly record struct HalfCurve(float X1, float Y1, float X2, float Y2, float X, float Y);
