/*
 * Carries out the steps of an atomic write on the real disk, through one shared stateless
 * instance.
 */
namespace TolviDressUp.Engine;

/// <summary>The real file system.</summary>
public sealed class DiskFileLayer : IFileLayer
{
    public static readonly DiskFileLayer Instance = new();

    private DiskFileLayer()
    {
    }

    public Stream Create(string path) => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);

    public void Flush(Stream stream)
    {
        if (stream is FileStream file)
        {
            // A plain Flush may leave the data in the operating system's cache, so the rename
            // could reach the disk before the contents.
            file.Flush(flushToDisk: true);
        }
        else
        {
            stream.Flush();
        }
    }

    public void Replace(string source, string destination, string? backup)
    {
        // File.Replace throws when the destination is missing, so a first write is a plain move
        // and leaves no backup.
        if (backup is not null && File.Exists(destination))
        {
            File.Replace(source, destination, backup, ignoreMetadataErrors: true);
        }
        else
        {
            File.Move(source, destination, overwrite: true);
        }
    }
}
