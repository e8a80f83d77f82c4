/*
 * Compares how the catalogue says its parts are obtained with the bundle sizes, the closet and
 * quest lists and the packaged documents. The first two tests work on the drawings alone; the last
 * one also starts a store on the package folder and asks it about parts by item code. Code
 * translates a drawing into that code through the shared layer order, as the lists use sprite
 * names and the store does not.
 */
using TolviDressUp.Content.Characters;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data;
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Content;

/// <summary>How the catalogue's parts are obtained: what the store bundles sell, closets and quests.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class PartObtainingTests
{
    private static readonly string packageRoot = Path.Combine(AppContext.BaseDirectory, "Package");
    private static readonly IReadOnlyList<PartDrawing> drawings = PartCatalogue.All();
    private static readonly OrderIntDictionary order = LayerTables.CreateOrder();

    /// <summary>
    /// A row holds a label for the failure message, the layers to count and the exact number
    /// expected. Adding a store part on one of these layers, or taking one away, therefore means
    /// changing the number here.
    /// </summary>
    public static TheoryData<string, OrderType[], int> Bundles => new()
    {
        // Eyes count once per pair, as a pair is one item.
        { "hair styles", [OrderType.FrontHair], 21 },
        { "eyes, mouths and noses", [OrderType.EyeLeft, OrderType.Mouth, OrderType.Nose], 55 },
        { "clothes", [OrderType.Shirts, OrderType.Pants, OrderType.Skirt, OrderType.Outer, OrderType.Shoes, OrderType.Stocking], 34 },
    };

    [Theory]
    [MemberData(nameof(Bundles))]
    public void TheStoreHoldsAsManyPartsAsItsBundlesSell(string bundle, OrderType[] layers, int sold)
    {
        var inStore = drawings.Count(d => layers.Contains(d.Layer) && d.ItemType == ItemType.storeItem);

        Assert.True(sold == inStore, $"the {bundle} bundle sells {sold}, the store holds {inStore}");
    }

    [Fact]
    public void TheLayersOfAHairStyleAndTheTwoEyesOfAPairAreObtainedTogether()
    {
        var byName = drawings.ToDictionary(d => d.SpriteName, StringComparer.Ordinal);
        (OrderType Lead, OrderType[] Others)[] together =
        [
            (OrderType.FrontHair, [OrderType.SideHair, OrderType.BackHair]),
            (OrderType.EyeLeft, [OrderType.EyeRight]),
        ];

        foreach (var (lead, others) in together)
        {
            Assert.All(drawings.Where(d => d.Layer == lead), d => Assert.All(others, layer =>
            {
                // Partners are found by number: FrontHair_006 needs SideHair_006 and BackHair_006,
                // both with its item type.
                Assert.True(byName.TryGetValue(SpriteNames.Of(layer, d.Number), out var other), $"{d.SpriteName} has no {layer}");
                Assert.Equal(d.ItemType, other!.ItemType);
            }));
        }
    }

    [Fact]
    public void ClosetAndQuestPartsExistBelongOnceAndLoadThroughTheStore()
    {
        var byName = drawings.ToDictionary(d => d.SpriteName, StringComparer.Ordinal);
        var closetParts = ClosetOutfits.All.SelectMany(c => c.Parts).ToList();
        var questParts = QuestRewards.All.Select(q => q.Part).ToList();
        using var harness = new StoreHarness(packageRoot);

        var store = harness.Start();

        // Joining the lists before Distinct catches a name repeated within a closet, between two
        // closets or between a closet and a quest, since each repeat lowers the distinct count
        // below the sum.
        Assert.Equal(closetParts.Count + questParts.Count, closetParts.Concat(questParts).Distinct().Count());
        Assert.All(closetParts, name =>
        {
            Assert.Equal(ItemType.closetItem, byName[name].ItemType);
            Assert.True(store.IsClosetItem(Code(byName[name])), $"{name} is not a closet part in the package");
        });
        Assert.All(questParts, name => Assert.True(store.IsQuestItem(Code(byName[name])), $"{name} is not a quest part in the package"));
        // This is the opposite direction: a drawing marked as a closet item has to be listed by a
        // closet. Companions are exempt because they arrive through another part's link.
        Assert.DoesNotContain(drawings, d => d.ItemType == ItemType.closetItem && !closetParts.Contains(d.SpriteName) && !PartCatalogue.IsCompanion(d.SpriteName));
    }

    private static string Code(PartDrawing drawing) => ParseItemSeq.MakeItemSeq(order[drawing.Layer], drawing.Number);
}
