namespace TolviDressUp.Game;

/// <summary>
/// Clothes and accessories are coloured by tinting, not by changing layers: a tinted garment keeps its own part
/// code and is drawn from two sprites of its own, a white fill that takes the colour and a see-through overlay of
/// its outline, shading and prints. So a stored character names the same garments whatever their colour.
/// </summary>
public static class GarmentColorUtil
{
    /// <summary>The suffix of a garment sprite's white fill ("Dress_001_Back").</summary>
    public const string BackSuffix = "_Back";

    /// <summary>The suffix of a garment sprite's see-through overlay ("Dress_001_Trans").</summary>
    public const string TransSuffix = "_Trans";

    private static readonly HashSet<KindType> ColourKinds =
    [
        KindType.Shirts, KindType.Pants, KindType.Dress, KindType.Outer, KindType.Shoes, KindType.Stocking,
        KindType.HeadDress, KindType.Bag, KindType.Necktie,
    ];

    // The garments' own layers and the layers of the sleeves and back pieces that come with them.
    private static readonly HashSet<OrderType> TintLayers =
    [
        OrderType.Shirts, OrderType.ShirtsArms, OrderType.Pants, OrderType.Skirt, OrderType.Dress, OrderType.DressArms,
        OrderType.Outer, OrderType.OuterArms, OrderType.OuterBack, OrderType.Shoes, OrderType.Stocking,
        OrderType.HeadDress, OrderType.HeadDressBack, OrderType.Bag, OrderType.BagBack, OrderType.Necktie,
    ];

    /// <summary>The kinds the player colours by tinting.</summary>
    public static IReadOnlySet<KindType> Kinds => ColourKinds;

    /// <summary>The layers whose sprites come with a white fill and an overlay.</summary>
    public static IReadOnlySet<OrderType> Layers => TintLayers;

    public static bool IsColourKind(KindType kind) => ColourKinds.Contains(kind);

    public static bool IsTintLayer(OrderType order) => TintLayers.Contains(order);

    public static string BackSpriteName(string spriteName) => spriteName + BackSuffix;

    public static string TransSpriteName(string spriteName) => spriteName + TransSuffix;
}
