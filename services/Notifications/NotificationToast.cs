/*
 * Shows one due notification and removes itself: the constructor lays out the panel above the
 * window and sets up both slides at once, the second of which ends by destroying it.
 */
namespace Reefrise.Services;

/// <summary>A notification that drops in at the top of the window, stays a little and goes. It never takes a click.</summary>
internal sealed class NotificationToast : Panel
{
    private const float SlideSeconds = 0.4f;
    private const float StaySeconds = 5;
    /// <summary>
    /// The panel hangs by its bottom edge from the window's top, so 30 puts it wholly outside; at
    /// -230 its height of 200 leaves a gap of 30.
    /// </summary>
    private const float AwayY = 30;
    private const float ShownY = -230;

    public NotificationToast(Notification notification)
    {
        (CatchesPointer, SliceScale) = (false, 0.6f);
        this.Named("Notification").Sized(900, 200).Pivoted(Anchor.Bottom).At(Anchor.Top, 0, AwayY).Holding(
            new Image(IconOf(notification.LargeIcon)).Sized(124).At(Anchor.Left, 100, 4),
            new Image(IconOf(notification.SmallIcon)).Sized(64).At(Anchor.Left, 154, 50).Posed(Motion.Sway(14, 0.7f)),
            new InkText(notification.Title, 34, bold: true).Sized(650, 52).At(82, 36).Aligned(Anchor.Left),
            new InkText(notification.Text, 24).Sized(650, 68).At(82, -26).Aligned(Anchor.Left).Wrapped());

        this.MoveYTo(ShownY, SlideSeconds, Ease.OutBack).Unscaled();
        // Waits 0.4 + 5 = 5.4 seconds, since both slides move the same Y and the first must be
        // over; the toast is gone at 5.8.
        this.MoveYTo(AwayY, SlideSeconds, Ease.InBack).Unscaled().Delayed(SlideSeconds + StaySeconds).Then(Destroy);
    }

    private static Sprite IconOf(string name) => name switch
    {
        "notify_icon_small" => Icons.Bell,
        _ => Brand.Icon,
    };
}
