/*
 * Builds one large contact sheet and saves it as a PNG. Write works out the layout first, in three
 * bands from top to bottom: scenes, item cells and thumbnails. It then renders every picture in
 * parallel, derives the thumbnails from those bitmaps, and draws it all onto a single canvas. One
 * flat bitmap array links the steps: scenes come first, cells follow, and the drawing code finds a
 * cell's picture by adding the scene count.
 */
using SkiaSharp;
using TolviDressUp.Content.Art;
using TolviDressUp.Engine;

namespace TolviDressUp.Content.Stage;

/// <summary>
/// A picture of every stage item: the backgrounds (the default one first) at a quarter of their size, then each
/// group's items in cells, labelled with item number, type code and item type; bubbles show their text area;
/// last, every interface thumbnail on a button-like tile.
/// </summary>
public static class StageSheet
{
    private const int columns = 8;
    private const int cell = 300;
    private const int sceneScaleDivisor = 4;
    private static readonly SKColor paper = new(255, 246, 238);
    private static readonly SKColor textArea = new(120, 170, 255, 70);
    private static readonly SKColor buttonColour = new(255, 232, 214);

    public static void Write(string path, string fontsFolder)
    {
        // Must outlive the rendering below, because the text stickers' draw actions hold its
        // typefaces and only use them when they run.
        using var fonts = new LetteringFonts(fontsFolder);
        var groups = StageCatalogue.Groups(fonts);
        // The default background takes index 0, which is why the thumbnails skip the first bitmap
        // and count one scene fewer.
        var scenes = groups[0].Items.Prepend(BackgroundCatalogue.Default()).ToList();
        var cells = groups.Skip(1).SelectMany(g => g.Items.Select((item, i) => (Group: g, Number: i + 1, Item: item))).ToList();
        var (sceneW, sceneH) = (1080 / sceneScaleDivisor, 1920 / sceneScaleDivisor);
        // Whole scenes that fit the sheet's width: 2400 / 270 gives 8.
        var sceneColumns = columns * cell / sceneW;
        // Rounds up, so a part-filled row still gets its space: 9 scenes in 8 columns give (9 + 7)
        // / 8 = 2 rows.
        var sceneRows = (scenes.Count + sceneColumns - 1) / sceneColumns;
        // The extra 40 under each scene holds its label; the drawing loop uses the same row
        // height, so change both together.
        var top = sceneRows * (sceneH + 40);
        var rows = (cells.Count + columns - 1) / columns;
        const int tile = StageThumbnail.Size + 10;
        var tilesPerRow = columns * cell / tile;
        var thumbnailTop = top + (rows * cell);
        var bitmaps = new SKBitmap[scenes.Count + cells.Count];
        // Each pass writes only its own slot, so the array needs no lock and keeps its order
        // whichever picture finishes first.
        Parallel.For(0, bitmaps.Length, i => bitmaps[i] = StageGenerator.Render(i < scenes.Count ? scenes[i] : cells[i - scenes.Count].Item));

        // The buttons as the stage list shows them; the default background has none.
        var thumbnails = bitmaps.Skip(1).Select((b, i) => i < scenes.Count - 1 ? StageThumbnail.OfScene(b) : StageThumbnail.OfItem(b)).ToList();
        using var label = new SKFont(fonts.Korean, 20);
        using var ink = ArtCanvas.Fill(ArtCanvas.Outline);
        // The division runs before the multiplication by the tile size, giving whole rows: with 15
        // tiles per row, 16 thumbnails take 30 / 15 = 2 rows, or 320 pixels.
        using var sheet = ArtCanvas.Draw(columns * cell, thumbnailTop + ((thumbnails.Count + tilesPerRow - 1) / tilesPerRow * tile), c =>
        {
            c.Clear(paper);
            for (var i = 0; i < scenes.Count; i++)
            {
                // Scene 9 falls in column 1 of row 1, at x = 270 and y = 520.
                var (x, y) = ((i % sceneColumns) * sceneW, i / sceneColumns * (sceneH + 40));
                Place(c, bitmaps[i], SKRect.Create(x + 4, y + 4, sceneW - 8, sceneH - 8));
                c.DrawText(scenes[i].TypeCode, x + 8, y + sceneH + 26, SKTextAlign.Left, label, ink);
            }

            for (var i = 0; i < cells.Count; i++)
            {
                var (group, number, item) = cells[i];
                var box = SKRect.Create((i % columns) * cell, top + (i / columns * cell), cell, cell);
                // The bottom inset of 34 keeps the picture clear of the label, whose baseline sits
                // 10 above the cell's edge.
                var shown = Place(c, bitmaps[scenes.Count + i], new SKRect(box.Left + 10, box.Top + 10, box.Right - 10, box.Bottom - 34));
                if (group.Atlas == "TextBox")
                {
                    using var area = ArtCanvas.Fill(textArea);
                    var text = BubbleTextArea.For(number, item.Width, item.Height);
                    // Converts item pixels to sheet pixels. One factor serves both axes because
                    // Place keeps the proportions: an item 560 wide shown 280 wide gives 0.5, so a
                    // text edge at 100 lands 50 from the picture's left.
                    var scale = shown.Width / item.Width;
                    c.DrawRect(new SKRect(shown.Left + (text.Left * scale), shown.Top + (text.Top * scale), shown.Left + (text.Right * scale), shown.Top + (text.Bottom * scale)), area);
                }

                c.DrawText($"{number} {item.TypeCode} ({(int)item.ItemType})", box.Left + 10, box.Bottom - 10, SKTextAlign.Left, label, ink);
            }

            using var button = ArtCanvas.Fill(buttonColour);
            for (var i = 0; i < thumbnails.Count; i++)
            {
                // Tiles are spaced 10 wider than a thumbnail, so an offset of 5 centres each one
                // in its slot.
                var (x, y) = (5 + (i % tilesPerRow * tile), thumbnailTop + 5 + (i / tilesPerRow * tile));
                c.DrawRoundRect(x, y, StageThumbnail.Size, StageThumbnail.Size, 24, 24, button);
                using var image = SKImage.FromBitmap(thumbnails[i]);
                c.DrawImage(image, x, y, new SKSamplingOptions(SKFilterMode.Nearest), null);
            }
        });
        // The path is made absolute first, since a bare file name has an empty directory part,
        // which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, PngEncoder.Encode(sheet.Width, sheet.Height, ArtCanvas.Pixels(sheet)));
        foreach (var bitmap in bitmaps.Concat(thumbnails))
        {
            bitmap.Dispose();
        }
    }

    /// <summary>Draws the picture scaled to fit the box, centred, and returns where it went.</summary>
    private static SKRect Place(SKCanvas canvas, SKBitmap picture, SKRect box)
    {
        // The tighter side decides, and small pictures are enlarged too: a 112 × 112 sticker in a
        // 280 × 256 box grows to 256 × 256, with 12 left free on either side.
        var scale = MathF.Min(box.Width / picture.Width, box.Height / picture.Height);
        var (w, h) = (picture.Width * scale, picture.Height * scale);
        var target = SKRect.Create(box.MidX - (w / 2), box.MidY - (h / 2), w, h);
        using var image = SKImage.FromBitmap(picture);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(image, target, new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
        return target;
    }
}
