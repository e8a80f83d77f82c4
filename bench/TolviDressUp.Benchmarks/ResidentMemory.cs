using System.Diagnostics;
using System.Globalization;

namespace TolviDressUp.Benchmarks;

/// <summary>
/// Samples a running process's resident memory from /proc every 50 ms until it ends: the median of the samples
/// after its first six seconds (the loaded scene at rest) and the highest mark the kernel saw.
/// </summary>
public sealed class ResidentMemory
{
    private readonly List<double> samples = [];

    public double SteadyMiB { get; private set; }

    public double PeakMiB { get; private set; }

    public static ResidentMemory Watch(Process process)
    {
        var memory = new ResidentMemory();
        var status = $"/proc/{process.Id}/status";
        var clock = Stopwatch.StartNew();
        while (!process.HasExited)
        {
            try
            {
                foreach (var line in File.ReadLines(status))
                {
                    if (line.StartsWith("VmRSS:", StringComparison.Ordinal) && clock.Elapsed.TotalSeconds > 6)
                    {
                        memory.samples.Add(Kib(line) / 1024.0);
                    }
                    else if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    {
                        memory.PeakMiB = Kib(line) / 1024.0;
                    }
                }
            }
            catch (IOException)
            {
                break;
            }

            Thread.Sleep(50);
        }

        memory.samples.Sort();
        memory.SteadyMiB = memory.samples.Count == 0 ? 0 : memory.samples[memory.samples.Count / 2];
        return memory;
    }

    private static long Kib(string line) => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
}
