namespace TolviDressUp.Engine;

/// <summary>What the host machine does for the game beyond drawing and sound.</summary>
public interface IPlatformServices
{
    /// <summary>Opens a web address or a local folder in the user's programs; false when no program could take it.</summary>
    bool OpenUrl(string url);

    string? GetClipboardText();

    void SetClipboardText(string text);

    /// <summary>Puts a PNG picture on the clipboard; false when the machine has no way to hold one there.</summary>
    bool SetClipboardImage(byte[] png);
}
