using System.Globalization;

namespace Reefrise.Engine;

/// <summary>
/// Follows the tags of a text: <c>&lt;color=red&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;link="address"&gt;</c>,
/// each to its closing tag or the text's end. Values may be quoted. Whatever is not a whole, known tag is plain text.
/// </summary>
internal sealed class Markup(TextStyle style)
{
    private readonly Stack<Color> colors = new();

    /// <summary>Null where the label's own colour holds.</summary>
    public Color? Color => colors.TryPeek(out var color) ? color : Link is null ? null : style.Link;

    public string? Link { get; private set; }

    /// <summary>Takes in the tag that <paramref name="text"/> starts with and gives its length; 0 if there is none.</summary>
    public int Read(ReadOnlySpan<char> text)
    {
        if (text.StartsWith("</color>"))
        {
            colors.TryPop(out _);
            return "</color>".Length;
        }

        if (text.StartsWith("</link>"))
        {
            Link = null;
            return "</link>".Length;
        }

        if (Opens(text, "<color=", out var value, out var length) && ColorOf(value) is { } color)
        {
            colors.Push(color);
            return length;
        }

        if (Opens(text, "<link=", out value, out length))
        {
            Link = value;
            return length;
        }

        return 0;
    }

    private static bool Opens(ReadOnlySpan<char> text, string start, out string value, out int length)
    {
        (value, length) = ("", 0);
        if (!text.StartsWith(start))
        {
            return false;
        }

        var (first, closer) = text[start.Length..].StartsWith('"') ? (start.Length + 1, "\">") : (start.Length, ">");
        var count = text[first..].IndexOf(closer);
        if (count >= 0)
        {
            (value, length) = (text.Slice(first, count).ToString(), first + count + closer.Length);
        }

        return count >= 0;
    }

    private Color? ColorOf(string value)
    {
        if (value is ['#', .. { Length: 6 } digits] && int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgb))
        {
            return Engine.Color.Hex(rgb);
        }

        return style.NamedColors.TryGetValue(value, out var color) ? color : null;
    }
}
