namespace Reefrise.Battle;

/// <summary>Turn gently towards the middle of the neighbours.</summary>
public sealed class SteeredCohesionBehavior : FilteredFlockBehavior
{
    // One running velocity serves every agent that follows this rule.
    private Vector2 currentVelocity;

    public float agentSmoothTime { get; init; } = 0.5f;

    public override Vector2 CalculateMove(FlockAgent agent, List<Node> context, Flock flock) => context.Count == 0
        ? Vector2.Zero
        : Geometry.SmoothDamp(
            FlockAgent.HeadingOf(agent.Node), WayToCentre(agent, context), ref currentVelocity, agentSmoothTime, App.Clock.Delta);
}
