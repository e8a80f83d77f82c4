/*
 * Checks the package folder copied beside the test assembly by starting the store on it through a
 * harness. One test expects a start without notices or warnings, the other expects a first start
 * to create the working XML folder and fill it.
 */
using TolviDressUp.Tests.Data.Support;

namespace TolviDressUp.Tests.Data;

/// <summary>The documents the content generator puts into the package, loaded as the game loads them.</summary>
[Collection(DataStoreCollection.Name)]
public sealed class PackagedDocumentsTests
{
    private static readonly string PackageRoot = Path.Combine(AppContext.BaseDirectory, "Package");

    [Fact]
    public void ThePackageHoldsEighteenDocumentsThatLoadWithoutRepairOrNotice()
    {
        using var harness = new StoreHarness(PackageRoot);

        var store = harness.Start();

        // Counts the files on disk, so adding or dropping a packaged document means changing both
        // tests.
        Assert.Equal(18, Directory.GetFiles(Path.Combine(PackageRoot, "XML"), "*.xml").Length);
        Assert.Equal(1, harness.ReadyCount);
        Assert.Empty(harness.Notices);
        Assert.Empty(harness.Warnings);
        Assert.Equal(7, store.nodeMAIN.ChildNodes.Count);
        Assert.False(store.LoadUserHave_RmAD());
    }

    [Fact]
    public void AFirstStartMakesTheXmlFolderWithAllEighteenDocuments()
    {
        using var harness = new StoreHarness(PackageRoot);
        // Guards the premise: a folder left here already would make the count below prove nothing.
        Assert.False(Directory.Exists(harness.XmlFolder));

        harness.Start();

        Assert.Equal(18, Directory.GetFiles(harness.XmlFolder, "*.xml").Length);
    }
}
