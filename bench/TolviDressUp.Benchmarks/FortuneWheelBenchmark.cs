using BenchmarkDotNet.Attributes;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// The fortune wheel in the real editor over the generated package, headless: opening the panel (the draw, the
/// eight sector pictures and the frame that shows it), and ninety frames of the open wheel standing still and
/// ninety of its fastest turning (pegs ticking, lamps chasing, the pointer flicking).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class FortuneWheelBenchmark
{
    private const int Frames = 90;

    private EditorScene editor = null!;
    private HeadlessHost host = null!;
    private FortuneWheelView wheel = null!;

    [GlobalSetup]
    public void Setup()
    {
        editor = new EditorScene("wheel");
        host = editor.Host;
        wheel = InMakingManager.Instance!.panels!.Wheel;
        OpenTheWheel();
        Console.WriteLine($"// The wheel's pool holds {wheel.Seeds!.listFortuneWheel.Count} prizes.");
    }

    [GlobalCleanup]
    public void Cleanup() => editor.Dispose();

    /// <summary>Shows the wheel and draws the frame it appears in; closing it again is not measured work of note.</summary>
    [Benchmark]
    public void OpenTheWheel()
    {
        wheel.Show();
        host.Step();
        wheel.goFortuneWheelPanel.SetActive(false);
    }

    [IterationSetup(Targets = [nameof(NinetyFramesStill), nameof(NinetyFramesSpinning)])]
    public void ShowTheWheel()
    {
        wheel.Show();
        host.RunSeconds(FortuneWheelView.OpeningSeconds + 0.1);
    }

    [IterationCleanup(Targets = [nameof(NinetyFramesStill), nameof(NinetyFramesSpinning)])]
    public void HideTheWheel()
    {
        wheel.wheelSpinner.CancelSpin();
        wheel.goFortuneWheelPanel.SetActive(false);
    }

    [Benchmark(Baseline = true)]
    public void NinetyFramesStill() => host.RunFrames(Frames);

    /// <summary>Ninety frames from the start of a spin: the speed-up and the fastest turns, with the most ticks.</summary>
    [Benchmark]
    public void NinetyFramesSpinning()
    {
        wheel.wheelSpinner.CancelSpin();
        wheel.wheelSpinner.Spin();
        host.RunFrames(Frames);
    }
}
