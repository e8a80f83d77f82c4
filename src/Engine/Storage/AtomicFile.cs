using System.Text;

namespace TolviDressUp.Engine;

/// <summary>Writes a file through a flushed temporary file renamed over the old one, so a crash never leaves half a file.</summary>
public static class AtomicFile
{
    public static void WriteAllBytes(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes), DiskFileLayer.Instance);

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Writes <paramref name="path"/> whole or not at all: <paramref name="write"/> fills a temporary file in the same
    /// folder, which reaches the disk before it is renamed over the old file (kept as <paramref name="backup"/> when named).
    /// </summary>
    public static void Write(string path, Action<Stream> write, IFileLayer files, string? backup = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = Path.Combine(folder, $".{Path.GetFileName(path)}.{Environment.ProcessId}.tmp");
        using (var stream = files.Create(temporary))
        {
            write(stream);
            files.Flush(stream);
        }

        files.Replace(temporary, path, backup);
    }

    /// <summary>
    /// Moves what stands at <paramref name="path"/> and could not be read (a file, or a folder in a file's place)
    /// aside as "name.broken-yyyyMMddHHmmss" and returns the new path. Nothing is deleted.
    /// </summary>
    public static string KeepAside(string path)
    {
        var aside = $"{path}.broken-{DateTime.Now:yyyyMMddHHmmss}";
        for (var n = 2; File.Exists(aside) || Directory.Exists(aside); n++)
        {
            aside = $"{path}.broken-{DateTime.Now:yyyyMMddHHmmss}-{n}";
        }

        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        return aside;
    }
}
