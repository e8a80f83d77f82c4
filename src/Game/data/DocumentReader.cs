using System.Xml;

namespace TolviDressUp.Game;

/// <summary>Parses the game's documents: no document type definitions, control characters as the saver writes them.</summary>
internal static class DocumentReader
{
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
        using var reader = XmlReader.Create(path, ReaderSettings);
        document.Load(reader);
        if (document.DocumentElement is null)
        {
            throw new XmlException($"{path} has no document element.");
        }
    }
}
