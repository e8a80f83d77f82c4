/*
 * Exercises BackgroundWriter, which writes files in the order they are handed over, either in the
 * background or inside the Write call. GatedFileLayer lets a test hold a write at a gate, so that
 * later writes pile up behind it in a known state, and it records the renames that put finished
 * files in place. Results go through the callback built in the Write helper into the done list,
 * together with the thread that ran it. In background mode the callbacks wait for Deliver, so a
 * test first waits for the disk and then delivers before it reads done.
 */
using System.Text;
using TolviDressUp.Engine;
using TolviDressUp.Tests.Engine.Support;

namespace TolviDressUp.Tests.Engine;

public sealed class BackgroundWriterTests : IDisposable
{
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(10);
    private readonly TempFolder folder = new();
    private readonly GatedFileLayer files = new();
    /// <summary>
    /// Results in the order they were delivered; Merged counts the waiting writes that this one
    /// replaced.
    /// </summary>
    private readonly List<(string File, string? Error, int Merged, int Thread)> done = [];

    public void Dispose()
    {
        files.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ABurstToOneFileWritesOnceAndWritesToDifferentFilesKeepTheirOrder()
    {
        using var writer = new BackgroundWriter(inBackground: true);
        // With the gate shut, a1 is taken up and held there, so what follows can no longer merge
        // with it.
        files.Close();
        writer.Write(Write("a", "a1"));
        files.WaitForAWriteAtTheGate();

        // a2 and a3 wait behind the write under way and merge; b1 then stands between them and a4, which must not pass it.
        writer.Write(Write("a", "a2"));
        writer.Write(Write("a", "a3"));
        writer.Write(Write("b", "b1"));
        writer.Write(Write("a", "a4"));
        files.Open();

        Assert.True(writer.WaitUntilWritten(Long));
        // Five writes give four renames, because a3 took the place of a2 while both were waiting.
        Assert.Equal([("a", "a1"), ("a", "a3"), ("b", "b1"), ("a", "a4")], files.Renames.Select(r => (r.File, r.Text)));
        Assert.Equal("a4", File.ReadAllText(folder.Combine("a")));
        // The backup holds what the last write replaced, so it is a3 and not the first text.
        Assert.Equal("a3", File.ReadAllText(folder.Combine("a.bak")));
        // Everything is on disk, yet no owner has been told: that happens in Deliver, on the
        // thread that calls it.
        Assert.Empty(done);
        writer.Deliver();
        Assert.Equal([("a", null, 0), ("a", null, 1), ("b", null, 0), ("a", null, 0)], done.Select(d => (d.File, d.Error, d.Merged)));
        Assert.All(done, d => Assert.Equal(Environment.CurrentManagedThreadId, d.Thread));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedWriteLeavesTheOldFileWholeAndReachesItsOwner(bool inBackground)
    {
        using var writer = new BackgroundWriter(inBackground);
        writer.Write(Write("a", "first"));
        Assert.True(writer.WaitUntilWritten(Long));
        // From here on the step that puts a finished file in place fails, so "first" must stay
        // readable.
        files.FailRename = true;

        writer.Write(Write("a", "second"));
        Assert.True(writer.WaitUntilWritten(Long));
        // Without a background thread both results have arrived by now, and Deliver must not
        // repeat them.
        writer.Deliver();

        Assert.Equal("first", File.ReadAllText(folder.Combine("a")));
        Assert.Equal([null, "The disk is full."], done.Select(d => d.Error));
    }

    [Fact]
    public void WithoutAThreadTheFileIsOnDiskAndItsOwnerToldWhenTheWriteReturns()
    {
        using var writer = new BackgroundWriter(inBackground: false);

        writer.Write(Write("a", "text"));

        Assert.Equal("text", File.ReadAllText(folder.Combine("a")));
        Assert.Single(done);
        Assert.False(writer.IsBusy);
    }

    [Fact]
    public void TheWaitEndsWhenTheWritesAreDoneOrItsTimeRunsOut()
    {
        using var writer = new BackgroundWriter(inBackground: true);
        files.Close();
        writer.Write(Write("a", "text"));
        files.WaitForAWriteAtTheGate();

        // The gate is still shut, so this wait can only time out, and the target does not exist
        // while its write is held.
        Assert.False(writer.WaitUntilWritten(TimeSpan.FromMilliseconds(50)));
        Assert.True(writer.IsBusy);
        Assert.False(File.Exists(folder.Combine("a")));

        files.Open();
        Assert.True(writer.WaitUntilWritten(Long));
        Assert.Equal("text", File.ReadAllText(folder.Combine("a")));
    }

    [Fact]
    public void DisposingWritesWhatWasHandedOverFirst()
    {
        var writer = new BackgroundWriter(inBackground: true);
        files.Close();
        writer.Write(Write("a", "a1"));
        writer.Write(Write("b", "b1"));
        files.Open();

        writer.Dispose();

        Assert.Equal(["a1", "b1"], new[] { "a", "b" }.Select(f => File.ReadAllText(folder.Combine(f))));
        // Once disposed, the writer refuses new work with an exception instead of losing it
        // silently.
        Assert.Throws<ObjectDisposedException>(() => writer.Write(Write("a", "late")));
    }

    private FileWrite Write(string file, string text) =>
        new(folder.Combine(file), [Encoding.UTF8.GetBytes(text)], files, folder.Combine(file + ".bak"), result =>
            done.Add((Path.GetFileName(result.Path), result.Error?.Message, result.Merged, Environment.CurrentManagedThreadId)));
}
