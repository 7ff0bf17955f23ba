namespace Reefrise.Engine;

/// <summary>Moves its node by a velocity on every fixed step, and has it drawn between the steps.</summary>
public sealed class Body : Component
{
    private Vector2 lastMove;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    protected override void OnCreate()
    {
        Node.DrawPose ??= () => Pose.Moved(lastMove * (App.Clock.StepFraction - 1));
        App.Physics.Add(this);
    }

    protected override void OnDestroy() => App.Physics.Remove(this);

    internal void Step()
    {
        var before = Node.LocalPosition;
        if (IsRunning && Velocity != Vector2.Zero)
        {
            Node.Position += Velocity * FrameClock.FixedStep;
        }

        lastMove = Node.LocalPosition - before;
    }
}
