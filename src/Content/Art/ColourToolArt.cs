/*
 * Paints the sprites used for choosing colours, all from circles and ovals placed in pixel
 * coordinates. Names can be read without drawing anything, while Draw is a lazy iterator: it
 * rasterises one picture per step, in the order of Names, and does the work again on each new
 * enumeration. HueRing is the callback for the one picture that needs a gradient.
 */
using SkiaSharp;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The colour panel's pieces: a white swatch the game tints with its colour, the ring that marks the chosen one,
/// the picker's hue ring and the small pointer that shows the picked point.
/// </summary>
public static class ColourToolArt
{
    public const int RingSize = 440;

    public static IReadOnlyList<string> Names { get; } = ["color_swatch", "color_swatch_frame", "color_picker_ring", "color_picker_pointer"];

    public static IEnumerable<ArtSprite> Draw()
    {
        yield return new ArtSprite("color_swatch", ArtCanvas.Draw(96, 96, c =>
        {
            using var body = ArtCanvas.Fill(SKColors.White);
            using var line = ArtCanvas.Stroke(ArtCanvas.Outline, 5);
            using var gloss = ArtCanvas.Fill(new SKColor(255, 255, 255, 150));
            c.DrawCircle(48, 48, 40, body);
            c.DrawCircle(48, 48, 40, line);
            c.DrawOval(new SKRect(26, 20, 52, 34), gloss);
        }));
        yield return new ArtSprite("color_swatch_frame", ArtCanvas.Draw(120, 120, c =>
        {
            using var halo = ArtCanvas.Stroke(new SKColor(255, 150, 180), 10);
            using var line = ArtCanvas.Stroke(ArtCanvas.Outline, 4);
            c.DrawCircle(60, 60, 50, halo);
            c.DrawCircle(60, 60, 56, line);
            c.DrawCircle(60, 60, 44, line);
        }));
        yield return new ArtSprite("color_picker_ring", ArtCanvas.Draw(RingSize, RingSize, HueRing));
        yield return new ArtSprite("color_picker_pointer", ArtCanvas.Draw(56, 56, c =>
        {
            // Each circle partly covers the one before: the white band hides the inner half of the
            // outer line, leaving dark from radius 20 to 22, white from 13 to 20, dark from 9 to
            // 13 and a clear hole inside.
            using var white = ArtCanvas.Stroke(SKColors.White, 8);
            using var line = ArtCanvas.Stroke(ArtCanvas.Outline, 4);
            c.DrawCircle(28, 28, 20, line);
            c.DrawCircle(28, 28, 16, white);
            c.DrawCircle(28, 28, 11, line);
        }));
    }

    private static void HueRing(SKCanvas c)
    {
        const float centre = RingSize / 2f;
        // Seven stops for six hues: 6 * 60 % 360 wraps to 0, so the sweep ends on the red it began
        // with and shows no seam.
        SKColor[] hues = [.. Enumerable.Range(0, 7).Select(i => SKColor.FromHsv(i * 60 % 360, 70, 100))];
        using var ring = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 52,
            Shader = SKShader.CreateSweepGradient(new SKPoint(centre, centre), hues),
        };
        // With centre at 220 the band covers radii 158 to 210.
        c.DrawCircle(centre, centre, centre - 36, ring);
        using var line = ArtCanvas.Stroke(ArtCanvas.Outline, 6);
        c.DrawCircle(centre, centre, centre - 8, line);
        c.DrawCircle(centre, centre, centre - 64, line);
    }
}
