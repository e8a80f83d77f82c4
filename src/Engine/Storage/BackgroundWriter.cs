using System.Diagnostics;

namespace TolviDressUp.Engine;

/// <summary>
/// Writes files on one thread of its own, in the order they were handed over, each whole through a flushed
/// temporary file renamed over the old one (<see cref="AtomicFile"/>). A write handed over while the last one
/// waiting is for the same file takes that one's place, so a burst of saves writes once; writes to different
/// files are never reordered, because the game relies on one file reaching the disk before another. The results
/// reach their owners on the thread that calls <see cref="Deliver"/>. Without a thread of its own (tests that
/// read the files at once), each write happens inside <see cref="Write"/>.
/// </summary>
public sealed class BackgroundWriter : IDisposable
{
    private readonly object gate = new();
    private readonly LinkedList<Pending> waiting = new();
    private readonly List<(FileWrite Write, FileWriteResult Result)> finished = [];
    private readonly Thread? thread;
    private bool writing;
    private bool stopping;

    public BackgroundWriter(bool inBackground)
    {
        if (inBackground)
        {
            thread = new Thread(Work) { IsBackground = true, Name = "File writer" };
            thread.Start();
        }
    }

    public bool InBackground => thread is not null;

    /// <summary>Whether any handed-over write has not reached the disk (or failed) yet.</summary>
    public bool IsBusy
    {
        get
        {
            lock (gate)
            {
                return writing || waiting.Count > 0;
            }
        }
    }

    /// <summary>Hands a file over to be written; returns at once unless there is no thread.</summary>
    public void Write(FileWrite write)
    {
        ArgumentNullException.ThrowIfNull(write);
        var handedOver = Stopwatch.GetTimestamp();
        if (thread is null)
        {
            Finish(write, handedOver, 0);
            Deliver();
            return;
        }

        lock (gate)
        {
            ObjectDisposedException.ThrowIf(stopping, this);
            if (waiting.Last is { } last && last.Value.Write.Path == write.Path)
            {
                last.Value = new Pending(write, handedOver, last.Value.Merged + 1);
            }
            else
            {
                waiting.AddLast(new Pending(write, handedOver, 0));
            }

            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until every write handed over so far is on disk or has failed; false when the time ran out first.</summary>
    public bool WaitUntilWritten(TimeSpan timeout)
    {
        var deadline = Stopwatch.GetTimestamp() + (long)(timeout.TotalSeconds * Stopwatch.Frequency);
        lock (gate)
        {
            while (writing || waiting.Count > 0)
            {
                var left = deadline - Stopwatch.GetTimestamp();
                if (left <= 0 || !Monitor.Wait(gate, TimeSpan.FromSeconds((double)left / Stopwatch.Frequency)))
                {
                    return !(writing || waiting.Count > 0);
                }
            }
        }

        return true;
    }

    /// <summary>Runs the owners' callbacks of the writes finished since the last call, in the order they finished.</summary>
    public void Deliver()
    {
        List<(FileWrite Write, FileWriteResult Result)> done;
        lock (gate)
        {
            if (finished.Count == 0)
            {
                return;
            }

            done = [.. finished];
            finished.Clear();
        }

        foreach (var (write, result) in done)
        {
            write.Done?.Invoke(result);
        }
    }

    /// <summary>Stops the thread after the writes handed over so far.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }

        thread?.Join();
    }

    private void Work()
    {
        while (true)
        {
            Pending next;
            lock (gate)
            {
                while (waiting.Count == 0 && !stopping)
                {
                    Monitor.Wait(gate);
                }

                if (waiting.First is not { } first)
                {
                    return;
                }

                next = first.Value;
                waiting.RemoveFirst();
                writing = true;
            }

            Finish(next.Write, next.HandedOver, next.Merged);
        }
    }

    private void Finish(FileWrite write, long handedOver, int merged)
    {
        Exception? error = null;
        try
        {
            AtomicFile.Write(write.Path, WriteParts(write.Parts), write.Files, write.Backup);
        }
        catch (Exception e)
        {
            // Whatever stopped it, the old file is whole and the owner hears of it as a failed write.
            error = e;
        }

        lock (gate)
        {
            finished.Add((write, new FileWriteResult(write.Path, error, Stopwatch.GetElapsedTime(handedOver), merged)));
            writing = false;
            Monitor.PulseAll(gate);
        }
    }

    private static Action<Stream> WriteParts(IReadOnlyList<ReadOnlyMemory<byte>> parts) => stream =>
    {
        foreach (var part in parts)
        {
            stream.Write(part.Span);
        }
    };

    private sealed record Pending(FileWrite Write, long HandedOver, int Merged);
}
