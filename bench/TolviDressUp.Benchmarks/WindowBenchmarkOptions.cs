/*
 * Turns the command line into a scenario with its settings, or into null when the scenario or an
 * option is unknown, which the caller answers with the usage text.
 */
using System.Globalization;

namespace TolviDressUp.Benchmarks;

/// <summary>What the window benchmark was asked to do.</summary>
public sealed record WindowBenchmarkOptions(string Scenario, string? Data, int Runs, string Output, string Language)
{
    public static WindowBenchmarkOptions? Parse(string[] args)
    {
        if (args.Length == 0 || args[0] is not ("stage" or "capture" or "start" or "pictures" or "kill"))
        {
            return null;
        }

        // Defaults for options left out: 50 runs for kill, 7 for start and 3 for the others. The
        // loop then reads name and value in pairs, and a repeated option keeps its last value.
        var options = new WindowBenchmarkOptions(args[0], null, args[0] switch { "kill" => 50, "start" => 7, _ => 3 }, "/tmp/tolvi-window-bench", "English");
        for (var i = 1; i + 1 < args.Length; i += 2)
        {
            options = args[i] switch
            {
                "--data" => options with { Data = args[i + 1] },
                "--runs" => options with { Runs = int.Parse(args[i + 1], CultureInfo.InvariantCulture) },
                "--out" => options with { Output = Path.GetFullPath(args[i + 1]) },
                "--lang" => options with { Language = args[i + 1] },
                _ => null,
            };
            if (options is null)
            {
                return null;
            }
        }

        return options;
    }
}
