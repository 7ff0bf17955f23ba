using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>
/// A sprite in a rectangle, at first of the sprite's own size. A sliced sprite stretches and keeps its corners.
/// </summary>
public class Image : Graphic
{
    public Image(Sprite? sprite, ImageFit fit = ImageFit.Contain)
    {
        Sprite = sprite;
        Fit = fit;
        SizeDelta = sprite?.Size ?? default;
    }

    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public FillMode FillMode { get; set; }

    /// <inheritdoc cref="Painter.Wash"/>
    public Color Wash { get; set; }

    /// <inheritdoc cref="Painter.Additive"/>
    public bool Additive { get; set; }

    /// <summary>The size of a sliced sprite's corners, relative to the drawing.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>
    /// Rasterises at this many pixels for each unit of the drawing, however large it shows. For large pictures under a
    /// zooming camera, which would otherwise be rasterised again and again.
    /// </summary>
    public Func<float>? FixedResolution { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || Fill <= 0 || Bounds.IsEmpty)
        {
            return;
        }

        var box = sprite.Slices is null ? FittedBox(sprite) : Bounds;
        if (!painter.Sees(box))
        {
            return;
        }

        (painter.Wash, painter.Additive, painter.Crop) = (Wash, Additive, CropOf(box));
        if (sprite.Slices is { } slices)
        {
            slices.Draw(painter, sprite, box, SliceScale, Color);
        }
        else if (RasterFor(painter, sprite, box) is { } raster)
        {
            if (FillMode == FillMode.Clockwise && Fill < 1)
            {
                DrawSector(painter, raster, box);
            }
            else
            {
                painter.Draw(raster, Raster.WholeViewBox, box, Color);
            }
        }
    }

    protected override bool AddLook(ref HashCode look)
    {
        look.Add(Sprite);
        look.Add(Fit);
        look.Add(Fill);
        look.Add(FillMode);
        look.Add(Wash);
        look.Add(SliceScale);
        look.Add(Color);
        look.Add(FixedResolution?.Invoke());

        // Light added onto what lies below cannot be kept apart from it.
        return !Additive;
    }

    private Raster? RasterFor(Painter painter, Sprite sprite, Rect box) =>
        FixedResolution is null ? painter.RasterOf(sprite, box) : App.Art.Find(sprite, FixedResolution());

    private Rect FittedBox(Sprite sprite)
    {
        var ratio = Size / sprite.Size;
        return Fit switch
        {
            ImageFit.Contain => Rect.Around(Bounds.Centre, sprite.Size * MathF.Min(ratio.X, ratio.Y)),
            ImageFit.Cover => Rect.Around(Bounds.Centre, sprite.Size * MathF.Max(ratio.X, ratio.Y)),
            _ => Bounds,
        };
    }

    private Rect? CropOf(Rect box) => FillMode switch
    {
        FillMode.FromLeft when Fill < 1 => box.Part(new Rect(0, 0, Fill, 1)).Intersect(Bounds),
        FillMode.FromBottom when Fill < 1 => box.Part(new Rect(0, 0, 1, Fill)).Intersect(Bounds),
        _ => Fit == ImageFit.Cover ? Bounds : null,
    };

    private void DrawSector(Painter painter, Raster raster, Rect box)
    {
        // The raster's shader lives in its own pixels, so the sector is drawn there.
        var viewBox = raster.PixelsOf(Raster.WholeViewBox);
        var unitsPerPixel = box.Size / new Vector2(viewBox.Width, viewBox.Height);
        var origin = box.Centre - (new Vector2(viewBox.MidX, -viewBox.MidY) * unitsPerPixel);
        painter.Transform = Geometry.Compose(origin, 0, unitsPerPixel) * painter.Transform;

        var paint = painter.PicturePaint(Color);
        paint.Shader = raster.Texture.ShaderOn(painter.Gpu);
        var aroundCorners = SKRect.Inflate(viewBox, viewBox.Width * 0.21f, viewBox.Height * 0.21f);
        painter.Canvas.DrawArc(aroundCorners, startAngle: -90, 360 * Fill, useCenter: true, paint);
        painter.CountDraw();
        paint.Shader = null;
    }
}
