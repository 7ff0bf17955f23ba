/*
 * Moves its node and the Camera on it a fraction of the way to a wanted position and size on each
 * fixed step. Both goals are functions asked anew each step, so a moving target is followed. Until
 * Setup or a setter supplies one, that value stays as it is.
 */
namespace Reefrise.Battle;

/// <summary>Makes a plain camera drift towards a position and a zoom.</summary>
public sealed class CameraFollow : Component
{
    private const float MoveSpeed = 3;

    private Func<Vector2>? GetCameraFollowPositionFunc;
    private Func<float>? GetCameraZoomFunc;

    private Camera myCamera => Node.Require<Camera>();

    public void Setup(Func<Vector2> position, Func<float> zoom, bool teleportToFollowPosition, bool instantZoom)
    {
        (GetCameraFollowPositionFunc, GetCameraZoomFunc) = (position, zoom);
        Node.Position = teleportToFollowPosition ? position() : Node.Position;
        myCamera.OrthographicSize = instantZoom ? zoom() : myCamera.OrthographicSize;
    }

    /// <summary>
    /// Replaces the position function, so whatever was followed before is dropped.
    /// </summary>
    public void SetCameraFollowPosition(Vector2 position) => GetCameraFollowPositionFunc = () => position;

    public void SetCameraZoom(float zoom) => GetCameraZoomFunc = () => zoom;

    public void SetGetCameraFollowPositionFunc(Func<Vector2> position) => GetCameraFollowPositionFunc = position;

    public void SetGetCameraZoomFunc(Func<float> zoom) => GetCameraZoomFunc = zoom;

    protected override void OnFixedUpdate()
    {
        if (GetCameraFollowPositionFunc is not null)
        {
            // Closes a share of the remaining gap, so the camera slows as it nears; the zoom lacks
            // MoveSpeed and closes at a third of this rate.
            Node.Position = Vector2.Lerp(Node.Position, GetCameraFollowPositionFunc(), MoveSpeed * FrameClock.FixedStep);
        }

        if (GetCameraZoomFunc is not null)
        {
            myCamera.OrthographicSize = float.Lerp(myCamera.OrthographicSize, GetCameraZoomFunc(), FrameClock.FixedStep);
        }
    }
}
