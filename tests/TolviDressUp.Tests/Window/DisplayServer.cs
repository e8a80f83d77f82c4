using System.Diagnostics;

namespace TolviDressUp.Tests.Window;

/// <summary>
/// A display for window tests: the one in DISPLAY, or a virtual X server started here when Xvfb is installed.
/// Without either the window tests are skipped, except under CI=true where they must run.
/// </summary>
public sealed class DisplayServer : IDisposable
{
    private static readonly Lazy<DisplayServer> Shared = new(() => new DisplayServer());
    private readonly Process? xvfb;

    private DisplayServer()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Display = Environment.GetEnvironmentVariable("DISPLAY");
            return;
        }

        var server = FindOnPath("Xvfb");
        if (server is null)
        {
            UnavailableReason = "no display server: DISPLAY is not set and Xvfb is not installed";
            return;
        }

        for (var number = 90 + (Environment.ProcessId % 50); number < 200; number++)
        {
            if (InUse(number))
            {
                continue;
            }

            var start = new ProcessStartInfo(server) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
            foreach (var arg in new[] { $":{number}", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" })
            {
                start.ArgumentList.Add(arg);
            }

            var process = Process.Start(start)!;
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (!File.Exists($"/tmp/.X11-unix/X{number}") && !process.HasExited && DateTime.UtcNow < deadline)
            {
                Thread.Sleep(50);
            }

            if (process.HasExited || !File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                process.Dispose();
                continue;
            }

            xvfb = process;
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Dispose();
            Display = $":{number}";
            NativeEnvironment.Set("DISPLAY", Display);
            return;
        }

        UnavailableReason = "Xvfb is installed but no virtual display could be started";
    }

    public static DisplayServer Instance => Shared.Value;

    public static bool MustRun => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    public string? Display { get; }

    public string? UnavailableReason { get; }

    /// <summary>Skips the calling test with the reason when there is no display (fails instead under CI=true).</summary>
    public static DisplayServer Require()
    {
        var display = Instance;
        if (display.UnavailableReason is { } reason)
        {
            Assert.False(MustRun, $"Window tests must run under CI=true, but there is {reason}.");
            Skip.If(true, $"Window test skipped: {reason}.");
        }

        return display;
    }

    public void Dispose()
    {
        if (xvfb is not null && !xvfb.HasExited)
        {
            xvfb.Kill();
            xvfb.Dispose();
        }
    }

    /// <summary>
    /// Whether a live X server holds the display. A server that was killed leaves its lock and socket behind; Xvfb
    /// takes such a display over, so only a lock whose process still runs counts.
    /// </summary>
    private static bool InUse(int number)
    {
        var lockFile = $"/tmp/.X{number}-lock";
        if (!File.Exists(lockFile))
        {
            return File.Exists($"/tmp/.X11-unix/X{number}");
        }

        try
        {
            return !int.TryParse(File.ReadAllText(lockFile).Trim(), out var pid) || Directory.Exists($"/proc/{pid}");
        }
        catch (IOException)
        {
            return true;
        }
    }

    private static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, program))
            .FirstOrDefault(File.Exists);
}
