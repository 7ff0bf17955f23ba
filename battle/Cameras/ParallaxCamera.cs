namespace Reefrise.Battle;

/// <summary>Tells the backdrop how far the camera has moved sideways.</summary>
public sealed class ParallaxCamera : Component
{
    /// <summary>Passes the former x less the present one.</summary>
    public Signal<float> onCameraTranslate { get; } = new();

    /// <summary>The camera's x at the last step.</summary>
    public float oldPosition { get; private set; }

    protected override void OnStart() => oldPosition = Node.Position.X;

    protected override void OnFixedUpdate()
    {
        if (Node.Position.X != oldPosition)
        {
            onCameraTranslate.Raise(oldPosition - Node.Position.X);
            oldPosition = Node.Position.X;
        }
    }
}
