using BenchmarkDotNet.Attributes;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// Putting one part on a fully dressed, skin-coloured character (a one-part list, as a part button does, with
/// every working-copy write and the save of "ChibiData" it triggers) and making the default character. The
/// data folder is on the disk (every save waits for it) or in memory (the rules alone).
/// </summary>
[MemoryDiagnoser]
public class CharacterBenchmark
{
    private static readonly string[] Outfit =
        ["Outer_001", "Stocking_001", "Shoes_001", "Necklace_001", "Bracelet_001", "Earring_001", "HeadDress_001", "Bag_001", "SideHair_001", "BackHair_001"];

    private CharacterBenchStore bench = null!;
    private List<CharPart> glasses = [];
    private int next;

    [Params("disk", "memory")]
    public string DataFolder { get; set; } = "disk";

    [GlobalSetup]
    public void Setup()
    {
        bench = new CharacterBenchStore(DataFolder == "disk" ? Path.GetTempPath() : "/dev/shm");
        Dress();
        glasses = [bench.Part("Glasses_001"), bench.Part("Glasses_002")];
        var saves = bench.Store.dataSaveCount;
        PutOnePartOn();
        Console.WriteLine($"// One part put on saves ChibiData {bench.Store.dataSaveCount - saves} time(s).");
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();

    [Benchmark]
    public void PutOnePartOn() => bench.Character.CheckCreatePart([glasses[next++ & 1]]);

    [Benchmark]
    public void MakeTheDefaultCharacter() => bench.MakeDefault();

    private void Dress()
    {
        bench.Character.SetPartColor(KindType.Body, new TolviDressUp.Engine.Color(0.96f, 0.78f, 0.78f));
        bench.Character.SetPartColor(KindType.FrontHair, new TolviDressUp.Engine.Color(0.59f, 0.77f, 0.85f));
        bench.Character.CreatePartColor(KindType.FrontHair);
        bench.Character.ChangePartColor(KindType.FrontHair);
        foreach (var part in Outfit)
        {
            bench.Character.CheckCreatePart([bench.Part(part)]);
        }
    }
}
