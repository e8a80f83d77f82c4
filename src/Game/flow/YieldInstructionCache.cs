/*
 * Hands out wait objects looked up by duration, creating each on first request and keeping it from
 * then on. Scaled and realtime waits live in separate dictionaries, and one lock guards both.
 * Callers asking for the same duration share one instance.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>Shared wait objects, one per distinct duration, so repeated waits allocate nothing.</summary>
public static class YieldInstructionCache
{
    private static readonly Dictionary<float, WaitForSeconds> Seconds = [];
    private static readonly Dictionary<float, WaitForSecondsRealtime> RealSeconds = [];
    private static readonly Lock Gate = new();

    public static WaitForEndOfFrame WaitForEndOfFrame { get; } = new();

    public static WaitForFixedUpdate WaitForFixedUpdate { get; } = new();

    public static WaitForSeconds WaitForSeconds(float seconds)
    {
        lock (Gate)
        {
            // The key is the exact float, so 0.1f and 0.11f make two entries; entries are not
            // removed, which suits a small set of fixed durations.
            if (!Seconds.TryGetValue(seconds, out var wait))
            {
                wait = new WaitForSeconds(seconds);
                Seconds[seconds] = wait;
            }

            return wait;
        }
    }

    public static WaitForSecondsRealtime WaitForSecondsRealtime(float seconds)
    {
        lock (Gate)
        {
            if (!RealSeconds.TryGetValue(seconds, out var wait))
            {
                wait = new WaitForSecondsRealtime(seconds);
                RealSeconds[seconds] = wait;
            }

            return wait;
        }
    }
}
