/*
 * Describes how a sequence lays tweens, intervals, callbacks and other sequences on one timeline
 * and plays them. Most tests build a sequence over Probe values, run the host to a chosen frame
 * and compare the values or journal with what the timeline gives at that moment. Sixty frames make
 * one second, so frame 75 is 1.25 s. Later tests cover loops, nesting, kills and early completion,
 * and the last lists the calls a sequence must refuse. A sequence can be extended only until it
 * starts or is put inside another.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Tweening;

public sealed class SequenceTests
{
    /// <summary>
    /// With a linear default ease, values follow directly from frame counts: halfway in time is
    /// halfway in value. The caller owns the host and disposes it.
    /// </summary>
    private static HeadlessHost LinearHost()
    {
        var host = new HeadlessHost();
        host.World.Tweens.DefaultEase = Ease.Linear;
        return host;
    }

    [Fact]
    public void AppendedTweensPlayOneAfterAnotherEachStartingFromWhereTheLastLeftOff()
    {
        using var host = LinearHost();
        var x = new Probe(host);
        var sequence = x.Watch(Tweens.Sequence(host.World).Append(x.To(4f, 1f)).Append(x.To(0f, 0.5f)));

        host.Step();
        // The two items belong to the sequence and are not counted as active tweens of their own.
        Assert.Equal(1, host.World.Tweens.ActiveCount);
        host.RunFrames(29);
        Assert.Equal(2f, x.Value, 1e-3f);
        host.RunFrames(45);
        // Frame 75 is halfway through the second tween, which runs from 4 to 0. It reads its start
        // when its turn comes; a start of 0 taken while building would leave the value at 0.
        Assert.Equal(2f, x.Value, 1e-3f);
        host.RunFrames(30);

        Assert.Equal(1.5f, sequence.Duration);
        Assert.Equal(0f, x.Value);
        Assert.Equal(["complete@90", "kill@90"], x.Journal);
    }

    [Fact]
    public void JoinStartsWithTheLastAppendedTweenAndInsertAtItsOwnTime()
    {
        using var host = LinearHost();
        var (a, b, c, d) = (new Probe(host), new Probe(host), new Probe(host), new Probe(host));
        // Both joins line up with the start of a, the last appended tween, and not with each
        // other's end. So a runs 0 to 1 s, b 0 to 0.5 s, c 0 to 2 s and d 0.5 to 1.5 s.
        Tweens.Sequence(host.World)
            .Append(a.To(1f, 1f))
            .Join(b.To(1f, 0.5f))
            .Join(c.To(1f, 2f))
            .Insert(0.5f, d.To(1f, 1f));

        host.RunFrames(15);
        Assert.Equal([0.25f, 0.5f, 0.125f, 0f], new[] { a.Value, b.Value, c.Value, d.Value }, new ToleranceComparer(1e-3f));
        host.RunFrames(45);
        // At 1 s, c is halfway through its two seconds and d halfway through its one.
        Assert.Equal([1f, 1f, 0.5f, 0.5f], new[] { a.Value, b.Value, c.Value, d.Value }, new ToleranceComparer(1e-3f));
    }

    [Fact]
    public void TheDurationIsTheEndOfTheLastItemDelaysAndLoopsIncluded()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        var sequence = Tweens.Sequence(host.World);
        var durations = new List<float>();
        void Note() => durations.Add(sequence.Duration);

        sequence.Append(probe.To(1f, 1f));
        Note();
        // The joined tween ends at 0.5 s, inside the first one, so the duration stays 1.
        sequence.Join(probe.To(1f, 0.5f));
        Note();
        // An insert past the end leaves a gap and stretches the timeline to 2 + 0.5 = 2.5 s.
        sequence.Insert(2f, probe.To(1f, 0.5f));
        Note();
        sequence.AppendInterval(0.5f);
        Note();
        sequence.AppendCallback(() => { });
        Note();
        // A callback takes no time, yet placed beyond the end at 4 s it moves the end there.
        sequence.InsertCallback(4f, () => { });
        Note();
        sequence.PrependInterval(1f);
        Note();
        // The delay counts once and the loops multiply the duration: 0.25 + 2 × 0.5 = 1.25 s,
        // which takes 5 to 6.25.
        sequence.Prepend(probe.To(1f, 0.5f).SetDelay(0.25f).SetLoops(2, LoopType.Yoyo));
        Note();

        Assert.Equal([1f, 1f, 2.5f, 3f, 3f, 4f, 5f, 6.25f], durations);
    }

    [Fact]
    public void IntervalsAndPrependingMoveTheItemsAlongTheTimeline()
    {
        using var host = LinearHost();
        var (a, b, c) = (new Probe(host), new Probe(host), new Probe(host));
        // Prepending shifts what is already there. The final order is c at 0 to 0.25 s, an
        // interval to 0.5 s, a to 1 s, an interval to 1.5 s and b to 2 s.
        Tweens.Sequence(host.World)
            .Append(a.To(1f, 0.5f))
            .AppendInterval(0.5f)
            .Append(b.To(1f, 0.5f))
            .PrependInterval(0.25f)
            .Prepend(c.To(1f, 0.25f));

        host.RunFrames(15);
        Assert.Equal([0f, 0f, 1f], new[] { a.Value, b.Value, c.Value });
        host.RunFrames(30);
        Assert.Equal(0.5f, a.Value, 1e-3f);
        // Frame 89 is the last one before b starts at 1.5 s, so b must still be untouched.
        host.RunFrames(44);
        Assert.Equal(0f, b.Value);
        host.RunFrames(16);
        Assert.Equal(0.5f, b.Value, 1e-3f);
    }

    [Fact]
    public void CallbacksComeOnTheFrameTheirTimeIsReachedInTimelineOrder()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        var tween = probe.To(1f, 1f).OnComplete(() => probe.Note("tween"));
        // Callbacks are added out of order on purpose: time decides, not the order of the calls.
        // At frame 60 the item's completion comes first, then the callback at the end, then the
        // sequence's own completion and kill.
        probe.Watch(Tweens.Sequence(host.World)
            .Append(tween)
            .AppendCallback(() => probe.Note("end"))
            .InsertCallback(0.25f, () => probe.Note("quarter"))
            .InsertCallback(0f, () => probe.Note("start")));

        host.RunFrames(90);

        Assert.Equal(["start@1", "quarter@15", "tween@60", "end@60", "complete@60", "kill@60"], probe.Journal);
    }

    /// <summary>
    /// With Restart, frame 60 both ends the first pass and begins the second, so "end" and "start"
    /// share it. With Yoyo the turning point belongs to both passes but fires "end" once, and
    /// "start" returns when the way back reaches zero.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, new[] { "start@1", "end@60", "start@60", "end@120" })]
    [InlineData(LoopType.Yoyo, new[] { "start@1", "end@60", "start@120" })]
    public void CallbacksComeOncePerPassInEitherDirection(LoopType type, string[] expected)
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        Tweens.Sequence(host.World)
            .AppendCallback(() => probe.Note("start"))
            .Append(probe.To(1f, 1f))
            .AppendCallback(() => probe.Note("end"))
            .SetLoops(2, type);

        host.RunFrames(150);

        Assert.Equal(expected, probe.Journal);
    }

    [Fact]
    public void ACallbackPassedGoingBackwardsComesWhenItsTimeIsReached()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        Tweens.Sequence(host.World)
            .AppendInterval(1f)
            .InsertCallback(0.5f, () => probe.Note("half"))
            .SetLoops(2, LoopType.Yoyo);

        host.RunFrames(150);

        // The way back begins at 1 s and meets the 0.5 s mark half a second later, at frame 90.
        Assert.Equal(["half@30", "half@90"], probe.Journal);
    }

    [Fact]
    public void TheTimelineRunsStraightWhateverTheDefaultEase()
    {
        using var host = new HeadlessHost();
        // If the timeline took this default, the callback would wait until t² = 0.5, about 0.71 s
        // or frame 43, instead of frame 30.
        host.World.Tweens.DefaultEase = Ease.InQuad;
        var probe = new Probe(host);
        Tweens.Sequence(host.World).AppendInterval(1f).InsertCallback(0.5f, () => probe.Note("half"));

        host.RunFrames(60);

        Assert.Equal(["half@30"], probe.Journal);
    }

    [Fact]
    public void AnEasedTimelineMovesItsItemsAlongTheCurve()
    {
        using var host = LinearHost();
        var probe = new Probe(host);
        // An ease set on the sequence itself does bend time: at 0.5 s InQuad gives 0.25, which is
        // halfway through the first item, hence 0.5.
        Tweens.Sequence(host.World).Append(probe.To(1f, 0.5f)).Append(probe.To(2f, 0.5f)).SetEase(Ease.InQuad);

        host.RunFrames(30);

        Assert.Equal(0.5f, probe.Value, 1e-3f);
    }

    [Fact]
    public void RestartingPutsEveryItemBackToItsStartValue()
    {
        using var host = LinearHost();
        var (x, alpha) = (new Probe(host), new Probe(host) { Value = 1f });
        // One play lasts 2 s, so frame 135 is 0.25 s into the second. By then alpha, which ended
        // the first play at 0, must be back at 1 although its own turn has not come again.
        Tweens.Sequence(host.World).Append(x.To(1f, 1f)).Append(x.To(0f, 1f)).Join(alpha.To(0f, 1f)).SetLoops(2);

        host.RunFrames(135);

        Assert.Equal(0.25f, x.Value, 1e-3f);
        Assert.Equal(1f, alpha.Value);
    }

    [Fact]
    public void AnInstantItemIsUndoneWhenTheTimelineRestartsAndHappensAgainEveryPlay()
    {
        using var host = LinearHost();
        var (x, alpha) = (new Probe(host), new Probe(host) { Value = 1f });
        var instant = alpha.Watch(alpha.To(0f, 0f));
        // The zero-length item sits at 1 s of a 1.5 s play. It takes effect at frames 60 and 150
        // and is undone in between, when the second play starts at frame 90.
        Tweens.Sequence(host.World).Append(x.To(1f, 1f)).Append(instant).AppendInterval(0.5f).SetLoops(2);

        host.RunFrames(75);
        Assert.Equal(0f, alpha.Value);
        host.RunFrames(30);
        Assert.Equal(1f, alpha.Value);
        host.RunFrames(90);

        Assert.Equal(0f, alpha.Value);
        // An item completes once per play but is killed once, together with its sequence.
        Assert.Equal(["complete@60", "complete@150", "kill@180"], alpha.Journal);
    }

    [Fact]
    public void AnItemsDelayWaitsAtItsPlaceInTheTimeline()
    {
        using var host = LinearHost();
        var (x, y) = (new Probe(host), new Probe(host));
        // The delay covers 1 to 1.5 s of the timeline and y moves from 1.5 to 2 s.
        var sequence = Tweens.Sequence(host.World).Append(x.To(1f, 1f)).Append(y.To(1f, 0.5f).SetDelay(0.5f)).SetLoops(2);

        host.RunFrames(75);
        Assert.Equal(0f, y.Value);
        // Changed during the delay, this becomes the start, since y reads it when the delay is
        // over: halfway from 0.5 to 1 is 0.75.
        y.Value = 0.5f;
        host.RunFrames(30);
        Assert.Equal(0.75f, y.Value, 1e-3f);
        host.RunFrames(60);
        Assert.Equal(2f, sequence.Duration);
        // In the second play y waits again, reset to the start it read in the first play, 0.5 and
        // not 0.
        Assert.Equal(0.5f, y.Value);
    }

    [Fact]
    public void YoyoPlaysTheTimelineBackwards()
    {
        using var host = LinearHost();
        var (x, y) = (new Probe(host), new Probe(host));
        var sequence = Tweens.Sequence(host.World).Append(x.To(1f, 1f)).Append(y.To(1f, 1f)).SetLoops(2, LoopType.Yoyo);

        // 2.5 s is half a second into the way back, so the timeline stands at 1.5 s: x is still
        // full and y half undone. After 3.5 s it stands at 0.5 s.
        host.RunFrames(150);
        Assert.Equal([1f, 0.5f], new[] { x.Value, y.Value }, new ToleranceComparer(1e-3f));
        host.RunFrames(60);
        Assert.Equal([0.5f, 0f], new[] { x.Value, y.Value }, new ToleranceComparer(1e-3f));
        host.RunFrames(30);
        Assert.Equal([0f, 0f], new[] { x.Value, y.Value });
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void IncrementalLoopsCarryOnFromWhereTheLastPlayEnded()
    {
        using var host = LinearHost();
        var (x, y) = (new Probe(host), new Probe(host));
        // Each play moves x on by 1, while y goes to 2 and back and so has no net change to carry
        // over. Half a second into the second play x is 1.5, and after three plays it is 3 while y
        // is still 0.
        Tweens.Sequence(host.World)
            .Append(x.To(1f, 1f))
            .Append(y.To(2f, 0.5f).SetLoops(2, LoopType.Yoyo))
            .SetLoops(3, LoopType.Incremental);

        host.RunFrames(150);
        Assert.Equal([1.5f, 0f], new[] { x.Value, y.Value }, new ToleranceComparer(1e-3f));
        host.RunFrames(210);
        Assert.Equal([3f, 0f], new[] { x.Value, y.Value });
    }

    [Fact]
    public void ASequenceInsideASequencePlaysAtItsPlaceEveryLoop()
    {
        using var host = LinearHost();
        var (x, y) = (new Probe(host), new Probe(host));
        var inner = Tweens.Sequence(host.World)
            .AppendCallback(() => y.Note("inner start"))
            .Append(y.To(1f, 0.5f))
            .AppendCallback(() => y.Note("inner end"));
        // The inner sequence fills 1 to 1.5 s of each outer play. In the second play, which begins
        // at frame 90, its callbacks therefore come at 150 and 180.
        Tweens.Sequence(host.World).Append(x.To(1f, 1f)).Append(inner).SetLoops(2);

        host.RunFrames(75);
        Assert.Equal([1f, 0.5f], new[] { x.Value, y.Value }, new ToleranceComparer(1e-3f));
        host.RunFrames(45);
        // Half a second into the second play the inner item is already back at its start, although
        // its turn comes later.
        Assert.Equal([0.5f, 0f], new[] { x.Value, y.Value }, new ToleranceComparer(1e-3f));
        host.RunFrames(75);
        Assert.Equal(["inner start@60", "inner end@90", "inner start@150", "inner end@180"], y.Journal);
        Assert.Equal(1f, y.Value);
    }

    [Fact]
    public void TweensInASequenceDoNotRunOnTheirOwn()
    {
        using var host = LinearHost();
        var x = new Probe(host);
        var late = x.Watch(x.To(5f, 0.5f), updates: true);
        Tweens.Sequence(host.World).AppendInterval(1f).Append(late);

        // On its own the tween would have finished by frame 30. One frame before its place at 1 s
        // it has neither moved nor raised a callback, updates included.
        host.RunFrames(59);
        Assert.Equal(0f, x.Value);
        Assert.Empty(x.Journal);
        host.RunFrames(31);
        Assert.Equal(5f, x.Value);
        // The journal also holds update entries, so completions are counted instead of comparing
        // the whole list.
        Assert.Equal(1, x.Journal.Count(e => e.StartsWith("complete", StringComparison.Ordinal)));
    }

    [Fact]
    public void AnItemKilledOnItsOwnStopsWhileTheRestPlaysOn()
    {
        using var host = LinearHost();
        var (x, y) = (new Probe(host), new Probe(host));
        var doomed = y.Watch(y.To(1f, 1f));
        var sequence = x.Watch(Tweens.Sequence(host.World).Append(x.To(1f, 1f)).Join(doomed));

        host.RunFrames(30);
        // The killed item keeps its value from frame 30. The timeline is not shortened or stopped,
        // so the sequence completes at frame 60 as planned.
        doomed.Kill();
        host.RunFrames(40);

        Assert.Equal(0.5f, y.Value, 1e-3f);
        Assert.Equal(["kill@30"], y.Journal);
        Assert.Equal(1f, x.Value);
        Assert.Equal(["complete@60", "kill@60"], x.Journal);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void KillingASequenceKillsItsItems()
    {
        using var host = LinearHost();
        var (x, y) = (new Probe(host), new Probe(host));
        var first = x.Watch(x.To(1f, 1f));
        var second = y.Watch(y.To(1f, 1f));
        var sequence = Tweens.Sequence(host.World).Append(first).Append(second);
        host.RunFrames(30);

        // The second tween has not had its turn yet, but it is killed too and its kill callback
        // runs, without a completion and without its value changing.
        sequence.Kill();
        host.RunFrames(60);

        Assert.False(first.IsActive);
        Assert.False(second.IsActive);
        Assert.Equal(["kill@30"], x.Journal);
        Assert.Equal(["kill@30"], y.Journal);
        Assert.Equal(0f, y.Value);
    }

    [Fact]
    public void CompletingASequenceRunsWhatIsLeftOfItsTimeline()
    {
        using var host = LinearHost();
        var (x, y) = (new Probe(host), new Probe(host));
        var sequence = x.Watch(Tweens.Sequence(host.World)
            .Append(x.To(1f, 1f))
            .AppendCallback(() => x.Note("middle"))
            .Append(y.To(2f, 1f)));
        host.RunFrames(15);

        // What remains is played within this call: x and y reach their ends, the callback in
        // between runs, and completion and kill follow, all stamped with frame 15.
        sequence.Kill(complete: true);
        host.RunFrames(60);

        Assert.Equal([1f, 2f], new[] { x.Value, y.Value });
        Assert.Equal(["middle@15", "complete@15", "kill@15"], x.Journal);
    }

    [Fact]
    public void AnEmptySequenceCompletesOnItsFirstUpdate()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        // A lone callback gives a timeline of zero length, which plays and finishes in one update.
        probe.Watch(Tweens.Sequence(host.World).AppendCallback(() => probe.Note("callback")));

        host.RunFrames(3);

        Assert.Equal(["callback@1", "complete@1", "kill@1"], probe.Journal);
    }

    /// <summary>
    /// Assert.Throws wants the exact exception type, so a row that names ArgumentException is not
    /// met by the derived ArgumentOutOfRangeException.
    /// </summary>
    [Theory]
    [InlineData("a tween that already started", typeof(InvalidOperationException))]
    [InlineData("a killed tween", typeof(InvalidOperationException))]
    [InlineData("a tween in another sequence", typeof(InvalidOperationException))]
    [InlineData("anything once the sequence started", typeof(InvalidOperationException))]
    [InlineData("anything once the sequence is inside another", typeof(InvalidOperationException))]
    [InlineData("the delay of an item", typeof(InvalidOperationException))]
    [InlineData("the loops of an item", typeof(InvalidOperationException))]
    [InlineData("an endless tween", typeof(ArgumentException))]
    [InlineData("the sequence itself", typeof(ArgumentException))]
    [InlineData("a tween of another world", typeof(ArgumentException))]
    [InlineData("a negative position", typeof(ArgumentOutOfRangeException))]
    [InlineData("a negative interval", typeof(ArgumentOutOfRangeException))]
    public void ASequenceRefuses(string what, Type expected)
    {
        using var host = new HeadlessHost();
        using var other = new HeadlessHost();
        var probe = new Probe(host);
        var sequence = Tweens.Sequence(host.World);
        var tween = probe.To(1f, 1f);
        // Each case prepares its state directly and leaves just the refused call to the delegate,
        // so an exception during preparation fails the test.
        Action act;
        switch (what)
        {
            case "a tween that already started":
                host.Step();
                act = () => Tweens.Sequence(host.World).Append(tween);
                break;
            case "a killed tween":
                tween.Kill();
                act = () => sequence.Join(tween);
                break;
            case "a tween in another sequence":
                Tweens.Sequence(host.World).Append(tween);
                act = () => sequence.Insert(0f, tween);
                break;
            case "anything once the sequence started":
                // The interval keeps the sequence running past the step; an empty one would
                // already have completed.
                sequence.AppendInterval(1f);
                host.Step();
                act = () => sequence.Append(probe.To(1f, 1f));
                break;
            case "anything once the sequence is inside another":
                // The outer timeline is laid out from the inner duration, so the inner one is
                // closed to changes from here on. The same goes for an item's delay and loops.
                Tweens.Sequence(host.World).Append(sequence);
                act = () => sequence.AppendCallback(() => { });
                break;
            case "the delay of an item":
                sequence.Append(tween);
                act = () => tween.SetDelay(1f);
                break;
            case "the loops of an item":
                sequence.Append(tween);
                act = () => tween.SetLoops(2);
                break;
            case "an endless tween":
                // An endless item has no end, so the timeline would have no finite duration.
                act = () => sequence.Append(tween.SetLoops(-1));
                break;
            case "the sequence itself":
                act = () => sequence.Append(sequence);
                break;
            case "a tween of another world":
                act = () => sequence.Append(new Probe(other).To(1f, 1f));
                break;
            case "a negative position":
                act = () => sequence.Insert(-1f, tween);
                break;
            // Serves "a negative interval".
            default:
                act = () => sequence.AppendInterval(-0.5f);
                break;
        }

        Assert.Throws(expected, act);
    }
}
