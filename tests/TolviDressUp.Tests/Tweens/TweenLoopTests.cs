/*
 * Checks repeated plays of a tween: where each play begins for the three loop types, when the
 * whole tween completes, and how endless tweens are stopped. The tests animate a probe from 0 to
 * 10 over one second, so 60 frames make one play. Completion and kill are expected once, after the
 * last play, and not at the end of each.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Tweening;

public sealed class TweenLoopTests
{
    /// <summary>
    /// At frame 90 the second play is half done: Restart gives 5, Incremental 10 + 5 = 15. Yoyo
    /// runs the curve backwards in time, so at frame 75 OutQuad is read at 0.75, giving 10 × (1 -
    /// 0.25²) = 9.375.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, Ease.Linear, 90, 5f)]
    [InlineData(LoopType.Restart, 3, Ease.Linear, 179, 10f - (10f / 60f))]
    [InlineData(LoopType.Yoyo, 2, Ease.Linear, 75, 7.5f)]
    [InlineData(LoopType.Yoyo, 2, Ease.OutQuad, 75, 9.375f)]
    [InlineData(LoopType.Yoyo, 3, Ease.Linear, 135, 2.5f)]
    [InlineData(LoopType.Incremental, 3, Ease.Linear, 90, 15f)]
    [InlineData(LoopType.Incremental, 3, Ease.Linear, 150, 25f)]
    public void EachPlayAfterTheFirstBeginsAsItsLoopTypeSays(LoopType type, int loops, Ease ease, int frames, float expected)
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        probe.To(10f, 1f).SetEase(ease).SetLoops(loops, type);

        host.RunFrames(frames);

        Assert.Equal(expected, probe.Value, 1e-3f);
    }

    /// <summary>
    /// Zero loops behaves as one play. Yoyo ends at 0 after an even number of plays and at 10 after
    /// an odd one, while Incremental adds up to 3 × 10 = 30.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0, 60, 10f)]
    [InlineData(LoopType.Restart, 1, 60, 10f)]
    [InlineData(LoopType.Restart, 3, 180, 10f)]
    [InlineData(LoopType.Yoyo, 2, 120, 0f)]
    [InlineData(LoopType.Yoyo, 3, 180, 10f)]
    [InlineData(LoopType.Incremental, 3, 180, 30f)]
    public void ALoopingTweenCompletesOnceAfterItsLastPlayOnItsExactFinalValue(LoopType type, int loops, int lastFrame, float final)
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        probe.Watch(probe.To(10f, 1f).SetEase(Ease.InOutBack).SetLoops(loops, type));

        host.RunFrames(lastFrame - 1);
        // One frame before the end nothing may have been raised, not even for the plays already
        // finished.
        Assert.Empty(probe.Journal);
        host.RunFrames(30);

        Assert.Equal([$"complete@{lastFrame}", $"kill@{lastFrame}"], probe.Journal);
        Assert.Equal(final, probe.Value);
    }

    /// <summary>
    /// Frame 675 is 11.25 plays. The twelfth runs backwards for Yoyo, hence 10 - 2.5 = 7.5.
    /// Incremental at 10.5 plays has reached 105.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 630, 5f)]
    [InlineData(LoopType.Yoyo, 675, 7.5f)]
    [InlineData(LoopType.Incremental, 630, 105f)]
    public void AnEndlessTweenKeepsLoopingUntilStopped(LoopType type, int frames, float expected)
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        var tween = probe.Watch(probe.To(10f, 1f).SetEase(Ease.Linear).SetLoops(-1, type));

        host.RunFrames(frames);

        Assert.Equal(expected, probe.Value, 1e-2f);
        Assert.True(tween.IsActive);
        Assert.Empty(probe.Journal);
        // Integer division drops the unfinished play: 675 / 60 gives 11.
        Assert.Equal(frames / 60, tween.CompletedLoops);
    }

    [Fact]
    public void CompletingAnEndlessTweenEndsItsCurrentPlay()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        var tween = probe.Watch(probe.To(10f, 1f).SetLoops(-1, LoopType.Incremental));
        host.RunFrames(150);

        // At frame 150 the third play is half done. Completing jumps to the end of that play, 30,
        // and counts it as finished.
        tween.Complete();

        Assert.Equal(30f, probe.Value);
        Assert.Equal(["complete@150", "kill@150"], probe.Journal);
        Assert.Equal(3, tween.CompletedLoops);
    }

    [Fact]
    public void LoopsCanBeCutShortWhileATweenRuns()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        var tween = probe.Watch(probe.To(10f, 1f).SetLoops(-1));
        host.RunFrames(90);

        // The new limit is set during the second play, so that play becomes the last and ends on
        // frame 120.
        tween.SetLoops(2);
        host.RunFrames(40);

        Assert.Equal(["complete@120", "kill@120"], probe.Journal);
        Assert.Equal(10f, probe.Value);
    }
}
