using System.Globalization;

namespace TolviDressUp.Benchmarks;

/// <summary>Reads the game's frame log (written with --frame-log).</summary>
public static class FrameLogFile
{
    public static List<Entry> Read(string path) =>
        File.ReadLines(path).Skip(1).Select(line => line.Split('\t')).Where(f => f.Length == 7).Select(f => new Entry(
            int.Parse(f[0], CultureInfo.InvariantCulture),
            double.Parse(f[1], CultureInfo.InvariantCulture),
            double.Parse(f[2], CultureInfo.InvariantCulture),
            double.Parse(f[3], CultureInfo.InvariantCulture),
            int.Parse(f[4], CultureInfo.InvariantCulture),
            f[5],
            f[6])).ToList();

    /// <summary>One displayed frame: when it ended and how long its work took, in milliseconds.</summary>
    public sealed record Entry(int Frame, double EndMs, double WorkMs, double IntervalMs, int Updates, string Scene, string Pointer);
}
