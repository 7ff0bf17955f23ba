/*
 * Reads text such as 800x600 into a width and a height, and reports an error for anything
 * malformed or out of range. Number turns unreadable text into 0, which lies below both minimums,
 * so one pattern in Parse checks count, form and range together.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Reefrise.Desktop;

/// <summary>The option <c>--size WxH</c>.</summary>
public sealed class SizeOption : Option<(int Width, int Height)>
{
    public const int LeastWidth = 480;
    public const int LeastHeight = 270;

    private const int LargestSide = 8192;

    public SizeOption()
        : base("--size")
    {
        Description = "The window's size before the display's scale [default: 1280x720]";
        HelpName = "WxH";
        Arity = ArgumentArity.ExactlyOne;
        CustomParser = Parse;
    }

    /// <summary>
    /// An absent option has no result, so the default is supplied here.
    /// </summary>
    public (int Width, int Height) ValueIn(ParseResult given) =>
        given.GetResult(this) is null ? (1280, 720) : given.GetValue(this);

    private static (int, int) Parse(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        var sides = text.Split('x', 'X').Select(Number).ToArray();
        // 800x200 fails on its height, and 800x600x2 on having three sides.
        if (sides is [>= LeastWidth and <= LargestSide, >= LeastHeight and <= LargestSide])
        {
            return (sides[0], sides[1]);
        }

        result.AddError($"--size takes WxH from {LeastWidth}x{LeastHeight} to {LargestSide}x{LargestSide}, not '{text}'.");
        return default;
    }

    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
