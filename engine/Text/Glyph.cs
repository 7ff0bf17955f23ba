using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>One letter's shape, with y running down from the top of the capitals.</summary>
internal sealed class Glyph(SKPath path, float bearing, float width, bool isSolid)
{
    public SKPath Path { get; } = path;

    /// <summary>From the letter's place in the line to the shape's origin, not counting the pen's width.</summary>
    public float Bearing { get; } = bearing;

    /// <summary>What the letter takes in a line, not counting the pen's width and the gap.</summary>
    public float Width { get; } = width;

    /// <summary>The path is a system font's contour, to be filled. Otherwise it is a centre line.</summary>
    public bool IsSolid { get; } = isSolid;

    public bool IsBlank { get; } = path.IsEmpty;
}
