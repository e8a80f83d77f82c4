using System.Xml;

namespace TolviDressUp.Game;

/// <summary>The three save documents as a backup takes them and as a restore puts another copy of them in place.</summary>
public sealed partial class XMLManager
{
    /// <summary>The three save documents, by base name.</summary>
    public static readonly IReadOnlyList<string> SaveDocumentNames = [xmlFileName, xmlUserName, xmlUserHaveName];

    private static readonly TimeSpan RestoreWait = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Whether <paramref name="document"/> is a copy of the save document <paramref name="fileName"/> of this game:
    /// its document element has that name and holds the parts every record hangs from.
    /// </summary>
    public static bool IsSaveDocumentOf(string fileName, XmlDocument document) =>
        document.DocumentElement is { } element && element.Name == fileName && Schema(fileName).HasHolders(element);

    /// <summary>Writes the save document <paramref name="fileName"/> as it is now, the text its own save would write.</summary>
    public void WriteSaveDocument(string fileName, Stream stream)
    {
        var document = SaveDocument(fileName);
        if (document == data)
        {
            WriteData(document, stream);
        }
        else
        {
            SaveDocumentFile.Write(document, stream);
        }
    }

    /// <summary>
    /// Puts each given copy in place of its save document: the file is written safely (the old one kept as its
    /// backup copy) and the copy, already read, becomes the document, checked and repaired as at a start. The
    /// saves handed to the writer before are written first. The catalogues and their indexes stay as they are. Throws <see cref="IOException"/> or
    /// <see cref="UnauthorizedAccessException"/> when a file cannot be written; the documents are swapped only
    /// once all three are on disk.
    /// </summary>
    public void ReplaceSaveDocuments(IReadOnlyDictionary<string, (byte[] Text, XmlDocument Document)> copies)
    {
        // A save still waiting to be written would land over the restored file.
        if (!WaitForSaves(RestoreWait))
        {
            throw new IOException($"the saves of the moment were still being written after {RestoreWait.TotalSeconds:0} s");
        }

        foreach (var name in SaveDocumentNames)
        {
            var text = copies[name].Text;
            SaveDocumentFile.Save(SaveDocumentPath(name), stream => stream.Write(text), files);
        }

        data = copies[xmlFileName].Document;
        user = copies[xmlUserName].Document;
        userHave = copies[xmlUserHaveName].Document;
        CheckSaveDocuments();
        AllocateXmlNodeRoot();
        Log.Info("The save documents were replaced by a backup's.");
    }

    private static SaveDocumentSchema Schema(string fileName) => fileName switch
    {
        xmlFileName => SaveDocumentSchema.ChibiData,
        xmlUserName => SaveDocumentSchema.User,
        xmlUserHaveName => SaveDocumentSchema.UserHave,
        _ => throw new ArgumentException($"{fileName} is not a save document.", nameof(fileName)),
    };

    private XmlDocument SaveDocument(string fileName) => fileName switch
    {
        xmlFileName => data,
        xmlUserName => user,
        xmlUserHaveName => userHave,
        _ => throw new ArgumentException($"{fileName} is not a save document.", nameof(fileName)),
    };

    private string SaveDocumentPath(string fileName) => fileName switch
    {
        xmlFileName => gameDataPath,
        xmlUserName => userDataPath,
        _ => userHaveDataPath,
    };
}
