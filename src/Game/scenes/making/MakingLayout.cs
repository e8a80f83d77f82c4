using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The editor's screen over its canvas: the top bar (save, reset and the store on the left, the free coins and
/// the coin counter on the right) under the banner with the settings and more-games buttons below its right end, the colour panel, and the bottom tool bar with the part menus, the part row and the slide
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
    public static readonly Vector2 SettingButtonAt = ToolButtonLayout.SideButtonAt(2);
    public static readonly Vector2 MoreGameButtonAt = ToolButtonLayout.SideButtonAt(3);
    public static readonly Vector2 SlideButtonAt = new(990f, 1920f - PartMenusLayout.PanelHeight - 80f);

    public static void Build(World world, MakingCanvas making, ColorView colorView, GameObject friend, PartButtonQueues queues, ADButtonUI freeCoins)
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
        ToolButtonLayout.RoundButtonAt(world, bar, "FreeCoinsButton", "btn_freecoin", FreeCoinsButtonAt).OnClick.AddListener(freeCoins.OnADButtonClick);
        making.coinText = ToolButtonLayout.CoinCounter(world, bar);
        ToolButtonLayout.RoundButtonAt(world, top, "SettingButton", "btn_setting", SettingButtonAt).OnClick.AddListener(making.OnSettingClick);
        ToolButtonLayout.RoundButtonAt(world, top, "MoreGameButton", "btn_moregame", MoreGameButtonAt).OnClick.AddListener(making.OnMoreGameClick);

        var blocker = UiBuilder.Stretched(world, "DontTouchPanel", canvas);
        UiBuilder.Image(blocker, null, Color.Clear);
        making.dontTouchPanel = blocker.GameObject;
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
