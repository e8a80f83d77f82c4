/*
 * Starts the data store on the packaged save documents and checks the state a new player sees,
 * then that changes to it are kept. The harness holds the saves between calls to Start, so a
 * second Start on the same harness stands for the next launch of the game.
 */
using TolviDressUp.Content.Catalogues;
using TolviDressUp.Tests.Data;
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Content;

/// <summary>The packaged save documents: what a first run starts from, loaded as the game loads it.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class CatalogueSaveTemplateTests : IDisposable
{
    private readonly StoreHarness harness = new(CataloguePackage.Root);

    public void Dispose() => harness.Dispose();

    [Fact]
    public void AFirstRunStartsWithTheStartingCoinsNoDatesAndNothingOwnedOrTaken()
    {
        var store = harness.Start();

        Assert.Empty(harness.Notices);
        Assert.Empty(harness.Warnings);
        Assert.Equal(SaveTemplates.StartingCoins, store.LoadUserCoins("0"));
        Assert.All(new[] { "FirstDateTime", "PrevDateTime", "StartDateTime" }, name => Assert.Equal(string.Empty, store.LoadUserDateTime(name)));
        Assert.Equal(0, store.LoadUserDayCount());
        Assert.Empty(store.LoadStoreBundleList());
        Assert.Empty(store.userHaveRoot.GetElementsByTagName("HAVE_ITEM"));
        Assert.False(store.LoadUserHave_RmAD());
        // The attribute is text, so it has to match "False" with its capital letter.
        Assert.Equal(bool.FalseString, store.userHaveRoot["WATER_MARK"]!.GetAttribute("rm_water_mark"));
    }

    [Fact]
    public void ProgressMadeOnTheTemplatesSurvivesTheNextStart()
    {
        var store = harness.Start();
        store.SaveUserCoinsAdd("0", 200);
        store.SaveStoreBundleOne(4);
        store.SaveCollectionLevelUp("0");

        // Replaces the store with one loaded anew, so the checks below read what was saved and not
        // what the first store held in memory.
        store = harness.Start();

        Assert.Empty(harness.Warnings);
        // The coins are added to the starting amount and do not replace it.
        Assert.Equal(SaveTemplates.StartingCoins + 200, store.LoadUserCoins("0"));
        Assert.Equal([4], store.LoadStoreBundleList());
        Assert.Equal(1, store.LoadAllCollections()[0].level);
    }
}
