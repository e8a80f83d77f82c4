namespace TolviDressUp.Engine;

/// <summary>
/// The plain-text log: information, warning and error lines to the console and a log file, and debug lines
/// when they are turned on.
/// </summary>
public sealed class Log : IDisposable
{
    private readonly TextWriter? console;
    private readonly Lock gate = new();
    private FileStream? stream;
    private StreamWriter? file;

    /// <param name="filePath">Log file, or null for none. The previous run's file is kept as "*.1".</param>
    /// <param name="console">Where lines are echoed, or null.</param>
    public Log(string? filePath = null, TextWriter? console = null)
    {
        this.console = console;
        if (filePath is null)
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
            if (File.Exists(filePath))
            {
                File.Move(filePath, filePath + ".1", overwrite: true);
            }

            stream = new FileStream(filePath, FileMode.Create, FileAccess.Write, FileShare.Read);
            file = new StreamWriter(stream) { AutoFlush = true };
            FilePath = filePath;
        }
        catch (IOException e)
        {
            console?.WriteLine($"Log file {filePath} cannot be written: {e.Message}");
        }
        catch (UnauthorizedAccessException e)
        {
            console?.WriteLine($"Log file {filePath} cannot be written: {e.Message}");
        }
    }

    /// <summary>Raised for every line, after it is written.</summary>
    public event Action<LogLine>? Written;

    public string? FilePath { get; }

    /// <summary>Whether debug lines are written; off unless asked for.</summary>
    public bool DebugEnabled { get; set; }

    public void Debug(string message) => Write(LogLevel.Debug, message);

    public void Info(string message) => Write(LogLevel.Information, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Exception(Exception exception, string context) => Write(LogLevel.Error, $"{context}: {exception}");

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Debug && !DebugEnabled)
        {
            return;
        }

        var line = new LogLine(DateTime.Now, level, message);
        var text = line.ToString();
        lock (gate)
        {
            console?.WriteLine(text);
            file?.WriteLine(text);
        }

        Written?.Invoke(line);
    }

    /// <summary>Puts every line written so far on the disk, for a process that may end without closing its files.</summary>
    public void Flush()
    {
        lock (gate)
        {
            console?.Flush();
            stream?.Flush(flushToDisk: true);
        }
    }

    /// <summary>Closes the file; lines written afterwards (from a thread still running at exit) reach only the console.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
            stream = null;
        }
    }
}
