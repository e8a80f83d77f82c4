namespace TolviDressUp.Content.Catalogues;

/// <summary>One stage of a collection: the item claiming it grants and the items the player must own first (none for a bonus stage).</summary>
public sealed record CollectionStage(ItemReference Item, IReadOnlyList<ItemReference> Requirements);
