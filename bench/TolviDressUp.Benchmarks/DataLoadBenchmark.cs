using System.Xml;
using BenchmarkDotNet.Attributes;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// The data store's whole start-up load without its frame waits (refresh the fifteen catalogues, parse the
/// eighteen documents, build every index) against a bare parse of the same eighteen files. Each load is a
/// fresh store's first, on a collected heap, as at the start of the game; the bare parse starts from the same heap.
/// </summary>
[MemoryDiagnoser]
public class DataLoadBenchmark
{
    private DataBenchmarkStore bench = null!;
    private string[] files = [];

    [GlobalSetup]
    public void Setup()
    {
        bench = new DataBenchmarkStore();
        files = bench.WorkingFiles.ToArray();
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();

    [IterationSetup]
    public void NewStore() => bench.Renew();

    [Benchmark(Baseline = true)]
    public int BareXmlDocumentLoad()
    {
        var nodes = 0;
        foreach (var file in files)
        {
            var document = new XmlDocument();
            document.Load(file);
            nodes += document.DocumentElement!.ChildNodes.Count;
        }

        return nodes;
    }

    [Benchmark]
    public void WholeLoad() => bench.LoadWithoutWaits();
}
