namespace TolviDressUp.Engine;

/// <summary>Where the game keeps its files on the user's machine.</summary>
public sealed record UserFolders(string DataFolder, string PreferencesFile, string PicturesFolder, string LogFile)
{
    public const string AppName = "TolviDressUp";

    /// <summary>Everything under one folder (the --data-dir option, tests).</summary>
    public static UserFolders Under(string folder)
    {
        var root = Path.GetFullPath(folder);
        return new UserFolders(root, Path.Combine(root, "prefs.xml"), Path.Combine(root, "Pictures"), Path.Combine(root, "log.txt"));
    }

    /// <summary>The XDG base folders of the desktop (data, config, pictures and state).</summary>
    public static UserFolders FromEnvironment()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string Xdg(string variable, string fallback)
        {
            var value = Environment.GetEnvironmentVariable(variable);
            return !string.IsNullOrWhiteSpace(value) && Path.IsPathRooted(value) ? value : Path.Combine(home, fallback);
        }

        return new UserFolders(
            Path.Combine(Xdg("XDG_DATA_HOME", ".local/share"), AppName),
            Path.Combine(Xdg("XDG_CONFIG_HOME", ".config"), AppName, "prefs.xml"),
            Xdg("XDG_PICTURES_DIR", "Pictures"),
            Path.Combine(Xdg("XDG_STATE_HOME", ".local/state"), AppName, "log.txt"));
    }
}
