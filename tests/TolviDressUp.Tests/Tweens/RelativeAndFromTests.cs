/*
 * Fixes how SetRelative and From choose the two ends of a tween, alone and combined, and when they
 * may still be called. Each test gives a Probe a starting value, configures one tween on it and
 * runs frames at 60 per second. Expected numbers follow from the start, the offset and the elapsed
 * share of the duration.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Tweening;

public sealed class RelativeAndFromTests
{
    [Fact]
    public void ARelativeEndIsAnOffsetFromTheValueTheTweenStartsFrom()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host) { Value = 3f };
        var tween = probe.To(4f, 1f).SetRelative().SetDelay(0.25f);
        host.RunFrames(10);
        // The 0.25 s delay lasts 15 frames, so at frame 10 the tween has not read its start. It
        // then begins at 5, not 3, and ends at 5 + 4 = 9.
        probe.Value = 5f;

        host.RunFrames(80);

        Assert.True(tween.IsRelative);
        Assert.Equal(9f, probe.Value);
    }

    [Fact]
    public void ARelativeTweenLoopingIncrementallyKeepsAddingItsOffset()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host) { Value = 1f };
        probe.To(2f, 0.5f).SetRelative().SetLoops(3, LoopType.Incremental);

        host.RunFrames(90);

        // Three loops of 30 frames add 2 each: 1 + 3 × 2 = 7.
        Assert.Equal(7f, probe.Value);
    }

    [Fact]
    public void FromAValueShowsItAtOnceAndStartsThereWhateverHappensBeforeTheFirstUpdate()
    {
        using var host = new HeadlessHost();
        host.World.Tweens.DefaultEase = Ease.Linear;
        var probe = new Probe(host) { Value = 8f };
        probe.To(10f, 1f).From(2f);
        Assert.Equal(2f, probe.Value);
        // From(2) has already fixed the start, so this write is overridden. Halfway through, the
        // value is 2 + (10 - 2) × 0.5 = 6; starting at 7 would give 8.5.
        probe.Value = 7f;

        host.RunFrames(30);

        Assert.Equal(6f, probe.Value, 1e-3f);
    }

    [Fact]
    public void FromWithoutAValueSwapsTheEnds()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host) { Value = 1.1f };
        probe.To(0.2f, 1f).From();
        // The given end is shown at once and the former value becomes the goal, reached without
        // rounding error.
        Assert.Equal(0.2f, probe.Value);

        host.RunFrames(60);

        Assert.Equal(1.1f, probe.Value);
    }

    [Fact]
    public void FromWithoutAValueOnARelativeTweenStartsAtTheOffsetAndComesBack()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host) { Value = 1f };
        probe.To(3f, 1f).SetRelative().From();
        // The offset counts from the current value: the tween starts at 1 + 3 = 4 and returns to
        // 1.
        Assert.Equal(4f, probe.Value);

        host.RunFrames(60);

        Assert.Equal(1f, probe.Value);
    }

    [Fact]
    public void FromAndRelativeWithAValueAnimateFromThatValueByTheOffset()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host) { Value = 100f };
        probe.To(3f, 1f).SetRelative().From(2f);

        host.RunFrames(60);

        // The current 100 plays no part: the start is 2 and the end 2 + 3 = 5.
        Assert.Equal(5f, probe.Value);
    }

    [Theory]
    [InlineData("relative after From")]
    [InlineData("From twice")]
    [InlineData("From after the start")]
    [InlineData("relative after the start")]
    public void StartSettingsThatCouldNoLongerTakeEffectAreRefused(string misuse)
    {
        using var host = new HeadlessHost();
        var tween = new Probe(host).To(1f, 1f);
        // Cases whose text ends in "the start" need one frame first, so that the tween has begun
        // before the setting is tried.
        if (misuse.EndsWith("the start", StringComparison.Ordinal))
        {
            host.Step();
        }

        // The calls are wrapped in a delegate so that they run inside Assert.Throws. The last arm
        // serves "relative after the start".
        Action act = misuse switch
        {
            "relative after From" => () => tween.From(0.5f).SetRelative(),
            "From twice" => () => tween.From().From(),
            "From after the start" => () => tween.From(0.5f),
            _ => () => tween.SetRelative(),
        };

        Assert.Throws<InvalidOperationException>(act);
    }
}
