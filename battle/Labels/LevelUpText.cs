namespace Reefrise.Battle;

/// <summary>
/// The banner that swells over the player's fish when it gains a level, and under it where a combo's banner, another
/// piece of the display or another fish's name plate would lie on it there.
/// </summary>
public sealed class LevelUpText : Component, IOverPlates
{
    private const float FullScale = 1.25f;

    /// <summary>The least room between this banner and the display or a plate, in canvas units.</summary>
    private const float Gap = 12;

    public float duration { get; init; } = 1;

    public void Active()
    {
        // The end of an earlier level's banner must not take this one away.
        Node.KillTweens();
        Node.Alpha = 1;
        Node.Activate();
        Node.ScaleTo(FullScale, duration, Ease.OutBack).Then(() => Node.FadeTo(0, duration / 4).Then(Hide));
    }

    protected override void OnCreate()
    {
        Node.DrawPose = GiveWay;
        PlateCrowd.GiveWayTo(this);
    }

    protected override void OnDestroy() => PlateCrowd.Forget(this);

    private void Hide() => Node.Scaled(0).Deactivate();

    private Pose GiveWay()
    {
        if (DisplayCover.Live is not { } cover || Node.Parent is not NamePlate { Parent: { } fish } plate)
        {
            return Pose.Rest;
        }

        // As far below the fish's middle as it would be above.
        Matrix3x2.Invert(plate.DrawnWorldMatrix, out var toPlate);
        var middle = Vector2.Transform(fish.DrawnWorldMatrix.Translation, toPlate);
        var below = new Vector2(0, 2 * (middle.Y - Node.LocalPosition.Y));
        var (over, under) = (AreaAt(plate, Vector2.Zero), AreaAt(plate, below));
        return Pose.Moved(Under(over, under, cover, PlateCrowd.AreasBut(plate)) ? below : Vector2.Zero);
    }

    /// <summary>
    /// Whether the banner goes under its fish rather than over it: where it would meet the display over it, or another
    /// fish's plate there and nothing under it. The display comes first, and the room that the screen leaves under the
    /// fish, since the plates give way to the banner wherever it stands.
    /// </summary>
    public static bool Under(Rect over, Rect under, DisplayCover cover, ReadOnlySpan<Rect> plates)
    {
        var overCovered = cover.Meets(over.Grown(Gap));
        var underCovered = cover.Meets(under.Grown(Gap)) || !OpenView.Holds(under);
        return overCovered != underCovered
            ? overCovered
            : overCovered || (Clearance.Meets(over, plates, Gap) && !Clearance.Meets(under, plates, Gap));
    }

    /// <summary>The banner as it is drawn while it shows, which the plates of other fish give way to.</summary>
    public Rect? DrawnArea => Node.IsLive && Node.Parent is { } plate ? AreaAt(plate, GiveWay().Offset) : null;

    /// <summary>Where the banner is drawn, moved on its plate. It is judged at its full size, so that it does not jump while it swells.</summary>
    private Rect AreaAt(Node plate, Vector2 moved) => OnScreen.AreaOf(
        Node, Geometry.Compose(Node.LocalPosition + moved, Node.Rotation, new Vector2(FullScale)) * plate.DrawnWorldMatrix);
}
