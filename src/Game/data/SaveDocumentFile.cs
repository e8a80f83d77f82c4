using System.Text;
using System.Xml;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Saves a document so that a crash never leaves half a file: its text is handed to the world's writer, which puts
/// it in a temporary file in the same folder, flushes it to disk and then renames it over the old file, which stays
/// beside it as "name.bak".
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

    /// <summary>Hands <paramref name="parts"/> to <paramref name="writer"/> as the document's new file.</summary>
    public static void HandOver(BackgroundWriter writer, string path, IReadOnlyList<ReadOnlyMemory<byte>> parts, IFileLayer files, Action<FileWriteResult> done) =>
        writer.Write(new FileWrite(path, parts, files, BackupPath(path), done));

    /// <summary>Saves whatever <paramref name="write"/> puts into the stream as the document's new file, now, on this thread.</summary>
    public static void Save(string path, Action<Stream> write, IFileLayer files) => AtomicFile.Write(path, write, files, BackupPath(path));

    public static void Write(XmlDocument document, Stream stream)
    {
        using var writer = XmlWriter.Create(stream, WriterSettings);
        document.Save(writer);
    }

    /// <summary>The document's whole text as it is now.</summary>
    public static byte[] Text(XmlDocument document)
    {
        using var memory = new MemoryStream();
        Write(document, memory);
        return memory.ToArray();
    }
}
