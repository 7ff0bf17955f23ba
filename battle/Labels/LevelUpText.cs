namespace Reefrise.Battle;

/// <summary>
/// The banner that swells over the player's fish when it gains a level, and under it where a combo's banner or
/// another piece of the display would lie on it there.
/// </summary>
public sealed class LevelUpText : Component
{
    private const float FullScale = 1.25f;

    /// <summary>The least room between this banner and the display, in canvas units.</summary>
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

    protected override void OnCreate() => Node.DrawPose = GiveWay;

    private void Hide() => Node.Scaled(0).Deactivate();

    private Pose GiveWay()
    {
        if (DisplayCover.Live is not { } cover || Node.Parent is not { Parent: { } fish } plate)
        {
            return Pose.Rest;
        }

        // Judged at its full size, so that it does not jump while it swells.
        var drawn = Geometry.Compose(Node.LocalPosition, Node.Rotation, new Vector2(FullScale)) * plate.DrawnWorldMatrix;
        if (!cover.Meets(OnScreen.AreaOf(Node, drawn).Grown(Gap)))
        {
            return Pose.Rest;
        }

        // As far below the fish's middle as it would be above.
        Matrix3x2.Invert(plate.DrawnWorldMatrix, out var toPlate);
        var middle = Vector2.Transform(fish.DrawnWorldMatrix.Translation, toPlate);
        return Pose.Moved(new Vector2(0, 2 * (middle.Y - Node.LocalPosition.Y)));
    }
}
