using System.Globalization;

namespace TolviDressUp.Game;

/// <summary>One archive of the backups folder and when it was made (by its name; by the file's time for another name).</summary>
public sealed record BackupEntry(string Path, DateTime Created)
{
    public const string DateFormat = "yyyyMMdd-HHmmss";

    public string FileName => System.IO.Path.GetFileName(Path);

    /// <summary>What the list shows: the date and time it was made.</summary>
    public string Label => Created.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
