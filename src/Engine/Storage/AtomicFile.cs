using System.Text;

namespace TolviDressUp.Engine;

/// <summary>Writes a file through a flushed temporary file renamed over the old one, so a crash never leaves half a file.</summary>
public static class AtomicFile
{
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temp = Path.Combine(folder, $".{Path.GetFileName(path)}.{Environment.ProcessId}.tmp");
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temp, path, overwrite: true);
    }

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Moves a file that could not be read aside as "name.broken-yyyyMMddHHmmss" and returns the new path.</summary>
    public static string KeepAside(string path)
    {
        var aside = $"{path}.broken-{DateTime.Now:yyyyMMddHHmmss}";
        for (var n = 2; File.Exists(aside); n++)
        {
            aside = $"{path}.broken-{DateTime.Now:yyyyMMddHHmmss}-{n}";
        }

        File.Move(path, aside);
        return aside;
    }
}
