namespace TolviDressUp.Engine;

/// <summary>How a headless world is set up; every part has a default fit for tests.</summary>
public sealed record HeadlessOptions
{
    public int ScreenWidth { get; init; } = Letterbox.DesignWidth;

    public int ScreenHeight { get; init; } = Letterbox.DesignHeight;

    /// <summary>Seconds of the fake clock per frame.</summary>
    public double FrameSeconds { get; init; } = 1.0 / 60.0;

    /// <summary>The package folder; by default "Package" beside the running code.</summary>
    public string? PackageRoot { get; init; }

    /// <summary>The user's folder; by default a new temporary folder removed when the host is disposed.</summary>
    public string? DataFolder { get; init; }

    public SystemLanguage SystemLanguage { get; init; } = SystemLanguage.English;

    public int RandomSeed { get; init; } = 1;

    /// <summary>Write files on the world's writer thread, as the window does; by default at once, so a test reads them right after.</summary>
    public bool BackgroundWrites { get; init; }

    /// <summary>Echo log lines to this writer.</summary>
    public TextWriter? LogConsole { get; init; }

    /// <summary>Registers the scenes the world can load.</summary>
    public Action<SceneManager>? RegisterScenes { get; init; }
}
