using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>"MainScene" until the stage is built: the number of saved characters and a button back to the editor.</summary>
public static class MainScene
{
    public static readonly Color Background = Color.FromBytes(255, 246, 236);

    /// <summary>Design pixels (from the top left) of the editor button's centre.</summary>
    public static readonly Vector2 EditorButtonAt = new(540f, 1200f);

    public static void Register(SceneManager scenes) => scenes.Register(GameSceneNames.MainScene, Build);

    public static void Build(World world)
    {
        var loader = GameServices.EnsureCreated(world);
        var camera = new GameObject(world, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>(c => c.BackgroundColor = Background);

        var canvas = UiBuilder.Canvas(world, "MainCanvas", 0).Transform;
        var card = UiBuilder.Element(world, "SavedCard", canvas, new Vector2(0.5f, 0.5f), new Vector2(520f, 360f), new Vector2(0f, 160f));
        UiBuilder.Image(card, "panel");
        var icon = UiBuilder.Element(world, "CharacterIcon", card, new Vector2(0.5f, 0.5f), new Vector2(150f, 150f), new Vector2(-110f, 0f));
        UiBuilder.Image(icon, "menu_Body_n").RaycastTarget = false;
        var count = UiBuilder.Label(UiBuilder.Element(world, "SavedCount", card, new Vector2(0.5f, 0.5f), new Vector2(200f, 150f), new Vector2(100f, 0f)), "0", 96);

        var rect = UiBuilder.Element(world, "EditorButton", canvas, new Vector2(0f, 1f), new Vector2(180f, 180f), new Vector2(EditorButtonAt.X, -EditorButtonAt.Y));
        var image = UiBuilder.Image(rect, "btn_making_n");
        var button = rect.GameObject.AddComponent<Button>(b =>
        {
            b.TargetGraphic = image;
            b.NormalSprite = image.Sprite;
            b.PressedSprite = InterfaceSprites.Get(world, "btn_making_p");
        });

        var screen = new GameObject(world, nameof(MainSceneScreen)).AddComponent<MainSceneScreen>(s =>
        {
            s.savedCountText = count;
            s.atlasLoader = loader;
        });
        button.OnClick.AddListener(screen.OnMakingClick);
    }
}
