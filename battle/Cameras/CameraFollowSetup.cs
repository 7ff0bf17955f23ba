/*
 * Hands its CameraFollow functions for position and zoom at start, and snaps the camera to both.
 */
namespace Reefrise.Battle;

/// <summary>Points a <see cref="CameraFollow"/> at a node.</summary>
public sealed class CameraFollowSetup : Component
{
    public required CameraFollow cameraFollow { get; init; }

    public Node? followTransform { get; init; }

    public float zoom { get; init; } = 5;

    protected override void OnStart()
    {
        if (followTransform is null)
        {
            Log.Warning("followTransform is null");
        }

        // The position is read on each call; without a node the camera settles on the world
        // origin.
        cameraFollow.Setup(
            () => followTransform?.Position ?? Vector2.Zero, () => zoom, teleportToFollowPosition: true, instantZoom: true);
    }
}
