using System.Globalization;
using System.Text;
using System.Xml;

namespace TolviDressUp.Game;

/// <summary>
/// Puts values into path expressions only in a checked form: numbers as canonical integers, text as a quoted
/// literal, names only when they are plain XML names. No value can change what an expression selects.
/// </summary>
internal static class XPathText
{
    /// <summary>The canonical form of an integer written in decimal digits with an optional minus sign.</summary>
    public static bool TryNumber(string? text, out string number)
    {
        number = string.Empty;
        if (string.IsNullOrEmpty(text) || text.Length > 11)
        {
            return false;
        }

        var digits = text[0] == '-' ? text.AsSpan(1) : text.AsSpan();
        foreach (var c in digits)
        {
            if (!char.IsAsciiDigit(c))
            {
                return false;
            }
        }

        if (digits.IsEmpty || !int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        number = value.ToString(CultureInfo.InvariantCulture);
        return true;
    }

    /// <summary>The text as a string literal; text holding both kinds of quote is joined from pieces.</summary>
    public static string Literal(string text)
    {
        if (!text.Contains('\''))
        {
            return "'" + text + "'";
        }

        if (!text.Contains('"'))
        {
            return "\"" + text + "\"";
        }

        var literal = new StringBuilder("concat(");
        var pieces = text.Split('\'');
        for (var i = 0; i < pieces.Length; i++)
        {
            if (i > 0)
            {
                literal.Append(", \"'\", ");
            }

            literal.Append('\'').Append(pieces[i]).Append('\'');
        }

        return literal.Append(')').ToString();
    }

    /// <summary>Whether the text is a plain element or attribute name (no prefix, no operators, no spaces).</summary>
    public static bool IsName(string? name)
    {
        if (string.IsNullOrEmpty(name) || !XmlConvert.IsStartNCNameChar(name[0]))
        {
            return false;
        }

        foreach (var c in name)
        {
            if (!XmlConvert.IsNCNameChar(c))
            {
                return false;
            }
        }

        return true;
    }
}
