namespace TolviDressUp.Engine;

/// <summary>
/// A factory that builds a fresh object tree. The tree is built out of sight (inactive) and then placed under
/// its parent, so components are configured before their Awake runs.
/// </summary>
public sealed class Template(string name, Action<GameObject> build)
{
    public string Name { get; } = name;

    public GameObject Instantiate(World world, Transform? parent = null)
    {
        var root = new GameObject(world, Name, world.Limbo);
        build(root);
        root.Transform.SetParent(parent, worldPositionStays: false);
        return root;
    }
}
