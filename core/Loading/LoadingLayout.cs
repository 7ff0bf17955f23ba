namespace Reefrise.Core;

/// <summary>A fish crossing open water.</summary>
public static class LoadingLayout
{
    public static Node Build() => new Canvas(Layers.Loading)
    {
        new Node("Loading overlay")
        {
            new Block(Palette.Depths).Stretched(),
            new FishPicture("1").Spanning(420).At(0, 90).Posed(Motion.Bob(14, period: 1.4f)),
            new Caption("", 56).Docked(Anchor.Centre).Pivoted(Anchor.Left).At(-200, -170).As(out var text),
        }.Stretched().Solid().Faded(0).Inactive().As(out var holder),
        new LoadingCanvas { holder = holder, loadingText = text, isDontDestroyOnLoad = true },
    }.Named("LoadingCanvas");
}
