namespace TolviDressUp.Engine;

/// <summary>
/// Scenes are builders registered by name. A load happens at the end of the frame: every object that is not
/// persistent is destroyed, then the builder makes the new scene's objects.
/// </summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Action<World>> builders = new(StringComparer.Ordinal);
    private readonly List<string> order = [];
    private readonly World world;
    private string? pending;

    internal SceneManager(World world)
    {
        this.world = world;
    }

    /// <summary>Raised after a scene was built, with its name.</summary>
    public event Action<string>? SceneLoaded;

    public string ActiveSceneName { get; private set; } = string.Empty;

    /// <summary>Registered names, in registration order; the first is the one a game starts in.</summary>
    public IReadOnlyList<string> Names => order;

    public string? PendingScene => pending;

    public void Register(string name, Action<World> build)
    {
        if (!builders.ContainsKey(name))
        {
            order.Add(name);
        }

        builders[name] = build;
    }

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Asks for <paramref name="name"/> to be loaded at the end of this frame; false (and an error line) when unknown.</summary>
    public bool LoadScene(string name)
    {
        if (!builders.ContainsKey(name))
        {
            world.Log.Error($"Scene '{name}' is not registered.");
            return false;
        }

        pending = name;
        return true;
    }

    internal void MakePersistent(GameObject target)
    {
        if (target.Transform.Parent is not null)
        {
            target.Transform.SetParent(null);
        }

        target.IsPersistent = true;
    }

    internal void ProcessPendingLoad()
    {
        if (pending is null)
        {
            return;
        }

        var name = pending;
        pending = null;
        foreach (var root in world.RootTransforms.ToArray())
        {
            if (!root.GameObject.IsPersistent)
            {
                Component.Destroy(root.GameObject);
            }
        }

        world.Lifecycle.ProcessDestroys();
        world.Renderer.SceneChanged();
        ActiveSceneName = name;
        world.Log.Info($"Scene {name} loaded.");
        builders[name](world);
        SceneLoaded?.Invoke(name);
    }
}
