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

    /// <summary>Design pixels (from the top left) of the tool buttons' centres.</summary>
    public static readonly Vector2 SaveButtonAt = new(90f, 90f);
    public static readonly Vector2 ResetButtonAt = new(230f, 90f);
    public static readonly Vector2 ClosetButtonAt = new(390f, 90f);
    public static readonly Vector2 DailyButtonAt = new(530f, 90f);
    public static readonly Vector2 GiftButtonAt = new(670f, 90f);
    public static readonly Vector2 SlideButtonAt = new(990f, 1920f - PartMenusLayout.PanelHeight - 80f);

    /// <summary>Builds the screen; returns the gift button, which shows only while a gift waits.</summary>
    public static GameObject Build(World world, MakingCanvas making, ColorView colorView, GameObject friend, PartButtonQueues queues)
    {
        var canvas = making.Transform;
        var bottom = UiBuilder.Stretched(world, "BottomToolBar", canvas);
        var row = PartMenusLayout.Build(world, bottom, making.charPartSetting, making, making, queues);
        making.partButtonRow = row;
        SlideButtons(world, bottom, friend, colorView);

        var top = UiBuilder.Stretched(world, "TopArea", canvas);
        making.bannerChangeTransforms.Add(top);
        var bar = UiBuilder.Element(world, "TopBar", top, new Vector2(0.5f, 1f), new Vector2(1080f, TopBarHeight), new Vector2(0f, -TopBarHeight / 2f));
        ToolButtonLayout.RoundButtonAt(world, bar, "SaveButton", "btn_save", SaveButtonAt).OnClick.AddListener(making.SaveButtonClick);
        ToolButtonLayout.RoundButtonAt(world, bar, "ResetButton", "btn_clear", ResetButtonAt).OnClick.AddListener(making.OnClearButtonClick);
        ToolButtonLayout.RoundButtonAt(world, bar, "ClosetButton", "btn_closet", ClosetButtonAt).OnClick.AddListener(making.OnClosetClick);
        ToolButtonLayout.RoundButtonAt(world, bar, "DailyButton", "btn_daily", DailyButtonAt).OnClick.AddListener(making.OnDailyClick);
        var gift = ToolButtonLayout.RoundButtonAt(world, bar, "GiftButton", "btn_gift", GiftButtonAt);
        gift.OnClick.AddListener(making.ClickGift);
        gift.GameObject.SetActive(false);
        making.coinText = ToolButtonLayout.CoinCounter(world, bar);

        var blocker = UiBuilder.Stretched(world, "DontTouchPanel", canvas);
        UiBuilder.Image(blocker, null, Color.Clear);
        making.dontTouchPanel = blocker.GameObject;
        return gift.GameObject;
    }

    private static void SlideButtons(World world, RectTransform bottom, GameObject friend, ColorView colorView)
    {
        var (slide, down, up) = ToolButtonLayout.SlideButtons(world, bottom, SlideButtonAt);
        slide.friend = friend;
        slide.colorView = colorView;
        down.OnClick.AddListener(() => slide.OnUpDownButtonClick(false));
        up.OnClick.AddListener(() => slide.OnUpDownButtonClick(true));
    }
}
