using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Reefrise.Engine;

/// <summary>A parsed drawing that can be rasterised at any resolution, on any thread.</summary>
internal sealed class SvgDrawing : IDisposable
{
    // A clear border lets the edge of a turned picture fade out in place of showing steps.
    private const int ClearBorder = 1;
    private const int SpareLine = 1;

    private readonly SKPicture picture;
    private readonly Vector2 size;
    private readonly float overhang;

    public SvgDrawing(ContentFolder content, Sprite sprite)
    {
        var viewBox = SvgHeader.Read(content, sprite.File).ViewBox;
        size = viewBox.Size;
        overhang = sprite.Group is null ? 0 : MathF.Round(size.Y * Sprite.Overhang);

        var root = content.ReadXml(sprite.File);
        if (sprite.Group is { } group)
        {
            KeepOnly(root, group, sprite.File);
        }

        var padded = viewBox.Grown(overhang);
        var paddedBox = FormattableString.Invariant($"{padded.Min.X} {padded.Min.Y} {padded.Width} {padded.Height}");
        root.SetAttributeValue("viewBox", paddedBox);
        root.SetAttributeValue("width", padded.Width);
        root.SetAttributeValue("height", padded.Height);

        // Only the recorded picture is kept: the document behind it is many times larger.
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))
            ?? throw new ContentException(sprite.File, "not a drawing");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        picture = recorder.EndRecording();
    }

    public Raster Rasterise(float pixelsPerUnit)
    {
        var box = Vector2.Max(Vector2.One, Vector2.Round(size * pixelsPerUnit));
        var scale = box / size;
        var margin = Vector2.Round(scale * overhang) + new Vector2(ClearBorder);
        var whole = box + (2 * margin);

        var (width, height) = ((int)whole.X + SpareLine, (int)whole.Y + SpareLine);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

        // The bitmap draws on memory that the raster of a backdrop may keep, since a copy of a whole screen's pixels
        // would briefly hold them twice.
        using var memory = SKData.Create(info.BytesSize64);
        using var bitmap = new SKBitmap();
        bitmap.InstallPixels(info, memory.Data, info.RowBytes);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(margin.X, margin.Y);
            canvas.Scale(scale.X, scale.Y);
            canvas.Translate(-overhang, -overhang);
            canvas.DrawPicture(picture);
        }

        // Skia would keep every blur that it has made for as long as the picture lives.
        SKGraphics.PurgeAllCaches();

        // A drawing that fills its box is a backdrop or a tile: it gets no border, and is drawn without blending.
        var inner = SKRectI.Create((int)margin.X, (int)margin.Y, (int)box.X, (int)box.Y);
        var isOpaque = IsOpaque(bitmap, inner);
        var kept = isOpaque ? inner : OffPowerOfTwo(InkedArea(bitmap));
        var covered = new Rect(
            (new Vector2(kept.Left, whole.Y - kept.Bottom) - margin) / box,
            (new Vector2(kept.Right, whole.Y - kept.Top) - margin) / box);
        var image = (isOpaque ? Share(memory, info, kept) : null) ?? Copy(bitmap, kept, isOpaque);
        return new Raster(image, covered);
    }

    public void Dispose() => picture.Dispose();

    /// <summary>An opaque part of the pixels, on the very memory that they were drawn on.</summary>
    private static SKImage? Share(SKData memory, SKImageInfo info, SKRectI part)
    {
        var start = ((long)part.Top * info.RowBytes) + ((long)part.Left * info.BytesPerPixel);
        var length = ((long)(part.Height - 1) * info.RowBytes) + ((long)part.Width * info.BytesPerPixel);
        using var kept = memory.Subset((ulong)start, (ulong)length);
        return SKImage.FromPixels(info.WithSize(part.Width, part.Height).WithAlphaType(SKAlphaType.Opaque), kept, info.RowBytes);
    }

    /// <summary>A part of the pixels on its own, leaving the clear rest behind.</summary>
    private static SKImage Copy(SKBitmap bitmap, SKRectI part, bool isOpaque)
    {
        using var pixels = bitmap.PeekPixels();
        using var subset = pixels.ExtractSubset(part)!;
        using var marked = subset.WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(marked);
    }

    private static void KeepOnly(XElement root, string group, string file)
    {
        var groups = root.Elements(root.Name.Namespace + "g").ToList();
        var kept = groups.Find(element => (string?)element.Attribute("id") == group)
            ?? throw new ContentException(file, $"no group \"{group}\"");

        // A group that only one pose shows may be hidden in the file, so that the file itself looks right.
        kept.SetAttributeValue("display", null);
        groups.Where(element => element != kept).Remove();
    }

    private static ReadOnlySpan<uint> Row(SKBitmap bitmap, int y) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.RowBytes));

    private static bool IsOpaque(SKBitmap bitmap, SKRectI area) => Enumerable.Range(area.Top, area.Height)
        .All(y => !Row(bitmap, y)[area.Left..area.Right].ContainsAnyExceptInRange(0xFF000000, 0xFFFFFFFF));

    private static SKRectI InkedArea(SKBitmap bitmap)
    {
        SKRectI? inked = null;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = Row(bitmap, y);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                var line = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
                inked = SKRectI.Union(inked ?? line, line);
            }
        }

        var bordered = SKRectI.Inflate(inked ?? new SKRectI(0, 0, 1, 1), ClearBorder, ClearBorder);
        return SKRectI.Intersect(bordered, new SKRectI(0, 0, bitmap.Width - SpareLine, bitmap.Height - SpareLine));
    }

    // A software GPU stops to compile each of its shaders again for a texture with a side that is a power of two.
    private static SKRectI OffPowerOfTwo(SKRectI area) => area with
    {
        Right = area.Right + (int.IsPow2(area.Width) ? SpareLine : 0),
        Bottom = area.Bottom + (int.IsPow2(area.Height) ? SpareLine : 0),
    };
}
