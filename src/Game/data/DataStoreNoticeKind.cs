namespace TolviDressUp.Game;

/// <summary>What the data store has to tell the player.</summary>
public enum DataStoreNoticeKind
{
    /// <summary>A save document was missing or could not be read; it was kept aside and the game goes on from its last good copy.</summary>
    SaveRecovered,

    /// <summary>A save document could not be read and had no good copy; it was kept aside and the game goes on from the packaged copy.</summary>
    SaveReset,

    /// <summary>A save document held something else where a number belongs; those fields were reset to the values a missing one gets.</summary>
    SaveRepaired,

    /// <summary>The save documents hold records the game does not read; they are not shown and stay in the files.</summary>
    RecordsSkipped,

    /// <summary>The documents cannot be loaded; the start-up cannot continue.</summary>
    LoadFailed,

    /// <summary>A change could not be written to its file (a full or read-only disk); it is kept in memory only.</summary>
    SaveFailed,
}
