using TolviDressUp.Content.Characters;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Catalogues;

/// <summary>
/// How often the wheel stops on each prize once it shows on an item sector: the weight is weighed against the
/// other sectors' (a miss sector weighs <see cref="FortuneWheelLayout.MissSectorWeight"/>), so a weight of 3 lands
/// a third as often as a miss of weight 9. The three hair layers of a style and the two eyes of a pair share their
/// weight, as they are won together.
/// </summary>
public static class WheelPrizes
{
    private static readonly (OrderType[] Layers, int Number, int Weight)[] parts =
    [
        ([OrderType.BackHair, OrderType.SideHair, OrderType.FrontHair], 19, 3),
        ([OrderType.EyeLeft, OrderType.EyeRight], 15, 4),
        ([OrderType.FeelerHair], 8, 8),
        ([OrderType.Mouth], 9, 8),
        ([OrderType.Shirts], 9, 6),
        ([OrderType.Shoes], 5, 8),
        ([OrderType.HeadDress], 7, 5),
        ([OrderType.Necklace], 3, 10),
        ([OrderType.Bracelet], 4, 10),
        ([OrderType.Bag], 2, 6),
    ];

    private static readonly Dictionary<string, int> stageItems = new(StringComparer.Ordinal)
    {
        ["obj1_sunflower"] = 10,
        ["obj1_watermelon"] = 10,
        ["animal_lamb"] = 4,
        ["bubble_sparkle"] = 8,
    };

    /// <summary>The weight of a part won on the wheel; a part the table does not list has none, which the catalogue refuses.</summary>
    public static int WeightOf(OrderType layer, int number)
    {
        foreach (var (layers, prize, weight) in parts)
        {
            if (prize == number && layers.Contains(layer))
            {
                return weight;
            }
        }

        throw new InvalidOperationException($"{SpriteNames.Of(layer, number)} is won on the wheel but has no weight.");
    }

    /// <summary>The weight of a stage item won on the wheel, by its type code.</summary>
    public static int WeightOf(string stageItem) =>
        stageItems.TryGetValue(stageItem, out var weight) ? weight : throw new InvalidOperationException($"{stageItem} is won on the wheel but has no weight.");
}
