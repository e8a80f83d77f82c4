using System.Collections.Concurrent;

namespace TolviDressUp.Content;

/// <summary>
/// The package folder being generated. Files are written only when their bytes change, so unchanged files keep
/// their time stamps and the projects that ship the package copy nothing; files this run did not write (parts
/// renumbered or removed since the last run) are removed at the end, so the package holds no stale pictures.
/// </summary>
public sealed class PackageOutput(string root)
{
    /// <summary>The generator's own mark of a finished run, kept beside the package files.</summary>
    public const string StampName = ".stamp";

    private readonly ConcurrentDictionary<string, byte> written = new(StringComparer.Ordinal);

    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>Writes <paramref name="bytes"/> to the package path <paramref name="relativePath"/> ("XML/User.xml").</summary>
    public void Write(string relativePath, byte[] bytes)
    {
        var path = Path.GetFullPath(Path.Combine(Root, relativePath));
        written[path] = 0;
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Removes every file under the root that this run did not write, and folders left empty; returns how many files went.</summary>
    public int RemoveStale()
    {
        if (!Directory.Exists(Root))
        {
            return 0;
        }

        var stale = Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories)
            .Where(f => !written.ContainsKey(f) && Path.GetFileName(f) != StampName)
            .ToList();
        foreach (var file in stale)
        {
            File.Delete(file);
        }

        foreach (var folder in Directory.EnumerateDirectories(Root, "*", SearchOption.AllDirectories).OrderByDescending(d => d.Length))
        {
            if (!Directory.EnumerateFileSystemEntries(folder).Any())
            {
                Directory.Delete(folder);
            }
        }

        return stale.Count;
    }
}
