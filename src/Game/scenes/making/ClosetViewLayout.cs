/*
 * Assembles the closet screen and the popup for an obtained outfit, both on the card that
 * PopupCardLayout.Build returns. For the screen, Build places the rows of buttons and the two
 * lists first, then adds the ClosetView that refers to them, and last binds the clicks to it.
 * Button numbers come from a button's position in its row, so the order of creation matters. The
 * popup skips rows and lists and holds a single entry from ClosetEntryLayout.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The closet screen (hidden) and the closet-obtained popup: the screen's card holds the two tabs, the three type
/// buttons and, under them, a scrolling list of entries for each tab.
/// </summary>
public static class ClosetViewLayout
{
    /// <summary>Design pixels (from the top left) of the cards' centres, and their sizes.</summary>
    public static readonly Vector2 CardAt = new(540f, 1040f);
    /// <summary>
    /// Centred at (540, 1040), the card covers x 40 to 1040 and y 260 to 1820.
    /// </summary>
    public static readonly Vector2 CardSize = new(1000f, 1560f);
    public static readonly Vector2 GetCardAt = new(540f, 960f);
    public static readonly Vector2 GetCardSize = new(1000f, 680f);

    public static readonly Vector2 TabSize = new(420f, 120f);
    public static readonly Vector2 TypeSize = new(300f, 104f);

    /// <summary>
    /// Tabs and types are measured to the row's centre, the list to its upper edge. The tabs fill
    /// 140 to 260 from the card's top, the types 278 to 382, and the lists begin at 410; a taller
    /// row needs the distances below it moved.
    /// </summary>
    private const float TabsFromTop = 200f;
    private const float TypesFromTop = 330f;
    private const float ListFromTop = 410f;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 Top = new(0.5f, 1f);

    /// <summary>
    /// Returns the view already connected to its buttons; the caller supplies only the world and
    /// the parent.
    /// </summary>
    public static ClosetView Build(World world, Transform parent)
    {
        var (screen, card, close) = PopupCardLayout.Build(world, parent, "ClosetView", CardAt, CardSize, StringInfo.ClosetTitle);
        var tabs = Row(world, "Tabs", card, TabsFromTop, TabSize.Y);
        // The two tabs sit at x -220 and 220 from the row's centre, which leaves a gap of 20
        // between them. This one is created first and so becomes number 0.
        TabButton(world, tabs, "ToEarn", StringInfo.ClosetTabToEarn, TabSize, -TabSize.X / 2f - 10f, 48);
        TabButton(world, tabs, "Owned", StringInfo.ClosetTabOwned, TabSize, TabSize.X / 2f + 10f, 48);
        var types = Row(world, "Types", card, TypesFromTop, TypeSize.Y);
        for (var i = 0; i < StringInfo.ClosetTypes.Count; i++)
        {
            // The i - 1 centres exactly three buttons, at x -312, 0 and 312. A fourth would land
            // at 624, outside the card's half width of 500, so another type needs a new formula or
            // size.
            TabButton(world, types, $"Type{i + 1}", StringInfo.ClosetTypes[i], TypeSize, (i - 1) * (TypeSize.X + 12f), 42);
        }

        var lists = UiBuilder.Stretched(world, "Lists", card);
        // The insets leave an area of 940 × 1120 units: 1000 - 2 × 30 wide and 1560 - 410 - 30
        // tall.
        lists.OffsetMax = new Vector2(-30f, -ListFromTop);
        lists.OffsetMin = new Vector2(30f, 30f);
        // Both lists fill the same area, so only one should be visible at a time. They are created
        // in the order of the tabs: child 0 is the list to earn, as the first tab passes 0.
        List<ClosetNoGetScrollView>(world, lists, "ToEarnList", StringInfo.ClosetAllEarned);
        List<ClosetGetScrollView>(world, lists, "OwnedList", StringInfo.ClosetNoneOwned);

        var view = screen.GameObject.AddComponent<ClosetView>(v =>
        {
            v.uiButtonTabs = tabs;
            v.uiButtonTypes = types;
            v.uiScrollViews = lists;
            v.selectedSprite = InterfaceSprites.Get(world, "tab_on");
            v.unselectedSprite = InterfaceSprites.Get(world, "tab_off");
            v.popup = card.GameObject;
        });
        // Tabs count from 0 but types from 1, so the button named Type1 passes 1. Binding needs
        // both the view and the finished rows.
        Bind(tabs, view.ClickTab, 0);
        Bind(types, view.ClickButtonType, 1);
        close.OnClick.AddListener(view.OnCloseClick);
        return view;
    }

    /// <summary>The closet-obtained popup: its title and one entry with the wear button.</summary>
    public static ClosetGetView BuildGetView(World world, Transform parent)
    {
        var (screen, card, close) = PopupCardLayout.Build(world, parent, "ClosetGetView", GetCardAt, GetCardSize, StringInfo.ClosetGot);
        // Set 40 below the centre, the 400 tall entry leaves 180 units above it for the title and
        // 100 below it on the 680 tall card.
        var entryRect = UiBuilder.Element(world, "Entry", card, Centre, ClosetEntryLayout.EntrySize, new Vector2(0f, -40f));
        var entry = ClosetEntryLayout.Build<ClosetContent>(entryRect.GameObject);
        var view = screen.GameObject.AddComponent<ClosetGetView>(v =>
        {
            v.closetContent = entry;
            v.popup = card.GameObject;
        });
        close.OnClick.AddListener(view.OnCloseClick);
        return view;
    }

    private static RectTransform Row(World world, string name, RectTransform card, float fromTop, float height) =>
        UiBuilder.Element(world, name, card, Top, new Vector2(CardSize.X, height), new Vector2(0f, -fromTop));

    /// <summary>
    /// Adds one button to a row, drawn unselected; the view holds the sprites for both states. No
    /// listener is attached here, since the view does not exist yet when the rows are built.
    /// </summary>
    private static void TabButton(World world, RectTransform row, string name, string key, Vector2 size, float x, int fontSize)
    {
        var rect = UiBuilder.Element(world, name, row, Centre, size, new Vector2(x, 0f));
        var image = UiBuilder.Image(rect, "tab_off");
        rect.GameObject.AddComponent<Button>(b =>
        {
            b.TargetGraphic = image;
            // White as the disabled tint keeps the sprite's own colours, so a button that is
            // switched off does not look faded.
            b.DisabledColor = Color.White;
        });
        var label = UiBuilder.Stretched(world, "Label", rect);
        label.OffsetMin = new Vector2(14f, 10f);
        label.OffsetMax = new Vector2(-14f, -10f);
        // Fitted gets half the size and the full size as its limits: 24 and 48 for the tabs, 21
        // and 42 for the types. The text itself comes from the key, so the label starts empty.
        PopupCardLayout.Fitted(UiBuilder.Label(label, string.Empty, fontSize), fontSize / 2, fontSize).GameObject
            .AddComponent<LocalizedText>(l => l.key = key);
    }

    // Each button of a row passes its number, counted from the first one's.
    private static void Bind(RectTransform row, Action<int> click, int first)
    {
        // Each child of the row must carry a Button, as the lookup's result is used unchecked; a
        // decoration added to a row would break this loop.
        for (var i = 0; i < row.ChildCount; i++)
        {
            // The copy is needed because the loop has a single i that its lambdas would share.
            // Capturing i instead would make each of the three type buttons pass 1 + 3 = 4.
            var number = first + i;
            row.GetChild(i).GameObject.GetComponent<Button>()!.OnClick.AddListener(() => click(number));
        }
    }

    /// <summary>
    /// Builds one scrolling list, with T choosing which scroll view fills it. The list starts
    /// without entries and gets the shared entry template to create them from.
    /// </summary>
    private static void List<T>(World world, RectTransform lists, string name, string emptyKey)
        where T : ClosetScrollView, new()
    {
        var frame = UiBuilder.Stretched(world, name, lists);
        UiBuilder.Image(frame, "list_bg");
        var (content, layout, scroll) = UiBuilder.VerticalList(world, frame, 20f, 18f, 10f);
        layout.ChildAlignment = TextAnchor.UpperCenter;
        // The notice hangs on the frame rather than on the content, so it is not arranged among
        // the entries and does not scroll with them.
        var empty = PopupCardLayout.Caption(world, "Empty", frame, Centre, new Vector2(800f, 200f), Vector2.Zero, emptyKey, 48);
        frame.GameObject.AddComponent<T>(v =>
        {
            v.root = content;
            v.entryTemplate = ClosetEntryLayout.Entry;
            v.spItemBgs = [InterfaceSprites.Get(world, "list_item_bg"), InterfaceSprites.Get(world, "quest_item_bg")];
            v.emptyNotice = empty.GameObject;
            v.scrollRect = scroll;
        });
    }
}
