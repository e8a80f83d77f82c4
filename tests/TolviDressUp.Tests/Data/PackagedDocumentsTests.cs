/*
 * Runs the real packaged documents, not the test fixture, through the store. The first test loads
 * them by way of StoreHarness and expects no notice or warning; the second runs the data store
 * scene in a headless host with a temporary data folder and counts the files it leaves there.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;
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

        Assert.Equal(18, Directory.GetFiles(Path.Combine(PackageRoot, "XML"), "*.xml").Length);
        // The ready signal must come exactly once.
        Assert.Equal(1, harness.ReadyCount);
        Assert.Empty(harness.Notices);
        Assert.Empty(harness.Warnings);
        Assert.Equal(7, store.nodeMAIN.ChildNodes.Count);
        Assert.False(store.LoadUserHave_RmAD());
    }

    [Fact]
    public void TheDataStoreSceneMakesTheXmlFolderWithAllEighteenDocuments()
    {
        var folder = Directory.CreateTempSubdirectory("tolvi-data-scene-").FullName;
        try
        {
            using (var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder, RegisterScenes = GameScenes.RegisterAll }))
            {
                Assert.Equal(GameSceneNames.IntroScene, host.World.Scenes.Names[0]);
                host.LoadScene(DataStoreScene.Name);

                Assert.True(host.RunUntil(() => host.FindComponent<DataStoreStarter>()?.IsReady == true, 30));
                // Both singletons are held in statics that outlive this host, so they are
                // destroyed here, and the step below carries the destruction out while the host
                // still exists.
                Component.Destroy(XMLManager.Instance!.GameObject);
                Component.Destroy(LayerManager.Instance!.GameObject);
                host.Step();
            }

            // Counted after the host is disposed, so the files must outlast the session.
            Assert.Equal(18, Directory.GetFiles(Path.Combine(folder, "XML"), "*.xml").Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
