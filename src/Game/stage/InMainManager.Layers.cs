using System.Numerics;

namespace TolviDressUp.Game;

/// <summary>
/// Layer order beside the front-on-select rule: an object goes one step forward or back, past the nearest object
/// it overlaps on that side (past the next one when it overlaps none), stored in each changed "tr_order".
/// </summary>
public sealed partial class InMainManager
{
    /// <summary>Moves <paramref name="friend"/> one step in front (<paramref name="forward"/>) or behind; false when it is already there.</summary>
    public bool StepOrder(Friend friend, bool forward)
    {
        var sequence = DrawingSequence();
        var from = sequence.IndexOf(friend);
        var step = forward ? 1 : -1;
        if (from < 0 || from + step < 0 || from + step >= sequence.Count)
        {
            return false;
        }

        var to = from + step;
        while (to >= 0 && to < sequence.Count && !Overlap(friend, sequence[to]))
        {
            to += step;
        }

        if (to < 0 || to >= sequence.Count)
        {
            to = from + step;
        }

        // The orders the objects hold, made distinct from the first tie up, go back to the objects in their new sequence.
        var orders = sequence.Select(f => f.sortingOrder).ToList();
        for (var i = 1; i < orders.Count; i++)
        {
            orders[i] = Math.Max(orders[i], orders[i - 1] + 1);
        }

        sequence.RemoveAt(from);
        sequence.Insert(to, friend);
        var store = Store;
        store.HoldDataSaves();
        try
        {
            for (var i = 0; i < sequence.Count; i++)
            {
                if (sequence[i].sortingOrder != orders[i])
                {
                    sequence[i].SaveSortingOrder(orders[i]);
                }
            }
        }
        finally
        {
            store.ReleaseDataSaves();
        }

        sortingTop = Math.Max(sortingTop, orders[^1]);
        return true;
    }

    /// <summary>Every placed object from back to front: by order, equal orders as the hierarchy draws them.</summary>
    public List<Friend> DrawingSequence() =>
        PlacedRoots()
            .Select(root => root.GetComponentInChildren<Friend>())
            .OfType<Friend>()
            .Select((friend, index) => (friend, index))
            .OrderBy(f => f.friend.sortingOrder)
            .ThenBy(f => f.index)
            .Select(f => f.friend)
            .ToList();

    private static bool Overlap(Friend a, Friend b)
    {
        var (centreA, halfA) = WorldBox(a);
        var (centreB, halfB) = WorldBox(b);
        var apart = Vector2.Abs(centreA - centreB);
        return apart.X < halfA.X + halfB.X && apart.Y < halfA.Y + halfB.Y;
    }

    private static (Vector2 Centre, Vector2 Half) WorldBox(Friend friend)
    {
        var root = friend.goFriendRoot.Transform;
        var scale = root.LossyScale.X;
        var centre = root.Position + (friend.toolsOffset * scale);
        return (new Vector2(centre.X, centre.Y), friend.HalfBox(MathF.Abs(scale)));
    }
}
