using System.Globalization;

namespace TolviDressUp.Game;

/// <summary>The text form of the stage's decimal numbers: the shortest invariant form that reads back to the same value everywhere.</summary>
public static class InvariantNumber
{
    public static string Format(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
