namespace Reefrise.Theme;

/// <summary>A <see cref="Well"/> with slowly turning rays, for a prize or an offer to stand in.</summary>
public class LitWell : Well
{
    public LitWell(float width, float height)
    {
        Size = new Vector2(width, height);
        Inside = new Mask(cornerRadius: 26) { new Sunburst(width * 1.2f).Colored(Palette.Surface.WithAlpha(0.65f)) };
        Add(Inside.Stretched(8));
    }

    /// <summary>What is added here is cut off at the window's edge.</summary>
    public Node Inside { get; }
}
