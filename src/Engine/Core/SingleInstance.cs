namespace TolviDressUp.Engine;

/// <summary>
/// The "single instance" rule of the long-lived services: the first claims the slot; a second one (its scene
/// was loaded again) destroys its own object.
/// </summary>
public static class SingleInstance
{
    /// <summary>True when <paramref name="candidate"/> now holds the slot; otherwise its object is being destroyed.</summary>
    public static bool Claim<T>(ref T? slot, T candidate, bool persistent = true)
        where T : Component
    {
        if (slot is not null && slot != candidate && slot.IsAlive && slot.World == candidate.World)
        {
            Component.Destroy(candidate.GameObject);
            return false;
        }

        slot = candidate;
        if (persistent)
        {
            candidate.DontDestroyOnLoad(candidate.GameObject);
        }

        return true;
    }

    /// <summary>Frees the slot when its holder goes (call from OnDestroy).</summary>
    public static void Release<T>(ref T? slot, T leaving)
        where T : Component
    {
        if (slot == leaving)
        {
            slot = null;
        }
    }
}
