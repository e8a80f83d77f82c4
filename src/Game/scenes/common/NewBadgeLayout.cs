using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The "new" badge on a menu button's top right corner, and the manager that tells the badges when to show.</summary>
public static class NewBadgeLayout
{
    public static readonly Vector2 BadgeSize = new(56f, 56f);
    /// <summary>Past the button's edge by less than the gap of the side column, clear of the button above.</summary>
    public static readonly Vector2 BadgeAt = new(-20f, -20f);

    /// <summary>The scene's badge manager; it decides the quest badges once the scene starts.</summary>
    public static DressUpNewManager AddManager(World world) => new GameObject(world, nameof(DressUpNewManager)).AddComponent<DressUpNewManager>();

    /// <summary>A badge of <paramref name="type"/> over the button; built shown, so it hears the first refresh.</summary>
    public static DressUpNewSystem AddBadge(World world, Transform button, DressUpNewManager.Type type)
    {
        var badge = UiBuilder.Element(world, "NewBadge", button, new Vector2(1f, 1f), BadgeSize, BadgeAt);
        UiBuilder.Image(badge, "badge_new").RaycastTarget = false;
        return badge.GameObject.AddComponent<DressUpNewSystem>(s => s.type = type);
    }
}
