/*
 * Checks that Log sends a line to its file, to the console writer and to the Written event.
 * Disposing the log closes the file only, and DebugEnabled decides whether debug lines reach those
 * three outputs. Each test gets a temporary folder of its own, deleted at the end.
 */
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Engine;

public sealed class LogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tolvi-log-").FullName;

    [Fact]
    public void ALineWrittenAfterTheFileClosedReachesTheConsoleOnly()
    {
        var path = Path.Combine(folder, "log.txt");
        var console = new StringWriter();
        var log = new Log(path, console);
        log.Info("before");
        log.Flush();
        log.Dispose();

        // A thread that outlives the main one (the quit deadline) may still write.
        log.Warning("after");
        // Flushing after disposal must not throw either, since a late thread may do it.
        log.Flush();

        // The file still ends with the first line, so the warning was not added to it.
        Assert.EndsWith("[Info] before", File.ReadAllText(path).TrimEnd(), StringComparison.Ordinal);
        Assert.EndsWith("[Warning] after", console.ToString().TrimEnd(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DebugLinesAreWrittenOnlyWhenTurnedOn(bool enabled)
    {
        var path = Path.Combine(folder, "log.txt");
        var console = new StringWriter();
        var raised = new List<LogLine>();
        // The block disposes the log before the file is read back, so its lines are complete on
        // disk.
        using (var log = new Log(path, console) { DebugEnabled = enabled })
        {
            log.Written += raised.Add;
            log.Debug("step");
            log.Info("scene");
        }

        Assert.Equal(enabled, File.ReadAllText(path).Contains("[Debug] step", StringComparison.Ordinal));
        Assert.Equal(enabled, console.ToString().Contains("[Debug] step", StringComparison.Ordinal));
        Assert.Equal(enabled ? [LogLevel.Debug, LogLevel.Information] : [LogLevel.Information], raised.Select(l => l.Level));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
