namespace TolviDressUp.Content.Catalogues;

/// <summary>One store bundle: its number, price in coins, price in won, product id, what it removes and what it grants.</summary>
public sealed record StoreBundle(int Number, int Coin, int Cash, string ProductId, bool RemovesAds, bool RemovesWatermark, IReadOnlyList<ItemReference> Items);
