using BenchmarkDotNet.Attributes;

namespace TolviDressUp.Benchmarks;

/// <summary>Whether each of the 1,500 parts of the catalogue may be used, as a menu asks when it builds its buttons.</summary>
[MemoryDiagnoser]
public class DataOwnershipBenchmark
{
    private DataBenchmarkStore bench = null!;

    [GlobalSetup]
    public void Setup() => bench = new DataBenchmarkStore();

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();

    [Benchmark]
    public int CheckIsHaveForEveryPart()
    {
        var usable = 0;
        foreach (var code in bench.Codes)
        {
            if (bench.Store.CheckIsHave("item_seq", code))
            {
                usable++;
            }
        }

        return usable;
    }
}
