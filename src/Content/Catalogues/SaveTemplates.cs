using System.Xml.Linq;
using TolviDressUp.Game;

namespace TolviDressUp.Content.Catalogues;

/// <summary>The three save documents a first run copies: an empty stage, a fresh player and nothing owned.</summary>
public static class SaveTemplates
{
    /// <summary>A first gift of coins, so the counter does not greet a new player with nothing.</summary>
    public const int StartingCoins = 500;

    /// <summary>The live stage with its seven empty groups and no save slots.</summary>
    public static XElement ChibiData() =>
        new(
            XMLManager.xmlFileName,
            new XElement("MAIN", Enumerable.Range(0, (int)FriendType.Text + 1).Select(group => new XElement("ITEM_GROUP", new XAttribute("group_seq", group), new XElement("TR_CHAR")))),
            new XElement("ALL_SLOT"));

    /// <summary>No dates yet, day 0, the starting coins, no bundles, and each collection at its first stage.</summary>
    public static XElement User(IEnumerable<CollectionChain> collections) =>
        new(
            XMLManager.xmlUserName,
            new XElement(
                "DateTime",
                new XElement("FirstDateTime", new XAttribute("time", string.Empty)),
                new XElement("PrevDateTime", new XAttribute("time", string.Empty)),
                new XElement("StartDateTime", new XAttribute("time", string.Empty)),
                new XElement("FortuneWheelSeed", new XAttribute("seed", 0)),
                new XElement("DayCount", new XAttribute("day_count", 0))),
            new XElement("Coins", new XElement("HaveCoins", new XAttribute("coin_seq", 0), new XAttribute("have", StartingCoins))),
            new XElement("HaveBundle"),
            new XElement(
                "Collections",
                collections.Select(c => new XElement(
                    "Collection_Info",
                    new XAttribute(XMLManager.collection_seqSt, c.Number),
                    new XAttribute("is_on", bool.TrueString),
                    new XAttribute("is_clear", bool.FalseString),
                    new XAttribute("level", 0)))));

    /// <summary>Nothing owned; watermark and advertisements on.</summary>
    public static XElement UserHave() =>
        new(
            XMLManager.xmlUserHaveName,
            new XElement("WATER_MARK", new XAttribute("rm_water_mark", bool.FalseString)),
            new XElement("AD", new XAttribute("rm_ad", bool.FalseString)));
}
