using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// The gap down the front of an open outer: <see cref="TopHalf"/> wide at the neck, narrowing (or widening) to
/// <see cref="MidHalf"/> at <see cref="MidY"/> and to <see cref="BottomHalf"/> at the hem.
/// </summary>
public sealed record OuterOpening(float TopHalf, float MidY, float MidHalf, float BottomHalf)
{
    public SKPath Path() => Sketch.BothSides(s => s.MoveTo(Figure.CentreX + 1, 880).LineTo(Figure.CentreX - TopHalf, 880)
        .QuadTo(Figure.CentreX - TopHalf, MidY - 20, Figure.CentreX - MidHalf, MidY).LineTo(Figure.CentreX - BottomHalf, 1420)
        .LineTo(Figure.CentreX + 1, 1420).Close());
}
