namespace TolviDressUp.Game;

/// <summary>Something the start-up shows the player as an alert: what happened, to which document, and the details.</summary>
public sealed record DataStoreNotice(DataStoreNoticeKind Kind, string Document, string Detail);
