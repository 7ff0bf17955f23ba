using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>A sheet of coverage that is filled with letters row by row.</summary>
internal sealed class GlyphPage : IDisposable
{
    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;
    private Texture? texture;
    private SKPointI next;
    private int rowHeight;

    public GlyphPage(int width, int height)
    {
        bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        canvas = new SKCanvas(bitmap);
        canvas.Clear();
    }

    /// <summary>The coverage itself, for copying letters from it on the processor.</summary>
    public SKBitmap Pixels => bitmap;

    /// <summary>Good until the next <see cref="Edit"/>.</summary>
    public Texture Texture => texture ??= new Texture(SKImage.FromBitmap(bitmap));

    /// <summary>Null when the page is full.</summary>
    public SKRect? Reserve(SKSizeI size)
    {
        if (next.X + size.Width > bitmap.Width)
        {
            (next, rowHeight) = (new SKPointI(0, next.Y + rowHeight), 0);
        }

        if (next.X + size.Width > bitmap.Width || next.Y + size.Height > bitmap.Height)
        {
            return null;
        }

        var room = SKRectI.Create(next, size);
        (next, rowHeight) = (new SKPointI(room.Right, next.Y), Math.Max(rowHeight, size.Height));
        return room;
    }

    public SKCanvas Edit()
    {
        texture?.Dispose();
        texture = null;
        return canvas;
    }

    public void Dispose()
    {
        texture?.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
    }
}
