using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>One sprite of a part (one variant), cropped to what was drawn, with the crop's top-left corner on the design canvas.</summary>
public sealed record RenderedPart(string SpriteName, OrderType Layer, PartVariant Variant, PartDrawing Source, SKBitmap Bitmap, int Left, int Top)
{
    /// <summary>For a garment, the fill colour its back variant stands for; tinting the back with it gives the plain sprite.</summary>
    public SKColor? Cloth { get; init; }

    /// <summary>A garment's white fill or overlay: a sprite of the part, not a part of the catalogue.</summary>
    public bool IsGarmentTint => Variant != PartVariant.Plain && GarmentColorUtil.IsTintLayer(Layer);
}
