using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using TolviDressUp.Content.Art;
using TolviDressUp.Content.Catalogues;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Stage;

/// <summary>
/// Writes the stage items: one picture per item at "Sprites/&lt;atlas&gt;/&lt;type code&gt;.png" with its twice-as-large
/// twin under "Sprites2x/" for large exports, the default background, and the six stage-item catalogues to "XML/";
/// and draws the items' interface thumbnails.
/// </summary>
public static class StageGenerator
{
    /// <summary>Drawing room around a trimmed picture, so art that strays past its area is kept.</summary>
    private const int trimRoom = 60;

    private const int trimMargin = 6;

    /// <summary>Writes every stage sprite and catalogue; returns each item's interface thumbnail, named by its type code, in group and catalogue order.</summary>
    public static IReadOnlyList<ArtSprite> Write(PackageOutput output, string fontsFolder)
    {
        using var fonts = new LetteringFonts(fontsFolder);
        var groups = StageCatalogue.Groups(fonts);
        var items = groups.SelectMany(g => g.Items.Select(item => (g.Atlas, Background: g.SeqName == XMLManager.bgSeqSt, Item: item))).ToList();
        var thumbnails = new ArtSprite[items.Count];

        // Backgrounds are the slow ones: start them first so the small pictures fill the gaps.
        var order = Enumerable.Range(0, items.Count).OrderByDescending(i => items[i].Item.Width * items[i].Item.Height);
        Parallel.ForEach(order, i =>
        {
            var (atlas, background, item) = items[i];
            using var bitmap = WritePicture(output, atlas, item);
            thumbnails[i] = new ArtSprite(item.TypeCode, background ? StageThumbnail.OfScene(bitmap) : StageThumbnail.OfItem(bitmap));
        });
        WritePicture(output, "Background", BackgroundCatalogue.Default()).Dispose();
        foreach (var group in groups)
        {
            output.Write(Path.Combine("XML", group.Document + ".xml"), Catalogue(group));
        }

        return thumbnails;
    }

    private static SKBitmap WritePicture(PackageOutput output, string atlas, StageDrawing item)
    {
        var (bitmap, area) = RenderWithArea(item);
        var path = Path.Combine("Sprites", atlas, item.TypeCode + ".png");
        output.Write(path, PngEncoder.Encode(bitmap.Width, bitmap.Height, ArtCanvas.Pixels(bitmap)));
        using var detail = RenderDetail(item, area, ResourceStore.DetailScale);
        output.Write(ResourceStore.DetailPathOf(path), PngEncoder.Encode(detail.Width, detail.Height, ArtCanvas.Pixels(detail)));
        return bitmap;
    }

    public static SKBitmap Render(StageDrawing item) => RenderWithArea(item).Bitmap;

    /// <summary>The same area of the item drawn <paramref name="scale"/> times as large, so it lies exactly over the picture.</summary>
    public static SKBitmap RenderDetail(StageDrawing item, SKRectI area, int scale) =>
        ArtCanvas.Draw(area.Width * scale, area.Height * scale, c =>
        {
            c.Scale(scale);
            c.Translate(-area.Left, -area.Top);
            using var larger = StagePen.DrawingLarger(scale);
            item.Draw(c);
        });

    // The picture and the area of the item's own drawing space it shows (all of it, or the trimmed crop).
    private static (SKBitmap Bitmap, SKRectI Area) RenderWithArea(StageDrawing item)
    {
        if (!item.Trimmed)
        {
            return (ArtCanvas.Draw(item.Width, item.Height, item.Draw), SKRectI.Create(0, 0, item.Width, item.Height));
        }

        using var roomy = ArtCanvas.Draw(item.Width + (2 * trimRoom), item.Height + (2 * trimRoom), c =>
        {
            c.Translate(trimRoom, trimRoom);
            item.Draw(c);
        });
        var drawn = StageThumbnail.DrawnBounds(roomy);
        drawn.Inflate(trimMargin, trimMargin);
        drawn.Intersect(SKRectI.Create(0, 0, roomy.Width, roomy.Height));
        using var subset = new SKBitmap();
        roomy.ExtractSubset(subset, drawn);
        drawn.Offset(-trimRoom, -trimRoom);
        return (subset.Copy(), drawn);
    }

    /// <summary>The group's catalogue document: one row per item with its number, type code and item type.</summary>
    public static byte[] Catalogue(StageGroup group)
    {
        var rows = group.Items.Select((item, i) => new XElement(
            XMLManager.rowSt,
            new XAttribute(XMLManager.item_seqSt, (i + 1).ToString(CultureInfo.InvariantCulture)),
            new XAttribute(group.SeqName, item.TypeCode),
            new XAttribute(XMLManager.itemTypeSt, ((int)item.ItemType).ToString(CultureInfo.InvariantCulture)),
            item.ItemType == ItemType.wheelItem ? new XAttribute(XMLManager.wheelWeightSt, WheelPrizes.WeightOf(item.TypeCode)) : null));
        return PackageXml.Bytes(new XElement(group.Document, rows));
    }
}
