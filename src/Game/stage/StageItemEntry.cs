namespace TolviDressUp.Game;

/// <summary>One button of the stage item list: the item, its lock state and what a locked tap starts.</summary>
public sealed record StageItemEntry(ItemPart item, bool isLock, PartLockAction lockAction)
{
    public ItemType ItemType => (ItemType)item.itemType;
}
