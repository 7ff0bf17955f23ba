using SDL;
using static SDL.SDL3;

namespace Reefrise.Desktop;

/// <summary>The connection to the display, which lasts as long as the process.</summary>
internal static class SdlVideo
{
    public static bool HasDisplay { get; private set; }

    /// <exception cref="LaunchException">There is no display.</exception>
    public static void Start()
    {
        if (HasDisplay)
        {
            return;
        }

        NativeHeap.KeepLean();
        SDL_SetAppMetadata(GameWindow.Title, typeof(SdlVideo).Assembly.GetName().Version?.ToString(3), "reefrise");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL would fall back on a screen that nobody sees, and its Wayland probe complains aloud.
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");

            // With XInput 2, a tap is reported twice under a window manager that takes each press and then replays it.
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        }

        HasDisplay = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!HasDisplay)
        {
            throw new LaunchException($"There is no display to open a window on ({SDL_GetError()}).");
        }
    }

    /// <summary>Finer than the runtime's own sleep, which counts whole milliseconds at best.</summary>
    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);
}
