using System.Globalization;
using System.Text;
using System.Xml;

namespace TolviDressUp.Game;

/// <summary>
/// The authoring tool that makes the part documents from source catalogues that name parts by sprite name:
/// every sprite of the parts folder becomes a part row with its code, and every sprite name in the position,
/// closet-item and quest-item sources becomes that code. Run by the content generator, never by the game.
/// </summary>
public sealed class CatalogueBuilder(OrderIntDictionary order, KindIntDictionary kind)
{
    private const string SpritesSource = "Sprites/Parts1920";

    private static readonly XmlWriterSettings WriterSettings = new()
    {
        Indent = true,
        Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
    };

    /// <param name="sprites">The part sprites in the folder's order.</param>
    /// <param name="item">Source part catalogue; supplies the document element.</param>
    /// <param name="itemPosition">Source positions, keyed by sprite name, with the sprites' top-left corners.</param>
    /// <param name="closetItem">Source closet items, keyed by sprite name.</param>
    /// <param name="questItem">Source quest items, keyed by sprite name.</param>
    public CatalogueBuild Build(IReadOnlyList<CatalogueSprite> sprites, XmlDocument item, XmlDocument itemPosition, XmlDocument closetItem, XmlDocument questItem)
    {
        var codes = new Dictionary<string, string>(StringComparer.Ordinal);
        var parts = new XmlDocument();
        var partRoot = (XmlElement)parts.ImportNode(item.DocumentElement!.CloneNode(deep: false), deep: false);
        parts.AppendChild(partRoot);
        foreach (var sprite in sprites)
        {
            var (layer, spriteNumber) = SplitSpriteName(sprite.Name);
            var sortingNumber = order[layer];
            var code = ParseItemSeq.MakeItemSeq(sortingNumber, spriteNumber);
            if (!codes.TryAdd(sprite.Name, code))
            {
                throw new DataLoadException(SpritesSource, $"the sprite \"{sprite.Name}\" is there twice");
            }

            var row = parts.CreateElement(XMLManager.rowSt);
            row.SetAttribute(XMLManager.item_seqSt, code);
            row.SetAttribute(XMLManager.sprite_numSt, spriteNumber.ToString(CultureInfo.InvariantCulture));
            row.SetAttribute(XMLManager.part_kindSt, kind[OrderUtil.OrderToKind(layer)].ToString(CultureInfo.InvariantCulture));
            row.SetAttribute(XMLManager.part_orderSt, sortingNumber.ToString(CultureInfo.InvariantCulture));
            partRoot.AppendChild(row);
        }

        return new CatalogueBuild(
            parts,
            Positions(itemPosition, sprites, codes),
            WithCodes(closetItem, "closetItem", codes),
            WithCodes(questItem, "questItem", codes));
    }

    /// <summary>The four documents as file names (name + ".xml") and their bytes.</summary>
    public static IEnumerable<(string FileName, byte[] Bytes)> Files(CatalogueBuild build) =>
    [
        (XMLManager.xmlPartItemName + ".xml", Bytes(build.PartItemData)),
        (XMLManager.xmlPositionName + ".xml", Bytes(build.PartItemPositionData)),
        (XMLManager.xmlClosetItemName + ".xml", Bytes(build.ClosetItemData)),
        (XMLManager.xmlQuestItemName + ".xml", Bytes(build.QuestItemData)),
    ];

    /// <summary>Writes the four documents into <paramref name="xmlFolder"/>, leaving unchanged files untouched.</summary>
    public static void Write(CatalogueBuild build, string xmlFolder)
    {
        Directory.CreateDirectory(xmlFolder);
        foreach (var (fileName, bytes) in Files(build))
        {
            var path = Path.Combine(xmlFolder, fileName);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            {
                File.WriteAllBytes(path, bytes);
            }
        }
    }

    /// <summary>A document as the package stores it: indented UTF-8 without a byte order mark.</summary>
    public static byte[] Bytes(XmlDocument document)
    {
        using var buffer = new MemoryStream();
        using (var writer = XmlWriter.Create(buffer, WriterSettings))
        {
            document.Save(writer);
        }

        return buffer.ToArray();
    }

    private static (OrderType Layer, int SpriteNumber) SplitSpriteName(string name)
    {
        var pieces = name.Split('_');
        if (pieces.Length != 2
            || !OrderUtil.TryStringToEnum(pieces[0], out var layer)
            || !int.TryParse(pieces[1], NumberStyles.None, CultureInfo.InvariantCulture, out var spriteNumber))
        {
            throw new DataLoadException(SpritesSource, $"\"{name}\" is not a layer name, \"_\" and a sprite number");
        }

        return (layer, spriteNumber);
    }

    private static XmlDocument Positions(XmlDocument source, IReadOnlyList<CatalogueSprite> sprites, Dictionary<string, string> codes)
    {
        var positions = (XmlDocument)source.CloneNode(deep: true);
        var rows = new Dictionary<string, XmlElement>(StringComparer.Ordinal);
        foreach (var row in positions.DocumentElement!.ChildNodes.OfType<XmlElement>())
        {
            var name = row.GetAttribute(XMLManager.item_seqSt);
            if (!codes.ContainsKey(name) || !rows.TryAdd(name, row))
            {
                throw new DataLoadException("itemPosition", $"the row of \"{name}\" names no sprite of {SpritesSource} or is there twice");
            }
        }

        foreach (var sprite in sprites)
        {
            if (!rows.TryGetValue(sprite.Name, out var row))
            {
                throw new DataLoadException("itemPosition", $"the sprite \"{sprite.Name}\" has no row");
            }

            // The source gives the sprite's top-left corner; the game wants its centre.
            Shift(row, XMLManager.xSt, (int)sprite.Width / 2);
            Shift(row, XMLManager.ySt, (int)sprite.Height / 2);
            row.SetAttribute(XMLManager.item_seqSt, codes[sprite.Name]);
            foreach (var attribute in new[] { XMLManager.linkSt, XMLManager.bodySt, XMLManager.handSt })
            {
                var named = row.GetAttribute(attribute);
                if (named.Length > 0)
                {
                    row.SetAttribute(attribute, CodeOf(named, "itemPosition", codes));
                }
            }
        }

        return positions;
    }

    private static void Shift(XmlElement row, string attribute, int by)
    {
        if (!int.TryParse(row.GetAttribute(attribute), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            throw new DataLoadException("itemPosition", $"\"{attribute}\" of \"{row.GetAttribute(XMLManager.item_seqSt)}\" is not a number");
        }

        row.SetAttribute(attribute, (value + by).ToString(CultureInfo.InvariantCulture));
    }

    private static XmlDocument WithCodes(XmlDocument source, string sourceName, Dictionary<string, string> codes)
    {
        var result = (XmlDocument)source.CloneNode(deep: true);
        foreach (var row in result.DocumentElement!.ChildNodes.OfType<XmlElement>())
        {
            row.SetAttribute(XMLManager.item_seqSt, CodeOf(row.GetAttribute(XMLManager.item_seqSt), sourceName, codes));
        }

        return result;
    }

    private static string CodeOf(string spriteName, string sourceName, Dictionary<string, string> codes) =>
        codes.TryGetValue(spriteName, out var code)
            ? code
            : throw new DataLoadException(sourceName, $"\"{spriteName}\" names no sprite of {SpritesSource}");
}
