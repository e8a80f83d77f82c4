using System.Numerics;
using BenchmarkDotNet.Attributes;
using TolviDressUp.Engine;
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

        // A first start opens the day's reward over the editor; it is closed as a player would.
        while (InMakingManager.Instance!.DisMissAll())
        {
            bench.Host.RunSeconds(0.5);
        }

        // The top bar moves down when the banner loads; the tap aims where the dice then stays.
        if (!bench.Host.RunUntil(() => AdsManager.Instance?.bannerHeight > 0f, 600))
        {
            throw new InvalidOperationException("The banner did not load.");
        }

        bench.Host.RunFrames(2);
        var making = InMakingManager.Instance!.makingCanvas;
        var button = making.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Name == "DiceButton");
        var corners = ((RectTransform)button.Transform).GetWorldCorners();
        var canvas = making.GetComponent<Canvas>()!;
        var local = Vector3.Transform((corners[0] + corners[2]) / 2f, canvas.Transform.WorldToLocalMatrix);
        var middle = canvas.CanvasToScreen(new Vector2(local.X, local.Y));
        var screen = bench.Host.World.Screen;
        dice = new Vector2(middle.X * Letterbox.DesignWidth / screen.Width, Letterbox.DesignHeight - (middle.Y * Letterbox.DesignHeight / screen.Height));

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
