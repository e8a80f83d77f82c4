namespace TolviDressUp.Game;

/// <summary>
/// Which parts are the final reward of an open collection (those below <paramref name="collectionLimit"/>); a
/// reward names a hair style or a whole category as often as one part, so it is matched as a bundle's item is.
/// </summary>
public sealed class CollectionRewardParts(XMLManager store, IReadOnlyDictionary<int, CollectionSet> collectionSetsDic, int collectionLimit)
{
    public bool IsReward(string partCode)
    {
        for (var seq = 0; seq < collectionLimit; seq++)
        {
            if (collectionSetsDic.TryGetValue(seq, out var set) && set.rewardSeq is { } reward
                && store.IsReferenceOfItem(reward, "item_seq", partCode))
            {
                return true;
            }
        }

        return false;
    }
}
