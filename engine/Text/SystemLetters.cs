using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>Borrows the letters that the house typeface lacks from the system's fonts.</summary>
internal static class SystemLetters
{
    /// <summary>The width of the pen that a bold system letter looks drawn with.</summary>
    public const float BuiltInWeight = 20;

    // At this size a usual font's capitals are as high as the house capitals.
    private const int FontSize = 162;

    /// <summary>
    /// The length of what is drawn as one piece at the start of a text: a letter with its accents or, in a script that
    /// joins its letters or runs from right to left, all the words that follow in that script.
    /// </summary>
    public static int PieceLength(ReadOnlySpan<char> text)
    {
        var length = StringInfo.GetNextTextElementLength(text);
        if (FlowingScriptOf(text[0]) is { } script)
        {
            for (var i = length; i < text.Length && (text[i] == ' ' || FlowingScriptOf(text[i]) == script); i++)
            {
                length = text[i] == ' ' ? length : i + 1;
            }
        }

        return length;
    }

    /// <summary>Null when no font has a contour for the piece.</summary>
    public static Glyph? Trace(string piece, float stroke)
    {
        Rune.DecodeFromUtf16(piece, out var first, out _);
        using var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, first.Value);
        if (typeface is null)
        {
            return null;
        }

        using var font = new SKFont(typeface, FontSize) { Hinting = SKFontHinting.None };
        using var builder = new SKPathBuilder();
        var advance = 0f;
        foreach (var (info, position) in Shape(piece, typeface))
        {
            using var contour = font.GetGlyphPath((ushort)info.Codepoint);
            if (contour is not null)
            {
                builder.AddPath(contour, advance + position.XOffset, Typeface.Baseline + (BuiltInWeight / 2) - position.YOffset);
            }

            advance += position.XAdvance;
        }

        var path = builder.Detach();
        if (path.IsEmpty)
        {
            path.Dispose();
            return null;
        }

        // A font's advance holds its own margins, which stand in for the pen's width and most of the gap.
        var surplus = stroke * 1.25f;
        return new Glyph(path, -surplus / 2, advance - surplus, isSolid: true);
    }

    /// <summary>Hebrew, Arabic and the scripts of India, each told by its block of code points.</summary>
    private static int? FlowingScriptOf(char character) => character switch
    {
        < '\u0590' or > '\u0DFF' => null,
        _ when char.IsDigit(character) => null,
        >= '\u0600' and <= '\u06FF' => '\u0600',
        _ => character & ~0x7F,
    };

    private static List<(GlyphInfo Info, GlyphPosition Position)> Shape(string piece, SKTypeface typeface)
    {
        using var file = typeface.OpenStream(out var index);
        if (file is null)
        {
            return [];
        }

        using var copy = file.GetMemoryBase() == 0 ? SKData.Create(file) : null;
        using var blob = new Blob(copy?.Data ?? file.GetMemoryBase(), file.Length, MemoryMode.ReadOnly);
        using var face = new Face(blob, index);
        using var font = new Font(face);
        using var buffer = new HarfBuzzSharp.Buffer();
        font.SetScale(FontSize, FontSize);
        buffer.AddUtf16(piece);
        buffer.GuessSegmentProperties();
        font.Shape(buffer);
        return [.. buffer.GlyphInfos.Zip(buffer.GlyphPositions)];
    }
}
