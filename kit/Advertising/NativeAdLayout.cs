/*
 * Lays out an empty strip of two images and three texts and gives them to a NativeAdObject, which
 * requests an advertisement when enabled and writes its parts into them.
 */
namespace Reefrise.Kit;

/// <summary>A strip for a native advertisement, to be placed on a panel. It fills itself.</summary>
public static class NativeAdLayout
{
    /// <summary>
    /// The component comes last in the initializer because it takes the controls that the entries
    /// above assign through As.
    /// </summary>
    public static Node Build() => new Inset
    {
        new Image(null).Sized(96).At(Anchor.Left, 72, 0).As(out var icon),
        new Image(null).Sized(36).At(Anchor.TopRight, -32, -30).As(out var choices),
        new InkText("", 23, bold: true).Sized(450, 64).At(38, 20).Aligned(Anchor.Left).Wrapped().As(out var headline),
        new InkText("", 20).Colored(Palette.MutedInk).Sized(250, 32).At(-62, -34).Aligned(Anchor.Left).As(out var advertiser),
        new InkText("", 20, bold: true).Colored(Palette.GainInk).Sized(220, 32).At(186, -34)
            .Aligned(Anchor.Right).As(out var call),
        new NativeAdObject
        {
            adIcon = icon,
            adChoices = choices,
            adHeadline = headline,
            callToAction = call,
            adAdvertiser = advertiser,
        },
    }.Sized(640, 132).Named("Native advertisement");
}
