namespace TolviDressUp.Engine;

/// <summary>The running application: quit, open an address, system language, frame rate and folders.</summary>
public sealed class Application(IPlatformServices platform, UserFolders folders, SystemLanguage systemLanguage, Log log)
{
    private static readonly string[] OpenableSchemes = ["http", "https", "mailto", "file"];

    public UserFolders Folders { get; } = folders;

    public SystemLanguage SystemLanguage { get; set; } = systemLanguage;

    public IPlatformServices Platform { get; } = platform;

    public int TargetFrameRate { get; set; } = 60;

    public bool QuitRequested { get; private set; }

    /// <summary>The game is in the background (its window minimised).</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Raised with true when the game goes to the background and false when it comes back.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised once, when the quit is first asked for.</summary>
    public event Action? Quitting;

    public void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            PauseChanged?.Invoke(paused);
        }
    }

    public void Quit()
    {
        if (QuitRequested)
        {
            return;
        }

        QuitRequested = true;
        log.Info("Quit requested.");
        Quitting?.Invoke();
    }

    /// <summary>
    /// Opens a web, mail or file address; anything else is refused so no address can run a program. False when
    /// the address was refused or the machine has no program to open it.
    /// </summary>
    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !OpenableSchemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase))
        {
            log.Warning($"Address not opened (not a web, mail or file address): {url}");
            return false;
        }

        log.Info($"Opening {uri.AbsoluteUri}");
        return Platform.OpenUrl(uri.AbsoluteUri);
    }
}
