/*
 * Turns the catalogue XML into dictionaries at start-up and answers questions about parts, stage
 * items, bundles, collections, closets and quests. CatalogueReadSteps fixes the order, because
 * each step leans on earlier ones: positions are checked against the parts, prototypes need both,
 * and sorted key lists need the filled groups. A record that breaks a rule stops the read with an
 * exception and leaves the indexes half filled; running the steps again from the first one empties
 * them. Later, UsePart builds new parts from the indexes, while many Select methods walk the XML
 * anew on each call and hand out its live elements.
 */
using System.Globalization;
using System.Xml;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The catalogue indexes, built once at start-up, the part builders and the catalogue queries.</summary>
public sealed partial class XMLManager
{
    /// <summary>
    /// Part code to catalogue entry. The entries are shared: UsePartByItemSeq hands the stored
    /// object itself to the part it builds, so changing one would show in the parts made from it.
    /// </summary>
    public readonly Dictionary<string, CharPartItem> allPartItemDic = [];
    /// <summary>
    /// Part code to position row. Once LoadAllPositionItem has finished, each part in
    /// allPartItemDic has an entry here; the reverse is not checked.
    /// </summary>
    public readonly Dictionary<string, CharPartItemPos> allPartPosDic = [];
    /// <summary>
    /// The prototype of each part by its code, filled layer by layer in
    /// LoadCharPartItemByPart_Order.
    /// </summary>
    public readonly Dictionary<string, CharPart> allParts = [];
    /// <summary>
    /// Layer number, then sprite number, to prototype. The layer number is the one
    /// LayerManager.Current.Order gives for an OrderType, which is also what "part_order" holds.
    /// </summary>
    public readonly Dictionary<int, Dictionary<int, CharPart>> listAllPartDic = [];
    /// <summary>
    /// The sprite numbers of each layer in ascending order. A layer's list stays empty between
    /// LoadCharPartItemByPart_Order and the sort in LoadAllPartsByOrder.
    /// </summary>
    public readonly Dictionary<int, List<int>> listAllPartKeysDic = [];
    /// <summary>
    /// Group number (a FriendType value), then item number, to stage item. The inner dictionaries
    /// are only added to, so their values come out in document order; the ascending order is in
    /// listAllObjKeysDic.
    /// </summary>
    public readonly Dictionary<int, Dictionary<int, ItemPart>> listAllObjDic = [];
    public readonly Dictionary<int, List<int>> listAllObjKeysDic = [];
    public readonly Dictionary<string, Closet> closets = [];
    public readonly Dictionary<int, List<Closet>> typeClosets = [];
    /// <summary>
    /// Keyed by part code, not closet code, which is what limits a part to one closet.
    /// allClosetItems holds the same objects grouped by closet code.
    /// </summary>
    public readonly Dictionary<string, ClosetItem> closetItems = [];
    public readonly Dictionary<string, List<ClosetItem>> allClosetItems = [];
    public readonly Dictionary<string, Quest> quests = [];
    public readonly Dictionary<string, QuestItem> questItems = [];
    public readonly Dictionary<string, List<QuestItem>> allQuestItems = [];

    // The part rows by their "part_order" text, so each layer's rows are found without a pass over the whole catalogue.
    private readonly Dictionary<string, List<XmlElement>> partRowsByOrder = new(StringComparer.Ordinal);
    /// <summary>
    /// Part code to the record's place in the file, counted from 1, so that checks made in later
    /// steps can still name the record at fault.
    /// </summary>
    private readonly Dictionary<string, int> partRowPositions = new(StringComparer.Ordinal);
    /// <summary>
    /// The root that partRowsByOrder was built from. When partItemRoot is another object, the
    /// grouping is stale and is built again on the next query.
    /// </summary>
    private XmlElement? partRowsRoot;

    // The first stage item of each group with a type code, in ascending item numbers.
    private readonly Dictionary<(int Group, string TypeSeq), ItemPart> objectsByTypeSeq = [];

