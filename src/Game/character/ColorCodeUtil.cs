using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The colour code text the wear document stores in "part_color_rgba" (eight uppercase hexadecimal digits
/// RRGGBBAA) and the HTML colours the colour tools read. Text that is not a colour gives clear.
/// </summary>
public static class ColorCodeUtil
{
    public static string ColorToHtmlString(Color color) =>
        string.Concat(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    /// <summary>A stored code, without its "#".</summary>
    public static Color htmlStringToColor(string? input) => htmlStringToColorWithSharf("#" + input);

    /// <summary>"#" and six or eight hexadecimal digits in either case; without alpha the colour is opaque.</summary>
    public static Color htmlStringToColorWithSharf(string? input)
    {
        if (input is null || input.Length is not (7 or 9) || input[0] != '#')
        {
            return Color.Clear;
        }

        var digits = input.AsSpan(1);
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return Color.Clear;
        }

        if (digits.Length == 6)
        {
            value = (value << 8) | 0xFF;
        }

        return Color.FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    // A half goes to the even neighbour: 0.5 is 127.5 and prints as 80.
    private static string Channel(float value) =>
        ((int)Math.Clamp(Math.Round(value * 255.0, MidpointRounding.ToEven), 0, 255)).ToString("X2", CultureInfo.InvariantCulture);
}
