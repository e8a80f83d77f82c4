using TolviDressUp.Engine;

namespace TolviDressUp.CommandLine;

/// <summary>What the player or a test asked for on the command line.</summary>
public sealed record CommandLineOptions
{
    public string? DataDirectory { get; init; }

    public Language? Language { get; init; }

    /// <summary>The window's client size in pixels; none fits the window to the display.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    public string? Scene { get; init; }

    /// <summary>Quit after this many frames.</summary>
    public int? Frames { get; init; }

    public string? ScriptFile { get; init; }

    /// <summary>Write a line per displayed frame (its times, scene and pointer) to this file.</summary>
    public string? FrameLogFile { get; init; }

    /// <summary>At the quit, write the last frame's quads and textures to this file and files beside it.</summary>
    public string? FrameDumpFile { get; init; }

    /// <summary>Write the log's debug lines too.</summary>
    public bool DebugLog { get; init; }

    public bool ShowHelp { get; init; }
}
