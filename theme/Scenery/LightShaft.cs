namespace Reefrise.Theme;

/// <summary>A beam of sunlight that hangs from the surface, wanders a little, and swells and fades.</summary>
internal sealed class LightShaft : Image
{
    private const float Brightest = 0.42f;
    private const float Resolution = 0.4f;

    private readonly float phase;

    /// <param name="slant">Degrees from straight down; positive leans the foot to the right.</param>
    public LightShaft(float x, float y, float length, float slant) : base("scenery/shaft")
    {
        phase = x * 0.0031f;
        FixedResolution = static () => Resolution;
        this.Pivoted(Anchor.Top).Sized(length / 5, length).At(x, y).Rotated(slant).Posed(Motion.Sway(2.5f, period: 13, phase));
    }

    protected override void Draw(Painter painter)
    {
        Color = Color.WithAlpha(Brightest * (0.6f + (0.4f * Motion.Wave(period: 6.5f, phase))));
        base.Draw(painter);
    }
}
