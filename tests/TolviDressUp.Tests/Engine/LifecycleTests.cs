/*
 * Checks when a component's callbacks run as the headless host steps frames, and how activation,
 * destruction and templates change that. On an active object Awake and OnEnable run inside the
 * call that adds the component; a frame then runs Start, FixedUpdate, Update and LateUpdate, and
 * ends with OnDisable and OnDestroy of whatever was destroyed. LifecycleProbe writes its callbacks
 * to a Journal as name.callback, and tests that need the order across objects share one list
 * between probes. A fixed step is 0.02 s and a frame 1/60 s by default, so a world's first default
 * frame holds no fixed step.
 */
using System.Numerics;
using TolviDressUp.Engine;
using TolviDressUp.Tests.Engine.Support;

namespace TolviDressUp.Tests.Engine;

public sealed class LifecycleTests
{
    [Fact]
    public void CallbacksRunInLifeCycleOrder()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var go = new GameObject(host.World, "A");
        // The configure callback runs before Awake. A journal assigned after AddComponent returned
        // would miss the first two entries.
        go.AddComponent<LifecycleProbe>(p => p.Journal = journal);
        Assert.Equal(["A.Awake", "A.OnEnable"], journal);

        // 0.025 s holds exactly one 0.02 s fixed step.
        host.Step(0.025);
        Assert.Equal(["A.Awake", "A.OnEnable", "A.Start", "A.FixedUpdate", "A.Update", "A.LateUpdate"], journal);

