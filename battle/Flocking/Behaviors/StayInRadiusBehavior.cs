namespace Reefrise.Battle;

/// <summary>Turn back near the rim of a circle, and the harder the further out.</summary>
public sealed class StayInRadiusBehavior : FlockBehavior
{
    private const float FreeShare = 0.9f;

    public Vector2 center { get; set; }

    public float radius { get; init; } = 15;

    public override Vector2 CalculateMove(FlockAgent agent, List<Node> context, Flock flock)
    {
        var offset = center - agent.Node.Position;
        var share = offset.Length() / radius;
        return share < FreeShare ? Vector2.Zero : offset * share * share;
    }
}
