namespace TolviDressUp.Engine;

/// <summary>The headless host's machine: a clipboard (text and pictures) in memory and a list of the addresses asked to open.</summary>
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

    /// <summary>Whether the machine can hold pictures on its clipboard; without it every picture is refused.</summary>
    public bool CanCopyImages { get; set; } = true;

    /// <summary>The last picture put on the clipboard, as PNG bytes.</summary>
    public byte[]? ClipboardImage { get; private set; }

    public bool SetClipboardImage(byte[] png)
    {
        if (CanCopyImages)
        {
            ClipboardImage = png;
        }

        return CanCopyImages;
    }
}
