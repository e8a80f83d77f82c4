namespace TolviDressUp.Content.Characters;

/// <summary>
/// The ready-made outfits a closet unlocks as a whole, by closet number: everyday looks, party dresses and a
/// costume. Their parts are obtained only with the closet.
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
    ];

    private static readonly HashSet<string> parts = All.SelectMany(c => c.Parts).ToHashSet(StringComparer.Ordinal);

    public static bool Contains(string spriteName) => parts.Contains(spriteName);
}
