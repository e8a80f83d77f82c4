using System.Globalization;
using System.Xml;

namespace TolviDressUp.Game;

/// <summary>The player's progress: coins, dates, bundles and collections in "User"; owned items, switches, closets and quests in "UserHave".</summary>
public sealed partial class XMLManager
{
    private const string DailyPaidSt = "paid_at";

    /// <summary>
    /// The only child names DateTimeElement will look up; a new remembered date must be added here
    /// or it is refused with a warning.
    /// </summary>
    private static readonly string[] DateTimeNames = ["FirstDateTime", "PrevDateTime", "StartDateTime"];

    /// <summary>
    /// Built on first use. The root is handed over as a lambda, so userHaveRoot is read when the
    /// index asks for it, not when the index is created.
    /// </summary>
    private ItemReferenceIndex? ownedItems;

    private ItemReferenceIndex OwnedItems => ownedItems ??= new ItemReferenceIndex(() => userHaveRoot, "HAVE_ITEM");

    public XmlElement? SelectOneUserCoins(string coinSeq) => SelectNode(nodeCoins, "HaveCoins", "coin_seq", coinSeq);

    public int LoadUserCoins(string coinSeq) => NumberOrZero(SelectOneUserCoins(coinSeq)?.GetAttribute("have"));

    /// <summary>
    /// The sum is made in long so it cannot wrap round before SaveUserCoins clamps it: 2147483647
    /// plus 1 is stored as 2147483647, not as a negative balance.
    /// </summary>
    public void SaveUserCoinsAdd(string coinSeq, int addCoins) => SaveUserCoins(coinSeq, (long)LoadUserCoins(coinSeq) + addCoins);

    /// <summary>Takes coins off the balance; the balance may go below zero (callers test it first).</summary>
    public void SaveUserCoinsReduce(string coinSeq, int subCoins) => SaveUserCoins(coinSeq, (long)LoadUserCoins(coinSeq) - subCoins);

    /// <summary>Stores a date-time written in the current culture's general form; the culture is kept beside it so it reads back anywhere.</summary>
    public void SaveUserDateTime(string dateTimeName, string dateTime)
    {
        // For a refused name or an absent element nothing is changed and no save runs.
        if (DateTimeElement(dateTimeName) is { } element)
        {
            element.SetAttribute("time", dateTime);
            // TryLoadUserDateTime parses the text with this culture, so the text passed in must
            // have been formatted under the culture that is current at this call.
            element.SetAttribute("culture", CultureInfo.CurrentCulture.Name);
            SaveUser();
        }
    }

    /// <summary>Stores a date-time in the current culture's general form.</summary>
    public void SaveUserDateTime(string dateTimeName, DateTime dateTime) => SaveUserDateTime(dateTimeName, UserDateTimeText.Format(dateTime));

    /// <summary>
    /// An empty string covers three cases alike: a refused name, an absent element and an element
    /// without a "time" attribute.
    /// </summary>
    public string LoadUserDateTime(string dateTimeName) => DateTimeElement(dateTimeName)?.GetAttribute("time") ?? string.Empty;

    /// <summary>The stored date-time, read back even when the machine's culture has changed since it was written.</summary>
    public bool TryLoadUserDateTime(string dateTimeName, out DateTime dateTime) =>
        UserDateTimeText.TryParse(LoadUserDateTime(dateTimeName), DateTimeElement(dateTimeName)?.GetAttribute("culture"), out dateTime);

    public void SaveUserDayCount(int dayCount)
    {
        // The DayCount element must already exist; unlike a coin balance, it is not created here.
        nodeDateTime["DayCount"]!.SetAttribute("day_count", dayCount.ToString(CultureInfo.InvariantCulture));
        SaveUser();
    }

    public int LoadUserDayCount() => NumberOrZero(nodeDateTime["DayCount"]?.GetAttribute("day_count"));

    /// <summary>When the last daily reward was paid, with the clock's offset from UTC then; false when none was, or it does not read.</summary>
    public bool TryLoadUserDailyPaid(out DateTimeOffset paidAt)
    {
        var text = nodeDateTime["DayCount"]?.GetAttribute(DailyPaidSt) ?? string.Empty;
        if (DateTimeOffset.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.None, out paidAt))
        {
            return true;
        }

        if (text.Length > 0)
        {
            Log.Warning($"The last daily reward's time \"{text}\" does not read; today's reward is open.");
        }

