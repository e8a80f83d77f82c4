using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>"MakingScene" until the editor is built: the default character on a soft background, the coin counter and a free-coins button.</summary>
public static class MakingScene
{
    public static readonly Color Background = Color.FromBytes(238, 244, 255);

    public static void Register(SceneManager scenes) => scenes.Register(GameSceneNames.MakingScene, Build);

    public static void Build(World world)
    {
        var loader = GameServices.EnsureCreated(world);
        if (world.Localization.Count == 0)
        {
            world.Localization.LoadPackaged(world.Resources, world.Log);
        }

        var camera = new GameObject(world, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>(c => c.BackgroundColor = Background);
        var character = CharacterObject.Build(world, "Character");
        character.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1f);
        character.Transform.LocalPosition = new Vector3(0f, 0.2f, 0f);

        var canvas = UiBuilder.Canvas(world, "MakingCanvas", 0).Transform;
        var topBar = UiBuilder.Element(world, "TopBar", canvas, new Vector2(1f, 1f), new Vector2(360f, 120f), new Vector2(-210f, -90f));
        UiBuilder.Image(topBar, "panel");
        var coin = UiBuilder.Element(world, "CoinIcon", topBar, new Vector2(0f, 0.5f), new Vector2(90f, 90f), new Vector2(70f, 0f));
        UiBuilder.Image(coin, "cat_icon").PreserveAspect = true;
        var coinText = UiBuilder.Label(UiBuilder.Element(world, "Coins", topBar, new Vector2(0f, 0.5f), new Vector2(220f, 90f), new Vector2(230f, 0f)), "0", 52, TextAnchor.MiddleRight);

        var (freeCoins, _) = UiBuilder.Button(world, "FreeCoinsButton", canvas, "sky", new Vector2(0.5f, 0f), new Vector2(420f, 150f), new Vector2(0f, 200f), "+" + ObjectInfo.AD_REWARD, 56);
        var adBadge = UiBuilder.Element(world, "AdBadge", freeCoins.Transform, new Vector2(0f, 0.5f), new Vector2(100f, 100f), new Vector2(70f, 6f));
        UiBuilder.Image(adBadge, "cat_icon").RaycastTarget = false;

        var alerts = UiBuilder.Canvas(world, "AlertCanvas", 10).Transform;
        var alert = AlertViewLayout.Build(world, alerts);
        var toast = AlertViewLayout.BuildToast(world, alerts);
        var standIn = new GameObject(world, nameof(MakingStandIn)).AddComponent<MakingStandIn>(m =>
        {
            m.character = character;
            m.atlasLoader = loader;
            m.alertView = alert;
            m.topBar = topBar;
            m.coinText = coinText;
            m.toast = toast;
        });
        freeCoins.OnClick.AddListener(standIn.OnFreeCoinsClick);
    }
}
