using SkiaSharp;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>The tints of one colouring on the contact sheet: the fur, the hair and the clothes; none leaves those parts plain.</summary>
public sealed record SheetColouring(SKColor? Fur, SKColor? Hair, SKColor? Cloth)
{
    public SKColor? TintOf(OrderType layer) =>
        GarmentColorUtil.IsTintLayer(layer) ? Cloth
        : !ColourFamilies.IsColourable(layer) ? null
        : IsSkin(layer) ? Fur
        : Hair;

    private static bool IsSkin(OrderType layer) => OrderUtil.OrderToKind(layer) is KindType.Body or KindType.Head
        or KindType.HandS or KindType.HandD or KindType.HandO or KindType.HandC;
}
