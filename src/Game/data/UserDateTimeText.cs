using System.Globalization;

namespace TolviDressUp.Game;

/// <summary>
/// The remembered dates: written in the general date-time form of the current culture, with the culture's
/// name beside it, and read back with that culture — so a machine whose culture changed since still reads
/// 4 March as 4 March. Text without a culture is read with the current one, then the invariant one.
/// </summary>
public static class UserDateTimeText
{
    public static string Format(DateTime dateTime) => dateTime.ToString("G", CultureInfo.CurrentCulture);

    public static bool TryParse(string? text, string? cultureName, out DateTime dateTime)
    {
        dateTime = default;
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }

        return (WrittenIn(cultureName) is { } written && DateTime.TryParse(text, written, DateTimeStyles.AllowWhiteSpaces, out dateTime))
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.AllowWhiteSpaces, out dateTime)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out dateTime);
    }

    private static CultureInfo? WrittenIn(string? cultureName)
    {
        if (string.IsNullOrEmpty(cultureName))
        {
            return null;
        }

        try
        {
            return CultureInfo.GetCultureInfo(cultureName);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }
}
