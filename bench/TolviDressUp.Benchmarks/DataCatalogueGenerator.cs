/*
 * Builds the eighteen XML documents of a test package in memory and saves each under its root
 * element's name. Write first creates the parts layer by layer and collects their codes; the
 * closets, quests, bundles, collections, owned items and characters then pick from that one list
 * by index or by chance, so their references point at catalogue parts. One seeded Random is passed
 * through the whole run, so adding, removing or reordering a draw changes the values after it. The
 * small helpers at the end fix the attribute format and the file names.
 */
using System.Globalization;
using System.Xml.Linq;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// Writes a package of realistic size: 1,500 parts over every layer with sleeves, backs, hands and bodies, 200
/// stage items, closets, quests, bundles and collections, and a "ChibiData" with 20 characters on the stage and
/// 99 full save slots.
/// </summary>
public static class DataCatalogueGenerator
{
    /// <summary>
    /// Must stay above 602, because the collections index codes directly up to codes[602]. It must
    /// also leave at least four sprites on each hand layer, since the hand references use sprites 1
    /// to 4.
    /// </summary>
    public const int PartCount = 1500;
    public const int CharacterCount = 20;
    public const int SlotCount = 99;

    /// <summary>
    /// The key serves both as the attribute name and as the prefix of its value: item 1 of
    /// "BGItemData" gets bg_seq="bg_seq_001".
    /// </summary>
    private static readonly (string Name, string Key, int Count)[] StageGroups =
    [
        ("BGItemData", "bg_seq", 30), ("Object1ItemData", "object1_seq", 50), ("Object2ItemData", "object2_seq", 50),
        ("AnimalItemData", "animal_seq", 30), ("BubbleItemData", "bubble_seq", 16), ("TextItemData", "text_seq", 24),
    ];

    /// <summary>
    /// The layer whose part with the same sprite number is written as "link". Links can chain: an
    /// Outer part names its OuterArms part, which in turn names an OuterBack part.
    /// </summary>
    private static readonly Dictionary<OrderType, OrderType> Links = new()
    {
        [OrderType.Shirts] = OrderType.ShirtsArms,
        [OrderType.Dress] = OrderType.DressArms,
        [OrderType.Outer] = OrderType.OuterArms,
        [OrderType.OuterArms] = OrderType.OuterBack,
        [OrderType.Costume] = OrderType.CostumeBack,
        [OrderType.HeadDress] = OrderType.HeadDressBack,
        [OrderType.Bag] = OrderType.BagBack,
    };

    /// <summary>
    /// The hand layer that goes with each sleeved layer; a layer missing here gets an empty "hand".
    /// </summary>
    private static readonly Dictionary<OrderType, OrderType> Hands = new()
    {
        [OrderType.Shirts] = OrderType.HandS,
        [OrderType.Dress] = OrderType.HandD,
        [OrderType.Outer] = OrderType.HandO,
    };

