namespace Reefrise.Kit;

/// <summary>Deep water over the whole screen, with a round iris in its middle that is closed at first.</summary>
public static class ScreenTransitionLayout
{
    // Wider than the diagonal of even a very wide window.
    private const float OpenSize = 4200;

    public static Node Build() => new Canvas(Layers.Loading)
    {
        new Mask(Mask.Round) { new CutoutImageMask().Colored(Palette.Abyss).Sized(OpenSize) }.As(out var iris),
    }.Solid().As(out var overlay).With(new ScreenTransitionManager
    {
        canvasGroup = overlay,
        currentMask = iris,
        maxDeltaSize = OpenSize,
        currentHighLightSize = new Vector2(520),
    });
}
