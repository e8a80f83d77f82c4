/*
 * Builds the tiles used in the part, item and menu rows. The two templates share the private
 * `Build`, which assembles a blank tile and hands its pieces to an `ItemTypeButtonUI`;
 * `MenuButton` builds its tile directly in a row and returns an `OrderTypeButtonUI`. Pieces are
 * created from back to front, since later siblings draw over earlier ones, so the order of the
 * calls decides what covers what.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The button templates of the part and item rows: a tile with a back and a front picture, a number label, the
/// lock badges in its top corner and a dimming layer; and the menu tiles of the menu rows.
/// </summary>
public static class ItemButtonTemplates
{
    public static readonly Vector2 TileSize = new(190f, 190f);
    public static readonly Vector2 MenuTileSize = new(150f, 150f);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 BadgeSize = new(64f, 64f);
    private static readonly Vector2 BadgeAt = new(-30f, -30f);
    /// <summary>
    /// White keeps the sprite's own colours, and the alpha of 0.7 lets 30% of the tile show through
    /// where the sprite is opaque.
    /// </summary>
    private static readonly Color Dimming = new(1f, 1f, 1f, 0.7f);

    /// <summary>The part and item button.</summary>
    public static readonly Template PartButton = Template.ScreenElement("PartButton", root => Build(root, null));

    /// <summary>The body menu's colour-picker button.</summary>
    public static readonly Template ColorButton = Template.ScreenElement("ColorButton", root => Build(root, "btn_color02_n"));

    /// <summary>A menu tile named after its menu, showing "menu_" + name + "_n", with dimming and a store badge.</summary>
    public static OrderTypeButtonUI MenuButton(World world, Transform row, string menu, IOrderMenuHost host, ChildSpriteToggleUI toggle, bool startButton)
    {
        var rect = UiBuilder.Element(world, menu, row, Centre, MenuTileSize);
        var tile = rect.GameObject.AddComponent<Image>(i => i.Sprite = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllUIAtlas, "menu_" + menu + "_n"));
        var button = rect.GameObject.AddComponent<Button>(b => b.TargetGraphic = tile);
        // Inset by 5 on each side, the dimming layer covers 140 by 140 of the 150 tile and leaves
        // its rim undimmed.
        var deemRect = UiBuilder.Stretched(world, "Deem", rect);
        deemRect.OffsetMin = new Vector2(5f, 5f);
        deemRect.OffsetMax = new Vector2(-5f, -5f);
        var deem = UiBuilder.Image(deemRect, "deem", Dimming);
        deem.RaycastTarget = false;
        // Created after the dimming layer, so the badge is drawn over it and is not dimmed.
        var badge = UiBuilder.Element(world, "StoreImg", rect, TopRight, new Vector2(56f, 56f), new Vector2(-26f, -26f));
        var store = UiBuilder.Image(badge, "icon_store");
        store.RaycastTarget = false;
        // The dimming layer and the store badge are still active here, unlike those of the part
        // tile, so hiding them is left to this component or its callers.
        return rect.GameObject.AddComponent<OrderTypeButtonUI>(o =>
        {
            o.menuHost = host;
            o.spToggleUI = toggle;
            o.orderTypeButton = button;
            o.orderTypeButtonImage = tile;
            o.deemImage = deem;
            o.StoreImgObj = badge.GameObject;
            o.StoreImg = store;
            o.startButton = startButton;
        });
    }

    /// <summary>
    /// A null `front` leaves the front picture without a sprite for the row to supply; the colour
    /// button passes a fixed one.
    /// </summary>
    private static void Build(GameObject root, string? front)
    {
        var world = root.World;
        var rect = (RectTransform)root.Transform;
        rect.SetSize(TileSize);
        var button = UiBuilder.ListRowButton(rect);

        // Insets of 8 make the back 174 by 174 on the 190 tile. The front is 164 square, so a
        // shown back leaves a rim of 5 around it.
        var back = UiBuilder.Stretched(world, "Back", rect);
        back.OffsetMin = new Vector2(8f, 8f);
        back.OffsetMax = new Vector2(-8f, -8f);
        var backImage = UiBuilder.Picture(back);
        back.GameObject.SetActive(false);

        var frontRect = UiBuilder.Element(world, "Front", rect, Centre, new Vector2(164f, 164f));
        var frontImage = UiBuilder.Picture(frontRect, front);

        var label = UiBuilder.Label(UiBuilder.Element(world, "Label", rect, new Vector2(0f, 0f), new Vector2(80f, 40f), new Vector2(52f, 30f)), string.Empty, 30, TextAnchor.MiddleLeft, UiBuilder.Ink.WithAlpha(0.6f));

        // Placed after the pictures and label but before the badges: it dims the former, while a
        // lock badge stays bright on top.
        var deem = UiBuilder.Stretched(world, "Deem", rect);
        UiBuilder.Image(deem, "deem", Dimming).RaycastTarget = false;
        deem.GameObject.SetActive(false);

        // Kept in a variable because the component needs both its object and its image; for the
        // other badges the object is enough.
        var storeBadge = Badge(world, rect, "StoreLock", "btn_secret_n");
        root.AddComponent<ItemTypeButtonUI>(b =>
        {
            b.itemTypeButtonBackUI = back.GameObject;
            b.buttonBackImage = backImage;
            b.itemTypeButtonUI = frontRect.GameObject;
            b.buttonImage = frontImage;
            b.adItemLockObj = Badge(world, rect, "AdLock", "badge_ad").GameObject;
            b.storeItemLockObj = storeBadge.GameObject;
            b.storeItemLockImage = storeBadge;
            b.spItemLockObj = Badge(world, rect, "SpLock", "badge_collection").GameObject;
            b.wheelItemLockObj = Badge(world, rect, "WheelLock", "badge_wheel").GameObject;
            b.closetItemObj = Badge(world, rect, "Closet", "badge_closet").GameObject;
            b.deemObject = deem.GameObject;
            b.button = button;
            b.text = label;
        });
    }

    /// <summary>
    /// Makes a badge hidden and deaf to taps, so a press on it still reaches the tile. Every badge
    /// uses the same corner, size and offset, so if two are shown the one created later covers the
    /// other.
    /// </summary>
    private static Image Badge(World world, RectTransform tile, string name, string sprite)
    {
        var rect = UiBuilder.Element(world, name, tile, TopRight, BadgeSize, BadgeAt);
        var image = UiBuilder.Image(rect, sprite);
        image.RaycastTarget = false;
        rect.GameObject.SetActive(false);
        return image;
    }
}
