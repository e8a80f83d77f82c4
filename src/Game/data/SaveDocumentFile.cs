using System.Text;
using System.Xml;
using TolviDressUp.Engine;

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

    /// <summary>Saves whatever <paramref name="write"/> puts into the stream as the document's new file.</summary>
    public static void Save(string path, Action<Stream> write, IFileLayer files) => AtomicFile.Write(path, write, files, BackupPath(path));

    public static void Write(XmlDocument document, Stream stream)
    {
        using var writer = XmlWriter.Create(stream, WriterSettings);
        document.Save(writer);
    }
}
