using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace TolviDressUp.Engine;

/// <summary>
/// The key-value preference store (int, float, string), kept in an XML file. Changes are written at the
/// end of the frame in which they happen, and on <see cref="Save"/>.
/// </summary>
public sealed class Preferences
{
    // Text the player typed or pasted may hold control characters and lone carriage returns: they are
    // written as character references and read back as they were, instead of failing every save.
    private static readonly XmlWriterSettings WriterSettings = new()
    {
        Indent = true,
        OmitXmlDeclaration = true,
        CheckCharacters = false,
        NewLineHandling = NewLineHandling.Entitize,
    };

    /// <summary>
    /// Matches the writer: with checking on, the reader would reject the control character
    /// references that the writer lets through.
    /// </summary>
    private static readonly XmlReaderSettings ReaderSettings = new() { CheckCharacters = false };

    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly string? filePath;
    private readonly Log log;
    /// <summary>
    /// Holds back SaveIfDirty only; a direct call to Save still tries again.
    /// </summary>
    private bool failedSinceLastChange;

    /// <param name="filePath">The preference file, or null to keep preferences in memory only.</param>
    public Preferences(string? filePath, Log log)
    {
        this.filePath = filePath;
        this.log = log;
        Load();
    }

    public bool IsDirty { get; private set; }

    public string? FilePath => filePath;

    /// <summary>Where the file that could not be read at the start was kept aside, or null when it read well.</summary>
    public string? KeptAsideAs { get; private set; }

    /// <summary>
    /// A value stored under another type counts as missing: after SetFloat("a", 1f), GetInt("a", 5)
    /// returns 5.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    /// <summary>
    /// Null becomes an empty string, so the dictionary holds no nulls and Equals in Set can be
    /// called on the old value.
    /// </summary>
    public void SetString(string key, string value) => Set(key, value ?? string.Empty);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            Changed();
        }
    }

    public void DeleteAll()
    {
        if (values.Count > 0)
        {
            values.Clear();
            Changed();
        }
    }

    public void Save()
    {
        if (filePath is null)
        {
            IsDirty = false;
            return;
        }

        try
        {
            AtomicFile.WriteAllText(filePath, ToText());
            IsDirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failedSinceLastChange = true;
            log.Error($"Preferences not saved to {filePath}: {e.Message}");
        }
    }

    /// <summary>Every key and value as the preference file holds them.</summary>
    public string ToText()
    {
        var root = new XElement("preferences");
        foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            var (kind, text) = value switch
            {
                int i => ("int", i.ToString(CultureInfo.InvariantCulture)),
                float f => ("float", f.ToString("R", CultureInfo.InvariantCulture)),
                _ => ("string", (string)value),
            };
            root.Add(new XElement(kind, new XAttribute("key", key), text));
        }

        return ToXml(new XDocument(root));
    }

    /// <summary>
    /// The keys and values of a preference file's text; throws <see cref="XmlException"/>, <see cref="FormatException"/>
    /// or <see cref="OverflowException"/> when it does not read as one.
    /// </summary>
    public static IReadOnlyDictionary<string, object> Parse(TextReader text)
    {
        XDocument document;
        using (var reader = XmlReader.Create(text, ReaderSettings))
        {
            document = XDocument.Load(reader, LoadOptions.PreserveWhitespace);
        }

        if (document.Root?.Name.LocalName != "preferences")
        {
            throw new XmlException("not a preference file");
        }

        var parsed = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var element in document.Root.Elements())
        {
            var key = (string?)element.Attribute("key");
            if (key is null)
            {
                continue;
            }

            parsed[key] = element.Name.LocalName switch
            {
                "int" => int.Parse(element.Value, CultureInfo.InvariantCulture),
                "float" => float.Parse(element.Value, CultureInfo.InvariantCulture),
                _ => element.Value,
            };
        }

        return parsed;
    }

    /// <summary>Replaces every key and value by <paramref name="replacement"/>'s (ints, floats and strings).</summary>
    public void ReplaceAll(IReadOnlyDictionary<string, object> replacement)
    {
        values.Clear();
        foreach (var (key, value) in replacement)
        {
            values[key] = value;
        }

        Changed();
    }

    /// <summary>Saves unsaved changes; after a failed write it waits for the next change rather than failing every frame.</summary>
    public void SaveIfDirty()
    {
        if (IsDirty && !failedSinceLastChange)
        {
            Save();
        }
    }

    private void Set(string key, object value)
    {
        // Equals on boxed values compares the type too, so replacing int 1 with float 1 counts as
        // a change.
        if (values.TryGetValue(key, out var old) && old.Equals(value))
        {
            return;
        }

        values[key] = value;
        Changed();
    }

    private void Changed()
    {
        IsDirty = true;
        failedSinceLastChange = false;
    }

    private static string ToXml(XDocument document)
    {
        var text = new StringBuilder();
        // The writer buffers its output, so it must be disposed before the text is read.
        using (var writer = XmlWriter.Create(text, WriterSettings))
        {
            document.Save(writer);
        }

        return text.ToString();
    }

    private void Load()
    {
        if (filePath is null)
        {
            return;
        }

        // A folder in the file's place would fail every save.
        if (Directory.Exists(filePath))
        {
            KeepAside("a folder stands in its place");
            return;
        }

        if (!File.Exists(filePath))
        {
            return;
        }

        try
        {
            using var reader = new StreamReader(filePath);
            foreach (var (key, value) in Parse(reader))
            {
                values[key] = value;
            }
        }
        catch (Exception e) when (e is XmlException or FormatException or OverflowException)
        {
            values.Clear();
            KeepAside(e.Message);
        }
    }

    private void KeepAside(string reason)
    {
        KeptAsideAs = AtomicFile.KeepAside(filePath!);
        log.Warning($"Preferences file {filePath} could not be read ({reason}); kept as {KeptAsideAs}, defaults are used.");
    }
}
