using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Reefrise.Desktop;

/// <summary>The window's icon. Drawing it while the window opens also warms up the SVG reader, whose first use is slow.</summary>
internal sealed class WindowIcon
{
    private const string File = "art/brand/icon.svg";
    private const int Side = 128;

    private Task<SKBitmap>? drawing = Task.Run(Draw);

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
        var surface = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static SKBitmap Draw()
    {
        using var stream = ContentFolder.Shipped.Open(File);
        using var svg = new SKSvg();
        var picture = svg.Load(stream) ?? throw new ContentException(File, "not a drawing");
        var box = picture.CullRect;

        var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Side / 2f, Side / 2f);
        canvas.Scale(Side / MathF.Max(box.Width, box.Height));
        canvas.DrawPicture(picture, -box.MidX, -box.MidY);
        return bitmap;
    }
}
