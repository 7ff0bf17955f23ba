namespace Reefrise.Core;

/// <summary>A fish crossing open water.</summary>
public static class LoadingLayout
{
    /// <summary>Worth preparing ahead: the overlay cannot wait for it.</summary>
    public static readonly Sprite Backdrop = "backdrops/open-water";

    public static Node Build() => new Canvas(Layers.Loading)
    {
        new Node("Loading overlay")
        {
            Backdrops.OpenWater(),
            new FishPicture("1").Spanning(440).At(0, 80).Posed(Motion.Bob(14, period: 1.4f)),

            // Held by its left edge, so that the word stays put while the dots come and go.
            new Caption("", 56).Pivoted(Anchor.Left).At(-165, -180).As(out var text),
        }.Stretched().Solid().Faded(0).Inactive().As(out var holder),
        new LoadingCanvas { holder = holder, loadingText = text, isDontDestroyOnLoad = true },
    }.Named("LoadingCanvas");
}
