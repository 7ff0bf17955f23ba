using System.Runtime.InteropServices;

namespace Reefrise.Engine;

/// <summary>A text's letters, broken into lines. Measures are the typeface's, from the top left with y running down.</summary>
internal sealed class TextLayout
{
    public const float LinePitch = 186;

    private const int EllipsisDots = 3;

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public int LineCount => lineWidths.Count;

    /// <summary>From the top of the first line's capitals to the foot of the last line's.</summary>
    public Vector2 Size { get; private set; }

    private static Typeface Typeface => App.Loop.Typeface;

    public float WidthOf(int line) => lineWidths[line];

    public void Read(string text, TextStyle style, bool hasTags)
    {
        letters.Clear();
        var markup = hasTags ? new Markup(style) : null;
        for (var index = 0; index < text.Length;)
        {
            var rest = text.AsSpan(index);
            if (markup?.Read(rest) is > 0 and var tagLength)
            {
                index += tagLength;
                continue;
            }

            var letter = rest[..SystemLetters.PieceLength(rest)];
            var glyph = Typeface.GlyphOf(letter);
            var kerning = rest.Length > 1 ? Typeface.Kerning(rest[0], rest[1]) : 0;
            var advance = glyph.Width + style.Weight + Typeface.Gap + kerning;
            letters.Add(new Letter(glyph, index, advance, markup?.Color, markup?.Link, EndsLine: letter[^1] == '\n'));
            index += letter.Length;
        }
    }

    /// <summary>Breaks at blanks where it can, and within a word that is longer than a whole line.</summary>
    public void Break(float width)
    {
        lineWidths.Clear();
        var (start, widest) = (0, 0f);
        do
        {
            var end = EndOfLine(start, width);
            widest = MathF.Max(widest, PlaceLine(Letters[start..end], isLast: end == letters.Count));
            start = end;
        }
        while (start < letters.Count);

        Size = new Vector2(widest, Typeface.CapitalHeight + ((LineCount - 1) * LinePitch));
    }

    /// <summary>Ends a single line that is too long with dots, in place of as many letters as have to go.</summary>
    public void Shorten(float width, TextStyle style)
    {
        if (Size.X <= width)
        {
            return;
        }

        var glyph = Typeface.GlyphOf(".");
        var dot = letters[^1] with { Glyph = glyph, Advance = glyph.Width + style.Weight + Typeface.Gap };
        var kept = EndOfLetters(width - (EllipsisDots * dot.Advance));
        letters.RemoveRange(kept, letters.Count - kept);
        letters.AddRange(Enumerable.Repeat(dot, EllipsisDots));
        Break(float.PositiveInfinity);
    }

    private int EndOfLetters(float width) =>
        letters.FindLastIndex(letter => !letter.Glyph.IsBlank && letter.X + letter.Advance - Typeface.Gap <= width) + 1;

    private int EndOfLine(int start, float width)
    {
        var (x, afterBlank) = (-Typeface.Gap, 0);
        for (var i = start; i < letters.Count; i++)
        {
            x += letters[i].Advance;
            if (letters[i].EndsLine)
            {
                return i + 1;
            }

            if (letters[i].Glyph.IsBlank)
            {
                afterBlank = i + 1;
            }
            else if (x > width && i > start)
            {
                return afterBlank > 0 ? afterBlank : i;
            }
        }

        return letters.Count;
    }

    private float PlaceLine(Span<Letter> line, bool isLast)
    {
        var (x, width) = (0f, 0f);
        foreach (ref var letter in line)
        {
            (letter.X, letter.Line) = (x, LineCount);
            x += letter.Advance;

            // Blanks at a break take no room, but those at the very end do: a caret may stand behind them.
            width = !letter.Glyph.IsBlank || (isLast && !letter.EndsLine) ? x - Typeface.Gap : width;
        }

        lineWidths.Add(width);
        return width;
    }
}
