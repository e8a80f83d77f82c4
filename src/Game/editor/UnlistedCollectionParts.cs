namespace TolviDressUp.Game;

/// <summary>
/// The collection parts the part menus leave out until the player owns them: the final reward of an open collection
/// (those below <paramref name="collectionLimit"/>), kept as its surprise, and every item of a collection not open
/// yet, which nothing can grant so far. A stage or reward names a hair style or a whole category as often as one
/// part, so it is matched as a bundle's item is.
/// </summary>
public sealed class UnlistedCollectionParts(XMLManager store, IReadOnlyDictionary<int, CollectionSet> collectionSetsDic, int collectionLimit)
{
    public bool IsUnlisted(string partCode)
    {
        foreach (var set in collectionSetsDic.Values)
        {
            IEnumerable<UserHave?> unlisted = set.collectionSeq < collectionLimit ? [set.rewardSeq] : [.. set.colUHSeq, set.rewardSeq];
            if (unlisted.Any(item => item is not null && store.IsReferenceOfItem(item, "item_seq", partCode)))
            {
                return true;
            }
        }

        return false;
    }
}
