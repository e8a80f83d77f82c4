using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The editor's screen over its canvas: the top bar (save, reset and the store on the left, the free coins and
/// the coin counter on the right, the settings between them) under the banner, the closet, daily and gift buttons down the
/// right edge, the more-games button at the left opposite the slide button, the colour panel, and the bottom tool bar with the part menus, the part row and the slide
/// buttons. The input blocker of the first frame lies over everything.
/// </summary>
public static class MakingLayout
{
    public const float TopBarHeight = 150f;

    /// <summary>Design pixels (from the top left) of the tool buttons' centres.</summary>
    public static readonly Vector2 SaveButtonAt = new(90f, 90f);
    public static readonly Vector2 ResetButtonAt = new(230f, 90f);
    public static readonly Vector2 StoreButtonAt = new(370f, 90f);
    public static readonly Vector2 FreeCoinsButtonAt = ToolButtonLayout.FreeCoinsButtonAt;
    public static readonly Vector2 SettingButtonAt = new(510f, 90f);
    public static readonly Vector2 SlideButtonAt = new(990f, 1920f - PartMenusLayout.PanelHeight - 80f);
    public static readonly Vector2 MoreGameButtonAt = SlideButtonAt with { X = 90f };

    /// <summary>The closet, daily and gift buttons, in a column down the right edge under the coin counter.</summary>
    public static readonly Vector2 ClosetButtonAt = new(990f, 240f);
    public static readonly Vector2 DailyButtonAt = new(990f, 380f);
    public static readonly Vector2 GiftButtonAt = new(990f, 520f);

    /// <summary>Builds the screen; returns the gift button, which shows only while a gift waits.</summary>
    public static GameObject Build(World world, MakingCanvas making, ColorView colorView, GameObject friend, PartButtonQueues queues, ADButtonUI freeCoins)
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
        ToolButtonLayout.RoundButtonAt(world, bar, "StoreButton", "btn_store", StoreButtonAt).OnClick.AddListener(making.OnStoreButtonClick);
        ToolButtonLayout.RoundButtonAt(world, bar, "SettingButton", "btn_setting", SettingButtonAt).OnClick.AddListener(making.OnSettingClick);
        ToolButtonLayout.RoundButtonAt(world, bar, "FreeCoinsButton", "btn_freecoin", FreeCoinsButtonAt).OnClick.AddListener(freeCoins.OnADButtonClick);
        ToolButtonLayout.RoundButtonAt(world, top, "ClosetButton", "btn_closet", ClosetButtonAt).OnClick.AddListener(making.OnClosetClick);
        ToolButtonLayout.RoundButtonAt(world, top, "DailyButton", "btn_daily", DailyButtonAt).OnClick.AddListener(making.OnDailyClick);
        var gift = ToolButtonLayout.RoundButtonAt(world, top, "GiftButton", "btn_gift", GiftButtonAt);
        gift.OnClick.AddListener(making.ClickGift);
        gift.GameObject.SetActive(false);
        making.coinText = ToolButtonLayout.CoinCounter(world, bar);

        ToolButtonLayout.RoundButtonAt(world, (RectTransform)canvas, "MoreGameButton", "btn_moregame", MoreGameButtonAt).OnClick.AddListener(making.OnMoreGameClick);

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
