using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The bottom panel of the part menus: a scrolling row of menu tiles over a scrolling two-line grid of part buttons.</summary>
public static class PartMenusLayout
{
    public const float PanelHeight = 660f;
    public const float MenuRowHeight = 180f;
    private const float Gap = 14f;

    /// <summary>Builds the panel under <paramref name="canvas"/> and a part row wired to <paramref name="character"/>.</summary>
    public static PartButtonRow Build(World world, Transform canvas, CharPartSetting character, IPartUnlockOffers offers, IPartColourTools colourTools, PartButtonQueues queues)
    {
        var panel = UiBuilder.Element(world, "BottomPanel", canvas, new Vector2(0.5f, 0f), new Vector2(1080f, PanelHeight));
        panel.Pivot = new Vector2(0.5f, 0f);
        panel.AnchoredPosition = Vector2.Zero;
        UiBuilder.Image(panel, "bottom_bar");

        var menuContent = Strip(world, Frame(world, panel, "MenuScroll", MenuRowHeight, -10f), ItemButtonTemplates.MenuTileSize, 1);
        var partFrame = Frame(world, panel, "PartScroll", PanelHeight - MenuRowHeight - 40f, -MenuRowHeight - 20f);
        UiBuilder.Image(partFrame, "list_bg");
        var partContent = Strip(world, partFrame, ItemButtonTemplates.TileSize, 2);

        var pants = UiBuilder.Element(world, "PantChangeButton", canvas, new Vector2(1f, 0f), new Vector2(136f, 136f), new Vector2(-230f, PanelHeight + 90f));
        var pantsImage = UiBuilder.Image(pants, "btn_pants_n");
        var pantsButton = pants.GameObject.AddComponent<Button>(b => b.TargetGraphic = pantsImage);

        var info = UiBuilder.Element(world, "MultiInfo", canvas, new Vector2(0.5f, 1f), new Vector2(900f, 90f), new Vector2(0f, -70f));
        UiBuilder.Image(info, "toast_bg", new Color(1f, 1f, 1f, 0.85f));
        var hint = UiBuilder.Label(UiBuilder.Stretched(world, "Text", info), string.Empty, 36);
        hint.GameObject.AddComponent<LocalizedText>(l => l.key = "Making.FaceAcInfo");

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
        pantsButton.OnClick.AddListener(row.OnPantsOverToggleButton);
        pants.GameObject.SetActive(false);
        info.GameObject.SetActive(false);
        return row;
    }

    /// <summary>One menu tile per order, the "Body" tile selected at start, in a highlight row.</summary>
    public static void BuildMenus(World world, PartButtonRow row, IReadOnlyList<OrderType> orders)
    {
        var toggle = row.menuContent.GameObject.AddComponent<ChildSpriteToggleUI>();
        foreach (var order in orders)
        {
            var menu = OrderUtil.EnumToString(order);
            ItemButtonTemplates.MenuButton(world, row.menuContent, menu, row, toggle, order == OrderType.Body);
        }
    }

    private static void AddNumberTooltip(World world, Transform canvas, RectTransform panel, RectTransform partContent)
    {
        var tip = UiBuilder.Element(world, "PartNumberTip", canvas, new Vector2(0.5f, 0.5f), new Vector2(170f, 60f));
        UiBuilder.Image(tip, "toast_bg", new Color(1f, 1f, 1f, 0.9f)).RaycastTarget = false;
        var label = UiBuilder.Label(UiBuilder.Stretched(world, "Text", tip), string.Empty, 30);
        tip.GameObject.SetActive(false);
        panel.GameObject.AddComponent<PartNumberTooltip>(t =>
        {
            t.row = partContent;
            t.tip = tip;
            t.label = label;
        });
    }

    private static RectTransform Frame(World world, RectTransform panel, string name, float height, float top)
    {
        var frame = UiBuilder.Element(world, name, panel, new Vector2(0.5f, 1f), new Vector2(1040f, height));
        frame.Pivot = new Vector2(0.5f, 1f);
        frame.AnchoredPosition = new Vector2(0f, top);
        return frame;
    }

    // A horizontally scrolling, clipped strip of cells whose content grows with its children.
    private static RectTransform Strip(World world, RectTransform frame, Vector2 cell, int rows)
    {
        var viewport = UiBuilder.Stretched(world, "Viewport", frame);
        viewport.GameObject.AddComponent<RectMask2D>();
        UiBuilder.Image(viewport, null, Color.Clear);
        var content = (RectTransform)RectTransform.NewObject(world, "Content", viewport).Transform;
        content.AnchorMin = new Vector2(0f, 0f);
        content.AnchorMax = new Vector2(0f, 1f);
        content.Pivot = new Vector2(0f, 0.5f);
        content.SizeDelta = Vector2.Zero;
        content.GameObject.AddComponent<GridLayoutGroup>(g =>
        {
            g.CellSize = cell;
            g.Spacing = new Vector2(Gap, Gap);
            g.Padding = LayoutPadding.Uniform(Gap);
            g.Constraint = GridConstraint.FixedRowCount;
            g.ConstraintCount = rows;
            g.StartAxis = GridAxis.Vertical;
            g.ChildAlignment = TextAnchor.MiddleLeft;
        });
        content.GameObject.AddComponent<ContentSizeFitter>(f => f.HorizontalFit = FitMode.PreferredSize);
        frame.GameObject.AddComponent<ScrollRect>(s =>
        {
            s.Content = content;
            s.Viewport = viewport;
            s.Vertical = false;
        });
        return content;
    }
}
