using System.Runtime.InteropServices;
using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>Draws a raster as a strip of triangles that follows a <see cref="Spine"/>.</summary>
internal static class BentPicture
{
    private const string Skia = "libSkiaSharp";
    private const int MostColumns = 16;

    /// <summary>
    /// Draws the raster whose view box is <paramref name="box"/>, moved by <paramref name="bone"/> and then bent.
    /// </summary>
    public static void Draw(Painter painter, Raster raster, Rect box, Matrix3x2 bone, Spine spine, Color color)
    {
        var covered = box.Part(raster.Covered);
        var columns = Math.Clamp((int)MathF.Ceiling(raster.Covered.Width * MostColumns), 1, MostColumns);
        Span<SKPoint> corners = stackalloc SKPoint[2 * (columns + 1)];
        Span<SKPoint> pixels = stackalloc SKPoint[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var fraction = new Vector2((float)(i / 2) / columns, i % 2);
            var bent = spine.Bend(Vector2.Transform(covered.PointAt(fraction), bone));
            corners[i] = new SKPoint(bent.X, -bent.Y);
            pixels[i] = new SKPoint(fraction.X * raster.Size.X, (1 - fraction.Y) * raster.Size.Y);
        }

        var paint = painter.PicturePaint(color);
        paint.Shader = raster.Texture.ShaderOn(painter.Gpu);

        // SKCanvas.DrawVertices makes a finalisable wrapper at every call, which would be most of a frame's garbage.
        var strip = MakeVertices(SKVertexMode.TriangleStrip, corners.Length, in corners[0], in pixels[0], 0, 0, 0);
        DrawVertices(painter.Canvas.Handle, strip, SKBlendMode.Modulate, paint.Handle);
        painter.CountDraw();
        ReleaseVertices(strip);
        paint.Shader = null;
    }

    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint MakeVertices(
        SKVertexMode mode, int count, in SKPoint positions, in SKPoint pixels, nint colors, int indexCount, nint indices);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static extern void ReleaseVertices(nint vertices);
}
