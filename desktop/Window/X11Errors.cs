using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Reefrise.Desktop;

/// <summary>
/// Hears of what the X server refuses, which by default ends the process on the spot with exit code 1 and no word in the
/// log. A driver that is installed but broken is refused so as the game first asks it for a context.
/// </summary>
internal static unsafe class X11Errors
{
    // Where an error's code stands in the system's record of it, after its kind, display, resource and serial number.
    private const int CodeAt = 32;

    private static delegate* unmanaged<nint, int, int> sync;
    private static int lastCode;

    /// <summary>Takes the errors from now on, where the window is on an X server; false elsewhere.</summary>
    public static bool Watch()
    {
        if (!OperatingSystem.IsLinux() || sync is not null)
        {
            return sync is not null;
        }

        if (!NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setHandler)
            || !NativeLibrary.TryGetExport(library, "XSync", out var syncAddress))
        {
            return false;
        }

        ((delegate* unmanaged<delegate* unmanaged<nint, byte*, int>, nint>)setHandler)(&OnError);
        sync = (delegate* unmanaged<nint, int, int>)syncAddress;
        return true;
    }

    /// <summary>The code of the first error that the server has sent for the window's display since the last call, if any.</summary>
    public static int? Take(SDL_Window* window)
    {
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (sync is not null && display != 0)
        {
            sync(display, 0);
        }

        var code = Interlocked.Exchange(ref lastCode, 0);
        return code == 0 ? null : code;
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, byte* error)
    {
        Interlocked.CompareExchange(ref lastCode, error[CodeAt], 0);
        return 0;
    }
}
