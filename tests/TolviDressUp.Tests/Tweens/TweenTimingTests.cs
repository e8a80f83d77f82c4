/*
 * Fixes the timing rules of a single tween: easing curves, the frame of completion, when the start
 * value is read, delays, pausing, time scale and refused settings. A probe holds the animated
 * float and journals callbacks with their frame number. Sixty frames make one second, so a
 * one-second tween must complete on exactly frame 60. Tests that need simple midpoints set the
 * default ease to linear before making their tween.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Tweening;

public sealed class TweenTimingTests
{
    /// <summary>
    /// Built from the enum itself, so a newly added ease is picked up by the end value test without
    /// an edit here.
    /// </summary>
    public static TheoryData<Ease> AllEases() => [.. Enum.GetValues<Ease>()];

    /// <summary>
    /// Frame 15 of 60 is a quarter of the way from 0 to 10. InQuad gives 10 × 0.25² = 0.625 and
    /// OutQuad 10 × (1 - 0.75²) = 4.375. The Back and Elastic rows below zero show that values may
    /// leave the range and must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 2.50000f)]
    [InlineData(Ease.InSine, 0.76120f)]
    [InlineData(Ease.OutSine, 3.82683f)]
    [InlineData(Ease.InOutSine, 1.46447f)]
    [InlineData(Ease.InQuad, 0.62500f)]
    [InlineData(Ease.OutQuad, 4.37500f)]
    [InlineData(Ease.InOutQuad, 1.25000f)]
    [InlineData(Ease.InCubic, 0.15625f)]
    [InlineData(Ease.OutCubic, 5.78125f)]
    [InlineData(Ease.InOutCubic, 0.62500f)]
    [InlineData(Ease.InQuart, 0.03906f)]
    [InlineData(Ease.OutQuart, 6.83594f)]
    [InlineData(Ease.InOutQuart, 0.31250f)]
    [InlineData(Ease.InQuint, 0.00977f)]
    [InlineData(Ease.OutQuint, 7.62695f)]
    [InlineData(Ease.InOutQuint, 0.15625f)]
    [InlineData(Ease.InExpo, 0.05524f)]
    [InlineData(Ease.OutExpo, 8.23223f)]
    [InlineData(Ease.InOutExpo, 0.15625f)]
    [InlineData(Ease.InCirc, 0.31754f)]
    [InlineData(Ease.OutCirc, 6.61438f)]
    [InlineData(Ease.InOutCirc, 0.66987f)]
    [InlineData(Ease.InElastic, -0.05524f)]
    [InlineData(Ease.OutElastic, 9.11612f)]
    [InlineData(Ease.InOutElastic, 0.11969f)]
    [InlineData(Ease.InBack, -0.64137f)]
    [InlineData(Ease.OutBack, 8.17410f)]
    [InlineData(Ease.InOutBack, -0.99682f)]
    [InlineData(Ease.InBounce, 0.27344f)]
    [InlineData(Ease.OutBounce, 4.72656f)]
    [InlineData(Ease.InOutBounce, 1.17188f)]
    public void AQuarterOfTheWayInTheValueFollowsTheCurve(Ease ease, float expected)
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        probe.To(10f, 1f).SetEase(ease);

        host.RunFrames(15);

        Assert.Equal(expected, probe.Value, 1e-3f);
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void TheEndValueIsSetExactlyBeforeCompletionIsRaised(Ease ease)
    {
        using var host = new HeadlessHost();
        // These values are inexact in binary, so computing the end from start plus difference
        // could be off by a rounding error. Both checks are exact, for every ease.
        var probe = new Probe(host) { Value = 1.1f };
        var seen = float.NaN;
        probe.To(0.2f, 1f).SetEase(ease).OnComplete(() => seen = probe.Value);

        host.RunFrames(60);

        Assert.Equal(0.2f, seen);
        Assert.Equal(0.2f, probe.Value);
    }

    [Fact]
    public void CompletionComesOnceOnTheFrameTheEndIsReachedAfterAnUpdateEveryFrame()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        var tween = probe.Watch(probe.To(1f, 1f), updates: true);

        host.RunFrames(59);
        Assert.DoesNotContain(probe.Journal, e => e.StartsWith("complete", StringComparison.Ordinal));
        Assert.True(tween.IsActive);

        // This runs 29 frames past the end to show that nothing more is raised.
        host.RunFrames(30);
        // The final frame still raises its update, followed by completion and then kill.
        var expected = Enumerable.Range(1, 60).Select(f => $"update@{f}").Concat(["complete@60", "kill@60"]);
        Assert.Equal(expected, probe.Journal);
        Assert.False(tween.IsActive);
        Assert.Equal(0, host.World.Tweens.ActiveCount);
    }

    [Fact]
    public void ATweenTakesItsStartValueOnItsFirstUpdateNotWhenItIsMade()
    {
        using var host = new HeadlessHost();
        host.World.Tweens.DefaultEase = Ease.Linear;
        var probe = new Probe(host);
        probe.To(10f, 1f);
        // Set after the tween is made but before its first frame. Starting from 4, halfway to 10
        // is 7; had the start been read at creation, the result would be 5.
        probe.Value = 4f;

        host.RunFrames(30);

        Assert.Equal(7f, probe.Value, 1e-3f);
    }

    [Fact]
    public void ATweenMadeInAnUpdateStartsInThatFramesTweenUpdate()
    {
        using var host = new HeadlessHost();
        host.World.Tweens.DefaultEase = Ease.Linear;
        var probe = new Probe(host);
        var maker = new GameObject(host.World, "maker").AddComponent<FrameHook>();
        maker.OnUpdate = () =>
        {
            probe.Value = 2f;
            probe.Watch(probe.To(0f, 0.5f));
            // The hook removes itself, so just one tween is made.
            maker.OnUpdate = null;
        };

        host.Step();
        // The tween already moves on the frame that made it: one of its 30 steps takes 2/30, which
        // is 4/60, off the start of 2. It therefore completes on frame 30 and not 31.
        Assert.Equal(2f - (4f / 60f), probe.Value, 1e-4f);

        host.RunFrames(40);
        Assert.Equal(["complete@30", "kill@30"], probe.Journal);
    }

    [Fact]
    public void ADelayHoldsTheStartValueAndTakesItWhenTheWaitIsOver()
    {
        using var host = new HeadlessHost();
        host.World.Tweens.DefaultEase = Ease.Linear;
        var probe = new Probe(host);
        var tween = probe.Watch(probe.To(10f, 1f).SetDelay(0.5f), updates: true);

        host.RunFrames(20);
        Assert.Equal(0f, probe.Value);
        Assert.Empty(probe.Journal);
        // Changed during the wait, which ends on frame 30. The tween must start from this 6, so 15
        // frames later it stands at 6 + 4 × 0.25 = 7.
        probe.Value = 6f;

        host.RunFrames(25);
        Assert.Equal(7f, probe.Value, 1e-3f);
        // No updates are raised while waiting; the first comes on the frame the delay runs out.
        Assert.Equal("update@30", probe.Journal[0]);

        // This brings the total to 89 frames. The next, frame 90, is the half second of delay plus
        // the full second of play.
        host.RunFrames(44);
        Assert.True(tween.IsActive);
        host.Step();
        Assert.Equal(["complete@90", "kill@90"], probe.Journal.TakeLast(2));
        Assert.Equal(10f, probe.Value);
    }

    [Fact]
    public void AZeroLengthTweenEndsOnItsFirstUpdateEvenWhenLoopingForever()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        // With no length, endless looping would never use up any time, so the tween has to end on
        // its first update. It stops on the end value in spite of Yoyo.
        probe.Watch(probe.To(3f, 0f).SetLoops(-1, LoopType.Yoyo));

        host.Step();

        Assert.Equal(3f, probe.Value);
        Assert.Equal(["complete@1", "kill@1"], probe.Journal);
    }

    [Fact]
    public void APausedTweenHoldsStillAndGoesOnFromThereWhenPlayed()
    {
        using var host = new HeadlessHost();
        host.World.Tweens.DefaultEase = Ease.Linear;
        var probe = new Probe(host);
        var tween = probe.Watch(probe.To(1f, 1f));

        host.RunFrames(15);
        tween.Pause();
        Assert.False(tween.IsPlaying);
        host.RunFrames(30);
        Assert.Equal(0.25f, probe.Value, 1e-4f);
        // Elapsed stands still too, so the 30 paused frames are simply added: 15 + 30 + 45 puts
        // completion on frame 90.
        Assert.Equal(0.25f, tween.Elapsed, 1e-4f);

        tween.Play();
        Assert.True(tween.IsPlaying);
        host.RunFrames(45);
        Assert.Equal(["complete@90", "kill@90"], probe.Journal);
    }

    [Fact]
    public void ElapsedCountsWithinTheCurrentPlay()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        var tween = probe.To(1f, 1f).SetLoops(3);

        host.RunFrames(90);

        // Duration is the length of one play, not of all three. After 90 frames one play is done
        // and the second is at 0.5 seconds.
        Assert.Equal(1f, tween.Duration);
        Assert.Equal(0.5f, tween.Elapsed, 1e-4f);
        Assert.Equal(1, tween.CompletedLoops);
    }

    [Fact]
    public void UnscaledTweensRunWhileTheTimeScaleIsZeroAndScaledOnesWait()
    {
        using var host = new HeadlessHost();
        host.World.Time.TimeScale = 0f;
        var scaled = new Probe(host);
        var unscaled = new Probe(host);
        var sequenced = new Probe(host);
        scaled.Watch(scaled.To(1f, 1f));
        unscaled.Watch(unscaled.To(1f, 1f).SetUpdate(true));
        // Only the sequence is set to unscaled time, yet its item must run as well, so items
        // follow their sequence's clock. Half a second of tween and half a second of interval
        // complete it on frame 60.
        Tweens.Sequence(host.World).Append(sequenced.To(1f, 0.5f)).AppendInterval(0.5f).SetUpdate(true).OnComplete(() => sequenced.Note("complete"));

        host.RunFrames(120);

        Assert.Equal(0f, scaled.Value);
        Assert.Empty(scaled.Journal);
        Assert.Equal(["complete@60", "kill@60"], unscaled.Journal);
        Assert.Equal(["complete@60"], sequenced.Journal);
        Assert.Equal(1f, sequenced.Value);
    }

    [Fact]
    public void ScaledTweensFollowTheTimeScale()
    {
        using var host = new HeadlessHost();
        host.World.Time.TimeScale = 2f;
        var probe = new Probe(host);
        probe.Watch(probe.To(1f, 1f));

        host.RunFrames(40);

        // At double speed one second of tween time passes in 30 frames.
        Assert.Equal(["complete@30", "kill@30"], probe.Journal);
    }

    [Theory]
    [InlineData("negative duration")]
    [InlineData("endless duration")]
    [InlineData("NaN duration")]
    [InlineData("negative delay")]
    [InlineData("loops below -1")]
    [InlineData("unknown ease")]
    [InlineData("unknown loop type")]
    [InlineData("unknown rotate mode")]
    public void BadSettingsAreRefused(string setting)
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        var transform = new GameObject(host.World, "t").Transform;
        // The lambda delays the faulty call until Assert.Throws runs it. No frame is stepped, so
        // the exception has to come from the call itself and not from a later update.
        Action act = setting switch
        {
            "negative duration" => () => probe.To(1f, -1f),
            "endless duration" => () => probe.To(1f, float.PositiveInfinity),
            "NaN duration" => () => probe.To(1f, float.NaN),
            "negative delay" => () => probe.To(1f, 1f).SetDelay(-0.1f),
            "loops below -1" => () => probe.To(1f, 1f).SetLoops(-2),
            "unknown ease" => () => probe.To(1f, 1f).SetEase((Ease)99),
            "unknown loop type" => () => probe.To(1f, 1f).SetLoops(2, (LoopType)9),
            _ => () => transform.DORotate(default, 1f, (RotateMode)9),
        };

        Assert.Throws<ArgumentOutOfRangeException>(act);
    }

    [Fact]
    public void TheDelayCannotChangeOnceATweenHasStarted()
    {
        using var host = new HeadlessHost();
        var tween = new Probe(host).To(1f, 1f);
        // One frame without a delay is enough to start the tween, after which a delay has no
        // meaning and is refused.
        host.Step();

        Assert.Throws<InvalidOperationException>(() => tween.SetDelay(1f));
    }
}
