using System.Xml;

namespace TolviDressUp.Game;

/// <summary>
/// Parses the game's documents: no document type definitions, control characters as the saver writes them, and
/// nothing larger or more deeply nested than any document the game makes, so a damaged file cannot hang the load
/// or exhaust the stack.
/// </summary>
internal static class DocumentReader
{
    /// <summary>The deepest nesting read; the game's deepest record (a bubble text in a slot) lies six levels down.</summary>
    public const int MaxDepth = 32;

    /// <summary>The largest file read; a stage document with every slot full of the most objects each holds stays far below.</summary>
    public const long MaxBytes = 64L * 1024 * 1024;

    private static readonly XmlReaderSettings ReaderSettings = new()
    {
        CheckCharacters = false,
        DtdProcessing = DtdProcessing.Prohibit,
        IgnoreComments = true,
        XmlResolver = null,
    };

    /// <summary>Replaces the document's content by the file's; throws <see cref="XmlException"/> or <see cref="IOException"/>.</summary>
    public static void Load(XmlDocument document, string path)
    {
        if (Directory.Exists(path))
        {
            throw new IOException($"{path} is a folder, not a document");
        }

        var length = new FileInfo(path).Length;
        if (length > MaxBytes)
        {
            throw new XmlException($"{path} holds {length} bytes, more than the {MaxBytes} any document of the game may hold");
        }

        var bytes = File.ReadAllBytes(path);
        CheckDepth(bytes, path);
        using var reader = XmlReader.Create(new MemoryStream(bytes), ReaderSettings);
        document.Load(reader);
        if (document.DocumentElement is null)
        {
            throw new XmlException($"{path} has no document element.");
        }
    }

    // A streaming pass first: the document model is built only for a file that is known to be shallow.
    private static void CheckDepth(byte[] bytes, string path)
    {
        using var reader = XmlReader.Create(new MemoryStream(bytes), ReaderSettings);
        while (reader.Read())
        {
            if (reader.Depth > MaxDepth)
            {
                throw new XmlException($"{path} is nested deeper than the {MaxDepth} levels any document of the game may have");
            }
        }
    }
}
