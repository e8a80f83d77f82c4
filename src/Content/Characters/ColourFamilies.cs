using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>The layer families that can be coloured, seen from the drawing: which layer each variant of a part is drawn on.</summary>
public static class ColourFamilies
{
    public static IEnumerable<OrderType> PlainLayers => PartsColorUtil.PlainLayers;

    public static bool IsColourable(OrderType plain) => PartsColorUtil.IsColourable(plain);

    /// <summary>The layer each variant of a part on <paramref name="plain"/> is drawn on.</summary>
    public static OrderType LayerOf(OrderType plain, PartVariant variant) => variant switch
    {
        PartVariant.Back => PartsColorUtil.ParseBackPartOrder(plain),
        PartVariant.Trans => PartsColorUtil.ParseTransPartOrder(plain),
        _ => plain,
    };
}
