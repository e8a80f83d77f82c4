using System.ComponentModel;
using System.Diagnostics;
using TolviDressUp.Engine;

namespace TolviDressUp.Desktop;

/// <summary>The desktop's services: addresses open with the user's programs, the clipboard is SDL's.</summary>
public sealed class DesktopPlatformServices(Log log) : IPlatformServices
{
    public bool OpenUrl(string url)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            // The address goes as one argument, never through a shell.
            using var process = Process.Start(new ProcessStartInfo(opener) { ArgumentList = { url }, UseShellExecute = false });
            return process is not null;
        }
        catch (Win32Exception e)
        {
            log.Warning($"Cannot open {url} ({opener}): {e.Message}");
            return false;
        }
    }

    public string? GetClipboardText()
    {
        try
        {
            return Sdl.GetClipboardText();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log.Error($"Clipboard unavailable: {e.Message}");
            return null;
        }
    }

    public void SetClipboardText(string text)
    {
        try
        {
            Sdl.SetClipboardText(text);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log.Error($"Clipboard unavailable: {e.Message}");
        }
    }
}