        return false;
    }

    /// <summary>
    /// Records a daily reward paid on day <paramref name="dayCount"/> of the strip. Not saved here: the coins paid
    /// with it save "User", so the file never holds the one without the other.
    /// </summary>
    public void MarkUserDailyPaid(int dayCount, DateTimeOffset paidAt)
    {
        var element = nodeDateTime["DayCount"]!;
        element.SetAttribute("day_count", dayCount.ToString(CultureInfo.InvariantCulture));
        element.SetAttribute(DailyPaidSt, paidAt.ToString("o", CultureInfo.InvariantCulture));
    }

    /// <summary>The bundles already taken, in the order taken.</summary>
    public List<int> LoadStoreBundleList()
    {
        var bundles = new List<int>();
        foreach (var bundle in Elements(nodeHaveBundle, "BUNDLE"))
        {
            // An entry whose number does not parse is left out of the list rather than reported as
            // bundle 0.
            if (CatalogueRecords.TryNumber(bundle.GetAttribute("bundle_seq"), out var number))
            {
                bundles.Add(number);
            }
        }

        return bundles;
    }

    public void SaveStoreBundleOne(int bundleSeq)
    {
        var number = bundleSeq.ToString(CultureInfo.InvariantCulture);
        // A bundle taken again adds no second entry, so it keeps its first place in the order; the
        // save below runs either way.
        if (SelectNode(nodeHaveBundle, "BUNDLE", "bundle_seq", number) is null)
        {
            var bundle = user.CreateElement("BUNDLE");
            bundle.SetAttribute("bundle_seq", number);
            nodeHaveBundle.AppendChild(bundle);
        }

        SaveUser();
    }

    /// <summary>
    /// The list is a copy but its elements are the live ones, so changing an attribute on them
    /// changes "User" without saving it.
    /// </summary>
    public List<XmlElement> SelectAllUserCollections() => Elements(nodeCollections, "Collection_Info").ToList();

    public XmlElement? SelectOneUserCollections(string collectionSeq) =>
        SelectNodeByText(nodeCollections, "Collection_Info", collection_seqSt, collectionSeq);

    public void SaveCollectionIsOn(string collectionSeq, bool isOn) => SetCollection(collectionSeq, "is_on", isOn.ToString());

    public void SaveCollectionIsClear(string collectionSeq, bool isClear) => SetCollection(collectionSeq, "is_clear", isClear.ToString());

    /// <summary>
    /// Reads the stored level and writes it back one higher, so "2" becomes "3". For a collection
    /// without a stored state, SetCollection warns and drops the result.
    /// </summary>
    public void SaveCollectionLevelUp(string collectionSeq)
    {
        var level = NumberOrZero(SelectOneUserCollections(collectionSeq)?.GetAttribute("level"));
        SetCollection(collectionSeq, "level", (level + 1).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Records an owned item reference; one already recorded is not stored twice.</summary>
    public void AddUserHaveItem(string seqName, string itemSeq)
    {
        if (AppendUserHaveItem(seqName, itemSeq))
        {
            SaveUserHave();
        }
    }

    /// <summary>Records several owned item references with one write of the document; those already recorded are skipped.</summary>
    public void AddUserHaveItems(IEnumerable<UserHave> items)
    {
        var added = false;
        foreach (var item in items)
        {
            added |= AppendUserHaveItem(item.seqName, item.itemSeq);
        }

        if (added)
        {
            SaveUserHave();
        }
    }

    public List<XmlElement> SelectHAVE_ITEMBySeq_name(string seqName) => SelectNodesByText(userHaveRoot, "HAVE_ITEM", seqNameSt, seqName);

    /// <summary>The first owned reference with that seq name whose code is <paramref name="userSeq"/> exactly, or nothing.</summary>
    public XmlElement? SelectUserHave(string seqName, string userSeq) => OwnedItems.First(seqName, userSeq);

    public void SaveUserHave_RmWaterMark(bool rmWaterMark)
    {
        userHaveRoot["WATER_MARK"]!.SetAttribute("rm_water_mark", rmWaterMark.ToString());
        SaveUserHave();
    }

    public void SaveUserHave_RmAD(bool rmAD)
    {
        userHaveRoot["AD"]!.SetAttribute("rm_ad", rmAD.ToString());
        SaveUserHave();
    }

    public bool LoadUserHave_RmAD() => IsTrue(userHaveRoot["AD"]?.GetAttribute("rm_ad"));

    public void LoadUserHaveCloset(Closet closet)
    {
        // A closet without a stored record keeps the viewAdCount it came with.
        if (SelectNodeByText(userHaveRoot, "HAVE_CLOSET", closetSeqSt, closet.seq) is { } stored)
        {
            closet.viewAdCount = NumberOrZero(stored.GetAttribute(viewAdCountSt));
        }
    }

    /// <summary>
    /// Updates the closet's record if there is one and appends it otherwise, so repeated calls do
    /// not pile up duplicates.
    /// </summary>
    public void AddUserHaveCloset(Closet closet)
    {
        var stored = SelectNodeByText(userHaveRoot, "HAVE_CLOSET", closetSeqSt, closet.seq);
        if (stored is null)
        {
            stored = userHave.CreateElement("HAVE_CLOSET");
            stored.SetAttribute(closetSeqSt, closet.seq);
            userHaveRoot.AppendChild(stored);
        }

        stored.SetAttribute(viewAdCountSt, closet.viewAdCount.ToString(CultureInfo.InvariantCulture));
        SaveUserHave();
    }

    public void LoadUserHaveQuest(Quest quest)
    {
        if (SelectNodeByText(userHaveRoot, "HAVE_QUEST", questSeqSt, quest.seq) is { } stored)
        {
            quest.state = NumberOrZero(stored.GetAttribute(stateSt));
            // A count edited beyond the target, or below zero, still reads as a count the quest can reach.
            quest.progressNow = Math.Clamp(NumberOrZero(stored.GetAttribute(progressNowSt)), 0, quest.progressMax);
        }
    }

    public void AddUserHaveQuest(Quest quest)
    {
        var stored = SelectNodeByText(userHaveRoot, "HAVE_QUEST", questSeqSt, quest.seq);
        if (stored is null)
        {
            stored = userHave.CreateElement("HAVE_QUEST");
            stored.SetAttribute(questSeqSt, quest.seq);
            userHaveRoot.AppendChild(stored);
        }

        // IsHaveQuestItem counts a reward as collected only when the state is exactly 1.
        stored.SetAttribute(stateSt, quest.state.ToString(CultureInfo.InvariantCulture));
        stored.SetAttribute(progressNowSt, quest.progressNow.ToString(CultureInfo.InvariantCulture));
        SaveUserHave();
    }

    private bool AppendUserHaveItem(string seqName, string itemSeq)
    {
        if (!XPathText.IsName(seqName) || seqName == seqNameSt)
        {
            Log.Error($"Item {itemSeq} not recorded: \"{seqName}\" is not a seq name.");
            return false;
        }

        if (SelectUserHave(seqName, itemSeq) is not null)
        {
            return false;
        }

        var item = userHave.CreateElement("HAVE_ITEM");
        item.SetAttribute(seqNameSt, seqName);
        item.SetAttribute(seqName, itemSeq);
        userHaveRoot.AppendChild(item);
        return true;
    }

    /// <summary>
    /// Takes the new balance, not a change to it, as a long that may lie outside the int range.
    /// </summary>
    private void SaveUserCoins(string coinSeq, long have)
    {
        var coins = SelectOneUserCoins(coinSeq);
        if (coins is null)
        {
            // A balance that is not there yet is started rather than lost.
            if (!XPathText.TryNumber(coinSeq, out var number))
            {
                Log.Warning($"Coins not saved: \"{coinSeq}\" is not a coin number.");
                return;
            }

            coins = user.CreateElement("HaveCoins");
            // Writes the text TryNumber gave back rather than the caller's own coinSeq.
            coins.SetAttribute("coin_seq", number);
            nodeCoins.AppendChild(coins);
        }

        // Limits the balance to the int range because LoadUserCoins returns an int.
        coins.SetAttribute("have", Math.Clamp(have, int.MinValue, int.MaxValue).ToString(CultureInfo.InvariantCulture));
        SaveUser();
    }

    private XmlElement? DateTimeElement(string dateTimeName)
    {
        if (!DateTimeNames.Contains(dateTimeName))
        {
            Log.Warning($"\"{dateTimeName}\" is not a remembered date.");
            return null;
        }

        // Null here means the name is allowed but the document has no such element; no warning is
        // logged for that.
        return nodeDateTime[dateTimeName];
    }

    private void SetCollection(string collectionSeq, string attribute, string value)
    {
        // A collection's state is never created here, so its element must already be in "User"
        // before a flag or level can be saved.
        if (SelectOneUserCollections(collectionSeq) is not { } state)
        {
            Log.Warning($"Collection {collectionSeq} has no stored state; {attribute} not saved.");
            return;
        }

        state.SetAttribute(attribute, value);
        SaveUser();
    }
}
