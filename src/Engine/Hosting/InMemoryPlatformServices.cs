namespace TolviDressUp.Engine;

/// <summary>The headless host's machine: a clipboard in memory and a list of the addresses asked to open.</summary>
public sealed class InMemoryPlatformServices : IPlatformServices
{
    private string? clipboard;

    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public string? GetClipboardText() => clipboard;

    public void SetClipboardText(string text) => clipboard = text;
}
