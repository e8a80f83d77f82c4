using System.Globalization;
using System.Xml;
using TolviDressUp.Content.Art;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Renders every catalogue part, writes the sprites to "Sprites/Parts1920/&lt;family&gt;/" (their twice-as-large
/// twins under "Sprites2x/", for large exports) and the part documents to "XML/" through the catalogue builder, from
/// source catalogues that name the parts by sprite name.
/// </summary>
public static class PartGenerator
{
    public const string PartsFolder = "Sprites/Parts1920";

    /// <summary>Every sprite of every part, in the parts folder's order.</summary>
    public static IReadOnlyList<RenderedPart> RenderAll(IReadOnlyList<PartDrawing> drawings)
    {
        var rendered = new IReadOnlyList<RenderedPart>[drawings.Count];
        Parallel.For(0, drawings.Count, i => rendered[i] = PartRenderer.Render(drawings[i]));
        return rendered.SelectMany(r => r)
            .OrderBy(p => SpriteNames.Folder(p.SpriteName), StringComparer.Ordinal)
            .ThenBy(p => p.SpriteName, StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>Writes the sprites and the part documents; returns the rendered parts with their thumbnails for the interface pictures.</summary>
    public static RenderedCatalogue Write(PackageOutput output)
    {
        var parts = RenderAll(PartCatalogue.All());
        Parallel.ForEach(parts, part =>
        {
            var path = Path.Combine(PartsFolder, SpriteNames.Folder(part.SpriteName), part.SpriteName + ".png");
            output.Write(path, PngEncoder.Encode(part.Bitmap.Width, part.Bitmap.Height, ArtCanvas.Pixels(part.Bitmap)));
            using var detail = PartRenderer.RenderDetail(part, ResourceStore.DetailScale);
            output.Write(ResourceStore.DetailPathOf(path), PngEncoder.Encode(detail.Width, detail.Height, ArtCanvas.Pixels(detail)));
        });
        foreach (var (fileName, bytes) in CatalogueBuilder.Files(Build(parts)))
        {
            output.Write(Path.Combine("XML", fileName), bytes);
        }

        return new RenderedCatalogue(parts, PartThumbnails.Draw(parts));
    }

    /// <summary>The part documents of the catalogue's sprites; a garment's fill and overlay are not parts.</summary>
    public static CatalogueBuild Build(IReadOnlyList<RenderedPart> rendered)
    {
        var parts = rendered.Where(p => !p.IsGarmentTint).ToList();
        var sprites = parts.Select(p => new CatalogueSprite(p.SpriteName, p.Bitmap.Width, p.Bitmap.Height)).ToList();
        var builder = new CatalogueBuilder(LayerTables.CreateOrder(), LayerTables.CreateKind());
        var closets = Rows(XMLManager.xmlClosetItemName, ClosetOutfits.All.SelectMany(c => c.Parts.Select(p => (p, c.Closet))), XMLManager.closetSeqSt);
        var quests = Rows(XMLManager.xmlQuestItemName, QuestRewards.All.Select(q => (q.Part, q.Quest)), XMLManager.questSeqSt);
        return builder.Build(sprites, Document(XMLManager.xmlPartItemName), Positions(parts), closets, quests);
    }

    /// <summary>The source position catalogue: one row per sprite with its top-left corner; links, bodies and hands by sprite name.</summary>
    private static XmlDocument Positions(IReadOnlyList<RenderedPart> parts)
    {
        var document = Document(XMLManager.xmlPositionName);
        foreach (var part in parts)
        {
            // Only the plain sprite wears the links; the back and Trans sprites come and go with the colour.
            var plain = part.Variant == PartVariant.Plain;
            var row = document.CreateElement(XMLManager.rowSt);
            row.SetAttribute(XMLManager.item_seqSt, part.SpriteName);
            row.SetAttribute(XMLManager.xSt, part.Left.ToString(CultureInfo.InvariantCulture));
            row.SetAttribute(XMLManager.ySt, part.Top.ToString(CultureInfo.InvariantCulture));
            row.SetAttribute(XMLManager.linkSt, plain ? part.Source.Link : string.Empty);
            row.SetAttribute(XMLManager.bodySt, plain ? part.Source.Body : string.Empty);
            row.SetAttribute(XMLManager.handSt, plain ? part.Source.Hand : string.Empty);
            row.SetAttribute(XMLManager.itemTypeSt, ((int)part.Source.ItemType).ToString(CultureInfo.InvariantCulture));
            if (part.Source.ItemType == ItemType.wheelItem)
            {
                row.SetAttribute(XMLManager.wheelWeightSt, part.Source.WheelWeight.ToString(CultureInfo.InvariantCulture));
            }

            document.DocumentElement!.AppendChild(row);
        }

        return document;
    }

    /// <summary>A source closet-item or quest-item catalogue: one row per part, by sprite name, with the number it belongs to.</summary>
    private static XmlDocument Rows(string rootName, IEnumerable<(string Part, string Owner)> rows, string ownerAttribute)
    {
        var document = Document(rootName);
        foreach (var (part, owner) in rows)
        {
            var row = document.CreateElement(XMLManager.rowSt);
            row.SetAttribute(XMLManager.item_seqSt, part);
            row.SetAttribute(ownerAttribute, owner);
            document.DocumentElement!.AppendChild(row);
        }

        return document;
    }

    private static XmlDocument Document(string rootName)
    {
        var document = new XmlDocument();
        document.AppendChild(document.CreateElement(rootName));
        return document;
    }
}
