using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The default character with the editor's colour panel beside it and a row of part menus under it: pick a
/// swatch, drag on the picker or type, copy and paste a colour code, and watch the part take the colour.
/// </summary>
public static class ColourToolsScene
{
    public const string Name = "ColourTools";

    public static readonly Color Background = new(0.96f, 0.95f, 0.99f);

    /// <summary>Design pixels (from the top left) of the menu row's centre.</summary>
    public const float MenuRowY = 1780f;

    public const float MenuPitch = 146f;

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    public static void Build(World world)
    {
        LanguageSetting.LoadTable(world);
        var loader = CharacterPreviewScene.BuildServices(world, Background);
        var holder = new GameObject(world, "CharTrRoot");
        var character = CharacterObject.Build(world, "Character", holder.Transform);
        character.Transform.LocalScale = new Vector3(1.15f, 1.15f, 1f);
        character.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);

        var canvas = UiBuilder.Canvas(world, "MakingCanvas", 0);
        var making = canvas.AddComponent<MakingCanvas>(m =>
        {
            m.charPartSetting = character;
            m.charTrRoot = holder;
        });
        ColourPickerLayout.Build(world, making, DesignToWorld(ColourPanelLayout.CardCentre));
        var pop = canvas.AddComponent<ColorPopAnim>();
        ColourPanelLayout.Build(world, canvas.Transform, making, new ClipboardBridge(world.Application.Platform), pop);
        var menu = canvas.AddComponent<ColourToolsMenu>(m => m.makingCanvas = making);
        MenuRow(world, canvas.Transform, menu);

        var alerts = UiBuilder.Canvas(world, "AlertCanvas", 10).Transform;
        making.alertView = AlertViewLayout.Build(world, alerts);
        making.sAlertView = AlertViewLayout.BuildToast(world, alerts);

        new GameObject(world, nameof(ColourToolsStarter)).AddComponent<ColourToolsStarter>(s =>
        {
            s.character = character;
            s.atlasLoader = loader;
            s.menu = menu;
        });
    }

    /// <summary>A design pixel (from the top left) as a world point of the scene's camera.</summary>
    public static Vector3 DesignToWorld(Vector2 design) => new((design.X - 540f) / 100f, (960f - design.Y) / 100f, 0f);

    /// <summary>Design pixels (from the top left) of a menu tile's centre.</summary>
    public static Vector2 MenuCentre(int index) => new(540f + ((index - ((ColourToolsMenu.Menus.Length - 1) / 2f)) * MenuPitch), MenuRowY);

    private static void MenuRow(World world, Transform canvas, ColourToolsMenu menu)
    {
        for (var i = 0; i < ColourToolsMenu.Menus.Length; i++)
        {
            var name = ColourToolsMenu.Menus[i];
            var centre = MenuCentre(i);
            var rect = UiBuilder.Element(world, name, canvas, new Vector2(0f, 1f), new Vector2(132f, 132f), new Vector2(centre.X, -centre.Y));
            var image = UiBuilder.Image(rect, $"menu_{name}_n");
            var button = rect.GameObject.AddComponent<Button>(b =>
            {
                b.TargetGraphic = image;
                b.NormalSprite = image.Sprite;
                b.PressedSprite = InterfaceSprites.Get(world, $"menu_{name}_p");
            });
            button.OnClick.AddListener(() => menu.Open(name));
        }
    }
}
