/*
 * Turns the argument list into one immutable options record, going left to right in a single pass.
 * Parse picks a case by the option's exact, case-sensitive name, and Value takes the following
 * argument and moves the shared index past it. The typed helpers then check the text and convert
 * it. The first bad argument throws CommandLineException, so a caller gets either a complete
 * record or none.
 */
using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.CommandLine;

/// <summary>Reads the game's options; anything it does not know stops with a message naming it.</summary>
public static class CommandLineParser
{
    public const string Usage = """
        Usage: TolviDressUp [options]
          --data-dir DIR      keep saves, preferences, pictures and the log under DIR
          --lang LANGUAGE     Korean, English or Japanese
          --size WxH          window size in pixels (default 540x960, smaller on a display too low for it)
          --scene NAME        start in this scene instead of the first one
          --frames N          quit after N frames
          --script FILE       play scripted input: tap X Y, down X Y, move X Y, up X Y, key NAME,
                              type TEXT, wait SECONDS, frames N, screenshot FILE, quit
                              (X Y in design-canvas pixels, 1080 x 1920, origin top left)
          --frame-log FILE    write a line per displayed frame to FILE: its end, its work and the time
                              since the frame before (ms), updates run, scene, pointer
          --frame-dump FILE   at the quit, write the last frame's quads to FILE and its textures beside it
          --debug-log         also write the step-by-step debug lines to the log
          --help              show this text
        """;

    public static CommandLineOptions Parse(IReadOnlyList<string> args)
    {
        var options = new CommandLineOptions();
        // The index also moves inside Value, so an option with a value uses up two arguments: in
        // "--frames 5 --help" it goes 0, 1, then 2.
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            // Each case copies the record so far, so a repeated option keeps its last value. Help
            // does not end the loop: a bad argument after it still throws.
            options = name switch
            {
                "--help" or "-h" => options with { ShowHelp = true },
                "--data-dir" => options with { DataDirectory = Value(args, ref i) },
                "--lang" => options with { Language = ParseLanguage(Value(args, ref i)) },
                "--size" => ParseSize(options, Value(args, ref i)),
                "--scene" => options with { Scene = Value(args, ref i) },
                "--frames" => options with { Frames = ParsePositive(name, Value(args, ref i)) },
                "--script" => options with { ScriptFile = Value(args, ref i) },
                "--frame-log" => options with { FrameLogFile = Value(args, ref i) },
                "--frame-dump" => options with { FrameDumpFile = Value(args, ref i) },
                "--debug-log" => options with { DebugLog = true },
                _ => throw new CommandLineException($"Unknown option '{name}'. Try --help."),
            };
        }

        return options;
    }

    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        var name = args[i];
        // Only a leading "--" marks a missing value. A single dash passes, so "--frames -5" gets
        // as far as ParsePositive, which refuses it.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            throw new CommandLineException($"Option '{name}' needs a value.");
        }

        // Leaves the index on the value, so the loop's own increment lands on the next option.
        return args[++i];
    }

    private static Language ParseLanguage(string value) =>
        LocalizationTable.TryParseLanguage(value, out var language)
            ? language
            : throw new CommandLineException($"Unknown language '{value}' for --lang: use Korean, English or Japanese.");

    private static CommandLineOptions ParseSize(CommandLineOptions options, string value)
    {
        var parts = value.Split('x', 'X');
        // NumberStyles.None admits digits only, without signs or spaces. "540x960" gives two parts
        // and passes; "540x960x2" gives three and is refused.
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= 90 and <= 16384 && h is >= 160 and <= 16384)
        {
            return options with { WindowSize = (w, h) };
        }

        throw new CommandLineException($"Bad --size '{value}': expected WIDTHxHEIGHT such as 540x960 (at least 90x160).");
    }

    /// <summary>
    /// Zero, signs and numbers too large for an int all end in the same message.
    /// </summary>
    private static int ParsePositive(string name, string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new CommandLineException($"Bad value '{value}' for {name}: expected a positive whole number.");
}
