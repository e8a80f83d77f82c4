namespace TolviDressUp.Game;

/// <summary>How a restore ended, and the backup that keeps the data from just before it once one was written.</summary>
public sealed record RestoreOutcome(RestoreResult Result, BackupEntry? Kept = null);
