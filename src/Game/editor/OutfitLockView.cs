using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The lock button's look for the open menu, and a small lock on every menu tile whose kind is locked.</summary>
public sealed class OutfitLockView : Component
{
    /// <summary>The name a tile's lock mark has among the tile's children.</summary>
    public const string BadgeName = "OutfitLock";

    public OutfitLocks locks = null!;

    public Button lockButton = null!;

    /// <summary>The button's normal and pressed pictures while the open menu is locked, and while it is free.</summary>
    public (Sprite? Normal, Sprite? Pressed) lockedLook;
    public (Sprite? Normal, Sprite? Pressed) freeLook;

    /// <summary>The menu row, whose tiles are named after their menus.</summary>
    public Transform menuContent = null!;

    /// <summary>Shows the lock of <paramref name="openMenu"/> and the marks of every tile.</summary>
    public void Show(OrderType openMenu)
    {
        var (normal, pressed) = locks.IsLocked(openMenu) ? lockedLook : freeLook;
        lockButton.NormalSprite = normal;
        lockButton.PressedSprite = pressed;
        foreach (var tile in menuContent.Children)
        {
            if (tile.Find(BadgeName) is { } badge && OrderUtil.TryStringToEnum(tile.Name, out var menu))
            {
                badge.GameObject.SetActive(locks.IsLocked(menu));
            }
        }
    }
}
