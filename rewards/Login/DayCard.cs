/*
 * Stacks three plates of equal extent, one for each state, and lays the two captions over them.
 * The plates start inactive, so none shows until a caller activates one through _lockView,
 * _unclaimedView or _claimedView. Callers also fill in the texts and pictures, which start empty.
 */
namespace Reefrise.Rewards;

/// <summary>What a login day looks like: a plate for each of its three states, with the day above and the amount below.</summary>
public sealed class DayCard : SoftButton
{
    private const float PictureSize = 128;
    private const float PictureY = 8;

    /// <param name="lockedPlate">The plate of a day that is still to come.</param>
    public DayCard(Vector2 size, Sprite lockedPlate)
    {
        Size = size;
        var padlock = new Image(Icons.Lock).Sized(48).At(Anchor.TopRight, -40, -35);
        var tick = new Image(Icons.Tick).Sized(92).At(Anchor.BottomRight, -66, 126);
        _lockView = Plate(lockedPlate, Window(new Image(UiArt.Glow).Sized(size.X)), lockImage, padlock);
        _unclaimedView = Plate(
            "rewards/card-today",
            Window(new Sunburst(size.Length())),
            unClaimImage.Posed(Motion.Pulse(0.06f, period: 1.1f)),
            Effects.Sparkles(size * 0.7f, count: 4));
        _claimedView = Plate("rewards/card-claimed", claimImage.Faded(0.6f), tick);
        this.Holding(_lockView, _unclaimedView, _claimedView);
        // The captions belong to the card and not to a plate, so they stay visible whichever state
        // is shown.
        Add(dayText.NoWiderThan(size.X - 110).At(Anchor.Top, 0, -34));
        Add(coinValueText.NoWiderThan(size.X - 40).At(Anchor.Bottom, 0, 53));
    }

    public Caption dayText { get; } = new("", 29);

    public Caption coinValueText { get; } = new("", 36);

    public Image claimImage { get; } = Picture();

    public Image unClaimImage { get; } = Picture();

    public Image lockImage { get; } = Picture();

    public Node _claimedView { get; }

    public Node _unclaimedView { get; }

    public Node _lockView { get; }

    /// <summary>
    /// Makes a new image on each call, since each plate holds its own. The property initializers
    /// run before the constructor's body, so the pictures exist when the plates are built.
    /// </summary>
    private static Image Picture() => new Image(null).Sized(PictureSize).At(0, PictureY);

    private static Image Plate(Sprite plate, params Node[] content) => new Image(plate) { content }.Stretched().Inactive();

    private static Mask Window(Node light) => new Mask { light }.Stretched(8, 66, 8, 84);
}
