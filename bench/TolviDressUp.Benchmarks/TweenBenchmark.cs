using System.Numerics;
using BenchmarkDotNet.Attributes;
using TolviDressUp.Engine;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// 1,000 endlessly looping value tweens on 250 sprites (a move, a fade, a turn and a scale in a sequence each):
/// the tween update of one frame on its own, and a whole frame with them, drawn by a camera as the game's are.
/// </summary>
[MemoryDiagnoser]
public class TweenBenchmark
{
    private const int ObjectCount = 250;
    private World world = null!;
    private readonly NullGraphicsBackend graphics = new();
    private IFrameSystem tweens = null!;

    [GlobalSetup]
    public void Setup()
    {
        var folder = Directory.CreateTempSubdirectory("tolvi-bench-").FullName;
        world = new World(new WorldServices(graphics, new SilentAudioBackend(), new InMemoryPlatformServices(), UserFolders.Under(folder), folder, SystemLanguage.English, new Log(), 7));
        var camera = new GameObject(world, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();
        var sprite = Sprite.FromTexture(Texture.Solid(32, 32, Color.White, "square"));
        var root = new GameObject(world, "root").Transform;
        for (var i = 0; i < ObjectCount; i++)
        {
            var go = new GameObject(world, $"sprite {i}", root);
            var renderer = go.AddComponent<SpriteRenderer>(r => r.Sprite = sprite);
            go.Transform.DOLocalMove(new Vector3(i % 10, i / 10, 0f), 0.8f + (i % 7 * 0.1f)).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
            renderer.DOFade(0.2f, 0.5f + (i % 5 * 0.1f)).SetLoops(-1, LoopType.Yoyo);
            go.Transform.DOLocalRotate(new Vector3(0f, 0f, 360f), 2f, RotateMode.FastBeyond360).SetLoops(-1, LoopType.Incremental).SetEase(Ease.Linear);
            Tweens.Sequence(world)
                .Append(go.Transform.DOScale(1.2f, 0.3f).SetEase(Ease.OutBack))
                .AppendCallback(() => { })
                .SetLoops(-1, LoopType.Yoyo);
        }

        world.Tick(1.0 / 60.0);
        tweens = world.Tweens;
    }

    [Benchmark]
    public void UpdateTweens() => tweens.AfterLateUpdate();

    [Benchmark]
    public int FrameWithTweens()
    {
        world.Tick(1.0 / 60.0);
        return graphics.Items;
    }
}
