namespace TolviDressUp.Content.Characters;

/// <summary>What is worn on the body over the clothes: necklaces, neckties, bracelets, bags, wings behind, stockings and petticoats.</summary>
public static class BodyAccessoryArt
{
    public static IEnumerable<PartDrawing> All() =>
    [
        .. NecklaceArt.All(),
        .. NecktieArt.All(),
        .. BraceletArt.All(),
        .. BagArt.All(),
        .. WingArt.All(),
        .. StockingArt.All(),
        .. GatherbeltArt.All(),
    ];
}
