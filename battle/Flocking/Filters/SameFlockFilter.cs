namespace Reefrise.Battle;

/// <summary>Keeps the members of the agent's own flock.</summary>
public sealed class SameFlockFilter : ContextFilter
{
    protected override bool Keeps(FlockAgent agent, Node neighbour) =>
        neighbour.Get<FlockAgent>() is { } other && other.AgentFlock == agent.AgentFlock;
}
