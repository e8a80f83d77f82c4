/*
 * Maps a culture's two-letter language code to SystemLanguage, ignoring region, so "ko" and
 * "ko-KR" give the same result. Detect takes the first usable locale variable and otherwise falls
 * back to the UI culture.
 */
using System.Globalization;

namespace TolviDressUp.Engine;

/// <summary>Reads the user's language from the locale settings.</summary>
public static class SystemLanguages
{
    public static SystemLanguage FromCulture(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "en" => SystemLanguage.English,
        "ko" => SystemLanguage.Korean,
        "ja" => SystemLanguage.Japanese,
        "zh" => SystemLanguage.Chinese,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "es" => SystemLanguage.Spanish,
        "it" => SystemLanguage.Italian,
        "pt" => SystemLanguage.Portuguese,
        "ru" => SystemLanguage.Russian,
        _ => SystemLanguage.Unknown,
    };

    /// <summary>LC_ALL, LC_MESSAGES or LANG ("ko_KR.UTF-8"), else the current UI culture.</summary>
    public static SystemLanguage Detect()
    {
        // Order is precedence: an earlier usable variable hides the later ones, even if its
        // language maps to Unknown.
        foreach (var variable in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var value = Environment.GetEnvironmentVariable(variable);
            // The C and POSIX locales name no language, so the search moves on.
            if (string.IsNullOrEmpty(value) || value is "C" or "POSIX" || value.StartsWith("C.", StringComparison.Ordinal))
            {
                continue;
            }

            // Drops encoding and modifier and uses .NET's separator: "de_DE.UTF-8@euro" becomes
            // "de-DE".
            var code = value.Split('.', '@')[0].Replace('_', '-');
            try
            {
                return FromCulture(CultureInfo.GetCultureInfo(code));
            }
            catch (CultureNotFoundException)
            {
                // A name .NET rejects counts as unset, so a malformed variable does not stop
                // detection.
                continue;
            }
        }

        return FromCulture(CultureInfo.CurrentUICulture);
    }
}
