using System.Numerics;
using BenchmarkDotNet.Attributes;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// Undo and redo on the full stage, with no slots or 99 full slots saved beside it: one step (a drag of the front
/// object) taken back and put again in turn, each handing the whole document to the save writer's thread as the
/// game does; the frame that then draws the stage is the stage benchmark's frame.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class StageUndoBenchmark
{
    private StageBenchStore bench = null!;
    private bool undone;

    [Params(0, StageBenchStore.SlotCount)]
    public int Slots { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        bench = new StageBenchStore(slots: Slots, backgroundWrites: true);
        bench.Host.World.Preferences.SetInt("isWriteReview", 1);
        bench.OpenStage();
        bench.Host.World.Writer.WaitUntilWritten(TimeSpan.FromMinutes(1));
        var stage = InMainManager.Instance!;
        var target = stage.charTrRoot.GetComponentsInChildren<Friend>(includeInactive: true).MaxBy(f => f.sortingOrder)!;
        var root = target.goFriendRoot.Transform.Position;
        var centre = new Vector2(540f + (root.X * 100f), 960f - (root.Y * 100f));
        bench.Host.Drag(centre, centre + new Vector2(60f, 40f));
        bench.Host.Step();
        if (stage.History?.CanUndo != true)
        {
            throw new InvalidOperationException("The drag left no step to undo.");
        }

        var clock = System.Diagnostics.Stopwatch.StartNew();
        stage.UndoStageStep();
        Console.WriteLine($"// First undo: {clock.Elapsed.TotalMilliseconds:F1} ms; {stage.charTrRoot.GetComponentsInChildren<Friend>(includeInactive: true).Count} objects on the stage.");
        undone = true;
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();

    [Benchmark]
    public void UndoOrRedoOneStep()
    {
        var stage = InMainManager.Instance!;
        if (undone)
        {
            stage.RedoStageStep();
        }
        else
        {
            stage.UndoStageStep();
        }

        undone = !undone;
    }
}
