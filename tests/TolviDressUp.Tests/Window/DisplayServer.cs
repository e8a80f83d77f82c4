namespace TolviDressUp.Tests.Window;

/// <summary>
/// A display for window tests: the one in DISPLAY, or a virtual X server started here when Xvfb is installed.
/// Without either the window tests are skipped, except under CI=true where they must run.
/// </summary>
public sealed class DisplayServer : IDisposable
{
    private static readonly Lazy<DisplayServer> Shared = new(() => new DisplayServer());
    private readonly VirtualDisplay? xvfb;

    private DisplayServer()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Display = Environment.GetEnvironmentVariable("DISPLAY");
            return;
        }

        if (!VirtualDisplay.IsInstalled)
        {
            UnavailableReason = "no display server: DISPLAY is not set and Xvfb is not installed";
            return;
        }

        xvfb = VirtualDisplay.Start(90 + (Environment.ProcessId % 50));
        if (xvfb is null)
        {
            UnavailableReason = "Xvfb is installed but no virtual display could be started";
            return;
        }

        AppDomain.CurrentDomain.ProcessExit += (_, _) => Dispose();
        Display = xvfb.Name;
        NativeEnvironment.Set("DISPLAY", Display);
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

    public void Dispose() => xvfb?.Dispose();
}
