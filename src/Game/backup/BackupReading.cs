namespace TolviDressUp.Game;

/// <summary>An archive read: its contents when it is a sound backup of this game, otherwise why not, with the detail for the log.</summary>
public sealed record BackupReading(BackupContents? Contents, RestoreResult Refusal, string Detail)
{
    public static BackupReading Refused(RestoreResult refusal, string detail) => new(null, refusal, detail);
}
