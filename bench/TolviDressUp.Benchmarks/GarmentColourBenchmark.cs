using System.Numerics;
using BenchmarkDotNet.Attributes;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// A swatch in the real editor, headless, with the shirt's menu open: a tap (its press frame and its release frame,
/// where the shirt and its sleeves are dyed through the composition rules, saved and drawn). The taps go to two
/// swatches in turn, so every one changes the colour.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class GarmentColourBenchmark
{
    private static readonly int[] Swatches = [9, 11];

    private EditorScene bench = null!;
    private Vector2[] swatches = [];
    private int next;

    [GlobalSetup]
    public void Setup()
    {
        bench = new EditorScene("colour");
        bench.SettleForTaps();
        bench.Canvas.OnPartMenuClick("Shirts");
        bench.Host.RunFrames(2);
        if (!bench.Canvas.IsColorViewOpen)
        {
            throw new InvalidOperationException("The shirt's menu did not open the colour panel.");
        }

        swatches = [.. Swatches.Select(i => bench.DesignCentre($"Swatch {i}"))];
        foreach (var index in Swatches)
        {
            TapASwatch();
            var shirt = InMakingManager.Instance!.makingFriend.charPartsObjDic[KindType.Shirts].charPart;
            if (!shirt.tinted || shirt.color != ColourPanelLayout.SwatchColors[index])
            {
                throw new InvalidOperationException($"The tap on swatch {index} left the shirt {shirt.color}.");
            }
        }
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();

    [Benchmark]
    public void TapASwatch()
    {
        var at = swatches[next];
        next = 1 - next;
        bench.Host.Tap(at.X, at.Y);
    }
}
