using System.Globalization;
using System.Xml;
using TolviDressUp.Content.Art;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Characters;

/// <summary>
/// Renders every catalogue part, writes the sprites to "Sprites/Parts1920/&lt;family&gt;/" and the part documents
/// to "XML/" through the catalogue builder, from source catalogues that name the parts by sprite name.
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

    /// <summary>Writes the sprites and the part documents; returns how many sprites there are.</summary>
    public static int Write(string packageFolder)
    {
        var parts = RenderAll(PartCatalogue.All());
        Parallel.ForEach(parts, part =>
        {
            var path = Path.Combine(packageFolder, PartsFolder, SpriteNames.Folder(part.SpriteName), part.SpriteName + ".png");
            PackageFile.WriteIfChanged(path, PngEncoder.Encode(part.Bitmap.Width, part.Bitmap.Height, ArtCanvas.Pixels(part.Bitmap)));
        });
        CatalogueBuilder.Write(Build(parts), Path.Combine(packageFolder, "XML"));
        foreach (var part in parts)
        {
            part.Bitmap.Dispose();
        }

        return parts.Count;
    }

    public static CatalogueBuild Build(IReadOnlyList<RenderedPart> parts)
    {
        var sprites = parts.Select(p => new CatalogueSprite(p.SpriteName, p.Bitmap.Width, p.Bitmap.Height)).ToList();
        var builder = new CatalogueBuilder(LayerTables.CreateOrder(), LayerTables.CreateKind());
        return builder.Build(sprites, Document(XMLManager.xmlPartItemName), Positions(parts), Document(XMLManager.xmlClosetItemName), Document(XMLManager.xmlQuestItemName));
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
