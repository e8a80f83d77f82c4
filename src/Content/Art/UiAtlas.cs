using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The packed interface atlas, written as two halves that the game searches in order: the interface pieces and
/// the first half of the thumbnails (parts and stage items) in "AllUIAtlas0", the rest in "AllUIAtlas1"; and
/// the collection atlas.
/// </summary>
public static class UiAtlas
{
    public static readonly string[] Halves = ["AllUIAtlas0", "AllUIAtlas1"];

    private const int pageSize = 2048;

    public static void Write(PackageOutput output, RenderedCatalogue parts, IReadOnlyList<ArtSprite> stageThumbnails)
    {
        var sorted = parts.Thumbnails.Concat(stageThumbnails).OrderBy(t => t.Name, StringComparer.Ordinal).ToList();
        var half = (sorted.Count + 1) / 2;
        var pieces = InterfaceFamilies.Draw(parts.Parts);
        AtlasPacker.Write(output, Halves[0], [.. pieces, .. sorted.Take(half)], pageSize);
        AtlasPacker.Write(output, Halves[1], sorted.Skip(half).ToList(), pageSize);
        CollectionArt.Write(output, parts.Parts, parts.Thumbnails);
        foreach (var piece in pieces)
        {
            piece.Bitmap.Dispose();
        }
    }
}
