/*
 * Turns one menu's parts into the ordered button list of a part row, in two passes over shared
 * queues. Sort files each part by where it comes from; Emit then drains those queues, asks the
 * store who owns what, and parks locked parts in adQ, storeQ and specialQ until the owned ones are
 * listed. Sort only appends, so a caller that reuses the instance runs Clear, Sort and Emit in
 * that order, as OwnedMenuParts does, or leftovers join the next menu's row.
 */
namespace TolviDressUp.Game;

/// <summary>
/// Sorts one menu's parts into the part row's queues and empties them in button order: owned parts first in a
/// fixed group order, locked parts last, each group in catalogue order.
/// </summary>
public sealed class PartButtonQueues(XMLManager store, UnlistedCollectionParts unlistedParts)
{
    private const string ItemSeqName = "item_seq";

    /// <summary>Advertisement parts.</summary>
    public readonly Queue<CharPart> charPartType1Q = new();

    /// <summary>Collection and wheel parts.</summary>
    public readonly Queue<CharPart> charPartType2Q = new();

    /// <summary>Store parts.</summary>
    public readonly Queue<CharPart> charPartType3Q = new();

    /// <summary>Parts of completed quests.</summary>
    public readonly Queue<CharPart> charPartType4Q = new();

    public readonly Queue<CharPart> nomalQ = new();
    /// <summary>
    /// Emit, not Sort, fills this queue and the next two, with parts found to be locked.
    /// </summary>
    public readonly Queue<CharPart> adQ = new();
    public readonly Queue<CharPart> storeQ = new();
    public readonly Queue<CharPart> specialQ = new();
    public readonly Queue<CharPart> closetQ = new();

    public void Clear()
    {
        foreach (var queue in new[] { charPartType1Q, charPartType2Q, charPartType3Q, charPartType4Q, nomalQ, adQ, storeQ, specialQ, closetQ })
        {
            queue.Clear();
        }
    }

    /// <summary>Sorts the parts of <paramref name="keys"/>, in their order; quest and closet parts only once earned.</summary>
    public void Sort(IReadOnlyList<int> keys, IReadOnlyDictionary<int, CharPart> parts)
    {
        foreach (var key in keys)
        {
            // Throws when a key has no part, so the dictionary must cover the whole key list.
            var part = parts[key];
            var seq = part.charPartItem.seq;
            // The quest test comes first, so a part that is both quest and closet follows the
            // quest rule. An unearned one enters no queue and gets no button, not even a locked
            // one.
            if (store.IsQuestItem(seq))
            {
                if (store.IsHaveQuestItem(seq))
                {
                    charPartType4Q.Enqueue(part);
                }
            }
            else if (store.IsClosetItem(seq))
            {
                if (store.IsHaveClosetItem(seq))
                {
                    closetQ.Enqueue(part);
                }
            }
            else
            {
                QueueOf((ItemType)part.itemType).Enqueue(part);
            }
        }
    }

    /// <summary>Empties every queue into the buttons to show, in row order.</summary>
    public List<PartButtonEntry> Emit()
    {
        var entries = new List<PartButtonEntry>();
        Drain(charPartType4Q, p => Owned(p, (ItemType)p.itemType));
        Drain(closetQ, p => Owned(p, (ItemType)p.itemType));
        foreach (var part in Drained(charPartType2Q))
        {
            var owned = store.CheckIsHave(ItemSeqName, part.charPartItem.seq);
            if (owned)
            {
                // An owned wheel part also gets the spItem badge here, while a locked one keeps
                // its own type.
                entries.Add(Owned(part, ItemType.spItem));
            }
            else if (!unlistedParts.IsUnlisted(part.charPartItem.seq))
            {
                specialQ.Enqueue(part);
            }
        }

        // No ownership check is made here: whatever QueueOf sent to its default case is listed as
        // unlocked.
        Drain(nomalQ, p => Owned(p, ItemType.nomalItem));
        // Both splits must run before adQ is drained. With ad parts A owned and B locked, and
        // store parts C owned and D locked, the row reads A, C, B, D.
        SplitByOwnership(charPartType1Q, adQ, p => (ItemType)p.itemType);
        SplitByOwnership(charPartType3Q, storeQ, _ => ItemType.storeItem);
        Drain(adQ, p => Locked(p, PartLockAction.AlertADAndGetItem));
        Drain(storeQ, p => Locked(p, PartLockAction.GoStoreView));
        Drain(specialQ, p => Locked(p, (ItemType)p.itemType == ItemType.wheelItem ? PartLockAction.GoFortuneWheelView : PartLockAction.GoCollectionView));
        return entries;

        // AddRange enumerates at once, which is what actually empties the lazily drained queue.
        void Drain(Queue<CharPart> queue, Func<CharPart, PartButtonEntry> entry) => entries.AddRange(Drained(queue).Select(entry));

        void SplitByOwnership(Queue<CharPart> queue, Queue<CharPart> locked, Func<CharPart, ItemType> badge)
        {
            foreach (var part in Drained(queue))
            {
                if (store.CheckIsHave(ItemSeqName, part.charPartItem.seq))
                {
                    entries.Add(Owned(part, badge(part)));
                }
                else
                {
                    locked.Enqueue(part);
                }
            }
        }
    }

    private static PartButtonEntry Owned(CharPart part, ItemType badge) => new(part, false, badge, PartLockAction.ItemLockError);

    private static PartButtonEntry Locked(CharPart part, PartLockAction action) => new(part, true, (ItemType)part.itemType, action);

    /// <summary>
    /// Nothing is dequeued until the result is enumerated, and a second pass finds the queue empty.
    /// </summary>
    private static IEnumerable<CharPart> Drained(Queue<CharPart> queue)
    {
        while (queue.TryDequeue(out var part))
        {
            yield return part;
        }
    }

    private Queue<CharPart> QueueOf(ItemType itemType) => itemType switch
    {
        ItemType.adItem => charPartType1Q,
        ItemType.spItem or ItemType.wheelItem => charPartType2Q,
        ItemType.storeItem => charPartType3Q,
        _ => nomalQ,
    };
}
