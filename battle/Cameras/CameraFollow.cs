namespace Reefrise.Battle;

/// <summary>Makes a plain camera drift towards a position and a zoom.</summary>
public sealed class CameraFollow : Component
{
    private const float MoveSpeed = 3;

    private Func<Vector2>? getPosition;
    private Func<float>? getZoom;

    private Camera myCamera => Node.Require<Camera>();

    public void Setup(
        Func<Vector2> GetCameraFollowPositionFunc, Func<float> GetCameraZoomFunc, bool teleportToFollowPosition, bool instantZoom)
    {
        (getPosition, getZoom) = (GetCameraFollowPositionFunc, GetCameraZoomFunc);
        Node.Position = teleportToFollowPosition ? getPosition() : Node.Position;
        myCamera.OrthographicSize = instantZoom ? getZoom() : myCamera.OrthographicSize;
    }

    public void SetCameraFollowPosition(Vector2 position) => getPosition = () => position;

    public void SetCameraZoom(float zoom) => getZoom = () => zoom;

    public void SetGetCameraFollowPositionFunc(Func<Vector2> GetCameraFollowPositionFunc) =>
        getPosition = GetCameraFollowPositionFunc;

    public void SetGetCameraZoomFunc(Func<float> GetCameraZoomFunc) => getZoom = GetCameraZoomFunc;

    protected override void OnFixedUpdate()
    {
        if (getPosition is not null)
        {
            Node.Position = Vector2.Lerp(Node.Position, getPosition(), MoveSpeed * FrameClock.FixedStep);
        }

        if (getZoom is not null)
        {
            myCamera.OrthographicSize = float.Lerp(myCamera.OrthographicSize, getZoom(), FrameClock.FixedStep);
        }
    }
}
