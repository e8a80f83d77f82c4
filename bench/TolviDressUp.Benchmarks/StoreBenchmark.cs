using System.Numerics;
using BenchmarkDotNet.Attributes;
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
    /// <summary>A fly of ten waves of three coins lasts about ninety frames.</summary>
    private const int FlyFrames = 90;

    private EditorScene editor = null!;
    private StoreView store = null!;
    private StoreBundleButtonUI largest = null!;
    private string ownedItems = string.Empty;
    private string ownedBundles = string.Empty;

    [GlobalSetup]
    public void Setup()
    {
        editor = new EditorScene("store");
        store = InMakingManager.Instance!.panels!.Store;
        OpenTheStore();
        largest = store.Buttons.MaxBy(b => b.bundle.listBundleItem.Count)!;
        var data = XMLManager.Instance!;
        ownedItems = data.userHaveRoot.InnerXml;
        ownedBundles = data.nodeHaveBundle.InnerXml;
        Console.WriteLine($"// The store lists {store.Buttons.Count()} bundles; the largest, {largest.bundle.bundleSeq}, grants {largest.bundle.listBundleItem.Count} items.");
    }

    [GlobalCleanup]
    public void Cleanup() => editor.Dispose();

    /// <summary>Shows the store and draws the frame it appears in; closing it again is not measured work of note.</summary>
    [Benchmark]
    public void OpenTheStore()
    {
        store.Show();
        editor.Host.Step();
        store.goStorePanel.SetActive(false);
    }

    [IterationSetup(Target = nameof(GrantTheLargestBundle))]
    public void ForgetTheGrant()
    {
        var data = XMLManager.Instance!;
        data.userHaveRoot.InnerXml = ownedItems;
        data.nodeHaveBundle.InnerXml = ownedBundles;
        store.Show();
        editor.Host.Step();
    }

    [Benchmark]
    public void GrantTheLargestBundle() => store.Buttons.Single(b => b.bundle.bundleSeq == largest.bundle.bundleSeq).Purchased();

    [Benchmark(Baseline = true)]
    public void NinetyFrames() => editor.Host.RunFrames(FlyFrames);

    [Benchmark]
    public void NinetyFramesWithAFlyOfThirtyCoins()
    {
        InGameManager.Instance!.StartEffect(InGameManager.CoinFlyEffect, new Vector3(0f, -1f, 0f));
        editor.Host.RunFrames(FlyFrames);
    }
}
