/*
 * Averages the headings of the neighbours that pass the filter.
 */
namespace Reefrise.Battle;

/// <summary>Swim the way the neighbours do, or straight on when alone.</summary>
public sealed class AlignmentBehavior : FilteredFlockBehavior
{
    public override Vector2 CalculateMove(FlockAgent agent, List<Node> context, Flock flock)
    {
        if (context.Count == 0)
        {
            return FlockAgent.HeadingOf(agent.Node);
        }

        var heeded = Filtered(agent, context);
        var sum = Vector2.Zero;
        foreach (var neighbour in heeded)
        {
            sum += FlockAgent.HeadingOf(neighbour);
        }

        // If the filter leaves nobody, the divisor of 1 makes this zero, unlike the empty context
        // above, which keeps the agent's own heading.
        return sum / Math.Max(1, heeded.Count);
    }
}