    /// <summary>Writes the eighteen documents into "XML" of a new package folder and returns the package's part codes.</summary>
    public static List<string> Write(string packageRoot)
    {
        var xml = Path.Combine(packageRoot, "XML");
        Directory.CreateDirectory(xml);
        var order = LayerTables.CreateOrder();
        var kind = LayerTables.CreateKind();
        // The fixed seed gives the same package on each run, so results can be compared between
        // runs.
        var random = new Random(17);
        // Layers without a band get no parts. At least 71 must remain, because the order buttons
        // below read layers[n * 5] for n up to 14.
        var layers = Enum.GetValues<OrderType>().Where(l => LayerBands.Of(l) != LayerBand.None).ToArray();
        var perLayer = PartCount / layers.Length;
        var codes = new List<string>();
        var parts = new XElement("PartItemData");
        var positions = new XElement("PartItemPositionData");
        for (var i = 0; i < layers.Length; i++)
        {
            var layer = layers[i];
            // The remainder goes to the first layers, one part each, so the total is exactly
            // PartCount. With 80 layers, 1500 / 80 is 18 with 60 left over: 60 layers get 19 parts
            // and 20 get 18.
            var count = perLayer + (i < PartCount % layers.Length ? 1 : 0);
            for (var sprite = 1; sprite <= count; sprite++)
            {
                var code = ParseItemSeq.MakeItemSeq(order[layer], sprite);
                codes.Add(code);
                parts.Add(new XElement("row", Attr("item_seq", code), Attr("sprite_num", sprite), Attr("part_kind", kind[OrderUtil.OrderToKind(layer)]), Attr("part_order", order[layer])));
                var link = Links.TryGetValue(layer, out var linked) ? ParseItemSeq.MakeItemSeq(order[linked], sprite) : string.Empty;
                // Cycles through hand sprites 1 to 4: sprite 3 gives hand 4, and sprite 4 gives
                // hand 1.
                var hand = Hands.TryGetValue(layer, out var handLayer) ? ParseItemSeq.MakeItemSeq(order[handLayer], 1 + (sprite % 4)) : string.Empty;
                var body = layer == OrderType.Costume ? ParseItemSeq.MakeItemSeq(order[OrderType.Body], 1 + (sprite % 3)) : string.Empty;
                // Bodies and hands have a fixed item type of "0". The conditional below skips the
                // random draw for them, which also affects the numbers later parts receive.
                var named = OrderUtil.OrderToKind(layer) is KindType.Body or KindType.HandS or KindType.HandD or KindType.HandO;
                positions.Add(new XElement(
                    "row",
                    Attr("item_seq", code),
                    Attr("x", 300 + random.Next(480)),
                    Attr("y", 400 + random.Next(1200)),
                    Attr("link", link),
                    Attr("body", body),
                    Attr("hand", hand),
                    Attr("item_type", named ? "0" : ItemTypeText(random))));
            }
        }

        Save(xml, parts);
        Save(xml, positions);
        foreach (var (name, key, count) in StageGroups)
        {
            Save(xml, new XElement(name, Enumerable.Range(1, count).Select(n => new XElement("row", Attr("item_seq", n), Attr(key, $"{key}_{n:D3}"), Attr("item_type", random.Next(4))))));
        }

        // ToList freezes the shuffle. Without it, each later use would draw new sort keys, and the
        // closet and quest parts could overlap. The first 100 go to closets, five to each of 20;
        // the last 30 go to quests, three to each of 10.
        var closetParts = codes.OrderBy(_ => random.Next()).Take(130).ToList();
        Save(xml, new XElement("ClosetData", Enumerable.Range(1, 20).Select(n => new XElement("row", Attr("closet_seq", $"c{n:D2}"), Attr("ad_count", 1 + (n % 3)), Attr("type", n % 4), Attr("product_name", $"Closet.{n}"), Attr("and_product_id", $"closet_{n}"), Attr("ios_product_id", $"closet.{n}")))));
        Save(xml, new XElement("ClosetItemData", closetParts.Take(100).Select((c, n) => new XElement("row", Attr("item_seq", c), Attr("closet_seq", $"c{1 + (n % 20):D2}")))));
        Save(xml, new XElement("QuestData", Enumerable.Range(1, 10).Select(n => new XElement("row", Attr("quest_seq", $"{n}"), Attr("progress_max", n * 3), Attr("title", $"Quest.{n}")))));
        Save(xml, new XElement("QuestItemData", closetParts.Skip(100).Take(30).Select((c, n) => new XElement("row", Attr("item_seq", c), Attr("quest_seq", $"{1 + (n % 10)}")))));
        // Bundle n holds the 20 codes from index n * 40, so bundle 2, the one the user has below,
        // holds codes 80 to 99. Bundle 0 alone carries rm_ad="True".
        Save(xml, new XElement("StoreItemData", Enumerable.Range(0, 12).Select(n => new XElement(
            "BUNDLE",
            Attr("bundle_seq", n),
            Attr("coin", 100 * n),
            Attr("cash", n),
            Attr("product_id", $"bundle_{n}"),
            codes.Skip(n * 40).Take(20).Select(c => Reference("item_seq", c)),
            Reference("order_seq", ParseItemSeq.numToD3(order[layers[n * 5]])),
            new XElement("AD", Attr("rm_ad", n == 0 ? "True" : "False"))))));
        Save(xml, new XElement("OrderButtonData", Enumerable.Range(0, 15).Select(n => new XElement("row", Attr("seq_name", "order_seq"), Attr("order_seq", ParseItemSeq.numToD3(order[layers[n * 5]]))))));
        // Collection n takes five codes from index 200 + n * 10, so collection 1 holds codes 210
        // to 214. Its five items share the requirement codes[n], and its reward is codes[600 + n].
        Save(xml, new XElement("CollectionData", new XElement("Collections", Enumerable.Range(0, 3).Select(n => new XElement(
            "Collection",
            Attr("collection_seq", n),
            codes.Skip(200 + (n * 10)).Take(5).Select(c => new XElement("CollectionItem", Attr("seq_name", "item_seq"), Attr("item_seq", c), Reference("RequireItem", "item_seq", codes[n]))),
            Reference("RewardItem", "item_seq", codes[600 + n]))))));
        Save(xml, User());
        // Each fifth code, starting with the first, is owned: 300 of the 1,500.
        Save(xml, new XElement(
            "UserHave",
            new XElement("WATER_MARK", Attr("rm_water_mark", "False")),
            new XElement("AD", Attr("rm_ad", "False")),
            codes.Where((_, n) => n % 5 == 0).Select(c => Reference("item_seq", c))));
        Save(xml, ChibiData(codes, random));
        return codes;
    }

