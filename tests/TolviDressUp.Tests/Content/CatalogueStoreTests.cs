/*
 * Loads the packaged catalogue through the game's store manager and compares what the bundles
 * grant with their button names, localized names, product ids and paid menus. The constructor
 * starts the harness on the package folder and keeps the manager it returns, and Dispose releases
 * the harness. xUnit builds a new instance for each test case, so a grant made in one case works
 * on its own harness. A bundle is known throughout by its position in the store list, 0 to 11, and
 * the theories take those numbers from the data properties.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using TolviDressUp.Content.Characters;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data;
using TolviDressUp.Tests.Data.Support;
using StringInfo = TolviDressUp.Game.StringInfo;

namespace TolviDressUp.Tests.Content;

/// <summary>The packaged store: each bundle grants what its name and picture promise, and buying it unlocks that.</summary>
[Collection(DataStoreCollection.Name)]
public sealed partial class CatalogueStoreTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the harness exists by the time the
    /// constructor calls Start on it.
    /// </summary>
    private readonly StoreHarness harness = new(CataloguePackage.Root);
    private readonly XMLManager store;

    public CatalogueStoreTests() => store = harness.Start();

    // The tabs each bundle's picture names ("4. Add Glasses + Neckties Tab"): editor layers, then stage groups.
    public static TheoryData<int, string[], string[]> TabBundles => new()
    {
        { 2, ["Dress"], [] },
        { 3, ["Costume"], [] },
        { 4, ["Glasses", "Necktie"], [] },
        { 5, ["FaceAc", "Earring"], [] },
        { 6, ["Wing", "Tail"], [] },
        { 7, [], ["Object2"] },
        { 11, [], ["Text", "BG"] },
    };

    /// <summary>
    /// These bundles have a count in their button name, which the test reads back from the text.
    /// </summary>
    public static TheoryData<int> CountedBundles => [8, 9, 10];

    /// <summary>
    /// Bundles 0 and 1 are left out because they grant no items, so there would be nothing to
    /// unlock.
    /// </summary>
    public static TheoryData<int> GrantingBundles => [2, 3, 4, 5, 6, 7, 8, 9, 10, 11];

    public void Dispose() => harness.Dispose();

    [Theory]
    [MemberData(nameof(TabBundles))]
    public void ATabBundleGrantsExactlyTheTabsItsPictureNames(int bundle, string[] layers, string[] stageGroups)
    {
        // Builds the same "name=number" text that the granted items print: layers become their
        // category number under order_seq, stage groups their enum value under obj_type_seq.
        // Bundle 11 therefore expects two obj_type_seq entries and no order_seq. Both sides are
        // sorted, so order does not matter, but a missing, extra or repeated tab fails.
        var expected = layers.Select(l => $"order_seq={CataloguePackage.Category(Enum.Parse<OrderType>(l))}")
            .Concat(stageGroups.Select(g => $"obj_type_seq={(int)Enum.Parse<FriendType>(g)}"))
            .Order();

        Assert.Equal(expected, store.LoadAllBundleItem(bundle).Select(i => i.ToString()).Order());
    }

    [Theory]
    [MemberData(nameof(CountedBundles))]
    public void ACountedBundleSellsAsManyItemsAsItsPictureAndEveryNameSay(int bundle)
    {
        // The button name starts with the bundle's own number and ". ", so that piece is cut off
        // first; otherwise CountIn would return the bundle number instead of the promised count. A
        // name without digits after it makes int.Parse throw.
        var promised = int.Parse(CountIn(StringInfo.Bundle_Button_Name[bundle].Split(". ")[1]), CultureInfo.InvariantCulture);
        var table = new LocalizationTable();
        table.Load(File.ReadAllText(Path.Combine(CataloguePackage.Root, "Localization", "Localization.tsv")));

        Assert.Equal(promised, store.LoadAllBundleItem(bundle).Count);
        // Each language's translation of the bundle name must show the same number, so changing a
        // bundle's size means changing its button name and all its translations.
        Assert.All(Enum.GetValues<Language>(), language => Assert.Equal(promised.ToString(CultureInfo.InvariantCulture), CountIn(table.Localize(StringInfo.Bundle_Name[bundle], language))));
    }

    [Fact]
    public void TwelveBundlesNumberedByPositionAndOnlyTheFirstTwoRemoveAnything()
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        for (var bundle = 0; bundle < 12; bundle++)
        {
            // Lookups pass the bundle number as a position in this list, so the stored number has
            // to equal the index; reordering the nodes without renumbering them fails here.
            Assert.Equal(bundle.ToString(CultureInfo.InvariantCulture), store.storeItemRoot.ChildNodes[bundle]!.Attributes!["bundle_seq"]!.Value);
            Assert.Equal(bundle == 0, store.LoadBundleRmAd(bundle));
            Assert.Equal(bundle == 1, store.LoadBundleRmWaterMark(bundle));
            // The first half of the condition lets bundles from 2 up pass, so only the two removal
            // bundles have to be empty.
            Assert.True(bundle > 1 || store.LoadAllBundleItem(bundle).Count == 0, $"removal bundle {bundle} grants items");
            Assert.True(store.LoadBundleCoin(bundle) > 0, $"bundle {bundle} shows no price");
            // Add returns false for an id already in the set, which is how a shared product id is
            // caught.
            Assert.True(ids.Add(store.LoadBundleProductId(bundle)), $"bundle {bundle} shares its product id");
        }

        // The loop reaches twelve nodes but would not notice a thirteenth.
        Assert.Equal(12, store.storeItemRoot.ChildNodes.Count);
    }

    [Theory]
    [MemberData(nameof(GrantingBundles))]
    public void TakingABundleUnlocksEverythingItGrantsAndNoneOfItWasUsableBefore(int bundle)
    {
        var items = store.LoadAllBundleItem(bundle);
        // Takes one part with itemType 0 from each layer the bundle sells, to prove that buying a
        // tab also opens the parts inside it and not just the tab entry. Bundles that sell no
        // order_seq item give an empty list, and the checks on it then have nothing to test.
        var basicPartsOfItsTabs = items.Where(i => i.seqName == "order_seq")
            .SelectMany(i => store.listAllPartDic[int.Parse(i.itemSeq, CultureInfo.InvariantCulture)].Values.Where(p => p.itemType == 0).Take(1))
            .Select(p => p.charPartItem.seq)
            .ToList();

        // The locked state is checked before the grant; without it, items that were usable from
        // the start would make the later checks pass.
        Assert.All(items, i => Assert.False(store.CheckIsHave(i.seqName, i.itemSeq), $"{i} is usable before bundle {bundle} is taken"));
        Assert.All(basicPartsOfItsTabs, code => Assert.False(store.CheckIsHave("item_seq", code), $"{code} is usable before its tab is bought"));
        CataloguePackage.Grant(store, items);

        Assert.All(items, i => Assert.True(store.CheckIsHave(i.seqName, i.itemSeq), $"{i} is still locked after bundle {bundle}"));
        Assert.All(basicPartsOfItsTabs, code => Assert.True(store.CheckIsHave("item_seq", code), $"{code} is still locked after its tab was bought"));
    }

    [Fact]
    public void EveryStorePartIsSoldByExactlyOneBundleAndEveryPartABundleSellsIsAStorePart()
    {
        // Keeps the raw nodes, because CheckNodeIsItem below works on a node and not on a loaded
        // item.
        var bundleItems = Enumerable.Range(0, 12).SelectMany(b => store.SelectAllBundleItem(b)!.Select(node => (Bundle: b, Node: node))).ToList();
        // Companion parts are filtered out, so they need no sale of their own.
        var storeParts = CataloguePackage.Parts.Where(p => p.ItemType == ItemType.storeItem && !PartCatalogue.IsCompanion(p.SpriteName)).ToList();

        Assert.All(storeParts, part =>
        {
            var code = CataloguePackage.Code(part.Layer, part.Number);
            // Single fails on no match as well as on two, so it covers both an unsold part and one
            // sold twice.
            Assert.Single(bundleItems, i => store.CheckNodeIsItem(i.Node, "item_seq", code));
        });
        // The opposite direction: whatever bundles 8, 9 and 10 grant must resolve to parts of the
        // store type only.
        Assert.All(Enumerable.Range(8, 3).SelectMany(store.LoadAllBundleItem), item =>
            Assert.All(CataloguePackage.ItemTypes(store, item), type => Assert.True(type == (int)ItemType.storeItem, $"{item} is not a store part of the catalogue")));
    }

    [Fact]
    public void EveryPaidMenuIsSoldAndEveryTabSoldIsAPaidMenuOfTheCatalogue()
    {
        // Each row names its own id attribute: when seq_name is "order_seq", the number is read
        // from the attribute order_seq. That is why one GetAttribute call feeds another.
        var paid = store.orderButtonRoot.ChildNodes.Cast<System.Xml.XmlElement>().Select(r => new UserHave(r.GetAttribute("seq_name"), r.GetAttribute(r.GetAttribute("seq_name")))).ToList();
        var sold = Enumerable.Range(0, 12).SelectMany(store.LoadAllBundleItem).Where(i => i.seqName is "order_seq" or "obj_type_seq").ToList();

        // Comparing sorted lists instead of sets also catches a paid tab that two bundles sell.
        Assert.Equal(paid.Select(p => p.ToString()).Order(), sold.Select(s => s.ToString()).Order());
        Assert.All(paid, p => Assert.True(store.SelectBundleByItemSeq(p.seqName, p.itemSeq) >= 0, $"{p} is paid but no bundle sells it"));
        // A paid layer must exist in the part list and hold at least one part, so nobody buys an
        // empty tab.
        Assert.All(paid.Where(p => p.seqName == "order_seq"), p => Assert.True(
            store.listAllPartDic.TryGetValue(int.Parse(p.itemSeq, CultureInfo.InvariantCulture), out var parts) && parts.Count > 0, $"{p} is no layer of the catalogue"));
        // A paid stage group has to lie between the enum values of BG and Text, both included.
        Assert.All(paid.Where(p => p.seqName == "obj_type_seq"), p => Assert.InRange(int.Parse(p.itemSeq, CultureInfo.InvariantCulture), (int)FriendType.BG, (int)FriendType.Text));
    }

    [Fact]
    public void EveryStoreStageItemIsSoldByABundle()
    {
        var storeItems = store.listAllObjDic.Values.SelectMany(group => group.Values).Where(i => i.itemType == (int)ItemType.storeItem);

        // A negative bundle number counts as not found.
        Assert.All(storeItems, i => Assert.True(store.SelectBundleByItemSeq(i.seqName, i.typeSeq) >= 0, $"{i.seqName} {i.typeSeq} is a store item no bundle sells"));
    }

    /// <summary>
    /// Returns the first run of digits, or an empty string when there is none; "Add 30 of 40" would
    /// give "30".
    /// </summary>
    private static string CountIn(string text) => Number().Match(text).Value;

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Number();
}
