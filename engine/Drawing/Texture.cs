using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>Pixels that move to the GPU when they are first drawn there, so that they are never held twice.</summary>
internal sealed class Texture(SKImage pixels, bool isOnGpu = false) : IDisposable
{
    private SKImage image = pixels;
    private SKShader? shader;

    public Vector2 Size { get; } = new(pixels.Width, pixels.Height);

    /// <param name="gpu">Null when drawing in memory, or to take the image where it is.</param>
    public SKImage ImageOn(GRContext? gpu)
    {
        if (gpu is not null && !isOnGpu)
        {
            isOnGpu = true;
            if (image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } uploaded)
            {
                Dispose();
                (image, shader) = (uploaded, null);
            }
        }

        return image;
    }

    /// <summary>The image as a shader in its own pixels, whose outermost ones carry on beyond it.</summary>
    public SKShader ShaderOn(GRContext? gpu)
    {
        var source = ImageOn(gpu);
        return shader ??= source.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);
    }

    public void Dispose()
    {
        shader?.Dispose();
        image.Dispose();
    }
}
