using SkiaSharp;
using TolviDressUp.Content.Art;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// A picture of the catalogue composed from the rendered sprites as the game stacks them (by the layer
/// table's sorting numbers): on top the default character in its own colours and, from the back and Trans
/// sprites and the garments' fills and overlays, in two other colourings, then a dressed-up outfit plain and dyed;
/// below, every other part worn on the default character.
/// </summary>
public static class ContactSheet
{
    /// <summary>The default character's parts; the shirt brings its sleeves.</summary>
    public static readonly string[] DefaultOutfit =
    [
        "Body_001", "Head_001", "EyeLeft_001", "EyeRight_001", "Eyebrow_001", "Nose_001", "Mouth_001", "FrontHair_006",
        "SideHair_001", "BackHair_001", "Shirts_018", "ShirtsArms_018", "Pants_013", "HandS_002", "Shoes_001",
    ];

    /// <summary>A dress with its accessories, to show the garments that the default character does not wear dyed.</summary>
    public static readonly string[] DressedOutfit =
    [
        "Body_001", "Head_001", "EyeLeft_001", "EyeRight_001", "Eyebrow_001", "Nose_001", "Mouth_001", "FrontHair_006",
        "SideHair_001", "BackHair_001", "Dress_002", "DressArms_002", "HandD_002", "Stocking_003", "Shoes_005",
        "HeadDress_002", "HeadDressBack_002", "Bag_002", "BagBack_002",
    ];

    /// <summary>The longest side of a page: picture viewers open pictures up to about this size.</summary>
    public const int MaxPageSide = 16_000;

    private const int columns = 6;

    /// <summary>The parts are shown at the size the editor shows the character in the game's own 540 × 960 window.</summary>
    private static readonly float cellScale = MakingScene.CharacterScale.X / 2;

    private static readonly (string[] Outfit, SheetColouring? Colours)[] header =
    [
        (DefaultOutfit, null),
        (DefaultOutfit, new SheetColouring(new SKColor(120, 120, 132), new SKColor(200, 186, 240), new SKColor(70, 84, 140))),
        (DefaultOutfit, new SheetColouring(new SKColor(255, 255, 255), new SKColor(60, 48, 58), new SKColor(236, 128, 150))),
        (DressedOutfit, null),
        (DressedOutfit, new SheetColouring(null, null, new SKColor(120, 196, 170))),
    ];

    private static readonly SKColor paper = new(255, 246, 238);

    /// <summary>
    /// Writes the sheet; the labels use <paramref name="labelFont"/>, a font file. When <paramref name="layers"/>
    /// names any layers, only their parts are shown below the default character. A sheet taller than a page goes on
    /// in "NAME-2.png", "NAME-3.png" and so on beside <paramref name="path"/>; returns the pages written.
    /// </summary>
    public static IReadOnlyList<string> Write(string path, string labelFont, IReadOnlyCollection<string> layers)
    {
        using var typeface = SKTypeface.FromFile(labelFont) ?? throw new InvalidOperationException($"{labelFont} is not a font.");
        var drawings = PartCatalogue.All();
        var parts = PartGenerator.RenderAll(drawings).ToDictionary(p => p.SpriteName, StringComparer.Ordinal);
        var shown = Showcased(drawings).Where(d => layers.Count == 0 || layers.Contains(OrderUtil.EnumToString(d.Layer))).ToList();
        var band = PartRenderer.Band;
        var (cellW, cellH) = ((int)MathF.Ceiling(band.Width * cellScale), (int)MathF.Ceiling(band.Height * cellScale));
        var width = Math.Max(band.Width * header.Length, columns * cellW);
        var written = new List<string>();
        var pages = Pages(shown.Count, band.Height, cellH);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        for (var page = 0; page < pages.Count; page++)
        {
            var (first, count) = pages[page];
            var top = page == 0 ? band.Height : 0;
            var rows = (count + columns - 1) / columns;
            using var sheet = ArtCanvas.Draw(width, top + (rows * cellH), canvas =>
            {
                canvas.Clear(paper);
                if (page == 0)
                {
                    for (var i = 0; i < header.Length; i++)
                    {
                        Compose(canvas, parts, header[i].Outfit, i * band.Width, 0, 1, header[i].Colours);
                    }
                }

                for (var i = 0; i < count; i++)
                {
                    var (x, y) = ((i % columns) * cellW, top + (i / columns * cellH));
                    var part = shown[first + i];
                    Compose(canvas, parts, Wearing(part, drawings), x, y, cellScale, null);
                    Label(canvas, typeface, part.SpriteName, x + 12, y + 34);
                }
            });
            var file = PagePath(path, page);
            File.WriteAllBytes(file, PngEncoder.Encode(sheet.Width, sheet.Height, ArtCanvas.Pixels(sheet)));
            written.Add(file);
        }

        foreach (var part in parts.Values)
        {
            part.Bitmap.Dispose();
        }

        return written;
    }

    /// <summary>
    /// The parts each page shows, as (first, count), so that no page is taller than <see cref="MaxPageSide"/>: the
    /// first page starts with the default character's <paramref name="header"/>, every page holds whole rows.
    /// </summary>
    public static IReadOnlyList<(int First, int Count)> Pages(int parts, int header, int cellHeight)
    {
        var pages = new List<(int, int)>();
        var first = 0;
        do
        {
            var room = MaxPageSide - (pages.Count == 0 ? header : 0);
            var count = Math.Min(parts - first, room / cellHeight * columns);
            pages.Add((first, count));
            first += count;
        }
        while (first < parts);
        return pages;
    }

