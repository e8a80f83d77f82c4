/*
 * Drives components from waking to destruction through callbacks, update lists and two queues.
 * Activate runs Awake once, then OnEnable, registers the component for the updates its type
 * overrides and queues its first Start. RunStarts empties that queue, and the three update passes
 * call components that have started. Disabling clears a component's WantedMask but leaves its list
 * entries, which Compact removes after a pass. Destruction also has two stages: RequestDestroy
 * marks and queues, and ProcessDestroys later runs the closing callbacks.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace TolviDressUp.Engine;

/// <summary>Calls each component's life-cycle methods at the right moments of the frame.</summary>
internal sealed class Lifecycle
{
    private const byte UpdateBit = 1;
    private const byte LateUpdateBit = 2;
    private const byte FixedUpdateBit = 4;

    /// <summary>
    /// Keeps the reflection result per component type, so later registrations of the same type need
    /// just a lookup.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, byte> OverriddenByType = new();

    private readonly List<Component> updateList = [];
    private readonly List<Component> lateUpdateList = [];
    private readonly List<Component> fixedUpdateList = [];
    private readonly List<Component> pendingStart = [];
    private readonly Queue<object> pendingDestroy = new();
    /// <summary>
    /// Set when a list may hold entries nobody wants any more; one flag serves the three lists, so
    /// they are compacted together.
    /// </summary>
    private bool listsDirty;

    /// <summary>
    /// Counts requests, not objects: a destroyed tree adds one entry, for its root.
    /// </summary>
    public int PendingDestroyCount => pendingDestroy.Count;

    public void Activate(Component component)
    {
        if (component.IsDestroying)
        {
            return;
        }

        if (!component.Awoken)
        {
            // Set before the call, so that an activation triggered from inside Awake does not run
            // Awake again.
            component.Awoken = true;
            component.Awake();
        }

        // Checked after Awake, which may have disabled the component, deactivated its object or
        // asked for destruction. A component with Enabled false has therefore had its Awake but
        // gets no OnEnable.
        if (!component.Enabled || component.OnEnableCalled || !component.GameObject.ActiveInHierarchy || component.IsDestroying)
        {
            return;
        }

        component.OnEnableCalled = true;
        component.OnEnable();
        Register(component);
        if (!component.Started)
        {
            pendingStart.Add(component);
        }
    }

    /// <summary>The object went inactive: the component is disabled and its routines stop.</summary>
    public void Deactivate(Component component)
    {
        Disable(component);
        component.StopAllCoroutines();
    }

    /// <summary>The component itself was switched off; its routines go on.</summary>
    public void Disable(Component component)
    {
        if (!component.OnEnableCalled)
        {
            return;
        }

        component.OnEnableCalled = false;
        Unregister(component);
        component.OnDisable();
    }

    public void RunStarts()
    {
        // Repeats until the queue is empty, so a component activated by another's Start is started
        // in the same call.
        while (pendingStart.Count > 0)
        {
            var batch = pendingStart.ToArray();
            pendingStart.Clear();
            foreach (var c in batch)
            {
                // A component switched off and on before its start is queued twice, and Started
                // stops the second call. One that is inactive now is dropped here; Activate queues
                // it again when it is next enabled.
                if (c.Started || !c.IsActiveAndEnabled)
                {
                    continue;
                }

                c.Started = true;
                c.Start();
            }
        }
    }

    public void RunFixedUpdate() => Run(fixedUpdateList, FixedUpdateBit, static c => c.FixedUpdate());

    public void RunUpdate() => Run(updateList, UpdateBit, static c => c.Update());

    public void RunLateUpdate() => Run(lateUpdateList, LateUpdateBit, static c => c.LateUpdate());

    public void RequestDestroy(GameObject target)
    {
        if (target.IsDestroying || target.IsDestroyed)
        {
            return;
        }

        // Marks the whole tree at once, so lookups and updates skip it from now on, while the
        // closing callbacks wait for ProcessDestroys.
        MarkDestroying(target);
        pendingDestroy.Enqueue(target);
    }

    public void RequestDestroy(Component target)
    {
        if (target.IsDestroying || target.IsDestroyed)
        {
            return;
        }

        target.IsDestroying = true;
        pendingDestroy.Enqueue(target);
    }

    public void ProcessDestroys()
    {
        // Also takes requests made by OnDisable or OnDestroy during this loop.
        while (pendingDestroy.TryDequeue(out var next))
        {
            switch (next)
            {
                case GameObject go:
                    // Leaves the parent's child list first, so a parent queued later does not tear
                    // this tree down a second time.
                    go.Transform.DetachForDestroy();
                    DestroyTree(go);
                    break;
                // The guard skips a component that the teardown of a tree earlier in the queue has
                // already finalized.
                case Component c when !c.IsDestroyed:
                    Finalize(c);
                    c.GameObject.RemoveComponent(c);
                    break;
            }
        }
    }

    private static byte OverriddenMask(Type type) => OverriddenByType.GetOrAdd(type, static t =>
    {
        byte mask = 0;
        if (Overrides(t, nameof(Component.Update)))
        {
            mask |= UpdateBit;
        }

        if (Overrides(t, nameof(Component.LateUpdate)))
        {
            mask |= LateUpdateBit;
        }

        if (Overrides(t, nameof(Component.FixedUpdate)))
        {
            mask |= FixedUpdateBit;
        }

        return mask;
    });

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    private static void MarkDestroying(GameObject go)
    {
        go.IsDestroying = true;
        foreach (var c in go.Components)
        {
            c.IsDestroying = true;
        }

        foreach (var child in go.Transform.Children)
        {
            MarkDestroying(child.GameObject);
        }
    }

    private void DestroyTree(GameObject go)
    {
        // Children go before their parent's components. Copies are used because the callbacks may
        // change either list.
        foreach (var child in go.Transform.Children.ToArray())
        {
            DestroyTree(child.GameObject);
        }

        foreach (var c in go.Components.ToArray())
        {
            Finalize(c);
        }

        go.IsDestroyed = true;
    }

    /// <summary>
    /// Closes only what was opened: OnDisable needs an outstanding OnEnable and OnDestroy needs an
    /// earlier Awake, so a component that never woke goes without either.
    /// </summary>
    private void Finalize(Component c)
    {
        if (c.OnEnableCalled)
        {
            c.OnEnableCalled = false;
            Unregister(c);
            c.OnDisable();
        }

        c.StopAllCoroutines();
        if (c.Awoken)
        {
            c.OnDestroy();
        }

        c.IsDestroying = true;
        c.IsDestroyed = true;
    }

    private void Register(Component c)
    {
        var mask = OverriddenMask(c.GetType());
        c.WantedMask = mask;
        AddIfMissing(c, mask, UpdateBit, updateList);
        AddIfMissing(c, mask, LateUpdateBit, lateUpdateList);
        AddIfMissing(c, mask, FixedUpdateBit, fixedUpdateList);
    }

    private void Unregister(Component c)
    {
        if (c.WantedMask != 0)
        {
            c.WantedMask = 0;
            listsDirty = true;
        }
    }

    private static void AddIfMissing(Component c, byte mask, byte bit, List<Component> list)
    {
        // WantedMask says which updates are due, ListedMask which lists hold the component.
        // Overriding Update and FixedUpdate gives 1 + 4 = 5; after a disable the masks are 0 and
        // 5, and enabling again before Compact adds no second entry.
        if ((mask & bit) != 0 && (c.ListedMask & bit) == 0)
        {
            c.ListedMask |= bit;
            list.Add(c);
        }
    }

    private void Run(List<Component> list, byte bit, Action<Component> call)
    {
        // The count is fixed up front, so components registered during the pass wait for a later
        // one. Indexing is needed because additions would break an enumerator.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if ((c.WantedMask & bit) != 0 && c.Started && !c.IsDestroying)
            {
                call(c);
            }
        }

        if (listsDirty)
        {
            Compact(updateList, UpdateBit);
            Compact(lateUpdateList, LateUpdateBit);
            Compact(fixedUpdateList, FixedUpdateBit);
            listsDirty = false;
        }
    }

    private static void Compact(List<Component> list, byte bit) => list.RemoveAll(c =>
    {
        if ((c.WantedMask & bit) != 0)
        {
            return false;
        }

        // Clears just this list's bit: for bit 1 the cast gives 254, and 5 & 254 = 4 keeps the
        // FixedUpdate entry on record.
        c.ListedMask &= unchecked((byte)~bit);
        return true;
    });
}
