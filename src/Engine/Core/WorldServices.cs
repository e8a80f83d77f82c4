namespace TolviDressUp.Engine;

/// <summary>
/// What a host gives a world: drawing, sound, the machine's services, folders and the package; whether files are
/// written on a thread of their own (off the frame) or at once (for tests that read them right after).
/// </summary>
public sealed record WorldServices(
    IGraphicsBackend Graphics,
    IAudioBackend Audio,
    IPlatformServices Platform,
    UserFolders Folders,
    string PackageRoot,
    SystemLanguage SystemLanguage,
    Log Log,
    int? RandomSeed = null,
    bool BackgroundWrites = false);
