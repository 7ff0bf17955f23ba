using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Reefrise.Desktop;

/// <summary>Draws in memory and copies the pixels to the window. Slow, but it needs no graphics driver.</summary>
internal sealed unsafe class MemoryPresenter : IPresenter
{
    private readonly SDL_Window* window;
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public MemoryPresenter(SDL_Window* window)
    {
        this.window = window;

        // Looking for a fast way to show pixels, SDL may open the window anew. Let it do so while that is still hidden.
        SDL_GetWindowSurface(window);
    }

    public Action? Submit => null;

    public SKCanvas Begin(int width, int height)
    {
        if (surface is null || (pixels->w, pixels->h) != (width, height))
        {
            Dispose();
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (pixels is null)
            {
                throw new LaunchException($"A window of {width}x{height} pixels cannot be drawn ({SDL_GetError()}).");
            }

            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }

        return surface.Canvas;
    }

    public void Show()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
        surface = null;
        pixels = null;
    }
}
