using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// The real editor over the generated package, headless, as the intro leaves it: the data loaded, the atlases
/// loaded and the editor started, with its data folder in a new temporary folder.
/// </summary>
public sealed class BenchEditor : IDisposable
{
    private const string Blank = "Blank";

    private readonly string folder;

    /// <param name="arrange">Runs on the loaded data before the editor starts, as an earlier session would have left it.</param>
    public BenchEditor(Action<XMLManager>? arrange = null)
    {
        folder = Directory.CreateTempSubdirectory("tolvi-bench-editor-").FullName;
        Host = new HeadlessHost(new HeadlessOptions
        {
            DataFolder = folder,
            PackageRoot = Path.Combine(AppContext.BaseDirectory, "Package"),
            RegisterScenes = scenes =>
            {
                GameScenes.RegisterAll(scenes);
                scenes.Register(Blank, world => GameServices.EnsureCreated(world));
            },
        });
        Host.LoadScene(Blank);
        if (!StoreLoad.RunToEnd(XMLManager.Instance!))
        {
            throw new InvalidOperationException("The package does not load.");
        }

        arrange?.Invoke(XMLManager.Instance!);
        InGameManager.Instance!.LoadAllSetting();
        var atlases = false;
        Host.World.Find(GameServices.AtlasLoaderName)!.GetComponent<AtlasLoader>()!.LoadAtlas(() => atlases = true);
        Host.LoadScene(GameSceneNames.MakingScene);
        if (!Host.RunUntil(() => atlases && InMakingManager.Instance?.IsReady == true, 600))
        {
            throw new InvalidOperationException("The editor did not start.");
        }

        Host.RunFrames(2);
    }

    public HeadlessHost Host { get; }

    public SharedPanels Panels => InMakingManager.Instance!.panels!;

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
