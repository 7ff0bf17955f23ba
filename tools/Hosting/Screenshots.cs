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

        /// <summary>
        /// The present frame drawn as it is and then once more with a way of drawing switched off, with the calls on the
        /// canvas that each made. The way is switched on again afterwards.
        /// </summary>
        public BothWays ScreenshotsWithAndWithout(Action<bool> switchTo)
        {
            var (usual, usualDraws) = (host.Screenshot(), host.Loop.DrawsLastFrame);
            switchTo(false);
            try
            {
                return new BothWays(usual, usualDraws, host.Screenshot(), host.Loop.DrawsLastFrame);
            }
            finally
            {
                switchTo(true);
            }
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

/// <summary>One frame drawn in memory in two ways, and the calls on the canvas that each made.</summary>
public sealed record BothWays(SKBitmap Usual, int UsualDraws, SKBitmap Without, int WithoutDraws) : IDisposable
{
    public void Dispose()
    {
        Usual.Dispose();
        Without.Dispose();
    }
}
