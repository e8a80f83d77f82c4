/*
 * Pins down when coroutines start, resume and stop in the engine's frame loop. Each test starts a
 * local iterator on a component inside a headless world, advances the world by frames or seconds,
 * and checks counters, frame numbers or journal entries that the iterator writes into captured
 * variables. Starting a routine runs it at once up to its first wait; later parts run inside host
 * steps, at the point in the frame that the yielded object calls for. The expected numbers depend
 * on that and on the frame count being 0 before the first step.
 */
using System.Collections;
using TolviDressUp.Engine;
using TolviDressUp.Tests.Engine.Support;

namespace TolviDressUp.Tests.Engine;

public sealed class RoutineTests
{
    /// <summary>
    /// Two frames have run when the routine starts, so its first part records 2 before
    /// StartCoroutine returns. Each null then costs one frame, and the routine ends in the same
    /// resume that records 4.
    /// </summary>
    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndResumesNextFrameOnNull()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject(host.World, "A").AddComponent<RoutineHost>();
        var frames = new List<int>();

        IEnumerator Body()
        {
            frames.Add(host.World.Time.FrameCount);
            yield return null;
            frames.Add(host.World.Time.FrameCount);
            yield return null;
            frames.Add(host.World.Time.FrameCount);
        }

        host.RunFrames(2);
        var routine = runner.StartCoroutine(Body());
        Assert.Equal([2], frames);

        host.Step();
        Assert.Equal([2, 3], frames);
        host.Step();
        Assert.Equal([2, 3, 4], frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void RoutinesResumeAfterUpdateAndBeforeLateUpdate()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var probe = new GameObject(host.World, "A").AddComponent<LifecycleProbe>(p => p.Journal = journal);

        IEnumerator Body()
        {
            yield return null;
            journal.Add("routine");
        }

        // This first frame gets the probe's start-up callbacks out of the way, and the journal is
        // cleared after the routine starts so that only the next frame is compared.
        host.Step();
        probe.StartCoroutine(Body());
        journal.Clear();
        host.Step(0.01);
        // Fixed updates are filtered out because whether one falls into this frame depends on
        // accumulated time, which is not the subject here.
        Assert.Equal(["A.Update", "routine", "A.LateUpdate"], journal.Where(e => e != "A.FixedUpdate"));
    }

    /// <summary>
    /// Routines are resumed after Update, so one started during Update could be picked up again in
    /// the same frame. The null wait must still last until the next frame.
    /// </summary>
    [Fact]
    public void ARoutineStartedInUpdateResumesOnTheNextFrame()
    {
        using var host = new HeadlessHost();
        var resumedAt = -1;
        var startedAt = -1;

        IEnumerator Body(Component owner)
        {
            yield return null;
            resumedAt = owner.Time.FrameCount;
        }

        new GameObject(host.World, "A").AddComponent<LifecycleProbe>(p => p.WhenUpdate = self =>
        {
            // Update runs every frame, so this guard starts the routine once and keeps startedAt
            // at the first frame.
            if (startedAt < 0)
            {
                startedAt = self.Time.FrameCount;
                self.StartCoroutine(Body(self));
            }
        });

        host.RunFrames(3);
        Assert.Equal(startedAt + 1, resumedAt);
    }

    /// <summary>
    /// The checks sit on both sides of the half second: 0.45 is too early, and 0.55 in total is
    /// past it.
    /// </summary>
    [Fact]
    public void WaitForSecondsCountsScaledTime()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject(host.World, "A").AddComponent<RoutineHost>();
        var done = false;

        IEnumerator Body()
        {
            yield return new WaitForSeconds(0.5f);
            done = true;
        }

