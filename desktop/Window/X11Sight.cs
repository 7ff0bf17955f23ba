using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Reefrise.Desktop;

/// <summary>
/// What only the X server tells of whether the window is seen: SDL reports neither a window that is wholly covered nor one
/// that the window manager has withdrawn, and either would go on drawing as fast as it can. It listens on a connection of
/// its own, so that what SDL asks of the server stays as it was.
/// </summary>
internal sealed unsafe class X11Sight : IDisposable
{
    private const int VisibilityNotify = 15;
    private const int UnmapNotify = 18;
    private const int MapNotify = 19;
    private const int FullyObscured = 2;
    private const nint VisibilityChangeMask = 1 << 16;
    private const nint StructureNotifyMask = 1 << 17;

    // An event is a union of 24 longs; the fields read here lie at these byte offsets on 64-bit systems.
    private const int EventLongs = 24;
    private const int VisibilityStateOffset = 40;

    private readonly Xlib x;
    private readonly nint display;
    private bool isUnmapped;
    private bool isCovered;

    private X11Sight(Xlib x, nint display)
    {
        this.x = x;
        this.display = display;
    }

    public bool IsOutOfSight
    {
        get
        {
            ReadEvents();
            return isUnmapped || isCovered;
        }
    }

    /// <summary>Null where the window is not an X11 one, or the server cannot be reached a second time.</summary>
    public static X11Sight? TryWatch(SDL_Window* window)
    {
        var number = SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || number == 0 || Xlib.Load() is not { } x)
        {
            return null;
        }

        var display = x.OpenDisplay(null);
        if (display == 0)
        {
            return null;
        }

        x.SelectInput(display, (nuint)number, VisibilityChangeMask | StructureNotifyMask);
        x.Flush(display);
        return new X11Sight(x, display);
    }

    public void Dispose() => x.CloseDisplay(display);

    private void ReadEvents()
    {
        var happening = stackalloc long[EventLongs];
        while (x.Pending(display) > 0)
        {
            x.NextEvent(display, happening);
            switch (*(int*)happening)
            {
                case UnmapNotify:
                    isUnmapped = true;
                    break;
                case MapNotify:
                    isUnmapped = false;
                    break;
                case VisibilityNotify:
                    isCovered = *(int*)((byte*)happening + VisibilityStateOffset) == FullyObscured;
                    break;
            }
        }
    }

    private sealed class Xlib
    {
        public delegate* unmanaged<byte*, nint> OpenDisplay { get; private init; }

        public delegate* unmanaged<nint, nuint, nint, int> SelectInput { get; private init; }

        public delegate* unmanaged<nint, int> Flush { get; private init; }

        public delegate* unmanaged<nint, int> Pending { get; private init; }

        public delegate* unmanaged<nint, long*, int> NextEvent { get; private init; }

        public delegate* unmanaged<nint, int> CloseDisplay { get; private init; }

        public static Xlib? Load()
        {
            if (!NativeLibrary.TryLoad("libX11.so.6", out var library))
            {
                return null;
            }

            nint Find(string name) => NativeLibrary.TryGetExport(library, name, out var address) ? address : 0;
            var found = new Xlib
            {
                OpenDisplay = (delegate* unmanaged<byte*, nint>)Find("XOpenDisplay"),
                SelectInput = (delegate* unmanaged<nint, nuint, nint, int>)Find("XSelectInput"),
                Flush = (delegate* unmanaged<nint, int>)Find("XFlush"),
                Pending = (delegate* unmanaged<nint, int>)Find("XPending"),
                NextEvent = (delegate* unmanaged<nint, long*, int>)Find("XNextEvent"),
                CloseDisplay = (delegate* unmanaged<nint, int>)Find("XCloseDisplay"),
            };
            return found.OpenDisplay is null || found.SelectInput is null || found.Flush is null || found.Pending is null
                || found.NextEvent is null || found.CloseDisplay is null ? null : found;
        }
    }
}
