/*
 * Checks the row of part buttons that PartButtonQueues builds for one menu. Emitted creates the
 * queues over a store, sorts the menu's catalogue and turns each button into text: number and
 * badge, with "locked" and the lock action added for a locked one. Grant gives the player quests,
 * closets or items before sorting, and the collection limit sets how many collections count as
 * open. Sort fills the queues and Emit empties them, so a sort that is not emitted needs Clear
 * before the next one.
 */
using TolviDressUp.Game;
using TolviDressUp.Tests.Character.Support;
using TolviDressUp.Tests.Data;

namespace TolviDressUp.Tests.Editor;

/// <summary>The order, lock state, badge and lock action of each part button, sorted from the generated catalogue.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class PartButtonQueuesTests
{
    // HeadDress: 1 and 4 advertisement, 2, 5, 8 and 13 to 16 basic, 3 the open collection's, 11 and 12 those of the
    // collections not open yet, 6 the reward of quest 1, 7 wheel, 9 in closet 3 and 10 in closet 4.
    public static TheoryData<string, string[], string[]> Rows => new()
    {
        {
            "HeadDress", [],
            ["2 nomalItem", "5 nomalItem", "8 nomalItem", .. NewBasic(13, 16), "1 locked adItem AlertADAndGetItem", "4 locked adItem AlertADAndGetItem",
                "3 locked spItem GoCollectionView", "7 locked wheelItem GoFortuneWheelView"]
        },
        {
            "HeadDress", ["quest 1", "closet 3", "item_seq 078004", "item_seq 078007"],
            ["6 nomalItem", "9 closetItem", "7 spItem", "2 nomalItem", "5 nomalItem", "8 nomalItem", .. NewBasic(13, 16), "4 adItem",
                "1 locked adItem AlertADAndGetItem", "3 locked spItem GoCollectionView"]
        },
        {
            // Skirt: 1, 4, 9 to 14 and 16 basic, 2 advertisement, 3 the open collection's, 15 a closed one's, 5 to 8 store.
            "Skirt", [],
            ["1 nomalItem", "4 nomalItem", .. NewBasic(9, 14), "16 nomalItem", "2 locked adItem AlertADAndGetItem", "5 locked storeItem GoStoreView",
                "6 locked storeItem GoStoreView", "7 locked storeItem GoStoreView", "8 locked storeItem GoStoreView", "3 locked spItem GoCollectionView"]
        },
        {
            "Skirt", ["item_seq 045002", "item_seq 045006"],
            ["1 nomalItem", "4 nomalItem", .. NewBasic(9, 14), "16 nomalItem", "2 adItem", "6 storeItem", "5 locked storeItem GoStoreView", "7 locked storeItem GoStoreView",
                "8 locked storeItem GoStoreView", "3 locked spItem GoCollectionView"]
        },
    };

    /// <summary>
    /// In the second HeadDress row the owned parts come as quest part 6, closet part 9, then 7,
    /// whose badge changes from wheelItem to spItem once owned. The basic parts follow, then owned
    /// advertisement part 4, and the locked ones end the row. Parts 6, 9 and 10 are missing while
    /// not owned instead of being listed as locked.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void OwnedGroupsComeFirstInTheirFixedOrderAndLockedOnesLastEachInCatalogueOrder(string menu, string[] owned, string[] expected)
    {
        // A new harness for each case keeps one row's grants out of the next.
        using var harness = new CharacterHarness();
        foreach (var grant in owned)
        {
            Grant(harness.Store, grant);
        }

        Assert.Equal(expected, Emitted(harness.Store, menu, collectionLimit: 1));
    }

    [Fact]
    public void AHairStyleThatRewardsAnOpenCollectionIsAbsentUntilOwnedThenListedFirst()
    {
        using var harness = new CharacterHarness();

        var before = Emitted(harness.Store, "FrontHair", collectionLimit: 1);
        Assert.DoesNotContain(before, e => e.StartsWith("17 ", StringComparison.Ordinal));
        Assert.Equal("19 locked wheelItem GoFortuneWheelView", before[^1]);

        harness.Store.AddUserHaveItem("hair_seq", "017");
        var after = Emitted(harness.Store, "FrontHair", collectionLimit: 1);
        Assert.Equal("17 spItem", after[0]);
        // Exactly one more button: owning the style adds it and pushes nothing else out of the
        // row.
        Assert.Equal(before.Count + 1, after.Count);
    }

    /// <summary>
    /// HeadDress 11 appears only when two collections are open, and with none open even 3
    /// disappears. FrontHair 41 stays out at both limits, since a hair style is not offered as a
    /// locked button for its collection.
    /// </summary>
    public static TheoryData<string, int, int, string?> CollectionParts => new()
    {
        // Menu, how many collections are open, the part, its button (none: left out of the row).
        { "HeadDress", 1, 3, "3 locked spItem GoCollectionView" },
        { "HeadDress", 1, 11, null },
        { "FrontHair", 1, 41, null },
        { "HeadDress", 2, 11, "11 locked spItem GoCollectionView" },
        { "FrontHair", 2, 41, null },
        { "HeadDress", 0, 3, null },
    };

    [Theory]
    [MemberData(nameof(CollectionParts))]
    public void AnOpenCollectionsStagePartsAreOfferedItsRewardAndEveryPartOfAClosedOneAreLeftOut(string menu, int openCollections, int part, string? button)
    {
        using var harness = new CharacterHarness();

        var row = Emitted(harness.Store, menu, openCollections);

        // The space after the number keeps part 1 from matching 11. SingleOrDefault gives null for
        // a part that is left out and throws if it is listed twice.
        Assert.Equal(button, row.SingleOrDefault(e => e.StartsWith($"{part} ", StringComparison.Ordinal)));
    }

    [Fact]
    public void APartOfAClosedCollectionThatThePlayerOwnsIsListedUnlocked()
    {
        using var harness = new CharacterHarness();
        // Hair is granted by its style number under hair_seq, while the head dress needs its full
        // seq, looked up in the catalogue. Ownership outweighs the closed collection and puts both
        // at the head of their rows.
        harness.Store.AddUserHaveItem("hair_seq", "041");
        harness.Store.AddUserHaveItem("item_seq", CataloguePart(harness.Store, OrderType.HeadDress, 11));

        Assert.Equal("41 spItem", Emitted(harness.Store, "FrontHair", collectionLimit: 1)[0]);
        Assert.Equal("11 spItem", Emitted(harness.Store, "HeadDress", collectionLimit: 1)[0]);
    }

    [Fact]
    public void StorePartsOwnedThroughABundleStyleAreListedUnlockedBeforeTheLockedOnes()
    {
        using var harness = new CharacterHarness();
        harness.Store.AddUserHaveItem("hair_seq", "020");

        var row = Emitted(harness.Store, "FrontHair", collectionLimit: 1);

        // Marks the border between owned and locked buttons: bundle style 20 must stand just
        // before it, while 21, which is not owned, keeps its locked store button further on.
        var firstLocked = row.FindIndex(e => e.Contains("locked", StringComparison.Ordinal));
        Assert.Equal("20 storeItem", row[firstLocked - 1]);
        Assert.Equal("4 locked adItem AlertADAndGetItem", row[firstLocked]);
        Assert.Equal("21 locked storeItem GoStoreView", row[firstLocked + 3]);
    }

    [Fact]
    public void SortingTwiceWithoutEmittingInBetweenIsUndoneByClear()
    {
        using var harness = new CharacterHarness();
        var queues = Queues(harness.Store, 1);
        var (keys, parts) = Menu(harness.Store, "HeadDress");
        queues.Sort(keys, parts);

        // The first sort has left its buttons queued, and without this call the second would add
        // to them.
        queues.Clear();
        queues.Sort(keys, parts);

        // The HeadDress row with nothing owned: 7 basic, 2 advertisement, 1 collection and 1 wheel
        // part make 11. The second Emit is empty because the first one drained the queues.
        Assert.Equal(11, queues.Emit().Count);
        Assert.Empty(queues.Emit());
    }

    private static string CataloguePart(XMLManager store, OrderType layer, int number) =>
        store.listAllPartDic[LayerManager.Current.Order[layer]][number].charPartItem.seq;

    /// <summary>
    /// Both ends are included: 13 to 16 gives 16 - 13 + 1 = 4 entries.
    /// </summary>
    private static string[] NewBasic(int first, int last) => [.. Enumerable.Range(first, last - first + 1).Select(n => $"{n} nomalItem")];

    /// <summary>
    /// A grant is a kind and a code separated by a space. Quests and closets are first changed on
    /// the store's own object and then recorded as owned.
    /// </summary>
    internal static void Grant(XMLManager store, string grant)
    {
        var (what, code) = (grant.Split(' ')[0], grant.Split(' ')[1]);
        switch (what)
        {
            case "quest":
                store.quests[code].state = 1;
                store.AddUserHaveQuest(store.quests[code]);
                break;
            case "closet":
                // Sets the views to the full number the closet asks for before it is recorded.
                store.closets[code].viewAdCount = store.closets[code].adCount;
                store.AddUserHaveCloset(store.closets[code]);
                break;
            default:
                // Other kinds go straight through as the first argument: "item_seq 078004" becomes
                // AddUserHaveItem("item_seq", "078004").
                store.AddUserHaveItem(what, code);
                break;
        }
    }

    /// <summary>
    /// The limit takes effect only through UnlistedCollectionParts, so a test opens or closes
    /// collections without changing the store.
    /// </summary>
    private static PartButtonQueues Queues(XMLManager store, int collectionLimit) =>
        new(store, new UnlistedCollectionParts(store, store.LoadAllCollections(), collectionLimit));

    private static (List<int> Keys, Dictionary<int, CharPart> Parts) Menu(XMLManager store, string menu)
    {
        var order = OrderUtil.StringToIntOrder(menu);
        return (store.listAllPartKeysDic[order], store.listAllPartDic[order]);
    }

    private static List<string> Emitted(XMLManager store, string menu, int collectionLimit)
    {
        var queues = Queues(store, collectionLimit);
        var (keys, parts) = Menu(store, menu);
        queues.Sort(keys, parts);
        // The lock action is written for locked buttons only, so the expected rows say nothing
        // about the action an unlocked button carries.
        return queues.Emit().Select(e => e.isLock
            ? $"{e.part.charPartItem.spNum} locked {e.badge} {e.lockAction}"
            : $"{e.part.charPartItem.spNum} {e.badge}").ToList();
    }
}
