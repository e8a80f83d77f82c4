using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The default character from the working copy, alone on a plain background, with a typed command line to put
/// parts on and off and colour them (<see cref="PreviewCommands"/>): for looking at the art and the rules.
/// </summary>
public static class CharacterPreviewScene
{
    public const string Name = "CharacterPreview";

    public static readonly Color Background = new(0.96f, 0.95f, 0.99f);

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    /// <summary>Design pixels (from the top left) of the command bar's centre, below the character's feet.</summary>
    public static readonly Vector2 CommandBarCentre = new(540f, 1770f);

    public static readonly Vector2 CommandBarSize = new(1020f, 240f);

    public static void Build(World world)
    {
        LanguageSetting.LoadTable(world);
        var loader = BuildServices(world, Background);
        var character = CharacterObject.Build(world, "Character");

        // The parts sit where the design canvas puts them; the character is shown larger, its middle kept in view.
        character.Transform.LocalScale = new Vector3(1.35f, 1.35f, 1f);
        character.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);

        var canvas = UiBuilder.Canvas(world, "CommandCanvas", 0).Transform;
        var bar = UiBuilder.Element(world, "CommandBar", canvas, new Vector2(0f, 1f), CommandBarSize, new Vector2(CommandBarCentre.X, -CommandBarCentre.Y));
        UiBuilder.Image(bar, "panel");
        var field = UiBuilder.Element(world, "Line", bar, new Vector2(0.5f, 1f), new Vector2(960f, 100f), new Vector2(0f, -70f));
        UiBuilder.Image(field, "input_bg");
        var line = UiBuilder.Label(UiBuilder.Inset(world, "Text", field), string.Empty, 40, TextAnchor.MiddleLeft);
        var hint = UiBuilder.Localized(UiBuilder.Label(UiBuilder.Inset(world, "Hint", field), string.Empty, 34, TextAnchor.MiddleLeft, UiBuilder.Ink.WithAlpha(0.45f)), CharacterPreview.HintKey);
        hint.BestFit = true;
        hint.BestFitMinSize = 22;
        hint.BestFitMaxSize = 34;
        var result = UiBuilder.Label(UiBuilder.Element(world, "Result", bar, new Vector2(0.5f, 0f), new Vector2(940f, 80f), new Vector2(0f, 60f)), string.Empty, 36, TextAnchor.MiddleLeft);
        new GameObject(world, nameof(CharacterPreview)).AddComponent<CharacterPreview>(p =>
        {
            p.character = character;
            p.atlasLoader = loader;
            p.lineText = line;
            p.hint = hint.GameObject;
            p.resultText = result;
        });
    }

    /// <summary>The camera over the design canvas, the layer tables and the data store (unless they live on) and an atlas loader.</summary>
    public static AtlasLoader BuildServices(World world, Color background)
    {
        var camera = new GameObject(world, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>(c => c.BackgroundColor = background);
        if (LayerManager.Instance is null)
        {
            new GameObject(world, nameof(LayerManager)).AddComponent<LayerManager>();
        }

        if (XMLManager.Instance is null)
        {
            new GameObject(world, nameof(XMLManager)).AddComponent<XMLManager>();
        }

        return new GameObject(world, nameof(AtlasLoader)).AddComponent<AtlasLoader>();
    }
}
