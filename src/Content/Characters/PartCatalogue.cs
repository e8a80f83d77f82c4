namespace TolviDressUp.Content.Characters;

/// <summary>Every part the game ships, family by family.</summary>
public static class PartCatalogue
{
    public static IReadOnlyList<PartDrawing> All() =>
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
    ];
}
