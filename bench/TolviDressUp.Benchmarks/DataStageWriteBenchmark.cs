using BenchmarkDotNet.Attributes;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// One stage write (a placement moved, with the safe save of the whole "ChibiData": 20 characters, 99 full
/// slots) against a bare save of the same document to a file in the same folder with one flush to disk.
/// </summary>
public class DataStageWriteBenchmark
{
    private DataBenchmarkStore bench = null!;
    private string barePath = string.Empty;
    private float x;

    [GlobalSetup]
    public void Setup()
    {
        bench = new DataBenchmarkStore();
        barePath = Path.Combine(bench.XmlFolder, "bare-save.xml");
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();

    [Benchmark(Baseline = true)]
    public void BareXmlDocumentSave()
    {
        using var stream = new FileStream(barePath, FileMode.Create, FileAccess.Write, FileShare.None);
        bench.Store.data.Save(stream);
        stream.Flush(flushToDisk: true);
    }

    [Benchmark]
    public void SetOneMAINGROUPTrByTrSeq()
    {
        x += 0.01f;
        bench.Store.SetOneMAINGROUPTrByTrSeq(2, "25", "position_x", x);
    }
}
