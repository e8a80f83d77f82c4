using System.Runtime.InteropServices;
using TolviDressUp.Engine;

namespace TolviDressUp.Desktop;

/// <summary>
/// Ends the process a fixed time after the quit was asked for, whatever the window's teardown is doing: on
/// software OpenGL, closing the X display can wait for good on a driver thread. Everything that must
/// survive is written before the window is torn down, so ending here loses nothing.
/// </summary>
internal sealed partial class QuitDeadline(TimeSpan budget, Log log, Action<int> endProcess)
{
    /// <summary>Leaves room within the two seconds a quit may take for the frame that was running.</summary>
    public static readonly TimeSpan Budget = TimeSpan.FromSeconds(1.5);

    private int started;

    /// <summary>Starts the clock, once; <paramref name="exitCode"/> is read when the time is up.</summary>
    public void Start(Func<int> exitCode)
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
        {
            return;
        }

        var watch = new Thread(() =>
        {
            Thread.Sleep(budget);
            var code = exitCode();
            log.Warning($"The game had not ended {budget.TotalSeconds:0.0} s after the quit; the process ends now with exit code {code}.");
            log.Flush();
            endProcess(code);
        })
        {
            IsBackground = true,
            Name = "Quit deadline",
        };
        watch.Start();
    }

    /// <summary>
    /// Ends the process at once with <paramref name="code"/>: no exit handlers run, since the driver's own
    /// handler is one of the steps that can wait for ever.
    /// </summary>
    public static void EndProcessNow(int code)
    {
        if (OperatingSystem.IsWindows())
        {
            Environment.Exit(code);
        }
        else
        {
            ExitImmediately(code);
        }
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitImmediately(int status);
}
