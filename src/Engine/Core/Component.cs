using System.Collections;

namespace TolviDressUp.Engine;

/// <summary>
/// Behaviour attached to an object. The life cycle runs Awake (first activation), OnEnable, Start (before
/// the first update), FixedUpdate, Update, LateUpdate, OnDisable and OnDestroy (destroy is deferred to the
/// end of the frame).
/// </summary>
public abstract class Component
{
    private readonly List<Routine> routines = [];
    private GameObject? gameObject;
    private bool enabled = true;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("The component is not attached.");

    public Transform Transform => GameObject.Transform;

    public World World => GameObject.World;

    public Time Time => World.Time;

    public Input Input => World.Input;

    public Log Log => World.Log;

    public string Name => GameObject.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (gameObject is null || !gameObject.ActiveInHierarchy || IsDestroying)
            {
                return;
            }

            if (value)
            {
                World.Lifecycle.Activate(this);
            }
            else
            {
                World.Lifecycle.Disable(this);
            }
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && gameObject is { ActiveInHierarchy: true } && !IsDestroying;

    public bool IsDestroying { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    public bool IsAlive => !IsDestroying && !IsDestroyed && gameObject is { IsAlive: true };

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool OnEnableCalled { get; set; }

    internal byte ListedMask { get; set; }

    internal byte WantedMask { get; set; }

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Runs <paramref name="routine"/> up to its first wait now, then on later frames.</summary>
    public Routine StartCoroutine(IEnumerator routine)
    {
        var started = new Routine(this, routine);
        if (!IsAlive || !GameObject.ActiveInHierarchy)
        {
            Log.Error($"Routine on '{Name}' not started: its object is inactive or destroyed.");
            started.Finish();
            return started;
        }

        routines.Add(started);
        World.Routines.Start(started);
        return started;
    }

    public void StopCoroutine(Routine? routine)
    {
        if (routine is not null && routine.Owner == this)
        {
            routine.Finish();
            routines.Remove(routine);
        }
    }

    public void StopAllCoroutines()
    {
        foreach (var routine in routines)
        {
            routine.Finish();
        }

        routines.Clear();
    }

    public static void Destroy(GameObject? target) => target?.World.Lifecycle.RequestDestroy(target);

    public static void Destroy(Component? target) => target?.World.Lifecycle.RequestDestroy(target);

    public GameObject Instantiate(Template template, Transform? parent = null) => template.Instantiate(World, parent);

    /// <summary>Keeps the object (moved to the top of the hierarchy) alive across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject target) => World.Scenes.MakePersistent(target);

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>The primary pointer went down on this object's collider.</summary>
    protected internal virtual void OnMouseDown()
    {
    }

    /// <summary>Every frame while the pointer that went down on this collider is held.</summary>
    protected internal virtual void OnMouseDrag()
    {
    }

    /// <summary>The pointer that went down on this collider was released, wherever it is.</summary>
    protected internal virtual void OnMouseUp()
    {
    }

    /// <summary>The pointer that went down on this collider was released over it.</summary>
    protected internal virtual void OnMouseUpAsButton()
    {
    }

    internal void Attach(GameObject owner)
    {
        if (gameObject is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already attached to '{gameObject.Name}'.");
        }

        gameObject = owner;
    }

    internal void ForgetRoutine(Routine routine) => routines.Remove(routine);
}
