/*
 * Exercises scene loading in a headless world: which objects outlive a load, when the old ones go,
 * and how a single-instance service behaves when its scene is built again. Most tests register two
 * rooms through RegisterRooms, load one through the host and then look objects up by name. The
 * ServiceSlot handed to RegisterRooms is shared by the Music objects its builder makes, so it acts
 * like a static field that belongs to one test. The host's LoadScene is used where the new scene
 * must be there on return, the world's own LoadScene where the request should wait for the end of
 * a frame.
 */
using TolviDressUp.Engine;
using TolviDressUp.Tests.Engine.Support;

namespace TolviDressUp.Tests.Engine;

public sealed class SceneTests
{
    [Fact]
    public void ALoadKeepsPersistentObjectsAndDestroysTheRestAtTheEndOfTheFrame()
    {
        var slot = new ServiceSlot();
        var loaded = new List<string>();
        using var host = new HeadlessHost(new HeadlessOptions { RegisterScenes = scenes => RegisterRooms(scenes, slot) });
        host.World.Scenes.SceneLoaded += loaded.Add;
        host.LoadScene("Bedroom");
        var bed = host.Find("Bed")!;
        var bedProbe = bed.GetComponent<LifecycleProbe>()!;
        var keeper = new GameObject(host.World, "Keeper");
        // The child gets no DontDestroyOnLoad call of its own; it has to survive because its
        // parent does.
        var keeperChild = new GameObject(host.World, "Keeper Child", keeper.Transform);
        keeper.AddComponent<LifecycleProbe>().DontDestroyOnLoad(keeper);

        var lateUpdatesBeforeLoad = bedProbe.LateUpdates;
        // The probe asks from inside Update, so the load arrives in the middle of a frame. The
        // check on the active scene keeps it from asking again once Garden is active.
        new GameObject(host.World, "Door").AddComponent<LifecycleProbe>(p => p.WhenUpdate = self =>
        {
            if (self.World.Scenes.ActiveSceneName == "Bedroom")
            {
                self.World.Scenes.LoadScene("Garden");
            }
        });
        host.Step();

        // The bed lived through the frame in which the load was asked for.
        Assert.Equal(lateUpdatesBeforeLoad + 1, bedProbe.LateUpdates);
        Assert.True(bed.IsDestroyed);
        Assert.Contains("Bed.OnDestroy", bedProbe.Journal);
        Assert.Null(host.Find("Bed"));
        // Door was made by hand and not by a scene builder, yet it goes with the scene that was
        // active when it was made.
        Assert.Null(host.Find("Door"));
        Assert.NotNull(host.Find("Tree"));
        Assert.True(keeper.IsAlive);
        Assert.True(keeperChild.IsAlive);
        Assert.Equal("Garden", host.World.Scenes.ActiveSceneName);
        Assert.Equal(["Bedroom", "Garden"], loaded);
    }

    [Fact]
    public void DontDestroyOnLoadLiftsAChildOutOfItsScene()
    {
        using var host = new HeadlessHost(new HeadlessOptions { RegisterScenes = scenes => RegisterRooms(scenes, new ServiceSlot()) });
        host.LoadScene("Bedroom");
        var bed = host.Find("Bed")!;
        var pillow = new GameObject(host.World, "Pillow", bed.Transform);
        // Without this call the pillow would be destroyed along with the bed it hangs under.
        pillow.AddComponent<LifecycleProbe>().DontDestroyOnLoad(pillow);

        Assert.Null(pillow.Transform.Parent);
        host.LoadScene("Garden");

        Assert.True(pillow.IsAlive);
        Assert.Same(pillow, host.Find("Pillow"));
    }

    [Fact]
    public void ASingleInstanceMadeAgainDestroysItselfAndTheFirstStays()
    {
        var slot = new ServiceSlot();
        using var host = new HeadlessHost(new HeadlessOptions { RegisterScenes = scenes => RegisterRooms(scenes, slot) });
        host.LoadScene("Bedroom");
        var first = slot.Current!;
        Assert.True(first.Claimed);

        // The first Music survives this load, so the builder's new one finds the slot taken. The
        // step gives that duplicate a frame in which to be removed.
        host.LoadScene("Bedroom");
        host.Step();
        host.LoadScene("Garden");
        host.LoadScene("Bedroom");
        host.Step();

        var music = host.World.FindComponents<SingleService>();
        Assert.Same(first, Assert.Single(music));
        Assert.Same(first, slot.Current);
        Assert.True(first.IsAlive);
        // Counting roots as well shows that the duplicate's whole object went, not just its
        // component.
        Assert.Equal(1, host.World.Roots.Count(r => r.Name == "Music"));
    }

    [Fact]
    public void TheSecondInstanceGetsNoUpdatesBeforeItGoes()
    {
        var slot = new ServiceSlot();
        using var host = new HeadlessHost();
        var first = new GameObject(host.World, "Music").AddComponent<SingleService>(s => s.Slot = slot);
        var second = new GameObject(host.World, "Music").AddComponent<SingleService>(s => s.Slot = slot);
        // Added after the second service has already lost its claim in Awake. The empty journal
        // below therefore rules out Awake and OnEnable on this probe too, not just Update.
        var secondProbe = second.GameObject.AddComponent<LifecycleProbe>();
        host.RunFrames(2);

        Assert.True(first.Claimed);
        Assert.False(second.Claimed);
        Assert.True(second.Destroyed);
        Assert.Empty(secondProbe.Journal);
        Assert.Same(first, slot.Current);
    }

