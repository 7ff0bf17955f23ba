using SkiaSharp;

namespace Reefrise.Engine;

// All outlines first and then all letters, so that no outline covers its neighbour.
public partial class Label
{
    private const float UnderlineDepth = 146;
    private const float UnderlineWeight = 11;

    // So nearly opaque that the outlines could not show through by so much as a shade.
    private const float Opaque = 0.99f;

    protected override void Draw(Painter painter)
    {
        if (Text.Length == 0 || Color.A <= 0 || !painter.Sees(Bounds.Grown(FontSize)) || TextSize.X <= 0)
        {
            return;
        }

        var (typeface, pixelsPerUnit) = (App.Loop.Typeface, painter.PixelsPerUnit * unit);
        if (KeepsPicture(painter))
        {
            DrawPicture(painter, typeface, pixelsPerUnit);
            return;
        }

        if (Style.OutlineWeight > 0)
        {
            DrawLetters(painter, typeface.SheetFor(Style.OutlineWeight, Style.Drop, pixelsPerUnit), Style.Outline);
        }

        DrawLetters(painter, typeface.SheetFor(Style.Weight, 0, pixelsPerUnit), null);
        if (HasTags)
        {
            UnderlineLinks(painter);
        }
    }

    private protected override Rect Ink => Bounds.Grown(FontSize);

    protected override bool AddLook(ref HashCode look)
    {
        look.Add(Text);
        look.Add(FontSize);
        look.Add(Style);
        look.Add(Alignment);
        look.Add(Wraps);
        look.Add(HasTags);
        look.Add(MaxWidth);
        look.Add(LeastFontSize);
        look.Add(ArchRadius);
        look.Add(Color);
        return true;
    }

    protected override void OnLiveChanged()
    {
        if (!IsLive)
        {
            DropPicture();
        }
    }

    protected override void OnDestroyed() => DropPicture();

    /// <summary>
    /// A straight text in full colour keeps a picture of its letters. One that fades is drawn letter by letter, since the
    /// outlines would show through letters that fade on their own.
    /// </summary>
    private bool KeepsPicture(Painter painter) =>
        painter.KeepsLetterPictures && ArchRadius <= 0 && !HasTags && Color.A * painter.Tint.A >= Opaque;

    private void DrawPicture(Painter painter, Typeface typeface, float pixelsPerUnit)
    {
        var look = new LetterPicture.Look(layoutCount, GlyphSheet.StepFor(pixelsPerUnit), Color, Bounds, Alignment);
        picture ??= new LetterPicture();
        if (!picture.Shows(look))
        {
            var fill = typeface.SheetFor(Style.Weight, 0, pixelsPerUnit);
            if (Style.OutlineWeight > 0)
            {
                AddLetters(picture, typeface.SheetFor(Style.OutlineWeight, Style.Drop, pixelsPerUnit), Style.Outline);
            }

            AddLetters(picture, fill, null);
            picture.Paint(look, fill.Scale / unit);
        }

        picture.Draw(painter);
    }

    private void AddLetters(LetterPicture to, GlyphSheet sheet, Color? outline)
    {
        var inset = InsetOf(sheet);
        foreach (ref var letter in layout.Letters)
        {
            if (!letter.Glyph.IsBlank)
            {
                var (page, pixels, box) = sheet.PictureOf(letter.Glyph);
                to.Add(page, pixels, TargetOf(letter, box, inset), Shown(outline ?? letter.Color));
            }
        }
    }

    private void DropPicture()
    {
        picture?.Dispose();
        picture = null;
    }

    private void DrawLetters(Painter painter, GlyphSheet sheet, Color? outline)
    {
        var straight = painter.Transform;
        var inset = InsetOf(sheet);
        (GlyphPage Page, Color Color)? run = null;
        foreach (ref var letter in layout.Letters)
        {
            if (letter.Glyph.IsBlank)
            {
                continue;
            }

            var corner = CornerOf(letter);
            if (ArchRadius > 0)
            {
                painter.Transform = ArchAt(corner.X + (letter.Advance / 2 * unit)) * straight;
            }

            var (page, pixels, box) = sheet.PictureOf(letter.Glyph);
            var target = TargetOf(letter, box, inset);
            var color = Shown(outline ?? letter.Color);
            if (ArchRadius > 0)
            {
                var paint = painter.ShapePaint(color);
                painter.Canvas.DrawImage(page.Texture.ImageOn(painter.Gpu), pixels, target, Painter.Smooth, paint);
                painter.CountDraw();
                continue;
            }

            // Letters of one colour on one page go out together. A letter's picture is as many pixels as it covers, in
            // both directions alike, so one scale places it.
            if (run is { } last && (last.Page != page || last.Color != color))
            {
                Atlas.Flush(painter, last.Page.Texture.ImageOn(painter.Gpu), painter.ShapePaint(last.Color));
            }

            run = (page, color);
            Atlas.Add(pixels, new SKRotationScaleMatrix(target.Width / pixels.Width, 0, target.Left, target.Top));
        }

        if (run is { } rest)
        {
            Atlas.Flush(painter, rest.Page.Texture.ImageOn(painter.Gpu), painter.ShapePaint(rest.Color));
        }

        if (ArchRadius > 0)
        {
            painter.Transform = straight;
        }
    }

    private void UnderlineLinks(Painter painter)
    {
        foreach (ref var letter in layout.Letters)
        {
            var length = MathF.Min(letter.Advance, layout.WidthOf(letter.Line) - letter.X);
            if (letter.Link is not null && length > 0)
            {
                var start = CornerOf(letter) - new Vector2(0, (UnderlineDepth + UnderlineWeight) * unit);
                painter.Fill(new Rect(start, start + (new Vector2(length, UnderlineWeight) * unit)), Shown(letter.Color));
            }
        }
    }

    /// <summary>
    /// How far letters sit in from their places. Every missing letter is added to the sheet first, since a page is copied
    /// anew after each change.
    /// </summary>
    private Vector2 InsetOf(GlyphSheet sheet)
    {
        foreach (ref var letter in layout.Letters)
        {
            sheet.PictureOf(letter.Glyph);
        }

        return new Vector2(Style.Weight, Typeface.Baseline - App.Loop.Typeface.CapitalHeight) / 2;
    }

    private SKRect TargetOf(in Letter letter, SKRect box, Vector2 inset)
    {
        var origin = CornerOf(letter) + ((inset + new Vector2(letter.Glyph.Bearing, 0)) * unit);
        var target = new SKRect(box.Left * unit, box.Top * unit, box.Right * unit, box.Bottom * unit);
        target.Offset(origin.X, -origin.Y);
        return target;
    }

    private Color Shown(Color? special) => special?.WithAlpha(special.Value.A * Color.A) ?? Color;

    /// <summary>Carries the letter whose middle is at <paramref name="x"/> onto the arch.</summary>
    private Matrix3x2 ArchAt(float x)
    {
        var fromMiddle = x - Bounds.Centre.X;
        var hub = Bounds.Centre - new Vector2(0, ArchRadius);
        return Matrix3x2.CreateTranslation(-fromMiddle, 0) * Matrix3x2.CreateRotation(-fromMiddle / ArchRadius, hub);
    }
}
