using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The intro: title, the cat, the start and more-games buttons, the loading panel and the alert; the first scene of the game.</summary>
public static class IntroScene
{
    /// <summary>
    /// LoadingScene clears its camera to this colour too, so a change here alters both screens.
    /// </summary>
    public static readonly Color Background = Color.FromBytes(253, 228, 236);

    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    // From the top of the screen: the logo over the top of the stage's arch, the cat's soles on the stage's floor.
    private static readonly Vector2 LogoCentre = new(0f, -300f);
    private static readonly Vector2 StageCentre = new(0f, -960f);
    private static readonly Vector2 CatFeet = new(0f, -1278f);

    // Low on the screen, so the cat peeking over it does not hide the cat on the stage.
    private static readonly Vector2 LoadingPanelPosition = new(0f, -330f);

    public static void Register(SceneManager scenes) => scenes.Register(GameSceneNames.IntroScene, Build);

    public static void Build(World world)
    {
        var loader = GameServices.EnsureCreated(world);
        var camera = new GameObject(world, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>(c => c.BackgroundColor = Background);

        // Built hidden, so the canvas chooses the language before any label reads its text.
        var canvas = UiBuilder.Canvas(world, nameof(IntroCanvas), 0);
        canvas.SetActive(false);
        var root = canvas.Transform;

        var backdrop = UiBuilder.Image(UiBuilder.Stretched(world, "Backdrop", root), "title_backdrop");
        backdrop.RaycastTarget = false;
        NativeImage(world, "TitleStage", root, "title_stage", StageCentre);
        // The cat turns about its feet as it sways.
        var cat = UiBuilder.Element(world, "TitleCat", root, Top, Vector2.Zero);
        cat.Place(Top, Vector2.Zero, CatFeet, Bottom);
        var picture = UiBuilder.Image(cat, "title_cat");
        picture.RaycastTarget = false;
        picture.SetNativeSize();
        var blink = UiBuilder.Image(UiBuilder.Stretched(world, "Blink", cat), "title_cat_blink");
        blink.RaycastTarget = false;
        cat.GameObject.AddComponent<IdleMotion>(m =>
        {
            m.body = cat;
            m.blink = blink.GameObject;
        });
        NativeImage(world, "TitleLogo", root, "title_logo", LogoCentre);

        var (start, startLabel) = UiBuilder.Button(world, "StartButton", root, "pink", Bottom, new Vector2(600f, 180f), new Vector2(0f, 560f), string.Empty, 64);
        UiBuilder.Localized(startLabel, "Intro.Start");
        var (moreGames, moreLabel) = UiBuilder.Button(world, "MoreGamesButton", root, "lavender", Bottom, new Vector2(480f, 136f), new Vector2(0f, 360f), string.Empty, 46);
        UiBuilder.Localized(moreLabel, "Intro.MoreGames");

        var loading = UiBuilder.Stretched(world, "LoadingPanel", root);
        UiBuilder.Image(loading, null, new Color(0.12f, 0.05f, 0.08f, 0.45f));
        UiBuilder.Localized(LoadingPanelLayout.Build(world, loading, LoadingPanelPosition), "Intro.Loading");
        loading.GameObject.SetActive(false);

        var alerts = UiBuilder.Canvas(world, "AlertCanvas", 10).Transform;
        var alert = AlertViewLayout.Build(world, alerts);
        var toast = AlertViewLayout.BuildToast(world, alerts);

        var intro = canvas.AddComponent<IntroCanvas>(c =>
        {
            c.StartButtonBackImg = start.GetComponent<Image>()!;
            c.StartButton = start;
            c.alertView = alert;
            c.toast = toast;
            c.atlasLoader = loader;
            c.loadingPanel = loading.GameObject;
            c.moreGamesUrl = IntroCanvas.MoreGamesWebAddress;
        });
        start.OnClick.AddListener(intro.SetStart);
        moreGames.OnClick.AddListener(intro.OnMoreGamesClick);
        canvas.SetActive(true);

        new GameObject(world, nameof(IntroManager)).AddComponent<IntroManager>(m =>
        {
            m.introCanvas = intro;
            m.alertView = alert;
        });
        new GameObject(world, nameof(PushManager)).AddComponent<PushManager>();
    }

    private static void NativeImage(World world, string name, Transform parent, string sprite, Vector2 position)
    {
        var rect = UiBuilder.Element(world, name, parent, Top, Vector2.Zero, position);
        var image = UiBuilder.Image(rect, sprite);
        image.RaycastTarget = false;
        image.SetNativeSize();
    }
}
