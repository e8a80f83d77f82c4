/*
 * Runs one of three jobs by the arguments; fill-stage needs exactly one folder, otherwise the
 * arguments go to BenchmarkDotNet.
 */
using BenchmarkDotNet.Running;
using TolviDressUp.Benchmarks;

return args switch
{
    ["fill-stage", var folder] => FillStage(folder),
    ["window", .. var rest] => WindowBenchmark.Run(rest),
    _ => RunBenchmarks(args),
};

static int FillStage(string folder)
{
    // Passing a folder makes the store keep it on disposal.
    using var store = new StageBenchStore(folder);
    Console.WriteLine($"Filled {Path.GetFullPath(folder)}: ChibiData is {new FileInfo(store.ChibiDataPath).Length / 1024} KiB.");
    return 0;
}

static int RunBenchmarks(string[] args)
{
    BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    return 0;
}
