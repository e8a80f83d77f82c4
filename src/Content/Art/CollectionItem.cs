using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>
/// One thing a collection grants, as the collection atlas holds it: the picture it is drawn from (a part
/// thumbnail, or the tile of a stage menu), the names its button pictures go under, and the sprites its dimmed
/// preview wears.
/// </summary>
public sealed record CollectionItem(string? Thumbnail, string[] BaseNames, IReadOnlyList<string> Worn)
{
    public const string ButtonSuffix = "_Btn";
    public const string DimSuffix = "_Deem";

    public string? Menu { get; init; }

    public IEnumerable<string> Names =>
        BaseNames.SelectMany(n => new[] { n + ButtonSuffix, n + ButtonSuffix + DimSuffix }).Concat(Worn.Select(w => w + DimSuffix));

    public IEnumerable<ArtSprite> Draw(Dictionary<string, ArtSprite> thumbnails, Dictionary<string, RenderedPart> parts)
    {
        using var picture = Thumbnail is { } t ? CollectionArt.Copy(thumbnails[t].Bitmap) : ButtonFace.Tile(Pastels.Cream, MenuGlyphs.Stage[Menu!], pressed: false);
        foreach (var name in BaseNames)
        {
            yield return new ArtSprite(name + ButtonSuffix, CollectionArt.Copy(picture));
            yield return new ArtSprite(name + ButtonSuffix + DimSuffix, CollectionArt.Dimmed(picture));
        }

        foreach (var name in Worn.Where(parts.ContainsKey))
        {
            yield return new ArtSprite(name + DimSuffix, CollectionArt.Dimmed(parts[name].Bitmap));
        }
    }
}
