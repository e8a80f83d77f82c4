namespace TolviDressUp.Game;

/// <summary>What a tap on a locked part button starts.</summary>
public enum PartLockAction
{
    /// <summary>Never reached by an owned part; only logged.</summary>
    ItemLockError,
    AlertADAndGetItem,
    GoStoreView,
    GoCollectionView,
    GoFortuneWheelView,
}
