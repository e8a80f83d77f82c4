using SkiaSharp;
using TolviDressUp.Content.Art;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Draws a part on design-canvas coordinates and crops it to the drawn pixels. Only the band around the
/// character is rasterised (parts never leave it); a part that reaches the band's edge would be cut, so it is
/// refused. The variants of a colourable part share one crop, so they line up exactly.
/// </summary>
public static class PartRenderer
{
    /// <summary>The band of the design canvas that part art may use.</summary>
    public static readonly SKRectI Band = new(220, 400, 860, 1540);

    public static IReadOnlyList<RenderedPart> Render(PartDrawing drawing)
    {
        var variants = ColourFamilies.IsColourable(drawing.Layer)
            ? new[] { PartVariant.Plain, PartVariant.Back, PartVariant.Trans }
            : [PartVariant.Plain];
        var bitmaps = variants.Select(v => Draw(drawing, v)).ToArray();
        try
        {
            var bounds = DrawnBounds(bitmaps, drawing.SpriteName);
            return variants.Select((v, i) => new RenderedPart(
                SpriteNames.Of(ColourFamilies.LayerOf(drawing.Layer, v), drawing.Number),
                ColourFamilies.LayerOf(drawing.Layer, v),
                v,
                drawing,
                Crop(bitmaps[i], bounds),
                Band.Left + bounds.Left,
                Band.Top + bounds.Top)).ToList();
        }
        finally
        {
            foreach (var bitmap in bitmaps)
            {
                bitmap.Dispose();
            }
        }
    }

    /// <summary>The same crop of the part drawn <paramref name="scale"/> times as large, so it lies exactly over its sprite.</summary>
    public static SKBitmap RenderDetail(RenderedPart part, int scale) =>
        ArtCanvas.Draw(part.Bitmap.Width * scale, part.Bitmap.Height * scale, canvas =>
        {
            canvas.Scale(scale);
            canvas.Translate(-part.Left, -part.Top);
            part.Source.Draw(new PartPen(canvas, part.Variant));
        });

    private static SKBitmap Draw(PartDrawing drawing, PartVariant variant) =>
        ArtCanvas.Draw(Band.Width, Band.Height, canvas =>
        {
            canvas.Translate(-Band.Left, -Band.Top);
            drawing.Draw(new PartPen(canvas, variant));
        });

    private static SKRectI DrawnBounds(SKBitmap[] bitmaps, string name)
    {
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        var (w, h) = (Band.Width, Band.Height);
        foreach (var bitmap in bitmaps)
        {
            var pixels = ArtCanvas.Pixels(bitmap);
            for (var y = 0; y < h; y++)
            {
                var row = pixels.AsSpan(y * w * 4, w * 4);
                for (var x = 0; x < w; x++)
                {
                    if (row[(x * 4) + 3] == 0)
                    {
                        continue;
                    }

                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y);
                }
            }
        }

        if (right < 0)
        {
            throw new InvalidOperationException($"The part {name} draws nothing.");
        }

        if (left == 0 || top == 0 || right == w - 1 || bottom == h - 1)
        {
            throw new InvalidOperationException($"The part {name} reaches the edge of the character band and would be cut.");
        }

        return new SKRectI(left, top, right + 1, bottom + 1);
    }

    private static SKBitmap Crop(SKBitmap source, SKRectI bounds)
    {
        var cropped = new SKBitmap(new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var pixels = ArtCanvas.Pixels(source);
        var target = cropped.GetPixelSpan();
        var rowBytes = bounds.Width * 4;
        for (var y = 0; y < bounds.Height; y++)
        {
            pixels.AsSpan((((bounds.Top + y) * source.Width) + bounds.Left) * 4, rowBytes).CopyTo(target.Slice(y * rowBytes, rowBytes));
        }

        return cropped;
    }
}
