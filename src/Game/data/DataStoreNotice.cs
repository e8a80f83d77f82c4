namespace TolviDressUp.Game;

/// <summary>
/// Something the start-up shows the player as an alert: what happened, to which document (its base name, or several
/// joined by commas), the details for the log, and for skipped records how many.
/// </summary>
public sealed record DataStoreNotice(DataStoreNoticeKind Kind, string Document, string Detail, int Count = 0);
