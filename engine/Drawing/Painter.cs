using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>What a node draws with. Rectangles are in the node's own coordinates, with y up.</summary>
public sealed class Painter : IDisposable
{
    private readonly SKPaint paint = new();
    private readonly SKRoundRect clipShape = new();
    private readonly ColorFilters filters = new();
    private SKCanvas? canvas;
    private SKColorFilter? filter;
    private SKBlendMode blendMode = SKBlendMode.SrcOver;
    private bool isTransformSet;
    private bool isClearDue;
    private Rect visiblePixels;
    private Workload workload;

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    private static SKSamplingOptions Exact { get; } = new(SKFilterMode.Nearest);

    /// <summary>From the node's coordinates to pixels. A node that draws parts of its own may change it as it goes.</summary>
    public Matrix3x2 Transform
    {
        get;
        set
        {
            field = value;
            isTransformSet = false;
        }
    }

    /// <summary>The tint and opacity inherited from the node and its ancestors; every drawing call applies it.</summary>
    public Color Tint { get; private set; }

    /// <summary>A colour laid over pictures within their outline, as strong as it is opaque: a flash, a silhouette.</summary>
    public Color Wash { get; set; }

    /// <summary>Adds light in place of covering.</summary>
    public bool Additive { get; set; }

    /// <summary>Off, every text is drawn letter by letter, as if none kept a picture of its letters.</summary>
    public bool KeepsLetterPictures { get; set; } = true;

    /// <summary>Cuts pictures to a rectangle, without the cost of a clip.</summary>
    public Rect? Crop { get; set; }

    public float PixelsPerUnit
    {
        get
        {
            var scale = Geometry.ScaleOf(Transform);
            return MathF.Max(scale.X, scale.Y);
        }
    }

    /// <summary>The canvas itself, set to <see cref="Transform"/> but with y pointing down, as pictures have it.</summary>
    public SKCanvas Canvas
    {
        get
        {
            var target = canvas ?? throw new InvalidOperationException("No frame is being drawn.");
            if (isClearDue)
            {
                isClearDue = false;
                target.Clear(SKColors.Black);
            }

            if (!isTransformSet)
            {
                var m = Transform;
                target.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
                isTransformSet = true;
            }

            return target;
        }
    }

    /// <summary>Null when drawing in memory.</summary>
    internal GRContext? Gpu { get; private set; }

