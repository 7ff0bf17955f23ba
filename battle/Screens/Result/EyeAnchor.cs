namespace Reefrise.Battle;

/// <summary>Puts a piece at a fixed offset from the eye of the fish that it is on, whichever skin that wears.</summary>
/// <param name="fromEye">In the picture's units, which the piece's node shares.</param>
internal sealed class EyeAnchor(FishPicture fish, Vector2 fromEye) : Component
{
    private const string Eye = "eye";

    // The skin is set before the screen first shows, and so before this.
    protected override void OnCreate() => Node.LocalPosition = (fish.PivotOf(Eye) ?? Vector2.Zero) + fromEye;
}
