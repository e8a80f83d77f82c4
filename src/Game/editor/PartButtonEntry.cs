namespace TolviDressUp.Game;

/// <summary>One part button of a built row: the part, its lock state and badge, and what a locked tap starts.</summary>
public sealed record PartButtonEntry(CharPart part, bool isLock, ItemType badge, PartLockAction lockAction);
