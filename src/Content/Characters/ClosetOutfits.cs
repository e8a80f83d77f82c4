namespace TolviDressUp.Content.Characters;

/// <summary>
/// The ready-made outfits a closet unlocks as a whole, by closet number: everyday looks, party dresses and
/// costumes. Their parts are obtained only with the closet.
/// </summary>
public static class ClosetOutfits
{
    public static readonly IReadOnlyList<(string Closet, string[] Parts)> All =
    [
        ("1", ["Shirts_016", "Pants_008", "Shoes_006", "Stocking_004"]),
        ("2", ["Shirts_017", "Outer_006", "Shoes_007", "Bag_006"]),
        ("3", ["Dress_009", "HeadDress_009"]),
        ("4", ["Dress_010", "HeadDress_010"]),
        ("5", ["Costume_005"]),
        ("6", ["Shirts_006", "Pants_007", "Stocking_005", "Bag_001"]),
        ("7", ["Shirts_008", "Pants_005", "Outer_002"]),
        ("8", ["Dress_005", "Necklace_005", "Bracelet_001"]),
        ("9", ["Costume_001"]),
        ("10", ["Costume_006"]),
        ("11", ["Shirts_031", "Pants_017", "Shoes_016", "Bag_008", "Necklace_008"]),
        ("12", ["Dress_012", "Shoes_018", "Bracelet_006"]),
    ];

    private static readonly HashSet<string> parts = All.SelectMany(c => c.Parts).ToHashSet(StringComparer.Ordinal);

    public static bool Contains(string spriteName) => parts.Contains(spriteName);
}
