using System.Diagnostics;

namespace TolviDressUp.Desktop;

/// <summary>
/// Holds the frames to the target rate, one update and one draw each: a frame that comes early waits for its
/// time, and a late one starts at once and the frames after it count from it, so no frame ever runs twice to
/// catch up. The world keeps its own clock from the real time between frames.
/// </summary>
internal sealed class FramePacer(Func<TimeSpan> now, Action<TimeSpan> waitUntil)
{
    private static readonly TimeSpan SleepMargin = TimeSpan.FromMilliseconds(1.5);

    private TimeSpan? lastStart;

    /// <summary>A pacer on <paramref name="clock"/> that sleeps, then gives its time slices away until the frame is due.</summary>
    public static FramePacer On(Stopwatch clock) => new(() => clock.Elapsed, due => WaitUntil(due, () => clock.Elapsed, Thread.Sleep));

    /// <summary>
    /// Sleeps most of the time left before <paramref name="due"/> (sleeping is coarse: it ends a little early), then
    /// gives the rest away a slice at a time. The clock is read once for the sleep: the thread may be held between two
    /// reads, and a second one could be past the due time.
    /// </summary>
    internal static void WaitUntil(TimeSpan due, Func<TimeSpan> now, Action<TimeSpan> sleep)
    {
        var sleepFor = due - now() - SleepMargin;
        if (sleepFor > TimeSpan.Zero)
        {
            sleep(sleepFor);
        }

        while (now() < due)
        {
            Thread.Yield();
        }
    }

    /// <summary>Waits until the next frame is due at <paramref name="framesPerSecond"/>.</summary>
    public void WaitForNextFrame(int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1.0 / Math.Clamp(framesPerSecond, 10, 240));
        var start = now();
        if (lastStart is { } last && start < last + period)
        {
            start = last + period;
            waitUntil(start);
        }

        lastStart = start;
    }
}
