/*
 * Builds a small scene in which the slot and capture screens can be tried without InMainManager.
 * Build creates the services, the camera and renderers that have no sprites yet, then both screens
 * over a stage canvas with two buttons. Everything on the canvas starts hidden. SlotScreenStarter
 * receives the renderers and the slot screen, and once the data and atlases are loaded it fills
 * the slots, sets the sprites and shows the slot screen.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// A check scene for the slot and capture screens: a stage of package sprites (background, props, an animal)
/// under the stage camera, slots seeded with saved stages, and a stand-in stage screen with one button to each.
/// Starts on the slot screen.
/// </summary>
public static class SlotScreenScene
{
    public const string Name = "SlotScreen";

    public static readonly Vector2 SlotsButtonAt = new(360f, 1720f);
    public static readonly Vector2 CaptureButtonAt = new(720f, 1720f);

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    public static void Build(World world)
    {
        world.Localization.LoadPackaged(world.Resources, world.Log);
        var loader = GameServices.EnsureCreated(world);
        var cameraObject = new GameObject(world, "Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>(c => c.BackgroundColor = StageLayout.CameraBackground);

        var stage = new GameObject(world, "Stage");
        var background = new GameObject(world, "BG", stage.Transform).AddComponent<SpriteRenderer>(r => r.SortingOrder = -100);
        // Each renderer is paired with the name of its atlas, because its sprite can only be
        // looked up after the atlases are loaded; the starter does that from the pair.
        var props = new[]
        {
            Prop(world, stage, AtlasInfo.AllObject1Atlas, new Vector3(-2.5f, -3f, 0f)),
            Prop(world, stage, AtlasInfo.AllAnimalAtlas, new Vector3(2.5f, -5f, 0f)),
            Prop(world, stage, AtlasInfo.AllObject2Atlas, new Vector3(0f, 4f, 0f)),
        };

        var canvas = UiBuilder.Canvas(world, "StageCanvas", 0).Transform;
        var main = UiBuilder.Stretched(world, "MainCanvas", canvas);
        var slotsButton = Button(world, main, "Slots", "btn_save", SlotsButtonAt);
        var captureButton = Button(world, main, "Capture", "btn_capture", CaptureButtonAt);
        // Both screens get the main canvas object as the stage screen to lead back to. No banner
        // list is passed, so the slot screen's top area is not registered for moving.
        var slots = SLCanvasLayout.Build(world, canvas, main.GameObject);
        var capture = CaptureCanvasLayout.Build(world, canvas, main.GameObject, camera, background.GameObject);
        slotsButton.OnClick.AddListener(() => Show(main.GameObject, slots.GameObject));
        captureButton.OnClick.AddListener(() => Show(main.GameObject, capture.GameObject));
        // Hidden so that it does not show while loading; the slot screen is the first to appear.
        main.GameObject.SetActive(false);

        new GameObject(world, nameof(SlotScreenStarter)).AddComponent<SlotScreenStarter>(s =>
        {
            s.atlasLoader = loader;
            s.background = background;
            s.props = props;
            s.slCanvas = slots;
        });
    }

    private static void Show(GameObject main, GameObject screen)
    {
        main.SetActive(false);
        screen.SetActive(true);
    }

    /// <summary>
    /// The atlas name serves as object name and as lookup key. SlotScreenStarter maps only three
    /// atlases to groups, so a prop from another atlas needs an entry there, or the lookup throws.
    /// </summary>
    private static (SpriteRenderer Renderer, string Atlas) Prop(World world, GameObject stage, string atlas, Vector3 at)
    {
        var prop = new GameObject(world, atlas, stage.Transform);
        prop.Transform.LocalPosition = at;
        return (prop.AddComponent<SpriteRenderer>(), atlas);
    }

    /// <summary>
    /// Places the button by design point, negating y for the top left anchor, and sets only the
    /// normal "_n" sprite.
    /// </summary>
    private static Button Button(World world, Transform parent, string name, string sprite, Vector2 at)
    {
        var rect = UiBuilder.Element(world, name, parent, new Vector2(0f, 1f), new Vector2(200f, 200f), new Vector2(at.X, -at.Y));
        var image = UiBuilder.Image(rect, sprite + "_n");
        return rect.GameObject.AddComponent<Button>(b => b.TargetGraphic = image);
    }
}
