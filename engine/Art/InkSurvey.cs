using System.Runtime.InteropServices;
using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>Finds where a large picture is not clear, since a clear pixel costs as much to draw as a painted one.</summary>
internal static class InkSurvey
{
    private const int CellPixels = 64;

    /// <summary>Runs of cells that hold paint, in fractions of the image with y up.</summary>
    public static List<Rect> Of(SKImage image)
    {
        if (image.AlphaType == SKAlphaType.Opaque)
        {
            return [Raster.WholeViewBox];
        }

        using var pixels = image.PeekPixels();
        var size = new Vector2(pixels.Width, pixels.Height);
        var parts = new List<Rect>();
        for (var top = 0; top < pixels.Height; top += CellPixels)
        {
            for (var left = 0; left < pixels.Width; left += CellPixels)
            {
                var start = left;
                while (left < pixels.Width && HoldsPaint(pixels, left, top))
                {
                    left += CellPixels;
                }

                var run = new Rect(new Vector2(start, size.Y - top - CellPixels) / size, new Vector2(left, size.Y - top) / size);
                if (!run.IsEmpty)
                {
                    parts.Add(run.Intersect(Raster.WholeViewBox));
                }
            }
        }

        return parts;
    }

    private static bool HoldsPaint(SKPixmap pixels, int left, int top)
    {
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var (stride, width) = (pixels.RowBytes / sizeof(uint), Math.Min(CellPixels, pixels.Width - left));
        for (var y = Math.Min(top + CellPixels, pixels.Height) - 1; y >= top; y--)
        {
            if (all.Slice((y * stride) + left, width).ContainsAnyExcept(0u))
            {
                return true;
            }
        }

        return false;
    }
}
