using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The packed interface atlas, written as two halves that the game searches in order: the interface pieces in
/// "AllUIAtlas0", the thumbnails of the parts and stage items in "AllUIAtlas1"; and the collection atlas. The
/// first screens draw only interface pieces, and a page is decoded when first drawn from, so they start
/// without decoding any thumbnail page.
/// </summary>
public static class UiAtlas
{
    public static readonly string[] Halves = ["AllUIAtlas0", "AllUIAtlas1"];

    private const int pageSize = 2048;

    public static void Write(PackageOutput output, RenderedCatalogue parts, IReadOnlyList<ArtSprite> stageThumbnails)
    {
        var pieces = InterfaceFamilies.Draw(parts.Parts);

        // The shared pieces every screen uses come first, so the first screens decode one page.
        var shared = pieces.Where(p => InterfaceArt.Names.Contains(p.Name)).ToList();
        AtlasPacker.Write(output, Halves[0], [shared, pieces.Except(shared).ToList()], pageSize);
        AtlasPacker.Write(output, Halves[1], [.. parts.Thumbnails, .. stageThumbnails], pageSize);
        CollectionArt.Write(output, parts.Parts, parts.Thumbnails);
        foreach (var piece in pieces)
        {
            piece.Bitmap.Dispose();
        }
    }
}
