using System.Xml.Linq;
using TolviDressUp.Engine;
using TolviDressUp.Game;
using TolviDressUp.Tests.Engine.Support;

namespace TolviDressUp.Tests.Data.Support;

/// <summary>
/// A data store in a headless world, with the game's localisation table, over real folders: a package holding the
/// hand-written fixture documents (or the generated package) and a data folder, both under a temporary folder.
/// Each start is a fresh run of the game over the same folders.
/// </summary>
internal sealed class StoreHarness : IDisposable
{
    private readonly TempFolder folder = new();
    private HeadlessHost? host;

    /// <param name="packageRoot">A package to use as it is; by default a copy of the fixture documents.</param>
    public StoreHarness(string? packageRoot = null)
    {
        PackageRoot = packageRoot ?? folder.Combine("Package");
        if (packageRoot is null)
        {
            Directory.CreateDirectory(Path.Combine(PackageRoot, "XML"));
            foreach (var fixture in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "Data", "Fixtures"), "*.xml"))
            {
                File.Copy(fixture, PackagePath(Path.GetFileNameWithoutExtension(fixture)));
            }
        }

        DataFolder = folder.Combine("Data");
    }

    public string PackageRoot { get; }

    public string DataFolder { get; }

    public string XmlFolder => Path.Combine(DataFolder, "XML");

    public HeadlessHost Host => host ?? throw new InvalidOperationException("Not started.");

    public XMLManager Store { get; private set; } = null!;

    public LayerManager Layers { get; private set; } = null!;

    /// <summary>What the store told the player since the last start.</summary>
    public List<DataStoreNotice> Notices { get; } = [];

    /// <summary>How often the load's callback ran since the last start.</summary>
    public int ReadyCount { get; private set; }

    public IEnumerable<string> Warnings => Host.Lines.Where(l => l.Level >= LogLevel.Warning).Select(l => l.Message);

    public string WorkingPath(string name) => Path.Combine(XmlFolder, name + ".xml");

    public string PackagePath(string name) => Path.Combine(PackageRoot, "XML", name + ".xml");

    /// <summary>
    /// Starts a run: a new world with the layer tables and the store, loaded until its callback ran unless
    /// <paramref name="load"/> is false; with <paramref name="backgroundWrites"/> its saves are written off the frame, as in the window.
    /// </summary>
    public XMLManager Start(bool isNew = false, bool load = true, bool backgroundWrites = false)
    {
        Stop();
        Notices.Clear();
        ReadyCount = 0;
        host = new HeadlessHost(new HeadlessOptions { DataFolder = DataFolder, PackageRoot = PackageRoot, BackgroundWrites = backgroundWrites });
        host.World.Localization.Load(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Package", "Localization", "Localization.tsv")));
        Layers = new GameObject(host.World, nameof(LayerManager)).AddComponent<LayerManager>();
        Store = new GameObject(host.World, nameof(XMLManager)).AddComponent<XMLManager>();
        Store.NoticeRaised += Notices.Add;
        Store.IsNewChange(isNew);
        host.Step();
        if (load)
        {
            Store.InitXml(() => ReadyCount++);
            host.RunUntil(() => ReadyCount > 0 || Notices.Any(n => n.Kind == DataStoreNoticeKind.LoadFailed), 30);
        }

        return Store;
    }

    /// <summary>Ends the run: the store and the layer tables are destroyed, which frees their single-instance slots.</summary>
    public void Stop()
    {
        if (host is null)
        {
            return;
        }

        Component.Destroy(Store.GameObject);
        Component.Destroy(Layers.GameObject);
        host.Step();
        host.Dispose();
        host = null;
    }

    public XDocument Working(string name) => XDocument.Load(WorkingPath(name));

    public void EditPackage(string name, Action<XElement> edit) => Edit(PackagePath(name), edit);

    public void EditWorking(string name, Action<XElement> edit) => Edit(WorkingPath(name), edit);

    public void Dispose()
    {
        Stop();
        folder.Dispose();
    }

    private static void Edit(string path, Action<XElement> edit)
    {
        var document = XDocument.Load(path);
        edit(document.Root!);
        document.Save(path);
    }
}
