namespace TolviDressUp.Content.Characters;

/// <summary>What is worn on the face and head: face stickers, glasses, earrings on the cat ears and head dresses, some with a piece behind the hair.</summary>
public static class HeadAccessoryArt
{
    public static IEnumerable<PartDrawing> All() =>
        FaceAccessoryArt.All().Concat(GlassesArt.All()).Concat(EarringArt.All()).Concat(HeadDressArt.All());
}
