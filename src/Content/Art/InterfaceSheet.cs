/*
 * Renders the character parts once, builds the interface and collection sprites from them, and
 * writes one PNG contact sheet that shows each family under its heading. Write collects the
 * sprites by name, works out the sheet height from the family name lists, then draws row by row
 * with the same row formula. Place fits each bitmap into its tile. The part, thumbnail and sprite
 * bitmaps stay alive until the PNG is written and are then disposed together.
 */
using SkiaSharp;
using TolviDressUp.Content.Characters;
using TolviDressUp.Engine;

namespace TolviDressUp.Content.Art;

/// <summary>A picture of every drawn interface and collection sprite on a grid, family by family, each with its name.</summary>
public static class InterfaceSheet
{
    private const int columns = 10;
    private const int cell = 220;
    private const int picture = 180;
    private const int heading = 56;

    private static readonly SKColor paper = new(250, 242, 236);
    private static readonly SKColor tile = new(236, 226, 226);

    public static void Write(string path, string labelFont)
    {
        // SKTypeface.FromFile gives null when it can't load a font, so the failure surfaces here,
        // before the costly rendering starts.
        using var typeface = SKTypeface.FromFile(labelFont) ?? throw new InvalidOperationException($"{labelFont} is not a font.");
        var parts = PartGenerator.RenderAll(PartCatalogue.All());
        var thumbnails = PartThumbnails.Draw(parts);
        // ToDictionary throws on a repeated key, so a sprite name used twice across the interface
        // and collection art stops the run.
        var drawn = InterfaceFamilies.Draw(parts).Concat(CollectionArt.Draw(parts, thumbnails)).ToDictionary(s => s.Name, StringComparer.Ordinal);
        List<(string Family, IReadOnlyList<string> Names)> families = [.. InterfaceFamilies.Names, ("Collection atlas", CollectionArt.Names)];
        // Adding columns - 1 rounds the row count up: 11 names give 20 / 10 = 2 rows, so 56 + 440
        // pixels. The advance of y after each family must use the same sum, or the headings drift
        // from the reserved height.
        var height = families.Sum(f => heading + (((f.Names.Count + columns - 1) / columns) * cell));
        using var sheet = ArtCanvas.Draw(columns * cell, height, canvas =>
        {
            canvas.Clear(paper);
            using var small = new SKFont(typeface, 17);
            using var large = new SKFont(typeface, 34);
            using var ink = new SKPaint { Color = ArtCanvas.Outline, IsAntialias = true };
            using var back = ArtCanvas.Fill(tile);
            var y = 0f;
            foreach (var (family, names) in families)
            {
                canvas.DrawText(family, 16, y + 42, SKTextAlign.Left, large, ink);
                y += heading;
                for (var i = 0; i < names.Count; i++)
                {
                    // The integer division comes before the multiplication, so index 23 lands at x
                    // = 660 and two rows (440) below y.
                    var (x, top) = ((i % columns) * cell, y + (i / columns * cell));
                    canvas.DrawRoundRect(SKRect.Create(x + 8, top + 4, cell - 16, picture + 8), 12, 12, back);
                    // A listed name without a sprite still gets its tile and label, which makes
                    // the gap visible on the sheet.
                    if (drawn.TryGetValue(names[i], out var sprite))
                    {
                        Place(canvas, sprite.Bitmap, SKRect.Create(x + 20, top + 8, cell - 40, picture));
                    }

                    canvas.DrawText(names[i], x + (cell / 2f), top + picture + 30, SKTextAlign.Center, small, ink);
                }

                y += (names.Count + columns - 1) / columns * cell;
            }
        });
        File.WriteAllBytes(path, PngEncoder.Encode(sheet.Width, sheet.Height, ArtCanvas.Pixels(sheet)));
        foreach (var bitmap in drawn.Values.Select(s => s.Bitmap).Concat(thumbnails.Select(t => t.Bitmap)).Concat(parts.Select(p => p.Bitmap)))
        {
            bitmap.Dispose();
        }
    }

    /// <summary>Draws the sprite at its own size, or smaller to fit, centred in the area.</summary>
    private static void Place(SKCanvas canvas, SKBitmap bitmap, SKRect area)
    {
        // The cap of 1 prevents enlargement. A 360 by 300 picture in a 180 by 180 area takes
        // min(0.5, 0.6) = 0.5 and becomes 180 by 150.
        var scale = Math.Min(1f, Math.Min(area.Width / bitmap.Width, area.Height / bitmap.Height));
        var (w, h) = (bitmap.Width * scale, bitmap.Height * scale);
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, SKRect.Create(area.MidX - (w / 2), area.MidY - (h / 2), w, h), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
