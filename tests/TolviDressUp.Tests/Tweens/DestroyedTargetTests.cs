/*
 * Checks what becomes of a tween when the object or component it animates is destroyed, whether
 * between frames, inside an update or before the tween has started. The tests build objects in a
 * fresh headless world, run a set number of frames, destroy the target, and compare values from
 * before and after. The host advances a sixtieth of a second per frame, so a one-second tween
 * spans 60 frames. Where callbacks matter, a Probe notes them with the frame number, which tells a
 * kill from a completion.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Tweening;

public sealed class DestroyedTargetTests
{
    [Fact]
    public void ATweenOfADestroyedObjectEndsQuietlyWithoutCompletion()
    {
        // Destruction happens after frame 20 and the kill is noted at 21, so the tween ends in the
        // next tween update rather than inside Destroy. No "complete" entry may appear.
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "a");
        var probe = new Probe(host);
        var tween = probe.Watch(go.Transform.DOMoveX(5f, 1f));
        host.RunFrames(20);
        var x = go.Transform.Position.X;

        Component.Destroy(go);
        host.RunFrames(60);

        Assert.False(tween.IsActive);
        Assert.Equal(x, go.Transform.Position.X);
        Assert.Equal(["kill@21"], probe.Journal);
        Assert.DoesNotContain(host.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// Here the target dies in the middle of a frame, from a component's Update. Position must
    /// still equal the value of frame 10, so the tween may not write once more in that same frame.
    /// </summary>
    [Fact]
    public void ATweenStopsInTheFrameItsObjectIsDestroyedInAnUpdate()
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "a");
        var hook = new GameObject(host.World, "hook").AddComponent<FrameHook>();
        go.Transform.DOMoveX(5f, 1f);
        host.RunFrames(10);
        var x = go.Transform.Position.X;

        hook.OnUpdate = () => Component.Destroy(go);
        host.Step();

        Assert.Equal(x, go.Transform.Position.X);
    }

    [Fact]
    public void ATweenWhoseTargetWasDestroyedBeforeItStartedNeverTouchesIt()
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "a");
        // The getter counts its own calls. Zero reads show that the destroyed target is noticed
        // before the start value is fetched.
        var reads = 0;
        var tween = Tweens.To(host.World, () => ++reads, _ => { }, 1f, 1f).SetTarget(go);
        Component.Destroy(go);

        host.RunFrames(3);

        Assert.Equal(0, reads);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void ATweenOfADestroyedComponentEndsWhileItsObjectLivesOn()
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "a");
        var renderer = go.AddComponent<SpriteRenderer>();
        var fade = renderer.DOFade(0f, 1f);
        // The move targets the Transform, not the renderer, so it must outlive the fade and land
        // on exactly 1 by frame 60 of the 70 run.
        var move = go.Transform.DOMoveX(1f, 1f);
        host.RunFrames(10);

        Component.Destroy(renderer);
        host.RunFrames(60);

        Assert.False(fade.IsActive);
        Assert.True(move is { IsActive: false } && go.Transform.Position.X == 1f);
    }

    [Fact]
    public void KillingTheTweensOfADestroyedTargetIsSafeAndSetsNothing()
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "a");
        var renderer = go.AddComponent<SpriteRenderer>();
        var probe = new Probe(host);
        probe.Watch(go.Transform.DOMoveX(5f, 1f));
        renderer.DOFade(0f, 1f);
        host.RunFrames(10);
        var x = go.Transform.Position.X;

        Component.Destroy(go);
        // Both calls come before another frame runs, so the tweens still count as one each.
        // Despite complete: true the kill writes no end value and notes no completion, and it is
        // journalled at once, in frame 10.
        Assert.Equal(1, go.Transform.DOKill(complete: true));
        Assert.Equal(1, renderer.DOKill(complete: true));
        host.Step();

        Assert.Equal(0, go.Transform.DOKill(complete: true));
        Assert.Equal(0, host.World.Tweens.Kill(renderer, complete: true));
        Assert.Equal(x, go.Transform.Position.X);
        // Both tweens share duration and ease, so the faded part of alpha must equal the travelled
        // part of x; a jump to the end would break this.
        Assert.Equal(1f - renderer.Color.A, x / 5f, 1e-4f);
        Assert.Equal(["kill@10"], probe.Journal);
    }

    [Fact]
    public void ASequenceGoesOnWhenOneOfItsTargetsIsDestroyed()
    {
        using var host = new HeadlessHost();
        var doomed = new GameObject(host.World, "doomed");
        var probe = new Probe(host);
        // Timeline: X move 0 to 0.5 s, probe 0 to 1 s, Y move 1 to 1.5 s. The dead items keep
        // their place, so completion still comes at frame 90.
        probe.Watch(Tweens.Sequence(host.World)
            .Append(doomed.Transform.DOMoveX(1f, 0.5f))
            .Join(probe.To(1f, 1f))
            .Append(doomed.Transform.DOMoveY(1f, 0.5f)));
        host.RunFrames(10);

        Component.Destroy(doomed);
        host.RunFrames(100);

        Assert.Equal(["complete@90", "kill@90"], probe.Journal);
        Assert.Equal(1f, probe.Value);
        Assert.DoesNotContain(host.Lines, l => l.Level == LogLevel.Error);
    }
}
