using System.Text;
using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>Borrows the letters that the house typeface lacks from the system's fonts.</summary>
internal static class SystemLetters
{
    /// <summary>The width of the pen that a bold system letter looks drawn with.</summary>
    public const float BuiltInWeight = 20;

    // At this size a usual font's capitals are as high as the house capitals.
    private const float FontSize = 162;

    /// <summary>Null when no font has a contour for the letter.</summary>
    public static Glyph? Trace(string letter, float stroke)
    {
        Rune.DecodeFromUtf16(letter, out var first, out _);
        using var face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, first.Value);
        if (face is null)
        {
            return null;
        }

        using var font = new SKFont(face, FontSize) { Hinting = SKFontHinting.None };
        var whole = string.Concat(letter.EnumerateRunes());
        var known = font.ContainsGlyphs(whole) ? whole : first.ToString();
        var path = font.GetTextPath(known, new SKPoint(0, Typeface.Baseline + (BuiltInWeight / 2)));
        if (path.IsEmpty)
        {
            path.Dispose();
            return null;
        }

        // A font's advance holds its own margins, which stand in for the pen's width and most of the gap.
        var surplus = stroke * 1.25f;
        return new Glyph(path, -surplus / 2, font.MeasureText(known) - surplus, isSolid: true);
    }
}
