using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>The closets' preview pictures, "cloth_" + the closet number in three digits: the default character in the closet's outfit.</summary>
public static class ClosetPreviewArt
{
    public const int Width = 260;
    public const int Height = 360;

    public static IReadOnlyList<string> Names { get; } = [.. ClosetOutfits.All.Select(c => Name(c.Closet))];

    public static string Name(string closet) => $"cloth_{int.Parse(closet, System.Globalization.CultureInfo.InvariantCulture):D3}";

    public static IEnumerable<ArtSprite> Draw(IReadOnlyList<RenderedPart> parts)
    {
        var plain = parts.Where(p => p.Variant == PartVariant.Plain).ToDictionary(p => p.SpriteName, StringComparer.Ordinal);
        return ClosetOutfits.All.Select(c => new ArtSprite(Name(c.Closet), OutfitPicture.Draw(plain, c.Parts, Width, Height)));
    }
}
