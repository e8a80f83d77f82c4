using SkiaSharp;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// One screen-left eyebrow as a tapered stroke from the outer end (<see cref="OuterX"/>, <see cref="OuterY"/>) bowed
/// towards (<see cref="BendX"/>, <see cref="BendY"/>) to the inner end; the screen-right brow is its mirror image.
/// </summary>
public sealed record BrowStroke(float OuterX, float OuterY, float BendX, float BendY, float InnerX, float InnerY, float OuterWidth, float InnerWidth)
{
    public SKPath Path(bool mirrored) => FaceShapes.Tapered(new(OuterX, OuterY), new(BendX, BendY), new(InnerX, InnerY), OuterWidth, InnerWidth, mirrored);
}