    /// <summary>"sheet.png" for the first page, "sheet-2.png" for the second and so on.</summary>
    public static string PagePath(string path, int page) => page == 0
        ? path
        : Path.Combine(Path.GetDirectoryName(path) ?? string.Empty, $"{Path.GetFileNameWithoutExtension(path)}-{page + 1}{Path.GetExtension(path)}");

    /// <summary>
    /// Every part a player picks that the default character does not already wear; sleeves and hands come with
    /// their garments, and a hair style is shown whole with its bangs.
    /// </summary>
    private static IEnumerable<PartDrawing> Showcased(IReadOnlyList<PartDrawing> drawings)
    {
        var linked = drawings.Select(d => d.Link).Concat(drawings.Select(d => d.Hand)).ToHashSet(StringComparer.Ordinal);
        var names = drawings.Select(d => d.SpriteName).ToHashSet(StringComparer.Ordinal);
        return drawings.Where(d => !DefaultOutfit.Contains(d.SpriteName) && !linked.Contains(d.SpriteName) && !SpriteNames.IsHand(d.Layer) && d.Layer != OrderType.EyeRight
            && !(d.Layer is OrderType.BackHair or OrderType.SideHair && names.Contains(SpriteNames.Of(OrderType.FrontHair, d.Number))));
    }

    /// <summary>The default outfit with <paramref name="part"/> (and its links and hand) in place of what it replaces.</summary>
    private static List<string> Wearing(PartDrawing part, IReadOnlyList<PartDrawing> drawings)
    {
        var byName = drawings.ToDictionary(d => d.SpriteName, StringComparer.Ordinal);
        var added = new List<PartDrawing>();
        for (var next = part; next is not null; next = next.Link.Length > 0 ? byName[next.Link] : null)
        {
            added.Add(next);
        }

        if (part.Hand.Length > 0)
        {
            added.Add(byName[part.Hand]);
        }

        // Eyes come in pairs and hair styles in three layers that share the number.
        OrderType[] partners = part.Layer switch
        {
            OrderType.EyeLeft => [OrderType.EyeRight],
            OrderType.FrontHair => [OrderType.SideHair, OrderType.BackHair],
            _ => [],
        };
        foreach (var partner in partners)
        {
            if (byName.TryGetValue(SpriteNames.Of(partner, part.Number), out var drawing))
            {
                added.Add(drawing);
            }
        }

        var replaced = added.Select(d => OrderUtil.OrderToKind(d.Layer)).ToHashSet();

        // A dress or costume takes the place of the shirt and pants; an outer hides the shirt's sleeves.
        if (part.Layer == OrderType.Costume)
        {
            replaced.UnionWith([KindType.Shirts, KindType.ShirtsArms, KindType.Pants, KindType.HandS]);
        }
        else if (part.Layer == OrderType.Dress)
        {
            replaced.UnionWith([KindType.Shirts, KindType.ShirtsArms, KindType.Pants]);
        }
        else if (part.Layer == OrderType.Outer)
        {
            replaced.Add(KindType.ShirtsArms);
        }

        var outfit = DefaultOutfit.Where(name =>
        {
            var layer = OrderUtil.StringToEnum(name.Split('_')[0]);
            return !replaced.Contains(OrderUtil.OrderToKind(layer)) && !(part.Hand.Length > 0 && SpriteNames.IsHand(layer));
        });
        return [.. outfit, .. added.Select(d => d.SpriteName)];
    }

    /// <summary>One character: plain sprites, or tinted back sprites and garment fills under their overlays.</summary>
    private static void Compose(SKCanvas canvas, Dictionary<string, RenderedPart> parts, IEnumerable<string> outfit, float x, float y, float scale, SheetColouring? colouring)
    {
        var order = LayerTables.CreateOrder();
        var worn = new List<(RenderedPart Part, SKColor? Tint)>();
        foreach (var name in outfit)
        {
            var part = parts[name];
            var tint = colouring?.TintOf(part.Layer);
            if (tint is null)
            {
                worn.Add((part, null));
            }
            else if (GarmentColorUtil.IsTintLayer(part.Layer))
            {
                worn.Add((parts[GarmentColorUtil.BackSpriteName(name)], tint));
                worn.Add((parts[GarmentColorUtil.TransSpriteName(name)], null));
            }
            else
            {
                worn.Add((parts[SpriteNames.Of(ColourFamilies.LayerOf(part.Layer, PartVariant.Back), part.Source.Number)], tint));
                worn.Add((parts[SpriteNames.Of(ColourFamilies.LayerOf(part.Layer, PartVariant.Trans), part.Source.Number)], null));
            }
        }

        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.Translate(-PartRenderer.Band.Left, -PartRenderer.Band.Top);
        foreach (var (part, tint) in worn.OrderBy(w => order[w.Part.Layer]))
        {
            using var paint = new SKPaint { IsAntialias = true };
            if (tint is { } colour)
            {
                paint.ColorFilter = SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate);
            }

            using var image = SKImage.FromBitmap(part.Bitmap);
            canvas.DrawImage(image, part.Left, part.Top, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        }

        canvas.Restore();
    }

    private static void Label(SKCanvas canvas, SKTypeface typeface, string text, float x, float y)
    {
        using var font = new SKFont(typeface, 26);
        using var paint = new SKPaint { Color = PartPen.Ink, IsAntialias = true };
        canvas.DrawText(text, x, y, SKTextAlign.Left, font, paint);
    }
}
