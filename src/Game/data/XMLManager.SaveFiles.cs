using System.Xml;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The three save documents: safe saves, recovery of a copy that does not parse, repair of a copy that lacks something.</summary>
public sealed partial class XMLManager
{
    /// <summary>How often "ChibiData" was written to its file in this run.</summary>
    public int dataSaveCount;

    private int dataSaveHolds;
    private bool dataSavePending;

    /// <summary>Saves "ChibiData" (characters, stage and slots); while saves are held, once when they are released.</summary>
    public void SaveData()
    {
        if (dataSaveHolds > 0)
        {
            dataSavePending = true;
            return;
        }

        dataSaveCount++;
        Save(data, gameDataPath, xmlFileName);
    }

    /// <summary>
    /// Holds the saves of "ChibiData" until the matching <see cref="ReleaseDataSaves"/>: one composition step
    /// writes the working copy dozens of times, and each safe save waits for the disk.
    /// </summary>
    public void HoldDataSaves() => dataSaveHolds++;

    /// <summary>Ends a hold; the outermost one saves once when anything changed.</summary>
    public void ReleaseDataSaves()
    {
        if (dataSaveHolds == 0 || --dataSaveHolds > 0 || !dataSavePending)
        {
            return;
        }

        dataSavePending = false;
        SaveData();
    }

    /// <summary>Saves "User" (coins, dates, bundles, collections).</summary>
    public void SaveUser() => Save(user, userDataPath, xmlUserName);

    /// <summary>Saves "UserHave" (owned items, closets, quests).</summary>
    public void SaveUserHave() => Save(userHave, userHaveDataPath, xmlUserHaveName);

    private void Save(XmlDocument document, string path, string fileName)
    {
        try
        {
            SaveDocumentFile.Commit(document == data ? WriteTemporaryData(document, path) : SaveDocumentFile.WriteTemporary(document, path), path);
            failedSaves.Remove(fileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{fileName}.xml was not saved to {path}: {e.Message}");

            // Once per document until a save works again, or a full disk would raise an alert on every drag.
            if (failedSaves.Add(fileName))
            {
                NoticeRaised?.Invoke(new DataStoreNotice(DataStoreNoticeKind.SaveFailed, fileName, e.Message));
            }
        }
    }

    /// <summary>A save file that vanished comes back from its backup; false when there is none.</summary>
    private bool RestoreBackup(string fileName, string path)
    {
        var backup = SaveDocumentFile.BackupPath(path);
        if (!File.Exists(backup))
        {
            return false;
        }

        AtomicFile.WriteAllBytes(path, File.ReadAllBytes(backup));
        RaiseNotice(DataStoreNoticeKind.SaveRecovered, fileName, $"{fileName}.xml was missing; the game goes on from its last good copy.");
        return true;
    }

    /// <summary>
    /// Parses a save document; one that does not parse is kept aside and replaced by its last good copy, or by
    /// the packaged copy when there is no good one, and the player is told.
    /// </summary>
    private void LoadSaveDocument(XmlDocument document, string path, string fileName)
    {
        try
        {
            LoadXml(document, path);
            return;
        }
        catch (Exception e) when (e is XmlException or IOException or UnauthorizedAccessException)
        {
            Recover(document, path, fileName, e.Message);
        }
    }

    private void Recover(XmlDocument document, string path, string fileName, string problem)
    {
        try
        {
            var aside = File.Exists(path) ? AtomicFile.KeepAside(path) : path;
            var fromBackup = TryLoadBackup(document, path);
            if (!fromBackup)
            {
                CopyFile(fileName, path);
                LoadCatalogue(document, path, fileName);
            }

            RaiseNotice(
                DataStoreNoticeKind.SaveRecovered,
                fileName,
                $"{fileName}.xml could not be read ({problem}); it was kept as {Path.GetFileName(aside)} and the game goes on from {(fromBackup ? "its last good copy" : "the packaged copy")}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataLoadException(fileName, $"could not be read ({problem}) nor replaced by a good copy: {e.Message}", e);
        }
    }

    private bool TryLoadBackup(XmlDocument document, string path)
    {
        var backup = SaveDocumentFile.BackupPath(path);
        if (!File.Exists(backup))
        {
            return false;
        }

        try
        {
            LoadXml(document, backup);
            AtomicFile.WriteAllBytes(path, File.ReadAllBytes(backup));
            return true;
        }
        catch (Exception e) when (e is XmlException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The backup {backup} cannot be read either: {e.Message}");
            return false;
        }
    }

    private void RepairSaveDocuments()
    {
        var collectionNumbers = collection.DocumentElement?["Collections"]?.ChildNodes.OfType<XmlElement>()
            .Where(e => e.Name == "Collection")
            .Select(e => e.GetAttribute(collection_seqSt))
            .ToList() ?? [];
        Repair(data, xmlFileName, r => r.RepairChibiData(data), SaveData);
        Repair(user, xmlUserName, r => r.RepairUser(user, collectionNumbers), SaveUser);
        Repair(userHave, xmlUserHaveName, r => r.RepairUserHave(userHave), SaveUserHave);
    }

    private void Repair(XmlDocument document, string fileName, Action<SaveDocumentRepair> repair, Action save)
    {
        var repairs = new SaveDocumentRepair();
        repair(repairs);
        if (repairs.Added.Count > 0)
        {
            Log.Warning($"{fileName}.xml lacked {string.Join(", ", repairs.Added)}; added with default values.");
            save();
        }
    }
}
