/*
 * Starts the real game as a separate process on its own virtual display and checks how it ends: by
 * a scripted quit while the display is frozen, and by a terminate signal. Both tests dress the
 * character first, then look for exit code 0 and for the dress and language in the files on disk.
 * Output is drained in the background while the process runs, and a process that outstays its
 * limit is killed before the assertions.
 */
using System.Xml.Linq;
using TolviDressUp.Tests.Window;

namespace TolviDressUp.Tests.Host;

[Collection(WindowCollection.Name)]
public sealed class BoundedQuitTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets a folder of its own,
    /// removed by Dispose.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tolvi-quit-").FullName;

    [SkippableFact]
    public void AQuitEndsTheProcessWithItsDataOnDiskWhenTheWindowNeverClosesAgain()
    {
        DisplayServer.Require();
        // The process id spreads display numbers over 150 to 189, so test runs side by side seldom
        // ask for the same one.
        using var display = VirtualDisplay.Start(150 + (Environment.ProcessId % 40));
        Assert.True(display is not null, "a second virtual display starts");
        var script = Path.Combine(folder, "dress.txt");
        File.WriteAllText(script, """
            wait 1
            type wear Dress_001
            key enter
            frames 2
            quit
            """);

        using var game = GameProcess.Start(
            new Dictionary<string, string> { ["DISPLAY"] = display.Name },
            "--data-dir", folder, "--lang", "Japanese", "--scene", "CharacterPreview", "--script", script);
        // Read in the background, because a child that fills an unread error pipe would block and
        // never reach its quit.
        var error = game.StandardError.ReadToEndAsync();

        // From the quit on, the X server answers nothing: every teardown step that waits for it waits for good.
        string? line;
        // Reads up to the quit line and no further, so the display freezes only after the dress is
        // on and the quit has begun. A null line means the output closed early, which is reported
        // further down.
        while ((line = game.StandardOutput.ReadLine()) is not null && !line.EndsWith("Quit requested.", StringComparison.Ordinal))
        {
        }

        display.Freeze();
        var rest = game.StandardOutput.ReadToEndAsync();
        var ended = game.WaitForExit(TimeSpan.FromSeconds(20));
        if (!ended)
        {
            // The kill must come before the assertions: their messages read error.Result even when
            // they pass, and that waits until the process has closed its error stream.
            game.Kill(entireProcessTree: true);
        }

        Assert.True(line is not null, $"the script reached its quit\n{error.Result}");
        Assert.True(ended, "the process ends though its display never answers again");
        Assert.Equal(0, game.ExitCode);
        Assert.Contains("the process ends now with exit code 0.", rest.Result, StringComparison.Ordinal);
        var log = File.ReadAllText(Path.Combine(folder, "log.txt"));
        Assert.Contains("the process ends now with exit code 0.", log, StringComparison.Ordinal);
        // Reads the saved document itself: 056001 is the item number expected there once Dress_001
        // is worn.
        var worn = XDocument.Load(Path.Combine(folder, "XML", "ChibiData.xml")).Descendants("PART").Select(p => (string?)p.Attribute("item_seq"));
        Assert.Contains("056001", worn);
        Assert.Contains("Japanese", File.ReadAllText(Path.Combine(folder, "prefs.xml")), StringComparison.Ordinal);
    }

    [SkippableFact]
    public void ATerminateSignalIsAQuitThatWritesTheSavesFirst()
    {
        DisplayServer.Require();
        // The shift of 20 keeps this test off the other's display: process id 1234 gives 184 there
        // and 164 here.
        using var display = VirtualDisplay.Start(150 + ((Environment.ProcessId + 20) % 40));
        Assert.True(display is not null, "a second virtual display starts");
        var script = Path.Combine(folder, "dress.txt");
        // The screenshot marks in the log that the dress command has run, and the long last wait
        // keeps the game alive so that the signal is what ends it.
        File.WriteAllText(script, $"""
            wait 1
            type wear Dress_001
            key enter
            frames 2
            screenshot {Path.Combine(folder, "dressed.png")}
            wait 60
            """);

        using var game = GameProcess.Start(
            new Dictionary<string, string> { ["DISPLAY"] = display.Name },
            "--data-dir", folder, "--lang", "Japanese", "--scene", "CharacterPreview", "--script", script);
        var error = game.StandardError.ReadToEndAsync();
        var output = game.StandardOutput.ReadToEndAsync();

        // The console's output comes in blocks; the log file has each line as it is written.
        var log = Path.Combine(folder, "log.txt");
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Polling stops at the screenshot line, at an early exit or after 40 seconds; the
        // assertion below accepts only the first, with the game still running.
        while (!game.HasExited && waited.Elapsed < TimeSpan.FromSeconds(40) && !(File.Exists(log) && ReadShared(log).Contains("Screenshot saved", StringComparison.Ordinal)))
        {
            Thread.Sleep(50);
        }

        Assert.True(!game.HasExited && ReadShared(log).Contains("Screenshot saved", StringComparison.Ordinal), "the script reached its screenshot");
        // The kill command is used because Process.Kill ends a process on Unix outright, leaving
        // it no chance to save.
        using (var kill = System.Diagnostics.Process.Start("kill", ["-TERM", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
        {
            kill.WaitForExit();
        }

        // Five seconds is far less than the script's remaining wait of 60, so an exit in time
        // can't come from the script running out.
        var ended = game.WaitForExit(TimeSpan.FromSeconds(5));
        if (!ended)
        {
            game.Kill(entireProcessTree: true);
        }

        Assert.True(ended, $"the process ends soon after the signal\n{error.Result}");
        Assert.Equal(0, game.ExitCode);
        Assert.Contains("SIGTERM received: quitting.", output.Result, StringComparison.Ordinal);
        Assert.Contains("Quit requested.", output.Result, StringComparison.Ordinal);
        var worn = XDocument.Load(Path.Combine(folder, "XML", "ChibiData.xml")).Descendants("PART").Select(p => (string?)p.Attribute("item_seq"));
        Assert.Contains("056001", worn);
        Assert.Contains("Japanese", File.ReadAllText(Path.Combine(folder, "prefs.xml")), StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static string ReadShared(string path)
    {
        // The game may still hold the log open for writing. Sharing for read and write allows
        // that, where File.ReadAllText shares for reading only and could be refused.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }
}
