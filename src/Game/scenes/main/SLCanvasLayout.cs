/*
 * Lays out the screen on which stage slots are picked, saved and loaded. Build creates the fixed
 * controls, hands them to an SLCanvas component and connects the buttons to its handlers, then
 * returns it with its object inactive. The tiles are not created there: Build passes the SlotTile
 * template to the SLCanvas, and BuildTile describes one tile, driven by its own CharButtonUI.
 * Fixed controls are placed by design points measured down from the top left, while the parts of a
 * tile are placed relative to the tile.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Builds the save-slot screen (hidden) over the stage: three slot tiles, the page arrows and field, save, load and back.</summary>
public static class SLCanvasLayout
{
    /// <summary>A tile's frame; the miniature (a third of the 1080 x 1920 stage) sits inside it a little smaller.</summary>
    public static readonly Vector2 TileSize = new(330f, 600f);

    public static readonly Vector2 MiniatureSize = new(360f, 640f);

    /// <summary>
    /// Scales the 360 x 640 miniature to 316.8 x 563.2. The tile's window is 306 x 576, so about 5
    /// units are clipped at each side and about 6 stay free above and below.
    /// </summary>
    public const float MiniatureInTile = 0.88f;

    public static readonly Vector2 PillSize = new(340f, 180f);

    /// <summary>The word beside a pill's icon: the pill's width right of the icon, one line high so a long word shrinks rather than wraps.</summary>
    public static readonly Vector2 PillLabelSize = new(205f, 64f);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    // Opaque: the stage behind must not show through the slot screen.
    private static readonly Color Veil = new(1f, 0.96f, 0.92f, 1f);

    /// <summary>The slot tile template: frame, clipped miniature, selection mark, name, rename and delete.</summary>
    public static readonly Template SlotTile = Template.ScreenElement("SlotTile", BuildTile);

    /// <summary>Design pixels (from the top left) of the controls' centres.</summary>
    public static readonly Vector2 BackAt = new(110f, 110f);
    /// <summary>
    /// The row box is 800 high around y 840, so it runs from 440 to 1240; the 200 beyond the tile
    /// height is room for the name and buttons that hang below each tile.
    /// </summary>
    public static readonly Vector2 TilesAt = new(540f, 840f);
    public static readonly Vector2 LeftArrowAt = new(200f, 1420f);
    public static readonly Vector2 PageFieldAt = new(540f, 1420f);
    public static readonly Vector2 RightArrowAt = new(880f, 1420f);
    /// <summary>
    /// Save and load sit 210 either side of the middle (540); with pills 340 wide that leaves a gap
    /// of 80 between them.
    /// </summary>
    public static readonly Vector2 SaveAt = new(330f, 1660f);
    public static readonly Vector2 LoadAt = new(750f, 1660f);

    /// <summary>Builds the slot screen; its title and back button join <paramref name="bannerChangeTransforms"/> to clear the banner.</summary>
    public static SLCanvas Build(World world, Transform canvasParent, GameObject mainCanvasObj, ICollection<RectTransform>? bannerChangeTransforms = null)
    {
        var screen = UiBuilder.Stretched(world, "SLCanvas", canvasParent);
        UiBuilder.Image(screen, null, Veil);
        var top = UiBuilder.Stretched(world, "TopArea", screen);
        bannerChangeTransforms?.Add(top);
        var ribbon = At(world, "Title", top, new Vector2(540f, 210f), new Vector2(620f, 170f));
        UiBuilder.Image(ribbon, "title_ribbon").RaycastTarget = false;
        UiBuilder.Image(UiBuilder.Element(world, "Icon", ribbon, Centre, new Vector2(110f, 110f), new Vector2(0f, 8f)), "icon_save").RaycastTarget = false;

        // MainTutorialLayout looks up "TopArea/Back", "Save" and "Load" by these object names;
        // after a rename its lookup yields null instead of the button.
        var back = IconButton(world, top, "Back", "btn_back", BackAt, new Vector2(150f, 150f));
        var tiles = At(world, "SlotContents", screen, TilesAt, new Vector2(1080f, TileSize.Y + 200f));
        // Allows a state in which no slot is chosen.
        var group = tiles.GameObject.AddComponent<ToggleGroup>(g => g.AllowSwitchOff = true);
        tiles.GameObject.AddComponent<HorizontalLayoutGroup>(h =>
        {
            // Three tiles of 330 and two gaps of 24 take 1038 of the row's 1080, so a wider tile
            // or gap soon overflows.
            h.Spacing = 24f;
            h.ChildAlignment = TextAnchor.UpperCenter;
        });

        var left = IconButton(world, screen, "LeftArrow", "btn_arrow_left", LeftArrowAt, new Vector2(150f, 150f));
        var right = IconButton(world, screen, "RightArrow", "btn_arrow_right", RightArrowAt, new Vector2(150f, 150f));
        var pageRect = At(world, "PageField", screen, PageFieldAt, new Vector2(280f, 130f));
        var page = UiBuilder.InputField(world, pageRect, 64, 3);
        // Limits the field to whole numbers; no page range is set here.
        page.ContentType = ContentType.IntegerNumber;
        page.TextComponent!.Alignment = TextAnchor.MiddleCenter;

        var save = PillButton(world, screen, "Save", "pink", "icon_cloud_up", SaveAt, StringInfo.SLSaveButton);
        var load = PillButton(world, screen, "Load", "mint", "icon_cloud_down", LoadAt, StringInfo.SLLoadButton);
        // Built after the other controls, so as the later sibling it draws over them.
        var alert = AlertViewLayout.Build(world, screen);

        // Added once the controls exist, so its fields can be filled, and before the listeners
        // below, which are methods of this component.
        var canvas = screen.GameObject.AddComponent<SLCanvas>(c =>
        {
            c.mainCanvasObj = mainCanvasObj;
            c.slContentsView = tiles;
            c.slContentsGroup = group;
            c.slotToggleTemplate = SlotTile;
            c.slotNumInputField = page;
            c.alertView = alert;
        });
        back.OnClick.AddListener(canvas.OnMainButtonClick);
        left.OnClick.AddListener(canvas.OnLeftArrowClick);
        right.OnClick.AddListener(canvas.OnRightArrowClick);
        save.OnClick.AddListener(canvas.OnSaveClick);
        load.OnClick.AddListener(canvas.OnLoadClick);
        screen.GameObject.SetActive(false);
        return canvas;
    }

    /// <summary>
    /// Builds one tile on the template's root: the clipped miniature inside the frame, the mark in
    /// its corner, and the name and two buttons below its bottom edge.
    /// </summary>
    private static void BuildTile(GameObject root)
    {
        var world = root.World;
        var tile = (RectTransform)root.Transform;
        tile.SetSize(TileSize);
        var frame = UiBuilder.Image(tile, "save_item_listbox");
        root.AddComponent<Toggle>(t => t.TargetGraphic = frame);

        // Only the miniature goes under this masked window, inset by 12 on each side; the mark,
        // name and buttons are children of the tile, so the mask does not cut them off.
        var window = UiBuilder.Stretched(world, "Window", tile);
        window.OffsetMin = new Vector2(12f, 12f);
        window.OffsetMax = new Vector2(-12f, -12f);
        window.GameObject.AddComponent<RectMask2D>();
        var stage = UiBuilder.Element(world, "Stage", window, Centre, MiniatureSize);
        stage.LocalScale = new Vector3(MiniatureInTile, MiniatureInTile, 1f);
        var backdrop = UiBuilder.Element(world, "BG", stage, Centre, MiniatureSize);
        var backdropImage = UiBuilder.Image(backdrop, null);
        backdropImage.RaycastTarget = false;
        // Has no sprite yet, so it stays hidden; the CharButtonUI receives the object as BGObj.
        backdrop.GameObject.SetActive(false);
        var contents = UiBuilder.Element(world, "Contents", stage, Centre, MiniatureSize);

        var markBase = UiBuilder.Element(world, "Mark", tile, new Vector2(1f, 1f), new Vector2(80f, 80f), new Vector2(-44f, -44f));
        UiBuilder.Image(markBase, "slot_toggle_off").RaycastTarget = false;
        // Covers the "off" mark completely, so showing or hiding this one image switches the look
        // of the mark.
        var markRect = UiBuilder.Stretched(world, "Selected", markBase);
        var mark = UiBuilder.Image(markRect, "slot_toggle_on");
        mark.RaycastTarget = false;

        // Centred 45 below the frame's bottom edge and 70 high, so it spans 10 to 80 below the
        // tile.
        var label = UiBuilder.Element(world, "Name", tile, new Vector2(0.5f, 0f), new Vector2(TileSize.X, 70f), new Vector2(0f, -45f));
        var name = UiBuilder.Label(label, string.Empty, 40);
        name.BestFit = true;
        name.BestFitMinSize = 24;
        name.BestFitMaxSize = 40;

        // Measured from the tile's centre: half the height (300) plus 150 puts the buttons 450
        // down, clear of the name. At 80 either side and 140 wide, they leave 20 between them.
        var rename = IconButton(world, tile, "Rename", "button_sky", new Vector2(-80f, -TileSize.Y / 2f - 150f), new Vector2(140f, 110f), Centre);
        IconOn(world, rename, "icon_making");
        var remove = IconButton(world, tile, "Remove", "button_lavender", new Vector2(80f, -TileSize.Y / 2f - 150f), new Vector2(140f, 110f), Centre);
        IconOn(world, remove, "icon_remove");

        // The character cards use the same component with other templates; here it gets the slot
        // ones. BG is the tile's frame, whereas BGObj is the backdrop inside the miniature.
        var button = root.AddComponent<CharButtonUI>(b =>
        {
            b.contents = contents;
            b.BGObj = backdrop.GameObject;
            b.BG = frame;
            b.selToggleImg = mark;
            b.nameText = name;
            b.slotPortraitTemplate = SlotMiniatureTemplates.PortraitRoot;
            b.partImageTemplate = SlotMiniatureTemplates.PartImage;
            b.multiLayerTemplate = SlotMiniatureTemplates.MultiLayerRoot;
            b.slotPictureTemplate = SlotMiniatureTemplates.PictureImage;
            b.slotTextTemplate = SlotMiniatureTemplates.BubbleText;
            b.defaultBackground = world.Resources.LoadSprite(StageLayout.DefaultBackgroundSprite);
            b.bubbleKorean = world.Fonts.Korean;
            b.bubbleJapanese = world.Fonts.Japanese;
        });
        rename.OnClick.AddListener(button.OnSlotNamingButtonClick);
        remove.OnClick.AddListener(button.RemoveSlotButtonClick);
    }

    /// <summary>
    /// Design points count y downwards but the anchored offset counts it upwards, hence the sign
    /// change: (110, 110) becomes (110, -110) from the parent's top left.
    /// </summary>
    private static RectTransform At(World world, string name, Transform parent, Vector2 design, Vector2 size) =>
        UiBuilder.Element(world, name, parent, TopLeft, size, new Vector2(design.X, -design.Y));

    /// <summary>A button showing "<paramref name="sprite"/>_n", pressed "_p"; at a design point of the screen, or relative to an anchor.</summary>
    private static Button IconButton(World world, Transform parent, string name, string sprite, Vector2 at, Vector2 size, Vector2? anchor = null)
    {
        // With an anchor, the point is used as it is, y upwards; without one it is a design point
        // and goes through At, which flips y.
        var rect = anchor is { } a
            ? UiBuilder.Element(world, name, parent, a, size, at)
            : At(world, name, parent, at, size);
        var image = UiBuilder.Image(rect, sprite + "_n");
        return rect.GameObject.AddComponent<Button>(b =>
        {
            b.TargetGraphic = image;
            b.NormalSprite = image.Sprite;
            b.PressedSprite = InterfaceSprites.Get(world, sprite + "_p");
        });
    }

    /// <summary>A pill with its icon on the left and its word on the right.</summary>
    private static Button PillButton(World world, Transform parent, string name, string colour, string icon, Vector2 at, string key)
    {
        // The colour completes the sprite name: "pink" gives "button_pink_n" and, when pressed,
        // "button_pink_p".
        var button = IconButton(world, parent, name, "button_" + colour, at, PillSize);
        var iconRect = UiBuilder.Element(world, "Icon", button.Transform, Centre, new Vector2(90f, 90f), new Vector2(-100f, 6f));
        UiBuilder.Image(iconRect, icon).RaycastTarget = false;
        // From the pill's centre the icon spans -145 to -55 and the label -45.5 to 159.5, inside
        // the half width of 170. The text starts empty because the key supplies it.
        UiBuilder.Localized(UiBuilder.Label(UiBuilder.Element(world, "Label", button.Transform, Centre, PillLabelSize, new Vector2(57f, 6f)), string.Empty, 48), key);
        return button;
    }

    private static void IconOn(World world, Button button, string icon)
    {
        var rect = UiBuilder.Element(world, "Icon", button.Transform, Centre, new Vector2(90f, 90f), new Vector2(0f, 6f));
        // Takes no touches, so a press on the icon reaches the button under it.
        UiBuilder.Image(rect, icon).RaycastTarget = false;
    }
}
