using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace TolviDressUp.Content;

/// <summary>
/// Writes fourteen of the package's eighteen documents into "XML/": the three save templates with every element
/// the game expects of them, and the eleven catalogues the content does not fill yet. The part generator writes
/// the other four (the part, position, closet item and quest item catalogues).
/// </summary>
public static class PackageDocuments
{
    private static readonly string[] catalogues =
    [
        "BGItemData", "Object1ItemData", "Object2ItemData", "AnimalItemData", "TextItemData", "BubbleItemData",
        "StoreItemData", "OrderButtonData", "ClosetData", "QuestData",
    ];

    private static readonly XmlWriterSettings writerSettings = new()
    {
        Indent = true,
        Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
    };

    /// <summary>Writes every document whose bytes differ from the file there; returns how many it wrote.</summary>
    public static int WriteAll(string packageFolder)
    {
        var folder = Path.Combine(packageFolder, "XML");
        Directory.CreateDirectory(folder);
        var documents = new List<XElement> { ChibiData(), User(), UserHave(), new("CollectionData", new XElement("Collections")) };
        documents.AddRange(catalogues.Select(name => new XElement(name)));
        foreach (var document in documents)
        {
            WriteIfChanged(document, Path.Combine(folder, document.Name.LocalName + ".xml"));
        }

        return documents.Count;
    }

    /// <summary>The live stage with its seven empty groups and no save slots.</summary>
    private static XElement ChibiData() =>
        new(
            "ChibiData",
            new XElement("MAIN", Enumerable.Range(0, 7).Select(group => new XElement("ITEM_GROUP", new XAttribute("group_seq", group), new XElement("TR_CHAR")))),
            new XElement("ALL_SLOT"));

    /// <summary>No dates yet, day 0, no coins, no bundles, no collection progress.</summary>
    private static XElement User() =>
        new(
            "User",
            new XElement(
                "DateTime",
                new XElement("FirstDateTime", new XAttribute("time", string.Empty)),
                new XElement("PrevDateTime", new XAttribute("time", string.Empty)),
                new XElement("StartDateTime", new XAttribute("time", string.Empty)),
                new XElement("FortuneWheelSeed", new XAttribute("seed", 0)),
                new XElement("DayCount", new XAttribute("day_count", 0))),
            new XElement("Coins", new XElement("HaveCoins", new XAttribute("coin_seq", 0), new XAttribute("have", 0))),
            new XElement("HaveBundle"),
            new XElement("Collections"));

    /// <summary>Nothing owned; watermark and advertisements on.</summary>
    private static XElement UserHave() =>
        new(
            "UserHave",
            new XElement("WATER_MARK", new XAttribute("rm_water_mark", "False")),
            new XElement("AD", new XAttribute("rm_ad", "False")));

    private static void WriteIfChanged(XElement document, string path)
    {
        using var buffer = new MemoryStream();
        using (var writer = XmlWriter.Create(buffer, writerSettings))
        {
            new XDocument(document).Save(writer);
        }

        // Unchanged files keep their time stamps, so the projects that ship the package copy nothing.
        var bytes = buffer.ToArray();
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            File.WriteAllBytes(path, bytes);
        }
    }
}
