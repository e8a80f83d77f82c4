/*
 * Renders a log entry as one text line; a level without its own label prints as Info.
 */
namespace TolviDressUp.Engine;

public readonly record struct LogLine(DateTime Time, LogLevel Level, string Message)
{
    public override string ToString() =>
        $"{Time:yyyy-MM-dd HH:mm:ss.fff} [{Level switch { LogLevel.Debug => "Debug", LogLevel.Warning => "Warning", LogLevel.Error => "Error", _ => "Info" }}] {Message}";
}
