namespace Reefrise.Home;

/// <summary>A large, glittering picture and its amount, for the window of an <see cref="OfferFrame"/>.</summary>
internal sealed class Prize : Row
{
    public Prize(Sprite picture, Color amountColor)
        : base(gap: 30)
    {
        Picture = new Image(picture) { Effects.Sparkles() }.Sized(250).Posed(Motion.Bob(6, period: 2));
        Amount = new Caption("", 76).Colored(amountColor).NoWiderThan(420);
        this.Holding(Picture, Amount);
    }

    public Image Picture { get; }

    public Caption Amount { get; }
}
