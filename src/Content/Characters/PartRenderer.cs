using SkiaSharp;
using TolviDressUp.Content.Art;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Draws a part on design-canvas coordinates and crops it to the drawn pixels. Only the band around the
/// character is rasterised (parts never leave it); a part that reaches the band's edge would be cut, so it is
/// refused. The variants of a colourable part or a garment share one crop, so they line up exactly.
/// </summary>
public static class PartRenderer
{
    /// <summary>The band of the design canvas that part art may use.</summary>
    public static readonly SKRectI Band = new(220, 400, 860, 1540);

    public static IReadOnlyList<RenderedPart> Render(PartDrawing drawing)
    {
        if (GarmentColorUtil.IsTintLayer(drawing.Layer))
        {
            return RenderGarment(drawing);
        }

        var variants = ColourFamilies.IsColourable(drawing.Layer)
            ? new[] { PartVariant.Plain, PartVariant.Back, PartVariant.Trans }
            : [PartVariant.Plain];
        var bitmaps = variants.Select(v => Draw(drawing, canvas => new PartPen(canvas, v))).ToArray();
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
            Dispose(bitmaps);
        }
    }

    /// <summary>
    /// A garment's plain sprite and, from the same drawing with its cloth in white and in black, the white fill and the
    /// overlay the game tints it with. Only the colours differ between the three drawings, so they share one crop.
    /// </summary>
    private static IReadOnlyList<RenderedPart> RenderGarment(PartDrawing drawing)
    {
        var fills = new List<SKColor>();
        SKBitmap[] drawn = [Draw(drawing, canvas => new PartPen(canvas, PartVariant.Plain, fill => Noted(fills, fill)))];
        SKBitmap[] dyed = [];
        try
        {
            var bounds = DrawnBounds(drawn, drawing.SpriteName);
            var plain = Crop(drawn[0], bounds);
            var cloth = GarmentTint.ClothOf(plain, fills);
            dyed = [.. new[] { SKColors.White, SKColors.Black }.Select(dye =>
                Draw(drawing, canvas => new PartPen(canvas, PartVariant.Plain, fill => GarmentTint.Dyed(fill, cloth, dye))))];
            using var white = Crop(dyed[0], bounds);
            using var black = Crop(dyed[1], bounds);
            var (back, trans) = GarmentTint.Split(white, black);
            var (left, top) = (Band.Left + bounds.Left, Band.Top + bounds.Top);
            return
            [
                new RenderedPart(drawing.SpriteName, drawing.Layer, PartVariant.Plain, drawing, plain, left, top) { Cloth = cloth },
                new RenderedPart(GarmentColorUtil.BackSpriteName(drawing.SpriteName), drawing.Layer, PartVariant.Back, drawing, back, left, top) { Cloth = cloth },
                new RenderedPart(GarmentColorUtil.TransSpriteName(drawing.SpriteName), drawing.Layer, PartVariant.Trans, drawing, trans, left, top) { Cloth = cloth },
            ];
        }
        finally
        {
            Dispose(drawn);
            Dispose(dyed);
        }
    }

    /// <summary>
    /// The same crop of the part drawn <paramref name="scale"/> times as large, so it lies exactly over its sprite; a
    /// garment's white fill and overlay are split again from its cloth drawn in white and in black at that size.
    /// </summary>
    public static SKBitmap RenderDetail(RenderedPart part, int scale)
    {
        if (!part.IsGarmentTint)
        {
            return DrawLarger(part, scale, canvas => new PartPen(canvas, part.Variant));
        }

        using var white = DrawLarger(part, scale, canvas => new PartPen(canvas, PartVariant.Plain, fill => GarmentTint.Dyed(fill, part.Cloth, SKColors.White)));
        using var black = DrawLarger(part, scale, canvas => new PartPen(canvas, PartVariant.Plain, fill => GarmentTint.Dyed(fill, part.Cloth, SKColors.Black)));
        var (back, trans) = GarmentTint.Split(white, black);
        (part.Variant == PartVariant.Back ? trans : back).Dispose();
        return part.Variant == PartVariant.Back ? back : trans;
    }

    private static SKBitmap DrawLarger(RenderedPart part, int scale, Func<SKCanvas, PartPen> pen) =>
        ArtCanvas.Draw(part.Bitmap.Width * scale, part.Bitmap.Height * scale, canvas =>
        {
            canvas.Scale(scale);
            canvas.Translate(-part.Left, -part.Top);
            part.Source.Draw(pen(canvas));
        });

    private static SKColor Noted(List<SKColor> fills, SKColor fill)
    {
        if (!fills.Contains(fill))
        {
            fills.Add(fill);
        }

        return fill;
    }

    private static SKBitmap Draw(PartDrawing drawing, Func<SKCanvas, PartPen> pen) =>
        ArtCanvas.Draw(Band.Width, Band.Height, canvas =>
        {
            canvas.Translate(-Band.Left, -Band.Top);
            drawing.Draw(pen(canvas));
        });

    private static void Dispose(SKBitmap[] bitmaps)
    {
        foreach (var bitmap in bitmaps)
        {
            bitmap.Dispose();
        }
    }

    private static SKRectI DrawnBounds(SKBitmap[] bitmaps, string name)
    {
        // These starting values lose to any real pixel, and right stays -1 if no pixel has alpha
        // above zero.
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

        // The maxima are inclusive but SKRectI ends are exclusive; without the + 1 a single-pixel
        // part would have width 0.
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
            // Rows are copied without gaps at four bytes a pixel: with Top 2, Left 3 and width
            // 640, the first starts at byte (2 * 640 + 3) * 4 = 5132.
            pixels.AsSpan((((bounds.Top + y) * source.Width) + bounds.Left) * 4, rowBytes).CopyTo(target.Slice(y * rowBytes, rowBytes));
        }

        return cropped;
    }
}
