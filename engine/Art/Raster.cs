using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>A drawing's pixels at one resolution, trimmed to what it covers.</summary>
public sealed class Raster : IDisposable
{
    internal Raster(SKImage image, Rect covered)
    {
        Texture = new Texture(image);
        Covered = covered;
        IsOpaque = image.AlphaType == SKAlphaType.Opaque;
        InkedParts = [.. InkSurvey.Of(image).Select(covered.Part)];
    }

    public static Rect WholeViewBox { get; } = new(Vector2.Zero, Vector2.One);

    /// <summary>In pixels.</summary>
    public Vector2 Size => Texture.Size;

    /// <summary>Where the pixels lie in the view box, in fractions of it with y up.</summary>
    public Rect Covered { get; }

    /// <summary>The parts of <see cref="Covered"/> that hold paint, in the same measure.</summary>
    public IReadOnlyList<Rect> InkedParts { get; }

    internal Texture Texture { get; }

    internal int Bytes => (int)(Size.X * Size.Y) * 4;

    /// <summary>Every pixel of <see cref="Covered"/> is opaque.</summary>
    public bool IsOpaque { get; }

    internal double LastUsed { get; set; }

    /// <summary>The pixels that show a part of the view box.</summary>
    public SKRect PixelsOf(Rect fractions)
    {
        var part = Covered.FractionsOf(fractions);
        return new SKRect(part.Min.X * Size.X, (1 - part.Max.Y) * Size.Y, part.Max.X * Size.X, (1 - part.Min.Y) * Size.Y);
    }

    public void Dispose() => Texture.Dispose();
}
