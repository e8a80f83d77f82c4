/*
 * Tests the pooled visuals: named effects shown through a manager, the touch ripple, sprite-sheet
 * animation and the button pool. The effect tests share one template and build a manager over a
 * pool with a helper; Show starts a delay, the effect plays, and its object goes back to the pool
 * for reuse. Results depend on elapsed frames, so each test runs the host for a set time before
 * looking.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Game.UI;

[Collection(GameSingletonCollection.Name)]
public sealed class EffectPoolTests
{
    private static readonly Template Sparkle = new("WearStar", root =>
    {
        root.AddComponent<ParticleEmitter>(e =>
        {
            // Equal shortest and longest lifetimes make the five particles end together after 0.3
            // s, so the tests know when an effect is over.
            e.BurstCount = 5;
            e.MinLifetime = 0.3f;
            e.MaxLifetime = 0.3f;
        });
        root.AddComponent<EffectSystem>();
    });

    [Fact]
    public void TwoShowsBeforeTheFirstStopsUseTwoObjectsAndAThirdReusesOne()
    {
        using var host = new HeadlessHost();
        var manager = Manager(host.World);

        manager.Show("WearStar", new Vector3(1f, 2f, 0f));
        manager.Show("WearStar", Vector3.Zero);
        // Long enough to pass the delay before an effect appears, yet short enough that neither
        // has finished playing.
        host.RunSeconds(0.25);
        var shown = host.World.FindComponents<EffectSystem>().Select(e => e.GameObject).ToList();
        Assert.Equal(2, shown.Count);
        Assert.NotSame(shown[0], shown[1]);
        Assert.Equal(new Vector3(1f, 2f, 0f), shown[0].Transform.LocalPosition);

        // At 0.75 s both effects have ended: their objects are switched off but kept, and the pool
        // counts two idle.
        host.RunSeconds(0.5);
        Assert.All(shown, o => Assert.False(o.ActiveSelf));
        Assert.Equal(2, manager.ps!.IdleCount("WearStar"));

        manager.Show("WearStar", Vector3.Zero);
        host.RunSeconds(0.25);
        // The search finds only active objects, so the idle one is left out and a single result is
        // expected although two exist.
        var third = Assert.Single(host.World.FindComponents<EffectSystem>()).GameObject;
        Assert.Contains(third, shown);
    }

    [Fact]
    public void AnEffectShowsOnlyAfterItsDelay()
    {
        using var host = new HeadlessHost();
        var manager = Manager(host.World);

        manager.Show("WearStar", Vector3.Zero);
        // Nothing is visible at 0.15 s and one effect is at 0.25 s, so the delay lies between the
        // two.
        host.RunSeconds(0.15);
        Assert.Empty(host.World.FindComponents<EffectSystem>());
        host.RunSeconds(0.1);
        Assert.Single(host.World.FindComponents<EffectSystem>());
    }

    [Fact]
    public void AnUnknownEffectNameShowsNothingAndLogsAnError()
    {
        using var host = new HeadlessHost();
        var manager = Manager(host.World);

        manager.Show("NoSuchEffect", Vector3.Zero);
        host.RunSeconds(0.3);

        Assert.Empty(host.World.FindComponents<EffectSystem>());
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("NoSuchEffect", StringComparison.Ordinal));
    }

    [Fact]
    public void TenQuickTouchesMoveTheSameRipple()
    {
        using var host = new HeadlessHost();
        // The ripple's world position is worked out through the main camera, so one must exist
        // with the main camera tag.
        var camera = new GameObject(host.World, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();
        var touch = new GameObject(host.World, "Touch").AddComponent<TouchEffect>();
        host.Step();

        var ripples = new HashSet<GameObject>();
        for (var i = 0; i < 10; i++)
        {
            host.Tap(100f + (i * 80f), 960f);
            ripples.Add(touch.goEffect!);
            // World x is the distance from the middle of the screen, 540, at 100 pixels to the
            // unit: the first tap at 100 gives -4.4, the last at 820 gives 2.8.
            var expectedX = ((100f + (i * 80f)) - 540f) / 100f;
            Assert.Equal(expectedX, touch.goEffect!.Transform.Position.X, 3);
            Assert.True(touch.goEffect.ActiveSelf);
        }

        // The set compares objects by reference, so a single entry means that all ten taps moved
        // the same ripple.
        Assert.Single(ripples);
    }

    [Fact]
    public void ASecondTouchEffectDestroysItself()
    {
        using var host = new HeadlessHost();
        var first = new GameObject(host.World, "Touch").AddComponent<TouchEffect>();
        var second = new GameObject(host.World, "Touch again").AddComponent<TouchEffect>();
        host.Step();

        // The first component keeps the shared instance; the later one gives way and its whole
        // object is destroyed.
        Assert.Same(first, TouchEffect.Instance);
        Assert.True(second.GameObject.IsDestroyed);
    }

    [Theory]
    [InlineData(true, new[] { 0, 1, 2, 3, 0, 1 })]
    [InlineData(false, new[] { 0, 1, 2, 3, 3, 3 })]
    public void ASpriteSheetChangesAtMostOncePerFrameAndLoopsOrStops(bool loop, int[] expectedFrames)
    {
        using var host = new HeadlessHost();
        var sprites = Enumerable.Range(0, 4).Select(i => Sprite.FromTexture(Texture.Solid(2, 2, Color.White, $"frame{i}"))).ToArray();
        var go = RectTransform.NewObject(host.World, "Sheet");
        var image = go.AddComponent<Image>();
        var sheet = go.AddComponent<UISpriteSheetAnimation>(a =>
        {
            a.sprites = sprites;
            // 30 frames per second at speed 2 makes one sprite last 1/60 s.
            a.frameRate = 30f;
            a.speed = 2f;
            a.isLoop = loop;
        });

        var seen = new List<int>();
        for (var frame = 0; frame < expectedFrames.Length; frame++)
        {
            // The small extra time keeps rounding from leaving a step just short of a sprite
            // change. Six steps add only 0.0006 s, too little to cause an extra change.
            host.Step(1.0 / 60.0 + 1e-4);
            seen.Add(Array.IndexOf(sprites, image.Sprite));
        }

        Assert.Equal(expectedFrames, seen);
        Assert.True(image.Enabled);
        // A sheet that does not loop holds its last sprite and switches itself off, while the
        // image stays visible.
        Assert.Equal(loop, sheet.Enabled);
    }

    [Fact]
    public void ThePositionPoolGivesTheSameObjectsInTheSameOrderAfterSetIdx()
    {
        using var host = new HeadlessHost();
        var pool = new GameObject(host.World, "Pool").AddComponent<SimpleObjectPool>();
        var button = new Template("PartButton", _ => { });

        var first = Enumerable.Range(0, 3).Select(_ => pool.nowButton(button)).ToList();
        // Rewinds the pool without destroying anything, so the next three calls return the same
        // objects in order. A fourth call goes past them and gets a new one.
        pool.SetIdx();
        var second = Enumerable.Range(0, 3).Select(_ => pool.nowButton(button)).ToList();
        var fourth = pool.nowButton(button);

        Assert.Equal(first, second);
        Assert.DoesNotContain(fourth, first);
    }

    /// <summary>
    /// Puts the pool and its only template in place before adding the manager, so any name but
    /// WearStar is unknown to it.
    /// </summary>
    private static EffectManager Manager(World world)
    {
        var go = new GameObject(world, "Effects");
        var pool = go.AddComponent<PoolSystem>();
        pool.templates.Add(Sparkle);
        return go.AddComponent<EffectManager>();
    }
}
