/*
 * Checks that items in the packaged catalogue stay obtainable from a fresh save. The constructor
 * starts a store for each test and Dispose releases its harness. The first test asks the local
 * Route function for the first way that applies to an item, trying its arms from top to bottom;
 * null means there is none. The second compares the store with a fixture list of parts. Both
 * gather the failing names before asserting, so one run reports them together.
 */
using System.Globalization;
using TolviDressUp.Content.Characters;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data;
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Content;

/// <summary>
/// Over the packaged catalogue and a fresh save: every part and stage item has a way for the player to get it, and
/// every part that was free before the collections came is free still.
/// </summary>
[Collection(DataStoreCollection.Name)]
public sealed class ItemRouteTests : IDisposable
{
    private readonly StoreHarness harness = new(CataloguePackage.Root);
    private readonly XMLManager store;

    public ItemRouteTests() => store = harness.Start();

    public void Dispose() => harness.Dispose();

    [Fact]
    public void EveryPartAndStageItemHasAWayToGetIt()
    {
        // The fixed seed keeps chance out of the result, and Init has to run before OnWheel reads
        // the prize and weight lists.
        var wheel = new ItemSeedInfo(store, new RandomSource(1));
        wheel.Init();
        var collections = store.LoadAllCollections().Values.ToList();
        // A collection is open when its number is below collectionLimit. The reward is appended to
        // the pieces, so an item given only as a reward counts too.
        bool InCollection(UserHave item, bool open) => collections.Any(c => (c.collectionSeq < CollectionSeed.collectionLimit) == open
            && c.colUHSeq.Append(c.rewardSeq!).Any(r => store.IsReferenceOfItem(r, item.seqName, item.itemSeq)));
        // Prizes and weights are matched by position; a listed prize of weight 0 does not count as
        // a route.
        bool OnWheel(UserHave item) => wheel.listFortuneWheel.Select((prize, i) => (prize, i))
            .Any(p => wheel.listItemWeight[p.i] > 0 && store.IsReferenceOfItem(p.prize, item.seqName, item.itemSeq));
        // A stage item's tab is its group, which the store may sell whole.
        string? Route(UserHave item, ItemType type, UserHave? tab = null) => type switch
        {
            _ when store.IsClosetItem(item.itemSeq) => "closet",
            _ when store.IsQuestItem(item.itemSeq) => "quest",
            _ when store.CheckIsHave(item.seqName, item.itemSeq) => "basic",
            ItemType.adItem => "advertisement",
            _ when store.SelectBundleByItemSeq(item.seqName, item.itemSeq) >= 0 => "store",
            ItemType.nomalItem when tab is not null && store.SelectBundleByItemSeq(tab.seqName, tab.itemSeq) >= 0 => "store",
            ItemType.wheelItem when OnWheel(item) => "wheel",
            ItemType.spItem when InCollection(item, open: true) => "collection",
            _ => null,
        };

        var parts = CataloguePackage.Parts.Where(p => !PartCatalogue.IsCompanion(p.SpriteName))
            .Select(p => (Name: p.SpriteName, Item: new UserHave("item_seq", CataloguePackage.Code(p.Layer, p.Number)), Type: (ItemType)store.allParts[CataloguePackage.Code(p.Layer, p.Number)].itemType))
            .ToList();
        var stageItems = store.listAllObjDic.SelectMany(g => g.Value.Values.Select(i => (Name: i.typeSeq, Item: new UserHave(i.seqName, i.typeSeq), Type: (ItemType)i.itemType,
                Tab: new UserHave("obj_type_seq", g.Key.ToString(CultureInfo.InvariantCulture)))))
            .ToList();

        // Without this check a stage group that failed to load would leave nothing to test and
        // pass unnoticed.
        Assert.Superset(new HashSet<int> { (int)FriendType.BG, (int)FriendType.Object1, (int)FriendType.Object2, (int)FriendType.Animal, (int)FriendType.Bubble },
            stageItems.Select(i => int.Parse(i.Tab.itemSeq, CultureInfo.InvariantCulture)).ToHashSet());

        // A part of a collection not open yet waits for it: the menus leave it out until then.
        var waiting = parts.Where(p => p.Type == ItemType.spItem && InCollection(p.Item, open: false)).Select(p => p.Name).ToList();
        Assert.Empty(parts.Where(p => !waiting.Contains(p.Name) && Route(p.Item, p.Type) is null).Select(p => $"{p.Name} ({p.Type})"));
        Assert.Empty(stageItems.Where(i => Route(i.Item, i.Type, i.Tab) is null).Select(i => $"{i.Name} ({i.Type})"));
        Assert.Contains("FrontHair_041", waiting);
        // Passing adItem and no tab shows that no closet, quest or already-owned arm claims these
        // items before the advertisement arm.
        Assert.All(new[] { "animal_hedgehog", "obj1_cake", "bubble_dream" }, name => Assert.Equal("advertisement", Route(stageItems.Single(i => i.Name == name).Item, ItemType.adItem)));
    }

    [Fact]
    public void EveryPartFreeBeforeTheCollectionsCameIsFreeStill()
    {
        // A fixture line is an item code, a space and a sprite name; empty lines and lines
        // starting with # are skipped.
        var fixture = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Content", "Fixtures", "FreeParts.txt"))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split(' '))
            .ToList();
        Assert.NotEmpty(fixture);

        // The lookup comes first because the next condition reads the part it found. Being owned
        // is not enough: a closet or quest item counts as lost.
        var lost = fixture.Where(p => !store.allParts.TryGetValue(p[0], out var part)
                || part.charPartItem.spriteName != p[1]
                || !store.CheckIsHave("item_seq", p[0])
                || store.IsClosetItem(p[0])
                || store.IsQuestItem(p[0]))
            .Select(p => p[1]);

        Assert.Empty(lost);
    }
}
