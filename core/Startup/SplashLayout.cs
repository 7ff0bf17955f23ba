namespace Reefrise.Core;

/// <summary>The title screen: the game's name over a chase along the reef, and the bar.</summary>
public static class SplashLayout
{
    /// <param name="scenery">What swims between the backdrop and the title.</param>
    public static Node Build(params Node[] scenery) => new Canvas(Layers.Scene)
    {
        Backdrops.Title(),
        new Node("Scenery").Stretched().Holding(scenery),
        Swimmer("11", width: 600, x: -470, phase: 0),
        Swimmer("7", width: 360, x: 90, phase: 0.3f),
        Swimmer("2", width: 220, x: 500, phase: 0.6f),
        new Image(Brand.Logo).Sized(1080, 504).At(0, 250).Posed(Motion.Bob(8, period: 3)),
        new Bar(Hue.Reward).Sized(900, 64).At(Anchor.Bottom, 0, 110).As(out var bar),
        new CanvasSplashController { loadingFillImage = bar, progressText = bar.Caption, loadingFakeSpeed = 1.6f },
        new Block(Palette.Shallows).Stretched().As(out var veil),
        new TitleCover { veil = veil },
        new SplashController(),
    }.Named("Splash");

    private static FishPicture Swimmer(string skin, float width, float x, float phase) =>
        new FishPicture(skin).Spanning(width).At(x, -180).Posed(Motion.Bob(16, period: 1.8f, phase));
}
