namespace Reefrise.Engine;

/// <summary>How letters are drawn. Measures are the typeface's own, in which a capital's centre line is 100 high.</summary>
/// <param name="Weight">The width of the pen.</param>
public sealed record TextStyle(Color Color, float Weight)
{
    public Color Outline { get; init; }

    /// <summary>The width of the pen that draws the outline behind the letters; 0 for none.</summary>
    public float OutlineWeight { get; init; }

    /// <summary>How far below the letters the outline is drawn a second time, as a shadow.</summary>
    public float Drop { get; init; }

    public Color Link { get; init; } = Color;

    /// <summary>The names that a colour tag may use.</summary>
    public IReadOnlyDictionary<string, Color> NamedColors { get; init; } = new Dictionary<string, Color>();
}
