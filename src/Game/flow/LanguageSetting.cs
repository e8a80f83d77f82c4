using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The language the player chose, kept in the preferences: the intro starts in it, the language panel stores it.</summary>
public static class LanguageSetting
{
    public static string Key => StringInfo.playerPrefsKeyList[7];

    /// <summary>The stored language, or none when nothing (or no language of the game) is stored.</summary>
    public static Language? Stored(Preferences preferences) =>
        LocalizationTable.TryParseLanguage(preferences.GetString(Key, IntroCanvas.EmptyLanguage), out var language) ? language : null;

    /// <summary>
    /// Fills the text table when the run's first scene is built and shows it in the stored language, whichever
    /// scene the run starts in (the intro goes on to decide a first start's language itself).
    /// </summary>
    public static void LoadTable(World world)
    {
        if (world.Localization.Count > 0)
        {
            return;
        }

        world.Localization.LoadPackaged(world.Resources, world.Log);
        if (Stored(world.Preferences) is { } language)
        {
            world.Localization.CurrentLanguage = language;
        }
    }

    /// <summary>Stores the choice and writes the preferences at once, so a kill right after keeps it.</summary>
    public static void Store(Preferences preferences, Language language)
    {
        preferences.SetString(Key, language.ToString());
        preferences.Save();
    }
}
