using BenchmarkDotNet.Attributes;
using TolviDressUp.Engine;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// The closet screen and the gift cat in the real editor over the generated package, headless: opening the closet
/// screen on each closet type in turn (both lists filled, with the frame that shows it), building and opening a
/// fresh closet screen (every entry made anew), and ninety frames with and without a gift cat crossing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ClosetBenchmark
{
    private const int Frames = 90;

    private EditorScene editor = null!;
    private ClosetView closets = null!;
    private GiftManager gift = null!;
    private Transform panels = null!;
    private int type;

    [GlobalSetup]
    public void Setup()
    {
        editor = new EditorScene("closet");
        closets = editor.Canvas.closetView!;
        gift = editor.Canvas.giftManager!;

        // The manager's own timer would send cats into the frames measured without one.
        gift.Enabled = false;
        panels = closets.Transform.Parent!;
        OpenTheClosetScreen();
        var store = XMLManager.Instance!;
        Console.WriteLine($"// The catalogue holds {store.closets.Count} closets of {store.typeClosets.Count} types.");
    }

    [GlobalCleanup]
    public void Cleanup() => editor.Dispose();

    [Benchmark]
    public void OpenTheClosetScreen()
    {
        closets.Show();
        closets.ClickButtonType((type++ % XMLManager.Instance!.typeClosets.Count) + 1);
        editor.Host.Step();
        closets.Hide();
    }

    [Benchmark]
    public void BuildAndOpenAFreshClosetScreen()
    {
        var fresh = ClosetViewLayout.Build(editor.Host.World, panels);
        fresh.Show();
        editor.Host.Step();
        Component.Destroy(fresh.GameObject);
        editor.Host.Step();
    }

    [Benchmark(Baseline = true)]
    public void NinetyFrames() => editor.Host.RunFrames(Frames);

    /// <summary>A cat crosses in about seven seconds: one is sent again whenever the last has flown off.</summary>
    [Benchmark]
    public void NinetyFramesWithAGiftCat()
    {
        if (!gift.catRoot.Children.Any(c => c.GameObject.ActiveSelf))
        {
            gift.Get();
        }

        editor.Host.RunFrames(Frames);
    }
}
