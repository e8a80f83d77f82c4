/*
 * Turns raw SDL events into WindowEvent values on a queue. After Start, SDL calls Watch for each
 * event, and DesktopInput.Poll takes the results through TryTake in order of arrival. The queue is
 * concurrent because SDL runs a watch on whichever thread adds the event. Pointer positions stay
 * in window coordinates; Poll converts them.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TolviDressUp.Desktop;

/// <summary>
/// Watches SDL's event queue, so a click or key tap that starts and ends between two frames is still seen
/// (polled states only show how things are when the frame begins).
/// </summary>
internal static unsafe class SdlEvents
{
    /// <summary>
    /// These values and the offsets in Watch follow SDL2's binary layout and have to change
    /// together with it.
    /// </summary>
    private const uint MouseMotion = 0x400;
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const uint MouseWheel = 0x403;
    private const uint KeyDown = 0x300;
    private const uint KeyUp = 0x301;
    private const uint WindowChange = 0x200;
    private const byte WindowMinimized = 7;
    private const byte WindowRestored = 9;
    private const byte LeftButton = 1;

    private static readonly ConcurrentQueue<WindowEvent> Queue = new();
    private static bool watching;

    public static void Start()
    {
        // A second registration would queue each event twice.
        if (!watching)
        {
            Sdl.AddEventWatch(&Watch);
            watching = true;
        }
    }

    /// <summary>
    /// Events already queued can still be taken afterwards.
    /// </summary>
    public static void Stop()
    {
        if (watching)
        {
            Sdl.DelEventWatch(&Watch);
            watching = false;
        }
    }

    public static bool TryTake(out WindowEvent next) => Queue.TryDequeue(out next);

    // Offsets into SDL_Event for the window, mouse button, motion, wheel and keyboard events.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(IntPtr userdata, IntPtr sdlEvent)
    {
        // The type is the first field of each SDL event, so it can be read before the layout of
        // the rest is known.
        var type = (uint)Marshal.ReadInt32(sdlEvent);
        switch (type)
        {
            // Byte 12 says which window change this is; others, such as moving or resizing, are
            // ignored.
            case WindowChange when Marshal.ReadByte(sdlEvent, 12) is WindowMinimized or WindowRestored:
                Queue.Enqueue(new WindowEvent(Marshal.ReadByte(sdlEvent, 12) == WindowMinimized ? WindowEventKind.Minimized : WindowEventKind.Restored));
                break;
            case MouseMotion:
                Queue.Enqueue(new WindowEvent(WindowEventKind.PointerMove, Marshal.ReadInt32(sdlEvent, 20), Marshal.ReadInt32(sdlEvent, 24)));
                break;
            // The condition covers both patterns, so presses and releases of other buttons queue
            // nothing.
            case MouseButtonDown or MouseButtonUp when Marshal.ReadByte(sdlEvent, 16) == LeftButton:
                var kind = type == MouseButtonDown ? WindowEventKind.PointerDown : WindowEventKind.PointerUp;
                Queue.Enqueue(new WindowEvent(kind, Marshal.ReadInt32(sdlEvent, 20), Marshal.ReadInt32(sdlEvent, 24)));
                break;
            case MouseWheel:
                // SDL reports 1 here when the system has reversed the scroll direction. Negating
                // undoes that: 2 flipped notches become -2.
                var flipped = Marshal.ReadInt32(sdlEvent, 24) == 1;
                var notches = Marshal.ReadInt32(sdlEvent, 20);
                Queue.Enqueue(new WindowEvent(WindowEventKind.Wheel, Notches: flipped ? -notches : notches));
                break;
            // Byte 13 is non-zero for the repeats of a held key. Dropping them leaves one KeyDown
            // per press.
            case KeyDown or KeyUp when Marshal.ReadByte(sdlEvent, 13) == 0:
                var key = SdlKeyMap.ToKey(Marshal.ReadInt32(sdlEvent, 20));
                if (key != Engine.Key.None)
                {
                    Queue.Enqueue(new WindowEvent(type == KeyDown ? WindowEventKind.KeyDown : WindowEventKind.KeyUp, Key: key));
                }

                break;
        }

        // The callback's signature requires a result, but SDL ignores it for a watch, so no event
        // is held back.
        return 1;
    }
}
