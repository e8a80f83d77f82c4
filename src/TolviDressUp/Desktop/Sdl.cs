using System.Runtime.InteropServices;

namespace TolviDressUp.Desktop;

/// <summary>Calls into SDL, which the window library already loaded: the clipboard, the event watch and the display's usable area.</summary>
internal static unsafe partial class Sdl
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

            foreach (var candidate in new[] { "libSDL2-2.0.so.0", Path.Combine(AppContext.BaseDirectory, "libSDL2-2.0.so.0"), "SDL2.dll", "libSDL2.dylib" })
            {
                if (NativeLibrary.TryLoad(candidate, assembly, path, out var handle) || NativeLibrary.TryLoad(candidate, out handle))
                {
                    return handle;
                }
            }

            return IntPtr.Zero;
        });
    }

    /// <summary>Calls <paramref name="watch"/> for every event as SDL queues it, before the window library reads it.</summary>
    public static void AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> watch) => SDL_AddEventWatch(watch, IntPtr.Zero);

    /// <summary>
    /// SDL removes a watch only when function and user data both match, so this must pass the same
    /// zero as AddEventWatch.
    /// </summary>
    public static void DelEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> watch) => SDL_DelEventWatch(watch, IntPtr.Zero);

    public static string? GetClipboardText()
    {
        if (SDL_HasClipboardText() == 0)
        {
            return null;
        }

        // SDL returns a copy that the caller owns. It is freed with SDL_free after the managed
        // string has been made from it.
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
            // SDL takes its own copy of the text, so the buffer can be freed straight after the
            // call.
            _ = SDL_SetClipboardText(utf8);
        }
        finally
        {
            Marshal.FreeCoTaskMem(utf8);
        }
    }

    /// <summary>The usable area (without panels and docks) of the display the window is on, or none when SDL cannot tell.</summary>
    public static Microsoft.Xna.Framework.Rectangle? UsableBounds(IntPtr window)
    {
        var display = SDL_GetWindowDisplayIndex(window);
        var rect = stackalloc int[4];
        return SDL_GetDisplayUsableBounds(Math.Max(0, display), rect) == 0 && rect[2] > 0 && rect[3] > 0
            ? new Microsoft.Xna.Framework.Rectangle(rect[0], rect[1], rect[2], rect[3])
            : null;
    }

    /// <summary>The heights of the window frame above and below the client area, or none before the window manager has framed it.</summary>
    public static (int Top, int Bottom)? FrameHeights(IntPtr window)
    {
        int top, left, bottom, right;
        return SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right) == 0 ? (top, bottom) : null;
    }

    [LibraryImport(Library)]
    private static partial int SDL_GetWindowDisplayIndex(IntPtr window);

    [LibraryImport(Library)]
    private static partial int SDL_GetDisplayUsableBounds(int displayIndex, int* rect);

    [LibraryImport(Library)]
    private static partial int SDL_GetWindowBordersSize(IntPtr window, int* top, int* left, int* bottom, int* right);

    [LibraryImport(Library)]
    private static partial void SDL_AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr userdata);

    [LibraryImport(Library)]
    private static partial void SDL_DelEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr userdata);

    [LibraryImport(Library)]
    private static partial int SDL_HasClipboardText();

    [LibraryImport(Library)]
    private static partial IntPtr SDL_GetClipboardText();

    [LibraryImport(Library)]
    private static partial int SDL_SetClipboardText(IntPtr text);

    [LibraryImport(Library)]
    private static partial void SDL_free(IntPtr memory);
}
