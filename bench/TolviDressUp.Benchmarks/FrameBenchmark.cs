/*
 * Measures World.Tick on a scene whose sprites all turn each frame through Spinner. Setup builds
 * the world with a backend that only counts draw items, adds a camera and fills a three-level tree
 * of sorting groups from a seeded Random, so the scene is the same on each run. Frame then
 * advances that same world again and again, so rotation carries over between calls.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using TolviDressUp.Engine;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// One frame of 5,000 sprites in three nested sorting groups: updates, fixed steps, the sort and the draw
/// list of one camera.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private const int SpriteCount = 5000;
    private World world = null!;
    private NullGraphicsBackend graphics = null!;

    /// <summary>
    /// The tree has 10 outer, 100 middle and 500 inner groups, 610 in all, with 10 sprites in each
    /// inner one.
    /// </summary>
    [GlobalSetup]
    public void Setup()
    {
        graphics = new NullGraphicsBackend();
        var folder = Directory.CreateTempSubdirectory("tolvi-bench-").FullName;
        var log = new Log();
        world = new World(new WorldServices(graphics, new SilentAudioBackend(), new InMemoryPlatformServices(), UserFolders.Under(folder), folder, SystemLanguage.English, log, 7));
        var camera = new GameObject(world, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();

        var sprite = Sprite.FromTexture(Texture.Solid(32, 32, Color.White, "square"));
        var random = new Random(3);
        var groupIndex = 0;
        for (var outer = 0; outer < 10; outer++)
        {
            // Orders run from -5 to 4, so sibling groups can tie and the sort has equal keys to
            // deal with.
            var outerGroup = Group(null, random.Next(-5, 5), ref groupIndex);
            for (var middle = 0; middle < 10; middle++)
            {
                var middleGroup = Group(outerGroup, random.Next(-5, 5), ref groupIndex);
                for (var inner = 0; inner < 5; inner++)
                {
                    var innerGroup = Group(middleGroup, random.Next(-5, 5), ref groupIndex);
                    // The 500 is the number of inner groups, 10 * 10 * 5; change it together with
                    // the loop bounds, or the total no longer matches SpriteCount.
                    for (var s = 0; s < SpriteCount / 500; s++)
                    {
                        var go = new GameObject(world, "sprite", innerGroup);
                        go.Transform.LocalPosition = new Vector3(random.NextSingle() * 10f - 5f, random.NextSingle() * 18f - 9f, random.NextSingle());
                        go.AddComponent<SpriteRenderer>(r =>
                        {
                            r.Sprite = sprite;
                            r.SortingOrder = random.Next(0, 20);
                            r.Color = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle());
                        });
                        go.AddComponent<Spinner>();
                    }
                }
            }
        }

        // Runs the first frame here, so that one-time start-up work stays out of the measurement.
        world.Tick(1.0 / 60.0);
    }

    [Benchmark]
    public int Frame()
    {
        // A step of 1/60 second turns each sprite by 90 / 60 = 1.5 degrees.
        world.Tick(1.0 / 60.0);
        return graphics.Items;
    }

    private Transform Group(Transform? parent, int order, ref int index)
    {
        var go = new GameObject(world, $"group {index++}", parent);
        go.AddComponent<SortingGroup>(g => g.SortingOrder = order);
        return go.Transform;
    }
}
