using SkiaSharp;
using TolviDressUp.Content.Art;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// The button picture of every part, named like its sprite: the part with what it is always worn with (sleeves,
/// back pieces, the other eye), drawn again from its shapes at the scale that fits a button, centred on a
/// transparent square. Drawing from the shapes keeps small parts such as noses crisp when they are enlarged.
/// </summary>
public static class PartThumbnails
{
    public const int Size = 150;

    // The margin keeps outlines clear of the button's edge.
    private const int content = 136;

    // Tiny parts are enlarged, but not so far that they look like something else.
    private const float largest = 2.5f;

    public static IReadOnlyList<ArtSprite> Draw(IReadOnlyList<RenderedPart> parts)
    {
        var plain = parts.Where(p => p.Variant == PartVariant.Plain).ToList();
        var byName = plain.ToDictionary(p => p.SpriteName, StringComparer.Ordinal);
        var order = LayerTables.CreateOrder();
        var thumbnails = new ArtSprite[plain.Count];
        Parallel.For(0, plain.Count, i => thumbnails[i] = Thumbnail(plain[i], byName, order));
        return thumbnails;
    }

    private static ArtSprite Thumbnail(RenderedPart part, Dictionary<string, RenderedPart> byName, OrderIntDictionary order)
    {
        var shown = Shown(part, byName);
        // Small pieces worn on both sides would be specks at the scale of the pair: the button shows one.
        var right = part.Layer is OrderType.Bracelet or OrderType.Earring ? Figure.CentreX : PartRenderer.Band.Right;
        var bounds = shown.Select(p => DrawnBounds(p, right)).Where(b => !b.IsEmpty).Aggregate(SKRect.Union);
        var scale = Math.Min(largest, content / Math.Max(bounds.Width, bounds.Height));
        var bitmap = ArtCanvas.Draw(Size, Size, canvas =>
        {
            canvas.Translate(Size / 2f, Size / 2f);
            canvas.Scale(scale);
            canvas.Translate(-bounds.MidX, -bounds.MidY);
            canvas.ClipRect(new SKRect(PartRenderer.Band.Left, PartRenderer.Band.Top, right, PartRenderer.Band.Bottom));
            foreach (var piece in shown.OrderBy(p => order[p.Layer]))
            {
                piece.Source.Draw(new PartPen(canvas, PartVariant.Plain));
            }
        });
        return new ArtSprite(part.SpriteName, bitmap);
    }

    /// <summary>Where the sprite has pixels left of <paramref name="right"/>, on the design canvas.</summary>
    private static SKRect DrawnBounds(RenderedPart part, float right)
    {
        var pixels = ArtCanvas.Pixels(part.Bitmap);
        var (w, h) = (part.Bitmap.Width, part.Bitmap.Height);
        var columns = Math.Clamp((int)MathF.Ceiling(right - part.Left), 0, w);
        int left = int.MaxValue, top = int.MaxValue, last = -1, bottom = -1;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < columns; x++)
            {
                if (pixels[(((y * w) + x) * 4) + 3] != 0)
                {
                    (left, top, last, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(last, x), Math.Max(bottom, y));
                }
            }
        }

        return last < 0 ? SKRect.Empty : new SKRect(part.Left + left, part.Top + top, part.Left + last + 1, part.Top + bottom + 1);
    }

    /// <summary>The part, its chain of linked pieces (a hand comes with a garment but is not part of its picture) and its partner eye.</summary>
    private static List<RenderedPart> Shown(RenderedPart part, Dictionary<string, RenderedPart> byName)
    {
        var shown = new List<RenderedPart> { part };
        for (var link = part.Source.Link; link.Length > 0 && byName.TryGetValue(link, out var linked) && !SpriteNames.IsHand(linked.Layer); link = linked.Source.Link)
        {
            shown.Add(linked);
        }

        var partner = part.Layer switch
        {
            OrderType.EyeLeft => SpriteNames.Of(OrderType.EyeRight, part.Source.Number),
            OrderType.EyeRight => SpriteNames.Of(OrderType.EyeLeft, part.Source.Number),
            _ => null,
        };
        if (partner is not null && byName.TryGetValue(partner, out var eye))
        {
            shown.Add(eye);
        }

        return shown;
    }
}
