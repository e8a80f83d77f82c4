using System.Text;

namespace TolviDressUp.Engine;

/// <summary>
/// Texts by key in Korean, English and Japanese, and the current language. The table is tab-separated: a
/// header "key, Korean, English, Japanese" (any column order), one key a line, "\n", "\t" and "\\" escaped.
/// A key with no text shows the key.
/// </summary>
public sealed class LocalizationTable
{
    public const string TableName = "Localization";

    private readonly Dictionary<string, string[]> texts = new(StringComparer.Ordinal);
    private Language current = Language.English;

    public event Action<Language>? LanguageChanged;

    public Language CurrentLanguage
    {
        get => current;
        set
        {
            if (current != value)
            {
                current = value;
                LanguageChanged?.Invoke(value);
            }
        }
    }

    public int Count => texts.Count;

    public static bool TryParseLanguage(string? name, out Language language) =>
        Enum.TryParse(name, ignoreCase: false, out language) && Enum.IsDefined(language);

    /// <summary>Adds the table's lines; returns the number of the first line that does not parse, or 0.</summary>
    public int Load(string table)
    {
        var lines = table.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        var header = lines[0].Split('\t');
        var keyColumn = Array.IndexOf(header, "key");
        var columns = Enum.GetValues<Language>().Select(l => Array.IndexOf(header, l.ToString())).ToArray();
        if (keyColumn < 0 || columns.Any(c => c < 0))
        {
            return 1;
        }

        for (var i = 1; i < lines.Length; i++)
        {
            if (lines[i].Length == 0)
            {
                continue;
            }

            var cells = lines[i].Split('\t');
            if (cells.Length != header.Length || cells[keyColumn].Length == 0)
            {
                return i + 1;
            }

            texts[cells[keyColumn]] = columns.Select(c => Unescape(cells[c])).ToArray();
        }

        return 0;
    }

    /// <summary>Loads the packaged table ("Localization/Localization.tsv"); false (with an error line) when it is missing or broken.</summary>
    public bool LoadPackaged(ResourceStore resources, Log log)
    {
        var text = resources.LoadText($"Localization/{TableName}.tsv");
        if (text is null)
        {
            return false;
        }

        var badLine = Load(text);
        if (badLine != 0)
        {
            log.Error($"Localization table line {badLine} does not parse.");
        }

        return badLine == 0;
    }

    public bool Contains(string key) => texts.ContainsKey(key);

    public string Localize(string key) => Localize(key, current);

    public string Localize(string key, Language language) =>
        texts.TryGetValue(key, out var row) && row[(int)language].Length > 0 ? row[(int)language] : key;

    private static string Unescape(string cell)
    {
        if (!cell.Contains('\\', StringComparison.Ordinal))
        {
            return cell;
        }

        var result = new StringBuilder(cell.Length);
        for (var i = 0; i < cell.Length; i++)
        {
            if (cell[i] == '\\' && i + 1 < cell.Length)
            {
                i++;
                result.Append(cell[i] switch { 'n' => '\n', 't' => '\t', _ => cell[i] });
            }
            else
            {
                result.Append(cell[i]);
            }
        }

        return result.ToString();
    }
}
