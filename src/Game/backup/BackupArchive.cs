/*
 * Packs the player's data into a zip stream and reads such a zip back into memory without touching
 * the saves. Write lays down the note, one entry per name in XMLManager.SaveDocumentNames, then
 * the preferences. The public Read opens the file and turns the exceptions it expects into
 * refusals; the private one checks the entries in that same order and stops at the first problem.
 * Both directions share the entry names, so renaming one makes existing archives unreadable.
 */
using System.Globalization;
using System.IO.Compression;
using System.Xml;
using System.Xml.Linq;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The backup file: a zip archive of the three save documents, the preferences and a note saying whose backup it is
/// and when it was made. Reading it checks everything before anything is handed out: each document must be whole,
/// read as the game reads its saves, and be this game's.
/// </summary>
public static class BackupArchive
{
    public const string NoteName = "backup.xml";
    public const string PreferencesName = "prefs.xml";
    /// <summary>
    /// Written into each note and used as the upper limit in Note: with 1 here, a note saying 1 is
    /// accepted and one saying 2 is refused as Foreign.
    /// </summary>
    public const int Format = 1;

    private const string NoteElement = "TolviDressUpBackup";
    private const long LargestNote = 64 * 1024;
    private const long LargestPreferences = 16L * 1024 * 1024;

    private static readonly XmlReaderSettings NoteSettings = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    public static string EntryName(string document) => document + ".xml";

    /// <summary>Writes the archive: each save document through <paramref name="writeDocument"/>, then the preferences' text.</summary>
    public static void Write(Stream output, DateTime created, Action<string, Stream> writeDocument, string preferences)
    {
        // The zip's directory is written when this is disposed, so the output is a complete
        // archive only after Write returns. The stream stays open because the caller owns it.
        using var zip = new ZipArchive(output, ZipArchiveMode.Create, leaveOpen: true);
        WriteEntry(zip, NoteName, stream => new XDocument(new XElement(
            NoteElement,
            new XAttribute("format", Format.ToString(CultureInfo.InvariantCulture)),
            new XAttribute("created", created.ToString("s", CultureInfo.InvariantCulture)))).Save(stream));
        foreach (var document in XMLManager.SaveDocumentNames)
        {
            WriteEntry(zip, EntryName(document), stream => writeDocument(document, stream));
        }

        WriteEntry(zip, PreferencesName, stream =>
        {
            // Disposing the writer flushes its buffered text into the entry; leaveOpen leaves
            // closing the entry to WriteEntry.
            using var writer = new StreamWriter(stream, leaveOpen: true);
            writer.Write(preferences);
        });
    }

    /// <summary>Reads and checks the archive at <paramref name="path"/>; nothing on disk changes.</summary>
    public static BackupReading Read(string path)
    {
        try
        {
            // Tested first because a file of no bytes is not a valid zip: opening it would throw
            // and be reported as Damaged instead of Empty.
            if (new FileInfo(path).Length == 0)
            {
                return BackupReading.Refused(RestoreResult.Empty, "the file is empty");
            }

            using var zip = ZipFile.OpenRead(path);
            return Read(zip);
        }
        catch (Exception e) when (e is InvalidDataException or XmlException or FormatException or OverflowException or EndOfStreamException)
        {
            // This catch has to precede the next one, since EndOfStreamException is itself an
            // IOException.
            return BackupReading.Refused(RestoreResult.Damaged, e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return BackupReading.Refused(RestoreResult.Damaged, $"it cannot be read: {e.Message}");
        }
    }

    private static BackupReading Read(ZipArchive zip)
    {
        if (zip.Entries.Count == 0)
        {
            return BackupReading.Refused(RestoreResult.Empty, "the archive holds nothing");
        }

        // A missing note or one Note rejects is Foreign, but a note that is not well-formed XML
        // throws and ends as Damaged.
        if (zip.GetEntry(NoteName) is not { } noteEntry || Note(noteEntry) is not { } created)
        {
            return BackupReading.Refused(RestoreResult.Foreign, $"it has no {NoteName} of this game");
        }

        var documents = new Dictionary<string, (byte[], XmlDocument)>(StringComparer.Ordinal);
        foreach (var name in XMLManager.SaveDocumentNames)
        {
            if (zip.GetEntry(EntryName(name)) is not { } entry)
            {
                return BackupReading.Refused(RestoreResult.Damaged, $"{EntryName(name)} is missing");
            }

            // The entry is read once and parsed from those same bytes, so the text and the
            // document handed out always agree.
            var text = Bytes(entry, DocumentReader.MaxBytes);
            var document = new XmlDocument();
            DocumentReader.Load(document, new MemoryStream(text, writable: false), EntryName(name));
            if (!XMLManager.IsSaveDocumentOf(name, document))
            {
                return BackupReading.Refused(RestoreResult.Foreign, $"{EntryName(name)} is not this game's {name}");
            }

            documents[name] = (text, document);
        }

        if (zip.GetEntry(PreferencesName) is not { } preferencesEntry)
        {
            return BackupReading.Refused(RestoreResult.Damaged, $"{PreferencesName} is missing");
        }

        using var preferences = new StreamReader(new MemoryStream(Bytes(preferencesEntry, LargestPreferences), writable: false));
        return new BackupReading(new BackupContents(created, documents, Preferences.Parse(preferences)), RestoreResult.Restored, string.Empty);
    }

    // The note's creation time, or none when the note is not this game's.
    private static DateTime? Note(ZipArchiveEntry entry)
    {
        using var reader = XmlReader.Create(new MemoryStream(Bytes(entry, LargestNote), writable: false), NoteSettings);
        var document = XDocument.Load(reader);
        var root = document.Root;
        // Only plain digits pass, so "-1" or " 1" is refused, as is a missing attribute, which
        // reaches TryParse as null.
        if (root?.Name.LocalName != NoteElement
            || !int.TryParse((string?)root.Attribute("format"), NumberStyles.None, CultureInfo.InvariantCulture, out var format)
            || format > Format)
        {
            return null;
        }

        // The same "s" pattern Write uses: whole seconds and no time zone, so fractions of a
        // second do not survive the round trip.
        return DateTime.TryParseExact((string?)root.Attribute("created"), "s", CultureInfo.InvariantCulture, DateTimeStyles.None, out var created)
            ? created
            : null;
    }

    // The whole entry, its checksum tested by the end of the read; larger than any the game writes is damage, not read.
    private static byte[] Bytes(ZipArchiveEntry entry, long largest)
    {
        // Checked before the array is allocated, so an oversized entry costs no memory.
        if (entry.Length > largest)
        {
            throw new InvalidDataException($"{entry.FullName} holds {entry.Length} bytes, more than any the game writes");
        }

        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        // ReadExactly already throws when the data falls short of the declared length; this extra
        // read catches data running past it.
        if (stream.ReadByte() != -1)
        {
            throw new InvalidDataException($"{entry.FullName} is longer than the archive says");
        }

        return bytes;
    }

    private static void WriteEntry(ZipArchive zip, string name, Action<Stream> write)
    {
        // The entry must be closed before the next is created, as a zip in Create mode allows one
        // open entry at a time.
        using var stream = zip.CreateEntry(name, CompressionLevel.Fastest).Open();
        write(stream);
    }
}