    /// <summary>
    /// Out of ten equally likely rolls, five give an empty type, two give "0", and one each gives
    /// "1", "2" and "4".
    /// </summary>
    private static string ItemTypeText(Random random) => random.Next(10) switch
    {
        < 5 => string.Empty,
        < 7 => "0",
        7 => "1",
        8 => "2",
        _ => "4",
    };

    /// <summary>
    /// Uses fixed text for the times instead of the clock, so the document is the same on each run.
    /// </summary>
    private static XElement User() =>
        new(
            "User",
            new XElement(
                "DateTime",
                new XElement("FirstDateTime", Attr("time", "3/4/2026 5:05:09 PM")),
                new XElement("PrevDateTime", Attr("time", "3/4/2026 5:05:09 PM")),
                new XElement("StartDateTime", Attr("time", "3/4/2026 5:05:09 PM")),
                new XElement("FortuneWheelSeed", Attr("seed", 0)),
                new XElement("DayCount", Attr("day_count", 3))),
            new XElement("Coins", new XElement("HaveCoins", Attr("coin_seq", 0), Attr("have", 1200))),
            new XElement("HaveBundle", new XElement("BUNDLE", Attr("bundle_seq", 2))),
            new XElement("Collections", Enumerable.Range(0, 3).Select(n => new XElement("Collection_Info", Attr("collection_seq", n), Attr("is_on", "True"), Attr("is_clear", "False"), Attr("level", n)))));

