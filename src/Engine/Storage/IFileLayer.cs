namespace TolviDressUp.Engine;

/// <summary>The file operations a safe write is made of, so a test can watch their order or make one fail.</summary>
public interface IFileLayer
{
    /// <summary>A new, empty file open for writing, replacing any file there.</summary>
    Stream Create(string path);

    /// <summary>Pushes what was written to <paramref name="stream"/> all the way to the disk.</summary>
    void Flush(Stream stream);

    /// <summary>Renames <paramref name="source"/> over <paramref name="destination"/>; the old file, if any, becomes <paramref name="backup"/> when one is named.</summary>
    void Replace(string source, string destination, string? backup);
}
