/*
 * Starts TolviDressUp.dll from the test output folder under the dotnet host; Run waits for the
 * exit and returns the code and both streams, while Start hands over a live process that the
 * caller must read and dispose.
 */
using System.Diagnostics;

namespace TolviDressUp.Tests.Host;

/// <summary>Runs the built game executable as a separate process.</summary>
internal static class GameProcess
{
    public static (int ExitCode, string Output, string Error) Run(TimeSpan timeout, params string[] args)
    {
        using var process = Start(new Dictionary<string, string>(), args);
        // Both streams are drained while the game runs; a full pipe would block it and turn a good
        // run into a timeout.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not exit within {timeout.TotalSeconds} s.");
        }

        return (process.ExitCode, output.Result, error.Result);
    }

    /// <summary>Starts the game with its output and error redirected; <paramref name="environment"/> adds to this process's variables.</summary>
    public static Process Start(IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "TolviDressUp.dll"));
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        // OpenAL Soft gets its null driver unless the environment already names one. The caller's
        // variables are set last and can still override this.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("ALSOFT_DRIVERS")))
        {
            start.Environment["ALSOFT_DRIVERS"] = "null";
        }

        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }
}
