using System.Runtime.InteropServices;

namespace TolviDressUp.Desktop;

/// <summary>Calls into SDL, which the window library already loaded: the clipboard and the mouse.</summary>
internal static partial class Sdl
{
    private const string Library = "SDL2";

    static Sdl()
    {
        NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, path) =>
        {
            if (name != Library)
            {
                return IntPtr.Zero;
            }

            foreach (var candidate in new[] { "libSDL2-2.0.so.0", Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libSDL2-2.0.so.0"), "SDL2.dll", "libSDL2.dylib" })
            {
                if (NativeLibrary.TryLoad(candidate, assembly, path, out var handle) || NativeLibrary.TryLoad(candidate, out handle))
                {
                    return handle;
                }
            }

            return IntPtr.Zero;
        });
    }

    /// <summary>
    /// The mouse relative to the window from SDL's own event state. The window library reads the global pointer
    /// instead while a button is held, which misses moves on some X servers.
    /// </summary>
    public static (int X, int Y, bool LeftHeld) GetMouse()
    {
        var buttons = SDL_GetMouseState(out var x, out var y);
        return (x, y, (buttons & 1) != 0);
    }

    public static string? GetClipboardText()
    {
        if (SDL_HasClipboardText() == 0)
        {
            return null;
        }

        var text = SDL_GetClipboardText();
        try
        {
            return Marshal.PtrToStringUTF8(text);
        }
        finally
        {
            SDL_free(text);
        }
    }

    public static void SetClipboardText(string text)
    {
        var utf8 = Marshal.StringToCoTaskMemUTF8(text);
        try
        {
            _ = SDL_SetClipboardText(utf8);
        }
        finally
        {
            Marshal.FreeCoTaskMem(utf8);
        }
    }

    [LibraryImport(Library)]
    private static partial uint SDL_GetMouseState(out int x, out int y);

    [LibraryImport(Library)]
    private static partial int SDL_HasClipboardText();

    [LibraryImport(Library)]
    private static partial IntPtr SDL_GetClipboardText();

    [LibraryImport(Library)]
    private static partial int SDL_SetClipboardText(IntPtr text);

    [LibraryImport(Library)]
    private static partial void SDL_free(IntPtr memory);
}
