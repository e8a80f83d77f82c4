using System.Xml;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The three save documents: safe saves, recovery of a copy that cannot be read, repair of a copy that lacks something
/// or holds no number where one belongs, and the report of records the game does not read.
/// </summary>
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

    /// <summary>How often "User" or "UserHave", which decide what the player owns, were written in this run.</summary>
    public int ownershipSaveCount;

    /// <summary>Saves "User" (coins, dates, bundles, collections).</summary>
    public void SaveUser()
    {
        ownershipSaveCount++;
        Save(user, userDataPath, xmlUserName);
    }

    /// <summary>Saves "UserHave" (owned items, closets, quests).</summary>
    public void SaveUserHave()
    {
        ownershipSaveCount++;
        Save(userHave, userHaveDataPath, xmlUserHaveName);
    }

    /// <summary>Waits until every save handed to the writer is on disk or has failed; false when the time ran out first.</summary>
    public bool WaitForSaves(TimeSpan timeout)
    {
        var done = World.Writer.WaitUntilWritten(timeout);
        World.Writer.Deliver();
        return done;
    }

    // The text is taken now; the writer puts it on disk off the frame, in the order of the saves.
    private void Save(XmlDocument document, string path, string fileName)
    {
        var parts = document == data ? DataText(document) : [SaveDocumentFile.Text(document)];
        SaveDocumentFile.HandOver(World.Writer, path, parts, files, result => Saved(result, fileName));
    }

    private void Saved(FileWriteResult result, string fileName)
    {
        if (result.Error is null)
        {
            failedSaves.Remove(fileName);
            Log.Debug($"{fileName}.xml written {result.Latency.TotalMilliseconds:0.0} ms after it was handed over, for {result.Merged + 1} saves.");
            return;
        }

        Log.Error($"{fileName}.xml was not saved to {result.Path}: {result.Error.Message}");

        // Once per document until a save works again, or a full disk would raise an alert on every drag; a failure
        // that no screen was there to tell (between scenes) is told with the next one.
        if (NoticeRaised is { } tell && failedSaves.Add(fileName))
        {
            tell(new DataStoreNotice(DataStoreNoticeKind.SaveFailed, fileName, result.Error.Message, Folder: Path.GetDirectoryName(result.Path) ?? result.Path));
        }
    }

    // Another document copied over this one would be taken for it, its records not read and the good copy saved over.
    private void LoadSaveXml(XmlDocument document, string path, string fileName)
    {
        LoadXml(document, path);
        if (document.DocumentElement?.Name != fileName)
        {
            throw new XmlException($"its document element is <{document.DocumentElement?.Name}>, not <{fileName}>");
        }
    }

    private static bool IsUnreadable(Exception e) => e is XmlException or IOException or UnauthorizedAccessException;

    private static bool HasBackup(string path) => File.Exists(SaveDocumentFile.BackupPath(path)) || Directory.Exists(SaveDocumentFile.BackupPath(path));

    /// <summary>A save file that vanished after an earlier run comes back from its last good copy, or from the package when that cannot be read.</summary>
    private void RestoreMissing(string fileName, string path)
    {
        if (!HasBackup(path))
        {
            CopyFile(fileName, path);
        }
        else if (RestoreBackup(new XmlDocument(), path, fileName))
        {
            RaiseNotice(DataStoreNoticeKind.SaveRecovered, fileName, $"{fileName}.xml was missing; the game goes on from its last good copy.");
        }
        else
        {
            CopyFile(fileName, path);
            RaiseNotice(DataStoreNoticeKind.SaveReset, fileName, $"{fileName}.xml was missing and its last good copy cannot be read; the game goes on from the packaged copy.");
        }
    }

    /// <summary>
    /// Parses a save document; one that cannot be read (it does not parse, it is too large or too deep, a folder
    /// stands in its place, or it is another document, whose element is not named after the file) is kept aside and
    /// replaced by its last good copy, or by the packaged copy when there is no good one, and the player is told.
    /// </summary>
    private void LoadSaveDocument(XmlDocument document, string path, string fileName)
    {
        try
        {
            LoadSaveXml(document, path, fileName);
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            Recover(document, path, fileName, e.Message);
        }
    }

    private void Recover(XmlDocument document, string path, string fileName, string problem)
    {
        try
        {
            var aside = File.Exists(path) || Directory.Exists(path) ? AtomicFile.KeepAside(path) : path;
            var fromBackup = RestoreBackup(document, path, fileName);
            if (!fromBackup)
            {
                CopyFile(fileName, path);
                LoadCatalogue(document, path, fileName);
            }

            RaiseNotice(
                fromBackup ? DataStoreNoticeKind.SaveRecovered : DataStoreNoticeKind.SaveReset,
                fileName,
                $"{fileName}.xml could not be read ({problem}); it was kept as {Path.GetFileName(aside)} and the game goes on from {(fromBackup ? "its last good copy" : "the packaged copy")}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataLoadException(fileName, $"could not be read ({problem}) nor replaced by a good copy: {e.Message}", e);
        }
    }

    /// <summary>
    /// Parses the last good copy into <paramref name="document"/> and puts it in the save file's place; false when
    /// there is none, or when it cannot be read either, and then it is kept aside too.
    /// </summary>
    private bool RestoreBackup(XmlDocument document, string path, string fileName)
    {
        var backup = SaveDocumentFile.BackupPath(path);
        if (!HasBackup(path))
        {
            return false;
        }

        try
        {
            LoadSaveXml(document, backup, fileName);
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            var aside = AtomicFile.KeepAside(backup);
            Log.Warning($"The last good copy {backup} cannot be read either ({e.Message}); it was kept as {Path.GetFileName(aside)}.");
            return false;
        }

        var bytes = File.ReadAllBytes(backup);
        AtomicFile.Write(path, stream => stream.Write(bytes), files);
        return true;
    }

    /// <summary>
    /// Repairs each save document and tells the log which of its records the game does not read and why, and the
    /// player once how many there are; they stay in the files.
    /// </summary>
    private void CheckSaveDocuments()
    {
        var collectionNumbers = collection.DocumentElement?["Collections"]?.ChildNodes.OfType<XmlElement>()
            .Where(e => e.Name == "Collection")
            .Select(e => e.GetAttribute(collection_seqSt))
            .ToList() ?? [];
        var unread = new List<(string FileName, List<string> Records)>
        {
            (xmlFileName, Check(data, xmlFileName, SaveDocumentSchema.ChibiData, r => r.RepairChibiData(data), SaveData)),
            (xmlUserName, Check(user, xmlUserName, SaveDocumentSchema.User, r => r.RepairUser(user, collectionNumbers), SaveUser)),
            (xmlUserHaveName, Check(userHave, xmlUserHaveName, SaveDocumentSchema.UserHave, r => r.RepairUserHave(userHave), SaveUserHave)),
        };
        unread.RemoveAll(u => u.Records.Count == 0);
        if (unread.Count == 0)
        {
            return;
        }

        var count = unread.Sum(u => u.Records.Count);
        var detail = string.Join("; ", unread.Select(u => $"{u.FileName}.xml: {Listed(u.Records)}"));
        Log.Warning($"{count} saved records are not shown: they are not records this game reads, and they stay in the files. {detail}.");
        NoticeRaised?.Invoke(new DataStoreNotice(DataStoreNoticeKind.RecordsSkipped, string.Join(", ", unread.Select(u => u.FileName)), detail, count));
    }

    /// <summary>Repairs one save document and saves it when anything changed; returns where its unread records are and why.</summary>
    private List<string> Check(XmlDocument document, string fileName, SaveDocumentSchema schema, Action<SaveDocumentRepair> repair, Action save)
    {
        var repairs = new SaveDocumentRepair();
        repair(repairs);
        var (read, unread) = schema.Records(document.DocumentElement!);
        repairs.RepairNumbers(read);
        if (repairs.Added.Count > 0)
        {
            Log.Warning($"{fileName}.xml lacked {Listed(repairs.Added)}; added with default values.");
        }

        // A missing field is what an older copy lacks; a field that holds something else was damaged, and the player sees it reset.
        if (repairs.Replaced.Count > 0)
        {
            RaiseNotice(DataStoreNoticeKind.SaveRepaired, fileName, $"{fileName}.xml held no number, or one out of its range, in {Listed(repairs.Replaced)}; set to the values a missing one gets.");
        }

        if (repairs.Added.Count + repairs.Replaced.Count > 0)
        {
            save();
        }

        return unread.Select(u => $"{Where(u.Record)} ({u.Reason})").ToList();
    }

    private static string Where(XmlElement record)
    {
        var path = new Stack<string>();
        for (XmlNode? node = record; node is XmlElement element; node = node.ParentNode)
        {
            path.Push(element.Name);
        }

        return string.Join('/', path);
    }

    // Repeated entries once, with how often they occur.
    private static string Listed(IEnumerable<string> entries) =>
        string.Join(", ", entries.GroupBy(e => e, StringComparer.Ordinal).Select(g => g.Count() == 1 ? g.Key : $"{g.Key} ×{g.Count()}"));
}