    /// <summary>
    /// Reads each part row into allPartItemDic, then groups the rows by layer. It adds to the index
    /// without emptying it, so ClearIndexes has to run first or a second read would fail on the
    /// first code as a duplicate.
    /// </summary>
    public void LoadAllPartItem()
    {
        var records = new CatalogueRecords(xmlPartItemName);
        // Many rows share a few layer and kind numbers, so each distinct number is converted once
        // and remembered for the rest of the read.
        var orders = new Dictionary<int, OrderType>();
        var kinds = new Dictionary<int, KindType>();
        partRowPositions.Clear();
        var position = 0;
        foreach (var row in Elements(partItemRoot))
        {
            // Raised before anything is read, so the first record is number 1 in an error.
            // Comments and white space between rows are not counted, as Elements skips them.
            position++;
            var code = records.Text(row, position, item_seqSt, allowEmpty: false);
            var spriteNumber = records.Number(row, position, sprite_numSt);
            var kind = records.Number(row, position, part_kindSt);
            var order = records.Number(row, position, part_orderSt);

            // Each layer's rows are selected by the number's text, so a padded number would hide the part.
            if (row.GetAttribute(part_orderSt) != order.ToString(CultureInfo.InvariantCulture))
            {
                // For example, "07" read as 7 would be grouped under "07", while the query for
                // layer 7 looks for "7" and would miss the row.
                throw records.Broken(row, position, "\"part_order\" is a plain number without leading zeros");
            }

            if (!orders.TryGetValue(order, out var layer))
            {
                orders[order] = layer = OrderUtil.IntToEnum(order);
            }

            if (!kinds.TryGetValue(kind, out var kindType))
            {
                kinds[kind] = kindType = KindUtil.IntToEnum(kind);
            }

            if (!allPartItemDic.TryAdd(code, new CharPartItem(code, spriteNumber, kindType, layer)))
            {
                throw records.Broken(row, position, $"part codes are unique (\"{code}\" is there twice)");
            }

            partRowPositions[code] = position;
        }

        GroupPartRows();
    }

