using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The system clipboard: text put there and read back.</summary>
public sealed class ClipboardBridge(IPlatformServices platform)
{
    public void SetText(string text) => platform.SetClipboardText(text);

    /// <summary>The clipboard's text; empty when it holds none.</summary>
    public string GetText() => platform.GetClipboardText() ?? string.Empty;
}
