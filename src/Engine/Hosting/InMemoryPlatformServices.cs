namespace TolviDressUp.Engine;

/// <summary>The headless host's machine: a clipboard in memory and a list of the addresses asked to open.</summary>
public sealed class InMemoryPlatformServices : IPlatformServices
{
    private string? clipboard;

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Whether the machine has a program that opens addresses; without one every address is refused.</summary>
    public bool CanOpenUrls { get; set; } = true;

    public bool OpenUrl(string url)
    {
        if (CanOpenUrls)
        {
            OpenedUrls.Add(url);
        }

        return CanOpenUrls;
    }

    public string? GetClipboardText() => clipboard;

    public void SetClipboardText(string text) => clipboard = text;
}
