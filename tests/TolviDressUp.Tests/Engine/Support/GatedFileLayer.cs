using System.Collections.Concurrent;
using System.Text;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Engine.Support;

/// <summary>
/// The disk, with every rename recorded (file name and text) and writes that wait at a gate until it opens, so a
/// test can hand writes over while one is under way; a rename can be made to fail.
/// </summary>
internal sealed class GatedFileLayer : IFileLayer, IDisposable
{
    private readonly ManualResetEventSlim gate = new(initialState: true);
    private readonly ManualResetEventSlim started = new();

    public ConcurrentQueue<(string File, string Text)> Renames { get; } = new();

    public bool FailRename { get; set; }

    /// <summary>Makes the next writes wait until <see cref="Open"/>.</summary>
    public void Close()
    {
        started.Reset();
        gate.Reset();
    }

    public void Open() => gate.Set();

    /// <summary>Waits until a write is under way and waiting at the closed gate.</summary>
    public void WaitForAWriteAtTheGate() => Assert.True(started.Wait(TimeSpan.FromSeconds(10)), "a write reached the gate");

    public Stream Create(string path)
    {
        started.Set();
        Assert.True(gate.Wait(TimeSpan.FromSeconds(10)), "the gate opened");
        return DiskFileLayer.Instance.Create(path);
    }

    public void Flush(Stream stream) => DiskFileLayer.Instance.Flush(stream);

    public void Replace(string source, string destination, string? backup)
    {
        if (FailRename)
        {
            throw new IOException("The disk is full.");
        }

        Renames.Enqueue((Path.GetFileName(destination), Encoding.UTF8.GetString(File.ReadAllBytes(source))));
        DiskFileLayer.Instance.Replace(source, destination, backup);
    }

    public void Dispose()
    {
        gate.Set();
        gate.Dispose();
        started.Dispose();
    }
}
