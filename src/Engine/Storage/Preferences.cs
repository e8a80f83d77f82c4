using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace TolviDressUp.Engine;

/// <summary>
/// The key-value preference store (int, float, string), kept in an XML file. Changes are written at the
/// end of the frame in which they happen, and on <see cref="Save"/>.
/// </summary>
public sealed class Preferences
{
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly string? filePath;
    private readonly Log log;

    /// <param name="filePath">The preference file, or null to keep preferences in memory only.</param>
    public Preferences(string? filePath, Log log)
    {
        this.filePath = filePath;
        this.log = log;
        Load();
    }

    public bool IsDirty { get; private set; }

    public string? FilePath => filePath;

    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value ?? string.Empty);

    public void DeleteKey(string key) => IsDirty |= values.Remove(key);

    public void DeleteAll()
    {
        IsDirty |= values.Count > 0;
        values.Clear();
    }

    public void Save()
    {
        if (filePath is null)
        {
            IsDirty = false;
            return;
        }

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

        try
        {
            AtomicFile.WriteAllText(filePath, new XDocument(root).ToString());
            IsDirty = false;
        }
        catch (IOException e)
        {
            log.Error($"Preferences not saved to {filePath}: {e.Message}");
        }
        catch (UnauthorizedAccessException e)
        {
            log.Error($"Preferences not saved to {filePath}: {e.Message}");
        }
    }

    public void SaveIfDirty()
    {
        if (IsDirty)
        {
            Save();
        }
    }

    private void Set(string key, object value)
    {
        if (values.TryGetValue(key, out var old) && old.Equals(value))
        {
            return;
        }

        values[key] = value;
        IsDirty = true;
    }

    private void Load()
    {
        if (filePath is null || !File.Exists(filePath))
        {
            return;
        }

        try
        {
            foreach (var element in XDocument.Load(filePath).Root?.Elements() ?? [])
            {
                var key = (string?)element.Attribute("key");
                if (key is null)
                {
                    continue;
                }

                values[key] = element.Name.LocalName switch
                {
                    "int" => int.Parse(element.Value, CultureInfo.InvariantCulture),
                    "float" => float.Parse(element.Value, CultureInfo.InvariantCulture),
                    _ => element.Value,
                };
            }
        }
        catch (Exception e) when (e is XmlException or FormatException or OverflowException)
        {
            values.Clear();
            var aside = AtomicFile.KeepAside(filePath);
            log.Warning($"Preferences file {filePath} could not be read ({e.Message}); kept as {aside}, defaults are used.");
        }
    }
}