    [Fact]
    public void TheSlotIsFreeAgainOnceItsHolderIsDestroyed()
    {
        var slot = new ServiceSlot();
        using var host = new HeadlessHost(new HeadlessOptions { RegisterScenes = scenes => RegisterRooms(scenes, slot) });
        host.LoadScene("Bedroom");
        var first = slot.Current!;
        Component.Destroy(first.GameObject);
        // The slot is emptied by SingleService.OnDestroy, so the destroyed object needs a frame to
        // end before Current is null.
        host.Step();
        Assert.Null(slot.Current);

        host.LoadScene("Bedroom");
        Assert.NotNull(slot.Current);
        Assert.NotSame(first, slot.Current);
        Assert.True(slot.Current.Claimed);
    }

    [Fact]
    public void AHolderLeftInAnotherWorldDoesNotBlockTheSlot()
    {
        var slot = new ServiceSlot();
        using var before = new HeadlessHost();
        var old = new GameObject(before.World, "Music").AddComponent<SingleService>(s => s.Slot = slot);
        using var after = new HeadlessHost();
        // Both services stay alive and both claims succeed: a holder counts as a rival only within
        // its own world, and the later claim takes over the slot.
        var fresh = new GameObject(after.World, "Music").AddComponent<SingleService>(s => s.Slot = slot);

        Assert.True(old.Claimed);
        Assert.True(fresh.Claimed);
        Assert.Same(fresh, slot.Current);
    }

    [Fact]
    public void AnUnknownSceneLogsAnErrorAndChangesNothing()
    {
        using var host = new HeadlessHost(new HeadlessOptions { RegisterScenes = scenes => RegisterRooms(scenes, new ServiceSlot()) });
        host.LoadScene("Bedroom");
        var bed = host.Find("Bed")!;
        // Taken as a baseline, so that errors logged while the host was set up do not count.
        var errors = Stage.Errors(host);

        Assert.False(host.World.Scenes.LoadScene("Attic"));
        // Two frames give a wrongly queued load the chance to show itself.
        host.RunFrames(2);

        Assert.Equal(errors + 1, Stage.Errors(host));
        Assert.Contains("Attic", host.Lines.Last(l => l.Level == LogLevel.Error).Message, StringComparison.Ordinal);
        Assert.Equal("Bedroom", host.World.Scenes.ActiveSceneName);
        Assert.Null(host.World.Scenes.PendingScene);
        Assert.True(bed.IsAlive);
    }

    [Fact]
    public void AnUnknownSceneDoesNotCancelALoadAlreadyAskedFor()
    {
        using var host = new HeadlessHost(new HeadlessOptions { RegisterScenes = scenes => RegisterRooms(scenes, new ServiceSlot()) });
        host.LoadScene("Bedroom");

        host.World.Scenes.LoadScene("Garden");
        // This request is refused, and the refusal must leave the pending Garden load in place.
        host.World.Scenes.LoadScene("Attic");
        host.Step();

        Assert.Equal("Garden", host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void ScenesAreListedInTheOrderTheyWereRegistered()
    {
        using var host = new HeadlessHost(new HeadlessOptions { RegisterScenes = scenes => RegisterRooms(scenes, new ServiceSlot()) });
        // Registering a known name again must neither list it twice nor move it behind Garden.
        host.World.Scenes.Register("Bedroom", _ => { });

        Assert.Equal(["Bedroom", "Garden"], host.World.Scenes.Names);
    }

    [Fact]
    public void TheObjectsOfANewSceneStartOnTheFollowingFrame()
    {
        using var host = new HeadlessHost(new HeadlessOptions { RegisterScenes = scenes => RegisterRooms(scenes, new ServiceSlot()) });
        host.LoadScene("Bedroom");
        var bed = host.Find("Bed")!.GetComponent<LifecycleProbe>()!;

        // The load itself runs Awake and OnEnable; Start is left to the next step.
        Assert.Equal(["Bed.Awake", "Bed.OnEnable"], bed.Journal);
        host.Step();
        Assert.Equal(host.World.Time.FrameCount, bed.StartFrame);
    }

    /// <summary>
    /// Bedroom builds a new Music object each time it loads, which is what makes duplicates; Garden
    /// has none. The slot is set in the AddComponent callback because Claim runs in Awake, and
    /// would otherwise use the private slot each SingleService starts with.
    /// </summary>
    private static void RegisterRooms(SceneManager scenes, ServiceSlot slot)
    {
        scenes.Register("Bedroom", world =>
        {
            new GameObject(world, "Bed").AddComponent<LifecycleProbe>();
            new GameObject(world, "Music").AddComponent<SingleService>(s => s.Slot = slot);
        });
        scenes.Register("Garden", world => new GameObject(world, "Tree").AddComponent<LifecycleProbe>());
    }
}
