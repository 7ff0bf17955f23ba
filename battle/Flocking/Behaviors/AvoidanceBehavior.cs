/*
 * Averages the vectors that lead away from each filtered neighbour within the avoidance radius.
 */
namespace Reefrise.Battle;

/// <summary>Swim away from neighbours that are too close.</summary>
public sealed class AvoidanceBehavior : FilteredFlockBehavior
{
    public override Vector2 CalculateMove(FlockAgent agent, List<Node> context, Flock flock)
    {
        var position = agent.Node.Position;
        var (sum, tooClose) = (Vector2.Zero, 0);
        foreach (var neighbour in Filtered(agent, context))
        {
            var away = position - neighbour.Position;
            // Squared lengths are compared, which spares a square root for each neighbour.
            if (away.LengthSquared() < flock.SquareAvoidanceRadius)
            {
                sum += away;
                tooClose++;
            }
        }

        // With nobody too close this is zero, not a division by zero.
        return sum / Math.Max(1, tooClose);
    }
}