    /// <summary>
    /// Works in three passes: read the rows, see that each part has one, then check the references.
    /// The references wait until the end because a row may name a part whose own row comes later in
    /// the file. LoadAllPartItem must have run before.
    /// </summary>
    public void LoadAllPositionItem()
    {
        var records = new CatalogueRecords(xmlPositionName);
        var rows = new List<(XmlElement Row, int Position, CharPartItemPos Pos)>();
        var position = 0;
        foreach (var row in Elements(positionRoot))
        {
            position++;
            var code = records.Text(row, position, item_seqSt, allowEmpty: false);
            var x = records.Number(row, position, xSt);
            var y = records.Number(row, position, ySt);
            var link = records.Text(row, position, linkSt);
            var body = records.Text(row, position, bodySt);
            var hand = records.Text(row, position, handSt);
            // The number serves the wheel weight only; the position keeps the raw text. That keeps
            // a missing type apart from a written "0", a difference CheckWornWith relies on.
            var itemType = records.NumberOrZero(row, position, itemTypeSt);
            var pos = new CharPartItemPos(code, x, y, link, body, hand, row.GetAttribute(itemTypeSt))
            {
                wheelWeight = records.WheelWeight(row, position, itemType),
            };
            if (!allPartPosDic.TryAdd(code, pos))
            {
                throw records.Broken(row, position, $"a part has one position row (\"{code}\" has two)");
            }

            rows.Add((row, position, pos));
        }

        foreach (var (code, item) in allPartItemDic)
        {
            if (!allPartPosDic.ContainsKey(code))
            {
                throw new DataLoadException(xmlPartItemName, $"part {item}, record {partRowPositions.GetValueOrDefault(code)}: every part has a row in {xmlPositionName}.xml.");
            }
        }

        // Codes already known to lead to a chain's end, shared by all rows so that a common tail
        // is walked once.
        var chainsThatEnd = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (row, rowPosition, pos) in rows)
        {
            CheckLink(records, row, rowPosition, pos, chainsThatEnd);
            CheckWornWith(records, row, rowPosition, bodySt, pos.body);
            CheckWornWith(records, row, rowPosition, handSt, pos.hand);
        }
    }

    /// <summary>Builds the prototype parts of one layer, keyed by sprite number, and lists the layer in <see cref="listAllPartDic"/>.</summary>
    public void LoadCharPartItemByPart_Order(OrderType order)
    {
        var number = LayerManager.Current.Order[order];
        var parts = new Dictionary<int, CharPart>();
        foreach (var row in SelectAllPartItemByPart_OrderList(number))
        {
            // Indexed without a test because LoadAllPartItem entered the code of each row under
            // the same root. Called before that step, this line throws.
            var shared = allPartItemDic[row.GetAttribute(item_seqSt)];
            // The prototype gets its own copy of the entry, so it does not share an object with
            // allPartItemDic.
            var item = new CharPartItem(shared.seq, shared.spNum, shared.kind, shared.order);
            var part = UsePart(item);
            if (!parts.TryAdd(item.spNum, part))
            {
                throw new CatalogueRecords(xmlPartItemName).Broken(
                    row, partRowPositions.GetValueOrDefault(item.seq), $"sprite numbers are unique within a layer ({item.spNum} is there twice on {OrderUtil.EnumToString(order)})");
            }

            allParts[item.seq] = part;
        }

        // The first load of a layer number is the one listed. A repeated call leaves these two
        // dictionaries alone, although allParts has by then taken the new prototypes. The empty
        // key list is filled by LoadAllPartsByOrder.
        if (!listAllPartDic.ContainsKey(number))
        {
            listAllPartDic[number] = parts;
            listAllPartKeysDic[number] = [];
        }
    }

    /// <summary>
    /// Reads the six stage item catalogues with one loop; they differ only in the seq name that
    /// holds the type code. Item numbers have to be unique within a group, but two groups may use
    /// the same number.
    /// </summary>
    public void LoadAllObj()
    {
        foreach (var (group, seqName, catalogueRoot, fileName) in ObjectCatalogues())
        {
            var records = new CatalogueRecords(fileName);
            var items = new Dictionary<int, ItemPart>();
            var position = 0;
            foreach (var row in Elements(catalogueRoot, rowSt))
            {
                position++;
                var number = records.Number(row, position, item_seqSt);
                var typeSeq = records.Text(row, position, seqName);
                var itemType = records.Number(row, position, itemTypeSt);
                // The item keeps its number as the text in the file, while the dictionary key is
                // the parsed number, so two spellings of one number count as a duplicate.
                var item = new ItemPart(row.GetAttribute(item_seqSt), seqName, typeSeq, itemType) { wheelWeight = records.WheelWeight(row, position, itemType) };
                if (!items.TryAdd(number, item))
                {
                    throw records.Broken(row, position, $"item numbers are unique within an object group ({number} is there twice)");
                }
            }

            if (!listAllObjDic.ContainsKey(group))
            {
                listAllObjDic[group] = items;
                listAllObjKeysDic[group] = [];
            }
        }
    }

    /// <summary>
    /// Reads the closets first, then which part belongs to which closet. Each closet passes through
    /// LoadUserHaveCloset before it is indexed, so the save documents must be in place by then.
    /// </summary>
    public void LoadAllCloset()
    {
        var records = new CatalogueRecords(xmlClosetName);
        var position = 0;
        foreach (var row in Elements(closetRoot, rowSt))
        {
            position++;
            var entry = new Closet(
                records.Text(row, position, closetSeqSt, allowEmpty: false),
                records.Number(row, position, ad_countSt),
                records.Number(row, position, typeSt),
                records.Text(row, position, productNameSt),
                records.Text(row, position, andProductIdSt),
                records.Text(row, position, iOSProductIdSt));
            LoadUserHaveCloset(entry);
            if (!closets.TryAdd(entry.seq, entry))
            {
                throw records.Broken(row, position, $"closet codes are unique (\"{entry.seq}\" is there twice)");
            }

            // Added only after the code proved unique, so a type's list holds no closet twice and
            // keeps catalogue order.
            ListOf(typeClosets, entry.type).Add(entry);
        }

        // A new reader, so that errors name the second catalogue; the record count starts over
        // with it.
        records = new CatalogueRecords(xmlClosetItemName);
        position = 0;
        foreach (var row in Elements(closetItemRoot, rowSt))
        {
            position++;
            var item = new ClosetItem(records.Text(row, position, item_seqSt, allowEmpty: false), records.Text(row, position, closetSeqSt, allowEmpty: false));
            if (!closetItems.TryAdd(item.itemSeq, item))
            {
                throw records.Broken(row, position, $"a part belongs to at most one closet (\"{item.itemSeq}\" is in two)");
            }

            ListOf(allClosetItems, item.closetSeq).Add(item);
        }
    }

    /// <summary>The closets of a type in catalogue order; none for a type the catalogue does not use.</summary>
    public IReadOnlyList<Closet> ClosetsOfType(int type) => typeClosets.GetValueOrDefault(type) ?? [];

    /// <summary>The parts of a closet in catalogue order; none for a closet without parts.</summary>
    public IReadOnlyList<ClosetItem> ClosetItemsOf(string closetSeq) => allClosetItems.GetValueOrDefault(closetSeq) ?? [];

    /// <summary>
    /// Follows the same two passes as LoadAllCloset, with quests in place of closets: the quests
    /// with the player's progress, then the parts each one holds.
    /// </summary>
    public void LoadAllQuest()
    {
        var records = new CatalogueRecords(xmlQuestName);
        var position = 0;
        foreach (var row in Elements(questRoot, rowSt))
        {
            position++;
            var entry = new Quest(
                records.Text(row, position, questSeqSt, allowEmpty: false),
                records.Number(row, position, progressMaxSt),
                records.Text(row, position, titleSt));
            LoadUserHaveQuest(entry);
            if (!quests.TryAdd(entry.seq, entry))
            {
                throw records.Broken(row, position, $"quest codes are unique (\"{entry.seq}\" is there twice)");
            }
        }

        records = new CatalogueRecords(xmlQuestItemName);
        position = 0;
        foreach (var row in Elements(questItemRoot, rowSt))
        {
            position++;
            var item = new QuestItem(records.Text(row, position, item_seqSt, allowEmpty: false), records.Text(row, position, questSeqSt, allowEmpty: false));
            // The key is the part code, so a part listed under a second quest stops the read
            // instead of replacing the first entry.
            if (!questItems.TryAdd(item.itemSeq, item))
            {
                throw records.Broken(row, position, $"a part belongs to at most one quest (\"{item.itemSeq}\" is in two)");
            }

            ListOf(allQuestItems, item.questSeq).Add(item);
        }
    }

    /// <summary>A new part for a code of the catalogue, white, with its link parts; nothing (and an error line) for a code the catalogue does not hold.</summary>
    public CharPart? UsePartByItemSeq(string code)
    {
        if (allPartItemDic.TryGetValue(code, out var item))
        {
            return UsePart(item);
        }

        Log.Error($"Part {code} is not in the catalogue.");
        return null;
    }

    /// <summary>A new part for a catalogue part: white, pant type 0, item type, position and link parts from its position row.</summary>
    public CharPart UsePart(CharPartItem charPartItem)
    {
        if (!allPartPosDic.TryGetValue(charPartItem.seq, out var pos))
        {
            // LoadAllPositionItem refuses a catalogue part without a row, so this is reached by an
            // entry from elsewhere or before that step has run. The caller still gets a part, at
            // 0, 0 and without links.
            Log.Error($"Part {charPartItem} has no position row.");
            return new CharPart(charPartItem, Color.White, null, 0, 0, 0f, 0f);
        }

        // Calls itself through UsePartByItemSeq until a part has no link. If A links to B and B to
        // C, C is built first, then B, then A. This ends because CheckLink refuses a chain that
        // comes back on itself. Each call builds new link parts, so two parts never share one.
        var link = pos.link.Length == 0 ? null : UsePartByItemSeq(pos.link);
        return new CharPart(charPartItem, Color.White, link, 0, ParseItemType(pos.itemType), pos.x, pos.y);
    }

    /// <summary>The part rows whose "part_order" is the text of <paramref name="n"/>, in document order.</summary>
    public IReadOnlyList<XmlElement> SelectAllPartItemByPart_OrderList(int n)
    {
        // Compares the objects, not their content: a newly loaded part document triggers the
        // grouping, an edit inside the same document does not.
        if (partRowsRoot != partItemRoot)
        {
            GroupPartRows();
        }

        return partRowsByOrder.GetValueOrDefault(n.ToString(CultureInfo.InvariantCulture)) ?? [];
    }

    /// <summary>
    /// This and the five queries after it collect a new list on each call, so a caller may change
    /// the list, but the elements in it belong to the catalogue document.
    /// </summary>
    public IReadOnlyList<XmlElement> SelectAllBGItem() => Elements(bgItemRoot, rowSt).ToList();

    public IReadOnlyList<XmlElement> SelectAllObject1Item() => Elements(object1ItemRoot, rowSt).ToList();

    public IReadOnlyList<XmlElement> SelectAllObject2Item() => Elements(object2ItemRoot, rowSt).ToList();

    public IReadOnlyList<XmlElement> SelectAllAnimalItem() => Elements(animalItemRoot, rowSt).ToList();

    public IReadOnlyList<XmlElement> SelectAllBubbleItem() => Elements(bubbleItemRoot, rowSt).ToList();

    public IReadOnlyList<XmlElement> SelectAllTextItem() => Elements(textItemRoot, rowSt).ToList();

    /// <summary>The first stage item, in document order, of the group named by the seq name <paramref name="itemSeq"/> whose type code is <paramref name="typeSeq"/>.</summary>
    public ItemPart? SelectItemByTypeSeq(string itemSeq, string typeSeq)
    {
        // 0 stands for no match, and the lookup then goes on in the background group instead of
        // failing. A misspelled seq name can therefore return a background with the same type
        // code; the warning is the only sign.
        var group = ObjectGroupOf(itemSeq);
        if (group == 0)
        {
            Log.Warning($"\"{itemSeq}\" names no stage item group; looked up as {bgSeqSt}.");
            group = (int)FriendType.BG;
        }

        if (listAllObjDic.TryGetValue(group, out var items))
        {
            // Values come in the order they were added, which is document order. With item 5
            // written before item 2 and both of one type code, item 5 is returned.
            foreach (var item in items.Values)
            {
                if (item.typeSeq == typeSeq)
                {
                    return item;
                }
            }
        }

        Log.Warning($"Stage item {itemSeq} \"{typeSeq}\" not found.");
        return null;
    }

    public IReadOnlyList<XmlElement> SelectOrderButtonBySeq_name(string seqName) => SelectNodesByText(orderButtonRoot, rowSt, seqNameSt, seqName);

    /// <summary>
    /// The starting point of the bundle queries below. For a bundle that does not exist they answer
    /// with an empty list, false, 0 or empty text, so a caller cannot tell that case from a bundle
    /// that lacks the value.
    /// </summary>
    public XmlElement? SelectOneStoreBundle(int n) => SelectNode(storeItemRoot, "BUNDLE", "bundle_seq", n.ToString(CultureInfo.InvariantCulture));

    /// <summary>The items the bundle grants; nothing when there is no such bundle.</summary>
    public IReadOnlyList<XmlElement>? SelectAllBundleItem(int n) => SelectOneStoreBundle(n) is { } bundle ? Elements(bundle, "HAVE_ITEM").ToList() : null;

    public List<UserHave> LoadAllBundleItem(int n) => SelectAllBundleItem(n)?.Select(Reference).ToList() ?? [];

    public bool LoadBundleRmWaterMark(int n) => IsTrue(SelectOneStoreBundle(n)?["WATER_MARK"]?.GetAttribute("rm_water_mark"));

    public bool LoadBundleRmAd(int n) => IsTrue(SelectOneStoreBundle(n)?["AD"]?.GetAttribute("rm_ad"));

    public int LoadBundleCoin(int n) => NumberOrZero(SelectOneStoreBundle(n)?.GetAttribute("coin"));

    public int LoadBundleCash(int n) => NumberOrZero(SelectOneStoreBundle(n)?.GetAttribute("cash"));

    public string LoadBundleProductId(int n) => SelectOneStoreBundle(n)?.GetAttribute("product_id") ?? string.Empty;

    /// <summary>The position among the store catalogue's bundles of the first one that grants the item; −1 when none does.</summary>
    public int SelectBundleByItemSeq(string seqName, string code)
    {
        Log.Debug($"Looking for the bundle of {seqName} {code}.");
        // Counts the elements under the store root from 0. This is a place in the file, not a
        // "bundle_seq"; the two agree only while bundles are numbered from 0 in file order.
        var position = 0;
        foreach (var bundle in Elements(storeItemRoot))
        {
            foreach (var item in Elements(bundle, "HAVE_ITEM"))
            {
                if (CheckNodeIsItem(item, seqName, code))
                {
                    return position;
                }
            }

            position++;
        }

        return -1;
    }

    public IReadOnlyList<XmlElement> SelectAllCollection() => Elements(collectionRoot?["Collections"], "Collection").ToList();

    /// <summary>Every collection by its number; the n-th collection takes the player's state from the n-th "Collection_Info", whatever their numbers.</summary>
    public Dictionary<int, CollectionSet> LoadAllCollections()
    {
        var result = new Dictionary<int, CollectionSet>();
        var states = SelectAllUserCollections();
        var index = 0;
        foreach (var element in SelectAllCollection())
        {
            // With two stored states and three collections, the third gets null here and starts
            // switched on, not cleared and at level 0. Since matching goes by place, moving a
            // collection in the catalogue gives it another one's state.
            var state = index < states.Count ? states[index] : null;
            var set = new CollectionSet
            {
                collectionSeq = CatalogueRecords.TryNumber(element.GetAttribute(collection_seqSt), out var number) ? number : index,
                isOn = state is null || IsTrue(state.GetAttribute("is_on")),
                isClear = state is not null && IsTrue(state.GetAttribute("is_clear")),
                level = NumberOrZero(state?.GetAttribute("level")),
            };
            var items = new List<UserHave>();
            // UserHave does not define equality, so the keys are compared as objects. Look
            // requirements up with the same instance that is in the item list; an equal-looking
            // new one finds nothing.
            var requirements = new Dictionary<UserHave, List<UserHave>>();
            foreach (var collectionItem in Elements(element, "CollectionItem"))
            {
                var item = Reference(collectionItem);
                items.Add(item);
                requirements[item] = Elements(collectionItem, "RequireItem").Select(Reference).ToList();
            }

            set.SetColItemSeq(items);
            set.SetReqItemSeq(requirements);
            if (element["RewardItem"] is { } reward)
            {
                set.SetRewardSeq(Reference(reward));
            }

            // A second collection with the same number replaces the first, yet the index still
            // moves on, so later collections keep their own states.
            result[set.collectionSeq] = set;
            index++;
        }

        return result;
    }

    public IReadOnlyList<XmlElement> SelectAllCloset() => Elements(closetRoot, rowSt).ToList();

    public IReadOnlyList<XmlElement> SelectAllClosetItem() => Elements(closetItemRoot, rowSt).ToList();

    public IReadOnlyList<XmlElement> SelectAllQuest() => Elements(questRoot, rowSt).ToList();

    public IReadOnlyList<XmlElement> SelectAllQuestItem() => Elements(questItemRoot, rowSt).ToList();

    /// <summary>
    /// Answers from the index, so it is false for any code until LoadAllCloset has run, and stays
    /// so after a read without progress.
    /// </summary>
    public bool IsClosetItem(string code) => closetItems.ContainsKey(code);

    public bool IsQuestItem(string code) => questItems.ContainsKey(code);

    /// <summary>
    /// Yields direct child elements one at a time as the caller asks, and nothing for a null
    /// parent. Removing the current element ends the walk early, because a detached node has no
    /// next sibling; use ToList before changing the tree.
    /// </summary>
    private static IEnumerable<XmlElement> Elements(XmlNode? parent, string? name = null)
    {
        for (var node = parent?.FirstChild; node is not null; node = node.NextSibling)
        {
            if (node is XmlElement element && (name is null || element.Name == name))
            {
                yield return element;
            }
        }
    }

    /// <summary>
    /// The reference is indirect: one attribute names a second one, and that one holds the code. An
    /// element whose seq name is "x_seq" and whose "x_seq" is "4" becomes x_seq=4.
    /// </summary>
    private static UserHave Reference(XmlElement element)
    {
        var seqName = element.GetAttribute(seqNameSt);
        return new UserHave(seqName, element.GetAttribute(seqName));
    }

    /// <summary>
    /// Accepts "True" in any letter case; a missing value or another text such as "1" counts as
    /// false.
    /// </summary>
    private static bool IsTrue(string? text) => string.Equals(text, bool.TrueString, StringComparison.OrdinalIgnoreCase);

    private static int NumberOrZero(string? text) => CatalogueRecords.TryNumber(text ?? string.Empty, out var number) ? number : 0;

    private static int ParseItemType(string text) => text.Length == 0 ? 0 : NumberOrZero(text);

    /// <summary>
    /// Has to agree with the pairs in ObjectCatalogues. A group added there but not here would
    /// load, yet SelectItemByTypeSeq would search the backgrounds for it.
    /// </summary>
    private static int ObjectGroupOf(string seqName) => seqName switch
    {
        bgSeqSt => (int)FriendType.BG,
        object1SeqSt => (int)FriendType.Object1,
        object2SeqSt => (int)FriendType.Object2,
        animalSeqSt => (int)FriendType.Animal,
        bubbleSeqSt => (int)FriendType.Bubble,
        testSeqSt => (int)FriendType.Text,
        _ => 0,
    };

    /// <summary>
    /// Stores the new list when the key is missing, so it belongs to loading. Queries use
    /// GetValueOrDefault instead and leave no empty entries behind.
    /// </summary>
    private static List<TValue> ListOf<TKey, TValue>(Dictionary<TKey, List<TValue>> lists, TKey key)
        where TKey : notnull
    {
        if (!lists.TryGetValue(key, out var list))
        {
            lists[key] = list = [];
        }

        return list;
    }

    /// <summary>
    /// Built on each call rather than kept in a field, so it picks up the roots as they are at that
    /// moment.
    /// </summary>
    private (int Group, string SeqName, XmlElement Root, string FileName)[] ObjectCatalogues() =>
    [
        ((int)FriendType.BG, bgSeqSt, bgItemRoot, xmlBGItemName),
        ((int)FriendType.Object1, object1SeqSt, object1ItemRoot, xmlObject1ItemName),
        ((int)FriendType.Object2, object2SeqSt, object2ItemRoot, xmlObject2ItemName),
        ((int)FriendType.Animal, animalSeqSt, animalItemRoot, xmlAnimalItemName),
        ((int)FriendType.Bubble, bubbleSeqSt, bubbleItemRoot, xmlBubbleItemName),
        ((int)FriendType.Text, testSeqSt, textItemRoot, xmlTextItemName),
    ];

    /// <summary>The steps of the catalogue read, one a frame at start-up.</summary>
    private Action[] CatalogueReadSteps(bool withProgress) =>
    [
        () =>
        {
            // Has to come before the first load, since the loaders treat a key that is already
            // there as a broken catalogue.
            ClearIndexes();
            LoadAllPartItem();
        },
        LoadAllPositionItem,
        LoadAllPartsByOrder,
        LoadAllObj,
        () =>
        {
            SortObjectKeys();
            // Without progress, closets and quests are left out and their indexes stay empty,
            // having been cleared in the first step.
            if (withProgress)
            {
                LoadAllCloset();
                LoadAllQuest();
            }
        },
    ];

    private void LoadAllPartsByOrder()
    {
        foreach (var order in Enum.GetValues<OrderType>())
        {
            var number = LayerManager.Current.Order[order];
            LoadCharPartItemByPart_Order(order);
            if (listAllPartDic.TryGetValue(number, out var parts))
            {
                // Replaces the empty placeholder list; sorting here once spares the readers of the
                // keys from doing it.
                listAllPartKeysDic[number] = parts.Keys.Order().ToList();
            }
        }
    }

    private void SortObjectKeys()
    {
        objectsByTypeSeq.Clear();
        for (var group = (int)FriendType.BG; group <= (int)FriendType.Text; group++)
        {
            if (listAllObjDic.TryGetValue(group, out var items))
            {
                var keys = items.Keys.Order().ToList();
                listAllObjKeysDic[group] = keys;
                foreach (var key in keys)
                {
                    // TryAdd keeps the first entry, and the keys ascend, so the lowest item number
                    // wins. With items 5 and 2 of one type code, item 2 is kept, wherever they
                    // stand in the file.
                    objectsByTypeSeq.TryAdd((group, items[key].typeSeq), items[key]);
                }
            }
        }
    }

    /// <summary>
    /// Leaves out partRowsByOrder and partRowPositions, which GroupPartRows and LoadAllPartItem
    /// empty themselves.
    /// </summary>
    private void ClearIndexes()
    {
        allPartItemDic.Clear();
        allPartPosDic.Clear();
        allParts.Clear();
        listAllPartDic.Clear();
        listAllPartKeysDic.Clear();
        listAllObjDic.Clear();
        listAllObjKeysDic.Clear();
        objectsByTypeSeq.Clear();
        closets.Clear();
        typeClosets.Clear();
        closetItems.Clear();
        allClosetItems.Clear();
        quests.Clear();
        questItems.Clear();
        allQuestItems.Clear();
    }

    /// <summary>
    /// Groups by the attribute's text as written, which is why LoadAllPartItem insists on plain
    /// numbers. Each list keeps document order.
    /// </summary>
    private void GroupPartRows()
    {
        partRowsByOrder.Clear();
        foreach (var row in Elements(partItemRoot))
        {
            ListOf(partRowsByOrder, row.GetAttribute(part_orderSt)).Add(row);
        }

        partRowsRoot = partItemRoot;
    }

    /// <summary>
    /// Follows the links from one part to their end. With A to B to C and no link on C, all three
    /// are remembered as ending; a later D that links to B stops at once and is remembered too.
    /// </summary>
    private void CheckLink(CatalogueRecords records, XmlElement row, int position, CharPartItemPos pos, HashSet<string> chainsThatEnd)
    {
        if (pos.link.Length == 0)
        {
            return;
        }

        // Starts with the part's own code, so a part that links to itself is caught on the first
        // step.
        var seen = new HashSet<string>(StringComparer.Ordinal) { pos.itemSeq };
        for (var code = pos.link; code.Length > 0 && !chainsThatEnd.Contains(code); code = allPartPosDic.GetValueOrDefault(code)?.link ?? string.Empty)
        {
            if (!allPartItemDic.ContainsKey(code))
            {
                throw records.Broken(row, position, $"every \"link\" names a part of the catalogue (\"{code}\" does not)");
            }

            if (!seen.Add(code))
            {
                throw records.Broken(row, position, $"a chain of links ends (it comes back to \"{code}\")");
            }
        }

        // Reached only when the walk ended without an exception, so no member of a loop gets into
        // the set.
        chainsThatEnd.UnionWith(seen);
    }

    private void CheckWornWith(CatalogueRecords records, XmlElement row, int position, string attribute, string code)
    {
        if (code.Length == 0)
        {
            return;
        }

        if (!allPartItemDic.ContainsKey(code))
        {
            throw records.Broken(row, position, $"every \"{attribute}\" names a part of the catalogue (\"{code}\" does not)");
        }

        // Null means the named part has no position row, 0 that its type text is empty. A written
        // "0" has length 1 and passes, as the text counts here and not its value.
        if (allPartPosDic.GetValueOrDefault(code)?.itemType.Length is null or 0)
        {
            throw records.Broken(row, position, $"a part named by a \"{attribute}\" has an \"item_type\" (\"{code}\" has none)");
        }
    }
}
