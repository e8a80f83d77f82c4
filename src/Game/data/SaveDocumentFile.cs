using System.Text;
using System.Xml;

namespace TolviDressUp.Game;

/// <summary>
/// Saves a document so that a crash never leaves half a file: the new text goes to a temporary file in the
/// same folder, is flushed to disk and then replaces the old file, which stays beside it as "name.bak".
/// </summary>
internal static class SaveDocumentFile
{
    // Text the player typed may hold control characters; they are written as references and read back as they were.
    private static readonly XmlWriterSettings WriterSettings = new()
    {
        Indent = true,
        Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
        CheckCharacters = false,
        NewLineHandling = NewLineHandling.Entitize,
    };

    public static string BackupPath(string path) => path + ".bak";

    public static void Save(XmlDocument document, string path) => Commit(WriteTemporary(document, path), path);

    /// <summary>Writes and flushes the temporary file; the document's own file is not touched yet.</summary>
    public static string WriteTemporary(XmlDocument document, string path)
    {
        var temporary = Path.Combine(Path.GetDirectoryName(path)!, "." + Path.GetFileName(path) + ".tmp");
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            using (var writer = XmlWriter.Create(stream, WriterSettings))
            {
                document.Save(writer);
            }

            stream.Flush(flushToDisk: true);
        }

        return temporary;
    }

    /// <summary>Renames the temporary file over the document's file, keeping the old one as the backup.</summary>
    public static void Commit(string temporary, string path)
    {
        if (File.Exists(path))
        {
            File.Replace(temporary, path, BackupPath(path), ignoreMetadataErrors: true);
        }
        else
        {
            File.Move(temporary, path);
        }
    }
}
