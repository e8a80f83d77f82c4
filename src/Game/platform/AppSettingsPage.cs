using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The app's settings page of a desktop: the folder where the game keeps its preferences, opened in the file manager.</summary>
public sealed class AppSettingsPage(Application application, Log log)
{
    /// <summary>Opens the folder and returns its path, for a screen that shows where settings live.</summary>
    public string Open()
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(application.Folders.PreferencesFile)) ?? application.Folders.DataFolder;
        try
        {
            Directory.CreateDirectory(folder);
            application.OpenUrl(new Uri(folder).AbsoluteUri);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or UriFormatException)
        {
            log.Error($"Settings folder {folder} not opened: {e.Message}");
        }

        return folder;
    }
}
