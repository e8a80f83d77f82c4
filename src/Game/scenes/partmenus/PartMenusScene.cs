using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The default character above the editor's part menus: a row of menu tiles and the part buttons of the open
/// menu; a tap on a part button puts it on the character.
/// </summary>
public static class PartMenusScene
{
    public const string Name = "PartMenus";

    public static readonly Color Background = new(0.96f, 0.95f, 0.99f);

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    public static void Build(World world)
    {
        LanguageSetting.LoadTable(world);
        var camera = new GameObject(world, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>(c => c.BackgroundColor = Background);
        if (LayerManager.Instance is null)
        {
            new GameObject(world, nameof(LayerManager)).AddComponent<LayerManager>();
        }

        if (XMLManager.Instance is null)
        {
            new GameObject(world, nameof(XMLManager)).AddComponent<XMLManager>();
        }

        var loader = new GameObject(world, nameof(AtlasLoader)).AddComponent<AtlasLoader>();
        var character = CharacterObject.Build(world, "Character");

        // The design canvas puts the feet near its bottom; lifted so they clear the bottom panel.
        character.Transform.LocalPosition = new Vector3(0f, 3.2f, 0f);
        character.Transform.LocalScale = new Vector3(1.24f, 1.24f, 1f);
        var canvas = UiBuilder.Canvas(world, "PartMenusCanvas", 0).Transform;
        new GameObject(world, nameof(PartMenusStarter)).AddComponent<PartMenusStarter>(s =>
        {
            s.atlasLoader = loader;
            s.character = character;
            s.canvas = canvas;
        });
    }
}
