namespace TolviDressUp.Content.Catalogues;

/// <summary>One collection: its number, its stages in order and the reward for clearing them all.</summary>
public sealed record CollectionChain(int Number, IReadOnlyList<CollectionStage> Stages, ItemReference Reward);