    /// <summary>The stage: every character with fifteen parts, placed once, with props, animals and bubbles; then 99 slots holding copies of it.</summary>
    private static XElement ChibiData(List<string> codes, Random random)
    {
        // Makes one placement with x from -4 up to 4, y from -7 up to 7 and scale from 0.5 up to
        // 1.5, upper ends excluded. The draws happen in argument order, so moving an attribute
        // changes the generated stage.
        XElement Tr(int trSeq, int used) => new(
            "TR",
            Attr("tr_seq", trSeq),
            Attr("used_seq", used),
            Attr("position_x", InvariantNumber.Format((random.NextSingle() * 8f) - 4f)),
            Attr("position_y", InvariantNumber.Format((random.NextSingle() * 14f) - 7f)),
            Attr("scale", InvariantNumber.Format(0.5f + random.NextSingle())),
            Attr("tr_order", trSeq),
            Attr("is_reversed", random.Next(2) == 0 ? "True" : "False"));

        // Runs on across the groups, so placements outside group 1 have distinct numbers: group 0
        // has 1 to 20, group 2 has 21 to 30, and group 6 ends at 70. DataStageWriteBenchmark moves
        // placement "25" of group 2 and so depends on this numbering.
        var trSeq = 0;
        var groups = new List<XElement>();
        for (var group = 0; group <= 6; group++)
        {
            var count = group switch { 0 => CharacterCount, 1 => 1, _ => 10 };
            // The single placement of group 1 takes number 0 and leaves the counter alone.
            var element = new XElement("ITEM_GROUP", Attr("group_seq", group), new XElement("TR_CHAR", Enumerable.Range(0, count).Select(n => Tr(group == 1 ? 0 : ++trSeq, n + 1))));
            if (group == 0)
            {
                // Wear numbers run from -1 to 19, and -1 has an empty name. Parts are drawn from
                // the whole catalogue with repeats allowed, so two in one wear may share a layer.
                element.Add(Enumerable.Range(-1, CharacterCount + 1).Select(wear => new XElement(
                    "WEAR",
                    Attr("wear_seq", wear),
                    Attr("wear_name", wear < 0 ? string.Empty : $"Character {wear}"),
                    Enumerable.Range(0, 15).Select(_ => new XElement("PART", Attr("item_seq", codes[random.Next(codes.Count)]), Attr("part_color_rgba", "FFFFFFFF"), Attr("pant_type", 0))))));
            }

            if (group == 5)
            {
                // Gives each placement of group 5 its text, matched by copying the placement's
                // used_seq into bubble_seq and its tr_seq into the TEXT element.
                element.Add(element.Element("TR_CHAR")!.Elements().Select(tr => new XElement(
                    "BUBBLE_ITEM",
                    Attr("bubble_seq", (string)tr.Attribute("used_seq")!),
                    new XElement("TEXT", Attr("tr_seq", (string)tr.Attribute("tr_seq")!), Attr("text", "Hello, friend!"), Attr("font_color", 3), Attr("font_size", 40)))));
            }

            groups.Add(element);
        }

        var main = new XElement("MAIN", groups);
        // The groups already belong to MAIN, so LINQ to XML clones them when they are added to a
        // slot. Each slot therefore holds its own deep copy, and MAIN keeps its groups.
        var slots = new XElement("ALL_SLOT", Enumerable.Range(0, SlotCount).Select(n => new XElement("SLOT", Attr("slot_seq", n), Attr("slot_name", $"Slot {n + 1}"), main.Elements())));
        return new XElement("ChibiData", main, slots);
    }

    /// <summary>
    /// The shorter form, for lists whose entries are HAVE_ITEM elements.
    /// </summary>
    private static XElement Reference(string seqName, string code) => Reference("HAVE_ITEM", seqName, code);

    /// <summary>
    /// Writes the code under an attribute that seq_name itself names, as in seq_name="item_seq"
    /// item_seq="...".
    /// </summary>
    private static XElement Reference(string element, string seqName, string code) => new(element, Attr("seq_name", seqName), Attr(seqName, code));

    /// <summary>
    /// Invariant formatting keeps the files independent of the machine's culture.
    /// </summary>
    private static XAttribute Attr(string name, object value) => new(name, Convert.ToString(value, CultureInfo.InvariantCulture)!);

    /// <summary>
    /// The folder must exist already. The root's name becomes the file name, so renaming a root
    /// element also renames its document.
    /// </summary>
    private static void Save(string folder, XElement root) => new XDocument(root).Save(Path.Combine(folder, root.Name.LocalName + ".xml"));
}
