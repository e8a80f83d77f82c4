using System.Xml;

namespace TolviDressUp.Game;

/// <summary>
/// The records the game reads in a save document, by the element that holds them. Anything else found there (a
/// record of a later version, a hand edit, a record whose number is not a number) is not shown, but it is never
/// dropped either: it stays where it is through every save, copy and clear.
/// </summary>
internal sealed class SaveDocumentSchema
{
    // Holders are named by their element name; the document element by this.
    private const string DocumentElement = "";

    public static readonly SaveDocumentSchema ChibiData = new(new()
    {
        [DocumentElement] = new() { ["MAIN"] = null, ["ALL_SLOT"] = null },
        ["ALL_SLOT"] = new() { ["SLOT"] = "slot_seq" },
        ["MAIN"] = new() { ["ITEM_GROUP"] = "group_seq" },
        ["SLOT"] = new() { ["ITEM_GROUP"] = "group_seq" },
        ["ITEM_GROUP"] = new() { ["TR_CHAR"] = null, ["WEAR"] = "wear_seq", ["BUBBLE_ITEM"] = "bubble_seq" },
        ["TR_CHAR"] = new() { ["TR"] = null },
        ["WEAR"] = new() { ["PART"] = null },
        ["BUBBLE_ITEM"] = new() { ["TEXT"] = null },
    });

    public static readonly SaveDocumentSchema User = new(new()
    {
        [DocumentElement] = new() { ["DateTime"] = null, ["Coins"] = null, ["HaveBundle"] = null, ["Collections"] = null },
        ["DateTime"] = new()
        {
            ["FirstDateTime"] = null, ["PrevDateTime"] = null, ["StartDateTime"] = null, ["FortuneWheelSeed"] = null, ["DayCount"] = null,
        },
        ["Coins"] = new() { ["HaveCoins"] = "coin_seq" },
        ["HaveBundle"] = new() { ["BUNDLE"] = "bundle_seq" },
        ["Collections"] = new() { ["Collection_Info"] = null },
    });

    public static readonly SaveDocumentSchema UserHave = new(new()
    {
        [DocumentElement] = new() { ["HAVE_ITEM"] = null, ["WATER_MARK"] = null, ["AD"] = null, ["HAVE_CLOSET"] = null, ["HAVE_QUEST"] = null },
    });

    // Holder name → the records it holds, each with the attribute that numbers it (looked up as a number) or null.
    private readonly Dictionary<string, Dictionary<string, string?>> holders;

    private SaveDocumentSchema(Dictionary<string, Dictionary<string, string?>> holders) => this.holders = holders;

    /// <summary>Every record under <paramref name="holder"/> that the game reads, at any depth, and every one it does not, with the reason.</summary>
    public (List<XmlElement> Read, List<(XmlElement Record, string Reason)> Unread) Records(XmlElement holder)
    {
        var read = new List<XmlElement>();
        var unread = new List<(XmlElement, string)>();
        var pending = new Stack<XmlElement>();
        pending.Push(holder);

        // Holders are visited from a stack, not by recursion; the records of one holder are met in document order.
        while (pending.TryPop(out var next))
        {
            if (!holders.TryGetValue(HolderName(next), out var records))
            {
                continue;
            }

            for (var node = next.FirstChild; node is not null; node = node.NextSibling)
            {
                if (node is not XmlElement record)
                {
                    continue;
                }

                if (Reason(records, record) is { } reason)
                {
                    unread.Add((record, reason));
                }
                else
                {
                    read.Add(record);
                    if (holders.ContainsKey(record.Name))
                    {
                        pending.Push(record);
                    }
                }
            }
        }

        return (read, unread);
    }

    /// <summary>Whether the document element holds every part its records hang from (for "ChibiData" the stage and the slots).</summary>
    public bool HasHolders(XmlElement root) =>
        holders[DocumentElement].Keys.Where(holders.ContainsKey).All(name => root[name] is not null);

    /// <summary>
    /// Replaces what <paramref name="to"/> holds by a copy of what <paramref name="from"/> holds (nothing when it is
    /// null). The records the game does not read stay where they are: those of <paramref name="to"/> go back into their
    /// holders, those of <paramref name="from"/> are not copied, so none is lost or doubled.
    /// </summary>
    public void ReplaceContent(XmlElement? from, XmlElement to)
    {
        var kept = Records(to).Unread.Select(u => (u.Record, Path: HolderPath(u.Record, to))).ToList();
        var copies = from?.ChildNodes.Cast<XmlNode>().Select(n => n.CloneNode(deep: true)).ToList() ?? [];
        while (to.FirstChild is { } child)
        {
            to.RemoveChild(child);
        }

        foreach (var copy in copies)
        {
            to.AppendChild(copy);
        }

        foreach (var (copied, _) in Records(to).Unread)
        {
            copied.ParentNode!.RemoveChild(copied);
        }

        foreach (var (record, path) in kept)
        {
            Holder(to, path).AppendChild(record);
        }
    }

    private static string HolderName(XmlElement element) => element == element.OwnerDocument.DocumentElement ? DocumentElement : element.Name;

    private static string? Reason(Dictionary<string, string?> records, XmlElement record)
    {
        if (!records.TryGetValue(record.Name, out var number))
        {
            return "not a record this game reads";
        }

        return number is not null && !CatalogueRecords.TryNumber(record.GetAttribute(number), out _)
            ? $"its \"{number}\" is not a number"
            : null;
    }

    // The holders between `top` and the record, each by its name and numbering attribute, outermost first.
    private List<(string Name, string? Number, string Value)> HolderPath(XmlElement record, XmlElement top)
    {
        var path = new List<(string, string?, string)>();
        for (var holder = (XmlElement)record.ParentNode!; holder != top; holder = (XmlElement)holder.ParentNode!)
        {
            var parent = (XmlElement)holder.ParentNode!;
            var number = holders[HolderName(parent)][holder.Name];
            path.Insert(0, (holder.Name, number, number is null ? string.Empty : holder.GetAttribute(number)));
        }

        return path;
    }

    private static XmlElement Holder(XmlElement top, List<(string Name, string? Number, string Value)> path)
    {
        var holder = top;
        foreach (var (name, number, value) in path)
        {
            var next = holder.ChildNodes.OfType<XmlElement>().FirstOrDefault(e => e.Name == name && (number is null || e.GetAttribute(number) == value));
            if (next is null)
            {
                next = top.OwnerDocument.CreateElement(name);
                if (number is not null)
                {
                    next.SetAttribute(number, value);
                }

                holder.AppendChild(next);
            }

            holder = next;
        }

        return holder;
    }
}
