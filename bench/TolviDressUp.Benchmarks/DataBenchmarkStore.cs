using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>A headless world with the layer tables and a data store over the generated package, loaded once.</summary>
public sealed class DataBenchmarkStore : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tolvi-bench-data-").FullName;
    private readonly HeadlessHost host;

    public DataBenchmarkStore()
    {
        var package = Path.Combine(folder, "Package");
        Codes = DataCatalogueGenerator.Write(package);
        host = new HeadlessHost(new HeadlessOptions { DataFolder = Path.Combine(folder, "Data"), PackageRoot = package });
        new GameObject(host.World, nameof(LayerManager)).AddComponent<LayerManager>();
        Store = new GameObject(host.World, nameof(XMLManager)).AddComponent<XMLManager>();
        host.Step();
        LoadWithoutWaits();
    }

    public XMLManager Store { get; private set; }

    public List<string> Codes { get; }

    /// <summary>The working copies of the eighteen documents.</summary>
    public IEnumerable<string> WorkingFiles => Directory.EnumerateFiles(Path.Combine(folder, "Data", "XML"), "*.xml");

    public string XmlFolder => Path.Combine(folder, "Data", "XML");

    /// <summary>
    /// A new store, as at start-up, with nothing left of the old one's documents: a store that loads again
    /// over its own live documents pays for collecting them, which no start of the game does.
    /// </summary>
    public void Renew()
    {
        Component.Destroy(Store.GameObject);
        host.Step();
        Store = new GameObject(host.World, nameof(XMLManager)).AddComponent<XMLManager>();
        host.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>The whole load, every step at once instead of one a frame.</summary>
    public void LoadWithoutWaits()
    {
        if (!StoreLoad.RunToEnd(Store))
        {
            throw new InvalidOperationException("The generated catalogue does not load: " + string.Join(" ", host.Lines.Select(l => l.Message).TakeLast(3)));
        }
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
