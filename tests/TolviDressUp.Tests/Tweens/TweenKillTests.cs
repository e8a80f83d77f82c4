/*
 * Pins down how tweens end early: by their own Kill or Complete, by target, by id, all at once, or
 * from inside a callback while the manager is updating. Probes supply a float to animate and a
 * journal whose entries carry the frame number, such as "kill@20", so one comparison covers which
 * callbacks ran, when and in what order. A plain kill raises only the kill callback, while a
 * completing kill sets the end value, raises completion and then raises kill. The later tests
 * re-enter the tween system from its own callbacks, where order within a frame matters.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Tweening;

public sealed class TweenKillTests
{
    [Fact]
    public void KillStopsWhereTheTweenIsWithoutCompletion()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        var tween = probe.Watch(probe.To(1f, 1f), updates: true);
        host.RunFrames(20);
        var held = probe.Value;

        tween.Kill();
        // The second kill must do nothing, so the journal still holds a single kill entry.
        tween.Kill();
        host.RunFrames(60);

        Assert.Equal(held, probe.Value);
        Assert.Equal("kill@20", probe.Journal[^1]);
        // Twenty updates and one kill make 21 entries, which leaves no room for a completion.
        Assert.Equal(21, probe.Journal.Count);
        Assert.False(tween.IsActive);
        Assert.False(tween.IsPlaying);
        Assert.Equal(0, host.World.Tweens.ActiveCount);
    }

    [Fact]
    public void KillWithCompleteJumpsToTheEndAndRaisesCompletionFirst()
    {
        using var host = new HeadlessHost();
        // Neither 1.1 nor 0.2 is exact in binary, so adding the full difference to the start may
        // miss 0.2 slightly. The exact check below needs the end value itself to be assigned.
        var probe = new Probe(host) { Value = 1.1f };
        var seen = float.NaN;
        // Watch also journals completions, yet one entry is expected, so this OnComplete has to
        // replace the callback set by Watch. Reading the value inside it proves the end value is
        // in place before completion is raised.
        var tween = probe.Watch(probe.To(0.2f, 1f)).OnComplete(() =>
        {
            seen = probe.Value;
            probe.Note("complete");
        });
        host.RunFrames(20);

        tween.Kill(complete: true);
        host.RunFrames(60);

        Assert.Equal(0.2f, seen);
        Assert.Equal(["complete@20", "kill@20"], probe.Journal);
    }

    [Fact]
    public void CompletingATweenThatHasNotStartedTakesItsStartValueThenJumpsToTheEnd()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host) { Value = 3f };
        // The tween is relative and still waiting when completed, so it must read its start of 3
        // at that moment and end on 3 + 1 = 4. The five-second delay is skipped and both callbacks
        // run at frame 0.
        var tween = probe.Watch(probe.To(1f, 1f).SetRelative().SetDelay(5f));

        tween.Complete();

        Assert.Equal(4f, probe.Value);
        Assert.Equal(["complete@0", "kill@0"], probe.Journal);
    }

    [Fact]
    public void KillingByTargetEndsOnlyThatTargetsTweensInsideSequencesToo()
    {
        using var host = new HeadlessHost();
        var a = new GameObject(host.World, "a").Transform;
        var b = new GameObject(host.World, "b").Transform;
        var move = a.DOMoveX(10f, 1f);
        var scale = a.DOScale(2f, 1f);
        var other = b.DOMoveX(10f, 1f);
        var inSequence = a.DOMoveY(10f, 1f);
        // The sequence holds one tween for each target, so killing by target has to reach inside
        // it without ending the sequence itself.
        var sequence = Tweens.Sequence(host.World).Append(inSequence).Join(b.DOMoveY(10f, 1f));
        host.RunFrames(10);

        var killed = a.DOKill();
        host.RunFrames(10);

        // The move, the scale and the item inside the sequence make three.
        Assert.Equal(3, killed);
        Assert.False(move.IsActive || scale.IsActive || inSequence.IsActive);
        Assert.True(other.IsActive && sequence.IsActive);
        // Transform a stopped rising after 10 frames, while b went on for 20, so the sequence
        // still plays its other item.
        Assert.True(b.Position.Y > a.Position.Y);
    }

    [Fact]
    public void KillingByTargetWithCompleteSetsTheEndValues()
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "a");
        var renderer = go.AddComponent<SpriteRenderer>();
        go.Transform.DOLocalMove(new Vector3(1f, 2f, 3f), 1f);
        renderer.DOFade(0.25f, 1f);
        host.RunFrames(5);

        // The transform and the renderer are separate targets although they share a game object,
        // so each call ends one tween.
        Assert.Equal(1, host.World.Tweens.Kill(go.Transform, complete: true));
        Assert.Equal(1, renderer.DOKill(complete: true));

        Assert.Equal(new Vector3(1f, 2f, 3f), go.Transform.LocalPosition);
        Assert.Equal(0.25f, renderer.Color.A);
    }

    [Fact]
    public void CompletingAnItemThatAlreadyFinishedInItsSequenceDoesNotCompleteItAgain()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        var first = probe.Watch(probe.To(1f, 0.5f).SetTarget(probe));
        var sequence = Tweens.Sequence(host.World).Append(first).Append(new Probe(host).To(1f, 1f));
        // At frame 45 the first item has been done since frame 30, but its sequence is still
        // running the second.
        host.RunFrames(45);

        // The finished item still counts as killed, and its kill callback comes only now, at frame
        // 45. Completion was already raised at frame 30 and must not be repeated.
        Assert.Equal(1, host.World.Tweens.Kill(probe, complete: true));

        Assert.Equal(["complete@30", "kill@45"], probe.Journal);
        Assert.True(sequence.IsActive);
    }

    [Fact]
    public void KillingByIdAndKillingEverything()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        var first = probe.To(1f, 1f).SetId("pulse");
        var second = probe.To(1f, 1f).SetId("pulse");
        // Ids are compared as values of any type: a string and a number are both used here.
        var third = probe.To(1f, 1f).SetId(7);

        Assert.Equal(2, host.World.Tweens.KillById("pulse"));
        Assert.True(third.IsActive);
        Assert.Equal(1, host.World.Tweens.KillAll());
        Assert.False(first.IsActive || second.IsActive || third.IsActive);
        Assert.Equal(0, host.World.Tweens.KillAll());
    }

    [Fact]
    public void ATweenKilledFromItsOwnUpdateRaisesNoCompletion()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        // The variable is declared first so that the lambda can capture it. It is assigned before
        // any frame runs, so the callback does not see null.
        Tween<float>? tween = null;
        tween = probe.Watch(probe.To(1f, 0.5f)).OnUpdate(() =>
        {
            if (host.World.Time.FrameCount == 10)
            {
                tween!.Kill();
            }
        });

        host.RunFrames(60);

        Assert.Equal(["kill@10"], probe.Journal);
    }

    [Fact]
    public void ATweenCompletedFromItsOwnCallbacksCompletesOnce()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(host);
        Tween<float>? tween = null;
        // Completion is requested again from within itself: the update callback kills with
        // completion, which raises OnComplete, which calls Complete once more. The inner call must
        // have no effect, leaving one completion and one kill on frame 1.
        tween = probe.To(1f, 1f)
            .OnUpdate(() => tween!.Kill(complete: true))
            .OnComplete(() =>
            {
                probe.Note("complete");
                tween!.Complete();
            })
            .OnKill(() => probe.Note("kill"));

        host.RunFrames(5);

        Assert.Equal(["complete@1", "kill@1"], probe.Journal);
        Assert.Equal(1f, probe.Value);
    }

    [Fact]
    public void ATweenKilledByAnotherInTheSameFrameDoesNotMoveAgain()
    {
        using var host = new HeadlessHost();
        var (killer, victim) = (new Probe(host), new Probe(host));
        Tween<float>? doomed = null;
        // The killer is made before the victim, and the test relies on it being updated first: its
        // callback on frame 10 ends the victim before the victim's own turn.
        killer.To(1f, 1f).OnUpdate(() =>
        {
            if (host.World.Time.FrameCount == 10)
            {
                doomed!.Kill();
            }
        });
        doomed = victim.To(1f, 1f);
        host.RunFrames(9);
        var atNine = victim.Value;

        host.RunFrames(10);

        // The value from frame 9 must still stand, so a tween killed earlier in the same pass is
        // skipped.
        Assert.Equal(atNine, victim.Value);
    }

    [Fact]
    public void ATweenMadeInACompletionCallbackStartsOnTheNextFrameFromTheEndValue()
    {
        using var host = new HeadlessHost();
        host.World.Tweens.DefaultEase = Ease.Linear;
        var probe = new Probe(host);
        // The first tween ends on frame 60 and its callback makes the second, which must wait
        // until frame 61. It starts from 1, so its first step gives 1 + 2/60, and its sixtieth
        // falls on frame 120.
        probe.To(1f, 1f).OnComplete(() => probe.Watch(probe.To(3f, 1f), updates: true));

        host.RunFrames(61);
        Assert.Equal(["update@61"], probe.Journal);
        Assert.Equal(1f + (2f / 60f), probe.Value, 1e-4f);

        host.RunFrames(60);
        Assert.Equal(["complete@120", "kill@120"], probe.Journal.TakeLast(2));
        Assert.Equal(3f, probe.Value);
    }

    [Fact]
    public void KillingEverythingFromACallbackInTheMiddleOfTheUpdateIsSafe()
    {
        using var host = new HeadlessHost();
        var probes = Enumerable.Range(0, 5).Select(_ => new Probe(host)).ToList();
        var tweens = probes.Select(p => p.Watch(p.To(1f, 1f))).ToList();
        // The flag limits the body to one run, so the callback cannot kill the new tween or start
        // another one.
        var once = false;
        tweens[2].OnUpdate(() =>
        {
            if (!once)
            {
                once = true;
                // Called from the third of five tweens, this ends two already updated in this
                // pass, the one being updated and two still to come. All must finish on frame 1,
                // each just once.
                host.World.Tweens.KillAll(complete: true);
                probes[0].To(5f, 1f);
            }
        });

        host.RunFrames(3);

        Assert.All(probes, p => Assert.Equal(["complete@1", "kill@1"], p.Journal));
        // The tween made right after the mass kill is the one left. It is not watched, so it adds
        // nothing to the journals.
        Assert.Equal(1, host.World.Tweens.ActiveCount);
    }

    [Fact]
    public void ASequenceKilledFromItsOwnCallbackStopsThere()
    {
        using var host = new HeadlessHost();
        host.World.Tweens.DefaultEase = Ease.Linear;
        var (x, y) = (new Probe(host), new Probe(host));
        Sequence? sequence = null;
        // The callback and y's tween both sit at 0.5 seconds, with the callback added first.
        // Killing the sequence there must stop the rest of that step, so y stays at 0 while x
        // keeps its halfway value.
        sequence = x.Watch(Tweens.Sequence(host.World)
            .Append(x.To(1f, 1f))
            .InsertCallback(0.5f, () => sequence!.Kill())
            .Insert(0.5f, y.To(1f, 0.5f)));

        host.RunFrames(60);

        Assert.Equal(0.5f, x.Value, 1e-3f);
        Assert.Equal(0f, y.Value);
        Assert.Equal(["kill@30"], x.Journal);
    }
}
