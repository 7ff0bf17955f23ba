/*
 * Sets an upward velocity once and lets the body carry the node, while a check in each update
 * destroys it when it has passed maxBound.
 */
namespace Reefrise.Battle;

/// <summary>Rises through the arena and is gone above it.</summary>
public class GoingUp : Component
{
    public float speed { get; init; } = 0.5f;

    public float maxBound { get; init; } = 20;

    protected Body itemRb => field ??= Node.Require<Body>();

    protected override void OnStart() => Rise();

    protected override void OnUpdate()
    {
        if (Node.Position.Y > maxBound)
        {
            Node.Destroy();
        }
    }

    protected void Rise() => itemRb.Velocity = new Vector2(0, speed);
}
