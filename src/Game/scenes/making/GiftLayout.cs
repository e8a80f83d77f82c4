using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The gift: the lane the cat flies along (over the editor, under the panels), the cat's template, the gift panel
/// with the offered entry and the refresh button, and the manager that times it all.
/// </summary>
public static class GiftLayout
{
    /// <summary>Design pixels from the top of the lane's middle line, and its height.</summary>
    public const float LaneFromTop = 640f;
    public const float LaneHeight = 420f;

    public static readonly Vector2 CatSize = new(300f, 240f);

    /// <summary>Design pixels a second, across and up or down, and how far the zig-zag swings.</summary>
    public static readonly Vector2 CatSpeed = new(220f, 90f);
    public const float CatSwing = 60f;

    public static readonly Vector2 CardAt = new(540f, 960f);
    public static readonly Vector2 CardSize = new(1000f, 860f);
    public static readonly Vector2 RefreshSize = new(460f, 130f);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Builds the lane under <paramref name="laneParent"/>, the panel under <paramref name="panelParent"/> and the manager.</summary>
    public static GiftManager Build(World world, Transform laneParent, Transform panelParent, GameObject giftButton)
    {
        var lane = UiBuilder.Element(world, "GiftCatLane", laneParent, new Vector2(0.5f, 1f), new Vector2(Letterbox.DesignWidth, LaneHeight), new Vector2(0f, -LaneFromTop));
        var panel = BuildPanel(world, panelParent);
        var manager = new GameObject(world, nameof(GiftManager)).AddComponent<GiftManager>(m =>
        {
            m.catTemplate = Cat;
            m.catRoot = lane;
            m.giftAdView = panel;
            m.uiGift = giftButton;
        });
        panel.giftManager = manager;
        return manager;
    }

    /// <summary>The flying cat: the whole picture is its button.</summary>
    public static readonly Template Cat = Template.ScreenElement("GiftCat", root =>
    {
        var rect = (RectTransform)root.Transform;
        rect.SetSize(CatSize);
        var image = UiBuilder.Image(rect, "gift_cat");
        var button = root.AddComponent<Button>(b => b.TargetGraphic = image);
        var cat = root.AddComponent<GiftCat>(c =>
        {
            c.speed = CatSpeed;
            c.moveY = CatSwing;
        });
        button.OnClick.AddListener(cat.Click);
    });

    private static GiftAdView BuildPanel(World world, Transform parent)
    {
        var (screen, card, close) = PopupCardLayout.Build(world, parent, "GiftAdView", CardAt, CardSize, StringInfo.GiftTitle);
        var entryRect = UiBuilder.Element(world, "Entry", card, Centre, ClosetEntryLayout.EntrySize, new Vector2(0f, 60f));
        var entry = ClosetEntryLayout.Build<ClosetAdContent>(entryRect.GameObject);

        var refreshRect = UiBuilder.Element(world, "Refresh", card, new Vector2(0.5f, 0f), RefreshSize, new Vector2(0f, 130f));
        var image = UiBuilder.Image(refreshRect, "button_sky_n");
        var refresh = refreshRect.GameObject.AddComponent<Button>(b => b.TargetGraphic = image);
        var icon = UiBuilder.Element(world, "Icon", refreshRect, new Vector2(0f, 0.5f), new Vector2(84f, 84f), new Vector2(70f, 6f));
        UiBuilder.Image(icon, "icon_refresh").RaycastTarget = false;
        var label = UiBuilder.Stretched(world, "Label", refreshRect);
        label.OffsetMin = new Vector2(120f, 20f);
        label.OffsetMax = new Vector2(-24f, -8f);
        var text = PopupCardLayout.Fitted(UiBuilder.Label(label, string.Empty, 46), 24, 46).GameObject.AddComponent<LocalizedText>();

        var view = screen.GameObject.AddComponent<GiftAdView>(v =>
        {
            v.closetContent = entry;
            v.txtRefresh = text;
            v.popup = card.GameObject;
        });
        refresh.OnClick.AddListener(view.Refresh);
        close.OnClick.AddListener(view.OnCloseClick);
        return view;
    }
}
