using System.Numerics;
using BenchmarkDotNet.Attributes;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// The store and the coin fly in the real editor over the generated package, headless: opening the store (its
/// twelve bundle rows built, with the frame that shows it), the grant of the largest bundle (its items written
/// with the safe save, the part menus and the list rebuilt) and ninety frames with and without a fly of 30 coins.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class StoreBenchmark
{
    private const string Blank = "Blank";

    /// <summary>A fly of ten waves of three coins lasts about ninety frames.</summary>
    private const int FlyFrames = 90;

    private readonly string folder = Directory.CreateTempSubdirectory("tolvi-bench-store-").FullName;
    private HeadlessHost host = null!;
    private StoreView store = null!;
    private StoreBundleButtonUI largest = null!;
    private string ownedItems = string.Empty;
    private string ownedBundles = string.Empty;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HeadlessOptions
        {
            DataFolder = folder,
            PackageRoot = Path.Combine(AppContext.BaseDirectory, "Package"),
            RegisterScenes = scenes =>
            {
                GameScenes.RegisterAll(scenes);
                scenes.Register(Blank, world => GameServices.EnsureCreated(world));
            },
        });
        host.LoadScene(Blank);
        if (!StoreLoad.RunToEnd(XMLManager.Instance!))
        {
            throw new InvalidOperationException("The package does not load.");
        }

        var atlases = false;
        host.World.Find(GameServices.AtlasLoaderName)!.GetComponent<AtlasLoader>()!.LoadAtlas(() => atlases = true);
        host.LoadScene(GameSceneNames.MakingScene);
        if (!host.RunUntil(() => atlases && InMakingManager.Instance?.IsReady == true, 600))
        {
            throw new InvalidOperationException("The editor did not start.");
        }

        host.RunFrames(2);
        store = InMakingManager.Instance!.panels!.Store;
        OpenTheStore();
        largest = store.Buttons.MaxBy(b => b.bundle.listBundleItem.Count)!;
        var data = XMLManager.Instance!;
        ownedItems = data.userHaveRoot.InnerXml;
        ownedBundles = data.nodeHaveBundle.InnerXml;
        Console.WriteLine($"// The store lists {store.Buttons.Count()} bundles; the largest, {largest.bundle.bundleSeq}, grants {largest.bundle.listBundleItem.Count} items.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Shows the store and draws the frame it appears in; closing it again is not measured work of note.</summary>
    [Benchmark]
    public void OpenTheStore()
    {
        store.Show();
        host.Step();
        store.goStorePanel.SetActive(false);
    }

    [IterationSetup(Target = nameof(GrantTheLargestBundle))]
    public void ForgetTheGrant()
    {
        var data = XMLManager.Instance!;
        data.userHaveRoot.InnerXml = ownedItems;
        data.nodeHaveBundle.InnerXml = ownedBundles;
        store.Show();
        host.Step();
    }

    [Benchmark]
    public void GrantTheLargestBundle() => store.Buttons.Single(b => b.bundle.bundleSeq == largest.bundle.bundleSeq).Purchased();

    [Benchmark(Baseline = true)]
    public void NinetyFrames() => host.RunFrames(FlyFrames);

    [Benchmark]
    public void NinetyFramesWithAFlyOfThirtyCoins()
    {
        InGameManager.Instance!.StartEffect(InGameManager.CoinFlyEffect, new Vector3(0f, -1f, 0f));
        host.RunFrames(FlyFrames);
    }
}
