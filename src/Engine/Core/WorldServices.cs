namespace TolviDressUp.Engine;

/// <summary>What a host gives a world: drawing, sound, the machine's services, folders and the package.</summary>
public sealed record WorldServices(
    IGraphicsBackend Graphics,
    IAudioBackend Audio,
    IPlatformServices Platform,
    UserFolders Folders,
    string PackageRoot,
    SystemLanguage SystemLanguage,
    Log Log,
    int? RandomSeed = null);
