using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// How the parts of each family are obtained, by sprite number; numbers not listed are basic. The three hair
/// layers of a style and the two eyes of a pair share one list, as they are sold and picked together. The store
/// shares are what the hair, face and clothes bundles sell: 21 hair styles, 55 eyes, mouths and noses, and 34
/// shirts, bottoms, outers, shoes and stockings. Collection parts are those of <see cref="CollectionParts"/>,
/// closet parts the outfits of <see cref="ClosetOutfits"/>.
/// The families the store sells as whole tabs (dresses, costumes, glasses, neckties, face accessories,
/// earrings, wings, tails) are all basic: the tab is their price, and a part won or watched for inside a tab
/// not yet bought could not be worn.
/// </summary>
public static class PartObtaining
{
    private static readonly Dictionary<OrderType, Dictionary<int, ItemType>> byLayer = Build(
    [
        ([OrderType.BackHair, OrderType.SideHair, OrderType.FrontHair], ItemType.storeItem, Range(20, 40)),
        ([OrderType.BackHair, OrderType.SideHair, OrderType.FrontHair], ItemType.adItem, [4, 9, 14]),
        ([OrderType.BackHair, OrderType.SideHair, OrderType.FrontHair], ItemType.wheelItem, [19]),
        ([OrderType.FeelerHair], ItemType.adItem, [5]),
        ([OrderType.FeelerHair], ItemType.wheelItem, [8]),
        ([OrderType.EyeLeft, OrderType.EyeRight], ItemType.storeItem, Range(21, 44)),
        ([OrderType.EyeLeft, OrderType.EyeRight], ItemType.adItem, [6, 12, 18]),
        ([OrderType.EyeLeft, OrderType.EyeRight], ItemType.wheelItem, [15]),
        ([OrderType.Mouth], ItemType.storeItem, Range(11, 30)),
        ([OrderType.Mouth], ItemType.adItem, [6]),
        ([OrderType.Mouth], ItemType.wheelItem, [9]),
        ([OrderType.Nose], ItemType.storeItem, Range(6, 16)),
        ([OrderType.Nose], ItemType.adItem, [4]),
        ([OrderType.Eyebrow], ItemType.adItem, [7]),
        ([OrderType.Head], ItemType.adItem, [5]),
        ([OrderType.Shirts], ItemType.storeItem, Range(19, 30)),
        ([OrderType.Shirts], ItemType.adItem, [5, 11]),
        ([OrderType.Shirts], ItemType.wheelItem, [9]),
        ([OrderType.Pants], ItemType.storeItem, Range(9, 12)),
        ([OrderType.Pants], ItemType.adItem, [4]),
        ([OrderType.Skirt], ItemType.storeItem, Range(5, 8)),
        ([OrderType.Skirt], ItemType.adItem, [2]),
        ([OrderType.Outer], ItemType.storeItem, Range(7, 10)),
        ([OrderType.Outer], ItemType.adItem, [3]),
        ([OrderType.Shoes], ItemType.storeItem, Range(8, 12)),
        ([OrderType.Shoes], ItemType.adItem, [3]),
        ([OrderType.Shoes], ItemType.wheelItem, [5]),
        ([OrderType.Stocking], ItemType.storeItem, Range(6, 10)),
        ([OrderType.Stocking], ItemType.adItem, [2]),
        ([OrderType.HeadDress], ItemType.adItem, [1, 4]),
        ([OrderType.HeadDress], ItemType.wheelItem, [7]),
        ([OrderType.Necklace], ItemType.adItem, [2]),
        ([OrderType.Necklace], ItemType.wheelItem, [3]),
        ([OrderType.Bracelet], ItemType.wheelItem, [4]),
        ([OrderType.Bag], ItemType.wheelItem, [2]),
        ([OrderType.Bag], ItemType.adItem, [5]),
        ([OrderType.Gatherbelt], ItemType.adItem, [3]),
        .. CollectionParts.All.SelectMany(c => c).Select(p => (Family(p.Layer), ItemType.spItem, new[] { p.Number })),
    ]);

    public static ItemType TypeOf(OrderType layer, int number)
    {
        if (ClosetOutfits.Contains(SpriteNames.Of(layer, number)))
        {
            return ItemType.closetItem;
        }

        return byLayer.TryGetValue(layer, out var numbers) && numbers.TryGetValue(number, out var type) ? type : ItemType.nomalItem;
    }

    // A hair style is obtained with all its layers, an eye with its pair.
    private static OrderType[] Family(OrderType layer) => layer switch
    {
        OrderType.FrontHair => [OrderType.BackHair, OrderType.SideHair, OrderType.FrontHair],
        OrderType.EyeLeft => [OrderType.EyeLeft, OrderType.EyeRight],
        _ => [layer],
    };

    private static int[] Range(int first, int last) => Enumerable.Range(first, last - first + 1).ToArray();

    private static Dictionary<OrderType, Dictionary<int, ItemType>> Build((OrderType[] Layers, ItemType Type, int[] Numbers)[] spread)
    {
        var table = new Dictionary<OrderType, Dictionary<int, ItemType>>();
        foreach (var (layers, type, numbers) in spread)
        {
            foreach (var layer in layers)
            {
                var ofLayer = table.TryGetValue(layer, out var existing) ? existing : table[layer] = [];
                foreach (var number in numbers)
                {
                    // A number given two ways is a slip in the table, not a choice.
                    if (!ofLayer.TryAdd(number, type))
                    {
                        throw new InvalidOperationException($"{SpriteNames.Of(layer, number)} is obtained two ways.");
                    }
                }
            }
        }

        return table;
    }
}
