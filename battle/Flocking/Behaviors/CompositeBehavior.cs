/*
 * Runs each behaviour, scales its move by the weight at the same index and adds up the capped
 * results.
 */
namespace Reefrise.Battle;

/// <summary>The sum of several rules, none of which pulls harder than its weight.</summary>
public sealed class CompositeBehavior : FlockBehavior
{
    private const float LeastSquareLength = 1e-10f;

    public required FlockBehavior[] behaviors { get; init; }

    public required float[] weights { get; init; }

    public override Vector2 CalculateMove(FlockAgent agent, List<Node> context, Flock flock)
    {
        if (weights.Length != behaviors.Length)
        {
            Log.Error($"Data mismatch in {Name}");
            return Vector2.Zero;
        }

        var sum = Vector2.Zero;
        for (var i = 0; i < behaviors.Length; i++)
        {
            var weight = weights[i];
            var move = behaviors[i].CalculateMove(agent, context, flock) * weight;
            var squareLength = move.LengthSquared();
            // With weight 2, a move of length 3 becomes 6 and is cut to 2, while one of 0.5
            // becomes 1 and stays. Moves of almost no length are not normalized.
            sum += squareLength >= LeastSquareLength && squareLength > weight * weight ? move.Normalized() * weight : move;
        }

        return sum;
    }
}
