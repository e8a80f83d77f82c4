/*
 * Starts a headless host on a blank scene, runs the store's load to its end, then waits for the
 * atlases, throwing if either step fails. The caller owns the returned host and disposes it.
 */
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>A headless game over the generated package, its data and atlases loaded as the intro leaves them, in a blank scene.</summary>
public static class LoadedPackage
{
    private const string Blank = "Blank";

    public static HeadlessHost Start(string dataFolder, bool backgroundWrites = false)
    {
        var host = new HeadlessHost(new HeadlessOptions
        {
            DataFolder = dataFolder,
            BackgroundWrites = backgroundWrites,
            PackageRoot = Path.Combine(AppContext.BaseDirectory, "Package"),
            RegisterScenes = scenes =>
            {
                GameScenes.RegisterAll(scenes);
                // Creates the services as the scene loads, because the store and the atlas loader
                // are looked up right after it.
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
        // The loader reports through its callback, so the host runs until the flag flips or the
        // limit of 600 is reached.
        if (!host.RunUntil(() => atlases, 600))
        {
            throw new InvalidOperationException("The atlases did not load.");
        }

        return host;
    }
}
