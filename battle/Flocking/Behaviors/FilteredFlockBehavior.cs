namespace Reefrise.Battle;

/// <summary>A rule that may heed only some of the neighbours.</summary>
public abstract class FilteredFlockBehavior : FlockBehavior
{
    public ContextFilter? filter { get; init; }

    protected List<Node> Filtered(FlockAgent agent, List<Node> context) => filter?.Filter(agent, context) ?? context;

    /// <summary>From the agent to the middle of the neighbours that it heeds; zero if there are none.</summary>
    protected Vector2 WayToCentre(FlockAgent agent, List<Node> context)
    {
        var heeded = Filtered(agent, context);
        var sum = Vector2.Zero;
        foreach (var neighbour in heeded)
        {
            sum += neighbour.Position;
        }

        return heeded.Count == 0 ? Vector2.Zero : (sum / heeded.Count) - agent.Node.Position;
    }
}
