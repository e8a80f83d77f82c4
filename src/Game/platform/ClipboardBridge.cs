using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The system clipboard: text put there and read back, and pictures put there.</summary>
public sealed class ClipboardBridge(IPlatformServices platform)
{
    public void SetText(string text) => platform.SetClipboardText(text);

    /// <summary>The clipboard's text; empty when it holds none.</summary>
    public string GetText() => platform.GetClipboardText() ?? string.Empty;

    /// <summary>Puts a PNG picture on the clipboard; false when this machine cannot take one.</summary>
    public bool SetImage(byte[] png) => platform.SetClipboardImage(png);
}
