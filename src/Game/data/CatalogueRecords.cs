using System.Globalization;
using System.Xml;

namespace TolviDressUp.Game;

/// <summary>
/// Reads the values of one catalogue document's records and stops the load, naming the document, the record
/// and the broken rule, when a record lacks what the indexes rely on.
/// </summary>
internal sealed class CatalogueRecords(string document)
{
    private const int RecordTextLimit = 160;

    public string Document => document;

    public DataLoadException Broken(XmlElement record, int position, string rule)
    {
        var text = record.OuterXml;
        if (text.Length > RecordTextLimit)
        {
            text = text[..RecordTextLimit] + "…";
        }

        return new DataLoadException(document, $"record {position} {text}: {rule}.");
    }

    /// <summary>An attribute that every record has; empty only where <paramref name="allowEmpty"/>.</summary>
    public string Text(XmlElement record, int position, string attribute, bool allowEmpty = true)
    {
        var value = record.GetAttributeNode(attribute)?.Value
            ?? throw Broken(record, position, $"every record has the attribute \"{attribute}\"");
        if (!allowEmpty && value.Length == 0)
        {
            throw Broken(record, position, $"\"{attribute}\" is not empty");
        }

        return value;
    }

    public int Number(XmlElement record, int position, string attribute)
    {
        var value = Text(record, position, attribute);
        return TryNumber(value, out var number)
            ? number
            : throw Broken(record, position, $"\"{attribute}\" is a number (it is \"{value}\")");
    }

    /// <summary>A number that may be left empty, meaning 0.</summary>
    public int NumberOrZero(XmlElement record, int position, string attribute) =>
        Text(record, position, attribute).Length == 0 ? 0 : Number(record, position, attribute);

    /// <summary>How often the fortune wheel stops on the item: above 0 for every wheel item, 0 for any other.</summary>
    public int WheelWeight(XmlElement record, int position, int itemType)
    {
        if (itemType != (int)ItemType.wheelItem)
        {
            return 0;
        }

        var weight = Number(record, position, XMLManager.wheelWeightSt);
        return weight > 0 ? weight : throw Broken(record, position, $"a wheel item's \"{XMLManager.wheelWeightSt}\" is above 0 (it is {weight})");
    }

    public static bool TryNumber(string text, out int number) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);
}
