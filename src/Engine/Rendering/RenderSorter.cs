/*
 * Flattens the transform tree into a draw-ordered list of renderers. Visit walks the tree and
 * files each renderer into the list of its nearest enclosing sorting group, while the group itself
 * becomes one unit in the list outside it. Flatten then sorts each list and expands group units in
 * place, so nothing from outside can land between a group's members. The lists are pooled and
 * reused by the next Sort.
 */
namespace TolviDressUp.Engine;

/// <summary>
/// Puts the visible renderers in draw order. A sorting group sorts as one unit among its siblings; within a
/// level units sort by sorting order, then depth (farther first), then hierarchy order.
/// </summary>
internal sealed class RenderSorter
{
    /// <summary>
    /// Depth compares b with a, so z 5 comes before z 2 and is drawn under it. Sequence is unique
    /// within a sort, which settles ties that List.Sort, being unstable, could otherwise reorder.
    /// </summary>
    private static readonly Comparison<SortUnit> Compare = static (a, b) =>
    {
        var c = a.Order.CompareTo(b.Order);
        if (c != 0)
        {
            return c;
        }

        c = b.Depth.CompareTo(a.Depth);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };

    private readonly List<List<SortUnit>> groups = [];
    private int groupCount;
    private int sequence;

    public void Sort(IReadOnlyList<Transform> roots, List<Renderer> output)
    {
        output.Clear();
        groupCount = 0;
        sequence = 0;
        var top = NewGroup();
        foreach (var root in roots)
        {
            Visit(root, top);
        }

        Flatten(top, output);
    }

    private int NewGroup()
    {
        // Only the first groupCount lists belong to the current sort; a list left from an earlier
        // one is emptied when it is taken again.
        if (groupCount == groups.Count)
        {
            groups.Add([]);
        }
        else
        {
            groups[groupCount].Clear();
        }

        return groupCount++;
    }

    private void Visit(Transform transform, int group)
    {
        var go = transform.GameObject;
        // Returning here skips the whole subtree, not just this object.
        if (!go.ActiveInHierarchy || go.IsDestroying)
        {
            return;
        }

        var target = group;
        var components = go.Components;
        var hasDepth = false;
        var depth = 0f;

        // Indexed loops: this runs for every object every frame, and interface enumerators allocate.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is SortingGroup { Enabled: true } sortingGroup)
            {
                depth = transform.Position.Z;
                hasDepth = true;
                var inner = NewGroup();
                // The unit goes into the outer list, while this object's own renderers and its
                // children go into the inner one.
                groups[group].Add(new SortUnit(sortingGroup.SortingOrder, depth, sequence++, inner, null));
                target = inner;
                break;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { Enabled: true, IsDestroying: false, HasContent: true } renderer)
            {
                if (!hasDepth)
                {
                    depth = transform.Position.Z;
                    hasDepth = true;
                }

                // Group -1 is never used as an index, because Flatten looks at Renderer first.
                groups[target].Add(new SortUnit(renderer.SortingOrder, depth, sequence++, -1, renderer));
            }
        }

        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], target);
        }
    }

    private void Flatten(int group, List<Renderer> output)
    {
        var units = groups[group];
        // Sorting waits until the whole tree has been visited, when every list is complete.
        units.Sort(Compare);
        foreach (var unit in units)
        {
            if (unit.Renderer is not null)
            {
                output.Add(unit.Renderer);
            }
            else
            {
                Flatten(unit.Group, output);
            }
        }
    }
}
