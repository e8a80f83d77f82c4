using TolviDressUp.Content.Catalogues;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Every part the game ships, family by family, with how each is obtained. Most parts are basic; the rest are
/// spread over advertisements, store bundles (hair styles, faces and clothes, as the bundles sell them),
/// collections, the fortune wheel and closets. Sleeves, back pieces, the other layers of a hair style and the
/// second eye come with their part, so they share its way.
/// </summary>
public static class PartCatalogue
{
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
        var byName = drawings.ToDictionary(d => d.SpriteName, StringComparer.Ordinal);
        var types = new Dictionary<string, (ItemType Type, int WheelWeight)>(StringComparer.Ordinal);
        foreach (var drawing in drawings)
        {
            var type = PartObtaining.TypeOf(drawing.Layer, drawing.Number);
            if (type == ItemType.nomalItem)
            {
                continue;
            }

            var way = (type, type == ItemType.wheelItem ? WheelPrizes.WeightOf(drawing.Layer, drawing.Number) : 0);
            types[drawing.SpriteName] = way;
            for (var link = drawing.Link; link.Length > 0 && IsCompanion(link); link = byName[link].Link)
            {
                types[link] = way;
            }
        }

        return drawings.Select(d => types.TryGetValue(d.SpriteName, out var way) ? d with { ItemType = way.Type, WheelWeight = way.WheelWeight } : d).ToList();
    }

    /// <summary>A layer whose pieces only ever come with another part: sleeves and back pieces.</summary>
    public static bool IsCompanion(string spriteName)
    {
        var layer = spriteName.Split('_')[0];
        return layer.EndsWith("Back", StringComparison.Ordinal) || layer.EndsWith("Arms", StringComparison.Ordinal);
    }
}
