using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The editor's screen over its canvas: the top bar (save and reset on the left, the coin counter on the right)
/// under the banner, the colour panel, and the bottom tool bar with the part menus, the part row and the slide
/// buttons. The input blocker of the first frame lies over everything.
/// </summary>
public static class MakingLayout
{
    public const float TopBarHeight = 150f;
    public const float RoundButton = 120f;

    /// <summary>Design pixels (from the top left) of the tool buttons' centres.</summary>
    public static readonly Vector2 SaveButtonAt = new(90f, 90f);
    public static readonly Vector2 ResetButtonAt = new(230f, 90f);
    public static readonly Vector2 SlideButtonAt = new(990f, 1920f - PartMenusLayout.PanelHeight - 80f);

    public static void Build(World world, MakingCanvas making, ColorView colorView, GameObject friend, PartButtonQueues queues)
    {
        var canvas = making.Transform;
        var bottom = UiBuilder.Stretched(world, "BottomToolBar", canvas);
        var row = PartMenusLayout.Build(world, bottom, making.charPartSetting, making, making, queues);
        making.partButtonRow = row;
        SlideButtons(world, bottom, friend, colorView);

        var top = UiBuilder.Stretched(world, "TopArea", canvas);
        making.bannerChangeTransforms.Add(top);
        var bar = UiBuilder.Element(world, "TopBar", top, new Vector2(0.5f, 1f), new Vector2(1080f, TopBarHeight), new Vector2(0f, -TopBarHeight / 2f));
        RoundButtonAt(world, bar, "SaveButton", "btn_save", SaveButtonAt).OnClick.AddListener(making.SaveButtonClick);
        RoundButtonAt(world, bar, "ResetButton", "btn_clear", ResetButtonAt).OnClick.AddListener(making.OnClearButtonClick);
        making.coinText = CoinCounter(world, bar);

        var blocker = UiBuilder.Stretched(world, "DontTouchPanel", canvas);
        UiBuilder.Image(blocker, null, Color.Clear);
        making.dontTouchPanel = blocker.GameObject;
    }

    private static Text CoinCounter(World world, RectTransform bar)
    {
        var counter = UiBuilder.Element(world, "Coins", bar, new Vector2(1f, 0.5f), new Vector2(330f, 110f), new Vector2(-195f, 0f));
        UiBuilder.Image(counter, "coin_bar");
        var icon = UiBuilder.Element(world, "CoinIcon", counter, new Vector2(0f, 0.5f), new Vector2(96f, 96f), new Vector2(56f, 0f));
        UiBuilder.Image(icon, "btn_coin_n").RaycastTarget = false;
        var label = UiBuilder.Element(world, "CoinText", counter, new Vector2(1f, 0.5f), new Vector2(210f, 90f), new Vector2(-125f, 0f));
        return UiBuilder.Label(label, "0", 52, TextAnchor.MiddleRight);
    }

    private static void SlideButtons(World world, RectTransform bottom, GameObject friend, ColorView colorView)
    {
        var down = RoundButtonAt(world, bottom, "DownButton", "btn_arrow_down", SlideButtonAt);
        var up = RoundButtonAt(world, bottom, "UpButton", "btn_arrow_up", SlideButtonAt);
        var slide = bottom.GameObject.AddComponent<UpDownButtonUI>(u =>
        {
            u.buttonUp = up.GameObject;
            u.buttonDown = down.GameObject;
            u.BottomToolBar = bottom.GameObject;
            u.friend = friend;
            u.colorView = colorView;
        });
        down.OnClick.AddListener(() => slide.OnUpDownButtonClick(false));
        up.OnClick.AddListener(() => slide.OnUpDownButtonClick(true));
        up.GameObject.SetActive(false);
    }

    // A round icon button centred at a design pixel (from the top left of its parent, which starts at the screen's).
    private static Button RoundButtonAt(World world, RectTransform parent, string name, string sprite, Vector2 design)
    {
        var rect = UiBuilder.Element(world, name, parent, new Vector2(0f, 1f), new Vector2(RoundButton, RoundButton), new Vector2(design.X, -design.Y));
        var image = UiBuilder.Image(rect, sprite + "_n");
        return rect.GameObject.AddComponent<Button>(b =>
        {
            b.TargetGraphic = image;
            b.NormalSprite = image.Sprite;
            b.PressedSprite = InterfaceSprites.Get(world, sprite + "_p");
        });
    }
}