        journal.Clear();
        // After Destroy the next frame sends no fixed, normal or late update, only the two closing
        // callbacks.
        Component.Destroy(go);
        host.Step(0.025);
        Assert.Equal(["A.OnDisable", "A.OnDestroy"], journal);
        Assert.True(go.IsDestroyed);
    }

    /// <summary>
    /// Of the six frames two run with the component disabled, which leaves four updates. Enabling
    /// it again calls OnEnable, but not Awake or Start.
    /// </summary>
    [Fact]
    public void StartRunsOnceBeforeTheFirstUpdateEvenAfterReenabling()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject(host.World, "A").AddComponent<LifecycleProbe>();
        host.RunFrames(2);
        probe.Enabled = false;
        host.RunFrames(2);
        probe.Enabled = true;
        host.RunFrames(2);

        Assert.Equal(1, probe.Starts);
        Assert.Equal(4, probe.Updates);
        Assert.Equal(
            ["A.Awake", "A.OnEnable", "A.Start", "A.Update", "A.LateUpdate", "A.Update", "A.LateUpdate", "A.OnDisable",
             "A.OnEnable", "A.Update", "A.LateUpdate", "A.Update", "A.LateUpdate"],
            WithoutFixedSteps(probe.Journal));
    }

    /// <summary>
    /// A frame need not hold exactly one fixed step: at 1/144 s it can hold none, at 0.05 s two or
    /// three. Over many frames the count must still match, as 500 frames of 0.013 s make 6.5 s, or
    /// about 325 steps.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60.0, 60)]
    [InlineData(1.0 / 30.0, 30)]
    [InlineData(1.0 / 144.0, 1440)]
    [InlineData(0.05, 20)]
    [InlineData(0.013, 500)]
    public void FixedStepsKeepUpWithGameTimeWhateverTheFrameRate(double frameSeconds, int frames)
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameSeconds = frameSeconds });
        var probe = new GameObject(host.World, "A").AddComponent<LifecycleProbe>();
        host.RunFrames(frames);

        // The fixed clock never runs ahead of game time and never falls a whole step behind.
        var time = host.World.Time;
        var lag = time.Elapsed - time.FixedElapsed;
        // The small margin on both sides allows for rounding in the summed times.
        Assert.InRange(lag, -1e-4, 0.02 + 1e-4);
        // Rounded because the quotient may fall just beside a whole number.
        Assert.Equal(Math.Round(time.FixedElapsed / 0.02), probe.FixedUpdates);
        Assert.Equal(frames, probe.Updates);
    }

    [Fact]
    public void ASixtiethFrameRunsFiftyFixedStepsASecond()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject(host.World, "A").AddComponent<LifecycleProbe>();
        host.RunSeconds(1.0);

        Assert.Equal(60, probe.Updates);
        Assert.Equal(50, probe.FixedUpdates);
    }

    /// <summary>
    /// A time scale of 0 stops game time, on which the fixed clock runs, while frames still pass:
    /// DeltaTime is 0 but UnscaledDeltaTime is not.
    /// </summary>
    [Fact]
    public void StoppedTimeRunsNoFixedStepsButUpdatesGoOn()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject(host.World, "A").AddComponent<LifecycleProbe>();
        host.World.Time.TimeScale = 0f;
        host.RunSeconds(1.0);

        Assert.Equal(0, probe.FixedUpdates);
        Assert.Equal(60, probe.Updates);
        Assert.Equal(0f, host.World.Time.DeltaTime);
        Assert.True(host.World.Time.UnscaledDeltaTime > 0f);
    }

    /// <summary>
    /// A third of a second divided by 0.02 is 16.67, so 16 whole steps run. The full 5 seconds
    /// would need 250 in a single frame.
    /// </summary>
    [Fact]
    public void AStalledFrameRunsAtMostAThirdOfASecondOfFixedSteps()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject(host.World, "A").AddComponent<LifecycleProbe>();
        host.Step(5.0);

        Assert.Equal(16, probe.FixedUpdates);
    }

    /// <summary>
    /// Inside FixedUpdate DeltaTime is the 0.02 s step, not the 1/60 s of the frame around it.
    /// </summary>
    [Fact]
    public void FixedUpdateSeesTheFixedStepAsDeltaTime()
    {
        using var host = new HeadlessHost();
        var seen = new List<float>();
        new GameObject(host.World, "A").AddComponent<LifecycleProbe>(p => p.WhenFixedUpdate = c => seen.Add(c.Time.DeltaTime));
        host.RunFrames(10);

        // Assert.All passes on an empty list, so this makes sure that fixed steps ran at all. Ten
        // frames last about 0.167 s, enough for 8.
        Assert.NotEmpty(seen);
        Assert.All(seen, d => Assert.Equal(0.02f, d));
    }

    /// <summary>
    /// The child's Awake and OnEnable run inside Spawner.Update, before its next statement. The
    /// child joins the frame loop only in the next frame, so it misses the LateUpdate of the frame
    /// that made it.
    /// </summary>
    [Fact]
    public void AnObjectCreatedInUpdateWakesAtOnceAndStartsNextFrame()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        LifecycleProbe? spawned = null;
        int spawnFrame = -1;
        new GameObject(host.World, "Spawner").AddComponent<LifecycleProbe>(p =>
        {
            p.Journal = journal;
            p.WhenUpdate = self =>
            {
                // Keeps it to one child, since this callback runs again in the second frame.
                if (spawned is null)
                {
                    spawnFrame = self.Time.FrameCount;
                    spawned = new GameObject(self.World, "Child").AddComponent<LifecycleProbe>(c => c.Journal = journal);
                    journal.Add("spawned");
                }
            };
        });

        host.Step();
        Assert.Equal(
            ["Spawner.Awake", "Spawner.OnEnable", "Spawner.Start", "Spawner.Update", "Child.Awake", "Child.OnEnable", "spawned", "Spawner.LateUpdate"],
            journal);

        host.Step();
        Assert.NotNull(spawned);
        Assert.Equal(spawnFrame + 1, spawned.StartFrame);
        Assert.Equal([spawnFrame + 1], spawned.UpdateFrames);
        Assert.Equal(1, spawned.LateUpdates);
    }

    /// <summary>
    /// Creation order sets update order, so the flag chooses whether the victim has already updated
    /// when it is destroyed in the second frame. That gives it two updates in all if it goes first
    /// and one if it goes second. Either way it gets no LateUpdate, and its closing callbacks come
    /// after the destroy request.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnObjectDestroyedInUpdateGetsNoMoreCallbacksAndGoesAtTheEndOfTheFrame(bool victimUpdatesFirst)
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var parent = new GameObject(host.World, "Parent");
        // The killer's callback captures this variable and reads it only in frame 2, so it may be
        // filled in after the killer is made.
        GameObject? victim = null;
        var victimProbe = (LifecycleProbe?)null;

        void MakeVictim()
        {
            victim = new GameObject(host.World, "Victim", parent.Transform);
            victimProbe = victim.AddComponent<LifecycleProbe>(p => p.Journal = journal);
        }

        if (victimUpdatesFirst)
        {
            MakeVictim();
        }

        new GameObject(host.World, "Killer").AddComponent<LifecycleProbe>(p => p.WhenUpdate = self =>
        {
            // The first frame only lets both objects start, and its entries are cleared before
            // this one.
            if (self.Time.FrameCount == 2)
            {
                Component.Destroy(victim);
                journal.Add("destroy asked");
            }
        });

        if (!victimUpdatesFirst)
        {
            MakeVictim();
        }

        host.Step();
        journal.Clear();
        host.Step();

        var expected = victimUpdatesFirst
            ? new[] { "Victim.Update", "destroy asked", "Victim.OnDisable", "Victim.OnDestroy" }
            : ["destroy asked", "Victim.OnDisable", "Victim.OnDestroy"];
        Assert.Equal(expected, WithoutFixedSteps(journal));
        Assert.True(victim!.IsDestroyed);
        Assert.Empty(parent.Transform.Children);
        Assert.Null(host.Find("Victim"));

        // Further frames must not repeat the closing callbacks.
        host.RunFrames(3);
        Assert.Equal(expected, WithoutFixedSteps(journal));
        Assert.Equal(victimUpdatesFirst ? 2 : 1, victimProbe!.Updates);
    }

    /// <summary>
    /// Destroying the parent marks the child at once: it is no longer alive and host.Find gives
    /// null. IsDestroyed turns true only when the frame ends, and the parent then leaves the
    /// world's roots.
    /// </summary>
    [Fact]
    public void ADestroyedObjectIsStillFoundUntilTheEndOfTheFrameButNotAsAlive()
    {
        using var host = new HeadlessHost();
        var child = new GameObject(host.World, "Child", new GameObject(host.World, "Parent").Transform);
        Component.Destroy(child.Transform.Parent!.GameObject);

        Assert.False(child.IsAlive);
        Assert.Null(host.Find("Child"));
        Assert.False(child.IsDestroyed);

        host.Step();
        Assert.True(child.IsDestroyed);
        Assert.DoesNotContain(host.World.Roots, r => r.Name == "Parent");
    }

    /// <summary>
    /// AddComponent still returns a component, but no callback reaches it, not even OnDestroy, and
    /// it is destroyed along with its object.
    /// </summary>
    [Fact]
    public void AComponentAddedToAnObjectOnItsWayOutNeverWakes()
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "A");
        Component.Destroy(go);
        var late = go.AddComponent<LifecycleProbe>();
        host.RunFrames(2);

        Assert.Empty(late.Journal);
        Assert.True(late.IsDestroyed);
        Assert.Null(go.GetComponent<LifecycleProbe>());
    }

    /// <summary>
    /// GetComponent stops finding the component at once, while OnDisable and OnDestroy wait for the
    /// end of the next frame. The object stays alive with an empty component list.
    /// </summary>
    [Fact]
    public void DestroyingAComponentKeepsItsObject()
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "A");
        var probe = go.AddComponent<LifecycleProbe>();
        host.Step();
        Component.Destroy(probe);

        Assert.Null(go.GetComponent<LifecycleProbe>());
        host.Step();
        Assert.Equal(["A.Awake", "A.OnEnable", "A.Start", "A.Update", "A.LateUpdate", "A.OnDisable", "A.OnDestroy"], probe.Journal);
        Assert.Empty(go.Components);
        Assert.True(go.IsAlive);
    }

    /// <summary>
    /// The child's own switch is never off; the parent alone holds it back. SetActive(true) wakes
    /// both levels before it returns, without a frame, while Start waits for the next step.
    /// </summary>
    [Fact]
    public void ComponentsOnAnInactiveObjectWakeOnlyWhenItBecomesActive()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject(host.World, "Parent");
        parent.SetActive(false);
        var child = new GameObject(host.World, "Child", parent.Transform);
        var onChild = child.AddComponent<LifecycleProbe>();
        var onParent = parent.AddComponent<LifecycleProbe>();
        host.RunFrames(3);

        Assert.Empty(onChild.Journal);
        Assert.Empty(onParent.Journal);

        parent.SetActive(true);
        Assert.Equal(["Parent.Awake", "Parent.OnEnable"], onParent.Journal);
        Assert.Equal(["Child.Awake", "Child.OnEnable"], onChild.Journal);

        host.Step();
        Assert.Equal(1, onChild.Starts);
        Assert.Equal(1, onChild.Updates);
    }

    /// <summary>
    /// Awake needs only an active object. OnEnable and Start need the component to be enabled as
    /// well.
    /// </summary>
    [Fact]
    public void ADisabledComponentAwakesButIsNotEnabled()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject(host.World, "A").AddComponent<LifecycleProbe>(p => p.Enabled = false);
        host.RunFrames(2);

        Assert.Equal(["A.Awake"], probe.Journal);
        Assert.Equal(0, probe.Starts);
    }

    /// <summary>
    /// The grandchild shares the journal but has its own switch off, so it adds no entry and stays
    /// inactive when the parent returns. The child's ActiveSelf keeps its value while
    /// ActiveInHierarchy follows the parent, and coming back brings OnEnable without a second Awake
    /// or Start.
    /// </summary>
    [Fact]
    public void DeactivatingAnObjectDisablesItsWholeSubtree()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var parent = new GameObject(host.World, "Parent");
        var child = new GameObject(host.World, "Child", parent.Transform);
        child.AddComponent<LifecycleProbe>(p => p.Journal = journal);
        var inactiveGrandchild = new GameObject(host.World, "Grandchild", child.Transform);
        inactiveGrandchild.SetActive(false);
        inactiveGrandchild.AddComponent<LifecycleProbe>(p => p.Journal = journal);
        // Lets the child start first, so that the cleared journal then shows only what the
        // switching causes.
        host.Step();
        journal.Clear();

        parent.SetActive(false);
        Assert.Equal(["Child.OnDisable"], journal);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);

        host.Step();
        parent.SetActive(true);
        host.Step();
        Assert.Equal(["Child.OnDisable", "Child.OnEnable", "Child.Update", "Child.LateUpdate"], WithoutFixedSteps(journal));
        Assert.False(inactiveGrandchild.ActiveInHierarchy);
    }

    /// <summary>
    /// The build function runs while the tree is still asleep, so Journal and Setting can be
    /// assigned after AddComponent returns and still be in place for Awake. On an active object
    /// outside a template, Awake would have run by then. Once the tree is built, the root wakes
    /// before its child.
    /// </summary>
    [Fact]
    public void TemplateConfiguresTheTreeBeforeAwake()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var parent = new GameObject(host.World, "Shelf");
        var template = new Template("Dress", root =>
        {
            var probe = root.AddComponent<LifecycleProbe>();
            probe.Journal = journal;
            probe.Setting = 7;
            var sleeve = new GameObject(root.World, "Sleeve", root.Transform);
            sleeve.AddComponent<LifecycleProbe>(p =>
            {
                p.Journal = journal;
                p.Setting = 3;
            });
            journal.Add("built");
        });

        var made = template.Instantiate(host.World, parent.Transform);

        Assert.Equal(["built", "Dress.Awake", "Dress.OnEnable", "Sleeve.Awake", "Sleeve.OnEnable"], journal);
        Assert.Equal(7, made.GetComponent<LifecycleProbe>()!.SettingAtAwake);
        Assert.Equal(3, made.Transform.Find("Sleeve")!.GameObject.GetComponent<LifecycleProbe>()!.SettingAtAwake);
        Assert.Same(parent.Transform, made.Transform.Parent);
        Assert.True(made.ActiveInHierarchy);
    }

    /// <summary>
    /// The build function runs again for each copy, so the copies are separate objects. With no
    /// parent given, a copy lands among the world's roots.
    /// </summary>
    [Fact]
    public void TemplatesCanBeMadeMoreThanOnceAndAtTheTop()
    {
        using var host = new HeadlessHost();
        var template = new Template("Hat", root => root.AddComponent<LifecycleProbe>(p => p.Setting = 1));

        var first = template.Instantiate(host.World);
        var second = template.Instantiate(host.World);

        Assert.NotSame(first, second);
        Assert.Contains(first.Transform, host.World.Roots);
        Assert.Contains(second.Transform, host.World.Roots);
        Assert.All([first, second], go => Assert.Equal(1, go.GetComponent<LifecycleProbe>()!.SettingAtAwake));
    }

    /// <summary>
    /// The cast in the build function needs a root that already has a RectTransform, which
    /// ScreenElement provides.
    /// </summary>
    [Fact]
    public void AScreenElementTemplateMakesCopiesWithARectangleRootConfiguredBeforeAwake()
    {
        using var host = new HeadlessHost();
        var canvas = RectTransform.NewObject(host.World, "Canvas");
        var template = Template.ScreenElement("Tile", root =>
        {
            ((RectTransform)root.Transform).SizeDelta = new Vector2(120f, 80f);
            root.AddComponent<LifecycleProbe>(p => p.Setting = 5);
        });

        var first = template.Instantiate(host.World, canvas.Transform);
        var second = template.Instantiate(host.World, canvas.Transform);

        Assert.All([first, second], made =>
        {
            var rect = Assert.IsType<RectTransform>(made.Transform);
            Assert.Equal(new Vector2(120f, 80f), rect.Size);
            Assert.Same(canvas.Transform, rect.Parent);
            Assert.Equal(5, made.GetComponent<LifecycleProbe>()!.SettingAtAwake);
        });
        Assert.NotSame(first, second);
    }

    /// <summary>
    /// An inactive parent puts Awake off past the end of Instantiate. SetActive(true) then runs it
    /// at once, without a frame.
    /// </summary>
    [Fact]
    public void ATemplatePlacedUnderAnInactiveParentStaysAsleep()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject(host.World, "Closet");
        parent.SetActive(false);
        var made = new Template("Shoe", root => root.AddComponent<LifecycleProbe>()).Instantiate(host.World, parent.Transform);

        Assert.Empty(made.GetComponent<LifecycleProbe>()!.Journal);
        parent.SetActive(true);
        Assert.Equal(["Shoe.Awake", "Shoe.OnEnable"], made.GetComponent<LifecycleProbe>()!.Journal);
    }

    // Whether a 1/60 s frame holds a fixed step depends on the frame; these tests are about the rest.
    private static List<string> WithoutFixedSteps(List<string> journal) => journal.Where(e => !e.EndsWith(".FixedUpdate", StringComparison.Ordinal)).ToList();
}
