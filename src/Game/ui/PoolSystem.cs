using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Reusable copies of templates: idle copies wait hidden under the pool's own object, keyed by their template's
/// name (which they carry as their own name); copies in use sit under <see cref="root"/>.
/// </summary>
public sealed class PoolSystem : Component
{
    private readonly Dictionary<string, Queue<GameObject>> pools = new(StringComparer.Ordinal);

    /// <summary>The parent of objects in use; the pool's own object when not set.</summary>
    public Transform? root;

    /// <summary>The template the parameterless getters use.</summary>
    public Template? template;

    /// <summary>The named templates.</summary>
    public readonly List<Template> templates = [];

    public int IdleCount(string name) => pools.TryGetValue(name, out var queue) ? queue.Count : 0;

    /// <summary>A copy of <paramref name="source"/>, placed but not shown.</summary>
    public GameObject GetObjectFromPool(Template source, Vector3 pos, Quaternion rot, Vector3 scale, bool isLocal)
    {
        var key = source.Name;
        if (!pools.TryGetValue(key, out var queue))
        {
            queue = new Queue<GameObject>();
            pools[key] = queue;
        }

        GameObject item;
        if (queue.Count == 0)
        {
            item = source.Instantiate(World, Root, active: false);
            item.Name = key;
        }
        else
        {
            item = queue.Dequeue();
            item.Transform.SetParent(Root, worldPositionStays: false);
        }

        if (isLocal)
        {
            item.Transform.LocalPosition = pos;
            item.Transform.LocalRotation = rot;
        }
        else
        {
            item.Transform.Position = pos;
            item.Transform.Rotation = rot;
        }

        item.Transform.LocalScale = scale;
        return item;
    }

    /// <summary>A copy of the first template named <paramref name="name"/>; null (and an error line) when there is none.</summary>
    public GameObject? GetObjectFromPool(string name, Vector3 pos, bool isLocal)
    {
        var source = templates.Find(t => t.Name == name);
        if (source is null)
        {
            Log.Error($"Pool '{Name}' has no template named '{name}'.");
            return null;
        }

        return GetObjectFromPool(source, pos, Quaternion.Identity, Vector3.One, isLocal);
    }

    public GameObject? GetObjectFromPool(string name, bool isLocal) => GetObjectFromPool(name, Vector3.Zero, isLocal);

    public GameObject? GetObjectFromPool() => template is null ? null : GetObjectFromPool(template, Vector3.Zero, Quaternion.Identity, Vector3.One, false);

    public GameObject? GetUIObjectFromPool() => template is null ? null : GetObjectFromPool(template, Vector3.Zero, Quaternion.Identity, Vector3.One, true);

    /// <summary>Back to the idle queue: hidden under the pool's own object.</summary>
    public void Return(Transform tr)
    {
        var key = tr.Name;
        if (!pools.TryGetValue(key, out var queue))
        {
            Log.Warning($"Pool '{Name}' got back '{key}', which it never gave out.");
            queue = new Queue<GameObject>();
            pools[key] = queue;
        }

        if (!queue.Contains(tr.GameObject))
        {
            tr.SetParent(Transform, worldPositionStays: false);
            tr.GameObject.SetActive(false);
            queue.Enqueue(tr.GameObject);
        }
    }

    /// <summary>Returns every object in use.</summary>
    public void Clear()
    {
        foreach (var child in Root.Children.ToArray())
        {
            if (pools.ContainsKey(child.Name))
            {
                Return(child);
            }
        }
    }

    private Transform Root => root ?? Transform;
}
