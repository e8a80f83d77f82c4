using System.Globalization;
using System.Xml;

namespace TolviDressUp.Game;

/// <summary>
/// Adds what a save document must hold and lacks (an older or damaged copy), with default values, and gives a
/// number field that holds no number the value a missing one gets; says what it added and what it replaced.
/// Nothing else that is there is changed.
/// </summary>
internal sealed class SaveDocumentRepair
{
    // Any value a number field may hold, and the ranges of the fields a stage can only hold so much of: sizes up to the
    // resize handle's largest (the background's placement stores 0), places not far off the stage, and layers far
    // below where the depth of a layer blurs.
    private static readonly (double Min, double Max) Any = (double.NegativeInfinity, double.PositiveInfinity);
    private static readonly (double Min, double Max) Scales = (0, ScaleUtil.TEXT_SCALE_MAX);
    private static readonly (double Min, double Max) Places = (-10_000, 10_000);
    private static readonly (double Min, double Max) Layers = (0, 1_000_000);

    // The number fields of the records, each with the value a missing, unreadable or out-of-range one takes; decimals may have a fraction.
    private static readonly Dictionary<string, (string Attribute, string Default, bool IsDecimal, (double Min, double Max) Range)[]> NumberFields = new()
    {
        ["TR"] = [("position_x", "0", true, Places), ("position_y", "0", true, Places), ("scale", "1", true, Scales), ("tr_order", "0", false, Layers)],
        ["TEXT"] = [("font_color", "0", false, Any), ("font_size", "0", false, Any)],
        ["PART"] = [("pant_type", "0", false, Any)],
        ["HaveCoins"] = [("have", "0", false, Any)],
        ["DayCount"] = [("day_count", "0", false, Any)],
        ["Collection_Info"] = [("level", "0", false, Any)],
        ["HAVE_CLOSET"] = [("view_ad_count", "0", false, Any)],
        ["HAVE_QUEST"] = [("state", "0", false, Any), ("progress_now", "0", false, Any)],
    };

    private readonly List<string> added = [];
    private readonly List<string> replaced = [];

    /// <summary>What was added, one entry per element or attribute.</summary>
    public IReadOnlyList<string> Added => added;

    /// <summary>The number fields that held something else or a number out of their range, one entry per field, with what they held.</summary>
    public IReadOnlyList<string> Replaced => replaced;

    /// <summary>"MAIN" with the seven groups, each with its "TR_CHAR", and "ALL_SLOT".</summary>
    public void RepairChibiData(XmlDocument document)
    {
        var root = document.DocumentElement!;
        var main = Child(root, "MAIN");
        for (var group = 0; group <= (int)FriendType.Text; group++)
        {
            var element = Group(main, group);
            Child(element, "TR_CHAR");
        }

        Child(root, "ALL_SLOT");
    }

    /// <summary>The dates, the day counter, coin balance 0, the bundle list and one collection state per collection.</summary>
    public void RepairUser(XmlDocument document, IReadOnlyList<string> collectionNumbers)
    {
        var root = document.DocumentElement!;
        var dateTime = Child(root, "DateTime");
        foreach (var name in new[] { "FirstDateTime", "PrevDateTime", "StartDateTime" })
        {
            Attribute(Child(dateTime, name), "time", string.Empty);
        }

        Attribute(Child(dateTime, "DayCount"), "day_count", "0");
        var coins = Child(root, "Coins");
        // The balance is recognised by its parsed number, so entries for other coin numbers are
        // passed over and left alone.
        var balance = coins.ChildNodes.OfType<XmlElement>().FirstOrDefault(e => e.Name == "HaveCoins" && IsNumber(e, "coin_seq", 0));
        if (balance is null)
        {
            balance = Append(coins, "HaveCoins");
            balance.SetAttribute("coin_seq", "0");
        }

        Attribute(balance, "have", "0");
        Child(root, "HaveBundle");
        var collections = Child(root, "Collections");
        var states = collections.ChildNodes.OfType<XmlElement>().Where(e => e.Name == "Collection_Info").ToList();
        // Counts by position, not by number: with three states and five collections, the fourth
        // and fifth numbers get new states. LoadAllCollections pairs the two lists by position
        // too.
        for (var i = states.Count; i < collectionNumbers.Count; i++)
        {
            var state = Append(collections, "Collection_Info");
            state.SetAttribute("collection_seq", collectionNumbers[i]);
            states.Add(state);
        }

        // Covers old and new states alike, so an old state that lacks just its level gets that one
        // attribute.
        foreach (var state in states)
        {
            Attribute(state, "is_on", bool.TrueString);
            Attribute(state, "is_clear", bool.FalseString);
            Attribute(state, "level", "0");
        }
    }

    /// <summary>The watermark and advertisement switches.</summary>
    public void RepairUserHave(XmlDocument document)
    {
        var root = document.DocumentElement!;
        Attribute(Child(root, "WATER_MARK"), "rm_water_mark", bool.FalseString);
        Attribute(Child(root, "AD"), "rm_ad", bool.FalseString);
    }

    /// <summary>Gives every number field of <paramref name="records"/> that is missing, holds no number or one out of its range its default.</summary>
    public void RepairNumbers(IEnumerable<XmlElement> records)
    {
        foreach (var record in records)
        {
            foreach (var (attribute, value, isDecimal, range) in NumberFields.GetValueOrDefault(record.Name, []))
            {
                if (record.GetAttributeNode(attribute) is not { } stored)
                {
                    Attribute(record, attribute, value);
                    continue;
                }

                var text = stored.Value;
                if (!TryRead(text, isDecimal, out var number) || number < range.Min || number > range.Max)
                {
                    record.SetAttribute(attribute, value);
                    replaced.Add($"{record.Name}@{attribute} \"{text}\"");
                }
            }
        }
    }

    private static bool TryRead(string text, bool isDecimal, out double number)
    {
        if (isDecimal)
        {
            var read = InvariantNumber.TryParse(text, out var value) && float.IsFinite(value);
            number = value;
            return read;
        }

        var whole = CatalogueRecords.TryNumber(text, out var integer);
        number = integer;
        return whole;
    }

    /// <summary>
    /// A missing or unreadable attribute matches no number, not even 0.
    /// </summary>
    private static bool IsNumber(XmlElement element, string attribute, int number) =>
        int.TryParse(element.GetAttribute(attribute), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) && value == number;

    private XmlElement Group(XmlElement main, int group)
    {
        var element = main.ChildNodes.OfType<XmlElement>().FirstOrDefault(e => e.Name == "ITEM_GROUP" && IsNumber(e, "group_seq", group));
        if (element is null)
        {
            element = Append(main, "ITEM_GROUP");
            element.SetAttribute("group_seq", group.ToString(CultureInfo.InvariantCulture));
        }

        return element;
    }

    private XmlElement Child(XmlElement parent, string name) => parent[name] ?? Append(parent, name);

    private XmlElement Append(XmlElement parent, string name)
    {
        var element = parent.OwnerDocument.CreateElement(name);
        parent.AppendChild(element);
        added.Add($"{parent.Name}/{name}");
        return element;
    }

    /// <summary>
    /// Tests for presence, not content: an attribute that is there but empty stays empty.
    /// </summary>
    private void Attribute(XmlElement element, string name, string value)
    {
        if (!element.HasAttribute(name))
        {
            element.SetAttribute(name, value);
            added.Add($"{element.Name}@{name}");
        }
    }
}
