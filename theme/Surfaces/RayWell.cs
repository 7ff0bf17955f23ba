namespace Reefrise.Theme;

/// <summary>A window of water with soft rays turning behind whatever it holds.</summary>
public class RayWell : Well
{
    public RayWell(float width, float height)
    {
        Size = new Vector2(width, height);
        Add(new Mask { new Sunburst(width * 0.95f).Colored(Palette.Mist.WithAlpha(0.4f)) }.Stretched(8));
    }
}
