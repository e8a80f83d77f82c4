using System.Numerics;
using BenchmarkDotNet.Attributes;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// The stage on a full arrangement with 99 full slots saved: loading it at scene start, one frame of it (updates
/// and the draw list), and one drag of a selected object (press, move, release, the release storing the position
/// with the safe save of the whole document).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class StageBenchmark
{
    private StageBenchStore bench = null!;
    private const float Step = 30f;

    private Vector2 centre;
    private float direction = 1f;

    [GlobalSetup]
    public void Setup()
    {
        bench = new StageBenchStore();
        bench.OpenStage();
        var friends = InMainManager.Instance!.charTrRoot.GetComponentsInChildren<Friend>(includeInactive: true);
        bench.Host.Step();
        var drawn = bench.Host.LastFrame.Sum(p => p.Items.Count);
        Console.WriteLine($"// The stage holds {friends.Count} objects drawn as {drawn} items; ChibiData is {new FileInfo(bench.ChibiDataPath).Length / 1024} KiB.");

        // The newest object is in front, so a touch at its centre lands on it; selecting it first keeps the order unchanged.
        var target = friends.MaxBy(f => f.sortingOrder)!;
        var root = target.goFriendRoot.Transform.Position;
        centre = Design(new Vector2(root.X, root.Y));
        bench.Host.Tap(centre.X, centre.Y);
        ReleaseFrames(target);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        bench.Store.SaveData();
        var save = clock.Elapsed.TotalMilliseconds;
        clock.Restart();
        using (var memory = new MemoryStream())
        {
            bench.Store.data.Save(memory);
        }

        Console.WriteLine($"// A safe save of ChibiData takes {save:F1} ms, its text alone {clock.Elapsed.TotalMilliseconds:F1} ms.");
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();

    [Benchmark]
    public void LoadTheStage() => bench.OpenStage();

    [Benchmark]
    public void OneFrame() => bench.Host.Step();

    [Benchmark]
    public void DragAndRelease()
    {
        // The first step only starts the move; the object goes one step to a side and comes back on the next call.
        bench.Host.PointerDown(centre.X, centre.Y);
        bench.Host.PointerMove(centre.X + (direction * Step), centre.Y);
        bench.Host.PointerMove(centre.X + (direction * Step * 2f), centre.Y);
        bench.Host.PointerUp(centre.X + (direction * Step * 2f), centre.Y);
        direction = -direction;
    }

    // The release frames alone, and what the file holds right after the last one.
    private void ReleaseFrames(Friend target)
    {
        var times = new List<double>();
        for (var n = 0; n < 21; n++)
        {
            bench.Host.PointerDown(centre.X, centre.Y);
            bench.Host.PointerMove(centre.X + (direction * Step), centre.Y);
            bench.Host.PointerMove(centre.X + (direction * Step * 2f), centre.Y);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            bench.Host.PointerUp(centre.X + (direction * Step * 2f), centre.Y);
            times.Add(clock.Elapsed.TotalMilliseconds);
            direction = -direction;
        }

        times.Sort();
        var stored = System.Xml.Linq.XDocument.Load(bench.ChibiDataPath).Root!.Element("MAIN")!.Descendants("TR")
            .Single(t => t.Parent!.Parent!.Attribute("group_seq")!.Value == target.groupSeq.ToString(System.Globalization.CultureInfo.InvariantCulture)
                && t.Attribute("tr_seq")!.Value == target.trSeq.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Console.WriteLine($"// Release frame: median {times[times.Count / 2]:F1} ms, slowest {times[^1]:F1} ms; "
            + $"the file holds position_x {stored.Attribute("position_x")!.Value} for the object at {InvariantNumber.Format(target.positionX)}.");
    }

    private static Vector2 Design(Vector2 world) => new(540f + (world.X * 100f), 960f - (world.Y * 100f));
}
