using SkiaSharp;
using TolviDressUp.Content.Characters;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The packed collection atlas: for every part a collection grants or the fortune wheel gives, its button picture ("_Btn") and the dimmed
/// button of a stage not yet claimed ("_Btn_Deem"), and the dimmed sprite the collection's character preview
/// wears for it ("_Deem", with its sleeves and back pieces); the hair styles and eyes also under the group names
/// "Hair_", "Hairs_" and "Eyes_" + number; and the stage menus a collection can unlock ("obj_type_seq_" + type).
/// </summary>
public static class CollectionArt
{
    public const string AtlasName = "AllCollectionAtlas0";

    private static readonly SKColor dimTint = new(110, 100, 112);

    private static readonly Lazy<IReadOnlyList<string>> names = new(() => [.. Sources(PartCatalogue.All()).SelectMany(s => s.Names)]);

    public static IReadOnlyList<string> Names => names.Value;

    /// <summary>Stage menus, by object type number, a collection can grant.</summary>
    private static IEnumerable<FriendType> StageMenus => Enum.GetValues<FriendType>().Where(f => f != FriendType.Char);

    public static void Write(PackageOutput output, IReadOnlyList<RenderedPart> parts, IReadOnlyList<ArtSprite> thumbnails)
    {
        var sprites = Draw(parts, thumbnails).ToList();
        AtlasPacker.Write(output, AtlasName, sprites, 2048);
        foreach (var sprite in sprites)
        {
            sprite.Bitmap.Dispose();
        }
    }

    public static IEnumerable<ArtSprite> Draw(IReadOnlyList<RenderedPart> parts, IReadOnlyList<ArtSprite> thumbnails)
    {
        var thumbnailByName = thumbnails.ToDictionary(t => t.Name, StringComparer.Ordinal);
        var partByName = parts.Where(p => p.Variant == PartVariant.Plain).ToDictionary(p => p.SpriteName, StringComparer.Ordinal);
        foreach (var source in Sources(parts.Where(p => p.Variant == PartVariant.Plain).Select(p => p.Source).ToList()))
        {
            foreach (var sprite in source.Draw(thumbnailByName, partByName))
            {
                yield return sprite;
            }
        }
    }

    private static IEnumerable<CollectionItem> Sources(IReadOnlyList<PartDrawing> drawings)
    {
        var byName = drawings.ToDictionary(d => d.SpriteName, StringComparer.Ordinal);

        // A piece another part brings (sleeves, the right eye) is collected with that part, not on its own.
        var brought = drawings.Select(d => d.Link).ToHashSet(StringComparer.Ordinal);
        foreach (var drawing in drawings.Where(d => d.ItemType is ItemType.spItem or ItemType.wheelItem && !brought.Contains(d.SpriteName) && !SpriteNames.IsHand(d.Layer)))
        {
            var worn = new List<string>();
            for (var next = drawing.SpriteName; next.Length > 0 && byName.TryGetValue(next, out var d); next = d.Link)
            {
                worn.Add(next);
            }

            yield return new CollectionItem(drawing.SpriteName, [drawing.SpriteName, .. GroupNames(drawing)], worn);
        }

        foreach (var menu in StageMenus)
        {
            yield return new CollectionItem(null, [$"obj_type_seq_{(int)menu}"], []) { Menu = menu.ToString() };
        }
    }

    private static string[] GroupNames(PartDrawing drawing) => drawing.Layer switch
    {
        OrderType.FrontHair => [$"Hair_{drawing.Number}", $"Hairs_{drawing.Number}"],
        OrderType.EyeLeft => [$"Eyes_{drawing.Number}"],
        _ => [],
    };

    public static SKBitmap Copy(SKBitmap source) => Redrawn(source, null);

    public static SKBitmap Dimmed(SKBitmap source) => Redrawn(source, SKColorFilter.CreateBlendMode(dimTint, SKBlendMode.Modulate));

    private static SKBitmap Redrawn(SKBitmap source, SKColorFilter? filter) => ArtCanvas.Draw(source.Width, source.Height, c =>
    {
        using var paint = new SKPaint { ColorFilter = filter };
        using var image = SKImage.FromBitmap(source);
        c.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        filter?.Dispose();
    });
}
