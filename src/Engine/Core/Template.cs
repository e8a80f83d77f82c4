namespace TolviDressUp.Engine;

/// <summary>
/// A factory that builds a fresh object tree. The tree is built out of sight (inactive) and then placed under
/// its parent, so components are configured before their Awake runs.
/// </summary>
public sealed class Template(string name, Action<GameObject> build)
{
    public string Name { get; } = name;

    /// <param name="active">False places the copy hidden, so nothing in it wakes until it is shown.</param>
    public GameObject Instantiate(World world, Transform? parent = null, bool active = true)
    {
        var root = new GameObject(world, Name, world.Limbo);
        build(root);
        if (!active)
        {
            root.SetActive(false);
        }

        root.Transform.SetParent(parent, worldPositionStays: false);
        return root;
    }
}
