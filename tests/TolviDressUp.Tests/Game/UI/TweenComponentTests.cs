/*
 * Tests the animation components and helpers: sequenced and single tweens, counters, breathing,
 * the shared busy flag and the animator trigger. Each test sets up an object in a fresh host, runs
 * it for chosen times, and compares scale, position or callbacks with what should hold by then.
 * The busy flag is static, so the tests that read it reset it first.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Game.UI;

[Collection(GameSingletonCollection.Name)]
public sealed class TweenComponentTests
{
    [Fact]
    public void AMoveJoinedByAFadeRunTogetherThenThePauseThenCompletion()
    {
        using var host = new HeadlessHost();
        var go = RectTransform.NewObject(host.World, "Panel");
        var group = go.AddComponent<CanvasGroup>();
        var completed = -1.0;
        var system = go.AddComponent<NewTweenSystem>(s =>
        {
            s.tweenLists.Add(new TweenList { animationType = AnimationType.Move, moveFrom = Vector3.Zero, moveTo = new Vector3(10f, 0f, 0f), duration = 1f, ease = Ease.Linear });
            // Join makes the fade start with the move instead of after it. The sequence is
            // therefore 1 s of both plus the 0.5 s pause, 1.5 s in all.
            s.tweenLists.Add(new TweenList { animationType = AnimationType.Fade, fadeFrom = 0f, fadeTo = 1f, duration = 1f, addType = AddType.Join, ease = Ease.Linear });
            s.tweenLists.Add(new TweenList { animationType = AnimationType.None, duration = 0.5f });
        });
        system.completeCallback.AddListener(() => completed = host.World.Time.UnscaledElapsed);

        host.RunSeconds(0.5);
        // Halfway through a linear second, x is near 5 and alpha near 0.5; the margins allow for
        // frame timing.
        Assert.InRange(go.Transform.Position.X, 4.5f, 5.5f);
        Assert.InRange(group.Alpha, 0.45f, 0.55f);

        host.RunSeconds(0.6);
        Assert.Equal(10f, go.Transform.Position.X, 3);
        Assert.Equal(1f, group.Alpha, 3);
        // At 1.1 s both animations are done but the pause is still running, so completion has not
        // been reported.
        Assert.Equal(-1.0, completed);

        host.RunSeconds(0.5);
        Assert.InRange(completed, 1.45, 1.55);
    }

    [Fact]
    public void ReEnablingAnAutoStartElementRestartsFromItsFromValues()
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "Badge");
        go.AddComponent<TweenSystem>(t =>
        {
            t.isAutoStart = true;
            t.animationType = AnimationType.Scale;
            t.scaleFrom = new Vector3(0.5f, 0.5f, 1f);
            t.scaleTo = Vector3.One;
            t.duration = 1f;
        });
        host.RunSeconds(1.2);
        Assert.Equal(1f, go.Transform.LocalScale.X, 3);

        go.SetActive(false);
        go.SetActive(true);
        // No frame has run since the object was switched on, so enabling itself must put the start
        // value back.
        Assert.Equal(0.5f, go.Transform.LocalScale.X, 3);
        host.RunSeconds(0.2);
        Assert.InRange(go.Transform.LocalScale.X, 0.5f, 0.99f);
    }

    [Fact]
    public void ACounterRisesToItsEnd()
    {
        using var host = new HeadlessHost();
        var values = new List<float>();
        TweenList? initialised = null;
        var step = new TweenList { animationType = AnimationType.Counter, counterFrom = 0f, counterTo = 100f, duration = 0.5f };
        step.OnInitCounter.AddListener(s => initialised = s);
        step.OnUpdateCounter.AddListener(values.Add);
        new GameObject(host.World, "Coins").AddComponent<NewTweenSystem>(s => s.tweenLists.Add(step));

        host.RunSeconds(0.7);

        Assert.Same(step, initialised);
        Assert.True(values.Count > 5);
        // Comparing the list with its sorted copy proves that the counter never steps back. More
        // than five values show that it moves gradually, and the last must be exactly 100.
        Assert.Equal(values.OrderBy(v => v), values);
        Assert.Equal(100f, values[^1]);
        Assert.Equal(100f, step.counterValue);
    }

    [Fact]
    public void BreathingAlternatesBetweenItsTwoScales()
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "Cat");
        go.AddComponent<Breathing>();

        host.RunSeconds(1.1);
        // The looks at 1.1, 2.3 and 3.5 s fall on alternating scales, larger, normal and larger
        // again, and each is compared exactly.
        Assert.Equal(new Vector3(1.01f, 1.02f, 1f), go.Transform.LocalScale);
        host.RunSeconds(1.2);
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
        host.RunSeconds(1.2);
        Assert.Equal(new Vector3(1.01f, 1.02f, 1f), go.Transform.LocalScale);

        // Stopping while enlarged must still bring the object back to its normal scale rather than
        // freeze it there.
        go.GetComponent<Breathing>()!.canBreathing = false;
        host.RunSeconds(1.6);
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
    }

    [Fact]
    public void TheBusyFlagStaysUntilTheLastOfTwoOverlappingPopupsEnds()
    {
        using var host = new HeadlessHost();
        // The flag is shared by all animations, so leftovers from earlier tests are cleared first.
        TweenUtil.Reset();
        var quick = new GameObject(host.World, "Quick");
        var slow = new GameObject(host.World, "Slow");

        TweenUtil.DoPopupOpen(0.4f, 1f, 1f, slow);
        TweenUtil.DoPopupOpen(0.4f, 1f, 0.3f, quick);
        Assert.True(TweenUtil.isTweening);
        // The opening scale is applied at once, before any frame runs.
        Assert.Equal(0.4f, quick.Transform.LocalScale.X);

        // The 0.3 s popup has ended but the 1 s one has not, so the flag must stay up; at 1.1 s
        // both are over and it drops.
        host.RunSeconds(0.4);
        Assert.Equal(1f, quick.Transform.LocalScale.X, 3);
        Assert.True(TweenUtil.isTweening);

        host.RunSeconds(0.7);
        Assert.False(TweenUtil.isTweening);
    }

    [Fact]
    public void AKilledAnimationFreesTheButtons()
    {
        using var host = new HeadlessHost();
        TweenUtil.Reset();
        var panel = new GameObject(host.World, "Panel");

        TweenUtil.DoLocalMoveY(5f, 1f, panel);
        host.Step();
        // A killed animation never reaches its normal end, so the kill itself has to release the
        // flag, and it does so without another frame.
        panel.Transform.DOKill();

        Assert.False(TweenUtil.isTweening);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void TheAnimatorTriggerFiresAfterItsCooldown(bool loop, int expected)
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "Shiny");
        var animator = go.AddComponent<Animator>();
        animator.OnTrigger("Shine", _ => { });
        go.AddComponent<SetUIAnimator>(s =>
        {
            s.aniTriggerName = "Shine";
            s.aniCooldown = 1f;
            s.loopTrigger = loop;
        });

        host.RunSeconds(0.9);
        Assert.False(animator.Fired.ContainsKey("Shine"));
        host.RunSeconds(2.2);
        Assert.Equal(expected, animator.Fired["Shine"]);

        // Disabling the component must stop the loop: two more seconds would otherwise add further
        // firings.
        go.GetComponent<SetUIAnimator>()!.Enabled = false;
        host.RunSeconds(2);
        Assert.Equal(expected, animator.Fired["Shine"]);
    }
}
