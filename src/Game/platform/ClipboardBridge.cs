using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The system clipboard.</summary>
public sealed class ClipboardBridge(IPlatformServices platform)
{
    public void SetText(string text) => platform.SetClipboardText(text);

    public string GetText() => platform.GetClipboardText() ?? string.Empty;
}
