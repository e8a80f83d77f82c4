using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Every part the game ships, family by family, with how each is obtained. Most parts are basic; the rest are
/// spread over advertisements, store bundles (hair, faces and clothes, as the bundles sell them), collections
/// and the fortune wheel. Sleeves, back pieces and the second eye come with their part, so they share its way.
/// </summary>
public static class PartCatalogue
{
    private static readonly Dictionary<string, ItemType> obtained = new(StringComparer.Ordinal)
    {
        [SpriteNames.Of(OrderType.EyeLeft, 6)] = ItemType.adItem,
        [SpriteNames.Of(OrderType.Mouth, 6)] = ItemType.adItem,
        [SpriteNames.Of(OrderType.FrontHair, 4)] = ItemType.adItem,
        [SpriteNames.Of(OrderType.Glasses, 2)] = ItemType.adItem,
        [SpriteNames.Of(OrderType.Necklace, 2)] = ItemType.adItem,
        [SpriteNames.Of(OrderType.HeadDress, 1)] = ItemType.adItem,
        [SpriteNames.Of(OrderType.Stocking, 2)] = ItemType.adItem,
        [SpriteNames.Of(OrderType.Tail, 2)] = ItemType.adItem,
        [SpriteNames.Of(OrderType.Shirts, 5)] = ItemType.adItem,
        [SpriteNames.Of(OrderType.HeadDress, 4)] = ItemType.adItem,
        [SpriteNames.Of(OrderType.BackHair, 4)] = ItemType.storeItem,
        [SpriteNames.Of(OrderType.FrontHair, 5)] = ItemType.storeItem,
        [SpriteNames.Of(OrderType.BackHair, 3)] = ItemType.storeItem,
        [SpriteNames.Of(OrderType.SideHair, 2)] = ItemType.storeItem,
        [SpriteNames.Of(OrderType.EyeLeft, 7)] = ItemType.storeItem,
        [SpriteNames.Of(OrderType.Mouth, 7)] = ItemType.storeItem,
        [SpriteNames.Of(OrderType.Nose, 2)] = ItemType.storeItem,
        [SpriteNames.Of(OrderType.Shirts, 4)] = ItemType.storeItem,
        [SpriteNames.Of(OrderType.Dress, 1)] = ItemType.storeItem,
        [SpriteNames.Of(OrderType.Skirt, 2)] = ItemType.storeItem,
        [SpriteNames.Of(OrderType.EyeLeft, 8)] = ItemType.spItem,
        [SpriteNames.Of(OrderType.HeadDress, 3)] = ItemType.spItem,
        [SpriteNames.Of(OrderType.Wing, 1)] = ItemType.spItem,
        [SpriteNames.Of(OrderType.Costume, 1)] = ItemType.spItem,
        [SpriteNames.Of(OrderType.Glasses, 3)] = ItemType.spItem,
        [SpriteNames.Of(OrderType.Necklace, 3)] = ItemType.wheelItem,
        [SpriteNames.Of(OrderType.Wing, 2)] = ItemType.wheelItem,
        [SpriteNames.Of(OrderType.Bag, 2)] = ItemType.wheelItem,
        [SpriteNames.Of(OrderType.Earring, 2)] = ItemType.wheelItem,
        [SpriteNames.Of(OrderType.FaceAc, 2)] = ItemType.wheelItem,
    };

    public static IReadOnlyList<PartDrawing> All()
    {
        PartDrawing[] drawings =
        [
            .. BodyArt.All(),
            .. HeadArt.All(),
            .. FaceArt.All(),
            .. HairArt.All(),
            .. TailArt.All(),
            .. HandArt.All(),
            .. ClothesArt.All(),
            .. DressArt.All(),
            .. CostumeArt.All(),
            .. HeadAccessoryArt.All(),
            .. BodyAccessoryArt.All(),
        ];
        var companions = new Dictionary<string, ItemType>(StringComparer.Ordinal);
        foreach (var (name, type) in obtained)
        {
            for (var link = drawings.Single(d => d.SpriteName == name).Link; link.Length > 0 && IsCompanion(link); link = drawings.Single(d => d.SpriteName == link).Link)
            {
                companions[link] = type;
            }
        }

        return drawings.Select(d => d with { ItemType = TypeOf(d, companions) }).ToList();
    }

    /// <summary>A layer whose pieces only ever come with another part: sleeves and back pieces.</summary>
    public static bool IsCompanion(string spriteName)
    {
        var layer = spriteName.Split('_')[0];
        return layer.EndsWith("Back", StringComparison.Ordinal) || layer.EndsWith("Arms", StringComparison.Ordinal);
    }

    private static ItemType TypeOf(PartDrawing drawing, Dictionary<string, ItemType> companions)
    {
        // The right eye is picked with the left eye of its number.
        var name = drawing.Layer == OrderType.EyeRight ? SpriteNames.Of(OrderType.EyeLeft, drawing.Number) : drawing.SpriteName;
        return obtained.TryGetValue(name, out var type) || companions.TryGetValue(name, out type) ? type : drawing.ItemType;
    }
}
