/*
 * Puts cameras, sprites and sorting groups into a world and reads back draw order and log counts.
 * Component values are set in the AddComponent callback, so they are in place before Awake.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Engine.Support;

/// <summary>Small builders for the objects most tests need.</summary>
internal static class Stage
{
    public static Camera AddCamera(World world, string name = "Main Camera")
    {
        var go = new GameObject(world, name) { Tag = Camera.MainCameraTag };
        // Stands back from z = 0, where AddSprite and AddGroup put things by default.
        go.Transform.Position = new Vector3(0f, 0f, -10f);
        return go.AddComponent<Camera>();
    }

    public static SpriteRenderer AddSprite(World world, string name, Transform? parent = null, int order = 0, float z = 0f)
    {
        var go = new GameObject(world, name, parent);
        // Local, so under a parent z is an offset from that parent.
        go.Transform.LocalPosition = new Vector3(0f, 0f, z);
        return go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Sprite.FromTexture(Texture.Solid(4, 4, Color.White, name));
            r.SortingOrder = order;
        });
    }

    public static Transform AddGroup(World world, string name, int order, Transform? parent = null, float z = 0f)
    {
        var go = new GameObject(world, name, parent);
        go.Transform.LocalPosition = new Vector3(0f, 0f, z);
        go.AddComponent<SortingGroup>(g => g.SortingOrder = order);
        return go.Transform;
    }

    /// <summary>The names of the renderers in draw order.</summary>
    public static List<string> DrawOrder(World world) => world.Renderer.SortRenderers().Select(r => r.Name).ToList();

    /// <summary>
    /// Counts over all the host's lines, so compare with a count taken earlier to judge a single
    /// action.
    /// </summary>
    public static int Errors(HeadlessHost host) => host.Lines.Count(l => l.Level == LogLevel.Error);

    public static int Warnings(HeadlessHost host) => host.Lines.Count(l => l.Level == LogLevel.Warning);
}
