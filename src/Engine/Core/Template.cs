namespace TolviDressUp.Engine;

/// <summary>
/// A factory that builds a fresh object tree. The tree is built out of sight (inactive) and then placed under
/// its parent, so components are configured before their Awake runs.
/// </summary>
public sealed class Template
{
    private readonly Action<GameObject> build;
    private readonly Func<GameObject, Transform>? makeTransform;

    public Template(string name, Action<GameObject> build)
        : this(name, build, null)
    {
    }

    private Template(string name, Action<GameObject> build, Func<GameObject, Transform>? makeTransform)
    {
        Name = name;
        this.build = build;
        this.makeTransform = makeTransform;
    }

    public string Name { get; }

    /// <summary>A template whose copies are screen elements: their root has a rectangle transform.</summary>
    public static Template ScreenElement(string name, Action<GameObject> build) =>
        new(name, build, static go => RectTransform.Create(go));

    /// <param name="active">False places the copy hidden, so nothing in it wakes until it is shown.</param>
    public GameObject Instantiate(World world, Transform? parent = null, bool active = true)
    {
        var root = makeTransform is null ? new GameObject(world, Name, world.Limbo) : new GameObject(world, Name, world.Limbo, makeTransform);
        build(root);
        if (!active)
        {
            root.SetActive(false);
        }

        root.Transform.SetParent(parent, worldPositionStays: false);
        return root;
    }
}
