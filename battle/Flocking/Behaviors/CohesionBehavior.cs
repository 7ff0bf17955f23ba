namespace Reefrise.Battle;

/// <summary>Swim to the middle of the neighbours.</summary>
public sealed class CohesionBehavior : FilteredFlockBehavior
{
    public override Vector2 CalculateMove(FlockAgent agent, List<Node> context, Flock flock) => WayToCentre(agent, context);
}
