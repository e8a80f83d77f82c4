using System.Diagnostics;
using System.Globalization;

namespace TolviDressUp.Desktop;

/// <summary>
/// One line per displayed frame, for measuring the game as it runs: when it ended, how long its work took (the
/// updates, the draw and the present), the time since the frame before, how many updates it ran, the scene and
/// what the pointer did.
/// </summary>
internal sealed class FrameLog : IDisposable
{
    public const string Header = "frame\tend_ms\twork_ms\tinterval_ms\tupdates\tscene\tpointer";

    private readonly StreamWriter writer;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan workStart;
    private TimeSpan lastEnd;
    private int updates;
    private string pointer = "-";
    private int frame;

    public FrameLog(string path)
    {
        writer = new StreamWriter(path, append: false) { AutoFlush = false };
        writer.WriteLine(Header);
    }

    /// <summary>Call at the start of every update; the first one after a draw starts the frame's work.</summary>
    public void BeginUpdate()
    {
        if (updates++ == 0)
        {
            workStart = clock.Elapsed;
            pointer = "-";
        }
    }

    /// <summary>Call after the world's tick with what the pointer did in it.</summary>
    public void Updated(bool pointerDown, bool pointerUp, bool pointerHeld)
    {
        // Whatever the pointer did in any update of the frame, a press or a release wins over holding.
        var now = pointerDown ? "down" : pointerUp ? "up" : pointerHeld ? "held" : "-";
        if (pointer is "-" or "held")
        {
            pointer = now;
        }
    }

    /// <summary>Call once the frame is on the screen.</summary>
    public void EndFrame(string scene)
    {
        if (updates == 0)
        {
            return;
        }

        var end = clock.Elapsed;
        var interval = frame == 0 ? 0.0 : (end - lastEnd).TotalMilliseconds;
        writer.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{frame}\t{end.TotalMilliseconds:0.000}\t{(end - workStart).TotalMilliseconds:0.000}\t{interval:0.000}\t{updates}\t{scene}\t{pointer}"));
        if (pointer == "up")
        {
            // A release reaches the file at once, so whoever watches the log can act right after it.
            writer.Flush();
        }

        lastEnd = end;
        updates = 0;
        frame++;
    }

    public void Flush() => writer.Flush();

    public void Dispose() => writer.Dispose();
}
