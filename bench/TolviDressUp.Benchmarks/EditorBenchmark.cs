using System.Numerics;
using BenchmarkDotNet.Attributes;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// The editor's part row over the generated package, headless: opening a part menu (the row rebuilt from the
/// pool, with the frame after it) and a tap on a part button through the event system until the new part is drawn. The tap is its press
/// frame and its release frame, where the click puts the part on.
/// </summary>
[MemoryDiagnoser]
public class EditorBenchmark
{
    private static readonly string[] Menus = ["EyeLeft", "FrontHair"];

    private CharacterBenchStore bench = null!;
    private PartButtonRow row = null!;
    private Vector2[] buttons = [];
    private int next;

    [GlobalSetup]
    public void Setup()
    {
        bench = new CharacterBenchStore(Path.GetTempPath());
        var loaded = false;
        bench.Host.World.Find(nameof(AtlasLoader))!.GetComponent<AtlasLoader>()!.LoadAtlas(() => loaded = true);
        if (!bench.Host.RunUntil(() => loaded, 600))
        {
            throw new InvalidOperationException("The atlases did not load.");
        }

        var canvas = UiBuilder.Canvas(bench.Host.World, "Canvas", 0).Transform;
        var tools = new IdleEditorTools();
        var queues = new PartButtonQueues(bench.Store, new UnlistedCollectionParts(bench.Store, bench.Store.LoadAllCollections(), 1));
        row = PartMenusLayout.Build(bench.Host.World, canvas, bench.Character, tools, tools, queues);
        row.CreateEachPartButton("EyeLeft", false);
        bench.Host.RunFrames(2);

        // The second column's two cells: two different eyes.
        buttons = [new Vector2(333f, 1578f), new Vector2(333f, 1782f)];
        var worn = bench.Character.charPartsObjDic[KindType.EyeLeft].charPart.charPartItem.spriteName;
        TapAPartButton();
        var tapped = bench.Character.charPartsObjDic[KindType.EyeLeft].charPart.charPartItem.spriteName;
        if (tapped == worn)
        {
            throw new InvalidOperationException($"A tap on the eye row left {worn} on.");
        }

        Console.WriteLine($"// The EyeLeft row holds {row.bottomElementContentsRoot.ChildCount} buttons; a tap put {tapped} on.");
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();

    // With the frame that ends it: the buttons the rebuild destroys go at the end of a frame, and would pile up otherwise.
    [Benchmark]
    public void OpenAPartMenu()
    {
        row.CreateEachPartButton(Menus[next++ & 1], false);
        bench.Host.Step();
    }

    [Benchmark]
    public void TapAPartButton()
    {
        var at = buttons[next++ & 1];
        bench.Host.Tap(at.X, at.Y);
    }
}
