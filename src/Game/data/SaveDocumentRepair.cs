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
    // The number fields of the records, each with the value a missing or unreadable one takes; decimals may have a fraction.
    private static readonly Dictionary<string, (string Attribute, string Default, bool IsDecimal)[]> NumberFields = new()
    {
        ["TR"] = [("position_x", "0", true), ("position_y", "0", true), ("scale", "1", true), ("tr_order", "0", false)],
        ["TEXT"] = [("font_color", "0", false), ("font_size", "0", false)],
        ["PART"] = [("pant_type", "0", false)],
        ["HaveCoins"] = [("have", "0", false)],
        ["DayCount"] = [("day_count", "0", false)],
        ["Collection_Info"] = [("level", "0", false)],
        ["HAVE_CLOSET"] = [("view_ad_count", "0", false)],
        ["HAVE_QUEST"] = [("state", "0", false), ("progress_now", "0", false)],
    };

    private readonly List<string> added = [];
    private readonly List<string> replaced = [];

    /// <summary>What was added, one entry per element or attribute.</summary>
    public IReadOnlyList<string> Added => added;

    /// <summary>The number fields that held something else, one entry per field, with what they held.</summary>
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
        for (var i = states.Count; i < collectionNumbers.Count; i++)
        {
            var state = Append(collections, "Collection_Info");
            state.SetAttribute("collection_seq", collectionNumbers[i]);
            states.Add(state);
        }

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

    /// <summary>Gives every number field of <paramref name="records"/> that is missing or holds no number its default.</summary>
    public void RepairNumbers(IEnumerable<XmlElement> records)
    {
        foreach (var record in records)
        {
            foreach (var (attribute, value, isDecimal) in NumberFields.GetValueOrDefault(record.Name, []))
            {
                if (record.GetAttributeNode(attribute) is not { } stored)
                {
                    Attribute(record, attribute, value);
                    continue;
                }

                var text = stored.Value;
                var readable = isDecimal
                    ? InvariantNumber.TryParse(text, out var number) && float.IsFinite(number)
                    : CatalogueRecords.TryNumber(text, out _);
                if (!readable)
                {
                    record.SetAttribute(attribute, value);
                    replaced.Add($"{record.Name}@{attribute} \"{text}\"");
                }
            }
        }
    }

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

    private void Attribute(XmlElement element, string name, string value)
    {
        if (!element.HasAttribute(name))
        {
            element.SetAttribute(name, value);
            added.Add($"{element.Name}@{name}");
        }
    }
}
