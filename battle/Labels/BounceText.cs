namespace Reefrise.Battle;

/// <summary>A text on a body that can be given a push.</summary>
public sealed class BounceText : Component
{
    public required Body textRb { get; init; }

    public float speed { get; init; } = 2;

    /// <summary>Pushes for one fixed step, as on a body of mass 1.</summary>
    public void Force()
    {
        textRb.Velocity += (Node.Position + new Vector2(speed)) * FrameClock.FixedStep;
        Log.Info("Force");
    }
}
