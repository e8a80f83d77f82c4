namespace TolviDressUp.Engine;

/// <summary>What the host machine does for the game beyond drawing and sound.</summary>
public interface IPlatformServices
{
    /// <summary>Opens a web address or a local folder in the user's programs; false when no program could take it.</summary>
    bool OpenUrl(string url);

    string? GetClipboardText();

    void SetClipboardText(string text);
}
