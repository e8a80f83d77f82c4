namespace TolviDressUp.Game;

/// <summary>What the data store has to tell the player.</summary>
public enum DataStoreNoticeKind
{
    /// <summary>A save document could not be read; it was kept aside and the game goes on from a good copy.</summary>
    SaveRecovered,

    /// <summary>The documents cannot be loaded; the start-up cannot continue.</summary>
    LoadFailed,

    /// <summary>A change could not be written to its file (a full or read-only disk); it is kept in memory only.</summary>
    SaveFailed,
}
