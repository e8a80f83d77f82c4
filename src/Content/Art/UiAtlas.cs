namespace TolviDressUp.Content.Art;

/// <summary>
/// The packed interface atlas, written as two halves that the game searches in order: the interface pieces and
/// the first half of the part thumbnails in "AllUIAtlas0", the rest in "AllUIAtlas1".
/// </summary>
public static class UiAtlas
{
    public static readonly string[] Halves = ["AllUIAtlas0", "AllUIAtlas1"];

    private const int pageSize = 2048;

    public static void Write(PackageOutput output, IReadOnlyList<ArtSprite> thumbnails)
    {
        var sorted = thumbnails.OrderBy(t => t.Name, StringComparer.Ordinal).ToList();
        var half = (sorted.Count + 1) / 2;
        AtlasPacker.Write(output, Halves[0], [.. InterfaceArt.Draw(), .. sorted.Take(half)], pageSize);
        AtlasPacker.Write(output, Halves[1], sorted.Skip(half).ToList(), pageSize);
    }
}
