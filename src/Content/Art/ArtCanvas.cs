/*
 * Gives the art code its common ground: bitmaps in a single pixel format, paints with shared
 * settings, and the raw bytes the atlas packer copies. Draw runs a callback on a cleared canvas
 * and hands the finished bitmap to the caller, who owns it.
 */
using SkiaSharp;

namespace TolviDressUp.Content.Art;

/// <summary>A transparent, straight-alpha bitmap to draw one sprite on.</summary>
public static class ArtCanvas
{
    /// <summary>The dark-brown outline every piece of art shares.</summary>
    public static readonly SKColor Outline = new(75, 25, 30);

    /// <summary>
    /// The canvas is disposed as soon as the callback returns, so the callback must not keep it.
    /// </summary>
    public static SKBitmap Draw(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        }

        return bitmap;
    }

    /// <summary>
    /// Each call makes a new paint, which the caller disposes.
    /// </summary>
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width) =>
        new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>The bitmap's RGBA bytes, top row first, straight alpha.</summary>
    public static byte[] Pixels(SKBitmap bitmap)
    {
        if (bitmap.ColorType == SKColorType.Rgba8888 && bitmap.AlphaType == SKAlphaType.Unpremul)
        {
            return bitmap.Bytes;
        }

        // Any other colour or alpha type is first copied into the expected format, because the
        // packer reads four bytes a pixel in RGBA order.
        using var converted = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.CopyTo(converted);
        return converted.Bytes;
    }
}
