namespace TolviDressUp.Game;

/// <summary>How a restore ended; every way but <see cref="Restored"/> and <see cref="NotPutBack"/> left the player's data as it was.</summary>
public enum RestoreResult
{
    Restored,

    /// <summary>The archive holds nothing.</summary>
    Empty,

    /// <summary>The archive, or a document in it, cannot be read whole.</summary>
    Damaged,

    /// <summary>The archive is not a backup of this game.</summary>
    Foreign,

    /// <summary>The backup is sound but the data could not be written; the data kept just before is back in place.</summary>
    NotWritten,

    /// <summary>
    /// The backup could not be written and the data kept just before could not be put back either: the save
    /// folder may hold parts of both, and only the kept backup holds the data as it was.
    /// </summary>
    NotPutBack,
}
