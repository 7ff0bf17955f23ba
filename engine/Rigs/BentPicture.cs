using System.Runtime.InteropServices;
using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>
/// Draws rasters as strips of triangles that follow a <see cref="Spine"/>: one alone, or all the parts of a creature from
/// one sheet in a single call.
/// </summary>
internal static class BentPicture
{
    private const string Skia = "libSkiaSharp";
    private const int MostColumns = 16;

    // The parts gathered for the next DrawGathered, on the main thread.
    private static SKPoint[] corners = new SKPoint[256];
    private static SKPoint[] pixels = new SKPoint[256];
    private static uint[] colors = new uint[256];
    private static ushort[] indices = new ushort[1024];
    private static int cornerCount;
    private static int indexCount;
    private static bool isColored;

    /// <summary>
    /// Draws the raster whose view box is <paramref name="box"/>, moved by <paramref name="bone"/> and then bent.
    /// </summary>
    public static void Draw(Painter painter, Raster raster, Rect box, Matrix3x2 bone, Spine spine, Color color)
    {
        Gather(raster, Vector2.Zero, box, bone, spine, Color.White);
        DrawGathered(painter, raster.Texture, color);
    }

    /// <summary>Adds a part for <see cref="DrawGathered"/>, whose raster lies on the sheet at <paramref name="corner"/>.</summary>
    /// <param name="spine">Null for a part that only moves with its bone.</param>
    /// <param name="color">Multiplies the part's own colours, which it can only darken.</param>
    public static void Gather(Raster raster, Vector2 corner, Rect box, Matrix3x2 bone, Spine? spine, Color color)
    {
        var covered = box.Part(raster.Covered);
        var columns = spine is null ? 1 : Math.Clamp((int)MathF.Ceiling(raster.Covered.Width * MostColumns), 1, MostColumns);
        var count = 2 * (columns + 1);
        Reserve(count);
        var skia = (uint)color.ToSkia();
        isColored |= skia != uint.MaxValue;
        for (var i = 0; i < count; i++)
        {
            var fraction = new Vector2((float)(i / 2) / columns, i % 2);
            var moved = Vector2.Transform(covered.PointAt(fraction), bone);
            var bent = spine?.Bend(moved) ?? moved;
            corners[cornerCount + i] = new SKPoint(bent.X, -bent.Y);
            pixels[cornerCount + i] = new SKPoint(corner.X + (fraction.X * raster.Size.X), corner.Y + ((1 - fraction.Y) * raster.Size.Y));
            colors[cornerCount + i] = skia;
        }

        // The strip's triangles, each from three corners in a row.
        for (var i = 0; i + 2 < count; i++)
        {
            indices[indexCount++] = (ushort)(cornerCount + i);
            indices[indexCount++] = (ushort)(cornerCount + i + 1);
            indices[indexCount++] = (ushort)(cornerCount + i + 2);
        }

        cornerCount += count;
    }

    /// <summary>Draws what has been gathered, in the order it was, from one texture.</summary>
    public static void DrawGathered(Painter painter, Texture texture, Color color)
    {
        if (cornerCount == 0)
        {
            return;
        }

        var paint = painter.PicturePaint(color);
        paint.Shader = texture.ShaderOn(painter.Gpu);

        // SKCanvas.DrawVertices makes a finalisable wrapper at every call, which would be most of a frame's garbage.
        // The shader's colour is multiplied by each part's own.
        var triangles = isColored
            ? MakeVertices(SKVertexMode.Triangles, cornerCount, in corners[0], in pixels[0], in colors[0], indexCount, in indices[0])
            : MakeVertices(SKVertexMode.Triangles, cornerCount, in corners[0], in pixels[0], 0, indexCount, in indices[0]);
        DrawVertices(painter.Canvas.Handle, triangles, SKBlendMode.Modulate, paint.Handle);
        ReleaseVertices(triangles);
        painter.CountDraw();
        paint.Shader = null;
        (cornerCount, indexCount, isColored) = (0, 0, false);
    }

    private static void Reserve(int count)
    {
        if (cornerCount + count > corners.Length)
        {
            var size = 2 * (cornerCount + count);
            Array.Resize(ref corners, size);
            Array.Resize(ref pixels, size);
            Array.Resize(ref colors, size);
        }

        if (indexCount + (3 * count) > indices.Length)
        {
            Array.Resize(ref indices, 2 * (indexCount + (3 * count)));
        }
    }

    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint MakeVertices(
        SKVertexMode mode, int count, in SKPoint positions, in SKPoint pixels, nint colors, int indexCount, in ushort indices);

    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint MakeVertices(
        SKVertexMode mode, int count, in SKPoint positions, in SKPoint pixels, in uint colors, int indexCount, in ushort indices);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static extern void ReleaseVertices(nint vertices);
}
