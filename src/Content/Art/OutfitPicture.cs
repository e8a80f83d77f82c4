using SkiaSharp;
using TolviDressUp.Content.Characters;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Art;

/// <summary>
/// A character wearing some parts, composed from the rendered plain sprites in the game's drawing order and
/// scaled to fit a picture: the default character with the given parts (and their sleeves and hands) in place of
/// what they replace.
/// </summary>
public static class OutfitPicture
{
    public static SKBitmap Draw(IReadOnlyDictionary<string, RenderedPart> parts, IEnumerable<string> wearing, int width, int height)
    {
        var worn = Outfit(parts, wearing);
        var bounds = worn.Select(p => SKRect.Create(p.Left, p.Top, p.Bitmap.Width, p.Bitmap.Height)).Aggregate(SKRect.Union);
        var scale = Math.Min((width - 12) / bounds.Width, (height - 12) / bounds.Height);
        return ArtCanvas.Draw(width, height, canvas =>
        {
            canvas.Translate(width / 2f, height / 2f);
            canvas.Scale(scale);
            canvas.Translate(-bounds.MidX, -bounds.MidY);
            Compose(canvas, worn);
        });
    }

    /// <summary>Draws the character standing with its soles at (<paramref name="x"/>, <paramref name="soles"/>) at <paramref name="scale"/> of its design size.</summary>
    public static void Stand(SKCanvas canvas, IReadOnlyDictionary<string, RenderedPart> parts, float x, float soles, float scale, IEnumerable<string> wearing)
    {
        canvas.Save();
        canvas.Translate(x, soles);
        canvas.Scale(scale);
        canvas.Translate(-Figure.CentreX, -Figure.SoleY);
        Compose(canvas, parts, wearing);
        canvas.Restore();
    }

    /// <summary>Draws the character on the canvas in design-canvas coordinates; the caller places and scales it.</summary>
    public static void Compose(SKCanvas canvas, IReadOnlyDictionary<string, RenderedPart> parts, IEnumerable<string> wearing) =>
        Compose(canvas, Outfit(parts, wearing));

    private static void Compose(SKCanvas canvas, List<RenderedPart> worn)
    {
        var order = LayerTables.CreateOrder();
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var part in worn.OrderBy(p => order[p.Layer]))
        {
            using var image = SKImage.FromBitmap(part.Bitmap);
            canvas.DrawImage(image, part.Left, part.Top, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        }
    }

    /// <summary>The parts drawn: names the package does not have are left out, so a picture never fails on a missing part.</summary>
    private static List<RenderedPart> Outfit(IReadOnlyDictionary<string, RenderedPart> parts, IEnumerable<string> wearing)
    {
        var added = new List<RenderedPart>();
        foreach (var name in wearing)
        {
            for (var next = name; next.Length > 0 && parts.TryGetValue(next, out var part); next = part.Source.Link)
            {
                added.Add(part);
                if (part.Source.Hand.Length > 0 && parts.TryGetValue(part.Source.Hand, out var hand))
                {
                    added.Add(hand);
                }
            }
        }

        var replaced = added.Select(p => OrderUtil.OrderToKind(p.Layer)).ToHashSet();
        if (added.Any(p => p.Layer is OrderType.Dress or OrderType.Costume))
        {
            replaced.UnionWith([KindType.Shirts, KindType.ShirtsArms, KindType.Pants]);
        }

        var handGiven = added.Any(p => SpriteNames.IsHand(p.Layer));
        var kept = ContactSheet.DefaultOutfit.Where(parts.ContainsKey).Select(n => parts[n])
            .Where(p => !replaced.Contains(OrderUtil.OrderToKind(p.Layer)) && !(handGiven && SpriteNames.IsHand(p.Layer)));
        return [.. kept, .. added];
    }
}
