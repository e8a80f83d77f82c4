namespace TolviDressUp.Engine;

/// <summary>Orders objects as the hierarchy lists them (depth first) and by the sorting groups around them.</summary>
public static class HierarchyOrder
{
    /// <summary>Negative when <paramref name="a"/> comes before <paramref name="b"/> in a depth-first walk.</summary>
    public static int Compare(Transform a, Transform b)
    {
        if (a == b)
        {
            return 0;
        }

        var pathA = Path(a);
        var pathB = Path(b);
        for (var i = 0; i < Math.Min(pathA.Count, pathB.Count); i++)
        {
            if (pathA[i] != pathB[i])
            {
                return pathA[i].GetSiblingIndex().CompareTo(pathB[i].GetSiblingIndex());
            }
        }

        return pathA.Count.CompareTo(pathB.Count);
    }

    /// <summary>Compares the sorting-group orders around two objects, outermost first; negative when a is drawn below b.</summary>
    public static int CompareSortingGroups(Transform a, Transform b)
    {
        var ordersA = GroupOrders(a);
        var ordersB = GroupOrders(b);

        // No group at a level sorts as the default order 0 there, as a loose renderer does.
        for (var i = 0; i < Math.Max(ordersA.Count, ordersB.Count); i++)
        {
            var c = (i < ordersA.Count ? ordersA[i] : 0).CompareTo(i < ordersB.Count ? ordersB[i] : 0);
            if (c != 0)
            {
                return c;
            }
        }

        return 0;
    }

    private static List<Transform> Path(Transform t)
    {
        var path = new List<Transform>();
        for (var x = t; x is not null; x = x.Parent)
        {
            path.Add(x);
        }

        path.Reverse();
        return path;
    }

    private static List<int> GroupOrders(Transform t)
    {
        var orders = new List<int>();
        for (var x = t; x is not null; x = x.Parent)
        {
            if (x.GameObject.GetComponent<SortingGroup>() is { Enabled: true } group)
            {
                orders.Add(group.SortingOrder);
            }
        }

        orders.Reverse();
        return orders;
    }
}
