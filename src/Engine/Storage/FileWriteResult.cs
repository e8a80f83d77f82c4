namespace TolviDressUp.Engine;

/// <summary>
/// How a handed-over file write ended: the error that stopped it (none when the file is on disk), the time from
/// the newest hand-over it carried to the rename, and how many older hand-overs it stood in for.
/// </summary>
public sealed record FileWriteResult(string Path, Exception? Error, TimeSpan Latency, int Merged);
