/*
 * Builds the bare plates and their contents; HouseMediation docks a plate and hands it to
 * HouseAdView with the matching On method, so each method's offsets must suit its own plate.
 */
namespace Reefrise.Services;

/// <summary>The plates of the banner and the medium rectangle, and how a card stands on each.</summary>
internal static class SmallCardLayout
{
    public static Image Banner() => new Image("ads/banner").Named("Banner");

    public static Image Rectangle() => new Image("ads/rectangle").Named("Medium rectangle");

    /// <summary>
    /// The tip runs on after "Tip: ", so "Stay near rocks" becomes "Tip: stay near rocks". It needs
    /// at least one character, for index 0 is read.
    /// </summary>
    public static Node OnBanner(HouseCard card) => new Node
    {
        new Caption("Reefrise", 26).Colored(Palette.Gold).Sized(150, 44).At(-153, 0),
        new InkText($"Tip: {char.ToLowerInvariant(card.ShortTip[0])}{card.ShortTip[1..]}", 20).Sized(264, 66).At(86, 0).Wrapped(),
    };

    public static Node OnRectangle(HouseCard card) => new Node
    {
        new FishPicture(card.Skin).Sized(290, 218).At(0, 58).Posed(Motion.Bob(5, 2.6f)),
        new Image(card.Icon).Sized(84).At(-160, -118),
        new InkText(card.ShortTip, 24, bold: true).Sized(320, 90).At(48, -118).Wrapped(),
        new Tag("TIP", card.Hue, height: 46).At(-166, 146),
    };
}
