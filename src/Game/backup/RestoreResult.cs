namespace TolviDressUp.Game;

/// <summary>How a restore ended; every way but <see cref="Restored"/> left the player's data as it was.</summary>
public enum RestoreResult
{
    Restored,

    /// <summary>The archive holds nothing.</summary>
    Empty,

    /// <summary>The archive, or a document in it, cannot be read whole.</summary>
    Damaged,

    /// <summary>The archive is not a backup of this game.</summary>
    Foreign,

    /// <summary>The backup is sound but the data could not be written.</summary>
    NotWritten,
}
