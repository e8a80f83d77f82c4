using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// The generated package's catalogue and sprites in a headless world, the data folder in a new folder under
/// a given one, and one character made from the default parts as the editor makes it.
/// </summary>
public sealed class CharacterBenchStore : IDisposable
{
    private readonly string folder;
    private readonly HeadlessHost host;

    public CharacterBenchStore(string dataRoot)
    {
        folder = Directory.CreateDirectory(Path.Combine(dataRoot, "tolvi-bench-character-" + Guid.NewGuid().ToString("N"))).FullName;
        host = new HeadlessHost(new HeadlessOptions { DataFolder = folder, PackageRoot = Path.Combine(AppContext.BaseDirectory, "Package") });
        new GameObject(host.World, nameof(LayerManager)).AddComponent<LayerManager>();
        Store = new GameObject(host.World, nameof(XMLManager)).AddComponent<XMLManager>();
        new GameObject(host.World, nameof(AtlasLoader)).AddComponent<AtlasLoader>();
        var camera = new GameObject(host.World, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();
        host.Step();
        Load();
        Character = CharacterObject.Build(host.World, "Character");
        MakeDefault();
    }

    public HeadlessHost Host => host;

    public XMLManager Store { get; }

    public CharPartSetting Character { get; }

    /// <summary>A new character: the working copy goes and the default parts are put on.</summary>
    public void MakeDefault()
    {
        Store.SetMakedWEAR();
        Character.UnsetAllParts();
        Character.CheckCreatePart(Store.listMakingPARTInit);
    }

    public CharPart Part(string spriteName) => Store.UsePart(Store.allPartItemDic.Values.Single(i => i.spriteName == spriteName));

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private void Load()
    {
        if (!StoreLoad.RunToEnd(Store))
        {
            throw new InvalidOperationException("The generated package does not load: " + string.Join(" ", host.Lines.Select(l => l.Message).TakeLast(3)));
        }
    }
}
