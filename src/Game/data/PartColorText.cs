using System.Globalization;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The colour code the wear document stores in "part_color_rgba": eight uppercase hexadecimal digits RRGGBBAA.</summary>
internal static class PartColorText
{
    public static string ToCode(Color color) =>
        string.Concat(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    /// <summary>The colour of a stored code (six or eight hexadecimal digits, either case); clear when it is not one.</summary>
    public static Color FromCode(string? code)
    {
        if (code is null || (code.Length != 6 && code.Length != 8) || !uint.TryParse(code, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return Color.Clear;
        }

        if (code.Length == 6)
        {
            value = (value << 8) | 0xFF;
        }

        return Color.FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    private static string Channel(float value) =>
        ((int)Math.Clamp(Math.Round(value * 255.0, MidpointRounding.ToEven), 0, 255)).ToString("X2", CultureInfo.InvariantCulture);
}
