using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Game.Support;

/// <summary>
/// A headless run of the game with its scenes registered over the real package, and the long-lived services
/// made the way the first scene makes them. Disposing it takes every persistent object down, so the next test
/// starts with empty single-instance slots.
/// </summary>
internal sealed class GameHarness : IDisposable
{
    public const string BlankScene = "Blank";

    /// <param name="options">The host's options.</param>
    /// <param name="firstVisits">Leaves the walkthroughs of the editor and the stage unseen, so their first visits show them.</param>
    public GameHarness(HeadlessOptions? options = null, bool firstVisits = false)
    {
        TweenUtil.Reset();
        Host = new HeadlessHost((options ?? new HeadlessOptions()) with
        {
            RegisterScenes = scenes =>
            {
                GameScenes.RegisterAll(scenes);
                scenes.Register(BlankScene, world => GameServices.EnsureCreated(world));
            },
        });
        if (!firstVisits)
        {
            Host.World.Preferences.SetInt(MakingTutorialCanvas.ShownPreference, 1);
            Host.World.Preferences.SetInt(MainTutorialCanvas.ShownPreference, 1);
        }
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public List<string> Warnings => Host.Lines.Where(l => l.Level >= LogLevel.Warning).Select(l => l.Message).ToList();

    /// <summary>The services in a blank scene, the data loaded and indexed unless <paramref name="load"/> is false.</summary>
    public XMLManager StartServices(bool load = true)
    {
        Host.LoadScene(BlankScene);
        var store = XMLManager.Instance!;
        if (load)
        {
            var ready = false;
            store.InitXml(() => ready = true);
            Assert.True(Host.RunUntil(() => ready, 60), "the data store did not load");
        }

        return store;
    }

    /// <summary>Loads the packed atlases through the services' loader, as the intro does before any scene draws parts.</summary>
    public void LoadAtlases()
    {
        var loaded = false;
        World.Find(GameServices.AtlasLoaderName)!.GetComponent<AtlasLoader>()!.LoadAtlas(() => loaded = true);
        Assert.True(Host.RunUntil(() => loaded, 60), "the atlases did not load");
    }

    public void Dispose()
    {
        foreach (var root in World.Roots.ToArray())
        {
            Component.Destroy(root.GameObject);
        }

        Host.Step();
        TweenUtil.Reset();
        Host.Dispose();
    }
}
