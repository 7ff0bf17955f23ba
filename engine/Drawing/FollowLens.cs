namespace Reefrise.Engine;

/// <summary>
/// Makes its <see cref="Camera"/> glide after a node and ease to a lens size, without ever looking past its
/// confines.
/// </summary>
public sealed class FollowLens : Component
{
    private const float FollowSeconds = 0.14f;
    private const float ZoomSeconds = 0.25f;

    private bool hasFramed;

    public Node? Follow { get; set; }

    /// <summary>Half the height of the view that is wanted.</summary>
    public float LensSize { get; set; }

    public required Rect Confines { get; init; }

    protected override void OnLateUpdate()
    {
        var camera = Node.Require<Camera>();
        var widest = MathF.Min(Confines.Height, Confines.Width / App.Screen.Aspect) / 2;
        camera.OrthographicSize = MathF.Min(widest, float.Lerp(camera.OrthographicSize, LensSize, ShareOf(ZoomSeconds)));

        var target = Follow.Exists() ? Follow.DrawnWorldMatrix.Translation : camera.Position;
        var slack = Vector2.Max(Vector2.Zero, Confines.Size - camera.ViewSize) / 2;
        var position = Vector2.Lerp(camera.Position, target, ShareOf(FollowSeconds));
        camera.Position = Vector2.Clamp(position, Confines.Centre - slack, Confines.Centre + slack);
        hasFramed = true;
    }

    private float ShareOf(float seconds) => hasFramed ? 1 - MathF.Exp(-App.Clock.Delta / seconds) : 1;
}
