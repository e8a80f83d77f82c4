/*
 * Measures the built game from outside, as a child process. A scenario prepares a fresh data
 * folder, in most cases a copy of a filled one with a pointer script beside it, starts the game on
 * it and waits for it to end. The figures are then worked out from what the run left behind: frame
 * log, text log, memory samples, pictures. The bare window is started and sampled in much the same
 * way, so that its numbers can stand as a floor under the game's. Compare starts no process and
 * only reads pictures that two earlier runs left. Both programs have to be built in Release
 * beforehand.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// Runs the built game in its window (under the X display it is given) on scripted input over a filled data folder,
/// and reports from the game's own frame log, beside the same figures of a bare MonoGame window in the same run:
/// <c>stage</c> (idle, dragging and release frames of the full stage, resident memory; the bare window replays the
/// last frame's quads), <c>capture</c> (resident memory at the peak of an export), <c>start</c> (process start to
/// the first frame, the intro against an empty window) and <c>kill</c> (the game killed right after drag releases,
/// then its stage document checked).
/// </summary>
public static partial class WindowBenchmark
{
    /// <summary>
    /// Scripts, reports and log parsing share this culture, so a logged value such as 12.5 reads
    /// the same under a locale that writes a decimal comma.
    /// </summary>
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// The scenarios of this class return 0 once they complete, Compare returns 1 when pictures
    /// differ, and 2 means the arguments could not be used. A game that exits with an error shows
    /// up as an exception from RunGame, not as a code.
    /// </summary>
    public static int Run(string[] args)
    {
        // Matched before the options are parsed, because Parse accepts only the five measuring
        // scenarios and would answer "compare" with null, which leads to the usage text.
        if (args is ["compare", var first, var second])
        {
            return Compare(first, second);
        }

        var options = WindowBenchmarkOptions.Parse(args);
        if (options is null)
        {
            Console.Error.WriteLine("Usage: window stage|capture|start|pictures|kill [--data DIR] [--runs N] [--out DIR], or window compare DIR DIR");
            return 2;
        }

        Directory.CreateDirectory(options.Output);
        var data = options.Data ?? FillTemplate(options.Output);
        // Parse has already turned down other scenario names, so the last arm only completes the
        // switch. A new scenario needs an arm here and its name in Parse. The kill test gets
        // copying and starting as delegates, which keeps both helpers private.
        return options.Scenario switch
        {
            "stage" => Stage(options, data),
            "capture" => Capture(options, data),
            "start" => Start(options),
            "pictures" => Pictures(options, data),
            "kill" => KillTest.Run(options, data, (template, name) => CopyData(template, options.Output, name), (folder, extra) => GameStart(options, folder, extra)),
            _ => 2,
        };
    }

    private static string FillTemplate(string output)
    {
        // The presence of ChibiData.xml counts as proof that the folder is filled, so later runs
        // with the same output folder reuse it. Delete the folder to have the stage built again,
        // for example after changing what it holds.
        var folder = Path.Combine(output, "full-stage");
        if (!File.Exists(Path.Combine(folder, "XML", "ChibiData.xml")))
        {
            using var store = new StageBenchStore(folder);
        }

        return folder;
    }

    /// <summary>
    /// Each run plays the script in the game, cuts its frame log into idle, drag and release phases
    /// by the pointer column, then replays the last dumped frame in the bare window. The cutting
    /// relies on the order of gestures in StageScript: one tap, one long drag, then short drags.
    /// Change the two together.
    /// </summary>
    private static int Stage(WindowBenchmarkOptions options, string data)
    {
        var results = new List<string>();
        for (var run = 0; run < options.Runs; run++)
        {
            var folder = CopyData(data, options.Output, $"stage-{run}");
            var script = Path.Combine(folder, "stage.script");
            File.WriteAllText(script, StageScript(Path.Combine(folder, "stage.png")));
            var frames = Path.Combine(folder, "frames.tsv");
            var dump = Path.Combine(folder, "dump", "frame.txt");
            Directory.CreateDirectory(Path.GetDirectoryName(dump)!);
            var memory = RunGame(options, folder, ["--scene", "MainScene", "--script", script, "--frame-log", frames, "--frame-dump", dump, "--debug-log"]);
            var log = FrameLogFile.Read(frames);
            var tap = log.First(f => f.Pointer == "down");
            // Idle is the stretch from 3.5 s to 0.1 s before the first press: with the tap at 8000
            // ms, frames ending between 4500 and 7900 ms. Loading at the start of the 8 second
            // wait stays out, and so do the frames right at the tap.
            var idle = log.Where(f => f.Pointer == "-" && f.EndMs > tap.EndMs - 3500 && f.EndMs < tap.EndMs - 100).ToList();
            // The first "down" frame belongs to the tap, so the second one opens the long drag.
            // This holds as long as a press is logged as "down" in a single frame.
            var dragDown = log.Where(f => f.Pointer == "down").Skip(1).First();
            var dragUp = log.First(f => f.Frame > dragDown.Frame && f.Pointer == "up");
            var drag = log.Where(f => f.Frame > dragDown.Frame && f.Frame < dragUp.Frame).ToList();
            // Takes in the end of the long drag and of the short drags after it; the tap's own
            // release comes earlier and is left out.
            var releases = log.Where(f => f.Pointer == "up" && f.Frame >= dragUp.Frame).ToList();
            var written = WriteDelays(Path.Combine(folder, "log.txt"));
            // Timed on this run's own document after the game has quit, so the size matches what
            // the game saved and the two do not compete for the disk.
            var bareWrites = BareWrites(Path.Combine(folder, "XML", "ChibiData.xml"));

            var bareFrames = Path.Combine(folder, "bare-frames.tsv");
            var bare = RunBare(["--replay", dump, "--frames", "300", "--frame-log", bareFrames]);
            // The first 30 of the 300 replayed frames are dropped, so that start-up costs do not
            // weigh on the floor.
            var floor = FrameLogFile.Read(bareFrames).Skip(30).ToList();
            var items = File.ReadLines(dump).Count(l => l.StartsWith("quad ", StringComparison.Ordinal));
            var textures = File.ReadLines(dump).Count(l => l.StartsWith("texture ", StringComparison.Ordinal));
            results.Add(string.Create(Invariant, $"run {run}: idle {Stats(idle)}; dragging {Stats(drag)}; release {Stats(releases)}; "
                + $"stage document on disk after the release {(written.Count == 0 ? "in the frame" : Spread(written))} (its bytes written with one flush: {Spread(bareWrites)}); "
                + $"resident {memory.StageMiB:0} MiB (peak {memory.PeakMiB:0} MiB); last frame {items} quads from {textures} textures; "
                + $"bare sprite batch replaying them {Stats(floor)} (resident {bare.PeakMiB:0} MiB)"));
            Console.WriteLine(results[^1]);
        }

        File.WriteAllLines(Path.Combine(options.Output, "stage.txt"), results);
        return 0;
    }

    /// <summary>
    /// The script opens the capture screen and exports, and the memory watch covers the whole
    /// process life, so its peak includes the export. The picture count shows whether an export
    /// really happened; a missing Pictures folder counts as zero.
    /// </summary>
    private static int Capture(WindowBenchmarkOptions options, string data)
    {
        for (var run = 0; run < options.Runs; run++)
        {
            var folder = CopyData(data, options.Output, $"capture-{run}");
            var script = Path.Combine(folder, "capture.script");
            File.WriteAllText(script, CaptureScript(folder));
            var memory = RunGame(options, folder, ["--scene", "MainScene", "--script", script]);
            var pictures = Directory.Exists(Path.Combine(folder, "Pictures")) ? Directory.GetFiles(Path.Combine(folder, "Pictures"), "*.png", SearchOption.AllDirectories) : [];
            Console.WriteLine(string.Create(Invariant, $"run {run}: resident on the stage {memory.StageMiB:0} MiB, peak through the capture {memory.PeakMiB:0} MiB; {pictures.Length} picture(s) exported"));
        }

        return 0;
    }

    /// <summary>
    /// Each run gets an empty folder, so the game starts without saved data. Game and bare window
    /// take turns within a run, which lets a slow spell of the machine touch both series.
    /// </summary>
    private static int Start(WindowBenchmarkOptions options)
    {
        var game = new List<double>();
        var bare = new List<double>();
        for (var run = 0; run < options.Runs; run++)
        {
            var folder = Path.Combine(options.Output, $"start-{run}");
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }

            Directory.CreateDirectory(folder);
            RunGame(options, folder, ["--frames", "10"]);
            game.Add(FirstFrame(File.ReadAllText(Path.Combine(folder, "log.txt"))));
            bare.Add(FirstFrame(RunBare(["--frames", "1"]).Output));
        }

        // Sorting serves the median, the middle element: with 7 runs that is index 3, the fourth
        // fastest. The listed times are therefore in ascending order, not in run order.
        game.Sort();
        bare.Sort();
        Console.WriteLine(string.Create(Invariant, $"start → first frame over {options.Runs} runs: game median {game[game.Count / 2]:0} ms ({string.Join(", ", game.Select(g => g.ToString("0", Invariant)))}); "
            + $"bare window median {bare[bare.Count / 2]:0} ms ({string.Join(", ", bare.Select(g => g.ToString("0", Invariant)))}); ratio {game[game.Count / 2] / bare[bare.Count / 2]:0.00}"));
        return 0;
    }

    // The stage, the slot screen with its miniatures, and an exported picture, for comparing one build with another.
    private static int Pictures(WindowBenchmarkOptions options, string data)
    {
        var folder = CopyData(data, options.Output, "pictures-stage");
        var script = Path.Combine(folder, "pictures.script");
        File.WriteAllText(script, $"""
            wait 6
            screenshot {Path.Combine(options.Output, "stage.png")}
            tap {SlotButton}
            wait 3
            screenshot {Path.Combine(options.Output, "slots.png")}
            quit
            """);
        RunGame(options, folder, ["--scene", "MainScene", "--script", script]);
        // The export starts from a second fresh copy, so nothing done on the slot screen can show
        // in the picture.
        folder = CopyData(data, options.Output, "pictures-export");
        script = Path.Combine(folder, "export.script");
        File.WriteAllText(script, CaptureScript(folder));
        RunGame(options, folder, ["--scene", "MainScene", "--script", script]);
        // Single throws unless exactly one picture was exported, so a failed export ends the run
        // here and no older export.png passes for a new one.
        var exported = Directory.GetFiles(Path.Combine(folder, "Pictures"), "*.png", SearchOption.AllDirectories).Single();
        File.Copy(exported, Path.Combine(options.Output, "export.png"), overwrite: true);
        Console.WriteLine($"Pictures written to {options.Output}: stage.png, slots.png, export.png");
        return 0;
    }

    /// <summary>Compares the pictures of two runs of <c>pictures</c>, pixel by pixel.</summary>
    public static int Compare(string first, string second)
    {
        var differing = 0;
        foreach (var name in new[] { "stage.png", "slots.png", "export.png" })
        {
            var a = Engine.Texture.Decode(File.ReadAllBytes(Path.Combine(first, name)), name)!;
            var b = Engine.Texture.Decode(File.ReadAllBytes(Path.Combine(second, name)), name)!;
            // Sizes must agree before the loop below, which uses one index for both pixel arrays.
            // A mismatch counts as a difference and the next picture is still compared.
            if ((a.Width, a.Height) != (b.Width, b.Height))
            {
                Console.WriteLine($"{name}: {a.Width} x {a.Height} against {b.Width} x {b.Height}");
                differing++;
                continue;
            }

            var (x, y) = (a.Pixels.ToArray(), b.Pixels.ToArray());
            var pixels = 0;
            var largest = 0;
            for (var i = 0; i < x.Length; i += 4)
            {
                // A pixel is four bytes, and its difference is the largest over the four channels:
                // (10, 20, 30, 255) against (12, 20, 25, 255) gives 5. Any value above 0 counts
                // the pixel, so a single step in one channel makes the result 1.
                var d = Math.Max(Math.Max(Math.Abs(x[i] - y[i]), Math.Abs(x[i + 1] - y[i + 1])), Math.Max(Math.Abs(x[i + 2] - y[i + 2]), Math.Abs(x[i + 3] - y[i + 3])));
                pixels += d > 0 ? 1 : 0;
                largest = Math.Max(largest, d);
            }

            Console.WriteLine($"{name}: {a.Width} x {a.Height}, {pixels} pixels differ, by {largest} of 255 at most");
            differing += pixels > 0 ? 1 : 0;
        }

        return differing == 0 ? 0 : 1;
    }

    /// <summary>
    /// Whatever an earlier run left under this name is deleted first, so old logs, saves or
    /// pictures cannot leak into the figures. Only the files directly in XML and prefs.xml are
    /// carried over; the preferences may be missing, the XML folder may not.
    /// </summary>
    private static string CopyData(string data, string output, string name)
    {
        var folder = Path.Combine(output, name);
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        Directory.CreateDirectory(Path.Combine(folder, "XML"));
        foreach (var file in Directory.GetFiles(Path.Combine(data, "XML")))
        {
            File.Copy(file, Path.Combine(folder, "XML", Path.GetFileName(file)));
        }

        if (File.Exists(Path.Combine(data, "prefs.xml")))
        {
            File.Copy(Path.Combine(data, "prefs.xml"), Path.Combine(folder, "prefs.xml"));
        }

        return folder;
    }

    // The release frames at the newest object of the filled stage, a text sticker at (840, 660) in front of everything.
    private static string StageScript(string screenshot)
    {
        var script = new StringBuilder();
        script.AppendLine("wait 8");
        script.AppendLine("tap 840 660");
        script.AppendLine("wait 0.5");
        script.AppendLine("down 840 660");
        for (var k = 1; k <= 240; k++)
        {
            // The pointer swings 150 to either side of x 840, between 690 and 990, a little over
            // three times in 240 moves. The release after the loop is back at 840, where the drag
            // began.
            script.AppendLine(string.Create(Invariant, $"move {840 - (150 * Math.Sin(k / 12.0)):0} 660"));
        }

        script.AppendLine("up 840 660");
        script.AppendLine("wait 0.5");
        for (var k = 0; k < 12; k++)
        {
            // The grabs cycle through x 800, 840 and 880, each released 40 further right: k = 5
            // presses at 880 and lets go at 920. The pause after each keeps the releases apart.
            var x = 800 + (k % 3 * 40);
            script.AppendLine(string.Create(Invariant, $"down {x} 660"));
            script.AppendLine(string.Create(Invariant, $"move {x + 20} 660"));
            script.AppendLine(string.Create(Invariant, $"move {x + 40} 660"));
            script.AppendLine(string.Create(Invariant, $"up {x + 40} 660"));
            script.AppendLine("wait 0.4");
        }

        script.AppendLine("wait 1");
        script.AppendLine($"screenshot {screenshot}");
        script.AppendLine("quit");
        return script.ToString();
    }

    /// <summary>
    /// Positions are "x y" as the script commands take them. They are not pixels of the 540x960
    /// window the game is started with, as y 1713 lies well below its edge.
    /// </summary>
    private const string CaptureButton = "231 237";
    private const string SlotButton = "90 237";
    private const string ExportButton = "540 1713";

    /// <summary>
    /// The wait after the export tap is the time the export has before the game quits; Capture
    /// needs it for the memory peak and Pictures for the finished file.
    /// </summary>
    private static string CaptureScript(string folder) => $"""
        wait 6
        tap {CaptureButton}
        wait 2
        screenshot {Path.Combine(folder, "capture-screen.png")}
        tap {ExportButton}
        wait 4
        quit
        """;

    /// <summary>
    /// Works on the output of both programs, which have to print the same sentence. A log without
    /// it makes the parse throw instead of yielding a false time.
    /// </summary>
    private static double FirstFrame(string log) =>
        double.Parse(FirstFrameLine().Match(log).Groups[1].Value, Invariant);

    // The game's debug lines say when each handed-over save reached the disk.
    private static List<double> WriteDelays(string log) =>
        File.ReadLines(log).Select(l => WrittenLine().Match(l)).Where(m => m.Success)
            .Select(m => double.Parse(m.Groups[1].Value, Invariant)).ToList();

    // The floor of a save: the document's bytes written beside it with one flush to disk.
    private static List<double> BareWrites(string document)
    {
        var bytes = File.ReadAllBytes(document);
        var path = document + ".bare";
        var writes = new List<double>();
        for (var i = 0; i < 12; i++)
        {
            // The clock covers opening, writing, flushing and closing, as it is read after the
            // using block. Flushing to disk is what makes this comparable with a durable save;
            // without it the time would mostly be that of the system's cache.
            var clock = Stopwatch.StartNew();
            using (var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            writes.Add(clock.Elapsed.TotalMilliseconds);
        }

        File.Delete(path);
        return writes;
    }

    private static string Stats(List<FrameLogFile.Entry> frames) =>
        frames.Count == 0 ? "no frames" : $"{Spread(frames.Select(f => f.WorkMs).ToList())} over {frames.Count} frames ({frames.Count(f => f.Updates > 1)} with more than one update)";

    /// <summary>
    /// Needs at least one value; callers check for empty lists first. For an even count the median
    /// is the upper of the middle two. The 95th percentile is the nearest rank: 50 values give rank
    /// 48, index 47, while 12 values give rank 12, the maximum.
    /// </summary>
    private static string Spread(List<double> times)
    {
        var sorted = times.Order().ToList();
        return string.Create(Invariant, $"median {sorted[sorted.Count / 2]:0.0} ms, p95 {sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(sorted.Count * 0.95) - 1)]:0.0} ms, max {sorted[^1]:0.0} ms");
    }

    /// <summary>
    /// Both output streams are redirected, so whoever starts the process has to drain them, or the
    /// game blocks once a pipe is full. The null driver lets OpenAL Soft run without a sound
    /// device.
    /// </summary>
    private static ProcessStartInfo GameStart(WindowBenchmarkOptions options, string folder, string[] extra)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(GamePath("src/TolviDressUp", "TolviDressUp.dll"));
        foreach (var a in (string[])["--data-dir", folder, "--lang", options.Language, "--size", "540x960", .. extra])
        {
            start.ArgumentList.Add(a);
        }

        start.Environment["ALSOFT_DRIVERS"] = "null";
        return start;
    }

    private static (double StageMiB, double PeakMiB) RunGame(WindowBenchmarkOptions options, string folder, string[] extra)
    {
        using var process = Process.Start(GameStart(options, folder, extra))!;
        // Both reads begin before the wait, since a child that fills an unread pipe would never
        // exit. Their text is used only for the error message.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        var memory = ResidentMemory.Watch(process);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"The game ended with exit code {process.ExitCode}: {errors.Result}{output.Result}");
        }

        return (memory.SteadyMiB, memory.PeakMiB);
    }

    /// <summary>
    /// Only standard output is captured, for the first-frame line; errors go straight to the
    /// benchmark's own console.
    /// </summary>
    private static (string Output, double PeakMiB) RunBare(string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
        start.ArgumentList.Add(GamePath("bench/TolviDressUp.BareWindow", "TolviDressUp.BareWindow.dll"));
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var memory = ResidentMemory.Watch(process);
        process.WaitForExit();
        return (output.Result, memory.PeakMiB);
    }

    private static string GamePath(string project, string dll)
    {
        // Climbs from the benchmark's own output folder to the one holding the solution file, so
        // the working directory does not matter. A Debug build is not looked for.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "TolviDressUp.slnx")))
            {
                var path = Path.Combine(dir.FullName, project, "bin", "Release", "net10.0", dll);
                return File.Exists(path) ? path : throw new FileNotFoundException($"Build it first: dotnet build -c Release {project}", path);
            }
        }

        throw new DirectoryNotFoundException("The repository root was not found above the benchmark.");
    }

    /// <summary>
    /// Both patterns are tied to the wording of the log lines. This one takes whole milliseconds,
    /// the next also a fraction.
    /// </summary>
    [System.Text.RegularExpressions.GeneratedRegex(@"First frame drawn (\d+) ms after the process started")]
    private static partial System.Text.RegularExpressions.Regex FirstFrameLine();

    [System.Text.RegularExpressions.GeneratedRegex(@"ChibiData\.xml written ([\d.]+) ms after it was handed over")]
    private static partial System.Text.RegularExpressions.Regex WrittenLine();
}
