using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>"MakingScene", the editor: the character in the middle, the colour panel beside it, the part menus and buttons under it.</summary>
public static class MakingScene
{
    public static readonly Color Background = Color.FromBytes(238, 244, 255);

    /// <summary>The character's place and size inside its zoom holder, clear of the top bar and the bottom tool bar.</summary>
    public static readonly Vector3 CharacterPosition = new(0f, 2.4f, 0f);
    public static readonly Vector3 CharacterScale = new(1.05f, 1.05f, 1f);

    /// <summary>Canvas orders: the gift cat flies over the editor, the closet, gift and daily panels lie over the shared panels, the alerts over all.</summary>
    public const int GiftCanvasOrder = SharedPanelsLayout.CanvasOrder - 2;
    public const int ProgressionCanvasOrder = SharedPanelsLayout.CanvasOrder + 2;
    public const int AlertCanvasOrder = 10;

    public static void Register(SceneManager scenes) => scenes.Register(GameSceneNames.MakingScene, Build);

    public static void Build(World world)
    {
        var loader = GameServices.EnsureCreated(world);
        LanguageSetting.LoadTable(world);

        var camera = new GameObject(world, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var mainCamera = camera.AddComponent<Camera>(c =>
        {
            c.BackgroundColor = Background;
            c.CullingMask = EffectTemplates.WorldMask;
        });
        EffectTemplates.AddCamera(world, camera.Transform.Position);
        var holder = new GameObject(world, "CharTrRoot");
        var zoom = new GameObject(world, "CharZoom", holder.Transform);
        var character = CharacterObject.Build(world, "Character", zoom.Transform);
        character.Transform.LocalScale = CharacterScale;
        character.Transform.LocalPosition = CharacterPosition;

        // The wear effects are placed as the character is, inside the zoom holder.
        EffectTemplates.AddManager(world, zoom.Transform);

        // Built inactive, so the canvas's first enable finds its input blocker wired.
        var canvas = UiBuilder.Canvas(world, "MakingCanvas", 0);
        canvas.SetActive(false);
        var making = canvas.AddComponent<MakingCanvas>(m =>
        {
            m.charPartSetting = character;
            m.charTrRoot = holder;
        });
        ColourPickerLayout.Build(world, making, ColourToolsScene.DesignToWorld(ColourPanelLayout.CardCentre));
        var pop = canvas.AddComponent<ColorPopAnim>(p => p.startEffect = (number, at) => InGameManager.Instance?.StartEffect(number, at));
        var colorView = ColourPanelLayout.Build(world, canvas.Transform, making, new ClipboardBridge(world.Application.Platform), pop);

        var alerts = UiBuilder.Canvas(world, "AlertCanvas", AlertCanvasOrder).Transform;
        making.alertView = AlertViewLayout.Build(world, alerts);
        making.sAlertView = AlertViewLayout.BuildToast(world, alerts);
        var panels = SharedPanelsLayout.Build(world, making.alertView, making.sAlertView);
        making.itemGetPopupUI = panels.ItemGetPopup;
        making.storeView = panels.Store;
        making.goADView = panels.Offer;
        making.fortuneWheelView = panels.Wheel;
        making.collectionView = panels.Collections;
        making.questView = panels.Quests;
        var settingPanels = SettingPanelsLayout.Build(world, making.alertView, making.sAlertView, () => ShowTutorialFromSettings(making));
        making.settingView = settingPanels.Settings;
        making.moreGameView = settingPanels.MoreGames;

        // The collections are filled once the data is loaded: entered without the intro, the scene loads it itself.
        var store = XMLManager.Instance!;
        var unlisted = new UnlistedCollectionParts(store, CollectionSeed.collectionSetsDic, CollectionSeed.collectionLimit);
        var giftButton = MakingLayout.Build(world, making, colorView, zoom, new PartButtonQueues(store, unlisted), panels);
        var owned = new OwnedMenuParts(store, new PartButtonQueues(store, unlisted));
        making.randomOutfit = new RandomOutfit(owned.Of, ColourPanelLayout.SwatchColors, world.Random);
        Progression(world, making, store, giftButton);

        var manager = new GameObject(world, nameof(InMakingManager)).AddComponent<InMakingManager>(m =>
        {
            m.mainCamera = mainCamera;
            m.makingCanvas = making;
            m.makingFriend = character;
            m.charTrRoot = holder;
            m.atlasLoader = loader;
            m.panels = panels;
            m.settingPanels = settingPanels;
            m.buildMenus = s =>
            {
                PartMenusLayout.BuildMenus(world, making.partButtonRow!, PartMenuOrders.WithParts(s));
                MakingLayout.AddLockBadges(world, making.partButtonRow!.menuContent);
            };
        });
        making.makingManager = manager;
        manager.makeTutorial = () => MakingTutorialLayout.Build(world, making, manager);
        canvas.SetActive(true);
    }

    // The walkthrough runs over the editor itself, so the settings panel goes first.
    private static void ShowTutorialFromSettings(MakingCanvas making)
    {
        making.settingView?.goSettingPanel.SetActive(false);
        making.makingManager?.ShowTutorial();
    }

    // The closet screens, the daily strip and the gift, over the editor.
    private static void Progression(World world, MakingCanvas making, XMLManager store, GameObject giftButton)
    {
        var panels = UiBuilder.Canvas(world, "ProgressionCanvas", ProgressionCanvasOrder).Transform;
        making.closetView = ClosetViewLayout.Build(world, panels);
        making.closetGetView = ClosetViewLayout.BuildGetView(world, panels);
        making.dailyRewardView = DailyRewardLayout.Build(world, panels, new DailyReward(store, () => InGameManager.Instance?.zonedClock() ?? DateTimeOffset.Now));
        var lane = UiBuilder.Canvas(world, "GiftCanvas", GiftCanvasOrder).Transform;
        making.giftManager = GiftLayout.Build(world, lane, panels, giftButton);
        making.giftAdView = making.giftManager.giftAdView;
    }
}
