using System.ComponentModel;
using System.Diagnostics;
using TolviDressUp.Engine;

namespace TolviDressUp.Desktop;

/// <summary>
/// The desktop's services: addresses open with the user's programs, the clipboard's text is SDL's, and pictures go
/// to the clipboard through the desktop's own tool (SDL's clipboard holds text only).
/// </summary>
public sealed class DesktopPlatformServices(Log log) : IPlatformServices
{
    // The tool returns as soon as it has the picture and leaves a process behind that serves the clipboard.
    private const int ClipboardToolMilliseconds = 3000;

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

    public bool SetClipboardImage(byte[] png)
    {
        foreach (var (tool, arguments) in PictureCopiers())
        {
            if (TryCopy(tool, arguments, png))
            {
                return true;
            }
        }

        log.Warning("No clipboard tool for pictures (wl-copy on Wayland, xclip on X) answered; the picture was not copied.");
        return false;
    }

    private static IEnumerable<(string Tool, string[] Arguments)> PictureCopiers()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            yield return ("wl-copy", ["--type", "image/png"]);
        }

        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            yield return ("xclip", ["-selection", "clipboard", "-target", "image/png", "-in"]);
        }
    }

    private bool TryCopy(string tool, string[] arguments, byte[] png)
    {
        var start = new ProcessStartInfo(tool) { UseShellExecute = false, RedirectStandardInput = true };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        try
        {
            using var process = Process.Start(start);
            if (process is null)
            {
                return false;
            }

            process.StandardInput.BaseStream.Write(png);
            process.StandardInput.Close();
            if (!process.WaitForExit(ClipboardToolMilliseconds))
            {
                log.Warning($"{tool} did not take the picture in time.");
                return false;
            }

            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            // Not installed: the next tool may be.
            return false;
        }
        catch (IOException e)
        {
            log.Warning($"{tool} did not take the picture: {e.Message}");
            return false;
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
