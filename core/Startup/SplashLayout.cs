namespace Reefrise.Core;

/// <summary>The title screen.</summary>
public static class SplashLayout
{
    /// <param name="scenery">What swims between the backdrop and the title.</param>
    public static Node Build(params Node[] scenery) => new Canvas(Layers.Scene)
    {
        new Image("backdrops/home", ImageFit.Cover).Stretched(),
        new Node("Scenery").Stretched().Holding(scenery),
        new Bar(Hue.Reward).Sized(900, 64).At(Anchor.Bottom, 0, 130).As(out var bar),
        new CanvasSplashController { loadingFillImage = bar, progressText = bar.Caption, loadingFakeSpeed = 1.6f },
        new SplashController(),
    }.Named("Splash");
}
