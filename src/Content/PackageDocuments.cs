using System.Xml.Linq;

namespace TolviDressUp.Content;

/// <summary>
/// Writes eight of the package's eighteen documents into "XML/": the three save templates with every element
/// the game expects of them, and the five catalogues the content does not fill yet. The part generator writes
/// four (the part, position, closet item and quest item catalogues), the stage generator the six stage-item ones.
/// </summary>
public static class PackageDocuments
{
    private static readonly string[] catalogues =
    [
        "StoreItemData", "OrderButtonData", "ClosetData", "QuestData",
    ];

    /// <summary>Writes every document whose bytes differ from the file there; returns how many it wrote.</summary>
    public static int WriteAll(PackageOutput output)
    {
        var documents = new List<XElement> { ChibiData(), User(), UserHave(), new("CollectionData", new XElement("Collections")) };
        documents.AddRange(catalogues.Select(name => new XElement(name)));
        foreach (var document in documents)
        {
            output.Write(Path.Combine("XML", document.Name.LocalName + ".xml"), PackageXml.Bytes(document));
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
}
