using System.Numerics;
using BenchmarkDotNet.Attributes;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// The dice in the real editor, headless, on the documents of a first start: a tap (its press frame and its release
/// frame, where the roll is put on through the composition rules, saved and drawn).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class RandomOutfitBenchmark
{
    private EditorScene bench = null!;
    private Vector2 dice;

    [GlobalSetup]
    public void Setup()
    {
        bench = new EditorScene("dice");
        bench.SettleForTaps();
        dice = bench.DesignCentre("DiceButton");

        var outfits = new HashSet<string>();
        for (var n = 0; n < 20; n++)
        {
            TapTheDice();
            outfits.Add(XMLManager.Instance!.WorkingWearSnapshot());
        }

        Console.WriteLine($"// 20 taps at {dice} dressed {outfits.Count} different outfits.");
        if (outfits.Count < 15)
        {
            throw new InvalidOperationException($"The taps at {dice} rolled too few outfits; {bench.Host.World.EventSystem.TopmostAt(bench.Host.DesignToScreen(dice))?.Name} is there.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();

    [Benchmark]
    public void TapTheDice() => bench.Host.Tap(dice.X, dice.Y);
}
