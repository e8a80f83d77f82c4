using TolviDressUp.Content.Characters;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Catalogues;

/// <summary>
/// The collections. The game opens only the first and shows the next two tabs as coming, so the first holds
/// every collection part of the catalogue: one stage each, from eyes and a shirt to a whole hair style,
/// the final reward. Every third stage, the first included, is a bonus stage; the others ask for
/// up to two advertisement parts and one store part of the stage's family, which the player can always get.
/// The two announced collections have no stages yet and name the same reward, so every reference stays real.
/// </summary>
public static class CollectionChains
{
    /// <summary>The collections the tabs show; the game opens the first of them.</summary>
    public const int Announced = 3;

    private const int bonusEvery = 3;
    private const int adRequirements = 2;
    private const int storeRequirements = 1;

    private static readonly OrderType[][] progression =
    [
        [OrderType.EyeLeft, OrderType.EyeRight],
        [OrderType.Shirts],
        [OrderType.Head],
        [OrderType.Shoes],
        [OrderType.Skirt],
        [OrderType.Necklace],
        [OrderType.Bag],
        [OrderType.HeadDress],
        [OrderType.Outer],
        [OrderType.BackHair, OrderType.SideHair, OrderType.FrontHair],
    ];

    public static IReadOnlyList<CollectionChain> Build(IReadOnlyList<PartDrawing> parts)
    {
        var collected = parts
            .Where(p => p.ItemType == ItemType.spItem && !PartCatalogue.IsCompanion(p.SpriteName))
            .DistinctBy(PartReferences.Of)
            .OrderBy(p => Step(p.Layer))
            .ThenBy(p => p.Number)
            .ToList();
        if (collected.Count == 0)
        {
            throw new InvalidOperationException("The part catalogue has no collection parts to make a collection of.");
        }

        var used = new HashSet<ItemReference>();
        var stages = collected.SkipLast(1)
            .Select((part, index) => new CollectionStage(PartReferences.Of(part), index % bonusEvery == 0 ? [] : Requirements(parts, part.Layer, used)))
            .ToList();
        var reward = PartReferences.Of(collected[^1]);
        return Enumerable.Range(0, Announced).Select(number => new CollectionChain(number, number == 0 ? stages : [], reward)).ToList();
    }

    // Layers not in the progression come last, after every family it orders.
    private static int Step(OrderType layer)
    {
        var step = Array.FindIndex(progression, family => family.Contains(layer));
        return step < 0 ? progression.Length : step;
    }

    private static List<ItemReference> Requirements(IReadOnlyList<PartDrawing> parts, OrderType layer, HashSet<ItemReference> used)
    {
        var sources = RequirementLayers(layer);
        var candidates = parts
            .Where(p => sources.Contains(p.Layer) && !PartCatalogue.IsCompanion(p.SpriteName))
            .OrderBy(p => Array.IndexOf(sources, p.Layer))
            .ThenBy(p => p.Number)
            .Select(p => (p.ItemType, Reference: new ItemReference(SeqNames.Item, PartReferences.Code(p.Layer, p.Number))))
            .Where(c => !used.Contains(c.Reference))
            .ToList();
        var chosen = candidates.Where(c => c.ItemType == ItemType.adItem).Take(adRequirements)
            .Concat(candidates.Where(c => c.ItemType == ItemType.storeItem).Take(storeRequirements))
            .Select(c => c.Reference)
            .ToList();
        used.UnionWith(chosen);
        return chosen;
    }

    /// <summary>
    /// Where a stage's required parts come from. A requirement is granted as a single part, which would leave the
    /// rest of a hair style or eye pair locked, so hair stages ask for feelers and eyebrows, eye stages for mouths
    /// and noses.
    /// </summary>
    private static OrderType[] RequirementLayers(OrderType layer) =>
        PartReferences.HairLayers.Contains(layer) ? [OrderType.FeelerHair, OrderType.Eyebrow]
        : PartReferences.EyeLayers.Contains(layer) ? [OrderType.Mouth, OrderType.Nose]
        : [layer];
}
