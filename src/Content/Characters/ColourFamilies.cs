using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>The fifteen layer families that can be coloured: each plain layer with its back and Trans layers.</summary>
public static class ColourFamilies
{
    private static readonly Dictionary<OrderType, (OrderType Back, OrderType Trans)> families = new()
    {
        [OrderType.BackHair] = (OrderType.BackHairBack, OrderType.BackHairTrans),
        [OrderType.Body] = (OrderType.BodyBack, OrderType.BodyTrans),
        [OrderType.Head] = (OrderType.HeadBack, OrderType.HeadTrans),
        [OrderType.SideHair] = (OrderType.SideHairBack, OrderType.SideHairTrans),
        [OrderType.FrontHair] = (OrderType.FrontHairBack, OrderType.FrontHairTrans),
        [OrderType.FeelerHair] = (OrderType.FeelerHairBack, OrderType.FeelerHairTrans),
        [OrderType.Eyebrow] = (OrderType.EyebrowBack, OrderType.EyebrowTrans),
        [OrderType.HandS] = (OrderType.HandBackS, OrderType.HandTransS),
        [OrderType.OHandS] = (OrderType.OHandBackS, OrderType.OHandTransS),
        [OrderType.HandD] = (OrderType.HandBackD, OrderType.HandTransD),
        [OrderType.OHandD] = (OrderType.OHandBackD, OrderType.OHandTransD),
        [OrderType.HandO] = (OrderType.HandBackO, OrderType.HandTransO),
        [OrderType.OHandO] = (OrderType.OHandBackO, OrderType.OHandTransO),
        [OrderType.HandC] = (OrderType.HandBackC, OrderType.HandTransC),
        [OrderType.OHandC] = (OrderType.OHandBackC, OrderType.OHandTransC),
    };

    public static IEnumerable<OrderType> PlainLayers => families.Keys;

    public static bool IsColourable(OrderType plain) => families.ContainsKey(plain);

    /// <summary>The layer each variant of a part on <paramref name="plain"/> is drawn on.</summary>
    public static OrderType LayerOf(OrderType plain, PartVariant variant) => variant switch
    {
        PartVariant.Back => families[plain].Back,
        PartVariant.Trans => families[plain].Trans,
        _ => plain,
    };
}
