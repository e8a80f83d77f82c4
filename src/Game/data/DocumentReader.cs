using System.Xml;

namespace TolviDressUp.Game;

/// <summary>
/// Parses the game's documents: no document type definitions, control characters as the saver writes them, and
/// nothing larger or more deeply nested than any document the game makes, so a damaged file cannot hang the load
/// or exhaust the stack.
/// </summary>
internal static class DocumentReader
{
    /// <summary>The deepest nesting read; the game's deepest record (a bubble text in a slot) lies five levels below the document element.</summary>
    public const int MaxDepth = 32;

    /// <summary>
    /// The largest file read. A stage document with all 99 slots full, every object group at its limit and a hundred
    /// saved characters comes to about 30 MB; refusing a real save would be far worse than a slow load.
    /// </summary>
    public const long MaxBytes = 128L * 1024 * 1024;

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

        using var file = File.OpenRead(path);
        Load(document, file, path);
    }

    /// <summary>Replaces the document's content by the stream's, named <paramref name="name"/> in what it throws; the caller checks the size.</summary>
    public static void Load(XmlDocument document, Stream stream, string name)
    {
        using var reader = new DepthLimitedReader(XmlReader.Create(stream, ReaderSettings), MaxDepth, name);
        document.Load(reader);
        if (document.DocumentElement is null)
        {
            throw new XmlException($"{name} has no document element.");
        }
    }
}
