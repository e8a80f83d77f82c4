/*
 * Loads the packaged collections through the game's own store and checks them against the part
 * catalogue. Each collection is a chain of stages (`colUHSeq`), each stage with the parts it
 * requires (`requireUHSeq`), closed by one final reward (`rewardSeq`). The tests cover the fresh
 * player state, what the chains hand out, the shape of each chain and whether its requirements can
 * be obtained. The constructor must start the harness before it loads the collections, and since
 * xUnit constructs the class anew for each test, each one works with its own harness.
 */
using TolviDressUp.Content.Catalogues;
using TolviDressUp.Content.Characters;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data;
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Content;

/// <summary>The packaged collections: together they hand out every collection part, and each stage can be cleared.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class CatalogueCollectionTests : IDisposable
{
    // The screen has twenty boxes, the last of them for the final reward; its claim stamps three required boxes.
    private const int mostStages = 19;
    private const int mostRequirements = 3;

    private readonly StoreHarness harness = new(CataloguePackage.Root);
    private readonly XMLManager store;
    private readonly Dictionary<int, CollectionSet> collections;

    public CatalogueCollectionTests()
    {
        store = harness.Start();
        collections = store.LoadAllCollections();
    }

    /// <summary>
    /// The collection with key 0, used where one example chain is enough.
    /// </summary>
    private CollectionSet Open => collections[0];

    public void Dispose() => harness.Dispose();

    [Fact]
    public void TheThreeTabsHaveTheirCollectionsAndThePlayerAFreshStateForEach()
    {
        var states = store.SelectAllUserCollections();

        Assert.Equal([0, 1, 2], collections.Keys.Order());
        // Compared in order, so the player's states must come back in the same sequence as the
        // collection rows, one for each.
        Assert.Equal(store.SelectAllCollection().Select(c => c.GetAttribute("collection_seq")), states.Select(s => s.GetAttribute("collection_seq")));
        Assert.All(collections.Values, c => Assert.True(c is { isOn: true, isClear: false, level: 0 }, $"collection {c.collectionSeq} does not start fresh"));
    }

    [Fact]
    public void TheCollectionsTogetherHandOutEveryCollectionPartOfTheCatalogueOnce()
    {
        // The final reward is not among the stages, so it is appended to get everything a
        // collection hands out.
        var handedOut = collections.Values.SelectMany(c => c.colUHSeq.Append(c.rewardSeq!)).Select(r => r.ToString()).ToList();
        var collectionParts = CataloguePackage.Parts
            .Where(p => p.ItemType == ItemType.spItem && !PartCatalogue.IsCompanion(p.SpriteName))
            .Select(p => PartReferences.Of(p).ToString())
            .Distinct();

        Assert.All(collections.Values, c => Assert.NotEmpty(c.colUHSeq));
        // This check rules out a part handed out twice; the sorted comparison after it then rules
        // out missing and surplus ones.
        Assert.Equal(handedOut.Count, handedOut.Distinct().Count());
        Assert.Equal(collectionParts.Order(), handedOut.Order());
        // ItemTypes looks at each layer a reference names and yields -1 for one the store does not
        // know, so an incomplete hair style or eye pair fails here too.
        Assert.All(collections.Values.SelectMany(c => c.colUHSeq.Append(c.rewardSeq!)), item =>
            Assert.All(CataloguePackage.ItemTypes(store, item), type => Assert.True(type == (int)ItemType.spItem, $"{item} is no collection part of the catalogue")));
    }

    [Fact]
    public void TheStagesFitTheScreenEachChainStartsWithABonusStageAndNoPartIsAskedForTwice()
    {
        // Gathered over all the collections, so a part required in one chain may not be required
        // again in another.
        var requirements = collections.Values.SelectMany(c => c.colUHSeq.SelectMany(s => c.requireUHSeq[s])).Select(r => r.ToString()).ToList();

        Assert.All(collections.Values, c =>
        {
            Assert.InRange(c.colUHSeq.Count, 1, mostStages);
            // The first stage asks for nothing, which gives the player a way into the chain.
            Assert.Empty(c.requireUHSeq[c.colUHSeq[0]]);
            Assert.Contains(c.colUHSeq, s => c.requireUHSeq[s].Count > 0);
            Assert.All(c.colUHSeq, s => Assert.InRange(c.requireUHSeq[s].Count, 0, mostRequirements));
        });
        Assert.Equal(requirements.Count, requirements.Distinct().Count());
    }

    [Fact]
    public void EveryRequirementIsAPartTheRequirementScreenCanOfferAsAnAdvertisementOrAStoreItem()
    {
        var hairAndEyes = new[] { OrderType.BackHair, OrderType.SideHair, OrderType.FrontHair, OrderType.EyeLeft, OrderType.EyeRight }.Select(CataloguePackage.Category);

        Assert.All(collections.Values.SelectMany(c => c.colUHSeq.SelectMany(s => c.requireUHSeq[s])), r =>
        {
            // Checked first because the item number is used below as a key into `allParts`.
            Assert.Equal("item_seq", r.seqName);
            Assert.DoesNotContain(ParseItemSeq.SplitItemSeq1(r.itemSeq), hairAndEyes);
            var type = (ItemType)store.allParts[r.itemSeq].itemType;
            Assert.True(type is ItemType.adItem or ItemType.storeItem, $"{r} is {type}");
            // A negative result means no bundle contains the item; advertisement items skip this
            // lookup.
            Assert.True(type != ItemType.storeItem || store.SelectBundleByItemSeq(r.seqName, r.itemSeq) >= 0, $"{r} is sold by no bundle");
        });
    }

    [Fact]
    public void AStageWithRequirementsOpensOnceThePlayerOwnsThem()
    {
        var stage = Open.colUHSeq.First(s => Open.requireUHSeq[s].Count > 0);
        var required = Open.requireUHSeq[stage];

        // At least one requirement must be missing beforehand, otherwise the ownership check after
        // the loop would prove nothing.
        Assert.Contains(required, r => !store.CheckIsHave(r.seqName, r.itemSeq));
        foreach (var item in required)
        {
            store.AddUserHaveItem(item.seqName, item.itemSeq);
        }

        Assert.All(required, r => Assert.True(store.CheckIsHave(r.seqName, r.itemSeq), $"{r} is still locked"));
        // Owning the requirements must not already grant the stage's own item.
        Assert.False(store.CheckIsHave(stage.seqName, stage.itemSeq), $"the stage item {stage} came with its requirements");
    }
}
