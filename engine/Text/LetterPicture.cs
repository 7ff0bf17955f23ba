using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>
/// A label's outlines and letters copied into one picture, each letter pixel for pixel, so that a text that stays as it
/// is goes out as one picture a frame in place of a batch for each pen. It is made anew when what it shows changes.
/// </summary>
internal sealed class LetterPicture : IDisposable
{
    private static readonly SKSamplingOptions Copied = new(SKFilterMode.Nearest);

    private readonly List<Piece> pieces = [];
    private Texture? texture;
    private Look look;

    // Where the picture goes, on the label's canvas.
    private SKRect place;

    public bool Shows(in Look wanted) => look == wanted && texture is not null;

    /// <summary>Adds a letter for the next <see cref="Paint"/>, in the order that they are to cover each other.</summary>
    /// <param name="target">Where the letter's pixels go, on the label's canvas.</param>
    public void Add(GlyphPage page, SKRect pixels, SKRect target, Color color) => pieces.Add(new(page, pixels, target, color));

    /// <summary>Makes the picture of the letters added since the last call.</summary>
    /// <param name="pixelsPerUnit">The letters' own resolution, for each unit of the label's canvas.</param>
    public void Paint(in Look shown, float pixelsPerUnit)
    {
        var area = SKRect.Empty;
        foreach (var piece in pieces)
        {
            area = area.IsEmpty ? piece.Target : SKRect.Union(area, piece.Target);
        }

        // A pixel to spare all round, so that smoothing fades the edges as it does a letter's own.
        area.Inflate(1 / pixelsPerUnit, 1 / pixelsPerUnit);
        var size = new SKSizeI((int)MathF.Ceiling(area.Width * pixelsPerUnit), (int)MathF.Ceiling(area.Height * pixelsPerUnit));
        using var bitmap = new SKBitmap(new SKImageInfo(Math.Max(size.Width, 1), Math.Max(size.Height, 1)));
        var rounding = Vector2.Zero;
        using (var canvas = new SKCanvas(bitmap))
        using (var pen = new SKPaint())
        {
            canvas.Clear(SKColors.Transparent);
            Coverage? coverage = null;
            foreach (var piece in pieces)
            {
                if (coverage?.Page != piece.Page)
                {
                    coverage?.Dispose();
                    coverage = new Coverage(piece.Page);
                }

                // Whole pixels, so that each letter is copied and only smoothed once, on the screen.
                var exact = new Vector2(piece.Target.Left - area.Left, piece.Target.Top - area.Top) * pixelsPerUnit;
                var corner = new Vector2(MathF.Round(exact.X), MathF.Round(exact.Y));
                rounding += corner - exact;
                pen.Color = piece.Color.ToSkia();
                canvas.DrawImage(coverage.Image, piece.Pixels, SKRect.Create(corner.X, corner.Y, piece.Pixels.Width, piece.Pixels.Height), Copied, pen);
            }

            coverage?.Dispose();
        }

        // The letters moved to whole pixels by half a pixel at most, and the picture moves back by what they did on average.
        var shift = pieces.Count > 0 ? rounding / pieces.Count / pixelsPerUnit : Vector2.Zero;
        area.Offset(-shift.X, -shift.Y);

        pieces.Clear();
        texture?.Dispose();
        texture = new Texture(SKImage.FromBitmap(bitmap));
        (look, place) = (shown, SKRect.Create(area.Location, new SKSize(bitmap.Width / pixelsPerUnit, bitmap.Height / pixelsPerUnit)));
    }

    public void Draw(Painter painter)
    {
        if (texture is not null)
        {
            painter.DrawLetters(texture.ImageOn(painter.Gpu), place);
        }
    }

    public void Dispose()
    {
        texture?.Dispose();
        texture = null;
        pieces.Clear();
    }

    /// <summary>All that the picture depends on besides the text's letters, which count as its layout.</summary>
    /// <param name="Layout">Changes whenever the text is laid out again.</param>
    /// <param name="Step">The resolution of the letters' pictures.</param>
    public readonly record struct Look(int Layout, int Step, Color Color, Rect Bounds, Vector2 Alignment);

    private readonly record struct Piece(GlyphPage Page, SKRect Pixels, SKRect Target, Color Color);

    /// <summary>A page's pixels as they are, with no copy.</summary>
    private sealed class Coverage : IDisposable
    {
        private readonly SKPixmap pixels;

        public Coverage(GlyphPage page)
        {
            Page = page;
            pixels = page.Pixels.PeekPixels();
            Image = SKImage.FromPixels(pixels);
        }

        public GlyphPage Page { get; }

        public SKImage Image { get; }

        public void Dispose()
        {
            Image.Dispose();
            pixels.Dispose();
        }
    }
}
