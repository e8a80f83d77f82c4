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

    public static void Build(World world)
    {
        var loader = BuildServices(world, Background);
        var character = CharacterObject.Build(world, "Character");

        // The parts sit where the design canvas puts them; the character is shown larger, its middle kept in view.
        character.Transform.LocalScale = new Vector3(1.35f, 1.35f, 1f);
        character.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        new GameObject(world, nameof(CharacterPreview)).AddComponent<CharacterPreview>(p =>
        {
            p.character = character;
            p.atlasLoader = loader;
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
