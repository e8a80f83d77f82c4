using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// The parts each collection grants, by collection number, in stage order; the last is the collection's final
/// reward. A hair style stands for its three layers, an eye pair for both eyes. These parts are obtained only
/// through their collection.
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
            (OrderType.EyeLeft, 20), (OrderType.Shirts, 12), (OrderType.Pants, 3), (OrderType.Head, 4), (OrderType.Bracelet, 2),
            (OrderType.Mouth, 8), (OrderType.FrontHair, 18),
        ],
        [
            (OrderType.EyeLeft, 19), (OrderType.Shirts, 10), (OrderType.Pants, 6), (OrderType.Outer, 4), (OrderType.Gatherbelt, 4),
            (OrderType.Nose, 5), (OrderType.FrontHair, 16),
        ],
    ];
}
