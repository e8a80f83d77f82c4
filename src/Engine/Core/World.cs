namespace TolviDressUp.Engine;

/// <summary>
/// Everything one running game has: its objects, time, input, screen, services and scenes. A host calls
/// <see cref="Tick"/> once a frame: input, fixed steps, pointer callbacks, update, routines, late update,
/// frame systems (tweens), drawing, end-of-frame routines, destroys, preferences, scene load.
/// </summary>
public sealed class World
{
    private readonly List<Transform> roots = [];
    private readonly List<IFrameSystem> frameSystems = [];
    private readonly ColliderPointer colliderPointer;
    private GameObject? limbo;

    public World(WorldServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        Services = services;
        Log = services.Log;
        Graphics = services.Graphics;
        Time = new Time();
        Routines = new RoutineScheduler(Time);
        Lifecycle = new Lifecycle();
        Scenes = new SceneManager(this);
        Renderer = new WorldRenderer(this);
        Physics = new Physics2D();
        Audio = new AudioSystem(services.Audio);
        Random = new RandomSource(services.RandomSeed);
        Resources = new ResourceStore(services.PackageRoot, Log);
        Preferences = new Preferences(services.Folders.PreferencesFile, Log);
        Writer = new BackgroundWriter(services.BackgroundWrites);
        Application = new Application(services.Platform, services.Folders, services.SystemLanguage, Log);
        Fonts = new FontLibrary(Resources, Log);
        colliderPointer = new ColliderPointer(this);
        EventSystem = new EventSystem(this);
        AddFrameSystem(EventSystem);
        Tweens = new TweenManager(Time);
        AddFrameSystem(Tweens);
    }

    public WorldServices Services { get; }

    public Time Time { get; }

    public Input Input { get; } = new();

    public Screen Screen { get; } = new();

    public Log Log { get; }

    public IGraphicsBackend Graphics { get; }

    public SceneManager Scenes { get; }

    public WorldRenderer Renderer { get; }

    public Physics2D Physics { get; }

    public AudioSystem Audio { get; }

    public RandomSource Random { get; }

    public ResourceStore Resources { get; }

    public Preferences Preferences { get; }

    /// <summary>Writes the save files off the frame; the results reach their owners at the start of a frame.</summary>
    public BackgroundWriter Writer { get; }

    public LocalizationTable Localization { get; } = new();

    public Application Application { get; }

    /// <summary>The packaged fonts, read when a text first needs them.</summary>
    public FontLibrary Fonts { get; }

    /// <summary>Hands the pointer to screen elements.</summary>
    public EventSystem EventSystem { get; }

    /// <summary>The tweens of this world, updated after the late updates.</summary>
    public TweenManager Tweens { get; }

    public IReadOnlyList<Transform> Roots => roots;

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public Camera? MainCamera =>
        Renderer.Cameras.FirstOrDefault(c => c.GameObject.Tag == Camera.MainCameraTag) ?? Renderer.Cameras.FirstOrDefault();

    internal List<Transform> RootTransforms => roots;

    internal Lifecycle Lifecycle { get; }

    internal RoutineScheduler Routines { get; }

    /// <summary>An inactive holder where templates build their trees before placing them.</summary>
    internal Transform Limbo
    {
        get
        {
            if (limbo is null)
            {
                limbo = new GameObject(this, "(templates)");
                limbo.SetActive(false);
                limbo.IsPersistent = true;
            }

            return limbo.Transform;
        }
    }

    /// <summary>Adds a system run every frame after the late updates (tweens, screen input).</summary>
    public void AddFrameSystem(IFrameSystem system)
    {
        if (!frameSystems.Contains(system))
        {
            frameSystems.Add(system);
        }
    }

    public void RemoveFrameSystem(IFrameSystem system) => frameSystems.Remove(system);

    /// <summary>The first live object with this name, searched depth first from the top of the hierarchy.</summary>
    public GameObject? Find(string name)
    {
        foreach (var root in roots.ToArray())
        {
            var found = FindIn(root, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public T? FindComponent<T>()
        where T : class
    {
        foreach (var root in roots.ToArray())
        {
            var found = root.GameObject.GetComponentInChildren<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> FindComponents<T>()
        where T : class
    {
        var result = new List<T>();
        foreach (var root in roots.ToArray())
        {
            result.AddRange(root.GameObject.GetComponentsInChildren<T>());
        }

        return result;
    }

    /// <summary>One frame. <paramref name="realDeltaSeconds"/> is the real time since the previous frame.</summary>
    public void Tick(double realDeltaSeconds)
    {
        Time.BeginFrame(Math.Max(0.0, realDeltaSeconds));
        Writer.Deliver();
        Input.BeginFrame();
        Lifecycle.RunStarts();
        while (Time.TryBeginFixedStep())
        {
            Lifecycle.RunStarts();
            Lifecycle.RunFixedUpdate();
            Routines.RunFixedStep();
            Time.EndFixedStep();
        }

        Time.AdvanceScaledTime();
        for (var i = 0; i < frameSystems.Count; i++)
        {
            frameSystems[i].BeforeUpdate();
        }

        colliderPointer.Dispatch();
        Lifecycle.RunStarts();
        Lifecycle.RunUpdate();
        Routines.RunFrame();
        Lifecycle.RunLateUpdate();
        for (var i = 0; i < frameSystems.Count; i++)
        {
            frameSystems[i].AfterLateUpdate();
        }

        Audio.Tick(Time.UnscaledDeltaTime);
        Renderer.RenderFrame(Graphics);
        Routines.RunEndOfFrame();
        Lifecycle.ProcessDestroys();
        Preferences.SaveIfDirty();
        Scenes.ProcessPendingLoad();
        Input.EndFrame();
    }

    internal void AddRoot(GameObject go)
    {
        if (!roots.Contains(go.Transform))
        {
            roots.Add(go.Transform);
        }
    }

    private static GameObject? FindIn(Transform t, string name)
    {
        if (!t.GameObject.IsAlive)
        {
            return null;
        }

        if (t.Name == name)
        {
            return t.GameObject;
        }

        foreach (var child in t.Children)
        {
            var found = FindIn(child, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}
