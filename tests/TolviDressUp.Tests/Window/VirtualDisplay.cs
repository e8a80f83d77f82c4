using System.Diagnostics;
using System.Runtime.InteropServices;

namespace TolviDressUp.Tests.Window;

/// <summary>A virtual X server started by the tests on a free display number; it can be frozen so that it never answers.</summary>
public sealed partial class VirtualDisplay : IDisposable
{
    private const int SignalContinue = 18;
    private const int SignalStop = 19;
    private readonly Process xvfb;
    private bool disposed;

    private VirtualDisplay(Process xvfb, string name)
    {
        this.xvfb = xvfb;
        Name = name;
    }

    /// <summary>The value for DISPLAY, such as ":93".</summary>
    public string Name { get; }

    /// <summary>A new server, or null when Xvfb is not installed or none could be started.</summary>
    public static VirtualDisplay? Start(int firstNumber)
    {
        var server = FindOnPath("Xvfb");
        if (server is null)
        {
            return null;
        }

        for (var number = firstNumber; number < 200; number++)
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

            return new VirtualDisplay(process, $":{number}");
        }

        return null;
    }

    public static bool IsInstalled => FindOnPath("Xvfb") is not null;

    /// <summary>Stops the server where it is: every client waiting for an answer waits for good.</summary>
    public void Freeze() => _ = kill(xvfb.Id, SignalStop);

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        if (!xvfb.HasExited)
        {
            _ = kill(xvfb.Id, SignalContinue);
            xvfb.Kill();
            xvfb.WaitForExit();
        }

        xvfb.Dispose();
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

    [LibraryImport("libc")]
    private static partial int kill(int pid, int signal);
}
