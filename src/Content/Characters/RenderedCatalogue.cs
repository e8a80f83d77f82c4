using TolviDressUp.Content.Art;

namespace TolviDressUp.Content.Characters;

/// <summary>Every rendered part sprite with every part's thumbnail, kept while the interface pictures are made from them.</summary>
public sealed class RenderedCatalogue(IReadOnlyList<RenderedPart> parts, IReadOnlyList<ArtSprite> thumbnails) : IDisposable
{
    public IReadOnlyList<RenderedPart> Parts { get; } = parts;

    public IReadOnlyList<ArtSprite> Thumbnails { get; } = thumbnails;

    public void Dispose()
    {
        foreach (var bitmap in Parts.Select(p => p.Bitmap).Concat(Thumbnails.Select(t => t.Bitmap)))
        {
            bitmap.Dispose();
        }
    }
}
