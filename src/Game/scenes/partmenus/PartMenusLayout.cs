/*
 * Assembles the part menu panel in two stages. Build creates the menu strip, the part grid, the
 * pants button, the hint and the number tooltip, and returns a PartButtonRow that holds what it
 * needs of them. BuildMenus then puts the tiles into that row's menuContent, and is separate so
 * that a caller can lay out the screen before the list of orders is known.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The bottom panel of the part menus: a scrolling row of menu tiles over a scrolling two-line grid of part buttons.</summary>
public static class PartMenusLayout
{
    public const float PanelHeight = ButtonStripLayout.PanelHeight;

    /// <summary>Builds the panel under <paramref name="canvas"/> and a part row wired to <paramref name="character"/>.</summary>
    public static PartButtonRow Build(World world, Transform canvas, CharPartSetting character, IPartUnlockOffers offers, IPartColourTools colourTools, PartButtonQueues queues)
    {
        var panel = ButtonStripLayout.Panel(world, canvas);
        var menuContent = ButtonStripLayout.MenuStrip(world, panel, ItemButtonTemplates.MenuTileSize);
        var partFrame = ButtonStripLayout.ListFrame(world, panel, "PartScroll");
        var partContent = ButtonStripLayout.Strip(world, partFrame, ItemButtonTemplates.TileSize, 2);

        // Anchored to the canvas's bottom right corner, 230 in from the side and 90 above the
        // panel's top edge, so a change of PanelHeight carries the button along.
        var pants = UiBuilder.Element(world, "PantChangeButton", canvas, new Vector2(1f, 0f), new Vector2(136f, 136f), new Vector2(-230f, PanelHeight + 90f));
        var pantsImage = UiBuilder.Image(pants, "btn_pants_n");
        var pantsButton = pants.GameObject.AddComponent<Button>(b => b.TargetGraphic = pantsImage);

        var info = UiBuilder.Element(world, "MultiInfo", canvas, new Vector2(0.5f, 1f), new Vector2(900f, 90f), new Vector2(0f, -70f));
        UiBuilder.Image(info, "toast_bg", new Color(1f, 1f, 1f, 0.85f));
        // The label starts empty because its text comes from the LocalizedText key below.
        var hint = UiBuilder.Label(UiBuilder.Stretched(world, "Text", info), string.Empty, 36);
        hint.GameObject.AddComponent<LocalizedText>(l => l.key = "Making.FaceAcInfo");

        // The pool and the row both sit on the grid's content object, which is also the root the
        // row is given for its buttons.
        var pool = partContent.GameObject.AddComponent<SimpleObjectPool>();
        var row = partContent.GameObject.AddComponent<PartButtonRow>(r =>
        {
            r.partButtonTemplate = ItemButtonTemplates.PartButton;
            r.colorButtonTemplate = ItemButtonTemplates.ColorButton;
            r.bottomElementContentsRoot = partContent;
            r.ContentObjectPool = pool;
            r.menuContent = menuContent;
            r.PantChangeButton = pants.GameObject;
            r.multiInfo = info.GameObject;
            r.charPartSetting = character;
            r.offers = offers;
            r.colourTools = colourTools;
            r.queues = queues;
        });
        AddNumberTooltip(world, canvas, panel, partContent);
        // Hooked up only now because the listener is a method of the row, which itself needed the
        // pants object first.
        pantsButton.OnClick.AddListener(row.OnPantsOverToggleButton);
        // The pants button and the hint start hidden; the row keeps references to both objects,
        // through which they can be shown.
        pants.GameObject.SetActive(false);
        info.GameObject.SetActive(false);
        return row;
    }

    /// <summary>One menu tile per order, the "Body" tile selected at start, in a highlight row.</summary>
    public static void BuildMenus(World world, PartButtonRow row, IReadOnlyList<OrderType> orders)
    {
        // One toggle is shared by the tiles so they form a single selection group. Call this once
        // per row: another call would add a second toggle and a second set of tiles.
        var toggle = row.menuContent.GameObject.AddComponent<ChildSpriteToggleUI>();
        foreach (var order in orders)
        {
            var menu = OrderUtil.EnumToString(order);
            // Only the Body order passes true, so a list without it starts with no tile selected.
            ItemButtonTemplates.MenuButton(world, row.menuContent, menu, row, toggle, order == OrderType.Body);
        }
    }

    private static void AddNumberTooltip(World world, Transform canvas, RectTransform panel, RectTransform partContent)
    {
        var tip = UiBuilder.Element(world, "PartNumberTip", canvas, new Vector2(0.5f, 0.5f), new Vector2(170f, 60f));
        // The tip takes no pointer hits, so it does not block the part buttons it floats over.
        UiBuilder.Image(tip, "toast_bg", new Color(1f, 1f, 1f, 0.9f)).RaycastTarget = false;
        var label = UiBuilder.Label(UiBuilder.Stretched(world, "Text", tip), string.Empty, 30);
        tip.GameObject.SetActive(false);
        // The component sits on the panel rather than on the tip, so hiding the tip leaves the
        // component's own object active.
        panel.GameObject.AddComponent<PartNumberTooltip>(t =>
        {
            t.row = partContent;
            t.tip = tip;
            t.label = label;
        });
    }
}
