namespace Reefrise.Rewards;

/// <summary>A lit window with a halo and glints, for a prize to stand in.</summary>
internal sealed class PrizeWindow : LitWell
{
    public PrizeWindow(float width, float height)
        : base(width, height)
    {
        Inside.Add(new Image(UiArt.Glow).Colored(Palette.Mist).Sized(height * 1.2f).At(0, 24));
        Add(Effects.Sparkles(Size * 0.75f, count: 6));
    }
}
