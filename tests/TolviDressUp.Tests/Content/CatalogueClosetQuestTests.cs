/*
 * Starts the real data store on the generated package and compares its closets and quests with the
 * lists they were generated from, ClosetOutfits and QuestRewards. Those lists name parts by
 * sprite, while the store uses item codes, so codes translates between the two. Each test gets its
 * own harness and store, which Dispose releases.
 */
using TolviDressUp.Content.Characters;
using TolviDressUp.Game;
using TolviDressUp.Tests.Data;
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Content;

/// <summary>The packaged closets and quests, as the data store loads them, against the outfit and reward lists.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class CatalogueClosetQuestTests : IDisposable
{
    // The closet screen's type buttons are numbered from 1.
    private const int closetTypes = 3;

    private readonly StoreHarness harness = new(CataloguePackage.Root);
    private readonly XMLManager store;
    private readonly Dictionary<string, string> codes;

    public CatalogueClosetQuestTests()
    {
        store = harness.Start();
        // ToDictionary throws on a repeated key, so two parts with one sprite name would fail the
        // tests here, in the constructor.
        codes = CataloguePackage.Parts.ToDictionary(p => p.SpriteName, p => CataloguePackage.Code(p.Layer, p.Number), StringComparer.Ordinal);
    }

    public void Dispose() => harness.Dispose();

    [Fact]
    public void TheClosetsAreTheOutfitsInOrderEachWithItsParts()
    {
        // The sequences are compared in order, so moving an outfit in the list without generating
        // the package again fails.
        Assert.Equal(ClosetOutfits.All.Select(o => o.Closet), store.closets.Keys);
        Assert.All(ClosetOutfits.All, outfit =>
            Assert.Equal(outfit.Parts.Select(p => codes[p]), store.allClosetItems[outfit.Closet].Select(i => i.itemSeq)));
    }

    [Fact]
    public void EveryTypeButtonListsAClosetAndNoClosetIsOwnedBeforeItsAdvertisements()
    {
        Assert.Equal(Enumerable.Range(1, closetTypes), store.typeClosets.Keys.Order());
        // A closet missing from the type lists makes this total fall short.
        Assert.Equal(store.closets.Count, store.typeClosets.Values.Sum(list => list.Count));
        Assert.All(store.closets.Values, c =>
        {
            Assert.True(c.adCount > 0, $"closet {c.seq} is owned from the start");
            Assert.False(c.IsHave, $"closet {c.seq} is owned on a first run");
        });
    }

    [Fact]
    public void TheQuestsAreTheSevenTheScreensReportEachRewardingItsPart()
    {
        var expected = Enumerable.Range(1, 7).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal(expected, store.quests.Keys);
        // A quest may have several reward rows. Distinct folds them and keeps first appearances in
        // order, so the rows have to introduce quests 1 to 7 in that order.
        Assert.Equal(QuestRewards.All.Select(r => r.Quest).Distinct(), store.quests.Keys);
        Assert.All(QuestRewards.All, r => Assert.Contains(codes[r.Part], store.allQuestItems[r.Quest].Select(i => i.itemSeq)));
        Assert.All(store.quests.Values, q =>
        {
            Assert.True(q.progressMax > 0, $"quest {q.seq} is complete before it starts");
            Assert.True(q is { progressNow: 0, state: 0 }, $"quest {q.seq} has progress on a first run");
            Assert.StartsWith("Quest.", q.title, StringComparison.Ordinal);
        });
    }
}
