using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The stage screen over the stage: the top bar under the banner (save/load, capture, clear and a store offer on
/// the left, the free coins and the coin counter on the right) with the small undo and redo buttons below its
/// left end and the quest and settings buttons below its right end, the more-games button opposite the slide
/// button, and the bottom tool bar with the object menus, the character list or the item list, and the slide
/// buttons. Its alert and toast sit on a canvas of their own above it; the input blocker of
/// the first frame lies over everything.
/// </summary>
public static class MainCanvasLayout
{
    public const float TopBarHeight = 150f;

    /// <summary>Design pixels (from the top left) of the tool buttons' centres.</summary>
    public static readonly Vector2 SaveLoadButtonAt = new(90f, 90f);
    public static readonly Vector2 CaptureButtonAt = new(230f, 90f);
    public static readonly Vector2 ClearButtonAt = new(370f, 90f);
    public static readonly Vector2 OfferButtonAt = new(510f, 90f);
    public static readonly Vector2 QuestButtonAt = ToolButtonLayout.SideButtonAt(0);
    public static readonly Vector2 SettingButtonAt = ToolButtonLayout.SideButtonAt(1);

    /// <summary>The small undo and redo buttons, hanging below the top bar's left end.</summary>
    public static readonly Vector2 UndoButtonAt = new(68f, 218f);
    public static readonly Vector2 RedoButtonAt = new(170f, 218f);
    public const float HistoryButtonSize = 92f;

    /// <summary>Small enough for the seven object menus to fit the strip without scrolling.</summary>
    public static readonly Vector2 MenuTileSize = new(130f, 130f);

    public static readonly Vector2 SlideButtonAt = new(990f, 1920f - ButtonStripLayout.PanelHeight - 80f);
    public static readonly Vector2 MoreGameButtonAt = SlideButtonAt with { X = 90f };

    /// <summary>Builds the stage screen over the stage manager's dialogs and wires the two together.</summary>
    public static MainCanvas Build(World world, InMainManager manager)
    {
        // Built inactive, so the screen's first enable finds everything wired.
        var canvas = UiBuilder.Canvas(world, nameof(MainCanvas), 0);
        canvas.SetActive(false);
        var panels = manager.panels ?? throw new InvalidOperationException("The stage manager has no shared panels.");
        var main = canvas.AddComponent<MainCanvas>(m =>
        {
            m.alertView = manager.alertView;
            m.itemGetPopupUI = panels.ItemGetPopup;
            m.goADView = panels.Offer;
            m.storeView = panels.Store;
            m.questView = panels.Quests;
            m.settingView = manager.settingPanels?.Settings;
            m.moreGameView = manager.settingPanels?.MoreGames;
        });
        manager.mainCanvas = main;

        var (bottomPanel, slideButtons) = BottomToolBar(world, main, manager.SAlertView, panels);
        var (topBar, standingOut) = TopBar(world, main, panels.FreeCoins);
        var historyButtons = HistoryButtons(world, (RectTransform)topBar.Parent!, manager);
        manager.stageView = new StageViewArea(manager.mainCamera, topBar, bottomPanel, [.. slideButtons, .. standingOut, .. historyButtons]);
        var fonts = FontSettingLayout.Build(world, canvas.Transform);
        fonts.verticalViewUI = main.verticalViewUI;
        main.fontSettingPanel = fonts.goFontSettingPanel;

        var blocker = UiBuilder.Stretched(world, "DontTouchPanel", canvas.Transform);
        UiBuilder.Image(blocker, null, Color.Clear);
        main.dontTouchPanel = blocker.GameObject;
        canvas.SetActive(true);
        return main;
    }

    /// <summary>Builds the top bar; returns it and the quest, settings and more-games buttons, which stand over the stage.</summary>
    private static (RectTransform Bar, RectTransform[] StandingOut) TopBar(World world, MainCanvas main, ADButtonUI freeCoins)
    {
        var top = UiBuilder.Stretched(world, "TopArea", main.Transform);
        main.bannerChangeTransforms.Add(top);
        var bar = UiBuilder.Element(world, "TopBar", top, new Vector2(0.5f, 1f), new Vector2(1080f, TopBarHeight), new Vector2(0f, -TopBarHeight / 2f));
        var tools = UiBuilder.Stretched(world, "ObjLeftToolBar", bar);
        main.objLeftToolBar = tools.GameObject;
        ToolButtonLayout.RoundButtonAt(world, tools, "SaveLoadButton", "btn_save", SaveLoadButtonAt).OnClick.AddListener(main.OnSaveLoadButtonClick);
        ToolButtonLayout.RoundButtonAt(world, tools, "CaptureButton", "btn_capture", CaptureButtonAt).OnClick.AddListener(main.OnCaptureButtonClick);
        ToolButtonLayout.RoundButtonAt(world, tools, "ClearButton", "btn_clear", ClearButtonAt).OnClick.AddListener(main.OnClearButtonClick);
        ToolButtonLayout.RoundButtonAt(world, tools, "OfferButton", "btn_store", OfferButtonAt).OnClick.AddListener(freeCoins.OnADViewButtonClick);
        ToolButtonLayout.RoundButtonAt(world, bar, "FreeCoinsButton", "btn_freecoin", ToolButtonLayout.FreeCoinsButtonAt).OnClick.AddListener(freeCoins.OnADButtonClick);
        main.coinText = ToolButtonLayout.CoinCounter(world, bar);
        var quest = ToolButtonLayout.RoundButtonAt(world, top, "QuestButton", "btn_quest", QuestButtonAt);
        quest.OnClick.AddListener(main.OnQuestClick);
        NewBadgeLayout.AddBadge(world, quest.Transform, DressUpNewManager.Type.Quest);
        var settings = ToolButtonLayout.RoundButtonAt(world, top, "SettingButton", "btn_setting", SettingButtonAt);
        settings.OnClick.AddListener(main.OnSettingClick);
        var moreGames = ToolButtonLayout.RoundButtonAt(world, (RectTransform)main.Transform, "MoreGameButton", "btn_moregame", MoreGameButtonAt);
        moreGames.OnClick.AddListener(main.OnMoreGameClick);
        return (bar, [(RectTransform)quest.Transform, (RectTransform)settings.Transform, (RectTransform)moreGames.Transform]);
    }

    /// <summary>The undo and redo buttons, in the top area so a banner moves them with the bar; they stand over the stage.</summary>
    private static RectTransform[] HistoryButtons(World world, RectTransform top, InMainManager manager)
    {
        var undo = ToolButtonLayout.RoundButtonAt(world, top, "UndoButton", "btn_undo", UndoButtonAt, HistoryButtonSize);
        var redo = ToolButtonLayout.RoundButtonAt(world, top, "RedoButton", "btn_redo", RedoButtonAt, HistoryButtonSize);
        undo.OnClick.AddListener(manager.UndoStageStep);
        redo.OnClick.AddListener(manager.RedoStageStep);
        top.GameObject.AddComponent<StageHistoryButtons>(b =>
        {
            b.manager = manager;
            b.undoButton = undo;
            b.redoButton = redo;
        });
        return [(RectTransform)undo.Transform, (RectTransform)redo.Transform];
    }

    /// <summary>Builds the bottom tool bar; returns its panel and the slide buttons that stand over the stage above it.</summary>
    private static (RectTransform Panel, RectTransform[] SlideButtons) BottomToolBar(World world, MainCanvas main, SAlertViewUI toast, SharedPanels panels)
    {
        var bottom = UiBuilder.Stretched(world, "BottomToolBar", main.Transform);
        var panel = ButtonStripLayout.Panel(world, bottom);
        var menus = ButtonStripLayout.MenuStrip(world, panel, MenuTileSize);
        main.menuContent = menus.GameObject;

        var charFrame = ButtonStripLayout.ListFrame(world, panel, "CharScroll");
        var charContents = ButtonStripLayout.Strip(world, charFrame, CharButtonTemplates.CardSize, 1);
        main.charButtonViewObj = charFrame.GameObject;
        main.charButtonViewUI = charContents.GameObject.AddComponent<CharButtonViewUI>(c =>
        {
            c.charButtonTemplate = CharButtonTemplates.CharButton;
            c.newCharButtonTemplate = CharButtonTemplates.NewCharButton;
            c.charContents = charContents;
            c.scrollRect = charFrame.GameObject.GetComponent<ScrollRect>()!;
            c.alertView = main.alertView;
        });

        var itemFrame = ButtonStripLayout.ListFrame(world, panel, "ItemScroll");
        var itemContents = ButtonStripLayout.Strip(world, itemFrame, ItemButtonTemplates.TileSize, 2);
        main.verticalViewObj = itemFrame.GameObject;
        main.verticalViewUI = itemContents.GameObject.AddComponent<VerticalViewUI>(v =>
        {
            v.itemButtonTemplate = ItemButtonTemplates.PartButton;
            v.contents = itemContents;
            v.mainCanvas = main;
            v.alertView = main.alertView;
            v.sAlertView = toast;
            v.storeView = main.storeView;
            v.goADView = main.goADView;
            v.collectionView = panels.Collections;
            v.fortuneWheelView = panels.Wheel;
        });
        itemFrame.GameObject.SetActive(false);

        var toggle = menus.GameObject.AddComponent<ChildSpriteToggleUI>();
        foreach (var type in Enum.GetValues<FriendType>())
        {
            ItemButtonTemplates.MenuButton(world, menus, type.ToString(), main, toggle, type == FriendType.Char);
        }

        var (slide, down, up) = ToolButtonLayout.SlideButtons(world, bottom, SlideButtonAt);
        down.OnClick.AddListener(() =>
        {
            main.OnUpDownButtonClick(false);
            slide.OnUpDownButtonClick(false);
        });
        up.OnClick.AddListener(() =>
        {
            main.OnUpDownButtonClick(true);
            slide.OnUpDownButtonClick(true);
        });
        return (panel, [(RectTransform)down.Transform, (RectTransform)up.Transform]);
    }
}
