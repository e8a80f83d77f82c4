namespace TolviDressUp.Game;

/// <summary>
/// Something the player is shown as an alert: what happened, to which document (its base name, or several joined by
/// commas), the details for the log, for skipped records how many, and for a failed save the folder it was written to.
/// </summary>
public sealed record DataStoreNotice(DataStoreNoticeKind Kind, string Document, string Detail, int Count = 0, string Folder = "");
