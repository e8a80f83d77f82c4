using SkiaSharp;
using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Stage;

/// <summary>
/// The 112 × 112 text stickers: a word or a symbol in a pastel colour with a white sticker border and the
/// brown outline around it, tilted a little for life.
/// </summary>
public static class StickerArt
{
    public const int Size = 112;

    /// <summary>A word lettered with <paramref name="typeface"/>, fitted to the sticker.</summary>
    public static Action<SKCanvas> Word(SKTypeface typeface, string text, SKColor colour, float tilt) => c =>
    {
        using var font = new SKFont(typeface, 100) { Embolden = true, Subpixel = true };
        using var path = font.GetTextPath(text, new SKPoint(0, 0));
        Letter(c, path, colour, tilt, 86, 60, bolder: 4.5f);
    };

    /// <summary>A drawn symbol (note, star, heart) fitted to the sticker.</summary>
    public static Action<SKCanvas> Symbol(Func<SKPath> shape, SKColor colour, float tilt) => c =>
    {
        using var path = shape();
        Letter(c, path, colour, tilt, 82, 82, bolder: 0);
    };

    public static SKPath Note() => StageShapes.Union(
        StageShapes.Oval(30, 80, 20, 15),
        StageShapes.Oval(80, 70, 20, 15),
        StageShapes.Box(42, 10, 52, 80),
        StageShapes.Box(92, 0, 102, 70),
        StageShapes.Polygon((42, 10), (102, 0), (102, 18), (42, 28)));

    /// <summary>
    /// Draws the shape fitted to the sticker: brown outline, white border, a thin brown edge, the colour, a shine.
    /// <paramref name="bolder"/> pixels of weight are stroked onto thin lettering so its colour still reads at this size.
    /// </summary>
    private static void Letter(SKCanvas c, SKPath path, SKColor colour, float tilt, float fitWidth, float fitHeight, float bolder)
    {
        var bounds = path.TightBounds;
        var scale = MathF.Min(fitWidth / bounds.Width, fitHeight / bounds.Height);
        var unit = 1 / scale;
        c.Save();
        c.Translate(Size / 2f, Size / 2f);
        c.RotateDegrees(tilt);
        c.Scale(scale);
        c.Translate(-bounds.MidX, -bounds.MidY);
        foreach (var (tone, width) in new[] { (Pastels.EyeDark, 11f), (SKColors.White, 6.5f), (Pastels.EyeDark, 2.8f), (colour, 0f) })
        {
            using var fill = Art.ArtCanvas.Fill(tone);
            c.DrawPath(path, fill);
            if (width + bolder > 0)
            {
                using var stroke = Art.ArtCanvas.Stroke(tone, (width + bolder) * unit);
                c.DrawPath(path, stroke);
            }
        }

        using var shine = Art.ArtCanvas.Fill(new SKColor(255, 255, 255, 110));
        using var band = StageShapes.Box(bounds.Left - 20, bounds.Top - 20, bounds.Right + 20, bounds.Top + (bounds.Height * 0.38f));
        using var lit = new SKPaint { Color = shine.Color, IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = bolder * unit, StrokeJoin = SKStrokeJoin.Round };
        c.Save();
        c.ClipPath(band, SKClipOperation.Intersect, antialias: true);
        c.DrawPath(path, lit);
        c.Restore();
        c.Restore();
    }
}
