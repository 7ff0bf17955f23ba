using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Reefrise.Desktop;

/// <summary>The window's icon. Drawing it while the window opens also warms up the SVG reader, whose first use is slow.</summary>
internal sealed class WindowIcon
{
    private const int Side = 128;

    private Task<SKBitmap>? drawing = Task.Run(() => IconPicture.Draw(Side));

    public unsafe void ShowWhenDrawn(SDL_Window* window)
    {
        if (drawing is not { IsCompleted: true } done)
        {
            return;
        }

        drawing = null;
        if (done.Exception is { } failure)
        {
            Log.Warning($"The window has no icon: {failure.GetBaseException().Message}");
            return;
        }

        using var bitmap = done.Result;

        // A Windows window has the program's own icons from the start, drawn at each size, and a Mac app its bundle's
        // in the Dock: this one would replace them with a smaller picture.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return;
        }

        var surface = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
