using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>
/// Letters drawn with one pen at one resolution, each when it is first needed. They share a few pages that hold only
/// coverage, so a text of any colour is drawn in one batch.
/// </summary>
internal sealed class GlyphSheet(float weight, float drop, int step) : IDisposable
{
    private const float StepsPerDoubling = 2;
    private const int CoarsestStep = -6;
    private const int FinestStep = 3;

    // Each new letter sends its whole page to the GPU again.
    private const int LargestUsualPage = 600;

    // Letters fall between pixels; pictures a little finer than the screen stay crisp there.
    private const float Oversampling = 1.15f;

    private readonly float scale = MathF.Pow(2, step / StepsPerDoubling);
    private readonly Dictionary<Glyph, Picture> pictures = [];
    private readonly List<GlyphPage> pages = [];

    /// <summary>Pixels for each unit of the typeface.</summary>
    public float Scale => scale;

    public static int StepFor(float pixelsPerUnit) =>
        (int)Math.Clamp(MathF.Ceiling(MathF.Log2(pixelsPerUnit * Oversampling) * StepsPerDoubling), CoarsestStep, FinestStep);

    public Picture PictureOf(Glyph glyph) =>
        pictures.TryGetValue(glyph, out var picture) ? picture : pictures[glyph] = Rasterise(glyph);

    public void Dispose() => pages.ForEach(page => page.Dispose());

    private Picture Rasterise(Glyph glyph)
    {
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Style = glyph.IsSolid ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke,
            StrokeWidth = glyph.IsSolid ? MathF.Max(0, weight - SystemLetters.BuiltInWeight) : weight,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var reach = (pen.StrokeWidth / 2) + (1 / scale);
        var inked = SKRect.Inflate(glyph.Path.TightBounds, reach, reach);

        // In whole pixels from the letter's origin, so that a letter's pictures for every pen line up pixel for pixel.
        var box = new SKRect(Whole(inked.Left, MathF.Floor), Whole(inked.Top, MathF.Floor), Whole(inked.Right, MathF.Ceiling), Whole(inked.Bottom, MathF.Ceiling));
        var size = new SKSizeI((int)MathF.Round(box.Width * scale), (int)MathF.Ceiling(MathF.Round(box.Height * scale) + (drop * scale)));
        var pixels = Reserve(size);

        var canvas = pages[^1].Edit();
        var shift = new SKPoint(pixels.Left - (box.Left * scale), pixels.Top - (box.Top * scale));
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, shift.X, shift.Y));
        canvas.DrawPath(glyph.Path, pen);
        if (drop > 0)
        {
            canvas.Translate(0, drop);
            canvas.DrawPath(glyph.Path, pen);
        }

        return new Picture(pages[^1], pixels, SKRect.Create(box.Left, box.Top, size.Width / scale, size.Height / scale));
    }

    private float Whole(float units, Func<float, float> rounding) => rounding(units * scale) / scale;

    private SKRect Reserve(SKSizeI size)
    {
        if (pages.Count > 0 && pages[^1].Reserve(size) is { } room)
        {
            return room;
        }

        var usualSide = Math.Min(LargestUsualPage, (int)(1500 * scale));
        pages.Add(new GlyphPage(Math.Max(usualSide, size.Width), Math.Max(usualSide, size.Height)));
        return Reserve(size);
    }

    /// <summary>Where a letter lies on its page, and what that covers in the typeface's units.</summary>
    public readonly record struct Picture(GlyphPage Page, SKRect Pixels, SKRect Box);
}
