/*
 * Covers what the tween manager keeps for a world: its default ease, its count of active tweens
 * and the cost of its update. The hosts have separate worlds, so a setting in one must not show in
 * another. The count covers top-level tweens, with a sequence counted as one whatever it contains.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Tweening;

public sealed class TweenManagerTests
{
    [Fact]
    public void TheDefaultEaseIsOutQuadAndBelongsToOneWorld()
    {
        using var changed = new HeadlessHost();
        using var untouched = new HeadlessHost();
        var early = new Probe(changed);
        // Made before the default changes, this tween must keep OutQuad: halfway that gives 10 ×
        // (1 - 0.5²) = 7.5, against 5 for the linear one made later.
        early.To(10f, 1f);
        changed.World.Tweens.DefaultEase = Ease.Linear;
        var late = new Probe(changed);
        late.To(10f, 1f);
        var other = new Probe(untouched);
        other.To(10f, 1f);

        changed.RunFrames(30);
        untouched.RunFrames(30);

        Assert.Equal(Ease.OutQuad, untouched.World.Tweens.DefaultEase);
        Assert.Equal(7.5f, early.Value, 1e-3f);
        Assert.Equal(5f, late.Value, 1e-3f);
        Assert.Equal(7.5f, other.Value, 1e-3f);
    }

    [Fact]
    public void FinishedTweensLeaveTheManager()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        probe.To(1f, 0.5f);
        probe.To(1f, 1f);
        Tweens.Sequence(host.World).Append(probe.To(1f, 1f)).Join(probe.To(1f, 2f));
        // Two single tweens and one sequence make three: the two items inside the sequence are not
        // counted on their own. The sequence lasts as long as its longest item, two seconds, so it
        // leaves last.
        Assert.Equal(3, host.World.Tweens.ActiveCount);

        host.RunFrames(30);
        Assert.Equal(2, host.World.Tweens.ActiveCount);
        host.RunFrames(30);
        Assert.Equal(1, host.World.Tweens.ActiveCount);
        host.RunFrames(60);
        Assert.Equal(0, host.World.Tweens.ActiveCount);
    }

    [Fact]
    public void UpdatingRunningTweensAllocatesNothing()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        // Each pass adds four looping tweens of different kinds, 1000 in all. They loop forever so
        // that none ends and changes the load during the measurement.
        for (var i = 0; i < 250; i++)
        {
            var go = new GameObject(host.World, $"o{i}");
            var renderer = go.AddComponent<SpriteRenderer>();
            go.Transform.DOLocalMove(new(i, 1f, 0f), 0.7f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
            renderer.DOFade(0f, 0.4f).SetLoops(-1, LoopType.Restart).OnUpdate(() => { });
            go.Transform.DOLocalRotate(new(0f, 0f, 720f), 1.3f, RotateMode.FastBeyond360).SetLoops(-1, LoopType.Incremental).SetUpdate(true);
            Tweens.Sequence(host.World).Append(probe.To(1f, 0.2f)).AppendCallback(() => { }).SetLoops(-1, LoopType.Yoyo);
        }

        host.Step();
        // Calling the manager's frame step directly keeps the allocations of other systems out of
        // the count.
        var tweens = (IFrameSystem)host.World.Tweens;
        // Warm-up rounds, so that one-time work such as compiling methods or growing lists falls
        // before the measured ones.
        for (var i = 0; i < 200; i++)
        {
            tweens.AfterLateUpdate();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            tweens.AfterLateUpdate();
        }

        // The counter covers this thread alone, so other threads cannot disturb the result.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1000, host.World.Tweens.ActiveCount);
    }
}
