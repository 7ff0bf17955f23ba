using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>The house lettering, filled up from the system's fonts, and the pictures made of it so far.</summary>
internal sealed class Typeface : IDisposable
{
    /// <summary>The height of a capital's centre line.</summary>
    public const float Baseline = 100;

    private readonly Dictionary<string, Glyph> glyphs = [];
    private readonly Dictionary<(char Left, char Right), float> kerning = [];
    private readonly Dictionary<(float Weight, float Drop, int Step), GlyphSheet> sheets = [];
    private readonly float stroke;

    public Typeface(ContentFolder content)
    {
        var file = content.ReadJson<TypefaceFile>("text/typeface.json");
        (stroke, Gap) = (file.Stroke, file.Gap);
        foreach (var (letter, shape) in file.Glyphs)
        {
            var path = SKPath.ParseSvgPathData(shape.Path) ?? new SKPath();
            glyphs[letter] = new Glyph(path, shape.Left, shape.Left + shape.Width + shape.Right, isSolid: false);
        }

        foreach (var group in file.Kerning)
        {
            foreach (var pair in group.Left.SelectMany(_ => group.Right, (left, right) => (left, right)))
            {
                kerning[pair] = group.Amount;
            }
        }
    }

    public float Gap { get; }

    /// <summary>The full height of a capital, which is what a label's size measures.</summary>
    public float CapitalHeight => Baseline + stroke;

    /// <param name="letter">What <see cref="SystemLetters.PieceLength"/> takes as one piece.</param>
    public Glyph GlyphOf(ReadOnlySpan<char> letter)
    {
        if (glyphs.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(letter, out var glyph))
        {
            return glyph;
        }

        var text = letter.ToString();
        var isBlank = char.IsWhiteSpace(letter[0]) || char.IsControl(letter[0]);
        return glyphs[text] = isBlank ? glyphs[" "] : SystemLetters.Trace(text, stroke) ?? glyphs["?"];
    }

    public float Kerning(char left, char right) => kerning.GetValueOrDefault((left, right));

    /// <summary>The pictures for one pen, with at least so many pixels for each unit of the typeface.</summary>
    public GlyphSheet SheetFor(float weight, float drop, float pixelsPerUnit)
    {
        var key = (weight, drop, Step: GlyphSheet.StepFor(pixelsPerUnit));
        return sheets.TryGetValue(key, out var sheet) ? sheet : sheets[key] = new GlyphSheet(weight, drop, key.Step);
    }

    public void Dispose()
    {
        foreach (var owned in sheets.Values.Concat<IDisposable>(glyphs.Values.Select(glyph => glyph.Path)))
        {
            owned.Dispose();
        }
    }

    private sealed record TypefaceFile(string About, float Stroke, float Gap, Kern[] Kerning, Dictionary<string, Shape> Glyphs);

    private sealed record Shape(float Width, float Left, float Right, string Path);

    private sealed record Kern(string Left, string Right, float Amount);
}
