using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>A drawing's pixels at one resolution, trimmed to what it covers.</summary>
public sealed class Raster : IDisposable
{
    private SKShader? shader;

    internal Raster(SKImage image, Rect covered)
    {
        Image = image;
        Covered = covered;
    }

    public static Rect WholeViewBox { get; } = new(Vector2.Zero, Vector2.One);

    public SKImage Image { get; }

    /// <summary>Where <see cref="Image"/> lies in the view box, in fractions of it with y up.</summary>
    public Rect Covered { get; }

    /// <summary>The image as a shader in its own pixels, clear outside them.</summary>
    public SKShader Shader => shader ??= Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Painter.Smooth);

    internal int Bytes => Image.Width * Image.Height * 4;

    internal double LastUsed { get; set; }

    /// <summary>The pixels of <see cref="Image"/> that show a part of the view box.</summary>
    public SKRect PixelsOf(Rect fractions)
    {
        var part = Covered.FractionsOf(fractions);
        var (width, height) = (Image.Width, Image.Height);
        return new SKRect(part.Min.X * width, (1 - part.Max.Y) * height, part.Max.X * width, (1 - part.Min.Y) * height);
    }

    public void Dispose()
    {
        shader?.Dispose();
        Image.Dispose();
    }
}
