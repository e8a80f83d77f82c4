using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// Point hit tests against the enabled 2D colliders. When several overlap, the one nearest the camera comes
/// first (smaller z); at equal z the one drawn on top (its sorting groups), then the later in the hierarchy.
/// </summary>
public sealed class Physics2D
{
    private readonly List<BoxCollider2D> colliders = [];

    public int Count => colliders.Count;

    public BoxCollider2D? OverlapPoint(Vector2 point, int layerMask = -1)
    {
        BoxCollider2D? best = null;
        foreach (var c in colliders)
        {
            if (Hits(c, point, layerMask) && (best is null || CompareTopmost(c, best) < 0))
            {
                best = c;
            }
        }

        return best;
    }

    /// <summary>Every collider under the point, topmost first.</summary>
    public List<BoxCollider2D> OverlapPointAll(Vector2 point, int layerMask = -1)
    {
        var hits = colliders.Where(c => Hits(c, point, layerMask)).ToList();
        hits.Sort(CompareTopmost);
        return hits;
    }

    internal void Add(BoxCollider2D collider)
    {
        if (!colliders.Contains(collider))
        {
            colliders.Add(collider);
        }
    }

    internal void Remove(BoxCollider2D collider) => colliders.Remove(collider);

    private static bool Hits(BoxCollider2D c, Vector2 point, int layerMask) =>
        c.IsActiveAndEnabled && (layerMask & (1 << c.GameObject.Layer)) != 0 && c.OverlapPoint(point);

    /// <summary>Negative when <paramref name="a"/> is above <paramref name="b"/>.</summary>
    private static int CompareTopmost(BoxCollider2D a, BoxCollider2D b)
    {
        var byDepth = a.Transform.Position.Z.CompareTo(b.Transform.Position.Z);
        if (byDepth != 0)
        {
            return byDepth;
        }

        var bySorting = HierarchyOrder.CompareSortingGroups(b.Transform, a.Transform);
        return bySorting != 0 ? bySorting : HierarchyOrder.Compare(b.Transform, a.Transform);
    }
}
