/*
 * Checks the sorting and locking rules of StageItemOrder.Arrange on plain data, without a stage or
 * a host. Each test passes rows of number, type and ownership through the local Arrange helper,
 * which turns them into item parts and an ownership callback, and then reads the order, the lock
 * flag or the unlock action from the entries.
 */
using TolviDressUp.Game;

namespace TolviDressUp.Tests.StageScreen;

/// <summary>The order of a stage item list: owned items first in a fixed group order, locked ones last.</summary>
public sealed class StageItemOrderTests
{
    // Item number, item type, owned.
    private static readonly (string Seq, ItemType Type, bool Owned)[] Catalogue =
    [
        ("1", ItemType.adItem, false),
        ("2", ItemType.nomalItem, false),
        ("3", ItemType.storeItem, true),
        ("4", ItemType.spItem, false),
        ("5", ItemType.wheelItem, true),
        ("6", ItemType.adItem, true),
        ("7", ItemType.storeItem, false),
        ("8", ItemType.nomalItem, false),
        ("9", ItemType.spItem, true),
        ("10", ItemType.wheelItem, false),
        ("11", ItemType.closetItem, false),
    ];

    /// <summary>
    /// Traced through the catalogue: owned wheel and special items 5 and 9, normal and closet items
    /// 2, 8 and 11, owned advertisement item 6, owned store item 3, then locked 1, 7, 4 and 10.
    /// Item 6 comes before 3 although the catalogue lists it later, so advertisement items precede
    /// store items.
    /// </summary>
    [Fact]
    public void OwnedSpecialThenNormalThenOwnedAdAndStoreThenTheLockedOnesEachInCatalogueOrder()
    {
        var entries = Arrange(Catalogue);

        Assert.Equal(
            ["5", "9", "2", "8", "11", "6", "3", "1", "7", "4", "10"],
            entries.Select(e => e.item.itemSeq));
        Assert.Equal(
            [false, false, false, false, false, false, false, true, true, true, true],
            entries.Select(e => e.isLock));
    }

    [Fact]
    public void NormalItemsAreNeverLockedEvenWhenTheStoreSaysTheyAreNotOwned()
    {
        // Closet items follow the same rule as normal ones: not being owned does not lock them.
        var entries = Arrange([("1", ItemType.nomalItem, false), ("2", ItemType.closetItem, false)]);

        Assert.All(entries, e => Assert.False(e.isLock));
    }

    [Theory]
    [InlineData(ItemType.adItem, PartLockAction.AlertADAndGetItem)]
    [InlineData(ItemType.storeItem, PartLockAction.GoStoreView)]
    [InlineData(ItemType.spItem, PartLockAction.GoCollectionView)]
    [InlineData(ItemType.wheelItem, PartLockAction.GoFortuneWheelView)]
    public void ALockedItemStartsTheUnlockPathOfItsType(ItemType type, PartLockAction expected)
    {
        var entry = Assert.Single(Arrange([("1", type, false)]));

        Assert.True(entry.isLock);
        Assert.Equal(expected, entry.lockAction);
    }

    private static List<StageItemEntry> Arrange(IEnumerable<(string Seq, ItemType Type, bool Owned)> catalogue)
    {
        var rows = catalogue.ToList();
        var items = rows.Select(c => new ItemPart(c.Seq, "object1_seq", "obj_" + c.Seq, (int)c.Type)).ToList();
        var owned = rows.Where(c => c.Owned).Select(c => c.Seq).ToHashSet();
        // Ownership is looked up by item number alone, so numbers must be unique within one test
        // catalogue.
        return StageItemOrder.Arrange(items, i => owned.Contains(i.itemSeq));
    }
}
