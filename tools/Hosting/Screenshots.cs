using SkiaSharp;

namespace Reefrise.Tools;

/// <summary>Draws the present frame in memory.</summary>
public static class Screenshots
{
    extension(TestHost host)
    {
        public SKBitmap Screenshot()
        {
            var bitmap = new SKBitmap(host.Loop.Screen.Width, host.Loop.Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            host.Loop.Draw(canvas);
            return bitmap;
        }

        public void SaveScreenshot(string path)
        {
            using var bitmap = host.Screenshot();
            using var file = File.Create(path);
            bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        }

        /// <summary>The colour drawn at a point in the interface's world units.</summary>
        public SKColor ColorAt(Vector2 point)
        {
            using var bitmap = host.Screenshot();
            var pixels = host.Loop.Screen.InterfaceToPixels(point);
            return bitmap.GetPixel((int)pixels.X, bitmap.Height - 1 - (int)pixels.Y);
        }
    }
}
