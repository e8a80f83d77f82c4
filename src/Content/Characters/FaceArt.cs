namespace TolviDressUp.Content.Characters;

/// <summary>Eyes, eyebrows, noses and mouths, placed on the face every head shares.</summary>
public static class FaceArt
{
    public static IEnumerable<PartDrawing> All() => EyeArt.All().Concat(BrowArt.All()).Concat(NoseArt.All()).Concat(MouthArt.All());
}
