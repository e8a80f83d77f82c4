using System.Xml;

namespace TolviDressUp.Game;

/// <summary>
/// The save of "ChibiData" with its slots' text kept between saves: with 99 full slots the whole text takes longer
/// than a frame, while a stage write changes only "MAIN". The file is still written whole, by the same writer,
/// through the same temporary file, flush and rename as every save.
/// </summary>
public sealed partial class XMLManager
{
    private readonly CachedDocumentText dataText = new();

    /// <summary>How many top-level parts of "ChibiData" were written anew rather than reused in this run.</summary>
    public int DataPartsWritten => dataText.PartsWritten;

    private IReadOnlyList<ReadOnlyMemory<byte>> DataText(XmlDocument document) => dataText.TryCompose(document) ?? [SaveDocumentFile.Text(document)];

    private void WriteData(XmlDocument document, Stream stream)
    {
        foreach (var part in DataText(document))
        {
            stream.Write(part.Span);
        }
    }
}
