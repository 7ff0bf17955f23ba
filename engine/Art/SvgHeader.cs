using System.Globalization;
using System.Xml;

namespace Reefrise.Engine;

/// <summary>What layout needs to know of a drawing, read from its root element alone.</summary>
internal sealed record SvgHeader(Rect ViewBox, NineSlice? Slices)
{
    // Of a drawing in any other namespace the drawer draws nothing, and says nothing.
    private const string Namespace = "http://www.w3.org/2000/svg";

    public static SvgHeader Read(ContentFolder content, string file)
    {
        try
        {
            using var stream = content.Open(file);
            using var reader = XmlReader.Create(stream);
            reader.MoveToContent();
            if (reader is not { LocalName: "svg", NamespaceURI: Namespace })
            {
                throw new ContentException(file, $"the drawing must be an <svg> of {Namespace}, not <{reader.Name}>");
            }

            if (Numbers(reader.GetAttribute("viewBox")) is not [var x, var y, var width, var height]
                || !Spans(x, width) || !Spans(y, height))
            {
                throw new ContentException(
                    file, "viewBox must be four finite numbers, its width and height above 0 and not lost beside its origin");
            }

            return new SvgHeader(new Rect(x, y, x + width, y + height), Numbers(reader.GetAttribute("data-slice")) switch
            {
                [] => null,
                [var left, var top, var right, var bottom] => new NineSlice(new Vector2(left, bottom), new Vector2(right, top)),
                _ => throw new ContentException(file, "data-slice must be four numbers: left, top, right and bottom"),
            });
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new ContentException(file, error.Message, error);
        }
    }

    // A number too large for a float reads as infinite, and next to a far origin a small length is lost.
    private static bool Spans(float origin, float length) =>
        float.IsFinite(origin) && float.IsFinite(origin + length) && origin + length > origin;

    private static float[] Numbers(string? text) =>
    [
        .. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}
