namespace TolviDressUp.Engine;

/// <summary>
/// A whole file to write: its text in parts (written one after the other, never changed once handed over), the
/// file operations to write it with, the name its old copy keeps, and what to do on the main thread once it is
/// written or has failed.
/// </summary>
public sealed record FileWrite(string Path, IReadOnlyList<ReadOnlyMemory<byte>> Parts, IFileLayer Files, string? Backup, Action<FileWriteResult>? Done);
