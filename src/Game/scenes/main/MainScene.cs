/*
 * Assembles the playable stage in code. Register files Build with the scene manager, and Build
 * creates the shared services, the cameras, the background pair and the dialogs before the
 * InMainManager that holds references to them. The full screens are not made there: BuildScreens
 * is stored on the manager as a callback, and in turn stores a factory for the walkthrough. The
 * order matters, because the screens read their dialogs and camera from the manager's fields.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>"MainScene", the stage: its camera, the background, the parent and templates of the placed objects, and its dialogs.</summary>
public static class MainScene
{
    public static void Register(SceneManager scenes) => scenes.Register(GameSceneNames.MainScene, Build);

    public static void Build(World world)
    {
        var loader = GameServices.EnsureCreated(world);
        LanguageSetting.LoadTable(world);

        var camera = new GameObject(world, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = StageLayout.CameraPosition;
        var mainCamera = camera.AddComponent<Camera>(c =>
        {
            c.BackgroundColor = StageLayout.CameraBackground;
            c.CullingMask = EffectTemplates.WorldMask;
        });
        EffectTemplates.AddCamera(world, StageLayout.CameraPosition);

        var initBG = world.Resources.LoadSprite(StageLayout.DefaultBackgroundSprite);

        // One holder for both pictures, so a background still fading out is hidden with it in a see-through shot.
        var backdrop = new GameObject(world, "Background");
        var bg = new GameObject(world, "BG", backdrop.Transform).AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = initBG;
            r.SortingOrder = StageLayout.BackgroundSortingOrder;
        });
        // Starts without a sprite and with zero alpha, so it shows nothing until a background
        // change uses it.
        var changeObject = new GameObject(world, "ChangeBG", backdrop.Transform);
        var change = changeObject.AddComponent<SpriteRenderer>(r =>
        {
            r.SortingOrder = StageLayout.ChangeBackgroundSortingOrder;
            r.Color = Color.White with { A = 0f };
        });
        // Does not start by itself; when played it takes the alpha from 1 to 0 over
        // BackgroundFadeSeconds.
        var fade = changeObject.AddComponent<NewTweenSystem>(t =>
        {
            t.isAutoStart = false;
            t.tweenLists.Add(new TweenList { animationType = AnimationType.Fade, fadeFrom = 1f, fadeTo = 0f, duration = StageLayout.BackgroundFadeSeconds });
        });

        var charTrRoot = new GameObject(world, "CharTrRoot");
        EffectTemplates.AddManager(world, null);
        var tools = StageTemplates.Tools(world);

        var alerts = UiBuilder.Canvas(world, "AlertCanvas", 10).Transform;
        var alertView = AlertViewLayout.Build(world, alerts);
        var toast = AlertViewLayout.BuildToast(world, alerts);
        var panels = SharedPanelsLayout.Build(world, alertView, toast);
        // The book and the settings panels need each other: the book comes first because its
        // InitTutorial is passed to the panels as a callback, and its two settings fields are
        // filled once the panels exist.
        var book = TutorialViewLayout.Build(world);
        var settingPanels = SettingPanelsLayout.Build(world, alertView, toast, book.InitTutorial);
        book.settingViewObj = settingPanels.Settings.GameObject;
        book.SettingBackObj = settingPanels.Settings.goSettingPanel;

        var managerObject = new GameObject(world, nameof(InMainManager));
        var manager = managerObject.AddComponent<InMainManager>(m =>
        {
            m.mainCamera = mainCamera;
            m.charTrRoot = charTrRoot;
            m.charTemplate = StageTemplates.Character(tools);
            m.objectTemplate = StageTemplates.Picture(tools);
            m.textBoxTemplate = BubbleTextBoxTemplate.Create(world);
            m.BG = bg;
            m.ChangeBG = change;
            m.spInitBG = initBG;
            m.changeBGTween = fade;
            m.alertView = alertView;
            m.SAlertView = toast;
            m.panels = panels;
            m.settingPanels = settingPanels;
            m.atlasLoader = loader;
            m.tutorialView = book;
        });
        // Assigned after AddComponent because the callback captures the manager itself.
        // MainCanvasLayout.Build throws if manager.panels is null, so the callback may run only
        // once the fields above are set.
        manager.buildScreens = () => BuildScreens(world, manager, backdrop);
        managerObject.AddComponent<StageShortcuts>(s => s.manager = manager);
    }

    // The stage screen first, so the slot and capture screens can lead back to it; both start hidden.
    private static void BuildScreens(World world, InMainManager manager, GameObject backdrop)
    {
        var main = MainCanvasLayout.Build(world, manager);
        // Built under an inactive canvas, so neither screen announces itself as shown.
        var screens = UiBuilder.Canvas(world, "ScreenCanvas", 1);
        screens.SetActive(false);
        var slots = SLCanvasLayout.Build(world, screens.Transform, main.GameObject, main.bannerChangeTransforms);
        var capture = CaptureCanvasLayout.Build(world, screens.Transform, main.GameObject, manager.mainCamera, backdrop, main.bannerChangeTransforms);
        slots.GameObject.SetActive(false);
        capture.GameObject.SetActive(false);
        // Turned on only once both children are inactive, so activating the parent enables
        // neither.
        screens.SetActive(true);
        main.slCanvas = manager.slCanvas = slots;
        main.captureCanvas = manager.captureCanvas = capture;
        // Kept as a factory, so the walkthrough is built when called rather than with the screens;
        // it finds its buttons by path inside both of them.
        manager.makeTutorial = () => MainTutorialLayout.Build(world, main, slots);
    }
}
