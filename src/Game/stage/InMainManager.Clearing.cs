/*
 * Takes placed objects off the stage in step with three stores: the scene roots under charTrRoot,
 * the registry allScreenChar, and the placement records in the stage document. ClearAll empties
 * all three and can be undone as a stage step, while ClearOne removes the copies of one character
 * and then drops the undo history. Both hold the document's saves until their removals are done.
 */
using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Taking objects off the stage: everything, or every copy of one character.</summary>
public sealed partial class InMainManager
{
    public const string CharObjectTag = "CharObject";
    public const string ObjectTag = "Object";

    /// <summary>
    /// Group 1, the background, is left out because UnSetBG removes its record and also puts the
    /// initial picture back.
    /// </summary>
    private static readonly int[] ClearedGroups = [0, 2, 3, 4, 5, 6];

    public void ClearAll()
    {
        foreach (var root in PlacedRoots())
        {
            Destroy(root);
        }

        // Only the contents go; the group entries must stay, since SaveTrDic registers nothing
        // under a missing key.
        foreach (var group in allScreenChar.Values)
        {
            group.Clear();
        }

        nowFriend = null;
        var store = Store;
        store.HoldDataSaves();
        try
        {
            foreach (var group in ClearedGroups)
            {
                store.RemoveAllMAINGROUPTr(group);
            }

            UnSetBG();
        }
        finally
        {
            store.ReleaseDataSaves();
        }
    }

    /// <summary>Removes every placed copy of a character that was deleted from the character list.</summary>
    public void ClearOne(int wearSeq)
    {
        var store = Store;
        store.SelectSomeMAINGROUPTrByUsedSeq(0, wearSeq.ToString(CultureInfo.InvariantCulture));
        var listed = store.listTmpTrSeq
            .Select(t => int.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seq) ? seq : (int?)null)
            .OfType<int>()
            .ToHashSet();
        store.HoldDataSaves();
        try
        {
            foreach (var root in PlacedRoots().Where(r => r.Tag == CharObjectTag))
            {
                if (root.GetComponentInChildren<Friend>() is { } friend && listed.Contains(friend.trSeq))
                {
                    friend.RemoveThisTr();
                    if (nowFriend == friend)
                    {
                        nowFriend = null;
                    }

                    Destroy(root);
                }
            }

            // Copies that were never drawn (a stored record the stage skipped) go from the document too.
            foreach (var seq in store.listTmpTrSeq.ToList())
            {
                // RemoveThisTr has already removed the records of the drawn copies.
                store.RemoveOneMAINGROUPTrByTrSeq(0, seq);
            }
        }
        finally
        {
            store.ReleaseDataSaves();
        }

        // An undo would otherwise place copies of a character that no longer exists.
        ForgetStageHistory();
    }

    /// <summary>
    /// A separate list, so callers can destroy roots while looping; its hierarchy order settles
    /// equal drawing orders in DrawingSequence.
    /// </summary>
    private List<GameObject> PlacedRoots() =>
        charTrRoot.Transform.Children
            .Select(c => c.GameObject)
            .Where(g => g.IsAlive && (g.Tag == CharObjectTag || g.Tag == ObjectTag))
            .ToList();
}
