namespace Reefrise.Rewards;

/// <summary>A window of water with turning rays, for a prize to stand in.</summary>
internal sealed class PrizeWindow : Well
{
    public PrizeWindow(float width, float height)
    {
        Size = new Vector2(width, height);
        Add(new Mask(cornerRadius: 24)
        {
            new Sunburst(width * 1.25f).Colored(Palette.Mist).Faded(0.7f).At(0, 24),
            new Image(UiArt.Glow).Colored(Palette.Mist).Sized(height * 1.1f).At(0, 24),
        }.Stretched(7));
        Add(Effects.Sparkles(Size * 0.75f, count: 6));
    }
}
