/*
 * Ties a node of the scene tree to its components and keeps their life cycle in step with whether
 * the node is active. SetActive, a change of parent and construction under a parent lead to
 * RefreshActiveInHierarchy, which works out the new state, hands the components to World.Lifecycle
 * and goes on down the tree. AddComponent applies the same state to a component that arrives
 * later. Lookups read the component list in the order of adding and pass over components being
 * destroyed. The object's own destruction flags are set by Lifecycle.
 */
namespace TolviDressUp.Engine;

/// <summary>An object of the scene: a name, a transform, an active flag and components.</summary>
public sealed class GameObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    public GameObject(World world, string name = "GameObject", Transform? parent = null)
        : this(world, name, parent, static go => new Transform(go))
    {
    }

    /// <summary>Creates an object whose transform is made by <paramref name="makeTransform"/> (screen elements use this).</summary>
    public GameObject(World world, string name, Transform? parent, Func<GameObject, Transform> makeTransform)
    {
        ArgumentNullException.ThrowIfNull(world);
        World = world;
        Name = name;
        // World and Name are set first, so the factory can already read them from the object it
        // receives.
        Transform = makeTransform(this);
        if (parent is null)
        {
            world.AddRoot(this);
            ActiveInHierarchy = true;
        }
        else
        {
            // Takes the active state from the parent: SetParent ends in OnParentChanged, which
            // refreshes ActiveInHierarchy from its initial false. A root has no such step, so the
            // branch above sets it directly.
            Transform.SetParent(parent, false);
        }
    }

    public World World { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Layer number 0..31, used by camera culling masks and hit-test masks.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Set when the object survives scene loads.</summary>
    public bool IsPersistent { get; internal set; }

    /// <summary>Destroy was asked for; the object goes at the end of the frame.</summary>
    public bool IsDestroying { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    public bool IsAlive => !IsDestroying && !IsDestroyed;

    public IReadOnlyList<Component> Components => components;

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component configured before its Awake runs, as a template sets its fields.</summary>
    public T AddComponent<T>(Action<T> configure)
        where T : Component, new()
    {
        var component = new T();
        configure(component);
        return AddComponent(component);
    }

    /// <summary>
    /// Attaches before activating, because Awake and OnEnable may use the owner. On an inactive
    /// object the component just waits in the list, and RefreshActiveInHierarchy wakes it when the
    /// object becomes active.
    /// </summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add a component to the destroyed object '{Name}'.");
        }

        component.Attach(this);
        components.Add(component);

        // An object on its way out takes the component down with it; it never wakes.
        if (IsDestroying)
        {
            component.IsDestroying = true;
        }

        if (ActiveInHierarchy)
        {
            World.Lifecycle.Activate(component);
        }

        return component;
    }

    /// <summary>
    /// Returns the first match in the order of adding. T is bound to reference types rather than to
    /// Component, so an interface can be searched for too.
    /// </summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T match && !c.IsDestroying)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        // The null-forgiving mark hides a possible null: when the method returns false, component
        // is null.
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>()
        where T : class
    {
        var result = new List<T>();
        foreach (var c in components)
        {
            if (c is T match && !c.IsDestroying)
            {
                result.Add(match);
            }
        }

        return result;
    }

    /// <summary>
    /// Searches depth first, the object before its children, and stops at the first match. Without
    /// includeInactive, an inactive object ends the search of its whole branch, itself included.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var result = new List<T>();
        CollectInChildren(result, includeInactive);
        return result;
    }

    /// <summary>
    /// Starts at this object and climbs to the root, without looking at active flags.
    /// </summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
        {
            return;
        }

        activeSelf = value;
        RefreshActiveInHierarchy();
    }

    public override string ToString() => Name;

    /// <summary>
    /// Called by Transform.SetParent once the new links are in place, since the refresh reads
    /// Transform.Parent.
    /// </summary>
    internal void OnParentChanged() => RefreshActiveInHierarchy();

    internal void RemoveComponent(Component component) => components.Remove(component);

    private void CollectInChildren<T>(List<T> result, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        foreach (var c in components)
        {
            if (c is T match && !c.IsDestroying)
            {
                result.Add(match);
            }
        }

        foreach (var child in Transform.Children)
        {
            child.GameObject.CollectInChildren(result, includeInactive);
        }
    }

    private void RefreshActiveInHierarchy()
    {
        var parent = Transform.Parent;
        // The own flag counts only under an active parent. SetActive(true) below an inactive
        // parent gives true && false = false, so nothing wakes yet; the stored flag takes effect
        // when the parent is activated.
        var shouldBeActive = activeSelf && (parent is null || parent.GameObject.ActiveInHierarchy);
        // Children depend on this object only through ActiveInHierarchy, so an unchanged result
        // means the branch below needs no visit.
        if (shouldBeActive == ActiveInHierarchy)
        {
            return;
        }

        // Must be stored before the loops: Lifecycle.Activate checks it before OnEnable, and the
        // children read it in their own refresh.
        ActiveInHierarchy = shouldBeActive;
        if (shouldBeActive)
        {
            // Loops over a copy, because Awake or OnEnable may add components and a changed list
            // would break the enumeration.
            foreach (var c in components.ToArray())
            {
                World.Lifecycle.Activate(c);
            }
        }
        else
        {
            foreach (var c in components.ToArray())
            {
                World.Lifecycle.Deactivate(c);
            }
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.GameObject.RefreshActiveInHierarchy();
        }
    }
}