        runner.StartCoroutine(Body());
        host.RunSeconds(0.45);
        Assert.False(done);
        host.RunSeconds(0.1);
        Assert.True(done);
    }

    [Fact]
    public void WaitForSecondsNeverEndsWhileTimeIsStopped()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject(host.World, "A").AddComponent<RoutineHost>();
        var done = false;

        IEnumerator Body()
        {
            yield return new WaitForSeconds(0.1f);
            done = true;
        }

        // With a scale of 0 the five seconds add nothing to scaled time, so even a 0.1 second wait
        // can't end. Restoring the scale lets the same wait finish without restarting the routine.
        host.World.Time.TimeScale = 0f;
        runner.StartCoroutine(Body());
        host.RunSeconds(5);
        Assert.False(done);

        host.World.Time.TimeScale = 1f;
        host.RunSeconds(0.2);
        Assert.True(done);
    }

    [Fact]
    public void WaitForSecondsRunsFasterWithAHigherTimeScale()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject(host.World, "A").AddComponent<RoutineHost>();
        var done = false;

        IEnumerator Body()
        {
            yield return new WaitForSeconds(1f);
            done = true;
        }

        host.World.Time.TimeScale = 4f;
        runner.StartCoroutine(Body());
        // 0.3 seconds at four times the speed give 1.2 scaled seconds, enough for the one second
        // wait.
        host.RunSeconds(0.3);
        Assert.True(done);
    }

    [Fact]
    public void WaitForSecondsRealtimeEndsWhileTimeIsStopped()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject(host.World, "A").AddComponent<RoutineHost>();
        var done = false;

        IEnumerator Body()
        {
            yield return new WaitForSecondsRealtime(0.5f);
            done = true;
        }

        host.World.Time.TimeScale = 0f;
        runner.StartCoroutine(Body());
        host.RunSeconds(0.45);
        Assert.False(done);
        host.RunSeconds(0.1);
        Assert.True(done);
        // Scaled time never moved, so the wait can only have been measured in real time.
        Assert.Equal(0.0, host.World.Time.Elapsed);
    }

    /// <summary>
    /// The due time must belong to the waiting routine and not to the wait object. If the object
    /// stored it, the second routine would disturb the first or end along with it.
    /// </summary>
    [Fact]
    public void OneSharedWaitServesRoutinesStartedAtDifferentTimes()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject(host.World, "A").AddComponent<RoutineHost>();
        var shared = new WaitForSeconds(0.5f);
        var ends = new Dictionary<string, double>();

        IEnumerator Body(string name)
        {
            yield return shared;
            ends[name] = host.World.Time.Elapsed;
        }

        runner.StartCoroutine(Body("first"));
        host.RunSeconds(0.25);
        runner.StartCoroutine(Body("second"));
        host.RunSeconds(1);

        // The first routine starts at 0 and is due at 0.5, the second starts at 0.25 and is due at
        // 0.75. The extra 0.02 leaves room for ending on the first frame past the due time.
        Assert.InRange(ends["first"], 0.5, 0.52);
        Assert.InRange(ends["second"], 0.75, 0.77);
    }

    [Fact]
    public void WaitForEndOfFrameResumesAfterTheFrameWasDrawn()
    {
        using var host = new HeadlessHost();
        Stage.AddCamera(host.World);
        var dress = Stage.AddSprite(host.World, "Dress");
        // The sprite stays hidden for the first frame, so finding it in a later frame proves that
        // the routine saw the new picture and not the previous one.
        dress.Enabled = false;
        host.Step();
        // Each entry holds the frame number, the number of frames drawn so far and whether the
        // dress was in the latest drawing.
        var seen = new List<(int Frame, int Drawn, bool DressDrawn)>();

        IEnumerator Body(Component owner)
        {
            yield return new WaitForEndOfFrame();
            seen.Add((owner.Time.FrameCount, host.Graphics.FramesDrawn, host.LastFrame[0].Items.Any(i => i.Source == dress)));
            yield return new WaitForEndOfFrame();
            seen.Add((owner.Time.FrameCount, host.Graphics.FramesDrawn, host.LastFrame[0].Items.Any(i => i.Source == dress)));
        }

        var started = false;
        new GameObject(host.World, "Shower").AddComponent<LifecycleProbe>(p => p.WhenUpdate = self =>
        {
            if (!started)
            {
                started = true;
                // The dress is shown in the same Update that starts the routine, so it must
                // already be part of this frame's drawing when the first wait ends.
                dress.Enabled = true;
                self.StartCoroutine(Body(self));
            }
        });

        host.Step();
        // This is the second step, and the count of 2 shows that drawing was finished before the
        // resume. The second wait, asked for at the end of this frame, must not be met until the
        // end of frame 3.
        Assert.Equal([(2, 2, true)], seen);
        host.Step();
        Assert.Equal([(2, 2, true), (3, 3, true)], seen);
    }

    /// <summary>
    /// No frame is in progress when the wait is asked for. Three frames are already drawn, so
    /// resuming at once would record 3, and waiting for the next frame's end records 4.
    /// </summary>
    [Fact]
    public void WaitForEndOfFrameAskedBetweenFramesResumesAtTheEndOfTheNextFrame()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject(host.World, "A").AddComponent<RoutineHost>();
        host.RunFrames(3);
        var resumed = new List<int>();

        IEnumerator Body()
        {
            yield return new WaitForEndOfFrame();
            resumed.Add(host.Graphics.FramesDrawn);
        }

        runner.StartCoroutine(Body());
        host.Step();
        Assert.Equal([4], resumed);
    }

    /// <summary>
    /// The wait must end within the fixed step itself, which the InFixedStep flag confirms, and
    /// after the components' FixedUpdate but before Update.
    /// </summary>
    [Fact]
    public void WaitForFixedUpdateResumesInsideTheNextFixedStepAfterItsFixedUpdates()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var probe = new GameObject(host.World, "A").AddComponent<LifecycleProbe>(p => p.Journal = journal);
        var inFixedStep = new List<bool>();

        IEnumerator Body()
        {
            yield return new WaitForFixedUpdate();
            inFixedStep.Add(host.World.Time.InFixedStep);
            journal.Add("routine");
        }

        probe.StartCoroutine(Body());
        journal.Clear();

        // 0.01 s is not a fixed step yet.
        host.Step(0.01);
        Assert.Empty(inFixedStep);

        // Together with the 0.01 left over from the previous frame this makes 0.025 seconds,
        // enough for one fixed step.
        host.Step(0.015);
        Assert.Equal([true], inFixedStep);
        // The first LateUpdate closes the frame without a fixed step, so skipping past it leaves
        // only the entries of the second frame.
        Assert.Equal(["A.FixedUpdate", "routine", "A.Update", "A.LateUpdate"], journal.Skip(journal.IndexOf("A.LateUpdate") + 1));
    }

    /// <summary>
    /// The condition is false for five frames and turns true between frames, so the routine must go
    /// on in frame 6 without a further frame of delay.
    /// </summary>
    [Fact]
    public void WaitUntilResumesOnTheFrameTheConditionHolds()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject(host.World, "A").AddComponent<RoutineHost>();
        var open = false;
        var resumedAt = -1;

        IEnumerator Body()
        {
            yield return new WaitUntil(() => open);
            resumedAt = host.World.Time.FrameCount;
        }

        runner.StartCoroutine(Body());
        host.RunFrames(5);
        Assert.Equal(-1, resumedAt);

        open = true;
        host.Step();
        Assert.Equal(6, resumedAt);
    }

    /// <summary>
    /// Yielding a plain iterator runs it as part of the same routine. Inner starts in frame 0
    /// together with Outer, its two nulls lead to frame 2, and Outer goes on in that same frame. An
    /// extra frame on entry or return would change these numbers.
    /// </summary>
    [Fact]
    public void ANestedIteratorRunsInsideTheRoutineWithoutLosingAFrame()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject(host.World, "A").AddComponent<RoutineHost>();
        var journal = new List<string>();

        IEnumerator Inner()
        {
            journal.Add($"inner start {host.World.Time.FrameCount}");
            yield return null;
            yield return null;
            journal.Add($"inner end {host.World.Time.FrameCount}");
        }

        IEnumerator Outer()
        {
            journal.Add($"outer start {host.World.Time.FrameCount}");
            yield return Inner();
            journal.Add($"outer end {host.World.Time.FrameCount}");
        }

        var routine = runner.StartCoroutine(Outer());
        host.RunFrames(4);

        Assert.Equal(["outer start 0", "inner start 0", "inner end 2", "outer end 2"], journal);
        Assert.False(routine.IsRunning);
    }

    /// <summary>
    /// Unlike a plain iterator, the inner routine is started separately, on a component of another
    /// object, and the outer one waits for it to finish.
    /// </summary>
    [Fact]
    public void YieldingAnotherRoutineWaitsUntilItFinishes()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject(host.World, "A").AddComponent<RoutineHost>();
        var helper = new GameObject(host.World, "B").AddComponent<RoutineHost>();
        var innerEnd = -1;
        var outerEnd = -1;

        IEnumerator Inner()
        {
            yield return new WaitForSeconds(0.2f);
            innerEnd = host.World.Time.FrameCount;
        }

        IEnumerator Outer()
        {
            yield return helper.StartCoroutine(Inner());
            outerEnd = host.World.Time.FrameCount;
        }

        runner.StartCoroutine(Outer());
        host.RunUntil(() => innerEnd >= 0);
        Assert.Equal(-1, outerEnd);
        host.RunFrames(2);
        // The outer routine may follow in the frame where the inner one ends or in the next,
        // depending on the order in which the two are resumed, but no later.
        Assert.InRange(outerEnd, innerEnd, innerEnd + 1);
    }

    /// <summary>
    /// A stopped routine counts as finished for whoever waits on it. Otherwise the outer routine
    /// would hang forever, as the inner loop has no end of its own.
    /// </summary>
    [Fact]
    public void AWaitingRoutineGoesOnWhenTheRoutineItWaitsForIsStopped()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject(host.World, "A").AddComponent<RoutineHost>();
        var done = false;

        IEnumerator Forever()
        {
            while (true)
            {
                yield return null;
            }
        }

        var inner = runner.StartCoroutine(Forever());

        IEnumerator Outer()
        {
            yield return inner;
            done = true;
        }

        runner.StartCoroutine(Outer());
        host.RunFrames(5);
        Assert.False(done);

        runner.StopCoroutine(inner);
        host.RunFrames(2);
        Assert.True(done);
    }

    [Fact]
    public void StopCoroutineStopsOnlyThatRoutine()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject(host.World, "A").AddComponent<RoutineHost>();
        var counts = new int[2];

        IEnumerator Count(int slot)
        {
            while (true)
            {
                counts[slot]++;
                yield return null;
            }
        }

        var first = runner.StartCoroutine(Count(0));
        var second = runner.StartCoroutine(Count(1));
        host.RunFrames(2);
        runner.StopCoroutine(first);
        host.RunFrames(3);

        Assert.False(first.IsRunning);
        Assert.True(second.IsRunning);
        // The count is 1 at the start plus 2 frames, making 3 before the stop. The other routine
        // keeps going for 3 more frames and reaches 6.
        Assert.Equal(3, counts[0]);
        Assert.Equal(6, counts[1]);
    }

    /// <summary>
    /// Routines belong to the component that started them, so neither a direct stop nor a general
    /// one from another component has an effect.
    /// </summary>
    [Fact]
    public void AComponentCannotStopAnotherComponentsRoutine()
    {
        using var host = new HeadlessHost();
        var owner = new GameObject(host.World, "A").AddComponent<RoutineHost>();
        var stranger = new GameObject(host.World, "B").AddComponent<RoutineHost>();

        IEnumerator Forever()
        {
            while (true)
            {
                yield return null;
            }
        }

        var routine = owner.StartCoroutine(Forever());
        stranger.StopCoroutine(routine);
        stranger.StopAllCoroutines();
        host.Step();

        Assert.True(routine.IsRunning);
    }

    [Fact]
    public void StopAllCoroutinesStopsEveryRoutineOfTheComponentOnly()
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "A");
        var runner = go.AddComponent<RoutineHost>();
        // Both components sit on the same object, which shows that StopAllCoroutines works per
        // component and not per object.
        var neighbour = go.AddComponent<LifecycleProbe>();

        IEnumerator Forever()
        {
            while (true)
            {
                yield return new WaitForSeconds(0.1f);
            }
        }

        var a = runner.StartCoroutine(Forever());
        var b = runner.StartCoroutine(Forever());
        var c = neighbour.StartCoroutine(Forever());
        runner.StopAllCoroutines();
        host.RunFrames(20);

        Assert.False(a.IsRunning);
        Assert.False(b.IsRunning);
        Assert.True(c.IsRunning);
    }

    [Fact]
    public void ARoutineCanStopItself()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject(host.World, "A").AddComponent<RoutineHost>();
        var steps = 0;
        Routine? self = null;

        IEnumerator Body()
        {
            // The first part runs inside StartCoroutine, before its result is assigned to self.
            // Without this wait, StopCoroutine would be given null.
            yield return null;
            steps++;
            // Stopping does not cut off the code that is running: the iterator continues to its
            // next yield and is then not resumed, so steps stays at 1.
            runner.StopCoroutine(self);
            yield return null;
            steps++;
        }

        self = runner.StartCoroutine(Body());
        host.RunFrames(4);

        Assert.Equal(1, steps);
        Assert.False(self.IsRunning);
    }

    [Fact]
    public void ARoutineWhoseLastStepHidesItsOwnObjectEndsThere()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject(host.World, "A").AddComponent<RoutineHost>();
        var nested = false;

        IEnumerator Inner()
        {
            yield return null;
            nested = true;
            // This stops the routine while one of its own steps is still executing, and from a
            // nested iterator. When Inner then ends, the scheduler must notice the stop instead of
            // returning to Body.
            runner.GameObject.SetActive(false);
        }

        IEnumerator Body()
        {
            yield return null;
            yield return Inner();
        }

        var routine = runner.StartCoroutine(Body());
        host.RunFrames(4);

        Assert.True(nested);
        Assert.False(routine.IsRunning);
        Assert.False(runner.GameObject.ActiveSelf);
    }

    /// <summary>
    /// These names choose the interruption in the switch below. It has no default arm, so a name
    /// without a case would interrupt nothing and fail the IsRunning check.
    /// </summary>
    public static TheoryData<string> Interruptions => ["parent inactive", "object inactive", "component destroyed", "object destroyed", "parent destroyed"];

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void DeactivatingOrDestroyingStopsTheRoutinesOfTheComponentsBelow(string interruption)
    {
        using var host = new HeadlessHost();
        var parent = new GameObject(host.World, "Parent");
        var child = new GameObject(host.World, "Child", parent.Transform);
        var runner = child.AddComponent<RoutineHost>();
        var ticks = 0;

        IEnumerator Tick()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }

        var routine = runner.StartCoroutine(Tick());
        host.RunFrames(2);
        // The interruption happens between frames, so not a single tick may be added after this
        // point.
        var before = ticks;

        switch (interruption)
        {
            case "parent inactive":
                // The child's own active flag is untouched here, so the routine must stop because
                // of its parent's state.
                parent.SetActive(false);
                break;
            case "object inactive":
                child.SetActive(false);
                break;
            case "component destroyed":
                Component.Destroy(runner);
                break;
            case "object destroyed":
                Component.Destroy(child);
                break;
            case "parent destroyed":
                Component.Destroy(parent);
                break;
        }

        host.RunFrames(3);
        Assert.False(routine.IsRunning);
        Assert.Equal(before, ticks);

        // Coming back does not pick the old routine up again.
        parent.SetActive(true);
        // In the destroy cases some of these calls reach objects that are already destroyed, and
        // they must not throw.
        child.SetActive(true);
        host.RunFrames(2);
        Assert.Equal(before, ticks);
    }

    /// <summary>
    /// The routine ticks at its start in frame 0 and again in frame 1. In frame 2 the destroy
    /// happens during Update, before routines are resumed, so the tick for frame 2 must not occur
    /// even though the frame is still going on.
    /// </summary>
    [Fact]
    public void ADestroyInUpdateStopsTheRoutinesOfThatObjectTheSameFrame()
    {
        using var host = new HeadlessHost();
        var victim = new GameObject(host.World, "Victim");
        var runner = victim.AddComponent<RoutineHost>();
        var ticks = new List<int>();

        IEnumerator Tick()
        {
            while (true)
            {
                ticks.Add(host.World.Time.FrameCount);
                yield return null;
            }
        }

        runner.StartCoroutine(Tick());
        new GameObject(host.World, "Killer").AddComponent<LifecycleProbe>(p => p.WhenUpdate = self =>
        {
            if (self.Time.FrameCount == 2)
            {
                Component.Destroy(victim);
            }
        });

        host.RunFrames(4);
        Assert.Equal([0, 1], ticks);
    }

    /// <summary>
    /// Switching off a component differs from deactivating its object: the routine continues, with
    /// one tick at the start and one for each of the three frames.
    /// </summary>
    [Fact]
    public void DisablingOnlyTheComponentLetsItsRoutinesRunOn()
    {
        using var host = new HeadlessHost();
        var runner = new GameObject(host.World, "A").AddComponent<RoutineHost>();
        var ticks = 0;

        IEnumerator Tick()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }

        var routine = runner.StartCoroutine(Tick());
        runner.Enabled = false;
        host.RunFrames(3);

        Assert.True(routine.IsRunning);
        Assert.Equal(4, ticks);
    }

    /// <summary>
    /// The call still returns a routine object, so callers need no null check, but it is not
    /// running, and the single error line is the only notice.
    /// </summary>
    [Fact]
    public void ARoutineOnAnInactiveObjectDoesNotStartAndSaysSo()
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "A");
        var runner = go.AddComponent<RoutineHost>();
        go.SetActive(false);
        var ran = false;

        IEnumerator Body()
        {
            ran = true;
            // A yield statement makes this method an iterator, so its body runs only when the
            // scheduler advances it. That lets the ran flag show whether even the first part was
            // executed.
            yield break;
        }

        var routine = runner.StartCoroutine(Body());

        Assert.False(ran);
        Assert.False(routine.IsRunning);
        Assert.Equal(1, Stage.Errors(host));
    }
}
