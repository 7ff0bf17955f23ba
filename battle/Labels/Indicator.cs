namespace Reefrise.Battle;

/// <summary>Shows a fish's pointer at the edge of the view while the fish itself is out of it.</summary>
public sealed class Indicator : Component
{
    private const float Margin = 0.25f;

    public required FishPointer pointer { get; init; }

    public required FishAnim renderer { get; init; }

    /// <summary>
    /// The point of the view's edge that lies towards a position. A position exactly on an edge stays as it is.
    /// </summary>
    public static Vector2 CaculatePos(Vector2 currentPos, Vector2 cameraPos, float cameraWidth, float cameraHeight)
    {
        var view = Rect.Around(cameraPos, new Vector2(cameraWidth, cameraHeight));
        var (x, y, left, bottom, right, top) = (currentPos.X, currentPos.Y, view.Min.X, view.Min.Y, view.Max.X, view.Max.Y);
        if (left < x && x < right)
        {
            return new Vector2(x, y > top ? top : bottom);
        }

        if (bottom < y && y < top)
        {
            return new Vector2(x > right ? right : left, y);
        }

        return (x < left || x > right) && (y < bottom || y > top) ? Vector2.Clamp(currentPos, view.Min, view.Max) : currentPos;
    }

    /// <summary>A wider view asks for nothing here, since every step measures the view anew.</summary>
    public void ZoomCam(int level) { }

    protected override void OnCreate() => Listen(Player.OnPlayerLevelUp, ZoomCam);

    protected override void OnStart()
    {
        App.Scenes.Add(pointer);
        PlateCrowd.GiveWayTo(pointer);
    }

    protected override void OnFixedUpdate()
    {
        pointer.SetActive(!renderer.IsInCameraPos());
        if (pointer.IsActive)
        {
            pointer.LocalPosition = EdgePointOf(Node.Position);
        }
    }

    protected override void OnDisable() => pointer.Deactivate();

    protected override void OnDestroy()
    {
        PlateCrowd.Forget(pointer);
        pointer.Destroy();
    }

    private static Vector2 EdgePointOf(Vector2 position) => Camera.Main is { } camera
        ? CaculatePos(position, camera.Position, CustomLib.CameraWidth() - Margin, CustomLib.CameraHeight() - Margin)
        : position;
}
