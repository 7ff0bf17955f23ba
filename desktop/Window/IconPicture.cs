using SkiaSharp;
using Svg.Skia;

namespace Reefrise.Desktop;

/// <summary>The game's icon, drawn square at any size: for the window, and for the icon files of the packages.</summary>
public static class IconPicture
{
    public const string File = "art/brand/icon.svg";

    public static SKBitmap Draw(int side)
    {
        using var stream = ContentFolder.Shipped.Open(File);
        using var svg = new SKSvg();
        var picture = svg.Load(stream) ?? throw new ContentException(File, "not a drawing");
        var box = picture.CullRect;

        var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(side / 2f, side / 2f);
        canvas.Scale(side / MathF.Max(box.Width, box.Height));
        canvas.DrawPicture(picture, -box.MidX, -box.MidY);
        return bitmap;
    }
}