    /// <summary>A rectangle as <see cref="Canvas"/> takes it.</summary>
    public static SKRect ToCanvas(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <summary>The calls on the canvas that this frame has made so far.</summary>
    internal int Draws { get; private set; }

    public bool Sees(Rect rect) => rect.Transformed(Transform).Overlaps(visiblePixels);

    /// <summary>
    /// Tells that the node covers a rectangle with opaque pixels before it draws anything else. Where that is the whole
    /// screen, and nothing has been drawn yet, the frame is not cleared first: every pixel would be painted twice.
    /// </summary>
    public void WillCover(Rect rect)
    {
        var isStraight = Transform.M12 == 0 && Transform.M21 == 0;
        if (isClearDue && isStraight && Tint.A >= 1 && !Additive && Covers(rect.Transformed(Transform), visiblePixels))
        {
            isClearDue = false;
        }
    }

    public void Fill(Rect rect, Color color)
    {
        Canvas.DrawRect(ToCanvas(rect), ShapePaint(color));
        Draws++;
        workload.Add(rect.Transformed(Transform).Intersect(visiblePixels));
    }

    /// <summary>Draws a sprite so that its view box fills <paramref name="box"/>.</summary>
    public void Draw(Sprite sprite, Rect box, Color color)
    {
        // Parts that swing reach beyond their view box, so the test for being seen is generous.
        if (!box.IsEmpty && Sees(box.Grown(box.Height * Sprite.Overhang)) && RasterOf(sprite, box) is { } raster)
        {
            Draw(raster, Raster.WholeViewBox, box, color);
        }
    }

    /// <summary>Draws a part of a raster's view box, given in fractions, so that it fills <paramref name="box"/>.</summary>
    public void Draw(Raster raster, Rect part, Rect box, Color color)
    {
        var covered = part == Raster.WholeViewBox ? raster.Covered : raster.Covered.Intersect(part);
        if (covered.IsEmpty)
        {
            return;
        }

        var target = box.Part(part.FractionsOf(covered));
        if (Crop is { } crop)
        {
            var kept = target.Intersect(crop);
            (covered, target) = (covered.Part(target.FractionsOf(kept)), kept);
        }

        if (!target.IsEmpty)
        {
            var image = raster.Texture.ImageOn(Gpu);
            Canvas.DrawImage(image, raster.PixelsOf(covered), ToCanvas(target), Smooth, PicturePaint(color, raster.IsOpaque));
            Draws++;
            workload.Add(target.Transformed(Transform).Intersect(visiblePixels));
        }
    }

    /// <summary>Draws a picture of letters in their own colours, tinted as letters drawn one by one would be.</summary>
    /// <param name="target">On <see cref="Canvas"/>.</param>
    internal void DrawLetters(SKImage picture, SKRect target)
    {
        var paint = Prepare(Color.White.WithAlpha(Tint.A), filters.For(Tint, Color.Clear));
        Canvas.DrawImage(picture, SKRect.Create(picture.Width, picture.Height), target, Smooth, paint);
        Draws++;
        workload.AddCall();
    }

    /// <summary>The sprite's pixels for drawing it in <paramref name="box"/>; null while they are being made.</summary>
    public Raster? RasterOf(Sprite sprite, Rect box)
    {
        var pixelsPerArtUnit = Geometry.ScaleOf(Transform) * box.Size / sprite.Size;
        return App.Art.Find(sprite, MathF.Max(pixelsPerArtUnit.X, pixelsPerArtUnit.Y));
    }

    /// <summary>The shared paint, set for a full-colour picture that is multiplied by <paramref name="color"/>.</summary>
    public SKPaint PicturePaint(Color color) => PicturePaint(color, isOpaque: false);

    /// <summary>The shared paint, set for a plain shape or a picture that has only an alpha channel.</summary>
    public SKPaint ShapePaint(Color color) => Prepare(color * Tint, null);

    public void Dispose()
    {
        paint.Dispose();
        clipShape.Dispose();
        filters.Dispose();
    }

    internal void BeginFrame(SKCanvas target, Vector2 size, Action? submit)
    {
        workload = new Workload(size, submit);
        Draws = 0;
        (canvas, Gpu) = (target, target.Context as GRContext);
        visiblePixels = new Rect(Vector2.Zero, size);
        isClearDue = true;
    }

    /// <summary>Clears a frame that nothing was drawn on.</summary>
    internal void EndFrame()
    {
        _ = Canvas;
    }

    /// <summary>Sends the drawing into a layer, whose pixels stand for <paramref name="visible"/>.</summary>
    /// <returns>What <see cref="EndLayer"/> needs.</returns>
    internal (SKCanvas Canvas, Rect Visible, bool IsClearDue) BeginLayer(SKCanvas layer, Rect visible)
    {
        var outside = (canvas ?? throw new InvalidOperationException("No frame is being drawn."), visiblePixels, isClearDue);
        (canvas, visiblePixels, isClearDue, isTransformSet) = (layer, visible, false, false);
        return outside;
    }

    internal void EndLayer((SKCanvas Canvas, Rect Visible, bool IsClearDue) outside) =>
        (canvas, visiblePixels, isClearDue, isTransformSet) = (outside.Canvas, outside.Visible, outside.IsClearDue, false);

    /// <summary>Shows a layer's picture pixel for pixel, its top left corner at <paramref name="corner"/>.</summary>
    internal void DrawLayer(SKImage picture, SKPointI corner)
    {
        var target = Canvas;
        target.ResetMatrix();
        target.DrawImage(picture, corner.X, corner.Y, Exact, null);
        isTransformSet = false;
        Draws++;
        workload.Add(new Rect(corner.X, corner.Y, corner.X + picture.Width, corner.Y + picture.Height).Intersect(visiblePixels));
    }

    /// <summary>For what draws on <see cref="Canvas"/> itself.</summary>
    internal void CountDraw()
    {
        Draws++;
        workload.AddCall();
    }

    internal void BeginNode(Matrix3x2 toPixels, Color tint) =>
        (Transform, Tint, Wash, Additive, Crop) = (toPixels, tint, Color.Clear, false, null);

    /// <returns>What <see cref="EndClip"/> needs.</returns>
    internal Rect BeginClip(Rect rect, float cornerRadius, bool inverted)
    {
        var outer = visiblePixels;
        visiblePixels = inverted ? outer : outer.Intersect(rect.Transformed(Transform));
        var radius = MathF.Min(cornerRadius, MathF.Min(rect.Width, rect.Height) / 2);
        clipShape.SetRect(ToCanvas(rect), radius, radius);
        Canvas.Save();
        Canvas.ClipRoundRect(clipShape, inverted ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: radius > 0);
        return outer;
    }

    internal void EndClip(Rect outer)
    {
        Canvas.Restore();
        isTransformSet = false;
        visiblePixels = outer;
    }

    private static bool Covers(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <param name="isOpaque">Every pixel of the picture is opaque.</param>
    private SKPaint PicturePaint(Color color, bool isOpaque)
    {
        var tint = color * Tint;
        return Prepare(Color.White.WithAlpha(tint.A), filters.For(tint, Wash), isOpaque);
    }

    /// <param name="isOpaque">What is drawn is opaque at full opacity, which neither the tint nor the wash changes.</param>
    private SKPaint Prepare(Color color, SKColorFilter? wantedFilter, bool isOpaque = false)
    {
        paint.Color = color.ToSkia();
        if (wantedFilter != filter)
        {
            paint.ColorFilter = filter = wantedFilter;
        }

        // What is opaque replaces what lies below, and a software GPU spends less on it unblended.
        var wantedMode = Additive ? SKBlendMode.Plus : isOpaque && color.A >= 1 ? SKBlendMode.Src : SKBlendMode.SrcOver;
        if (wantedMode != blendMode)
        {
            paint.BlendMode = blendMode = wantedMode;
        }

        return paint;
    }
}
