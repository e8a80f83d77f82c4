using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Catalogues;

/// <summary>
/// The closets of <see cref="ClosetOutfits"/>, typed by what they hold: a costume makes type 3, a dress type 2,
/// anything else is an everyday outfit, type 1. Grander outfits take more advertisements.
/// </summary>
public static class ClosetCatalogue
{
    public const int EverydayType = 1;
    public const int DressType = 2;
    public const int CostumeType = 3;

    private static readonly Dictionary<int, int> adsByType = new() { [EverydayType] = 2, [DressType] = 3, [CostumeType] = 4 };

    public static IReadOnlyList<ClosetEntry> Build() =>
        ClosetOutfits.All.Select(outfit =>
        {
            var type = TypeOf(outfit.Parts);
            return new ClosetEntry(outfit.Closet, adsByType[type], type, NameKey(outfit.Closet), "closet_" + outfit.Closet, "com.tolvi.dressup.closet_" + outfit.Closet);
        }).ToList();

    public static string NameKey(string closet) => "Closet.Name" + closet;

    private static int TypeOf(string[] parts)
    {
        var layers = parts.Select(p => p.Split('_')[0]).ToList();
        return layers.Contains("Costume") ? CostumeType : layers.Contains("Dress") ? DressType : EverydayType;
    }
}
