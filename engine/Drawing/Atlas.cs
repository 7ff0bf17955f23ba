using System.Runtime.InteropServices;
using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>Draws many pieces of one picture in a single call on the canvas, each placed, turned and scaled alike.</summary>
internal static class Atlas
{
    private const string Skia = "libSkiaSharp";

    /// <summary>The pieces to be drawn by the next <see cref="Flush"/>, on the main thread.</summary>
    private static SKRotationScaleMatrix[] placements = new SKRotationScaleMatrix[64];
    private static SKRect[] pieces = new SKRect[64];

    public static int Count { get; private set; }

    /// <param name="piece">In the picture's pixels.</param>
    /// <param name="placement">Where the piece's top left corner goes, and by how much it is scaled.</param>
    public static void Add(SKRect piece, SKRotationScaleMatrix placement)
    {
        if (Count == pieces.Length)
        {
            Array.Resize(ref pieces, 2 * Count);
            Array.Resize(ref placements, 2 * Count);
        }

        (pieces[Count], placements[Count]) = (piece, placement);
        Count++;
    }

    /// <summary>Draws the pieces added since the last call, with the paint's colour for a picture of coverage only.</summary>
    public static void Flush(Painter painter, SKImage picture, SKPaint paint)
    {
        if (Count == 0)
        {
            return;
        }

        // SKCanvas.DrawAtlas takes only arrays of the exact length, which would be new garbage at every call.
        var sampling = Painter.Smooth;
        DrawAtlas(
            painter.Canvas.Handle, picture.Handle, in placements[0], in pieces[0], 0, Count, SKBlendMode.Modulate, in sampling, 0, paint.Handle);
        painter.CountDraw();
        Count = 0;
    }

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_atlas")]
    private static extern void DrawAtlas(
        nint canvas,
        nint atlas,
        in SKRotationScaleMatrix placements,
        in SKRect pieces,
        nint colors,
        int count,
        SKBlendMode mode,
        in SKSamplingOptions sampling,
        nint cullRect,
        nint paint);
}
