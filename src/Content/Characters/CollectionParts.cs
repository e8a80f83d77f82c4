using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// The parts each collection grants, by collection number, in stage order; the last is the collection's final
/// reward. A hair style stands for its three layers, an eye pair for both eyes. These parts are obtained only
/// through their collection, so none may be a part players could already wear.
/// </summary>
public static class CollectionParts
{
    public static readonly IReadOnlyList<(OrderType Layer, int Number)[]> All =
    [
        [
            (OrderType.EyeLeft, 8), (OrderType.Shirts, 14), (OrderType.Head, 6), (OrderType.Shoes, 2), (OrderType.Skirt, 3),
            (OrderType.Necklace, 4), (OrderType.Bag, 3), (OrderType.HeadDress, 3), (OrderType.Outer, 5), (OrderType.FrontHair, 17),
        ],
        [
            (OrderType.EyeLeft, 45), (OrderType.Shirts, 32), (OrderType.Pants, 16), (OrderType.Shoes, 13), (OrderType.Outer, 11),
            (OrderType.Necklace, 7), (OrderType.HeadDress, 11), (OrderType.FrontHair, 41),
        ],
        [
            (OrderType.EyeLeft, 46), (OrderType.Shirts, 36), (OrderType.Skirt, 15), (OrderType.Shoes, 14), (OrderType.Bag, 7),
            (OrderType.Bracelet, 5), (OrderType.HeadDress, 12), (OrderType.FrontHair, 42),
        ],
    ];
}
