/*
 * Builds the demo scene in code. Register stores Build with the scene manager under Name, and
 * Build creates the camera, sprites, emitter, line and mesh in the world it is given. Group and
 * Sprite are helpers that create one object with its sorting component, and a null parent is
 * passed for objects outside any group. Creation order matters where one object needs another, as
 * with the emitter and the box that triggers it.
 */
using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>
/// The engine's demo: sprites in nested sorting groups, a draggable box, a blinking routine and a sparkle
/// burst. The back card has the highest order of its group but its group is below the front group, so the
/// disc inside the front group's nested groups draws over it.
/// </summary>
public static class EngineDemoScene
{
    public const string Name = "EngineDemo";

    public static readonly Color Background = new(0.98f, 0.94f, 0.88f);
    public static readonly Color BackCardColor = new(0.78f, 0.7f, 0.93f);
    public static readonly Color DiscColor = new(0.62f, 0.9f, 0.78f);
    public static readonly Color BoxColor = new(1f, 0.7f, 0.78f);

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    public static void Build(World world)
    {
        // The tag lets World.MainCamera prefer this camera, which DemoDraggable uses to turn the
        // pointer into a world position.
        var camera = new GameObject(world, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>(c => c.BackgroundColor = Background);

        var backGroup = Group(world, "Back Group", null, 0);
        var backCard = Sprite(world, "Back Card", backGroup, DemoShapes.RoundedSquare(400, BackCardColor, "back card"), 100);
        backCard.Transform.LocalPosition = new Vector3(-0.8f, 3.4f, 0f);

        var front = Group(world, "Front Group", null, 1);
        // The -5 is weighed only inside Front Group, so it does not push the disc behind the back
        // card, whose group has order 0.
        var middle = Group(world, "Middle Group", front, -5);
        var inner = Group(world, "Inner Group", middle, 3);
        var disc = Sprite(world, "Front Disc", inner, DemoShapes.Disc(300, DiscColor, "disc"), 0);
        disc.Transform.LocalPosition = new Vector3(0.8f, 2.6f, 0f);

        var blinker = Sprite(world, "Blinker", null, DemoShapes.Disc(120, Color.White, "blinker"), 5);
        blinker.Transform.LocalPosition = new Vector3(-3.4f, -7.6f, 0f);
        // DemoBlinker counts before it indexes, so the first change, after half a second, is to
        // the second colour listed here.
        blinker.AddComponent<DemoBlinker>(b => b.Colors = [new Color(1f, 0.85f, 0.45f), new Color(0.55f, 0.75f, 1f)]);

        var sparkles = new GameObject(world, "Sparkles");
        // The emitter is kept for the box below: a tap moves it to the box and plays it. Its order
        // of 50 is above the box's 10 and the outline's 11, so the sparkles draw over both.
        var emitter = sparkles.AddComponent<ParticleEmitter>(e =>
        {
            e.SortingOrder = 50;
            e.BurstCount = 40;
            e.StartSize = 0.25f;
            e.StartColor = new Color(1f, 0.85f, 0.3f);
            e.EndColor = new Color(1f, 0.5f, 0.7f, 0f);
        });

        var box = Sprite(world, "Draggable Box", null, DemoShapes.RoundedSquare(200, BoxColor, "box"), 10);
        box.Transform.LocalPosition = new Vector3(0f, -3f, 0f);
        // The collider gives the pointer something to hit; the drag and tap callbacks of
        // DemoDraggable depend on it.
        box.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(2f, 2f));
        box.AddComponent<DemoDraggable>(d => d.Sparkles = emitter);

        var outline = new GameObject(world, "Box Outline", box.Transform);
        outline.AddComponent<LineRenderer>(l =>
        {
            // With local points and the box as parent, the outline follows the box when it is
            // dragged. Its corners at 1.1 lie 0.1 beyond the collider's half size of 1.
            l.UseWorldSpace = false;
            l.Loop = true;
            l.Width = 0.04f;
            l.Color = Color.FromBytes(75, 25, 30);
            l.SortingOrder = 11;
            l.SetPositions([new(-1.1f, -1.1f, 0f), new(-1.1f, 1.1f, 0f), new(1.1f, 1.1f, 0f), new(1.1f, -1.1f, 0f)]);
        });

        var mesh = new GameObject(world, "Colour Triangle");
        mesh.Transform.LocalPosition = new Vector3(3f, -7.2f, 0f);
        mesh.AddComponent<TriangleMeshRenderer>(m =>
        {
            // The corners are each about 1 unit from the object's origin, since 0.87 is close to
            // half the square root of 3. Colors runs parallel to Vertices, and Triangles holds
            // indices into them.
            m.Vertices = [new(0f, 1f, 0f), new(0.87f, -0.5f, 0f), new(-0.87f, -0.5f, 0f)];
            m.Colors = [Color.Red, Color.Green, Color.Blue];
            m.Triangles = [0, 1, 2];
        });
    }

    private static Transform Group(World world, string name, Transform? parent, int order)
    {
        var go = new GameObject(world, name, parent);
        go.AddComponent<SortingGroup>(g => g.SortingOrder = order);
        return go.Transform;
    }

    private static GameObject Sprite(World world, string name, Transform? parent, Texture texture, int order)
    {
        var go = new GameObject(world, name, parent);
        go.AddComponent<SpriteRenderer>(r =>
        {
            // The Engine prefix is needed because plain Sprite means this method inside the class.
            r.Sprite = Engine.Sprite.FromTexture(texture);
            r.SortingOrder = order;
        });
        return go;
    }
}
