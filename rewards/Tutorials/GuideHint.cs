namespace Reefrise.Rewards;

/// <summary>A short hint in a plain speech bubble, on which a small guide sits. It is hidden at first.</summary>
internal sealed class GuideHint : Image
{
    public GuideHint(string text)
        : base("ui/speech")
    {
        this.Sized(580, 180).Posed(Motion.Bob(6, period: 1.6f)).Holding(
            new InkText(text, 32, bold: true).Stretched(40, 30, 40, 40).Wrapped(),
            Guide.Picture(330).Scaled(-1, 1).At(Anchor.Top, 130, 96));
        Deactivate();
    }
}
