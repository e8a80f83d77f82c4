/*
 * Turns rendered stage pictures into small square thumbnails. OfItem finds the drawn pixels with
 * DrawnBounds and centres them, while OfScene cuts a square from the scene and frames it.
 * StageGenerator also trims sprites with DrawnBounds, so a change to what counts as drawn alters
 * those sprites as well as the thumbnails.
 */
using SkiaSharp;
using TolviDressUp.Content.Art;

namespace TolviDressUp.Content.Stage;

/// <summary>Interface thumbnails: 150 × 150, transparent, the picture centred and scaled to fit about 136 pixels.</summary>
public static class StageThumbnail
{
    public const int Size = 150;
    public const int Fit = 136;

    /// <summary>An item cropped to its drawn pixels, scaled to fit.</summary>
    public static SKBitmap OfItem(SKBitmap picture)
    {
        var drawn = DrawnBounds(picture);
        // The longer side becomes 136: a drawn area of 272 × 100 gets 0.5 and shows as 136 × 50.
        // The cast keeps the division from being a whole-number one.
        var scale = Fit / (float)Math.Max(drawn.Width, drawn.Height);
        return ArtCanvas.Draw(Size, Size, c =>
        {
            // Canvas transforms reach the picture in reverse order: the art's centre moves to the
            // origin, is scaled there, then goes to the thumbnail's middle.
            c.Translate(Size / 2f, Size / 2f);
            c.Scale(scale);
            c.Translate(-drawn.MidX, -drawn.MidY);
            Paint(c, picture);
        });
    }

    /// <summary>A scene shown as a rounded tile of its middle, where characters stand, in a brown frame.</summary>
    public static SKBitmap OfScene(SKBitmap scene)
    {
        var side = scene.Width * 0.9f;
        // For a 1080 × 1920 scene the square is 972 wide, from x = 54 and y = 589.2, centred at
        // 56% of the height.
        var source = SKRect.Create((scene.Width - side) / 2, (scene.Height * 0.56f) - (side / 2), side, side);
        var tile = SKRect.Create((Size - Fit) / 2f, (Size - Fit) / 2f, Fit, Fit);
        return ArtCanvas.Draw(Size, Size, c =>
        {
            using var frame = new SKRoundRect(tile, 22);
            c.Save();
            c.ClipRoundRect(frame, SKClipOperation.Intersect, antialias: true);
            using var image = SKImage.FromBitmap(scene);
            using var paint = new SKPaint { IsAntialias = true };
            c.DrawImage(image, source, tile, new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
            // The clip has to end before the frame is stroked, or the outer half of the 4-wide
            // line would be cut away.
            c.Restore();
            using var line = ArtCanvas.Stroke(ArtCanvas.Outline, 4);
            c.DrawRoundRect(frame, line);
        });
    }

    /// <summary>The smallest rectangle holding every pixel that is not fully transparent.</summary>
    public static SKRectI DrawnBounds(SKBitmap picture)
    {
        var pixels = ArtCanvas.Pixels(picture);
        // Starts inside out, so the first drawn pixel sets all four edges; right stays -1 if
        // nothing is drawn.
        var (left, top, right, bottom) = (picture.Width, picture.Height, -1, -1);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                // Four bytes per pixel with alpha last: in a picture 10 wide, pixel (2, 1) is
                // checked at (10 + 2) × 4 + 3 = 51.
                if (pixels[(((y * picture.Width) + x) * 4) + 3] != 0)
                {
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
                }
            }
        }

        // Right and bottom are exclusive, hence the + 1. A blank picture yields its full area, so
        // callers never get an empty rectangle from a picture that has pixels.
        return right < 0 ? SKRectI.Create(0, 0, picture.Width, picture.Height) : new SKRectI(left, top, right + 1, bottom + 1);
    }

    private static void Paint(SKCanvas canvas, SKBitmap picture)
    {
        using var image = SKImage.FromBitmap(picture);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }
}
