namespace Reefrise.Engine;

/// <summary>A glyph in a laid-out text. Measures are the typeface's.</summary>
/// <param name="Index">Where it starts in the text.</param>
/// <param name="Advance">From its place to the next letter's.</param>
internal record struct Letter(Glyph Glyph, int Index, float Advance, Color? Color, string? Link, bool EndsLine)
{
    /// <summary>From the start of its line.</summary>
    public float X { get; set; }

    public int Line { get; set; }
}
