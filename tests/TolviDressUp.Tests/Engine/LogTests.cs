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
        log.Flush();

        Assert.EndsWith("[Info] before", File.ReadAllText(path).TrimEnd(), StringComparison.Ordinal);
        Assert.EndsWith("[Warning] after", console.ToString().TrimEnd(), StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
