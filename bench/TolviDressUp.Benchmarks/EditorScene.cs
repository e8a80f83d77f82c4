using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>The real editor scene over the generated package, headless, with the data and atlases loaded as the intro leaves them.</summary>
public sealed class EditorScene : IDisposable
{
    private const string Blank = "Blank";

    private readonly string folder;

    public EditorScene(string name)
    {
        folder = Directory.CreateTempSubdirectory($"tolvi-bench-{name}-").FullName;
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

    public MakingCanvas Canvas => InMakingManager.Instance!.makingCanvas;

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
