using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Xml;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// Kills the game right after one of a run of drag releases, then reads its save documents: each must parse, and
/// the dragged object's stored position must be that of the last release seen or the one before it. Every fifth
/// run sends SIGTERM instead of SIGKILL, which must leave the last release on disk.
/// </summary>
public static class KillTest
{
    private const int Releases = 40;
    private const float StartX = 840f;

    public static int Run(WindowBenchmarkOptions options, string data, Func<string, string, string> copyData, Func<string, string[], ProcessStartInfo> gameStart)
    {
        var random = new Random(23);
        var failures = 0;
        var report = new List<string>();
        for (var run = 0; run < options.Runs; run++)
        {
            var folder = copyData(data, $"kill-{run}");
            var script = Path.Combine(folder, "kill.script");
            File.WriteAllText(script, Script());
            var frames = Path.Combine(folder, "frames.tsv");
            var terminate = run % 5 == 4;
            var killAfter = random.Next(3, Releases - 2);
            using var process = Process.Start(gameStart(folder, ["--scene", "MainScene", "--script", script, "--frame-log", frames]))!;
            _ = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            var seen = WaitForReleases(frames, killAfter + 1, process);
            Thread.Sleep(random.Next(0, 30));
            if (terminate)
            {
                Signal(process.Id, "TERM");
            }
            else
            {
                process.Kill();
            }

            process.WaitForExit();
            var releasesSeen = ReleasesIn(frames) - 1;
            var line = Check(folder, releasesSeen, terminate);
            report.Add($"run {run} ({(terminate ? "SIGTERM" : "SIGKILL")} after release {seen - 1}): {line}");
            Console.WriteLine(report[^1]);
            if (!line.StartsWith("ok", StringComparison.Ordinal))
            {
                failures++;
            }
        }

        var summary = $"{options.Runs - failures} of {options.Runs} runs left whole documents holding a current position.";
        Console.WriteLine(summary);
        File.WriteAllLines(Path.Combine(options.Output, "kill.txt"), [.. report, summary]);
        return failures == 0 ? 0 : 1;
    }

    // The first move past the drag threshold (10 design pixels) only starts the move; the next ones carry the object.
    private const float StartStep = 12f;

    /// <summary>
    /// Where each release leaves the object's middle, in design pixels from where it started (none for release 0):
    /// within a few pixels of it, two apart at least (a pixel of the window), and no two the same, so the stored
    /// position tells which release it is.
    /// </summary>
    private static readonly float[] Offsets = [0f, .. Enumerable.Range(-20, 41).Where(n => n != 0).Select(n => n * 2f).OrderBy(n => new Random((int)n + 100).Next()).Take(Releases)];

    private static float Offset(int k) => Offsets[k];

    private static string Script()
    {
        var script = new StringBuilder();
        script.AppendLine("wait 6");
        script.AppendLine("tap 840 660");
        script.AppendLine("wait 0.3");
        for (var k = 1; k <= Releases; k++)
        {
            // Each drag starts at the object's middle: the selected object's tool buttons sit around its edges.
            var from = StartX + Offset(k - 1);
            var to = from + StartStep + Offset(k) - Offset(k - 1);
            script.AppendLine(string.Create(CultureInfo.InvariantCulture, $"down {from:0} 660"));
            script.AppendLine(string.Create(CultureInfo.InvariantCulture, $"move {from + StartStep:0} 660"));
            script.AppendLine(string.Create(CultureInfo.InvariantCulture, $"move {to:0} 660"));
            script.AppendLine(string.Create(CultureInfo.InvariantCulture, $"up {to:0} 660"));
            script.AppendLine("wait 0.35");
        }

        script.AppendLine("wait 30");
        return script.ToString();
    }

    private static int WaitForReleases(string frames, int count, Process process)
    {
        var clock = Stopwatch.StartNew();
        while (!process.HasExited && clock.Elapsed.TotalSeconds < 120)
        {
            var seen = File.Exists(frames) ? ReleasesIn(frames) : 0;
            if (seen >= count)
            {
                return seen;
            }

            Thread.Sleep(2);
        }

        throw new TimeoutException("The game did not reach the releases.");
    }

    private static int ReleasesIn(string frames)
    {
        using var stream = new FileStream(frames, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        var count = 0;
        while (reader.ReadLine() is { } line)
        {
            if (line.EndsWith("\tup", StringComparison.Ordinal))
            {
                count++;
            }
        }

        return count;
    }

    private static string Check(string folder, int releasesSeen, bool terminated)
    {
        var xml = Path.Combine(folder, "XML");
        foreach (var name in new[] { "ChibiData", "User", "UserHave" })
        {
            try
            {
                new XmlDocument().Load(Path.Combine(xml, name + ".xml"));
            }
            catch (XmlException e)
            {
                return $"FAILED: {name}.xml does not parse: {e.Message}";
            }
        }

        var document = new XmlDocument();
        document.Load(Path.Combine(xml, "ChibiData.xml"));
        var tr = document.SelectSingleNode("/*/MAIN//*[@group_seq='6']//TR[@tr_seq='160']") as XmlElement
            ?? throw new InvalidOperationException("The dragged sticker is not in the stage document.");
        var x = float.Parse(tr.GetAttribute("position_x"), CultureInfo.InvariantCulture);
        var oldest = terminated ? releasesSeen : releasesSeen - 1;
        var held = Enumerable.Range(0, Releases + 1).MinBy(k => Math.Abs(3f + (Offset(k) / 100f) - x));
        var verdict = held >= oldest && Math.Abs(3f + (Offset(held) / 100f) - x) < 0.015f ? "ok" : "FAILED";
        return $"{verdict}: documents whole; {releasesSeen} releases seen, the file holds release {held} (position_x {x.ToString(CultureInfo.InvariantCulture)})";
    }

    private static void Signal(int pid, string signal) => Process.Start("kill", ["-" + signal, pid.ToString(CultureInfo.InvariantCulture)])!.WaitForExit();
}
