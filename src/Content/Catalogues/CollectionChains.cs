using TolviDressUp.Content.Characters;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Catalogues;

/// <summary>
/// The collections, one a tab, each the chain of <see cref="CollectionParts"/>: a stage per part, the last part
/// the final reward. The game opens only the first and shows the other two as coming, but their stages are
/// real, so opening them needs no new content. Every third stage of a chain, the first included, is a bonus
/// stage; the others ask for up to two advertisement parts and one store part of the stage's family, which the
/// player can always get, and no part is asked for twice.
/// </summary>
public static class CollectionChains
{
    private const int bonusEvery = 3;
    private const int adRequirements = 2;
    private const int storeRequirements = 1;

    public static IReadOnlyList<CollectionChain> Build(IReadOnlyList<PartDrawing> parts)
    {
        var used = new HashSet<ItemReference>();
        return CollectionParts.All.Select((chain, number) =>
        {
            var collected = chain.Select(p => Collected(parts, p.Layer, p.Number)).ToList();
            var stages = collected.SkipLast(1)
                .Select((part, index) => new CollectionStage(PartReferences.Of(part), index % bonusEvery == 0 ? [] : Requirements(parts, part.Layer, used)))
                .ToList();
            return new CollectionChain(number, stages, PartReferences.Of(collected[^1]));
        }).ToList();
    }

    private static PartDrawing Collected(IReadOnlyList<PartDrawing> parts, OrderType layer, int number) =>
        parts.FirstOrDefault(p => p.Layer == layer && p.Number == number && p.ItemType == ItemType.spItem)
        ?? throw new InvalidOperationException($"{SpriteNames.Of(layer, number)} is no collection part of the catalogue.");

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
