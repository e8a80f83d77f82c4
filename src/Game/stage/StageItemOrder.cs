namespace TolviDressUp.Game;

/// <summary>
/// Orders one object group's items the way the editor orders parts, without quest and closet groups: owned
/// special items, normal items, owned advertisement and store items, then the locked advertisement, store and
/// special items; each group in catalogue order.
/// </summary>
public static class StageItemOrder
{
    public static List<StageItemEntry> Arrange(IEnumerable<ItemPart> items, Func<ItemPart, bool> isOwned)
    {
        var adQ = new Queue<ItemPart>();
        var specialQ = new Queue<ItemPart>();
        var storeQ = new Queue<ItemPart>();
        var nomalQ = new Queue<ItemPart>();
        foreach (var item in items)
        {
            var queue = (ItemType)item.itemType switch
            {
                ItemType.adItem => adQ,
                ItemType.spItem or ItemType.wheelItem => specialQ,
                ItemType.storeItem => storeQ,
                _ => nomalQ,
            };
            queue.Enqueue(item);
        }

        var owned = new Dictionary<ItemPart, bool>();
        bool Owned(ItemPart item) => owned.TryGetValue(item, out var known) ? known : owned[item] = isOwned(item);

        var entries = new List<StageItemEntry>();
        entries.AddRange(specialQ.Where(Owned).Select(Unlocked));
        entries.AddRange(nomalQ.Select(Unlocked));
        entries.AddRange(adQ.Where(Owned).Select(Unlocked));
        entries.AddRange(storeQ.Where(Owned).Select(Unlocked));
        entries.AddRange(adQ.Where(i => !Owned(i)).Select(Locked));
        entries.AddRange(storeQ.Where(i => !Owned(i)).Select(Locked));
        entries.AddRange(specialQ.Where(i => !Owned(i)).Select(Locked));
        return entries;
    }

    /// <summary>What a tap on a locked item of that type starts.</summary>
    public static PartLockAction LockActionOf(ItemType itemType) => itemType switch
    {
        ItemType.adItem => PartLockAction.AlertADAndGetItem,
        ItemType.storeItem => PartLockAction.GoStoreView,
        ItemType.spItem => PartLockAction.GoCollectionView,
        ItemType.wheelItem => PartLockAction.GoFortuneWheelView,
        _ => PartLockAction.ItemLockError,
    };

    private static StageItemEntry Unlocked(ItemPart item) => new(item, false, LockActionOf((ItemType)item.itemType));

    private static StageItemEntry Locked(ItemPart item) => new(item, true, LockActionOf((ItemType)item.itemType));
}
