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
    public static void Save(BackgroundWriter writer, string path, IReadOnlyList<ReadOnlyMemory<byte>> parts, IFileLayer files, Action<FileWriteResult> done) =>
        writer.Write(new FileWrite(path, parts, files, BackupPath(path), done));

    /// <summary>The document's whole text as it is now.</summary>
    public static byte[] Text(XmlDocument document)
    {
        using var memory = new MemoryStream();
        using (var writer = XmlWriter.Create(memory, WriterSettings))
        {
            document.Save(writer);
        }

        return memory.ToArray();
    }
}
