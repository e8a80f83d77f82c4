using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Backs the player's data up into the backups folder beside the saves (the three save documents and the
/// preferences, one dated archive each time) and puts a backup back: only a sound backup of this game, and only
/// after the data of the moment has been kept as one more backup.
/// </summary>
public sealed class PlayerDataBackup(World world, XMLManager store)
{
    public const string FolderName = "Backups";
    public const string NamePrefix = "TolviDressUp-";
    public const string Extension = ".zip";

    /// <summary>The clock the archives are dated by.</summary>
    public Func<DateTime> now = () => DateTime.Now;

    public string Folder => Path.Combine(world.Application.Folders.DataFolder, FolderName);

    private Log Log => world.Log;

    /// <summary>Writes a backup of the data as it is now; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot.</summary>
    public BackupEntry BackUp()
    {
        Directory.CreateDirectory(Folder);
        var created = now();
        var path = FreePath(created);
        var preferences = world.Preferences.ToText();
        AtomicFile.Write(path, stream => BackupArchive.Write(stream, created, store.WriteSaveDocument, preferences), store.files);
        Log.Info($"Backed up to {path}.");
        return new BackupEntry(path, created);
    }

    /// <summary>The archives of the backups folder, newest first.</summary>
    public IReadOnlyList<BackupEntry> List()
    {
        if (!Directory.Exists(Folder))
        {
            return [];
        }

        return Directory.EnumerateFiles(Folder, "*" + Extension)
            .Select(path => new BackupEntry(path, Dated(path)))
            .OrderByDescending(e => e.Created)
            .ThenByDescending(e => e.FileName, StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>
    /// Puts the backup in place of the player's data once it is known to be a sound backup of this game, after
    /// keeping the data of the moment as one more backup; the running game takes its language and sound. A
    /// refusal changed nothing; a write that failed puts the kept data back, and says so when it cannot.
    /// </summary>
    public RestoreOutcome Restore(BackupEntry entry)
    {
        var reading = BackupArchive.Read(entry.Path);
        if (reading.Contents is not { } contents)
        {
            Log.Warning($"The backup {entry.FileName} was not restored ({reading.Refusal}: {reading.Detail}).");
            return new RestoreOutcome(reading.Refusal);
        }

        BackupEntry kept;
        try
        {
            kept = BackUp();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The backup {entry.FileName} was not restored: the data of now could not be kept first ({e.Message}).");
            return new RestoreOutcome(RestoreResult.NotWritten);
        }

        try
        {
            store.ReplaceSaveDocuments(contents.Documents);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The backup {entry.FileName} could not be written ({e.Message}); the data goes back to {kept.FileName}.");
            return new RestoreOutcome(PutBack(kept) ? RestoreResult.NotWritten : RestoreResult.NotPutBack, kept);
        }

        world.Preferences.ReplaceAll(contents.Preferences);
        world.Preferences.Save();
        TakeSettings();
        Log.Info($"Restored the backup {entry.FileName}; the data before it is kept as {kept.FileName}.");
        return new RestoreOutcome(RestoreResult.Restored, kept);
    }

    // Dated by its name, which the game gives; an archive named otherwise by when its file was written.
    private static DateTime Dated(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        var stamp = name.StartsWith(NamePrefix, StringComparison.Ordinal) ? name[NamePrefix.Length..] : string.Empty;
        if (stamp.Length > BackupEntry.DateFormat.Length)
        {
            stamp = stamp[..BackupEntry.DateFormat.Length];
        }

        return DateTime.TryParseExact(stamp, BackupEntry.DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var created)
            ? created
            : File.GetLastWriteTime(path);
    }

    // Two backups within one second (a backup, then a restore keeping the data first) take the next free number.
    private string FreePath(DateTime created)
    {
        var stem = Path.Combine(Folder, NamePrefix + created.ToString(BackupEntry.DateFormat, CultureInfo.InvariantCulture));
        var path = stem + Extension;
        for (var n = 2; File.Exists(path); n++)
        {
            path = $"{stem}-{n}{Extension}";
        }

        return path;
    }

    // A restore that could not write every document puts back the data it kept just before; false when that fails too.
    private bool PutBack(BackupEntry kept)
    {
        if (BackupArchive.Read(kept.Path).Contents is not { } contents)
        {
            Log.Error($"The kept data {kept.FileName} cannot be read back.");
            return false;
        }

        try
        {
            store.ReplaceSaveDocuments(contents.Documents);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The kept data {kept.FileName} could not be put back either ({e.Message}); it stays in {kept.Path}.");
            return false;
        }
    }

    // The running game follows what the restored preferences and documents say: the language, the sound, the coins, a new character.
    private void TakeSettings()
    {
        if (LanguageSetting.Stored(world.Preferences) is { } language)
        {
            world.Localization.CurrentLanguage = language;
        }

        AudioManager.Inst?.LoadPreferences();
        if (InGameManager.Instance is { } game)
        {
            game.inModify = false;
            game.coins = store.LoadUserCoins(InGameManager.CoinSeq);
        }
    }
}
